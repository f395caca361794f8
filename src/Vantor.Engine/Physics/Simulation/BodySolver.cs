using Jitter2;
using Jitter2.Dynamics;

namespace Vantor.Engine;

/// <summary>Moves the free bodies. Their contact points are found here, and Jitter2 solves them. All else is unmoved by them.</summary>
internal sealed class BodySolver(ColliderIndex colliders, Meetings meetings) : IDisposable
{
    // Shapes this close are touching.
    private const float Margin = 0.01f;

    // A body may sink into something by this share of its thickness in one step, and is stopped there.
    private const float DeepestSinking = 0.4f;

    // Slower impacts don't bounce, so that things come to rest.
    private const float LeastBouncingSpeed = 1;

    private readonly List<Body> free = [];
    private readonly List<RigidBody> pushers = [];
    private Jitter2.World? solver;
    private int pushing;

    public List<Body> All { get; } = [];

    private Jitter2.World Solver => solver ??= new()
    {
        Gravity = default,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (10, 4),
        AllowDeactivation = false,
        PersistentContactManifold = false,
    };

    public void Release(Body body)
    {
        if (body.Twin is { } twin) solver?.Remove(twin);
        body.Twin = null;
    }

    public void Step()
    {
        free.Clear();
        foreach (var body in All)
        {
            if (body.IsKinematic) Release(body);
            else free.Add(body);
        }
        if (free.Count == 0) return;

        foreach (var collider in colliders.Roamers)
            if (collider is not Mover) collider.Drift = collider.Drift.Next(collider.World.Clock.StepCount, collider.Node.Place);
        foreach (var body in free) body.BeginStep(body.Twin ??= Solver.CreateRigidBody());
        foreach (var body in free)
            foreach (var part in body.Parts)
                if (!part.IsTrigger) FindContacts(body, part);
        Solver.Step(Clock.Step, multiThread: false);
        pushing = 0;
        foreach (var body in free) body.EndStep(FreeShare(body, (Vector3)body.Twin!.Position - body.WorldCentre));
    }

    /// <summary>The share of a move that a body can make without sinking so deep into anything that it could come out behind it.</summary>
    public float FreeShare(Body body, Vector3 move)
    {
        Span<Solid> hull = stackalloc Solid[Collider.MostHullPieces];
        var reach = move.Length();
        foreach (var part in body.Parts)
            foreach (ref var solid in hull[..(part.IsTrigger ? 0 : part.Hull(hull))])
                reach = MathF.Min(reach, FreeDistance(part, solid.Core, move));
        return reach < move.Length() ? reach / move.Length() : 1;
    }

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }

    private static Body? FreeBodyOf(Collider collider) => collider.Carrier?.Get<Body>() is { Twin: not null } body ? body : null;

    private static ulong Key(Collider collider, int index) => (ulong)collider.Id << 32 | (uint)index;

    private static bool Outruns(Collider other, Vector3 move) =>
        FreeBodyOf(other) is { Twin: { } twin } && Vector3.Dot((Vector3)twin.Velocity * Clock.Step, move) > move.LengthSquared() / 2;

    private void FindContacts(Body body, Collider own)
    {
        Span<Solid> hull = stackalloc Solid[Collider.MostHullPieces];
        Span<Gap> points = stackalloc Gap[Collider.MostHullPieces * Solid.MostPoints];
        hull = hull[..own.Hull(hull)];
        foreach (ref var piece in colliders.Pieces(new(own.Bounds, margin: Margin), ColliderFilter.SolidTo(own)))
        {
            var (other, otherBody, count) = (piece.Collider, FreeBodyOf(piece.Collider), 0);
            // Each of two free bodies finds the other.
            if (otherBody is not null && otherBody.Id < body.Id && other is not (MeshCollider or Mover)) continue;
            foreach (ref var solid in hull) count += piece.Solid.Touch(solid, Margin, points[count..]);
            if (count == 0) continue;

            var velocity = (otherBody?.Velocity ?? other.Drift.VelocityAt(points[0].Point)) - body.Velocity;
            var twin = otherBody?.Twin ?? (other.Drift.Moves ? Pusher(other.Drift, points[0].Point) : Solver.NullBody);
            meetings.AddTouch(own, other, velocity, points[..count]);
            var bounce = Vector3.Dot(velocity, points[0].Normal) > LeastBouncingSpeed ? MathF.Max(own.Bounce, other.Bounce) : 0;
            for (var i = 0; i < count; i++)
            {
                // Without a lasting manifold an arbiter holds one point, so each point has a key of its own.
                var (gap, otherKey, ownKey) = (points[i], Key(other, piece.Index), Key(own, i));
                Solver.GetOrCreateArbiter(otherKey, ownKey, twin, body.Twin!, out var arbiter);
                (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (MathF.Min(own.Friction, other.Friction), bounce);
                Solver.RegisterContact(arbiter, gap.Point, gap.Point + gap.Normal * gap.Distance, gap.Normal);
            }
        }
    }

    /// <summary>Stands in for a moving collider for one step, so that it strikes with its speed.</summary>
    private RigidBody Pusher(Drift drift, Vector3 point)
    {
        if (pushing == pushers.Count) pushers.Add(Solver.CreateRigidBody());
        var pusher = pushers[pushing++];
        (pusher.MotionType, pusher.Position, pusher.Velocity) = (MotionType.Kinematic, point, drift.VelocityAt(point));
        return pusher;
    }

    private float FreeDistance(Collider part, Solid core, Vector3 move)
    {
        var length = move.Length();
        if (length <= core.Radius * DeepestSinking) return length;
        var reach = length;
        core.Radius *= 1 - DeepestSinking;
        foreach (ref var piece in colliders.Pieces(new(core.Bounds, move), ColliderFilter.SolidTo(part)))
        {
            // What it already touches the solver has dealt with, and two free bodies may be travelling together.
            if (piece.Solid.Sweep(core, move / length, reach, out var at, out _) && at > 0 && !Outruns(piece.Collider, move)) reach = at;
        }
        return reach;
    }
}
