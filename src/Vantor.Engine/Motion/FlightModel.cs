namespace Vantor.Engine;

/// <summary>
/// Flies its node's body, which needs a collider: ahead at a given speed, turning and climbing as told, and hovering when left alone.
/// The node itself stays level, so that a car can take over its place; the shell does the banking.
/// </summary>
public sealed class FlightModel : Component
{
    private const float Bank = 22;
    private const float Pitch = 14;

    // How quickly it answers, a second.
    private const float Response = 3.5f;

    // It starts to rise over ground that it would reach within this many seconds.
    private const float Lookahead = 0.4f;

    // A touch whose normal rises less than this is a wall, and the rest is ground or a roof.
    private const float WallSlope = 0.5f;

    // The share of its heading that a wall leaves it, under which it meets the wall head on: some 30 degrees either side.
    private const float HeadOn = 0.5f;

    public float ForwardSpeed;
    public float Acceleration = 16;

    /// <summary>Degrees a second.</summary>
    public float TurnRate = 85;
    public float ClimbRate = 9;

    /// <summary>It rises to this height over the ground by itself, unless it is told to go down.</summary>
    public float HoverHeight = 1.5f;

    /// <summary>The highest that it climbs above the place where it took off.</summary>
    public float Ceiling = 60;

    public Node? Shell;

    private Body body = null!;
    private float turning;
    private float? takeOffHeight;

    // The sum of the normals of the walls touched in the last step, pointing away from them.
    private Vector3 wall;

    /// <summary>Each from -1 to 1.</summary>
    public float Turn { get; set; }

    public float Climb { get; set; }

    protected internal override void OnCreate()
    {
        body = Get<Body>() ?? Node.Add(new Body { Mass = 1400 });
        (body.UseGravity, body.Frozen) = (false, Freeze.Rotation);
        foreach (var component in Node.Components)
            if (component is Collider hull) hull.Friction = 0;
    }

    protected internal override void OnEnable() => turning = 0;

    protected internal override void OnStep()
    {
        if (body.IsKinematic) return;
        turning = Scalar.Lerp(turning, Math.Clamp(Turn, -1, 1), 2 * Response * Clock.Step);
        var level = Quaternion.Yaw(Node.Forward.Heading);
        Node.Rotation = Quaternion.Yaw(turning * TurnRate * Clock.Step) * Node.Rotation.TurnTowards(level, 180 * Clock.Step);

        var (ahead, velocity) = (Node.Forward.Flat.Unit, body.Velocity);
        var normal = wall.Unit;
        wall = Vector3.Zero;
        var (speed, flat) = normal == Vector3.Zero ? Cruise(ahead, velocity) : Slide(ahead, velocity, normal);
        // Driven at a wall nearly head on, where no slide would take it past, it climbs the face as it climbs over ground.
        var facing = normal != Vector3.Zero && ForwardSpeed > 0 && Along(ahead, normal).Length() < HeadOn;
        var rise = Scalar.Lerp(velocity.Y, WantedRise(velocity, facing), Response * Clock.Step);
        body.Velocity = flat + Vector3.Up * rise;
        Shell?.LocalAngles = new(-rise / ClimbRate * Pitch, 0, -turning * Bank * Scalar.Lerp(0.4f, 1, speed / 15));
    }

    /// <summary>Where it points, with what it drifts aside dying away.</summary>
    private (float Speed, Vector3 Flat) Cruise(Vector3 ahead, Vector3 velocity)
    {
        var speed = Scalar.MoveTowards(Vector3.Dot(velocity, ahead), ForwardSpeed, Acceleration * Clock.Step);
        return (speed, ahead * speed + velocity.Flat.OnPlane(ahead) * (1 - 2 * Response * Clock.Step));
    }

    /// <summary>
    /// Along the wall that it touched in the last step, at the share of its speed that the wall leaves it: a flyer that meets a wall
    /// at a slant slides along it instead of stopping dead.
    /// </summary>
    private (float Speed, Vector3 Flat) Slide(Vector3 ahead, Vector3 velocity, Vector3 normal)
    {
        var (left, forward) = (Along(ahead, normal).Length(), Vector3.Dot(velocity, ahead));
        var had = left > 0.05f ? MathF.Min(velocity.Flat.Length() / left, MathF.Max(ForwardSpeed, forward)) : forward;
        var speed = Scalar.MoveTowards(had, ForwardSpeed, Acceleration * Clock.Step);
        return (speed, Along(ahead * speed, normal));
    }

    /// <summary>What is left of a motion when a wall takes the part that would press into it.</summary>
    private static Vector3 Along(Vector3 flat, Vector3 normal) => flat - normal * MathF.Min(Vector3.Dot(flat, normal), 0);

    protected internal override void OnCollisionEnter(Collision collision) => Touch(collision);

    protected internal override void OnCollisionStay(Collision collision) => Touch(collision);

    private void Touch(Collision collision)
    {
        foreach (var contact in collision.Contacts)
            if (MathF.Abs(contact.Normal.Y) < WallSlope) wall += contact.Normal.Flat.Unit;
    }

    private float WantedRise(Vector3 velocity, bool facingWall)
    {
        var room = (takeOffHeight ??= Node.Position.Y) + Ceiling - Node.Position.Y;
        var rise = MathF.Min(Math.Clamp(facingWall && Climb >= 0 ? 1 : Climb, -1, 1) * ClimbRate, room);
        var probe = Node.Position + velocity.Flat * Lookahead + Vector3.Up * HoverHeight;
        if (Climb < 0 || !Physics.Raycast(probe, Vector3.Down, out var ground, 2 * HoverHeight, triggers: false, except: Node))
            return rise;
        return MathF.Max(rise, (2 * HoverHeight - ground.Distance) * 2);
    }
}
