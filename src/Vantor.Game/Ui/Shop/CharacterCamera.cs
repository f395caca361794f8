/*
 * Turns a node about its vertical axis by easing the drawn angle towards a target that either a
 * drag or the idle turn moves. While the preview isn't presented, each frame stops the pending
 * rest and sets both angles back to zero. Letting go of the pointer starts a timed routine, and
 * its end hands the target back to the idle turn.
 */
namespace Vantor.Game;

/// <summary>The preview's turntable: dragged with the pointer, and turning by itself after a rest.</summary>
public sealed class CharacterCamera : Component
{
    private const float RestSeconds = 4, AutoDegrees = -4, DragDegrees = 2;

    public float YAxis, YAxis_V, Current_YAxis, Smooth = 0.1f, Rotate_Speed = 1.2f;
    public bool Presenting, Auto_Rotate = true, Allow_Rotate_Input = true, Set_Rotation_Timed;
    public Routine? Start_Auto_Rotate_Timed;

    protected override void OnFrame()
    {
        Current_YAxis = Scalar.SmoothDamp(Current_YAxis, YAxis, ref YAxis_V, Smooth, Time.Delta);
        Node.Rotation = Quaternion.Yaw(Current_YAxis);
        if (!Presenting)
        {
            Start_Auto_Rotate_Timed?.Stop();
            Allow_Rotate_Input = Auto_Rotate = false;
            YAxis = YAxis_V = Current_YAxis = 0;
            return;
        }

        if (Auto_Rotate) YAxis += Rotate_Speed * Time.Delta * AutoDegrees;
        else if (Allow_Rotate_Input) YAxis += RawInput.Axis("Mouse X") * DragDegrees;

        // The drag above reads the value stored here a frame earlier, so the frame of the press
        // adds no pointer movement.
        Allow_Rotate_Input = RawInput.PointerHeld;
        if (Allow_Rotate_Input)
        {
            Start_Auto_Rotate_Timed?.Stop();
            // Clearing the flag lets the release start one new rest, and setting it then stops
            // later frames from starting more.
            Auto_Rotate = Set_Rotation_Timed = false;
        }
        else if (!Set_Rotation_Timed)
        {
            (Start_Auto_Rotate_Timed, Set_Rotation_Timed) = (Run(Auto_Rotate_Timed()), true);
        }
    }

    private IEnumerable<Wait> Auto_Rotate_Timed()
    {
        yield return RestSeconds;
        Auto_Rotate = true;
    }
}
