/*
 * Holds the working values of the movement code and refills them from the hero's settings in
 * CopySettings. OnStart calls it once and OnFrame again each frame, both times after PickBody,
 * because the feet point is taken from the hull's bounds. Some values are changed on the way:
 * scaled along U, halved, shortened or set to zero. Anything else written to a copied field lasts
 * only until the next frame's copy.
 */
namespace Vantor.Game;

// The physics steps read these copies, so a setting written by an ability takes effect from the next frame on.
public sealed partial class PlayerController_QN
{
    public float forwardSpeed2, sideSpeed2, backSpeed2, maxFallingSpeed2;

    /// <summary>The feet point: a tenth of a unit above the bottom of the collider. Most ground probes start from it.</summary>
    public Vector3 pos;

    private Vector3 maxGroundedHeight2, maxGroundedDistanceDown;
    private float maxGroundedRadius2, maxGroundedDistance2;
    private float midAirMovementSpeedMultiple2, acceleration2, slopeSlideSpeed2;
    /// <summary>
    /// Empty rather than null, so a read before the first copy finds no entries instead of failing.
    /// </summary>
    private float[] jumpsToPerform = [], attacksToPerform = [];
    private float timeLimitBetweenJumps2, doubleJumpHeight2;
    private bool allowDoubleJump2, doubleJumpPerformableIfInMidAirInGeneral2;
    private Template? jumpLandingEffect2, doubleJumpEffect2;
    private Vector3 spaceOnWallNeededToWallJumpUpAmount2, spaceBelowNeededToWallJump2;
    private float spaceOnWallNeededToWallJumpHeight2, spaceOnWallNeededToWallJumpLength2, spaceOnWallNeededToWallJumpWidth2;
    private float comboTimeLimitGround, comboTimeLimitAir;
    private bool rememberAttackButtonPressesGround, rememberAttackButtonPressesAir;
    private bool allowMovingPlatformSupport;
    private string movingPlatformTag = "";
    private float jumpInHeight2, jumpOutHeight2;
    private string[]? swimScriptsToEnableOnEnter, swimScriptsToDisableOnEnter;

    private void CopySettings()
    {
        maxGroundedHeight2 = U * grounded.maxGroundedHeight;
        // Slightly inside the setting; a radius under 0.0075 would turn negative.
        maxGroundedRadius2 = grounded.maxGroundedRadius - 0.0075f;
        maxGroundedDistance2 = grounded.maxGroundedDistance;
        // Follows the world's down, whereas the height above runs along U.
        maxGroundedDistanceDown = Vector3.Down * grounded.maxGroundedDistance;

        (forwardSpeed2, sideSpeed2, backSpeed2) = (movement.forwardSpeed, movement.sideSpeed, movement.backSpeed);
        // A wall jump takes mid-air control away: the multiple stays 0 until inMidAirFromWallJump
        // is cleared and the next copy runs.
        midAirMovementSpeedMultiple2 = inMidAirFromWallJump ? 0 : movement.midAirMovementSpeedMultiple;
        acceleration2 = movement.acceleration;
        slopeSlideSpeed2 = movement.slopeSlideSpeed;

        jumpsToPerform = jumping.numberAndHeightOfJumps;
        timeLimitBetweenJumps2 = jumping.timeLimitBetweenJumps;
        jumpLandingEffect2 = jumping.jumpLandingEffect;
        allowDoubleJump2 = jumping.allowDoubleJump;
        doubleJumpPerformableIfInMidAirInGeneral2 = jumping.doubleJumpPerformableIfInMidAirInGeneral;
        doubleJumpHeight2 = jumping.doubleJumpHeight;
        doubleJumpEffect2 = jumping.doubleJumpEffect;
        maxFallingSpeed2 = jumping.maxFallingSpeed;

        spaceOnWallNeededToWallJumpUpAmount2 = U * wallJumping.spaceOnWallNeededToWallJumpUpAmount;
        spaceOnWallNeededToWallJumpHeight2 = wallJumping.spaceOnWallNeededToWallJumpHeight;
        // Falls below zero for a setting under 0.5; WallFanLength adds 1 back before casting.
        spaceOnWallNeededToWallJumpLength2 = wallJumping.spaceOnWallNeededToWallJumpLength - 0.5f;
        spaceOnWallNeededToWallJumpWidth2 = wallJumping.spaceOnWallNeededToWallJumpWidth;
        spaceBelowNeededToWallJump2 = U * wallJumping.spaceBelowNeededToWallJump;

        attacksToPerform = AttackChain;
        (comboTimeLimitGround, comboTimeLimitAir) = (attacking.ground.comboTimeLimit, attacking.air.comboTimeLimit);
        rememberAttackButtonPressesGround = attacking.ground.rememberAttackButtonPresses;
        rememberAttackButtonPressesAir = attacking.air.rememberAttackButtonPresses;

        allowMovingPlatformSupport = movingPlatforms.allowMovingPlatformSupport;
        movingPlatformTag = movingPlatforms.movingPlatformTag;

        // A setting of 0.4 gives 0.2, the amount by which MeasureDepth lowers its test heights.
        jumpInHeight2 = swimming.jumpInHeight * 0.5f;
        // A setting of 1.8 gives 0.5, and one below 0.8 gives a negative height.
        jumpOutHeight2 = (swimming.jumpOutHeight - 0.8f) * 0.5f;
        (swimScriptsToEnableOnEnter, swimScriptsToDisableOnEnter) = (swimming.scriptsToEnableOnEnter, swimming.scriptsToDisableOnEnter);

        // Only the height comes from the hull: with its bottom at 2 the point lies at 2.1, while X
        // and Z stay those of P. It does not follow the hero between copies.
        pos = P with { Y = HullBounds.Min.Y + 0.1f };
    }
}
