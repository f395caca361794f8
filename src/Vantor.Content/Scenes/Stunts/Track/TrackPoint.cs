namespace Vantor.Content;

/// <summary>What a stretch of track is surfaced with. <see cref="Air"/> is a gap.</summary>
public enum StuntPaving
{
    Road,
    Arrows,
    Hoops,
    Target,
    Warning,
    Beam,
    Deck,
    Chequer,
    Air,
}

/// <summary>A cross-section of the track. Its paving and rails are those of the stretch that leads up to it.</summary>
/// <param name="Curl">The degrees through which the section is rolled up: 0 is flat, 180 a half-pipe and 360 a tunnel.</param>
public readonly record struct TrackPoint(Place Place, float Along, float Width, float Curl, StuntPaving Paving, bool Rails)
{
    public Vector3 Position => Place.Position;

    public Vector3 Up => Place.Rotation * Vector3.Up;

    public Vector3 Right => Place.Rotation * Vector3.Right;

    public float Half => Width / 2;

    /// <summary>A point so far to the right of the middle, measured over the surface, and so far above it.</summary>
    public Vector3 At(float across, float lift = 0)
    {
        if (Curl < 0.01f) return Place.Point(new(across, lift, 0));
        var (radius, angle) = (Width / (Curl * Scalar.ToRadians), across / Width * Curl);
        var sag = 2 * radius * Scalar.Sin(angle / 2) * Scalar.Sin(angle / 2);
        return Place.Point(new(Scalar.Sin(angle) * (radius - lift), sag + Scalar.Cos(angle) * lift, 0));
    }

    /// <summary>Whether the stretch to the next section is wrung, so that one flat face cannot follow it.</summary>
    public bool TwistsTo(TrackPoint next) => MathF.Abs(Vector3.Dot(next.Right, Up)) > 0.004f;
}
