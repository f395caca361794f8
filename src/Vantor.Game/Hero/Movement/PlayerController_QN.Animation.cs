namespace Vantor.Game;

// What the controller tells the animator. A hero without one moves just the same.
public sealed partial class PlayerController_QN
{
    private Animator? animator;

    private float PlaybackSpeed
    {
        set
        {
            if (animator != null) animator.Speed = value;
        }
    }

    /// <summary>The length is a fraction of the current state's; 0 is at once.</summary>
    private void Fade(string state, float length = 0) => animator.OrNull()?.CrossFade(state, length);

    private bool Playing(string state) => animator != null && animator.State == state;

    private float Parameter(string name) => animator.OrNull()?.GetFloat(name) ?? 0;

    private void SetParameter(string name, float value) => animator.OrNull()?.Set(name, value);

    private void SetParameter(string name, bool value) => animator.OrNull()?.Set(name, value);

    private void EaseParameter(string name, float target, float rate) =>
        SetParameter(name, Scalar.Lerp(Parameter(name), target, rate * Dt));

    // "wallState": 0 none, 1 and 2 taking off, 3 and 4 hanging. The even ones are for a wall met on the right.
    private void AnimateWallJump(bool hanging)
    {
        SetParameter("wallState", (hanging ? 3 : 1) + (angleBetweenPlayerAndWall >= 90 ? 1 : 0));
        Fade("WallJump");
        onWallAnimation = hanging;
    }

    private void AnimateStanding()
    {
        if (animator == null) return;
        var falling = animator.TransitionName
            is "Movement -> Falling" or "Falling -> Movement" or "Jump -> Falling" or "DoubleJump -> Falling";
        if (falling || (Playing("WallJump") && Parameter("wallState") == 0)) Fade("Movement");
        if (Playing("Crouching") || animator.TransitionName == "Movement -> Crouching" || attackState == CrouchAttack) return;
        if (crouching && !Playing("Attack")) Fade("Crouching");
    }
}
