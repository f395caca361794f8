namespace Vantor.Desktop;

/// <summary>
/// Which of a pixel a shape covers, from how far outside its edge the pixel lies, in pixels: it fades from full to none as that grows
/// past <see cref="Outer"/>, over one pixel divided by the outer steepness, and again as it falls past <see cref="Inner"/>.
/// </summary>
internal readonly record struct UiCover(float Outer, float OuterSteepness, float Inner, float InnerSteepness)
{
    // So steep that only the middle of a pixel counts, as when a triangle's edge is drawn.
    private const float Cut = 10_000;

    private const float Far = 1_000_000;

    /// <summary>All of every triangle, such as a letter's.</summary>
    public static readonly UiCover Whole = new(Far, 1, -Far, 1);

    /// <summary>The shape, its edge faded over the pixel across it.</summary>
    public static readonly UiCover Soft = new(0.5f, 1, -Far, 1);

    public Vector4 Steps => new(Outer, OuterSteepness, Inner, InnerSteepness);

    /// <summary>How far beyond the shape's edge its quad must reach, in pixels: a faded edge spills half a pixel out.</summary>
    public float Margin => Outer is > 0 and < Far ? 1 : 0;

    /// <summary>The shape shrunk by an inset, with a sharp edge.</summary>
    public static UiCover Sharp(float inset) => new(-inset, Cut, -Far, 1);

    /// <summary>A band of a width along the inside of the edge, both of its sides faded. A band thinner than a pixel fades as a pixel does.</summary>
    public static UiCover Band(float width) => new(0.5f, 1, -(width + 0.5f), 1 / (width + 0.5f - MathF.Max(width - 0.5f, 0.5f)));
}
