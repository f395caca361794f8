namespace Vantor.Game;

// With an axis locked the hero keeps to a line, and faces one way along it or the other.
public sealed partial class PlayerController_QN
{
    // A hair off the line, so that a turn always goes round by the same side.
    // Rows: Z locked, then X locked; within each, side +1 then -1; within each, plain then flipped.
    private static readonly (float Outwards, float Inwards)[] WalkingYaws =
    [
        (89.999f, 90.001f), (269.999f, 270.001f), (-89.999f, -90.001f), (90.001f, 89.999f),
        (179.999f, 180.001f), (359.999f, 360.001f), (0.001f, -0.001f), (180.001f, 179.999f),
    ];

    private static readonly (float Outwards, float Inwards)[] SwimmingYaws =
    [
        (89.999f, 90.001f), (269.999f, 270.001f), (-89.999f, 269.001f), (90.001f, 449.001f),
        (0.001f, 359.999f), (180.001f, 539.999f), (179.999f, 180.001f), (359.999f, 360.001f),
    ];

    /// <summary>The side last faced, +1 or -1.</summary>
    private float horizontalValue = 1, swimHorizontalValue = 1;

    private bool XLocked => movement.sideScrolling.lockMovementOnXAxis;

    private bool ZLocked => movement.sideScrolling.lockMovementOnZAxis;

    private bool AxisLocked => XLocked || ZLocked;

    private bool OneAxisLocked => XLocked != ZLocked;

    private float LockedYaw((float Outwards, float Inwards)[] yaws, float side)
    {
        var row = yaws[(XLocked ? 4 : 0) + (side < 0 ? 2 : 0) + (movement.sideScrolling.flipAxisRotation ? 1 : 0)];
        return movement.sideScrolling.rotateInwards ? row.Inwards : row.Outwards;
    }

    private void TakeSide(float side) => horizontalValue = swimHorizontalValue = side;

    private void TakeSideFromYaw()
    {
        if (!OneAxisLocked) return;
        var yaw = Scalar.DeltaAngle(0, Node.Angles.Y);
        var hair = movement.sideScrolling.rotateInwards ? 0.001f : -0.001f;
        TakeSide((XLocked ? yaw < 90 : yaw >= 0) ? 1 : -1);
        bodyRotation = ZLocked ? horizontalValue * (90 + hair) : horizontalValue > 0 ? -hair : 180 + hair;
    }

    private void LockAxisForSideScrolling()
    {
        var pin = UsesMover || !(currentlyOnWall || currentlyClimbingWall || pullingUp || inMidAirFromWallJump);
        if (XLocked) moveDirection.X = 0;
        if (ZLocked) moveDirection.Z = 0;
        if (XLocked && pin) P = P with { X = movement.sideScrolling.xValue };
        if (ZLocked && pin) P = P with { Z = movement.sideScrolling.zValue };

        if (rigidBody != null && currentlyClimbingWall)
        {
            moveDirection = slidingVector = slideMovement = Vector3.Zero;
            moveSpeed = 0;
        }
        if ((!InContact && !IsGrounded) || InAJump || !sliding) slidingVector = Vector3.Zero;
        if (!angHit && InContact && slidingVector != Vector3.Zero) moveDirection.Y = MathF.Max(moveDirection.Y, -gravity);
    }
}
