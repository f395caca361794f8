/*
 * Holds the camera's tunable values, grouped by mode into nested classes that carry defaults and
 * no logic. The other parts of the class read them as they run, so a changed value counts from the
 * next step that reads it. UniqueCamera overwrites some of them each frame: cameraDistance,
 * mouseOrbit.cameraHeight, mouseOrbit.alwaysMouseOrbit and firstPerson.alwaysUseFirstPerson. On a
 * node that carries it, the defaults of those four last only until its first frame.
 */
namespace Vantor.Game;

public sealed partial class CameraController
{
    public Node player = null!;
    public float cameraDistance = 2.95f;

    /// <summary>The gap kept between the camera and what blocks its view.</summary>
    public float offsetFromWall = 0.1f;

    /// <summary>
    /// Water is taken out of the mask, so the casts in Blocked pass through its surface and do not
    /// pull the camera in front of it.
    /// </summary>
    public int collisionLayers = Layers.ProbedMask & ~Layers.Mask(Layers.Water);
    public Follow follow = new();
    public MouseOrbit mouseOrbit = new();
    public FirstPerson firstPerson = new();
    public LockingOn lockingOn = new();

    public sealed class Follow
    {
        public bool alwaysFollow = true, stayBehindPlayerWhileClimbingLedgeOrWall = true;
        public float playerHeight, movementDampening = 0.1f, rotationDampening = 0.5f;

        /// <summary>The pivot's height. It also stretches the orbit's distance.</summary>
        public float cameraHeight = 1;

        public SideScrolling sideScrolling = new();

        public sealed class SideScrolling
        {
            public bool lockZAxis, lockXAxis, flipAxis;
        }
    }

    public sealed class MouseOrbit
    {
        /// <summary>
        /// alwaysMouseOrbit counts only while follow.alwaysFollow is off, whereas the button's
        /// toggle brings in the orbit either way. The start flag needs
        /// switchToMouseOrbitIfInputButtonPressed as well.
        /// </summary>
        public bool alwaysMouseOrbit, switchToMouseOrbitIfInputButtonPressed = true, startOffMouseOrbitingForSwitching;
        public string mouseOrbitInputButton = "Fire3";
        public float cameraHeight = 1, xSpeed = 200, ySpeed = 120, rotationDampening = 3;
        public int yMinLimit = -68, yMaxLimit = 68;

        /// <summary>The smallest distance from the pivot.</summary>
        public float nearClippingPlane = 0.1f;

        public bool allowZoomingWithScrollWheel;
        public int zoomSpeed = 40;
        public float minZoomInDistance = 0.5f, zoomDampening = 5;
    }

    public sealed class FirstPerson
    {
        public bool alwaysUseFirstPerson, switchToFirstPersonIfInputButtonPressed, startOffInFirstPersonModeForSwitching;
        /// <summary>
        /// The default is the mouse orbit's button too. With both switches on, one press flips both
        /// toggles, so a camera that started in orbit swaps between orbit and first person.
        /// </summary>
        public string firstPersonInputButton = "Fire3";
        public float cameraDistance, cameraHeight = 1.15f;
        public Crouching crouching = new();
        public MouseOrbiting mouseOrbiting = new();
        public Node?[] objectsToEnableInFirstPerson = [], objectsToDisableInFirstPerson = [];

        public sealed class Crouching
        {
            public bool allowCrouching = true, crouchWithPlayerIfPossible = true;
            public float crouchCameraHeightMultiple = 0.7f, crouchSpeed = 8;
        }

        public sealed class MouseOrbiting
        {
            public bool mouseOrbitInFirstPersonMode = true;
            public float xSpeed = 200, ySpeed = 120;
            public int yMinLimit = -68, yMaxLimit = 68;
        }
    }

    public sealed class LockingOn
    {
        public bool allowLockingOn = true;
        public string lockOnInputButton = "Fire2";
        public Texture? barSprite;

        /// <summary>The bars' height, in percent of half the canvas.</summary>
        public float barCoverage = 28;

        public float lockOnSpeed = 2;
        public LockingOnToTags lockingOnToTags = new();
    }

    public sealed class LockingOnToTags
    {
        public string[] tagsToLockOnTo = ["Enemy"];
        public float lockInDistance = 6, lockOutDistance = 10;
        public bool targetSameObjectWhileLockedOn;
        public Node? arrowPointer;
        public float arrowPointerHeight, arrowPointerBounceHeight = 0.3f, arrowPointerBounceSpeed = 4;
    }
}
