/*
 * Draws fixed street and beach props in code, each as a mesh callback with a simple box, Solid,
 * given apart from the mesh. Most are built up from the origin at ground level, with sizes in the
 * same units as the scene. The upright and the leaning pillar share one drawing method.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

// What stood there before the accident.
public static partial class AccidentProps
{
    public static readonly Prop LifeguardChair = new("Lifeguard chair", mesh =>
    {
        // Each leg leans in to half its spread at 1.6 up. The rungs follow that slope: the fourth,
        // at height 1.28, is at z 0.36 and 0.72 wide, just where the legs are.
        foreach (var foot in Plot.Around(default, 1.2f, 1.2f).Corners()) mesh.Paint(Chalk).Bar(foot, foot / 2 + Vector3.Up * 1.6f, 0.08f);
        for (var rung = 1; rung < 5; rung++) mesh.Box(new(0, rung * 0.32f, 0.6f - rung * 0.06f), new(1.2f - rung * 0.12f, 0.06f, 0.06f));
        mesh.Paint(Crimson).Block(Vector3.Up * 1.6f, new(0.8f, 0.08f, 0.8f)).Block(new(0, 1.6f, -0.38f), new(0.8f, 0.6f, 0.06f));
    })
    { Solid = new(1, 1.6f, 1) };

    /// <summary>A substation box in the council's green, with one door standing open on its wiring.</summary>
    public static readonly Prop Transformer = new("Transformer", mesh =>
    {
        const float Width = 1.9f, Height = 1.5f, Depth = 1.2f, Front = Depth / 2;
        // The mark is taken before anything is drawn, so Darken further down can reach back over
        // all the parts from here on.
        var (paint, mark) = (Pine.LerpTo(Leaf, 0.35f), mesh.Mark);
        mesh.Paint(Concrete).Block(default, new(2.3f, 0.22f, 1.6f), 0.03f);
        // Nine stripes of 0.25 centred from -1 to 1 cover 2.25 of the plinth's 2.3, gold at both
        // ends.
        for (var stripe = 0; stripe < 9; stripe++)
            mesh.Paint(stripe % 2 == 0 ? Gold : Iron).Block(new(stripe * 0.25f - 1, 0.2f, 0.78f), new(0.25f, 0.03f, 0.05f));
        mesh.Cover(new(paint, CityPattern.Ribs)).Block(Vector3.Up * 0.2f, new(Width, Height - 0.2f, Depth));
        mesh.Paint(Chalk, Finish.Satin).Block(Vector3.Up * Height, new(Width + 0.12f, 0.08f, Depth + 0.12f), 0.02f);

        // The shut door carries the warning, and the open one shows the bars and cables that the electrician is at.
        mesh.Paint(paint.Shade(1.12f)).Block(new(0.47f, 0.3f, Front), new(0.86f, 1.08f, 0.03f));
        mesh.Paint(Gold).Face(new(0.47f, 1.27f, Front + 0.04f), new(0.14f, 0.7f, Front + 0.04f), new(0.8f, 0.7f, Front + 0.04f));
        // A bolt of lightning in three pieces: a stroke, a jog and a point.
        mesh.Paint(Iron).Face(Sign(0.53f, 1.12f), Sign(0.47f, 1.12f), Sign(0.43f, 0.94f))
            .Face(Sign(0.41f, 0.97f), Sign(0.41f, 0.92f), Sign(0.54f, 0.92f), Sign(0.54f, 0.97f))
            .Face(Sign(0.54f, 0.97f), Sign(0.48f, 0.97f), Sign(0.4f, 0.76f))
            .Bar(new(0.1f, 0.72f, Front + 0.03f), new(0.1f, 0.88f, Front + 0.03f), 0.05f);
        mesh.Paint(Soot).Block(new(-0.47f, 0.3f, Front - 0.05f), new(0.84f, 1.08f, 0.07f));
        // Each wire starts near its bar, bows out to 0.13 before the front and comes back lower
        // down.
        foreach (var (x, wire) in new[] { (-0.22f, Crimson), (-0.42f, Gold), (-0.62f, Harbour) })
            mesh.Paint(Concrete, Finish.Satin).Bar(new(x, 1.28f, Front + 0.02f), new(x, 0.4f, Front + 0.02f), 0.06f)
                .Paint(wire).Tube(5, (new(x, 1.2f, Front + 0.05f), 0.025f), (new(x - 0.05f, 0.9f, Front + 0.13f), 0.025f),
                    (new(x + 0.08f, 0.5f, Front + 0.04f), 0.025f));
        // The frame's origin is the hinge. The door is 0.84 wide and centred 0.42 from it, so it
        // swings about its edge, and the handle lies near the other edge. Leaving the using block
        // restores the frame.
        using (mesh.At(new(new(-0.9f, 0.3f, Front), -110)))
            mesh.Paint(paint.Shade(1.12f)).Block(new(0.42f, 0, 0.015f), new(0.84f, 1.08f, 0.03f))
                .Paint(Iron).Block(new(0.76f, 0.48f, -0.03f), new(0.05f, 0.16f, 0.05f));

        // Cooling fins down both ends.
        mesh.Mirror(_ =>
        {
            // Five fins 0.22 apart run from -0.44 to 0.44 in depth. Only the right end is written,
            // and Mirror supplies the left.
            for (var fin = 0; fin < 5; fin++)
                mesh.Paint(paint.Shade(0.85f)).Block(new(Width / 2 + 0.06f, 0.35f, fin * 0.22f - 0.44f), new(0.12f, 0.95f, 0.04f));
        });
        // This comes before the insulators and cables, which therefore keep their plain colours.
        mesh.Darken(mark, 0.7f, 0.2f, 0.9f);

        foreach (var x in (float[])[-0.6f, 0, 0.6f])
        {
            // The cones are 0.14 high but only 0.13 apart, so they overlap. The last one ends at
            // 2.03, which hides the start of the cable at 2.
            for (var disc = 0; disc < 4; disc++)
                mesh.Paint(Umber, Finish.Glossy).Revolve(new(x, Height + disc * 0.13f, 0), 8, (0.15f, 0), (0.04f, 0.14f));
            // The cable arches over the back and comes down at z -0.8, clear of the housing, whose
            // back is at -0.6.
            mesh.Paint(Iron)
                .Tube(4, (new(x, 2, 0), 0.025f), (new(x, 2.5f, -0.4f), 0.025f), (new(x, 2, -0.8f), 0.025f), (new(x, 0, -0.8f), 0.025f));
        }

        // Lies 0.01 in front of the gold triangle, so the two do not share a plane and flicker.
        static Vector3 Sign(float x, float y) => new(x, y, Front + 0.05f);
    })
    { Solid = new(1.9f, 1.5f, 1.2f) };

    public static readonly Prop Drums = new("Drums", mesh =>
    {
        // The centres are 0.62 apart and the radius is 0.28, which leaves 0.06 between neighbours.
        // The band's radius of 0.29 makes it stand out from the drum.
        foreach (var (index, at) in Plot.Around(default, 0.62f, 0.62f).Corners().Index())
            mesh.Paint(Accents[index], Finish.Satin).Rod(at, at + Vector3.Up * 0.8f, 0.28f, sides: 10)
                .Paint(Iron).Revolve(at, 10, (0.29f, 0.38f), (0.29f, 0.42f));
    })
    { Solid = new(1.2f, 0.8f, 1.2f) };

    /// <summary>
    /// Two crates side by side carry a smaller one that reaches 1.46. Solid is 0.8 high, so it
    /// covers the lower pair only.
    /// </summary>
    public static readonly Prop Crates = new("Crates", mesh => mesh.Cover(new(Timber, CityPattern.Boards))
        .Block(new(-0.42f, 0, 0), new(0.8f), 0.03f).Block(new(0.44f, 0, 0.06f), new(0.8f), 0.03f)
        .Block(new(-0.1f, 0.8f, 0), new(0.66f), 0.03f))
    { Solid = new(1.7f, 0.8f, 0.9f) };

    /// <summary>
    /// Must stay above LeaningPillar, whose initialiser reads Pillar.Solid: static fields are set
    /// in the order they are written.
    /// </summary>
    public static readonly Prop Pillar = new("Pillar", DrawPillar) { Solid = new(1, 2.6f, 1) };

    public static readonly Prop LeaningPillar = new("Leaning pillar", mesh =>
    {
        // Sunk by 0.1 so that the tilt does not lift the whole foot off the ground. Solid stays
        // the upright pillar's box.
        using (mesh.At(new(Vector3.Down * 0.1f, Quaternion.Euler(17, 0, -6)))) DrawPillar(mesh);
    })
    { Solid = Pillar.Solid };

    // An advertising pillar, pasted with bills.
    private static void DrawPillar(MeshBuilder mesh)
    {
        mesh.Paint(Pine).Rod(default, Vector3.Up * 0.3f, 0.58f, sides: 12)
            .Revolve(default, 12, (0.5f, 2.3f), (0.68f, 2.4f), (0.4f, 2.7f), (0, 3));
        mesh.Paint(Cream).Revolve(default, 12, (0.5f, 0.3f), (0.5f, 2.3f));
        // Two rows of six, 60 degrees apart. Whole-number division makes bill / 6 the row, and the
        // upper row is 0.9 higher and turned by 30: bill 7 hangs at 450 degrees, which is 90.
        // Steps of 5 modulo 6 take each of the first six accents once in a row, so Accents needs
        // at least six.
        for (var bill = 0; bill < 12; bill++)
            using (mesh.At(new(Vector3.Zero, bill * 60 + bill / 6 * 30)))
                mesh.Paint(Accents[bill * 5 % 6]).Block(new(0, 0.45f + bill / 6 * 0.9f, 0.49f), new(0.36f, 0.75f, 0.05f));
    }
}
