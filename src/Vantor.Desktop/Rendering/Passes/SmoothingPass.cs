/*
 * Target lends a framebuffer to draw into, and Show then draws its colour texture to the default
 * framebuffer through the "smooth" shader, so Target must have been called before Show.
 */
namespace Vantor.Desktop;

/// <summary>Takes the picture in a texture, and shows it with its jagged edges smoothed.</summary>
internal sealed class SmoothingPass(GpuStore store)
{
    private GpuTexture? picture;
    private RenderTarget? target;

    public uint Target(int width, int height)
    {
        // With no picture yet the width compares as null, so the first call makes both.
        if (picture?.Width == width && picture.Height == height) return target!.Id;
        picture?.Dispose();
        target?.Dispose();
        picture = new(width, height);
        target = new(picture, GpuTexture.Depth(width, height));
        return target.Id;
    }

    public void Show()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)picture!.Width, (uint)picture.Height);
        Gl.Disable(GLEnum.ScissorTest);
        Gl.Disable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.Disable(GLEnum.Blend);
        BindTexture(TextureUnit.Main, picture.Id);
        // The step between neighbouring texels in texture coordinates: 1/800 across at width 800.
        store.Shaders.Use("smooth").Set("texel", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        store.DrawCorners(3);
    }
}
