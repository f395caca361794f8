namespace Vantor.Desktop;

/// <summary>
/// The sun's shadows, in three squares of growing reach side by side in one texture. What stands still is drawn only when a square
/// has to move or its contents change. What moves is drawn for each picture, over a copy of the nearest square.
/// </summary>
internal sealed class ShadowPass(GpuStore store, DrawList list)
{
    // Texels along a square. shadow.glsl has the same number, and the same reaches.
    private const int Side = 1536;

    // A caster narrower than this many texels is left out of a square.
    private const float LeastTexels = 2.5f;

    // How far from something that moves its shadow is looked for.
    private const float LongestShadow = 8;

    // A shadow is softer and further from the eye than its caster, and blocks cast it well from nearer than they are drawn.
    private const float ShadowBlockPixels = 48;

    private readonly Cascade[] cascades = [new(22), new(100), new(480)];
    private RenderTarget? live, stillNear;
    private Vector3 sun, right, up;
    private int stillness;
    private readonly List<DrawnView> seenMovers = [];
    private readonly Dictionary<DrawnView, Mesh> moverBlocks = [];

    // The texels of the nearest square that differ from its still picture, in cells of 64.
    private readonly DirtyCells dirty = new(Side, Side / 64);

    public Features Draw(Scenery scenery, in Lens lens, int layers, ref FrameBlock frame)
    {
        live ??= new(null, GpuTexture.Shadow(Side * cascades.Length, Side));
        stillNear ??= new(null, GpuTexture.Shadow(Side, Side));
        var fresh = scenery.IsNew || sun != scenery.Sky.Sun;
        var turn = Quaternion.Looking(sun = scenery.Sky.Sun);
        (right, up) = (turn * Vector3.Right, turn * Vector3.Up);

        BindTexture(TextureUnit.Shadow, 0);
        Gl.Enable(GLEnum.ScissorTest);
        // Casters beyond the square's depth, on the side of the sun, are flattened onto its lid.
        Gl.Enable(GLEnum.DepthClamp);
        Gl.Disable(GLEnum.CullFace);
        for (var i = 0; i < cascades.Length; i++)
        {
            var cascade = cascades[i];
            var moved = cascade.Follow(lens.Eye, lens.Forward, right, up, sun, Side) || fresh;
            if ((moved || stillness != scenery.Stillness) && cascade.Holds(Contents(scenery, cascade, layers)) | moved)
            {
                Cast(scenery, cascade, layers, i == 0 ? stillNear : live, i, moving: false);
                if (i == 0) dirty.MarkAll();
            }
            frame.Cascades[i] = new(InSunlight(cascade.Centre - (i == 0 ? lens.Eye : cascades[0].Centre)), 0);
        }
        stillness = scenery.Stillness;
        _ = RestoreNear();
        ChooseMovers(scenery, lens, layers);
        if (seenMovers.Count > 0) Cast(scenery, cascades[0], layers, live, 0, moving: true);
        Gl.Disable(GLEnum.DepthClamp);

        BindTexture(TextureUnit.Shadow, live.Depths!.Id);
        return Features.Shadows;
    }

    private Vector3 InSunlight(Vector3 offset) => new(Vector3.Dot(offset, right), Vector3.Dot(offset, up), -Vector3.Dot(offset, sun));

    private bool Casts(DrawnView drawn, Cascade cascade, int layers)
    {
        if (drawn.Radius < cascade.Reach * 2 / Side * LeastTexels) return false;
        var offset = drawn.Centre - cascade.Centre;
        return MathF.Abs(Vector3.Dot(offset, right)) < cascade.Reach + Vector3.Dot(drawn.Half, Vector3.Abs(right))
            && MathF.Abs(Vector3.Dot(offset, up)) < cascade.Reach + Vector3.Dot(drawn.Half, Vector3.Abs(up))
            && Vector3.Dot(offset, sun) + drawn.Radius > -cascade.Reach * Cascade.Depth
            && drawn.View is { CastsShadow: true, Material: { IsBlended: false, Shading: not (Shading.Water or Shading.Unlit) } } view
            && (view.CastsWhileMoving || !drawn.Moving)
            && MathF.Min(view.DrawDistance, view.Cluster?.Distance ?? float.MaxValue) >= cascade.Reach && Layers.Holds(layers, view.Node.Layer)
            && (!drawn.Moving || Vector3.Dot(offset, sun) - drawn.Radius < cascade.Reach * Cascade.Depth);
    }

