/*
 * Checks that a car stops for a hero on the road, and that the traffic flows freely again once he
 * has left. One route does both in order: the hero waits for a gap, stands in the lane until a car
 * has queued before him, returns to the pavement, and then the same list of cars is watched for
 * ten minutes.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static class TrafficRoutes
{
    private const float Watch = 600, Glance = 10, LeastProgress = 15;

    // On the avenue before the hero's start, near a corner where nobody parks: the kerb lane, and the pavement beside it.
    private static readonly Vector3 InLane = new(4.2f, 0, -15), OnPavement = new(12, StreetGrid.KerbHeight, -15);

    /// <summary>
    /// Has to be empty of cars before the hero runs into the lane, so that none is already upon
    /// him.
    /// </summary>
    private static readonly Plot Approach = new(3, -42, 8, -10);

    public static IEnumerable<Route> All =>
    [
        new("city/traffic", "Game", StopACarAndWatch)
        {
            Keys = [("Tutorial_Enabled", 0)],
            // An ad would stop the cars, and look like a jam.
            Prepare = Route.WithoutAds,
            Arrange = () => Node.Find("Player_Controller")!.Position = OnPavement,
        },
    ];

    private static void StopACarAndWatch(Pilot p)
    {
        p.Wait(1);
        var cars = p.Find<StreetLife>().Node.Tree().Select(node => node.Get<TrafficStopCar>()).OfType<TrafficStopCar>().ToList();
        p.Face(270);
        p.Until("there is a gap in the traffic", 30, () => cars.TrueForAll(car => !Approach.Contains(car.Node.Position)));
        p.RunTo(InLane);
        p.Face(180);
        // Being stopped takes both signs: the car has detected the player, and the component that
        // drives it along its waypoints is switched off.
        TrafficStopCar? Waiting() =>
            cars.Find(car => car is { isdetected: true, temptag: "Player" } && !car.Get<MySimpleWpSystem>()!.Enabled);
        p.Until("a car stops for the hero", 40, () => Waiting() != null);
        var waiting = Waiting()!.Node;
        var stop = waiting.Position;
        p.Wait(20);
        // The position must be exactly the same after 20 seconds, so even creeping forward fails.
        p.Expect(waiting.Position == stop && stop.DistanceTo(p.HeroAt) > 2.5f, "the car waits, short of the hero");
        p.Beat("a queue");

        p.RunTo(OnPavement);
        p.Face(-20);
        p.Until("the car drives on", 3, () => waiting.Position.DistanceTo(stop) > 8);
        for (var watched = 0f; watched < Watch; watched += Glance)
        {
            // Positions are taken afresh for each of the 60 glances, so every car must get more
            // than 15 away from its last one within 10 seconds. Cars that are gone drop out, and
            // the count below keeps the check from passing on empty streets.
            var before = cars.Where(car => car != null).Select(car => (car.Node, car.Node.Position)).ToList();
            p.Wait(Glance);
            p.Expect(before.Count >= 20, "the streets are full of cars");
            foreach (var (car, was) in before) p.Expect(car.Position.DistanceTo(was) > LeastProgress, $"no jam at {was}");
        }
        p.Beat("ten minutes later");
    }
}
