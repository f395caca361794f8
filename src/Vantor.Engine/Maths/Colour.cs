/*
 * Holds a colour as four floats and makes new ones by tinting, shading and blending, straight on
 * the sRGB values with no step through linear light.
 */
namespace Vantor.Engine;

/// <summary>A colour as the screen shows it (sRGB), each part in 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// A tint: White leaves the other colour as it is, and the alphas multiply too.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, brighter above.</summary>
    public Colour Shade(float factor) => new(MathF.Min(R * factor, 1), MathF.Min(G * factor, 1), MathF.Min(B * factor, 1), A);

    public Colour Alpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Scalar.Lerp clamps t. Alpha blends apart from the colour, so halfway from Clear to White is
    /// a half-transparent grey, (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public Colour LerpTo(Colour to, float t) =>
        new(Scalar.Lerp(R, to.R, t), Scalar.Lerp(G, to.G, t), Scalar.Lerp(B, to.B, t), Scalar.Lerp(A, to.A, t));

    public Vector4 ToVector() => new(R, G, B, A);
}
