/*
 * Collects pictures scaled to one width and writes them as a single labelled PNG grid. Add shrinks
 * each picture at once and keeps only the small image, which the sheet owns until Dispose. Save
 * lays the cells out in the order they were added, and needs at least one, since it takes the
 * height of the tallest.
 */
using SkiaSharp;

namespace Vantor.Drive;

/// <summary>Labelled pictures in a grid.</summary>
public sealed class ContactSheet(int columns, int cellWidth) : IDisposable
{
    private const int LabelHeight = 20, LabelSize = 13, Gap = 2;

    private readonly List<(SKImage Image, string Label)> cells = [];

    public int Count => cells.Count;

    public void Add(Pixels picture, string label)
    {
        using var whole = Png.ImageOf(picture);
        // Whole-number division keeps the proportions: 1280 by 720 at a cell width of 640 becomes
        // 720 * 640 / 1280 = 360 high.
        using var small = SKSurface.Create(new SKImageInfo(cellWidth, picture.Height * cellWidth / picture.Width));
        small.Canvas.DrawImage(whole, small.Canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        cells.Add((small.Snapshot(), label));
    }

    public void Save(string path)
    {
        var (width, height) = (cellWidth + Gap, cells.Max(cell => cell.Image.Height) + LabelHeight);
        // Rows round up: 7 cells in 3 columns need (7 + 3 - 1) / 3 = 3. With fewer cells than
        // columns, the sheet is only as wide as its cells.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, Count) * width, (Count + columns - 1) / columns * height));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new(0x14, 0x18, 0x22));
        foreach (var (i, (image, label)) in cells.Index())
        {
            var (x, y) = (i % columns * width, i / columns * height);
            surface.Canvas.DrawImage(image, x, y + LabelHeight, SKSamplingOptions.Default);
            using var letters = Lettering.Line(label, Typeface.Bold);
            letters.Transform(SKMatrix.CreateScaleTranslation(LabelSize, LabelSize, x + 4, y + LabelHeight - 5));
            surface.Canvas.DrawPath(letters, ink);
        }
        using var sheet = surface.Snapshot();
        Png.Save(sheet, path);
    }

    public void Dispose()
    {
        foreach (var (image, _) in cells) image.Dispose();
    }
}
