/*
 * Carries a body through one step of the Jitter2 solver. BeginStep measures the colliders, turns
 * the gathered forces into velocity and spin, and copies the result to the twin; once the solver
 * has moved the twin, EndStep brings its motion back to the node. Both rely on the centre and
 * inertia that Weigh finds, so it runs first.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantor.Engine;

public sealed partial class Body
{
    // Radians a second. Contacts cannot follow anything that turns faster.
    private const float FastestSpin = 25;

    private Vector3 middle, inertiaPerMass = new(0.1f);

    /// <summary>Its counterpart in the solver, while it is free.</summary>
    internal RigidBody? Twin { get; set; }

    /// <summary>
    /// Triggers are in here too: Weigh leaves them out of the box, but Carry counts their travel.
    /// </summary>
    internal List<Collider> Parts { get; } = [];

    private BodySolver Solver => World.Get<PhysicsWorld>().Bodies;

    internal void BeginStep(RigidBody twin)
    {
        Weigh();
        velocity += PendingChange;
        velocity *= Allowed(Freeze.PositionX) * Scalar.Clamp01(1 - Drag * Clock.Step);
        spin += SpinFrom(torque * Clock.Step);
        spin = spin.NoLongerThan(FastestSpin) * Allowed(Freeze.RotationX) * Scalar.Clamp01(1 - AngularDrag * Clock.Step);
        force = torque = default;

        var inertia = inertiaPerMass * Mass;
        twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        // Freeze names the locked axes and the solver wants the free ones: with RotationX and
        // RotationZ frozen (40), 63 becomes 23.
        twin.AllowedMotion = (MotionAxes)(Freeze.All & ~Frozen);
        twin.Damping = (0, 0);
        (twin.Position, twin.Orientation, twin.Velocity, twin.AngularVelocity) = (WorldCentre, Node.Rotation, velocity, spin);
    }

    /// <param name="share">How much of the solver's move it may make.</param>
    internal void EndStep(float share)
    {
        (velocity, spin) = (Twin!.Velocity, Twin.AngularVelocity);
        var (arm, rotation) = (CentreOfMass ?? middle, (Quaternion)Twin.Orientation);
        var move = ((Vector3)Twin.Position - WorldCentre) * share;
        // The body turns about its centre of mass, so the node shifts by the old arm less the new
        // one. The share scales the move only; the turn is taken whole.
        Carry(new(Node.Position + (move + Node.Rotation * arm - rotation * arm), rotation));
    }

    private void Carry(Place place)
    {
        var move = place.Position - Node.Position;
        foreach (var part in Parts) part.Travel += move;
        Node.Place = place;
    }

    /// <summary>1 for each of three axes, from the given one on, that is not frozen.</summary>
    private Vector3 Allowed(Freeze first) => new(Free((int)first), Free((int)first << 1), Free((int)first << 2));

    private float Free(int bit) => ((int)Frozen & bit) == 0 ? 1 : 0;

    /// <summary>
    /// Inertia is held along the node's axes, so the impulse is turned into them, divided and
    /// turned back. The freeze comes last because it acts on the world's axes.
    /// </summary>
    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        Node.Rotation * (Node.Rotation.Inverted * angularImpulse / (inertiaPerMass * Mass)) * Allowed(Freeze.RotationX);

    /// <summary>Finds its colliders, and spreads its mass evenly over the box around the solid ones.</summary>
    private void Weigh()
    {
        Parts.Clear();
        FindParts(Node);
        var (box, intoBody) = (Bounds.Empty, Node.Rotation.Inverted);
        foreach (var part in Parts)
            if (!part.IsTrigger) box = box.Including(part.Solid.BoundsFrom(Node.Position, intoBody));
        if (box == Bounds.Empty) return;
        // The floor keeps a shape without thickness from giving zero inertia to divide by. A box
        // of 2 by 1 by 1 gives 2/12, 5/12 and 5/12.
        var square = Vector3.Max(box.Size * box.Size, new(1e-4f));
        (middle, inertiaPerMass) = (box.Centre, new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12);
    }

    private void FindParts(Node node)
    {
        foreach (var component in node.Components)
            if (component is Collider { Running: true } collider and not (MeshCollider or Mover)) Parts.Add(collider);
        foreach (var child in node.Children)
            if (child.Active && child.Get<Body>() is null && child.Get<Mover>() is null) FindParts(child);
    }
}
