using Vantor.Desktop;

namespace Vantor.Drive;

public sealed record DriveOptions
{
    /// <summary>With none, each session gets a fresh temporary folder.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Draw every frame. Otherwise a window opens only when a picture is asked for.</summary>
    public bool Window { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>Overrides the level that the game chooses.</summary>
    public int? Quality { get; init; }
}
