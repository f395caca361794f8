using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantor.Content;

/// <summary>The outline of a letter at size 1, standing on y = 0 with y downward, and how far it moves the pen.</summary>
public sealed record Letter(SKPath Outline, float Advance);

/// <summary>The letters of the three typefaces, as shapes. Safe on any thread.</summary>
public static class Lettering
{
    /// <summary>The height of a capital at size 1.</summary>
    public const float CapHeight = 0.727f;

    // The heavy face is the bold one, fattened and leaning.
    private const float Fattening = 0.042f, Lean = 0.19f, HeavySpacing = 0.026f, DesignSize = 256;

    private static readonly Lazy<SKTypeface> Medium = new(() => Load("Inter-Medium.ttf")), Bold = new(() => Load("Inter-Bold.ttf"));
    private static readonly ConcurrentDictionary<(Typeface, char), Letter> Letters = new();

    public static Letter Of(Typeface face, char character) => Letters.GetOrAdd((face, character), Cut);

    /// <summary>How much nearer than usual two letters stand, as a negative distance.</summary>
    public static float Kerning(char before, char after) => (before, after) switch
    {
        ('A' or 'L', 'V' or 'W' or 'Y' or 'T') or ('V' or 'W' or 'Y' or 'T' or 'P' or 'F', 'A') => -0.085f,
        ('T' or 'Y' or 'V', 'a' or 'e' or 'o' or 'r' or 'u') => -0.07f,
        _ => 0,
    };

    /// <summary>One line of text as a shape at size 1.</summary>
    public static SKPath Line(string text, Typeface face)
    {
        using var line = new SKPathBuilder();
        var (pen, before) = (0f, ' ');
        foreach (var character in text)
        {
            var letter = Of(face, character);
            pen += Kerning(before, character);
            line.AddPath(letter.Outline, pen, 0);
            (pen, before) = (pen + letter.Advance, character);
        }
        return line.Detach();
    }

    private static SKTypeface Load(string file) => SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream(file));

    private static Letter Cut((Typeface Face, char Character) key)
    {
        var heavy = key.Face == Typeface.Heavy;
        using var font = new SKFont((key.Face == Typeface.Body ? Medium : Bold).Value, DesignSize) { Hinting = SKFontHinting.None };
        var text = key.Character.ToString();
        var outline = font.GetTextPath(text, SKPoint.Empty);
        if (heavy)
        {
            using var pen = new SKPaint { IsStroke = true, StrokeWidth = Fattening * DesignSize };
            outline = outline.Op(pen.GetFillPath(outline), SKPathOp.Union)?.ToWinding() ?? outline;
        }
        outline.Transform(SKMatrix.CreateScale(1 / DesignSize, 1 / DesignSize).PostConcat(SKMatrix.CreateSkew(heavy ? -Lean : 0, 0)));
        // Skia works the bounds out on first use; do that before other threads can see the path.
        _ = outline.Bounds;
        return new(outline, font.MeasureText(text) / DesignSize + (heavy ? HeavySpacing : 0));
    }
}
