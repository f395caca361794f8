/*
 * Defines the jungle's large landmarks, each a Prop with a callback that draws its mesh and
 * settings for its reach and, where it blocks the way, its solid box. Heights count from the
 * ground at 0, and parts that start below it are buried. Where IsNear is false, Temple and the
 * shared Lattice draw fewer parts. Dice have fixed seeds, so a shape comes out the same on each
 * build, but one more roll changes what is drawn after it.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>The large things that a driver steers by.</summary>
public static class JungleLandmarks
{
    /// <summary>
    /// The top of the platform, and the height where the wide lower lattice meets the narrow upper
    /// one.
    /// </summary>
    private const float PylonDeck = 10;
    /// <summary>
    /// Counts tries, not creepers: those that would cross the stair are dropped.
    /// </summary>
    private const int CreepersPerFace = 5;

    /// <summary>Where a worker stands on a pylon's platform, with the switch box before him on +Z.</summary>
    public static readonly Vector3 PylonPost = new(-2.4f, PylonDeck, -2);

    /// <summary>Where the wires hang from a pylon. They run along X.</summary>
    public static readonly Vector3[] Insulators = [new(0, 11.9f, -2.6f), new(0, 11.9f, 2.6f), new(0, 13.9f, -1.9f), new(0, 13.9f, 1.9f)];

    /// <summary>
    /// The solid box has the footprint of the stone base, so the porch posts at Z 5.6 stand outside
    /// it.
    /// </summary>
    public static readonly Prop Clinic = new("Animal clinic", mesh =>
    {
        Covering roof = new(Jade, CityPattern.Ribs), wall = new(Whitewash, CityPattern.ShutteredWindows, 2.4f);
        mesh.Cover(new(Crag, CityPattern.Stone)).Block(new(0, -0.5f, 0), new(20.4f, 0.9f, 8.4f));
        // The roof is shifted 0.6 forward and reaches Z 6.1, which covers the porch posts.
        mesh.Walls(Plot.Around(default, 20, 8), 0.4f, 3.2f, 1, wall).HippedRoof(Plot.Around(new(0, 0, 0.6f), 22, 11), 3.2f, 2.2f, roof);
        mesh.Walls(Plot.Around(default, 7.2f, 6), 4, 7, 1, wall).HippedRoof(Plot.Around(default, 9, 7.8f), 7, 2, roof);
        // Eight posts 2.9 apart run from -10.15 to 10.15. A new count needs a new offset to stay
        // centred.
        for (var i = 0; i < 8; i++) mesh.Paint(Plank).Block(new(i * 2.9f - 10.15f, 0, 5.6f), new(0.22f, 3.1f, 0.22f), 0.03f);
        mesh.Paint(Plank).Block(new(0, 0, 4.1f), new(3, 2.6f, 0.4f), 0.04f).Block(new(0, 3.15f, 6.1f), new(9.4f, 1.5f, 0.2f), 0.04f);
        mesh.Mirror(_ => mesh.Paint(Shoal.Shade(0.7f), Finish.Glass).Panel(new(0.64f, 0.1f, 4.31f), 1.18f, 2.2f));
        mesh.Paint(Whitewash).Rod(new(0, 9.9f, -0.15f), new(0, 9.9f, 0.15f), 1.25f, sides: 18);
        // The bars of the cross differ in depth, 0.36 and 0.38, so their faces do not flicker
        // where they overlap, and both stand out from the 0.3 thick disc.
        mesh.Paint(Emerald.Shade(1.3f), new(Glow: 0.6f)).Box(new(0, 9.9f, 0), new(1.7f, 0.55f, 0.36f))
            .Box(new(0, 9.9f, 0), new(0.55f, 1.7f, 0.38f));
    })
    { Reach = 14, SeenFromAfar = true, Solid = new(20.4f, 5, 8.4f) };

    public static readonly Prop Pylon = new("Pylon", mesh =>
    {
        Lattice(mesh.Paint(Steel), 3.6f, 1.5f, 0, PylonDeck, 4);
        Lattice(mesh.Paint(Blaze), 1.5f, 0.5f, PylonDeck, 15.5f, 3);
        foreach (var hook in Insulators)
        {
            // The hook is the low end of the insulator, which is 0.6 tall, so the arm sits that
            // much higher. A hook at 13.9 puts the arm at 14.5 and its brace at 15.4, just under
            // the tower's top of 15.5.
            var arm = hook + Vector3.Up * 0.6f;
            mesh.Paint(Steel).Bar(arm, arm with { Z = 0 }, 0.12f).Bar(arm, arm with { Y = arm.Y + 0.9f, Z = 0 }, 0.08f);
            mesh.Paint(Lagoon, Finish.Glossy).Revolve(hook, 6, (0, 0), (0.14f, 0.1f), (0.05f, 0.25f), (0.14f, 0.35f), (0.04f, 0.6f));
        }
        mesh.Paint(Steel).Bar(PylonPost - Vector3.Up * 0.1f, new(-1, PylonDeck - 2.5f, -1), 0.12f);
        mesh.Cover(new(Plank, CityPattern.Boards)).Block(new(-1.1f, PylonDeck - 0.1f, -0.8f), new(4, 0.1f, 3.4f));
        using (mesh.At(PylonPost + Vector3.Forward * 0.7f))
        {
            mesh.Paint(CityPalette.Slate).Block(Vector3.Up * 0.5f, new(0.44f, 0.46f, 0.3f), 0.03f).Bar(default, Vector3.Up, 0.08f)
                .Bar(Vector3.Up, new(2.4f, 1.9f, -1.3f), 0.04f);
            // Lies 0.01 in front of the box, on the side that faces the worker.
            mesh.Paint(Pollen).Face(new(-0.16f, 0.6f, -0.16f), new(0, 0.88f, -0.16f), new(0.16f, 0.6f, -0.16f));
        }
        foreach (var foot in Plot.Around(default, 3.6f, 3.6f).Corners(-2)) mesh.Paint(Crag).Block(foot, new(0.6f, 2.25f, 0.6f));
    })
    { Reach = 16, SeenFromAfar = true, Solid = new(3, 4, 3) };

    public static readonly Prop Lookout = new("Lookout", mesh =>
    {
        // The legs end at 11, where the deck starts. The deck's top at 11.9 carries the posts, and
        // their tops at 13.2 carry the roof, so these heights move together.
        Lattice(mesh.Paint(Bark), 4.4f, 2.8f, -1, 11, 4, 0.24f);
        mesh.Cover(new(Plank, CityPattern.Boards)).Block(new(0, 11, 0), new(4, 0.9f, 4));
        foreach (var post in Plot.Around(default, 3.7f, 3.7f).Corners(11.9f)) mesh.Paint(Bark).Bar(post, post + Vector3.Up * 1.3f, 0.16f);
        mesh.HippedRoof(Plot.Around(default, 5.4f, 5.2f), 13.2f, 1.7f, new(Blaze, CityPattern.Ribs));
    })
    { Reach = 16, SeenFromAfar = true, Solid = new(3.6f, 13, 3.6f) };

    public static readonly Prop Temple = new("Temple", mesh =>
    {
        var dice = new Dice(9);
        for (var tier = 0; tier < 5; tier++)
        {
            // The mark is taken before the block is drawn, so that Darken shades this tier alone.
            // The feet run from -1 to 11 and the widths from 24 down to 8, which puts the top at
            // 14.
            var (mark, foot, width) = (mesh.Mark, tier * 3f - 1, 24 - tier * 4f);
            mesh.Cover(new(Crag.LerpTo(Clay, 0.4f + tier * 0.05f).LerpTo(Beach, 0.2f), CityPattern.Stone))
                .Block(new(0, foot, 0), new(width, 3, width)).Darken(mark, 0.7f, foot, foot + 3);
            // Moss along each ledge, and creepers hanging from it, so that the stone reads as old and as the jungle's.
            mesh.Paint(Moss).Block(new(0, foot + 2.75f, 0), new(width + 0.2f, 0.35f, width + 0.2f));
            // Creepers are too fine to make out from afar, so the far model goes without them.
            foreach (var face in mesh.IsNear ? (float[])[0, 90, 180, 270] : [])
            {
                using var side = mesh.At(new(0, 0, 0, face));
                for (var i = 0; i < CreepersPerFace; i++)
                {
                    // Keeps creepers 1.5 from the corners: 10.5 either way on the lowest tier, 2.5
                    // on the highest.
                    var (x, drop) = ((dice.Range(0f, 1f) - 0.5f) * (width - 3), dice.Range(1.4f, 2.8f));
                    // The stair climbs the +Z face, and nothing hangs across it.
                    if (face == 0 && MathF.Abs(x) < 2.6f) continue;
                    var root = new Vector3(x, foot + 3, width / 2 + 0.08f);
                    mesh.Paint(dice.Chance(0.5f) ? Moss : Frond).Tube(3, (root, 0.22f), (root + new Vector3(0.1f, -drop, 0.02f), 0.08f));
                }
            }
            // Each tier's bush sits a quarter turn on from the last, on a diagonal, just outside
            // the corner of the tier above.
            mesh.Crown(Emerald, Quaternion.Yaw(tier * 90 + 45) * new Vector3(0, foot + 3, width * 0.6f), 2.2f, 1.6f, dice);
        }
        // From afar the stair has half as many steps, each twice the size, to pay for the moss.
        var (steps, rise) = mesh.IsNear ? (20, 1f) : (10, 2f);
        for (var step = 0; step < steps; step++)
            mesh.Paint(Beach.Shade(0.85f - step % 2 * 0.07f))
                .Block(new(0, step * 0.75f * rise - 1, 13.5f - step * 0.52f * rise), new(4, 0.75f * rise, 3));
        mesh.Cover(new(Clay, CityPattern.Stone)).Block(new(0, 14, 0), new(5, 3.2f, 5), 0.1f).Block(new(0, 17.2f, 0), new(6, 0.7f, 6), 0.2f);
        mesh.Paint(Doorway).Panel(new(0, 14, 2.52f), 1.6f, 2.3f).Paint(Pollen, new(Glow: 0.4f))
            .Rod(new(0, 19.2f, -0.3f), new(0, 19.2f, 0.3f), 1.4f, sides: 12);
    })
    { Reach = 22, SeenFromAfar = true, Solid = new(24, 8, 24) };

    /// <summary>
    /// A ruined gateway, wide enough for a track along Z. It blocks nothing: stand a <see cref="Pillar"/> under each end.
    /// </summary>
    public static readonly Prop Lintel = new("Lintel", mesh =>
    {
        var dice = new Dice(3);
        // The underside at 6 matches the top of Pillar, 5.4 + 0.6, so change the two together.
        mesh.Cover(new(Crag.LerpTo(Beach, 0.3f), CityPattern.Stone)).Block(new(0, 6, 0), new(15, 1.2f, 1.8f), 0.15f)
            .Block(new(0, 7.2f, 0), new(6, 0.9f, 1.5f), 0.15f);
        mesh.Crown(Frond, new(-5, 7, 0), 2, 1.3f, dice);
        mesh.Crown(Emerald, new(4.4f, 7, 0), 1.6f, 1.1f, dice);
        for (var i = 0; i < 9; i++)
            mesh.Paint(Moss).Tube(3, (new(i * 1.3f - 5.4f, 7, 0.95f), 0.09f), (new(i * 1.3f - 5.3f, dice.Range(4f, 5.6f), 0.95f), 0.04f));
    })
    { Reach = 10, SeenFromAfar = true };

    public static readonly Prop Pillar = new("Pillar", mesh =>
    {
        mesh.Cover(new(Crag.LerpTo(Beach, 0.3f), CityPattern.Stone)).Block(Vector3.Down, new(2.1f, 1.8f, 2.1f), 0.15f)
            .Block(default, new(1.5f, 6, 1.5f), 0.1f);
        mesh.Block(new(0, 5.4f, 0), new(2, 0.6f, 2), 0.12f).Darken(0, 0.7f, 0, 4);
    })
    { Reach = 7, SeenFromAfar = true, Solid = new(1.8f, 6, 1.8f) };

    /// <summary>Four legs that lean together, with crossed braces.</summary>
    private static void Lattice(MeshBuilder mesh, float footWidth, float topWidth, float foot, float top, int stages,
        float thickness = 0.15f)
    {
        for (var stage = 0; stage < stages; stage++)
        {
            var (below, above) = (Level(stage), Level(stage + 1));
            // The index last trails i and starts at 3, so the pairs 3-0, 0-1, 1-2 and 2-3 close
            // the square.
            for (int i = 0, last = 3; i < 4; last = i++)
            {
                mesh.Bar(below[i], above[i], thickness).Bar(below[last], above[i], thickness / 2);
                // The second brace and the ring are left out from afar, which halves the bars from
                // four a side to two.
                if (mesh.IsNear) mesh.Bar(below[i], above[last], thickness / 2).Bar(above[last], above[i], thickness / 2);
            }
        }

        // Takes a float so that the division by stages keeps its fraction. For the pylon's lower
        // part, stage 2 of 4 gives corners 2.55 apart at height 5.
        Vector3[] Level(float stage)
        {
            var width = Scalar.Lerp(footWidth, topWidth, stage / stages);
            return Plot.Around(default, width, width).Corners(Scalar.Lerp(foot, top, stage / stages));
        }
    }
}
