namespace Vantor.Game;

public sealed partial class PlayerController_QN
{
    /// <summary>One kind of climbable surface. Detector sizes are added to those of the built-in probes, so 0 fits a person.</summary>
    public sealed class Climbing
    {
        public string climbableTag = "Ladder";
        public bool climbVertically = true, climbHorizontally;
        public float climbMovementSpeed = 4, climbRotationSpeed = 10, rotationToClimbableObjectSpeed = 6;
        public bool snapToCenterOfObject = true, moveInBursts = true, stayUpright, pushAgainstWallIfPlayerIsStuck = true;
        public float burstLength = 1, distanceToPushOffAfterLettingGo = 0.5f;

        // Finding the surface.
        public bool showClimbingDetectors;
        public float climbingSurfaceDetectorsUpAmount, climbingSurfaceDetectorsHeight, climbingSurfaceDetectorsLength;

        // Finding its edges, and what happens there.
        public bool showEdgeOfObjectDetctors;
        public float topNoSurfaceDetectorHeight, bottomNoSurfaceDetectorHeight, topAndBottomNoSurfaceDetectorsWidth;
        public float sideNoSurfaceDetectorsHeight, sideNoSurfaceDetectorsWidth;
        public bool stopAtSides = true, dropOffAtBottom, dropOffAtFloor = true;

        public bool pullUpAtTop = true, showPullUpDetector;
        public float pullUpSpeed = 4, pullUpLocationForward;

        public WalkingOffOfClimbableSurface walkingOffOfClimbableSurface = new();

        /// <summary>Class names of components on the hero's object.</summary>
        public string[]? scriptsToEnableOnGrab, scriptsToDisableOnGrab = ["LedgeClimbController"];

        public sealed class WalkingOffOfClimbableSurface
        {
            public bool allowGrabbingOnAfterWalkingOffLedge = true, showWalkingOffLedgeRays;
            public float spaceInFrontNeededToGrabBackOn, spaceBelowNeededToGrabBackOnHeight, spaceBelowNeededToGrabBackOnForward;
            public float firstSideLedgeDetectorsHeight, secondSideLedgeDetectorsHeight, thirdSideLedgeDetectorsHeight;
            public float sideLedgeDetectorsWidth, sideLedgeDetectorsLength;

            /// <summary>These move only the debug lines.</summary>
            public float grabBackOnLocationHeight, grabBackOnLocationWidth, grabBackOnLocationForward;
        }
    }
}
