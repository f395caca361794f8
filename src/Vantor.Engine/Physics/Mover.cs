namespace Vantor.Engine;

/// <summary>
/// An upright capsule that goes where it is told, as far as it can: it slides along walls, steps up kerbs and passes through nothing.
/// It has no gravity of its own. Setting its node's position teleports it.
/// </summary>
public sealed class Mover : CapsuleCollider
{
    private readonly MoverSweep sweep = new();
    private readonly List<Hit> unreported = [];

    public Mover() => (Height, Radius, Centre) = (1.3f, 0.25f, new(0, 0.65f, 0));

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope, in degrees, that it walks up and stands on.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The gap that it keeps to all around it.</summary>
    public float Skin { get; set; } = 0.01f;

    /// <summary>The last move went down and ended on something that holds it.</summary>
    public bool Grounded { get; private set; }

    public bool HitCeiling { get; private set; }

    public bool HitSide { get; private set; }

    /// <summary>What the last move achieved, by the time of its step or frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Does nothing while switched off. The node's components hear of each touch before this returns, the ground's last.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (!Running) return;
        if (!displacement.Finite) throw new ArgumentException($"Cannot move by {displacement}.", nameof(displacement));
        sweep.Run(this, displacement);
        (Grounded, HitCeiling, HitSide) = (sweep.Grounded, sweep.HitCeiling, sweep.HitSide);
        if (World.Clock.Delta > 0) Velocity = sweep.Moved / World.Clock.Delta;
        Travel += sweep.Moved;
        Node.Position += sweep.Freed + sweep.Moved;

        // A hook may move it again, and those touches stack on top of these.
        var first = unreported.Count;
        unreported.AddRange(sweep.Hits);
        for (int i = first, end = unreported.Count; i < end; i++)
            for (var j = 0; j < Node.Components.Count && Node.ActiveInTree; j++)
                World.Guard(Node.Components[j], unreported[i], static (listener, hit) => listener.OnMoverHit(hit));
        unreported.RemoveRange(first, unreported.Count - first);
    }

    private protected override Solid Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        base.Shape(Node.Position + Node.Rotation * (Centre.Flat * scale) + Vector3.Up * (Centre.Y * scale.Y), Quaternion.Identity, scale);
}
