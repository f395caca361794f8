namespace Vantor.Game;

// The jump chain and the double jump. Their timers count per frame.
public sealed partial class PlayerController_QN
{
    /// <summary>How long a press waits for the ground.</summary>
    private const float PressBuffer = 0.2f;

    public int currentJumpNumber, totalJumpNumber;
    public bool doubleJumpPossible = true;

    private bool jumpPressed, jumpEnabled, jumpPossible, onWallLastUpdate, headHit;

    /// <summary>A jump has begun, but the feet have not left the ground yet.</summary>
    private bool jumpPerformed;

    private float jumpPressedTimer, jumpPerformedTime, jumpTimer, yPos, yVel;

    private bool MayJumpWhileSliding => uphill ? jumping.allowJumpWhenSlidingFacingUphill : jumping.allowJumpWhenSlidingFacingDownhill;

    /// <summary>Starts the next jump of the chain.</summary>
    public void Jump()
    {
        if (jumpsToPerform.Length == 0) return;
        canCrouch = crouching = false;
        jumpPerformed = true;
        var restart = currentJumpNumber >= jumpsToPerform.Length || timeLimitBetweenJumps2 <= 0
            || (jumping.doNotIncreaseJumpNumberWhenSliding && sliding);
        currentJumpNumber = restart ? 1 : currentJumpNumber + 1;
        if (outOfWaterTimer > 0) Fade("Jump");
        jumpTimer = 0;
        moveDirection.Y = jumpsToPerform[currentJumpNumber - 1];
        inMidAirFromJump = true;
        jumpPressed = false;
    }

    public void DoubleJump()
    {
        inMidAirFromJump = true;
        EndWallJumpFlight();
        moveDirection.Y = doubleJumpHeight2;
        // At once, or the next frame would take the old fall for a blow to the head.
        if (UsesMover) characterController!.Move(moveDirection * Dt);
        if (rigidBody != null) rigidBody.Velocity = moveDirection;
        Fade("DoubleJump");
        doubleJumpEffect2?.Spawn(P + Vector3.Up * 0.2f);
    }

    private void DetectHeadHit()
    {
        if (UsesMover)
        {
            yVel = characterController!.Velocity.Y;
            headHit = yVel < 0.5f && moveDirection.Y > 0.5f && !IsGrounded;
        }
        else if (rigidBody != null)
        {
            var stopped = yPos == P.Y && yVel < rigidBody.Velocity.Y + 0.1f && noCollisionTimer == 0;
            var rising = !jumpPerformed && !sliding && moveDirection.Y > 0 && !IsGrounded;
            headHit = stopped && rising && (collisionSlopeAngle > 91 || collisionSlopeAngle < slopeLimit);
            (yPos, yVel) = (P.Y, rigidBody.Velocity.Y);
        }
    }

    private void BufferJumpPress()
    {
        totalJumpNumber = jumpsToPerform.Length;
        // While pushed off a wall just let go of, a press is not taken.
        if (Controls.Down("Jump") && ledge is not { canGrabBackOn: false }) (jumpPressedTimer, jumpPressed) = (0, true);
        else if ((jumpPressedTimer += Tick) > PressBuffer) jumpPressed = false;
    }

    private void TryGroundJump()
    {
        if (!IsGrounded) return;
        var ready = jumpPressed && jumpPossible && jumpEnabled && !jumpPerformed && !onWallLastUpdate;
        var footing = raycastSlopeAngle <= slopeLimit || MayJumpWhileSliding || inBetweenSlidableSurfaces;
        if (ready && footing && canCrouchToAction) Jump();
        doubleJumpPossible = true;
    }

    private void TryDoubleJump()
    {
        var wanted = Controls.Down("Jump") && doubleJumpPossible && !IsGrounded && allowDoubleJump2 && jumpEnabled
            && (doubleJumpPerformableIfInMidAirInGeneral2 || inMidAirFromJump)
            && (jumping.doubleJumpPerformableOutOfWallJump || !inMidAirFromWallJump);
        if (wanted && !currentlyOnWall && !currentlyClimbingWall && !onWallLastUpdate && canCrouchToAction && !AboutToLand())
        {
            DoubleJump();
            doubleJumpPossible = jumpPressed = false;
        }
        jumpEnabled = true;
        onWallLastUpdate = OnAnyWall;
    }

    // Such a press is better kept in the buffer for the next jump of the chain.
    private bool AboutToLand() => RayDown(pos, 0.5f) && moveDirection.Y < 0 && !hit.Collider!.IsTrigger;

    private void LandAndTimeTheChain()
    {
        jumpPerformedTime = jumpPerformed ? jumpPerformedTime + Tick : 0;
        var neverLeft = jumpTimer == 0 && jumpPerformedTime > 0.1f;
        if (inMidAirFromJump && IsGrounded && (!jumpPerformed || neverLeft))
        {
            jumpLandingEffect2?.Spawn(P + Vector3.Up * 0.05f);
            if (!jumpPerformed) Fade("Movement", 0.2f);
            inMidAirFromJump = jumpPerformed = false;
        }
        if (!inMidAirFromJump) jumpTimer += Tick;
        if (jumpTimer > timeLimitBetweenJumps2 && timeLimitBetweenJumps2 > 0) currentJumpNumber = totalJumpNumber;
        SetParameter("jumpNumber", currentJumpNumber);
        if (!IsGrounded || headHit) jumpPerformed = false;
    }
}
