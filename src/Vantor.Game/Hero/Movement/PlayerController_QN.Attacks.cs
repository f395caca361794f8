/*
 * Attacks runs the steps in a fixed order: count the chain, choose between ground, air and crouch,
 * buffer the button, accept the press, then play an attack if the counters differ. The two waiting
 * timers and attackTimer grow at the end of the call and go back to zero when an attack plays.
 * Holding the crouch key, where crouching is allowed, leaves the method early, so the timers and
 * the animator's values stand still meanwhile.
 */
namespace Vantor.Game;

// Keeps track of attack presses and combos for the animator. The hero's blows themselves are dealt by MeleeMechanic.
public sealed partial class PlayerController_QN
{
    private const int GroundAttack = 0, AirAttack = 1, CrouchAttack = 2;

    public int attackState, totalAttackNumber, currentAttackNumber, attackPressesRemembered;
    public bool canAttack, attackedInMidAir;

    private bool attackPressed, attackButtonPressed;
    private float attackPressedTimer, attackTimer, waitingBetweenAttacksTimerGround, waitingBetweenAttacksTimerAir;

    private bool RemembersAttackPresses => attackState == GroundAttack ? rememberAttackButtonPressesGround : rememberAttackButtonPressesAir;

    /// <summary>
    /// Any state but the ground one takes the mid-air chain, crouching included.
    /// </summary>
    private float[] AttackChain =>
        attackState == GroundAttack ? attacking.ground.numberAndStrengthOfAttacks : attacking.air.numberAndStrengthOfMidAirAttacks;

    private void Attacks()
    {
        CountAttackChain();
        ChooseAttackState();
        if (CrouchKeyHeld && movement.crouching.allowCrouching) return;
        BufferAttackPress();
        AcceptAttackPress();
        PlayRememberedAttack();

        attackTimer += Tick;
        waitingBetweenAttacksTimerGround += Tick;
        waitingBetweenAttacksTimerAir += Tick;
        var limit = attackState == GroundAttack ? comboTimeLimitGround : comboTimeLimitAir;
        // A limit of zero or less means that a combo never times out.
        if (attackState != CrouchAttack && attackTimer > limit && limit > 0) EndCombo();
        SetParameter("attackState", attackState);
        SetParameter("attackNumber", currentAttackNumber);
    }

    /// <summary>
    /// Making the two counters equal leaves PlayRememberedAttack nothing to play.
    /// </summary>
    private void EndCombo() => currentAttackNumber = attackPressesRemembered = totalAttackNumber;

    /// <summary>
    /// Runs before ChooseAttackState and so sees the state of the previous call. On landing, the
    /// air chain is counted once more, and the call after that ends the combo with the ground
    /// chain's length.
    /// </summary>
    private void CountAttackChain()
    {
        // Afresh, since the state may have changed after the frame's copy.
        attacksToPerform = AttackChain;
        // An empty ground chain gives zero in the air as well.
        totalAttackNumber = attacking.ground.numberAndStrengthOfAttacks.Length == 0 ? 0 : attacksToPerform.Length;
        if (totalAttackNumber == 0 || attackState != GroundAttack) return;
        if (attackedInMidAir) EndCombo();
        attackedInMidAir = false;
    }

    private void ChooseAttackState()
    {
        var before = attackState;
        attackState = crouching ? CrouchAttack : IsGrounded || OnAnyWall ? GroundAttack : AirAttack;
        // Landing fills the timer just up to the waiting time. WaitedToAttack asks for more than
        // that, so the wait is over after the next Tick, not in this call.
        if ((before, attackState) is (AirAttack, GroundAttack))
            waitingBetweenAttacksTimerGround = attacking.ground.waitingBeforeAttackingAgain.waitingTime;
        if ((before, attackState) is (GroundAttack, AirAttack))
            waitingBetweenAttacksTimerAir = attacking.air.waitingBeforeAttackingAgain.waitingTime;
    }

    private void BufferAttackPress()
    {
        var held = Controls.Held(attacking.attackInputButton);
        // Only the change from released to held counts as a press, and it stays valid until the
        // timer passes PressBuffer. Holding the button on does not renew it.
        if (held && !attackButtonPressed) (attackPressedTimer, canAttack, attackPressed) = (0, true, true);
        else attackPressedTimer += Tick;
        attackButtonPressed = held;
        if (attackPressedTimer > PressBuffer) attackPressed = false;
    }

    private void AcceptAttackPress()
    {
        if (!attackPressed || OnAnyWall || crouchCancelsAttack || crouching || !canCrouchToAction)
        {
            // On the ground this re-arms without a new press; in the air only a fresh press does.
            if (attackState == GroundAttack) canAttack = true;
            return;
        }
        var spent = attackState == AirAttack && attackedInMidAir && attacking.air.onlyAllowAttackOnceInMidAir;
        if (!canAttack || spent || !(WaitedToAttack() || RemembersAttackPresses)) return;
        attackedInMidAir |= attackState == AirAttack;
        // The press stays buffered for a while, so without this it would be accepted again in the
        // next call.
        canAttack = false;
    }

    private void PlayRememberedAttack()
    {
        if (attackState == CrouchAttack || currentAttackNumber == attackPressesRemembered) return;
        if (!RemembersAttackPresses || !WaitedToAttack()) return;
        currentAttackNumber++;
        Fade("Attack");
        attackTimer = waitingBetweenAttacksTimerGround = waitingBetweenAttacksTimerAir = 0;
    }

    private bool WaitedToAttack()
    {
        var (rule, waited) = attackState == GroundAttack
            ? (attacking.ground.waitingBeforeAttackingAgain, waitingBetweenAttacksTimerGround)
            : (attacking.air.waitingBeforeAttackingAgain, waitingBetweenAttacksTimerAir);
        return waited > rule.waitingTime && !(rule.waitForAnimationToFinish && Playing("Attack"));
    }
}
