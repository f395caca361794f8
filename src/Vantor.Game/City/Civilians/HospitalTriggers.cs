namespace Vantor.Game;

/// <summary>Turns the arrow to the hospital that the hero is approaching, even if the other one was drawn.</summary>
public sealed class HospitalNearby : Component
{
    public Node Player_Controller = null!;

    /// <summary>1 or 2.</summary>
    public int Which_Hospital = 1;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor && Which_Hospital is 1 or 2
            && Player_Controller.Get<ArrowTarget>() is { Targeting: true } arrow)
            arrow.Which_Target = Which_Hospital - 1;
    }
}

/// <summary>A hospital's drop-off. It takes only a hero who carries someone.</summary>
public sealed class HospitalObjective : Component
{
    public ObjectiveManager Objective_Manager = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor && CityNodes.Hero?.Get<InjuredPickup>() is { Picking_Up_Injured: true } carrier)
            carrier.Injured_Saved = Objective_Manager.Objectives_Complete = true;
    }
}
