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
        yard.Box(new(0, 5, 30), new(100, 10, 0.1f));
        var plane = yard.Put(default, new(10, 0, 5));
        plane.Add(new BoxCollider { Size = new(1.4f, 1, 3.2f), Centre = Vector3.Up * 0.8f, Rounded = true });
        var model = plane.Add(new FlightModel { Ceiling = 20 });
        plane.Add<PlaneController>();
        yard.World.Advance(3);
        Assert.Equal(0, plane.Position.DistanceTo(Vector3.Up * model.HoverHeight), 0.4f);
        model.ForwardSpeed = 25;
        yard.World.Advance(3);
        Assert.Equal(28.35f, plane.Position.Z, 0.15f);
        Hold(Key.X, 6);
        Assert.Equal(20, plane.Position.Y, 1f);
        Hold(Key.D, 1);
        yard.World.Advance(1);
        Assert.Equal(85, plane.Need<Body>().Velocity.Heading, 5f);
        Assert.Equal(1, plane.Up.Y, 0.0001f);
    }

    [Fact]
    public void TheRigRunsWhereTheCameraLooksJumpsFliesAndLands()
    {
        var rig = yard.Put(default).Add<CharacterRig>();
        var orbit = new Node("Camera").Add<Camera>().Node.Add(new OrbitCamera { Target = rig.Node, Yaw = 90, Pitch = -20 });
        yard.World.Advance(0.2f);
        Hold(Key.W, 2);
        yard.World.Advance(0.3f);
        Assert.Equal(0, rig.Node.Position.DistanceTo(Vector3.Right * rig.RunSpeed * 2), 0.2f);
        Assert.Equal(20, orbit.Node.Angles.X, 0.01f);

        Hold(Key.Space, 0.32f);
        Assert.Equal(rig.JumpHeight, rig.Node.Position.Y, 0.12f);
        yard.World.Advance(0.5f);
        Assert.True(rig.Grounded);
        Hold(Key.E, 0.1f);
        Hold(Key.X, 1);
        yard.World.Advance(2);
        Assert.True(rig.Flying && rig.Node.Position.Y > 5);
        Hold(Key.Z, 3);
        Assert.True(rig is { Flying: false, Grounded: true });

        orbit.Node.Rotation = Quaternion.Yaw(180);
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
