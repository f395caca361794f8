using SkiaSharp;
using Svg.Skia;

namespace Vantor.Content;

/// <summary>Makes textures from drawing code, SVG or text. Nothing is drawn until a window needs it.</summary>
public static class Painter
{
    public static Drawing Draw(string name, int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(name, width, height, draw) { Repeats = repeats };

    /// <summary>From the elements inside an SVG of that size.</summary>
    public static Drawing Svg(string name, int width, int height, string elements, bool repeats = false) =>
        Draw(name, width, height, canvas => canvas.Svg(width, height, elements), repeats);

    /// <summary>One line of lettering on a plain ground.</summary>
    public static Drawing Sign(string text, int width, int height, Colour ink, Colour ground, Typeface face = Typeface.Bold) =>
        Draw($"sign {text}", width, height, canvas =>
        {
            canvas.DrawColor(ground.Skia);
            canvas.Write(text, SKRect.Create(width * 0.07f, height * 0.24f, width * 0.86f, height * 0.52f), ink, face);
        });

    extension(Colour colour)
    {
        public SKColor Skia => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

        public SKPaint Brush() => new() { Color = colour.Skia, IsAntialias = true };

        public SKPaint Pen(float width) => new()
        {
            Color = colour.Skia,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    extension(SKCanvas canvas)
    {
        public void Svg(int width, int height, string elements)
        {
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'>{elements}</svg>"));
        }

        /// <summary>Centres one line in an area, with capitals as tall as the area unless its width is too small for that.</summary>
        public void Write(string text, SKRect area, Colour ink, Typeface face = Typeface.Bold, Colour? outline = null)
        {
            using var line = Fitted(text, area, face);
            if (outline is { } edge) canvas.DrawPath(line, edge.Pen(line.Bounds.Height * 0.24f));
            canvas.DrawPath(line, ink.Brush());
        }
    }

    /// <summary>The shape of a line of text as <c>Write</c> would place it.</summary>
    public static SKPath Fitted(string text, SKRect area, Typeface face)
    {
        var line = Lettering.Line(text, face);
        var size = MathF.Min(area.Height / Lettering.CapHeight, area.Width / MathF.Max(line.Bounds.Width, 0.01f));
        line.Transform(SKMatrix.CreateScaleTranslation(
            size, size, area.MidX - line.Bounds.MidX * size, area.MidY + Lettering.CapHeight * size / 2));
        return line;
    }
}
