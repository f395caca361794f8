/*
 * Draws rooftop equipment and markings as props that stand on y = 0, the roof's surface. Parts are
 * fitted by number: one part's foot is set at or slightly inside the part below it, so a changed
 * height or radius must be carried through to its neighbours and, where there is one, to the Solid
 * box. The water tank, cooler and mast leave out small pieces unless the mesh is near.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What stands on roofs.</summary>
public static class RoofProps
{
    public static readonly Prop WaterTank = new("Water tank", mesh =>
    {
        var legs = Plot.Around(default, 2, 2).Corners();
        for (var i = 0; i < 4; i++)
        {
            mesh.Paint(Iron).Bar(legs[i], legs[i] + Vector3.Up * 1.8f, 0.16f);
            // Each brace climbs from the foot of one leg to the head of the next, and % 4 joins
            // the last leg to the first.
            if (mesh.IsNear) mesh.Bar(legs[i], legs[(i + 1) % 4] + Vector3.Up * 1.8f, 0.07f);
        }
        // The legs stand 1.41 from the middle, so their heads lie under the tank's floor of radius
        // 1.55.
        mesh.Cover(new(Timber, CityPattern.Ribs)).Revolve(default, 12, (0, 1.8f), (1.55f, 1.8f), (1.55f, 1.8f), (1.45f, 4.4f));
        mesh.Paint(Slate).Revolve(default, 12, (1.7f, 4.35f), (0, 5.4f));
        if (!mesh.IsNear) return;
        // The tank narrows from 1.55 to 1.45, so hoops of radius 1.56 stay outside it at any
        // height.
        foreach (var height in (float[])[2.2f, 3, 3.8f]) mesh.Paint(Iron).Revolve(default, 12, (1.56f, height), (1.56f, height + 0.08f));
    })
    { Reach = 6, SeenFromAfar = true, Solid = new(2.4f, 4.6f, 2.4f) };

    public static readonly Prop StairHead = new("Stair head", mesh =>
    {
        mesh.Cover(new(Rose, CityPattern.Brick)).Block(default, new(2.4f, 2.2f, 3))
            .Paint(Slate).Block(new(0, 2.2f, 0), new(2.7f, 0.14f, 3.3f));
        // The front wall is at z = 1.5. The door and the lamp above it stand 0.02 and 0.03 clear
        // of it, so they are not lost in the brick.
        mesh.Paint(Pine).Panel(new(0, 0, 1.52f), 0.9f, 1.7f).Paint(Lamplight, Finish.Lamp).Panel(new(0, 1.85f, 1.53f), 0.3f, 0.12f);
    })
    { SeenFromAfar = true, Solid = new(2.4f, 2.34f, 3) };

    public static readonly Prop Cooler = new("Cooler", mesh =>
    {
        mesh.Cover(new(Concrete, CityPattern.Boards)).Block(default, new(3.6f, 1.3f, 1.9f), 0.06f);
        if (!mesh.IsNear) return;
        // One fan is drawn at x = 0.85 and mirrored to the other side.
        mesh.Mirror(_ => mesh.Paint(Chalk).Revolve(new(0.85f, 1.3f, 0), 10, (0.7f, 0), (0.7f, 0.15f), (0.6f, 0.15f))
            .Paint(Iron).Revolve(new(0.85f, 1.3f, 0), 10, (0.6f, 0.14f), (0, 0.1f)));
        // The duct starts inside the box, whose back is at -0.95, then bends down to the roof.
        mesh.Paint(Concrete, Finish.Satin).Tube(6, (new(0, 0.7f, -0.9f), 0.3f), (new(0, 0.7f, -1.6f), 0.3f), (new(0, 0, -1.9f), 0.3f));
    })
    { SeenFromAfar = true, Solid = new(3.6f, 1.3f, 1.9f) };

    public static readonly Prop Chimneys = new("Chimneys", mesh =>
    {
        mesh.Cover(new(Brick, CityPattern.Brick)).Block(default, new(1.5f, 1.5f, 0.7f))
            .Paint(Cream).Block(new(0, 1.5f, 0), new(1.7f, 0.14f, 0.9f));
        // The pots stand on the cap at 1.5 + 0.14 = 1.64, which is also where the solid box ends.
        for (var i = -1; i <= 1; i++) mesh.Paint(Ochre).Revolve(new(i * 0.48f, 1.64f, 0), 6, (0.17f, 0), (0.12f, 0.5f));
    })
    { Solid = new(1.5f, 1.64f, 0.7f) };

    public static readonly Prop Skylight = new("Skylight", mesh =>
    {
        var outline = Plot.Around(default, 4, 2.4f);
        mesh.Paint(Chalk).Moulding(outline, 0, (0, 0), (0, 0.25f), (-0.12f, 0.25f));
        // The glass slopes 1.2 inward, half the width of 2.4, so the long sides meet in a ridge at
        // 0.85.
        mesh.Paint(Teal, Finish.Glass).Moulding(outline, 0, (-0.12f, 0.25f), (-1.2f, 0.85f));
    })
    { SeenFromAfar = true, Solid = new(3.6f, 0.5f, 2) };

    public static readonly Prop Mast = new("Mast", mesh =>
    {
        for (var i = 0; i < 4; i++)
        {
            // A section's top radius is the next one's foot: 0.31 for the first pair. The last
            // tapers to 0.04 at 12, where the lamp sits.
            mesh.Paint(i % 2 == 0 ? Crimson : Chalk).Revolve(new(0, i * 3, 0), 4, (0.4f - i * 0.09f, 0), (0.31f - i * 0.09f, 3));
            // Cross arms at 3, 6 and 9 shrink with height, with half lengths of 1.2, 0.9 and 0.6.
            if (i > 0 && mesh.IsNear) mesh.Paint(Iron).Bar(new(i * 0.3f - 1.5f, i * 3, 0), new(1.5f - i * 0.3f, i * 3, 0), 0.08f);
        }
        mesh.Paint(Crimson, Finish.Lamp).Ball(new(0, 12, 0), 0.22f, 4);
    })
    { Reach = 13, SeenFromAfar = true };

    public static readonly Prop Dish = new("Dish", mesh =>
    {
        mesh.Paint(Slate).Revolve(default, 6, (0.5f, 0), (0.15f, 1.3f));
        // In the tilted frame the profile runs out along the back of the dish and returns along
        // its face, so both sides have a surface.
        using (mesh.At(new(new(0, 1.3f, 0), Quaternion.Euler(55, 0, 0))))
            mesh.Paint(Chalk).Revolve(default, 12, (0, 0), (0.8f, 0.15f), (1.3f, 0.5f), (0.7f, 0.22f), (0, 0.1f))
                .Bar(default, Vector3.Up, 0.06f);
    });

    /// <summary>The frame of a billboard; its poster is a sign.</summary>
    public static readonly Prop Hoarding = new("Hoarding", mesh =>
    {
        mesh.Paint(Iron).Block(new(0, 1.5f, 0), new(9.4f, 4.9f, 0.24f));
        // Three uprights end 0.1 inside the panel, and three stays lean on it from behind.
        for (var i = -1; i <= 1; i++)
            mesh.Bar(new(i * 3.8f, 0, 0), new(i * 3.8f, 1.6f, 0), 0.2f).Bar(new(i * 3.8f, 0, -2.4f), new(i * 3.8f, 5, -0.1f), 0.14f);
    })
    { Reach = 8, SeenFromAfar = true };

    public static readonly Prop Helipad = new("Helipad", mesh =>
    {
        mesh.Paint(Iron.LerpTo(Slate, 0.5f)).Revolve(default, 24, (6.4f, 0.05f), (0, 0.05f))
            .Paint(Gold).Revolve(default, 24, (5.6f, 0.08f), (5.1f, 0.08f));
        // The bar of the H ends at 1.1, just where the mirrored uprights begin, so faces at the
        // same height do not overlap.
        mesh.Paint(Chalk).Floor(Plot.Around(default, 2.2f, 0.7f), 0.08f).Mirror(_ => mesh.Floor(new(1.1f, -2.4f, 1.8f, 2.4f), 0.08f));
    })
    { Reach = 7, SeenFromAfar = true };
}
