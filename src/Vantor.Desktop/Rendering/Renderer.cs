namespace Vantor.Desktop;

/// <summary>Draws all the cameras of a world, and leaves OpenGL as the window library expects it.</summary>
internal sealed class Renderer
{
    // A portrait is taken this much larger than asked for, which smooths its edges.
    private const int PortraitOversize = 2, TrimAfterFrames = 90;

    private readonly GpuStore store = new();
    private readonly Scenery scenery = new();
    private readonly List<Camera> cameras = [];
    private readonly GpuCache<Portrait, GpuTexture> portraits;
    private readonly CameraPass cameraPass;
    private readonly FinishPass finish;
    private readonly UiPass ui;
    private (int Width, int Height) screen;
    private Scene? shown;
    private int framesShown;

    public Renderer() => (cameraPass, finish, portraits, ui) = (new(store), new(store), new(Take), new(store.Shaders, Lend));

    public DrawCounts Counts { get; private set; }

    /// <summary>Starts painting the renderer's own textures in the background.</summary>
    public static void WarmUp() => Paintings.Start();

    /// <summary>
    /// Gathers what a world shows and starts working out what its first camera sees. It draws nothing on the screen, so it can go on
    /// while the driver finishes the picture before, which is shown only after it.
    /// </summary>
    /// <param name="width">The screen's size as it was last drawn: a change is caught by <see cref="Draw"/>.</param>
    public void Prepare(World world, float blend, int width, int height)
    {
        scenery.Gather(world, blend);
        store.Age(scenery.IsNew);
        if (scenery.IsNew)
        {
            portraits.Sweep(patience: 1);
            // A scene that is only begun again needs the same things again.
            if (shown != world.Scene)
            {
                store.Shaders.Clear();
                ui.Forget();
                framesShown = 0;
            }
            store.Shaders.Under(scenery.Sky);
            shown = world.Scene;
        }
        // By then what the last scene left is gone, and what this one made while loading.
        if (++framesShown == TrimAfterFrames) NativeHeap.Trim();
        cameras.Clear();
        foreach (var camera in scenery.Stage.Cameras) cameras.Add(camera);
        cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));

        if (cameras.Find(static camera => camera.Target is not null) is { Target: { } target } first)
            cameraPass.Foresee(scenery, first, new(0, target.Width, target.Height, Flipped: true));
        else if (cameras.Count > 0)
        {
            var onScreen = FirstOnScreen();
            var (across, down) = FinishPass.Size(onScreen < 0 ? 1 : scenery.Quality, width, height);
            cameraPass.Foresee(scenery, cameras[Math.Max(onScreen, 0)], new(0, across, down, Flipped: false));
        }
        // The window library is given back the screen as it was: the window reads its size from the viewport.
        screen = (width, height);
        Restore();
    }

    /// <summary>Draws what <see cref="Prepare"/> gathered, on a screen of the size that it has now.</summary>
    public void Draw(World world, int width, int height)
    {
        screen = (width, height);
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target) continue;
            _ = store.Textures[target];
            cameraPass.Draw(scenery, camera, new(store.Targets[target].Id, target.Width, target.Height, Flipped: true));
        }
        DrawScreen();
        Counts = cameraPass.TakeCounts();
        Restore();
        ui.Draw(world, new(width, height));
        Restore();
        // So that the driver goes on with all of it before the picture is shown.
        Gl.Flush();
    }

    /// <summary>Work left by the picture that was just shown, done while the game takes its next step.</summary>
    public void Tidy()
    {
        if (cameraPass.Tidy()) Restore();
    }

    private GpuTexture Lend(Texture texture) => texture is Portrait portrait ? portraits[portrait] : store.Textures[texture];

    private void DrawScreen()
    {
        var first = FirstOnScreen();
        var quality = first < 0 ? 1 : scenery.Quality;
        var surface = finish.Begin(quality, screen.Width, screen.Height);
        // Without a camera that fills it, there is black behind the others.
        if (first < 0)
        {
            Gl.BindFramebuffer(GLEnum.Framebuffer, surface.Framebuffer);
            Gl.Disable(GLEnum.ScissorTest);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear((uint)GLEnum.ColorBufferBit);
        }
        for (var i = Math.Max(first, 0); i < cameras.Count; i++)
            if (cameras[i].Target is null) cameraPass.Draw(scenery, cameras[i], surface);
        finish.End(quality, screen.Width, screen.Height);
    }

    // A camera that fills the screen hides all below it, so the screen's cameras are drawn from the last of those on.
    private int FirstOnScreen() =>
        cameras.FindLastIndex(static camera => camera is { Target: null, Overlay: false } && camera.Viewport == Viewport.Whole);

    private GpuTexture Take(Portrait portrait)
    {
        var game = World.Current;
        var picture = new GpuTexture(portrait.Width * PortraitOversize, portrait.Height * PortraitOversize);
        using (var target = new RenderTarget(picture, GpuTexture.Depth(picture.Width, picture.Height)))
        using (var studio = portrait.Pose())
        {
            var sitting = new Scenery();
            sitting.Gather(studio, 1);
            cameraPass.Draw(sitting, sitting.Stage.Cameras[sitting.Stage.Cameras.Count - 1],
                new(target.Id, picture.Width, picture.Height, Flipped: true));
        }
        picture.MakeMipmaps();

        game.MakeCurrent();
        Restore();
        return picture;
    }

    private void Restore()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
        Gl.Disable(GLEnum.ScissorTest);
        Gl.Disable(GLEnum.DepthTest);
        Gl.DepthMask(true);
        Gl.Enable(GLEnum.CullFace);
        Gl.FrontFace(GLEnum.Ccw);
        Gl.Enable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha);
        Gl.BindVertexArray(0);
        BindTexture(TextureUnit.Main, 0);
    }
}
