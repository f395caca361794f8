/*
 * Builds the shared meshes for the scenery round a stunt course as static fields, and stands
 * towers made from some of them. Balloons, the airship and the cloud come through Pair, which runs
 * one drawing routine at two levels of detail; Skyscape places those pairs and stacks Pylon into
 * masts. Tower hangs drums of unit size below a cap and lets the node's scale give them their real
 * size. Pylon and Drum set no paint of their own and are tinted where they are placed.
 */
using static Vantor.Content.StuntPalette;

namespace Vantor.Content;

/// <summary>What floats round a stunt course, and what holds it up.</summary>
public static class SkyProps
{
    /// <summary>
    /// Skyscape steps down by this length for each section of a mast, and Pylon's girders are as
    /// long, so stacked storeys meet end to end.
    /// </summary>
    public const float PylonStorey = 24;

    public static readonly (Mesh Near, Mesh Far)[] Balloons =
        [.. new[] { (Red, White), (Teal, Yellow), (Violet, White), (Blue, Yellow), (Green, White) }
            .Select(paint => Pair("Balloon", mesh => Balloon(mesh, paint.Item1, paint.Item2)))];

    public static readonly (Mesh Near, Mesh Far) Airship = Pair("Airship", DrawAirship), Cloud = Pair("Cloud", DrawCloud);

    /// <summary>One storey of a lattice mast, hanging from its origin.</summary>
    public static readonly Mesh Pylon = MeshBuilder.Mesh("Pylon", mesh =>
    {
        foreach (var yaw in (int[])[0, 90])
            using (mesh.At(new(default, yaw))) Trackside.Lattice(mesh, default, Vector3.Down * PylonStorey, Vector3.Right * 1.9f, 0.34f);
    });

    private static readonly Mesh Spire = MeshBuilder.Mesh("Tower top", mesh =>
    {
        mesh.Paint(White).Revolve(default, 24, (1, 0), (1.3f, 0.2f), (1.3f, 0.2f), (1.3f, 0.32f), (1.3f, 0.32f), (0, 0.32f));
        mesh.Paint(Yellow, Finish.Lamp).Revolve(default, 24, (0.8f, 0.3f), (0.8f, 0.8f));
        mesh.Paint(Red, Finish.Satin).Revolve(default, 24, (0, 0.8f), (1.2f, 0.8f), (1.2f, 0.8f), (0.5f, 1.35f), (0, 2.4f));
    });

    /// <summary>
    /// Runs from 1 below the origin up to it at radius 1, so copies set 1 apart in Tower join
    /// without a gap.
    /// </summary>
    private static readonly Mesh Drum = MeshBuilder.Mesh("Tower storey", mesh => mesh.Revolve(default, 24, (1, -1), (1, 0)));

    /// <summary>
    /// Replaces the node's rotation and scale. After scaling, a storey is as high as the radius,
    /// and the depth is rounded up to whole storeys: radius 3 and depth 10 give storeys 0 to 3, as
    /// 3 &lt; 3.33, which reach 12 down. With a depth of zero only the cap is drawn.
    /// </summary>
    public static void Tower(Node node, float radius, float depth)
    {
        (node.Rotation, node.LocalScale) = (Quaternion.Identity, new(radius));
        node.Add(new MeshView { Mesh = Spire });
        for (var storey = 0; storey < depth / radius; storey++)
            node.Child("Storey", Vector3.Down * storey).Add(new MeshView { Mesh = Drum, Tint = storey % 2 == 0 ? Red : White });
    }

    /// <summary>
    /// The drawing runs once for each mesh, so it must come out the same shape both times. It can
    /// read mesh.Detail, which is below 1 for the far one, to leave out small parts.
    /// </summary>
    private static (Mesh, Mesh) Pair(string name, Action<MeshBuilder> draw) =>
        (MeshBuilder.Mesh(name, draw), MeshBuilder.Mesh($"Far {name}", draw, detail: 0.55f));

