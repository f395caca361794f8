/*
 * Makes the menu, reward and signal sounds, mostly from short tunes and chords. Run plays numbered
 * notes in turn as chimes, Fanfare plays them together as brass, and Jingle scatters small
 * metallic hits. Effect cuts or pads the mix to its stated length and fades the end, so a tail
 * that runs over is trimmed without a click. A new tune should be timed as (notes - 1) * gap +
 * ring, plus its echoes.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

public static partial class Sounds
{
    public static readonly Sound Click = Effect(0.1f, 0.3f, () => Chime(0.09f, 990, 2) + Sine(0.04f, (500, 250)).Struck() * 0.7f);

    public static readonly Sound Hover = Effect(0.05f, 0.08f, () => Chime(0.05f, 1480, 2, 0.5f));

    /// <summary>
    /// A fall of seven semitones, a fifth, where Wear and Notice rise by one.
    /// </summary>
    public static readonly Sound Back = Effect(0.2f, 0.28f, () => Run(0.05f, 0.14f, 79, 72));

    public static readonly Sound Slide = Effect(0.22f, 0.14f, () => Hiss(0.22f, (700, 3000), 1.5f).Swell(0.6f));

    public static readonly Sound Typing = Effect(0.04f, 0.1f, () => Hiss(0.025f, 2800, 2).Struck() + Sine(0.03f, 420).Struck() * 0.5f);

    /// <summary>
    /// The two chimes are a major third apart, and end at 0.92 s.
    /// </summary>
    public static readonly Sound Buy = Effect(1, 0.45f, () =>
        Hiss(0.06f, 2200).Struck() * 0.7f + Jingle(0.25f, 7) * 0.4f + (Chime(0.8f, 2093) + Chime(0.8f, 2637) * 0.7f).At(0.12f));

    public static readonly Sound Wear =
        Effect(0.6f, 0.38f, () => Hiss(0.2f, (600, 3500)).Swell(0.7f) + Run(0.06f, 0.35f, 76, 83).At(0.14f));

    /// <summary>
    /// Two buzzes, 165 Hz and then 139 Hz, the second ending at 0.31 s.
    /// </summary>
    public static readonly Sound Refuse =
        Effect(0.36f, 0.28f, () => Many(2, i => Square(0.14f, 165 - i * 26).Low(1100).Held(0.005f, 0.04f).At(i * 0.17f)));

    public static readonly Sound Coin = Effect(0.45f, 0.32f, () => Clang(0.3f, 2350) + Run(0.045f, 0.38f, 86, 93) * 0.7f);

    public static readonly Sound Coins = Effect(1.1f, 0.38f, () => Jingle(0.75f, 20));

    public static readonly Sound Pickup = Effect(0.5f, 0.35f, () => Run(0.05f, 0.3f, 74, 81, 86));

    public static readonly Sound Checkpoint = Effect(0.9f, 0.42f, () => Run(0.07f, 0.5f, 77, 81, 84, 89).Echo(0.11f, 0.3f));

    public static readonly Sound Notice = Effect(0.7f, 0.32f, () => Run(0.11f, 0.55f, 81, 88));

    /// <summary>The cue that goes with a spoken line's caption: a radio opening.</summary>
    public static readonly Sound Speech =
        Effect(0.36f, 0.24f, () => Hiss(0.05f, 2400, 2).Swell() * 0.3f + Run(0.06f, 0.18f, 76, 81, 79).At(0.04f));

    /// <summary>
    /// The last chime ends at 5 * 0.07 + 0.7 = 1.05 s. Its third echo comes 0.49 s later and would
    /// last to 1.54 s, so Effect cuts it at 1.3 s under a fade of 0.08 s.
    /// </summary>
    public static readonly Sound Heal = Effect(1.3f, 0.38f, () => Run(0.07f, 0.7f, 67, 72, 74, 79, 84, 86).Echo(0.13f, 0.35f));

    public static readonly Sound Countdown = Effect(0.25f, 0.3f, () => Square(0.22f, 587).Low(2200).Held(0.004f, 0.08f));

    /// <summary>
    /// An octave above Countdown, and held longer, so that it reads as the end of the count.
    /// </summary>
    public static readonly Sound Go = Effect(0.7f, 0.35f, () => Square(0.68f, 1175).Low(3500).Held(0.004f, 0.35f));

    /// <summary>
    /// The last chord, D major, starts at 0.84 s together with the Run above it, so the two times
    /// must be changed as a pair.
    /// </summary>
    public static readonly Sound Success = Effect(2.4f, 0.6f, () =>
        (Fanfare(0, 0.1f, 62, 69) + Fanfare(0.14f, 0.1f, 62, 69) + Fanfare(0.28f, 0.22f, 64, 71) + Fanfare(0.56f, 0.22f, 67, 72)
            + Fanfare(0.84f, 0.9f, 50, 66, 69, 74) + Run(0.06f, 0.7f, 86, 90, 93, 98).At(0.84f) * 0.5f).Echo(0.12f, 0.25f));

    /// <summary>
    /// Two falling pairs lead to an F minor chord, and Low dulls the brass before the echoes are
    /// made.
    /// </summary>
    public static readonly Sound Fail = Effect(2.2f, 0.5f, () =>
        (Fanfare(0, 0.26f, 58, 65) + Fanfare(0.32f, 0.26f, 56, 63) + Fanfare(0.64f, 1, 41, 53, 56, 60)).Low(1800).Echo(0.14f, 0.25f));

    /// <summary>
    /// Each burst of seven chimes lasts 6 * 0.065 + 0.2 = 0.59 s, so the second ends at 1.29 s and
    /// the rest of the loop is the pause. Nothing sounds across the seam, so the lengthened
    /// duration is ignored.
    /// </summary>
    public static readonly Sound PhoneRing =
        Loop(2.4f, 0.35f, _ => Many(2, i => Run(0.065f, 0.2f, 83, 88, 83, 88, 83, 88, 91).At(i * 0.7f)));

    /// <summary>Chimes one after another. Notes are numbered by semitone, with the middle C at 60.</summary>
    private static Signal Run(float gap, float ring, params int[] notes) =>
        Many(notes.Length, i => Chime(ring, Instruments.Hertz(notes[i]), 2).At(i * gap));

    /// <summary>
    /// The half matters only beside other layers, as with the Run in Success, since Record rescales
    /// the finished mix.
    /// </summary>
    private static Signal Fanfare(float at, float seconds, params int[] notes) =>
        Many(notes.Length, i => Instruments.Brass(seconds, Instruments.Hertz(notes[i]))).At(at) * 0.5f;

    /// <summary>
    /// The fixed 2000 Hz narrows the spread: doubling k from 1 to 2 moves the pitch only from 2900
    /// to 3800 Hz.
    /// </summary>
    private static Signal Jingle(float seconds, int count) => Scatter(seconds, count, k => Clang(0.25f, 2000 + 900 * k));
}
