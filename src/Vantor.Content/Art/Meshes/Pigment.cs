namespace Vantor.Content;

/// <summary>
/// What a surface is painted with: a colour of its own (0xRRGGBB will do), or one of the swatches of a <see cref="Livery"/>.
/// </summary>
public readonly record struct Pigment(Colour Colour, Finish Finish = default, int Swatch = 0)
{
    public Pigment Satin => this with { Finish = Finish.Satin };

    public Pigment Glossy => this with { Finish = Finish.Glossy };

    public Pigment Lit => this with { Finish = new(Gloss: 0.5f, Glow: 0.8f) };

    public static implicit operator Pigment(int rgb) => new(Colour.Hex(rgb));

    public static Pigment FromLivery(int swatch) => new(Colour.White, Swatch: swatch);

    public Pigment Shade(float factor) => this with { Colour = Colour.Shade(factor) };
}
