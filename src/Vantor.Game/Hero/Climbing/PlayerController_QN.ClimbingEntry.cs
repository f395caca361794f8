/*
 * Chooses which entry of the climbing array the detectors work with and copies its settings into
 * the fields they read. AdvanceClimbingEntry is called between groups of casts: it moves the
 * candidate i on and, while no detector reports a sighting, lets GettingClimbingValues pick the
 * entry and copy it. A sighting or a hold keeps tagNum where it is. The copied vectors are built
 * from the hero's axes at that moment, so they follow a turn only when they are copied again.
 */
namespace Vantor.Game;

// The kinds of surface take turns between groups of detectors, until one finds its tag and stays in use.
public sealed partial class PlayerController_QN
{
    /// <summary>The entry in use, and the candidate that goes round.</summary>
    public int tagNum, i;

    /// <summary>The near fan, the far fan, the right edge, the left edge and the ledge underfoot each see the tag in use.</summary>
    private bool firstTest, secondTest, thirdTest, fourthTest, fifthTest;

    // The entry in use, as the detectors read it: the vectors lie along the hero's axes.
    private string climbableTag2 = "";
    /// <summary>
    /// These already include the hero's direction, so they are added to a position without further
    /// rotation.
    /// </summary>
    private Vector3 climbingSurfaceDetectorsUpAmount2, pullUpLocationForward2;
    private float climbingSurfaceDetectorsHeight2, climbingSurfaceDetectorsLength2;
    private bool climbHorizontally2, climbVertically2, moveInBursts, stayUpright2, snapToCenterOfObject2, pushAgainstWallIfPlayerIsStuck2;
    private float climbMovementSpeed2, climbRotationSpeed2, rotationToClimbableObjectSpeed2, burstLength, distanceToPushOffAfterLettingGo2;
    private Vector3 bottomNoSurfaceDetectorHeight2, topNoSurfaceDetectorHeight2;
    private Vector3 topAndBottomNoSurfaceDetectorsWidth2, sideNoSurfaceDetectorsWidth2;
    private float sideNoSurfaceDetectorsHeight2, sideNoSurfaceDetectorsWidthTurnBack2, pullUpSpeed;
    private bool stopAtSides2, dropOffAtBottom2, dropOffAtFloor2, pullUpAtTop2, allowGrabbingOnAfterWalkingOffLedge2;
    private Vector3 spaceInFrontNeededToGrabBackOn2, spaceBelowNeededToGrabBackOnHeight2, spaceBelowNeededToGrabBackOnForward2;
    private Vector3 firstSideLedgeDetectorsHeight2, secondSideLedgeDetectorsHeight2, thirdSideLedgeDetectorsHeight2;
    private Vector3 sideLedgeDetectorsWidth2, sideLedgeDetectorsLength2;
    /// <summary>
    /// These refer to the entry's own arrays, not copies, so a change to an element shows in both.
    /// </summary>
    private string[]? wallScriptsToEnableOnGrab, wallScriptsToDisableOnGrab;

    /// <summary>
    /// NextCandidate needs this to be true: its loop ends only at a filled slot.
    /// </summary>
    private bool HasClimbingEntry => Array.Exists(climbing, static entry => entry is not null);

    /// <summary>
    /// One sighting is enough to hold the entry. The search goes on only after all five flags are
    /// down.
    /// </summary>
    private bool EntryLocked => firstTest || secondTest || thirdTest || fourthTest || fifthTest;

    /// <summary>Holds on to a kind of surface without a touch, as after a zip. With another entry in use the hero would drop.</summary>
    public void ClingTo(string tag)
    {
        // With the hold set, GettingClimbingValues no longer treats the entry as free, so the
        // tagNum chosen below survives.
        currentlyClimbingWall = true;
        // Empty slots are passed over. If several entries share the tag the last one wins, and if
        // none has it tagNum stays as it was.
        for (var entry = 0; entry < climbing.Length; entry++)
            if (climbing[entry]?.climbableTag == tag) tagNum = entry;
    }

