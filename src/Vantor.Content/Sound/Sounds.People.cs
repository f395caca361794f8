/*
 * Makes footsteps, fights, voices and movement. Sounds that repeat often are arrays from Takes,
 * which calls the lambda with k spread evenly from 0.84 to 1.16, so k should scale pitches and
 * lengths but still fit the fixed duration at 1.16. The rest are single effects and one loop.
 * Smack, Crackle and Bubbles at the end are shared layers, also used by the hazards, animals and
 * water.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

public static partial class Sounds
{
    /// <summary>
    /// At k = 1.16 the scuff ends at 0.035 + 0.104 = 0.139 s, inside the 0.16 s.
    /// </summary>
    public static readonly Sound[] StepsConcrete = Takes(4, 0.16f, 0.22f, k =>
        Sine(0.07f, (150 * k, 70)).Struck() + Hiss(0.05f * k, 1900 * k).Struck() * 0.9f
        + Hiss(0.09f * k, 3200).Struck().At(0.035f) * 0.3f);

    public static readonly Sound[] StepsGrass = Takes(4, 0.24f, 0.16f, k =>
        Sine(0.08f, (100 * k, 55)).Struck() * 0.6f + Hiss(0.2f * k, 3000 * k, 0.6f).Swell(0.15f) * 0.6f + Crackle(0.12f * k, 14) * 0.5f);

    /// <summary>
    /// Smack is itself the layer function, called with k = 0.84, 0.92, 1, 1.08 and 1.16.
    /// </summary>
    public static readonly Sound[] Blows = Takes(5, 0.3f, 0.7f, Smack);

    /// <summary>
    /// The last echo of the 0.6 s sine would end at 0.94 s, so the closing fade at 0.9 s trims it.
    /// </summary>
    public static readonly Sound[] Knockouts = Takes(3, 0.9f, 0.8f, k =>
        (Smack(k * 0.85f) + Sine(0.6f, (95 * k, 32)).Struck() + Rumble(0.5f * k, (2500, 200)).Struck() * 0.6f).Drive(1.5f)
            .Echo(0.09f, 0.3f));

    /// <summary>
    /// Since k scales both length and pitch, the highest cry is also the longest: 0.39 s, peaking
    /// at 203 Hz.
    /// </summary>
    public static readonly Sound[] Cries = Takes(4, 0.45f, 0.4f, k =>
        Throat(0.34f * k, (135 * k, 175 * k, 95 * k), (620, 760, 480), (1100 * k, 950)).Swell(0.15f));

    public static readonly Sound[] Screams = Takes(3, 1.1f, 0.35f, k =>
        Throat(0.9f * k, (400 * k, 560 * k, 340 * k), (850, 950, 700), (1400, 1200), 0.15f).Swell(0.15f));

    public static readonly Sound[] Whooshes = Takes(4, 0.32f, 0.35f, k => Hiss(0.26f * k, (350, 1700 * k, 450), 2).Swell(0.45f));

    public static readonly Sound[] Webs = Takes(4, 0.36f, 0.42f, k =>
        Hiss(0.3f * k, (6500, 1500 * k), 3).Struck() + Sine(0.09f, (2400 * k, 380)).Struck() * 0.45f
        + Sine(0.05f, (220, 90)).Struck() * 0.4f);

    public static readonly Sound Block = Effect(0.3f, 0.5f, () =>
        Sine(0.1f, (260, 120)).Struck() + Hiss(0.05f, 900).Struck() + Clang(0.28f, 520) * 0.35f);

    public static readonly Sound Hurt =
        Effect(0.35f, 0.55f, () => Smack(0.8f) + Throat(0.25f, (150, 100), 520, 1050).Swell(0.2f).At(0.04f) * 0.7f);

    public static readonly Sound Jump =
        Effect(0.25f, 0.2f, () => Hiss(0.24f, (300, 1500), 1.5f).Swell(0.3f) + Hiss(0.04f, 1800).Struck() * 0.6f);

    public static readonly Sound Landing = Effect(0.3f, 0.42f, () =>
        Sine(0.18f, (120, 45)).Struck() + Hiss(0.25f, (1600, 600)).Struck() * 0.6f + Hiss(0.06f, 1500).Struck().At(0.04f) * 0.5f);

    public static readonly Sound HardLanding = Effect(0.9f, 0.8f, () =>
        (Sine(0.55f, (100, 28)).Struck() + Rumble(0.7f, (2400, 150)).Struck()).Drive(2) + Crackle(0.6f, 24).Struck().At(0.06f) * 0.6f);

    /// <summary>
    /// The band over the saw climbs with its pitch, so the whine brightens as it speeds up.
    /// </summary>
    public static readonly Sound Zip = Effect(0.6f, 0.4f, () =>
        Hiss(0.6f, (700, 4800), 3).Swell(0.6f) + Saw(0.55f, (180, 950)).Band((900, 3500), 2).Tremolo(55, 0.7f).Swell(0.5f) * 0.6f);

    public static readonly Sound Webbed = Effect(0.4f, 0.45f, () =>
        Hiss(0.3f, (3000, 500), 2).Tremolo(42, 0.7f).Struck() + Sine(0.12f, (420, 110)).Struck() * 0.6f);

    /// <summary>
    /// Held softens the hard start that Struck gives. Its release of 0 adds no fade, as the noise
    /// has already died away.
    /// </summary>
    public static readonly Sound Splash = Effect(1.3f, 0.55f, () =>
        Sine(0.2f, (160, 60)).Struck() * 0.6f + Hiss(1.2f, (900, 3200, 1800), 0.6f).Struck().Held(0.02f, 0)
        + Bubbles(0.9f, 26).At(0.1f) * 0.13f);

    /// <summary>
    /// Nine voices enter 0.04 s apart, pitched from 1 to 2.36 times the base, and the last ends at
    /// 2.46 s. Their lengths differ, which also gives each its own breath noise. The short hisses
    /// scattered over them are the clapping.
    /// </summary>
    public static readonly Sound Cheer = Effect(2.6f, 0.4f, () =>
        Many(9, i => Throat(1.5f + i * 0.08f, new Glide(170, 225, 185) * (1 + i * 0.17f), (500, 780), (1900, 1300)).Swell(0.3f)
            .At(i * 0.04f)) * 0.4f
        + Scatter(2.1f, 130, k => Hiss(0.04f * k, 1500 * k).Struck()).Swell(0.3f));

    /// <summary>
    /// The second beat ends at 0.41 s, and the silence up to 0.85 s sets the pulse. Nothing crosses
    /// the seam, so the longer duration is not needed.
    /// </summary>
    public static readonly Sound Heartbeat = Loop(0.85f, 0.6f, _ =>
        (Sine(0.2f, (85, 42)).Struck() + Sine(0.17f, (100, 48)).Struck().At(0.24f) * 0.7f).Drive(2.5f));

    /// <summary>
    /// Only the sine's start follows k, and it falls to the same 45 Hz for any k, so takes differ
    /// in snap more than in weight. Drive comes last to fuse the three layers into one hit.
    /// Crocodile passes 1.5, beyond the range of Takes.
    /// </summary>
    private static Signal Smack(float k) =>
        (Sine(0.2f, (190 * k, 70, 45)).Struck() + Hiss(0.09f * k, (2200 * k, 700)).Struck() * 1.2f + Noise(0.015f).Struck() * 0.6f)
            .Drive(2.5f);

    /// <summary>
    /// Scaling the length by k also changes the noise, because Noise is seeded by its sample count.
    /// </summary>
    private static Signal Crackle(float seconds, int count) => Scatter(seconds, count, k => Hiss(0.012f * k, 2600 * k, 1.5f).Struck());

    /// <summary>
    /// Each bubble more than doubles in pitch within 0.07 s, and that rise is what makes it sound
    /// like water.
    /// </summary>
    private static Signal Bubbles(float seconds, int count) => Scatter(seconds, count, k => Sine(0.07f, (550 * k, 1200 * k)).Struck());
}
