/*
 * Checks that SplineFollower, AgentFollower and NavAgent get where they are sent, in time and
 * without cutting through obstacles. Each test builds its scene in the shared Yard, then steps the
 * world and checks places, either on every step or after a stretch of time. At turns flat x and z
 * pairs into points at height zero, and Dispose ends the yard after each case.
 */
namespace Vantor.Tests;

public sealed class PathTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void ASplineRunIsEvenFacesAheadAndTakesItsDuration()
    {
        var site = yard.Put(new(100, 0, 0), new(0, 90, 0));
        // The path is local to the turned site: yaw 90 carries local z to world x and local x to
        // world -z. The last point (20, 33) therefore ends at (100 + 33, 0, -20).
        var car = site.Child("Car").Add(new SplineFollower { Duration = 4, Path = [Vector3.Zero, At(0, 30), At(3, 33), At(20, 33)] });
        var frames = 0;
        for (; car.Moving; frames++)
        {
            var from = car.Node.Position;
            yard.World.Advance();
            var moved = car.Node.Position - from;
            // Four seconds make 200 steps of 0.02, so an even run covers 1/200 of the length in
            // each. The step that ends the run may be shorter and is left out.
            if (car.Moving) Assert.Equal(car.Length / 200, moved.Length(), 0.005f);
            if (car.Moving) Assert.True(moved.AngleTo(car.Node.Forward) < 8);
        }
        Assert.InRange(frames, 200, 201);
        Assert.Equal(0, car.Node.Position.DistanceTo(new(133, 0, -20)), 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EventsPauseOnTheSpotAndCanEndALoop(bool byAgent)
    {
        yard.Ground();
        var (heard, tiger) = (new List<string>(), yard.Put(default));
        PathFollower follower = byAgent ? new AgentFollower() : new SplineFollower();
        (follower.Closed, follower.Loop, follower.StartOnEnable) = (true, PathLoop.Repeat, false);
        follower.OnFinished = () => heard.Add("end");
        // The second point pauses the follower from inside its own event, and the third holds it
        // for a second before it goes on.
        follower.Path = [new(default, () => heard.Add("start")), new(At(0, 5), Attack), new(At(5, 5), () => heard.Add("rest"), Delay: 1)];
        if (byAgent) tiger.Add(new NavAgent { Speed = 5 });
        tiger.Add(follower);
        yard.World.Advance(1);
        Assert.Empty(heard);

        follower.StartMove();
        for (var lap = 0; lap < 2; lap++)
        {
            yard.World.Advance(9);
            Assert.Equal(0, tiger.Position.DistanceTo(At(0, 5)), byAgent ? 0.6f : 0.001f);
            // Resume after the first lap sends it round by way of "rest" and "start" to the next
            // attack, and after the second it goes on to the end.
            follower.Resume();
        }
        // At speed 5 the agent takes one second over this side and then waits one more, so after
        // 1.9 seconds it has to be still waiting.
        yard.World.Advance(1.9f);
        Assert.Equal(0, tiger.Position.DistanceTo(At(5, 5)), byAgent ? 0.6f : 0.001f);
        yard.World.Advance(5);
        Assert.Equal(["start", "attack", "rest", "start", "attack", "rest", "end"], heard);
        Assert.Equal(0, tiger.Position.Length(), 0.03f);

        void Attack()
        {
            // The loop is called off in the middle of the second lap, so that lap still closes at
            // the first point, but "end" is heard there instead of a third "start".
            if (heard.Contains("attack")) follower.Loop = PathLoop.Once;
            heard.Add("attack");
            follower.Pause();
        }
    }

    [Fact]
    public void AnAgentLeavesADeadEndAndKeepsToTheGround()
    {
        yard.Ground(mesh: true);
        // Three walls form a pocket that is open only at z = -3, so the agent has to walk away
        // from its goal first. The last box is a platform 0.2 high from z = 10 to 20.
        yard.Box(new(0, 1, 5), new(10, 2, 0.1f));
        yard.Box(new(5, 1, 1), new(0.1f, 2, 8));
        yard.Box(new(-5, 1, 1), new(0.1f, 2, 8));
        yard.Box(new(0, 0.1f, 15), new(30, 0.2f, 10));
        var agent = yard.Put(new(0, 0.3f, 0)).Add(new NavAgent { Speed = 4, StoppingDistance = 1 });
        agent.Node.Add(new CapsuleCollider());
        for (var frame = 0; frame < 400; frame++)
        {
            // The goal is set again before every step, which must not hold the agent up.
            agent.Destination = At(0, 15);
            yard.World.Advance();
            Assert.False(Physics.CheckSphere(agent.Node.Position + Vector3.Up, 0.2f, except: agent.Node));
            Assert.True(agent.Velocity.Flat.Length() < 4.01f);
            Assert.Equal(agent.Node.Position.Z > 10 ? 0.2f : 0, agent.Node.Position.Y, 0.001f);
        }
        Assert.True(agent.Arrived);
        Assert.Equal(1, (agent.Node.Position - At(0, 15)).Flat.Length(), 0.05f);
    }

    [Fact]
    public void AnAgentCatchesAnotherAndStopsBeforeWhatItCannotReach()
    {
        yard.Ground();
        yard.Box(new(0, 2, 30), new(6));
        // The goal at z = 29 lies inside the box, whose near face is at z = 27. The prey has to
        // stop just short of that face and still count as arrived.
        var prey = yard.Put(At(0, 8)).Add(new NavAgent { Speed = 3, Destination = At(0, 29) });
        prey.Node.Add(new BoxCollider());
        var hunter = yard.Put(At(6, 0)).Add(new NavAgent { Speed = 6 });
        for (var frame = 0; frame < 450; frame++)
        {
            hunter.Destination = prey.Node.Position;
            yard.World.Advance();
            // The hunter gets about four seconds to close in, and from then on it has to keep up
            // with prey that is still moving.
            if (frame > 200) Assert.True(hunter.Node.Position.DistanceTo(prey.Node.Position) < 1.5f);
        }
        Assert.True(prey.Arrived);
        Assert.InRange(prey.Node.Position.Z, 26, 27);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
