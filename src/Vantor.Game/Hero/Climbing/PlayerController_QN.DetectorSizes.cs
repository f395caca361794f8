/*
 * Turns a climbing entry's distances, and those of its ledge settings, into offsets by adding a
 * constant to most of them and multiplying by the directions passed in. The methods keep no state,
 * so a result is good only for the axes and entry it was made from and must be taken again once
 * the hero turns or the entry changes.
 */
using LedgeSettings = Vantor.Game.PlayerController_QN.Climbing.WalkingOffOfClimbableSurface;

namespace Vantor.Game;

// An entry's sizes added to the built-in ones, along the hero's axes. The detectors and their debug lines both take them from here.
public sealed partial class PlayerController_QN
{
    /// <summary>
    /// Height and Length stay plain numbers and can fall below zero: a length entry of 0.5 gives 0,
    /// and one of 0.3 gives -0.2.
    /// </summary>
    private static (Vector3 Lift, float Height, float Length) FanSizes(Climbing entry, Vector3 up) => (
        up * (entry.climbingSurfaceDetectorsUpAmount + 0.2f),
        entry.climbingSurfaceDetectorsHeight - 0.18f,
        entry.climbingSurfaceDetectorsLength - 0.5f);

    private static (Vector3 Bottom, Vector3 Top, Vector3 Width) RowSizes(Climbing entry, Vector3 up, Vector3 right) => (
        up * (entry.bottomNoSurfaceDetectorHeight + 0.15f),
        up * (entry.topNoSurfaceDetectorHeight + 0.15f),
        right * entry.topAndBottomNoSurfaceDetectorsWidth);

    private static float ColumnWidth(Climbing entry) => entry.sideNoSurfaceDetectorsWidth - 0.25f;

    private static (float Height, Vector3 Width) ColumnSizes(Climbing entry, Vector3 right) =>
        (entry.sideNoSurfaceDetectorsHeight - 0.15f, right * ColumnWidth(entry));

    private static (Vector3 InFront, Vector3 Below, Vector3 Ahead) WalkOffSpace(LedgeSettings ledge, Vector3 up, Vector3 forward) => (
        forward * (ledge.spaceInFrontNeededToGrabBackOn + 0.03f),
        up * (ledge.spaceBelowNeededToGrabBackOnHeight + 0.07f),
        forward * (ledge.spaceBelowNeededToGrabBackOnForward + 0.06f));

    /// <summary>
    /// Nothing is added here, unlike the sizes above, so a setting of zero gives a zero offset.
    /// </summary>
    private static (Vector3 First, Vector3 Second, Vector3 Third) LedgeHeights(LedgeSettings ledge, Vector3 up) =>
        (up * ledge.firstSideLedgeDetectorsHeight, up * ledge.secondSideLedgeDetectorsHeight, up * ledge.thirdSideLedgeDetectorsHeight);

    private static (Vector3 Width, Vector3 Length) LedgeSpread(LedgeSettings ledge, Vector3 right, Vector3 forward) =>
        (right * ledge.sideLedgeDetectorsWidth, forward * ledge.sideLedgeDetectorsLength);
}
