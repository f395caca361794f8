/*
 * Catches a wall, holds the hero on it and launches the wall jump. CheckIfWallJumpIsPossible
 * stores the wall's normal and hold point and sets currentlyOnWall. DirectionOfWallJump then runs
 * HangOnWall on each call until the hero jumps, lands, loses the wall or runs out of time. A
 * launch sets inMidAirFromWallJump and leaves wallJumpDirection for PerformWallJump to fly.
 */
namespace Vantor.Game;

// The first half of a wall jump: catching a tall steep wall in the air, and hanging there with the back to it.
public sealed partial class PlayerController_QN
{
    /// <summary>The step by which the hold point is kept just off the wall.</summary>
    private const float WallNudge = 1 / 125f;

    private bool middleWallJumpable, leftWallJumpable, rightWallJumpable, onWallAnimation;
    private Vector3 wallNormal, wallHitPoint;
    private float angleBetweenPlayerAndWall, distFromWall, firstDistFromWall, wallJumpTimer, slideDownSpeed2;

    private Vector3 SpaceBelowEnd => P - U * 0.3f - spaceBelowNeededToWallJump2;

    /// <summary>Degrees still to turn until the back is to the wall.</summary>
    private float TurnLeftToWall => Node.Rotation.AngleTo(Quaternion.Looking(wallNormal));

    private void CheckIfWallJumpIsPossible()
    {
        // The throttle is already squared, so a required 50 percent is missed by a stick at 0.7,
        // which gives 0.49.
        var reaching = InContact && !IsGrounded && directionVector.Length() >= wallJumping.inputPercentageNeededToWallJump / 100;
        middleWallJumpable = reaching && WholeFanOnWall(Middle);
        leftWallJumpable = reaching && WholeFanOnWall(Left);
        rightWallJumpable = reaching && WholeFanOnWall(Right);
        if (headHit || !wallJumping.allowWallJumping || wallIsClimbable || turnBack || back2) return;
        if (ledge is { canGrabBackOn: false }) return;
        // The middle and at least one side must lie wholly on the wall, and nothing may be within
        // the space below.
        if (!middleWallJumpable || !(leftWallJumpable || rightWallJumpable) || Line(P, SpaceBelowEnd)) return;

        // Ends an earlier flight, so that one wall jump can lead to the next wall.
        EndWallJumpFlight();
        wallJumpDirection = Vector3.Zero;
        // The normal and hold point are taken only at the catch; the hero then turns away from the
        // wall, and later steps still need them.
        if (!currentlyOnWall)
        {
            wallJumpTimer = slideDownSpeed2 = 0;
            if (AnySteepHit(Middle))
                (wallNormal, wallHitPoint) = (hit.Normal, hit.Point + hit.Normal * wallJumping.distanceToKeepFromWallWhenOnWall / 3.75f);
            angleBetweenPlayerAndWall = R.AngleTo(hit.Normal);
        }
        if (!sliding) currentlyOnWall = turningToWall = true;
    }

    private bool WholeFanOnWall(int side)
    {
        for (var cast = 0; cast < WallFanCasts; cast++)
            if (!SteepHit(cast, side)) return false;
        return !HitIsClimbable;
    }

    private void DirectionOfWallJump()
    {
        MeasureFlightDirection();
        var wallBackHit = currentlyOnWall && WallBehind();
        // WallBehind casts backward, so a miss counts only once the back has fully turned to the
        // wall.
        if (currentlyOnWall && !wallBackHit && wallNormal != Vector3.Zero && TurnLeftToWall < 0.1f) currentlyOnWall = false;
        if (wallJumping.allowWallJumping && currentlyOnWall) HangOnWall();
        else onWallAnimation = false;
        turningToWall &= currentlyOnWall;

        SetParameter("grounded", IsGrounded && outOfWaterTimer > 0.2f);
        if (!IsGrounded) return;
        currentlyOnWall = false;
        EndWallJumpFlight();
        AnimateStanding();
    }

    private bool WallBehind()
    {
        for (var cast = 0; cast < WallFanCasts; cast++)
        {
            if (!Line(WallFanBase(cast), WallFanBase(cast) - F * WallFanLength)) continue;
            // On a miss distFromWall keeps its last value.
            distFromWall = LevelDistanceToHit();
            return true;
        }
        return false;
    }

    private void HangOnWall()
    {
        if (!onWallAnimation && !sliding) AnimateWallJump(hanging: true);
        wallJumpTimer += Tick;
        ClearSwimCarryOver();
        moveDirection = Vector3.Zero;
        StopBody();

        var turnLeft = TurnLeftToWall;
        // With the back to the wall, F points away from it, so contact shifts the hold point
        // outward by 0.008.
        if (turnLeft < 0.1f && wallJumping.slideDownWalls && InContact) wallHitPoint += F * WallNudge;
        P = P.LerpTo(wallHitPoint with { Y = P.Y }, Dt * 10);
        // The distance is recorded until the turn is done. After that, drifting more than 0.01
        // farther off is answered with a small step back.
        if (turnLeft >= 0.01f) firstDistFromWall = distFromWall;
        else if (distFromWall - firstDistFromWall > 0.01f) P -= F * WallNudge;
        if (turnLeft < 1) turningToWall = false;
        Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Looking(wallNormal), wallJumping.rotationToWallSpeed * 2 * Dt);
        // Renewed on each step from the current facing, so a jump before the turn is finished
        // leaves in that direction.
        originalWallJumpDirection = wallJumpDirection = F * wallJumping.wallJumpDistance + U * wallJumping.wallJumpHeight;

        if (wallJumping.slideDownWalls && wallJumping.slideDownSpeed != 0) SlideDownWall();
        if (jumpPressed && canCrouchToAction)
        {
            WallJump();
            doubleJumpPossible = inMidAirFromWallJump = true;
            currentlyOnWall = false;
        }
        if (wallJumping.useWallJumpTimeLimit && wallJumpTimer > wallJumping.wallJumpTimeLimit) currentlyOnWall = false;
    }

    private void SlideDownWall()
    {
        // The gain itself grows with time on the wall: a slideDownSpeed of 10 adds 0.05 a step at
        // timer 0.5, and 0.1 at 1.
        slideDownSpeed2 = slideDownSpeed2 < gravity ? slideDownSpeed2 + wallJumping.slideDownSpeed / 100 * wallJumpTimer : gravity;
        MoveBy(Vector3.Down * slideDownSpeed2 * Dt);
        // Moves the hold point along with the slide, keeping it just off the wall.
        if (TurnLeftToWall < 0.1f && InContact) wallHitPoint = P + F * WallNudge;
    }
}
