namespace Vantor.Engine;

/// <summary>A seeded stream of random draws. Ranges include their low end and exclude their high end.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The stream for draws that decide what happens.</summary>
    public static Dice Game => World.Current.GameDice;

    /// <summary>The stream for looks and sounds alone, so that drawing never changes an outcome.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public int Range(int low, int high) => high <= low ? low : (int)(low + (long)(NextBits() % (ulong)((long)high - low)));

    public float Range(float low, float high) => low + (high - low) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 Direction()
    {
        var (height, turn) = (Range(-1f, 1f), Range(0f, 360f));
        var radius = MathF.Sqrt(1 - height * height);
        return new(radius * Scalar.Sin(turn), height, radius * Scalar.Cos(turn));
    }

    // SplitMix64: the same numbers on every runtime, and neighbouring seeds are unrelated.
    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
