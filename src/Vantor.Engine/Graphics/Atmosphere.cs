namespace Vantor.Engine;

/// <summary>
/// The light and weather of a place. The defaults are a neutral, flattering daylight that comes from +Z.
/// The renderer builds its shaders anew for each sun and set of colours, so these are not for changing from frame to frame.
/// </summary>
public sealed record Sky
{
    public static readonly Sky Default = new();

    /// <summary>The compass direction in which the sun stands (0 is +Z, 90 is +X), and its height over the horizon, in degrees.</summary>
    public float SunHeading { get; init; } = 40;
    public float SunHeight { get; init; } = 38;
    public Colour Sunlight { get; init; } = Colour.Hex(0xFFF1DA);

    /// <summary>The light in the shade: from above, and thrown back by the ground.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0xA4B2D8);
    public Colour GroundLight { get; init; } = Colour.Hex(0x9C8F8C);

    public Colour Zenith { get; init; } = Colour.Hex(0x3A7FD8);
    public Colour Horizon { get; init; } = Colour.Hex(0xC9E4F2);

    /// <summary>The horizon's colour on the side of the sun.</summary>
    public Colour SunGlow { get; init; } = Colour.Hex(0xFFF0D0);

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.45f;
    public Colour CloudLight { get; init; } = Colour.White;
    public Colour CloudShade { get; init; } = Colour.Hex(0xB4C2E4);

    /// <summary>The height of an endless sea of cloud, if there is one.</summary>
    public float? CloudSea { get; init; }

    /// <summary>The distance at which haze has taken half of a thing's colour.</summary>
    public float HazeDistance { get; init; } = 700;

    /// <summary>The direction toward the sun.</summary>
    public Vector3 Sun => Quaternion.Euler(-SunHeight, SunHeading, 0) * Vector3.Forward;
}

/// <summary>Gives a scene its sky. Of several that are on, the one made last holds.</summary>
public sealed class Atmosphere : Staged
{
    public Sky Sky = Sky.Default;

    protected internal override void OnEnable() => Stage.Atmospheres.Add(this);

    protected internal override void OnDisable() => Stage.Atmospheres.Remove(this);
}
