using SkiaSharp;

namespace Vantor.Content;

/// <summary>A texture that is drawn from shapes, so that the screen can have it sharp at any size.</summary>
public sealed class Drawing(string name, int width, int height, Action<SKCanvas> draw)
    : Texture(name, () => Paint(width, height, new(width, height), draw))
{
    public Vector2 Size { get; } = new(width, height);

    private Action<SKCanvas> Draw { get; } = draw;

    public Pixels Paint(int pixelsWide, int pixelsHigh) => Paint(pixelsWide, pixelsHigh, Size, Draw);

    /// <summary>Draws it into another drawing.</summary>
    public void DrawInto(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        Draw(canvas);
        canvas.Restore();
    }

    private static Pixels Paint(int width, int height, Vector2 units, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / units.X, height / units.Y);
        draw(canvas);
        return new(width, height, bitmap.Bytes);
    }
}
