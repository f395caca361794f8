namespace Vantor.Content;

/// <summary>The pieces that leave the ground. The grip's downforce is off for the flight, and on again over the landing.</summary>
public sealed partial class StuntTrack
{
    private const float LandingSlope = 7, LandingRoom = 5, RunOut = 16;

    /// <summary>A ramp, a gap with a hoop, and a landing that slopes away.</summary>
    /// <param name="fall">How far the landing begins below the lip.</param>
    /// <param name="speed">What the flight is drawn for. A faster car is pulled down where this one lands.</param>
    public StuntTrack Jump(float gap, float ramp = 12, float fall = 3, float speed = 31)
    {
        Paved(StuntPaving.Arrows, () => Straight(10).Grip(on: false).Slope(ramp).Straight(4)).Adorn(Trackside.Flags);
        var (lip, heading, before) = (position, Quaternion.Yaw((facing * Vector3.Forward).Heading), width);
        var (rise, sink) = (Tan(ramp), -Physics.Gravity.Y / 2 / MathF.Pow(speed * Scalar.Cos(ramp), 2));

        var hoop = new Place(lip + heading * new Vector3(0, Height(gap * 0.6f) + 1, gap * 0.6f), heading);
        ornaments.Add((points.Count - 1, mesh => Trackside.Hoop(mesh, hoop, before / 2 + 1, Accent)));

        (facing, width) = (Quaternion.Looking(heading * new Vector3(0, -fall, gap)), width + LandingRoom);
        Paved(StuntPaving.Air, () => Straight(MathF.Sqrt(gap * gap + fall * fall)));
        facing = heading * Quaternion.Euler(LandingSlope, 0, 0);
        points[^1] = Here with { Place = new(position, facing) };
        Adorn(Trackside.Flags);

        var reach = gap;
        while (Height(reach) > -fall - (reach - gap) * Tan(LandingSlope)) reach++;
        return Paved(StuntPaving.Target, () => Straight(reach - gap - 6).Grip(on: true, height: 45).Straight(RunOut)).Level().Wide(before);

        float Height(float along) => along * (rise - sink * along);
    }

    /// <summary>A short hop over a missing piece.</summary>
    public StuntTrack Gap(float length) => Jump(length, ramp: 5, fall: 1.5f, speed: 29);

    private static float Tan(float degrees) => MathF.Tan(degrees * Scalar.ToRadians);
}
