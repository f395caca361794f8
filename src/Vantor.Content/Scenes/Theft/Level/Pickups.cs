/*
 * Makes pickups out of meshes shared by all kinds, which differ only in tint, emblem and tag. Put
 * builds the node with its trigger and token, and calls Hoop when a radius is given. The number of
 * a PickupKind indexes Looks, Emblems and DisablePickup.Kinds alike, so all of them have to keep
 * the same order.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>In the order of <see cref="DisablePickup.Kinds"/>.</summary>
public enum PickupKind
{
    Parkour,
    Challenge,
    Clock,
    Stage,
    Checkpoint,
}

/// <summary>The five kinds of pickup: a spinning token each, and for those on the road a hoop to drive through.</summary>
public static class Pickups
{
    public static readonly (string Name, Drawing Icon, Colour Colour)[] Looks =
    [
        ("Parkour", Icons.Jump, Theme.Green), ("On course", Icons.Wheel, Theme.Teal), ("Good time", Icons.Timer, Theme.Violet),
        ("Stage clear", Icons.Flag, Theme.Orange), ("Checkpoint", Icons.Star, Theme.Amber),
    ];

    private static readonly Mesh Disc = MeshBuilder.Mesh("Token", mesh =>
    {
        // Revolve turns the profile about the upright axis, so the disc is tipped by 90 degrees to
        // stand on its edge.
        using (mesh.At(new(default, Quaternion.Euler(90, 0, 0))))
            mesh.Paint(Colour.White, new(Gloss: 0.6f, Glow: 0.55f))
                .Revolve(default, 20, (0, -0.05f), (0.44f, -0.05f), (0.5f, 0), (0.44f, 0.05f), (0, 0.05f));
    });

    private static readonly Mesh Faces = MeshBuilder.Mesh("Token faces", mesh =>
    {
        // One picture for each side, at 0.06 and so just clear of the disc's half thickness of
        // 0.05. Turning the second by 180 keeps it from reading backwards.
        foreach (var yaw in (float[])[0, 180])
            using (mesh.At(new(Vector3.Zero, yaw)))
                mesh.Paint(Colour.White, new(Glow: 1)).Panel(new(0, -0.35f, 0.06f), 0.7f, 0.7f, default, Vector2.One);
    });

    /// <summary>
    /// 32 steps of 11.25 degrees make the full circle, and the 33rd point repeats the first to
    /// close it. The radius is 1, for Hoop to scale.
    /// </summary>
    private static readonly Mesh Ring = MeshBuilder.Mesh("Hoop", mesh => mesh.Paint(Colour.White, new(Glow: 0.9f))
        .Tube(6, [.. Enumerable.Range(0, 33).Select(i => (new Vector3(Scalar.Sin(i * 11.25f), Scalar.Cos(i * 11.25f), 0), 0.04f))]));

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Looks.
    /// </summary>
    private static readonly Material[] Emblems = [.. Looks.Select(look => new Material { MainTexture = look.Icon })];

    /// <param name="at">On the ground below it.</param>
    /// <param name="hoop">The radius of a hoop round it, within which it is taken.</param>
    public static Node Put(Node parent, PickupKind kind, Place at, float hoop = 0)
    {
        var (node, colour) = (parent.Child($"{kind} pickup", at.Then(new(0, 0.9f, 0))), Looks[(int)kind].Colour);
        (node.Tag, node.Layer) = (DisablePickup.Kinds[(int)kind].Tag, Layers.Unprobed);
        // Without a hoop the radius is 0.9. With one it is 0.8 less than the hoop, but no smaller
        // than 0.9: a hoop of 3 gives 2.2.
        node.Add(new SphereCollider { Radius = MathF.Max(hoop - 0.8f, 0.9f), IsTrigger = true, SensesScenery = false });
        var token = node.Child("Token", Vector3.Up * hoop * 0.15f);
        token.LocalScale = new(0.85f + hoop * 0.2f);
        // The spin is on the token alone, so the trigger and the hoop stay still.
        token.Add(new Hovering { Bob = 0.08f, Spin = 110 });
        token.Add(new MeshView { Mesh = Disc, Tint = colour, DrawDistance = 160 });
        token.Child("Faces").Add(new MeshView { Mesh = Faces, Material = Emblems[(int)kind], DrawDistance = 90, CastsShadow = false });
        if (hoop > 0) Hoop(node, colour, hoop);
        return node;
    }

    /// <summary>
    /// The scale thickens the tube as well: at a radius of 3 its 0.04 becomes 0.12.
    /// </summary>
    public static void Hoop(Node parent, Colour colour, float radius) => new Node("Hoop", parent) { LocalScale = new(radius) }
        .Add(new MeshView { Mesh = Ring, Tint = colour, DrawDistance = 260, CastsShadow = false });
}
