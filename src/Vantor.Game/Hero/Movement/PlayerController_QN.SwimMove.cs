/*
 * Moves the swimmer and keeps it at the water's surface. Swim5 works out the stroke and the
 * floating height, and Swim6 applies them together with drift and leftover land momentum. Out of
 * the water, Swim8 resets the swim state and spends the remaining stroke, while Swim9 looks for
 * new water contact. reachedTopOfWater and inWaterPosY outlast a single step, so the surface's
 * height is remembered when a later cast misses it.
 */
namespace Vantor.Game;

// Strokes, floating at the surface, and finding one's feet again.
public sealed partial class PlayerController_QN
{
    /// <summary>From this pitch on, the surface lets the swimmer go.</summary>
    private const float DivingPitch = 92.55f;

    /// <summary>The swimmer floats at the surface, at the height <see cref="inWaterPosY"/>.</summary>
    public bool atJumpHeight;

    /// <summary>
    /// swimmingMovementTransferred being true means that no stroke is left for Swim8 to carry on.
    /// </summary>
    private bool reachedTopOfWater, stillAtTop, swimmingMovementTransferred = true;
    private float inWaterPosY, swimmingMovementSpeed;
    private Vector3 swimDirection;

    /// <summary>The position and angles at which a rigid-body swimmer was last free.</summary>
    private Vector3 lastPosBeforeCollision, lastRotBeforeCollision;

    private void ClearSwimCarryOver() => (swimDirection, swimmingMovementSpeed, swimmingMovementTransferred) = (Vector3.Zero, 0, true);

    private bool FindWaterTop()
    {
        var (head, feet) = UprightSpan;
        // With feet at 0, head at 2 and no jumpOutHeight2, this searches from 3 down to 0. A find
        // leaves the surface in hit, which Swim5 reads.
        return SurfaceBetween(jumpOutHeight2 + (head - feet) + (head + feet) / 2, jumpOutHeight2 + feet);
    }

    /// <summary>The stroke's speed and direction, and what the surface does to them.</summary>
    private void Swim5()
    {
        var held = Controls.Held("Jump");
        swimmingMovementSpeed = held
            ? Scalar.Lerp(swimmingMovementSpeed, swimming.swimMovementSpeed, swimming.accelerationRate * Dt)
            : Scalar.Lerp(swimmingMovementSpeed, 0, swimming.decelerationRate * Dt);
        swimDirection = FloatsStill ? swimDirection.LerpTo(Vector3.Zero, 3 * Dt) : U * swimmingMovementSpeed;

        if (FindWaterTop())
        {
            reachedTopOfWater = true;
            var (head, feet) = UprightSpan;
            // With the surface at 10, a body 2 tall, its position 1 above the feet and no
            // jumpOutHeight2, this gives about 9.07.
            inWaterPosY = jumpOutHeight2 + hit.Point.Y - (head - feet) + (P.Y - feet) / 1.75f + 0.5f;
        }
        else
        {
            atJumpHeight = false;
        }
        // Walking out needs contact as well as height: a walkOutHeight of 2 asks for 0.37 above
        // the floating height.
        if (reachedTopOfWater && P.Y >= inWaterPosY + swimming.walkOutHeight / 10 + 0.17f && InContact) WalkOut();

        // Once set, this holds through small dips below the floating height, until the swimmer
        // dives or the surface is lost.
        atJumpHeight = yDeg < DivingPitch && (atJumpHeight || (reachedTopOfWater && P.Y >= inWaterPosY));
        var floating = atJumpHeight || (reachedTopOfWater && inWaterPosY <= P.Y + 0.01f && !held);
        // Gaps under 0.1 are left alone, and contact prevents the jump in height.
        if (floating && MathF.Abs(inWaterPosY - P.Y) >= 0.1f && !InContact) P = AtHeight(inWaterPosY);
        // Has to follow the stroke's calculation, or the upward part would return.
        if (floating || stillAtTop) swimDirection.Y = 0;

        // The momentum brought in from land.
        moveDirection = moveDirection.LerpTo(Vector3.Zero, 6 * Dt);
        if (atJumpHeight) moveDirection.Y = 0;
    }

