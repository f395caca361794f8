/*
 * Adds to Pilot what the stunt routes share: look-ups of the level's state, and the steps of a
 * run. BecomeCar comes first where the level starts on foot, because StuntCar needs a main car to
 * be set. DriveCourse then steers with a fresh StuntDriver, and WinCourse drives to the finish and
 * waits for the result.
 */
using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static class StuntSkills
{
    private const float OffTrack = 30, BeatSpacing = 110;

    extension(Pilot p)
    {
        public StuntGameManager Stunts => p.Find<StuntGameManager>();

        public CarChassis StuntCar => p.Stunts.mainCar!.Need<CarChassis>();

        public bool Finished => p.Stunts.endPoint.Need<EndPointCheck>().finalCam.Active;

        // Inactive children are searched too, so the time can still be read when the timer is
        // hidden.
        public float SecondsLeft => Node.FindAny<ZR_Ui_Handler>()!.Banner.GetInChildren<TimerScript>(includeInactive: true)!.timeCount;

        public StuntDriver NewDriver() => new(p.StuntCar, StuntCourses.All[p.Stunts.currentLevel].Track, p.Stunts.lvl!);

        /// <summary>Gets into the car, whichever way the level starts. Of three cars it takes the one so tagged.</summary>
        public void BecomeCar(string offer = "DrivingCar")
        {
            p.Wait(0.6f);
            p.Beat("start");
            p.Until("the robot or the car can be steered", 6, () => p.Stunts.robot.Active || CarController.Player != null);
            // A level that starts in the car needs no walk.
            if (CarController.Player != null) return;
            p.Wait(0.3f);
            p.Beat("on foot");
            var (robot, goal) = (p.Stunts.robot, (Node.FindTagged(offer) ?? Node.FindTagged("start_stunt"))!.Position);
            p.Hold(Key.W);
            p.Until("the robot turns into the car", 10, () => CarController.Player != null, () =>
            {
                // W carries the robot forward while D and A correct its X. With the goal at 4 and
                // the robot at 3.5, D is held; within 0.3 neither is, which stops it from weaving.
                var aside = goal.X - robot.Position.X;
                p.Hold(Key.D, aside > 0.3f);
                p.Hold(Key.A, aside < -0.3f);
            });
            p.ReleaseAll();
            p.Wait(0.55f);
            p.Beat("transformation");
        }

        /// <summary>Drives without leaving the track, to the finish line or until something else holds.</summary>
        public void DriveCourse(Func<bool>? until = null)
        {
            var (driver, car, panels) = (p.NewDriver(), p.StuntCar.Node, p.Find<ZR_Ui_Handler>());
            // From a start at 0 the beats fall at 55, 165, 275 and so on.
            var nextBeat = driver.Along + BeatSpacing / 2;
            p.Until("the drive ends", 150, until ?? (() => p.Finished), () =>
            {
                driver.Act(p);
                // Failing here at once gives the place of the accident instead of a timeout. The
                // keys stay as the driver left them when the drive ends, so callers release them.
                if (panels.Fail_Pannel.Active || car.Position.DistanceTo(driver.Here.Position) > OffTrack)
                    p.Expect(false, $"the car is on the track and in time, {driver.Along:0} along");
                if (driver.Along < nextBeat) return;
                p.Beat($"{nextBeat:0} along");
                nextBeat += BeatSpacing;
            });
        }

        /// <summary>Drives to the finish and waits for the result.</summary>
        public void WinCourse()
        {
            p.DriveCourse();
            p.ReleaseAll();
            // Read before the wait, so that a timer still running would show as a difference.
            var left = p.SecondsLeft;
            p.Wait(2.5f);
            p.Beat("finish");
            p.Until("the level is complete", 3, () => p.Find<ZR_Ui_Handler>().Complete_Pannel.Active);
            p.Expect(p.SecondsLeft == left, "the timer stops at the finish");
        }
    }
}
