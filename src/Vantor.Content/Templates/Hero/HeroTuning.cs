using Vantor.Game;

namespace Vantor.Content;

/// <summary>How the hero moves: the controller's settings, where they differ from its defaults.</summary>
public static class HeroTuning
{
    public const string LadderTag = "Ladder";
    public const float RunSpeed = 10, CrouchSpeed = 3, PullUpSpeed = 2.4f;

    public static PlayerController_QN NewController() => new()
    {
        movement =
        {
            forwardSpeed = RunSpeed,
            sideSpeed = RunSpeed,
            backSpeed = RunSpeed,
            running = { runInputButton = "Sprint", runSpeedMultiple = 2.3f },
            crouching = { crouchMovementSpeedMultiple = CrouchSpeed / RunSpeed },
            // Any tilt is a slide, so a slow one leaves ramps fit to run up.
            slopeSlideSpeed = 0.5f,
        },
        jumping = { jumpLandingEffect = HeroEffects.Landing, doubleJumpEffect = HeroEffects.DoubleJump },
        wallJumping = { wallJumpDistance = 8 },
        swimming =
        {
            jumpOutHeight = 0.8f,
            idleFloatingDirection = new(0, 0.9f, 0),
            scriptsToDisableOnEnter = [],
            splashEffect = HeroEffects.Splash,
        },
        climbing = [Building(), Ladder()],
    };

    /// <summary>It runs after all that moves the hero. Its high pivot stretches the director's distances by three quarters.</summary>
    public static CameraController NewOrbit(Node hero) => new()
    {
        Order = 10,
        player = hero,
        collisionLayers = Layers.Mask(Layers.Default),
        follow = { alwaysFollow = false, cameraHeight = 3.1f },
        mouseOrbit = { alwaysMouseOrbit = true, xSpeed = 30, ySpeed = 40, yMinLimit = -55 },
        lockingOn = { lockingOnToTags = { tagsToLockOnTo = [] } },
        firstPerson = { mouseOrbiting = { xSpeed = 34, ySpeed = 34, yMinLimit = -80, yMaxLimit = 80 } },
    };

    private static PlayerController_QN.Climbing Building() => new()
    {
        climbableTag = Content.Building.Climbable,
        climbHorizontally = true,
        climbMovementSpeed = 8,
        moveInBursts = false,
        snapToCenterOfObject = false,
        stayUpright = true,
        // Round an outer corner the hero flies on sideways while turning, so the turn is quick and the reach long.
        stopAtSides = false,
        climbRotationSpeed = 22,
        climbingSurfaceDetectorsLength = 0.3f,
        dropOffAtBottom = true,
        distanceToPushOffAfterLettingGo = 8,
        pullUpSpeed = PullUpSpeed,
        scriptsToDisableOnGrab = [],
    };

    private static PlayerController_QN.Climbing Ladder() => new()
    {
        climbableTag = LadderTag,
        climbMovementSpeed = 5,
        burstLength = 0.9f,
        topNoSurfaceDetectorHeight = -0.15f,
        distanceToPushOffAfterLettingGo = 4,
        pullUpSpeed = PullUpSpeed,
        scriptsToEnableOnGrab = [nameof(UprightClimb)],
        scriptsToDisableOnGrab = [],
    };
}
