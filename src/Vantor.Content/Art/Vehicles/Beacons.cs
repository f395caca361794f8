/*
 * Puts two lamps on a vehicle and brightens them in turn by changing their tints. Add fills in Red
 * and Blue before the component joins its node, since OnCreate already uses them. OnFrame then
 * picks the lit lamp, and OnDisable dims both so that neither stays bright.
 */
namespace Vantor.Content;

/// <summary>A red and a blue lamp that flash in turn. Switch it off and both stay dim.</summary>
public sealed class Beacons : Component
{
    private const float FlashesASecond = 2.5f;
    private const float Dim = 0.35f;

    /// <summary>
    /// The lens is white and shared by both lamps; the tint alone gives the colour.
    /// </summary>
    private static readonly Mesh Lens = MeshBuilder.Mesh("Beacon", mesh =>
        mesh.Paint(Colour.White, Finish.Lamp).Box(Vector3.Zero, new(0.3f, 0.1f, 0.16f), 0.03f));

    public MeshView Red = null!;
    public MeshView Blue = null!;

    public static Beacons Add(Node body, Vector3 at, float apart = 0.24f)
    {
        var bar = body.Child("Beacons", at);
        MeshView Lamp(float x) => bar.Child("Lamp", Vector3.Right * x).Add(new MeshView { Mesh = Lens, CastsShadow = false });
        return bar.Add(new Beacons { Red = Lamp(-apart), Blue = Lamp(apart) });
    }

    protected override void OnFrame()
    {
        // One cycle lasts 0.4 seconds: at 0.1 the fraction is 0.25 and red is lit, at 0.3 it is
        // 0.75 and blue is. The shared clock keeps all beacons in step.
        var red = Time.Now * FlashesASecond % 1 < 0.5f;
        Show(red ? 1 : Dim, red ? Dim : 1);
    }

    protected override void OnCreate() => Show(Dim, Dim);

    protected override void OnDisable() => Show(Dim, Dim);

    private void Show(float red, float blue) => (Red.Tint, Blue.Tint) = (CarColours.Red.Shade(red), CarColours.Blue.Shade(blue));
}
