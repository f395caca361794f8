namespace Vantor.Game;

// The zip line: the wind-up, the ride along the rope, and the arrival on the wall.
public sealed partial class WebMechanic
{
    private const float ZipSpeed = 100, SlowZipSpeed = 30, ArrivalSpeed = 50, SlowWithin = 10, StopWithin = 2;
    private const float GravityAfterZip = 15, ArrivalTurnRate = 20;

    public ZipMechanic ZipInstance = null!;
    public Animator Player_Animator = null!;

    /// <summary>What is moved and turned along the rope.</summary>
    public Node Player_Main = null!;

    /// <summary>The hero has just arrived, and is drawn onto the wall.</summary>
    public bool landposhold;

    /// <summary>The local position and angles at arrival.</summary>
    public Vector3 Pos, Rot;

    /// <summary>Starts the ride. The wind-up's clip calls it.</summary>
    public void Qn_zipon()
    {
        ZipInstance.zipAni.Active = ZipInstance.zip_collider.Active = true;
        line_render_rope.instance?.Pos_Set();
        ZipInstance.Zip = true;
        Log.Debug("____Qn_zipon____");
    }

    public void Zip_End()
    {
        landposhold = true;
        ForceClimb(true);
        (Pos, Rot) = (Node.LocalPosition, new(0, Node.LocalAngles.Y, 0));
        Player_Main.LocalPlace = new(Pos, Rot.Y);
        Player_Animator.Set("Climb_After_Zip", true);
        Hero.currentlyClimbingWall = true;
        Log.Debug("ZipBool Finished ");
        Run(Zip_End_Delay());

        ZipInstance.ZipbuttonPressed = ZipInstance.Zip = ZipInstance.zipAni.Active = ZipInstance.zip_collider.Active = false;
        ZipInstance.zipfinishafterzip = true;
        (Hero.gravity, Hero.jumping.maxFallingSpeed) = (GravityAfterZip, FallCap);
        if (Gamplay_Manager.instance is { } level) level.web_swing.Enabled = true;
        Hero.Detectors.Active = true;
    }

    private static void ForceClimb(bool on)
    {
        if (Player_Detector.instance is { } detector) detector.ControlPlayerDirection = on;
    }

    private void ZipSteps()
    {
        if (ZipInstance.ZipbuttonPressed) FaceTheAim();
        if (Controls.Held("Zip")) WindUp();
        if (landposhold) HoldAtTheWall();
        if (ZipInstance.Zip && ZipInstance.distance2building > StopWithin) Ride();
    }

    // Just after a zip nothing would stand the hero up again, so then it only turns.
    private void FaceTheAim()
    {
        var point = ZipInstance.Object_Detected;
        Player_Main.LookAt(ZipInstance.zipfinishafterzip ? point with { Y = Player_Main.Position.Y } : point);
    }

    private void WindUp()
    {
        Player_Animator.Set("Climb_After_Zip", false);
        Hero.currentlyClimbingWall = false;
        // With nothing in sight the point is an old one, and looking at it would leave the hero tilted.
        if (!ZipInstance.Zipbuiding) return;
        FaceTheAim();
        if (ZipInstance.zipfinishafterzip) return;

        Run(zip_start_delay());
        Player_Animator.Set("ZipBool", true);
        if (!Grounded) Player_Animator.Set("Zipping", true);
        Log.Debug($"ZipBool {Swing_Animator.GetBool("ZipBool")}");
        Hero.Detectors.Active = Hero.Enabled = false;
    }

    private void Ride()
    {
        Log.Debug("ZIP _ ON");
        var far = ZipInstance.distance2building > SlowWithin;
        if (!far) Log.Debug("Slow Speed");
        var stuck = !Glide(far ? ZipSpeed : SlowZipSpeed);
        Player_Main.LookAt(ZipInstance.PositionToGo);
        Hero.gravity = Hero.jumping.maxFallingSpeed = 0;
        Landing.AllowSpeed4 = Allow_Fall_Speed = false;
        Hero.SetSpeeds(ArrivalSpeed);
        if (stuck) Zip_End();
    }

    private void HoldAtTheWall()
    {
        Hero.ClingTo("Vines");
        Glide(ArrivalSpeed);
        var facing = Quaternion.Yaw((-ZipInstance.WallNormal).Heading);
        Player_Main.Rotation = Player_Main.Rotation.SlerpTo(facing, ArrivalTurnRate * Time.Delta);
    }

    /// <summary>Moves toward the target, round what is in the way and never into it. False when there is no way on.</summary>
    private bool Glide(float speed)
    {
        var from = Player_Main.Position;
        var step = from.MoveTowards(ZipInstance.PositionToGo, speed * Time.Delta) - from;
        if (Player_Main.Get<Mover>() is { } mover) mover.Move(step);
        else Player_Main.Position += step;
        return Player_Main.Position.DistanceTo(from) > step.Length() / 20;
    }

    private IEnumerable<Wait> Zip_End_Delay()
    {
        yield return 0.2f;
        Player_Animator.Set("ZipBool", false);
        Player_Animator.Set("Zipping", false);
        yield return 0.1f;
        landposhold = false;
        yield return 0.2f;
        Hero.Enabled = true;
        yield return 0.7f;
        ForceClimb(false);
        ZipInstance.ZipbuttonPressed = ZipInstance.zipfinishafterzip = false;
    }

    private IEnumerable<Wait> zip_start_delay()
    {
        yield return 0.25f;
        if (!ZipInstance.zipfinishafterzip && ZipInstance.Zipbuiding) Log.Debug("zip_start");
    }
}
