namespace Vantor.Drive;

public static class CityViews
{
    private const int Figures = 40, Crossing = 8, Cars = 20;

    // A crossing of the old town, whose avenue runs north toward the towers.
    private static readonly Vector3 Corner = new(-100, 0, -500);

    public static IEnumerable<View> All => [Of("street", Street), Of("rooftop", () => Show(new(-100, 170, -160), new(0, 120, 100)))];

    /// <summary>The island with its own street life, seen from a point.</summary>
    public static void Show(Vector3 from, Vector3 at)
    {
        Island.Build();
        Studio.Look(from, at);
    }

    /// <summary>A street with a fixed number of figures and cars in sight, so that its timings can be compared.</summary>
    public static void Street()
    {
        Island.Build().Life.Node.Active = false;
        Studio.Look(Corner + new Vector3(1, 2.3f, 3.5f), Corner + new Vector3(0, 4.4f, 40));
        var dice = new Dice(6);
        for (var i = 0; i < Figures; i++)
        {
            var way = i % 2 * 2 - 1;
            var at = i < Crossing
                ? new Place(i * 1.5f - 5, 0, dice.Range(9f, 11.5f), 90 * way)
                : new Place(way * dice.Range(9.8f, 11.6f), StreetGrid.KerbHeight, 6 + i * 1.5f, 180 * dice.Range(0, 2));
            Walks.Pedestrians[i % Walks.Pedestrians.Length].Spawn(new Place(Corner).Then(at));
        }
        for (var i = 0; i < Cars; i++)
        {
            var lane = (i % 4 - 1.5f) * StreetGrid.LaneWidth;
            var at = new Place(lane, 0, 15.5f + i / 4 * 14 + (lane < 0 ? dice.Range(0f, 2f) : dice.Range(2f, 9f)), lane < 0 ? 180 : 0);
            (i == 9 ? Vehicles.Bus : dice.Pick(Traffic.Models)).Spawn(new("Car") { Place = new Place(Corner).Then(at) });
        }
    }

    private static View Of(string name, Action build) => new(name, session =>
    {
        World.Current.Build(build);
        session.Wait(1);
    });
}
