/*
 * Layers noise, falling sines and scattered grains into blasts, shots, fire and other hazards.
 * Effect and Loop take the layers as a lambda, mix them and scale the mix to the given level, so
 * factors inside a lambda only balance the layers or set how hard Drive bends them. Shaping calls
 * work in place from left to right, so their order changes the sound.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

public static partial class Sounds
{
    /// <summary>
    /// Crackle joins after Drive, so the overdriven boom does not squash it.
    /// </summary>
    public static readonly Sound Explosion = Effect(2.4f, 0.9f, () =>
        (Rumble(2.3f, (3500, 300, 90)).Struck() * 1.5f + Sine(1.1f, (85, 26)).Struck()).Drive(3)
        + Crackle(1.4f, 50).Struck().At(0.15f) * 0.5f);

    /// <summary>
    /// The third echo starts at 0.1 * 3 * 1.26 = 0.378 s and ends by 0.58 s, inside the 0.7 s.
    /// </summary>
    public static readonly Sound Gunshot = Effect(0.7f, 0.65f, () =>
        (Rumble(0.2f, (9000, 700)).Struck() * 1.5f + Sine(0.12f, (240, 55)).Struck()).Drive(3).Echo(0.1f, 0.25f));

    public static readonly Sound Missile = Effect(1.5f, 0.55f, () =>
        Smack(0.7f) * 0.6f + Hiss(1.5f, (800, 2800, 900)).Swell(0.12f) + Sine(1.4f, (1900, 700)).Swell(0.3f) * 0.1f);

    /// <summary>
    /// The pitch swings between 66 and 154 Hz, and High(500) after Drive thins that ground tone to
    /// leave the buzz of its harmonics.
    /// </summary>
    public static readonly Sound Shock = Effect(0.8f, 0.45f, () =>
        Saw(0.75f, Glide.Wobbling(110, 37, 0.4f)).Drive(4).High(500).Tremolo(19, 0.7f).Held(0.005f, 0.3f) + Crackle(0.6f, 60) * 1.5f);

    public static readonly Sound BombTick = Effect(0.12f, 0.3f, () => Sine(0.08f, 1870).Held(0.002f, 0.03f) + Hiss(0.015f, 3000).Struck());

    public static readonly Sound Glass =
        Effect(1, 0.5f, () => Hiss(0.25f, 5000).Struck() + Scatter(0.6f, 34, k => Clang(0.16f, 3100 * k)).Struck());

    public static readonly Sound Thud =
        Effect(0.35f, 0.55f, () => (Sine(0.3f, (115, 42)).Struck() + Rumble(0.2f, 800).Struck()).Drive(1.6f));

    public static readonly Sound Fireworks = Effect(2.6f, 0.55f, () =>
        Sine(0.7f, (1100, 2600)).Swell() * 0.1f
        + (Rumble(0.8f, (4000, 160)).Struck().Drive(3).Echo(0.16f, 0.3f) + Crackle(1.3f, 110).Swell(0.25f).At(0.2f) * 0.4f).At(0.72f));

    /// <summary>
    /// The tremolo makes 1.25 * 4 = 5 whole swings, so it meets itself at the seam.
    /// </summary>
    public static readonly Sound Fire =
        Loop(4, 0.4f, s => (Rumble(s, 380).Tremolo(1.25f, 0.3f) + Hiss(s, 2200) * 0.1f).Bed() + Crackle(4, 70) * 0.9f);

    public static readonly Sound Spray = Loop(2, 0.28f, s => (Hiss(s, 4200, 0.7f) + Hiss(s, 900).Tremolo(9, 0.4f) * 0.45f).Bed());
}
