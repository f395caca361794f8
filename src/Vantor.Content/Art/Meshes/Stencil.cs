namespace Vantor.Content;

/// <summary>
/// A region of space that picks out part of a <see cref="Sculpt"/>: convex pieces, each on the inner side of all its planes.
/// </summary>
public sealed class Stencil(params Plane[][] pieces)
{
    public static readonly Stencil All = new([[]]);

    public Plane[][] Pieces => pieces;

    /// <summary>This and its mirror image across X.</summary>
    public Stencil Both => this | new Stencil([.. pieces.Select(piece => piece.Select(Mirrored).ToArray())]);

    public Stencil Front => this & Ahead(0);

    public Stencil Back => this & Behind(0);

    public static Stencil operator |(Stencil a, Stencil b) => new([.. a.Pieces, .. b.Pieces]);

    public static Stencil operator &(Stencil a, Stencil b) => new([.. from x in a.Pieces from y in b.Pieces select x.Concat(y).ToArray()]);

    /// <summary>Everything on the side of a point that a direction leads to.</summary>
    public static Stencil Past(Vector3 point, Vector3 direction) => new([[Through(point, direction)]]);

    public static Stencil Above(float y) => Past(new(0, y, 0), Vector3.Up);

    public static Stencil Below(float y) => Past(new(0, y, 0), Vector3.Down);

    public static Stencil Ahead(float z) => Past(new(0, 0, z), Vector3.Forward);

    public static Stencil Behind(float z) => Past(new(0, 0, z), Vector3.Back);

    public static Stencil RightOf(float x) => Past(new(x, 0, 0), Vector3.Right);

    public static Stencil LeftOf(float x) => Past(new(x, 0, 0), Vector3.Left);

    public static Stencil Band(float low, float high) => Above(low) & Below(high);

    /// <summary>An upright stripe down the middle.</summary>
    public static Stencil Middle(float halfWidth) => RightOf(-halfWidth) & LeftOf(halfWidth);

    /// <summary>Above a plane that passes through a height and climbs toward the front.</summary>
    public static Stencil Over(float y, float climb) => Past(new(0, y, 0), new(0, 1, -climb));

    public static Stencil Under(float y, float climb) => Past(new(0, y, 0), new(0, -1, climb));

    /// <summary>A convex outline of (x, y) corners, as seen from the front and cut right through.</summary>
    public static Stencil Shape(params (float X, float Y)[] corners) => Prism([.. corners.Select(c => new Vector3(c.X, c.Y, 0))]);

    /// <summary>A convex outline of (z, y) corners, as seen from the side and cut right through.</summary>
    public static Stencil Profile(params (float Z, float Y)[] corners) => Prism([.. corners.Select(c => new Vector3(0, c.Y, c.Z))]);

    public static Stencil Oval(float x, float y, float halfWidth, float halfHeight, int sides = 10) =>
        Shape([.. Enumerable.Range(0, sides).Select(i => 360f * i / sides)
            .Select(angle => (x + halfWidth * Scalar.Sin(angle), y + halfHeight * Scalar.Cos(angle)))]);

    public static Stencil Oblong(float x, float y, float halfWidth, float halfHeight) =>
        RightOf(x - halfWidth) & LeftOf(x + halfWidth) & Band(y - halfHeight, y + halfHeight);

    /// <summary>A V whose point is at a height, or with a negative rise a roof.</summary>
    public static Stencil Chevron(float y, float halfWidth, float rise, float thickness) =>
        Shape((0, y), (halfWidth, y + rise), (halfWidth, y + rise + thickness), (0, y + thickness)).Both;

    /// <summary>A pen stroke through (x, y) points.</summary>
    public static Stencil Stroke(float width, params (float X, float Y)[] points) => points.Zip(points[1..], (from, to) =>
    {
        var (a, b) = (new Vector3(from.X, from.Y, 0), new Vector3(to.X, to.Y, 0));
        var along = (b - a).Unit * width / 2;
        var across = Vector3.Cross(along, Vector3.Forward);
        return Prism([a - along / 3 + across, b + along / 3 + across, b + along / 3 - across, a - along / 3 - across]);
    }).Aggregate((a, b) => a | b);

    public bool Holds(Vector3 point)
    {
        foreach (var piece in pieces)
        {
            var inside = true;
            for (var i = 0; inside && i < piece.Length; i++) inside = Plane.DotCoordinate(piece[i], point) >= 0;
            if (inside) return true;
        }
        return false;
    }

    private static Stencil Prism(Vector3[] corners)
    {
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        return new([[.. corners.Select((corner, i) => Through(corner, Inward(corner, corners[(i + 1) % corners.Length])))]]);

        Vector3 Inward(Vector3 from, Vector3 to) => (middle - from).OnPlane(to - from);
    }

    private static Plane Through(Vector3 point, Vector3 direction) => new(direction.Unit, -Vector3.Dot(direction.Unit, point));

    private static Plane Mirrored(Plane plane) => new(plane.Normal * new Vector3(-1, 1, 1), plane.D);
}
