/*
 * Turns the ground's tilt into slide, press and fall speeds in moveDirection. SlopeSliding
 * compares the measured angle with the slopeLimit from ChooseSlopeLimit, then either runs Slide or
 * lets an earlier slide fade in EaseOutOfSlide. Both feed CarrySlide, which adds to moveDirection.
 * GettingMovementDirection overwrites the level part of moveDirection, so it has to run before
 * these additions or they are lost.
 */
namespace Vantor.Game;

// Sliding, staying on the ground, and gravity. None of it depends on how high in the world the ground lies.
public sealed partial class PlayerController_QN
{
    private const float JumpingSlopeLimit = 25;

    /// <summary>The speed with which a slide presses the hero onto its slope.</summary>
    private const float SlidePress = 8;

    private float slideSpeed = 6;

    /// <summary>The slide's direction. It eases toward the fall line, and toward zero afterwards.</summary>
    private Vector3 slideMovement;

    private Vector3 SlideVelocity => slideMovement * (slideSpeed * slopeSlideSpeed2);

    private bool InAJump => jumpPerformed || inMidAirFromJump;

    // Standing, any tilt at all is a slide; the limit opens for a frame so that a jump can start from a slope.
    private void ChooseSlopeLimit()
    {
        // In the air the test is reversed: the limit stays at 25 unless Sprint is held.
        var open = IsGrounded ? Controls.Down("Jump") || Controls.Down("Web") : !Controls.Held("Sprint");
        slopeLimit = open ? JumpingSlopeLimit : 0;
        if (IsGrounded) return;
        if (particle1 != null) particle1.Active = false;
        if (particle2 != null) particle2.Active = false;
    }

    private void SlopeSliding()
    {
        var onSlide = raycastSlopeAngle > slopeLimit && collisionSlopeAngle < 89 && !InAJump && slidePossible && !inBetweenSlidableSurfaces;
        jumpPossible = !onSlide || MayJumpWhileSliding;
        if (onSlide && (InContact || IsGrounded))
        {
            Slide();
            return;
        }
        // Reached when the slope still counts but contact and ground are both lost. As sliding is
        // cleared next, this downward pull is given once per slide.
        if (onSlide && UsesMover && sliding) moveDirection.Y = -gravity;
        sliding = false;
        EaseOutOfSlide();
    }

    private void Slide()
    {
        // Must be tested before sliding is set: only the first step of a slide resets the speed.
        if (!sliding) slideSpeed = 1;
        sliding = true;
        if (jumping.doNotIncreaseJumpNumberWhenSliding) currentJumpNumber = 0;
        slideMovement = slideMovement.SlerpTo(slidingVector with { Y = -slidingVector.Y }, Dt * 6);
        if (noCollisionTimer < 2 || !jumpPossible) PressDownTheSlope();
        CarrySlide();
        // Also caps the fall: anything faster than gravity is set back to it.
        if (UsesMover && ((noCollisionTimer > 2 && !IsGrounded) || moveDirection.Y <= -gravity)) moveDirection.Y = -gravity;
    }

    private void PressDownTheSlope()
    {
        if (!UsesMover)
        {
            // A body is pressed only while it falls over ground steeper than the limit. Less than
            // 0.2 above that ground it is placed on it instead.
            if (rigidBody == null || yVel >= -0.01f * gravity || !RayDown(pos, 1) || SlopeOf(hit) <= slopeLimit) return;
            if (P.Y - hit.Point.Y < 0.2f)
            {
                P = AtHeight(hit.Point.Y);
                return;
            }
        }
        moveDirection.Y += SlideVelocity.Y - SlidePress;
    }

    private void EaseOutOfSlide()
    {
        if (movement.slideFriction <= 0)
        {
            slideSpeed = 1;
            return;
        }
        // A higher friction makes the slide fade more slowly. With friction 2 the rate is 12 a
        // second, or 8 during a jump.
        slideMovement = slideMovement.SlerpTo(Vector3.Zero, Dt * 24 / (movement.slideFriction * (inMidAirFromJump ? 1.5f : 1)));
        if (slideMovement.Near(Vector3.Zero)) return;
        if (rigidBody != null && !InAJump && IsGrounded && InContact && RayDown(pos, 1)) P = AtHeight(hit.Point.Y);
        CarrySlide();
    }

    private void CarrySlide()
    {
        moveDirection += SlideVelocity.Flat;
        // Downhill Y is negative, so the slide gains speed: Y -0.5, gravity 20 and Dt 0.02 add
        // 0.2. Uphill it loses speed.
        slideSpeed -= slideMovement.Y * Dt * gravity;
    }

    private void PreventBouncing()
    {
        if ((IsGrounded || angHit) && InContact && !inMidAirFromJump) jumpPerformed = false;
        if (!IsGrounded || jumpPerformed || !RayDown(rigidBody == null ? pos : pos + F / 10, 1)) return;
        var press = UsesMover ? raycastSlopeAngle > 1 : rigidBody != null && SlopeOf(hit) <= slopeLimit && BodyFollowsGround(rigidBody);
        if (press && GroundAhead() && GroundBehindIsHigher()) moveDirection.Y -= hit.Normal.Y;
    }

    private bool BodyFollowsGround(Body body)
    {
        // With a body velocity of -3, a moveDirection.Y above -3 and up to 2 passes.
        var steady = noCollisionTimer < 2 || (body.Velocity.Y < moveDirection.Y && moveDirection.Y <= body.Velocity.Y + 5);
        return steady && !sliding && !inMidAirFromJump && !inMidAirFromWallJump;
    }

    private void ApplyGravity()
    {
        if (!(jumpPressed && IsGrounded) && !OnAnyWall) moveDirection.Y -= gravity * Dt;
        // Without a mover or a body this is null, the comparison below is false, and the fall is
        // not capped.
        var fallSpeed = UsesMover ? -moveDirection.Y : -rigidBody.OrNull()?.Velocity.Y;
        if (fallSpeed >= maxFallingSpeed2) moveDirection.Y = -maxFallingSpeed2;
        if (headHit) moveDirection.Y = 0;
    }
}
