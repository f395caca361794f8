/*
 * Draw shapes the wheel about an upright axis and turns it once onto its side, so heights in its
 * profiles run outward along the axle. Below full detail it draws a plain drum with a painted disc
 * and returns early. Otherwise it layers tread, rim and hub, and DrawSpokes lays flat blades or
 * slots over them.
 */
namespace Vantor.Content;

/// <summary>A tyre and its rim. It is drawn about its hub, with its outer face toward +X.</summary>
public sealed record CarWheel(float Radius, float Width = 0.18f, int Spokes = 5)
{
    public Colour Metal { get; init; } = CarColours.Chrome;

    /// <summary>The rim's share of the radius.</summary>
    public float Rim { get; init; } = 0.68f;

    /// <summary>
    /// Takes effect only at full detail, since the simpler wheel returns before the lugs.
    /// </summary>
    public bool Knobbly { get; init; }

    public void Draw(MeshBuilder mesh)
    {
        using var turned = mesh.At(new(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Right)));
        var (face, rim, hub) = (Width / 2, Radius * Rim, Vector3.Zero);
        mesh.Paint(Colour.Hex(0x25262B));
        if (mesh.Detail < 1)
        {
            // Detail divides here, so it must be above zero: 0.5 asks for 20 sides and 0.25 for
            // 28.
            var sides = (int)((mesh.Detail < 0.4f ? 7 : 10) / mesh.Detail);
            mesh.Revolve(hub, sides, (Radius, -face), (Radius, face), (Radius, face), (0, face));
            mesh.Paint(Metal.Shade(0.75f), Finish.Satin).Revolve(hub, sides, (rim * 0.95f, face + 0.004f), (0, face + 0.004f));
            if (mesh.Detail >= 0.4f) DrawSpokes(mesh.Paint(CarColours.Trim), 5, face + 0.012f, rim * 0.35f, rim * 0.78f, rim * 0.2f);
            return;
        }
        mesh.Revolve(hub, 16, (0, -face), (Radius * 0.95f, -face), (Radius, face * 0.55f), (Radius * 0.92f, face), (rim, face));
        // Even lugs sit at -0.2 of the half width and odd ones at 0.3, which staggers the tread.
        for (var lug = 0; Knobbly && lug < 12; lug++)
            using (mesh.At(new(hub, lug * 30)))
                mesh.Box(new(0, face * (lug % 2 * 0.5f - 0.2f), Radius * 0.94f), new(Radius * 0.26f, Width * 0.8f, Radius * 0.14f));

        mesh.Paint(Spokes > 0 ? CarColours.Black : Metal, Finish.Satin).Revolve(hub, 16, (rim, face - 0.03f), (0, face - 0.03f));
        mesh.Paint(Metal, Finish.Satin)
            .Revolve(hub, 16, (rim * 1.03f, face + 0.004f), (rim * 0.9f, face + 0.004f), (rim * 0.86f, face - 0.03f));
        mesh.Revolve(hub, 8, (rim * (Spokes > 0 ? 0.3f : 0.45f), face - 0.01f), (0, face + 0.025f));
        // A plain steel wheel has slots instead of spokes, so that it too is seen to turn.
        if (Spokes > 0) DrawSpokes(mesh, Spokes, face, 0, rim * 0.92f, rim * 0.68f / Spokes);
        else DrawSpokes(mesh.Paint(CarColours.Black), 6, face - 0.026f, rim * 0.56f, rim * 0.76f, rim * 0.14f);
    }

    private static void DrawSpokes(MeshBuilder mesh, int count, float y, float from, float to, float half)
    {
        for (var i = 0; i < count; i++)
        {
            // The turn ends with each pass, so angles do not add up: five spokes stand 72 degrees
            // apart.
            using var round = mesh.At(new(Vector3.Zero, i * 360f / count));
            mesh.Face(new(-half, y, from), new(-half * 0.8f, y, to), new(half * 0.8f, y, to), new(half, y, from));
        }
    }
}
