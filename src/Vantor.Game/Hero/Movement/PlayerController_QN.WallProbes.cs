namespace Vantor.Game;

// Feels for walls round the body and ahead of it. The first keeps a rigid body from sticking; the second also serves wall jumps.
public sealed partial class PlayerController_QN
{
    private const int Left = -1, Middle = 0, Right = 1;
    private const int WallFanCasts = 7;

    public bool pushingThroughWall, inCorner, colliderInWall, touchingWall;
    public bool middleTouchingWall, leftTouchingWall, rightTouchingWall;

    private Vector3 colliderBottom, colliderTop;

    private float WallFanLength => spaceOnWallNeededToWallJumpLength2 + 1;

    private void CheckForWallRigidbody()
    {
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

        bool Across(Vector3 reach) => Line(centre - reach, centre + reach);
        bool Outward(Vector3 reach) => Line(centre, centre + reach);

        var (diagonalLeft, diagonalRight) = (Across((front - right) * 0.75f), Across((front + right) * 0.75f));
        var (onLeft, onRight) = (Outward(-right * 1.5f), Outward(right * 1.5f));
        var bothDiagonals = diagonalLeft && diagonalRight;
        pushingThroughWall = Across(front * 0.7f) || Across(right * 0.7f) || (bothDiagonals && !Across(front) && !onRight && !onLeft);
        inCorner = (onRight && onLeft) || bothDiagonals || (onRight && Outward(front - right)) || (onLeft && Outward(front + right));
        var crossed = Across(front * 0.9f) || diagonalLeft || diagonalRight || Across(right * 0.9f) || Across(-right * 0.9f);
        colliderInWall = crossed && !GroundProbe(Vector2.Zero);
    }

    private void KeepRigidbodyFromStickingToWall()
    {
        touchingWall = rigidBody != null && !wallJumping.allowWallJumping && !headHit && !wallIsClimbable && !turnBack && !back2
            && (middleTouchingWall || leftTouchingWall || rightTouchingWall);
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
        return Line(from, from + WallFanReach(side)) && 90 - MathF.Abs(90 - SlopeOf(hit)) >= wallJumping.minimumWallAngle;
    }

    private bool AnySteepHit(int side)
    {
        for (var cast = 0; cast < WallFanCasts; cast++)
            if (SteepHit(cast, side)) return true;
        return false;
    }
}
