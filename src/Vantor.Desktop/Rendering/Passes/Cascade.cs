namespace Vantor.Desktop;

/// <summary>One square of the shadow map: a box in the sun's light that keeps ahead of the eye.</summary>
/// <param name="reach">From its centre to its sides.</param>
internal sealed class Cascade(float reach)
{
    /// <summary>How many times deeper than wide the box is. shadow.glsl has the same number.</summary>
    public const float Depth = 2;

    // As shares of the reach: how far ahead of the eye its centre should be, and how far it may lag before it is moved.
    private const float Lead = 0.55f, Slack = 0.28f;

    private int contents;

    public float Reach => reach;

    public Vector3 Centre { get; private set; } = new(float.PositiveInfinity);

    /// <summary>True if it had to move. It moves by whole texels, so that the edges of shadows stay where they were.</summary>
    public bool Follow(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, Vector3 sun, int texels)
    {
        var wanted = eye + forward * reach * Lead;
        if (wanted.DistanceTo(Centre) < reach * Slack) return false;
        var texel = reach * 2 / texels;
        Centre = right * Snap(right) + up * Snap(up) + sun * Vector3.Dot(wanted, sun);
        return true;

        float Snap(Vector3 axis) => MathF.Round(Vector3.Dot(wanted, axis) / texel) * texel;
    }

    /// <summary>True if that is news.</summary>
    public bool Holds(int signature)
    {
        (var before, contents) = (contents, signature);
        return before != signature;
    }
}
