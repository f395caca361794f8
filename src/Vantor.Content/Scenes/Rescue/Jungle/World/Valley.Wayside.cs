/*
 * Adds signposts, herds, canoes and mounds to the valley, each placed from the stops, the river or
 * the temple.
 */
namespace Vantor.Content;

public static partial class Valley
{
    /// <summary>At each fork, a sign that points along the shortest way to the clinic.</summary>
    private static void PutUpSigns(Node signs)
    {
        const float Along = 10, Aside = DirtTrack.HalfWidth + 1.6f;
        // Each pair is a fork and the next stop towards the clinic. One track must join the two
        // directly, because Way looks it up with Single and throws otherwise.
        var signed = new[]
        {
            (Falls, Paddock), (TempleFork, Pasture), (Crossroads, TempleFork), (SouthFork, Crossroads),
            (Ridge, Falls), (Market, Crossroads), (LakeFork, SouthFork),
        };
        foreach (var (fork, next) in signed)
        {
            var way = new Spline(Way(fork, next));
            // The post stands 10 along the way and 1.6 beyond the track's edge, turned 35 degrees
            // from the way's direction.
            var place = new Place(way.PointAt(Along), way.DirectionAt(Along).Heading).Then(new(Aside, 0, 0, -35));
            signs.Stand(WaysideProps.Signpost, place with { Position = Land.On(place.Position) });
        }
    }

    /// <summary>Herds in the glades, and boats on the water.</summary>
    private static void AddWildlife(Node wild)
    {
        (Animal Kind, Vector3 At, int Count)[] herds =
        [
            (Animals.Elephant, TempleFoot.Point(new(-13, 0, 21)), 2), (Animals.Gazelle, TempleFoot.Point(new(12, 0, 24)), 4),
            (Animals.Gazelle, Pasture.Point(-22, 14), 3), (Animals.Sheep, Farm.Point(-11, 11), 3),
        ];
        var dice = new Dice(4);
        foreach (var (kind, at, count) in herds)
        {
            for (var i = 0; i < count; i++)
            {
                // Each animal is turned 137 degrees further and stands one body length further out
                // than the last, which keeps them apart: the first is at two lengths, the second
                // at three.
                var animal = wild.Child($"Wild {kind.Name}",
                    new(Land.On(at + Quaternion.Yaw(i * 137) * Vector3.Forward * kind.Form.Length * (2 + i)), dice.Range(0f, 360f)));
                kind.Wear(animal, i == 1 ? "Idle" : "Eat").Speed = dice.Range(0.7f, 1f);
                // The centre is at half the box's height, 0.7 of 1.4 hips, so the box rests on the
                // ground.
                animal.Add(new BoxCollider
                {
                    Size = new(2 * kind.Form.HalfWidth, kind.Form.Hip * 1.4f, kind.Form.Length * 1.8f),
                    Centre = Vector3.Up * kind.Form.Hip * 0.7f,
                });
            }
        }
        // Canoes take the water level as their height, since Land.On would put them on the bed.
        foreach (var at in new[] { Shore.Point(18, 4), Shore.Point(24, 14), River.PointAt(215), River.PointAt(290) })
            wild.Stand(WaysideProps.Canoe, new(at with { Y = Terrain.WaterLevel }, dice.Range(0f, 360f)));
        foreach (var stop in new[] { BearWood, Rocks, Salt, Grove, Pasture })
            wild.Stand(WaysideProps.Mound, new(Land.On(stop.Point(stop == Pasture ? 9 : 11, 11)), stop.X));
    }
}
