namespace Vantor.Engine;

/// <summary>
/// A third-person camera that the look pad turns round its target. It glides to angles that the game sets, and stays out of walls.
/// </summary>
public sealed class OrbitCamera : Component
{
    // Degrees for each unit of the look pad.
    private const float Sensitivity = 0.8f;
    private const float LowestPitch = -70;
    private const float HighestPitch = 35;

    // How quickly it comes round to a set angle, and follows the target's height, a second.
    private const float GlideRate = 7;
    private const float FollowRate = 12;
    private const float TeleportDistance = 3;

    public Node? Target;
    public float Distance = 3.4f;

    /// <summary>The point that it circles, above the target's feet.</summary>
    public float Height = 1.1f;

    /// <summary>How far to the right it stands, so that the target does not hide what it is working on.</summary>
    public float Shoulder = 0.45f;

    private readonly CameraBoom boom = new();
    private Node? followed;
    private Vector3 pivot;
    private Quaternion? leftFacing;
    private float shownYaw, shownPitch;

    /// <summary>The heading that it looks along. Turning its node from outside sets it too.</summary>
    public float Yaw
    {
        get;
        set => (field, leftFacing) = (value, Node?.Rotation);
    }

    /// <summary>Negative looks down from above.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = -15;

    protected internal override void OnEnable() => followed = null;

    protected internal override void OnAfterFrame()
    {
        if (Target == null) return;
        if (leftFacing is not { } left ? Yaw == 0 : !left.Near(Node.Rotation)) Yaw = Node.Angles.Y;
        var (across, down) = (Controls.Axis("Mouse X") * Sensitivity, Pitch);
        (Yaw, Pitch) = (Yaw + across, Pitch + Controls.Axis("Mouse Y") * Sensitivity);
        var glide = 1 - MathF.Exp(-GlideRate * Time.RealDelta);
        (shownYaw, shownPitch) = (Scalar.LerpAngle(shownYaw + across, Yaw, glide), Scalar.Lerp(shownPitch + Pitch - down, Pitch, glide));

        var centre = Target.Position + Vector3.Up * Height;
        if (followed != Target || centre.DistanceTo(pivot) > TeleportDistance)
        {
            (followed, pivot, shownYaw, shownPitch) = (Target, centre, Yaw, Pitch);
            boom.Reset();
            Node.Cut();
        }
        pivot = centre with { Y = Scalar.Lerp(pivot.Y, centre.Y, FollowRate * Time.Delta) };
        var facing = Quaternion.Euler(-shownPitch, shownYaw, 0);
        Node.Place = new(boom.Reach(centre, pivot + facing * new Vector3(Shoulder, 0, -Distance), Target), facing);
        leftFacing = Node.Rotation;
    }
}
