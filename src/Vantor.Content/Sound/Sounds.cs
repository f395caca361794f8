using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>Every effect in the game. Each gives its length, the level of its highest peak, and its layers.</summary>
public static partial class Sounds
{
    private static Sound Effect(float seconds, float level, Func<Signal> layers, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            var samples = layers().High(25).Samples;
            Array.Resize(ref samples, Signal.Count(seconds));
            return Record(new Signal(samples).Held(0.0005f, MathF.Min(seconds / 4, 0.08f)), level);
        });

    /// <summary>Takes of one effect, each made with its own factor near 1 for pitches and lengths.</summary>
    private static Sound[] Takes(int count, float seconds, float level, Func<float, Signal> layers, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count)
            .Select(i => Effect(seconds, level, () => layers(0.84f + 0.32f * i / (count - 1)), $"{name}{i + 1}"))];

    /// <summary>Whatever runs past the end comes round to the start. A steady tone needs whole cycles in the loop.</summary>
    private static Sound Loop(float seconds, float level, Func<float, Signal> layers, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            var tape = Signal.Silence(seconds);
            layers(seconds + Signal.Overlap).AddTo(tape.Samples, 0, 1);
            return Record(tape, level);
        }, seamless: true);

    private static Recording Record(Signal signal, float level)
    {
        var samples = (signal.Normalised() * level).ToShorts();
        return new(samples, samples);
    }
}
