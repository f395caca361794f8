/*
 * Draws an emblem, a full logo and a disc of rays as static pictures. Full layers its parts from
 * back to front on one tilted canvas: streaks, emblem, then two words. Word stacks strokes and
 * fills of a single letter path, and Extrude gives it depth. Static initialisers run from top to
 * bottom, so Emblem has to stay above Full, whose callback reads it.
 */
using SkiaSharp;

namespace Vantor.Content;

public static class Logo
{
    private const int Depth = 12;

    /// <summary>The chevron in its ring, which is also the window's icon.</summary>
    public static Drawing Emblem { get; } = Painter.Svg("emblem", 128, 128, """
        <linearGradient id='t' x2='0' y2='1'><stop stop-color='#1FC7C2'/><stop offset='1' stop-color='#0A5468'/></linearGradient>
        <linearGradient id='a' x2='0' y2='1'><stop stop-color='#FFE36B'/><stop offset='1' stop-color='#F5821F'/></linearGradient>
        <g stroke='#0D1426' stroke-linejoin='round'>
          <circle cx='64' cy='64' r='55' fill='url(#t)' stroke-width='7'/>
          <circle cx='64' cy='64' r='46' fill='none' stroke='#FFF8E7' stroke-opacity='.55' stroke-width='2.5'/>
          <path d='M7 24L42 32L64 70L86 32L121 24L64 118z' fill='url(#a)' stroke-width='7'/>
          <path d='M52 20H76L64 44z' fill='#FFF8E7' stroke-width='5'/>
        </g>
        """);

    public static Drawing Full { get; } = Painter.Draw("logo", 800, 400, canvas =>
    {
        canvas.RotateDegrees(-5, 400, 200);
        Streaks(canvas);
        Emblem.DrawInto(canvas, SKRect.Create(58, 22, 168, 168));
        Word(canvas, "POWER", SKRect.Create(236, 68, 440, 92), Colour.White, Colour.Hex(0x9FF0EA));
        Word(canvas, "VANTOR", SKRect.Create(44, 188, 700, 136), Colour.Hex(0xFFE870), Theme.Orange);
    });

    /// <summary>White rays that fade outward.</summary>
    public static Drawing Rays { get; } = Painter.Draw("rays", 1024, 1024, canvas =>
    {
        const int count = 18;
        using var paint = Colour.White.Brush();
        paint.Shader = SKShader.CreateRadialGradient(new(512, 512), 512, [SKColors.White, SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        // Rays start every 360 / 18 = 20 degrees and are 180 / 18 = 10 degrees wide, so the gaps
        // are as wide as the rays.
        for (var i = 0; i < count; i++) canvas.DrawArc(SKRect.Create(1024, 1024), 360f * i / count, 180f / count, true, paint);
    });

    private static void Streaks(SKCanvas canvas)
    {
        using var streaks = SKPath.ParseSvgPathData("M30 366L52 346H770L600 366zM690 84H786L684 100zM684 116H764L678 132z");
        canvas.DrawPath(streaks, Theme.Ink.Pen(11));
        canvas.DrawPath(streaks, Theme.Teal.Brush());
    }

    /// <summary>Block letters: an ink edge, teal sides, and a face with a gleam along its top.</summary>
    private static void Word(SKCanvas canvas, string text, SKRect area, Colour top, Colour bottom)
    {
        using var letters = Painter.Fitted(text, area, Typeface.Heavy);
        // Order and widths matter: the 24 ink stroke shows 6.5 beyond each side of the 11 teal
        // one, and the 13 stroke then covers the teal close around the front face.
        Extrude(canvas, letters, Theme.Ink.Pen(24));
        Extrude(canvas, letters, Theme.DeepTeal.LerpTo(Theme.Teal, 0.4f).Pen(11));
        canvas.DrawPath(letters, Theme.Ink.Pen(13));

        using var face = Colour.White.Brush();
        // The stops at 0.5 and 0.51 make the blend jump from 0.3 to 0.6 at half height, which
        // gives a hard band.
        SKColor[] colours = [top.Skia, top.LerpTo(bottom, 0.3f).Skia, top.LerpTo(bottom, 0.6f).Skia, bottom.Skia];
        face.Shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colours, [0, 0.5f, 0.51f, 1],
            SKShaderTileMode.Clamp);
        canvas.DrawPath(letters, Colour.White.Brush());
        canvas.Save();
        // Clipping comes before the shift, so the clip stays on the letters while the face moves
        // right and down, leaving white along their top and left edges.
        canvas.ClipPath(letters, antialias: true);
        canvas.Translate(2, 3.5f);
        canvas.DrawPath(letters, face);
        canvas.Restore();
    }

    /// <summary>
    /// Draws 13 copies, 0 to Depth, the last one 7.2 right and 12 down. Restore takes back the
    /// steps, so the next pass starts from the same place.
    /// </summary>
    private static void Extrude(SKCanvas canvas, SKPath letters, SKPaint pen)
    {
        canvas.Save();
        for (var i = 0; i <= Depth; i++)
        {
            canvas.DrawPath(letters, pen);
            canvas.Translate(0.6f, 1);
        }
        canvas.Restore();
    }
}
