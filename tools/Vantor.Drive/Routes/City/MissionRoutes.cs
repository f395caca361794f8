/*
 * Plays the city's missions and boss fights through to their pay and checks what they leave in the
 * save. InArea builds a route from saved keys, an Arrange step that places the hero and sets up
 * the area, and a play method that gets the same area. PlayMission and Boss both win through Play,
 * then pass the mission's terms to ExpectPay, which holds the saved coins and health against them.
 * Boss routes also need CallOut, which puts the save into the boss phase.
 */
using Vantor.Game;
using static Vantor.Drive.MissionSkills;

namespace Vantor.Drive;

/// <summary>Every mission and every boss, each in another of the city's areas.</summary>
public static partial class MissionRoutes
{
    /// <summary>
    /// ExpectPay takes this off the saved coins to get what a mission paid, so it must stay the
    /// amount that InArea saves.
    /// </summary>
    private const int StartCoins = 20;

    /// <summary>
    /// Indexed by boss number less one: what a boss earns besides achievement 2. Boss 1 must give 2
    /// and 3; boss 9 has null here and must give 2 alone.
    /// </summary>
    private static readonly int?[] BossAchievements = [3, 4, 5, 6, 7, 8, 9, 10, null, 11, 13];

    /// <summary>The save of a player who has put the card of controls away.</summary>
    private static readonly (string, SavedValue)[] Veteran =
        [("Options_Data_Started", 1), ("Sensitivity", 1), ("Graphics", 1), ("Music_Enabled", 1)];

    public static IEnumerable<Route> All =>
    [
        .. StreetMissions.All.Select((mission, index) =>
            InArea($"city/mission-{index + 1}", index, PlayMission, area => Rig(area, mission))),
        .. Enumerable.Range(1, BossMissions.All.Length).Select(Boss),
        InArea("city/timeout", 2, TimeOut, area => Rig(area, StreetMissions.All[^1])),
        InArea("city/leave-fight", 1, LeaveFight, area => Rig(area, StreetMissions.All[0])),
        new("city/campaign", "Game", Campaign) { Prepare = Route.WithoutAds },
        InArea("hero/death", 5, Die, area => Rig(area, StreetMissions.All[5])),
        new("hero/first-aid", "Game", BuyFirstAid) { Keys = [("VantorCoins", 19), ("Health", 40f), ("Health_Started", 1), .. Veteran] },
    ];

    /// <summary>A route that starts before one of the areas.</summary>
    public static Route InArea(string name, int index, Action<Pilot, MissionSystem> play, Action<MissionSystem>? arrange = null) =>
        new(name, "Game", pilot => play(pilot, Areas[index % Areas.Length]))
        {
            Keys = [("VantorCoins", StartCoins), .. Veteran],
            Prepare = Route.WithoutAds,
            Arrange = () =>
            {
                // The index wraps round, so with 5 areas index 7 gives the third. The lookup waits
                // until the route is arranged because the areas are read from the loaded scene.
                var area = Areas[index % Areas.Length];
                StartAt(area);
                arrange?.Invoke(area);
            },
        };

    private static void PlayMission(Pilot pilot, MissionSystem area)
    {
        var (terms, fight) = Play(pilot, area);
        var respect = Prefs.GetFloat("Respect");
        pilot.Expect(respect is >= 9 and <= 14, $"9 to 14 Respect are saved, not {respect}");
        ExpectPay(pilot, terms, fight);
    }

    private static Route Boss(int number) => InArea($"city/boss-{number}", number + 3, (pilot, area) =>
    {
        // CallOut took this name from GameData.BossNames, so the check also holds that list and
        // BossMissions.All to the same order.
        pilot.Expect(pilot.Saved.Current_Boss_Name == BossMissions.All[number - 1].Name, "the boss's lair bears his name");
        var (terms, fight) = Play(pilot, area);
        // Gathered in rising order and compared as a sequence: an achievement too many fails like
        // one missing, and due must be in rising order as well.
        int[] earned = [.. Enumerable.Range(1, GameData.AchievementCount).Where(each => Prefs.GetInt($"has_Achievement_{each}") == 1)];
        int[] due = BossAchievements[number - 1] is { } own ? [2, own] : [2];
        pilot.Expect(earned.SequenceEqual(due), $"achievements {string.Join(", ", due)} are saved, not {string.Join(", ", earned)}");
        pilot.Expect(Prefs.GetFloat("Respect") == 0 && !pilot.Saved.Fighting_Boss, "the boss phase is over");
        ExpectPay(pilot, terms, fight);
    }, _ => CallOut(number));

    // The saved state draws its boss as it starts, so the choice follows in the same frame.
    public static void CallOut(int boss)
    {
        var data = Node.FindAny<GameData>()!;
        data.After(0, () =>
        {
            (data.Fighting_Boss, data.Which_Boss, data.Current_Boss_Name) = (true, boss, GameData.BossNames[boss - 1]);
            data.StoreRespect(GameData.FullRespect);
        });
    }

    private static (MissionTextSender Terms, bool Fight) Play(Pilot pilot, MissionSystem area)
    {
        var mission = pilot.Enter(area);
        pilot.Beat("start");
        var tally = pilot.Win(area, showOff: true);
        pilot.Expect(mission.Other_Mission || tally is { Blows: > 0, Blocks: > 0, Webs: > 0 },
            $"blows, blocks and webs all tell: {tally}");
        pilot.Wait(1.3f);
        pilot.Beat("won");
        return (mission.Node.Need<MissionTextSender>(), !mission.Other_Mission);
    }

    private static void ExpectPay(Pilot pilot, MissionTextSender terms, bool fight)
    {
        const float HealthBonus = 15;
        var (paid, health) = (Prefs.GetInt("VantorCoins") - StartCoins, Prefs.GetFloat("Health"));
        // The saved health already includes the bonus, so that comes off first to tell whether the
        // hero ended a fight at full health. If so the pay doubles: terms of 10 and 20 allow 20 to
        // 39 coins instead of 10 to 19.
        var factor = fight && health - HealthBonus >= PlayerHealth.Full ? 2 : 1;
        pilot.Expect(paid >= terms.Min_Vantor_Coins * factor && paid < terms.Max_Vantor_Coins * factor,
            $"{paid} coins are the pay at health {health}");
        pilot.Expect(health == pilot.HeroHealth && (fight || health == PlayerHealth.Full + HealthBonus), "the health bonus is saved");
    }
}
