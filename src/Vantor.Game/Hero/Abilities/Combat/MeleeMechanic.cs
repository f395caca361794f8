/*
 * Finds whom the hero faces and turns key presses into animator states. Each frame it casts a long
 * ray for the enemy to turn toward and a short one for the enemy to hit, then reads the web and
 * punch keys. The Attacking field copies the animator's flag, which a punch sets and a countdown
 * clears. OnStep handles the sense effect and super strength, and the latter two wait for data.
 */
namespace Vantor.Game;

/// <summary>Punches and the thrown web. This half aims and reads the keys; the clips' events land the blows.</summary>
public sealed partial class MeleeMechanic : GameDataUser
{
    public const float AimRange = 5, Reach = 1;
    private const float LetGoDelay = 0.3f;

    public ZipMechanic? zipinstance;
    public Node Player_Camera = null!;
    public bool Set_Let_Go_Timed;
    public Routine? Start_Let_Go_Timed;

    /// <summary>Left and right, handed over by the worn model.</summary>
    public readonly Node?[] Combat_Trails = new Node?[2];

    public SecondaryGroundDetector Ground_Detector = null!;

    /// <summary>Both aiming rays run along its forward axis.</summary>
    public Node Attack_Raycast = null!;

    /// <summary>The hit box aimed at, and the one within reach.</summary>
    public EnemyDamageDetection? Target_Enemy, Target_Enemy_to_Damage;

    public Node VantorSense_FX = null!;
    public bool Attacking, Super_Strength, Left_Hand_Trail;

    /// <summary>A live criminal is in melee range.</summary>
    public bool Allow_Enemy_Target;

    private Animator Animator => Node.Need<Animator>();

    private bool Defending => Get<DefendMechanic>() is { Defending: true };

    protected override void OnStep()
    {
        VantorSense_FX.LookAt(Player_Camera.Position);
        if (Data is not { } data) return;
        // A missing attacker fails the pattern just as a dead one does, so the effect is then
        // hidden.
        VantorSense_FX.Active = data.Enemy_Attacker.OrNull()?.Get<CriminalAI>() is { Dead: false } && !Attacking && !Defending;
        Super_Strength = data.Super_Power_3_Owned == 1 && data.Super_Power_3_Disabled == 0;
    }

    protected override void OnFrame()
    {
        if (Defending) Left_Hand_Trail = false;
        Player_Camera.Get<UniqueCamera>()?.Fight_Cam = Allow_Enemy_Target;
        Aim();
        // Read after Aim and before the punch key, so a press shows in this field one frame later
        // and in the aim two frames later.
        Attacking = Animator.GetBool("Attacking");
        ReadWebKey();
        ReadPunchKey();
        if (Animator.State is not ("Movement" or "Falling")) return;
        Left_Hand_Trail = false;
        ShowTrails(left: false, right: false);
    }

    private void Aim()
    {
        // Dead or removed enemies are dropped first, so the fallbacks below cannot bring them
        // back.
        if (Target_Enemy.OrNull() is not { Criminal_AI.Dead: false }) Target_Enemy = null;
        if (Target_Enemy_to_Damage.OrNull() is not { Criminal_AI.Dead: false }) Target_Enemy_to_Damage = null;
        if (Allow_Enemy_Target) Target_Enemy = Probe(AimRange, out _) ?? Target_Enemy;
        else if (!Attacking) Target_Enemy = null;
        var reached = Probe(Reach, out var touched);
        // A hit box within reach becomes the target, another collider there keeps the old one, and
        // empty air clears it.
        Target_Enemy_to_Damage = touched ? reached ?? Target_Enemy_to_Damage : null;
        if (Attacking && Target_Enemy != null) Node.TurnToward(Target_Enemy.Node.Position);
    }

    private EnemyDamageDetection? Probe(float length, out bool touched)
    {
        touched = Physics.Raycast(Attack_Raycast.Position, Attack_Raycast.Forward, out var hit, length);
        return touched && hit.Collider?.Tag == CityTags.HitBox ? hit.Collider.Get<EnemyDamageDetection>() : null;
    }

    private void ReadWebKey()
    {
        if (!Ground_Detector.isGrounded) Left_Hand_Trail = false;
        else if (Controls.Down(Key.G)) Animator.CrossFade("Web_Shoot", 0.02f);
        var shooting = Animator.State == "Web_Shoot";
        Get<PlayerLand>()?.AllowSpeed3 = !shooting;
        if (shooting) Node.Need<PlayerController_QN>().SetSpeeds(0);
    }

    private void ReadPunchKey()
    {
        // A press cancels the countdown and keeps the flag set; the first frame without a press
        // starts one that clears it after 0.3 seconds. Presses 0.2 seconds apart therefore hold
        // one unbroken attack.
        if (Controls.Down(Key.F))
        {
            Start_Let_Go_Timed?.Stop();
            Set_Let_Go_Timed = false;
            Animator.Set("Attacking", true);
        }
        else if (!Set_Let_Go_Timed) (Start_Let_Go_Timed, Set_Let_Go_Timed) = (Run(Let_Go_Timed()), true);
    }

    private IEnumerable<Wait> Let_Go_Timed()
    {
        yield return LetGoDelay;
        Animator.Set("Attacking", false);
    }
}
