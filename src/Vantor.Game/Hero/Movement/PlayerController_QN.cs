/*
 * Drives the hero through the engine's callbacks. OnFrame refreshes the body and settings, then
 * handles jump and crouch; OnStep does the physics, from climbing values and walls to ground,
 * direction and the move; OnAfterFrame sees to the slope limit and the first-person view. While
 * inWater is set, the dry steps are skipped. Swim comes late in the step and can flip that flag,
 * so they feel the change one step later.
 */
namespace Vantor.Game;

/// <summary>
/// Moves the hero: on the ground, in the air, off walls, up climbable surfaces and through water. This file shows what runs when.
/// The order matters: each step reads what the ones before it wrote.
/// </summary>
public sealed partial class PlayerController_QN : Component
{
    /// <summary>The controller's timers count this much per call, whatever the time scale.</summary>
    private const float Tick = 0.02f;

    protected override void OnStart()
    {
        Instance<PlayerController_QN>.Value = this;
        ledge = Get<LedgeClimbController>();
        // CopySettings measures the hull, so the body must be picked first.
        PickBody();
        CopySettings();
        StartUp();
        waitingBetweenAttacksTimerGround = attacking.ground.waitingBeforeAttackingAgain.waitingTime;
        waitingBetweenAttacksTimerAir = attacking.air.waitingBeforeAttackingAgain.waitingTime;
        StartInFirstPerson();
        ResetPitchLimits();
        rbUsesGravity = rigidBody != null && rigidBody.UseGravity && !OnAnyWall && !inWater;
        playerUsesCC = UsesMover;
    }

    protected override void OnFrame()
    {
        PickBody();
        // CopySettings tests inMidAirFromWallJump, so a wall jump ended here gives mid-air control
        // back in the same frame.
        EndWallJumpOnContact();
        CopySettings();
        if (wallJumping.showWallJumpDetectors) DrawWallJumpDetectors();
        DrawClimbingDetectors();
        animator = Get<Animator>();
        // A swimmer still gets fresh settings and an animator, but no jump, crouch or platform
        // handling.
        if (inWater) return;

        DetectHeadHit();
        BufferJumpPress();
        TryGroundJump();
        TryDoubleJump();
        LandAndTimeTheChain();
        ToggleCrouch();
        LeavePlatform();
    }

    protected override void OnStep()
    {
        // Read once, so both uses in this step agree.
        var climbs = HasClimbingEntry;
        if (!inWater) ChangeColliderHeightForCrouch();
        // Clears the water bit and keeps the rest, so casts with this mask pass through water.
        noWaterCollisionLayers = collisionLayers & ~Layers.Mask(Layers.Water);
        if (climbs) GettingClimbingValues();
        noCollisionTimer++;
        if (!inWater)
        {
            AvoidSlidingWhileClimbing();
            MovingPlatformParenting();
            Attacks();
            GettingRotationDirection();
        }
        CheckRBForUseGravity();
        // Runs for swimmers too: if skipped, collidingWithWater would go stale and a later touch
        // be misjudged.
        SplashOnEntry();
        if (!inWater)
        {
            CheckIfWallJumpIsPossible();
            DirectionOfWallJump();
            PerformWallJump();
            CheckForWallRigidbody();
            KeepRigidbodyFromStickingToWall();
            if (climbs) Climb();
            RotatePlayer();
            SettingPlayerSpeed();
            DetermineGroundedState();
            GettingGroundAndSlopeAngles();
            GettingMovementDirection();
        }
        // Stands outside the guards, so swimmers are locked too.
        LockAxisForSideScrolling();
        if (!inWater)
        {
            SlopeSliding();
            PreventBouncing();
            ApplyGravity();
            MovePlayer();
            AvoidFallingWhileClimbing();
        }
        SwitchingToFirstPersonMode();
        Swim();
        ReportHold();
    }

    protected override void OnAfterFrame()
    {
        ChooseSlopeLimit();
        ToggleFirstPerson();
        FaceWithFirstPersonCamera();
    }

    private void Climb()
    {
        CheckIfPlayerCanClimb();
        ClimbingWall();
        JumpOffOfClimb();
        ClimbableObjectEdgeDetection();
        PullingUpClimbableObject();
        AnimatingClimbing();
    }
}
