namespace Vantor.Game;

// The attack cycle: wait, wind up behind a guard, strike.
public sealed partial class CriminalAI
{
    private const float BlowLength = 1.5f, Damage = 2, BossDamage = 5;
    private const int LongestBossWait = 4;

    /// <summary>The hero is inside the attack range.</summary>
    public bool Attack_Player;

    /// <summary>The first pass of the cycle runs, and its wind-up has begun.</summary>
    public bool Attacking, Currently_Attacking;

    public bool Set_Attack_Timed, Set_Attack_Timed_2 = true;
    public Routine? Start_Attack_Timed;

    /// <summary>The wait before each wind-up, and the wind-up's length.</summary>
    public float Begin_Attack_Time = 1, Apply_Attack_Time = 1;

    /// <summary>The blow on the hero, called by the attack clip.</summary>
    public void EnemyAttack()
    {
        if (Player_Attack_Detector.Player_Found.OrNull() is not { } hero || hero.Get<DefendMechanic>() is { Defending: true }) return;
        CityNodes.PopUp("Player_Blood_FX", "Blood_Hit");
        if (hero.Get<PlayerHealth>() is { } health) health.Store(health.Health - (isBoss ? BossDamage : Damage));
    }

    private void Engage()
    {
        if (Attack_Player)
        {
            Data?.Enemy_Attacker = Node;
            if (Set_Attack_Timed) return;
            Attacking = Set_Attack_Timed = true;
            if (isBoss) Begin_Attack_Time = Dice.Game.Range(1, LongestBossWait + 1);
            if (!Webbed) StartCycle();
            return;
        }
        if (isBoss && Start_Attack_Timed != null) Attacking = false;
        // An ordinary criminal finishes the blow that it has begun, even at thin air.
        if (Attacking) return;
        StopCycle();
        Set_Attack_Timed = false;
    }

    private void StartCycle()
    {
        Start_Attack_Timed?.Stop();
        Start_Attack_Timed = Run(AttackCycle());
    }

    private void StopCycle()
    {
        Start_Attack_Timed?.Stop();
        Health_Raw.Tint = Health_Initial_Color;
    }

    private IEnumerable<Wait> AttackCycle()
    {
        while (true)
        {
            yield return Begin_Attack_Time;
            (Health_Raw.Tint, Currently_Attacking) = (Health_Fight_Color, true);
            yield return Apply_Attack_Time;
            animator.CrossFade("Attack", 0.02f);
            yield return BlowLength;
            (Health_Raw.Tint, Attacking) = (Health_Initial_Color, false);
        }
    }
}
