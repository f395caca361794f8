using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static partial class RescueRoutes
{
    private const float MinDrive = 20, MaxDrive = 60;

    public static IEnumerable<Route> Levels => RescueScene.Levels.Select(level => In(level.Number, $"rescue/{level.Number}", Win));

    /// <summary>A route that starts in a level, with all before it completed. The levels take the four ambulances in turn.</summary>
    public static Route In(int level, string name, Action<Pilot> play)
    {
        var (mode, number) =
            (level < ZR_GameManager.LevelsInMode ? RescueMode.City : RescueMode.Jungle, level % ZR_GameManager.LevelsInMode);
        return new(name, "ZR_GamePlay", play)
        {
            Keys = [("Mode", mode.Number), (mode.LevelKey, number), (mode.LockKey, number), ("CurrentVehicle", (level + level / 4) % 4)],
        };
    }

    private static void Win(Pilot p)
    {
        p.StartRescue();
        var drives = new List<float>();
        p.PlayRescue(drove: drives.Add);
        var (level, limit) = (p.Rescue.LevelCount, p.Rescue.Record.Timer);
        var needed = limit - p.Results.Banner.GetInChildren<TimerScript>(includeInactive: true)!.timeCount;
        p.Wait(0.6f);
        p.Beat("complete");
        var mode = RescueMode.Current;
        p.Expect(Wallet.Coins == ZR_Ui_Handler.Reward, "the reward is paid once");
        p.Expect(mode.Lock == Math.Min(mode.Level + 1, mode.LastLevel), "the next level is unlocked");

        // Each drive, to the site and back, is long enough to be a drive and short enough to stay one. Three levels are run
        // on foot, and in two the robot carries the patient from the site to the clinic.
        var expected = ZR_GameManager.IsOnFoot(level) ? 0 : level is 15 or 17 ? 1 : 2;
        p.Expect(drives.Count == expected && drives.All(seconds => seconds is >= MinDrive and <= MaxDrive),
            $"{expected} drives of {MinDrive} to {MaxDrive} s, not [{string.Join(", ", drives.Select(s => $"{s:0.0}"))}]");
        p.Expect(limit / needed is >= 1.8f and <= 2.3f, $"the limit of {limit} s is about twice the {needed:0.0} s needed");
    }
}
