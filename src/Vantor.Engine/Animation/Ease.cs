namespace Vantor.Engine;

/// <summary>How a value travels to a key from the key before.</summary>
public enum Ease
{
    /// <summary>Along a curve that passes through the keys without stopping, and never overshoots them.</summary>
    Flow,
    Linear,

    /// <summary>From rest to rest.</summary>
    Smooth,

    /// <summary>Gathers speed and arrives hard, like a blow or a fall.</summary>
    In,

    /// <summary>Leaves fast and settles.</summary>
    Out,

    /// <summary>Leaves fast, goes a little too far and comes back.</summary>
    Back,

    /// <summary>Stays, and jumps at the key.</summary>
    Jump,
}

public static class Easing
{
    /// <summary>The share of the way covered at a share of the time. Without neighbouring keys, flowing is smooth.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Scalar.Clamp01(t);
        var left = 1 - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Back => 1 + left * left * (1.7f - 2.7f * left),
            Ease.Jump => MathF.Floor(t),
            _ => Scalar.Smooth(t),
        };
    }
}
