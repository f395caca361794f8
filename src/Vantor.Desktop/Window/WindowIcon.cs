using Raylib_cs;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The hero's amber chevron on teal.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static unsafe void Set()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = new(0xFF0C5560) };
        using var chevron = SKPath.ParseSvgPathData("M8 14 L32 30 L56 14 L56 30 L32 54 L8 30 Z");
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, 12, 12, paint);
        paint.Color = new(0xFFFFB020);
        canvas.DrawPath(chevron, paint);
        Raylib.SetWindowIcon(
            new Image { Data = (void*)bitmap.GetPixels(), Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
