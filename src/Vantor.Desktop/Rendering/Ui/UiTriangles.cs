using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// A corner of a flat triangle. A shape's corner also tells where it lies from the shape's middle and half the shape's size (in
/// <paramref name="Inside"/>), the steps of its <see cref="UiCover"/>, and the radius of its corners and its sweep (in <paramref name="Round"/>),
/// all in pixels but the sweep, which is in degrees.
/// </summary>
internal readonly record struct UiCorner(Vector2 Pixel, Vector2 Uv, Vector4 Colour, Vector4 Inside, Vector4 Cover, Vector2 Round)
{
    /// <summary>A corner of what covers all of its triangles, such as a letter.</summary>
    public UiCorner(Vector2 pixel, Vector2 uv, Vector4 colour) : this(pixel, uv, colour, default, UiCover.Whole.Steps, new(0, 360)) { }
}

/// <summary>What a run of triangles is drawn with.</summary>
internal readonly record struct UiBrush(Features Features, uint Texture, PixelArea Clip, Vector4 Shine = default);

/// <summary>Gathers the screen's triangles, and draws each run that shares a brush in one call.</summary>
internal sealed class UiTriangles
{
    private readonly uint array = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    private readonly List<UiCorner> corners = [];
    private readonly List<(UiBrush Brush, int First)> runs = [];

    public UiTriangles()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        for (var i = 0; i < 5; i++) Attribute((uint)i, i < 4 ? 4 : 2, GLEnum.Float, Unsafe.SizeOf<UiCorner>(), i * 16);
        Gl.BindVertexArray(0);
    }

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    public void Use(in UiBrush brush)
    {
        if (runs.Count == 0 || runs[^1].Brush != brush) runs.Add((brush, corners.Count));
    }

    public void Add(in UiCorner a, in UiCorner b, in UiCorner c) => corners.AddRange(a, b, c);

    public void Add(in UiCorner a, in UiCorner b, in UiCorner c, in UiCorner d) => corners.AddRange(a, b, c, a, c, d);

    public void Draw(ShaderLibrary shaders, Vector2 screen, float scale)
    {
        if (corners.Count == 0) return;
        Gl.Disable(GLEnum.CullFace);
        Gl.Enable(GLEnum.ScissorTest);
        // The window stays opaque, whatever is blended into it.
        Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        Upload<UiCorner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        for (var i = 0; i < runs.Count; i++)
        {
            var (brush, first) = runs[i];
            var (min, max) = (Vector2.Clamp(brush.Clip.Min, default, screen), Vector2.Clamp(brush.Clip.Max, default, screen));
            if (max.X <= min.X || max.Y <= min.Y) continue;
            var shader = shaders.Use("ui", brush.Features);
            shader.Set("screen", new Vector4(screen, scale, 0));
            if ((brush.Features & Features.Shine) != 0) shader.Set("shine", brush.Shine);
            if (brush.Texture != 0) BindTexture(TextureUnit.Main, brush.Texture);
            Gl.Scissor((int)min.X, (int)(screen.Y - max.Y), (uint)MathF.Ceiling(max.X - min.X), (uint)MathF.Ceiling(max.Y - min.Y));
            Gl.DrawArrays(GLEnum.Triangles, first, (uint)((i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first));
        }
    }
}
