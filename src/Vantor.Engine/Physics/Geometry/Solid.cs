namespace Vantor.Engine;

internal enum SolidKind : byte
{
    /// <summary>All within a radius of a segment: a capsule, or a sphere when the ends meet.</summary>
    Round,
    Box,
    Triangle,
}

/// <summary>One convex piece in the world. Every test on it is worked out exactly, so a flat face always gives its own normal.</summary>
internal partial struct Solid
{
    // Rounding leaves level faces tilted by less than this.
    private const float LevelTolerance = 2e-4f;

    public SolidKind Kind;

    /// <summary>The ends of a round piece, the corners of a triangle, or in A a box's centre.</summary>
    public Vector3 A, B, C;

    /// <summary>A box's axes. Y is also a triangle's normal.</summary>
    public Vector3 X, Y, Z;

    public Vector3 Half;
    public float Radius;

    public readonly Bounds Bounds => Kind switch
    {
        SolidKind.Round => new(Vector3.Min(A, B) - new Vector3(Radius), Vector3.Max(A, B) + new Vector3(Radius)),
        SolidKind.Box => Bounds.Around(A, 2 * (Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z)),
        _ => new Bounds(A, A).Including(B).Including(C),
    };

    /// <summary>The fattest capsule that fits inside, which stands in for the piece in sweeps.</summary>
    public readonly Solid Core
    {
        get
        {
            if (Kind != SolidKind.Box) return this;
            var radius = MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));
            var longest = Half.X > Half.Y && Half.X > Half.Z ? 0 : Half.Y > Half.Z ? 1 : 2;
            var reach = BoxAxis(longest) * (Half[longest] - radius);
            return Round(A - reach, A + reach, radius);
        }
    }

    public static Solid Round(Vector3 a, Vector3 b, float radius) => new() { Kind = SolidKind.Round, A = a, B = b, Radius = radius };

    public static Solid Box(Vector3 centre, Quaternion rotation, Vector3 half)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var (x, y, z) = (Levelled(axes.X.AsVector3()), Levelled(axes.Y.AsVector3()), Levelled(axes.Z.AsVector3()));
        return new() { Kind = SolidKind.Box, A = centre, X = x, Y = y, Z = z, Half = half };
    }

    /// <summary>The corners are given from an origin, so that the normal is as exact far out as it is near the world's centre.</summary>
    public static Solid Triangle(Vector3 origin, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Levelled(Vector3.Normalize(Vector3.Cross(b - a, c - a)));
        return new() { Kind = SolidKind.Triangle, A = origin + a, B = origin + b, C = origin + c, Y = normal };
    }

    public static Vector3 Levelled(Vector3 normal) =>
        MathF.Abs(normal.X) + MathF.Abs(normal.Z) < LevelTolerance ? new(0, MathF.CopySign(1, normal.Y), 0) : normal;

    public readonly Solid Shifted(Vector3 offset) => this with { A = A + offset, B = B + offset, C = C + offset };

    /// <summary>The bounds of a box or a round piece, as seen from an origin, after a turn.</summary>
    public readonly Bounds BoundsFrom(Vector3 origin, Quaternion turn) =>
        (this with { A = turn * (A - origin), B = turn * (B - origin), X = turn * X, Y = turn * Y, Z = turn * Z }).Bounds;

    /// <summary>
    /// Of the faces that meet at a point of the surface and look toward <paramref name="normal"/>, the one that looks most upward.
    /// </summary>
    public readonly Vector3 TopFace(Vector3 normal)
    {
        if (Kind == SolidKind.Round) return normal;
        if (Kind == SolidKind.Triangle) return Vector3.Dot(Y, normal) < 0 ? -Y : Y;
        var top = Vector3.Down;
        for (var i = 0; i < 3; i++)
        {
            var share = Vector3.Dot(BoxAxis(i), normal);
            var face = share < 0 ? -BoxAxis(i) : BoxAxis(i);
            if (MathF.Abs(share) > 0.01f && face.Y > top.Y) top = face;
        }
        return top;
    }

    private readonly Vector3 BoxAxis(int index) => index == 0 ? X : index == 1 ? Y : Z;

    private readonly Vector3 IntoBox(Vector3 vector) => new(Vector3.Dot(vector, X), Vector3.Dot(vector, Y), Vector3.Dot(vector, Z));

    private readonly Vector3 OutOfBox(Vector3 vector) => X * vector.X + Y * vector.Y + Z * vector.Z;

    private readonly bool Covers(Vector3 point, float slack = 0) =>
        Inside(A, B, point, slack) && Inside(B, C, point, slack) && Inside(C, A, point, slack);

    private readonly bool Inside(Vector3 from, Vector3 to, Vector3 point, float slack)
    {
        var side = Vector3.Dot(Vector3.Cross(to - from, point - from), Y);
        return side >= 0 || side * side < slack * slack * Vector3.DistanceSquared(from, to);
    }
}
