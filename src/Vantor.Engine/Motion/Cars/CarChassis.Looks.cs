/*
 * Turns the car's motion into what is seen and heard of it: Skid, Revs, the lean of the shell and
 * the pose of the wheels. NoteRestingPlaces must run first, while the parts are still at rest,
 * because Show builds each pose from those places. Each call of Show moves things on by one
 * Clock.Step and reads the springs' Rise, but puts no force on the Body.
 */
namespace Vantor.Engine;

public sealed partial class CarChassis
{
    private const int Gears = 4;

    // Degrees of roll in the hardest bend, and of pitch under the hardest braking.
    private const float Roll = 5;
    private const float Dive = 3;

    /// <summary>
    /// Poses start from these and not from the last one, so lean and spin do not pile up.
    /// </summary>
    private Place[] restingWheels = [];
    private Place restingShell;
    private Vector3 lean, leanSpeed;
    private float rolled;

    private void NoteRestingPlaces() =>
        (restingWheels, restingShell) = (Array.ConvertAll(Wheels, wheel => wheel.LocalPlace), Shell?.LocalPlace ?? default);

    private void Show(Vector3 acceleration)
    {
        var (speed, onGround) = (Speed, WheelsDown > 0 && !Body.IsKinematic);
        // Locked wheels count for nothing below a speed of 3 and in full from 10.
        var locked = (Handbrake ? 0.8f : Braking ? 0.45f : 0) * Scalar.InverseLerp(3, 10, MathF.Abs(speed));
        Skid = Scalar.MoveTowards(Skid, onGround ? MathF.Max(Scalar.InverseLerp(0.8f, 5, slip), locked) : 0, 8 * Clock.Step);
        Revs = Scalar.Lerp(Revs, onGround ? RevsAt(speed) : MathF.Abs(Throttle), (onGround ? 10 : 3) * Clock.Step);

        // From world axes into the car's own, where Z is along it and X across it.
        var felt = onGround ? Node.Rotation.Inverted * acceleration : default;
        // Braking makes felt.Z negative and so dips the nose; half of Tuning.Brakes gives 1.5
        // degrees. A pull to the right lifts the right side, so the shell leans out of the bend.
        var wanted = new Vector3(Math.Clamp(-felt.Z / Tuning.Brakes, -1, 1) * Dive, 0, Math.Clamp(felt.X / Tuning.Grip, -1, 1) * Roll);
        lean = lean.SmoothDamp(wanted, ref leanSpeed, 0.14f, Clock.Step);
        if (Shell != null) Shell.LocalPlace = restingShell with { Rotation = Quaternion.Euler(lean) * restingShell.Rotation };

        // The distance rolled, kept small so that the float stays precise.
        rolled = (rolled + speed * Clock.Step) % 1000;
        var lockAngle = wheel * Tuning.Steering * Scalar.Lerp(1, 0.45f, MathF.Abs(speed) / Tuning.TopSpeed);
        for (var i = 0; i < Wheels.Length; i++)
        {
            var hub = restingWheels[i].Position;
            // Picks the spring by the wheel's corner, in the order of PlaceSprings, so Wheels may
            // be in any order: rear right is 2 + 1 = 3.
            var rise = Body.IsKinematic ? 0 : springs[(hub.Z > 0 ? 0 : 2) + (hub.X > 0 ? 1 : 0)].Rise;
            // Distance over radius is the spin in radians. The hub's resting height serves as the
            // radius, with a floor against division by zero. Euler applies the spin before the
            // steering, so a steered wheel still rolls about its own axle.
            var turn = Quaternion.Euler(rolled / MathF.Max(hub.Y, 0.1f) * Scalar.ToDegrees % 360, hub.Z > 0 ? lockAngle : 0, 0);
            Wheels[i].LocalPlace = new(hub + Vector3.Up * Math.Clamp(rise, -Bump, Bump * 1.5f), turn * restingWheels[i].Rotation);
        }
    }

    private float RevsAt(float speed)
    {
        // Stopping just short of Gears keeps top speed in the last gear, number 3, instead of
        // opening a fifth.
        var through = MathF.Min(MathF.Abs(speed) / Tuning.TopSpeed * Gears, Gears - 0.01f);
        var gear = MathF.Floor(through);
        // Revs climb to 0.85 in each gear and drop at the change. At half of top speed, through is
        // 2, so gear 2 starts at 0.46.
        var revs = Scalar.Lerp(gear == 0 ? 0 : 0.3f + 0.08f * gear, 0.85f, through - gear);
        return revs + (Braking ? 0 : MathF.Abs(Throttle) * 0.15f);
    }
}
