namespace Vantor.Engine;

/// <summary>
/// Follows a car, or a flying one, from behind. It keeps the horizon level on roads, turns over with loops and stays out of walls.
/// </summary>
public sealed class CarCamera : Component
{
    // How quickly it swings in behind, a second. Loops need it quicker than bends.
    private const float SwingRate = 5.5f;
    private const float LoopRate = 9;

    // The tilt of the ground, in degrees, over which it goes from the world's up to the car's.
    private const float LevelTilt = 12;
    private const float FullTilt = 50;

    private const float FullSpeed = 38;
    private const float SpeedWidening = 12;
    private const float TeleportDistance = 6;

    /// <summary>When unset, the player's registered car.</summary>
    public Node? Target;

    /// <summary>For a car of ordinary size; a bigger one is given more room.</summary>
    public float Distance = 5;
    public float Height = 2.5f;
    public float FieldOfView = 58;

    private readonly CameraBoom boom = new();
    private Node? followed;
    private Quaternion frame;
    private Vector3 lastSeen;
    private float rush, sag;

    protected internal override void OnEnable() => followed = null;

    protected internal override void OnAfterFrame()
    {
        if ((Target.OrNull() ?? CarController.Player?.Node) is not { } car) return;
        var (chassis, velocity, delta) = (car.Get<CarChassis>(), car.Get<Body>()?.Velocity ?? default, Time.Delta);
        var wanted = Behind(car, chassis, velocity);
        var moved = car.Position - lastSeen;
        if (followed != car || moved.Length() > TeleportDistance)
        {
            (followed, frame, rush, sag, moved) = (car, wanted, 0, 0, default);
            boom.Reset();
            Node.Cut();
        }
        lastSeen = car.Position;

        frame = frame.SlerpTo(wanted, 1 - MathF.Exp(-Scalar.Lerp(LoopRate, SwingRate, (wanted * Vector3.Up).Y) * delta));
        if (delta > 0) rush = Scalar.Lerp(rush, Scalar.Clamp01(velocity.Length() / FullSpeed), 2.5f * delta);
        // It takes kerbs and landings a moment after the car does.
        sag = Math.Clamp((sag - Vector3.Dot(moved, frame * Vector3.Up)) * MathF.Exp(-14 * delta), -0.5f, 0.5f);

        var (size, up) = (chassis?.Size ?? car.Get<BoxCollider>()?.Size ?? new(1.4f, 1.1f, 3.2f), frame * Vector3.Up);
        var pivot = car.Position + car.Up * (size.Y * 0.8f);
        var arm = new Vector3(0, Height + size.Y - 1.1f + sag, -(Distance + (size.Z - 3.2f) * 0.7f + size.Y - 1.1f + rush * 0.5f));
        var eye = boom.Reach(pivot, car.Position + frame * arm, car);
        Node.Place = new(eye, Quaternion.Looking(car.Position + frame * new Vector3(0, size.Y + sag, 2.4f) - eye, up));
        if (Node.GetInChildren<Camera>() is { } camera) camera.FieldOfView = FieldOfView + SpeedWidening * rush * rush;
    }

    private Quaternion Behind(Node car, CarChassis? chassis, Vector3 velocity)
    {
        var onSurface = chassis is { AirTime: < 0.35f, Body.IsKinematic: false };
        var tilt = onSurface ? Scalar.Smooth(Scalar.InverseLerp(LevelTilt, FullTilt, car.Up.AngleTo(Vector3.Up))) : 0;
        // In a slide or a jump it looks partly where the car is going.
        var ahead = car.Forward + velocity.Unit * (Scalar.InverseLerp(3, 12, Vector3.Dot(velocity, car.Forward)) * 0.7f);
        if (!onSurface)
            ahead = (ahead.Flat.Length() > 0.4f || followed != car ? ahead : frame * Vector3.Forward) with { Y = ahead.Y * 0.3f };
        return Quaternion.Looking(ahead, tilt >= 1 ? car.Up : Vector3.Up.SlerpTo(car.Up, tilt));
    }
}
