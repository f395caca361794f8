/*
 * Builds the meshes of the villains' props, each from a callback that draws on a mesh builder. The
 * fixed props are shared static fields, while Vat, Puddle and Shards take a colour and return a
 * new Prop on each call. Paint and Cover set the surface for the shapes that follow, so the order
 * of calls in a callback decides the colours. Block stands on its point, whereas Box is centred on
 * it. Solid is stated apart from the mesh, so its size has to be kept in step by hand.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What the villains bring with them.</summary>
public static class LairProps
{
    private static readonly Colour Steel = Colour.Hex(0x9AA6B6), Basalt = Colour.Hex(0x35304F), Plum = Colour.Hex(0x7D4062);
    private static readonly Finish Gleaming = new(Gloss: 0.7f, Glow: 0.55f);

    public static readonly Prop DemonGate = new("Demon gate", mesh =>
    {
        // The callback draws one pillar at positive x. Each Curl entry is a point with a radius,
        // so the pillar bows out from 1.2 to 1.7, then bends in to 0.3 while it thins from 0.42 to
        // 0.02.
        mesh.Paint(Basalt).Block(default, new(4, 0.25f, 1.4f), 0.08f).Mirror(_ => mesh.Paint(Basalt, Finish.Satin)
            .Curl(7, (new(1.2f, 0, 0), 0.42f), (new(1.7f, 1.3f, 0), 0.34f), (new(1.3f, 2.8f, 0), 0.24f), (new(0.3f, 3.7f, 0), 0.02f)));
        // Both balls share a centre. The cyan one is 0.14 deep against 0.08, so its middle stands
        // out in front; with less depth it would vanish inside the blue.
        mesh.Paint(Colour.Hex(0x2450F0), Finish.Lamp).Ball(new(0, 1.7f, 0), new Vector3(1.35f, 1.55f, 0.08f), 18)
            .Paint(Fx.Cyan, Finish.Lamp).Ball(new(0, 1.7f, 0), new Vector3(0.8f, 1, 0.14f), 18);
    })
    { Solid = new(4, 3, 1) };

    public static readonly Prop Brazier = new("Brazier", mesh => mesh.Paint(Basalt, Finish.Satin)
        .Revolve(default, 8, (0.3f, 0), (0.1f, 0.15f), (0.08f, 0.7f), (0.38f, 0.95f), (0, 0.9f))
        .Paint(Gold).Revolve(default, 8, (0.39f, 0.9f), (0.4f, 0.98f)))
    { Solid = new(0.4f, 1, 0.4f) };

    public static readonly Prop RayGun = new("Ray gun", mesh =>
    {
        var (breech, muzzle) = (new Vector3(0, 1.5f, -0.6f), new Vector3(0, 2.7f, 1.5f));
        mesh.Paint(Slate).Revolve(default, 12, (1.1f, 0), (1, 0.3f), (0.35f, 0.5f), (0.3f, 1.5f));
        mesh.Paint(Chalk, Finish.Glossy).Ball(breech, 0.7f, 16).Rod(breech, muzzle, 0.34f, 0.1f, 12)
            .Paint(Crimson, Finish.Lamp).Ball(muzzle, 0.22f);
        // The rings start at 0.4, 0.57 and 0.74 of the way to the muzzle. Their radii fall from
        // 0.55 to 0.33 and still clear the barrel, which has narrowed to about 0.16 at the last.
        for (var i = 0; i < 3; i++)
            mesh.Paint(Fx.Cyan, Finish.Lamp)
                .Rod(breech.LerpTo(muzzle, 0.4f + i * 0.17f), breech.LerpTo(muzzle, 0.43f + i * 0.17f), 0.55f - i * 0.11f, sides: 14);
    })
    { Solid = new(1.8f, 2, 1.8f) };

    public static readonly Prop ControlDesk = new("Console", mesh =>
    {
        mesh.Paint(Slate, Finish.Satin).Block(default, new(1.6f, 0.75f, 0.7f), 0.05f)
            .Block(new(0, 0.75f, -0.25f), new(1.6f, 0.75f, 0.2f), 0.04f);
        mesh.Mirror(side => mesh.Paint(side < 0 ? Fx.Green : Fx.Cyan, Finish.Lamp)
            .Box(new(0.38f, 1.15f, -0.14f), new(0.62f, 0.48f, 0.03f)));
        for (var i = 0; i < 6; i++) mesh.Paint(Accents[i], Finish.Lamp).Ball(new(i * 0.24f - 0.6f, 0.76f, 0.15f), 0.06f, 6);
    })
    { Solid = new(1.6f, 1.5f, 0.7f) };

    public static readonly Prop Mound = new("Termite mound", mesh =>
    {
        foreach (var (at, size) in ((Vector3, float)[])[(default, 1), (new(0.5f, 0, 0.2f), 0.65f), (new(-0.45f, 0, 0.15f), 0.5f)])
            using (mesh.At(at, new(size)))
                mesh.Cover(new(Ochre, CityPattern.Earth))
                    .Revolve(default, 8, (0.85f, 0), (0.5f, 0.5f), (0.42f, 1.1f), (0.24f, 1.5f), (0.2f, 2), (0, 2.15f))
                    .Paint(Basalt).Ball(new(0, 0.75f, 0.38f), 0.14f, 8).Ball(new(0.08f, 1.6f, 0.16f), 0.09f, 8);
    })
    { Solid = new(1.3f, 1.8f, 1) };

    public static readonly Prop Coil = new("Coil", mesh =>
    {
        mesh.Paint(Iron).Block(default, new(0.9f, 0.4f, 0.9f), 0.06f).Paint(Brick, Finish.Glossy).Rod(default, Vector3.Up * 2.3f, 0.16f);
        for (var i = 0; i < 5; i++) mesh.Paint(Fx.Yellow, Gleaming)
            .Ball(Vector3.Up * (0.7f + i * 0.32f), new Vector3(0.45f - i * 0.05f, 0.05f, 0.45f - i * 0.05f));
        mesh.Paint(Steel, Finish.Glossy).Ball(Vector3.Up * 2.5f, 0.36f, 14);
    })
    { Solid = new(0.9f, 2.4f, 0.9f) };

    public static readonly Prop Sofa = new("Sofa", mesh =>
    {
        mesh.Paint(Plum).Block(default, new(3, 0.45f, 1.3f), 0.12f).Block(new(0, 0, -0.55f), new(3, 1.4f, 0.4f), 0.16f);
        // Each cushion spans x 0.03 to 1.25. That leaves a slit of 0.06 between the two and clears
        // the arms, whose inner faces are at 1.275.
        mesh.Mirror(_ => mesh.Paint(Plum).Block(new(1.5f, 0, 0), new(0.45f, 0.9f, 1.4f), 0.18f)
            .Paint(Rose).Block(new(0.64f, 0.45f, 0.1f), new(1.22f, 0.22f, 1.05f), 0.09f)
            .Paint(Gold).Ball(new(0.9f, 0.92f, -0.22f), new Vector3(0.32f, 0.3f, 0.13f)));
    })
    { Solid = new(3.4f, 1.2f, 1.4f) };

    /// <summary>
    /// The dark rod of radius 0.92 ends at z 1.12, a little past the collar's 1.1, and so passes
    /// for the pipe's opening. Ending short of the collar, it would be covered.
    /// </summary>
    public static readonly Prop SewerPipe = new("Sewer pipe", mesh => mesh
        .Cover(new(Umber, CityPattern.Earth)).Ball(default, new Vector3(2.6f, 0.7f, 1.6f))
        .Paint(Concrete).Rod(new(0, 0.2f, -1.6f), new(0, 1.25f, 1), 1.05f, sides: 16)
        .Paint(Slate).Rod(new(0, 1.13f, 0.7f), new(0, 1.29f, 1.1f), 1.2f, sides: 16)
        .Paint(Iron.Shade(0.5f)).Rod(new(0, 1.25f, 1), new(0, 1.3f, 1.12f), 0.92f, sides: 16)
        .Paint(Shallows, Gleaming)
        .Curl(8, (new(0, 0.65f, 1.2f), 0.3f), (new(0, 0.5f, 1.7f), 0.26f), (new(0, 0, 2), 0.34f)))
    { Solid = new(3, 2, 2.6f) };

    public static readonly Prop Throne = new("Throne", mesh =>
    {
        mesh.Paint(Basalt).Block(default, new(2.4f, 0.2f, 2), 0.04f)
            .Paint(Gold, Finish.Glossy).Block(new(0, 0.2f, 0), new(1.3f, 0.45f, 1), 0.05f)
            .Block(new(0, 0.2f, -0.45f), new(1.3f, 1.9f, 0.2f), 0.05f)
            .Mirror(_ => mesh.Block(new(0.62f, 0.6f, 0), new(0.18f, 0.35f, 1), 0.05f));
        // No paint is set here: the spikes keep the glossy gold from above, so they must come
        // before the plum cushions. The tips drop from 2.9 in the middle to 2.5 at the ends.
        for (var i = -2; i <= 2; i++) mesh.Rod(new(i * 0.26f, 2, -0.45f), new(i * 0.36f, 2.9f - Math.Abs(i) * 0.2f, -0.45f), 0.12f, 0.01f);
        mesh.Paint(Plum).Block(new(0, 0.65f, 0.05f), new(1, 0.12f, 0.85f), 0.05f)
            .Box(new(0, 1.35f, -0.33f), new(0.95f, 1.1f, 0.1f), 0.04f);
    })
    { Solid = new(1.5f, 2, 1.2f) };

    public static readonly Prop Sandbags = new("Sandbags", mesh =>
    {
        // Even rows hold five bags and odd rows four, shifted by half a step: row 0 starts at x
        // -0.92, row 1 at -0.69. Bags of 0.47 by 0.2 on steps of 0.46 by 0.18 overlap slightly.
        for (var row = 0; row < 4; row++)
            for (var i = 0; i < 5 - row % 2; i++)
                mesh.Paint(Sand.Shade(0.75f + (i + row) % 3 * 0.08f))
                    .Block(new((i - 2 + row % 2 * 0.5f) * 0.46f, row * 0.18f, 0), new(0.47f, 0.2f, 0.36f), 0.07f);
    })
    { Solid = new(2.3f, 0.75f, 0.4f) };

    public static readonly Prop Saucer = new("Saucer", mesh =>
    {
        // The tilted frame lasts until the callback returns, so hull, dome and lamps lean
        // together.
        using var crashed = mesh.At(new(Vector3.Up * 0.9f, Quaternion.Euler(16, 0, 12)));
        mesh.Paint(Steel, Finish.Glossy).Revolve(default, 20, (0, -0.6f), (1.2f, -0.45f), (2.6f, 0), (2.6f, 0), (1.1f, 0.45f));
        mesh.Paint(Fx.Green, Gleaming).Ball(Vector3.Up * 0.4f, new Vector3(1.1f, 0.85f, 1.1f), 16);
        for (var i = 0; i < 12; i++)
            mesh.Paint(Fx.Yellow, Finish.Lamp).Ball(Quaternion.Yaw(i * 30) * new Vector3(0, 0.16f, 2.1f), 0.13f, 6);
    })
    { Solid = new(4.2f, 1.8f, 3.6f) };

    public static readonly Prop Nest = new("Nest", mesh =>
    {
        mesh.Cover(new(Umber, CityPattern.Earth)).Revolve(default, 10, (0.8f, 0), (0.65f, 0.2f), (0.45f, 0.1f), (0, 0.08f));
        for (var i = 0; i < 3; i++) mesh.Paint(Colour.Hex(0xC8F090), Gleaming)
            .Ball(Quaternion.Yaw(i * 120) * new Vector3(0, 0.36f, 0.25f), new Vector3(0.22f, 0.32f, 0.22f));
    });

    public static readonly Prop BrokenWall = new("Broken wall", mesh => mesh.Mirror(side =>
    {
        // A remainder in C# keeps the sign of its left operand. For step 0 a side of -1 therefore
        // adds 0.25 and gives a height of 0.75, where a side of 1 gives 0.25. From step 1 on both
        // sides match: 1.1, 1.45, 2.3 and 2.65.
        for (var step = 0; step < 5; step++)
            mesh.Cover(new(Brick, CityPattern.Brick))
                .Block(new(0.95f + step * 0.5f, 0, 0), new(0.5f, 0.5f + step * 0.6f - (step + side) % 2 * 0.25f, 0.5f));
    }))
    { Solid = new(6.4f, 0.5f, 0.5f) };

    public static Prop Vat(Colour brew) => new("Vat", mesh =>
    {
        mesh.Paint(Slate, Finish.Satin).Rod(default, Vector3.Up * 0.35f, 0.75f, sides: 14)
            .Rod(Vector3.Up * 1.8f, Vector3.Up * 2.05f, 0.75f, 0.5f, 14);
        mesh.Paint(brew, Gleaming).Rod(default, Vector3.Up * 1.8f, 0.62f, sides: 14);
        for (var i = 0; i < 6; i++) mesh.Paint(Steel)
            .Bar(Quaternion.Yaw(i * 60) * new Vector3(0.66f, 0, 0), Quaternion.Yaw(i * 60) * new Vector3(0.66f, 1.9f, 0), 0.06f);
    })
    { Solid = new(1.3f, 2, 1.3f) };

    public static Prop Puddle(Colour colour) => new("Puddle", mesh =>
    {
        // Turns of 137 degrees, close to the golden angle, keep successive discs from lining up.
        // The first lies in the centre with radius 0.85, the fifth 1.04 out with radius 0.33.
        for (var i = 0; i < 5; i++)
            mesh.Paint(colour, new(Gloss: 0.5f, Glow: 0.25f)).Ball(Quaternion.Yaw(i * 137) * new Vector3(i * 0.26f, 0, 0),
                new Vector3(0.85f - i * 0.13f, 0.035f, 0.85f - i * 0.13f), 14);
    });

    public static Prop Shards(Colour colour) => new("Shards", mesh =>
    {
        for (var i = 0; i < 5; i++)
            mesh.Paint(colour.Shade(1 - i * 0.08f), Gleaming)
                .Rod(default, Quaternion.Yaw(i * 137) * new Vector3(i * 0.2f, 1.9f - i * 0.3f, 0), 0.3f, 0.01f, 5);
    })
    { Solid = new(0.5f, 1.2f, 0.5f) };
}
