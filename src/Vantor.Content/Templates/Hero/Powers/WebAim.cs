using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// Turns the building detector's rays to a good place for the next web: ahead, high up and far enough away, on alternate sides.
/// Fixed rays would find a building only from the middle of a street of towers.
/// </summary>
public sealed class WebAim : Component
{
    /// <summary>Beyond the shortest web by so much, that it is still long enough a step later.</summary>
    private const float Spare = 4;

    private const float GoodLength = 125;

    /// <summary>Degrees up and to the side, the best first.</summary>
    private static readonly Vector2[] Fan =
    [
        new(50, 16), new(54, 24), new(46, 9), new(42, 20), new(50, 4), new(56, 36), new(36, 12), new(42, 45), new(30, 28),
        new(28, 5), new(45, 70), new(20, 14), new(20, 42), new(12, 6), new(12, 25), new(25, 75),
        new(35, 95), new(15, 60), new(15, 88), new(5, 10), new(5, 35), new(22, 112),
    ];

    private int side = 1;
    private bool swung;

    public BuildingDetection Detector = null!;

    /// <summary>A web would find something to hold on to.</summary>
    public bool Found { get; private set; }

    protected override void OnFrame()
    {
        var web = Detector.Player_Controller.Need<WebMechanic>();
        if (swung && !web.Webbing) side = web.Left ? 1 : -1;
        swung = web.Webbing;
        if (swung)
        {
            Point(Detector.Web_Target.Position - Node.Position, web.Left);
            return;
        }
        var hero = web.Node.Need<PlayerController_QN>();
        var free = hero.Enabled && !(hero.grounded.currentlyGrounded || hero.currentlyClimbingWall || hero.currentlyOnWall || hero.inWater);
        Found = free && !web.Node.Need<FlyMechanic>().Flying && Search(hero.playerCamera.Angles.Y, web);
        if (Found) return;

        // What was found earlier is forgotten, or a web could run to a building left far behind.
        Point(Vector3.Up, left: true);
        Detector.Left_Wall_Detected = Detector.Right_Wall_Detected = web.WebStart = false;
        BuildingDetection.distance = 0;
    }

    private bool Search(float heading, WebMechanic web)
    {
        var (best, onTheLeft, bestLength) = (Vector3.Zero, false, float.MaxValue);
        for (var i = 0; i < Fan.Length * 2 && bestLength > GoodLength; i++)
        {
            var (angles, sign) = (Fan[i / 2], i % 2 == 0 ? side : -side);
            var way = Quaternion.Euler(-angles.X, heading + angles.Y * sign, 0) * Vector3.Forward;
            if (!Physics.Raycast(Node.Position, way, out var hit, BuildingDetection.LongRay - Spare)) continue;
            if (hit.Distance > WebMechanic.ShortestWeb + Spare && hit.Distance < bestLength)
                (best, onTheLeft, bestLength) = (way, sign < 0, hit.Distance);
        }
        if (best == Vector3.Zero) return false;
        Point(best, web.Left = onTheLeft);
        return true;
    }

    // The idle side looks straight up, where there is only sky.
    private void Point(Vector3 way, bool left)
    {
        var (used, idle) = left ? (Detector.Raycast_Left, Detector.Raycast_Right) : (Detector.Raycast_Right, Detector.Raycast_Left);
        used.Rotation = Detector.Raycast_Up.Rotation = Quaternion.Between(Vector3.Forward, way);
        idle.Rotation = Quaternion.Euler(-90, 0, 0);
    }
}
