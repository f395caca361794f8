/*
 * Holds the shapes of the stunt obstacles: each ObstacleModel pairs a callback that draws its mesh
 * with one or more plain boxes that roughly cover it. The mesh builder keeps its current paint
 * until the next Paint call, so the order of calls matters. Hazard draws the striped parts, and
 * Sail places both the drawn sails and their boxes. Skittle differs in that it equips a given node
 * as a loose body, while Slot and Frame draw the fixed parts around moving obstacles.
 */
using static Vantor.Content.StuntPalette;

namespace Vantor.Content;

/// <summary>The obstacles of the stunt courses. What can strike the car is red, or yellow and black.</summary>
public static class ObstacleModels
{
    /// <summary>
    /// Heights that go with the lengths below. A pivot at 13 and an arm of 11.2 leave the hammer's
    /// centre 1.8 up, and its red head of radius 1.4 clears the ground by 0.4. Sails of 12 on a hub
    /// at 8 reach 4 below the track's level.
    /// </summary>
    public const float HammerPivot = 13, WindmillHub = 8;

    private const float HammerArm = 11.2f, SailLength = 12, DiscRadius = 15;

    public static readonly ObstacleModel Barrier = new("Barrier",
        mesh => Hazard(mesh, Vector3.Up * 1.3f, new(6, 2.6f, 1), 7, Navy, Yellow), (Vector3.Up * 1.3f, new(6, 2.6f, 1)));

    public static readonly ObstacleModel Block = new("Slider", mesh =>
    {
        // Centred at 1.3 and 2.4 high, the block floats 0.1 off the ground. The lamp on top sticks
        // out of the box.
        Hazard(mesh, Vector3.Up * 1.3f, new(3.6f, 2.4f, 2), 5, Yellow, Navy);
        mesh.Paint(Red, Finish.Lamp).Ball(Vector3.Up * 2.6f, 0.45f, 8);
    }, (Vector3.Up * 1.3f, new(3.6f, 2.4f, 2)));

    public static readonly ObstacleModel Hammer = new("Hammer", mesh =>
    {
        // The origin is the pivot, so that turning the node swings the head.
        var head = Vector3.Down * HammerArm;
        mesh.Paint(Navy, Finish.Satin).Rod(default, head, 0.25f).Rod(Vector3.Back * 0.6f, Vector3.Forward * 1.8f, 0.7f);
        mesh.Paint(Red, Finish.Glossy).Rod(head + Vector3.Left * 1.5f, head + Vector3.Right * 1.5f, 1.4f, sides: 16);
        // Mirror draws the white cap at both ends, which brings the head to 3.8 wide, the width of
        // its box.
        mesh.Mirror(_ => mesh.Paint(White, Finish.Glossy).Rod(head + Vector3.Right * 1.3f, head + Vector3.Right * 1.9f, 1.55f, sides: 16));
    }, (Vector3.Down * HammerArm, new(3.8f, 2.8f, 2.6f)));

    public static readonly ObstacleModel Sails = new("Windmill", mesh =>
    {
        mesh.Paint(Yellow, Finish.Glossy).Ball(default, new Vector3(1.2f, 1.2f, 1.6f));
        for (var i = 0; i < 3; i++)
            using (mesh.At(Sail(i))) Hazard(mesh, default, new(SailLength - 1, 2.4f, 0.5f), 5, Red, White);
    }, [.. Enumerable.Range(0, 3).Select(i => (Sail(i), new Vector3(SailLength - 1, 2.4f, 0.6f)))]);

    public static readonly ObstacleModel Sweeper = new("Sweeper", mesh =>
    {
        mesh.Paint(Navy, Finish.Satin).Rod(default, Vector3.Up * 2.2f, 0.8f, 0.6f, 12)
            .Paint(Red, Finish.Lamp).Ball(Vector3.Up * 2.4f, 0.5f);
        // The arm runs from 0.5 to 6.5 on one side only. Its box starts at -0.7, so that it takes
        // in the post as well.
        Hazard(mesh, new(3.5f, 0.9f, 0), new(6, 1.1f, 0.8f), 6, Yellow, Navy);
    }, (new Vector3(2.9f, 1, 0), new(7.2f, 1.6f, 1)));

    /// <summary>
    /// Six boxes through the centre, 30 degrees apart, stand in for the round disc. Each is 7.95 by
    /// 29.1, so its corners lie about 15.1 out, just past the radius of 15, and neighbours meet at
    /// the rim.
    /// </summary>
    public static readonly ObstacleModel Turntable = new("Turntable", mesh =>
    {
        // Slices of 15 degrees change colour in pairs: 0 and 1 are violet, 2 and 3 white. Rim(24)
        // is a full turn, so the last slice closes the circle.
        for (var i = 0; i < 24; i++)
            mesh.Paint(i / 2 % 2 == 0 ? Violet : White).Face(Vector3.Up * 0.08f, Rim(i), Rim(i + 1));
        mesh.Paint(Yellow).Revolve(default, 24, (0, -3), (DiscRadius, -0.9f), (DiscRadius, -0.9f), (DiscRadius, 0.08f));

        static Vector3 Rim(int i) => Quaternion.Yaw(i * 15) * new Vector3(0, 0.08f, DiscRadius);
    }, [.. Enumerable.Range(0, 6).Select(i => (new Place(0, -0.44f, 0, i * 30), new Vector3(DiscRadius * 0.53f, 1, DiscRadius * 1.94f)))])
    {
        IsFloor = true,
    };

