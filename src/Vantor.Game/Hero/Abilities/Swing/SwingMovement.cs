namespace Vantor.Game;

/// <summary>Turns the swing rig toward the stick while a web is on.</summary>
public sealed class SwingMovement : Component
{
    public Node Player_Controller = null!, Swing_Movement_Initial = null!;

    /// <summary>The stick, mirrored so that it never points backward.</summary>
    public Vector3 movDir;

    protected override void OnFrame()
    {
        var stick = HeroInput.Stick;
        movDir = stick.Z > 0 ? stick : -stick;
        if (!Player_Controller.Need<WebMechanic>().Webbing) Node.Rotation = Swing_Movement_Initial.Rotation;
        else if (stick != Vector3.Zero) Node.LocalRotation = Node.LocalRotation.SlerpTo(Quaternion.Looking(movDir), Time.Delta);
    }
}
