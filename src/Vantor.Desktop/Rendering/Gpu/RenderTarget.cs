/*
 * Wraps a framebuffer with optional colour and depth textures, and copies drawn pixels back into
 * memory. The constructor leaves its framebuffer bound. ReadScreen reads from whichever
 * framebuffer is bound for reading, so the caller's binding decides what it returns.
 */
namespace Vantor.Desktop;

/// <summary>Textures to draw into. It owns the depths, but not the colours.</summary>
internal sealed class RenderTarget : IDisposable
{
    public RenderTarget(GpuTexture? colours, GpuTexture? depths)
    {
        Depths = depths;
        Gl.BindFramebuffer(GLEnum.Framebuffer, Id);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colours?.Id ?? 0, 0);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths?.Id ?? 0, 0);
        // Without colours, drawing and reading are turned off so that a depth-only framebuffer can
        // be complete.
        if (colours is not null) return;
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
    }

    public uint Id { get; } = Gl.GenFramebuffer();

    public GpuTexture? Depths { get; }

    /// <summary>What has been drawn for the screen and not yet shown, made opaque.</summary>
    public static unsafe Pixels ReadScreen(int width, int height)
    {
        var (row, upward) = (width * 4, new byte[width * height * 4]);
        fixed (byte* start = upward) Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, start);
        var rgba = new byte[upward.Length];
        // OpenGL gives the bottom row first, so rows are reversed: at height 3, row 0 goes to row
        // 2.
        for (var y = 0; y < height; y++) upward.AsSpan(y * row, row).CopyTo(rgba.AsSpan((height - 1 - y) * row));
        for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        return new(width, height, rgba);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Id);
        Depths?.Dispose();
    }
}