    public static readonly ObstacleModel Ferry = new("Ferry", mesh =>
    {
        // Hazard lays its stripes along X, so the deck is turned by 90 to run them along the
        // track. Its top lies at -0.4 + 0.4 = 0.
        using (mesh.At(new(0, -0.4f, 0, 90))) Hazard(mesh, default, new(28, 0.8f, 9), 7, Violet, Violet.LerpTo(White, 0.35f));
        mesh.Mirror(_ =>
        {
            // The two edges widen the deck from 9 to 10 and stand 0.02 above it.
            mesh.Paint(Yellow).Box(new(4.75f, -0.4f, 0), new(0.5f, 0.84f, 28));
            mesh.Paint(White, Finish.Glossy).Ball(new(4, -1.9f, 0), new Vector3(1.5f, 1.3f, 13));
        });
        // From the car the deck is seen edge on, and the hoops show where it is.
        for (var i = -1; i <= 1; i++) Trackside.Hoop(mesh, new Vector3(0, 2.2f, i * 12.5f), 6.1f, Violet);
    }, (Vector3.Down * 0.4f, new(10, 0.8f, 28.6f)))
    {
        IsFloor = true,
    };

    /// <summary>
    /// One mesh, shared by all skittles.
    /// </summary>
    private static readonly Mesh Pin = MeshBuilder.Mesh("Skittle", mesh =>
    {
        mesh.Paint(White, Finish.Glossy)
            .Revolve(default, 10, (0.25f, 0), (0.44f, 0.55f), (0.36f, 1), (0.16f, 1.45f), (0.25f, 1.85f), (0.17f, 2.05f), (0, 2.1f));
        // The band's radii are slightly larger than the neck's, 0.18 against 0.16 at height 1.45,
        // so it shows over the white.
        mesh.Paint(Red, Finish.Glossy).Revolve(default, 10, (0.27f, 1.24f), (0.18f, 1.45f), (0.21f, 1.6f));
    });

    public static void Skittle(Node node)
    {
        node.Layer = Layers.Unprobed;
        node.Add(new MeshView { Mesh = Pin, DrawDistance = 200 });
        // The box stands on the ground from 0 to 2 and is narrower than the pin's belly, which is
        // 0.88 across.
        node.Add(new BoxCollider { Size = new(0.6f, 2, 0.6f), Centre = Vector3.Up, Bounce = 0.5f });
        node.Add(new Body { Mass = 4, Drag = 0.3f });
    }

    /// <summary>The dark groove in which something crosses the track.</summary>
    public static void Slot(MeshBuilder mesh, TrackPoint at) =>
        mesh.Paint(Navy).Box(Vector3.Down * 0.35f, new(at.Width + 0.4f, 0.82f, 1.2f));

    /// <summary>Two legs and a crossbar, just behind what hangs from them.</summary>
    public static void Frame(MeshBuilder mesh, float half, float height)
    {
        // This paint also covers the lattices, which set none of their own here.
        mesh.Paint(White, Finish.Satin);
        mesh.Mirror(_ =>
            Trackside.Lattice(mesh, new(half + 0.4f, -1, 2), new(half + 0.4f, height + 0.7f, 2), Vector3.Right * 0.6f, 0.18f));
        Trackside.Lattice(mesh, new(-half - 1, height, 2), new(half + 1, height, 2), Vector3.Up * 0.7f, 0.18f);
        mesh.Paint(Navy).Box(new(0, -1.1f, 2), new(half * 2 + 2.6f, 0.7f, 1));
    }

    /// <summary>
    /// Turned first and then moved out by (12 + 1) / 2 = 6.5, so a blade 11 long spans 1 to 12 from
    /// the hub.
    /// </summary>
    private static Place Sail(int index) =>
        new Place(Vector3.Zero, Quaternion.Euler(0, 0, index * 120)).Then(Vector3.Right * (SailLength + 1) / 2);

    private static void Hazard(MeshBuilder mesh, Vector3 centre, Vector3 size, int stripes, Colour one, Colour other)
    {
        for (var i = 0; i < stripes; i++)
        {
            mesh.Paint(i % 2 == 0 ? one : other, new(Gloss: 0.3f, Glow: 0.2f));
            // Stripe centres are spread evenly about the middle. With 7 stripes over a width of 6,
            // the first is centred at -2.57 and 0.86 wide, so it starts at -3. An odd count gives
            // both ends the same colour.
            mesh.Box(centre + Vector3.Right * size.X * ((i + 0.5f) / stripes - 0.5f), size with { X = size.X / stripes });
        }
    }
}
