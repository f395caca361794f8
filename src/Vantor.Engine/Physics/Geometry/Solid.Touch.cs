/*
 * Finds where two pieces touch. Touch first asks GapToAny for the gap, and stops if it is wider
 * than the margin. With a round piece on either side, that gap comes from GapTo and is itself a
 * contact. Two pieces with corners go through Separation, which looks for the axis that parts them
 * best, and then Clip, which cuts one facing side to the other to get the points. The normals lead
 * from this piece toward the other.
 */
namespace Vantor.Engine;

internal partial struct Solid
{
    /// <summary>Room for all the points that <see cref="Touch"/> can find.</summary>
    public const int MostPoints = 8;

    // A pair of edges must part the pieces this much better than a face does, or resting boxes would rock between the two.
    private const float EdgeHandicap = 0.02f;

    /// <summary>
    /// The gap to any piece, with the normal toward it. Between two pieces with corners it is a lower bound, and has no point.
    /// </summary>
    public readonly Gap GapToAny(in Solid other)
    {
        if (other.Kind == SolidKind.Round) return GapTo(other);
        if (Kind != SolidKind.Round) return Separation(other);
        // Measured from the other piece, then turned round: the point moves across the gap onto
        // this one.
        var gap = other.GapTo(this);
        return new(gap.Point + gap.Normal * gap.Distance, -gap.Normal, gap.Distance);
    }

    /// <summary>The points of this piece that lie within a margin of a box or a round piece. Gives their count.</summary>
    public readonly int Touch(in Solid other, float margin, Span<Gap> points)
    {
        var gap = GapToAny(other);
        if (gap.Distance > margin) return 0;
        if (Kind != SolidKind.Round && other.Kind != SolidKind.Round) return Clip(other, gap.Normal, margin, points);

        var count = 0;
        points[count++] = gap;
        if (other.Kind != SolidKind.Round || other.A == other.B) return count;
        // A capsule that lies flat rests on both its ends.
        foreach (var end in (ReadOnlySpan<Vector3>)[other.A, other.B])
            if (GapTo(Round(end, end, other.Radius)) is var atEnd && atEnd.Distance <= margin) points[count++] = atEnd;
        return count;
    }

    private readonly Gap Separation(in Solid other)
    {
        var best = new Gap(A, Y, float.MinValue);
        var (still, moving) = (Shifted(-other.A), other.Shifted(-other.A));
        for (var i = 0; i < 3; i++) still.TryAxis(moving, Kind == SolidKind.Box ? BoxAxis(i) : Y, 0, ref best);
        for (var i = 0; i < 3; i++)
        {
            // Faces of the other piece must win by 0.01 and edge pairs by 0.02: after a face at
            // -0.05, an edge pair needs more than -0.03. Edges are skipped once the best distance
            // reaches 0.02, so it may fall short of the true gap.
            still.TryAxis(moving, other.Kind == SolidKind.Box ? other.BoxAxis(i) : other.Y, EdgeHandicap / 2, ref best);
            for (var j = 0; j < 3 && best.Distance < EdgeHandicap; j++)
                still.TryAxis(moving, Vector3.Cross(Edge(j), other.Edge(i)).Unit, EdgeHandicap, ref best);
        }
        return best;
    }

    private readonly Vector3 Edge(int index) =>
        Kind == SolidKind.Box ? BoxAxis(index) : (index == 0 ? B - A : index == 1 ? C - B : A - C).Unit;

    private readonly void TryAxis(in Solid other, Vector3 axis, float handicap, ref Gap best)
    {
        // Parallel edges can give a zero axis, which would measure 0 and so beat a real overlap.
        if (axis == Vector3.Zero) return;
        // The gap if the other piece lies ahead on the axis, and if it lies behind. With this one
        // over -1 to 1 and the other over 0.8 to 2.8, they are -0.2 and -3.8, so the normal is the
        // axis itself.
        var (ahead, behind) = (-other.Extent(-axis) - Extent(axis), -other.Extent(axis) - Extent(-axis));
        var distance = MathF.Max(ahead, behind);
        if (distance > best.Distance + handicap) best = new(best.Point, ahead >= behind ? axis : -axis, distance);
    }

