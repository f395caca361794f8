/*
 * Runs a small town of cars and pedestrians around a hero, and checks that traffic queues and
 * flows, that walkers keep to the pavements, and that both follow the hero about. The constructor
 * builds the town, the saved state and the hero, then fills the streets and makes the hero their
 * focus. Cars and Pedestrians search the tree at each use, so they show who is there at that
 * moment. Tests play time with world.Advance, or with Stroll when the hero has to move as well.
 */
namespace Vantor.Tests;

public sealed class StreetLifeTests : IDisposable
{
    private readonly World world = new();
    private StreetGrid town = null!;
    private StreetLife life = null!;
    private Node hero = null!;

    public StreetLifeTests() => world.Build(() =>
    {
        town = new("Town", ["eeeeeeee", "eEEeeeee", "eeeeeeee"], pitch: 100, lanes: 2);
        // GameData.Find gets its data from here; the pedestrian test sets the current mission
        // through it.
        SavedState.Template.SpawnIn(null);
        hero = new("Hero") { Tag = "Player", Position = town.Crossing(2, 2) };
        hero.Add<Mover>();
        life = Civilization.Fill(town);
        life.Focus = hero;
    });

    private MySimpleWpSystem[] Cars => [.. life.Node.Tree().Select(node => node.Get<MySimpleWpSystem>()).OfType<MySimpleWpSystem>()];

    private Node[] Pedestrians => [.. life.Node.Tree().Where(node => node.Get<PedestrianAI>() != null)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void CarsQueueBehindTheHeroAndAllDriveOnInTheirLanes()
    {
        hero.Position = town[3, 1].Lane(Compass.West).Position;
        world.Advance(40);
        // A waiting car is one whose mover is switched off. Sorted by distance from the hero, the
        // first two entries give the gap to him and the gap between the cars.
        var queue = Cars.Where(car => !car.Enabled).Select(car => car.Node.Position.DistanceTo(hero.Position)).Order().ToArray();
        Assert.True(queue.Length >= 2, "a second car waits behind the first");
        Assert.InRange(queue[0], 2.5f, 6);
        Assert.InRange(queue[1] - queue[0], 3.5f, 9);

        // Stepping onto the pavement frees the lane, and the queue gets five seconds to dissolve
        // before the cars are measured.
        hero.Position = town[3, 1].Pavement(Compass.West).Position;
        world.Advance(5);
        for (var round = 0; round < 12; round++)
        {
            // Each car is kept with its old position, so the same car is compared after 7 seconds.
            // Twelve rounds watch the traffic for 84 seconds.
            var before = Cars.Select(car => (car.Node, car.Node.Position)).ToArray();
            world.Advance(7);
            Assert.All(before, car => Assert.True(car.Node.Position.DistanceTo(car.Position) > 10, $"jammed at {car.Position}"));
            Assert.DoesNotContain(before, car => town.Blocks.Any(block => block.Kerb.Inset(-0.7f).Contains(car.Position)));
        }
    }

    [Fact]
    public void PedestriansKeepToThePavementsAndLeaveForAMission()
    {
        world.Advance(150);
        Assert.InRange(Pedestrians.Length, 20, 90);
        // The pavement is what lies inside a block's kerb but outside its lot.
        Assert.All(Pedestrians, person =>
            Assert.Contains(town.Blocks, block => block.Kerb.Contains(person.Position) && !block.Lot.Contains(person.Position)));

        GameData.Find()!.Current_Mission = new("Giver");
        world.Advance(0.1f);
        Assert.Empty(Pedestrians);
        // New walkers must stay away too while the mission lasts, even as the hero moves on.
        Stroll(30);
        Assert.Empty(Pedestrians);

        GameData.Find()!.Current_Mission = null;
        Stroll(30);
        Assert.NotEmpty(Pedestrians);
    }

    [Fact]
    public void LifeFollowsTheHeroAndLeavesNothingBehind()
    {
        // This takes the hero 500 units, five times the pitch of the grid, far from where the
        // first cars and walkers appeared.
        Stroll(500);
        Assert.All(Pedestrians, person => Assert.InRange(person.Position.DistanceTo(hero.Position), 0, 70));
        Assert.Contains(Cars, car => car.Node.Position.DistanceTo(hero.Position) < 60);
        Assert.DoesNotContain(Cars, car => car.Node.Position.DistanceTo(hero.Position) > 420);

        life.Node.Active = false;
        world.Advance();
        Assert.Empty(Cars);
        life.Node.Active = true;
        world.Advance(0.1f);
        Assert.True(Cars.Length > 0 && Pedestrians.Length > 0);
    }

    [Fact]
    public void ARunawayRunsStraightForFourSeconds()
    {
        var runner = new Node("Runner").Add(new RunAwayAI { Speed = 3 }).Node;
        world.Advance(3.9f);
        // The runner covers 1.1 times its Speed: 1.1 * 3 * 3.9 is about 12.9 units along Z.
        Assert.Equal(1.1f * 3 * 3.9f, runner.Position.Z, 0.1f);
        world.Advance(0.2f);
        Assert.True(runner.Destroyed);
    }

    /// <summary>
    /// Moves the hero one unit before every step, so the distance is also the number of steps
    /// played and the streets can respond all along the way.
    /// </summary>
    private void Stroll(int distance)
    {
        for (var i = 0; i < distance; i++)
        {
            hero.Position += Vector3.Right;
            world.Advance();
        }
    }
}
