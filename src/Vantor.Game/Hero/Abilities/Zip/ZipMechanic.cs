namespace Vantor.Game;

/// <summary>The aim, along this node's forward axis: a short ray marks targets for a thrown web, a long one finds walls.</summary>
public sealed class ZipMechanic : Component
{
    private const float ShortRay = 50, LongRay = 800;

    /// <summary>A face whose normal rises more than this is a building's top.</summary>
    private const float FlattestWall = 0.7f;

    private static readonly Colour OnTarget = new(1, 0, 0);

    /// <summary>A marker, moved to the point aimed at.</summary>
    public Node cube = null!;

    /// <summary>The rope and its sensor, active during a zip.</summary>
    public Node zipAni = null!, zip_collider = null!;

    public UiImage crosshair = null!;
    public Node crosshair_Attack_txt = null!;

    /// <summary>A zip toward a building is under way.</summary>
    public bool Zip;

    /// <summary>A wall is in sight; a zip to it is asked for; one has just ended.</summary>
    public bool Zipbuiding, ZipbuttonPressed, zipfinishafterzip;

    public Vector3 Object_Detected, PositionToGo, WallNormal;
    public float distance2building;

    /// <summary>A point is marked for the thrown web; one is in flight; the mark lies on a "WebTarget".</summary>
    public bool Criminal_Detected, Criminal_Detected_Off, webSoot;

    public Vector3 Criminal_Detect_Pos;

    public static ZipMechanic? Instance => Instance<ZipMechanic>.Value;

    protected override void OnCreate() => Instance<ZipMechanic>.Value = this;

    protected override void OnStep()
    {
        var seen = Physics.Raycast(Node.Position, Node.Forward, out var hit, LongRay);
        MarkTarget(seen && hit.Distance <= ShortRay ? hit.Collider!.Tag : null, hit.Point);
        if (seen) FindWall(hit);
        else Zipbuiding = false;

        if (Gamplay_Manager.instance is not { } level) return;
        level.zip.Enabled = Zipbuiding && !Zip;
        if (seen && Zip) level.web_swing.Enabled = false;
    }

    private void MarkTarget(string? tag, Vector3 point)
    {
        var onTarget = tag is "EnemyDamageDetect" or "WebTarget";
        crosshair.Colour = onTarget ? OnTarget : Colour.White;
        crosshair_Attack_txt.Active = onTarget;
        if (!onTarget) Criminal_Detected &= Criminal_Detected_Off;
        if (!onTarget || !Controls.Down(Key.G)) return;

        cube.Position = Criminal_Detect_Pos = point;
        Criminal_Detected = true;
        if (tag == "WebTarget") webSoot = true;
        else Log.Debug("Criminal_Detected True");
    }

    private void FindWall(Hit hit)
    {
        distance2building = Node.Position.DistanceTo(PositionToGo);
        if (Zip) return;
        Zipbuiding = hit.Collider!.Tag == "Vines" && hit.Node!.Name != "Top" && hit.Normal.Y < FlattestWall;
        if (!Zipbuiding) return;
        cube.Position = Object_Detected = hit.Point;
        if (Controls.Held("Zip"))
            (PositionToGo, WallNormal, ZipbuttonPressed, distance2building) = (hit.Point, hit.Normal, true, hit.Distance);
    }
}
