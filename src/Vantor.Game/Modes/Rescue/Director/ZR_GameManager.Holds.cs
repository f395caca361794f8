/*
 * Fills one shared image while PumpHeart or SprayingFire holds, and opens the working panel once
 * it is full. The public methods set and clear those flags and the robot's pose; OnFrame does the
 * filling and, while spraying, turns the robot. ChangeAngles and OffFire run beside it, the first
 * moving the target angle and the second thinning the flames.
 */
namespace Vantor.Game;

/// <summary>
/// The two actions that are held while a fill grows: pumping the heart and spraying a fire. Letting go loses the progress,
/// and leaves the empty fill in sight until the action is done.
/// </summary>
public sealed partial class ZR_GameManager
{
    /// <summary>
    /// An empty fill needs ten seconds of unbroken holding.
    /// </summary>
    private const float FillPerSecond = 0.1f;
    private const float SweepDegrees = 35, SweepSeconds = 0.6f, SweepEase = 5;
    private const int Sweeps = 6;

    public Node PumpHeartButton = null!, ActiveSprayButton = null!, SprayingButton = null!;
    public UiImage ParkingImage = null!;
    public Vector3 currentAngle, targetAngle;
    public bool PumpHeart, SprayingFire;
    public int FireCount;

    public void PumpHeartFun()
    {
        PumpHeart = ParkingImage.Node.Active = true;
        Pose.Set("CheckUp", 2);
    }

    public void PumheartFalse()
    {
        PumpHeart = false;
        Pose.Set("CheckUp", 3);
        ParkingImage.Fill = 0;
    }

    public void ActiveSprayingFun() => (SprayingButton.Active, ActiveSprayButton.Active) = (true, false);

    public void SprayingFun()
    {
        Pose.Set("Spraying", true);
        SprayingFire = ParkingImage.Node.Active = true;
        currentAngle = Player.Angles;
        targetAngle = currentAngle + new Vector3(0, 4, 0);
        Run(ChangeAngles());
        // In level 2 the fire met with FireCount at 0 does not die down first; it is just switched
        // off when the fill is complete.
        if (LevelCount is 9 or 5 || (LevelCount == 2 && FireCount == 1)) Run(OffFire());
    }

    public void SprayingFalse()
    {
        SprayingFire = Tool.Children[0].Active = false;
        Pose.Set("Spraying", false);
        ParkingImage.Fill = 0;
    }

    protected override void OnFrame()
    {
        // The robot pumps on until it is told to stand up.
        if (PumpHeart && Fills())
        {
            PumpHeart = false;
            EndHold(PumpHeartButton);
        }
        if (!SprayingFire) return;

        // Comes before the fill check, because SprayingFalse switches the same child off on the
        // frame that completes the fill.
        Tool.Children[0].Active = true;
        if (Fills())
        {
            // Objects must hold the fires first, in the order they are put out, as FireCount is
            // the index.
            Record.Objects[FireCount++].Active = false;
            SprayingFalse();
            EndHold(SprayingButton);
        }
        for (var axis = 0; axis < 3; axis++)
            currentAngle[axis] = Scalar.LerpAngle(currentAngle[axis], targetAngle[axis], Time.Delta * SweepEase);
        Player.Angles = currentAngle;
    }

    private bool Fills() => (ParkingImage.Fill = Scalar.Clamp01(ParkingImage.Fill + Time.Delta * FillPerSecond)) >= 1;

    private void EndHold(Node button)
    {
        button.Active = PlayerCanvas.Active = false;
        Workingpannel.Active = true;
        (ParkingImage.Fill, ParkingImage.Node.Active) = (0, false);
    }

    private IEnumerable<Wait> ChangeAngles()
    {
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            yield return SweepSeconds;
            // Even sweeps aim 35 degrees to one side of the robot's present yaw and odd ones 35 to
            // the other, so six sweeps swing it to and fro over 3.6 seconds.
            targetAngle = Player.Angles + new Vector3(0, sweep % 2 == 0 ? -SweepDegrees : SweepDegrees, 0);
        }
    }

    /// <summary>The fire dies down under the spray.</summary>
    private IEnumerable<Wait> OffFire()
    {
        var fire = Record.Objects[LevelCount == 2 ? 1 : 0];
        var flames = fire.Need<Particles>();
        yield return 2.5f;
        if (LevelCount == 5) (flames.Lifetime, flames.MaxParticles) = (1.4f, 1);
        else (fire.Children[0].Active, flames.MaxParticles) = (false, LevelCount == 2 ? 50 : 100);
        yield return 1.2f;
        (flames.Lifetime, flames.MaxParticles) = (LevelCount == 5 ? 0.3f : 1, 1);
    }
}
