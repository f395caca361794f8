using Raylib_cs;

namespace Vantor.Desktop;

internal static class WindowIcon
{
    public static unsafe void Set()
    {
        var (width, height, rgba) = Logo.Emblem.Paint();
        fixed (byte* data = rgba)
        {
            Raylib.SetWindowIcon(
                new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
