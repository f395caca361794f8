namespace Vantor.Desktop;

/// <summary>What a camera draws on: the screen, or a texture, which is upside down.</summary>
internal readonly record struct DrawSurface(uint Framebuffer, int Width, int Height, bool Flipped);

/// <summary>One camera's picture: shadows, solid things from near to far, the sky behind them, then all that is see-through.</summary>
internal sealed class CameraPass
{
    private readonly uint frameUniforms = Gl.GenBuffer();
    private readonly ShaderLibrary shaders;
    private readonly DrawList list;
    private readonly ShadowPass shadows;
    private readonly BlobPass blobs;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly EffectPass effects;
    private readonly GpuTexture noise = new GpuTexture(Paintings.Noise, repeats: true).Cheapen();
    private (Camera, int Width, int Height, bool Flipped)? foreseen;

    public CameraPass(GpuStore store)
    {
        (list, shaders) = (new(store), store.Shaders);
        (shadows, blobs, meshes, sky, effects) = (new(store, list), new(store), new(store, list), new(store), new(store));
    }

    public DrawCounts TakeCounts()
    {
        (var counts, list.Counts) = (list.Counts, default);
        return counts;
    }

    /// <summary>Does what the pictures just shown left to be done, which the next would otherwise wait for. False if there was none.</summary>
    public bool Tidy() => shadows.RestoreNear();

    /// <summary>Starts working out what a camera will see, before anything is drawn: it can go on while the picture before is finished.</summary>
    /// <param name="surface">Its size and whether it is flipped: it need not be made yet.</param>
    public void Foresee(Scenery scenery, Camera camera, DrawSurface surface)
    {
        var (_, _, width, height) = Area(camera, surface);
        var lens = new Lens(camera, scenery.Blend, width, height, surface.Flipped);
        meshes.Look(scenery, lens, camera.LayerMask);
        if (IsShadowed(camera)) blobs.Foresee(scenery, lens, camera.LayerMask);
        foreseen = (camera, width, height, surface.Flipped);
    }

    public void Draw(Scenery scenery, Camera camera, DrawSurface surface)
    {
        var (x, y, width, height) = Area(camera, surface);
        var lens = new Lens(camera, scenery.Blend, width, height, surface.Flipped);
        list.Pixels = width * height;
        var frame = Lighting.Describe(scenery, camera, lens, out var features);
        var looked = foreseen == (camera, width, height, surface.Flipped);
        foreseen = null;

        // The driver sets up the sun's shadows while what the camera sees is worked out. Without them there is too little to set up,
        // and the wall finder had better start at once.
        var shadowed = IsShadowed(camera);
        var sunlit = shadowed && scenery.Quality > 0;
        if (!sunlit && !looked) meshes.Look(scenery, lens, camera.LayerMask);
        shaders.Under(scenery.Sky);
        Gl.Enable(GLEnum.DepthTest);
        Gl.DepthFunc(GLEnum.Lequal);
        Gl.DepthMask(true);
        Gl.Disable(GLEnum.Blend);
        if (shadowed) features |= blobs.Draw(scenery, lens, camera.LayerMask, looked, ref frame);
        if (sunlit)
        {
            features |= shadows.Draw(scenery, lens, camera.LayerMask, ref frame);
            if (!looked) meshes.Look(scenery, lens, camera.LayerMask);
        }
        frame.Upload(frameUniforms);
        BindTexture(TextureUnit.Noise, noise.Id);

        Gl.BindFramebuffer(GLEnum.Framebuffer, surface.Framebuffer);
        Gl.Viewport(x, y, (uint)width, (uint)height);
        Gl.Scissor(x, y, (uint)width, (uint)height);
        Switch(GLEnum.ScissorTest, camera.Viewport != Viewport.Whole);
        // The sky is not drawn in chinks between walls, so they keep this colour.
        var plain = camera.Background ?? scenery.Sky.Horizon;
        Gl.ClearColor(plain.R, plain.G, plain.B, plain.A);
        Gl.Clear((uint)(camera.Overlay ? GLEnum.DepthBufferBit : GLEnum.DepthBufferBit | GLEnum.ColorBufferBit));

        meshes.DrawSolid(scenery, lens, features);
        Gl.DepthMask(false);
        if (!camera.Overlay && camera.Background is null) sky.Draw(scenery.Sky, lens, meshes.Walls, features);
        // Every shader gives colours that are already multiplied by their alpha.
        Gl.Enable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        meshes.DrawBlended(scenery, lens);
        effects.Draw(scenery, lens, camera.LayerMask, features);

        // The last pixels are done while the interface is laid out.
        Gl.Flush();
    }

    private static bool IsShadowed(Camera camera) => !camera.Overlay && camera.Target is null;

    /// <summary>The part of a surface that a camera draws on.</summary>
    private static (int X, int Y, int Width, int Height) Area(Camera camera, DrawSurface surface)
    {
        var part = camera.Viewport;
        var (x, y) = ((int)(part.X * surface.Width), (int)((surface.Flipped ? part.Y : 1 - part.Y - part.Height) * surface.Height));
        return (x, y, Math.Max((int)MathF.Ceiling(part.Width * surface.Width), 1), Math.Max((int)MathF.Ceiling(part.Height * surface.Height), 1));
    }
}
