namespace Vantor.Desktop;

/// <summary>
/// A small map seen from above, with a dark spot and a height for each figure and car. At the lowest quality these are the only shadows;
/// at the others they keep feet on the ground where no sun falls.
/// </summary>
internal sealed class BlobPass(GpuStore store)
{
    private const int Side = 512;

    // shadow.glsl has the same reach.
    private const float Reach = 36, Lead = 26, SmallestCaster = 0.3f, LargestCaster = 6;

    // Spots go to the shader in groups of this many, each drawn at once; blob.glsl has room for as many.
    private const int SpotsPerDraw = 64;

    private readonly Vector4[] spots = new Vector4[SpotsPerDraw * 2];
    private readonly (GpuTexture Map, RenderTarget Target)?[] maps = new (GpuTexture, RenderTarget)?[2];
    private int count, given, painted = -1;
    private Vector3 centre;

    /// <summary>
    /// Paints the map for the next picture before the last one is shown. Drawing with a map waits until the driver has painted it:
    /// painted then, it is done by the time it is needed. There are two maps, so that the last picture keeps its own.
    /// </summary>
    public void Foresee(Scenery scenery, in Lens lens, int layers) => Paint(scenery, lens, layers);

    /// <param name="foreseen">Whether <see cref="Foresee"/> was given this picture's lens.</param>
    public Features Draw(Scenery scenery, in Lens lens, int layers, bool foreseen, ref FrameBlock frame)
    {
        if (!foreseen || painted < 0) Paint(scenery, lens, layers);
        (given, painted) = (painted, -1);
        frame.BlobSquare = new(centre - lens.Eye, 1 / Reach);
        BindTexture(TextureUnit.Blob, maps[given]!.Value.Map.Id);
        return Features.Blobs;
    }

    private void Paint(Scenery scenery, in Lens lens, int layers)
    {
        const float Texel = Reach * 2 / Side;
        painted = 1 - given;
        if (maps[painted] is not { } made)
        {
            var map = new GpuTexture(Side, Side);
            maps[painted] = made = (map, new(map, null));
        }
        centre = Vector3.Round((lens.Eye + lens.Forward * Lead) / Texel) * Texel;

        Gl.BindFramebuffer(GLEnum.Framebuffer, made.Target.Id);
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
            if (drawn.Radius is < SmallestCaster or > LargestCaster || drawn.DistanceTo(centre) >= Reach) continue;
            if (IsFreeStanding(drawn) && Layers.Holds(layers, drawn.View.Node.Layer))
                Spot(program, drawn, (drawn.Centre - centre) / Reach);
        }
        DrawSpots(program);
        Gl.BlendEquation(GLEnum.FuncAdd);
        Gl.Disable(GLEnum.Blend);
    }

    // Having a far model tells a parked car or a tree from a slab of the scenery.
    private static bool IsFreeStanding(DrawnView drawn) =>
        drawn.View is { CastsShadow: true, Material.Shading: Shading.Figure or Shading.Lit or Shading.City } view
            && (drawn.Moving || view.FarMesh is not null);

    private void Spot(ShaderProgram program, DrawnView drawn, Vector3 at)
    {
        var half = Vector3.Max(drawn.View.Mesh.Bounds.Size / 2, new(0.24f)) * 1.35f / Reach;
        var (across, along) = (drawn.Matrix.X * half.X, drawn.Matrix.Z * half.Z);
        spots[count * 2] = new(at, 0);
        spots[count * 2 + 1] = new(across.X, across.Z, along.X, along.Z);
        if (++count == SpotsPerDraw) DrawSpots(program);
    }

    // A draw costs a software renderer more than the few corners of a spot, so the spots of a group share one.
    private void DrawSpots(ShaderProgram program)
    {
        if (count == 0) return;
        program.Set("spots", spots.AsSpan(0, count * 2));
        store.DrawCorners(4, (uint)count);
        count = 0;
    }
}
