/*
 * Makes one-shot templates that pair a particle burst with a sound, for landing, a double jump and
 * a splash.
 */
namespace Vantor.Content;

/// <summary>What the hero's moves leave behind.</summary>
public static class HeroEffects
{
    private const float Lifetime = 2;

    public static readonly Template Landing = Burst("Landing", Fx.Dust, Sounds.Landing, 0.8f);
    public static readonly Template DoubleJump = Burst("Double_Jump", Fx.Dust, Sounds.Jump, 0.6f);
    public static readonly Template Splash = Burst("Splash", Fx.Splash, Sounds.Splash, 1);

    /// <summary>
    /// Burst and sound both start on enabling, so spawning a copy is enough. The root then removes
    /// itself after Lifetime.
    /// </summary>
    private static Template Burst(string name, Func<Node, Particles> burst, Sound sound, float size) => new(name, root =>
    {
        root.LocalScale = new(size);
        burst(root).PlayOnEnable = true;
        root.Add(new AudioSource { Clip = sound, PlayOnEnable = true });
        root.Destroy(Lifetime);
    });
}
