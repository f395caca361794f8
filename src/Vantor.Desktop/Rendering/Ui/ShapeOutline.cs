namespace Vantor.Desktop;

/// <summary>The edge of a shape in its box's space. Traced at any inset, it has the same number of points.</summary>
internal readonly struct ShapeOutline
{
    public const int MostPoints = 4 * (MostCornerSteps + 1) + 2;

    private const int MostCornerSteps = 16;

    private readonly Vector2 centre, half;
    private readonly float slant, corner, sweep;
    private readonly int steps;

    public ShapeOutline(UiShape shape, Vector2 size, float pixelsPerUnit)
    {
        var (fill, radial) = (Scalar.Clamp01(shape.Fill), shape.FillMode == FillMode.Radial);
        var width = size.X - MathF.Abs(shape.Slant) * size.Y;
        half = new Vector2(radial ? width : width * fill, size.Y) / 2;
        centre = new(half.X - width / 2, 0);
        (slant, sweep) = (shape.Slant, radial ? fill * 360 : 360);
        corner = MathF.Min(shape.Corner, MathF.Min(half.X, half.Y));
        steps = Math.Min((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(corner * pixelsPerUnit, 0))), MostCornerSteps);
    }

    public Vector2 Centre => centre;

    public bool IsEmpty => half.X <= 0 || half.Y <= 0 || sweep <= 0;

    public bool IsWhole => sweep >= 360;

    /// <summary>Clockwise from the middle of the top edge, and back to it.</summary>
    public Span<Vector2> Trace(Span<Vector2> points, float inset)
    {
        var reach = Vector2.Max(half - new Vector2(inset), Vector2.Zero);
        var radius = steps == 0 ? 0 : Math.Clamp(corner - inset, 0, MathF.Min(reach.X, reach.Y));
        var count = 0;
        points[count++] = new(0, reach.Y);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var hub = (reach - new Vector2(radius)) * new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            for (var i = 0; i <= steps; i++) points[count++] = hub + Bearing(90 * (quarter + (float)i / Math.Max(steps, 1))) * radius;
        }
        points[count++] = points[0];
        points = points[..count];
        if (!IsWhole) Cut(points);
        foreach (ref var point in points) point += centre + new Vector2(point.Y * slant, 0);
        return points;
    }

    private static Vector2 Bearing(float degrees) => new(Scalar.Sin(degrees), Scalar.Cos(degrees));

    /// <summary>Gathers all points beyond the sweep where the edge crosses it.</summary>
    private void Cut(Span<Vector2> points)
    {
        var beyond = 1;
        while (beyond < points.Length - 1 && Scalar.Repeat(Scalar.Atan2(points[beyond].X, points[beyond].Y), 360) <= sweep) beyond++;
        var (from, to, across) = (points[beyond - 1], points[beyond], Bearing(sweep + 90));
        var share = Scalar.InverseLerp(Vector2.Dot(from, across), Vector2.Dot(to, across), 0);
        points[beyond..].Fill(Vector2.Lerp(from, to, share));
    }
}
