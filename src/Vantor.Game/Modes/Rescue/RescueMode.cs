namespace Vantor.Game;

/// <summary>
/// One of the three modes of the rescue and stunt scene, with its saved keys. Stored numbers out of range read as the nearest valid one.
/// </summary>
public sealed record RescueMode(int Number, string Word, string LevelKey, string LockKey, int LastLevel)
{
    public const int SelectionScene = 2, PlayScene = 4;

    public static readonly RescueMode City = new(1, "CityModeLevel", "CurrentLevel", "LevelLock", 9);
    public static readonly RescueMode Jungle = new(2, "JungleModeLevel", "CurrentLevel2", "LevelLock2", 9);
    public static readonly RescueMode Stunts = new(3, "StuntModeLevel", "CurrentLevel3", "LevelLock3", 14);

    public static RescueMode Current => Prefs.GetInt("Mode") switch
    {
        <= 1 => City,
        2 => Jungle,
        _ => Stunts,
    };

    public static bool InStunts => Current == Stunts;

    /// <summary>The level to play, counted within this mode.</summary>
    public int Level { get => Stored(LevelKey, LastLevel + 1); set => Prefs.SetInt(LevelKey, value); }

    /// <summary>The lowest level not yet completed in order.</summary>
    public int Lock { get => Stored(LockKey, LastLevel + 1); set => Prefs.SetInt(LockKey, value); }

    /// <summary>A saved index into a list of so many entries.</summary>
    public static int Stored(string key, int count) => Math.Clamp(Prefs.GetInt(key), 0, count - 1);

    /// <summary>Sends a level's event, such as "Start_" or "Fail_".</summary>
    public void Report(string prefix, int level) => Analytics.Send(prefix + Word + level);
}
