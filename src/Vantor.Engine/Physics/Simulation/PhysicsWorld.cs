using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>A world's physics. Each step moves the bodies, looks for triggers, and then tells the components.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Meetings meetings = new();
    private readonly List<Piece> pieces = [];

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
        Colliders.FindNearby();
        var roamers = CollectionsMarshal.AsSpan(Colliders.Roamers);
        for (var i = 0; i < roamers.Length; i++) FindTriggers(roamers[i], i);
        // Only now: a roamer may still be asked about by one that comes after it, along its own travel.
        foreach (var roamer in roamers) roamer.Travel = default;
        meetings.Report();
    }

    private void FindTriggers(Collider own, int index)
    {
        var swath = new Swath(own.Bounds, -own.Travel);
        var alone = Colliders.SearchesAlone(index);
        var searched = (own.IsTrigger && own.SensesScenery ? Searched.Scenery : 0) | (alone ? Searched.StillTriggers | Searched.Roamers : 0);
        if (searched != 0)
        {
            foreach (ref var piece in Colliders.Pieces(swath, new(Layers.AllMask, true, For: own), searched))
            {
                var other = piece.Collider;
                if ((own.IsTrigger || other.IsTrigger) && !meetings.Has(own, other) && Meets(own.Solid, own.Travel, piece.Solid))
                    meetings.AddOverlap(own, other);
            }
        }
        if (alone) return;
        foreach (var (other, bothWays) in Colliders.NearbyOf(index))
            if ((own.IsTrigger || other.IsTrigger) && !Meet(own, swath, other) && bothWays) Meet(other, new(other.Bounds, -other.Travel), own);
    }

    /// <summary>Whether one collider, seen along its own travel, meets another, which is then noted. A pair already noted meets.</summary>
    private bool Meet(Collider own, in Swath swath, Collider other)
    {
        if (meetings.Has(own, other)) return true;
        if (!swath.Meets(other.Bounds) || !new ColliderFilter(Layers.AllMask, true, For: own).Admits(other)) return false;
        pieces.Clear();
        other.AddPieces(swath, pieces);
        foreach (var piece in pieces)
        {
            if (!Meets(own.Solid, own.Travel, piece.Solid)) continue;
            meetings.AddOverlap(own, other);
            return true;
        }
        return false;
    }
}
