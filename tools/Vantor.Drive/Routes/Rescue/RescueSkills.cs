/*
 * Finds out what the game wants next and does it, so that one loop can play any level. After
 * StartRescue, PlayRescue looks at the screen again and again: a button on offer goes to Work, the
 * vehicle canvas to DriveTheWay and the player canvas to FollowTheArrow. Each of these runs until
 * its step is over and lets go of its keys before the loop looks again. The members extend Pilot
 * and keep nothing between calls.
 */
using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Plays any rescue as a stranger would: along the marked ways, to wherever the arrow points, pressing what is on offer.</summary>
public static class RescueSkills
{
    private const float PixelsPerDegree = 2.5f, Feeler = 2.5f, FeelerRadius = 0.33f;

    extension(Pilot pilot)
    {
        public ZR_GameManager Rescue => ZR_GameManager.instance!;

        public ZR_Ui_Handler Results => ZR_Ui_Handler.instance!;

        /// <summary>The button that Enter would work.</summary>
        public UiButton? OnOffer => World.Current.Get<UiLayout>().ButtonFor(Key.Enter);

        /// <summary>Skips the film, if it still runs, and starts from the instruction panel.</summary>
        public void StartRescue()
        {
            pilot.Wait(0.3f);
            if (!pilot.Rescue.InstructionPannel.Active) pilot.Tap(Key.Space);
            pilot.Until("the instruction is shown", 1, () => pilot.Rescue.InstructionPannel.Active);
            pilot.Wait(0.5f);
            pilot.Beat("instruction");
            pilot.Tap(Key.Enter);
            pilot.Expect(pilot.Rescue.TimeCount, "the timer runs");
        }

        /// <summary>Plays on from any moment until the level is complete, or until something else holds.</summary>
        /// <param name="drove">Hears how many seconds each drive of the ambulance took.</param>
        public void PlayRescue(Func<bool>? until = null, Action<float>? drove = null)
        {
            // The deadline is the level's time limit plus 10 seconds, counted from this call. It
            // is checked between steps only, as is the until condition, so a step under way is
            // finished first.
            var (director, end) = (pilot.Rescue, pilot.Seconds + pilot.Rescue.Record.Timer + 10);
            while (!pilot.Results.Complete_Pannel.Active && until?.Invoke() != true)
            {
                pilot.Expect(!pilot.Results.Fail_Pannel.Active && pilot.Seconds < end, $"step {director.WorkingCount} is done in time");
                // The button is tried first: FollowTheArrow can stop because VlcButton shows with
                // the player canvas still up, and would otherwise be called again.
                if (pilot.OnOffer is { } button) pilot.Work(button);
                else if (director.VehicleCanvas.Active)
                {
                    var seconds = pilot.DriveTheWay();
                    drove?.Invoke(seconds);
                }
                else if (director.PlayerCanvas.Active) pilot.FollowTheArrow();
                else pilot.Wait(0.1f);
            }
        }

        private Spline MarkedLine =>
            LineOf(pilot.Rescue.Record.WaytoDrop.Active ? pilot.Rescue.Record.WaytoDrop : pilot.Rescue.Record.WayToPick);

        private void Work(UiButton button)
        {
            // Cuts the last 7 letters, so Lift_Button at step 3 gives "3 Lift"; the name must have
            // that ending.
            var name = $"{pilot.Rescue.WorkingCount} {button.Node.Name[..^"_Button".Length]}";
            pilot.Wait(0.6f);
            if (pilot.Rescue.Workingpannel.Active)
            {
                if (pilot.Rescue.WorkingCount == 0) pilot.Beat("arrived");
                pilot.Tap(Key.Enter);
                return;
            }
            // A button with OnPress has to be held until its fill is complete and it goes away;
            // others are held only long enough for the beat.
            var held = button.OnPress is not null;
            pilot.Hold(Key.Enter);
            var bestSeenAfter = button.Node == pilot.Rescue.StraitcherButton ? 5.9f : held ? 3 : 1.3f;
            if (!pilot.TryUntil(bestSeenAfter, () => pilot.Rescue.VehicleCanvas.Active)) pilot.Beat(name);
            if (held) pilot.Until("the fill is complete", 11, () => !button.Node.Active);
            pilot.Release(Key.Enter);
            pilot.Frame();
        }

