namespace Vantor.Engine;

/// <summary>The samples of a sound. One without a stereo image has the same array on both sides.</summary>
public sealed record Recording(short[] Left, short[] Right)
{
    /// <summary>Samples a second.</summary>
    public const int Rate = 32000;

    public int Count => Left.Length;
}
