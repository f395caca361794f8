namespace Vantor.Engine;

/// <summary>
/// How a piece lies to another: the point on its surface, the way out from there, and the distance, negative in an overlap.
/// </summary>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance);

internal partial struct Solid
{
    private const float Arrived = 1e-4f;
    private const int MostAdvances = 32;

    /// <summary>The gap to a round piece, with the point on this one.</summary>
    public readonly Gap GapTo(in Solid round)
    {
        var gap = Kind switch
        {
            SolidKind.Box => BoxGap(round.A, round.B),
            SolidKind.Triangle => TriangleGap(round.A, round.B),
            _ => SegmentGap(A, B, round.A, round.B, Vector3.Up),
        };
        return new(gap.Point + gap.Normal * Radius, Levelled(gap.Normal), gap.Distance - Radius - round.Radius);
    }

    /// <summary>
    /// Slides a round piece along a unit direction until it touches this one. Between convex pieces the gap never closes faster
    /// than it does now, so each advance is safe, and one is enough for a flat face. An overlap that deepens counts as a hit at 0.
    /// </summary>
    public readonly bool Sweep(in Solid round, Vector3 direction, float reach, out float distance, out Gap gap)
    {
        // Measured from the moving piece, where floats are finest.
        var (still, moving) = (Shifted(-round.A), round.Shifted(-round.A));
        (distance, gap) = (0, default);
        for (var i = 0; i < MostAdvances; i++)
        {
            gap = still.GapTo(moving.Shifted(direction * distance));
            var approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < 1e-5f) return false;
            if (gap.Distance < Arrived + distance * 1e-6f) break;
            distance += gap.Distance / approach;
            if (distance > reach) return false;
        }
        gap = gap with { Point = gap.Point + round.A };
        return true;
    }

    private static Gap SegmentGap(Vector3 a, Vector3 b, Vector3 p, Vector3 q, Vector3 fallback)
    {
        var (own, other, apart) = (b - a, q - p, a - p);
        var (ownSquared, otherSquared, both) = (own.LengthSquared(), other.LengthSquared(), Vector3.Dot(own, other));
        var skew = ownSquared * otherSquared - both * both;
        var (onOwn, onOther) = (Vector3.Dot(own, apart), Vector3.Dot(other, apart));
        var s = skew > 1e-7f * ownSquared * otherSquared ? Scalar.Clamp01((both * onOther - onOwn * otherSquared) / skew) : 0;
        var t = otherSquared > 0 ? Scalar.Clamp01((both * s + onOther) / otherSquared) : 0;
        s = ownSquared > 0 ? Scalar.Clamp01((both * t - onOwn) / ownSquared) : 0;
        var point = a + own * s;
        var way = p + other * t - point;
        var length = way.Length();
        return new(point, length > 1e-6f ? way / length : fallback, length);
    }

    private readonly Gap TriangleGap(Vector3 p, Vector3 q)
    {
        var (heightP, heightQ) = (Vector3.Dot(p - A, Y), Vector3.Dot(q - A, Y));
        var (low, height) = MathF.Abs(heightP) <= MathF.Abs(heightQ) ? (p, heightP) : (q, heightQ);
        var side = heightP + heightQ < 0 ? -Y : Y;
        if (heightP * heightQ < 0)
        {
            var crossing = p + (q - p) * (heightP / (heightP - heightQ));
            if (Covers(crossing)) return new(crossing, side, -MathF.Abs(height));
        }
        else if (Covers(low))
        {
            return new(low - Y * height, side, MathF.Abs(height));
        }

        var best = Nearer(SegmentGap(A, B, p, q, side), Nearer(SegmentGap(B, C, p, q, side), SegmentGap(C, A, p, q, side)));
        if (Covers(p)) best = Nearer(new(p - Y * heightP, heightP < 0 ? -Y : Y, MathF.Abs(heightP)), best);
        if (Covers(q)) best = Nearer(new(q - Y * heightQ, heightQ < 0 ? -Y : Y, MathF.Abs(heightQ)), best);
        return best;
    }

    private static Gap Nearer(Gap a, Gap b) => a.Distance <= b.Distance ? a : b;

    private readonly Gap BoxGap(Vector3 p, Vector3 q)
    {
        var (start, along) = (IntoBox(p - A), IntoBox(q - p));
        var t = NearestToBox(start, along);
        var outside = Outside(start + along * t);
        var distance = outside.Length();
        if (distance > Arrived) return new(p + (q - p) * t - OutOfBox(outside), OutOfBox(outside / distance), distance);

        // The segment reaches into the box: the way out is through the face that it is least deep behind.
        var best = new Gap(p, Y, float.MinValue);
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            var height = MathF.Min(sign * start[axis], sign * (start[axis] + along[axis])) - Half[axis];
            if (height <= best.Distance) continue;
            var point = start + along * t;
            point[axis] = sign * Half[axis];
            best = new(A + OutOfBox(point), BoxAxis(axis) * sign, height);
        }
        return best;
    }

    /// <summary>
    /// The squared distance has a slope that is straight between the planes of the faces: find the stretch where it turns.
    /// </summary>
    private readonly float NearestToBox(Vector3 start, Vector3 along)
    {
        var (low, lowSlope) = (0f, Vector3.Dot(Outside(start), along));
        if (lowSlope >= 0) return 0;
        var (high, highSlope) = (1f, Vector3.Dot(Outside(start + along), along));
        if (highSlope <= 0) return 1;
        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var t = ((face % 2 * 2 - 1) * Half[axis] - start[axis]) / along[axis];
            if (!(t > low && t < high)) continue;
            var slope = Vector3.Dot(Outside(start + along * t), along);
            if (slope < 0) (low, lowSlope) = (t, slope);
            else (high, highSlope) = (t, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);
    }

    private readonly Vector3 Outside(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);
}
