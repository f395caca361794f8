using System.Diagnostics.CodeAnalysis;

namespace Vantor.Drive;

/// <summary>One run of the game on a stepped clock, with a data folder of its own.</summary>
public sealed class Session : IDisposable
{
    public Session(DriveOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("vantor-").FullName;
        Start();
    }

    /// <summary>Around the game's own work in each frame, which leaves out the drawing.</summary>
    public event Action? BeforeFrame, AfterFrame;

    public DriveOptions Options { get; }

    public string DataFolder { get; }

    public World World { get; private set; }

    public Devices Devices => World.Get<Devices>();

    /// <summary>Real seconds played, across restarts.</summary>
    public float Seconds => (float)Frames / Clock.FramesPerSecond;

    public int Frames { get; private set; }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);

    public void Load(string name) =>
        World.LoadNow(World.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new DriveException($"there is no scene \"{name}\""));

    /// <summary>Ends the program and starts it again at the title. Only what reached the disk comes along.</summary>
    public void Restart()
    {
        World.Dispose();
        Start();
        World.LoadNow(World.Scenes[0]);
    }

    public void Step()
    {
        BeforeFrame?.Invoke();
        World.Advance();
        Frames++;
        AfterFrame?.Invoke();
        if (Options.Window) Draw();
    }

    public void Wait(float seconds)
    {
        for (var left = FramesIn(seconds); left > 0; left--) Step();
    }

    public void Tap(Key key)
    {
        Devices.Press(key);
        Step();
        Devices.Release(key);
        Step();
    }

    public void Draw() => AtChosenQuality(() => SharedWindow.Of(Options.Size).Draw(World));

    public Pixels Capture()
    {
        Pixels picture = null!;
        AtChosenQuality(() => picture = SharedWindow.Of(Options.Size).Capture(World));
        return picture;
    }

    public void Dispose()
    {
        World.Dispose();
        if (Options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(World))]
    private void Start()
    {
        World = new Launch { DataFolder = DataFolder, Seed = Options.Seed }.CreateWorld();
        Devices.ScreenSize = new(Options.Size.Width, Options.Size.Height);
    }

    private void AtChosenQuality(Action draw)
    {
        var own = Quality.Level;
        Quality.Level = Options.Quality ?? own;
        draw();
        Quality.Level = own;
    }
}
