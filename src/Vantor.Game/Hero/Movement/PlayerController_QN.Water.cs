/*
 * Decides when the hero is swimming, and changes the body over as that begins and ends. Water
 * contact resets two step counters; Swim1 then casts lines through the hull to find the surface,
 * and switches inWater through EnterWater or LeapOut. Swim goes on to the swimming steps or the
 * dry ones by that answer. CheckForCharacterController reads inWater to choose between the mover
 * and a borrowed rigid body, so the flag must be set before the call.
 */
namespace Vantor.Game;

// Getting into the water and out of it. Water is anything on its layer.
public sealed partial class PlayerController_QN
{
    private const float WaterTick = 0.2f;

    /// <summary>
    /// The counters start at the limit, so a new hero counts as out of contact. Each Swim1 adds
    /// one, and contact lasts while the count is below ContactSteps.
    /// </summary>
    private float noCollisionWithWaterTimer = ContactSteps, noCollisionWithWaterSplashTimer = ContactSteps, ranThroughUpdateCount;
    private bool collidingWithWater, submergedEnough, submergedOnceAlready, groundedAfterSwimming, notInWaterCollider;
    private bool playerUsesCC, canChangeCC;

    /// <summary>The top and bottom of the hull's bounds.</summary>
    private float currentHeadPosition, currentFeetPosition;

    /// <summary>Head and feet above the hero's position, as last measured out of water.</summary>
    private float rbHeadPositionOriginal, rbFeetPositionOriginal;

    /// <summary>That span, centred on the hull of a swimmer who may be lying down.</summary>
    private float rbHeadPositionInWater2, rbFeetPositionInWater2;

    /// <summary>
    /// A rigid body may lie down, which flattens its bounds, so its span comes from
    /// MeasureUprightSpan instead.
    /// </summary>
    private (float Head, float Feet) UprightSpan =>
        UsesMover ? (currentHeadPosition, currentFeetPosition) : (rbHeadPositionInWater2, rbFeetPositionInWater2);

    private float Waist => (currentHeadPosition + currentFeetPosition) / 2;

    private bool HitIsWater => hit.Node?.Layer == Layers.Water;

    private void Swim()
    {
        Swim1();
        Swim2();
        if (inWater)
        {
            Swim3();
            Swim4();
            Swim5();
            Swim6();
            Swim7();
        }
        else
        {
            Swim8();
            Swim9();
        }
    }

    private bool WetLine(Vector3 from, Vector3 to) => Physics.Linecast(from, to, out hit, collisionLayers);

    private bool WetEitherWay(Vector3 one, Vector3 other) => WetLine(one, other) || WetLine(other, one);

    /// <summary>True when the surface lies between two heights: a cast that starts under water does not see it.</summary>
    private bool SurfaceBetween(float top, float bottom) => WetLine(AtHeight(top), AtHeight(bottom)) && HitIsWater;

    private void NoteWaterContact()
    {
        if (swimming.allowSwimming) noCollisionWithWaterTimer = noCollisionWithWaterSplashTimer = 0;
    }

    private void SplashOnEntry()
    {
        // A splash needs a fresh touch: collidingWithWater still holds the last call's answer
        // here. The count also bars the first two calls, so a hero who starts in water makes none.
        var touching = noCollisionWithWaterSplashTimer < ContactSteps;
        var plunges = touching && !collidingWithWater && !IsGrounded && ranThroughUpdateCount > 1;
        if (plunges && WetLine(AtHeight(currentHeadPosition - jumpInHeight2), P))
            swimming.splashEffect?.Spawn(AtHeight(hit.Point.Y + 0.05f));
        collidingWithWater = touching;
        ranThroughUpdateCount++;
    }

    /// <summary>Measures the body against the water, and enters or leaves it.</summary>
    private void Swim1()
    {
        SwimScriptEnablingDisabling();
        CheckForCharacterController();
        noCollisionWithWaterTimer++;
        noCollisionWithWaterSplashTimer++;
        // Resets the splash counter alone: this short line can bring on a splash, but swimming
        // waits for NoteWaterContact.
        if (WetLine(P + U * 0.5f, P) && HitIsWater) noCollisionWithWaterSplashTimer = 0;
        var bounds = HullBounds;
        (currentHeadPosition, currentFeetPosition) = (bounds.Max.Y, bounds.Min.Y);
        MeasureUprightSpan();
        MeasureDepth(bounds);

        // A jumping hero is taken in only on the way down, unless on a wall.
        var coming = !inMidAirFromJump || currentlyOnWall || (moveDirection.Y < 0 && !jumpPerformed);
        var submerged = noCollisionWithWaterTimer < ContactSteps && submergedEnough && submergedOnceAlready;
        // Reaching jump height with canJumpOut set ends the swim even while submerged. A rising
        // hero needs one of two flags to enter, yet a swimmer may rise freely.
        var belongs = submerged && coming && swimming.allowSwimming
            && !(canJumpOut && atJumpHeight) && (moveDirection.Y <= 0 || groundedAfterSwimming || notInWaterCollider || inWater);
        if (belongs && !inWater) EnterWater();
        else if (!belongs && inWater) LeapOut();
        // Runs after the switch, so a timer just zeroed reads 0.2 by the end of that step.
        inWaterTimer += WaterTick;
        outOfWaterTimer += WaterTick;
    }

