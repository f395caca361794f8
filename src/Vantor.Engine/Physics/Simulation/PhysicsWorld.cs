using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>A world's physics. Each step moves the bodies, looks for triggers, and then tells the components.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Meetings meetings = new();

    public PhysicsWorld()
    {
        Bodies = new(Colliders, meetings);
        World.Current.On(Phase.Simulate, Step);
        World.Current.On(Phase.EndOfFrame, Colliders.Flush);
    }

    public ColliderIndex Colliders { get; } = new();

    public BodySolver Bodies { get; }

    public void Dispose() => Bodies.Dispose();

    private static bool Meets(in Solid own, Vector3 travel, in Solid other)
    {
        if (other.GapToAny(own).Distance <= 0) return true;
        // Something quicker than its own thickness could have crossed the other within the step.
        var (core, length) = (own.Core, travel.Length());
        return length > core.Radius && other.Sweep(core.Shifted(-travel), travel / length, length, out var at, out _) && at > 0;
    }

    private void Step()
    {
        Colliders.Flush();
        Bodies.Step();
        Colliders.Flush();
        foreach (var collider in CollectionsMarshal.AsSpan(Colliders.Roamers)) FindTriggers(collider);
        meetings.Report();
    }

    private void FindTriggers(Collider own)
    {
        var filter = new ColliderFilter(Layers.AllMask, true, For: own);
        foreach (ref var piece in Colliders.Pieces(new(own.Bounds, -own.Travel), filter, stillSolids: own.IsTrigger && own.SensesScenery))
        {
            var other = piece.Collider;
            if ((own.IsTrigger || other.IsTrigger) && !meetings.Has(own, other) && Meets(own.Solid, own.Travel, piece.Solid))
                meetings.AddOverlap(own, other);
        }
        own.Travel = default;
    }
}
