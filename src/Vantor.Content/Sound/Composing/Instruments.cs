/*
 * Synthesises the pitched instruments out of plain waves, noise, filters and envelopes. The public
 * ones share the shape of the Instrument delegate, so a mood can name them as values and a song
 * can play them without knowing which it has. The studio calls them with a length and a pitch from
 * Hertz, normalises the result and reuses it for equal notes. The levels inside an instrument
 * therefore balance its layers and don't set its loudness in the mix.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

/// <summary>Plays one note, held for so many seconds. It may ring on past them.</summary>
internal delegate Signal Instrument(float seconds, float hertz);

internal static class Instruments
{
    /// <summary>Notes are numbered by semitone, with the middle C at 60.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static Signal SynthBass(float seconds, float hertz) =>
        (Saw(seconds, hertz).Low((1700, 420, 300), 1.8f) + Sine(seconds, hertz) * -0.6f).Held(0.004f, 0.03f);

    public static Signal RoundBass(float seconds, float hertz) =>
        (Sine(seconds, hertz) + Sine(seconds, hertz * 2) * 0.35f + Saw(seconds, hertz).Low(1300).Struck() * -0.8f).Drive(1.2f)
            .Held(0.005f, 0.04f);

    /// <summary>
    /// The second wave is 0.6% sharp, which makes the two beat slowly: at 55 hertz, about once in
    /// three seconds.
    /// </summary>
    public static Signal GrowlBass(float seconds, float hertz) =>
        (Saw(seconds, hertz) + Square(seconds, hertz * 1.006f) * 0.7f).Drive(2).Low((1300, 500), 1.2f).Held(0.004f, 0.03f);

    public static Signal Strings(float seconds, float hertz) => Ensemble(seconds + 0.3f, hertz).Low(2300).Held(0.2f, 0.4f);

    public static Signal Bowed(float seconds, float hertz) => Ensemble(seconds + 0.12f, hertz).Low((4200, 1500)).Swell(0.08f);

    /// <summary>
    /// The filter follows the pitch, so that high and low notes are equally bright. At 220 hertz it
    /// opens from 660 to 1540 and closes again.
    /// </summary>
    public static Signal Brass(float seconds, float hertz) =>
        Ensemble(seconds + 0.08f, hertz).Low((hertz * 3, hertz * 7, hertz * 3), 1.1f).Held(0.025f, 0.1f);

    public static Signal Piano(float seconds, float hertz) =>
        (Chime(seconds + 1, hertz, 1, 1.7f) + Chime(0.15f, hertz * 4, 1, 0.3f) * 0.12f).Tremolo(4.5f, 0.2f);

    public static Signal Pluck(float seconds, float hertz) =>
        (Saw(seconds + 0.3f, hertz) + Square(seconds + 0.3f, hertz * 1.004f) * 0.5f).Low((5500, 900, 500), 1.3f).Struck();

    /// <summary>A root and its fifth through an overdriven amplifier.</summary>
    public static Signal Guitar(float seconds, float hertz) =>
        (Saw(seconds, hertz) + Saw(seconds, hertz * 1.498f) + Saw(seconds, hertz * 2.006f) * 0.6f).Drive(4).Low((3600, 2000), 1.2f)
            .High(130).Held(0.004f, 0.04f);

    /// <summary>
    /// The length hardly follows the note, as a struck bar rings by itself: a note of one second
    /// sounds for 0.8.
    /// </summary>
    public static Signal Marimba(float seconds, float hertz) =>
        Sine(0.55f + seconds / 4, hertz).Struck() + Sine(0.14f, hertz * 4).Struck() * 0.4f + Hiss(0.01f, 2000).Struck() * 0.15f;

    public static Signal Bell(float seconds, float hertz) => Chime(seconds + 0.8f, hertz, 3, 1.1f);

    /// <summary>
    /// Both waves take the same vibrato, so the octave stays in tune with the root. The short hiss
    /// at the start is the breath.
    /// </summary>
    public static Signal Flute(float seconds, float hertz) =>
        (Triangle(seconds + 0.06f, Vibrato(hertz)) + Sine(seconds + 0.06f, Vibrato(hertz) * 2) * 0.2f
            + Hiss(0.12f, hertz * 3, 3).Swell(0.2f) * 0.2f).Held(0.03f, 0.09f);

    public static Signal Reed(float seconds, float hertz) =>
        Square(seconds + 0.04f, Vibrato(hertz)).Low((hertz * 7, hertz * 3.5f)).Held(0.008f, 0.07f);

    /// <summary>
    /// One wave wavers and the other holds steady, a little sharp, so the distance between them
    /// keeps changing.
    /// </summary>
    public static Signal SynthLead(float seconds, float hertz) =>
        (Saw(seconds + 0.05f, Vibrato(hertz)) + Saw(seconds + 0.05f, hertz * 1.005f) * 0.7f).Low((5200, 2400), 1.4f).Held(0.006f, 0.08f);

    private static Glide Vibrato(float hertz) => Glide.Wobbling(hertz, 5.4f, 0.005f);

    /// <summary>
    /// Three players, slightly out of tune and up to 3.1 milliseconds apart, so that they sound
    /// like a group. At 440 hertz the others play about 442.2 and 437.4.
    /// </summary>
    private static Signal Ensemble(float seconds, float hertz) =>
        Saw(seconds, hertz) + Saw(seconds, hertz * 1.005f).At(0.0013f) * 0.7f + Saw(seconds, hertz * 0.994f).At(0.0031f) * 0.7f;
}
