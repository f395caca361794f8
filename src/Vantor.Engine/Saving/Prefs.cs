namespace Vantor.Engine;

/// <summary>The saved keys of the current world. A key that is missing, or holds the other type, reads as the fallback.</summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Get<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => (int?)Store.Read(key, asFloat: false) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => (float?)Store.Read(key, asFloat: true) ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);
}
