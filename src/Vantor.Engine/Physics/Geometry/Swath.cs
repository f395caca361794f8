namespace Vantor.Engine;

/// <summary>The space that a box covers on a straight move: what a query has to look at.</summary>
internal readonly struct Swath
{
    // Covers the rounding of coordinates some thousands of units out.
    private const float Slack = 0.002f;

    // A shorter move is judged by its bounds alone, which is quicker.
    private const float LongMove = 2;

    private readonly Bounds start, whole;
    private readonly Vector3 move;
    private readonly bool isLong;

    public Swath(Bounds bounds, Vector3 move = default, float margin = 0)
    {
        var pad = new Vector3(margin + Slack);
        (start, this.move, isLong) = (new(bounds.Min - pad, bounds.Max + pad), move, move.LengthSquared() > LongMove * LongMove);
        whole = new(start.Min + Vector3.Min(move, Vector3.Zero), start.Max + Vector3.Max(move, Vector3.Zero));
    }

    public Bounds Bounds => whole;

    public bool Meets(Bounds bounds) => whole.Overlaps(bounds) && (!isLong || Crosses(bounds));

    public Swath Transformed(in Matrix4x4 matrix) => new(start.Transformed(matrix), Vector3.TransformNormal(move, matrix));

    /// <summary>False when a plane along the move parts the two.</summary>
    private bool Crosses(Bounds bounds)
    {
        var (half, size) = ((bounds.Size + start.Size) / 2, Vector3.Abs(move));
        var room = new Vector3(half.Y * size.Z + half.Z * size.Y, half.Z * size.X + half.X * size.Z, half.X * size.Y + half.Y * size.X);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Cross(move, bounds.Centre - start.Centre)), room);
    }
}
