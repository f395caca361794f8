/*
 * Builds the whole island in a physics world and probes it with rays. The tests check clear
 * standing room at the named places, level ground without holes, climbable roof edges, and the way
 * from the sea to the shore. They share the Ground helper, which drops a ray from high above and
 * returns what it meets first.
 */
namespace Vantor.Tests;

public sealed class IslandTests : IDisposable
{
    private readonly World world = new();
    private Island island = null!;

    /// <summary>
    /// The test runner makes a new instance for each test case, so each one builds its own island
    /// and disposes of its world afterwards.
    /// </summary>
    public IslandTests() => world.Build(() => island = Island.Build());

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheNamedPlacesAreThereAndMissionsHaveRoom()
    {
        Assert.Equal((2, 2), (island.Hospitals.Length, island.PoliceStations.Length));
        Assert.True(island.MissionSites.Length >= 10 && island.FirstAidKiosks.Length >= 4);
        Place[] doors = [island.Start, .. island.Hospitals, .. island.PoliceStations, .. island.FirstAidKiosks];
        foreach (var (place, radius) in doors.Select(door => (door, 1f))
            .Concat(island.MissionSites.Select(site => (site, CityBlock.StageRadius))))
        {
            // Sweeps 72 directions, looking for obstacles just above the ground and for a rim that
            // leaves kerb height.
            for (var heading = 0; heading < 360; heading += 5)
            {
                var way = Quaternion.Yaw(heading) * Vector3.Forward;
                Assert.False(Physics.Raycast(place.Position + Vector3.Up * 0.2f, way, radius), $"something stands near {place.Position}");
                Assert.Equal(StreetGrid.KerbHeight, Ground(place.Position + way * radius).Point.Y, 0.001f);
            }
        }
    }

    [Fact]
    public void TheGroundIsLevelAndWholeAndEveryRoofTopsAClimbableWall()
    {
        var dice = new Dice(1);
        for (var i = 0; i < 20_000; i++)
        {
            var point = island.Grid.Area.At(dice.Next(), dice.Next());
            var hit = Ground(point);
            Assert.Equal(Vector3.Up, hit.Normal);
            // The negative inset widens a block by half a road, so the streets between blocks are
            // checked for holes too. Points beyond that may lie lower but must still be level.
            if (island.Grid.Blocks.Any(block => block.Kerb.Inset(-island.Grid.RoadHalf).Contains(point)))
                Assert.True(hit.Point.Y > -0.001f, $"a hole at {point}");
        }

        var buildings = island.Grid.Blocks.SelectMany(block => block.Buildings).ToArray();
        Assert.True(buildings.Count(building => building.Top > 80) >= 400);
        Assert.All(buildings, building =>
        {
            var edge = Ground(building.Plot.Side(Compass.South).At(0, -0.1f).Position);
            Assert.Equal(Building.Climbable, edge.Node!.Tag);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void OnEverySideTheSeaEndsAtAWallAndLowStepsLeadOutOfIt(float heading)
    {
        // Turning the same offset by the heading tests the four sides with one piece of code, each
        // from 900 out and 50 to the side.
        var offshore = new Place(Vector3.Zero, heading).Then(new(50, 0, 900));
        Assert.True(Physics.Raycast(offshore.Position, Vector3.Down, out var sea) && sea.Node!.Layer == Layers.Water);
        Assert.True(Physics.Raycast(offshore.Position, offshore.Forward, Waterfront.Offing, Layers.Mask(Layers.Unprobed)));
        // The wall answers the ray that asks for its layer, while this one, given no mask, must
        // pass through.
        Assert.False(Physics.Raycast(offshore.Position, offshore.Forward));

        var depth = Ground(offshore.Position).Point.Y;
        for (var inward = 0f; inward < 84; inward += 0.2f)
        {
            var height = Ground(offshore.Position - offshore.Forward * inward).Point.Y;
            // Each step of 0.2 inward may rise by at most 0.15 and may never fall.
            Assert.InRange(height - depth, 0, 0.15f);
            // The assignment keeps this height for the next step's comparison, and the walk ends
            // at the first ground above 0.
            if ((depth = height) > 0) return;
        }
        Assert.Fail("The shore was never reached.");
    }

    private static Hit Ground(Vector3 point)
    {
        // Trigger volumes are left out, so the ray stops only at solid things, roofs included.
        Assert.True(Physics.Raycast(point with { Y = 450 }, Vector3.Down, out var hit, triggers: false), $"nothing under {point}");
        return hit;
    }
}
