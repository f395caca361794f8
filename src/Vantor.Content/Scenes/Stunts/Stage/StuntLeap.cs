namespace Vantor.Content;

/// <summary>On the line that starts a walking level: carries the somersaulting robot to the spot where it becomes the car.</summary>
public sealed class StuntLeap : Component
{
    private const float Height = 2.2f;

    public Place To;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CharacterRig>() is not { Enabled: true } rig) return;
        rig.Enabled = false;
        Listener.Play(Sounds.Jump);
        Run(Leap(other.Node));
    }

    private IEnumerable<Wait> Leap(Node robot)
    {
        var from = robot.Place;
        Fx.Once(Fx.Dust, from);
        for (var t = 0f; t < 1; t += Time.Delta / RobotController.StuntJumpSeconds)
        {
            var lift = Vector3.Up * Height * 4 * t * (1 - t);
            robot.Place = new(from.Position.LerpTo(To.Position, t) + lift, from.Rotation.SlerpTo(To.Rotation, t));
            yield return Wait.Frame;
        }
    }
}
