/*
 * Tests that a rescue can be lost or paused without upsetting its timer, panels or rewards.
 * Timeout and Water each bring about a failure and hand over to ExpectFailure, which the lake
 * route uses too. Pause calls PauseAWhile in the intro, on the drive and during the robot's work,
 * and checks each time that the state from before has come back.
 */
using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static partial class RescueRoutes
{
    public static IEnumerable<Route> Mishaps =>
        [In(3, "rescue/timeout", Timeout), In(8, "rescue/water", Water), In(4, "rescue/pause", Pause)];

    private static void Timeout(Pilot p)
    {
        p.StartRescue();
        p.Wait(p.Rescue.Record.Timer - 1);
        p.Expect(!p.Results.Fail_Pannel.Active, "a second is left");
        ExpectFailure(p, within: 1.2f);

        p.Tap(Key.Enter);
        p.StartRescue();
        p.Expect(p.Find<TimerScript>().timeCount > p.Rescue.Record.Timer - 1, "a restart has the whole time again");
    }

    // The level starts on the western sea front, with the water to the right.
    private static void Water(Pilot p)
    {
        p.StartRescue();
        var car = p.Rescue.Ambulance!.Need<CarChassis>();
        var overTheQuay = new Spline([car.Node.Position, Town.At(0, 1.85f), Town.At(-0.12f, 2), Town.At(-0.3f, 2.03f), Town.At(-1, 2.03f)]);
        p.DriveAlong(car, overTheQuay, 20, until: () => !p.Rescue.TimeCount);
        p.Wait(0.3f);
        p.Beat("splash");
        // With the 0.3 second wait above and the 0.4 below, the panel must come about 0.3 to 0.7
        // seconds after the timer stops.
        p.Expect(car.Node.Position.Y < 0 && !p.Results.Fail_Pannel.Active, "the ambulance sinks before the panel shows");
        ExpectFailure(p, within: 0.4f);
    }

    private static void Pause(Pilot p)
    {
        p.Wait(0.2f);
        PauseAWhile(p);
        p.Expect(!p.Rescue.TimeCount, "resuming in the intro does not start the timer");

        p.StartRescue();
        PauseAWhile(p);
        p.Expect(p.Rescue is { TimeCount: true, VehicleCanvas.Active: true, VehicleMinimap.Active: true }, "the drive goes on");

        p.PlayRescue(until: () => p.Rescue.StandtoSitButton.Active);
        PauseAWhile(p);
        p.Expect(p.Rescue is { TimeCount: true, VehicleCanvas.Active: false, StandtoSitButton.Active: true }, "the robot's work goes on");
        p.PlayRescue();
    }

    private static void PauseAWhile(Pilot p)
    {
        var timer = p.Results.Banner.GetInChildren<TimerScript>(includeInactive: true)!;
        p.Tap(Key.Escape);
        // Read only once Escape has been tapped, as the timer may still run until then.
        var left = timer.timeCount;
        p.Wait(1.5f);
        p.Beat("paused");
        p.Expect(p.Results.Pause_Pannel.Active && timer.timeCount == left && Time.Scale > 0, "only the timer stands still");
        p.Tap(Key.Enter);
    }

    private static void ExpectFailure(Pilot p, float within)
    {
        p.Until("the level fails", within, () => p.Results.Fail_Pannel.Active);
        p.Wait(0.5f);
        p.Beat("failed");
        // In gives a city route the same number for level and lock, so the two differ only once a
        // level has been unlocked.
        p.Expect(Wallet.Coins == 0 && RescueMode.City.Lock == RescueMode.City.Level, "nothing is paid or unlocked");
    }
}
