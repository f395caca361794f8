/*
 * Turns trigger contacts into game steps by the other collider's tag, and leaves the outcome to
 * the rescue or the stunt manager. At a working point the robot is lined up and its controls are
 * switched off before the aid step begins; at a drop point it completes the level. In stunts, a
 * start_stunt trigger or a car on offer leads, after a short delay, to TransformIntoCar.
 */
namespace Vantor.Game;

/// <summary>
/// What the robot does at triggers: it starts each first-aid step, delivers a patient on foot, and turns into a stunt car.
/// </summary>
public sealed class RobotController : Component
{
    public const float StuntJumpSeconds = 1.8f;

    private const float ClinicSeconds = 3.5f, CarPickSeconds = 0.4f;
    private const int ButtonMutedAtClinic = 3;

    private static readonly string[] CarTags = ["DrivingCar", "DrivingCar2", "DrivingCar3"];

    [AtLeast(4)] public Node[] Instruments = [];

    /// <summary>The patient in the robot's arms, for each level.</summary>
    public Node?[] patient = new Node?[ZR_GameManager.Levels];

    public Node Arrow = null!;

    public static RobotController? instance => Instance<RobotController>.Value;

    private static ZR_GameManager Director => ZR_GameManager.instance!;

    public void CallLevelComplete() => ZR_Ui_Handler.instance!.GameCompleted();

    protected override void OnStart() => Instance<RobotController>.Value = this;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case "WorkingCollider":
                Arrive(other.Node);
                break;
            case "DropCollider":
                Deliver(other.Node);
                break;
            case "start_stunt":
                Node.Need<Animator>().Play("StuntJump");
                After(StuntJumpSeconds, StuntGameManager.instance!.TransformIntoCar);
                break;
            case "DrivingCar" or "DrivingCar2" or "DrivingCar3":
                PickCar(StuntGameManager.instance!, other.Tag);
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Repeated while the robot is inside, this holds it exactly at the working point's place.
        if (other.Tag == "WorkingCollider") Node.Place = other.Node.Place;
        if (other.Tag == "Cutter") other.Node.SetParent(Node);
        if (other.Tag == "VlcCollider") Director.VlcButton.Active = true;
    }

    private void Arrive(Node point)
    {
        var check = point.Need<WorkingCheck>();
        // The flag lives on the point, so coming back into the same trigger does not start its
        // step twice.
        if (check.once) return;
        check.once = true;
        point.Children[0].Active = false;
        // ToggleFlying is a switch, so it is called only when the robot is in flight.
        if (Get<CharacterRig>() is { Flying: true } rig) rig.ToggleFlying();
        Director.PlayerCanvas.Active = Director.Joystick.Publishes = false;
        Director.working();
    }

    private void Deliver(Node trigger)
    {
        trigger.Destroy();
        // A LevelCount of 15 or 17 has one more working step after the drop, so completion waits
        // 3.5 s for it.
        if (Director.LevelCount is not (15 or 17))
        {
            CallLevelComplete();
            return;
        }
        ZR_Ui_Handler.instance!.Decide(won: true);
        Director.Joystick.Publishes = Director.PlayerCanvas.Children[ButtonMutedAtClinic].Need<ScreenControl>().Publishes = false;
        patient[Director.LevelCount]!.Active = false;
        Director.working();
        After(ClinicSeconds, CallLevelComplete);
    }

    private void PickCar(StuntGameManager stunts, string tag)
    {
        // The plain DrivingCar tag keeps the car already in mainCar; the other two replace it.
        stunts.mainCar = tag switch
        {
            "DrivingCar2" => stunts.drivingCar2,
            "DrivingCar3" => stunts.drivingCar3,
            _ => stunts.mainCar,
        };
        Director.fadingPanel.Active = true;
        After(CarPickSeconds, stunts.TransformIntoCar);
        // The offers are withdrawn together, and a tag with no node found is skipped.
        foreach (var offer in CarTags) Node.FindTagged(offer)?.Active = false;
    }
}