        /// <summary>Drives along the marked way until the ambulance arrives, and says how long that took.</summary>
        private float DriveTheWay()
        {
            // A new driver starts at the head of the line. With 0.55 of the grip instead of 0.7,
            // it takes a given bend at about 89% of the default speed.
            var driver = new LineDriver(pilot.Rescue.Ambulance!.Need<CarChassis>(), pilot.MarkedLine) { Daring = 0.55f };
            bool Arrived() => !pilot.Rescue.VehicleCanvas.Active;
            var start = pilot.Seconds;
            if (!pilot.TryUntil(3, Arrived, () => driver.Act(pilot))) pilot.Beat("driving");
            pilot.Until("the drive ends", 70, Arrived, () => driver.Act(pilot));
            pilot.ReleaseAll();
            return pilot.Seconds - start;
        }

        private void FollowTheArrow()
        {
            var (robot, side) = (pilot.Rescue.Player, 0);
            var goal = robot.Need<RobotController>().Arrow.Need<AmbulanceArrow>().target!.Position;
            // With a DropCollider about, the robot follows the way to the drop; on foot from the
            // start, the marked line; otherwise it makes straight for the goal, with 15 seconds
            // instead of 70 and no LeftShift.
            var way = Node.FindTagged("DropCollider") != null ? LineOf(pilot.Rescue.Record.WaytoDrop)
                : pilot.Rescue.StartsOnFoot ? pilot.MarkedLine : null;
            var along = 0f;
            pilot.Wait(0.6f);
            pilot.Beat($"{pilot.Rescue.WorkingCount} walk");
            pilot.Until($"the robot reaches the place of step {pilot.Rescue.WorkingCount}", way is null ? 15 : 70,
                () => !pilot.Rescue.PlayerCanvas.Active || pilot.Rescue.VlcButton.Active, () =>
            {
                while (way is not null && along < way.Length && way.PointAt(along).DistanceTo(robot.Position) < 6) along += 0.5f;
                var to = ((way is null || along >= way.Length ? goal : way.PointAt(along)) - robot.Position).Flat;
                var turn = Scalar.DeltaAngle(Camera.Main!.Node.Angles.Y, FreeHeading(robot.Position, to, ref side));
                pilot.Look(turn * PixelsPerDegree, 0);
                pilot.Hold(Key.W, MathF.Abs(turn) < 35);
                pilot.Hold(Key.LeftShift, way is not null);
            });
            pilot.ReleaseAll();
        }
    }

    private static Spline LineOf(Node way) => way.Need<MarkedWay>().Line;

    /// <summary>The nearest heading that is not blocked. It keeps to one side until the straight way is free again.</summary>
    private static float FreeHeading(Vector3 from, Vector3 to, ref int side)
    {
        // With side 0 the order is 0, +10, -10, +20 and so on; with side 1 it is 0, +10, +20, up
        // to 170.
        for (var aside = 0; aside < 180; aside += 10)
        {
            foreach (var way in side == 0 ? (int[])[1, -1] : [side])
            {
                var heading = to.Heading + aside * way;
                // The feeler stops 0.5 short of the target, so what stands there does not block;
                // with 0.5 or less to go, the heading counts as free.
                var reach = MathF.Min(Feeler, to.Length() - 0.5f);
                var ahead = Quaternion.Yaw(heading) * Vector3.Forward;
                if (reach > 0 && Physics.SphereCast(from + Vector3.Up * 0.7f, FeelerRadius, ahead, out _, reach, triggers: false)) continue;
                side = aside == 0 ? 0 : way;
                return heading;
            }
        }
        // Blocked all round, it goes straight on and keeps the side for the next try.
        return to.Heading;
    }
}
