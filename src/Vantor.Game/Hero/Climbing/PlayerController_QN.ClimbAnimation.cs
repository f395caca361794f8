/*
 * Keeps the animator in line with the climb. AnimatingClimbing plays either the pull-up or the
 * hold, and after the hold come the bursts in which the hero moves along the wall. AnimateHold
 * sets "climbState", while AnimateBursts sets the two climb speeds and the arm. The last direction
 * and arm are remembered between calls, because a new burst is recognised by comparing with them.
 */
namespace Vantor.Game;

// "climbState" is 0 off the wall and in a pull-up, 1 on the wall, and up to 2 going sideways.
public sealed partial class PlayerController_QN
{
    private const float ClimbBlendRate = 15;

    /// <summary>The way last climbed, +1 or -1.</summary>
    private float horizontalClimbSpeed, verticalClimbSpeed;

    /// <summary>Which arm reaches up: 1 or 2.</summary>
    private float arm;

    private bool animatePullingUp;

    /// <summary>
    /// A reached edge closes only its own direction: at the right point, H below 0 still passes.
    /// With stopAtSides2 off, both sides stay open.
    /// </summary>
    private bool SidewaysOpen => !stopAtSides2 || ((!reachedRightPoint || H < 0) && (!reachedLeftPoint || H > 0));

    private void FadeToClimbing(float length = 0)
    {
        if (Climb_Anim_Enabled) Fade("Climbing", length);
    }

    private void AnimatingClimbing()
    {
        if (animator == null) return;
        if (pullingUp)
        {
            AnimatePullUp();
            return;
        }
        AnimateHold();
        AnimateBursts();
        // The first call after a pull-up restores normal speed and lets AnimatePullUp start again.
        if (animatePullingUp) (animator.Speed, animatePullingUp) = (1, false);
    }

    private void AnimateHold()
    {
        if (!OnClimbable)
        {
            // Leftovers of the climb fade to "Movement", but not during a jump, whose animation
            // would be cut off.
            if (((IsGrounded && Parameter("climbState") != 0) || Playing("Climbing")) && !inMidAirFromJump) Fade("Movement");
            SetParameter("climbState", 0);
            return;
        }
        if (Parameter("climbState") < 1)
        {
            FadeToClimbing();
            SetParameter("climbState", 1);
        }
        if (!currentlyClimbingWall) return;
        // Half a stick to either side gives 1.5 and a full one gives 2. At a closed side the value
        // eases back to 1.
        if (ClimbsSideways && SidewaysOpen) SetParameter("climbState", MathF.Abs(H) + 1);
        else if (ClimbsSideways) EaseParameter("climbState", 1, 8);
        if (!Playing("Climbing")) FadeToClimbing();
    }

    private void AnimateBursts()
    {
        var moves = currentlyClimbingWall && climbMovementSpeed2 > 0;
        if (moves && H != 0 && !SideBlocked) BeginsBurst(ref horizontalClimbSpeed, MathF.Sign(H));
        else EaseParameter("climbSpeedHorizontal", 0, ClimbBlendRate);

        // The arm changes only when a vertical burst begins, so it goes from 0 to 1, then 2, then
        // 1 again.
        if (!moves || V == 0 || VerticalBlocked || (V < 0 && !downCanBePressed)) EaseParameter("climbSpeedVertical", 0, ClimbBlendRate);
        else if (BeginsBurst(ref verticalClimbSpeed, MathF.Sign(V))) arm = arm == 1 ? 2 : 1;
        EaseParameter("armToClimbWith", arm, ClimbBlendRate);

        // Standing still sets both speeds to 0 at once, overriding the easing above.
        if (!moves)
        {
            SetParameter("climbSpeedVertical", 0);
            SetParameter("climbSpeedHorizontal", 0);
            return;
        }
        if (V != 0 && climbVertically2 && climbedUpAlready && !VerticalBlocked)
            EaseParameter("climbSpeedVertical", verticalClimbSpeed, ClimbBlendRate);
        if (H != 0 && ClimbsSideways && SidewaysOpen) EaseParameter("climbSpeedHorizontal", horizontalClimbSpeed, ClimbBlendRate);
    }

    // Each burst, and each change of direction, starts the state afresh.
    private bool BeginsBurst(ref float lastWay, float way)
    {
        // With a burst length of 1, a climbing speed of 3 plays at 1 and a speed of 9 at 2.
        PlaybackSpeed = (climbMovementSpeed2 + 3) / (6 * burstLength);
        var begins = lastWay != way || climbingMovement < BurstMargin;
        if (begins) FadeToClimbing(0.5f);
        lastWay = way;
        return begins;
    }

    private void AnimatePullUp()
    {
        // Called throughout the pull-up, but the clip must start only once.
        if (animatePullingUp || (Parameter("climbState") == 0 && Playing("Climbing"))) return;
        PlaybackSpeed = (onWallLastUpdate ? MathF.Abs(pullUpSpeed) : pullUpSpeed) * 0.25f;
        SetParameter("climbState", 0);
        FadeToClimbing();
        animatePullingUp = true;
    }
}
