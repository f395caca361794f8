namespace Vantor.Game;

/// <summary>On the ambulance, driven or flown: it parks at the patient and completes the level at the hospital.</summary>
public sealed class AmbulanceController : Component
{
    /// <summary>Where the robot steps out.</summary>
    public Node PlayerPoint = null!;

    /// <summary>Where the robot stands to take a tool, to load the stretcher and to get in.</summary>
    public Node[] DoorPosition = [];

    public Node Straitcher = null!, Arrow = null!, lights = null!;

    /// <summary>The patient inside, for each level.</summary>
    public Node?[] Patients = new Node?[ZR_GameManager.Levels];

    /// <summary>The tools on board.</summary>
    public Node[] AmbulanceObjects = [];

    public Animator[] doors = [];

    private static ZR_GameManager Director => ZR_GameManager.instance!;

    public void OpenDoors() => SetDoors(open: true);

    public void CloseDoors() => SetDoors(open: false);

    public void SetParked(bool parked)
    {
        Node.Need<Body>().IsKinematic = parked;
        Node.Need<CarController>().PlayerControl = !parked;
    }

    /// <summary>Parks the ground ambulance and puts the robot out.</summary>
    public void DoSomething()
    {
        var (director, ground) = (Director, Director.Ambulance!.Need<AmbulanceController>());
        ground.Node.Place = director.Record.vehiclePickPoint.Place;
        ground.SetParked(true);
        director.VehicleCamera.Active = director.VehicleCanvas.Active = false;

        director.Player.Place = ground.PlayerPoint.Place;
        director.PlayerCamera.Rotation = director.Player.Rotation;
        director.Player.Active = director.PlayerCamera.Active = director.TouchPad.Active = director.Workingpannel.Active = true;
        director.InstructionText.Text = director.Record.WorkingText[director.WorkingCount];
        director.VehicleMinimap.Active = director.Record.WayToPick.Active = ground.Arrow.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "PickCollider")
        {
            other.Node.Tag = Node.Untagged;
            if (Get<FlightModel>() != null) Director.flyController.GroundControlsHandler();
            DoSomething();
            other.Node.Destroy();
        }
        else if (other.Tag == "DropCollider")
        {
            Get<CarController>()?.PlayerControl = false;
            ZR_Ui_Handler.instance!.GameCompleted();
            other.Node.Destroy();
        }
    }

    private void SetDoors(bool open)
    {
        foreach (var door in doors) door.Set("Open", open);
    }
}
