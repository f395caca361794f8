namespace Vantor.Engine;

/// <summary>
/// A value at a time in seconds. Written as a tuple: <c>(0.5f, position, Ease.Out)</c>, <c>(1, 60)</c>, <c>(2, false)</c>.
/// </summary>
public readonly record struct CurveKey(float Time, Vector3 Value, Ease Ease = Ease.Flow)
{
    public static implicit operator CurveKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator CurveKey((float Time, bool On) key) => new(key.Time, new(key.On ? 1 : 0), Ease.Jump);
}

/// <summary>Keys in order of time. In a closed curve the last key repeats the first, and the curve flows through them too.</summary>
public sealed class KeyCurve(CurveKey[] keys, bool closed = false)
{
    public Vector3 At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        var next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * to.Ease.At(t);
        return to.Ease == Ease.Flow ? value + (Slope(next - 1) * (1 - t) - Slope(next) * t) * (t * (1 - t) * span) : value;
    }

    // The harmonic mean of the slopes on both sides, and level at a turning point: that is what rules out overshoot.
    private Vector3 Slope(int key)
    {
        var atEnd = key == 0 || key == keys.Length - 1;
        if (atEnd && !closed) return Vector3.Zero;
        var (before, after) = atEnd ? (Chord(keys.Length - 2), Chord(0)) : (Chord(key - 1), Chord(key));
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));
    }

    private Vector3 Chord(int from) => (keys[from + 1].Value - keys[from].Value) / MathF.Max(keys[from + 1].Time - keys[from].Time, 1e-5f);

    private static float Mean(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
}
