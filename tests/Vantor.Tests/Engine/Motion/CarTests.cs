/*
 * Drives a car with the keyboard over small test tracks and checks its speed, grip and balance. A
 * test first builds its ground in the Yard, then calls Start, which creates the car and its
 * camera, and then Drive, which holds the given keys for some seconds. Drive can run a check after
 * each frame, so that a short roll or a moment inside a wall is caught and not only the end
 * result. Positions are read through At, relative to the yard's far-off origin.
 */
namespace Vantor.Tests;

public sealed class CarTests : IDisposable
{
    private readonly Yard yard = new(Yard.FarOut);
    private readonly Devices keys;
    /// <summary>
    /// Null until Start has run, as is the camera; At and the keys for Drive mean nothing before
    /// that.
    /// </summary>
    private CarChassis car = null!;
    private CarCamera camera = null!;

    public CarTests()
    {
        keys = yard.World.Get<Devices>();
        // The car listens to controls and not to keys, so these two must exist for W, A, S, D and
        // Space to reach it.
        new Node("Stick").Add(new StickControl());
        new Node("Handbrake").Add(new ButtonControl { Keys = [Key.Space], Button = CarController.HandbrakeButton });
    }

    private Vector3 At => yard.Where(car);

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(24, 10)]
    [InlineData(45, 20)]
    public void PullsAwayReachesItsTopSpeedBrakesAndReverses(float top, float acceleration)
    {
        yard.Ground(size: 2000);
        Start(tuning: new() { TopSpeed = top, Acceleration = acceleration });
        car.Body.Drag = 0.05f;
        Drive(1);
        Assert.Equal(0, At.Length(), 0.005f);
        Drive(1, Key.W);
        Assert.InRange(car.Speed, acceleration * 0.85f, acceleration);
        Drive(7, Key.W);
        Assert.Equal(top, car.Speed, 0.5f);
        Assert.Equal(0, At.X, 0.1f);
        // Long enough to brake from top speed to a stop and then reverse for about 3 s, which ends
        // at a lower speed of its own.
        Drive(top / car.Tuning.Brakes + 3, Key.S);
        Assert.InRange(car.Speed, -9.1f, -8);
    }

    [Theory]
    [InlineData(4, 3, 4.5f)]
    [InlineData(30, 30, 42)]
    public void TurnsTightlyWhenSlowAndSteadilyWhenFast(float speed, float least, float most)
    {
        yard.Ground();
        Start(speed, tuning: new() { TopSpeed = speed });
        Drive(2, Key.W, Key.D);
        // Speed divided by the rate of turn is the radius of the curve, in metres. The 2 s before
        // this let the car settle into it.
        Drive(5, () => Assert.InRange(car.Speed / car.Body.AngularVelocity.Y, least, most), Key.W, Key.D);
        Assert.True(car.Speed > speed * 0.9f && car.Skid < 0.3f, $"{car.Speed} {car.Skid}");
    }

    [Fact]
    public void SlidesOnTheHandbrakeAndGripsAgain()
    {
        yard.Ground();
        Start(20);
        Drive(0.8f, Key.W, Key.D, Key.Space);
        // The angle between where the car points and where it moves is its slide. It must be wide
        // on the handbrake and almost gone 1.2 s after letting go.
        Assert.InRange(car.Node.Forward.AngleTo(car.Body.Velocity), 25, 70);
        Assert.True(car.Skid > 0.9f);
        Drive(1.2f, Key.W);
        Assert.True(car.Node.Forward.AngleTo(car.Body.Velocity) < 2 && car.Speed > 12 && car.Skid == 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(30, 70)]
    public void TakesKerbs(float speed, float angle)
    {
        yard.Ground();
        // The slab is 200 m deep with its middle 103 m away, so its edge is 3 m ahead and its top
        // 0.2 m up. The angle turns that edge, so at 70 degrees the wheels meet it one after
        // another.
        yard.Box(Quaternion.Yaw(angle) * new Vector3(0, 0.1f, 103), new(400, 0.2f, 200), new(0, angle, 0));
        Start(speed);
        Drive(2.5f, () => Assert.True(At.Y < 0.45f && car.Node.Up.Y > 0.97f), Key.W);
        Assert.Equal(0.2f, At.Y, 0.04f);
        Assert.True(car.Speed > MathF.Max(speed - 1, 20) && MathF.Abs(At.X) < 1.5f, $"{car.Speed} at {At}");
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(1.9f)]
    public void WildDrivingAmongKerbsAndThinWallsNeverRollsItOrLetsItOut(float height)
    {
        yard.Ground();
        // Six walls 45 m out form a closed ring, since each side needs 52 m and has 60. Its
        // corners are also about 52 m from the middle, the limit checked below. Every other wall
        // is a mesh, so both kinds of collider are tried at only 0.1 m thick.
        for (var i = 0; i < 6; i++)
            yard.Block(Quaternion.Yaw(i * 60) * new Vector3(0, 1.5f, 45), new(60, 3, 0.1f), i % 2 == 0, new(0, i * 60, 0));
        for (var i = 0; i < 6; i++) yard.Box(Quaternion.Yaw(i * 60) * new Vector3(0, 0.08f, 22), new(12, 0.16f, 12));
        Start(height: height, tuning: new() { TopSpeed = 45, Acceleration = 20 });
        var dice = new Dice(5);
        for (var i = 0; i < 150; i++)
        {
            // W twice among the four choices means no steering half of the time.
            var (pedal, wheel) = (dice.Chance(0.8f) ? Key.W : Key.S, dice.Pick([Key.A, Key.D, Key.W, Key.W]));
            Key[] held = dice.Chance(0.15f) ? [pedal, wheel, Key.Space] : [pedal, wheel];
            Drive(dice.Range(0.2f, 2f), () => Assert.True(car.Node.Up.Y > 0.8f && At.Length() < 52 && At.Y < 1, $"at {At}"), held);
        }
    }

    [Fact]
    public void GlancesOffARailOfManyPieces()
    {
        yard.Ground();
        // The pieces meet end to end every 2 m, and each seam could catch a car that slides along.
        // The inner face is at 2.9 m and the car is 0.7 m wide to each side, so its middle belongs
        // near 2.2 and may reach 2.4.
        for (var i = 0; i < 60; i++) yard.Block(new(3, 0.5f, i * 2), new(0.2f, 1, 2), i % 2 == 0);
        Start(30, yaw: 15);
        Drive(3, () => Assert.True(car.Speed > 24 && At.X < 2.4f, $"{car.Speed} at {At}"), Key.W);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.2f, 25)]
    public void LandsAJumpOnItsWheels(float offCentre, float drop)
    {
        yard.Block(new(0, -1 - drop, 0), new(900, 2, 900), mesh: true);
        yard.Box(new(0, -1, 0), new(10, 2, 40));
        // The ramp is 4 m wide. With offCentre 1.2 it moves 2.04 m to the right and begins just
        // right of the middle, so only the wheels on that side climb it and the car leaves the
        // ground with a roll.
        yard.Box(new(offCentre * 1.7f, 0, 15), new(4, 0.02f, 10), new(-20, 0, 0));
        Start(30);
        var longest = 0f;
        Drive(5.5f, () => longest = MathF.Max(longest, car.AirTime), Key.W);
        Assert.True(longest > 1.2f && car.WheelsDown == 4 && car.Node.Up.Y > 0.99f && car.Speed > 25, $"{longest} {car.Speed}");
    }

    [Theory]
    [InlineData(180)]
    [InlineData(90)]
    public void RightsItself(float roll)
    {
        yard.Ground();
        Start();
        // Sets the car down on its side or roof without a fall: half its width of 1.4 is 0.7, and
        // its height is 1.1.
        car.Node.Place = new(yard.Origin + Vector3.Up * (roll == 90 ? 0.7f : 1.1f), Quaternion.Euler(0, 0, roll));
        Drive(3.5f);
        Assert.True(car.WheelsDown == 4 && car.Node.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(8, 26, 0)]
    [InlineData(8, 45, 0)]
    [InlineData(14, 45, 1100)]
    [InlineData(14, 20, 1100)]
    public void RunsALoopOfTrianglesWithTheCameraInsideIt(float radius, float speed, float downforce)
    {
        // The loop is in one plane, so its way out would block its way in: they change places when the car is at the top.
        Track(-30, 0, z => new(0, 0, z));
        var rise = Track(0, 150, angle => new(0, radius - radius * Scalar.Cos(angle), radius * Scalar.Sin(angle)));
        Track(150, 210, angle => new(0, radius - radius * Scalar.Cos(angle), radius * Scalar.Sin(angle)));
        var fall = Track(210, 360, angle => new(0, radius - radius * Scalar.Cos(angle), radius * Scalar.Sin(angle)));
        // Starts at the foot of the loop, where the rise starts too, and lies 2 mm lower so that
        // the two surfaces don't coincide.
        Track(0, 300, z => new(0, 0, z)).Node.Position += Vector3.Down * 0.002f;
        fall.Enabled = false;
        Start(speed, tuning: new() { TopSpeed = speed });
        car.Node.Position += Vector3.Back * 20;
        var facing = Quaternion.Identity;
        // The way is 20 m of run-up, once round the loop (about 6.3 times the radius) and 20 m
        // beyond, with 30 percent more time than top speed would need.
        Drive((40 + radius * 6.3f) / speed * 1.3f, Check, Key.W);
        Assert.True(fall.Enabled && At.Z > 10 && car.Node.Up.Y > 0.99f && car.Speed > speed * 0.9f, $"{car.Speed} at {At}");

        void Check()
        {
            car.Body.AddForce(-car.Node.Up * downforce * car.Speed);
            // Happens within a few degrees of the top, where the car stands on the piece from 150
            // to 210 degrees, which is never switched off.
            if (car.Node.Up.Y < -0.99f) (rise.Enabled, fall.Enabled) = (false, true);
            Assert.True(car.WheelsDown == 4 && MathF.Abs(At.X) < 0.1f && car.Speed > speed * 0.5f, $"{car.Speed} at {At}");
            Assert.True(camera.Get<Camera>()!.Sees(car.Node.Position) && camera.Node.Position.DistanceTo(car.Node.Position) > 3.5f);
            // Nothing may come between the car and its camera, so the camera has to stay inside
            // the loop with it.
            Assert.False(Physics.Linecast(car.Body.WorldCentre, camera.Node.Position));
            Assert.True(facing.AngleTo(facing = camera.Node.Rotation) < 12);
        }
    }

    [Theory]
    [InlineData(1100, true)]
    [InlineData(0, false)]
    public void RidesAWallOnlyWithDownforce(float downforce, bool holds)
    {
        yard.Block(new(-1, 0, 0), new(2, 100, 400), mesh: true);
        Start(25);
        // Rolled by -90 degrees, the car's up points away from the wall's face at x = 0 and its
        // wheels stand on it.
        car.Node.Rotation = Quaternion.Euler(0, 0, -90);
        Drive(3, () => car.Body.AddForce(-car.Node.Up * downforce * car.Speed), Key.W);
        Assert.Equal(holds, At.Y > -1);
    }

    [Fact]
    public void OnlyThePlayersCarAnswersAndAnAbandonedOneStandsOnAHill()
    {
        yard.Box(default, new(400, 0.01f, 400), new(-15, 0, 0));
        Start();
        // A negative pitch lifts the nose, so the car faces up the slope and W has to climb.
        car.Node.Angles = new(-15, 0, 0);
        var other = new CarChassis().FitTo(yard.Put(new(9, 0, 0), new(-15, 0, 0)));
        car.Node.Need<CarController>().RegisterAsPlayer();
        Drive(2, Key.W);
        Assert.True(At.Z > 10 && MathF.Abs(yard.Where(other).Z) < 0.1f);
        CarController.Player!.Enabled = false;
        // W is still held, so the car standing still shows that a disabled controller ignores it
        // and that the brakes hold on the slope.
        Drive(3, Key.W);
        Assert.True(car.Body.Velocity.Length() < 0.02f && car.WheelsDown == 4);
    }

    [Fact]
    public void RidesAMovingPlatformUntilASpinningBarKnocksItOff()
    {
        var platform = yard.Ground(size: 12).Node;
        var bar = yard.Box(new(10, 0.6f, 4), new(0.3f, 0.5f, 16)).Node;
        Start();
        // At 3 m a second for 2 s the platform moves 6 m, and the car must go along without any
        // key. The bar then turns by 96 degrees in 0.8 s, enough to sweep across it.
        Drive(2, () => platform.Position += Vector3.Right * 3 * Clock.Step);
        Assert.Equal(6, At.X, 0.5f);
        Drive(0.8f, () => bar.Turn(Vector3.Up * 120 * Clock.Step));
        Assert.True(At.DistanceTo(new(6, 0, 0)) > 3, $"{car.Body.Velocity} at {At}");
    }

    /// <summary>
    /// Builds a strip 8 m wide from flat faces, with a new one every 7.5 metres or degrees,
    /// whichever middle takes. The range should be a multiple of 7.5, because the last face is
    /// always a full step long.
    /// </summary>
    private MeshCollider Track(float from, float to, Func<float, Vector3> middle) => yard.Mesh(shape =>
    {
        var side = Vector3.Right * 4;
        for (var t = from; t < to; t += 7.5f)
            shape.Face(middle(t) - side, middle(t + 7.5f) - side, middle(t + 7.5f) + side, middle(t) + side);
    });

    private void Start(float speed = 0, float yaw = 0, float height = 1.1f, CarTuning? tuning = null)
    {
        car = new CarChassis { Tuning = tuning ?? new(), Size = new(1.4f, height, 3.2f) }.FitTo(yard.Put(default, new(0, yaw, 0))).Chassis;
        // Gives the car its speed at once, so a test need not spend track and time on getting
        // there.
        car.Body.Velocity = car.Node.Forward * speed;
        camera = new Node("Camera").Add(new Camera()).Node.Add(new CarCamera { Target = car.Node });
    }

    private void Drive(float seconds, params Key[] held) => Drive(seconds, null, held);

    private void Drive(float seconds, Action? eachFrame, params Key[] held)
    {
        // Releases what is not in held, so each call replaces the keys of the last one. They stay
        // down after it returns, until the next call.
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space])
        {
            if (held.Contains(key)) keys.Press(key);
            else keys.Release(key);
        }
        for (var frames = MathF.Round(seconds / Clock.Step); frames > 0; frames--)
        {
            yard.World.Advance();
            eachFrame?.Invoke();
        }
    }
}
