namespace Vantor.Content;

/// <summary>A place where tracks meet. With a heading, it lies on a level straight that runs that way.</summary>
public sealed record TrackStop(float X, float Z, float? Heading = null)
{
    public Vector3 Position => new(X, 0, Z);
    public Place Place => new(Position, Heading ?? 0);

    public Vector3 Point(float right, float ahead, float up = 0) => Place.Point(new(right, up, ahead));
}

/// <summary>A winding dirt track between two stops, as a map shows it: without heights.</summary>
public sealed class DirtTrack(TrackStop from, TrackStop to, params (float X, float Z)[] bends)
{
    public const float HalfWidth = 3.8f;
    private const float Straight = 20;

    public TrackStop From => from;
    public TrackStop To => to;

    public Spline Curve { get; } = new(
        [.. Leaving(from, Point(bends[0])), .. bends.Select(Point), .. Leaving(to, Point(bends[^1])).Reverse()]);

    private static Vector3 Point((float X, float Z) bend) => new(bend.X, 0, bend.Z);

    private static IEnumerable<Vector3> Leaving(TrackStop stop, Vector3 toward)
    {
        var way = MathF.Sign(Vector3.Dot(toward - stop.Position, stop.Place.Forward)) * Straight;
        return stop.Heading is null ? [stop.Position] : [stop.Position, stop.Point(0, way / 2), stop.Point(0, way)];
    }
}
