namespace Vantor.Engine;

/// <summary>The saved keys, in memory.</summary>
public sealed class PreferenceStore
{
    public IReadOnlyDictionary<string, SavedValue> Values => Entries;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    internal Dictionary<string, SavedValue> Entries { get; } = [];

    public void Set(string key, SavedValue value)
    {
        if (Entries.TryGetValue(key, out var old) && old == value) return;
        Entries[key] = value;
        Version++;
    }
}
