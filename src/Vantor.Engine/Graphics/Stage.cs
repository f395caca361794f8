namespace Vantor.Engine;

/// <summary>Everything in a world that is switched on and has a bearing on its picture. The renderer reads nothing else.</summary>
public sealed class Stage
{
    public Roster<MeshView> Views { get; } = new();

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Light> Lights { get; } = new();

    public Roster<Atmosphere> Atmospheres { get; } = new();

    public Roster<Effect> Effects { get; } = new();

    /// <summary>The size of the picture in pixels. The window keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
}
