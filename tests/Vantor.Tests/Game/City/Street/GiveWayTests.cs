namespace Vantor.Tests;

/// <summary>
/// A walker on a pavement of two walks, which go opposite ways a unit apart, meets the hero standing in its way.
/// It walks along +Z from the origin; the other walk runs back along x = 1, with its points between this one's.
/// </summary>
public sealed class GiveWayTests : IDisposable
{
    private const float Spacing = 6, Bodies = 0.5f, Brush = 0.05f;

    private readonly World world = new();
    private readonly Node[] ours, theirs;
    private readonly Node hero;
    private PedestrianAI walker = null!;

    public GiveWayTests()
    {
        ours = Walk(0, 1);
        theirs = Walk(1, -1);
        hero = new("Hero") { Tag = PedestrianAI.HeroTag };
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("between two points", 0.05f, 15)]
    [InlineData("on a point", 0, 2 * Spacing)]
    [InlineData("a little to its left", -0.4f, 15)]
    [InlineData("a little to its right", 0.4f, 15)]
    public void ItGoesRoundTheHeroAndOnAlongItsOwnWalk(string where, float x, float z)
    {
        hero.Position = new(x, 0, z);
        Start();
        var passed = Follow();
        Assert.True(passed, $"the walker gets past the hero standing {where}");
    }

    [Fact]
    public void WithABenchOnItsLeftItGoesRoundByTheRightAndKeepsToItsWalk()
    {
        hero.Position = new(0, 0, 15);
        Solid(new(-0.9f, 0.4f, 15), new(0.6f, 0.8f, 2));
        Start();
        Assert.True(Follow(), "the walker gets past the hero");
    }

    [Fact]
    public void BoxedInItWaitsInAnIdleAndWalksOnWhenTheHeroGoes()
    {
        hero.Position = new(0, 0, 15);
        Solid(new(-0.9f, 0.4f, 15), new(0.6f, 0.8f, 2));
        Solid(new(0.9f, 0.4f, 15), new(0.6f, 0.8f, 2));
        Start();
        world.Advance(20);
        Assert.InRange(walker.Node.Position.DistanceTo(hero.Position), GiveWay.Berth - Brush, GiveWay.Startled + Spacing);
        Assert.Equal(HumanClips.Idle.Name, walker.Node.Need<Animator>().NextState);

        hero.Position = new(5, 0, 15);
        Assert.True(Follow(), "the walker walks on");
        Assert.Equal(HumanClips.Walk.Name, walker.Node.Need<Animator>().NextState);
    }

    [Fact]
    public void AHeroOverheadOrFarAsideIsInNobodysWay()
    {
        hero.Position = new(0, 2, 15);
        Start();
        world.Advance(25);
        Assert.Equal(0, walker.Node.Position.X, 1e-3f);
        Assert.True(walker.Node.Position.Z > 20, "the walker walks on under him");

        hero.Position = new(-1.5f, 0, 40);
        world.Advance(15);
        Assert.Equal(0, walker.Node.Position.X, 1e-3f);
    }

    /// <summary>
    /// Plays until the walker has reached the point past the hero, checking at every frame that it never walks into him, nor into
    /// anything solid, and never takes up the other walk. False if it has not got past him in half a minute.
    /// </summary>
    private bool Follow()
    {
        var beyond = ours.First(point => point.Position.Z > hero.Position.Z + 0.5f);
        for (var time = 0f; time < 30; time += Clock.Step)
        {
            world.Advance();
            var at = walker.Node.Position;
            Assert.True(at.DistanceTo(hero.Position) > Bodies - Brush || MathF.Abs(hero.Position.Y) > 1, $"through the hero at {at}");
            Assert.False(Physics.CheckSphere(at + Vector3.Up * 0.5f, 0.2f, triggers: false), $"into something solid at {at}");
            Assert.Contains(walker.Target_Waypoint, ours);
            if (walker.Target_Waypoint == beyond.Need<WaypointSystem>().Next_Waypoint) return true;
        }
        Assert.Fail($"stuck at {walker.Node.Position}, heading for {walker.Target_Waypoint!.Position}");
        return false;
    }

    private void Start() => world.Build(() =>
    {
        walker = Walks.Pedestrians[0].Spawn(ours[0].Place).Need<PedestrianAI>();
        walker.Target_Waypoint = ours[1];
    });

    private static void Solid(Vector3 centre, Vector3 size) => new Node("Bench") { Position = centre }.Add(new BoxCollider { Size = size });

    /// <summary>Points a spacing apart along a line of x, the second walk's set off by half a spacing; each leads to the next.</summary>
    private Node[] Walk(float x, int way)
    {
        var points = Enumerable.Range(0, 10).Select(i => new Node("Waypoint")
        {
            Tag = WaypointSystem.Tag,
            Position = new(x, 0, way > 0 ? i * Spacing : 9.5f * Spacing - i * Spacing),
        }).ToArray();
        foreach (var (i, point) in points.Index())
        {
            point.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            point.Add(new WaypointSystem { Next_Waypoint = points[Math.Min(i + 1, points.Length - 1)], Pedestrian_Pool = point });
        }
        return points;
    }
}
