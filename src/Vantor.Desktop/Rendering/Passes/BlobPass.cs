namespace Vantor.Desktop;

/// <summary>The plainest shadows: a small map seen from above, with a dark spot and a height for each figure and car.</summary>
internal sealed class BlobPass(GpuStore store)
{
    private const int Side = 512;
    private const float Reach = 28, Lead = 20, SmallestCaster = 0.3f, LargestCaster = 6;

    private GpuTexture? map;
    private RenderTarget? target;

    public Features Draw(Scenery scenery, in Lens lens, ref FrameBlock frame)
    {
        const float Texel = Reach * 2 / Side;
        map ??= new(Side, Side);
        target ??= new(map, null);
        var centre = Vector3.Round((lens.Eye + lens.Forward * Lead) / Texel) * Texel;
        frame.Cascades[0] = new(centre - lens.Eye, 1 / Reach);

        BindTexture(TextureUnit.Shadow, 0);
        Gl.BindFramebuffer(GLEnum.Framebuffer, target.Id);
        Gl.Viewport(0, 0, Side, Side);
        Gl.Disable(GLEnum.ScissorTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear((uint)GLEnum.ColorBufferBit);
        Gl.Enable(GLEnum.Blend);
        Gl.BlendEquation(GLEnum.Max);
        var program = store.Shaders.Use("blob");
        foreach (var drawn in scenery.Views)
        {
            var solid = drawn.View.Material is { Shading: Shading.Figure } || (drawn.Moving && drawn.View.Material.Shading == Shading.Lit);
            if (solid && drawn.View.CastsShadow && drawn.Radius is > SmallestCaster and < LargestCaster && drawn.DistanceTo(centre) < Reach)
                Spot(program, drawn, (drawn.Centre - centre) / Reach);
        }
        Gl.BlendEquation(GLEnum.FuncAdd);
        Gl.Disable(GLEnum.Blend);
        BindTexture(TextureUnit.Shadow, map.Id);
        return Features.Blobs;
    }

    private void Spot(ShaderProgram program, DrawnView drawn, Vector3 at)
    {
        var half = Vector3.Max(drawn.View.Mesh.Bounds.Size / 2, new(0.24f)) * 1.35f / Reach;
        var (across, along) = (drawn.Matrix.X * half.X, drawn.Matrix.Z * half.Z);
        program.Set("centre", new Vector4(at, 0));
        program.Set("axes", new Vector4(across.X, across.Z, along.X, along.Z));
        store.DrawCorners(4);
    }
}
