namespace Vantor.Drive;

/// <summary>A plain floor under even light, for pictures of single things.</summary>
public static class Studio
{
    /// <summary>Where the camera stands, as a heading from the subject, which faces +Z.</summary>
    public const float Front = 0, ThreeQuarter = 35, Side = 90, Back = 180;

    private const float FieldOfView = 25;

    private static readonly Mesh Floor = MeshBuilder.Mesh("Studio floor", mesh =>
        mesh.Paint(Colour.Hex(0xB9BEC6)).Revolve(Vector3.Zero, 24, (400, 0), (20, 0), (0, 0)));

    /// <summary>A subject at the origin, with <paramref name="height"/> units fitting the picture from top to bottom.</summary>
    /// <param name="aim">The height of the picture's middle; by default the floor is just in view.</param>
    public static Cell Of(string label, Action<Node> subject, float height = 1.6f, float from = ThreeQuarter, float pitch = 8,
        float? aim = null) =>
        new(label, () =>
        {
            // The subject turns, not the camera, so that every side is seen lit.
            Skies.Raise(Skies.Studio);
            new Node("Floor").Add(new MeshView { Mesh = Floor, CastsShadow = false });
            subject(new Node("Subject") { Rotation = Quaternion.Yaw(-from) });

            var target = Vector3.Up * (aim ?? height * 0.43f);
            var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
            Look(target + Quaternion.Euler(-pitch, 0, 0) * Vector3.Forward * distance, target, FieldOfView);
        });

    /// <summary>The same subject in its middle models, which the game draws beyond a few lengths.</summary>
    public static Action<Node> Middle(Action<Node> subject) => node =>
    {
        subject(node);
        foreach (var view in node.Tree().SelectMany(each => each.Components).OfType<MeshView>())
            view.Mesh = view.MiddleMesh ?? view.Mesh;
    };

    /// <summary>Puts a camera in front of all others.</summary>
    public static void Look(Vector3 from, Vector3 at, float fieldOfView = 60) =>
        new Node("Gallery camera") { Place = Place.Looking(from, at) }.Add(new Camera { FieldOfView = fieldOfView, Depth = 100 });
}
