/*
 * Models the village's houses, stall and yard goods as static Prop values, each a name and a
 * builder that draws on a MeshBuilder around an origin at ground level. The initialiser after a
 * builder holds what placing code reads: Solid sizes a collider, Reach the bounds of a Planting,
 * and SeenFromAfar keeps the prop in view beyond the usual distance. The stilt house and the well
 * share HippedRoof, and RoundHut makes both round huts from a wall and a band colour.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>The huts of the village, and what stands between them.</summary>
public static class VillageProps
{
    /// <summary>
    /// PropPlacing.Fence counts and stretches its panels by this length, so the model and the
    /// spacing change together.
    /// </summary>
    public const float FenceLength = 2.4f, FenceHeight = 0.95f;

    public static readonly Prop ClayHut = RoundHut("Clay hut", Clay, Whitewash), WhiteHut = RoundHut("White hut", Whitewash, Lagoon);

    public static readonly Prop StiltHouse = new("Stilt house", mesh =>
    {
        // The posts start 1 below the origin, so that they still meet the ground where it falls
        // away under the house.
        foreach (var corner in Plot.Around(new(0, 0, 0.6f), 4.6f, 4.4f).Corners())
            mesh.Paint(Bark).Bar(corner - Vector3.Up, corner + Vector3.Up * 3, 0.2f);
        mesh.Cover(new(Plank.Shade(0.8f), CityPattern.Boards)).Block(new(0, 0.85f, 0.6f), new(5, 0.15f, 4.8f));
        mesh.Cover(new(Plank.Shade(1.15f), CityPattern.Boards)).Block(new(0, 1, 0), new(4.4f, 2, 3));
        mesh.HippedRoof(Plot.Around(new(0, 0, 0.6f), 6.2f, 5.8f), 2.8f, 2.2f, new(Thatch, CityPattern.Boards));
        // The front wall ends at Z 1.5. Door and shutters lie at 1.51 and the dark panes at 1.52,
        // because surfaces at the same depth would flicker.
        mesh.Paint(Doorway).Panel(new(0, 1, 1.51f), 0.8f, 1.5f);
        mesh.Mirror(_ =>
        {
            mesh.Paint(Doorway).Panel(new(1.35f, 1.75f, 1.52f), 0.55f, 0.6f).Paint(Lagoon).Panel(new(1.35f, 1.7f, 1.51f), 1.1f, 0.7f);
            mesh.Paint(Bark).Bar(new(0.6f, 1.55f, 2.85f), new(2.3f, 1.55f, 2.85f), 0.08f)
                .Bar(new(0.6f, 1, 2.85f), new(0.6f, 1.6f, 2.85f), 0.1f);
        });
        // Each step is 0.24 lower and 0.3 further out than the last, from 0.62 down to 0.14; a
        // tread of 0.32 overlaps the next by 0.02.
        for (var step = 0; step < 3; step++)
            mesh.Paint(Plank).Block(new(0, 0.62f - step * 0.24f, 3.15f + step * 0.3f), new(1.1f, 0.08f, 0.32f));
    })
    { Reach = 6, SeenFromAfar = true, Solid = new(4.8f, 3.5f, 4.4f) };

    public static readonly Prop Stall = new("Fruit stall", mesh =>
    {
        // Post height follows the slope of the awning: 1.93 at the back, where Z is -0.65, and
        // 1.67 at the front, both just under the cloth.
        foreach (var corner in Plot.Around(default, 2.3f, 1.3f).Corners())
            mesh.Paint(Bark).Bar(corner, corner + Vector3.Up * (1.8f - corner.Z * 0.2f), 0.08f);
        mesh.Cover(new(Plank, CityPattern.Boards)).Block(new(0, 0, 0.2f), new(2.2f, 0.6f, 0.9f));
        // Six stripes of 0.44 run from -1.32 to 1.32. Each also gets a heap of fruit, and i / 2
        // gives neighbouring pairs the same colour.
        for (var i = 0; i < 6; i++)
        {
            var (left, right) = (i * 0.44f - 1.32f, i * 0.44f - 0.88f);
            mesh.Paint(i % 2 == 0 ? Blaze : Whitewash)
                .Sheet(new(left, 1.96f, -0.8f), new(left, 1.62f, 0.95f), new(right, 1.62f, 0.95f), new(right, 1.96f, -0.8f));
            mesh.Paint(new[] { Pollen, Blaze, Shoot }[i / 2])
                .Ball(new(left * 0.8f + 0.18f, 0.66f, 0.35f), new Vector3(0.17f, 0.14f, 0.24f), 7);
        }
    })
    { Solid = new(2.3f, 1.6f, 1.3f) };

    public static readonly Prop Well = new("Well", mesh =>
    {
        mesh.Cover(new(Crag, CityPattern.Brick)).Revolve(default, 10, (0.8f, 0), (0.8f, 0.6f), (0.8f, 0.6f), (0.6f, 0.6f), (0.6f, 0.4f));
        // The water lies 0.02 above the bottom of the stone lining, which ends at 0.4, and fills
        // its radius of 0.6.
        mesh.Paint(Lagoon).Revolve(default, 10, (0.6f, 0.42f), (0, 0.42f));
        mesh.Mirror(_ => mesh.Paint(Bark).Bar(new(0.7f, 0.6f, 0), new(0.7f, 1.7f, 0), 0.1f));
        mesh.Bar(new(-0.8f, 1.25f, 0), new(0.8f, 1.25f, 0), 0.08f)
            .HippedRoof(Plot.Around(default, 2.1f, 1.5f), 1.6f, 0.6f, new(Thatch, CityPattern.Boards));
    })
    { Solid = new(1.4f, 1.6f, 1.4f) };

    public static readonly Prop Jars = new("Jars", mesh =>
    {
        // Size also sets the shade: the full-sized jar gets 0.9 and the smallest, at 0.55, about
        // 1.06, so small jars look paler.
        foreach (var (x, z, size) in new[] { (0, 0, 1), (0.55f, 0.2f, 0.7f), (-0.2f, 0.5f, 0.55f) })
        {
            using var jar = mesh.At(new(x, 0, z), new(size));
            mesh.Paint(Clay.Shade(1.25f - size * 0.35f))
                .Revolve(default, 9, (0.16f, 0), (0.32f, 0.35f), (0.14f, 0.62f), (0.19f, 0.7f), (0, 0.6f));
        }
    });

    public static readonly Prop Haystack = new("Haystack", mesh =>
        mesh.Cover(new(Thatch, CityPattern.Leaves)).Revolve(default, 10, (1, 0), (1.05f, 0.6f), (0.7f, 1.3f), (0.1f, 1.8f), (0, 2.2f)))
    { Solid = new(1.5f) };

    public static readonly Prop Trough = new("Trough", mesh =>
    {
        mesh.Cover(new(Plank, CityPattern.Boards)).Block(default, new(2.4f, 0.2f, 0.5f), 0.02f);
        // The trough is a solid block 0.2 high, so the water is a sheet 0.005 above its top, with
        // a rim of wood left round it.
        mesh.Paint(Shoal, new(Glow: 0.3f)).Floor(Plot.Around(default, 2.26f, 0.38f), 0.205f);
    });

    /// <summary>One panel, along Z.</summary>
    public static readonly Prop Fence = new("Fence", mesh =>
    {
        // Panels in a row meet at their end posts. The post at +End is slightly thicker and
        // taller, so it encloses its neighbour's and no two faces coincide.
        const float End = FenceLength / 2;
        mesh.Paint(Bark).Block(new(0, -0.3f, End), new(0.13f, FenceHeight + 0.42f, 0.13f))
            .Block(new(0, -0.3f, -End), new(0.12f, FenceHeight + 0.38f, 0.12f));
        foreach (var height in new[] { 0.3f, 0.6f, FenceHeight - 0.05f })
            mesh.Paint(Plank.Shade(0.9f + height * 0.3f)).Box(new(0, height, 0), new(0.05f, 0.1f, FenceLength));
    })
    { Solid = new(0.15f, FenceHeight, FenceLength) };

    /// <summary>A roof that slopes to all four sides, with its ridge along X.</summary>
    public static void HippedRoof(this MeshBuilder mesh, Plot eaves, float height, float rise, Covering covering)
    {
        // The inset leaves a ridge 0.16 deep. With eaves of 6.2 by 5.8 it is 2.82, and 0.7 of that
        // off each end leaves a ridge about 2.25 long. The mark must be taken before the facets
        // are added, as the edit below starts from it.
        var (mark, inset) = (mesh.Mark, eaves.Depth / 2 - 0.08f);
        mesh.Cover(covering).Facets(eaves.Inset(0.1f).Corners(height - 0.14f), eaves.Corners(height),
            eaves.Inset(inset * 0.7f, inset).Corners(height + rise));
        mesh.Edit(mark, vertex => vertex.Normal.Y < 0 ? vertex with { Colour = vertex.Colour.Shade(0.7f) } : vertex);
    }

    private static Prop RoundHut(string name, Colour wall, Colour band) => new(name, mesh =>
    {
        mesh.Cover(new(wall.Shade(0.8f), CityPattern.Earth)).Revolve(default, 14, (2.05f, -0.5f), (2.05f, 0.3f));
        mesh.Cover(new(wall, CityPattern.Earth)).Revolve(default, 14, (2.05f, 0.3f), (2, 0.32f), (2, 2));
        // Starts at 1 because side 0, at +Z, holds the door. The triangles are left out of the
        // mesh for far views.
        for (var i = 1; i < 14 && mesh.IsNear; i++)
        {
            using var side = mesh.At(new(Vector3.Zero, i * 360f / 14));
            mesh.Paint(band).Face(new(0.4f, 0.6f, 1.98f), new(0, 1.1f, 2.03f), new(-0.4f, 0.6f, 1.98f));
        }
        mesh.Paint(Bark).Block(new(0, 0, 1.9f), new(1.1f, 1.6f, 0.36f)).Paint(Doorway).Panel(new(0, 0, 2.09f), 0.8f, 1.45f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier starts 0.72 higher and is 0.85 narrower than the one below. Its own mark
            // keeps the darkening off the tiers already drawn.
            var (mark, foot, radius) = (mesh.Mark, 1.7f + tier * 0.72f, 2.8f - tier * 0.85f);
            mesh.Cover(new(Thatch, CityPattern.Ribs))
                .Revolve(new(0, foot, 0), 14, (0, 0.2f), (radius, 0), (radius, 0), (radius * 0.45f, 0.95f), (0, 1.5f));
            mesh.Darken(mark, 0.82f, foot, foot + 0.9f);
        }
    })
    { Reach = 5, SeenFromAfar = true, Solid = new(3.5f, 3, 3.5f) };
}
