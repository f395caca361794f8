/*
 * Builds trees and bushes as props whose shapes are drawn by mesh delegates, and groups the trees
 * into lists to choose from. Broadleaf makes the round-crowned kinds from a colour and a seed,
 * while fir, palm and bush have delegates of their own. Foliage draws and shades a single clump
 * for the broadleaf trees and the bush. The lists read the tree fields as the class initialises,
 * so they must stay below them.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>Trees and bushes of streets, parks and shores.</summary>
public static class CityTrees
{
    /// <summary>
    /// The last number seeds the dice inside Broadleaf's delegate, so a kind comes out the same at
    /// each drawing yet differs from the other kinds.
    /// </summary>
    public static readonly Prop Lime = Broadleaf("Lime tree", Leaf, 1);
    public static readonly Prop Plane = Broadleaf("Plane tree", Leaf.LerpTo(Gold, 0.3f), 2);
    public static readonly Prop Maple = Broadleaf("Maple", Gold.LerpTo(Brick, 0.3f), 3);
    public static readonly Prop Cherry = Broadleaf("Cherry tree", Colour.Hex(0xE8A5AE), 4);

    public static readonly Prop Fir = new("Fir", mesh =>
    {
        mesh.Paint(Umber).Revolve(default, 5, (0.2f, 0), (0.14f, 1.2f));
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet stand at 0.9, 2.2 and 3.5 and each cone is 2.4 tall, so a tier hides the tip of
            // the one below. The mark is taken first, to let Darken reach this tier alone.
            var (mark, foot, radius) = (mesh.Mark, 0.9f + tier * 1.3f, 1.6f - tier * 0.38f);
            mesh.Paint(Pine.Shade(1.15f + tier * 0.08f))
                .Revolve(new(0, foot, 0), 9, (0, 0.2f), (radius, 0), (radius * 0.45f, 1.1f), (0, 2.4f));
            mesh.Darken(mark, 0.75f, foot, foot + 1.5f);
        }
    })
    { Reach = 6, SeenFromAfar = true, Solid = new(0.35f, 2, 0.35f) };

    public static readonly Prop Palm = new("Palm", mesh =>
    {
        Vector3 head = new(0.5f, 5.2f, 0);
        mesh.Cover(new(Timber, CityPattern.Boards)).Tube(6, (default, 0.22f), (new(0.08f, 2.4f, 0), 0.14f), (head, 0.12f));
        for (var i = 0; i < 9; i++)
        {
            // Even fronds pitch by -14 degrees and odd ones by 10, at 40 degree steps round the
            // head.
            using var frond = mesh.At(new(head, Quaternion.Euler(i % 2 * 24 - 14, i * 40, 0)));
            mesh.Paint(Leaf.Shade(i % 2 == 0 ? 1.1f : 0.85f)).Sheet(default, new(-0.38f, 0.4f, 1.1f), new(0.38f, 0.4f, 1.1f));
            mesh.Sheet(new(-0.38f, 0.4f, 1.1f), new(-0.28f, 0.2f, 1.9f), new(0.28f, 0.2f, 1.9f), new(0.38f, 0.4f, 1.1f));
            // The drooping tip is drawn only near by; from afar the frond ends at 1.9.
            if (mesh.IsNear) mesh.Sheet(new(-0.28f, 0.2f, 1.9f), new(0, -0.5f, 2.5f), new(0.28f, 0.2f, 1.9f));
        }
    })
    { Reach = 7, SeenFromAfar = true, Solid = new(0.35f, 2, 0.35f) };

    public static readonly Prop Bush = new("Bush", mesh =>
    {
        Foliage(mesh, Leaf, new(0, 0.35f, 0), 0.6f, 7);
        Foliage(mesh, Leaf.Shade(1.15f), new(0.55f, 0.25f, 0.15f), 0.42f, 6);
    });

    /// <summary>
    /// Repeats are weights: an even pick gives a lime 2 times in 5 here, and a maple once in 5.
    /// </summary>
    public static readonly Prop[] OfStreets = [Lime, Lime, Plane, Plane, Maple];
    public static readonly Prop[] OfParks = [Lime, Lime, Plane, Plane, Maple, Cherry, Fir];

    /// <summary>Old trees, twice the size of those in the streets.</summary>
    public static readonly Prop[] Grown = [.. OfParks.Select(tree => tree.Scaled(2))];

    /// <summary>A clump of leaves: sunny on top, and cool and dark beneath.</summary>
    public static void Foliage(MeshBuilder mesh, Colour leaf, Vector3 centre, float radius, int sides)
    {
        var mark = mesh.Mark;
        mesh.Cover(new(leaf, CityPattern.Leaves)).Ball(centre, new Vector3(radius, radius * 0.85f, radius), sides);
        // The blend follows the normal: 0 facing down gives the dark tone, 0.55 a middle one at
        // the sides, and 1.1 the sunny one on top.
        mesh.Edit(mark, vertex =>
            vertex with { Colour = leaf.LerpTo(Pine, 0.45f).Shade(0.85f).LerpTo(leaf.Shade(1.15f), 0.55f + vertex.Normal.Y * 0.55f) });
    }

    private static Prop Broadleaf(string name, Colour leaf, int seed) => new(name, mesh =>
    {
        var dice = new Dice(seed);
        mesh.Paint(Umber).Revolve(default, 6, (0.2f, 0), (0.12f, 0.5f), (0.1f, 3));
        // Near by this is only the core, with five clumps to follow. From afar one larger ball
        // stands for the whole crown.
        Foliage(mesh, leaf, new(0, mesh.IsNear ? 3.9f : 3.6f, 0), mesh.IsNear ? 1.2f : 1.7f, mesh.IsNear ? 8 : 12);
        for (var i = 0; i < 5 && mesh.IsNear; i++)
        {
            // Clumps lie 72 degrees apart, give or take 15, so neighbours keep at least 42 between
            // them. The dice are rolled in a fixed order, and adding or moving a roll reshapes the
            // trees.
            var clump = Quaternion.Yaw(i * 72 + dice.Range(-15f, 15f)) * new Vector3(0, dice.Range(2.8f, 3.5f), dice.Range(0.85f, 1.1f));
            if (i % 2 == 0) mesh.Paint(Umber).Bar(new(0, 1.6f + i * 0.1f, 0), clump, 0.09f);
            Foliage(mesh, leaf.Shade(dice.Range(0.92f, 1.08f)), clump, dice.Range(0.7f, 0.95f), 8);
        }
    })
    { Reach = 6, SeenFromAfar = true, Solid = new(0.3f, 2, 0.3f) };
}
