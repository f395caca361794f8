namespace Vantor.Content;

/// <summary>Arrows that travel with the hero's camera, and that a small camera of their own draws at the top of the screen.</summary>
public sealed class GuideArrows
{
    private const int ArrowLayer = 9;

    private static readonly Vector3 ArrowPlace = new(0, -1.5f, 2.2f);

    private readonly Node mount;

    public GuideArrows(HeroRig hero)
    {
        mount = hero.ArrowPoint;
        hero.Director.Raw_Camera.LayerMask &= ~Layers.Mask(ArrowLayer);
    }

    /// <summary>An arrow and its camera, both hidden.</summary>
    public (Node Arrow, Node Camera) Add(string name, Colour colour)
    {
        var arrow = mount.Child($"{name}_Arrow", ArrowPlace).Hidden();
        var camera = mount.Child($"{name}_Arrow_Camera", Place.Looking(default, ArrowPlace)).Hidden();
        Fx.Arrow(arrow, colour, ArrowLayer);
        camera.Add(new Camera
        {
            Overlay = true,
            Depth = 5,
            FieldOfView = 26,
            Far = 10,
            LayerMask = Layers.Mask(ArrowLayer),
            Viewport = new(0.42f, 0.215f, 0.16f, 0.15f),
        });
        return (arrow, camera);
    }
}
