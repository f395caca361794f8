/*
 * Draws the furnishings of parks and squares, from fountain and bandstand to ball court and kiosk,
 * as props around their own origin. Repeated parts are drawn once in a turned or mirrored frame,
 * and some fine detail is left out unless the mesh is near. Pond is not a prop: it takes a radius,
 * marks the water on the map, sets a Fountain in the middle and draws rim and water round it.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What stands in parks, squares and gardens.</summary>
public static class ParkProps
{
    private static readonly Colour Spray = Colour.Hex(0xD5F1F4);

    public static readonly Prop Fountain = new("Fountain", mesh =>
    {
        mesh.Paint(Cream).Revolve(default, 16, (3.6f, 0), (3.6f, 0.45f), (3.6f, 0.45f), (3.2f, 0.45f), (3.2f, 0.45f), (3.2f, 0.2f));
        mesh.Revolve(default, 12, (0.7f, 0.2f), (0.3f, 1.3f), (1.7f, 1.8f), (1.7f, 1.9f), (0.25f, 1.9f), (0.18f, 2.8f), (0.8f, 3.1f),
            (0, 3.15f));
        // The water is 0.05 wider than the basin's inner wall at 3.2, so no gap shows, and lies
        // between the floor at 0.2 and the rim at 0.45.
        mesh.Paint(Shallows, Finish.Glass).Revolve(default, 16, (3.25f, 0.33f), (0, 0.33f));
        mesh.Paint(Spray, new(Glow: 0.4f)).Revolve(default, 6, (0.08f, 3.1f), (0.16f, 4), (0, 4.25f));
        // Eight arcs of water, 45 degrees apart, leave the upper bowl and end at 0.3, just under
        // the surface at 0.33. They keep the Spray paint set above.
        for (var i = 0; i < 8 && mesh.IsNear; i++)
            using (mesh.At(new(Vector3.Zero, i * 45)))
                mesh.Tube(4, (new(0, 1.9f, 1.6f), 0.03f), (new(0, 1.95f, 2.05f), 0.05f), (new(0, 1.3f, 2.45f), 0.06f),
                    (new(0, 0.3f, 2.6f), 0.09f));
    })
    { Reach = 5, SeenFromAfar = true, Solid = new(5.6f, 0.45f, 5.6f) };

    public static readonly Prop Bandstand = new("Bandstand", mesh =>
    {
        mesh.Paint(Cream).Revolve(default, 16, (4.4f, 0), (4.4f, 0.14f), (4.4f, 0.14f), (0, 0.14f));
        // Posts run to 3.1, through the ceiling at 3, so that no gap shows at their heads. The
        // turned frame is disposed on each pass, which keeps the angles from adding up.
        for (var i = 0; i < 8; i++)
            using (mesh.At(new(Vector3.Zero, i * 45))) mesh.Paint(Chalk).Bar(new(0, 0, 3.9f), new(0, 3.1f, 3.9f), 0.2f);
        mesh.Revolve(default, 16, (0, 3), (4.3f, 3), (4.3f, 3), (4.3f, 3.4f));
        mesh.Paint(Sage, Finish.Satin).Revolve(default, 16, (4.9f, 3.35f), (2.2f, 4.4f), (0.5f, 5.6f), (0, 6.8f));
    })
    { Reach = 7, SeenFromAfar = true, Solid = new(7, 0.14f, 7) };

    /// <summary>
    /// Both balls reach below the ground, the larger to -0.4, so the stone looks bedded in. Few
    /// sides keep it rough.
    /// </summary>
    public static readonly Prop Boulder = new("Boulder", mesh => mesh.Cover(new(Concrete.Shade(0.85f), CityPattern.Earth))
        .Ball(new(0, 0.15f, 0), new Vector3(0.9f, 0.55f, 0.7f), 5).Ball(new(0.8f, 0.05f, 0.4f), 0.35f, 5));

    public static readonly Prop Fence = new("Picket fence", mesh =>
    {
        mesh.Paint(Chalk).Box(new(0, 0.38f, 0), new(6.4f, 0.08f, 0.04f));
        // This gives 17 pickets from -3.2 to 3.2. The limit of 3.25 leaves room for rounding in
        // the repeated sum, which could otherwise drop the last one.
        for (var x = -3.2f; x < 3.25f; x += 0.4f)
            mesh.Sheet(new(x + 0.07f, 0, 0), new(x + 0.07f, 0.6f, 0), new(x - 0.07f, 0.6f, 0), new(x - 0.07f, 0, 0));
    })
    { Reach = 4 };

    /// <summary>An inlay for the middle of a square.</summary>
    public static readonly Prop CompassRose = new("Compass rose", mesh =>
    {
        const float Lift = 0.02f;
        mesh.Cover(new(Cream, CityPattern.Paving)).Revolve(default, 40, (13, Lift), (12, Lift))
            .Revolve(default, 40, (10.8f, Lift), (10.5f, Lift));
        for (var point = 0; point < 8; point++)
        {
            using var turned = mesh.At(new(0, Lift, 0, point * 45));
            // Even points reach 10 and odd ones 6.5. Each is two triangles that meet on its axis,
            // cream on one side and teal on the other. Their shoulders lie 22.5 degrees off the
            // axis, where the next point's shoulder also falls.
            var tip = Vector3.Forward * (point % 2 == 0 ? 10 : 6.5f);
            mesh.Mirror(side => mesh.Cover(new(side > 0 ? Cream : Teal, CityPattern.Paving))
                .Face(default, tip, Quaternion.Yaw(22.5f) * Vector3.Forward * 3));
        }
    })
    { Reach = 13, SeenFromAfar = true };

    /// <summary>
    /// The two lines leave 2.3 clear between them and are 4 long.
    /// </summary>
    public static readonly Prop ParkingBay =
        new("Parking bay", mesh => mesh.Paint(Cream).Mirror(_ => mesh.Floor(new(1.15f, -2, 1.25f, 2), 0.015f)));

    public static readonly Prop Court = new("Ball court", mesh =>
    {
        mesh.Paint(Chalk).Moulding(Plot.Around(default, 33, 19), 0.02f, (0, 0), (-0.15f, 0)).Floor(Plot.Around(default, 0.15f, 19), 0.02f);
        mesh.Revolve(default, 24, (2.6f, 0.02f), (2.45f, 0.02f));
        mesh.Mirror(_ =>
        {
            // The brick area ends at 16.35, the inner edge of the boundary line (33 / 2 - 0.15).
            // The post stands outside the court at 17 and leans in.
            mesh.Paint(Brick).Floor(new(10.5f, -2.5f, 16.35f, 2.5f), 0.02f).Paint(Iron).Bar(new(17, 0, 0), new(16.6f, 2.9f, 0), 0.14f);
            mesh.Paint(Chalk).Box(new(16.5f, 2.9f, 0), new(0.06f, 1, 1.5f))
                .Paint(Crimson).Revolve(new(16.2f, 2.55f, 0), 8, (0.15f, -0.25f), (0.26f, 0));
        });
    })
    { Reach = 18, SeenFromAfar = true };

    public static readonly Prop Kiosk = new("First-aid kiosk", mesh =>
    {
        mesh.Paint(Chalk, Finish.Satin).Block(default, new(2.8f, 2.1f, 2), 0.08f).Block(new(0, 2.5f, 0), new(1, 1.2f, 1));
        mesh.Paint(Crimson, Finish.Satin).Block(new(0, 2.04f, 0.1f), new(3.2f, 0.48f, 2.4f), 0.04f)
            .Block(new(0, 0.62f, 1.1f), new(2.4f, 0.08f, 0.4f));
        // The windows stand 0.02 in front of the wall at z = 1, as faces in one plane would
        // flicker.
        mesh.Cover(new(Chalk, CityPattern.ShopWindows)).Panel(new(0, 0.7f, 1.02f), 2.2f, 1.1f, new(0.07f, 0.7f), new(0.93f, 0.15f));
    })
    { Reach = 4, SeenFromAfar = true, Solid = new(2.8f, 2.5f, 2) };

    /// <summary>A paddling pond in a stone rim, too shallow to swim in.</summary>
    public static void Pond(Scenery scenery, Vector3 at, float radius)
    {
        // The map gets a square in place of the round pond: for radius 10 it is 17 wide, with an
        // area of 289 against the circle's 314.
        scenery.Chart(Plot.Around(at, radius * 1.7f, radius * 1.7f), CityMap.Sea);
        // The fountain's basin is 3.6 in radius, so only a larger pond shows water round it.
        scenery.Put(Fountain, at);
        // The rim reaches radius + 0.7, so the extent passed here must stay above that.
        scenery.Detail(at, radius + 1, mesh =>
        {
            mesh.Paint(Cream).Revolve(default, 36, (radius + 0.7f, 0), (radius + 0.6f, 0.14f), (radius, 0.14f), (radius, 0));
            mesh.Paint(Shallows.Shade(0.8f), Finish.Glass).Revolve(default, 36, (radius, 0.08f), (0, 0.08f));
        });
    }
}
