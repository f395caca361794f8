namespace Vantor.Game;

/// <summary>A sensor under the feet: it allows sprinting only on the ground, and picks the footstep sounds.</summary>
public sealed class SecondaryGroundDetector : Component
{
    public Node Player_Controller = null!;

    /// <summary>The hero's other sensors, which are not ground.</summary>
    public Collider[] Other_Detectors = [];

    public bool isGrounded;

    protected override void OnFrame()
    {
        var own = Get<Collider>();
        Physics.Ignore(own, Player_Controller.Get<Mover>());
        Physics.Ignore(own, Player_Controller.Get<Collider>());
        foreach (var other in Other_Detectors) Physics.Ignore(own, other);
    }

    // A zip switches it off, and no exit is sent for the ground left behind.
    protected override void OnDisable() => isGrounded = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer == Layers.Default) SetGrounded(true);
        if (other.Tag is Node.Untagged or "Grass" && Player_Controller.Get<PlayerFootstepSounds>() is { } footsteps)
            footsteps.Floor_Material = other.Tag == "Grass" ? 1 : 0;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Layer != Layers.Default) return;
        SetGrounded(false);
        foreach (var hand in Player_Controller.Get<MeleeMechanic>()?.Combat_Trails ?? [])
            if (hand.OrNull()?.Get<Trail>() is { } trail) trail.Emitting = false;
    }

    private void SetGrounded(bool value) =>
        Player_Controller.Need<PlayerController_QN>().movement.running.useRunningButton = isGrounded = value;
}
