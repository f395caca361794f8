namespace Vantor.Engine;

/// <summary>
/// Where a box lies in its parent, in canvas units. Beside an edge, a distance is the gap to that edge;
/// along a centred axis it is an offset to the right or upward.
/// </summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static Spot TopLeft(float x, float y, float width, float height) => Pinned(0, 1, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => Pinned(0.5f, 1, x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) => Pinned(1, 1, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => Pinned(0, 0.5f, x, y, width, height);

    public static Spot Centre(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => Pinned(1, 0.5f, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => Pinned(0.5f, 0, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) => Pinned(1, 0, x, y, width, height);

    /// <summary>Centred; for the members of a row or column, which places them.</summary>
    public static Spot Sized(float width, float height) => Centre(0, 0, width, height);

    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>A band as wide as the parent, less a margin on each side.</summary>
    public static Spot AlongTop(float y, float height, float margin = 0) =>
        new(new(0, 1), new(1, 1), new(0, -y - height / 2), new(-2 * margin, height));

    /// <inheritdoc cref="AlongTop"/>
    public static Spot AlongBottom(float y, float height, float margin = 0) =>
        new(new(0, 0), new(1, 0), new(0, y + height / 2), new(-2 * margin, height));

    /// <summary>A band as tall as the parent, less a margin at each end.</summary>
    public static Spot AlongLeft(float x, float width, float margin = 0) =>
        new(new(0, 0), new(0, 1), new(x + width / 2, 0), new(width, -2 * margin));

    /// <inheritdoc cref="AlongLeft"/>
    public static Spot AlongRight(float x, float width, float margin = 0) =>
        new(new(1, 0), new(1, 1), new(-x - width / 2, 0), new(width, -2 * margin));

    private static Spot Pinned(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(Inset(anchorX, x, width), Inset(anchorY, y, height)), new(width, height));

    private static float Inset(float anchor, float gap, float size) => anchor switch
    {
        0 => gap + size / 2,
        1 => -gap - size / 2,
        _ => gap,
    };
}
