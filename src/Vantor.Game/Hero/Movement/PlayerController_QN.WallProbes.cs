/*
 * Casts lines round the hero's body and ahead of it, and turns the hits into flags about walls.
 * CheckForWallRigidbody comes first in a step: it clears the body flags, probes round a rigid
 * body, then tries the fan on three sides. KeepRigidbodyFromStickingToWall follows and reads those
 * side flags. The casts share the field hit, so a result has to be read before the next cast
 * overwrites it.
 */
namespace Vantor.Game;

// Feels for walls round the body and ahead of it. The first keeps a rigid body from sticking; the second also serves wall jumps.
public sealed partial class PlayerController_QN
{
    private const int Left = -1, Middle = 0, Right = 1;
    private const int WallFanCasts = 7;

    public bool pushingThroughWall, inCorner, colliderInWall, touchingWall;
    public bool middleTouchingWall, leftTouchingWall, rightTouchingWall;

    private Vector3 colliderBottom, colliderTop;

    /// <summary>
    /// The working length already has 0.5 taken off, so a setting of 1 gives a cast of 1.5.
    /// </summary>
    private float WallFanLength => spaceOnWallNeededToWallJumpLength2 + 1;

    private void CheckForWallRigidbody()
    {
        // A hero on a mover skips the body probes, so without this reset the flags of an earlier
        // rigid body would linger.
        pushingThroughWall = inCorner = colliderInWall = false;
        if (rigidBody != null && !UsesMover)
        {
            MeasureColliderEnds();
            ProbeRoundTheBody();
        }
        middleTouchingWall = TouchesWall(Middle);
        leftTouchingWall = TouchesWall(Left);
        rightTouchingWall = TouchesWall(Right);
    }

    private void MeasureColliderEnds()
    {
        var (centre, half) = (HullBounds.Centre, U * HullHalf.Y);
        (colliderBottom, colliderTop) = (centre - half, centre + half);
    }

    private void ProbeRoundTheBody()
    {
        var (centre, half) = (HullBounds.Centre, HullHalf);
        var (right, front) = (R * half.X, F * half.Z);

        (Vector3, Vector3, Vector3, Vector3) Ring(float reach) =>
            (centre - right * reach, centre + right * reach, centre - front * reach, centre + front * reach);
        // Trims both ends of the line by the margin: 0.15 leaves the middle 70 per cent.
        bool Through(Vector3 from, Vector3 to, float margin) => Line(from.LerpTo(to, margin), to.LerpTo(from, margin));
        static Vector3 Mid(Vector3 one, Vector3 other) => (one + other) / 2;

        var (colliderLeft, colliderRight, colliderBack, colliderFront) = Ring(1);
        var (colliderLeftLonger, colliderRightLonger, colliderBackLonger, colliderFrontLonger) = Ring(1.5f);
        // At a reach of 2, the midpoint of front and left is the front left corner of the hull's
        // box: 2 / 2 = 1 half-width each way.
        var (colliderLeftLonger2, colliderRightLonger2, _, colliderFrontLonger2) = Ring(2);

        var diagonalLeft = Line(Mid(colliderBackLonger, colliderRightLonger), Mid(colliderFrontLonger, colliderLeftLonger));
        var diagonalRight = Line(Mid(colliderBackLonger, colliderLeftLonger), Mid(colliderFrontLonger, colliderRightLonger));
        var (onLeft, onRight) = (Line(centre, colliderLeftLonger), Line(centre, colliderRightLonger));
        var bothDiagonals = diagonalLeft && diagonalRight;
        // The last case catches what only the two diagonals meet, while every straight line
        // misses.
        pushingThroughWall = Through(colliderBack, colliderFront, 0.15f) || Through(colliderLeft, colliderRight, 0.15f)
            || (bothDiagonals && !Line(colliderBack, colliderFront) && !onRight && !onLeft);
        inCorner = (onRight && onLeft) || bothDiagonals
            || (onRight && Line(centre, Mid(colliderFrontLonger2, colliderLeftLonger2)))
            || (onLeft && Line(centre, Mid(colliderFrontLonger2, colliderRightLonger2)));
        var crossed = Through(colliderBack, colliderFront, 0.05f) || diagonalLeft || diagonalRight
            || Through(colliderLeft, colliderRight, 0.05f) || Through(colliderRight, colliderLeft, 0.05f);
        colliderInWall = crossed && !GroundProbe(Vector2.Zero);
    }

    private void KeepRigidbodyFromStickingToWall()
    {
        touchingWall = rigidBody != null && !wallJumping.allowWallJumping && !headHit && !wallIsClimbable && !turnBack && !back2
            && (middleTouchingWall || leftTouchingWall || rightTouchingWall);
        // The left and right fans have overwritten hit since, so the middle one is cast again. If
        // it misses, wallNormal keeps its former value.
        if (touchingWall && AnySteepHit(Middle)) wallNormal = hit.Normal;
    }

    private bool TouchesWall(int side) => InContact && AnySteepHit(side) && !HitIsClimbable;

    /// <summary>Where a wall fan's casts start, lowest first.</summary>
    private Vector3 WallFanBase(int cast) =>
        P + spaceOnWallNeededToWallJumpUpAmount2 + U * ((spaceOnWallNeededToWallJumpHeight2 + 1) * cast * 3 / 16);

    private Vector3 WallFanReach(int side) => F * WallFanLength + R * (side * (spaceOnWallNeededToWallJumpWidth2 + 1) / 3);

    private bool SteepHit(int cast, int side)
    {
        var from = WallFanBase(cast);
        // Folds the slope about 90, so an overhang of 100 counts as 80, just as a wall of 80 does.
        return Line(from, from + WallFanReach(side)) && 90 - MathF.Abs(90 - SlopeOf(hit)) >= wallJumping.minimumWallAngle;
    }

    /// <summary>
    /// Stops at the first steep hit, lowest cast first, and leaves it in hit: TouchesWall then asks
    /// whether that very hit is climbable.
    /// </summary>
    private bool AnySteepHit(int side)
    {
        for (var cast = 0; cast < WallFanCasts; cast++)
            if (SteepHit(cast, side)) return true;
        return false;
    }
}
