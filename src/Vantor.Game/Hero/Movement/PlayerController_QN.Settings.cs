/*
 * Gives the hero its tunable values as public fields with defaults, grouped by ability in nested
 * classes that hold data and no behaviour. Nothing here checks or clamps a value, so the movement
 * methods meet whatever was set. Some of them read a group directly, as LockAxisForSideScrolling
 * does with movement.sideScrolling; others work from members ending in 2, such as
 * timeLimitBetweenJumps2 in Jump. Check which one a method reads before changing a value during
 * play. Live state sits among the settings too: the ground check writes its result into grounded.
 */
namespace Vantor.Game;

// What a scene sets, and what the abilities write to steer the hero. Speeds are units a second and angles degrees.
public sealed partial class PlayerController_QN
{
    /// <summary>
    /// Starts as null despite its type, so it must be assigned before anything reads it.
    /// </summary>
    public Node playerCamera = null!;
    /// <summary>
    /// A positive amount, negated where it is used. LockAxisForSideScrolling also takes it as a
    /// speed: with 20, a hero sliding in contact with no ground close below falls no faster than 20
    /// units a second.
    /// </summary>
    public float gravity = 20;

    /// <summary>Steeper ground is slid down. Rewritten after every frame, so no scene can set it.</summary>
    public float slopeLimit = JumpingSlopeLimit;

    public Grounded grounded = new();
    public Movement movement = new();
    public Jumping jumping = new();
    public WallJumping wallJumping = new();
    public Attacking attacking = new();

    /// <summary>One entry for each kind of climbable surface. Empty slots are skipped.</summary>
    public Climbing?[] climbing = new Climbing?[1];

    public Swimming swimming = new();
    public MovingPlatforms movingPlatforms = new();
    public int collisionLayers = Layers.ProbedMask;

    /// <summary>Holds the hero's sensors; a zip hides it.</summary>
    public Node Detectors = null!;

    /// <summary>Ground effects, switched off whenever the hero is in the air.</summary>
    public Node? particle1, particle2;

    public sealed class Grounded
    {
        public bool showGroundDetectionRays;
        public float maxGroundedHeight = 0.2f, maxGroundedRadius = 0.2f, maxGroundedDistance = 0.2f;
        /// <summary>
        /// A result, not a setting. DetermineGroundedState overwrites it through IsGrounded, so a
        /// value set by hand lasts only until the next check.
        /// </summary>
        public bool currentlyGrounded;
    }

    public sealed class Movement
    {
        public float forwardSpeed = 6, sideSpeed = 4, backSpeed = 5;

        /// <summary>While either is set, a straight climb or descent replaces the regular move.</summary>
        public bool Flying_Up, Flying_Down;

        public Running running = new();
        public Crouching crouching = new();
        public float midAirMovementSpeedMultiple = 1.1f, acceleration = 50, movementFriction;
        public float rotationSpeed = 8, midAirRotationSpeedMultiple = 1;
        public float slopeSlideSpeed = 1, slideFriction = 4;
        /// <summary>
        /// After the move, MovePlayer looks a tenth of a unit below the hero and sets the height to
        /// what it hits. A pressed jump, a jump under way and a wall-jump flight are left out, or
        /// the snap would cancel the take-off.
        /// </summary>
        public bool hardStickToGround;
        public SideScrolling sideScrolling = new();
        public FirstPerson firstPerson = new();

        public sealed class Running
        {
            public bool useRunningButton;
            public string runInputButton = "Fire3";
            public float runSpeedMultiple = 1.3f;
        }

        public sealed class Crouching
        {
            public bool allowCrouching = true;
            public float crouchMovementSpeedMultiple = 0.4f, crouchColliderHeightMultiple = 0.7f;
        }

        public sealed class SideScrolling
        {
            public float movementSpeedIfAxisLocked = 6;
            /// <summary>
            /// A locked axis loses its part of moveDirection. The facing side is read from the yaw
            /// only when exactly one axis is locked.
            /// </summary>
            public bool lockMovementOnZAxis, lockMovementOnXAxis;
            /// <summary>
            /// The coordinate a locked axis is pinned to, written straight into the position, so
            /// set it along with the lock: at the default 0 the hero jumps to that plane. A hero
            /// without a mover is not pinned while on a wall, climbing, pulling up or in a
            /// wall-jump flight.
            /// </summary>
            public float zValue, xValue;
            /// <summary>
            /// Flipping picks the neighbouring row of the yaw table, half a turn away;
            /// rotateInwards picks the side of the exact angle. With Z locked and side +1, walking
            /// yaw is 90.001 inwards and 89.999 outwards, or 270.001 inwards when flipped.
            /// </summary>
            public bool flipAxisRotation, rotateInwards = true;
        }

        public sealed class FirstPerson
        {
            public bool useCameraControllerSettingsIfPossible = true;
            public bool alwaysUseFirstPerson, switchToFirstPersonIfInputButtonPressed, startOffInFirstPersonModeForSwitching;
            public string firstPersonInputButton = "Fire3";
            public bool walkBackwardsWhenDownKeyIsPressed = true, onlyRotateWithCamera = true;
        }
    }

    /// <summary>
    /// Jump takes its upward speed from jumpsToPerform by position in the chain. Speeds of 6, 8 and
    /// 12 are used in that order, and a fourth jump starts again at 6. An empty array makes Jump do
    /// nothing.
    /// </summary>
    public sealed class Jumping
    {
        /// <summary>The upward speed of each jump of a chain.</summary>
        public float[] numberAndHeightOfJumps = [6, 8, 12];

