namespace Vantor.Game;

/// <summary>Plays the step script. Each showing of the working panel leads to one step.</summary>
public sealed partial class ZR_GameManager
{
    public int WorkingCount;

    /// <summary>The task point that the next one will remove.</summary>
    public Node? newWorkingCollider;

    /// <summary>One thing that a step does.</summary>
    private delegate void Cue(ZR_GameManager director);

    public ScreenControl Joystick => PlayerCanvas.Children[0].Need<ScreenControl>();

    private Step? CurrentStep => Array.Find(Scripts[LevelCount], step => step.Number == WorkingCount);

    private static Cue ControlsOn => d => d.PlayerCanvas.Active = true;

    private static Cue ControlsOff => d => d.PlayerCanvas.Active = false;

    private static Cue Panel => d => d.Workingpannel.Active = true;

    private static Cue Snap => d => d.Player.Place = d.Record.WorkingPoints[0].Place;

    private static Cue ToHospital => d => d.SendRobotTo(d.HospitalCollide, d.Record.HospitalPoint);

    private static Cue ToPatches => d => d.SendRobotTo(d.VlcCollider, d.Record.PatientVlc[0]);

    private static Cue Routes => d => (d.Record.WaytoDrop.Active, d.Record.WayToPick.Active) = (true, false);

    private static Cue RadarOnRobot => d => (d.VehicleMinimap.Active, d.Radar.Centre) = (true, d.Player);

    private static Cue DropTool => d =>
    {
        d.Tool.SetParent(null);
        d.Tool.Add(new Body());
        d.Tool.Need<BoxCollider>().Enabled = true;
    };

    /// <summary>Advances to the next step and prepares it.</summary>
    public void NextWorking()
    {
        WorkingCount++;
        newWorkingCollider = Node.FindTagged("WorkingCollider");
        WorkingText.Text = Record.WorkingText[WorkingCount];
        Obey(CurrentStep?.Next);
        Joystick.Publishes = true;
    }

    /// <summary>The robot has arrived at the step's point.</summary>
    public void working()
    {
        InstructionText.Text = Record.WorkingText[WorkingCount];
        newWorkingCollider = Node.FindTagged("WorkingCollider");
        Obey(CurrentStep?.Arrival);
    }

    /// <summary>Takes the last task point away at once, which also frees the robot that is held on it.</summary>
    public void RemoveTaskPoint()
    {
        if (newWorkingCollider == null) return;
        newWorkingCollider.Active = false;
        newWorkingCollider.Destroy();
    }

    private static Cue Point(int index) => d => d.SendRobotTo(d.WorkingCollider, d.Record.WorkingPoints[index]);

    private static Cue Door(int index) => d => d.SendRobotTo(d.WorkingCollider, d.Van.DoorPosition[index]);

    private static Cue Offer(Func<ZR_GameManager, Node> button) => d => button(d).Active = true;

    private static Cue Cam(float yaw, float pitch) => d => (d.Orbit.Yaw, d.Orbit.Pitch) = (yaw, pitch);

    private static Cue Look(float yaw) => d => d.PlayerCamera.Rotation = Quaternion.Yaw(yaw);

    private static Cue Turn(float yaw) => d => d.Player.LocalRotation = Quaternion.Yaw(yaw);

    private static Cue ShiftX(float distance) => d => d.Player.Position += Vector3.Right * distance;

    private static Cue UseTool(int index) => d => d.InstrumentCount = index;

    private static Cue JumpTo(int step) => d => d.WorkingCount = step;

    private void Obey(Cue[]? cues)
    {
        foreach (var cue in cues ?? []) cue(this);
    }

    private void SendRobotTo(Template trigger, Node place)
    {
        RemoveTaskPoint();
        Guide(Robot.Arrow, trigger.Spawn(place.Place));
    }

    /// <param name="Next">What prepares the step.</param>
    /// <param name="Arrival">What happens when the robot reaches the step's point.</param>
    private sealed record Step(int Number, Cue[] Next, Cue[]? Arrival = null);
}
