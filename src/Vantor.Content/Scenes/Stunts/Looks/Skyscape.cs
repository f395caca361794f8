/*
 * Fills the surroundings of a track in one call to Fill: masts first, then balloons and clouds
 * along its length, then airships. Pylon stacks mast sections from the track down to the cloud
 * sea, while Beside looks for clear air for what floats. Put makes the node and its view, which
 * Cloud then tints and Float sets hovering. One Dice serves all of them, so the order of the calls
 * decides where things land.
 */
namespace Vantor.Content;

/// <summary>Stands a track on masts over the clouds, and fills the air round it with things that give scale and speed.</summary>
public sealed class Skyscape(StuntTrack track, Sky sky, Node parent)
{
    private const int RowsBetweenPylons = 46, RowsBetweenFloaters = 22, Airships = 4;

    /// <summary>
    /// Starts from the number of track points, so the same track gets the same scenery on each run.
    /// An extra roll anywhere shifts what is placed after it.
    /// </summary>
    private readonly Dice dice = new(track.Points.Count);

    public void Fill()
    {
        for (var row = 10; row < track.Points.Count; row += RowsBetweenPylons) Pylon(track.Points[row]);
        // Gives the end of the track a mast too, wherever the steps above stopped. The track needs
        // at least ten points.
        Pylon(track.Points[^10]);
        for (var row = 0; row < track.Points.Count; row += RowsBetweenFloaters)
        {
            var at = track.Points[row];
            if (Beside(at, 26, 80, -14, 14, room: 22) is { } near)
                Float(Put("Balloon", dice.Pick(SkyProps.Balloons), near, dice.Range(0.8f, 1.3f)), bob: 1.5f);
            if (Beside(at, 40, 130, -45, -8, room: 38) is { } far) Cloud(far, dice.Range(14f, 28f));
        }
        for (var i = 0; i < Airships; i++)
        {
            // The middle of each of four equal shares of the track: 800 points give rows 100, 300,
            // 500 and 700.
            var at = track.Points[(2 * i + 1) * track.Points.Count / (2 * Airships)];
            if (Beside(at, 55, 110, 14, 36, room: 45) is { } berth) Float(Put("Airship", SkyProps.Airship, berth, 1.2f), bob: 2);
        }
    }

    private void Pylon(TrackPoint at)
    {
        var top = at.At(0, -1.2f);
        // No mast stands under a gap or where the track leans more than about 32 degrees, the
        // angle whose cosine is 0.85.
        if (at.Paving == StuntPaving.Air || at.Up.Y < 0.85f) return;
        // A mast is left out if it would come down through, or within 4 units of, a lower piece of
        // track.
        if (track.Points.Any(other => other.Position.Y < top.Y - 4 && (other.Position - top).Flat.Length() < other.Half + 4)) return;
        var (height, storey) = (top.Y, 0);
        // With the top at 50 and the cloud sea at 0, sections hang from 50, 26 and 2, and height
        // ends at -22, the foot of the last one. The cloud below hides that foot.
        for (; height > sky.CloudSea; height -= SkyProps.PylonStorey)
        {
            parent.Child("Pylon", new Place(top with { Y = height }, at.Place.Forward.Heading + 45)).Add(new MeshView
            {
                Mesh = SkyProps.Pylon,
                Tint = storey++ % 2 == 0 ? StuntPalette.White : StuntPalette.Orange,
                CastsShadow = false,
            });
        }
        Cloud(top with { Y = height + 3 }, dice.Range(24f, 36f));
    }

    /// <summary>A point to one side of a section with room round it, if one of a few tries finds any.</summary>
    private Vector3? Beside(TrackPoint at, float nearest, float farthest, float lowest, float highest, float room)
    {
        for (var tries = 0; tries < 4; tries++)
        {
            var aside = Quaternion.Yaw(at.Place.Forward.Heading + (dice.Chance(0.5f) ? 90 : -90)) * Vector3.Forward;
            var point = at.Position + aside * dice.Range(nearest, farthest) + Vector3.Up * dice.Range(lowest, highest);
            // Measured on the flat against the whole track, so a point far above or below another
            // stretch is refused as well. With room 22 and a half width of 6, the distance must
            // exceed 25.
            if (track.Points.All(other => (other.Position - point).Flat.Length() > room + other.Half / 2)) return point;
        }
        return null;
    }

    private void Cloud(Vector3 at, float size) => Put("Cloud", SkyProps.Cloud, at, size).Tint = sky.CloudLight;

    private void Float(MeshView view, float bob) => view.Node.Add(new Hovering { Bob = bob, Beats = dice.Range(0.06f, 0.12f) });

    private MeshView Put(string name, (Mesh Near, Mesh Far) model, Vector3 at, float size) =>
        new Node(name, parent) { Place = new(at, dice.Range(0f, 360f)), LocalScale = new(size) }
            .Add(new MeshView { Mesh = model.Near, FarMesh = model.Far, FarDistance = 170, DrawDistance = 800, CastsShadow = false });
}