        /// <summary>
        /// The chain's timer stands still in mid-air from a jump. Once it passes
        /// timeLimitBetweenJumps2 the chain counts as finished, so the next jump is the first; a
        /// limit of zero or less makes every jump a first one.
        /// </summary>
        public float timeLimitBetweenJumps = 1;
        /// <summary>
        /// The two facing flags matter only on ground steeper than slopeLimit, and not between two
        /// slidable faces. The last one makes a jump out of a slide restart the chain.
        /// </summary>
        public bool allowJumpWhenSlidingFacingUphill, allowJumpWhenSlidingFacingDownhill = true, doNotIncreaseJumpNumberWhenSliding = true;
        public Template? jumpLandingEffect, doubleJumpEffect;
        public bool allowDoubleJump = true, doubleJumpPerformableOutOfWallJump = true, doubleJumpPerformableIfInMidAirInGeneral = true;
        /// <summary>
        /// The double jump's height acts as an upward speed that replaces the vertical speed, so a
        /// fast fall does not weaken it.
        /// </summary>
        public float doubleJumpHeight = 7, maxFallingSpeed = 90;
    }

    public sealed class WallJumping
    {
        public bool allowWallJumping = true;
        public float minimumWallAngle = 80;
        public float wallJumpDistance = 6, wallJumpHeight = 10, wallJumpDecelerationRate = 2;

        // Steering in the flight.
        public float overallMovementSpeed = 2, rotationSpeedMultiple;
        public float forwardMovementSpeedMultiple = 0.85f, sideMovementSpeedMultiple = 0.85f, backMovementSpeedMultiple = 0.75f;

        // Hanging on the wall.
        public float distanceToKeepFromWallWhenOnWall = 1, wallJumpTimeLimit = 2, slideDownSpeed = 8, rotationToWallSpeed = 6;
        public bool useWallJumpTimeLimit = true, slideDownWalls = true;

        // What it takes to grab one. The sizes are added to those of the built-in probes.
        public float inputPercentageNeededToWallJump = 50;
        public bool showWallJumpDetectors;
        public float spaceOnWallNeededToWallJumpUpAmount, spaceOnWallNeededToWallJumpHeight;
        public float spaceOnWallNeededToWallJumpLength, spaceOnWallNeededToWallJumpWidth, spaceBelowNeededToWallJump;
    }

    public sealed class Attacking
    {
        public Ground ground = new();
        public Crouch crouch = new();
        public Air air = new();
        public string attackInputButton = "Fire1";

        /// <summary>
        /// Ground and air each hold their own copy of these values, so tuning one leaves the other
        /// alone.
        /// </summary>
        public abstract class Combo
        {
            public float comboTimeLimit = 0.5f;
            public bool rememberAttackButtonPresses;
            public WaitingBeforeAttackingAgain waitingBeforeAttackingAgain = new();
        }

        public sealed class WaitingBeforeAttackingAgain
        {
            public float waitingTime = 0.2f;
            public bool waitForAnimationToFinish;
        }

        public sealed class Ground : Combo
        {
            public float[] numberAndStrengthOfAttacks = [1, 1, 2];
        }

        public sealed class Air : Combo
        {
            public float[] numberAndStrengthOfMidAirAttacks = [1];
            public bool onlyAllowAttackOnceInMidAir = true;
        }

        /// <summary>
        /// Not a Combo: it has one strength instead of a list, and its own time limit.
        /// </summary>
        public sealed class Crouch
        {
            public bool allowCrouchAttack = true;
            public float crouchAttackStrength = 1, timeLimitBetweenCrouchAttacks = 0.5f;
        }
    }

    /// <summary>
    /// A null script list counts as empty. On leaving the water the lists are applied in reverse
    /// whatever the state before, so a component that was already off comes back on if it is listed
    /// for disabling.
    /// </summary>
    public sealed class Swimming
    {
        public bool allowSwimming = true;
        public float swimMovementSpeed = 6, accelerationRate = 6, decelerationRate = 4, swimRotationSpeed = 6;

        /// <summary>How far the head may rise (max) and dip (min), with the stick pushed and at rest.</summary>
        public int ySwimmingRotationMaxLimit = 70, ySwimmingRotationMinLimit = -80, yIdleRotationMaxLimit = 40, yIdleRotationMinLimit = -50;

        public Vector3 idleFloatingDirection = new(0, 0.2f, 0);
        public bool invertXRotation, invertYRotation;
        public float angleNeededToJumpOut = 39, jumpInHeight, jumpOutHeight, walkOutHeight;
        public bool allowColliderRotationByUsingRigidbody = true;
        public FirstPerson firstPerson = new();

        /// <summary>Class names of components on the hero's object.</summary>
        public string[]? scriptsToEnableOnEnter, scriptsToDisableOnEnter = ["LedgeClimbController"];

        public Template? splashEffect;

        public sealed class FirstPerson
        {
            public bool allowMovement = true, allowShiftingWithJoystick = true;
            public float joystickMovementSpeed = 4, joystickDecelerationSpeed = 3, cameraAngleOffset;
            public RotationLimitsIfMovementIsNotAllowed rotationLimitsIfMovementIsNotAllowed = new();

            public sealed class RotationLimitsIfMovementIsNotAllowed
            {
                public int yMinLimit = -68, yMaxLimit = 68, xMinLimit = -68, xMaxLimit = 68;
            }
        }
    }

    public sealed class MovingPlatforms
    {
        /// <summary>
        /// Boarding and leaving both check this, so it has to stay set for as long as the hero is
        /// parented to a platform.
        /// </summary>
        public bool allowMovingPlatformSupport = true;
        /// <summary>
        /// Must equal the platform's tag exactly; TryBoard ignores anything else.
        /// </summary>
        public string movingPlatformTag = "Platform";
    }
}
