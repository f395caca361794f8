/*
 * Applies what the hero does to a criminal. In each step a living one goes through HangInWeb and
 * then TakeBlow, while a dead one goes only to LieDead. They share the attack cycle's flags and
 * the strip's tint with Engage, so stopping a cycle here also decides whether Engage starts
 * another.
 */
namespace Vantor.Game;

// Blows, webs and death.
public sealed partial class CriminalAI
{
    /// <summary>
    /// A plain blow takes 14, or 9 from a Tough_Guy; a super blow takes 30, or 25.
    /// </summary>
    private const float BlowDamage = 14, SuperBlowDamage = 30, Toughness = 5;
    /// <summary>
    /// The drain is per second: a full web takes about 300, which leaves a boss 400 of 700 but
    /// kills an ordinary criminal in about two seconds.
    /// </summary>
    private const float WebDrain = 50, WebTime = 6, BodyTime = 3;

    /// <summary>Pulses from the hero's melee.</summary>
    public bool Enemy_Hit, SuperHit;

    public bool Blocking, Allow_Hurt = true, Set_Dead;
    public bool Webbed, Being_Webbed, Set_Webbed_Timed, Set_Attacking_Off;
    public Routine? Start_Webbed_Timed;

    public Particles Attack_FX = null!, Block_FX = null!, Death_FX = null!;
    public Node Web_FX = null!;
    public AudioSource Impact_Sound = null!, Scream_Sound = null!;
    [AtLeast(1)] public Sound[] Impact_Clips = [], Knockout_Clips = [], Scream_Clips = [];
    public Sound Block_Clip = null!;

    private void HangInWeb()
    {
        animator.Set("Webbed", Web_FX.Active = Webbed);
        if (Webbed)
        {
            StopCycle();
            // Set_Webbed_Timed lets one timer run per web, so a second web during the first does
            // not lengthen it.
            if (!Set_Webbed_Timed) Start_Webbed_Timed = Run(WebTimed());
            (Set_Webbed_Timed, Set_Attack_Timed_2, Set_Attacking_Off) = (true, false, false);
            return;
        }
        if (!Set_Attacking_Off) Attacking = false;
        // Runs in the first step after a web. If the hero has left the attack range, Engage stops
        // this cycle again later in the same step.
        if (!Set_Attack_Timed_2) StartCycle();
        (Set_Webbed_Timed, Set_Attack_Timed_2, Set_Attacking_Off) = (false, true, true);
    }

    private IEnumerable<Wait> WebTimed()
    {
        Being_Webbed = true;
        yield return WebTime;
        Being_Webbed = Webbed = false;
    }

    private void TakeBlow()
    {
        // Read from the tint, so StopCycle, which restores the first colour, also drops the guard.
        Blocking = Health_Raw.Tint == Health_Fight_Color;
        if (!Enemy_Hit) return;
        // Cleared before the guard is tested, so a blocked blow is used up too.
        Enemy_Hit = false;
        if (Blocking)
        {
            Block_FX.Play();
            Impact_Sound.Play(Block_Clip);
            return;
        }
        Enemy_Health -= (SuperHit ? SuperBlowDamage : BlowDamage) - (Tough_Guy ? Toughness : 0);
        SuperHit = false;
        Attack_FX.Play();
        Impact_Sound.Play(Dice.Cosmetic.Pick(Impact_Clips));
        if (Allow_Hurt && !Webbed) animator.Play("Hit", 0);
        // A boss keeps its rhythm; any other starts again from the first wait.
        if (isBoss) return;
        if (Start_Attack_Timed != null) Attacking = false;
        StopCycle();
        // With this flag down, Engage starts a new cycle in the same step if the hero is in range,
        // so repeated hits keep putting off the strike.
        Set_Attack_Timed = false;
    }

    private void LieDead()
    {
        // Repeated in every step to hold both at zero; what follows Set_Dead runs once.
        Target_Speed = Enemy_Health = 0;
        Being_Webbed = Set_Webbed_Timed = false;
        if (Set_Dead) return;
        Set_Dead = true;
        Node.SetParent(null);
        Enemy_Damage_Detector.Node.Layer = Layers.Unprobed;
        Health_Bar_Pivot.Active = Web_FX.Active = Attack_FX.Node.Active = false;
        Get<MapIcon>()?.Enabled = false;
        MoveByClip(true);
        animator.Set("Webbed", false);
        Entity_Spawner.OrNull()?.ReportKill();
        Entity_Spawner = null;
        Death_FX.Play();
        Impact_Sound.Play(Dice.Cosmetic.Pick(Knockout_Clips));
        Scream_Sound.Play(Dice.Cosmetic.Pick(Scream_Clips));
        animator.Play("Dead");
        // Otherwise the routine could still play the attack clip while the body lies there.
        StopCycle();
        Node.Destroy(BodyTime);
    }
}
