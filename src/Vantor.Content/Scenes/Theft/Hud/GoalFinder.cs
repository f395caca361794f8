namespace Vantor.Content;

/// <summary>Puts the HUD's waypoint and the map's pin on the nearest of the marks that are running.</summary>
public sealed class GoalFinder : Component
{
    public GoalPointer Waypoint = null!;
    public MapIcon Pin = null!;
    public MapView Map = null!;

    /// <summary>The hero, or the car that it drives.</summary>
    public Func<Node> Player = null!;

    protected override void OnFrame()
    {
        var (from, nearest) = ((Waypoint.Hero = Map.Centre = Player()).Position, float.MaxValue);
        Waypoint.Goal = null;
        foreach (var mark in World.Get<Marks>())
        {
            if (mark.Target is not { } target || target.Position.DistanceTo(from) >= nearest) continue;
            (nearest, Waypoint.Goal, Pin.Node.Position) = (target.Position.DistanceTo(from), target, target.Position);
            Waypoint.Icon.Texture = Pin.Picture = mark.Icon;
        }
        Pin.Enabled = Waypoint.Goal != null;
    }

    internal sealed class Marks : List<Waymark>;
}
