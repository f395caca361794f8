/*
 * Reads the hero's state from its other components each frame and passes it to the arms' Animator.
 * Lasting states such as running or falling are set as flags every frame. A swing, blow or shot
 * must start its clip just once, so Begins turns each lasting state into a single start.
 */
namespace Vantor.Game;

/// <summary>Has the first-person arms do what the hero does.</summary>
public sealed class FirstPersonAnimations : Component
{
    public static readonly string[] Attacks = ["FP_Attack_1", "FP_Attack_2", "FP_Attack_3", "FP_Attack_4", "FP_Attack_5"];

    private const float SprintRate = 1.6f;

    public Node Player_Controller = null!, Secondary_Ground_Detector = null!;

    /// <summary>The clip for this swing, blow or shot has been started.</summary>
    public bool Play_Web_Anim, Play_Attack_Anim, Play_Web_Shoot_Anim;

    public int Which_Attack;

    protected override void OnFrame()
    {
        var arms = Node.Need<Animator>();
        var grounded = Secondary_Ground_Detector.Need<SecondaryGroundDetector>().isGrounded;
        var flying = Player_Controller.Need<FlyMechanic>().Flying;
        var swinging = !grounded && Player_Controller.Need<WebMechanic>().Webbing;
        arms.Speed = grounded && !flying && HeroInput.Sprints ? SprintRate : 1;
        arms.Set("Run", grounded && !flying && HeroInput.Steers);
        // Falling is what remains in the air when the hero neither flies nor swings.
        arms.Set("Fall", !grounded && !flying && !swinging);
        arms.Set("Fly", flying && HeroInput.Steers);
        arms.Set("Web", swinging);

        var melee = Player_Controller.Get<MeleeMechanic>();
        if (Begins(swinging, ref Play_Web_Anim)) arms.Play("FP_Web_Left");
        // Without a MeleeMechanic the pattern is false, which also clears the flag. The attack is
        // drawn only on the starting frame, so Which_Attack keeps its index until the next blow.
        if (Begins(melee is { FP_Attacking: true }, ref Play_Attack_Anim))
            arms.Play(Attacks[Which_Attack = Dice.Cosmetic.Range(0, Attacks.Length)], 0);
        if (Begins(melee is { FP_Web_Shooting: true }, ref Play_Web_Shoot_Anim)) arms.Play("FP_Web_Shoot", 0);
    }

    /// <summary>
    /// True only on the frame where the pulse rises: false, true, true, false, true starts on the
    /// second and the fifth. It must run every frame, or a short gap between two pulses goes
    /// unseen.
    /// </summary>
    private static bool Begins(bool pulse, ref bool played)
    {
        var begins = pulse && !played;
        played = pulse;
        return begins;
    }
}