    private void GettingClimbingValues()
    {
        // The candidate may point past the end or at an empty slot if the array has changed, so it
        // is repaired before tagNum can take it.
        if (i >= climbing.Length || climbing[i] is null) NextCandidate();
        var free = !EntryLocked && !wallIsClimbable && !OnClimbable && !pullingUp;
        // A hero who is holding on, turning or pulling up keeps its entry, unless that entry no
        // longer exists.
        if (free || tagNum >= climbing.Length || climbing[tagNum] is null) tagNum = i;
        // Copied even when tagNum has not changed, to pick up the hero's present axes and any
        // edited settings.
        SetClimbingVariables(climbing[tagNum]!);
    }

    private void AdvanceClimbingEntry()
    {
        // The candidate moves on even while the entry is locked; only the copying is held back.
        NextCandidate();
        if (!EntryLocked) GettingClimbingValues();
    }

    private void NextCandidate()
    {
        // With entries at 0 and 2 and an empty slot at 1, the candidate goes 0, 2, 0. A single
        // entry comes back to itself.
        do i = (i + 1) % climbing.Length;
        while (climbing[i] is null);
    }

    private void SetClimbingVariables(Climbing entry)
    {
        // The axes are read once, so every vector below belongs to the same pose.
        var (up, right, forward) = (U, R, F);
        climbableTag2 = entry.climbableTag;
        (climbingSurfaceDetectorsUpAmount2, climbingSurfaceDetectorsHeight2, climbingSurfaceDetectorsLength2) = FanSizes(entry, up);

        (climbHorizontally2, climbVertically2) = (entry.climbHorizontally, entry.climbVertically);
        (climbMovementSpeed2, moveInBursts, burstLength) = (entry.climbMovementSpeed, entry.moveInBursts, entry.burstLength);
        (climbRotationSpeed2, rotationToClimbableObjectSpeed2) = (entry.climbRotationSpeed, entry.rotationToClimbableObjectSpeed);
        (stayUpright2, snapToCenterOfObject2) = (entry.stayUpright, entry.snapToCenterOfObject);
        distanceToPushOffAfterLettingGo2 = entry.distanceToPushOffAfterLettingGo;
        pushAgainstWallIfPlayerIsStuck2 = entry.pushAgainstWallIfPlayerIsStuck;

        (bottomNoSurfaceDetectorHeight2, topNoSurfaceDetectorHeight2, topAndBottomNoSurfaceDetectorsWidth2) = RowSizes(entry, up, right);
        (sideNoSurfaceDetectorsHeight2, sideNoSurfaceDetectorsWidth2) = ColumnSizes(entry, right);
        sideNoSurfaceDetectorsWidthTurnBack2 = ColumnWidth(entry);
        (stopAtSides2, dropOffAtBottom2, dropOffAtFloor2) = (entry.stopAtSides, entry.dropOffAtBottom, entry.dropOffAtFloor);
        (pullUpAtTop2, pullUpSpeed, pullUpLocationForward2) = (entry.pullUpAtTop, entry.pullUpSpeed, forward * entry.pullUpLocationForward);

        var ledge = entry.walkingOffOfClimbableSurface;
        allowGrabbingOnAfterWalkingOffLedge2 = ledge.allowGrabbingOnAfterWalkingOffLedge;
        (spaceInFrontNeededToGrabBackOn2, spaceBelowNeededToGrabBackOnHeight2, spaceBelowNeededToGrabBackOnForward2) =
            WalkOffSpace(ledge, up, forward);
        (firstSideLedgeDetectorsHeight2, secondSideLedgeDetectorsHeight2, thirdSideLedgeDetectorsHeight2) = LedgeHeights(ledge, up);
        (sideLedgeDetectorsWidth2, sideLedgeDetectorsLength2) = LedgeSpread(ledge, right, forward);

        (wallScriptsToEnableOnGrab, wallScriptsToDisableOnGrab) = (entry.scriptsToEnableOnGrab, entry.scriptsToDisableOnGrab);
    }
}
