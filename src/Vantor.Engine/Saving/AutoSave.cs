namespace Vantor.Engine;

/// <summary>
/// Loads the world's saved keys and keeps the disk up with them. Keys are handed over only between frames, so that what one frame
/// stores arrives together, and are written on a thread of their own, so that a slow disk never holds up a frame.
/// </summary>
public sealed class AutoSave : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.1);

    private readonly PreferenceStore store;
    private readonly SaveFolder folder;
    private readonly Dictionary<string, SavedValue> handedOver = [];
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread writer;
    private int handedVersion, writtenVersion;

    public AutoSave(World world, string path)
    {
        store = world.Get<PreferenceStore>();
        folder = new(path, world.Get<Notices>());
        foreach (var (key, value) in folder.Open()) store.Set(key, value);
        handedVersion = writtenVersion = store.Version;

        world.On(Phase.EndOfFrame, HandOver);
        writer = new(KeepWriting) { IsBackground = true, Name = "Saving" };
        writer.Start();
    }

    public void Dispose()
    {
        closing.Set();
        writer.Join();
        HandOver();
        Write();
        folder.Dispose();
    }

    private void HandOver()
    {
        if (handedVersion == store.Version) return;
        lock (handedOver)
        {
            foreach (var (key, value) in store.Entries) handedOver[key] = value;
            handedVersion = store.Version;
        }
    }

    private void KeepWriting()
    {
        while (!closing.Wait(Interval)) Write();
    }

    private void Write()
    {
        KeyValuePair<string, SavedValue>[] values;
        int version;
        lock (handedOver)
        {
            if (writtenVersion == handedVersion) return;
            (values, version) = ([.. handedOver], handedVersion);
        }
        if (folder.Write(values)) writtenVersion = version;
    }
}
