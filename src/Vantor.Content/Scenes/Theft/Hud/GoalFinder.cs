namespace Vantor.Content;

/// <summary>Something to go for.</summary>
public sealed class Waymark : Component
{
    /// <summary>What it marks just now, if not its own node. Giving none withdraws it.</summary>
    public Func<Node?>? Follows;

    public Texture Icon = Icons.Pin;

    public Node? Target => Follows is null ? Node : Follows().OrNull();

    protected override void OnEnable() => World.Get<GoalFinder.Marks>().Add(this);

    protected override void OnDisable() => World.Get<GoalFinder.Marks>().Remove(this);
}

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

/// <summary>Moves a mark on along a row of points as the player gets to each. Getting to a later one skips those before it.</summary>
public sealed class MarkTrail : Component
{
    public Node Mark = null!;

    /// <summary>In the space of the mark's parent.</summary>
    [AtLeast(1)] public Vector3[] Points = [];

    public Func<Node> Player = null!;
    public float Reach = 14;

    public int Next { get; private set; }

    protected override void OnFrame()
    {
        var at = Mark.Parent!.ToLocal(Player().Position);
        for (var i = Next; i < Points.Length; i++)
            if (at.DistanceTo(Points[i]) < Reach) Next = Math.Min(i + 1, Points.Length - 1);
        Mark.LocalPosition = Points[Next];
    }
}
