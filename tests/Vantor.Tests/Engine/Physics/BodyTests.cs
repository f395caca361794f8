/*
 * Checks how a Body falls, rests, takes forces, bounces and meets thin colliders, and what a
 * ContactLog beside it or on the other collider hears. Each test makes its own Yard and disposes
 * of it, so worlds can also run side by side on several threads. In yards made with Yard.FarOut,
 * places are read back through Where, in the same coordinates as those given to Put.
 */
namespace Vantor.Tests;

public class BodyTests
{
    [Theory]
    [InlineData("box", false, 0.25f)]
    [InlineData("box", true, 0.25f)]
    [InlineData("ball", true, 0.5f)]
    [InlineData("capsule", false, 0.5f)]
    public void FallsComesToRestAndReportsItsTouch(string shape, bool mesh, float height)
    {
        using var yard = new Yard(Yard.FarOut);
        var ground = yard.Ground(mesh).Node.Add<ContactLog>();
        var body = yard.Put(new(1, 4, 1), new(20, 30, 25)).Add(new Body { AngularDrag = 1 });
        body.Node.Child("Shape").Add<Collider>(
            shape == "box" ? new BoxCollider { Size = new(1, 0.5f, 2) } : shape == "ball" ? new SphereCollider() : new CapsuleCollider());
        var log = body.Node.Add<ContactLog>();
        yard.World.Advance(15);
        Assert.Equal(height, yard.Where(body).Y, 0.02f);
        Assert.Equal(0, body.Velocity.Length(), 0.05f);
        // Each side is told the normal that points towards itself, so the two are opposite.
        Assert.Equal((Vector3.Up, Vector3.Down), (log.LastContact.Normal, ground.LastContact.Normal));
        log.Heard.Clear();
        yard.World.Advance(1);
        body.AddImpulse(Vector3.Up * 5);
        yard.World.Advance(0.2f);
        Assert.Equal("touch part", log.Story);
    }

    [Fact]
    public void ForcesDragFreezingAndParking()
    {
        using var yard = new Yard();
        var body = yard.Put(default).Add(new Body { Mass = 2, Frozen = Freeze.PositionY | Freeze.Rotation });
        // Pushing one unit off centre would spin the body if its rotation were not frozen. The
        // force lasts for a single step: 1700 / 2 * 0.02 = 17.
        body.AddForceAt(Vector3.Forward * 1700, Vector3.Right);
        yard.World.Advance(1);
        Assert.Equal(new(0, 0, 17), body.Velocity);
        Assert.Equal(0, body.Node.Position.DistanceTo(new(0, 0, 17)), 0.001f);
        Assert.Equal(Quaternion.Identity, body.Node.Rotation);

        (body.IsKinematic, body.IsKinematic, body.Drag) = (true, false, 1);
        yard.World.Advance(1);
        Assert.Equal(17 / MathF.E, body.Velocity.Z, 0.1f);
        (body.IsKinematic, body.Node.Position, body.IsKinematic) = (true, default, false);
        Assert.Equal(default, body.Velocity);

        body.Velocity = Vector3.Right;
        body.Destroy();
        yard.World.Advance(1);
        // One step at speed 1 covers 0.02, so the destroyed body may move for one step at most.
        Assert.InRange(body.Node.Position.X, 0, 0.03f);
    }

    [Theory]
    [InlineData(34, false)]
    [InlineData(120, false)]
    [InlineData(120, true)]
    public void AFastSmallBodyMeetsThinTriggersAndWalls(float speed, bool mesh)
    {
        using var yard = new Yard(Yard.FarOut);
        var gate = yard.Put(new(0, 0, 5)).Add(new BoxCollider { Size = new(9, 9, 0.02f), IsTrigger = true }).Node.Add<ContactLog>();
        var wall = yard.Block(new(0, 0, 10), new(9, 9, 0.02f), mesh).Node.Add<ContactLog>();
        // At 120 the ball moves 2.4 in a step, far more than its own width or the 0.02 of the gate
        // and the wall, so testing only where steps end would miss both.
        var web = yard.Put(default).Add(new Body { UseGravity = false, Velocity = Vector3.Forward * speed });
        web.Node.Add(new SphereCollider { Radius = 0.05f });
        yard.World.Advance(0.5f);
        Assert.Equal("enter stay exit", gate.Story);
        Assert.StartsWith("hit", wall.Story);
        Assert.InRange(yard.Where(web).Z, 9, 10);
    }

    [Fact]
    public void BouncesAndIsStruckWithTheSpeedOfWhatMoves()
    {
        using var yard = new Yard();
        var bat = yard.Box(new(0, 0, -3), Vector3.One);
        var ball = yard.Put(default).Add(new SphereCollider { Bounce = 0.5f }).Node.Add(new Body { UseGravity = false });
        for (var i = 0; i < 30; i++)
        {
            // The bat has no Body, so its speed has to come from how its node is moved.
            bat.Node.Position += Vector3.Forward * 10 * Clock.Step;
            yard.World.Advance();
        }
        // A bat at 10 with a bounce of 0.5 sends the ball off at 10 * (1 + 0.5) = 15.
        Assert.Equal(15, ball.Velocity.Z, 1f);
    }

    [Fact]
    public void AHeapFallsTheSameInWorldsOnParallelThreads()
    {
        var heaps = Enumerable.Range(0, 6).AsParallel().Select(_ => Heap()).ToArray();
        // The places are compared without a tolerance, so any difference in the order of the work
        // shows up.
        Assert.All(heaps, heap => Assert.Equal(heaps[0], heap));
        // A unit box on the ground has its centre at 0.5. The bodies start as high as 17.5, so the
        // upper limit shows that the pile came down.
        Assert.All(heaps[0], at => Assert.InRange(at.Y, 0.45f, 4));

        static Vector3[] Heap()
        {
            using var yard = new Yard();
            yard.Ground(mesh: true);
            var bodies = Enumerable.Range(0, 12)
                .Select(i => yard.Box(new(i % 3 * 0.4f, 1 + i * 1.5f, 0), Vector3.One).Node.Add<Body>()).ToArray();
            yard.World.Advance(6);
            return [.. bodies.Select(yard.Where)];
        }
    }
}
