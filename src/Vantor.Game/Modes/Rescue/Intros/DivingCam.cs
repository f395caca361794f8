/*
 * Moves an ambulance and a camera for as long as forward and left are set; OnFrame reads these
 * flags, and the timetable clears them.
 */
namespace Vantor.Game;

/// <summary>The ambulance flies in, the robot appears, and the shot gives way to its landing.</summary>
public sealed class DivingCam : Timetabled
{
    private const float AmbulanceSpeed = 13, CameraSpeed = 2.7f;

    public Node robot = null!, landing = null!, ambulance = null!, cam = null!;
    public bool forward, left;

    protected override void OnStart()
    {
        forward = left = true;
        // The ambulance flies about 52 units (13 × 4 s) and the camera slides 16.2 (2.7 × 6 s).
        // The step that switches this node off must stay last, as OnDisable cancels pending calls.
        Schedule((4, () => forward = false), (6, () => (left, robot.Active) = (false, true)),
            (8, () => (landing.Active, Node.Active) = (true, false)));
    }

    protected override void OnFrame()
    {
        if (forward) ambulance.Translate(Vector3.Forward * AmbulanceSpeed * Time.Delta);
        if (!left) return;
        cam.Translate(Vector3.Left * CameraSpeed * Time.Delta);
        cam.LookAt(robot.Position);
    }
}
