namespace Vantor.Engine;

/// <summary>A world's time: 50 frames a real second, and a physics step for each 0.02 s of scaled time.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 50;
    public const float Step = 1f / FramesPerSecond;

    // Counted in steps, so that whole time scales stay exact.
    private double elapsed, owed;
    private float frameScale = 1;

    public float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Stops scaled time without touching <see cref="Scale"/>, which belongs to the game.</summary>
    public bool Suspended { get; set; }

    public int Frame { get; private set; }

    public int StepCount { get; private set; }

    public bool InStep { get; private set; }

    public double Now => elapsed / FramesPerSecond;

    public double RealNow => (double)Frame / FramesPerSecond;

    public float Delta => InStep ? Step : Step * frameScale;

    internal void BeginFrame()
    {
        Frame++;
        frameScale = Suspended ? 0 : Scale;
        elapsed += frameScale;
        owed += frameScale;
    }

    internal bool BeginStep()
    {
        InStep = owed >= 1;
        if (!InStep) return false;
        owed--;
        StepCount++;
        return true;
    }
}
