/*
 * Corrects the climber's position after the fact, by comparing it with what earlier calls stored.
 * AvoidSlidingWhileClimbing guards the height, SnapToCenter pulls toward the object's origin for a
 * short time after a grab or during a turn, and CheckIfStuck handles the gap to the wall. The
 * stuck checks rely on lastPos and lastRot2 from the call before, so those are stored last.
 * StuckProbe leaves its result in the shared hit, which must be read before another cast.
 */
namespace Vantor.Game;

// Keeps a climber where it belongs: at its height, on a ladder's centre line, and neither off the wall nor stuck in it.
public sealed partial class PlayerController_QN
{
    private const float SnapTime = 0.6f, FarthestFromWall = 0.35f;

    private static readonly float[] StuckProbeHeights = [1, 1.1f, 1.2f];

    private bool snappingToCenter, startedClimbing, stuckInSamePos, stuckInSamePosNoCol;
    private float snapTimer = 1, distFromWallWhenStuck, firstDistFromWallWhenStuck, climbingHeight;
    private float? lastYPosOnWall;
    private Vector3 lastPos;
    private Quaternion lastRot2;

    private void AvoidSlidingWhileClimbing()
    {
        AvoidFallingWhileClimbing();
        var held = HoldsOn;
        if (held && !startedClimbing) StopBody();
        startedClimbing = held;
    }

    // A change of height that no climbing could make is undone.
    private void AvoidFallingWhileClimbing()
    {
        if (!currentlyClimbingWall || pullingUp)
        {
            lastYPosOnWall = null;
            return;
        }
        // At a climbing speed of 4 the limit is 0.2 between two calls. A jump that large goes back
        // to climbingHeight, the last height accepted; with no stored height, any height is
        // accepted.
        if (lastYPosOnWall is { } last && MathF.Abs(P.Y - last) >= climbMovementSpeed2 * 0.05f) P = AtHeight(climbingHeight);
        else climbingHeight = P.Y;
        lastYPosOnWall = P.Y;
    }

    private void SnapToCenter()
    {
        var turning = turnBack || back2;
        snappingToCenter |= snapToCenterOfObject2 && turning;
        if (!turning && (!currentlyClimbingWall || pullingUp))
        {
            (snappingToCenter, snapTimer) = (false, 0);
            return;
        }
        // During a turn back the clock waits until the surface can be grabbed, so the 0.6 seconds
        // are not used up too early.
        if (!turnBack || wallIsClimbable || currentlyClimbingWall) snapTimer += Tick;
        if (turnBack && turnBackTimer < 0.1f) return;
        if (snappingToCenter && snapTimer < SnapTime) MoveBy(centerPoint * (turning ? 13 : 15) * Dt);
    }

    private void CheckIfStuck()
    {
        Log.Debug($"distFromWallWhenStuck{distFromWallWhenStuck}");
        if (pushAgainstWallIfPlayerIsStuck2)
        {
            KeepCloseToWall();
            if (climbedUpAlready) WorkLoose();
            lastPos = P;
        }
        // Stored even when pushing is off, because the edge, grab and turning code compare against
        // it to tell whether the hero is still turning.
        lastRot2 = Node.Rotation;
    }

    private bool StuckProbe(float length)
    {
        foreach (var height in StuckProbeHeights)
            if (Line(P + U * height, P + U * height + F * length)) return true;
        return false;
    }

    private void KeepCloseToWall()
    {
        if (!StuckProbe(1)) return;
        var distance = distFromWallWhenStuck = LevelDistanceToHit();
        if (!currentlyClimbingWall)
        {
            firstDistFromWallWhenStuck = 0;
            return;
        }
        // The first distance measured is the baseline, and 0 means none yet. From a baseline of
        // 0.20 the hero is nudged forward at 0.25, well before the fixed limit of 0.35.
        var drifted = firstDistFromWallWhenStuck != 0 && distance >= firstDistFromWallWhenStuck + 0.05f;
        if ((distance >= FarthestFromWall || drifted) && !InContact)
        {
            P += F / 30;
            Log.Debug("CheckIfStuck 1");
        }
        if (firstDistFromWallWhenStuck == 0) firstDistFromWallWhenStuck = distance;
    }

    private void WorkLoose()
    {
        stuckInSamePosNoCol = stuckInSamePos && (stuckInSamePosNoCol || noCollisionTimer > 25);
        var push = MathF.Max(AxisLocked ? 0 : MathF.Abs(RawH), MathF.Abs(RawV));
        if (!currentlyClimbingWall || climbingMovement <= 0 || push == 0) return;

        var (stayed, turned) = (P.Near(lastPos), !Node.Rotation.Near(lastRot2));
        if (stayed && InContact)
        {
            if (StuckProbe(0.5f)) distFromWallWhenStuck = LevelDistanceToHit();
            stuckInSamePos |= !hasNotMovedOnWallYet && push > 0.1f;
        }
        if (turned || MathF.Abs(P.Y - lastPos.Y) > 0.001f || (stuckInSamePosNoCol && noCollisionTimer < 2))
            stuckInSamePos = stuckInSamePosNoCol = false;
        if (!UsesMover || !stuckInSamePos) return;

        if (StuckProbe(0.5f))
        {
            // A measured gap of 0.30 becomes about 0.31, which puts the hero slightly farther out
            // than it was; without a measurement the gap is about 0.286.
            var gap = distFromWallWhenStuck == 0 ? 1 / 3.5f : distFromWallWhenStuck * 1.0347f;
            P = (hit.Point + hit.Normal * gap) with { Y = P.Y };
            Log.Debug("CheckIfStuck 2");
        }
        else if ((stayed && !turned) || noCollisionTimer < 2)
        {
            P -= F / 100;
            Log.Debug("CheckIfStuck 3");
        }
    }
}
