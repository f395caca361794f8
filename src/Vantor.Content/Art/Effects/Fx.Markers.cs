namespace Vantor.Content;

public static partial class Fx
{
    // A wall of light of radius and height 1, and a bright band on the ground at its foot.
    private static readonly Mesh WallMesh = MeshBuilder.Mesh("Marker wall", mesh =>
    {
        mesh.Loft(32, Level(0, 1, 0.6f), Level(0.3f, 1, 0.24f), Level(1, 1, 0));
        mesh.Loft(32, Level(0.02f, 1.06f, 1), Level(0.02f, 0.94f, 1), Level(0.02f, 0.93f, 0.4f), Level(0.02f, 0.5f, 0));
    });

    // Clear at its foot, so that it does not hide who stands there.
    private static readonly Mesh BeamMesh = MeshBuilder.Mesh("Marker beam", mesh =>
        mesh.Loft(12, Level(0.01f, 0.3f, 0), Level(0.07f, 0.6f, 0.42f), Level(0.5f, 1, 0.34f), Level(1, 1.3f, 0)));

    private static readonly Mesh ArrowMesh = MeshBuilder.Mesh("Arrow", mesh =>
    {
        mesh.Paint(Colour.White, new(Gloss: 0.5f, Glow: 0.45f));
        mesh.Facets(Head(-0.09f, 0.72f), Head(-0.03f, 1), Head(0.03f, 1), Head(0.09f, 0.72f))
            .Box(new(0, 0, -0.23f), new(0.3f, 0.16f, 0.54f), 0.04f);

        static Vector3[] Head(float y, float size) =>
            [new(0, y, 0.16f + 0.36f * size), new(0.4f * size, y, 0.16f - 0.18f * size), new(-0.4f * size, y, 0.16f - 0.18f * size)];
    });

    /// <summary>
    /// A place to reach: a ring of light on the ground, under a beam that shows over the roofs. A height of 0 has no beam.
    /// </summary>
    public static Node Goal(Node parent, Colour colour, float radius = 1.2f, float beamHeight = 90)
    {
        var node = parent.Child("Goal marker");
        Glowing(node, "Wall", WallMesh, colour, new(radius, 0.9f + radius * 0.25f, radius));
        if (beamHeight > 0) Glowing(node, "Beam", BeamMesh, colour, new(0.9f, beamHeight, 0.9f));
        Lasting(node, "Pulse",
            new()
            {
                Blot = Blot.Ring,
                Colour = ColourRamp.Fading(colour),
                Burst = 1,
                Duration = 1.1f,
                Size = radius * 3.2f,
                SizeOverLife = new(0.7f, 0.92f, 1),
                Lifetime = 1.1f,
                Speed = 0,
                Variation = 0,
                Level = true,
                Local = true,
            },
            new()
            {
                Blot = Blot.Star,
                Colour = colour.LerpTo(Colour.White, 0.5f),
                Rate = 7,
                Size = 0.26f,
                SizeOverLife = Twinkle,
                Lifetime = 1.5f,
                Speed = 1.1f,
                Spread = 0,
                Box = new(radius * 1.4f, 0, radius * 1.4f),
                Tilt = 0,
                Local = true,
            }).Node.LocalPosition = Vector3.Up * 0.04f;
        return node;
    }

    /// <summary>An arrow a unit long that points along its node's forward axis.</summary>
    public static Node Arrow(Node parent, Colour colour, int layer = Layers.Default)
    {
        var node = parent.Child("Arrow");
        node.Layer = layer;
        node.Add(new MeshView { Mesh = ArrowMesh, Material = Material.Figure, Tint = colour, CastsShadow = false });
        return node;
    }

    /// <summary>An arrow that bobs and spins at a height over the parent, and points down at it.</summary>
    public static Node FloatingArrow(Node parent, Colour colour, float height = 2.1f)
    {
        var node = parent.Child("Floating arrow", Vector3.Up * height);
        var hover = node.Child("Hover");
        hover.Add(new Hovering { Bob = 0.12f, Spin = 120 });
        var arrow = Arrow(hover, colour);
        (arrow.LocalAngles, arrow.LocalScale) = (new(90, 0, 0), new(0.7f));
        return node;
    }

    private static Section Level(float height, float radius, float alpha) =>
        new(Vector3.Up * height, radius, radius, Colour.White.Alpha(alpha));

    private static void Glowing(Node parent, string name, Mesh mesh, Colour colour, Vector3 size) =>
        new Node(name, parent) { LocalScale = size }.Add(new MeshView { Mesh = mesh, Material = Material.Transparent, Tint = colour });
}
