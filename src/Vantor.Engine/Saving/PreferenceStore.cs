namespace Vantor.Engine;

public readonly record struct SavedValue(double Number, bool IsFloat);

/// <summary>The saved keys, in memory.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, SavedValue> values = [];

    public IReadOnlyDictionary<string, SavedValue> Values => values;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public void Set(string key, SavedValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Version++;
    }
}
