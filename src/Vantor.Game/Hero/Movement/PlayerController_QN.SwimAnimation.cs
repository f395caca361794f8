/*
 * Drives the swimming clip from the jump button through swimState, and hands over to the land's
 * clips afterwards. While the button is held, AnimateStroke moves from pull to kick; letting go
 * clears the flags, so the next press starts a new pull.
 */
namespace Vantor.Game;

public sealed partial class PlayerController_QN
{
    /// <summary>0 treads water, 1 is the first pull of the arms, and 2 the kick that follows it.</summary>
    private float swimState;

    /// <summary>
    /// donePulling is set as soon as a pull starts, and stays set until the button is let go.
    /// </summary>
    private bool donePulling, justSwitchedToSwimming, heldSwimButtonOnEnter;

    /// <summary>The swimmer's animation.</summary>
    private void Swim7()
    {
        if (animator == null) return;
        if (!Playing("Swimming")) Fade("Swimming");
        if (!Controls.Held("Jump"))
        {
            animator.Speed = 1;
            donePulling = justSwitchedToSwimming = false;
            swimState = Scalar.Lerp(swimState, 0, 6 * Dt);
        }
        else if (outOfWaterTimer > 0)
        {
            AnimateStroke(animator);
        }
        SetParameter("swimState", swimState);
    }

    private void AnimateStroke(Animator swimmer)
    {
        // A button already held on entering the water starts at the end of the kick, with both
        // flags set so that no new pull is faded in.
        if (heldSwimButtonOnEnter)
        {
            (swimState, donePulling, justSwitchedToSwimming, heldSwimButtonOnEnter) = (2, true, true, false);
            swimmer.Play("Swimming", from: 1);
        }
        if (swimState < 1)
        {
            if (!donePulling) swimState = 1;
            StartPull();
            return;
        }
        if (!justSwitchedToSwimming)
        {
            Fade("Swimming");
            (swimmer.Speed, justSwitchedToSwimming) = (0.1f, true);
        }
        // Pressed again in mid-kick: ease back to the pull before playing it.
        if (!donePulling && swimState < 2) swimState = Scalar.Lerp(swimState, 1, 8 * Dt);
        if (donePulling || MathF.Abs(swimState - 1) < 0.1f) StartPull();
        // The kick waits until the clip has played through once.
        if (donePulling && swimmer.NormalisedTime >= 1) swimState = Scalar.Lerp(swimState, 2, 6 * Dt);
    }

    private void StartPull()
    {
        // StartPull runs on many steps of one press; the flag limits the fade to the first.
        if (!donePulling) Fade("Swimming");
        (PlaybackSpeed, donePulling) = (1, true);
    }

    private void AnimateLeavingWater()
    {
        const float brief = 0.0075f;
        if (outOfWaterTimer >= 1 || !(Playing("Swimming") || Playing("Falling"))) return;
        if (IsGrounded) Fade("Movement", brief);
        else if (!currentlyOnWall && !currentlyClimbingWall) Fade("Falling", brief);
        // Needed on a wall too, as a stroke may have left the animator slowed.
        PlaybackSpeed = 1;
    }
}
