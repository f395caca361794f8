namespace Vantor.Game;

// The second half of a wall jump: the push away from the wall, which fades and can be steered a little.
public sealed partial class PlayerController_QN
{
    /// <summary>The flight as steered, and as it would be unsteered.</summary>
    private Vector3 wallJumpDirection, originalWallJumpDirection;

    /// <summary>How fast those two go ahead and to the right, mapped onto positive numbers with 1 for standing still.</summary>
    private float forwardDir, rightDir, originalForwardDir, originalRightDir;

    /// <summary>The hero has been clear of everything for five steps since the launch.</summary>
    private bool jumpedOffWallForWallJump;

    public void WallJump()
    {
        canCrouch = crouching = false;
        inMidAirFromJump = true;
        moveDirection = wallJumpDirection;
    }

    private void EndWallJumpOnContact()
    {
        if (currentlyOnWall) jumpedOffWallForWallJump = false;
        else if (inMidAirFromWallJump && !InContact) jumpedOffWallForWallJump = true;
        if (jumpedOffWallForWallJump && InContact) EndWallJumpFlight();
    }

    private void EndWallJumpFlight()
    {
        if (inMidAirFromWallJump) StandUpright();
        inMidAirFromWallJump = false;
    }

    private void MeasureFlightDirection()
    {
        static float Steered(float speed) => speed + 1 > 0 ? speed + 1 : -1 / speed;
        static float Unsteered(float speed) => speed + 1 >= 0 ? speed + 1 : -1 / speed;

        forwardDir = Steered(Vector3.Dot(F, wallJumpDirection));
        rightDir = Steered(Vector3.Dot(R, wallJumpDirection));
        originalForwardDir = Unsteered(Vector3.Dot(F, originalWallJumpDirection));
        originalRightDir = Unsteered(Vector3.Dot(R, originalWallJumpDirection));
    }

    private void PerformWallJump()
    {
        if (inMidAirFromWallJump)
        {
            if (onWallAnimation) AnimateWallJump(hanging: false);
            if (jumpedOffWallForWallJump)
            {
                var fade = Scalar.Clamp01(wallJumping.wallJumpDecelerationRate * Dt);
                originalWallJumpDirection -= originalWallJumpDirection.Flat * fade;
                wallJumpDirection -= wallJumpDirection.Flat * fade;
                if (!InContact && !currentlyOnWall) SteerFlight();
            }
            MoveBy(wallJumpDirection.Flat * Dt);
        }
        if ((!currentlyOnWall && Parameter("wallState") is 3 or 4) || IsGrounded) SetParameter("wallState", 0);
    }

    private void SteerFlight()
    {
        var gain = wallJumping.overallMovementSpeed * 0.125f;
        var (yaw, flip) = (Node.Angles.Y, movement.sideScrolling.flipAxisRotation);
        if (!AxisLocked) wallJumpDirection += (playerCamera.Right * H + playerCamera.Forward * V) * gain;
        if (XLocked) wallJumpDirection += F * H * (flip == (yaw is <= 90 or >= 270) ? gain : -gain);
        if (ZLocked) wallJumpDirection += F * H * (flip != (yaw <= 180) ? gain : -gain);

        // Then back toward the unsteered flight; a multiple of 1 leaves the steering whole.
        var sideways = 1 - wallJumping.sideMovementSpeedMultiple;
        if (forwardDir > originalForwardDir && originalForwardDir != 0)
            wallJumpDirection -= F * (forwardDir / originalForwardDir * 0.1f * (1 - wallJumping.forwardMovementSpeedMultiple));
        if (forwardDir < originalForwardDir)
            wallJumpDirection += F * (originalForwardDir / forwardDir * 0.1f * (1 - wallJumping.backMovementSpeedMultiple));
        if (rightDir > originalRightDir)
            wallJumpDirection -= R * (originalRightDir * (rightDir - originalRightDir) * 0.5f * sideways);
        if (rightDir < originalRightDir)
            wallJumpDirection += R * (originalRightDir / (2 * rightDir) * 0.075f * sideways);
    }
}
