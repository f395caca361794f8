namespace Vantor.Engine;

/// <summary>The save and its backup on disk. While it is open, no other copy of the game writes to them.</summary>
public sealed class SaveFolder(string folder, Notices notices) : IDisposable
{
    public const string SaveName = "save.json", BackupName = "save.backup.json";

    private const string CannotWrite = "The save folder cannot be written, so progress is not being saved.";

    private readonly string save = Path.Combine(folder, SaveName), backup = Path.Combine(folder, BackupName);
    private FileStream? claim;
    private bool failing;

    /// <summary>Claims the folder, and reads the save or else its backup.</summary>
    public Dictionary<string, SavedValue> Open()
    {
        Claim();
        if (Read(save) is { } values) return values;

        var damaged = PutAside(save);
        var older = Read(backup);
        if (older is null) damaged |= PutAside(backup);
        if (damaged)
        {
            notices.Post(older is null
                ? "The save could not be read and was put aside. There is no backup, so the game starts afresh."
                : "The save could not be read and was put aside. Its backup is in use.");
        }
        return older ?? [];
    }

    /// <summary>Writes a new file and renames it, so that a crash at any moment leaves a whole save. False means try again.</summary>
    public bool Write(IEnumerable<KeyValuePair<string, SavedValue>> values)
    {
        if (claim is null) return true;
        var written = Disk.Try(() =>
        {
            var fresh = save + ".new";
            using (var stream = File.Create(fresh))
            {
                SaveFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(save)) File.Replace(fresh, save, backup);
            else File.Move(fresh, save);
        });
        if (!written && !failing) notices.Post(CannotWrite);
        failing = !written;
        return written;
    }

    public void Dispose()
    {
        claim?.Dispose();
        claim = null;
    }

    private static Dictionary<string, SavedValue>? Read(string path)
    {
        string? text = null;
        return File.Exists(path) && Disk.Try(() => text = File.ReadAllText(path)) ? SaveFormat.Read(text!) : null;
    }

    // A file that is locked: "would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsInUse(Exception error) => error is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };

    private void Claim()
    {
        try
        {
            Directory.CreateDirectory(folder);
            claim = new(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            notices.Post(IsInUse(error) ? "Another copy of the game is using the save, so this one will not save." : CannotWrite);
        }
    }

    /// <summary>Renames an unreadable file, if there is one. Where that fails, nothing is ever written over it.</summary>
    private bool PutAside(string path)
    {
        if (!File.Exists(path)) return false;
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        if (claim is not null && !Disk.Try(() => File.Move(path, aside)))
        {
            Dispose();
            notices.Post(CannotWrite);
        }
        return true;
    }
}
