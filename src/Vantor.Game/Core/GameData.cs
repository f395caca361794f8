/*
 * Keeps one persistent node, found by its name, that holds progress, options and what the missions
 * share. In OnStart the first copy takes the name, loads the saved fields and draws a boss, while
 * a later copy finds the name taken and destroys itself. OnFrame then keeps the state in order: it
 * stores first-run values, clamps Respect, lets go of finished missions and of attackers that have
 * stopped, and names the current boss.
 */
namespace Vantor.Game;

/// <summary>The hero world's progress and options. The first copy lives for the whole run; later ones remove themselves.</summary>
public sealed partial class GameData : Component
{
    public const string ObjectName = "Game_Data_Save";
    public const float FullRespect = 100;

    /// <summary>By <see cref="Which_Boss"/>, which counts from 1.</summary>
    public static readonly IReadOnlyList<string> BossNames =
    [
        "Blue Demon", "Doctor Armstrong", "Slime Lord", "Termite", "Zappy", "Sloth",
        "Alligator", "Goblin King", "Grunt", "Reptilian", "Jugger Head",
    ];

    /// <summary>
    /// Number 12 is left out because it is the reward for holding all of these.
    /// </summary>
    private static readonly int[] BossAchievements = [3, 4, 5, 6, 7, 8, 9, 10, 11, 13];

    // What the missions share. None of it is saved.
    public Node? Enemy_Attacker, Current_Mission, Mission_Activator;
    public bool Mission_Finished, Fighting_Boss;
    public int Which_Boss = 1;
    public string Current_Boss_Name = "";

    public bool Testing_Without_Respect;
    public int qualityLevel;
    public bool Set_Quality, Set_Achievement_12;

    /// <summary>The surviving copy, or null until one has started.</summary>
    public static GameData? Find() => Node.Find(ObjectName)?.Get<GameData>();

    /// <summary>
    /// The upper bound is exclusive, so the eleven names give 1 to 11.
    /// </summary>
    public void DrawBoss() => Which_Boss = Dice.Game.Range(1, BossNames.Count + 1);

    protected override void OnStart()
    {
        // This search must come before the renaming below, or the node would find itself.
        if (Node.Find(ObjectName) != null)
        {
            // A copy that has not loaded must not reach OnFrame: its started flags are 0, so it
            // would store first-run values over the player's own.
            Enabled = false;
            Node.Destroy();
            return;
        }
        Node.Name = ObjectName;
        Node.Persistent = true;
        Load();
        DrawBoss();
        // These come after Load, which would overwrite them. They are not stored, so each run sets
        // them anew.
        Super_Power_1_Owned = Super_Power_2_Owned = Super_Power_3_Owned = Super_Power_4_Owned = Super_Power_5_Owned = 1;
        Player_Skin_1_Owned = Playable_1_Owned = 1;
    }

    protected override void OnFrame()
    {
        // The started flag is last in the list, so it is stored only after the values it vouches
        // for.
        if (Options_Data_Started == 0)
            StoreOnes(nameof(Sensitivity), nameof(Graphics), nameof(Music_Enabled), nameof(Tutorial_Enabled), nameof(Options_Data_Started));
        if (PlayerLook_Started == 0) StoreOnes(nameof(Current_Skin), nameof(Current_Playable), nameof(PlayerLook_Started));
        Respect = Math.Clamp(Respect, 0, FullRespect);
        if (Enemy_Attacker.OrNull()?.Get<CriminalAI>() is { Attack_Player: false }) Enemy_Attacker = null;
        if (Current_Mission.OrNull()?.Get<MissionActivation>() is { Mission_Is_Finished: true }) Current_Mission = null;
        if (Which_Boss >= 1 && Which_Boss <= BossNames.Count) Current_Boss_Name = BossNames[Which_Boss - 1];
        GrantAllBossesAchievement();
        ApplyQualityOnce();
        if (Testing_Without_Respect) Respect = 0;
    }

    private void StoreOnes(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys) Store(key, 1);
    }

    private void GrantAllBossesAchievement()
    {
        foreach (var number in BossAchievements)
            if (!HasAchievement(number)) return;
        has_Achievement_12 = 1;
        // Once all are held this point is reached every frame, and the flag limits the write to
        // one a run.
        if (!Set_Achievement_12) Store(nameof(has_Achievement_12), 1);
        Set_Achievement_12 = true;
    }

    // Later changes of the option are applied by whoever makes them.
    private void ApplyQualityOnce()
    {
        qualityLevel = Quality.Level;
        // While the levels agree Set_Quality stays false, so the one correction is kept for the
        // first mismatch.
        if (qualityLevel == Graphics || Set_Quality) return;
        Quality.Level = Graphics;
        Set_Quality = true;
    }
}
