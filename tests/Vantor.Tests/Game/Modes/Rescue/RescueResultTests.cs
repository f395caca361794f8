/*
 * Plays rescue levels in the real scene and checks what their endings leave behind: the panel
 * shown, the coins paid, the level unlocked and the vehicle driven. Each test owns a RescueYard,
 * which stores its preferences before it loads the scene, so the starting numbers must be passed
 * in when the yard is made. Results are then brought about by calling the panels directly or by
 * moving the ambulance.
 */
namespace Vantor.Tests;

public class RescueResultTests
{
    [Theory]
    [InlineData("win win fail", true)]
    [InlineData("fail win", false)]
    [InlineData("pause win resume fail", true)]
    [InlineData("sink win", false)]
    [InlineData("sink pause resume win", false)]
    public void ALevelEndsOnceAndItsFirstResultHolds(string events, bool won)
    {
        using var yard = RescueYard.Playing(4);
        // Each step runs only when its name comes up, so the ambulance is looked up at that
        // moment. To sink is to be put 3 units below a point in the town.
        var steps = new Dictionary<string, Action>
        {
            ["win"] = yard.Panels.GameCompleted,
            ["fail"] = yard.Panels.GameFail,
            ["pause"] = yard.Panels.GamePause,
            ["resume"] = yard.Panels.Resume,
            ["sink"] = () => yard.Director.Ambulance!.Position = Town.At(-1, 2) + Vector3.Down * 3,
        };
        foreach (var name in events.Split(' '))
        {
            steps[name]();
            yard.Session.Wait(0.1f);
        }
        yard.Session.Wait(1);

        Assert.Equal((won, !won), (yard.Panels.Complete_Pannel.Active, yard.Panels.Fail_Pannel.Active));
        // The yard starts with level 4 and lock 4, so a win pays one reward and moves the lock to
        // 5, while a loss pays nothing and leaves it at 4.
        Assert.Equal(won ? (ZR_Ui_Handler.Reward, 5) : (0, 4), (Wallet.Coins, RescueMode.City.Lock));
        Assert.False(yard.Director.TimeCount || yard.Panels.Pause_Pannel.Active);
    }

    /// <summary>
    /// Level 2 with the lock at 6 is a replay: Next goes on to 3 and the lock stays. Level 9 is the
    /// last, so Next stays on 9.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 6, 3)]
    [InlineData(9, 9, 9, 9)]
    public void AReplayOrTheLastLevelPaysButMovesNoLock(int level, int locked, int lockAfter, int levelAfter)
    {
        using var yard = new RescueYard(("Mode", 1), ("CurrentLevel", level), ("LevelLock", locked));
        yard.Panels.GameCompleted();
        yard.Panels.Next();
        yard.Session.Step();
        Assert.Equal((ZR_Ui_Handler.Reward, lockAfter, levelAfter),
            (Wallet.Coins, Prefs.GetInt("LevelLock"), Prefs.GetInt("CurrentLevel")));
    }

    /// <summary>
    /// Level and vehicle -1 are played as 0 and 0, and 99 and 99 as level 9 and vehicle 3.
    /// </summary>
    [Theory]
    [InlineData(-7, -1, -1, 0, 0)]
    [InlineData(1, 99, 99, 9, 3)]
    public void StoredNumbersOutOfRangeReadAsTheNearest(int mode, int level, int vehicle, int playedLevel, int playedVehicle)
    {
        using var yard = new RescueYard(("Mode", mode), ("CurrentLevel", level), ("CurrentVehicle", vehicle));
        yard.Director.GamePlay();
        yard.Session.Wait(0.2f);
        Assert.Equal((playedLevel, Vehicles.Ambulances[playedVehicle].Name), (yard.Director.LevelCount, yard.Director.Ambulance!.Name));
    }
}
