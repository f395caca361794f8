using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static partial class RescueRoutes
{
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
        p.PlayRescue();
        p.Wait(0.6f);
        p.Beat("complete");
        var mode = RescueMode.Current;
        p.Expect(Wallet.Coins == ZR_Ui_Handler.Reward, "the reward is paid once");
        p.Expect(mode.Lock == Math.Min(mode.Level + 1, mode.LastLevel), "the next level is unlocked");
    }
}