    private readonly float Extent(Vector3 axis) => Kind == SolidKind.Box
        ? Vector3.Dot(A, axis) + Vector3.Dot(Vector3.Abs(IntoBox(axis)), Half)
        : MathF.Max(Vector3.Dot(A, axis), MathF.Max(Vector3.Dot(B, axis), Vector3.Dot(C, axis)));

    /// <summary>Cuts one of the two facing sides to the outline of the other, whichever lies squarer to the normal.</summary>
    private readonly int Clip(in Solid other, Vector3 normal, float margin, Span<Gap> points)
    {
        Span<Vector3> own = stackalloc Vector3[MostPoints], theirs = stackalloc Vector3[MostPoints];
        var (ownCount, theirCount) = (Face(normal, own, out var ownNormal), other.Face(-normal, theirs, out var theirNormal));
        var ownLeads = Vector3.Dot(ownNormal, normal) >= -Vector3.Dot(theirNormal, normal);
        var outline = ownLeads ? own[..ownCount] : theirs[..theirCount];
        var cut = ownLeads ? theirs : own;
        var (plane, count) = ownLeads ? (ownNormal, theirCount) : (theirNormal, ownCount);
        for (var i = 0; i < outline.Length; i++)
        {
            var inward = Vector3.Cross(plane, outline[(i + 1) % outline.Length] - outline[i]);
            // The next corner but one lies on the inner side of the edge, so the outline may wind
            // either way.
            if (Vector3.Dot(inward, outline[(i + 2) % outline.Length] - outline[i]) < 0) inward = -inward;
            count = KeepInside(cut, count, outline[i], inward);
        }

        var found = 0;
        foreach (var corner in cut[..count])
        {
            var height = Vector3.Dot(corner - outline[0], plane);
            // Corners of the other piece are brought back along the normal toward this one; this
            // piece's own corners stay where they are.
            if (height <= margin) points[found++] = new(ownLeads ? corner - normal * height : corner, normal, height);
        }
        return found;
    }

    private readonly int Face(Vector3 toward, Span<Vector3> corners, out Vector3 normal)
    {
        if (Kind == SolidKind.Triangle)
        {
            (corners[0], corners[1], corners[2], normal) = (A, B, C, TopFace(toward));
            return 3;
        }
        var share = Vector3.Abs(IntoBox(toward));
        var axis = share.X > share.Y && share.X > share.Z ? 0 : share.Y > share.Z ? 1 : 2;
        normal = Vector3.Dot(BoxAxis(axis), toward) < 0 ? -BoxAxis(axis) : BoxAxis(axis);
        // The corners run round the face in order, as Clip takes each and the next for an edge.
        var (centre, u, v) = (A + normal * Half[axis], HalfEdge((axis + 1) % 3), HalfEdge((axis + 2) % 3));
        (corners[0], corners[1], corners[2], corners[3]) = (centre + u + v, centre - u + v, centre - u - v, centre + u - v);
        return 4;
    }

    private readonly Vector3 HalfEdge(int axis) => BoxAxis(axis) * Half[axis];

    private static int KeepInside(Span<Vector3> corners, int count, Vector3 origin, Vector3 inward)
    {
        // Each corner can add itself and a crossing, hence the double room.
        Span<Vector3> kept = stackalloc Vector3[2 * MostPoints];
        var found = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromDepth, toDepth) = (Vector3.Dot(from - origin, inward), Vector3.Dot(to - origin, inward));
            if (fromDepth >= 0) kept[found++] = from;
            // The signs differ here, so the divisor is not zero. From depth 3 to depth -1, the cut
            // falls at 3 / 4 of the edge.
            if (fromDepth >= 0 != toDepth >= 0) kept[found++] = from + (to - from) * (fromDepth / (fromDepth - toDepth));
        }
        found = Math.Min(found, MostPoints);
        kept[..found].CopyTo(corners);
        return found;
    }
}
