namespace Vantor.Game;

/// <summary>Looks for buildings along three rays: it chooses the side to swing on, and the point that the web sticks to.</summary>
public sealed class BuildingDetection : Component
{
    public const float LongRay = 260;
    private const float CloseRay = 25, VeryCloseRay = 6;

    public Node Player_Controller = null!;

    /// <summary>Each ray runs along its node's forward axis.</summary>
    public Node Raycast_Left = null!, Raycast_Right = null!, Raycast_Up = null!;

    public Node Web_Target = null!, Web_Look = null!, Web_Mesh_Pivot = null!;
    public bool Left_Off, Right_Off, Both_Off, Left_Wall_Detected, Right_Wall_Detected, Up_Wall_Detected, isClose, isVery_Close;

    /// <summary>The hero is off the ground.</summary>
    public bool Allow_Web_Input_Detect = true;

    /// <summary>How far away the side ray last hit. A miss leaves it as it is.</summary>
    public static float distance
    {
        get => World.Current.Get<LastHit>().Distance;
        set => World.Current.Get<LastHit>().Distance = value;
    }

    protected override void OnFrame()
    {
        var web = Player_Controller.Need<WebMechanic>();
        var (left, right) = (Cast(Raycast_Left), Cast(Raycast_Right));
        GateInput(web);
        if (web.Webbing) Web_Mesh_Pivot.LookAt(Web_Look.Position);
        else Target(web.Left, web.Left ? left : right);

        if (!isClose && (left != null || right != null)) web.Left = right == null;
        var above = Cast(Raycast_Up) != null;
        Left_Wall_Detected |= above;
        Right_Off = !above;
        Both_Off = Left_Off = !above && left == null;

        // A near building takes the web from a far one, the left before the right.
        isClose = left?.Distance <= CloseRay || right?.Distance <= CloseRay;
        if (isClose && !isVery_Close) web.Left = left?.Distance <= CloseRay;
        isVery_Close = left?.Distance <= VeryCloseRay || right?.Distance <= VeryCloseRay;
        if (isVery_Close) web.Left = left?.Distance <= VeryCloseRay;
    }

    private static Hit? Cast(Node ray) => Physics.Raycast(ray.Position, ray.Forward, out var hit, LongRay) ? hit : null;

    private void GateInput(WebMechanic web)
    {
        if (Left_Wall_Detected || Right_Wall_Detected) web.Allow_Web_Input |= Allow_Web_Input_Detect;
        else if (!(Up_Wall_Detected && !Allow_Web_Input_Detect) && !web.Webbing) web.Allow_Web_Input = false;
    }

    private void Target(bool onTheLeft, Hit? found)
    {
        if (onTheLeft) Left_Wall_Detected = found != null;
        else Right_Wall_Detected = found != null;
        if (found is not { } hit) return;
        Up_Wall_Detected = false;
        Web_Target.Position = hit.Point;
        distance = hit.Distance;
    }

    private sealed class LastHit
    {
        public float Distance;
    }
}
