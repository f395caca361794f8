/*
 * Wraps one OpenGL 2D texture: a constructor reserves or fills level 0, then chained setters
 * adjust how it is sampled. Each setting binds the texture to the Main unit and leaves it there,
 * replacing what that unit held. Calls therefore need the thread on which the GL context is
 * current.
 */
namespace Vantor.Desktop;

internal sealed class GpuTexture : IDisposable
{
    /// <summary>An empty one to draw into.</summary>
    public GpuTexture(int width, int height) : this(width, height, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, []) { }

    public GpuTexture(Pixels pixels, bool repeats, bool mipmapped = true)
        : this(pixels.Width, pixels.Height, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.Rgba)
    {
        if (repeats) RepeatAcross().Set(GLEnum.TextureWrapT, GLEnum.Repeat);
        if (mipmapped) MakeMipmaps();
    }

    private unsafe GpuTexture(int width, int height, GLEnum kept, GLEnum given, GLEnum type, ReadOnlySpan<byte> bytes)
    {
        (Width, Height) = (width, height);
        BindTexture(TextureUnit.Main, Id);
        // An empty span pins as null, so OpenGL reserves the storage but leaves its contents
        // undefined.
        fixed (byte* start = bytes) Gl.TexImage2D(GLEnum.Texture2D, 0, (int)kept, (uint)width, (uint)height, 0, given, type, start);
        // OpenGL's default minifying filter expects mipmaps; without this, a texture with only
        // level 0 would be incomplete.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear).Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge).Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <summary>
    /// This initialiser runs before the constructor's body, which already binds the name.
    /// </summary>
    public uint Id { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public static GpuTexture Depth(int width, int height) =>
        new(width, height, GLEnum.DepthComponent24, GLEnum.DepthComponent, GLEnum.UnsignedInt, []);

    /// <summary>Depths that a shader compares with, instead of reading them.</summary>
    public static GpuTexture Shadow(int width, int height) =>
        new GpuTexture(width, height, GLEnum.DepthComponent16, GLEnum.DepthComponent, GLEnum.UnsignedShort, [])
            .Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);

    public GpuTexture RepeatAcross() => Set(GLEnum.TextureWrapS, GLEnum.Repeat);

    /// <summary>Reads one level of its mipmaps instead of two. That halves the cost, and does not show in a smooth picture.</summary>
    public GpuTexture Cheapen() => Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);

    /// <summary>
    /// Call again whenever level 0 changes, as the smaller levels do not follow. It resets the
    /// minifying filter, so Cheapen must come after it.
    /// </summary>
    public void MakeMipmaps()
    {
        // Set also binds the texture, which GenerateMipmap relies on.
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public void Dispose() => Gl.DeleteTexture(Id);

    private GpuTexture Set(GLEnum setting, GLEnum value)
    {
        BindTexture(TextureUnit.Main, Id);
        Gl.TexParameter(GLEnum.Texture2D, setting, (int)value);
        return this;
    }
}
