namespace Vantor.Desktop;

/// <summary>How the picture reaches the screen: drawn smaller and enlarged at the lowest quality, and smoothed at the highest.</summary>
internal sealed class FinishPass(GpuStore store)
{
    private const float RoughScale = 0.6f;

    private GpuTexture? picture;
    private RenderTarget? target;

    /// <summary>Where the cameras are to draw.</summary>
    public DrawSurface Begin(int quality, int width, int height)
    {
        (width, height) = Size(quality, width, height);
        if (quality == 1) return new(0, width, height, Flipped: false);
        if (picture?.Width != width || picture.Height != height)
        {
            picture?.Dispose();
            target?.Dispose();
            picture = new(width, height);
            target = new(picture, GpuTexture.Depth(width, height));
        }
        return new(target!.Id, width, height, Flipped: false);
    }

    /// <summary>The size of what the cameras draw on, for a screen of this size.</summary>
    public static (int Width, int Height) Size(int quality, int width, int height) =>
        quality == 0 ? ((int)MathF.Ceiling(width * RoughScale), (int)MathF.Ceiling(height * RoughScale)) : (width, height);

    public void End(int quality, int width, int height)
    {
        if (quality == 1) return;
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Disable(GLEnum.ScissorTest);
        Gl.Disable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.Disable(GLEnum.Blend);
        BindTexture(TextureUnit.Main, picture!.Id);
        store.Shaders.Use("finish", quality == 0 ? Features.None : Features.Fine).Set("texel", new Vector4(1f / width, 1f / height, 0, 0));
        store.DrawCorners(3);
    }
}
