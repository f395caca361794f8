namespace Vantor.Engine;

/// <summary>What a routine waits for. A plain number is scaled seconds: <c>yield return 2.5f;</c></summary>
public readonly record struct Wait
{
    public static readonly Wait Frame = 0;
    public static readonly Wait Step = new(WaitKind.Step, 0);

    private Wait(WaitKind kind, float seconds) => (Kind, Seconds) = (kind, seconds);

    internal WaitKind Kind { get; }

    internal float Seconds { get; }

    public static implicit operator Wait(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Seconds that pass in a pause too.</summary>
    public static Wait Real(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>When this wait ends, if it begins at a given time. A hair early, so that a float's rounding never costs a frame.</summary>
    internal double DueFrom(double now) => now + Seconds * (1 - 1e-6);
}

internal enum WaitKind
{
    Scaled,
    Real,
    Step,
}
