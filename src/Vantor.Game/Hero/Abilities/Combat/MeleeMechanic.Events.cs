/*
 * Carries out the moments that the clips mark: landing a blow, switching trails, firing a web and
 * pulsing the first-person flags. A blow takes its victim from Target_Enemy_to_Damage, which the
 * aiming half refreshes each frame, and only sets flags on that criminal. Trail changes hold until
 * another call, or until the aiming half resets them in Movement or Falling.
 */
namespace Vantor.Game;

// The steps that events in the hero's clips call.
public sealed partial class MeleeMechanic
{
    private const float ThrowForce = 1700, PulseLength = 0.3f;

    public Node Web_Spawn = null!;
    public Template Web_Projectile_Prefab = null!;
    public Node? Web_Projectile_Clone;
    public AudioSource Fight_Sound = null!;
    [AtLeast(1)] public Sound[] Fight_Clips = [];

    /// <summary>Short pulses for the first-person arms.</summary>
    public bool FP_Attacking, FP_Web_Shooting;

    public void Player_Attack()
    {
        // With no target in reach, the blow only makes a sound.
        if (Target_Enemy_to_Damage == null)
        {
            PlayerMove();
            return;
        }
        var criminal = Target_Enemy_to_Damage.Criminal_AI;
        if (Super_Strength) criminal.SuperHit = true;
        criminal.Enemy_Hit = true;
    }

    public void PlayerMove() => Fight_Sound.Play(Dice.Cosmetic.Pick(Fight_Clips));

    public void LeftHand_Trail() => Left_Hand_Trail = true;

    public void LeftHand_Trail_Stop() => Left_Hand_Trail = false;

    public void Left_Trail() => ShowTrails(left: true, right: false);

    public void Right_Trail()
    {
        Left_Hand_Trail = false;
        ShowTrails(left: false, right: true);
    }

    public void Web_Shoot()
    {
        Get<WebMechanic>()?.PlayWebSound();
        Web_Projectile_Clone = Web_Projectile_Prefab.Spawn(Web_Spawn.Place);
        // A web with a marked point steers itself there.
        if (zipinstance is not { Criminal_Detected: true }) Web_Projectile_Clone.Need<Body>().AddForce(Web_Spawn.Forward * ThrowForce);
    }

    public void FP_Attack() => Run(Pulse(on => FP_Attacking = on));

    public void FP_Web_Shoot() => Run(Pulse(on => FP_Web_Shooting = on));

    public void ShowTrails(bool left, bool right)
    {
        // A slot is null until the worn model fills it, and is then skipped.
        Combat_Trails[0].OrNull()?.Get<Trail>()?.Emitting = left;
        Combat_Trails[1].OrNull()?.Get<Trail>()?.Emitting = right;
    }

    /// <summary>
    /// The setter lets both flags share one routine: true at once, false 0.3 seconds later.
    /// </summary>
    private static IEnumerable<Wait> Pulse(Action<bool> set)
    {
        set(true);
        yield return PulseLength;
        set(false);
    }
}
