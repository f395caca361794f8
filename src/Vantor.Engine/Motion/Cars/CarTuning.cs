namespace Vantor.Engine;

/// <summary>What gives a car its feel. Speeds are units a second, and the rest units a second each second.</summary>
public sealed record CarTuning
{
    public float TopSpeed { get; init; } = 30;

    /// <summary>From rest. It fades toward the top speed.</summary>
    public float Acceleration { get; init; } = 13;

    /// <summary>The hardest cornering: at speed v the tightest bend has the radius v² / grip.</summary>
    public float Grip { get; init; } = 26;

    /// <summary>The front wheels' full lock in degrees. A greater one also answers the wheel sooner.</summary>
    public float Steering { get; init; } = 34;

    public float Brakes { get; init; } = 28;

    public float Mass { get; init; } = 1400;
}
