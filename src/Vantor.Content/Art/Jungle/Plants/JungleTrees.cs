/*
 * Models the jungle's trees as props, and lists them by the ground they suit. Each shape goes
 * through Tree, which hands it a mesh builder and fresh dice seeded from the name, so a tree comes
 * out the same at every build. Shapes ask IsNear whether to model in full, or with fewer and
 * broader pieces. The lists stand below the props because static fields are set in the order they
 * are written; above them they would hold nulls.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>The trees of the jungle.</summary>
public static class JungleTrees
{
    /// <summary>The giant of the forest, with buttress roots, flat tiers of leaves and hanging vines.</summary>
    public static readonly Prop Kapok = Tree("Kapok", 15, 0.9f, (mesh, dice) =>
    {
        Trunk(mesh, PaleBark, 0.55f, new(0.3f, 11.5f, 0));
        // Up close the top crown can be smaller, because the four tiers below fill out the tree.
        // From afar the next line's single crown of size 5 at height 9 takes the place of those
        // tiers, which sit at 8.6 to 10.6.
        mesh.Crown(Emerald, new(0.3f, 11.4f, 0), mesh.IsNear ? 3.6f : 3.9f, 2.2f, dice);
        if (!mesh.IsNear) mesh.Crown(Emerald.LerpTo(Frond, 0.3f), new(-0.6f, 9, 0.5f), 5, 2.2f, dice);
        for (var i = 0; i < 4 && mesh.IsNear; i++)
        {
            // Turns the builder for this pass only, so root, branch and vine are all modelled
            // toward +Z. The four sides stay at least 50 degrees apart, as each strays up to 20
            // from its quarter turn.
            using var side = mesh.At(new(Vector3.Zero, i * 90 + dice.Range(-20f, 20f)));
            mesh.Paint(PaleBark.Shade(0.8f)).Face(new(0.22f, -0.4f, 0.2f), new(0, 2.4f, 0.35f), new(0, -0.4f, 1.9f));
            // The mirrored half of the root, with its corners listed the other way round so that
            // it too faces outward.
            mesh.Face(new(-0.22f, -0.4f, 0.2f), new(0, -0.4f, 1.9f), new(0, 2.4f, 0.35f));
            Vector3 tip = new(0, dice.Range(8.6f, 10.6f), dice.Range(3f, 3.8f));
            // The branch leaves the trunk's axis 3 below its tip: a tip at height 9.6 starts at
            // 6.6 and passes 8.3 on the way.
            mesh.Paint(PaleBark).Tube(4, (new(0, tip.Y - 3, 0), 0.24f), (tip with { Y = tip.Y - 1.3f, Z = 2.2f }, 0.16f), (tip, 0.1f));
            mesh.Crown(Emerald.LerpTo(Frond, dice.Range(0f, 0.5f)), tip, dice.Range(2.2f, 2.8f), 1.5f, dice);
            // The vine ends 3 to 6 below the tip, so at 2.6 or higher, and never touches the
            // ground.
            var end = tip + new Vector3(0.5f, -dice.Range(3f, 6f), 0.8f);
            mesh.Paint(Moss).Tube(3, (tip + new Vector3(0.4f, 0, 0.8f), 0.06f), (end, 0.035f));
        }
    });

    public static readonly Prop Fig = Broadleaf("Fig", Emerald), Teak = Broadleaf("Teak", Frond), Laurel = Broadleaf("Laurel", Jade);
    public static readonly Prop FlameTree = Broadleaf("Flame tree", Blaze), TrumpetTree = Broadleaf("Trumpet tree", Pollen);

    public static readonly Prop Palm = Tree("Coconut palm", 10, 0.4f, (mesh, dice) =>
    {
        Vector3 head = new(1.5f, 7, 0);
        mesh.Cover(new(PaleBark, mesh.IsNear ? CityPattern.Boards : CityPattern.None));
        mesh.Tube(6, (Vector3.Down * 0.4f, 0.3f), (new(0.25f, 2, 0), 0.18f), (new(0.9f, 4.6f, 0), 0.15f), (head, 0.14f));
        // The far palm has 6 fronds for 11, each a little wider to make up for the gaps.
        mesh.Rosette(head, mesh.IsNear ? 11 : 6, new(3.7f, mesh.IsNear ? 0.62f : 0.7f, 105, 6, Feathered: true), Frond, 5, 72, dice);
        for (var i = 0; i < 3 && mesh.IsNear; i++)
            mesh.Paint(Bark).Ball(head + Quaternion.Yaw(i * 120) * new Vector3(0, -0.25f, 0.24f), 0.19f, 5);
    });

    public static readonly Prop TreeFern = Tree("Tree fern", 5.5f, 0.3f, (mesh, dice) =>
    {
        // The profile has no ring of radius 0, so both ends stay open; one is sunk 0.3 in the
        // ground and the other lies under the fronds.
        mesh.Paint(Bark).Revolve(default, 5, (0.22f, -0.3f), (0.13f, 2.6f));
        mesh.Rosette(new(0, 2.6f, 0), mesh.IsNear ? 10 : 5, new(2.3f, 0.42f, 85, 6, Feathered: true), Jade, 15, 55, dice);
    });

    public static readonly Prop Banana = Tree("Banana", 5.5f, 0, (mesh, dice) =>
    {
        mesh.Paint(Shoot.LerpTo(PaleBark, 0.5f)).Revolve(default, 5, (0.17f, -0.3f), (0.09f, 1.6f));
        mesh.Rosette(new(0, 1.5f, 0), mesh.IsNear ? 8 : 5, new(2.5f, 0.45f, 95, 4), Frond.LerpTo(Shoot, 0.4f), 35, 88, dice);
    });

    public static readonly Prop Bamboo = Tree("Bamboo", 8, 0.7f, (mesh, dice) =>
    {
        for (var i = 0; i < (mesh.IsNear ? 7 : 3); i++)
        {
            // Steps of 137.5 degrees spread the canes evenly whether there are 7 or 3, with no two
            // in one direction.
            var lean = Quaternion.Yaw(i * 137.5f) * Vector3.Forward;
            var tip = lean * dice.Range(0.8f, 1.8f) + Vector3.Up * dice.Range(4f, 6.5f);
            mesh.Paint(Shoot.LerpTo(Thatch, dice.Next()))
                .Tube(4, (lean * 0.35f - Vector3.Up * 0.3f, 0.08f), (lean * 0.5f + Vector3.Up * 2.5f, 0.07f), (tip, 0.03f));
            mesh.Rosette(tip, mesh.IsNear ? 4 : 3, new(1.4f, mesh.IsNear ? 0.24f : 0.35f, 90, 2), Shoot.LerpTo(Frond, 0.5f), -10, 60, dice);
        }
    });

    /// <summary>A mass of leaves down to the ground, which closes the view between the trunks.</summary>
    public static readonly Prop Shrub = Tree("Shrub", 5, 0, (mesh, dice) =>
    {
        mesh.Crown(Emerald, new(0, 0.2f, 0), 2.1f, 2.2f, dice);
        // The far shrub is the first crown alone. As that is drawn before the return, it takes the
        // same throws of the dice near and far.
        if (!mesh.IsNear) return;
        mesh.Crown(Emerald.LerpTo(Frond, 0.6f), new(0.5f, 1.6f, 0.2f), 1.3f, 1.2f, dice);
        mesh.Rosette(new(-0.9f, 0.9f, -0.6f), 6, new(1.9f, 0.36f, 80), Frond, 25, 80, dice);
    });

    /// <summary>What grows where, each kind as often as it is listed.</summary>
    public static readonly Prop[] OfForest = [Kapok, Kapok, Kapok, Fig, Fig, Fig, Teak, Teak, Laurel, Laurel, Palm];
    public static readonly Prop[] OfVerges = [Palm, Palm, TreeFern, Banana, Banana, Bamboo, Shrub, Shrub, Shrub, Shrub, Teak];
    public static readonly Prop[] OfHills = [Fig, Fig, Teak, Laurel], InBloom = [FlameTree, FlameTree, TrumpetTree];

    /// <summary>
    /// Near, a small crown tops three leafy branches. Far, one crown of 3.6 by 3.2, set lower at
    /// 4.3, fills roughly the space of them all.
    /// </summary>
    private static Prop Broadleaf(string name, Colour leaf) => Tree(name, 9, 0.5f, (mesh, dice) =>
    {
        Trunk(mesh, Bark, 0.32f, new(0.2f, 5.4f, 0.1f));
        if (mesh.IsNear) mesh.Crown(leaf, new(0.2f, 5.6f, 0.1f), 2.4f, 2, dice);
        else mesh.Crown(leaf, new(0.2f, 4.3f, 0.1f), 3.6f, 3.2f, dice);
        for (var i = 0; i < 3 && mesh.IsNear; i++)
        {
            var tip = Quaternion.Yaw(i * 120 + dice.Range(-20f, 20f)) * new Vector3(0, dice.Range(3.9f, 4.9f), 1.9f);
            // The branches leave the trunk at 2.2, 2.5 and 2.8, so they do not all spring from one
            // point.
            mesh.Paint(Bark).Tube(4, (new(0, 2.2f + i * 0.3f, 0), 0.16f), (tip, 0.09f));
            mesh.Crown(leaf.Shade(dice.Range(0.88f, 1.05f)), tip, dice.Range(1.8f, 2.2f), 1.6f, dice);
        }
    });

    private static void Trunk(MeshBuilder mesh, Colour bark, float girth, Vector3 top)
    {
        // Taken before the trunk is added, so that Darken touches the trunk and not what the mesh
        // already held. Trunk and shade both depend on top: a trunk 5.4 high is given a limit of
        // 2.7.
        var mark = mesh.Mark;
        if (mesh.IsNear)
            mesh.Paint(bark).Tube(7, (Vector3.Down, girth * 1.7f), (Vector3.Up * girth * 2, girth), (top * 0.5f, girth * 0.8f),
                (top, girth * 0.55f));
        else mesh.Paint(bark).Tube(3, (Vector3.Down, girth * 1.5f), (top, girth * 0.7f));
        mesh.Darken(mark, 0.7f, 0, top.Y / 2);
    }

    /// <summary>
    /// The seed is the sum of the name's letters, so "Fig" gives 70 + 105 + 103 = 278, and renaming
    /// a tree reshapes it. The dice are made inside the lambda, so each build starts the throws
    /// afresh. A trunk of 0 leaves Solid at zero; otherwise it is a box as wide as the trunk and
    /// half of reach high.
    /// </summary>
    private static Prop Tree(string name, float reach, float trunk, Action<MeshBuilder, Dice> shape) =>
        new(name, mesh => shape(mesh, new(name.Sum(letter => letter))))
        {
            Reach = reach,
            SeenFromAfar = true,
            Solid = trunk > 0 ? new(trunk, reach / 2, trunk) : Vector3.Zero,
        };
}
