namespace Vantor.Content;

/// <summary>Fits the robot's looks to its work: what it holds decides its pose, and the arrow shows only while it can walk.</summary>
public sealed class RobotManner : Component
{
    // The load rises from the ground to the arms over this part of the lift.
    private const float GripAt = 0.36f, UpAt = 0.9f, Stoop = 0.58f;

    public Node Load = null!;

    protected override void OnFrame()
    {
        var (robot, pose, director) = (Node.Need<RobotController>(), Node.Need<Animator>(), ZR_GameManager.instance!);
        var cutter = robot.Instruments[0];
        pose.Set("Carrying", Load.Active);
        pose.Set("Cutter", cutter.Active);
        cutter.Children[0].Active = pose.GetBool("Pull");
        robot.Arrow.Active = director.PlayerCanvas.Active;

        var lifted = pose.State switch
        {
            "Carry" => 1,
            RobotStates.Lifting => Scalar.Smooth(Scalar.InverseLerp(GripAt, UpAt, pose.NormalisedTime)),
            _ => 0,
        };
        Load.LocalPosition = new Vector3(0, -Stoop, 0.1f) * (1 - lifted);
    }
}
