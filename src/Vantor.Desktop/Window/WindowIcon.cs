using Raylib_cs;

namespace Vantor.Desktop;

internal static class WindowIcon
{
    /// <summary>Painting it is the first use of the picture library, which takes a while, so it goes on while the window opens.</summary>
    public static Task<Pixels> Paint() => Task.Run(Logo.Emblem.Paint);

    public static unsafe void Set(Pixels icon)
    {
        fixed (byte* data = icon.Rgba)
        {
            Raylib.SetWindowIcon(
                new Image { Data = data, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
