namespace Vantor.Game;

// The one move of a physics step on land and in the air.
public sealed partial class PlayerController_QN
{
    private const float FlightClimbSpeed = 15;

    /// <summary>In a corner a rigid body gets its full velocity only every second step, which shakes it loose.</summary>
    private int updateFrame = 2;

    private bool WantsToStick =>
        IsGrounded && moveDirection.Y >= 0 && (noCollisionTimer > ContactSteps || uphill) && !sliding && !jumpPerformed;

    private void MovePlayer()
    {
        if (currentlyOnWall || currentlyClimbingWall) return;
        if (UsesMover) MoveMover(characterController!);
        else if (rigidBody != null) MoveRigidBody(rigidBody);

        if (movement.hardStickToGround && Line(P, P - U / 10) && !jumpPressed && !InAJump && !inMidAirFromWallJump)
            P = AtHeight(hit.Point.Y);
    }

    private void StickToSlope()
    {
        if (RayDown(pos, 1) && SlopeOf(hit) <= slopeLimit) moveDirection.Y -= hit.Normal.Y;
    }

    private void MoveMover(Mover mover)
    {
        // A turn-back cuts through the edge, and a move would push the hero back up onto it.
        if (turnBack) return;
        if (WantsToStick) StickToSlope();
        if (!movement.Flying_Up && !movement.Flying_Down) mover.Move(moveDirection * Dt);
        if (movement.Flying_Up) mover.Move(Vector3.Up * FlightClimbSpeed * Dt);
        if (movement.Flying_Down) mover.Move(Vector3.Down * FlightClimbSpeed * Dt);
    }

    private void MoveRigidBody(Body body)
    {
        if (WantsToStick && MathF.Abs(body.Velocity.Y) > 1 && BodyFollowsGround(body)) StickToSlope();
        if (IsGrounded && !jumpPressed && !jumpPerformed && !sliding && InContact && OnFirmGround())
        {
            // Driven by velocity, a body would cling to a wall that it brushes.
            var brushesWall = (touchingWall || collidingWithWall) && !pushingThroughWall && !inCorner && !colliderInWall;
            var placed = brushesWall && raycastSlopeAngle <= slopeLimit && BodyFollowsGround(body);
            Drive(body, byPlacing: placed ? moveDirection.Flat : Vector3.Zero);
            return;
        }
        var free = (touchingWall && pushingThroughWall) || raycastSlopeAngle > slopeLimit || sliding;
        Drive(body, byPlacing: free ? Vector3.Zero : inCorner ? Vector3.Up * moveDirection.Y : moveDirection);
        updateFrame = inCorner && updateFrame == 2 ? 1 : 2;
        if (updateFrame == 1) body.Velocity = moveDirection;
    }

    /// <summary>Applies <see cref="moveDirection"/>: one part by placing the body, and the rest as its velocity.</summary>
    private void Drive(Body body, Vector3 byPlacing)
    {
        body.Velocity = moveDirection - byPlacing;
        if (byPlacing != Vector3.Zero) body.MovePosition(P + byPlacing * Dt);
    }
}
