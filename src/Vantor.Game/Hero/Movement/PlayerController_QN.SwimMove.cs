namespace Vantor.Game;

// Strokes, floating at the surface, and finding one's feet again.
public sealed partial class PlayerController_QN
{
    /// <summary>From this pitch on, the surface lets the swimmer go.</summary>
    private const float DivingPitch = 92.55f;

    /// <summary>The swimmer floats at the surface, at the height <see cref="inWaterPosY"/>.</summary>
    public bool atJumpHeight;

    private bool reachedTopOfWater, stillAtTop, swimmingMovementTransferred = true;
    private float inWaterPosY, swimmingMovementSpeed;
    private Vector3 swimDirection;
    private Place lastFreePlace;

    private void ClearSwimCarryOver() => (swimDirection, swimmingMovementSpeed, swimmingMovementTransferred) = (Vector3.Zero, 0, true);

    private bool FindWaterTop() => SurfaceBetween(jumpOutHeight2 + Waist + standingHeight, jumpOutHeight2 + Waist - standingHeight / 2);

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
            inWaterPosY = jumpOutHeight2 + hit.Point.Y - standingHeight + (P.Y - (Waist - standingHeight / 2)) / 1.75f + 0.5f;
        }
        else
        {
            atJumpHeight = false;
        }
        if (reachedTopOfWater && P.Y >= inWaterPosY + swimming.walkOutHeight / 10 + 0.17f && InContact) WalkOut();

        atJumpHeight = yDeg < DivingPitch && (atJumpHeight || (reachedTopOfWater && P.Y >= inWaterPosY));
        var floating = atJumpHeight || (reachedTopOfWater && inWaterPosY <= P.Y + 0.01f && !held);
        if (floating && MathF.Abs(inWaterPosY - P.Y) >= 0.1f && !InContact) P = AtHeight(inWaterPosY);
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
        var belowSurface = !atJumpHeight && (P.Y + 0.01f < inWaterPosY || !FindWaterTop());
        return belowSurface || drift.Y <= 0 ? drift : drift.Flat;
    }

    private void FreeWedgedSwimmer()
    {
        MeasureColliderEnds();
        bool Pierced(float margin) => Line(colliderBottom.LerpTo(colliderTop, margin), colliderTop.LerpTo(colliderBottom, margin));

        if (!Pierced(0.1f)) lastFreePlace = Node.Place;
        else if (Pierced(0.15f)) (P, Node.Angles) = (lastFreePlace.Position, lastFreePlace.Rotation.Angles with { Y = Node.Angles.Y });
    }

    /// <summary>Out of water: keeps the swimmer's angles ready, and spends what is left of the swim.</summary>
    private void Swim8()
    {
        var angles = Node.Angles;
        (xDeg, xDeg2, yDeg, lastFreePlace) = (angles.Y, angles.Y, angles.X, Node.Place);
        horizontalRotValue = verticalRotValue = 0;
        ResetPitchLimits();
        if (hAxis2 != 0) swimHorizontalValue = MathF.Sign(hAxis2);
        axisNotPushedLeftOrRight = hAxis2 == 0;
        canJumpOut = canPressSwimButton = swimButtonPressed = reachedTopOfWater = atJumpHeight = false;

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
        if (outOfWaterTimer < 5) Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Between(U, Vector3.Up) * Node.Rotation, 15 * Dt);
    }

    /// <summary>Out of water: back to the land's animations, and feeling for water through the body.</summary>
    private void Swim9()
    {
        AnimateLeavingWater();
        var centre = HullBounds.Centre + Vector3.Down * jumpInHeight2;
        var (up, right) = (Vector3.Up * HullHalf.Y, Vector3.Right * HullHalf.X * (UsesMover ? 0.5f : 1));

        bool Across(Vector3 reach) => WetLine(centre - reach, centre + reach);

        if ((Across(up) || Across(-up) || Across(right) || Across(-right)) && HitIsWater) NoteWaterContact();
        notInWaterCollider |= noCollisionWithWaterTimer >= ContactSteps;
    }
}
