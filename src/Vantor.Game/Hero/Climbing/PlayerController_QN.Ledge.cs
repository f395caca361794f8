namespace Vantor.Game;

// Feels, from on top, for a climbable face below the edge that the hero is about to walk off.
public sealed partial class PlayerController_QN
{
    /// <summary>How far back each cast of the rear fan reaches, and how far below the feet it runs.</summary>
    private static readonly (float Back, float Down)[] RearFan =
        [(0.25f, 0.05f), (0.25f, 0.15f), (0.25f, 0.25f), (0.5f, 0.05f), (0.5f, 0.15f), (0.5f, 0.25f)];

    private static readonly float[] LedgeDepths = [0.1f, 0.5f, 1];

    private static readonly LedgeSearch StandingSearch = new(Front: 0.5f, Side: new(0.5f, 0.25f), Diagonal: 0.5f, Back: 0.5f, Fan: 0.5f);
    private static readonly LedgeSearch WalkingSearch =
        new(Front: 0.25f, Side: new(0.25f, 0.5f), Diagonal: 1 / 3f, Back: 0.25f, Fan: 1 / 3.5f);

    /// <summary>Room ahead, no ground just ahead and none further on: all three must miss.</summary>
    private (Vector3 From, Vector3 To) WalkOffCast(int number, Vector3 inFront, Vector3 deeper, Vector3 ahead)
    {
        var (near, far) = (P + F * 0.25f + ahead, P + F / 1.5f + inFront);
        var (above, below) = (U * 0.5f, U * -1.5f - deeper);
        return number switch
        {
            0 => (P + above, far + above),
            1 => (near + above, near + below),
            _ => (far + above, far + below),
        };
    }

    private bool WalksOffEdge()
    {
        if (!StickPushed || wallIsClimbable || OnClimbable) return false;
        for (var number = 0; number < 3; number++)
        {
            var (from, to) = WalkOffCast(
                number, spaceInFrontNeededToGrabBackOn2, spaceBelowNeededToGrabBackOnHeight2, spaceBelowNeededToGrabBackOnForward2);
            if (Line(from, to)) return false;
        }
        return true;
    }

    /// <summary>The three levels below the feet at which the sides are searched.</summary>
    private Vector3 LedgeLevel(int level) => P + spaceBelowNeededToGrabBackOnForward2 - U * LedgeDepths[level] + level switch
    {
        0 => firstSideLedgeDetectorsHeight2,
        1 => secondSideLedgeDetectorsHeight2,
        _ => thirdSideLedgeDetectorsHeight2,
    };

    private Vector3 LedgeSideOffset(Vector2 side, int sign) =>
        F * side.Y + sideLedgeDetectorsLength2 + (R * side.X + sideLedgeDetectorsWidth2) * sign;

    private (Vector3 From, Vector3 To) LedgeDiagonal(in LedgeSearch search, int level, int side) =>
        (LedgeLevel(level) + F * search.Diagonal, LedgeLevel(level) - (F + R * side) * search.Back - sideLedgeDetectorsLength2);

    /// <summary>The way to turn back to a climbable face below the edge, if there is one.</summary>
    private int? WayBackToFace(in LedgeSearch search) =>
        FaceOnSide(search, Left) ? Right : FaceOnSide(search, Right) ? Left : FaceBehind(search) ? Middle : null;

    private bool FaceOnSide(in LedgeSearch search, int side)
    {
        for (var level = 0; level < 3; level++)
        {
            var front = LedgeLevel(level) + F * search.Front;
            var flank = LedgeLevel(level) + LedgeSideOffset(search.Side, side);
            if (SeesClimbable(front, flank) && (level == 0 || DiagonalSeesFace(search, level, side)) && SeesClimbable(flank, front))
                return DiagonalSeesFace(search, 0, side);
        }
        return false;
    }

    private bool DiagonalSeesFace(in LedgeSearch search, int level, int side)
    {
        var (from, to) = LedgeDiagonal(search, level, side);
        return SeesClimbable(from, to);
    }

    private bool FaceBehind(in LedgeSearch search)
    {
        foreach (var (back, down) in RearFan)
        {
            var level = P - U * down + spaceBelowNeededToGrabBackOnForward2;
            if (!SeesClimbable(level + F * search.Fan, level - F * back) || SlopeOf(hit) <= 45) continue;
            // There must be room to hang there.
            var spot = hit.Point + hit.Normal * 0.22f;
            return !Line(spot with { Y = P.Y + 0.5f * U.Y }, spot with { Y = P.Y - 1.5f * U.Y - spaceBelowNeededToGrabBackOnHeight2.Y });
        }
        return false;
    }

    /// <summary>Distances ahead of the hero at which a search's casts start, and out to the side and back at which they end.</summary>
    private readonly record struct LedgeSearch(float Front, Vector2 Side, float Diagonal, float Back, float Fan);
}
