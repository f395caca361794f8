/*
 * Makes weather, ambience and animal voices. The backgrounds are loops: a steady bed of noise is
 * cross-faded at the seam by Bed, and separate events are added outside it so that they keep their
 * own envelopes. The animals are one-shot effects built on Throat, and the big ones share Roar,
 * differing in length, pitch curve and rasp.
 */
using static Vantor.Content.Signal;

namespace Vantor.Content;

public static partial class Sounds
{
    /// <summary>
    /// The wobbles make 2 swings and 1 swing in 4 s, and the tremolo 20, so each is back at its
    /// start when the loop turns.
    /// </summary>
    public static readonly Sound Wind = Loop(4, 0.45f, s =>
        (Hiss(s, Glide.Wobbling(520, 0.5f, 0.3f), 1.5f) + Rumble(s, 170).Tremolo(5, 0.3f) * 0.8f
            + Hiss(s, Glide.Wobbling(1300, 0.25f, 0.2f), 9) * 0.25f).Bed());

    public static readonly Sound River =
        Loop(4, 0.25f, s => (Hiss(s, 1300, 0.5f) + Rumble(s, 400) * 0.5f).Bed() + Bubbles(4, 110) * 0.16f);

    /// <summary>
    /// Passing cars start every 3.9 s, and the last runs to 16.1 s, so its end comes round to the
    /// start. The horns sound at 2.5, 5.1 and 12.9 s, since i * i spaces them unevenly.
    /// </summary>
    public static readonly Sound CityAmbience = Loop(16, 0.16f, s =>
        (Rumble(s, 210) + Hiss(s, 900, 0.5f) * 0.15f).Bed()
        + Many(4, i => Hiss(3.5f + i * 0.3f, (350, 800, 300)).Swell(0.5f).At(i * 3.9f)) * 0.55f
        + Many(3, i => (Saw(0.3f, 350 + i * 45) + Saw(0.3f, 435 + i * 55)).Low(900).Held(0.03f, 0.06f).Echo(0.2f, 0.4f)
            .At(2.5f + i * i * 2.6f)) * 0.06f);

    /// <summary>
    /// Each bird call has 2 to 5 chirps, chosen from its own factor: k = 1.08 gives 21 % 4 = 1, and
    /// so 3 chirps.
    /// </summary>
    public static readonly Sound JungleAmbience = Loop(16, 0.14f, s =>
        (Hiss(s, 5600, 18).Tremolo(27, 0.9f).Tremolo(0.25f, 0.7f) * 0.45f + Hiss(s, 700, 0.5f).Tremolo(0.125f, 0.5f) * 0.4f).Bed()
        + Scatter(16, 13, k => Many(2 + (int)(k * 20) % 4, i => Sine(0.09f, (2100 * k, 3300 * k, 2500 * k)).Swell().At(i * 0.12f))) * 0.6f
        + Scatter(16, 4, k => Sine(0.45f, (620 * k, 800 * k, 560 * k)).Swell().Echo(0.2f, 0.3f)) * 0.4f);

    public static readonly Sound Bear = Effect(1.5f, 0.65f, () => Roar(1.45f, (62, 88, 52), 21));

    public static readonly Sound Tiger = Effect(1.3f, 0.65f, () => Roar(1.25f, (95, 160, 70), 33));

    /// <summary>
    /// A shorter, quieter roar follows at 1.6 s, after the first has ended at 1.5 s.
    /// </summary>
    public static readonly Sound Lion = Effect(2.2f, 0.7f, () => Roar(1.5f, (80, 135, 62), 26) + Roar(0.5f, (85, 60), 26).At(1.6f) * 0.6f);

    public static readonly Sound Crocodile = Effect(1.3f, 0.55f, () =>
        Roar(1.1f, (42, 36), 13) + Hiss(1, 3200).Swell(0.3f) * 0.35f + Smack(1.5f).At(1.02f) * 0.7f);

    /// <summary>
    /// The second bark peaks at 440 Hz and not 470, so the pair does not sound like a copy.
    /// </summary>
    public static readonly Sound Dog = Effect(0.6f, 0.5f, () =>
        Many(2, i => Throat(0.17f, (300, 470 - i * 30, 230), (500, 900, 450), 1400, 0.7f).Drive(2).Swell(0.2f).At(i * 0.29f)));

    public static readonly Sound Gazelle =
        Effect(0.45f, 0.35f, () => Throat(0.4f, (480, 600, 430), 900, 2100).Tremolo(17, 0.4f).Swell(0.2f));

    public static readonly Sound Sheep = Effect(0.9f, 0.38f, () =>
        Throat(0.85f, Glide.Wobbling((270, 300, 255), 9, 0.04f), (500, 780, 740), 1750).Tremolo(9, 0.65f).Held(0.05f, 0.25f));

    public static readonly Sound Elephant = Effect(1.5f, 0.55f, () =>
        Throat(1.4f, (330, 590, 470), (900, 1400, 1100), 2100, 0.5f).Drive(4).Tremolo(41, 0.35f).Swell(0.25f));

    /// <summary>
    /// The rasp comes before Drive, which roughens it, and Low then takes off the harsh top. Swell
    /// comes last, since Drive would flatten the rise and fall.
    /// </summary>
    private static Signal Roar(float seconds, Glide pitch, float rasp) =>
        Throat(seconds, pitch, (300, 620, 280), (750, 1100, 650), 1.2f).Tremolo(rasp, 0.6f).Drive(3).Low(2600).Swell(0.25f);
}
