/*
 * Draws, for each climbing entry, the groups of lines whose show flags are on. CopyForDrawing
 * fills the fields ending in 3 from one entry, and the draw methods then read only those sizes,
 * never the entry itself. The next entry overwrites them, so copying and drawing must stay
 * together in one pass of the loop.
 */
namespace Vantor.Game;

// Shows where each entry's detectors look, for tuning. It works on copies of its own, so it never disturbs the entry in use.
public sealed partial class PlayerController_QN
{
    /// <summary>
    /// These hold the entry being drawn and mean nothing outside DrawClimbingDetectors. A new
    /// setting needs a field here, a line in CopyForDrawing and a use in a draw method.
    /// </summary>
    private bool showClimbingDetectors3, showEdgeOfObjectDetctors3, showPullUpDetector3, showWalkingOffLedgeRays3;
    private float climbingSurfaceDetectorsHeight3, climbingSurfaceDetectorsLength3, sideNoSurfaceDetectorsHeight3;
    private Vector3 climbingSurfaceDetectorsUpAmount3, pullUpLocationForward3;
    private Vector3 bottomNoSurfaceDetectorHeight3, topNoSurfaceDetectorHeight3;
    private Vector3 topAndBottomNoSurfaceDetectorsWidth3, sideNoSurfaceDetectorsWidth3;
    private Vector3 spaceInFrontNeededToGrabBackOn3, spaceBelowNeededToGrabBackOnHeight3, spaceBelowNeededToGrabBackOnForward3;
    private Vector3 firstSideLedgeDetectorsHeight3, secondSideLedgeDetectorsHeight3, thirdSideLedgeDetectorsHeight3;
    private Vector3 sideLedgeDetectorsWidth3, sideLedgeDetectorsLength3;
    private Vector3 grabBackOnLocationHeight3, grabBackOnLocationWidth3, grabBackOnLocationForward3;

    private void DrawClimbingDetectors()
    {
        foreach (var entry in climbing)
        {
            // The list may have empty places, which are passed over.
            if (entry is null) continue;
            CopyForDrawing(entry, entry.walkingOffOfClimbableSurface);
            if (showClimbingDetectors3) DrawNearFan();
            if (showEdgeOfObjectDetctors3) DrawEdgeDetectors();
            if (showWalkingOffLedgeRays3) DrawWalkOffDetectors();
            if (showPullUpDetector3) Draw(LedgeCast(pullUpLocationForward3), Red);
        }
    }

    /// <summary>
    /// Turns the entry's plain numbers into vectors along the hero's present directions. They go
    /// stale as soon as the hero turns, so they are made anew for each drawing.
    /// </summary>
    private void CopyForDrawing(Climbing entry, Climbing.WalkingOffOfClimbableSurface ledge)
    {
        var (up, right, forward) = (U, R, F);
        (showClimbingDetectors3, showEdgeOfObjectDetctors3) = (entry.showClimbingDetectors, entry.showEdgeOfObjectDetctors);
        (showPullUpDetector3, showWalkingOffLedgeRays3) = (entry.showPullUpDetector, ledge.showWalkingOffLedgeRays);
        (climbingSurfaceDetectorsUpAmount3, climbingSurfaceDetectorsHeight3, climbingSurfaceDetectorsLength3) = FanSizes(entry, up);
        (bottomNoSurfaceDetectorHeight3, topNoSurfaceDetectorHeight3, topAndBottomNoSurfaceDetectorsWidth3) = RowSizes(entry, up, right);
        (sideNoSurfaceDetectorsHeight3, sideNoSurfaceDetectorsWidth3) = ColumnSizes(entry, right);
        pullUpLocationForward3 = forward * entry.pullUpLocationForward;
        (spaceInFrontNeededToGrabBackOn3, spaceBelowNeededToGrabBackOnHeight3, spaceBelowNeededToGrabBackOnForward3) =
            WalkOffSpace(ledge, up, forward);
        (firstSideLedgeDetectorsHeight3, secondSideLedgeDetectorsHeight3, thirdSideLedgeDetectorsHeight3) = LedgeHeights(ledge, up);
        (sideLedgeDetectorsWidth3, sideLedgeDetectorsLength3) = LedgeSpread(ledge, right, forward);
        (grabBackOnLocationHeight3, grabBackOnLocationWidth3, grabBackOnLocationForward3) =
            (up * ledge.grabBackOnLocationHeight, right * ledge.grabBackOnLocationWidth, forward * ledge.grabBackOnLocationForward);
    }