    /// <summary>A number that changes when a still caster comes or goes.</summary>
    private int Contents(Scenery scenery, Cascade cascade, int layers)
    {
        var sum = 0;
        foreach (var drawn in scenery.Views)
            if (!drawn.Moving && Casts(drawn, cascade, layers)) sum += drawn.Signature;
        return sum;
    }

    /// <summary>Those whose shadows may fall in view.</summary>
    private void ChooseMovers(Scenery scenery, in Lens lens, int layers)
    {
        var (near, fall) = (cascades[0], sun * LongestShadow / 2);
        seenMovers.Clear();
        moverBlocks.Clear();
        foreach (var drawn in scenery.Movers)
        {
            if (!lens.Sees(drawn.Centre - fall, drawn.Half + Vector3.Abs(fall)) || !Casts(drawn, near, layers)) continue;
            seenMovers.Add(drawn);
            if (Sight.Blocks(drawn, drawn.DistanceTo(lens.Eye), lens, ShadowBlockPixels) is { } blocks) moverBlocks[drawn] = blocks;
            var texel = (InSunlight(drawn.Centre - near.Centre) / near.Reach + Vector3.One) * Side / 2;
            dirty.Mark(Bounds.Around(texel, new(drawn.Half.Length() / near.Reach * Side + 4)));
        }
    }

    private void Cast(Scenery scenery, Cascade cascade, int layers, RenderTarget target, int square, bool moving)
    {
        list.Begin(cascade.Centre);
        foreach (var drawn in moving ? seenMovers : scenery.Views)
        {
            if (drawn.Moving != moving || !Casts(drawn, cascade, layers)) continue;
            var (view, distance) = (drawn.View, drawn.DistanceTo(cascade.Centre));
            var detailed = !moving && square == 0 && distance < view.FarDistance + cascade.Reach;
            var mesh = detailed ? view.Mesh : (moving ? moverBlocks.GetValueOrDefault(drawn) : null) ?? view.FarMesh ?? view.Mesh;
            list.AddWhole(drawn, mesh, -Vector3.Dot(drawn.Centre - cascade.Centre, sun));
        }

        Gl.BindFramebuffer(GLEnum.Framebuffer, target.Id);
        Gl.Viewport(square * Side, 0, Side, Side);
        Gl.Scissor(square * Side, 0, Side, Side);
        if (!moving) Gl.Clear((uint)GLEnum.DepthBufferBit);
        ReadOnlySpan<Vector4> axes =
            [new(right / cascade.Reach, 0), new(up / cascade.Reach, 0), new(-sun / (cascade.Reach * Cascade.Depth), 0)];
        foreach (ref readonly var batch in list.Finish())
        {
            var cutOut = batch.Material is { TwoSided: true, MainTexture: { } texture } ? store.Textures[texture] : null;
            var program = store.Shaders.Use("caster", MeshPass.Skinning(batch) | (cutOut is null ? 0 : Features.Textured));
            program.Set("axes", axes);
            if (cutOut is not null) BindTexture(TextureUnit.Main, cutOut.Id);
            // A figure is closed, so the depths nearest the sun are those of its faces toward it: the driver need not set up the rest.
            var closed = moving && batch.Rig is not null && !batch.Material.TwoSided;
            Switch(GLEnum.CullFace, closed);
            if (closed) Gl.FrontFace(batch.Mirrored ? GLEnum.CW : GLEnum.Ccw);
            list.Draw(batch, program, scenery.Blend);
        }
        Gl.Disable(GLEnum.CullFace);
        Gl.FrontFace(GLEnum.Ccw);
    }

    /// <summary>
    /// Puts the still picture back where this picture's movers were drawn. Done once the picture is shown, the copy waits on nothing and
    /// is over while the game takes its next step; the next picture does it first if it was not done. False if there was nothing to do.
    /// </summary>
    public bool RestoreNear()
    {
        var rectangles = dirty.Rectangles();
        dirty.Clear();
        if (rectangles.Count == 0) return false;
        Gl.Disable(GLEnum.ScissorTest);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, stillNear!.Id);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, live!.Id);
        foreach (var (left, bottom, right, top) in rectangles)
            Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, (uint)GLEnum.DepthBufferBit, GLEnum.Nearest);
        return true;
    }
}
