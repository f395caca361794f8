namespace Vantor.Content;

public static partial class Fx
{
    // The cocoon from the shins to the shoulders, as height and radius.
    private static readonly (float Height, float Radius)[] CocoonGirths =
        [(0.2f, 0.14f), (0.45f, 0.18f), (0.7f, 0.235f), (0.92f, 0.245f), (1.04f, 0.17f)];

    private static readonly Mesh CocoonMesh = MeshBuilder.Mesh("Cocoon", mesh =>
    {
        const int Bands = 15;
        var dice = new Dice(4);
        for (var i = 0; i < Bands; i++)
        {
            var place = i * (CocoonGirths.Length - 1.001f) / (Bands - 1);
            var (below, above) = (CocoonGirths[(int)place], CocoonGirths[(int)place + 1]);
            var (height, radius) = (Scalar.Lerp(below.Height, above.Height, place % 1), Scalar.Lerp(below.Radius, above.Radius, place % 1));
            var lean = Quaternion.Euler(dice.Range(-12f, 12f), 0, (i % 2 * 2 - 1) * dice.Range(8f, 20f));
            using (mesh.At(new(Vector3.Up * height, lean), new(1, 1, 0.8f)))
            {
                mesh.Paint(Silk.Shade(dice.Range(0.88f, 1f)), Finish.Satin).Revolve(
                    Vector3.Zero, 12, (radius - 0.04f, -0.03f), (radius, -0.022f), (radius + 0.008f, 0), (radius, 0.022f),
                        (radius - 0.04f, 0.03f));
            }
        }
    });

    private static readonly Mesh SenseMesh = MeshBuilder.Mesh("Danger sense", mesh =>
    {
        Vector3[] upper = [new(-0.014f, 0.26f, 0), new(0, 0.4f, 0), new(0.02f, 0.285f, 0)];
        Vector3[] lower = [new(0.004f, 0.18f, 0), new(-0.034f, 0.3f, 0), new(0.004f, 0.29f, 0)];
        for (var i = -2; i <= 2; i++)
        {
            using (mesh.At(new(Vector3.Zero, Quaternion.Euler(0, 0, i * 34))))
                mesh.Paint(i % 2 == 0 ? Yellow : Red).Face(upper).Face(lower);
        }
    });

    /// <summary>
    /// A rope of web. Set its two points, or have it follow two nodes with <see cref="Line.From"/> and <see cref="Line.To"/>.
    /// </summary>
    public static Line WebLine(Node parent) => parent.Child("Web line").Add(new Line { Blot = Blot.Cord, Colour = Silk, Width = 0.032f });

    /// <summary>A thrown web: a spinning net with a tail.</summary>
    public static Node WebShot(Node parent)
    {
        var node = parent.Child("Web shot");
        node.Add(new Flare { Blot = Blot.Net, Colour = Silk, Size = 0.6f, Spin = 420 });
        node.Add(new Trail { Width = 0.12f, Lifetime = 0.16f, Colour = ColourRamp.Fading(Silk) });
        return node;
    }

    /// <summary>A web strikes a wall or a foe.</summary>
    public static Particles WebSplat(Node parent) => Burst(parent, "Web splat",
        Flash(Blot.Net, Silk, 1.1f, 0.5f, new(0.3f, 1, 1, 1, 0.95f, 0.9f, 0)),
        Sparkles(Silk, 8, 4, 0.04f));

    /// <summary>Wraps a standing person, whose feet are at the parent.</summary>
    public static Node Cocoon(Node parent) =>
        parent.Child("Cocoon").Add(new MeshView { Mesh = CocoonMesh, Material = Material.Figure }).Node;

    /// <summary>Bolts round a head, in the plane across the node's forward axis.</summary>
    public static Node DangerSense(Node parent)
    {
        var node = parent.Child("Danger sense");
        var bolts = node.Child("Bolts");
        bolts.Add(new MeshView { Mesh = SenseMesh, Material = Material.Transparent });
        bolts.Add(new Hovering { Throb = 0.12f, Beats = 6 });
        return node;
    }
}
