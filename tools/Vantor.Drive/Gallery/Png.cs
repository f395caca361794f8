/*
 * Turns raw RGBA pixels into Skia images and writes images as PNG files, creating the target
 * folder when it is missing.
 */
using SkiaSharp;

namespace Vantor.Drive;

public static class Png
{
    public static SKImage ImageOf(Pixels picture) =>
        SKImage.FromPixelCopy(new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), picture.Rgba);

    public static void Save(Pixels picture, string path)
    {
        using var image = ImageOf(picture);
        Save(image, path);
    }

    /// <summary>
    /// The image must have its pixels in main memory, because PeekPixels gives null otherwise. An
    /// existing file is overwritten.
    /// </summary>
    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
