/*
 * Each frame the stick gives a target angle, which is clamped, smoothed and written to the rig as
 * a yaw.
 */
namespace Vantor.Game;

/// <summary>Turns the head of the rig on its node into a bend.</summary>
public sealed class Head_Movement : Component
{
    private const float Eagerness = 200, WidestTurn = 35, Backing = -0.3f;

    public Animator Player_Controller = null!;
    public float YAxis_Input, YAxis_Input_V, Current_YAxis_Input, Smooth = 0.1f;

    protected override void OnFrame()
    {
        var stick = HeroInput.Stick;
        // A sideways stick of 0.1 asks for 20 degrees, and from 0.175 on the clamp holds 35.
        // Outside the Movement state the head eases back to 0.
        var wanted = Player_Controller.State == "Movement" ? Eagerness * (stick.Z > Backing ? stick.X : -stick.X) : 0;
        YAxis_Input = Math.Clamp(wanted, -WidestTurn, WidestTurn);
        Current_YAxis_Input = Scalar.SmoothDamp(Current_YAxis_Input, YAxis_Input, ref YAxis_Input_V, Smooth, Time.Delta);
        Node.Need<Rig>().HeadTurn = Quaternion.Yaw(Current_YAxis_Input);
    }
}
