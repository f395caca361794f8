/*
 * Decides whether the climber has come to the top, bottom, left or right end of the surface, and
 * leaves the answers in the four reached flags, which the movement code reads to block a direction
 * and the grab code to refuse a hold. ClimbableObjectEdgeDetection is the way in, and it runs the
 * snapping and turning steps before casting. The top is checked before the sides because they read
 * aboveTop. Each side check also updates a sighting flag that helps keep the current climbing
 * entry locked.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Game;

// Rows and columns of short casts round the body find where the surface ends. They run off the wall too.
public sealed partial class PlayerController_QN
{
    private const float BottomRowHeight = 0.1875f, TopRowHeight = 1.125f;

    /// <summary>
    /// Sixteenths of the detector height, as DetectorBase takes them: with no added size they lie
    /// 0.9375 and 1.125 above the detectors' base.
    /// </summary>
    private static readonly int[] TopCrossRays = [15, 18];

    public bool reachedTopPoint, reachedBottomPoint, reachedLeftPoint, reachedRightPoint;

    /// <summary>The whole top row sees no climbable surface.</summary>
    private bool aboveTop;

    // The detectors, as offsets from the hero's position.
    private Vector3 BottomCentre => bottomNoSurfaceDetectorHeight2 + U * BottomRowHeight;
    private Vector3 TopCentre => topNoSurfaceDetectorHeight2 + U * TopRowHeight;
    private Vector3 RowHalfWidth => R / 3 + topAndBottomNoSurfaceDetectorsWidth2;
    private Vector3 ColumnOffset => R / 3 + sideNoSurfaceDetectorsWidth2;

    /// <summary>Centre, left and right.</summary>
    private static InlineArray3<Vector3> Row(Vector3 centre, Vector3 halfWidth)
    {
        var row = new InlineArray3<Vector3>();
        (row[0], row[1], row[2]) = (centre, centre - halfWidth, centre + halfWidth);
        return row;
    }

    /// <summary>Five heights from the top down. The middle one is the sum of the ends times <paramref name="middle"/>.</summary>
    private static InlineArray5<Vector3> Column(Vector3 offset, Vector3 top, Vector3 bottom, float middle = 1 / 3f)
    {
        (top, bottom) = (0.99f * top, 0.99f * bottom);
        var column = new InlineArray5<Vector3>();
        column[0] = offset + top;
        column[1] = offset + (3 * top + bottom) / 4;
        // With zero entry sizes the trimmed ends are 1.114 and 0.186, so a third puts this cast at
        // 0.433, just above the next at 0.418, while a half puts it at 0.650.
        column[2] = offset + (top + bottom) * middle;
        column[3] = offset + (top + 3 * bottom) / 4;
        column[4] = offset + bottom;
        return column;
    }

    private void ClimbableObjectEdgeDetection()
    {
        SnapToCenter();
        TurnToGrabLadder();
        CheckClimbableEdges();
        // CheckTopEdge raises the pull-up flags even for a hero who is not climbing, and
        // CheckBottomEdge may just have let go, so they are lowered again below.
        if (currentlyClimbingWall) return;
        pullUpLocationAcquired = movingToPullUpLocation = pullingUp = false;
        climbDirection = Vector3.Zero;
    }

    private void CheckClimbableEdges()
    {
        if (pullingUp) return;
        CheckBottomEdge();
        CheckTopEdge();
        AdvanceClimbingEntry();
        reachedRightPoint = ReachedSide(Right, ref thirdTest);
        AdvanceClimbingEntry();
        reachedLeftPoint = ReachedSide(Left, ref fourthTest);
    }

    private bool AnyClimbable(params ReadOnlySpan<Vector3> offsets)
    {
        foreach (var offset in offsets)
            if (SeesClimbable(P + offset, P + offset + Reach)) return true;
        return false;
    }

    /// <summary>All the casts miss, or all of them hit something that cannot be climbed.</summary>
    private bool SurfaceEnds(ReadOnlySpan<Vector3> offsets)
    {
        var hits = 0;
        foreach (var offset in offsets)
        {
            if (!Line(P + offset, P + offset + Reach)) continue;
            if (HitIsClimbable) return false;
            hits++;
        }
        // A mix, such as two casts on a plain wall and one in the air, does not count as an end.
        return hits == 0 || hits == offsets.Length;
    }

    private void CheckBottomEdge()
    {
        var row = Row(BottomCentre, RowHalfWidth);
        if (!SurfaceEnds(row))
        {
            // This can only clear the flag. A climber on the floor keeps the mark that
            // HeedTheFloor set.
            reachedBottomPoint &= currentlyClimbingWall && IsGrounded && !dropOffAtBottom2;
            return;
        }
        reachedBottomPoint = true;
        if (!currentlyClimbingWall || !dropOffAtBottom2 || !Node.Rotation.Near(lastRot2) || !wallIsClimbable || RawV >= 0) return;
        LetGo();
        Fade("Movement");
        SetParameter("climbState", 0);
    }

    private void CheckTopEdge()
    {
        var row = Row(TopCentre, RowHalfWidth);
        aboveTop = SurfaceEnds(row);
        // The centre cast alone is enough. Without it both outer casts must see the surface, so
        // one side by itself counts as the top.
        var goesOn = !aboveTop && (AnyClimbable(row[0]) || (AnyClimbable(row[1]) && AnyClimbable(row[2])));
        var colCenter = HullBounds.Centre;
        var colTop = colCenter + U * HullHalf.Y;
        reachedTopPoint = !goesOn || Line(colCenter, colTop + U / 6);
        if (reachedTopPoint && pullUpAtTop2) pullUpLocationAcquired = movingToPullUpLocation = pullingUp = true;
    }

    private bool ReachedSide(int side, ref bool seesSurface)
    {
        var (across, inner, outer) = (R * (side * 0.5f), RowHalfWidth * side, ColumnOffset * side);
        var (crossFrom, crossTo) = (F * 0.25f + across, F * 0.25f - across + Reach);
        // Above the top these high casts would say nothing about the side, so they are skipped.
        // This return leaves seesSurface as it was.
        if (!aboveTop && !AnyClimbable(TopCentre, TopCentre + inner) && !Fan(TopCrossRays, crossFrom, crossTo)) return true;
        var (top, bottom) = (topNoSurfaceDetectorHeight2 + U * (TopRowHeight * (sideNoSurfaceDetectorsHeight2 + 1)), BottomCentre);
        var (outerColumn, innerColumn) = (Column(outer, top, bottom), Column(inner, top, bottom));
        if (AnyClimbable(outerColumn) || AnyClimbable(innerColumn) || Fan(FromTheMiddle, crossFrom, crossTo))
        {
            seesSurface = true;
            return false;
        }
        var evenColumn = Column(outer, top, bottom, middle: 0.5f);
        var ends = SurfaceEnds(evenColumn);
        // A sighting is only dropped here, never gained: an uneven mix of hits keeps the earlier
        // value.
        seesSurface &= !ends;
        return ends;
    }
}
