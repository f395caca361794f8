namespace Vantor.Engine;

/// <summary>
/// A node's box within its parent's, with y upward. A node without one fills its parent.
/// The node's own local position, roll and scale apply on top, about the pivot, so clips can animate it.
/// </summary>
public sealed class UiRect : Component
{
    public static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin = Middle, AnchorMax = Middle, Pivot = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position;

    /// <summary>How much larger the box is than the span of its anchors.</summary>
    public Vector2 Size = new(100);

    public UiRect() { }

    public UiRect(Spot spot) => (AnchorMin, AnchorMax, Position, Size) = spot;

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => Position - Size * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => Position + Size * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    private void SetOffsets(Vector2 min, Vector2 max) => (Size, Position) = (max - min, min + (max - min) * Pivot);
}
