namespace Vantor.Game;

// Shows where each entry's detectors look, for tuning. The lines come from the same offsets as the casts.
public sealed partial class PlayerController_QN
{
    private void DrawClimbingDetectors()
    {
        foreach (var entry in climbing)
        {
            if (entry is not { walkingOffOfClimbableSurface: var ledge }) continue;
            var shown = entry.showClimbingDetectors || entry.showEdgeOfObjectDetctors || entry.showPullUpDetector;
            if (!shown && !ledge.showWalkingOffLedgeRays) continue;
            SetClimbingVariables(entry);
            if (entry.showClimbingDetectors) DrawNearFan();
            if (entry.showEdgeOfObjectDetctors) DrawEdgeDetectors();
            if (ledge.showWalkingOffLedgeRays) DrawWalkOffDetectors(ledge);
            if (entry.showPullUpDetector) Draw(LedgeCast, Red);
            // Drawing has no effect on play.
            if (tagNum < climbing.Length && climbing[tagNum] is { } inUse) SetClimbingVariables(inUse);
        }
    }

    private static void Draw((Vector3 From, Vector3 To) line, Colour colour) => DebugLines.Line(line.From, line.To, colour);

    private void DrawNearFan()
    {
        foreach (var height in FromTheBottom) Draw((DetectorBase(height), DetectorBase(height) + Reach), Red);
    }

    private void DrawEdgeDetectors()
    {
        var (bottom, top, right, left) = (RowAt(BottomCentre), RowAt(TopCentre), ColumnAt(ColumnOffset), ColumnAt(-ColumnOffset));
        foreach (var offset in (Vector3[])[.. bottom, .. top, .. right, .. left]) Draw((P + offset, P + offset + Reach), Cyan);
    }

    private void DrawWalkOffDetectors(Climbing.WalkingOffOfClimbableSurface ledge)
    {
        for (var number = 0; number < 3; number++) Draw(WalkOffCast(number), Red);
        foreach (var side in (ReadOnlySpan<int>)[Middle, Left, Right])
        {
            var spot = P + F * (ledge.grabBackOnLocationForward - 1 / 3f) + R * (side * (0.4f + ledge.grabBackOnLocationWidth));
            Draw((spot + U * (1 + ledge.grabBackOnLocationHeight), spot - U), Yellow);
        }
        foreach (var side in (ReadOnlySpan<int>)[Left, Right])
        {
            for (var level = 0; level < 3; level++)
            {
                Draw((LedgeLevel(level) + F * WalkingSearch.Front, LedgeLevel(level) + LedgeSideOffset(new(0.25f, 1 / 3f), side)), Red);
                Draw(LedgeDiagonal(WalkingSearch, level, side), Red);
            }
        }
    }
}
