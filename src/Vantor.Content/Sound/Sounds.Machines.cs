/*
 * Makes engines, sirens, vehicles and mechanisms, many of them seamless loops. Loop passes its
 * layers a duration 0.25 s too long and folds the excess onto the start, where Held cross-fades
 * tones and Bed cross-fades noise. For that the two ends of a tone must be in step, so frequency
 * times loop length has to be a whole number, and so must the rate of a wobble or tremolo. Pistons
 * builds the three engines on this rule.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

public static partial class Sounds
{
    // Engines idle at a pitch of about 0.6, and are flat out at 2.4.
    public static readonly Sound Engine = Loop(2, 0.3f, s => Pistons(s, 60, 750, 2));

    /// <summary>
    /// Pistons sounds 84, 42 and 63 Hz, which make 168, 84 and 126 cycles in 2 s. An odd firing
    /// rate would put the tone at three quarters of it half a cycle out at the seam.
    /// </summary>
    public static readonly Sound SportsEngine = Loop(2, 0.32f, s => Pistons(s, 84, 1400, 4));

    public static readonly Sound HeavyEngine = Loop(2, 0.34f, s => Pistons(s, 44, 560, 3));

    public static readonly Sound Skid = Loop(2, 0.3f, s =>
        (Hiss(s, Glide.Wobbling(980, 7, 0.04f), 40) + Hiss(s, Glide.Wobbling(1530, 11, 0.03f), 35) * 0.7f + Hiss(s, 700) * 0.3f)
            .Drive(1.5f).Bed());

    /// <summary>
    /// Each tone lasts 0.73 s but starts 0.7 s after the other, so the fades of 0.03 s cross. The
    /// second ends at 1.43 s, and its last 0.03 s comes round under the start of the first.
    /// </summary>
    public static readonly Sound Siren = Loop(1.4f, 0.22f, _ =>
        Many(2, i => Square(0.73f, i == 0 ? 880 : 660).Low(2400).Held(0.03f, 0.03f).At(i * 0.7f)).Echo(0.11f, 0.3f));

    /// <summary>
    /// One swing fills the 3 s, between 608 and 1292 Hz.
    /// </summary>
    public static readonly Sound PoliceSiren =
        Loop(3, 0.22f, s => Square(s, Glide.Wobbling(950, 1 / 3f, 0.36f)).Low(2600).Held().Echo(0.11f, 0.3f));

    /// <summary>
    /// The last echo ends near 0.83 s, past the 0.6 s loop, and so sounds under the next rise.
    /// </summary>
    public static readonly Sound Alarm = Loop(0.6f, 0.22f, _ => Saw(0.45f, (520, 980)).Low(2600).Held(0.02f, 0.05f).Echo(0.1f, 0.3f));

    /// <summary>
    /// The notes are summed before Drive, which makes them grate on each other as two separate
    /// drives would not.
    /// </summary>
    public static readonly Sound Horn =
        Effect(0.55f, 0.35f, () => (Saw(0.52f, 392) + Saw(0.52f, 487)).Drive(2).Band(1300).Held(0.015f, 0.06f));

    public static readonly Sound Door = Effect(0.3f, 0.5f, () =>
        Hiss(0.025f, 2600, 3).Struck() * 0.5f + (Sine(0.18f, (130, 55)).Struck() + Rumble(0.14f, 1100).Struck()).At(0.05f));

    /// <summary>
    /// The takes use k = 0.84, 1 and 1.16. A larger k gives longer debris and higher clangs.
    /// </summary>
    public static readonly Sound[] Crashes = Takes(3, 1.2f, 0.75f, k =>
        (Sine(0.3f, (110, 38)).Struck() + Rumble(0.6f * k, (5000, 500)).Struck()
            + Scatter(0.22f * k, 7, size => Clang(0.4f, 240 * size * k)) * 0.4f).Drive(2)
        + Jingle(0.6f * k, 12).Struck().At(0.1f) * 0.5f);

    public static readonly Sound Boost = Effect(1.3f, 0.5f, () =>
        Hiss(1.3f, (300, 2600, 1500)).Swell(0.15f) + Saw(1.2f, (70, 260)).Low(900).Swell(0.2f) * 0.4f);

    public static readonly Sound Jet = Loop(3, 0.3f, s => (Rumble(s, 420) + Hiss(s, 1700) * 0.4f + Hiss(s, 3300, 40) * 0.15f).Bed());

    /// <summary>
    /// Tremolo cuts the level to a tenth 14 times a second. It covers both layers, so the noise and
    /// the 56 Hz tone beat together.
    /// </summary>
    public static readonly Sound Rotor = Loop(2, 0.35f, s => (Rumble(s, 700).Bed() + Saw(s, 56).Low(300).Held() * 0.5f).Tremolo(14, 0.9f));

    public static readonly Sound Cutter = Loop(2, 0.26f, s =>
        Saw(s, Glide.Wobbling(310, 2, 0.03f)).Drive(3).Band(2200, 1.5f).Held() + Hiss(s, 5200, 3).Tremolo(23, 0.6f).Bed() * 0.7f);

    /// <summary>
    /// The two saws drift in and out of step twice a second, which fits the 1 s loop.
    /// </summary>
    public static readonly Sound Hum = Loop(1, 0.18f, s => (Saw(s, 100) + Saw(s, 102)).Low(900, 3).Held());

    /// <summary>
    /// The second clang lands at 1.33 s, as the motor fades out between 1.3 and 1.4 s.
    /// </summary>
    public static readonly Sound Gate = Effect(1.8f, 0.4f, () =>
        Saw(1.4f, (70, 95, 88)).Band(520, 2).Tremolo(17, 0.5f).Held(0.15f, 0.1f) + Clang(0.3f, 310) * 0.5f + Clang(0.45f, 170).At(1.33f));

    public static readonly Sound Unlock =
        Effect(0.5f, 0.45f, () => Clang(0.08f, 1400) * 0.6f + (Clang(0.3f, 620) + Hiss(0.04f, 1500).Struck()).At(0.14f));

    /// <summary>
    /// Six rising sweeps start 0.17 s apart, with clangs cycling through 330, 470 and 610 Hz. The
    /// last clang ends at 1.16 s, just as the closing thump comes in at 1.15 s.
    /// </summary>
    public static readonly Sound Transform = Effect(1.7f, 0.55f, () =>
        Many(6, i => (Saw(0.16f, (200 + i * 70, 420 + i * 110)).Band(1500).Swell() + Clang(0.18f, 330 + i % 3 * 140).At(0.13f) * 0.7f)
            .At(i * 0.17f))
        + (Sine(0.45f, (130, 40)).Struck() * 1.4f + Hiss(0.5f, 4500).Struck() * 0.5f).At(1.15f));

    /// <summary>The firing note, with the lope of uneven cylinders below it and the intake's noise.</summary>
    private static Signal Pistons(float seconds, float firing, float muffler, float grit) =>
        (Saw(seconds, firing) + Saw(seconds, firing / 2) * 0.6f + Sine(seconds, firing * 0.75f) * 0.3f).Drive(grit).Low(muffler, 1.6f)
            .Held()
        + Hiss(seconds, muffler).Tremolo(firing, 0.9f).Bed() * 0.6f;
}
