namespace Vantor.Engine;

/// <summary>
/// A body on four sprung ray wheels, tuned for fun. Its origin is on the ground under its middle, and it faces +Z.
/// It stands on its wheels whether or not anyone drives it.
/// </summary>
public sealed partial class CarChassis : Component
{
    // The hull clears kerbs, and the floor of a tight loop with the springs pressed flat.
    private const float Clearance = 0.3f;
    private const float MassHeight = 0.55f;

    public CarTuning Tuning = new();

    /// <summary>Width, height from the ground, and length.</summary>
    public Vector3 Size = new(1.4f, 1.1f, 3.2f);

    /// <summary>
    /// The wheels that are seen: children of the car's node, each with its origin at its hub. Those ahead of the middle steer.
    /// </summary>
    public Node[] Wheels = [];

    /// <summary>The bodywork that is seen, which leans in bends and dips under braking.</summary>
    public Node? Shell;

    private BoxCollider hull = null!;

    // After the game's own step hooks, whose forces the springs have to bear.
    public CarChassis() => Order = 10;

    public Body Body { get; private set; } = null!;

    /// <summary>-1 to 1. Against the way that it is rolling, it brakes.</summary>
    public float Throttle { get; set; }

    /// <summary>-1 (left) to 1. The front wheels take a moment to follow.</summary>
    public float Steer { get; set; }

    public bool Handbrake { get; set; }

    /// <summary>Along its nose, so negative in reverse.</summary>
    public float Speed => Body.IsKinematic ? 0 : Vector3.Dot(Body.Velocity - groundVelocity, Node.Forward);

    public int WheelsDown { get; private set; }

    /// <summary>Of the surface that it is on, or was last on.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>Seconds since a wheel last touched anything.</summary>
    public float AirTime { get; private set; }

    /// <summary>0 at idle to 1 flat out, climbing through the gears.</summary>
    public float Revs { get; private set; }

    /// <summary>0 while the tyres roll to 1 in a full slide.</summary>
    public float Skid { get; private set; }

    public bool Braking { get; private set; }

    /// <summary>Makes a node a car: gives it a body, one box collider, this chassis and a controller.</summary>
    public CarController FitTo(Node car)
    {
        var height = MathF.Max(Size.Y - Clearance, Size.X / 2);
        var centre = Vector3.Up * (Clearance + height / 2);
        hull = car.Add(new BoxCollider { Size = Size with { Y = height }, Centre = centre, Rounded = true, Bounce = 0.15f });
        Body = car.Add(new Body { Mass = Tuning.Mass, CentreOfMass = Vector3.Up * MassHeight });
        car.Add(this);
        return car.Add(new CarController(this));
    }

    protected internal override void OnStart()
    {
        PlaceSprings();
        NoteRestingPlaces();
    }

    protected internal override void OnStep()
    {
        var before = Body.Velocity;
        if (!Body.IsKinematic)
        {
            FeelGround();
            // On a moving platform, all is reckoned as the platform sees it.
            Body.Velocity -= groundVelocity;
            Bear();
            if (WheelsDown > 0) Drive();
            else Fly();
            Body.Velocity += groundVelocity;
            GetUp();
        }
        Show((Body.Velocity - before) / Clock.Step);
    }
}
