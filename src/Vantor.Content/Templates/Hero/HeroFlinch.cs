using Vantor.Game;

namespace Vantor.Content;

/// <summary>Makes a change of health seen and heard on the hero's body. It never interrupts a move.</summary>
public sealed class HeroFlinch : Component
{
    public PlayerHealth Health = null!;
    public AudioSource Voice = null!;

    private float known;

    protected override void OnFrame()
    {
        if (known > 0 && Health.Health > known) Fx.Once(Fx.Glitter, Node.Position + Vector3.Up * 0.8f);
        var hurt = Health.Health < known && !Health.Dead;
        known = Health.Health;
        if (!hurt) return;
        Voice.Play();
        Fx.Once(Fx.HitFlash, Node.ToWorld(new(0, 1, 0.1f)), 0.7f);
        var animator = Node.Need<Animator>();
        if (animator.State is "Movement" or "Guard" && !HeroInput.Steers) animator.Play("Flinch", 0);
    }
}
