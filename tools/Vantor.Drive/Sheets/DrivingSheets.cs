/*
 * Builds two places to drive in, a stunt track and a flat yard, and has a Pilot drive there with
 * the keys before the pictures are taken. Course holds the middle of the road as points with an up
 * direction; Track turns it into a mesh and OnTrack makes the line to steer along from the same
 * points, so road and route cannot drift apart. A cell's setup must put the car in place through
 * Start before its Then runs, because the pilot looks for a car that already exists.
 */
namespace Vantor.Drive;

/// <summary>The car as its camera shows it, driven with the keys.</summary>
public static class DrivingSheets
{
    private const float HalfWidth = 4;
    private const float LoopRadius = 11;

    // A straight, a loop that shifts sideways, a banked half turn and the way back: the middle of the road, and its up.
    private static readonly (Vector3 At, Vector3 Up)[] Course =
    [
        .. Stretch(30, t => (new(0, 0, -65 + 65 * t), Vector3.Up)),
        .. Stretch(48, t => (
            new(10 * Scalar.Smooth(t), LoopRadius * (1 - Scalar.Cos(360 * t)), LoopRadius * Scalar.Sin(360 * t)),
            Quaternion.Euler(-360 * t, 0, 0) * Vector3.Up)),
        .. Stretch(20, t => (new(10, 0, 40 * t), Vector3.Up)),
        .. Stretch(48, t => (
            new Vector3(40, 0, 40) + Quaternion.Yaw(180 * t) * Vector3.Left * 30,
            Quaternion.Euler(0, 180 * t, -60 * Scalar.Sin(180 * t) * Scalar.Sin(180 * t)) * Vector3.Up)),
        .. Stretch(20, t => (new(70, 0, 40 - 60 * t), Vector3.Up)),
    ];

    /// <summary>
    /// The distances pick out parts of Course. The first straight is 65 long and the loop about 2π
    /// * 11 = 69, so 62 is just before the loop, 78 to 128 are inside it, and 190 and 225 fall in
    /// the banked turn.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        new("driving/track", 4, new(480, 270), new[] { 20f, 62, 78, 94, 110, 128, 190, 225 }.Select(OnTrack)),
        new("driving/slide", 4, new(480, 270), [new Cell("handbrake", Yard) { Then = Slide, Pictures = 4, Interval = 0.3f }]),
    ];

    /// <summary>
    /// The share t never reaches 1: 30 pieces end at 29/30. The next stretch supplies the point at
    /// the join, so no point appears twice, but it has to start exactly where this one would have
    /// ended.
    /// </summary>
    private static IEnumerable<(Vector3, Vector3)> Stretch(int pieces, Func<float, (Vector3, Vector3)> at) =>
        Enumerable.Range(0, pieces).Select(i => at((float)i / pieces));

    private static Cell OnTrack(float distance) => new($"{distance} along", Track)
    {
        Then = session =>
        {
            var (pilot, line) = (new Pilot(session, null), new Spline([.. Course.Select(point => point.At)]));
            var car = pilot.Find<CarChassis>();
            // Driving stops once the car is within 2 of the wanted point, half the distance from
            // the middle of the road to its edge.
            pilot.DriveAlong(car, line, 20, () => car.Node.Position.DistanceTo(line.PointAt(distance)) < HalfWidth / 2);
        },
    };

    private static void Slide(Session session)
    {
        var pilot = new Pilot(session, null);
        pilot.HoldFor(2, Key.W);
        // The keys are not let go here, so the car is still sliding through the four pictures that
        // follow.
        foreach (var key in (Key[])[Key.W, Key.D, Key.Space]) pilot.Hold(key);
        pilot.Wait(0.3f);
    }

    private static void Track()
    {
        var road = MeshBuilder.Mesh("Track", mesh =>
        {
            // Edge reads the points on both sides of its own, and each piece also needs the edge
            // before it, so i runs from 2 to Length - 2. The first and last points of Course
            // therefore carry no road.
            for (var i = 2; i < Course.Length - 1; i++)
            {
                // Dividing by two before taking the remainder gives bands of two pieces in each
                // colour, which make speed and slope readable.
                mesh.Paint(Colour.Hex(i / 2 % 2 == 0 ? 0xF08A24 : 0xF6B04E));
                mesh.Face(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1)).Face(Edge(i - 1, -1), Edge(i, 1), Edge(i - 1, 1));
            }
        });
        new Node("Track").Add(new MeshView { Mesh = road }).Node.Add(new MeshCollider { Mesh = road });
        // The road begins at Course[1], about z = -62.8, so the car at -58 already stands on it.
        Start(Vector3.Back * 58);

        // The line between the two neighbours gives the direction of travel, and its cross product
        // with up points across the road. On the flat straight that is the x axis, so the edges
        // lie at x = -4 and 4.
        static Vector3 Edge(int i, int side) =>
            Course[i].At + Vector3.Cross(Course[i].Up, Course[i + 1].At - Course[i - 1].At).Unit * (HalfWidth * side);
    }

    private static void Yard()
    {
        var floor = MeshBuilder.Mesh("Yard", mesh => mesh.Paint(Colour.Hex(0x8A8F9C)).Box(Vector3.Down, new(200, 2, 200)));
        new Node("Yard").Add(new MeshView { Mesh = floor }).Node.Add(new MeshCollider { Mesh = floor });
        Start(default);
    }

    private static void Start(Vector3 at)
    {
        Skies.Raise(Skies.Stunt);
        Vehicles.Stunt[0].Drivable(new Node("Car") { Position = at }).RegisterAsPlayer();
        new Node("Camera").Add<Camera>().Node.Add<CarCamera>();
        Widgets.Screen("Hud", CanvasOrder.Hud).DrivingControls("Controls");
    }
}
