namespace Vantor.Content;

/// <summary>
/// The cars, and their routes. Every route runs clockwise round whole blocks: the kerb lane round each one, and the inner lane round
/// strips of them. Cars therefore only turn right or go straight on, no two routes cross, and no crossing can lock up.
/// </summary>
public static class Traffic
{
    private const float Range = 96, KerbSpeed = 6.5f, InnerSpeed = 9, CarSpacing = 62, LookAhead = 2.6f, BusShare = 0.07f;
    private const int LongestStrip = 2;

    // How far before a corner a car must begin to steer, to come out of the bend in its new lane.
    private const float TurnIn = 1.371f * MySimpleWpSystem.TurnLength;

    public static readonly VehicleModel[] Models = [.. Vehicles.Traffic, .. Vehicles.Everyday, Vehicles.Taxi];

    public static IEnumerable<StreetLoop> Loops(StreetGrid grid)
    {
        foreach (var block in grid.Blocks) yield return Loop(block.Kerb, 0, KerbSpeed);
        if (grid.Lanes < 2) yield break;
        foreach (var strip in Strips(grid)) yield return Loop(strip, 1, InnerSpeed);
    }

    /// <summary>Parts the town into strips of blocks that run north and south, with their ends staggered like bricks.</summary>
    private static IEnumerable<Plot> Strips(StreetGrid grid) => grid.Blocks
        .GroupBy(block => (block.Column, Course: (block.Row + block.Column) / LongestStrip))
        .SelectMany(group => Join([.. group.Select(block => block.Kerb)], 2 * grid.RoadHalf + 1));

    private static IEnumerable<Plot> Join(Plot[] kerbs, float gap)
    {
        var strip = kerbs[0];
        foreach (var next in kerbs.Skip(1))
        {
            var follows = next.East == strip.East && strip.South - next.North < gap;
            if (!follows) yield return strip;
            strip = follows ? strip with { South = next.South } : next;
        }
        yield return strip;
    }

    private static StreetLoop Loop(Plot kerb, int lane, float speed)
    {
        var line = kerb.Inset(-StreetGrid.ParkingWidth - (lane + 0.5f) * StreetGrid.LaneWidth);
        return new(line.Raised(0, 0), Range, new("Route", root =>
        {
            var (route, dice) = (root.Child("Waypoints"), Dice.Game);
            foreach (var corner in line.Corners()) route.Child("Corner", corner);
            foreach (var side in Plot.Sides)
            {
                var road = line.Side(side);
                foreach (var along in road.Spaced(CarSpacing))
                {
                    var car = root.Child("Car", road.At(along + dice.Range(-0.24f, 0.24f) * CarSpacing, 0, 90));
                    Drive(car, lane > 0 && dice.Chance(BusShare) ? Vehicles.Bus : dice.Pick(Models), route, ((int)side + 1) % 4, speed);
                }
            }
        }));
    }

    private static void Drive(Node car, VehicleModel model, Node route, int corner, float speed)
    {
        var (size, wheels) = (model.Size, model.Spawn(car).Wheels);
        car.Layer = Layers.Unprobed;
        // It has no body of its own: with one, the car would also hear of whoever touches its side, and stop across their way.
        new Node("Hull", car) { Tag = TrafficStopCar.CarTag }.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
        // Wholly ahead of the hull, so that of two cars in a lane only the one behind can stop for the other.
        car.Add(new BoxCollider
        {
            Centre = new(0, 0.7f, (size.Z + LookAhead) / 2),
            Size = new(size.X, 0.8f, LookAhead - 0.1f),
            IsTrigger = true,
            SensesScenery = false,
        });
        car.Add(new TrafficStopCar());
        car.Add(new MySimpleWpSystem
        {
            waypointsParentObj = route,
            currentWayPoint = corner,
            speed = speed,
            accuracy = TurnIn,
            autoSetTurnSpeed = true,
            hasTires = true,
            totalTyres = wheels,
            tyreRotationSpeed = speed * Clock.Step * wheels.Length / model.WheelRadius * Scalar.ToDegrees,
        });
    }
}
