/*
 * Tests a rescue carried out from the air, in level 8. Flying does both ambulance trips with
 * FlyToTheGoal and leaves the work on the ground to PlayRescue, which stops as soon as the wanted
 * canvas shows. FlyToTheGoal needs the vehicle canvas up when it is called, as it takes that
 * canvas going away for the landing.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static partial class RescueRoutes
{
    private const float OverTheRoofs = 27;

    public static IEnumerable<Route> Flights => [In(8, "rescue/flying", Flying)];

    private static void Flying(Pilot p)
    {
        p.StartRescue();
        p.Tap(Key.Q);
        p.Expect(p.Rescue.ambulanceSoundClip.IsPlaying && p.Rescue.Ambulance!.Need<AmbulanceController>().lights.Active, "the siren is on");
        FlyToTheGoal(p);
        p.Expect(!p.Rescue.flyController.isFly && p.Rescue.Ambulance!.Active, "the ambulance is back on its wheels");
        p.Expect(p.Rescue.Ambulance!.Position.DistanceTo(p.Rescue.Record.vehiclePickPoint.Position) < 0.1f, "it is parked");

        // The robot flies too.
        p.PlayRescue(until: () => p.Rescue.PlayerCanvas.Active);
        p.Tap(Key.E);
        p.HoldFor(0.5f, Key.W);
        p.Beat("robot");
        p.Expect(p.Rescue.Player.Need<CharacterRig>().Flying, "the robot flies");
        p.Tap(Key.E);

        p.PlayRescue(until: () => p.Rescue.VehicleCanvas.Active);
        FlyToTheGoal(p);
        p.Expect(p.Results.Complete_Pannel.Active && Wallet.Coins == ZR_Ui_Handler.Reward, "the level is won from the air");
    }

    /// <summary>Straight up, over the roofs where the arrow points, and down the beam.</summary>
    private static void FlyToTheGoal(Pilot p)
    {
        p.Tap(Key.E);
        var body = p.Rescue.flyController.MianFlyingAmbulance;
        p.Expect(body.Active && !p.Rescue.Ambulance!.Active, "the flying body takes over");
        // The goal is read once, before the climb, so a target that changes in flight is not
        // followed.
        var goal = body.Need<AmbulanceController>().Arrow.Need<AmbulanceArrow>().target!.Position;
        p.Hold(Key.X);
        p.Until("it clears the roofs", 6, () => body.Position.Y > OverTheRoofs);
        p.Release(Key.X);
        // The condition never holds, so this steers for the full 3 seconds and the beat shows the
        // body under way.
        p.TryUntil(3, () => false, Steer);
        p.Beat("in the air");
        p.Until("it comes down on the goal", 50, () => !p.Rescue.VehicleCanvas.Active, Steer);
        p.ReleaseAll();

        void Steer()
        {
            var (to, speed) = ((goal - body.Position).Flat, body.Need<Body>().Velocity.Flat.Length());
            var turn = Scalar.DeltaAngle(body.Forward.Heading, to.Heading);
            p.Hold(Key.D, turn > 4);
            p.Hold(Key.A, turn < -4);
            // Leaves room to coast: at speed 14 the key is let go once the goal is 1 + 196 / 28 =
            // 8 or less away.
            p.Hold(Key.W, MathF.Abs(turn) < 25 && to.Length() > 1 + speed * speed / 28);
            p.Hold(Key.Z, to.Length() < 4);
        }
    }
}
