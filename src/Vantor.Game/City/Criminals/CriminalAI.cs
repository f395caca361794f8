/*
 * Drives a criminal step by step. OnStep bounds the health and sets Dead, after which LieDead
 * replaces everything else. For a living one the order matters: HangInWeb and TakeBlow may clear
 * Attacking and Set_Attack_Timed, Engage reads these to start or stop the attack cycle, and
 * ChooseMove then reads Attacking to let the criminal run or stand before Move applies the speed.
 */
namespace Vantor.Game;

/// <summary>A criminal of either world. This file shows the order of its step; the others hold one concern each.</summary>
public sealed partial class CriminalAI : GameDataUser
{
    private const float FullHealth = 100, FullBossHealth = 700;

    public float Enemy_Health = FullHealth;
    public bool isBoss, Tough_Guy, Dead, Player_Found;
    public Node? Player_Controller;
    public EntitySpawner? Entity_Spawner;

    /// <summary>The floating health strip. The criminal blocks exactly while the strip has the fight colour.</summary>
    public Node Health_Bar_Pivot = null!, Health_Bar_Part = null!;
    public MeshView Health_Raw = null!;
    public Colour Health_Initial_Color, Health_Fight_Color;

    public EnemyDamageDetection Enemy_Damage_Detector = null!;
    public PlayerAttackDetection Player_Attack_Detector = null!;

    private Animator animator = null!;

    /// <summary>
    /// A boss at 350 of 700 gives 0.5, which becomes the strip's width.
    /// </summary>
    public float HealthShare => Enemy_Health / MostHealth;

    private float MostHealth => isBoss ? FullBossHealth : FullHealth;

    public void idle2attack() => animator.Set("Attack", true);

    public void attack2idle() => animator.Set("Attack", false);

    public void walk2attack()
    {
        animator.Set("Walk", false);
        idle2attack();
    }

    protected override void OnCreate() => (animator, controller) = (Node.Need<Animator>(), Node.Need<Mover>());

    protected override void OnStart()
    {
        // A boss has no wind-up, so its guard lasts only for the blow. Engage replaces this wait
        // with a drawn one.
        if (isBoss) (Begin_Attack_Time, Apply_Attack_Time) = (LongestBossWait, 0);
    }

    protected override void OnStep()
    {
        // Blows and webs subtract later in the step without a limit: 10 less 14 leaves -4, which
        // becomes 0 here in the next step, and only then is the criminal Dead.
        Enemy_Health = Math.Clamp(Enemy_Health, 0, MostHealth);
        if (Enemy_Health <= 0) Dead = true;
        // Must come before Allow_Hurt is worked out, or a boss whose attack has ended would still
        // not flinch.
        if (!Attacking) Currently_Attacking = false;
        if (Player_Found) ShowHealth();
        if (Being_Webbed) Enemy_Health -= WebDrain * Time.Delta;
        Allow_Hurt = !(isBoss && Currently_Attacking);
        if (Dead)
        {
            LieDead();
            return;
        }
        HangInWeb();
        TakeBlow();
        // Searched again in each step until the hero is found.
        if (Player_Controller == null) Player_Controller = Node.Find("Player_Controller");
        Player_Found = Player_Controller != null;
        if (Player_Controller != null)
        {
            Engage();
            ChooseMove(Player_Controller);
        }
        // Outside the hero's test, so gravity still acts when there is no hero.
        Move();
    }

    private void ShowHealth()
    {
        if (PlayerController_QN.instance?.playerCamera.OrNull() is { } camera) Health_Bar_Pivot.LookAt(camera.Position);
        Health_Bar_Part.LocalScale = new(HealthShare, 1, 1);
    }
}
