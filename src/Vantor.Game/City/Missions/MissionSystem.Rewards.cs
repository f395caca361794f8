/*
 * Settles a won mission. OnFrame calls Succeed when the manager reports a win; it gives respect or
 * boss honours, pays coins, adds health and closes the mission through End. End drops
 * Mission_Clone, so the next frame finds no won manager and the reward is not paid twice.
 */
namespace Vantor.Game;

public sealed partial class MissionSystem
{
    private const int LeastRespect = 9, MostRespect = 14, AnyBossAchievement = 2;
    private const float HealthBonus = 15;

    /// <summary>By boss. The ninth has none of its own.</summary>
    private static readonly int?[] BossAchievements = [3, 4, 5, 6, 7, 8, 9, 10, null, 11, 13];

    public int Coins_Given;

    private void Succeed(GameData data, ThugManager thugs)
    {
        if (Node.Find("Building_Detector")?.Get<BuildingDetection>() is { } detector)
            detector.Left_Wall_Detected = detector.Right_Wall_Detected = false;
        // A street fight left over from before the boss was called out is still only a street fight.
        if (data.Fighting_Boss && thugs.Boss_Mission) HonourBossWin(data);
        else
        {
            // The upper bound of the draw is exclusive, so the added 1 lets 14 come up.
            data.StoreRespect(data.Respect + Dice.Game.Range(LeastRespect, MostRespect + 1));
            CityNodes.PopUp("Respect_Bar_UI", "Respect_Bar_Display");
        }
        var health = Player_Found.OrNull()?.Get<PlayerHealth>();
        // Perfection is judged before the health bonus below is stored. Without a PlayerHealth the
        // comparison with null is false, so the win is not perfect.
        Pay(data, thugs.Node.Need<MissionTextSender>(), perfect: !thugs.Other_Mission && health?.Health >= PlayerHealth.Full);
        CityNodes.PlaySound("Success_Sound");
        health?.Store(health.Health + HealthBonus);
        End(Mission_Complete_Text);
    }

    private static void HonourBossWin(GameData data)
    {
        data.Store($"has_Achievement_{AnyBossAchievement}", 1);
        // Bosses count from 1: boss 1 reads entry 0 and stores achievement 3, while boss 9 reads
        // the null and earns only the shared one.
        if (BossAchievements[data.Which_Boss - 1] is { } own) data.Store($"has_Achievement_{own}", 1);
        data.DrawBoss();
        data.StoreRespect(0);
        (data.Mission_Activator, data.Fighting_Boss) = (null, false);
    }

    private void Pay(GameData data, MissionTextSender terms, bool perfect)
    {
        // With the default terms of 3 and 5 the draw is 3 or 4, so a perfect win pays 6 or 8.
        Coins_Given = Dice.Game.Range(terms.Min_Vantor_Coins, terms.Max_Vantor_Coins) * (perfect ? 2 : 1);
        if (perfect) CityNodes.PopUp("Perfect_UI", "Perfect_Display");
        data.Store(nameof(data.VantorCoins), data.VantorCoins + Coins_Given);
        CityNodes.PopUp("VantorCoins_Add_UI", "Coins_Add")?.GetInChildren<UiText>(includeInactive: true)?.Show(Coins_Given, "+");
    }
}
