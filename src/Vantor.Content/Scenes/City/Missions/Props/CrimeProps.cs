/*
 * Draws the loot, weapons and gang gear of the street missions, and holds the helpers that several
 * props share. Block stands on the point it is given while Box is centred on its point, which
 * explains most of the heights below. At shifts the drawing frame until its result is disposed, so
 * the scope of each using decides which shapes move together. Tread and Drum draw one tyre or drum
 * at a given foot, and Litter scatters numbered pieces.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What the street missions are staged with. This file holds loot and the gangs' gear.</summary>
public static partial class CrimeProps
{
    /// <summary>
    /// This colour and the two below are worked out on each read, so a prop can use them whatever
    /// order the static fields are initialised in.
    /// </summary>
    private static Colour Steel => Colour.Hex(0x8A96A6);

    private static Colour Rubber => Colour.Hex(0x2A2D35);

    private static Colour Warning => Colour.Hex(0xFF7A1A);

    public static readonly Prop BannerPoles =
        new("Banner poles", mesh => mesh.Paint(Iron).Box(new(0, 2.3f, -0.03f), new(3.9f, 0.9f, 0.03f))
        .Mirror(_ => mesh.Paint(Timber).Rod(new(2, 0, 0), new(2, 2.9f, 0), 0.05f).Paint(Gold).Ball(new(2, 2.95f, 0), 0.09f, 8)));

    /// <summary>
    /// Kept apart from the poles because each banner gives the cloth its own lettered material. The
    /// panel rises from 1.87 to 2.73, inside the backing board's 1.85 to 2.75, and lies 0.015 in
    /// front of its face, so the board shows only as a thin edge.
    /// </summary>
    public static readonly Mesh BannerCloth =
        MeshBuilder.Mesh("Banner cloth", mesh => mesh.Panel(new(0, 1.87f, 0), 3.85f, 0.86f, default, Vector2.One));

    /// <summary>Most missions play in the shade of towers, where nothing else ties a thing to the ground.</summary>
    public static readonly Mesh ContactShadow = MeshBuilder.Mesh("Prop shadow", mesh => mesh.Loft(16,
        new(Vector3.Up * 0.03f, 1, 1, Colour.Clear), new(Vector3.Up * 0.03f, 0.55f, 0.55f, Colour.Black.Alpha(0.4f)),
        new(Vector3.Up * 0.03f, 0.01f, 0.01f, Colour.Black.Alpha(0.4f))));

    public static readonly Prop MoneyBags = new("Money bags", mesh =>
    {
        // Each bag is one turned outline of (radius, height) points: it swells to 0.22, pinches to
        // 0.05 at the neck and flares to 0.12. The last point drops to the axis at 0.48, which
        // closes the mouth a little below the rim.
        foreach (var at in (Vector3[])[new(0, 0, 0), new(0.38f, 0, -0.1f), new(0.12f, 0, -0.36f)])
            mesh.Paint(Sand).Revolve(at, 10, (0.12f, 0), (0.22f, 0.14f), (0.17f, 0.32f), (0.05f, 0.42f), (0.12f, 0.52f), (0, 0.48f))
                .Paint(Pine).Revolve(at, 10, (0.225f, 0.13f), (0.205f, 0.22f)).Paint(Umber).Revolve(at, 8, (0.07f, 0.39f), (0.07f, 0.44f));
    });

    public static readonly Prop Banknotes =
        Litter("Banknotes", 14, (mesh, i) => mesh.Paint(i % 2 == 0 ? Leaf : Sage).Block(default, new(0.2f, 0.015f, 0.1f)));

    public static readonly Prop GoldBars = new("Gold bars", mesh =>
    {
        mesh.Paint(Timber).Block(default, new(1, 0.1f, 0.7f)).Paint(Colour.Hex(0xFFCB30), new(Gloss: 0.7f, Glow: 0.3f));
        // Rows hold 4, 3, 2 and 1 bars. Subtracting (3 - row) / 2f centres each row; the division
        // must stay fractional, since the bottom row starts at -1.5 * 0.22 = -0.33 and whole
        // numbers would push it sideways.
        for (var row = 0; row < 4; row++)
            for (var i = 0; i < 4 - row; i++)
                mesh.Block(new((i - (3 - row) / 2f) * 0.22f, 0.1f + row * 0.11f, 0), new(0.19f, 0.11f, 0.5f), 0.025f);
    });

    public static readonly Prop TornCashMachine = new("Cash machine", mesh =>
    {
        mesh.Paint(Concrete).Block(default, new(1.2f, 0.1f, 1));
        // The tilt lasts to the end of the delegate, so every part of the machine leans together,
        // while the concrete base drawn before it stays level.
        using var leaning = mesh.At(new(Vector3.Up * 0.12f, Quaternion.Euler(0, 0, -12)));
        mesh.Paint(Harbour, Finish.Satin).Block(default, new(0.85f, 1.5f, 0.7f), 0.05f)
            .Paint(Gold, Finish.Lamp).Box(new(0, 1.36f, 0.02f), new(0.88f, 0.2f, 0.72f));
        mesh.Paint(Iron).Box(new(0, 0.95f, 0.33f), new(0.66f, 0.52f, 0.06f))
            .Paint(Shallows, Finish.Lamp).Box(new(0, 1.02f, 0.35f), new(0.46f, 0.28f, 0.04f));
        mesh.Paint(Steel).Box(new(0, 0.72f, 0.42f), new(0.66f, 0.05f, 0.2f)).Paint(Leaf).Box(new(0, 0.5f, 0.4f), new(0.3f, 0.03f, 0.16f));
    })
    { Solid = new(1, 1.5f, 0.8f) };

    public static readonly Prop Chain = new("Chain", mesh =>
    {
        // Links are 0.2 long but only 0.16 apart, so neighbours overlap. The square term makes the
        // sag: 0.25 high in the middle and 0.25 + 81 * 0.005 = 0.655 at the ends. Comparing the
        // remainder with 0 also works for negative i, where an odd number gives -1.
        for (var i = -9; i <= 9; i++)
            mesh.Paint(Steel, Finish.Glossy)
                .Box(new(i * 0.16f, 0.25f + i * i * 0.005f, 0), i % 2 == 0 ? new(0.2f, 0.1f, 0.03f) : new(0.2f, 0.03f, 0.1f));
    });

    public static readonly Prop BlownSafe = new("Safe", mesh =>
    {
        mesh.Paint(Pine, Finish.Satin).Block(default, new(1.1f, 1.3f, 0.9f), 0.06f)
            .Paint(Rubber).Box(new(0, 0.65f, 0.44f), new(0.85f, 1.05f, 0.04f));
        foreach (var shelf in (float[])[0.25f, 0.7f]) mesh.Paint(Gold, Finish.Lamp).Box(new(0, shelf, 0.45f), new(0.6f, 0.14f, 0.06f));
        // The frame sits at the hinge and is turned open. The door's centre is 0.48 along it and
        // its width 0.95, so its edge falls almost on the hinge. Solid covers the body only, not
        // the open door.
        using var door = mesh.At(new(-0.5f, 0.1f, 0.47f, -115));
        mesh.Paint(Steel, Finish.Glossy).Block(new(0.48f, 0, 0), new(0.95f, 1.1f, 0.12f), 0.03f)
            .Paint(Gold).Rod(new(0.48f, 0.55f, -0.1f), new(0.48f, 0.55f, 0.1f), 0.2f);
    })
    { Solid = new(1.1f, 1.3f, 0.9f) };

    public static readonly Prop Crates = new("Crates", mesh =>
    {
        // The third crate stands at 0.66, which is the top of the upper trim on the two below:
        // 0.57 + 0.09.
        foreach (var at in (Place[])[new(-0.36f, 0, 0), new(0.38f, 0, 0.05f, 12), new(0, 0.66f, 0, -15)])
        {
            // Disposed at the end of each pass, so one crate's place and turn do not carry over to
            // the next.
            using var local = mesh.At(at);
            mesh.Cover(new(Ochre, CityPattern.Boards)).Block(default, new(0.64f));
            foreach (var height in (float[])[0, 0.57f]) mesh.Paint(Timber).Block(Vector3.Up * height, new(0.68f, 0.09f, 0.68f));
        }
    })
    { Solid = new(1.4f, 1.3f, 0.7f) };

    public static readonly Prop FireBarrel = new("Fire barrel", mesh => Drum(mesh, default, Umber)) { Solid = new(0.5f, 0.8f, 0.5f) };

    /// <summary>
    /// The three centres lie about 0.6 from one another and each drum is 0.54 across, so they stand
    /// close without cutting into each other.
    /// </summary>
    public static readonly Prop OilDrums = new("Drums", mesh =>
    {
        Drum(mesh, new(-0.3f, 0, 0.2f), Crimson);
        Drum(mesh, new(0.3f, 0, 0.2f), Gold);
        Drum(mesh, new(0, 0, -0.32f), Harbour);
    })
    { Solid = new(1.1f, 0.8f, 1) };

    public static readonly Prop Speakers = new("Speakers", mesh =>
    {
        mesh.Paint(Rubber).Block(default, new(1, 1.1f, 0.7f), 0.04f).Block(Vector3.Up * 1.1f, new(0.8f, 0.75f, 0.6f), 0.04f);
        // The slate disc is narrower than the crimson one but reaches 0.01 further forward, so the
        // crimson shows as a glowing ring round it.
        foreach (var (height, radius) in ((float, float)[])[(0.55f, 0.38f), (1.47f, 0.26f)])
            mesh.Paint(Crimson, Finish.Lamp).Rod(new(0, height, 0.2f), new(0, height, 0.36f), radius, sides: 14)
                .Paint(Slate).Rod(new(0, height, 0.2f), new(0, height, 0.37f), radius * 0.85f, sides: 14)
                .Paint(Iron).Ball(new(0, height, 0.35f), radius * 0.3f);
    })
    { Solid = new(1, 1.8f, 0.7f) };

    public static readonly Prop Bomb = new("Bomb", mesh => mesh
        .Paint(Timber).Block(default, new(1.4f, 0.14f, 1.4f)).Paint(Rubber, Finish.Glossy).Ball(new(0, 0.78f, 0), 0.68f, 18)
        .Paint(Steel).Rod(new(0, 1.4f, 0), new(0, 1.56f, 0), 0.16f).Paint(Sand).Rod(new(0, 1.5f, 0), new(0, 1.76f, 0), 0.03f)
        .Paint(Steel).Box(new(0, 0.85f, 0.64f), new(0.6f, 0.3f, 0.14f), 0.02f)
        .Paint(Fx.Red, Finish.Lamp).Box(new(0, 0.85f, 0.7f), new(0.5f, 0.18f, 0.04f)))
    { Solid = new(1.3f, 1.5f, 1.3f) };

    public static readonly Prop Tyre = new("Tyre", mesh => Tread(mesh, default));

    public static readonly Prop Tyres = new("Tyres", mesh =>
    {
        // The step of 0.22 is the height of one tread, so each tyre rests on the one below. Odd
        // ones shift by 0.06 to make the stack uneven.
        for (var i = 0; i < 4; i++) Tread(mesh, new(i % 2 * 0.06f, i * 0.22f, 0));
    })
    { Solid = new(0.7f, 0.9f, 0.7f) };

    /// <summary>
    /// Has no Solid, so the frame gets no collider and the hero can walk between its legs.
    /// </summary>
    public static readonly Prop Hoist = new("Hoist", mesh =>
    {
        mesh.Mirror(_ => mesh.Paint(Gold).Bar(new(2.2f, 0, 0.8f), new(2.1f, 2.6f, 0), 0.12f)
            .Bar(new(2.2f, 0, -0.8f), new(2.1f, 2.6f, 0), 0.12f));
        // The crossbeam is still gold from the legs. The steel bar ends at 1.8, just inside the
        // top of the load, which is centred at 1.6 and 0.42 high.
        mesh.Bar(new(-2.3f, 2.6f, 0), new(2.3f, 2.6f, 0), 0.18f).Paint(Steel).Bar(new(1, 2.6f, 0), new(1, 1.8f, 0), 0.04f);
        mesh.Paint(Slate, Finish.Glossy).Box(new(1, 1.6f, 0), new(0.6f, 0.42f, 0.45f), 0.06f)
            .Paint(Crimson).Box(new(1, 1.83f, 0), new(0.5f, 0.08f, 0.3f));
    });

    /// <summary>
    /// The outline ends on the point where it began, so the ring is closed all round and a hole of
    /// radius 0.18 stays open.
    /// </summary>
    private static void Tread(MeshBuilder mesh, Vector3 at) =>
        mesh.Paint(Rubber).Revolve(at, 12, (0.18f, 0.03f), (0.32f, 0), (0.37f, 0.11f), (0.32f, 0.22f), (0.18f, 0.19f), (0.18f, 0.03f));

    private static void Drum(MeshBuilder mesh, Vector3 at, Colour colour)
    {
        // The hoops stand 0.015 out from the drum's side. The top one ends at 0.795, above the lid
        // at 0.78, and so forms a rim.
        mesh.Paint(colour, Finish.Satin).Rod(at, at + Vector3.Up * 0.78f, 0.27f, sides: 12);
        foreach (var hoop in (float[])[0.24f, 0.52f, 0.76f]) mesh.Paint(Iron).Revolve(at, 12, (0.285f, hoop), (0.285f, hoop + 0.035f));
    }

    /// <summary>Small things strewn over the ground, each drawn about its own foot.</summary>
    private static Prop Litter(string name, int count, Action<MeshBuilder, int> piece) => new(name, mesh =>
    {
        // The dice are seeded with the piece count, so a litter lies the same way each time it is
        // built, and two kinds with equal counts would share a layout. Changing the count, or the
        // order of the draws below, moves every piece.
        var dice = new Dice(count);
        // Each piece lands within one unit of the middle on both axes with a free turn. Its frame
        // is dropped before the next, so the offsets do not add up.
        for (var i = 0; i < count; i++)
            using (mesh.At(new(dice.Range(-1f, 1), 0, dice.Range(-1f, 1), dice.Range(0f, 360)))) piece(mesh, i);
    });
}
