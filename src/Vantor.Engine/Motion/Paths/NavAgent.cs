namespace Vantor.Engine;

/// <summary>
/// Walks its node to a destination over the ground and round whatever is solid, or as near to
/// it as it can get. The node's origin is its feet.
/// Switched off, it leaves the node alone. Where there is no ground at all, it goes straight.
/// </summary>
public sealed class NavAgent : Component
{
    // A destination that has moved this far is planned for again, but no oftener than the interval.
    private const float ReplanDistance = 0.4f;
    private const float ReplanInterval = 0.4f;

    public float Speed = 3.5f;
    public float Acceleration = 12;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 360;

    public float StoppingDistance;
    public float Radius = 0.3f;
    public float Height = 1.3f;

    /// <summary>Slows down as it arrives.</summary>
    public bool Brakes = true;

    private readonly List<Vector3> corners = [];
    private Vector3? plannedFor;
    private Vector3 leftAt;
    private float sincePlan, pace;

    /// <summary>May be set in every frame.</summary>
    public Vector3? Destination { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Along the way that it has found; infinite until it has planned for the present destination.</summary>
    public float RemainingDistance => Destination is null ? 0 : IsPlanned ? WayLeft() : float.PositiveInfinity;

    public bool Arrived => RemainingDistance <= StoppingDistance + 0.02f;

    private bool IsPlanned => plannedFor is { } planned && Destination is { } goal && planned.DistanceTo(goal) < ReplanDistance;

    /// <summary>Forgets its destination and stands still at once.</summary>
    public void Halt()
    {
        (Destination, plannedFor, pace, Velocity) = (null, null, 0, default);
        corners.Clear();
    }

    protected internal override void OnDisable() => Halt();

    protected internal override void OnFrame()
    {
        var delta = Time.Delta;
        if (Destination is not { } goal || delta <= 0) return;
        var (finder, from) = (World.Get<WayFinder>(), Node.Position);
        sincePlan += delta;
        var mayWait = sincePlan < ReplanInterval && WayLeft() > Speed * ReplanInterval;
        var wasMoved = from.DistanceTo(leftAt) > ReplanDistance;
        if (plannedFor is null || wasMoved || (!IsPlanned && !mayWait))
        {
            finder.Plan(this, from, goal, corners);
            (plannedFor, sincePlan) = (goal, 0);
        }

        var room = MathF.Max(WayLeft() - StoppingDistance, 0);
        pace = Scalar.MoveTowards(pace, room > 0 ? Speed : 0, Acceleration * delta);
        if (Brakes) pace = MathF.Min(pace, MathF.Sqrt(2 * Acceleration * room));
        var at = Walk(from, MathF.Min(pace * delta, room));
        if (finder.Ground(this, at) is { } ground) at.Y = ground;

        Velocity = (at - from) / delta;
        Node.Position = leftAt = at;
        if (Velocity.Flat.Length() > 0.05f) Node.Rotation = Node.Rotation.TurnTowards(Quaternion.Yaw(Velocity.Heading), TurnSpeed * delta);
    }

    private Vector3 Walk(Vector3 at, float distance)
    {
        while (corners.Count > 0 && distance > 0)
        {
            var leg = (corners[0] - at).Flat;
            at += leg.NoLongerThan(distance);
            distance -= leg.Length();
            if (distance >= 0) corners.RemoveAt(0);
        }
        return at;
    }

    private float WayLeft()
    {
        var (length, at) = (0f, Node.Position);
        foreach (var corner in corners) (length, at) = (length + (corner - at).Flat.Length(), corner);
        return length;
    }
}
