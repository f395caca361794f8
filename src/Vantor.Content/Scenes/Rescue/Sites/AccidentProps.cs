/*
 * Draws the small things that lie on the ground at an accident, each a static prop whose mesh is
 * built in code. Scattered pieces go through Strew and flat stains through Blot, which Burn
 * recolours into a scorch mark. Strew and Blot make their own dice on each call, so one prop's
 * draws do not shift another's.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What lies about where something has gone wrong.</summary>
public static partial class AccidentProps
{
    private static readonly Colour Soot = Colour.Hex(0x2A2830), Glass = Colour.Hex(0xBFE6F0);

    public static readonly Prop Cone = new("Cone", mesh => mesh.Paint(Theme.Orange).Block(default, new(0.3f, 0.03f, 0.3f))
        .Revolve(default, 10, (0.12f, 0), (0.085f, 0.2f)).Revolve(default, 10, (0.06f, 0.32f), (0.03f, 0.46f), (0, 0.46f))
        .Paint(Chalk).Revolve(default, 10, (0.085f, 0.2f), (0.06f, 0.32f)));

    public static readonly Prop Shards = new("Shards", mesh => Strew(mesh, 46, 1.7f, (dice, _) =>
        mesh.Paint(dice.Pick([Glass, Glass, Glass, Soot, Crimson]), Finish.Glossy)
            .Block(default, new(dice.Range(0.03f, 0.14f), 0.025f, 0.06f))));

    public static readonly Prop Scorch = new("Scorch", mesh => Burn(mesh, 2.8f));

    public static readonly Prop Puddle = new("Puddle", mesh =>
        Blot(mesh.Paint(Harbour.LerpTo(Paving, 0.55f), Finish.Glossy), 1.1f, jagged: 0.08f));

    /// <summary>Tyre marks that end at its foot.</summary>
    public static readonly Prop Skid = new("Skid", mesh =>
        mesh.Paint(Asphalt.Shade(0.55f)).Mirror(_ => mesh.Floor(new(0.62f, -9, 0.84f, 0), 0.02f)));

    public static readonly Prop Crater = new("Crater", mesh =>
    {
        Burn(mesh, 2.7f);
        // The ring of earth lies inside the burn, and its inner edge, at 0.03, stays just above
        // the blot, which is lifted by 0.02.
        mesh.Cover(new(Umber.Shade(0.6f), CityPattern.Earth)).Revolve(default, 11, (1.6f, 0), (1.15f, 0.28f), (0.7f, 0.03f));
        Strew(mesh, 26, 2.8f, (dice, _) => mesh.Paint(Concrete.Shade(dice.Range(0.4f, 0.9f))).Ball(default, dice.Range(0.07f, 0.2f), 4));
    });

    public static readonly Prop SpiltShopping = new("Spilt shopping", mesh =>
    {
        mesh.Paint(Sandstone).Block(default, new(0.34f, 0.16f, 0.24f), 0.02f);
        Strew(mesh, 11, 0.6f, (dice, _) => mesh.Paint(dice.Pick([Theme.Orange, Crimson, Leaf])).Ball(Vector3.Up * 0.045f, 0.045f, 8));
    });

    public static readonly Prop BrokenPlanks = new("Broken planks", mesh =>
    {
        Strew(mesh, 3, 0.5f, (_, i) => mesh.Paint(Timber).Block(Vector3.Up * 0.04f * i, new(0.2f, 0.04f, 1.1f)));
        Strew(mesh, 8, 1, (_, _) => mesh.Paint(Brick).Block(default, new(0.09f, 0.06f, 0.18f)));
    });

    public static readonly Prop MoneyBags = new("Money bags", mesh =>
    {
        Strew(mesh, 3, 0.7f, (_, _) =>
            mesh.Paint(Sandstone).Revolve(default, 8, (0.14f, 0), (0.2f, 0.14f), (0.05f, 0.34f), (0.1f, 0.42f), (0, 0.4f)));
        // Each note lies 0.0005 higher than the last, so that overlapping ones do not flicker in
        // one plane.
        Strew(mesh, 40, 1.8f, (_, i) => mesh.Paint(Lawn).Floor(new(0, 0, 0.16f, 0.08f), 0.02f + i * 0.0005f));
    });

    public static readonly Prop Lifebuoy = new("Lifebuoy", mesh =>
    {
        // Each rod runs 0.12 of a step, or 3.6 degrees, past both ends of its 30, which closes the
        // joints.
        for (var i = 0; i < 12; i++) mesh.Paint(i % 3 == 0 ? Chalk : Theme.Orange).Rod(Rim(i - 0.12f), Rim(i + 1.12f), 0.06f);
        static Vector3 Rim(float i) => Quaternion.Yaw(i * 30) * new Vector3(0, 0.06f, 0.26f);
    });

    private static void Strew(MeshBuilder mesh, int count, float radius, Action<Dice, int> draw)
    {
        // The callback rolls the same dice that place the pieces, so one more roll in it moves the
        // pieces that follow.
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
            using (mesh.At(new(Quaternion.Yaw(dice.Range(0, 360)) * Vector3.Forward * radius * dice.Range(0.2f, 1), dice.Range(0, 360))))
                draw(dice, i);
    }

    // Black in the middle, and fading toward the colour of the road.
    private static void Burn(MeshBuilder mesh, float radius)
    {
        var mark = mesh.Mark;
        Blot(mesh.Paint(Soot), radius, jagged: 0.35f);
        // The fade goes by distance from the mesh's origin, so the blot must be centred there: a
        // rim point at 0.65 of the radius goes 0.55 of the way to asphalt.
        mesh.Edit(mark, vertex => vertex with { Colour = Soot.Shade(0.6f).LerpTo(Asphalt, 0.85f * vertex.Position.Length() / radius) });
    }

    private static void Blot(MeshBuilder mesh, float radius, float jagged)
    {
        const int Points = 26;
        var (dice, lift) = (new Dice(3), Vector3.Up * 0.02f);
        // Odd points are pulled in further than even ones: with jagged at 0.35 they lie at 0.65 to
        // 0.825 of the radius, against 0.825 to 1. Keep Points even, or two even points meet where
        // the rim closes.
        var rim = Enumerable.Range(0, Points)
            .Select(i => lift + Quaternion.Yaw(i * 360f / Points) * Vector3.Forward * radius * (1 - jagged * (i % 2 + dice.Next()) / 2))
            .ToArray();
        for (var i = 0; i < Points; i++) mesh.Face(lift, rim[i], rim[(i + 1) % Points]);
    }
}
