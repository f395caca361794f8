/*
 * Synthesises the drum kit once, when the class is first used, and keeps it by letter. A song
 * looks up a letter for each stroke of a groove or fill, so a letter without an entry in Kit
 * throws. Each Drum carries its place in the mix beside its sound.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

/// <summary>The kit, by the letters that a groove is written in.</summary>
internal static class Drums
{
    public const char Crash = '*';

    /// <summary>
    /// The clap is three bursts, 0.011 seconds apart, of which the last rings longest.
    /// </summary>
    public static readonly Dictionary<char, Drum> Kit = new()
    {
        ['K'] = new(0.95f, 0, 0, (Sine(0.32f, (68, 42)).Struck() + Sine(0.04f, (330, 70)).Struck() + Hiss(0.012f, 3000).Struck() * 0.4f)
            .Drive(1.8f)),
        ['S'] = new(0.75f, 0, 0.3f, (Hiss(0.26f, 3200, 0.5f).Struck() * 1.3f + Sine(0.13f, (240, 165)).Struck()).Drive(1.5f)),
        ['C'] = new(0.6f, 0.1f, 0.4f, Many(3, i => Hiss(i == 2 ? 0.22f : 0.03f, 1500, 1.2f).Struck().At(i * 0.011f))),
        ['r'] = new(0.3f, -0.15f, 0.4f, Clang(0.06f, 480) + Hiss(0.02f, 2200).Struck()),
        ['h'] = new(0.19f, 0.3f, 0.05f, Noise(0.07f).High(7500).Struck()),
        ['o'] = new(0.19f, 0.3f, 0.1f, Noise(0.3f).High(6500).Struck()),
        ['s'] = new(0.11f, -0.4f, 0.1f, Hiss(0.08f, 6500, 1.5f).Swell(0.3f)),
        ['T'] = new(0.6f, 0.25f, 0.35f, Tom(105)),
        ['t'] = new(0.5f, -0.3f, 0.35f, Tom(165)),
        ['b'] = new(0.3f, 0.5f, 0.25f, Sine(0.15f, (350, 310)).Struck() + Hiss(0.015f, 2000).Struck() * 0.4f),
        [Crash] = new(0.3f, -0.25f, 0.3f, (Noise(2).High(4200) + Hiss(2, 5400, 12) * 0.5f).Struck()),
    };

    /// <summary>Each takes the last half of a section's last bar.</summary>
    public static readonly string[] Fills = ["S.S.ttTT", "K.SSt.TT", "S.tS.tTS", "K.S.SSSS", "tt.tT.TT"];

    /// <summary>
    /// The pitch falls as the skin settles: a tom of 105 starts at about 131 hertz and ends at 84.
    /// </summary>
    private static Signal Tom(float hertz) =>
        (Sine(0.4f, (hertz * 1.25f, hertz * 0.85f, hertz * 0.8f)).Struck() + Rumble(0.08f, 2500).Struck() * 0.5f).Drive(1.4f);
}

internal sealed record Drum(float Level, float Pan, float Room, Signal Hit)
{
    /// <summary>
    /// Replaces the record's own property, so that sounds enter the mix normalised and Level alone
    /// sets their balance.
    /// </summary>
    public Signal Hit { get; } = Hit.Normalised();
}
