namespace Vantor.Game;

/// <summary>Rolls the climbing body so that its head points the way the stick does.</summary>
public sealed class DirectionalClimb : Component
{
    private const float TurnRate = 10, RollDelay = 0.5f;

    public Node Player_Controller = null!;

    /// <summary>Turns toward the stick as if on the ground; its yaw becomes this node's roll.</summary>
    public Node Climb_Rotator = null!;

    /// <summary>The rest rotation.</summary>
    public Node Climb_Initial = null!;

    public Vector3 movDir;
    public bool Climb_Mimic = true;

    private bool Set_Initial, Set_Climb_Mimic_Time;
    private Routine? Start_Climb_Mimic_Time;

    protected override void OnFrame()
    {
        if (Player_Controller.OrNull()?.Get<PlayerController_QN>() is not { } hero) return;
        var stick = new Vector3(-Controls.Axis(Controls.Horizontal), 0, Controls.Axis(Controls.Vertical));
        movDir = Player_Detector.instance is { ControlPlayerDirection: true } ? Vector3.Forward : stick;
        if (hero.currentlyClimbingWall) Roll(stick != Vector3.Zero);
        else Rest();
    }

    private void Roll(bool steered)
    {
        if (steered) Climb_Rotator.Rotation = Climb_Rotator.Rotation.SlerpTo(Quaternion.Looking(movDir), TurnRate * Time.Delta);
        if (Climb_Mimic) Node.LocalAngles = new(0, 0, Climb_Rotator.Angles.Y);
        if (!Set_Climb_Mimic_Time) Start_Climb_Mimic_Time = Run(Climb_Mimic_Time());
        (Set_Climb_Mimic_Time, Set_Initial) = (true, false);
    }

    private void Rest()
    {
        // The rotator rests unturned, or a hero who hangs still would be rolled by the compass heading of the last wall.
        if (!Set_Initial) (Climb_Rotator.Rotation, Node.Rotation) = (Quaternion.Identity, Climb_Initial.Rotation);
        Start_Climb_Mimic_Time?.Stop();
        (Set_Initial, Climb_Mimic, Set_Climb_Mimic_Time) = (true, false, false);
    }

    private IEnumerable<Wait> Climb_Mimic_Time()
    {
        yield return RollDelay;
        Climb_Mimic = true;
    }
}
