/*
 * Shows the effects of Fx, special cameras and skies, each in a small scene made for it. Burst is
 * for effects that are over in a moment and takes a strip of pictures, while Lasting lets an
 * effect run for a while and takes one. Helpers such as Person, Raised and Circling give an effect
 * the body, height or movement it needs to be seen. Whatever must act on the finished scene, such
 * as starting particles or changing the main camera, waits for the cell's Then. Model and Sea are
 * shared by several cells.
 */
namespace Vantor.Drive;

public static class EffectSheets
{
    private const int Strip = 5;

    private static readonly Mesh Sea =
        MeshBuilder.Mesh("Sea", mesh => mesh.Paint(Colour.Hex(0x1C86A8)).Block(Vector3.Down, new(9000, 1, 9000)));

    private static readonly Template Model = new("Model", node => Cast.Vantor.Wear(node));

    /// <summary>
    /// Bursts stand two to a row, five pictures each. The sky sheet pairs three skies with three
    /// headings, so each row holds one sky at 20, 100 and 200 degrees from its sun.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        new("effects/bursts", Strip * 2, new(190, 190),
        [
            Burst(Fx.HitFlash, 0.05f), Burst(Fx.BlockFlash, 0.05f), Burst(Fx.KnockOut, 0.11f), Burst(Fx.WebSplat, 0.1f),
            Burst(Fx.Sparks, 0.1f), Burst(Fx.Glitter, 0.14f), Burst(Fx.MuzzleFlash, 0.04f), Burst(Fx.Dust, 0.1f, y: 0),
            Burst(Fx.Slam, 0.1f, y: 0, height: 4), Burst(Fx.Splash, 0.16f, y: 0, height: 3), Burst(Fx.Explosion, 0.26f, y: 0, height: 7),
        ]),
        new("effects/lasting", 6, new(320, 320),
        [
            Lasting("fire", node => Fx.Fire(node), 3.6f), Lasting("smoke", node => Fx.Smoke(node), 3.6f),
            Lasting("spray", node => Fx.Spray(node.Child("Hose", new Vector3(0, 1, -2))), 5),
            Lasting("fireworks", node => Fx.Fireworks(node), 12),
            Lasting("spark shower", node => Fx.SparkShower(Raised(node))), Lasting("thruster", node => Fx.Thruster(Raised(node))),
            Lasting("goal", node => Fx.FloatingArrow(Fx.Goal(Person(node), Fx.Amber), Fx.Amber), 4.5f),
            Lasting("cocoon", node => Fx.Cocoon(Person(node))), Lasting("web shot", node => Fx.WebShot(Circling(node, 0.7f, 0.9f))),
            Lasting("web line", node => Rope(Fx.WebLine(node))), Lasting("ripples", node => Fx.Ripples(node)),
            Lasting("danger sense", node => Fx.DangerSense(Person(node).Child("Head", new Place(0, 1.18f, 0, 60)))),
            Lasting("hand trail", node => Fx.HandTrail(Circling(node, 0.6f, 0.9f)).Emitting = true),
            Lasting("air trail", node => Fx.AirTrail(Circling(node, 0.7f, 0.9f)).Emitting = true),
            Lasting("skid", node => Skid(Circling(node, 1.6f, 0)), 4), Lasting("dust trail", node => Fx.DustTrail(Circling(node, 0.9f, 0))),
            Lasting("sprint streaks", node => Fx.SprintStreaks(Person(node))),
            new("speed streaks", () => Outdoors(Skies.Stunt, 0, 0)) { Then = session => Streak(session) },
        ]),
        new("effects/cameras", 3, new(480, 320),
        [
            Lasting("lamp, glass, portrait and overlay", Extras),
            Lasting("graded", node => Person(node)) with { Then = _ => Grade(Camera.Main!.Node) },
            new("far from the origin", () => FarOut(new(3000, 0, -3000))),
        ]),
        new("effects/skies", 3, new(640, 360),
            from sky in new[] { ("city", Skies.City), ("jungle", Skies.Jungle), ("stunt", Skies.Stunt) }
            from turn in new[] { 20, 100, 200 }
            select new Cell($"{sky.Item1}, {turn} from the sun", () => Outdoors(sky.Item2, sky.Item2.SunHeading + turn, -8))),
    ];

    /// <summary>
    /// The interval sets how much of the burst is seen: Explosion at 0.26 spans 1.04 s over five
    /// pictures, MuzzleFlash at 0.04 only 0.16 s. The label is the name of the method passed in, so
    /// a lambda would get an unreadable one.
    /// </summary>
    private static Cell Burst(Func<Node, Particles> make, float interval, float y = 0.9f, float height = 2) =>
        Studio.Of(make.Method.Name, node => make(node.Child("Spot", Vector3.Up * y)), height, Studio.Side, pitch: 14) with
        {
            Then = _ => Node.FindAny<Particles>()!.Play(),
            Delay = 0.04f,
            Pictures = Strip,
            Interval = interval,
        };

    /// <summary>
    /// The delay of 2.6 gives trails, smoke and other emitters time to build up before the picture.
    /// </summary>
    private static Cell Lasting(string label, Action<Node> make, float height = 2) =>
        Studio.Of(label, make, height, 60, pitch: 14) with { Delay = 2.6f };

    private static Node Raised(Node node) => node.Child("Raised", Vector3.Up * 0.8f);

    private static Node Person(Node node) => Model.SpawnIn(node);

    private static Node Circling(Node node, float radius, float height)
    {
        var hub = node.Child("Hub", Vector3.Up * height);
        // Spin shrinks as the radius grows, so their product stays 250 and every rim moves equally
        // fast: a radius of 0.7 spins at about 357, one of 1.6 at about 156. Trails and skid marks
        // need that movement to show at all.
        hub.Add(new Hovering { Spin = 500 / radius / 2 });
        return hub.Child("Rim", Vector3.Right * radius);
    }

    private static void Rope(Line line) => (line[0], line[1]) = (new(0.8f, 0.3f, 1), new(-0.9f, 1.8f, -1));

    /// <summary>
    /// The chained assignment turns on both the smoke and the mark.
    /// </summary>
    private static void Skid(Node wheel) => Fx.SkidSmoke(wheel).Emitting = Fx.SkidMark(wheel).Emitting = true;

    private static void Streak(Session session)
    {
        Fx.SpeedStreaks(Camera.Main!.Node);
        // This cell has no Delay of its own, so the second that the streaks need is played here.
        session.Wait(1);
    }

    /// <summary>
    /// Puts four things that depend on drawing order or extra cameras into one picture: a coloured
    /// lamp, a glass ball before the figure, an arrow from an overlay camera and a portrait on a
    /// canvas.
    /// </summary>
    private static void Extras(Node node)
    {
        const int ArrowLayer = 9;
        Person(node).Child("Lamp", new Vector3(0.8f, 0.4f, 0)).Add(new Light { Colour = Fx.Red, Range = 2 });
        var bubble = MeshBuilder.Mesh("Bubble", mesh => mesh.Paint(Fx.Cyan.Alpha(0.3f), Finish.Glass).Ball(new(0, 0.4f, 0.5f), 0.4f, 24));
        node.Child("Bubble").Add(new MeshView { Mesh = bubble, Material = Material.Glass });

        // The arrow has a layer that is the only one this camera draws, and both sit 50 below the
        // scene, so the figure stays out of the arrow's corner of the picture.
        var arrowCamera = new Node("Arrow camera") { Position = Vector3.Down * 50 };
        arrowCamera.Add(new Camera
        {
            Overlay = true,
            Depth = 200,
            LayerMask = Layers.Mask(ArrowLayer),
            Viewport = new(0.65f, 0, 0.35f, 0.5f)
        });
        Fx.Arrow(arrowCamera, Fx.Amber, ArrowLayer).LocalPlace = new(new(0, -0.2f, 1.3f), Quaternion.Euler(-25, 30, 0));
        // The card and the portrait's texture are both 4:5 (384 by 480 and 256 by 320), so the
        // portrait is enlarged by 1.5 without being stretched.
        new Node("Canvas").Add(new UiCanvas()).Node.Ui("Card", Spot.TopLeft(0, 0, 384, 480))
            .Add(new UiImage { Texture = new Portrait(Model, 256, 320) });
    }

    private static void Grade(Node camera) => camera.Add(new ColourGrade { Saturation = 0.3f, Contrast = 1.25f });

    /// <summary>
    /// Floats are coarser far out, with steps of about 0.00024 near 3000, so jitter or gaps in the
    /// figure would show here. The eye keeps a fixed offset from the figure, and the sea mesh at a
    /// hundredth of its size serves as a floor 90 across.
    /// </summary>
    private static void FarOut(Vector3 at)
    {
        Skies.Raise(Skies.Studio);
        new Node("Floor") { Position = at, LocalScale = new(0.01f) }.Add(new MeshView { Mesh = Sea });
        Model.Spawn(at);
        Studio.Look(at + new Vector3(0.6f, 1.3f, 1.6f), at + Vector3.Up * 0.65f);
    }

    private static void Outdoors(Sky sky, float heading, float pitch)
    {
        Skies.Raise(sky);
        // A sky with a cloud sea brings its own ground, so water is laid only under the others.
        if (sky.CloudSea is null) new Node("Sea").Add(new MeshView { Mesh = Sea, Material = Material.Water });
        var eye = Vector3.Up * 12;
        // A negative pitch looks up, so the -8 of the sky sheet raises the view a little above the
        // horizon.
        Studio.Look(eye, eye + Quaternion.Euler(pitch, heading, 0) * Vector3.Forward);
    }
}
