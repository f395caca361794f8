namespace Vantor.Engine;

/// <summary>The saved keys, in memory.</summary>
public sealed class PreferenceStore
{
    /// <summary>Hears of each key that the game reads, and whether as a float.</summary>
    public event Action<string, bool>? Reading;

    public IReadOnlyDictionary<string, SavedValue> Values => Entries;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    internal Dictionary<string, SavedValue> Entries { get; } = [];

    /// <summary>Nothing for a key that is missing or holds the other type.</summary>
    public double? Read(string key, bool asFloat)
    {
        Reading?.Invoke(key, asFloat);
        return Entries.TryGetValue(key, out var saved) && saved.IsFloat == asFloat ? saved.Number : null;
    }

    public void Set(string key, SavedValue value)
    {
        if (Entries.TryGetValue(key, out var old) && old == value) return;
        Entries[key] = value;
        Version++;
    }
}
