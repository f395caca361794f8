/*
 * Paints the radar's picture from the same discs that shape the land, so a changed stop or track
 * shows on it too.
 */
using SkiaSharp;
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

public static partial class Valley
{
    private const int MapPixels = 1024;

    /// <summary>The valley from above, for the radar.</summary>
    private static readonly MapBackdrop Map =
        new(Painter.Draw("Valley map", MapPixels, MapPixels, DrawMap), Vector2.Zero, new(2 * GroundField.Half));

    private static void DrawMap(SKCanvas canvas)
    {
        const float Scale = MapPixels / (2 * GroundField.Half);
        canvas.DrawColor(Gloom.LerpTo(Emerald, 0.4f).Skia);
        canvas.Translate(MapPixels / 2f, MapPixels / 2f);
        // The canvas counts y downwards, so the negative scale puts north, which is positive z, at
        // the top.
        canvas.Scale(Scale, -Scale);
        // Later fills cover earlier ones, so a track stays visible where it crosses the river.
        Fill(Glades, Moss);
        Fill(Waters, Lagoon);
        Fill(Yards.Concat(Tracks.SelectMany(track => Disc.Along(track.Curve, DirtTrack.HalfWidth + 1))), Beach);

        void Fill(IEnumerable<Disc> discs, Colour colour)
        {
            using var brush = colour.Brush();
            foreach (var disc in discs) canvas.DrawCircle(disc.Centre.X, disc.Centre.Z, disc.Radius, brush);
        }
    }
}
