using Vantor.Game;

namespace Vantor.Content;

/// <summary>Presents an area to the hero.</summary>
public sealed class AreaStage : Component
{
    public MissionSystem Area = null!;
    public Node Hero = null!, Marker = null!;

    protected override void OnFrame()
    {
        // The scene opens toward the hero, from whichever side that is.
        if (Area.Inside_Mission && !Area.Mission_Started) Node.TurnToward(Hero.Position);
        // Only walking in starts a mission, so to a hero who is still inside after the last one the marker would promise too much.
        Marker.Active = Hero.Position.DistanceTo(Node.Position) > MissionSystem.WaitingRadius;
    }
}
