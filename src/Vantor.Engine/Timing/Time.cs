namespace Vantor.Engine;

/// <summary>The current world's clock.</summary>
public static class Time
{
    /// <summary>Scaled seconds of this frame, or of this step inside one.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => Clock.Step;

    public static float Now => (float)World.Current.Clock.Now;

    public static float RealNow => (float)World.Current.Clock.RealNow;

    /// <summary>A change takes effect with the next frame.</summary>
    public static float Scale { get => World.Current.Clock.Scale; set => World.Current.Clock.Scale = value; }
}
