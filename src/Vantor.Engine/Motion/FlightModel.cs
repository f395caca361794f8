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
        var speed = Scalar.MoveTowards(Vector3.Dot(velocity, ahead), ForwardSpeed, Acceleration * Clock.Step);
        var drift = velocity.Flat.OnPlane(ahead) * (1 - 2 * Response * Clock.Step);
        var rise = Scalar.Lerp(velocity.Y, WantedRise(velocity), Response * Clock.Step);
        body.Velocity = ahead * speed + drift + Vector3.Up * rise;
        Shell?.LocalAngles = new(-rise / ClimbRate * Pitch, 0, -turning * Bank * Scalar.Lerp(0.4f, 1, speed / 15));
    }

    private float WantedRise(Vector3 velocity)
    {
        var room = (takeOffHeight ??= Node.Position.Y) + Ceiling - Node.Position.Y;
        var rise = MathF.Min(Math.Clamp(Climb, -1, 1) * ClimbRate, room);
        var probe = Node.Position + velocity.Flat * Lookahead + Vector3.Up * HoverHeight;
        if (Climb < 0 || !Physics.Raycast(probe, Vector3.Down, out var ground, 2 * HoverHeight, triggers: false, except: Node))
            return rise;
        return MathF.Max(rise, (2 * HoverHeight - ground.Distance) * 2);
    }
}
