namespace Vantor.Desktop;

/// <summary>The edge of a shape in its box's space: a rounded box, perhaps slanted, perhaps cut to a sweep from the top.</summary>
internal readonly struct ShapeOutline
{
    private readonly Vector2 half;
    private readonly float slant, corner, pixelsPerUnit;

    public ShapeOutline(UiShape shape, Vector2 size, float pixelsPerUnit)
    {
        var (fill, radial) = (Scalar.Clamp01(shape.Fill), shape.FillMode == FillMode.Radial);
        var width = size.X - MathF.Abs(shape.Slant) * size.Y;
        half = new Vector2(radial ? width : width * fill, size.Y) / 2;
        Centre = new(half.X - width / 2, 0);
        (slant, Sweep, this.pixelsPerUnit) = (shape.Slant, radial ? fill * 360 : 360, pixelsPerUnit);
        corner = MathF.Min(shape.Corner, MathF.Min(half.X, half.Y));
    }

    public Vector2 Centre { get; }

    /// <summary>Degrees clockwise from the top that the shape keeps.</summary>
    public float Sweep { get; }

    public bool IsEmpty => half.X <= 0 || half.Y <= 0 || Sweep <= 0;

    public bool IsSquare => corner <= 0 && slant == 0;

    /// <summary>Half the size, and the corner's radius, in pixels.</summary>
    public Vector3 InPixels => new(half * pixelsPerUnit, MathF.Max(corner, 0) * pixelsPerUnit);

    /// <summary>A corner of the box grown by a margin on every side, where x and y are each -1 or 1.</summary>
    public Vector2 Unslanted(Vector2 side, float margin) => side * (half + new Vector2(margin));

    /// <summary>A point of the shape's own space in its box's.</summary>
    public Vector2 InBox(Vector2 point) => point + Centre + new Vector2(point.Y * slant, 0);
}
