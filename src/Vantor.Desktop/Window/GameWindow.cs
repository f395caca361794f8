using System.Diagnostics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>The window. A process has one at a time, and uses it only on the thread that opened it.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const string Title = "Power Vantor";

    // Small enough for any screen: a window that opens larger than its screen is drawn scaled down ever after.
    private const int OpeningWidth = 640, OpeningHeight = 360;
    private static readonly TimeSpan ResizePatience = TimeSpan.FromSeconds(1);

    private readonly Renderer renderer = new();
    private Task<Pixels>? icon;
    private bool unshown;

    private GameWindow() { }

    /// <summary>The size of the picture in pixels, which on a dense screen is more than the window's own size.</summary>
    public (int Width, int Height) Size { get; private set; }

    /// <summary>What the last picture took: for finding out why one is slow.</summary>
    public DrawCounts Counts => renderer.Counts;

    /// <summary>Opens the window, while <paramref name="meanwhile"/> runs on another thread: the driver and the window take a good
    /// part of the start, and need none of the game.</summary>
    /// <exception cref="DisplayException">There is no display.</exception>
    public static GameWindow Open(int width, int height, bool fullscreen = false, Action? meanwhile = null)
    {
        NativeHeap.Prepare();
        Display.Prepare();
        // Only now: the driver's settings are written into the environment, which no other thread may read meanwhile.
        var making = meanwhile is null ? null : Task.Run(meanwhile);
        Renderer.WarmUp();
        var icon = WindowIcon.Paint();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(OpeningWidth, OpeningHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);

        var window = new GameWindow { icon = icon };
        var monitor = Raylib.GetCurrentMonitor();
        var spare = Vector2.Max(new(Raylib.GetMonitorWidth(monitor) - width, Raylib.GetMonitorHeight(monitor) - height), Vector2.Zero);
        var corner = Raylib.GetMonitorPosition(monitor) + spare / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        window.Resize(width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (fullscreen) Raylib.ToggleBorderlessWindowed();
        making?.GetAwaiter().GetResult();
        return window;
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        // The size arrives as an event, and the buffers follow it only at the swap after that.
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height) && waited.Elapsed < ResizePatience) ShowBlack();
        ShowBlack();
        Measure();
    }

    /// <summary>
    /// Draws a world at a moment from 0 (the frame before) to 1 (this frame). The picture is shown at the start of the next: until
    /// then the driver finishes it, while the game takes its step and works out what the next picture holds.
    /// </summary>
    public void Draw(World world, float blend = 1)
    {
        Compose(world, blend);
        unshown = true;
    }

    /// <summary>Shows a world at once, and gives the picture.</summary>
    public Pixels Capture(World world)
    {
        Compose(world, 1);
        var picture = RenderTarget.ReadScreen(Size.Width, Size.Height);
        unshown = true;
        Show();
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Shows the picture that was drawn last, if it is not shown yet.</summary>
    private void Show()
    {
        if (!unshown) return;
        unshown = false;
        Raylib.EndDrawing();
        renderer.Tidy();
    }

    private void ShowBlack()
    {
        Show();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    private void Compose(World world, float blend)
    {
        if (icon is { IsCompleted: true })
        {
            WindowIcon.Set(icon.Result);
            icon = null;
        }
        world.MakeCurrent();
        renderer.Prepare(world, blend, Size.Width, Size.Height);
        Show();
        Raylib.BeginDrawing();
        Measure();
        world.Get<Stage>().ScreenSize = new(Size.Width, Size.Height);
        renderer.Draw(world, Size.Width, Size.Height);
    }

    // The library keeps the viewport at the true size of the buffers on every platform, which its own figures are not.
    private void Measure()
    {
        Span<int> viewport = stackalloc int[4];
        Gl.GetInteger(GLEnum.Viewport, out viewport[0]);
        Size = (Math.Max(viewport[2], 1), Math.Max(viewport[3], 1));
    }
}
