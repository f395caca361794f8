/*
 * Defines the test drives through the stunt levels: a win in each level and with each car, then
 * single routes for the choice of car, respawning, falling and pausing. In builds a route from
 * stored keys that open the wanted level, and the private methods play it through the Pilot skills
 * BecomeCar, DriveCourse and WinCourse. Most end in WinCourse, which shows that the level can
 * still be won after what was tested.
 */
using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static class StuntRoutes
{
    private const int LoopLevel = 2, ChoiceLevel = 4, JumpLevel = 5;

    public static IEnumerable<Route> All =>
    [
        .. Enumerable.Range(0, StuntGameManager.Levels).Select(level => In(level, $"stunt/{level}", Win)),
        .. Enumerable.Range(0, Vehicles.Stunt.Length).Select(car => In(8, $"stunt/cars/{car}", p => WinIn(p, car), car)),
        In(ChoiceLevel, "stunt/choice", Choice),
        In(LoopLevel, "stunt/respawn", Respawn),
        In(LoopLevel, "stunt/fall", Fall),
        In(JumpLevel, "stunt/pause", Pause),
    ];

    /// <summary>A route that starts in a level, with all before it completed.</summary>
    public static Route In(int level, string name, Action<Pilot> play, int car = 0) => new(name, "ZR_GamePlay", play)
    {
        Keys = [("Mode", 3), ("CurrentLevel3", level), ("LevelLock3", level), ("CurrentStuntCar", car)],
    };

    private static void Win(Pilot p)
    {
        var level = p.Stunts.currentLevel;
        p.BecomeCar();
        var stunt = p.StuntCar.Node.Need<HeroStunt>();
        // Stopping at the finish as well keeps a missing trick from running into the time limit;
        // the check below then reports it.
        p.DriveCourse(until: () => stunt.up || p.Finished);
        p.Expect(stunt.hero.Active && !p.Finished, "the rider climbs out for a trick");
        p.WinCourse();
        // Relies on the timer having stopped, which WinCourse checks. A limit of 90 with 32 left
        // gives a run of 58 and a ratio of 1.55, which is within bounds.
        var (limit, taken) = (p.Stunts.time[level], p.Stunts.time[level] - p.SecondsLeft);
        p.Expect(taken is > 30 and < 90 && limit / taken is > 1.4f and < 1.7f, $"a limit of {limit} s suits a run of {taken:0.0} s");
        // Equality, not a minimum, is what would catch a second payment.
        p.Expect(Wallet.Coins == ZR_Ui_Handler.Reward, "the reward is paid once");
        // After the last level the lock stays at LastLevel.
        p.Expect(RescueMode.Stunts.Lock == Math.Min(level + 1, RescueMode.Stunts.LastLevel), "the next level is unlocked");
    }

    private static void WinIn(Pilot p, int car)
    {
        p.BecomeCar();
        p.Expect(p.StuntCar.Node.Name == Vehicles.Stunt[car].Name, "the robot becomes the chosen car");
        p.WinCourse();
    }

    private static void Choice(Pilot p)
    {
        // The second offer is played after a restart from the success panel, so the first win must
        // be complete before it.
        foreach (var (offer, car, place) in new[] { ("DrivingCar2", 3, StuntGameManager.SecondCarPlace), ("DrivingCar3", 4, 1) })
        {
            p.BecomeCar(offer);
            p.Expect(p.Stunts.mainCar == p.Stunts.cars[car], $"{offer} is car {car}");
            p.Expect(p.Stunts.respawnPosition == p.Stunts.carPos[place], "it respawns where it stood");
            p.Expect(p.Stunts.cars[0].Position.DistanceTo(StuntDeck.CarPlace(ChoiceLevel).Position) < 0.2f, "the others stay parked");
            p.WinCourse();
            p.Click("SuccessRestart_Button");
        }
    }

    private static void Respawn(Pilot p)
    {
        var start = p.Stunts.respawnPosition;
        // A changed respawn position means a checkpoint was passed. Nobody steers after that, so
        // the car runs on until it falls.
        p.DriveCourse(until: () => p.Stunts.respawnPosition != start);
        p.Until("the respawn is offered to a falling car", 10, () => Node.Find("Respawn prompt") != null);
        p.ReleaseAll();
        p.Wait(1.5f);
        p.Beat("falling");
        p.Tap(Key.R);
        var (car, checkpoint) = (p.StuntCar, p.Stunts.respawnPosition!);
        p.Expect(car.Node.Position.DistanceTo(checkpoint.Position) < 0.3f, "the car is at the checkpoint");
        p.Expect(car.Node.Forward.AngleTo(checkpoint.Forward) < 2 && car.Body.Velocity.Length() < 1, "it is at rest, facing the way on");
        p.WinCourse();
    }

    private static void Fall(Pilot p)
    {
        var panels = p.Find<ZR_Ui_Handler>();
        p.Hold(Key.W);
        p.Until("the fall fails the level", 30, () => panels.Fail_Pannel.Active);
        p.ReleaseAll();
        var left = p.SecondsLeft;
        p.Wait(2);
        p.Beat("failed");
        // Time left over proves that the fall, not the clock, failed the level.
        p.Expect(left > 0 && p.SecondsLeft == left && Wallet.Coins == 0, "the timer stops, and nothing is paid");
        p.Tap(Key.Enter);
        p.BecomeCar();
        p.WinCourse();
    }

    private static void Pause(Pilot p)
    {
        var car = p.StuntCar;
        // The pause has to come in mid-air, where lost speed would show once play goes on.
        p.DriveCourse(until: () => car.AirTime > 0.2f);
        p.Tap(Key.Escape);
        var (place, left) = (car.Node.Position, p.SecondsLeft);
        p.Wait(2);
        p.Beat("paused");
        p.Expect(Time.Scale == 0 && car.Node.Position == place && p.SecondsLeft == left, "car and timer stand still");
        p.Tap(Key.Enter);
        p.Expect(car.AirTime > 0 && car.Speed > 25, "the car flies on as it was");
        p.WinCourse();
    }
}
