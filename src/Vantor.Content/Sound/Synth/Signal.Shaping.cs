namespace Vantor.Content;

internal sealed partial class Signal
{
    /// <summary>A steady layer of a loop is made this much too long, and overlaps its own start.</summary>
    public const float Overlap = 0.25f;

    public Signal Low(Glide cutoff, float sharpness = 0.7f) => Filter(cutoff, sharpness, new(1, 0, 0));

    public Signal Band(Glide centre, float sharpness = 1) => Filter(centre, sharpness, new(0, 1 / sharpness, 0));

    public Signal High(Glide cutoff) => Filter(cutoff, 0.7f, new(0, 0, 1));

    /// <summary>Overdriven, which adds grit and body.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Samples.AsSpan()) sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Loud at once, and dying away to nothing over its length.</summary>
    public Signal Struck() => Envelope(static t => (1 - t) * MathF.Exp(-4 * t)).Held(0.001f, 0.001f);

    /// <summary>Rises to a peak at a fraction of its length, and falls again.</summary>
    public Signal Swell(float peak = 0.4f) => Envelope(t => Scalar.Smooth(t < peak ? t / peak : (1 - t) / (1 - peak)));

    /// <summary>Fades in and out over so many seconds.</summary>
    public Signal Held(float attack = Overlap, float release = Overlap) => Fade(attack, release, static t => t);

    /// <summary>Readies noise for a loop. Unlike a tone it adds to itself by power, and needs a fuller fade.</summary>
    public Signal Bed() => Fade(Overlap, Overlap, MathF.Sqrt);

    public Signal Tremolo(float rate, float depth)
    {
        var turns = MathF.Tau * rate * Samples.Length / Rate;
        return Envelope(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(turns * t)));
    }

    /// <summary>With three ever duller echoes, as from walls.</summary>
    public Signal Echo(float delay, float level) =>
        Many(3, i => At(delay * (i + 1) * (1 + 0.13f * i)).Low(3000f / (i + 1)) * MathF.Pow(level, i + 1)) + this;

    private Signal Envelope(Func<float, float> level)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= level((float)i / Samples.Length);
        return this;
    }

    private Signal Fade(float attack, float release, Func<float, float> curve)
    {
        var (rise, fall) = (Math.Min(Count(attack), Samples.Length), Math.Min(Count(release), Samples.Length));
        for (var i = 0; i < rise; i++) Samples[i] *= curve((float)i / rise);
        for (var i = 0; i < fall; i++) Samples[^(i + 1)] *= curve((float)i / fall);
        return this;
    }

    /// <summary>A state-variable filter, which gives its low, band and high parts at once.</summary>
    private Signal Filter(Glide frequency, float sharpness, Vector3 parts)
    {
        var samples = Samples;
        float tune = 0, scale = 0, first = 0, second = 0, damping = 1 / sharpness;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                tune = MathF.Tan(MathF.PI * MathF.Min(frequency.At(i, samples.Length) / Rate, 0.45f));
                scale = 1 / (1 + tune * (tune + damping));
            }
            // The tiny offset keeps the state from decaying into denormal numbers, which are slow.
            var high = (samples[i] + 1e-12f - (damping + tune) * first - second) * scale;
            var band = tune * high + first;
            var low = tune * band + second;
            (first, second) = (band + tune * high, low + tune * band);
            samples[i] = low * parts.X + band * parts.Y + high * parts.Z;
        }
        return this;
    }
}
