namespace Vantor.Game;

/// <summary>Walks straight from waypoint to waypoint, without physics.</summary>
public sealed class PedestrianAI : Component
{
    /// <summary>Units a second at a speed factor of 1.</summary>
    public const float Pace = 1.1f;

    public float Ped_Speed = 1;
    public Node? Target_Waypoint;

    protected override void OnCreate() => FaceTarget();

    protected override void OnAfterFrame() => Node.Translate(Vector3.Forward * Pace * Ped_Speed * Time.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != WaypointSystem.Tag || other.Get<WaypointSystem>() is not { } waypoint) return;
        Target_Waypoint = waypoint.Next_Waypoint;
        FaceTarget();
    }

    private void FaceTarget()
    {
        if (Target_Waypoint != null) Node.Rotation = Quaternion.Yaw((Target_Waypoint.Position - Node.Position).Heading);
    }
}
