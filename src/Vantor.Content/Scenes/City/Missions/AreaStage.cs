using Vantor.Game;

namespace Vantor.Content;

/// <summary>Presents an area to the hero.</summary>
public sealed class AreaStage : Component
{
    private const float DetailRange = 160;

    public MissionSystem Area = null!;
    public Node Hero = null!, Marker = null!;

    /// <summary>The marker's moving parts, which rest while they are too far off to be made out.</summary>
    public Node[] Details = [];

    protected override void OnFrame()
    {
        var distance = Hero.Position.DistanceTo(Node.Position);
        // The scene opens toward the hero, from whichever side that is.
        if (Area.Inside_Mission && !Area.Mission_Started) Node.TurnToward(Hero.Position);
        // Only walking in starts a mission, so to a hero who is still inside after the last one the marker would promise too much.
        Marker.Active = distance > MissionSystem.WaitingRadius;
        Details.SetActive(distance < DetailRange);
    }
}