    private void MeasureUprightSpan()
    {
        // Held still while swimming, since a lying hull would give a false standing height.
        if (!inWater) (rbHeadPositionOriginal, rbFeetPositionOriginal) = (currentHeadPosition - P.Y, currentFeetPosition - P.Y);
        var (rbHeadPositionInWater, rbFeetPositionInWater) = (rbHeadPositionOriginal + P.Y, rbFeetPositionOriginal + P.Y);
        // Example: P.Y is 10 and the stored span 0 to 1.8, giving 10 to 11.8 with its middle at
        // 10.9. A lying hull has its waist at 10, so shift is 0.9 and the span becomes 9.1 to
        // 10.9.
        var shift = (rbHeadPositionInWater + rbFeetPositionInWater) / 2 - Waist;
        (rbHeadPositionInWater2, rbFeetPositionInWater2) = (rbHeadPositionInWater - shift, rbFeetPositionInWater - shift);
    }

    private void MeasureDepth(Bounds bounds)
    {
        // With head 1.8, feet 0 and jumpInHeight2 0.2, these are 1.6, 0.7 and -0.2. Raising the
        // setting lowers all three, so shallower water will do.
        var (head, waist, feet) = (currentHeadPosition - jumpInHeight2, Waist - jumpInHeight2, currentFeetPosition - jumpInHeight2);
        // A swimmer who meets neither test keeps the old answer, so the state does not flicker at
        // the edge.
        if (SurfaceBetween(head, waist) || WhollyUnderWater(bounds, head, feet)) submergedEnough = true;
        else if (!inWater || (canJumpOut && SurfaceBetween(waist - 0.2f, feet))) submergedEnough = false;

        // A latch with a deeper threshold: in the same example a surface at 0.8 passes the test
        // above but lies between 1.0 and -0.2, so it cannot start a swim. A surface at 1.2 can.
        if (submergedEnough && !SurfaceBetween(waist + 0.3f, feet)) submergedOnceAlready = true;
        else if (canJumpOut || !inWater) submergedOnceAlready = false;
    }

    // In touch with water, yet no line through the body meets its surface.
    private bool WhollyUnderWater(Bounds bounds, float head, float feet)
    {
        if (noCollisionWithWaterTimer >= ContactSteps || !(groundedAfterSwimming || notInWaterCollider)) return false;
        // Meeting water means the surface crosses the body, so the answer is no; a solid thing met
        // first counts as under water.
        if (WetLine(AtHeight(head), AtHeight(feet))) return !HitIsWater;
        var (boundMin1, boundMax1) = bounds;
        var (boundMin2, boundMax2) = (boundMin1 with { Y = boundMax1.Y }, boundMax1 with { Y = boundMin1.Y });
        return !WetEitherWay(boundMax1, boundMin1) && !WetEitherWay(boundMax2, boundMin2);
    }

    private void EnterWater()
    {
        (inWater, inWaterTimer, swimmingMovementTransferred) = (true, 0, false);
        // Comes after inWater is set and before StopBody, which then acts on the body just chosen.
        CheckForCharacterController();
        StopBody();
        climbDirection = swimDirection = slidingVector = slideMovement = Vector3.Zero;
        moveSpeed = 0;
        currentlyOnWall = groundedAfterSwimming = inMidAirFromJump = inMidAirFromWallJump = false;
        heldSwimButtonOnEnter = Controls.Held("Jump");
        // Without sideways input the facing is left alone. With X locked the sign flips: an input
        // of 1 asks for side -1.
        if (OneAxisLocked && RawH != 0) TakeSide(MathF.Sign(XLocked ? -RawH : RawH));
    }

    private void LeaveWater()
    {
        (inWater, outOfWaterTimer) = (false, 0);
        CheckForCharacterController();
        (swimmingMovementTransferred, swimmingMovementSpeed, swimDirection.Y) = (true, 0, 0);
        IsGrounded = doubleJumpPossible = true;
        inMidAirFromWallJump = inMidAirFromJump = turnBack = back2 = currentlyClimbingWall = jumpPressed = false;
        currentJumpNumber = totalJumpNumber;
    }

    private void LeapOut()
    {
        LeaveWater();
        jumpPossible = true;
        // Swim1 also comes here when the water merely runs shallow, and then there is no jump.
        if (atJumpHeight) Jump();
        groundedAfterSwimming = false;
    }

    private void WalkOut()
    {
        LeaveWater();
        if (yDeg >= DivingPitch) Node.Angles = Node.Angles with { X = 90 };
        // With both submersion flags gone, MeasureDepth must find deep water afresh before the
        // hero swims again.
        submergedEnough = submergedOnceAlready = jumpEnabled = jumpPossible = false;
        groundedAfterSwimming = true;
    }

    // A mover is always upright, so a swimmer borrows a rigid body and a capsule that can lie down.
    private void CheckForCharacterController()
    {
        if (!swimming.allowColliderRotationByUsingRigidbody) return;
        if (inWater && UsesMover)
        {
            var mover = characterController!;
            playerUsesCC = canChangeCC = true;
            // Switched off but kept, because it is needed again on leaving.
            mover.Enabled = false;
            rigidBody = Node.Add(new Body { Frozen = Freeze.Rotation, UseGravity = false });
            Node.Add(new CapsuleCollider { Centre = mover.Centre, Radius = mover.Radius, Height = mover.Height });
            characterController = null;
        }
        else if (!inWater && playerUsesCC && canChangeCC && rigidBody != null)
        {
            // Both are looked up before either is destroyed. A hero who began with a rigid body
            // has playerUsesCC false, and keeps it.
            foreach (var borrowed in (ReadOnlySpan<Component>)[rigidBody, Hull!])
            {
                borrowed.Enabled = false;
                borrowed.Destroy();
            }
            Node.Need<Mover>().Enabled = true;
            canChangeCC = false;
            PickBody();
        }
    }
}
