namespace Vantor.Content;

internal sealed partial class Signal
{
    public static Signal Sine(float seconds, Glide pitch) => Oscillate(seconds, pitch, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, static (phase, _) => 4 * MathF.Abs(phase - 0.5f) - 1);

    public static Signal Saw(float seconds, Glide pitch) => Oscillate(seconds, pitch, SawWave);

    public static Signal Square(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, static (phase, step) =>
            SawWave(phase, step) - SawWave(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step));

    /// <summary>White noise. The length is its seed, so that variants of an effect differ in grain too.</summary>
    public static Signal Noise(float seconds)
    {
        var (noise, dice) = (Silence(seconds), new Dice(Count(seconds)));
        foreach (ref var sample in noise.Samples.AsSpan()) sample = dice.Range(-1f, 1f);
        return noise;
    }

    /// <summary>Noise round one frequency.</summary>
    public static Signal Hiss(float seconds, Glide centre, float sharpness = 1) => Noise(seconds).Band(centre, sharpness).Normalised();

    /// <summary>Noise below a frequency.</summary>
    public static Signal Rumble(float seconds, Glide top) => Noise(seconds).Low(top).Normalised();

    /// <summary>One sine bending another, less as it dies: a bell at an odd ratio, an electric piano at a whole one.</summary>
    public static Signal Chime(float seconds, float pitch, float ratio = 3.5f, float brightness = 1.2f)
    {
        var chime = Silence(seconds);
        var fade = MathF.Pow(0.02f, 1f / chime.Samples.Length);
        for (var i = 0; i < chime.Samples.Length; i++, brightness *= fade)
        {
            var angle = MathF.Tau * pitch * i / Rate;
            chime.Samples[i] = MathF.Sin(angle + brightness * MathF.Sin(angle * ratio));
        }
        return chime.Struck();
    }

    /// <summary>Struck metal: partials that are in tune with nothing, the high ones dying first.</summary>
    public static Signal Clang(float seconds, float pitch) =>
        Many(6, i =>
            Sine(seconds / (1 + i * 0.3f), MathF.Min(pitch * MathF.Pow(i + 1, 1.23f), 14000)).Struck() * (1f / (i + 2))).Normalised();

    /// <summary>A throat: a rough buzz through the two resonances of a vowel.</summary>
    public static Signal Throat(float seconds, Glide pitch, Glide first, Glide second, float breath = 0.25f)
    {
        Signal Buzz() => Saw(seconds, Glide.Wobbling(pitch, 31, 0.015f)) + Noise(seconds) * breath;
        return (Buzz().Band(first, 5) + Buzz().Band(second, 7) * 0.7f + Buzz().Band(2700, 8) * 0.3f).Normalised();
    }

    private static Signal Oscillate(float seconds, Glide pitch, Func<float, float, float> wave)
    {
        var samples = new float[Count(seconds)];
        double phase = 0;
        float step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0) step = pitch.At(i, samples.Length) / Rate;
            samples[i] = wave((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }
        return new(samples);
    }

    // The edge is rounded over a sample on each side, or high notes would fold back as whistles.
    private static float SawWave(float phase, float step)
    {
        var (after, before) = (MathF.Max(1 - phase / step, 0), MathF.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + after * after - before * before;
    }
}
