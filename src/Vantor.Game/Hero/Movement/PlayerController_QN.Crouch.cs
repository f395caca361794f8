/*
 * ToggleCrouch turns key presses into canCrouch, the wish, and crouching, the state, which begins
 * only on the ground. ChangeColliderHeightForCrouch then fits the hull to that state and keeps the
 * standing shape for the way back. Both rely on RoomToStand, which tests a line from the standing
 * feet to the standing head at the heights last worked out by ChangeColliderHeightForCrouch.
 */
namespace Vantor.Game;

public sealed partial class PlayerController_QN
{
    /// <summary>A crouch is asked for; in the air it waits for the ground.</summary>
    private bool canCrouch;

    /// <summary>There is room to stand.</summary>
    private bool canCrouchToAction;

    private bool finishedCrouching, crouchCancelsAttack, colliderAdjusted;

    // The standing hull, as last seen.
    private float originalColliderY, originalColliderHeight, oldYPos;
    private Vector3 feetPosition, headPosition;
    private float feetPositionNew, headPositionNew;

    private static bool CrouchKeyHeld => Controls.Held(Key.LeftControl) || Controls.Held(Key.Joystick1Button8);

    internal static bool CrouchKeyDown => Controls.Down(Key.LeftControl) || Controls.Down(Key.Joystick1Button8);

    internal static float HeightOf(Collider hull) => hull switch
    {
        CapsuleCollider capsule => capsule.Height,
        SphereCollider sphere => sphere.Radius,
        BoxCollider box => box.Size.Y,
        _ => 0,
    };

    /// <summary>
    /// For a sphere, height means the radius, as in HeightOf. The two must agree, since what
    /// HeightOf saved is handed back here.
    /// </summary>
    private static void Reshape(Collider hull, float centre, float height)
    {
        if (hull is MeshCollider) return;
        hull.Centre = hull.Centre with { Y = centre };
        if (hull is CapsuleCollider capsule) capsule.Height = height;
        else if (hull is SphereCollider sphere) sphere.Radius = height;
        else if (hull is BoxCollider box) box.Size = box.Size with { Y = height };
    }

    private bool RoomToStand() => !Line(AtHeight(feetPositionNew), AtHeight(headPositionNew));

    private void ToggleCrouch()
    {
        if (movement.crouching.allowCrouching)
        {
            // Going down needs no room, but getting up does, so a press under a low ceiling is
            // ignored.
            if (CrouchKeyDown && finishedCrouching && (!canCrouch || RoomToStand()))
            {
                canCrouch = !canCrouch;
                crouching &= canCrouch;
                crouchCancelsAttack = true;
            }
            if (IsGrounded && canCrouch) crouching = true;
            // Taking hold of a wall ends the crouch, though only where the hero can stand.
            if (crouching && (currentlyClimbingWall || currentlyOnWall) && RoomToStand()) canCrouch = crouching = false;
        }
        else
        {
            canCrouch = crouching = false;
        }
        SetParameter("crouch", crouching);
        finishedCrouching = true;
        canCrouchToAction = !crouching || RoomToStand();
    }

    private void ChangeColliderHeightForCrouch()
    {
        canCrouchToAction = !crouching || RoomToStand();
        if (Hull is not { } hull) return;
        if (!crouching)
        {
            // The standing shape must be back before it is recorded below, or the shrunken hull
            // would be saved as the standing one.
            if (colliderAdjusted) Reshape(hull, originalColliderY, originalColliderHeight);
            (originalColliderY, originalColliderHeight, oldYPos) = (hull.Centre.Y, HeightOf(hull), P.Y);
            (feetPosition, headPosition) = hull.Bounds;
        }
        else if (!colliderAdjusted)
        {
            var shrink = movement.crouching.crouchColliderHeightMultiple;
            // Scaling the centre too keeps the bottom in place when the hero's origin is at the
            // feet: height 2 and centre 1 at 0.5 become 1 and 0.5, with the bottom still at 0.
            Reshape(hull, originalColliderY * shrink, originalColliderHeight * shrink);
        }
        colliderAdjusted = crouching;
        // Moves the recorded heights along with the hero: a head recorded at 2 counts as 1.5 after
        // a drop of 0.5.
        feetPositionNew = feetPosition.Y + (P.Y - oldYPos);
        headPositionNew = headPosition.Y + (P.Y - oldYPos);
    }
}
