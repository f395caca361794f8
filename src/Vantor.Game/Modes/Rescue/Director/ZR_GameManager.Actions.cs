/*
 * Turns the taps of a rescue step into timed routines. A handler gives its button and routine to
 * Act, which also hides the player controls and runs the routine through ThenPanel; closing the
 * panel then calls NextWorking. InstrumentCount picks the tool in hand, and LevelCount picks the
 * patient nodes of robot and van. VlcPlayerFun and DoorButtonFun do their work at once, without a
 * routine.
 */
namespace Vantor.Game;

/// <summary>
/// The actions that take one tap. Each hides its button, so that a second tap cannot skip a step, and ends at the working panel.
/// </summary>
public sealed partial class ZR_GameManager
{
    /// <summary>
    /// The heading of the road out of each site. Two levels have none, because the robot carries the patient all the way.
    /// </summary>
    public static readonly float?[] LeavingYaws =
        [180, -90, -90, 0, 0, 180, -90, 180, -90, -90, -30, 99, 80, 112, 120, null, 90, null, -38, 68];

    public Node Pullbutton = null!, OpenVanDoor = null!, PickInstrument = null!, CuttingButton = null!, pickpatient = null!;
    public Node StraitcherButton = null!, DoorButton = null!, StandtoSitButton = null!, StandUpButton = null!, DoorOpenButton = null!;
    public Node VlcButton = null!;
    /// <summary>
    /// InstrumentCount indexes Robot.Instruments and the van's AmbulanceObjects alike, so both
    /// arrays need the same order. VlcCount is the next place to patch.
    /// </summary>
    public int InstrumentCount, VlcCount;

    private Animator Pose => Player.Need<Animator>();

    private Node Tool => Robot.Instruments[InstrumentCount];

    public void PullButtonFun() => Act(Pullbutton, Pulling());

    public void GrabButtonFun() => Act(OpenVanDoor, OpeningDoors());

    public void PickButtonFun() => Act(PickInstrument, TakingTool());

    public void Cutting() => Act(CuttingButton, CuttingDoor());

    public void PickPatientFun() => Act(pickpatient, Lifting());

    public void Straitcher() => Act(StraitcherButton, Loading(lastWait: 3));

    /// <summary>
    /// Opens the doors at the tap, as Loading only closes them. The panel follows after 5 + 4 + 2 =
    /// 11 seconds, against 12 through Straitcher.
    /// </summary>
    public void DoorOpenFun()
    {
        Van.OpenDoors();
        Act(DoorOpenButton, Loading(lastWait: 2));
    }

    public void StandtositFun() => Act(StandtoSitButton, Kneeling());

    public void StandUpFun() => Act(StandUpButton, StandingUp());

    public void VlcPlayerFun()
    {
        VlcButton.Active = false;
        if (Node.FindTagged("VlcCollider") is not { } point) return;
        // With three places, the first tap patches place 0 and moves the trigger to place 1; the
        // third raises VlcCount to 3, so the trigger goes and the panel opens.
        Record.Patch!.Spawn(Record.PatientVlc[VlcCount++].Place);
        if (VlcCount < Record.PatientVlc.Length)
        {
            point.Place = Record.PatientVlc[VlcCount].Place;
            return;
        }
        point.Destroy();
        Tool.Active = PlayerCanvas.Active = false;
        Workingpannel.Active = true;
    }

    /// <summary>Back into the ambulance, and off to the hospital.</summary>
    public void DoorButtonFun()
    {
        DoorButton.Active = PlayerCanvas.Active = PlayerCamera.Active = TouchPad.Active = Player.Active = false;
        VehicleCamera.Active = VehicleCanvas.Active = true;
        Node.FindTagged("WorkingCollider")?.Destroy();
        Van.SetParked(false);

        Van.Arrow.Active = true;
        Guide(Van.Arrow, HospitalCollide.Spawn(Record.HospitalPoint.Place));
        Record.WaytoDrop.Active = VehicleMinimap.Active = true;
        Radar.Centre = Ambulance;
        // Levels 15 and 17 have no heading here, which would leave the van's rotation as it is.
        if (LeavingYaws[LevelCount] is { } yaw) Van.Node.Rotation = Quaternion.Yaw(yaw);
    }

    private void Act(Node button, IEnumerable<Wait> action)
    {
        button.Active = PlayerCanvas.Active = false;
        Run(ThenPanel(action));
    }

    private IEnumerable<Wait> ThenPanel(IEnumerable<Wait> action)
    {
        // Code after an action's last wait still runs before the panel opens, because the loop
        // goes on until the routine ends.
        foreach (var wait in action) yield return wait;
        Workingpannel.Active = true;
    }

    private IEnumerable<Wait> Pulling()
    {
        StartPulling();
        yield return 3;
        Pose.Set("Pull", false);
    }

    private IEnumerable<Wait> OpeningDoors()
    {
        Van.OpenDoors();
        yield return 1;
    }

    private IEnumerable<Wait> TakingTool()
    {
        Pose.Set("PickBox", true);
        yield return 2;
        // Clears the hand first, so that a change of tool leaves just the new one showing.
        PutToolsAway();
        Tool.Active = true;
        Van.AmbulanceObjects[InstrumentCount].Active = false;
        Pose.Set("PickBox", false);
    }

    private IEnumerable<Wait> CuttingDoor()
    {
        StartPulling();
        yield return 1;
        Record.Objects[0].Need<Animator>().Set("OpenDoor", true);
        yield return 3;
        (Record.Objects[2].Active, Record.Objects[3].Active) = (false, true);
        Pose.Set("Pull", false);
        // In level 0 the cutter stays in hand until Lifting puts it away.
        if (LevelCount != 0) PutToolsAway();
    }

    private IEnumerable<Wait> Lifting()
    {
        Pose.Set("PickPatient", true);
        PutToolsAway();
        fadingPanel.Active = true;
        yield return 0.4f;
        TakeUpPatient();
        yield return 1;
        Pose.Set("PickPatient", false);
    }

    private IEnumerable<Wait> Loading(float lastWait)
    {
        var stretcher = Van.Straitcher.Need<Animator>();
        stretcher.Set("Straticher", true);
        yield return 5;
        fadingPanel.Active = Van.Patients[LevelCount]!.Active = true;
        Robot.patient[LevelCount]!.Active = false;
        stretcher.Set("Straticher", false);
        yield return 4;
        Van.CloseDoors();
        yield return lastWait;
    }

    private IEnumerable<Wait> Kneeling()
    {
        Pose.Set("CheckUp", 1);
        yield return 5;
    }

    private IEnumerable<Wait> StandingUp()
    {
        PutToolsAway();
        fadingPanel.Active = true;
        Pose.Set("CheckUp", 0);
        TakeUpPatient();
        // Counts one step here and one more when the panel closes, so standing up in step 2 leads
        // to step 4. The scripts are numbered for this gap.
        WorkingCount++;
        yield return 3;
    }

    private void StartPulling()
    {
        Pose.Set("Pull", true);
        Node.Find("OpenLockSound")?.Get<AudioSource>()?.Play();
    }

    private void TakeUpPatient() => (Record.Patient.Active, Robot.patient[LevelCount]!.Active) = (false, true);

    private void PutToolsAway() => Robot.Instruments.SetActive(false);
}
