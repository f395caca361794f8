/*
 * Models the low plants, stones and logs of the jungle, and the limestone pinnacle that Waterfall
 * uses for its cliffs. Blades and Flower each turn a colour and a height into a whole family of
 * plants, while the rest are shaped in place. Where dice are used, they are made with a fixed seed
 * inside the build, so each prop looks the same every time. The lists must stay below the props
 * they name, since static fields are set in written order.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>What grows and lies on the ground, and the rocks that rise from it.</summary>
public static class Undergrowth
{
    public static readonly Prop Fern = new("Fern", mesh =>
        mesh.Rosette(default, 7, new(1.25f, 0.24f, 85, 4, Feathered: true), Frond, 40, 80, new(1)))
    { SeenFromAfar = true };

    public static readonly Prop Taro = new("Taro",
        mesh => mesh.Rosette(default, 6, new(1.35f, 0.34f, 100), Jade, 55, 92, new(2)))
    { SeenFromAfar = true };
    public static readonly Prop Tuft = Blades("Tuft", Meadow, 0.36f), Tussock = Blades("Tussock", Meadow, 0.7f),
        Reeds = Blades("Reeds", Frond, 1.3f);
    public static readonly Prop Heliconia = Flower("Heliconia", Blaze, 0.9f), Orchids = Flower("Orchids", Orchid, 0.55f);
    public static readonly Prop Marigolds = Flower("Marigolds", Pollen, 0.4f);

    public static readonly Prop Gravel = new("Gravel", mesh =>
    {
        for (var i = 0; i < 2; i++)
        {
            var size = 0.09f - i * 0.03f;
            // The last ring has radius 0 and closes the top; the underside stays open, flat on the
            // ground.
            mesh.Paint(Dirt.LerpTo(i == 1 ? Whitewash : Crag, 0.55f))
                .Revolve(new(i * 0.2f, 0, 0), 5, (size, 0), (size * 0.75f, size * 0.65f), (0, size * 0.8f));
        }
    });

    public static readonly Prop Boulder = new("Boulder", mesh =>
    {
        mesh.Stone(default, new(2.6f, 1.7f, 2.2f), new(4), 0.95f, 1, 0.55f);
        // The second stone has dice of its own, so leaving it out from afar does not alter the
        // first.
        if (mesh.IsNear) mesh.Stone(new(1.3f, 0, 0.7f), new(1.2f, 0.7f, 1), new(5), 1, 0.6f);
    })
    { Reach = 4, SeenFromAfar = true, Solid = new(1.9f, 1.5f, 1.7f) };

    /// <summary>A pillar of limestone with trees on its ledges. Side by side, they make a cliff.</summary>
    public static readonly Prop Pinnacle = new("Pinnacle", mesh =>
    {
        // One set of dice runs through the stones and then the crowns, so adding or moving a call
        // changes whatever comes after it.
        var dice = new Dice(7);
        // The three stones start 4 below the ground, which puts their tops near 31, 16 and 9. The
        // crowns below are placed by those heights, so change them together.
        mesh.Stone(Vector3.Down * 4, new(15, 35, 14), dice, 1.15f, 1, 1.02f, 0.84f, 0.9f, 0.76f, 0.6f);
        mesh.Stone(new(6, -4, 3), new(10, 20, 9), dice, 1.1f, 1, 0.95f, 0.7f);
        mesh.Stone(new(-6, -4, -2), new(9, 13, 9), dice, 1.1f, 1, 0.7f);
        (float X, float Y, float Z, float Size)[] crowns =
            [(0, 28.4f, 0, 5.4f), (2, 31, 1, 3.2f), (-3, 26.5f, 3, 3), (6.5f, 14.4f, 3.5f, 4), (-6.5f, 8, -2, 3.8f)];
        foreach (var (x, y, z, size) in crowns)
            mesh.Crown(Emerald.LerpTo(Frond, dice.Next()), new(x, y, z), size, size * 0.7f, dice);
    })
    { Reach = 36, SeenFromAfar = true, Solid = new(12, 29, 11) };

    public static readonly Prop Log = new("Log", mesh =>
    {
        mesh.Paint(Bark).Rod(new(-1.6f, 0.25f, 0), new(1.6f, 0.22f, 0), 0.32f, 0.27f)
            .Rod(new(0.4f, 0.4f, 0), new(0.8f, 0.9f, 0.2f), 0.09f, 0.06f, 5);
        // A thinner rod that sticks out 0.01 at each end: its sides hide inside the bark, and only
        // its ends show, as cut wood.
        mesh.Paint(Thatch).Rod(new(-1.61f, 0.25f, 0), new(1.61f, 0.22f, 0), 0.24f, 0.2f);
    })
    { Solid = new(3.2f, 0.55f, 0.55f) };

    /// <summary>
    /// A repeated entry weighs a plant: Fern is 4 of the 10 here.
    /// </summary>
    public static readonly Prop[] OfShade = [Fern, Fern, Fern, Fern, Taro, Taro, Taro, Heliconia, Orchids, Reeds];
    public static readonly Prop[] OfMeadows = [Tussock, Tussock, Tussock, Marigolds, Marigolds, Orchids, Fern];

    private static Prop Blades(string name, Colour colour, float height) => new(name, mesh =>
    {
        for (var i = 0; i < 7; i++)
        {
            using var blade = mesh.At(new(Vector3.Zero, i * 137.5f));
            // Vertex returns the index of the corner it adds, and the triangles count on from
            // foot, so the three corners must be added in a row.
            var foot = mesh.Paint(colour.LerpTo(Moss, 0.7f)).Vertex(new(-0.05f, 0, 0.07f), Vector3.Up);
            mesh.Vertex(new(0.05f, 0, 0.07f), Vector3.Up);
            // Later blades are shorter and lean out further: at height 1.3 the first tip is 1.3 up
            // and 0.1 out, the last about 0.75 up and 0.8 out.
            mesh.Paint(colour.LerpTo(Shoot, 0.7f)).Vertex(new(0, height * (1 - i * 0.07f), 0.1f + height * i * 0.09f), Vector3.Up);
            mesh.Triangle(foot, foot + 1, foot + 2);
            // The same triangle wound the other way, so the blade shows from behind too.
            mesh.Triangle(foot, foot + 2, foot + 1);
        }
    });

    private static Prop Flower(string name, Colour petal, float height) => new(name, mesh =>
    {
        mesh.Rosette(default, 4, new(height, height * 0.2f, 70, 2), Emerald, 45, 80, new(6));
        for (var i = 0; i < 3; i++)
        {
            // Each head is lower than the last: at height 0.9 they stand at 0.9, 0.765 and 0.63, a
            // quarter of the height out from the middle.
            var head = Quaternion.Yaw(i * 125) * new Vector3(0, 1 - i * 0.15f, 0.25f) * height;
            mesh.Paint(Frond).Tube(3, (default, 0.012f), (head, 0.012f));
            // The bloom narrows to a point at both ends, which closes it. Its width and depth grow
            // with height, but its top stays 0.05 above the head.
            mesh.Paint(petal, new(Glow: 0.35f)).Revolve(head, 5, (0, -0.12f * height), (0.15f * height, 0.03f), (0, 0.05f));
        }
    });
}
