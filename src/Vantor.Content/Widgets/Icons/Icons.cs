using System.Reflection;
using SkiaSharp;

namespace Vantor.Content;

/// <summary>Inked icons, written as SVG path data on a grid of 48.</summary>
public static partial class Icons
{
    private const int Grid = 48, TextureSize = 128;
    private const float LineWidth = 4.2f, InkWidth = 2.1f;
    private const string Prefix = "icon ";

    public static IEnumerable<Drawing> All =>
        typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(Drawing))
            .Select(p => (Drawing)p.GetValue(null)!);

    public static bool Holds(Texture? texture) => texture?.Name.StartsWith(Prefix, StringComparison.Ordinal) ?? false;

    /// <summary>Solids and lines are in the colour and get an ink edge; marks (thin lines) and spots (solids) are ink on top.</summary>
    private static Drawing Icon(
        string solid = "", string lines = "", string marks = "", string spots = "", Colour? colour = null, string accent = "",
        Colour? accentColour = null, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        Painter.Draw(Prefix + name, TextureSize, TextureSize, canvas =>
        {
            var paint = colour ?? Theme.Paper;
            canvas.Scale((float)TextureSize / Grid);
            Trace(canvas, solid, Theme.Ink.Pen(InkWidth * 2 + 1));
            Trace(canvas, lines, Theme.Ink.Pen(InkWidth * 2 + LineWidth));
            Trace(canvas, solid, paint.Brush());
            Trace(canvas, solid, paint.Pen(1));
            Trace(canvas, lines, paint.Pen(LineWidth));
            Trace(canvas, accent, (accentColour ?? Theme.Red).Brush());
            Trace(canvas, marks, Theme.Ink.Pen(InkWidth));
            Trace(canvas, spots, Theme.Ink.Brush());
        });

    private static void Trace(SKCanvas canvas, string data, SKPaint paint)
    {
        using (paint)
        {
            if (data != "") canvas.DrawPath(SKPath.ParseSvgPathData(data), paint);
        }
    }

    /// <summary>A circle.</summary>
    private static string O(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 1 {2 * r} 0a{r} {r} 0 1 1 {-2 * r} 0z";

    /// <summary>A box with round corners.</summary>
    private static string Box(float x, float y, float w, float h, float r = 2) =>
        $"M{x + r} {y}h{w - 2 * r}q{r} 0 {r} {r}v{h - 2 * r}q0 {r} {-r} {r}h{2 * r - w}q{-r} 0 {-r} {-r}v{2 * r - h}q0 {-r} {r} {-r}z";

    /// <summary>An upright cross with arms of a length and a half width.</summary>
    private static string Cross(float x, float y, float arm, float half) =>
        Box(x - half, y - arm, 2 * half, 2 * arm, 0.5f) + Box(x - arm, y - half, 2 * arm, 2 * half, 0.5f);

    /// <summary>A star or cog: corners that take their distance from the middle from a list, in turn.</summary>
    private static string Burst(float x, float y, int corners, params float[] radii) => "M" + string.Join("L", Enumerable.Range(0, corners)
        .Select(i => (Angle: 360f * i / corners, Radius: radii[i % radii.Length]))
        .Select(c => $"{x + Scalar.Sin(c.Angle) * c.Radius:F2} {y - Scalar.Cos(c.Angle) * c.Radius:F2}")) + "z";
}
