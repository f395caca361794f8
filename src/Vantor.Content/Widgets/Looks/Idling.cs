namespace Vantor.Content;

/// <summary>Keeps a widget gently moving, in real time.</summary>
public sealed class Idling : Component
{
    private const float PulseDegreesPerSecond = 260;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>The part by which its size swings.</summary>
    public float Pulse;

    protected override void OnAfterFrame()
    {
        if (Spin != 0) Node.LocalAngles = new(0, 0, -Spin * Time.RealNow);
        if (Pulse != 0) Node.LocalScale = new(1 + Pulse * Scalar.Sin(Time.RealNow * PulseDegreesPerSecond));
    }
}
