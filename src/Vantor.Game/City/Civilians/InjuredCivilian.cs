namespace Vantor.Game;

/// <summary>Lies in the street until the hero's touch takes it on the back.</summary>
public sealed class InjuredCivilian : Component
{
    /// <summary>Which carried model matches it, from 1.</summary>
    public int Which_Ped;

    protected override void OnTriggerEnter(Collider other)
    {
        // There is room for one on the back, and nowhere to take it once its mission is over.
        if (other.Tag != CityTags.HeroSensor || CityNodes.Hero?.Get<InjuredPickup>() is not { Picking_Up_Injured: false } carrier) return;
        var mission = Node.GetInParents<ThugManager>();
        if (mission is { Ended: true }) return;
        if (Which_Ped is >= 1 and <= InjuredPickup.ModelCount) carrier.Which_Ped = Which_Ped;
        (carrier.Picking_Up_Injured, carrier.Mission) = (true, mission);
        carrier.Get<ArrowTarget>()?.Targeting = true;
        Node.Destroy();
    }
}
