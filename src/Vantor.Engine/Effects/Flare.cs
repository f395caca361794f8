namespace Vantor.Engine;

/// <summary>One lasting sprite at its node, which faces the camera.</summary>
public sealed class Flare : Effect
{
    public Blot Blot = Blot.Glow;
    public Colour Colour = Colour.White;
    public float Size = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public override void Draw(IEffectCanvas canvas, float blend) => canvas.Sprite(
        Blot, new(Node.DrawnPlace(blend).Position, Size * Node.Scale.Y, (float)(DrawnTime(blend) * Spin % 360), default,
            Colour, 0, 0, false), Glow);
}
