namespace Vantor.Content;

/// <summary>One colour of a livery, with perhaps a second one where a pattern of (distance from the middle, height) gives 1.</summary>
public readonly record struct LiverySwatch(int Rgb, int Second = 0, Func<float, float, float>? Pattern = null)
{
    public static implicit operator LiverySwatch(int rgb) => new(rgb);
}

/// <summary>
/// A texture that recolours a figure. It is a row of swatches, each a front view of half the figure; the first is white,
/// for the parts that keep their own colour.
/// </summary>
public static class Livery
{
    private const int Swatches = 8, SwatchWidth = 128, Height = 512;

    // What a swatch spans on the figure. The margin keeps its neighbours from bleeding in when the texture is seen from afar.
    private const float Margin = 0.08f, SpanX = 0.44f, SpanY = 1.45f;

    public static Vector2 Uv(int swatch, Vector3 position) =>
        new((swatch + (MathF.Min(MathF.Abs(position.X), SpanX - 2 * Margin) + Margin) / SpanX) / Swatches, 1 - position.Y / SpanY);

    /// <summary>The swatches are numbered from 1.</summary>
    public static Texture Paint(string name, params LiverySwatch[] swatches) => new(name, () =>
    {
        var rgba = new byte[Swatches * SwatchWidth * Height * 4];
        Array.Fill(rgba, byte.MaxValue);
        for (var s = 0; s < swatches.Length; s++)
        {
            var (first, second, pattern) = (Colour.Hex(swatches[s].Rgb), Colour.Hex(swatches[s].Second), swatches[s].Pattern);
            for (var i = 0; i < SwatchWidth * Height; i++)
            {
                var (row, column) = Math.DivRem(i, SwatchWidth);
                var (x, y) = (MathF.Abs((column + 0.5f) / SwatchWidth * SpanX - Margin), (1 - (row + 0.5f) / Height) * SpanY);
                var colour = pattern == null ? first : first.LerpTo(second, pattern(x, y));
                var at = ((row * Swatches + s + 1) * SwatchWidth + column) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2]) = (Byte(colour.R), Byte(colour.G), Byte(colour.B));
            }
        }
        return new(Swatches * SwatchWidth, Height, rgba);
    });

    public static Func<float, float, float> Fade(float from, float to) => (_, y) => Scalar.Smooth(Scalar.InverseLerp(from, to, y));

    /// <summary>Stripes that climb away from the middle, and so meet in chevrons.</summary>
    public static Func<float, float, float> Stripes(float spacing, float width, float climb = 0) =>
        (x, y) => Sharp(width / 2 - Off(y - x * climb, spacing));

    public static Func<float, float, float> Lattice(float spacing) =>
        (x, y) => Sharp(0.003f - MathF.Min(Off(y + x * 1.5f, spacing), Off(y - x * 1.5f, spacing)));

    public static Func<float, float, float> Dots(float spacing, float radius) =>
        (x, y) => Sharp(radius - float.Hypot(Off(x + y, spacing), Off(y - x, spacing)));

    /// <summary>Tongues that lick up to about a height.</summary>
    public static Func<float, float, float> Flames(float height) =>
        (x, y) => Sharp((height - y - 4.5f * Off(x + 0.008f * MathF.Sin(y * 60), 0.05f)) / 4);

    public static Func<float, float, float> Blotches(float size) =>
        (x, y) => Sharp(size / 8 * (MathF.Sin(x * 4 / size + 2 * MathF.Sin(y * 2.3f / size)) * MathF.Sin((y * 3 + x) / size) - 0.15f));

    private static float Off(float value, float spacing) => MathF.Abs(Scalar.Repeat(value + spacing / 2, spacing) - spacing / 2);

    private static float Sharp(float depth) => Scalar.Clamp01(0.5f + depth / 0.004f);

    private static byte Byte(float part) => (byte)(part * 255 + 0.5f);
}
