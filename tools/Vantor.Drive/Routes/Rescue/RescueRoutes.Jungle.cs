/*
 * Tests two levels by what happens outside the usual steps: an ambulance driven into the lake, and
 * animals that must wait, run and walk at the right moments. Each route lets PlayRescue go on to a
 * chosen moment, then drives or watches for itself.
 */
using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static partial class RescueRoutes
{
    public static IEnumerable<Route> InTheJungle => [In(12, "rescue/lake", Lake), In(17, "rescue/tiger", Tiger)];

    private static void Lake(Pilot p)
    {
        p.StartRescue();
        p.PlayRescue(until: () => p.Rescue.Record.WaytoDrop.Active);
        var car = p.Rescue.Ambulance!.Need<CarChassis>();
        var downTheBank = new Spline([car.Node.Position, Valley.Shore.Point(5, 13), Valley.Shore.Point(10, 5), Valley.Shore.Point(35, -3)]);
        // The given condition replaces the check for the line's end, so only a stopped timer ends
        // the drive in time.
        p.DriveAlong(car, downTheBank, 20, until: () => !p.Rescue.TimeCount);
        p.Beat("splash");
        ExpectFailure(p, within: 0.7f);
    }

    private static void Tiger(Pilot p)
    {
        p.StartRescue();
        var tiger = p.Find<TigerEscape>().Node;
        var lair = tiger.Position;
        p.PlayRescue(until: () => p.Rescue.Workingpannel.Active);
        p.Wait(1);
        p.Expect(tiger.Position == lair, "the tiger waits until the robot comes");
        p.PlayRescue(until: () => p.Rescue.StandUpButton.Active);
        p.Beat("it runs");
        p.Until("the tiger has gone", 12, () => !tiger.Active);

        var healed = p.Rescue.Record.Objects[0];
        p.PlayRescue(until: () => healed.Active);
        // Taken as soon as the gazelle shows; the waits below give it 2 seconds to get more than 2
        // away.
        var door = healed.Position;
        foreach (var moment in new[] { "set down", "trotting off" })
        {
            p.Wait(1);
            p.Beat(moment);
        }
        p.Expect(healed.Position.DistanceTo(door) > 2, "the gazelle walks again");
    }
}
