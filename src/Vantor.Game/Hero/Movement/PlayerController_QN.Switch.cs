namespace Vantor.Game;

// A zip and the hero's death switch the controller off. Whatever it was doing then is forgotten.
public sealed partial class PlayerController_QN
{
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360) angle += 360;
        if (angle > 360) angle -= 360;
        return angle < min ? min : MathF.Min(angle, max);
    }

    public void StartUp()
    {
        Enabled = false;
        Enabled = true;
    }

    protected override void OnDisable()
    {
        if (!UsesMover) StopBody();
        middleWallJumpable = leftWallJumpable = rightWallJumpable = false;
        canCrouch = crouching = false;
        inMidAirFromWallJump = inMidAirFromJump = jumpEnabled = jumpPossible = jumpPressed = false;
        currentlyOnWall = currentlyClimbingWall = turnBack = back2 = false;
        // A zip carries the hero off while the controller is off, so the height it clung at is no guide to where it climbs next.
        lastYPosOnWall = null;
        // Counts as leaving the water, so that a swimmer is turned upright again.
        if (inWater) outOfWaterTimer = 0;
        submergedEnough = inWater = enabledLastUpdate = false;
        doubleJumpPossible = true;
        moveDirection.Y = moveSpeed = 0;
        currentJumpNumber = totalJumpNumber;
        slidingVector = slideMovement = Vector3.Zero;
        ClearSwimCarryOver();
    }

    protected override void OnEnable()
    {
        ClearSwimCarryOver();
        noCollisionWithWaterTimer = noCollisionWithWaterSplashTimer = ContactSteps;
        submergedEnough = inWater = jumpPressed = false;
    }
}
