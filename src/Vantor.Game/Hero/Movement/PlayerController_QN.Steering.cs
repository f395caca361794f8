/*
 * Turns the stick into moveDirection in stages that hand their results on through fields.
 * GettingRotationDirection yields directionVector, RotatePlayer the yaw in bodyRotation and the
 * ramp in accelerationRate, SettingPlayerSpeed the eased speeds, and GettingMovementDirection the
 * velocity. The last also sets rotationSpeed2 and the brake, which the turning and speed stages
 * read on their next run.
 */
namespace Vantor.Game;

// From the stick to a heading, a speed and a velocity. The stick is read relative to the camera.
public sealed partial class PlayerController_QN
{
    private const float SpeedEasing = 8;

    /// <summary>The brake grows by a tenth of this per step, so the hero stands ten steps after the stick is let go.</summary>
    private const float deceleration = 1;

    /// <summary>The stick; its length is the throttle.</summary>
    public Vector3 directionVector;

    /// <summary>The yaw that the hero turns to and walks along.</summary>
    private float bodyRotation;

    /// <summary>How much of the side speed, and of the forward or back speed, is used.</summary>
    private float h, v;

    private float accelerationRate, decelerationRate, moveSpeedAndFriction, airSpeed, rotationSpeed2;

    private bool HasInput => !directionVector.Near(Vector3.Zero);

    /// <summary>
    /// True for a first-person step straight back, or while the camera is a child of the hero's
    /// node.
    /// </summary>
    private bool MovesInReverse =>
        (inFirstPersonMode && movement.firstPerson.walkBackwardsWhenDownKeyIsPressed && V < 0 && H == 0) || playerCamera.Parent == Node;

    private void GettingRotationDirection()
    {
        if (Tutorial_Handler.instance is { control_player_direction: true } tutorial && Prefs.GetInt("Tutorial_Done") == 0)
        {
            // Until the tutorial lets the hero move, directionVector keeps its last value.
            if (!tutorial.moveforward) return;
            directionVector = Vector3.Right;
            Run(tutorial.rotation_tutorial_endFinal());
            return;
        }
        var stick = new Vector3(H, 0, V);
        // The throttle is the squared length, capped at 1: a stick at 0.6 gives 0.36, and a full
        // diagonal gives 1.
        directionVector = stick.Unit * MathF.Min(1, stick.LengthSquared());
    }

    private void RotatePlayer()
    {
        if ((!HasInput && !AxisLocked) || OnClimbable)
        {
            // Each new start therefore ramps up from zero in TurnToHeading.
            accelerationRate = 0;
        }
        else
        {
            if (inMidAirFromWallJump || currentlyOnWall) TakeSideFromYaw();
            else if (H != 0) TakeSide(MathF.Sign(H));
            if (!currentlyOnWall) TurnToHeading();
        }
        FaceWithFirstPersonCamera();
    }

    private void TurnToHeading()
    {
        // The stick's angle is added to the camera's yaw: full right with the camera at 30 gives
        // 120.
        bodyRotation = OneAxisLocked ? LockedYaw(WalkingYaws, horizontalValue) : Scalar.Atan2(H, V) + playerCamera.Angles.Y;
        // When walking in reverse or steered by the camera, the body is not turned here and
        // bodyRotation only guides the movement. A wall jump's flight turns it regardless.
        if (inMidAirFromWallJump || !(MovesInReverse || CameraSteers))
        {
            var share = inMidAirFromWallJump && !AxisLocked ? wallJumping.rotationSpeedMultiple : 1;
            Node.Rotation = Node.Rotation.LerpTo(Quaternion.Yaw(bodyRotation), rotationSpeed2 * share * Dt);
        }
        accelerationRate = accelerationRate < 1 ? accelerationRate + acceleration2 * 0.01f : 1;
    }

    private void SettingPlayerSpeed()
    {
        var running = movement.running;
        var runs = running.useRunningButton && (Controls.Held(running.runInputButton) || Controls.Axis(running.runInputButton) != 0);
        var runSpeedMultiplier = runs ? running.runSpeedMultiple : 1;
        var sideways = MathF.Abs(RawH) - MathF.Abs(RawV);
        // The two shares aim at a sum of 1: pure sideways gives h 1 and v 0, a full diagonal gives
        // half each.
        h = Scalar.Lerp(h, (1 + sideways) / 2, SpeedEasing * Dt);
        v = Scalar.Lerp(v, (1 - sideways) / 2, SpeedEasing * Dt);
        if (HasInput)
        {
            var target = AxisLocked
                ? MathF.Abs(RawH) * movement.sideScrolling.movementSpeedIfAxisLocked
                : v * (V >= 0 ? forwardSpeed2 : backSpeed2) + h * sideSpeed2;
            if (crouching) target *= movement.crouching.crouchMovementSpeedMultiple;
            // Throttle and ramp scale the stored speed on every step, not just the target. With
            // target 10, Dt 0.02 and half throttle, the speed settles near 1.4.
            moveSpeed = Scalar.Lerp(moveSpeed, target * runSpeedMultiplier, SpeedEasing * Dt) * directionVector.Length() * accelerationRate;
        }
        SetParameter("speed", moveSpeed);
        airSpeed = moveSpeed * midAirMovementSpeedMultiple2;
        decelerationRate += deceleration / 10;
        var friction = movement.movementFriction;
        // Zero friction skips the easing, which would divide by it.
        moveSpeedAndFriction = friction > 0 ? Scalar.Lerp(moveSpeedAndFriction, moveSpeed, 24 / friction * Dt) : moveSpeed;
    }

    private void GettingMovementDirection()
    {
        if (IsGrounded && (InContact || RayDown(pos, maxGroundedDistance2)))
        {
            // Uses the wanted yaw with the body's present pitch and roll, so the hero walks the
            // new way before the turn is finished.
            var heading = Quaternion.Euler(Node.Angles with { Y = bodyRotation }) * Vector3.Forward;
            moveDirection = (WayAlong(heading) * moveSpeedAndFriction) with { Y = jumpPerformed ? moveDirection.Y : 0 };
            // Brake rates of 0.1, 0.2 and 0.3 take a speed of 10 to 9, 7.2 and 5.04. The rate also
            // grows in the air, and past 1 the Max keeps the speed from turning negative.
            if (HasInput) decelerationRate = 0;
            else if (moveSpeed > 0) moveSpeed = MathF.Max(0, moveSpeed - moveSpeed * decelerationRate);
            rotationSpeed2 = movement.rotationSpeed;
        }
        else
        {
            // Y is kept so that a jump or fall goes on undisturbed.
            moveDirection = ((HasInput ? WayAlong(F) : new(H, 0, V)) * airSpeed) with { Y = moveDirection.Y };
            if (!HasInput) moveSpeed = 0;
            rotationSpeed2 = movement.rotationSpeed * movement.midAirRotationSpeedMultiple;
        }
    }

    /// <summary>
    /// Camera steering takes precedence over walking in reverse.
    /// </summary>
    private Vector3 WayAlong(Vector3 facing) =>
        CameraSteers ? Quaternion.Yaw(bodyRotation) * Vector3.Forward : MovesInReverse ? -facing : facing;
}
