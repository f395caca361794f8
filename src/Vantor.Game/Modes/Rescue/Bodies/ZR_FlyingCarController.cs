/*
 * Swaps the ambulance between its ground and flying bodies, giving the active one its own controls
 * and button. Both directions run through Swap, which moves the incoming body to the outgoing
 * one's place, while OnFrame sets the flying body's speed from the held forward button.
 */
namespace Vantor.Game;

/// <summary>The ambulance is one vehicle in two bodies. This swaps them, each taking over where the other is.</summary>
public sealed class ZR_FlyingCarController : Component
{
    public Node? MianGroundAmbulance;
    public Node MianFlyingAmbulance = null!, FlyButton = null!, GroundButton = null!;
    public Node[] ambulance = [], GroundControls = [], FlyControls = [];

    /// <summary>The models inside the flying body, for each vehicle.</summary>
    [AtLeast(4)] public Node[] FlyingAmbulance = [];

    public float flyingspeed;
    public bool isFly, ismoving;

    public void FlyControlsHandler() => Swap(fly: true);

    public void GroundControlsHandler() => Swap(fly: false);

    public void DisableAllControls()
    {
        foreach (var group in (Node[][])[FlyingAmbulance, ambulance, GroundControls, FlyControls]) group.SetActive(false);
    }

    public void DisableAllFlyControls()
    {
        // The swap to ground switches the ground controls on again, so they have to be hidden
        // after it.
        GroundControlsHandler();
        GroundControls.SetActive(false);
    }

    public void move_forward(bool held) => ismoving = held;

    protected override void OnEnable() => isFly = false;

    protected override void OnFrame()
    {
        if (MianFlyingAmbulance.ActiveInTree) MianFlyingAmbulance.Need<FlightModel>().ForwardSpeed = ismoving ? flyingspeed : 0;
    }

    private void Swap(bool fly)
    {
        // Without a ground body or a game manager the swap does nothing, and isFly keeps its
        // value.
        if (MianGroundAmbulance == null || ZR_GameManager.instance is not { } director) return;
        isFly = fly;
        // Clears both sets of controls and the flying models first, so that only what the new body
        // needs is then turned on.
        DisableAllControls();
        (fly ? FlyControls : GroundControls).SetActive(true);
        (FlyButton.Active, GroundButton.Active) = (!fly, fly);

        var (from, to) = fly ? (MianGroundAmbulance, MianFlyingAmbulance) : (MianFlyingAmbulance, MianGroundAmbulance);
        // The place is taken over before the bodies are switched, so the new one appears where the
        // other stood.
        to.Place = from.Place;
        (from.Active, to.Active) = (false, true);
        FlyingAmbulance[director.VehicleCount].Active = fly;
        director.Radar.Centre = to;
    }
}
