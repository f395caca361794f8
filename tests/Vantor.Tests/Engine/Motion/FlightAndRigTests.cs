/*
 * Drives a FlightModel and a CharacterRig through a simulated Yard world and checks where they end
 * up. The constructor looks up the world's Devices, lays the ground and adds stick, look pad and
 * button controls, which have to be there before a test presses a key. A test then adds its own
 * bodies, walls or camera and lets simulated seconds pass with World.Advance, while Hold feeds
 * keys through the shared Devices. The test runner makes a new instance for each case, so no yard
 * carries over between them.
 */
namespace Vantor.Tests;

public sealed class FlightAndRigTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly Devices keys;

    public FlightAndRigTests()
    {
        keys = yard.World.Get<Devices>();
        yard.Ground();
        new Node("Stick").Add(new StickControl());
        new Node("Pad").Add(new LookPad());
        new Node("Jump").Add(new ButtonControl { Keys = [Key.Space], Button = "Jump" });
        foreach (var key in (Key[])[Key.E, Key.X, Key.Z]) new Node("Button").Add(new ButtonControl { Keys = [key], Code = key });
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AFlyingBodyHoversStopsAtWallsClimbsTurnsAndStaysLevel()
    {
        // The wall spans heights 0 to 10 and its near face is at z = 29.95. A hovering body meets
        // it, while a ceiling of 20 leaves room to climb over.
        yard.Box(new(0, 5, 30), new(100, 10, 0.1f));
        var plane = yard.Put(default, new(10, 0, 5));
        plane.Add(new BoxCollider { Size = new(1.4f, 1, 3.2f), Centre = Vector3.Up * 0.8f, Rounded = true });
        var model = plane.Add(new FlightModel { Ceiling = 20 });
        plane.Add<PlaneController>();
        yard.World.Advance(3);
        Assert.Equal(0, plane.Position.DistanceTo(Vector3.Up * model.HoverHeight), 0.4f);
        model.ForwardSpeed = 25;
        yard.World.Advance(3);
        // The collider reaches 1.6 ahead of the centre, so the body has to stop at 29.95 - 1.6 =
        // 28.35.
        Assert.Equal(28.35f, plane.Position.Z, 0.15f);
        Hold(Key.X, 6);
        Assert.Equal(20, plane.Position.Y, 1f);
        Hold(Key.D, 1);
        yard.World.Advance(1);
        Assert.Equal(85, plane.Need<Body>().Velocity.Heading, 5f);
        Assert.Equal(1, plane.Up.Y, 0.0001f);
    }

    [Theory]
    [InlineData(30, 10)]
    [InlineData(60, 18)]
    public void AFlyingBodyThatMeetsAWallAtASlantSlidesAlongIt(float slant, float slidesAtLeast)
    {
        // A tall wall across its way, met at so many degrees off head on.
        yard.Box(new(0, 15, 20), new(200, 30, 0.4f));
        // Turned by the slant, a speed of 24 has 24 * sin(slant) along the wall: 12 at 30 degrees
        // and about 20.8 at 60. The limits of 10 and 18 allow for a small loss.
        var plane = yard.Put(default, new(0, slant, 0));
        plane.Add(new BoxCollider { Size = new(1.7f, 1.7f, 3.9f), Centre = Vector3.Up * 0.95f, Rounded = true });
        plane.Add(new FlightModel { ForwardSpeed = 24 });
        yard.World.Advance(4);
        var (at, velocity) = (plane.Position, plane.Need<Body>().Velocity);
        Assert.InRange(at.Z, 17, 20);
        Assert.True(velocity.X > slidesAtLeast, $"it slides along the wall at {velocity.X:0.0}");
        Assert.InRange(velocity.Z, -0.5f, 0.5f);
    }

    [Fact]
    public void AFlyingBodyDrivenHeadOnAtAWallClimbsItAndFliesOn()
    {
        yard.Box(new(0, 6, 20), new(200, 12, 0.4f));
        var plane = yard.Put(default);
        plane.Add(new BoxCollider { Size = new(1.7f, 1.7f, 3.9f), Centre = Vector3.Up * 0.95f, Rounded = true });
        var model = plane.Add(new FlightModel { ForwardSpeed = 24 });
        yard.World.Advance(2);
        // With nothing in the way, two seconds at 24 would reach z = 48, so a place short of 20
        // shows that the wall holds it.
        Assert.True(plane.Position.Z < 20 && plane.Need<Body>().Velocity.Y > 1, "it climbs the face");
        yard.World.Advance(4);
        Assert.True(plane.Position.Z > 40, $"it is over the wall and on its way, at {plane.Position.Z:0.0}");

        // Told to go down, it stays below.
        plane.Place = new(new(0, 1.5f, 0), Quaternion.Identity);
        model.Climb = -1;
        yard.World.Advance(4);
        Assert.True(plane.Position.Z < 20 && plane.Position.Y < 3, "it stays at the foot of the wall");
    }

    [Fact]
    public void TheRigRunsWhereTheCameraLooksJumpsFliesAndLands()
    {
        var rig = yard.Put(default).Add<CharacterRig>();
        // A yaw of 90 turns the view towards +X, so holding W has to run the rig along
        // Vector3.Right.
        var orbit = new Node("Camera").Add<Camera>().Node.Add(new OrbitCamera { Target = rig.Node, Yaw = 90, Pitch = -20 });
        yard.World.Advance(0.2f);
        Hold(Key.W, 2);
        // The run is measured after a pause, so the rig may hardly drift once the key is up.
        yard.World.Advance(0.3f);
        Assert.Equal(0, rig.Node.Position.DistanceTo(Vector3.Right * rig.RunSpeed * 2), 0.2f);
        Assert.Equal(20, orbit.Node.Angles.X, 0.01f);

        // The key is held for about as long as the rise takes, so the height is read near the top
        // of the jump.
        Hold(Key.Space, 0.32f);
        Assert.Equal(rig.JumpHeight, rig.Node.Position.Y, 0.12f);
        yard.World.Advance(0.5f);
        Assert.True(rig.Grounded);
        // A tap on E starts the flight, X climbs, and Z sinks until touching the ground ends the
        // flight by itself.
        Hold(Key.E, 0.1f);
        Hold(Key.X, 1);
        yard.World.Advance(2);
        Assert.True(rig.Flying && rig.Node.Position.Y > 5);
        Hold(Key.Z, 3);
        Assert.True(rig is { Flying: false, Grounded: true });

        orbit.Node.Rotation = Quaternion.Yaw(180);
        // At yaw 180 the camera looks along -Z and hangs on the +Z side of the rig. The near face
        // of this box is 1.45 away on that side, so the camera has to come in closer than that.
        yard.Box(rig.Node.Position + Vector3.Forward * 1.5f, new(20, 20, 0.1f));
        yard.World.Advance(2);
        Assert.Equal(180, orbit.Node.Angles.Y, 0.1f);
        Assert.InRange(orbit.Node.Position.Z, 1, 1.3f);
    }

    private void Hold(Key key, float seconds)
    {
        keys.Press(key);
        yard.World.Advance(seconds);
        keys.Release(key);
    }
}
