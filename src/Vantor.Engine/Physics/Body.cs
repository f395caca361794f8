namespace Vantor.Engine;

/// <summary>The world's axes along or about which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>Has its node fall, collide and answer forces. The colliders on the node and below it are its shape.</summary>
public sealed partial class Body : Component
{
    private Vector3 velocity, spin, force, torque;
    private (int Step, Place Place) parked;

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Freeze Frozen { get; set; }

    /// <summary>From the node, along its axes. When unset, it is the middle of the solid colliders.</summary>
    public Vector3? CentreOfMass { get; set; }

    /// <summary>
    /// A kinematic body stands still unless its node is moved. It starts from rest when it is freed,
    /// unless no step has passed and it has not been moved: so a pause costs it no speed.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Node is null) return;
            var now = (World.Clock.StepCount, Node.Place);
            if (value) parked = now;
            else if (parked != now) velocity = spin = default;
        }
    }

    public Vector3 Velocity { get => IsKinematic ? default : velocity; set => velocity = value; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get => IsKinematic ? default : spin; set => spin = value; }

    public Vector3 WorldCentre => Node.Place.Point(CentreOfMass ?? middle);

    /// <summary>What gravity and the forces added so far will do to the velocity in the next step.</summary>
    internal Vector3 PendingChange => (force / Mass + (UseGravity ? Physics.Gravity : default)) * Clock.Step;

    /// <summary>Being destroyed, so it carries nothing any more.</summary>
    internal bool Leaving { get; private set; }

    /// <summary>Acts for the next step only.</summary>
    public void AddForce(Vector3 amount) => force += IsKinematic ? default : amount;

    public void AddTorque(Vector3 amount) => torque += IsKinematic ? default : amount;

    public void AddForceAt(Vector3 amount, Vector3 point)
    {
        AddForce(amount);
        AddTorque(Vector3.Cross(point - WorldCentre, amount));
    }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 amount) => velocity += IsKinematic ? default : amount / Mass;

    public void AddImpulseAt(Vector3 amount, Vector3 point)
    {
        AddImpulse(amount);
        if (!IsKinematic) spin += SpinFrom(Vector3.Cross(point - WorldCentre, amount));
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentre);

    /// <summary>How heavy the body feels to a push at a point along a unit direction.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCentre, direction);
        return 1 / (1 / Mass + Vector3.Dot(lever, SpinFrom(lever)));
    }

    /// <summary>Moves the node and keeps its velocity. A free body stops at what is in the way; triggers on the way are met.</summary>
    public void MovePosition(Vector3 position)
    {
        Weigh();
        var move = position - Node.Position;
        Carry(new(Node.Position + move * (IsKinematic ? 1 : Solver.FreeShare(this, move)), Node.Rotation));
    }

    protected internal override void OnEnable()
    {
        Solver.All.Add(this);
        World.Get<PhysicsWorld>().Colliders.NoteBranch(Node);
    }

    protected internal override void OnDisable()
    {
        Solver.All.Remove(this);
        Solver.Release(this);
        velocity = spin = force = torque = default;
    }

    protected internal override void OnDestroy()
    {
        Leaving = true;
        World.Get<PhysicsWorld>().Colliders.NoteBranch(Node);
    }
}
