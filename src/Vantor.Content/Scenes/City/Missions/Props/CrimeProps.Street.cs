/*
 * Draws the street furniture and litter that missions place round an accident or a crime. Each
 * prop pairs a name with a delegate that shapes its mesh, with y = 0 as the ground. The paint last
 * set stays in force for later shapes, so the order of calls decides the colours. Solid is the
 * size of the box collider that a mission script adds; a prop without it gets no collider and can
 * be walked through.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

// The everyday things that a crime or an accident happens among.
public static partial class CrimeProps
{
    /// <summary>
    /// Built afresh on each read, so it does not depend on the order in which static fields are
    /// initialised.
    /// </summary>
    private static Colour[] Fruit => [Fx.Red, Fx.Orange, Fx.Yellow, Leaf];

    public static readonly Prop SpiltFruit = Litter("Spilt fruit", 12, (mesh, i) =>
    {
        // Piece 0 is the crate and the other eleven are fruit, so the colours start at index 1,
        // orange.
        if (i == 0) mesh.Paint(Ochre).Block(default, new(0.5f, 0.2f, 0.36f));
        else mesh.Paint(Fruit[i % 4], Finish.Satin).Ball(Vector3.Up * 0.06f, 0.065f, 7);
    });

    /// <summary>
    /// Sizes cycle through four steps, from 1 to 1 + 3 * 0.35 = 2.05 times the base, while colours
    /// cycle through three, so the same pairing returns only after twelve pieces.
    /// </summary>
    public static readonly Prop Debris = Litter("Debris", 11, (mesh, i) =>
        mesh.Paint(i % 3 == 0 ? Brick : i % 3 == 1 ? Slate : Concrete)
            .Block(default, new Vector3(0.2f, 0.07f, 0.12f) * (1 + i % 4 * 0.35f), 0.02f));

    public static readonly Prop Luggage = Litter("Luggage", 3, (mesh, i) => mesh.Paint(Accents[i], Finish.Satin)
        .Block(default, new(0.5f, 0.38f, 0.18f), 0.04f).Paint(Iron).Box(new(0, 0.41f, 0), new(0.18f, 0.05f, 0.03f)));

    /// <summary>
    /// Profile points are (radius, height). At height 0.2 the cone's radius is about 0.086, and the
    /// chalk band's is 0.09, so the band lies just outside the surface and is not buried in it.
    /// </summary>
    public static readonly Prop Cone = new("Cone", mesh => mesh.Paint(Warning).Block(default, new(0.34f, 0.03f, 0.34f))
        .Revolve(default, 10, (0.13f, 0), (0.025f, 0.48f), (0, 0.48f)).Paint(Chalk).Revolve(default, 10, (0.09f, 0.2f), (0.066f, 0.31f)));

    public static readonly Prop Barricade = new("Barricade", mesh =>
    {
        // Seven boards of 0.28 meet edge to edge and span 1.96, which the 2-wide Solid covers. An
        // odd count gives both ends the same colour.
        for (var i = 0; i < 7; i++) mesh.Paint(i % 2 == 0 ? Warning : Chalk).Box(new((i - 3) * 0.28f, 0.62f, 0), new(0.28f, 0.2f, 0.05f));
        mesh.Mirror(_ => mesh.Paint(Chalk).Bar(new(0.8f, 0, 0.25f), new(0.8f, 0.6f, 0), 0.05f)
            .Bar(new(0.8f, 0, -0.25f), new(0.8f, 0.6f, 0), 0.05f)
            .Paint(Fx.Amber, Finish.Lamp).Ball(new(0.8f, 0.79f, 0), 0.07f, 8));
    })
    { Solid = new(2, 0.75f, 0.3f) };

    public static readonly Prop FoodCart = new("Food cart", mesh =>
    {
        mesh.Paint(Crimson, Finish.Satin).Block(Vector3.Up * 0.25f, new(1.7f, 0.6f, 0.8f), 0.05f)
            .Paint(Steel, Finish.Glossy).Block(Vector3.Up * 0.85f, new(1.85f, 0.05f, 0.95f));
        mesh.Paint(Sand).Ball(new(0, 0.56f, 0.4f), new Vector3(0.45f, 0.13f, 0.05f))
            .Paint(Umber).Ball(new(0, 0.58f, 0.43f), new Vector3(0.55f, 0.06f, 0.05f));
        // One rod through the full depth makes the wheels on both sides: it reaches z = 0.45 while
        // the body stops at 0.4. Its centre height equals its radius, so it touches the ground.
        mesh.Mirror(_ => mesh.Paint(Rubber).Rod(new(0.6f, 0.22f, -0.45f), new(0.6f, 0.22f, 0.45f), 0.22f, sides: 12));
        mesh.Paint(Gold).Rod(new(0.6f, 0.9f, 0.2f), new(0.6f, 1.12f, 0.2f), 0.05f)
            .Paint(Fx.Red).Rod(new(0.45f, 0.9f, 0.2f), new(0.45f, 1.12f, 0.2f), 0.05f);
        StreetProps.Canopy(mesh, Gold, 2.2f);
    })
    { Solid = new(1.8f, 0.9f, 0.9f) };

    public static readonly Prop Lectern =
        new("Lectern", mesh => mesh.Paint(Timber, Finish.Satin).Block(default, new(0.5f, 0.85f, 0.4f), 0.03f)
        .Box(new(0, 0.88f, 0), new(0.7f, 0.06f, 0.5f)).Paint(Gold).Rod(new(0, 0.55f, 0.18f), new(0, 0.55f, 0.22f), 0.16f, sides: 12)
        .Paint(Iron).Bar(new(0, 0.9f, 0.1f), new(0, 1.1f, -0.08f), 0.02f)
        .Ball(new(0, 1.11f, -0.09f), 0.035f, 6))
        { Solid = new(0.5f, 0.9f, 0.4f) };

    /// <summary>
    /// The crimson layer is 0.2 smaller each way and 0.01 thicker than the gold, which leaves a
    /// gold border 0.1 wide and keeps the two tops from coinciding.
    /// </summary>
    public static readonly Prop RedCarpet = new("Red carpet", mesh =>
        mesh.Paint(Gold).Block(default, new(1.9f, 0.015f, 9)).Paint(Crimson).Block(default, new(1.7f, 0.025f, 8.8f)));

    public static readonly Prop Balloons = new("Balloons", mesh =>
    {
        for (var i = 0; i < 7; i++)
        {
            var top = new Vector3(Scalar.Sin(i * 137) * 0.35f, 1.7f + i * 0.16f, Scalar.Cos(i * 137) * 0.35f);
            // Every third balloon is chalk, and the test also guards the index: remainders 1 and 2
            // give Accents[0] and Accents[2], but 0 would give -2.
            mesh.Paint(Chalk).Bar(default, top, 0.01f)
                .Paint(i % 3 == 0 ? Chalk : Accents[i % 3 * 2 - 2], Finish.Glossy).Ball(top, new Vector3(0.19f, 0.23f, 0.19f));
        }
    });

    public static readonly Prop Scaffold = new("Scaffold", mesh =>
    {
        mesh.Cover(new(Brick, CityPattern.Brick)).Block(new(0, 0, -0.8f), new(4.6f, 2.6f, 0.4f))
            .Block(new(-1, 2.6f, -0.8f), new(2.6f, 0.7f, 0.4f));
        for (var i = -1; i <= 1; i++)
            foreach (var z in (float[])[-0.45f, 0.45f]) mesh.Paint(Steel).Bar(new(i * 2, 0, z), new(i * 2, 3.8f, z), 0.07f);
        // The lower deck spans all three pairs of poles, but the upper is 2.2 wide about x = -1
        // and stops just past the middle pole, leaving the gap the plank fell from. The deck is
        // painted last so that the plank drawn after the loop is ochre too.
        foreach (var level in (float[])[1.5f, 3])
            mesh.Paint(Steel).Bar(new(-2, level + 0.6f, 0.45f), new(level < 2 ? 2 : 0, level + 0.6f, 0.45f), 0.05f)
                .Bar(new(-2, level - 1.5f, 0.45f), new(0, level, 0.45f), 0.05f)
                .Paint(Ochre).Box(new(level < 2 ? 0 : -1, level, 0), new(level < 2 ? 4.2f : 2.2f, 0.07f, 0.85f));
        // The plank that gave way.
        mesh.Bar(new(2, 3, 0.3f), new(0.7f, 1.9f, 0.6f), 0.14f);
    })
    { Solid = new(4.4f, 3, 1.4f) };

    public static readonly Prop FallenLadder = new("Ladder", mesh =>
    {
        mesh.Mirror(_ => mesh.Paint(Gold).Bar(new(0.2f, 0.04f, -1.3f), new(0.2f, 0.04f, 1.3f), 0.06f));
        // The rungs take the gold left by the rails. They reach z = 1.12 either way, inside the
        // rails' 1.3.
        for (var i = -4; i <= 4; i++) mesh.Bar(new(-0.2f, 0.04f, i * 0.28f), new(0.2f, 0.04f, i * 0.28f), 0.04f);
    });

    public static readonly Prop Bricks = new("Bricks", mesh => mesh.Paint(Timber).Block(default, new(1.1f, 0.1f, 0.9f))
        .Cover(new(Brick, CityPattern.Brick)).Block(Vector3.Up * 0.1f, new(1, 0.45f, 0.8f))
        .Block(new(-0.2f, 0.55f, 0), new(0.6f, 0.2f, 0.8f)))
    { Solid = new(1, 0.7f, 0.8f) };

    /// <summary>
    /// Each call makes a new Prop, unlike the shared fields above.
    /// </summary>
    public static Prop Stall(Colour stripe) => new("Market stall", mesh =>
    {
        mesh.Cover(new(Timber, CityPattern.Boards)).Block(default, new(2.1f, 0.6f, 0.9f));
        mesh.Mirror(_ => mesh.Paint(Timber).Bar(new(1, 0, 0.42f), new(1, 1.7f, 0.42f), 0.05f)
            .Bar(new(1, 0, -0.42f), new(1, 2, -0.42f), 0.05f));
        for (var i = 0; i < 8; i++)
        {
            // Strip 0 runs from -1.16 to -0.87 and strip 7 from 0.87 to 1.16, so each begins where
            // the last one ends. The first sheet slopes down to the front, and the second hangs
            // 0.15 from its edge.
            var (left, right) = (i * 0.29f - 1.16f, i * 0.29f - 0.87f);
            mesh.Paint(i % 2 == 0 ? stripe : Cream)
                .Sheet(new(left, 2.05f, -0.55f), new(right, 2.05f, -0.55f), new(right, 1.65f, 0.7f), new(left, 1.65f, 0.7f))
                .Sheet(new(left, 1.65f, 0.7f), new(right, 1.65f, 0.7f), new(right, 1.5f, 0.7f), new(left, 1.5f, 0.7f));
            // Halving i gives two columns to each of the four fruit colours, so more than eight
            // strips would run past the end of Fruit. Each row lies 0.22 further back and 0.07
            // higher.
            for (var row = 0; row < 3; row++)
                mesh.Paint(Fruit[i / 2], Finish.Satin).Ball(new(i * 0.24f - 0.84f, 0.68f + row * 0.07f, 0.28f - row * 0.22f), 0.12f, 6);
        }
    })
    { Solid = new(2.1f, 1.6f, 0.9f) };
}
