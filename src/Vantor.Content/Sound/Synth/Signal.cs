namespace Vantor.Content;

/// <summary>
/// The synthesiser's one material: a run of samples. Start from a source, shape it, and layer with <c>+</c>.
/// Shaping changes the signal in place.
/// </summary>
internal sealed partial class Signal(float[] samples)
{
    private const int Rate = Recording.Rate;

    // Glides are worked out once for so many samples.
    private const int Block = 16;

    public float[] Samples => samples;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a, b) : (b, a);
        shorter.AddTo(longer.Samples, 0, 1);
        return longer;
    }

    public static Signal operator *(Signal signal, float gain)
    {
        foreach (ref var sample in signal.Samples.AsSpan()) sample *= gain;
        return signal;
    }

    /// <summary>Several layers made by number.</summary>
    public static Signal Many(int count, Func<int, Signal> layer) => Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    /// <summary>Grains of different loudness at random times, such as crackle or debris. Each gets a size near 1.</summary>
    public static Signal Scatter(float seconds, int count, Func<float, Signal> grain)
    {
        var (dice, all) = (new Dice(Count(seconds) + count), Silence(seconds + 0.5f));
        for (var i = 0; i < count; i++)
            grain(dice.Range(0.65f, 1.5f)).AddTo(all.Samples, Count(dice.Range(0, seconds)), dice.Range(0.2f, 1));
        return all;
    }

    /// <summary>The same, starting later.</summary>
    public Signal At(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Adds it onto a tape. What runs past the tape's end comes round to its start, which is how loops close.</summary>
    public void AddTo(Span<float> tape, int at, float gain)
    {
        ReadOnlySpan<float> rest = samples;
        for (at %= tape.Length; !rest.IsEmpty; at = 0)
        {
            var target = tape.Slice(at, Math.Min(rest.Length, tape.Length - at));
            var (i, width) = (0, Vector<float>.Count);
            for (; i + width <= target.Length; i += width)
                (new Vector<float>(target[i..]) + new Vector<float>(rest[i..]) * gain).CopyTo(target[i..]);
            for (; i < target.Length; i++) target[i] += rest[i] * gain;
            rest = rest[target.Length..];
        }
    }

    /// <summary>Scaled so that its highest peak is 1.</summary>
    public Signal Normalised() => this * (1 / MathF.Max(MathF.Max(samples.Max(), -samples.Min()), 1e-6f));

    public short[] ToShorts() => Array.ConvertAll(samples, static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
