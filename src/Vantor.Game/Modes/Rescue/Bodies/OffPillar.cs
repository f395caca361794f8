namespace Vantor.Game;

/// <summary>Takes a pillar out of the way while the city's first level is the current one.</summary>
public sealed class OffPillar : Component
{
    public Node pillar = null!;

    protected override void OnStart()
    {
        if (RescueMode.City.Level == 0) pillar.Active = false;
    }
}