    private static void Draw((Vector3 From, Vector3 To) line, Colour colour) => DebugLines.Line(line.From, line.To, colour);

    /// <summary>
    /// The length setting is an addition to a base of 1: 0 draws a line of length 1, and 0.5 one of
    /// 1.5. The near fan and the edge detectors both get their length here.
    /// </summary>
    private void DrawAhead(Vector3 offset, Colour colour) =>
        Draw((P + offset, P + offset + F * (climbingSurfaceDetectorsLength3 + 1)), colour);

    private void DrawNearFan()
    {
        // The height setting stretches the whole fan from its lower end. At 0, eight sixteenths
        // lie at 0.5; at 1 the same step lies at 1.
        foreach (var sixteenths in FromTheBottom)
            DrawAhead(climbingSurfaceDetectorsUpAmount3 + U * ((climbingSurfaceDetectorsHeight3 + 1) * sixteenths / 16), Red);
    }

    private void DrawEdgeDetectors()
    {
        var (bottom, top) = (bottomNoSurfaceDetectorHeight3 + U * BottomRowHeight, topNoSurfaceDetectorHeight3 + U * TopRowHeight);
        // Both widths add to a third of a unit, so a setting of 0 still keeps the detectors off
        // the middle.
        var (halfWidth, aside) = (R / 3 + topAndBottomNoSurfaceDetectorsWidth3, R / 3 + sideNoSurfaceDetectorsWidth3);
        // A side height of 0 puts the columns' top level with the top row. A height of 1 doubles
        // TopRowHeight for the columns alone.
        var columnTop = topNoSurfaceDetectorHeight3 + U * (TopRowHeight * (sideNoSurfaceDetectorsHeight3 + 1));
        var (low, high) = (Row(bottom, halfWidth), Row(top, halfWidth));
        // The left columns are the right ones with the sideways offset negated, so both sides
        // share one width setting.
        var (right, left) = (Column(aside, columnTop, bottom), Column(-aside, columnTop, bottom));
        foreach (var offset in (Vector3[])[.. low, .. high, .. right, .. left]) DrawAhead(offset, Cyan);
    }

    /// <summary>
    /// Draws 18 lines: three for walking off, three yellow ones for the spots to take hold again,
    /// and two for each of three levels on both sides.
    /// </summary>
    private void DrawWalkOffDetectors()
    {
        var ahead = spaceBelowNeededToGrabBackOnForward3;
        for (var number = 0; number < 3; number++)
            Draw(WalkOffCast(number, spaceInFrontNeededToGrabBackOn3, spaceBelowNeededToGrabBackOnHeight3, ahead), Red);
        foreach (var side in (ReadOnlySpan<int>)[Middle, Left, Right])
        {
            // The side multiplies the whole sideways shift, so the width setting adds to 0.4: a
            // width of 0.1 shifts the spot by 0.5 for a side of 1.
            var spot = P - F / 3 + grabBackOnLocationForward3 + (R * 0.4f + grabBackOnLocationWidth3) * side;
            // The height setting moves only the starting end of the line. The other end stays a
            // fixed distance from the spot.
            Draw((spot + U + grabBackOnLocationHeight3, spot - U), Yellow);
        }
        // Heights and LedgeDepths are paired by index, so a further level needs an entry in both,
        // in the same order.
        ReadOnlySpan<Vector3> heights = [firstSideLedgeDetectorsHeight3, secondSideLedgeDetectorsHeight3, thirdSideLedgeDetectorsHeight3];
        foreach (var side in (ReadOnlySpan<int>)[Left, Right])
        {
            for (var level = 0; level < heights.Length; level++)
            {
                var at = P + ahead + heights[level] - U * LedgeDepths[level];
                // The two lines run opposite ways, one ahead and toward the side, the other back
                // and away from it. The length setting extends both, but the width setting bends
                // only the first.
                Draw((at + F / 4, at + F / 3 + sideLedgeDetectorsLength3 + (R / 4 + sideLedgeDetectorsWidth3) * side), Red);
                Draw((at + F / 3, at - (F + R * side) / 4 - sideLedgeDetectorsLength3), Red);
            }
        }
    }
}
