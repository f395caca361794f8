namespace Vantor.Engine;

// The tyres act on the centre of mass, so no corner can roll the car. The lean that is seen is the shell's alone.
public sealed partial class CarChassis
{
    private const float ReverseSpeed = 9;
    private const float CoastingDrag = 3;
    private const float HandbrakeDrag = 9;

    // Slower than this it counts as standing, and the pedal against its roll changes from brake to drive.
    private const float Crawl = 0.6f;

    // Full lock takes a fifth of a second, and letting go is quicker.
    private const float SteerRate = 5;
    private const float CentringRate = 9;

    // What the handbrake leaves of the grip, and how much faster the nose then swings.
    private const float SlidingGrip = 0.4f;
    private const float SlidingTurn = 1.7f;

    // Degrees between nose and travel at which a slide stops widening, so that it never becomes a spin.
    private const float WidestSlide = 60;

    // For each unit of speed squared; it keeps the wheels down over crests.
    private const float Downforce = 0.004f;

    private float wheel, loose, slip;

    private void Drive()
    {
        var normal = GroundNormal;
        var ahead = Node.Forward.OnPlane(normal).Unit;
        var right = Vector3.Cross(normal, ahead);
        var velocity = Body.Velocity + Body.PendingChange;
        var (speed, sideways) = (Vector3.Dot(velocity, ahead), Vector3.Dot(velocity, right));

        // On a wall or a ceiling the tyres hold only while something presses them to it.
        var hold = Scalar.Clamp01(WheelsDown / 3f) * Scalar.Clamp01(MathF.Max(normal.Y * 1.5f, load));
        loose = Scalar.MoveTowards(loose, Handbrake ? 1 : 0, (Handbrake ? 8 : 2.5f) * Clock.Step);
        var turn = Turn(speed, sideways, hold);

        // When slow it turns about its rear axle, as a car does.
        var drift = sideways - turn * Wheelbase * 0.4f * Scalar.InverseLerp(12, 4, MathF.Abs(speed));
        var grip = Tuning.Grip * 1.25f * Scalar.Lerp(1, SlidingGrip, loose) * hold * Clock.Step;
        var caught = Math.Clamp(drift, -grip, grip);
        slip = MathF.Abs(drift - caught);

        // Most of what the tyres take from the side is given back ahead, so that a bend does not eat the speed.
        var left = sideways - caught;
        var kept = MathF.Sqrt(MathF.Max(speed * speed + (sideways * sideways - left * left) * 0.7f, 0)) - MathF.Abs(speed);
        var carried = MathF.Abs(speed) > MathF.Max(MathF.Abs(sideways), 4) ? kept * MathF.Sign(speed) : 0;
        var pressed = Downforce * speed * speed * Scalar.Clamp01(normal.Y);
        Body.Velocity += ahead * (Pedals(speed, hold) + carried) - right * caught;
        Body.AddForce(-normal * (pressed * Body.Mass));
    }

    /// <summary>Brings the rate of turn toward what the wheel asks for, and gives it in radians a second.</summary>
    private float Turn(float speed, float sideways, float hold)
    {
        var asked = Math.Clamp(Steer, -1, 1);
        var rate = (asked * wheel < 0 || MathF.Abs(asked) < MathF.Abs(wheel) ? CentringRate : SteerRate) * Tuning.Steering / 34;
        wheel = Scalar.MoveTowards(wheel, asked, rate * Clock.Step);

        var radius = MathF.Max(Wheelbase / Scalar.Sin(Tuning.Steering), speed * speed / Tuning.Grip);
        var wanted = wheel * speed / radius * Scalar.Lerp(1, SlidingTurn, loose);
        var slide = Scalar.Atan2(MathF.Abs(sideways), MathF.Abs(speed));
        if (wanted * sideways * speed < 0) wanted *= Scalar.InverseLerp(WidestSlide, WidestSlide / 2, slide);

        var turn = Vector3.Dot(Body.AngularVelocity, GroundNormal);
        var change = (wanted - turn) * Scalar.Lerp(0.3f, 0.14f, loose) * hold;
        Body.AngularVelocity += GroundNormal * change;
        return turn + change;
    }

    /// <summary>The change of speed in this step.</summary>
    private float Pedals(float speed, float hold)
    {
        var throttle = Math.Clamp(Throttle, -1, 1);
        Braking = throttle * speed < 0 && MathF.Abs(speed) > Crawl;
        var drives = throttle != 0 && !Braking;
        var stopping = (Braking ? Tuning.Brakes * MathF.Abs(throttle) : drives ? 0 : CoastingDrag) + (Handbrake ? HandbrakeDrag : 0);
        // Left alone, it stays put on a hill.
        if (!drives && MathF.Abs(speed) < Crawl) stopping = Tuning.Brakes;

        var top = throttle > 0 ? Tuning.TopSpeed : ReverseSpeed;
        var share = MathF.Max(speed * MathF.Sign(throttle), 0) / top;
        // The body's drag is made up for, so that the top speed is the one that the tuning names.
        var pull = Tuning.Acceleration * MathF.Max(1 - share * share, -0.5f) + MathF.Min(Body.Drag, 0.2f) * MathF.Abs(speed);
        var driven = speed + (drives ? throttle * pull * (Handbrake ? 0.5f : 1) * hold * Clock.Step : 0);
        return Scalar.MoveTowards(driven, 0, stopping * hold * Clock.Step) - speed;
    }
}
