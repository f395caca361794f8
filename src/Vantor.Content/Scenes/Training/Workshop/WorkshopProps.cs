/*
 * Holds the models, the belt's texture and the two spawnable templates that the workshop uses. The
 * meshes are built once as static fields and shared by whatever shows them, so they must not be
 * altered for one exhibit. Plank and Rocket are recipes instead: each sets up a node with its
 * looks, collider, body and behaviour, for Hail and RocketRange to launch. Sizes here are tied to
 * positions in the exhibits, so check both when changing one.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The little things on the workshop's plinths. White ones take their colour from a tint.</summary>
public static class WorkshopProps
{
    public static readonly Mesh Vane = Prop("Vane", m => m.Revolve(default, 12, (0.14f, 0), (0.02f, 0.06f), (0.02f, 0.6f), (0, 0.62f))
        .Box(new(0, 0.5f, 0), new(0.44f, 0.16f, 0.02f), 0.005f).Box(new(0, 0.5f, 0), new(0.02f, 0.16f, 0.44f), 0.005f));

    public static readonly Mesh Pennant = Prop("Pennant",
        m => m.Rod(default, new(0, 0.42f, 0), 0.012f).Box(new(0.1f, 0.35f, 0), new(0.2f, 0.13f, 0.01f)));
    public static readonly Mesh Mat = Prop("Mat", m => m.Revolve(default, 24, (0.4f, 0), (0.4f, 0.008f), (0, 0.008f)));
    public static readonly Mesh Ball = Prop("Ball", m => m.Ball(default, 0.3f, 20));
    public static readonly Mesh Bulb = Prop("Bulb", m => m.Paint(Colour.White, Finish.Lamp).Ball(default, 0.1f));

    /// <summary>
    /// The housing spans heights 0.3 to 0.88 and its front is at 0.08. Bulbs of radius 0.1 set at
    /// depth 0.06 therefore stand out by 0.08, and two fit one above the other.
    /// </summary>
    public static readonly Mesh Signal = Prop("Signal", m => m.Paint(CityPalette.Iron).Rod(default, new(0, 0.3f, 0), 0.03f)
        .Block(new(0, 0.3f, 0), new(0.3f, 0.58f, 0.16f), 0.03f));

    /// <summary>
    /// Lies 0.002 in front of the frame, whose face is at 0.05, so the two surfaces do not flicker.
    /// The texture repeats four times over 1.4, which makes each chevron 0.35 wide, as wide as it
    /// is high.
    /// </summary>
    public static readonly Mesh Band = Prop("Band", m => m.Panel(new(0, 0.15f, 0.052f), 1.4f, 0.35f, default, new(4, 1)));
    public static readonly Mesh BandFrame = Prop("Band frame",
        m => m.Paint(CityPalette.Iron).Block(default, new(1.5f, 0.56f, 0.1f), 0.02f));

    /// <summary>
    /// Mirror gives the second post. Both stand at the back, clear of the rocket's path up the
    /// middle.
    /// </summary>
    public static readonly Mesh Gallows = Prop("Target", m => m.Paint(Theme.Red).Block(new(0, 2, 0), new(0.9f, 0.1f, 0.9f), 0.02f)
        .Paint(CityPalette.Iron).Mirror(_ => m.Rod(new(0.4f, 0, -0.4f), new(0.4f, 2, -0.4f), 0.03f)));

    public static readonly Mesh Radio = Prop("Radio", m => m.Paint(Theme.Red, Finish.Satin).Block(default, new(0.8f, 0.44f, 0.24f), 0.04f)
        .Paint(CityPalette.Iron).Rod(new(0.3f, 0.4f, 0), new(0.5f, 0.95f, 0), 0.008f)
        .Mirror(_ => m.Rod(new(0.2f, 0.22f, 0.1f), new(0.2f, 0.22f, 0.13f), 0.15f, sides: 16)));

    /// <summary>
    /// The brighter disc is narrower but 0.006 prouder on each side, so it shows on both faces
    /// inside an orange rim.
    /// </summary>
    public static readonly Mesh Coin = Prop("Coin model",
        m => m.Paint(Theme.Orange, Finish.Satin).Rod(new(0, 0, -0.02f), new(0, 0, 0.02f), 0.22f, sides: 20)
        .Paint(Theme.Amber, Finish.Lamp).Rod(new(0, 0, -0.026f), new(0, 0, 0.026f), 0.17f, sides: 20));

    public static readonly Texture Chevrons = Painter.Svg("Chevrons", 64, 64,
        "<rect width='64' height='64' fill='#1A2A4A'/><path d='M6 6H30L58 32L30 58H6L34 32z' fill='#FFC12E'/>", repeats: true);

    /// <summary>
    /// Modelled lying down, with its nose along positive Z. The Rocket template stands it up.
    /// </summary>
    private static readonly Mesh RocketBody = Prop("Rocket body", m => m.Rod(new(0, 0, -0.15f), new(0, 0, 0.1f), 0.06f)
        .Paint(Theme.Red).Rod(new(0, 0, 0.1f), new(0, 0, 0.24f), 0.06f, 0).Box(new(0, 0, -0.12f), new(0.28f, 0.015f, 0.1f)));

    // The spawner stretches it 5 to 19 times.
    private static readonly Vector3 PlankSize = new(0.06f, 0.1f, 0.2f);
    /// <summary>
    /// Keep this below PlankSize. Static fields are set in the order they are written, so a mesh
    /// built earlier could get a size of zero.
    /// </summary>
    private static readonly Mesh PlankMesh = Prop("Plank", m => m.Paint(Fx.Cyan, Finish.Satin).Box(default, PlankSize));

    /// <summary>
    /// Mesh and collider take the same PlankSize and sit on the same node, so they still match
    /// after the spawner stretches it.
    /// </summary>
    public static readonly Template Plank = new("Plank", root =>
    {
        root.Layer = Layers.Unprobed;
        root.Add(new MeshView { Mesh = PlankMesh });
        root.Add(new BoxCollider { Size = PlankSize });
        root.Add(new Body { Drag = 1 });
        root.Add<DestroyThis>();
    })
    { Tag = "Plank" };

    public static readonly Template Rocket = new("Rocket", root =>
    {
        const float seconds = 2.2f;
        var smoke = Fx.Smoke(root).Node;
        smoke.LocalScale = new(0.12f);
        // A quarter turn back about X points the nose upward. It is made on the child, so the root
        // stays upright and its velocity is plainly up.
        var body = root.Child("Body", new(Vector3.Zero, Quaternion.Euler(-90, 0, 0))).Add(new MeshView { Mesh = RocketBody }).Node;
        body.Add<RotateBullet>();
        root.Layer = Layers.Unprobed;
        root.Add(new SphereCollider { Radius = 0.2f });
        // Without gravity or drag set here, the rocket climbs at a steady speed from the moment it
        // appears.
        root.Add(new Body { UseGravity = false, Velocity = Vector3.Up * 1.3f });
        root.Add<RocketCollision>();
        // The smoke has its own timer, so it is cleared on time even if it has been parted from
        // the rocket. Keep the lifetime under RocketRange's interval of 2.5, or rockets will
        // overlap.
        smoke.Destroy(seconds);
        root.Destroy(seconds);
    });

    private static Mesh Prop(string name, Action<MeshBuilder> shape) => MeshBuilder.Mesh(name, shape);
}
