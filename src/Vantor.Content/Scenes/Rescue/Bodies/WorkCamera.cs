namespace Vantor.Content;

/// <summary>Draws the robot's camera in while it tends a patient, and lets it out again for walking and for fires.</summary>
public sealed class WorkCamera : Component
{
    public const float WalkingDistance = 3.7f, WalkingHeight = 1.1f;

    private const float CloseDistance = 2.6f, CloseHeight = 0.55f, Rate = 2.5f;

    public OrbitCamera Orbit = null!;

    protected override void OnFrame()
    {
        var pose = Node.Need<Animator>();
        var close = pose.GetInt("CheckUp") != 0 || pose.GetBool("Pull") || pose.State is RobotStates.Patching or RobotStates.Lifting;
        Orbit.Distance = Scalar.Lerp(Orbit.Distance, close ? CloseDistance : WalkingDistance, Rate * Time.Delta);
        Orbit.Height = Scalar.Lerp(Orbit.Height, close ? CloseHeight : WalkingHeight, Rate * Time.Delta);
    }
}
