namespace Vantor.Desktop;

/// <summary>Holds things on the graphics card for as long as they are asked for now and then.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new(make(key));
            entry.IdleSweeps = 0;
            return entry.Value;
        }
    }

    /// <summary>Frees whatever has not been asked for through more than a number of sweeps.</summary>
    public void Sweep(int patience)
    {
        foreach (var (key, entry) in entries)
        {
            if (++entry.IdleSweeps <= patience) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public int IdleSweeps;

        public TValue Value => value;
    }
}