    private static void Balloon(MeshBuilder mesh, Colour one, Colour other)
    {
        const int Gores = 12;
        (float Radius, float Height)[] profile = [(1.1f, 3), (3.2f, 6), (5.3f, 9), (6, 11.5f), (5.5f, 14), (3.6f, 16.2f), (0, 17.2f)];
        // The middle rib is what Seam pushes out by 4 per cent, so without it the far balloon has
        // flat gores. Seam compares with 0.5f exactly, so a rib at any other share would get no
        // bulge.
        float[] ribs = mesh.Detail < 1 ? [0, 1] : [0, 0.5f, 1];
        for (var gore = 0; gore < Gores; gore++)
        {
            mesh.Paint(gore % 2 == 0 ? one : other, new(Gloss: 0.25f, Glow: 0.2f));
            mesh.Loft([.. profile.Select(level => new Ring([.. ribs.Select(rib => Seam(gore, rib, level))]))], closed: false);
        }
        mesh.Paint(Colour.Hex(0x9A6434)).Block(default, new(1.5f, 1.2f, 1.5f), 0.15f).Paint(Navy);
        // The ropes stand at 45, 135, 225 and 315 degrees and end just inside the envelope's
        // lowest ring, which has radius 1.1 at height 3. They take the Navy set at the end of the
        // line before.
        for (var rope = 0; rope < 4 && mesh.Detail >= 1; rope++)
            using (mesh.At(new(default, 45 + rope * 90))) mesh.Tube(3, (new(0, 1.1f, 0.9f), 0.05f), (new(0, 3.1f, 1.1f), 0.05f));

        // Each gore bulges between its seams.
        static Vector3 Seam(int gore, float rib, (float Radius, float Height) level) =>
            Quaternion.Yaw((gore + rib) * 360 / Gores) * new Vector3(0, level.Height, level.Radius * (rib == 0.5f ? 1.04f : 1));
    }

    private static void DrawAirship(MeshBuilder mesh)
    {
        (float Along, float Radius, Colour Colour)[] hull =
        [
            (-26, 0, White), (-21, 3, White), (-12, 5.8f, White), (-12, 5.8f, Teal), (-8, 6.5f, Teal), (-8, 6.5f, White), (2, 7, White),
            (11, 6.4f, White), (11, 6.4f, Orange), (17, 5, Orange), (21, 2.9f, Orange), (23, 0, Orange),
        ];
        // The hull is lofted along the up axis and pitched by 90 degrees to lie flat. Where its
        // profile repeats a position and radius with another colour, as at -12, the paint changes
        // sharply instead of blending along the hull.
        using (mesh.At(new(default, Quaternion.Euler(90, 0, 0))))
            mesh.Paint(White, new(0.4f, 0.2f))
                .Loft(18, [.. hull.Select(at => new Section(Vector3.Up * at.Along, at.Radius, at.Radius, at.Colour))]);
        for (var fin = 0; fin < 4; fin++)
        {
            using (mesh.At(new(default, Quaternion.Euler(0, 0, fin * 90))))
                mesh.Paint(Orange).Prism([new(2, -23), new(4, -14), new(8.5f, -20), new(8.5f, -25)], -0.2f, 0.2f);
        }
        mesh.Paint(Navy, Finish.Satin).Box(new(0, -7.6f, 3), new(3, 2.6f, 11), 0.6f);
        mesh.Paint(Yellow, Finish.Lamp).Box(new(0, -7.7f, 3.4f), new(3.1f, 0.7f, 8));
    }

    /// <summary>A heap of radius 1, pale on top and blue below.</summary>
    private static void DrawCloud(MeshBuilder mesh)
    {
        // Made afresh with the same number on each run, so the near and far clouds roll the same
        // heap and do not change shape when one replaces the other.
        var dice = new Dice(4);
        mesh.Paint(Colour.White, new(Glow: 0.72f)).Ball(Vector3.Up * 0.12f, new Vector3(0.5f, 0.42f, 0.5f), 14);
        for (var i = 0; i < 8; i++)
        {
            var size = dice.Range(0.2f, 0.38f);
            // A larger ball sits nearer the middle, which keeps the heap within radius 1: size 0.2
            // reaches 0.71 + 0.2 = 0.91, and size 0.38 reaches 0.494 + 0.38 = 0.874.
            var centre = Quaternion.Yaw(i * 45 + dice.Range(-15f, 15f)) * new Vector3(0, size * 0.2f, 0.95f - size * 1.2f);
            mesh.Ball(centre, new Vector3(size, size * 0.75f, size));
        }
        var shade = Colour.Hex(0xB8C2EE);
        // Must follow the balls, as it recolours vertices already made. An upward face at height
        // 0.1 gets 0.45 + 0.14 + 0.3 = 0.89, nearly white; a downward one at -0.1 gets 0.01,
        // nearly pure shade.
        mesh.Edit(0, at => at with { Colour = shade.LerpTo(Colour.White, 0.45f + at.Position.Y * 1.4f + at.Normal.Y * 0.3f) });
    }
}
