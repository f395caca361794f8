/*
 * Builds small props that stand alone, each a static Prop whose builder draws around an origin at
 * ground or water level. Only the cable drum and the mound set a Solid, so the others get no
 * collider when they are placed.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>What people have left along the tracks and on the water.</summary>
public static class WaysideProps
{
    /// <summary>A green cross on an arrow that points along +Z.</summary>
    public static readonly Prop Signpost = new("Signpost", mesh =>
    {
        mesh.Paint(Bark).Block(Vector3.Down * 0.5f, new(0.14f, 2.9f, 0.14f));
        using var board = mesh.At(new(new(0, 1.9f, 0), Quaternion.Euler(0, 0, 90)));
        mesh.Paint(Whitewash, new(Glow: 0.3f))
            .Prism([new(-0.4f, -0.7f), new(-0.4f, 0.7f), new(0, 1.2f), new(0.4f, 0.7f), new(0.4f, -0.7f)], -0.08f, 0.08f);
        // The board is 0.16 thick and these bars 0.18 and 0.19, so the cross shows on both faces
        // and its bars share no surface where they overlap.
        mesh.Paint(Emerald.Shade(1.2f), new(Glow: 0.5f)).Box(default, new(0.6f, 0.18f, 0.2f)).Box(default, new(0.2f, 0.19f, 0.6f));
    });

    public static readonly Prop Canoe = new("Canoe", mesh =>
    {
        // A ring repeated in the same place changes the colour sharply there: Blaze hull,
        // Whitewash rim, then Bark down to the floor at 0.08.
        mesh.Paint(Blaze).Loft(14, new(new(0, -0.1f, 0), 0.2f, 1.3f), new(new(0, 0.3f, 0), 0.45f, 2),
            new(new(0, 0.3f, 0), 0.45f, 2, Whitewash),
            new(new(0, 0.3f, 0), 0.38f, 1.85f), new(new(0, 0.3f, 0), 0.38f, 1.85f, Bark), new(new(0, 0.08f, 0), 0, 1));
        mesh.Paint(Plank).Box(new(0, 0.25f, 0.6f), new(0.74f, 0.04f, 0.2f)).Box(new(0, 0.25f, -0.6f), new(0.74f, 0.04f, 0.2f));
    });

    public static readonly Prop Lilies = new("Lilies", mesh =>
    {
        for (var i = 0; i < 6; i++)
            mesh.Paint(Frond.LerpTo(Shoot, i / 6f))
                .Revolve(Quaternion.Yaw(i * 137.5f) * new Vector3(0, 0.03f, 0.5f + i * 0.25f), 7, (0.42f - i * 0.03f, 0), (0, 0.01f));
        // The flower sits on the first leaf, which has no yaw and so lies at Z 0.5.
        mesh.Paint(Orchid, new(Glow: 0.3f)).Revolve(new(0, 0.04f, 0.5f), 6, (0.04f, 0), (0.2f, 0.18f), (0, 0.1f));
    });

    public static readonly Prop CableDrum = new("Cable drum", mesh =>
    {
        mesh.Paint(CityPalette.Iron).Rod(new(-0.3f, 0.6f, 0), new(0.3f, 0.6f, 0), 0.4f, sides: 12);
        // The discs' radius equals the axle's height, so the drum rests on the ground.
        mesh.Mirror(_ => mesh.Paint(Plank).Rod(new(0.3f, 0.6f, 0), new(0.38f, 0.6f, 0), 0.6f, sides: 14));
    })
    { Solid = new(0.76f, 1.2f, 1.1f) };

    /// <summary>A termites' nest.</summary>
    public static readonly Prop Mound = new("Termite mound", mesh => mesh.Cover(new(Clay, CityPattern.Earth))
        .Revolve(default, 7, (0.8f, -0.2f), (0.5f, 0.7f), (0.26f, 1.3f), (0.16f, 1.9f), (0, 2.1f))
        .Revolve(new(0.5f, 0, 0.2f), 6, (0.5f, -0.2f), (0.2f, 0.9f), (0, 1.25f)))
    { Solid = new(1, 1.6f, 1) };
}
