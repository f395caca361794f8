namespace Vantor.Game;

/// <summary>Walks straight from waypoint to waypoint, without physics, and gives way to the hero.</summary>
public sealed class PedestrianAI : Component
{
    /// <summary>Units a second at a speed factor of 1.</summary>
    public const float Pace = 1.1f;

    /// <summary>The animator's bool for standing still, which the walker's machine shows as an idle.</summary>
    public const string Waiting = "Waiting";

    /// <summary>Whom cars stop for, and walkers make way for.</summary>
    public const string HeroTag = "Player";

    // Seconds that a walker stands when the hero steps in close in front, or when there is no room round him; degrees a second
    // that it turns while it makes way.
    private const float PauseTime = 0.8f, TurnRate = 400;

    // The body that must find room beside the hero, by its middle: clear of benches and bins, not only of walls.
    private static readonly Vector3 Waist = Vector3.Up * 0.55f;
    private const float Girth = 0.25f;

    public float Ped_Speed = 1;
    public Node? Target_Waypoint;

    private Node? hero;
    private Animator? animator;
    private int side;
    private float pause;

    /// <summary>It has made way since its last point, and steers for its target from wherever it is.</summary>
    private bool strayed;

    /// <summary>The hero was in its way in the last frame.</summary>
    private bool hindered;

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        FaceTarget();
    }

    protected override void OnAfterFrame()
    {
        if (Target_Waypoint != null && MakeWay(Target_Waypoint)) return;
        Node.Translate(Vector3.Forward * Pace * Ped_Speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != WaypointSystem.Tag || other.Get<WaypointSystem>() is not { } waypoint) return;
        // Out of its line it may brush the points of the walk beside it, which lead the other way.
        if (strayed && other.Node != Target_Waypoint) return;
        Arrive(waypoint);
    }

    /// <summary>Steers round the hero while he is in the way, and back to its line after. True while it stands still.</summary>
    private bool MakeWay(Node target)
    {
        if (hero is not { ActiveInTree: true }) hero = Node.FindTagged(HeroTag);
        var (at, goal) = (Node.Position, target.Position);
        var blocked = hero is not null && GiveWay.InTheWay(at, goal, hero.Position);
        // Startled only when he steps in, not when the walk turns at a point while it goes round him.
        var startled = blocked && !hindered && Vector3.Dot((hero!.Position - at).Flat, Node.Forward) < GiveWay.Startled;
        hindered = blocked;
        if (!blocked && !strayed) return false;

        if (startled) pause = PauseTime;
        strayed = true;
        // Nobody steps onto a point that the hero stands on, nor back to one just gone round: near is near enough. One who stands
        // takes it up when it walks on.
        if (pause <= 0 && (goal - at).Flat.Length() < GiveWay.Reach && target.Get<WaypointSystem>() is { } waypoint)
        {
            Arrive(waypoint);
            return false;
        }
        if (!blocked)
        {
            (side, pause) = (0, 0);
            Stand(false);
            Turn((goal - at).Heading);
            return false;
        }

        // A hero who comes closer still is stepped away from at once.
        var there = hero!.Position;
        pause = (there - at).Flat.Length() < GiveWay.Berth ? 0 : pause - Time.Delta;
        if (side == 0 && pause <= 0 && (side = RoomySide(at, goal, there)) == 0) pause = PauseTime;
        if (pause <= 0) Turn(GiveWay.Heading(at, there, side));
        Stand(pause > 0);
        return pause > 0;
    }

    /// <summary>The side it would rather go round by if there is room, else the other, else none: then it waits, and looks again.</summary>
    private static int RoomySide(Vector3 at, Vector3 goal, Vector3 hero)
    {
        var rather = GiveWay.Side(at, goal, hero);
        if (Room(at, GiveWay.Beside(at, goal, hero, rather))) return rather;
        return Room(at, GiveWay.Beside(at, goal, hero, -rather)) ? -rather : 0;
    }

    private static bool Room(Vector3 from, Vector3 beside)
    {
        var way = (beside - from).Flat;
        return !Physics.CheckSphere(beside + Waist, Girth, triggers: false)
            && !Physics.SphereCast(from + Waist, Girth, way, out _, way.Length(), triggers: false);
    }

    /// <summary>Turns toward a heading at a walker's rate.</summary>
    private void Turn(float heading)
    {
        var now = Node.Forward.Heading;
        Node.Rotation = Quaternion.Yaw(now + Scalar.MoveTowards(0, Scalar.DeltaAngle(now, heading), TurnRate * Time.Delta));
    }

    private void Stand(bool still)
    {
        if (animator is not null && animator.GetBool(Waiting) != still) animator.Set(Waiting, still);
    }

    private void Arrive(WaypointSystem waypoint)
    {
        Target_Waypoint = waypoint.Next_Waypoint;
        (strayed, side, pause) = (false, 0, 0);
        Stand(false);
        FaceTarget();
    }

    private void FaceTarget()
    {
        if (Target_Waypoint != null) Node.Rotation = Quaternion.Yaw((Target_Waypoint.Position - Node.Position).Heading);
    }
}
