using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>A coarse picture of the walls in front, which tells what is hidden behind them. It holds 1 / depth, so 0 is open sky.</summary>
internal sealed class Occlusion
{
    private const int Columns = 384, Rows = 112;

    // A thing counts as hidden only when it is at least this far behind a wall.
    private const float Margin = 0.3f;

    private readonly float[] nearness = new float[Columns * Rows + Vector<float>.Count];
    private readonly float[] lefts = new float[Rows], rights = new float[Rows];
    private Matrix4x4 toGrid;
    private Vector3 eye;
    private float near;

    public void Begin(in Lens lens)
    {
        Array.Clear(nearness);
        (eye, near) = (lens.Eye, MathF.Max(lens.Near, Margin * 2));
        // From an offset to its column and row, both times its depth, and its depth.
        var x = (lens.Across / lens.Spread.X + lens.Forward) * Columns / 2;
        var y = (lens.Upward / MathF.Abs(lens.Spread.Y) + lens.Forward) * Rows / 2;
        toGrid = Matrix4x4.Transpose(Matrix4x4.Create(new(x, 0), new(y, 0), new(lens.Forward, 0), Vector4.UnitW));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(Vector3 centre, Vector3 half)
    {
        var middle = Vector3.TransformNormal(centre - eye, toGrid);
        var (a, b, c) = (toGrid.X.AsVector3() * half.X, toGrid.Y.AsVector3() * half.Y, toGrid.Z.AsVector3() * half.Z);
        var nearest = middle.Z - MathF.Abs(a.Z) - MathF.Abs(b.Z) - MathF.Abs(c.Z);
        if (nearest < near) return false;

        // Two opposite corners at a time.
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (var reach in (ReadOnlySpan<Vector3>)[a + b + c, a + b - c, a - b + c, a - b - c])
        {
            var (one, other) = (middle + reach, middle - reach);
            var pair = new Vector4(one.X, one.Y, other.X, other.Y) / new Vector4(one.Z, one.Z, other.Z, other.Z);
            (least, most) = (Vector4.MinNative(least, pair), Vector4.MaxNative(most, pair));
        }
        var low = Vector2.MinNative(least.AsVector2(), new(least.Z, least.W));
        var high = Vector2.MaxNative(most.AsVector2(), new(most.Z, most.W));

        var (left, right) = ((int)Math.Clamp(low.X - 1, 0, Columns - 1), (int)Math.Clamp(high.X + 1, 0, Columns - 1));
        var own = new Vector<float>(1 / (nearest - Margin));
        for (var row = (int)Math.Clamp(high.Y + 1, 0, Rows - 1); row >= 0 && row >= low.Y - 2; row--)
        {
            for (var x = left; x <= right; x += Vector<float>.Count)
            {
                var open = Vector.LessThan(new Vector<float>(nearness, row * Columns + x), own);
                if ((open & Vector.LessThanOrEqual(Vector<int>.Indices, new(right - x))) != Vector<int>.Zero) return false;
            }
        }
        return true;
    }

    /// <summary>Where one of several level bands has no wall within a depth: left, bottom, right and top, from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Opening(int band, int bands, float depth)
    {
        const int Spare = 2;
        var (bottom, top) = (band * Rows / bands, (band + 1) * Rows / bands);
        var (left, right, limit) = (Columns + Spare, -Spare, new Vector<float>(1 / depth));
        for (var row = Math.Max(bottom - Spare, 0); row < Math.Min(top + Spare, Rows); row++)
        {
            for (var x = 0; x < Columns; x += Vector<float>.Count)
            {
                if (Vector.LessThanAny(new Vector<float>(nearness, row * Columns + x), limit))
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + Vector<float>.Count));
            }
        }
        var cells = new Vector4(Math.Max(left - Spare, 0), bottom, Math.Min(right + Spare, Columns), top);
        return cells * 2 / new Vector4(Columns, Rows, Columns, Rows) - Vector4.One;
    }

    /// <summary>Adds triangles, given by their corners in a model's own space. Only their fronts hide anything.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(ReadOnlySpan<Vector3> corners, Matrix4x4 model)
    {
        model.Translation -= eye;
        model *= toGrid;
        Span<Vector3> triangle = stackalloc Vector3[3];
        Span<Vector2> outline = stackalloc Vector2[4];
        for (var first = 0; first < corners.Length; first += 3)
        {
            for (var i = 0; i < 3; i++) triangle[i] = Vector3.Transform(corners[first + i], model);
            var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
            var height = Vector3.Dot(normal, triangle[0]);
            if (height >= 0) continue;

            var count = 0;
            for (int i = 0, last = 2; i < 3; last = i++)
            {
                var (from, to) = (triangle[last], triangle[i]);
                if (from.Z < near != to.Z < near)
                    outline[count++] = Vector3.Lerp(from, to, (near - from.Z) / (to.Z - from.Z)).AsVector2() / near;
                if (to.Z >= near) outline[count++] = to.AsVector2() / to.Z;
            }
            if (count > 0) Fill(outline[..count], normal / height);
        }
    }

    /// <param name="plane">Its dot product with (column, row, 1) is the nearness there.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(ReadOnlySpan<Vector2> outline, Vector3 plane)
    {
        var (bottom, top) = (Rows, 0);
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
        {
            // Clockwise, the left side rises. Each edge is walked from below, so that neighbours agree on it and leave no crack.
            var rises = outline[last].Y < outline[i].Y;
            var (low, high) = rises ? (outline[last], outline[i]) : (outline[i], outline[last]);
            var (from, to, slope) = (Cell(low.Y, Rows), Cell(high.Y, Rows), (high.X - low.X) / (high.Y - low.Y));
            var side = rises ? lefts : rights;
            for (var row = from; row < to; row++) side[row] = low.X + (row + 0.5f - low.Y) * slope;
            (bottom, top) = (Math.Min(bottom, from), Math.Max(top, to));
        }

        for (var row = bottom; row < top; row++)
        {
            var end = Cell(rights[row], Columns);
            for (var x = Cell(lefts[row], Columns); x < end; x += Vector<float>.Count)
            {
                var wall = Vector<float>.Indices * plane.X + new Vector<float>(plane.X * (x + 0.5f) + plane.Y * (row + 0.5f) + plane.Z);
                var inside = Vector.AsVectorSingle(Vector.LessThan(Vector<int>.Indices, new(end - x)));
                Vector.MaxNative(new Vector<float>(nearness, row * Columns + x), wall & inside).CopyTo(nearness, row * Columns + x);
            }
        }
    }

    /// <summary>The first cell whose middle lies beyond a coordinate.</summary>
    private static int Cell(float at, int cells) => Math.Clamp((int)(at + 0.5f), 0, cells);
}
