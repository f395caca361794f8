namespace Vantor.Drive;

public static class DrivingSkills
{
    /// <summary>Drives along a line with the keys until its end is reached, or until something else holds.</summary>
    /// <param name="daring">The share of the car's grip that it plans to use in bends. Banked tracks allow more than 1.</param>
    public static void DriveAlong(
        this Pilot pilot, CarChassis car, Spline line, float within, Func<bool>? until = null, float fastest = 99, float daring = 0.7f)
    {
        var driver = new LineDriver(car, line) { Fastest = fastest, Daring = daring };
        pilot.Until("the drive ends", within, until ?? (() => driver.Arrived), () => driver.Act(pilot));
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D]) pilot.Release(key);
    }
}

/// <summary>
/// Steers for a point ahead on a line, in the car's own frame so that loops are no different, and brakes for the bends to come.
/// </summary>
public sealed class LineDriver(CarChassis car, Spline line)
{
    private const float SearchReach = 12;
    private const float BendSpan = 4;

    public float Fastest { get; set; } = 99;

    public float Daring { get; set; } = 0.7f;

    /// <summary>How far along the line the car is. Set it back after a respawn.</summary>
    public float Along { get; set; }

    /// <summary>Moves the point that it steers for off the line, to pass something.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>How far along the line it looks.</summary>
    public float Aim => Along + 3 + MathF.Abs(car.Speed) * 0.28f;

    public bool Arrived => Along > line.Length - 2;

    /// <summary>Works the keys for one frame.</summary>
    public void Act(Pilot pilot)
    {
        var (at, speed) = (car.Node.Position, car.Speed);
        for (var (ahead, end) = (Along, MathF.Min(Along + SearchReach, line.Length)); ahead <= end; ahead += 0.25f)
            if (line.PointAt(ahead).DistanceTo(at) < line.PointAt(Along).DistanceTo(at)) Along = ahead;

        var aim = car.Node.Rotation.Inverted * (line.PointAt(Aim) + Shift - at);
        var wantedTurn = 2 * aim.X / aim.LengthSquared() * MathF.Max(speed, 2);
        var lacking = aim.Z < 0 ? aim.X : wantedTurn - Vector3.Dot(car.Body.AngularVelocity, car.Node.Up);
        pilot.Hold(Key.D, lacking > 0.04f && wantedTurn > 0);
        pilot.Hold(Key.A, lacking < -0.04f && wantedTurn < 0);

        var limit = SafeSpeed(speed);
        pilot.Hold(Key.W, speed < limit);
        pilot.Hold(Key.S, speed > limit + 1.5f && car.WheelsDown > 0);
    }

    private float SafeSpeed(float speed)
    {
        var (limit, braking) = (Fastest, car.Tuning.Brakes * 0.6f);
        for (var ahead = 0f; ahead < speed * speed / (2 * braking) + BendSpan; ahead += 2)
        {
            var (from, to) = (line.DirectionAt(Along + ahead), line.DirectionAt(Along + ahead + BendSpan));
            // The steep parts of a loop have no heading to speak of.
            if (MathF.Abs(from.Y) > 0.5f || MathF.Abs(to.Y) > 0.5f) continue;
            var radius = BendSpan / MathF.Max(from.Flat.AngleTo(to.Flat) * Scalar.ToRadians, 1e-4f);
            limit = MathF.Min(limit, MathF.Sqrt(car.Tuning.Grip * Daring * radius + 2 * braking * ahead));
        }
        return limit;
    }
}
