namespace Vantor.Content;

/// <summary>One ring of a loft. A colour or skin that it gives holds from this ring on.</summary>
public readonly record struct Ring(Vector3[] Points, Colour? Colour = null, SkinWeight? Skin = null);

/// <summary>A level cross-section of an upright loft: an ellipse, or with more squareness a rounded box.</summary>
public readonly record struct Section(
    Vector3 Centre, float HalfWidth, float HalfDepth, Colour? Colour = null, SkinWeight? Skin = null, float Squareness = 0);

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth skin through rings with equal numbers of points. Rings that follow each other upward run clockwise seen from above.
    /// Give a ring twice for a crease or a sharp change of colour, and shrink one to a point to close an end.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Ring> rings, bool closed = true)
    {
        var count = rings[0].Points.Length;
        var columns = closed ? count + 1 : count;
        var first = Mark;
        for (var r = 0; r < rings.Count; r++)
        {
            (Colour, Skin) = (rings[r].Colour ?? Colour, rings[r].Skin ?? Skin);
            for (var c = 0; c < columns; c++)
                Vertex(Point(r, c), Normal(r, c), new(c / (columns - 1f), 1 - r / (rings.Count - 1f)));
        }
        for (var r = 1; r < rings.Count; r++)
        {
            for (var c = 1; c < columns; c++)
            {
                var (below, above) = (first + (r - 1) * columns + c, first + r * columns + c);
                if (Point(r - 1, c) == Point(r, c) && Point(r - 1, c - 1) == Point(r, c - 1)) continue;
                if (Point(r - 1, c - 1) != Point(r - 1, c)) Triangle(below - 1, below, above);
                if (Point(r, c - 1) != Point(r, c)) Triangle(below - 1, above, above - 1);
            }
        }
        return this;

        Vector3 Point(int r, int c) =>
            rings[Math.Clamp(r, 0, rings.Count - 1)].Points[closed ? (c + count) % count : Math.Clamp(c, 0, count - 1)];

        Vector3 Around(int r, int c) => (Point(r, c + 1) - Point(r, c)).Unit + (Point(r, c) - Point(r, c - 1)).Unit;

        Vector3 Normal(int r, int c)
        {
            var along = (Point(r + 1, c) - Point(r, c)).Unit + (Point(r, c) - Point(r - 1, c)).Unit;
            // A ring shrunk to a point has no direction of its own, and borrows its neighbours'.
            var around = Around(r, c) == Vector3.Zero ? Around(r - 1, c) + Around(r + 1, c) : Around(r, c);
            return Vector3.Cross(around, along).Unit;
        }
    }

    /// <summary>An upright loft through level sections, listed from the bottom or from the top.</summary>
    public MeshBuilder Loft(int sides, params ReadOnlySpan<Section> sections)
    {
        sides = Sides(sides);
        var turn = sections[^1].Centre.Y < sections[0].Centre.Y ? -360f : 360f;
        var rings = new Ring[sections.Length];
        for (var r = 0; r < rings.Length; r++)
        {
            var section = sections[r];
            var points = new Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                // The seam lies at the back, so the middle of a texture is the front.
                var angle = 180 + turn * i / sides;
                points[i] = section.Centre + new Vector3(
                    Square(Scalar.Sin(angle), section.Squareness) * section.HalfWidth, 0,
                    Square(Scalar.Cos(angle), section.Squareness) * section.HalfDepth);
            }
            rings[r] = new(points, section.Colour, section.Skin);
        }
        return Loft(rings);
    }

    /// <summary>Turns a profile of (radius, height) points about the upright axis.</summary>
    public MeshBuilder Revolve(Vector3 at, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var sections = new Section[profile.Length];
        for (var i = 0; i < profile.Length; i++)
            sections[i] = new(at + Vector3.Up * profile[i].Height, profile[i].Radius, profile[i].Radius);
        return Loft(sides, sections);
    }

    /// <summary>A cylinder or cone between two points, with flat ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var (length, end) = (from.DistanceTo(to), endRadius ?? radius);
        using (At(new(from, Quaternion.Between(Vector3.Up, to - from))))
            return Revolve(Vector3.Zero, sides, (0, 0), (radius, 0), (radius, 0), (end, length), (end, length), (0, length));
    }

    public MeshBuilder Ball(Vector3 centre, float radius, int sides = 12) => Ball(centre, new Vector3(radius), sides);

    public MeshBuilder Ball(Vector3 centre, Vector3 radii, int sides = 12)
    {
        var bands = Math.Max(Sides(sides) / 2, 3);
        var sections = new Section[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var girth = i == 0 || i == bands ? 0 : Scalar.Sin(180f * i / bands);
            sections[i] = new(centre - Vector3.Up * radii.Y * Scalar.Cos(180f * i / bands), radii.X * girth, radii.Z * girth);
        }
        return Loft(sides, sections);
    }

    /// <summary>A round hose along a path. A radius of 0 closes an end.</summary>
    public MeshBuilder Tube(int sides, params ReadOnlySpan<(Vector3 Point, float Radius)> path)
    {
        sides = Sides(sides);
        var rings = new Ring[path.Length];
        var frame = Quaternion.Identity;
        for (var r = 0; r < path.Length; r++)
        {
            var heading = path[Math.Min(r + 1, path.Length - 1)].Point - path[Math.Max(r - 1, 0)].Point;
            // Each ring turns as little as it can from the last, so the hose never twists.
            frame = Quaternion.Between(frame * Vector3.Up, heading) * frame;
            var points = new Vector3[sides];
            for (var i = 0; i < sides; i++)
                points[i] = path[r].Point + frame * Quaternion.Yaw(360f * i / sides) * Vector3.Forward * path[r].Radius;
            rings[r] = new(points);
        }
        return Loft(rings);
    }

    /// <summary>A tube whose corners are rounded off, for a horn or a lock of hair.</summary>
    public MeshBuilder Curl(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var corners = Enumerable.Range(1, path.Length - 2).SelectMany(i => new[] { Toward(i, i - 1), Toward(i, i + 1) });
        return Tube(sides, Detail < 1 ? path : [path[0], .. corners, path[^1]]);

        (Vector3, float) Toward(int i, int other) =>
            (path[i].Point.LerpTo(path[other].Point, 0.28f), Scalar.Lerp(path[i].Radius, path[other].Radius, 0.28f));
    }

    /// <summary>Pushes a sine or cosine outward, so that a circle becomes a rounded square.</summary>
    internal static float Square(float value, float squareness) =>
        MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);

    private int Sides(int sides) => Math.Max(Math.Min(sides, 4), (int)MathF.Round(sides * Detail * Roundness));
}
