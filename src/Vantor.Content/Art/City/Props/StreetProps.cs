/*
 * Draws the furniture of kerbs and pavements as props, with +Z as the front. Delegates run in
 * order on one mesh, and a paint holds until the next Paint or Cover, so moving a step can
 * recolour those after it. Canopy is shared by the cafe table here and the beach sunshade, and the
 * planter borrows its clumps from CityTrees. Small and Hedges collect props to choose from.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>Street furniture. The front of each faces the road.</summary>
public static class StreetProps
{
    public static readonly Prop Lamp = new("Street lamp", mesh =>
    {
        mesh.Paint(Iron, Finish.Satin).Revolve(default, 6, (0.16f, 0), (0.13f, 0.6f), (0.07f, 0.75f));
        // The pole starts at 0.7, inside the base that ends at 0.75, then bends toward +Z to hold
        // the head out over the road.
        mesh.Tube(5, (new(0, 0.7f, 0), 0.07f), (new(0, 4.2f, 0), 0.05f), (new(0, 4.75f, 0.35f), 0.04f), (new(0, 4.85f, 1.3f), 0.04f));
        mesh.Revolve(new(0, 4.6f, 1.35f), 6, (0.3f, 0), (0.16f, 0.2f), (0, 0.32f));
        // The glowing bowl hangs below the shade, and its edge of 0.24 stays inside the shade's
        // 0.3.
        mesh.Paint(Lamplight, Finish.Lamp).Revolve(new(0, 4.6f, 1.35f), 6, (0, -0.2f), (0.17f, -0.13f), (0.24f, 0));
        mesh.Paint(Teal).Sheet(new(0, 3.9f, 0.1f), new(0, 3.9f, 0.6f), new(0, 2.9f, 0.6f), new(0, 2.7f, 0.35f), new(0, 2.9f, 0.1f));
        // The stripe is 0.02 thick and the banner is a flat sheet in its middle, so it shows on
        // both faces.
        mesh.Paint(Gold).Box(new(0, 3.6f, 0.35f), new(0.02f, 0.14f, 0.5f));
    })
    { Reach = 6, Solid = new(0.2f, 2.5f, 0.2f) };

    public static readonly Prop ParkLamp = new("Park lamp", mesh =>
    {
        mesh.Paint(Iron, Finish.Satin).Revolve(default, 6, (0.14f, 0), (0.06f, 0.5f), (0.04f, 2.4f), (0.14f, 2.5f));
        // The globe's bottom, at 2.46, sinks into the post's flared top at 2.5.
        mesh.Paint(Lamplight, Finish.Lamp).Ball(new(0, 2.68f, 0), 0.22f, 8);
    });

    /// <summary>Its lamps face -X, toward the cars that come along the kerb.</summary>
    public static readonly Prop TrafficLight = new("Traffic light", mesh =>
    {
        mesh.Paint(Iron, Finish.Satin)
            .Tube(6, (default, 0.1f), (new(0, 3.7f, 0), 0.07f), (new(0, 4.2f, 0.6f), 0.06f), (new(0, 4.3f, 4.2f), 0.04f));
        mesh.Paint(Pine).Box(new(0, 2.9f, 0.55f), new(0.03f, 0.26f, 1)).Paint(Chalk).Box(new(0, 2.9f, 0.55f), new(0.04f, 0.07f, 0.7f));
        // Turning the head by 270 degrees points its own front at -X. All below is drawn in that
        // frame.
        using var head = mesh.At(new(0, 3.55f, 3.9f, 270));
        mesh.Paint(Gold).Block(default, new(0.36f, 1, 0.3f));
        (Colour Colour, Finish Finish)[] lamps = [(Colour.Hex(0x5CF0A0), Finish.Lamp), (Iron, Finish.Glossy), (Umber, Finish.Glossy)];
        // Lamps go from the bottom up, and only the lowest has the lit finish. They reach z =
        // 0.19, past the housing's front at 0.15.
        for (var i = 0; i < 3; i++)
            mesh.Paint(lamps[i].Colour, lamps[i].Finish).Ball(new(0, 0.2f + i * 0.3f, 0.13f), new Vector3(0.12f, 0.13f, 0.06f), 5);
    })
    { Reach = 6, Solid = new(0.2f, 2.5f, 0.2f) };

    public static readonly Prop Bench = new("Bench", mesh =>
    {
        mesh.Paint(Timber).Box(new(0, 0.33f, 0), new(1.5f, 0.05f, 0.42f));
        // The back slats lie at -Z, so whoever sits here faces the road.
        foreach (var height in (float[])[0.48f, 0.64f]) mesh.Box(new(0, height, -0.22f), new(1.5f, 0.12f, 0.04f));
        mesh.Mirror(_ => mesh.Paint(Iron).Bar(new(0.62f, 0, -0.25f), new(0.62f, 0.7f, -0.25f), 0.06f)
            .Bar(new(0.62f, 0, 0.17f), new(0.62f, 0.32f, 0.15f), 0.06f));
    })
    { Solid = new(1.5f, 0.36f, 0.45f) };

    public static readonly Prop Hydrant = new("Hydrant", mesh => mesh.Paint(Crimson, Finish.Satin)
        .Revolve(default, 6, (0.15f, 0), (0.1f, 0.08f), (0.1f, 0.42f), (0.14f, 0.45f), (0.08f, 0.56f), (0, 0.62f))
        .Paint(Chalk).Box(new(0, 0.32f, 0), new(0.34f, 0.09f, 0.09f)));

    public static readonly Prop Bin = new("Bin", mesh => mesh
        .Cover(new(Pine, CityPattern.Ribs)).Revolve(default, 8, (0.2f, 0), (0.25f, 0.6f))
        .Paint(Iron).Revolve(default, 8, (0.27f, 0.58f), (0.25f, 0.68f), (0, 0.74f)));

    /// <summary>
    /// The body starts at 0.12, inside the foot that reaches 0.14. The label is 0.02 deeper than
    /// the body, so it shows on front and back alike.
    /// </summary>
    public static readonly Prop PostBox = new("Post box", mesh => mesh
        .Paint(Harbour, Finish.Satin).Block(new(0, 0.12f, 0), new(0.45f, 0.72f, 0.42f), 0.08f)
        .Paint(Iron).Block(default, new(0.3f, 0.14f, 0.3f)).Paint(Chalk).Box(new(0, 0.65f, 0), new(0.28f, 0.06f, 0.44f)));

    public static readonly Prop Planter = new("Planter", mesh =>
    {
        mesh.Paint(Cream).Block(default, new(1.7f, 0.38f, 0.7f));
        // Clumps 0.5 apart with a radius of 0.36 run into one another. The middle one is in
        // flower, the outer two are green.
        for (var i = -1; i <= 1; i++)
            CityTrees.Foliage(mesh, i == 0 ? Rose.LerpTo(Crimson, 0.5f) : Leaf, new(i * 0.5f, 0.48f, 0), 0.36f, 6);
    })
    { Solid = new(1.7f, 0.38f, 0.7f) };

    /// <summary>The ring of earth that a street tree stands in.</summary>
    public static readonly Prop TreePit = new("Tree pit", mesh => mesh.Cover(new(Umber.Shade(0.8f), CityPattern.Earth))
        .Floor(Plot.Around(default, 1, 1), 0.02f).Paint(Cream).Moulding(Plot.Around(default, 1, 1), 0, (0.1f, 0), (0, 0.05f)));

    public static readonly Prop BusStop = new("Bus stop", mesh =>
    {
        mesh.Paint(Teal, Finish.Satin).Box(new(0, 1.95f, 0), new(3.4f, 0.12f, 1.2f), 0.04f);
        mesh.Paint(Teal.LerpTo(Chalk, 0.55f), Finish.Glass).Box(new(0, 1.05f, -0.45f), new(3, 1.4f, 0.03f));
        for (var i = -1; i <= 1; i++) mesh.Paint(Iron).Bar(new(i * 1.5f, 0, -0.45f), new(i * 1.5f, 1.9f, -0.45f), 0.08f);
        mesh.Paint(Timber).Box(new(0, 0.34f, -0.25f), new(2.2f, 0.05f, 0.34f)).Paint(Iron).Block(new(1.5f, 0, 0), new(0.08f, 1.8f, 0.9f));
        // The lit poster box is thicker than the end wall, 0.1 against 0.08, so it stands out 0.01
        // on either side.
        mesh.Paint(Gold, new(Glow: 0.6f)).Box(new(1.5f, 1.05f, 0), new(0.1f, 1.3f, 0.74f));
        // The sign is a short, wide rod lying along X, which makes a disc that faces up and down
        // the street.
        mesh.Paint(Iron).Bar(new(-2.2f, 0, 0.3f), new(-2.2f, 2.2f, 0.3f), 0.05f)
            .Paint(Harbour).Rod(new(-2.23f, 2.3f, 0.3f), new(-2.17f, 2.3f, 0.3f), 0.26f);
    })
    { Solid = new(3, 2, 0.5f) };

    public static readonly Prop Parasol = new("Cafe table", mesh =>
    {
        mesh.Paint(Chalk).Revolve(default, 8, (0, 0.5f), (0.5f, 0.52f), (0.5f, 0.55f), (0, 0.55f));
        mesh.Mirror(_ => mesh.Paint(Timber).Block(new(0.8f, 0, 0), new(0.32f, 0.32f, 0.32f)));
        // The parasol's pole runs from the ground through the table top, and so serves as its leg.
        Canopy(mesh, Crimson, 2.2f);
    })
    { SeenFromAfar = true };

    /// <summary>
    /// Ring and lid lie at one height and meet at radius 0.4 without overlapping, just above the
    /// road so that they do not flicker against it.
    /// </summary>
    public static readonly Prop Manhole = new("Manhole", mesh => mesh
        .Paint(Asphalt.Shade(0.62f)).Revolve(default, 8, (0.48f, 0.012f), (0.4f, 0.012f))
        .Cover(new(Asphalt.Shade(0.8f), CityPattern.Paving)).Revolve(default, 8, (0.4f, 0.012f), (0, 0.012f)));

    public static readonly Prop Bollard =
        new("Bollard", mesh => mesh.Paint(Iron).Revolve(default, 6, (0.14f, 0), (0.1f, 0.35f), (0.17f, 0.45f), (0, 0.52f)));

    /// <summary>What stands along a kerb between the lamps and the trees.</summary>
    public static readonly Prop[] Small = [Bench, Bench, Hydrant, Bin, Bin, PostBox, Planter];

    /// <summary>Clipped hedges along a verge, each crowned with flowers of one colour.</summary>
    public static readonly Prop[] Hedges =
        [.. new[] { Rose.LerpTo(Crimson, 0.3f), Gold, Colour.Hex(0xE8A5AE), Chalk, Colour.Hex(0xB07CC6) }.Select(Hedge)];

    // One rounded lump, green below and in flower on its crown, sunk a little into the verge so that it has no floor.
    private static Prop Hedge(Colour blossom) => new("Hedge", mesh =>
    {
        var mark = mesh.Mark;
        // The ball spans -0.12 to 0.52 in height, which puts its foot below ground.
        mesh.Cover(new(Leaf.Shade(0.85f), CityPattern.Leaves)).Ball(Vector3.Up * 0.2f, new Vector3(1.2f, 0.32f, 0.4f), 5);
        // Height picks the colour: full blossom above 0.45, half from there down to 0.3, and plain
        // leaf below.
        mesh.Edit(mark, vertex =>
            vertex with { Colour = vertex.Colour.LerpTo(blossom, vertex.Position.Y > 0.45f ? 1 : vertex.Position.Y > 0.3f ? 0.5f : 0) });
    });

    /// <summary>A striped parasol on its pole.</summary>
    public static void Canopy(MeshBuilder mesh, Colour stripe, float height)
    {
        // The rim hangs 0.45 below the tip and 1.3 out, whatever the height: a parasol of 2.2 has
        // its rim at 1.75. The height must stay well above 0.45.
        var (tip, rib) = (Vector3.Up * height, new Vector3(0, height - 0.45f, 1.3f));
        mesh.Paint(Chalk).Bar(default, tip * 0.95f, 0.05f);
        // Neighbouring panels share a rib, so the cloth closes after eight turns of 45 degrees. An
        // even count keeps two panels of one colour from meeting.
        for (var i = 0; i < 8; i++)
            mesh.Paint(i % 2 == 0 ? stripe : Cream).Sheet(tip, Quaternion.Yaw(i * 45) * rib, Quaternion.Yaw(i * 45 + 45) * rib);
    }
}