    /// <summary>The move.</summary>
    private void Swim6()
    {
        StopBody();
        MoveBy((swimDirection + Drift() + moveDirection * 0.8f) * Dt);
        if (rigidBody != null) FreeWedgedSwimmer();
    }

    private Vector3 Drift()
    {
        if (swimButtonPressed || !submergedEnough) return Vector3.Zero;
        var drift = swimming.idleFloatingDirection;
        // FindWaterTop is asked last, only when height alone does not settle it. At the surface an
        // upward drift loses its vertical part, so it cannot lift the swimmer out.
        var belowSurface = !atJumpHeight && (P.Y + 0.01f < inWaterPosY || !FindWaterTop());
        return belowSurface || drift.Y <= 0 ? drift : drift.Flat;
    }

    private void FreeWedgedSwimmer()
    {
        MeasureColliderEnds();
        // The margin trims both ends of the line: 0.1 tests the middle 80 percent of the body,
        // 0.15 the middle 70.
        bool Pierced(float margin) => Line(colliderBottom.LerpTo(colliderTop, margin), colliderTop.LerpTo(colliderBottom, margin));

        // A free pose is saved, and a deeply pierced one goes back to it but keeps its yaw. A hit
        // on the longer line alone does neither.
        if (!Pierced(0.1f)) (lastPosBeforeCollision, lastRotBeforeCollision) = (P, Node.Angles);
        else if (Pierced(0.15f)) (P, Node.Angles) = (lastPosBeforeCollision, lastRotBeforeCollision with { Y = Node.Angles.Y });
    }

    /// <summary>Out of water: keeps the swimmer's angles ready, and spends what is left of the swim.</summary>
    private void Swim8()
    {
        var angles = Node.Angles;
        (xDeg, xDeg2, yDeg) = (angles.Y, angles.Y, angles.X);
        (lastPosBeforeCollision, lastRotBeforeCollision) = (P, angles);
        horizontalRotValue = verticalRotValue = 0;
        ResetPitchLimits();
        if (hAxis2 != 0) swimHorizontalValue = MathF.Sign(hAxis2);
        axisNotPushedLeftOrRight = hAxis2 == 0;
        canJumpOut = canPressSwimButton = swimButtonPressed = reachedTopOfWater = atJumpHeight = false;

        // Landing drops the rest of the stroke at once; in the air it fades.
        if (!IsGrounded && swimDirection.Length() >= 0.01f && !swimmingMovementTransferred)
        {
            swimDirection = swimDirection.LerpTo(Vector3.Zero, 3 * Dt);
            MoveBy(swimDirection * Dt);
        }
        else
        {
            ClearSwimCarryOver();
        }
        groundedAfterSwimming |= !inMidAirFromJump;
        // Tilts the body's up axis onto the world's. At 0.2 a step this lasts about 25 steps after
        // leaving the water.
        if (outOfWaterTimer < 5) Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Between(U, Vector3.Up) * Node.Rotation, 15 * Dt);
    }

    /// <summary>Out of water: back to the land's animations, and feeling for water through the body.</summary>
    private void Swim9()
    {
        AnimateLeavingWater();
        var centre = HullBounds.Centre + Vector3.Down * jumpInHeight2;
        var (up, right) = (Vector3.Up * HullHalf.Y, Vector3.Right * HullHalf.X * (UsesMover ? 0.5f : 1));
        var (colliderBottom2, colliderTop2, colliderLeft2, colliderRight2) = (centre - up, centre + up, centre - right, centre + right);
        // Casts along an upright and a level line through the lowered centre; the level one is
        // tried only if the first finds nothing.
        if ((WetEitherWay(colliderBottom2, colliderTop2) || WetEitherWay(colliderLeft2, colliderRight2)) && HitIsWater) NoteWaterContact();
        notInWaterCollider |= noCollisionWithWaterTimer >= ContactSteps;
    }
}
