/*
 * Turns the stick into movement along the surface and ends the climb by a drop or a jump.
 * ClimbingWall does one step of the climb: floor rules, rotation, stuck check, pace, then the move
 * itself. LetGo starts a short glide by setting a timer to zero, PushOffWall carries the glide
 * out, and TryGrab refuses a new hold until the timer has run. JumpOffOfClimb and jumpoff_zip
 * share that path, one on a press and the other during a zip.
 */
namespace Vantor.Game;

// Moving on the surface, and leaving it.
public sealed partial class PlayerController_QN
{
    /// <summary>After letting go the hero glides off the wall for this long, and cannot grab it again.</summary>
    private const float PushOffTime = 0.3f;

    /// <summary>A burst turns round this near to full speed or to none.</summary>
    private const float BurstMargin = 0.1f;

    /// <summary>The climbing speed now, which rises and falls with the bursts.</summary>
    public float climbingMovement;

    private Vector3 climbDirection, jumpedOffClimbableObjectDirection;
    private bool beginClimbBurst, downCanBePressed, climbedUpAlready;
    /// <summary>
    /// The timer starts past PushOffTime, so a new hero neither glides nor is kept from grabbing.
    /// </summary>
    private float lastAxis, jumpedOffClimbableObjectTimer = 1;

    private static bool ClimbIsForced => Player_Detector.instance is { ControlPlayerDirection: true };

    private bool ClimbsSideways => climbHorizontally2 && !AxisLocked;

    /// <summary>
    /// Only movement toward the reached edge is blocked, so the hero can still climb back from it.
    /// </summary>
    private bool SideBlocked => stopAtSides2 && ((reachedRightPoint && H > 0) || (reachedLeftPoint && H < 0));

    private bool VerticalBlocked => (reachedTopPoint && V > 0) || (reachedBottomPoint && V < 0);

    /// <summary>Lets go of the wall without a press, but only during a zip.</summary>
    public void jumpoff_zip()
    {
        if (ZipMechanic.Instance is not { Zip: true }) return;
        if (OnClimbable) JumpOff();
        PushOffWall();
    }

    /// <summary>
    /// Leaving zero counts as a change and returning to it does not: 0 to 0.5 is true, 0.5 to 0 is
    /// false.
    /// </summary>
    private static bool ChangedSign(float now, float before) => (now > 0 && before <= 0) || (now < 0 && before >= 0);

    private void ClimbingWall()
    {
        var forced = ClimbIsForced;
        currentlyClimbingWall |= forced;
        if (currentlyClimbingWall && !pullingUp)
        {
            // This comes first because it sets downCanBePressed, which OpenClimbingWay reads
            // below. It may also let go, so the steps after it check currentlyClimbingWall again.
            HeedTheFloor();
            WallClimbingRotation();
            CheckIfStuck();
            PaceTheClimb();
            climbDirection = HasInput ? OpenClimbingWay() * climbingMovement : climbDirection.SlerpTo(Vector3.Zero, 15 * Dt);
            MoveBy(climbDirection * Dt);
            if (forced && UsesMover)
            {
                // The second move repeats the climbing way and adds one unit a second along U, on
                // top of what the stick asks for.
                climbDirection += U;
                MoveBy(climbDirection * Dt);
                Log.Debug($"clim direction({climbDirection.X:0.00}, {climbDirection.Y:0.00}, {climbDirection.Z:0.00})");
            }
        }
        else
        {
            // Starting from rest with beginClimbBurst set makes the next climb open with a rising
            // burst.
            downCanBePressed = climbedUpAlready = false;
            (beginClimbBurst, climbDirection, climbingMovement) = (true, Vector3.Zero, 0);
            RestFromTurning();
        }
        if (HasInput || currentlyOnWall || inMidAirFromWallJump) TakeSideFromYaw();
        lastAxis = RawH;
        if (forced) climbDirection = Vector3.Up;
    }

    // A hero who walked into the wall with the stick held down must not drop off it at once.
    private void HeedTheFloor()
    {
        var switchedDirection = ChangedSign(RawH, lastAxis);
        // On the floor, holding down from the start leaves downCanBePressed false. Releasing it,
        // leaving the floor or changing sideways direction sets it, and only then does down on the
        // floor count as a wish to get off.
        if (RawV >= 0 || (switchedDirection && !downCanBePressed) || !IsGrounded)
        {
            downCanBePressed = true;
            climbedUpAlready |= RawV > 0 || !IsGrounded;
        }
        else if (downCanBePressed)
        {
            if (dropOffAtFloor2) LetGo();
            else (downCanBePressed, climbedUpAlready, reachedBottomPoint) = (false, false, true);
        }
        var atBottom = reachedBottomPoint && (!dropOffAtBottom2 || (IsGrounded && !dropOffAtFloor2));
        // What remains is a stick held straight down with no way down, so leftover movement is
        // cleared.
        if (RawV >= 0 || RawH != 0 || (downCanBePressed && !atBottom)) return;
        climbDirection = Vector3.Zero;
        DropMomentum();
    }

    private void PaceTheClimb()
    {
        var full = climbMovementSpeed2;
        if (!moveInBursts)
        {
            climbingMovement = full;
            return;
        }
        // The rate grows with the speed: at full speed 4 and burstLength 1 it runs from 6 at rest
        // to 18 at the top. The speed only nears its target, so the burst turns round within
        // BurstMargin, at 3.9 and 0.1.
        var rate = (full + 2) * (1 + climbingMovement / 2) / burstLength;
        climbingMovement = Scalar.Lerp(climbingMovement, beginClimbBurst ? full : 0, rate * Dt);
        if (full - climbingMovement < BurstMargin) beginClimbBurst = false;
        else if (climbingMovement < BurstMargin) beginClimbBurst = true;
    }

    /// <summary>The stick along the surface, less what an edge or the entry forbids.</summary>
    private Vector3 OpenClimbingWay() =>
        (ClimbsSideways && !SideBlocked ? R * H : Vector3.Zero)
        + (climbVertically2 && downCanBePressed && !VerticalBlocked ? U * V : Vector3.Zero);

    private void LetGo()
    {
        DropMomentum();
        jumpedOffClimbableObjectTimer = 0;
        jumpedOffClimbableObjectDirection = -F * distanceToPushOffAfterLettingGo2;
        currentlyClimbingWall = inMidAirFromJump = inMidAirFromWallJump = false;
        currentJumpNumber = totalJumpNumber;
    }

    private void JumpOffOfClimb()
    {
        if (OnClimbable && Controls.Down("Jump")) JumpOff();
        // Called without a press too, because the glide and its timer advance there.
        PushOffWall();
    }

    private void JumpOff()
    {
        // The rotation is restored before LetGo, which takes the push direction from F. Jump comes
        // last, since LetGo clears the momentum and the mid-air flags.
        if (turnBack || back2) Node.Rotation = backRotation;
        LetGo();
        turnBack = back2 = jumpPressed = false;
        IsGrounded = jumpPossible = doubleJumpPossible = true;
        Jump();
        Log.Debug("climbing jump");
    }

    private void PushOffWall()
    {
        jumpedOffClimbableObjectTimer += Tick;
        if (jumpedOffClimbableObjectTimer >= PushOffTime) return;
        currentlyClimbingWall = false;
        jumpedOffClimbableObjectDirection = jumpedOffClimbableObjectDirection.SlerpTo(Vector3.Zero, 8 * Dt);
        MoveBy(jumpedOffClimbableObjectDirection * Dt);
    }
}
