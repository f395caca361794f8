/*
 * Drives a dolly shot from two pieces of shared state: the scheduled steps set forward and count,
 * and OnFrame reads both to move the node and pick its target.
 */
namespace Vantor.Game;

/// <summary>A dolly that moves in twice, and looks at five targets in turn.</summary>
public sealed class CameraEffect : Timetabled
{
    private const float Speed = 3.5f;

    [AtLeast(5)] public Node[] targets = [];
    public bool forward;
    public int count;

    protected override void OnStart()
    {
        (forward, count) = (true, 0);
        DoTasks();
    }

    protected override void OnFrame()
    {
        // At 3.5 units a second the first run, 4.3 seconds long, covers about 15 units, and the
        // second, from 8.1 to 12.3 seconds, 14.7.
        if (forward) Node.Translate(Vector3.Forward * Speed * Time.Delta);
        Node.LookAt(targets[count].Position);
    }

    private void DoTasks() => Schedule(
        (4.3f, () => (forward, count) = (false, 1)),
        (8.1f, () => (forward, count) = (true, 2)),
        (12.3f, () => forward = false),
        (15.3f, () => count = 3),
        (20.3f, () => count = 4));
}
