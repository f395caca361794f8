namespace Vantor.Engine;

/// <summary>The event log: a line for each event in a local file, and only when the settings ask for it.</summary>
public sealed class Analytics
{
    public const string FileName = "analytics.log";

    public string? Folder { get; init; }

    public static void Send(string name)
    {
        var world = World.Current;
        if (!Settings.Current.Analytics || world.Get<Analytics>().Folder is not { } folder) return;
        if (!Disk.Try(() => File.AppendAllText(Path.Combine(folder, FileName), name + "\n")))
            world.Get<Notices>().Post($"{FileName} could not be written.");
    }
}
