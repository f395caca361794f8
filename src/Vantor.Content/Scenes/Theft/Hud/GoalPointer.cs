namespace Vantor.Content;

/// <summary>Something to go for. Of all that are running, the pointer shows the nearest.</summary>
public sealed class Waymark : Component
{
    /// <summary>What it marks just now, if not its own node. Giving none withdraws it.</summary>
    public Func<Node?>? Follows;

    /// <summary>How far above that the pointer floats.</summary>
    public float Height = 2.2f;

    public Node? Target => Follows is null ? Node : Follows().OrNull();

    protected override void OnEnable() => World.Get<GoalPointer.Marks>().Add(this);

    protected override void OnDisable() => World.Get<GoalPointer.Marks>().Remove(this);
}

/// <summary>Floats over the next goal with its distance, and rides a ring round the screen's middle while that is out of sight.</summary>
public sealed class GoalPointer : Component
{
    // Half the width and height of the ring, as shares of the screen.
    private static readonly Vector2 Reach = new(0.36f, 0.3f);

    public Node Marker = null!, Arrow = null!;
    public UiText Distance = null!;

    /// <summary>Carries the goal's map icon.</summary>
    public Node Pin = null!;

    /// <summary>The hero, or the car.</summary>
    public Func<Node> Player = null!;

    // After the cameras have moved.
    public GoalPointer() => Order = 100;

    protected override void OnAfterFrame()
    {
        var (from, nearest, goal) = (Player().Position, float.MaxValue, default(Vector3));
        foreach (var mark in World.Get<Marks>())
        {
            if (mark.Target is { } target && target.Position.DistanceTo(from) < nearest)
                (nearest, goal) = (target.Position.DistanceTo(from), target.Position + Vector3.Up * mark.Height);
        }
        Marker.Active = Pin.Active = nearest < float.MaxValue;
        if (!Marker.Active || Camera.Main is not { } camera) return;

        var seen = camera.WorldToScreen(Pin.Position = goal);
        var offset = new Vector2(seen.X - 0.5f, 0.5f - seen.Y);
        if (seen.Z <= 0.1f) offset = Vector3.Dot(goal - camera.Node.Position, camera.Node.Right) < 0 ? new(-1, -0.3f) : new(1, -0.3f);
        var beyond = Vector2.Abs(offset / Reach) is var share ? MathF.Max(share.X, share.Y) : 0;
        var at = offset / MathF.Max(beyond, 1) * UiBox.Of(Node).Size;
        Marker.LocalPosition = new(at, 0);
        Arrow.LocalAngles = new(0, 0, beyond > 1 ? Scalar.Atan2(-at.X, at.Y) : 180);
        Distance.Show((int)nearest, suffix: " m");
    }

    internal sealed class Marks : List<Waymark>;
}
