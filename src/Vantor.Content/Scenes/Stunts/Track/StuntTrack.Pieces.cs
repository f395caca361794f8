namespace Vantor.Content;

/// <summary>The pieces that keep the wheels on the ground.</summary>
public sealed partial class StuntTrack
{
    // Units of track for each degree of change. Over a crest this gentle the grip's downforce holds the car at full speed.
    private const float SlopeEase = 1.3f, BankEase = 0.55f, TwistEase = 0.4f;

    // A flat bend tighter than this cannot be taken at full speed, and is announced.
    private const float FlatOutRadius = 42;
    private const float LiningUp = 12;
    private const int WarningRows = 14, RowsBetweenBoards = 6;

    public StuntTrack Straight(float length) => Lay(length);

    /// <summary>Tapers to a new width.</summary>
    public StuntTrack Wide(float to) => Section(to, 0, 8 + MathF.Abs(to - width) * 1.6f);

    /// <summary>Tips to a new slope, which holds for the pieces that follow.</summary>
    public StuntTrack Slope(float degrees)
    {
        var change = degrees - Pitch;
        return Lay(8 + MathF.Abs(change) * SlopeEase, (_, share) => facing *= Quaternion.Euler(-change * share, 0, 0), edge: 0.25f);
    }

    public StuntTrack Level() => Slope(0);

    public StuntTrack Climb(float degrees, float length) => Slope(degrees).Straight(length).Level();

    public StuntTrack Drop(float degrees, float length) => Paved(StuntPaving.Arrows, () => Climb(-degrees, length));

    /// <summary>A hill that comes down as far as it went up.</summary>
    public StuntTrack Hump(float degrees) => Slope(degrees).Slope(-degrees).Level();

    public StuntTrack Bend(float degrees, float radius, float banked = 0)
    {
        var (first, arc, side) = (points.Count, MathF.Abs(degrees) * Scalar.ToRadians * radius, MathF.Sign(degrees));
        var easing = MathF.Min(8 + banked * BankEase, arc);
        var edge = easing / (arc + easing);
        if (banked < 15 && radius < FlatOutRadius && MathF.Abs(degrees) > 50) Warn();
        Lay(arc + easing, (t, share) =>
        {
            facing = Quaternion.Yaw(degrees * share) * facing;
            bank = banked * side * Plateau(t, edge);
        }, edge);

        if (banked > 45 || curl > 0 || MathF.Abs(degrees) < 40) return this;
        for (var row = first + 3; row < points.Count - 2; row += RowsBetweenBoards)
            Adorn((mesh, at) => Trackside.BendBoard(mesh, -side * (at.Half + 0.5f), side), row);
        return this;
    }

    /// <summary>A bend banked until it is a wall.</summary>
    public StuntTrack WallRide(float degrees, float radius) =>
        Sign("WALL RIDE").Paved(StuntPaving.Hoops, () => Bend(degrees, radius, banked: 88));

    /// <summary>A loop that comes out to one side. Wound like a screw thread, it needs no steering once entered straight.</summary>
    public StuntTrack Loop(float radius, int side = 1)
    {
        const float Edge = 0.1f;
        var length = MathF.Tau * radius / (1 - Edge);
        var axis = facing * Quaternion.Yaw(-side * MathF.Asin((width + 2.5f) / length) * Scalar.ToDegrees) * Vector3.Right;
        return Paved(StuntPaving.Hoops, () => Lay(length, (_, share) => facing = Quaternion.Around(axis, -360 * share) * facing, Edge));
    }

    /// <summary>Rolls the track about its middle line: 360 is a corkscrew, and after 180 the car hangs from the ceiling.</summary>
    public StuntTrack Twist(float degrees) => Paved(StuntPaving.Hoops, () =>
        Lay(20 + MathF.Abs(degrees) * TwistEase, (_, share) => facing *= Quaternion.Euler(0, 0, -degrees * share), edge: 0.25f));

    /// <summary>Curls the sides up, until <see cref="Flat"/>.</summary>
    public StuntTrack HalfPipe(float radius) => Open().Section(MathF.PI * radius, 180, 36);

    /// <summary>Closes the sides overhead, until <see cref="Flat"/>.</summary>
    public StuntTrack Tunnel(float radius) => Open().Section(MathF.Tau * radius, 360, 44);

    public StuntTrack Flat(float wide) => Section(wide, 0, 44);

    /// <summary>Narrows to a beam for some pieces, and widens again.</summary>
    public StuntTrack Beam(float narrow, Action<StuntTrack> pieces)
    {
        var before = width;
        return Open().Sign("NARROW").Straight(LiningUp).Wide(narrow)
            .Paved(StuntPaving.Beam, () => pieces(Straight(LiningUp))).Wide(before);
    }

    public StuntTrack Repeat(int times, Action<StuntTrack, int> pieces)
    {
        for (var i = 0; i < times; i++) pieces(this, i % 2 == 0 ? 1 : -1);
        return this;
    }

    private StuntTrack Section(float toWidth, float toCurl, float length)
    {
        var (fromWidth, fromCurl) = (width, curl);
        return Lay(length, (t, _) =>
            (width, curl) = (Scalar.Lerp(fromWidth, toWidth, Scalar.Smooth(t)), Scalar.Lerp(fromCurl, toCurl, Scalar.Smooth(t))));
    }

    private void Warn()
    {
        for (var row = points.Count - WarningRows; row < points.Count; row++)
            if (points[row].Paving is StuntPaving.Road or StuntPaving.Beam)
                points[row] = points[row] with { Paving = StuntPaving.Warning };
    }
}
