/*
 * Loads and stores the lasting part of the game's state through reflection. SavedFields maps each
 * public field marked Saved to its name, which is also its key in Prefs. Load, called once from
 * OnStart, fills these fields and Respect. Afterwards Store and StoreRespect change field and
 * preference together, whereas a plain assignment lasts only for the run. The Has, Owns and
 * PowerDisabled queries make numbered fields readable by number.
 */
using System.Reflection;

namespace Vantor.Game;

// Each saved field lives under a key of its own name. It is read once a run, and whoever changes it stores it.
public sealed partial class GameData
{
    public const int SkinCount = 9, PlayableCount = 15, PowerCount = 5, AchievementCount = 13;

    [Saved(Max = int.MaxValue)] public int VantorCoins = 100;
    /// <summary>
    /// Not marked Saved, because Load and Store handle whole numbers in their table; StoreRespect
    /// and the end of Load look after it.
    /// </summary>
    public float Respect;
    [Saved(Min = 1, Max = SkinCount, Default = 1)] public int Current_Skin;
    [Saved(Min = 1, Max = PlayableCount, Default = 1)] public int Current_Playable;
    [Saved(Max = 2, Default = 1)] public int Sensitivity = 1, Graphics = 1;
    [Saved(Default = 1)] public int Music_Enabled, Tutorial_Enabled;
    [Saved] public int PlayerLook_Started, Options_Data_Started, Subscribed, Subscribed_Used;

    [Saved]
    public int has_Achievement_1, has_Achievement_2, has_Achievement_3, has_Achievement_4, has_Achievement_5, has_Achievement_6,
        has_Achievement_7, has_Achievement_8, has_Achievement_9, has_Achievement_10, has_Achievement_11, has_Achievement_12,
        has_Achievement_13;

    [Saved]
    public int Player_Skin_1_Owned, Player_Skin_2_Owned, Player_Skin_3_Owned, Player_Skin_4_Owned, Player_Skin_5_Owned,
        Player_Skin_6_Owned, Player_Skin_7_Owned, Player_Skin_8_Owned, Player_Skin_9_Owned;

    [Saved] public int Super_Power_1_Owned, Super_Power_2_Owned, Super_Power_3_Owned, Super_Power_4_Owned, Super_Power_5_Owned;
    [Saved] public int Super_Power_2_Disabled, Super_Power_3_Disabled, Super_Power_4_Disabled, Super_Power_5_Disabled;

    [Saved]
    public int Playable_1_Owned, Playable_2_Owned, Playable_3_Owned, Playable_4_Owned, Playable_5_Owned, Playable_6_Owned,
        Playable_7_Owned, Playable_8_Owned, Playable_9_Owned, Playable_10_Owned, Playable_11_Owned, Playable_12_Owned,
        Playable_13_Owned, Playable_14_Owned, Playable_15_Owned;

    /// <summary>
    /// GetFields returns public fields only, so a private one marked Saved would be neither loaded
    /// nor stored. Renaming a field changes its key, and values stored under the old name are no
    /// longer read.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> SavedFields =
        typeof(GameData).GetFields().Where(field => field.IsDefined(typeof(SavedAttribute))).ToDictionary(field => field.Name);

    /// <summary>Changes a saved field and stores its key: <c>Store($"Playable_{n}_Owned", 1)</c>.</summary>
    public void Store(string key, int value)
    {
        // An unknown key throws here, before anything is written. The range is not checked until
        // the next Load: a Current_Skin stored as 12 stays 12 for this run and then loads as 1.
        SavedFields[key].SetValue(this, value);
        Prefs.SetInt(key, value);
    }

    public void StoreRespect(float value) => Prefs.SetFloat(nameof(Respect), Respect = value);

    /// <summary>
    /// IsSet goes by position, so the order of the arguments is the numbering, here and in the
    /// queries below.
    /// </summary>
    public bool HasAchievement(int number) => IsSet(number,
        has_Achievement_1, has_Achievement_2, has_Achievement_3, has_Achievement_4, has_Achievement_5, has_Achievement_6,
        has_Achievement_7, has_Achievement_8, has_Achievement_9, has_Achievement_10, has_Achievement_11, has_Achievement_12,
        has_Achievement_13);

    public bool OwnsSkin(int number) => IsSet(number,
        Player_Skin_1_Owned, Player_Skin_2_Owned, Player_Skin_3_Owned, Player_Skin_4_Owned, Player_Skin_5_Owned,
        Player_Skin_6_Owned, Player_Skin_7_Owned, Player_Skin_8_Owned, Player_Skin_9_Owned);

    public bool OwnsPlayable(int number) => IsSet(number,
        Playable_1_Owned, Playable_2_Owned, Playable_3_Owned, Playable_4_Owned, Playable_5_Owned, Playable_6_Owned,
        Playable_7_Owned, Playable_8_Owned, Playable_9_Owned, Playable_10_Owned, Playable_11_Owned, Playable_12_Owned,
        Playable_13_Owned, Playable_14_Owned, Playable_15_Owned);

    public bool OwnsPower(int number) =>
        IsSet(number, Super_Power_1_Owned, Super_Power_2_Owned, Super_Power_3_Owned, Super_Power_4_Owned, Super_Power_5_Owned);

    /// <summary>The first power cannot be switched off.</summary>
    public bool PowerDisabled(int number) =>
        IsSet(number, 0, Super_Power_2_Disabled, Super_Power_3_Disabled, Super_Power_4_Disabled, Super_Power_5_Disabled);

    /// <summary>
    /// Numbers count from 1 and the span from 0, so number 3 reads flags[2]. A number outside the
    /// list, such as 0 or a tenth skin, gives false instead of throwing.
    /// </summary>
    private static bool IsSet(int number, params ReadOnlySpan<int> flags) =>
        number >= 1 && number <= flags.Length && flags[number - 1] != 0;

    private void Load()
    {
        foreach (var (key, field) in SavedFields)
        {
            var (value, range) = (Prefs.GetInt(key), field.GetCustomAttribute<SavedAttribute>()!);
            // A value out of range becomes the default, not the nearest bound: Graphics allows 0
            // to 2, so 3 loads as 1.
            field.SetValue(this, value >= range.Min && value <= range.Max ? value : range.Default);
        }
        // Writers store Respect before it is clamped, so 112 is a sound save and means 100.
        var respect = Prefs.GetFloat(nameof(Respect));
        // Math.Clamp lets NaN through, so without this test a damaged value would stay in Respect
        // frame after frame.
        Respect = float.IsFinite(respect) ? respect : 0;
    }

    /// <summary>A stored value outside the range reads as the default.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    private sealed class SavedAttribute : Attribute
    {
        /// <summary>
        /// Left as they are, these describe a flag: 0 or 1, and 0 for any other stored value.
        /// </summary>
        public int Min, Max = 1, Default;
    }
}
