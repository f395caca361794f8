namespace Vantor.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre. A bevel cuts all its edges, so that they catch the light; far models leave it out.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        if (bevel <= 0 || Detail < 1) return Facets(Level(-half.Y, half.X, half.Z), Level(half.Y, half.X, half.Z));

        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Facets(Cut(-half.Y, 0), Cut(bevel - half.Y, bevel), Cut(half.Y - bevel, bevel), Cut(half.Y, 0));

        Vector3[] Level(float y, float x, float z) =>
            [centre + new Vector3(x, y, z), centre + new Vector3(x, y, -z), centre + new Vector3(-x, y, -z),
                centre + new Vector3(-x, y, z)];

        Vector3[] Cut(float y, float swell)
        {
            var (x, z) = (half.X - bevel, half.Z - bevel);
            var (sides, ends) = (Level(y, x + swell, z), Level(y, x, z + swell));
            return [ends[0], sides[0], sides[1], ends[1], ends[2], sides[2], sides[3], ends[3]];
        }
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) => Box(foot + Vector3.Up * size.Y / 2, size, bevel);

    /// <summary>A convex floor plan of (x, z) points, clockwise seen from above, raised between two heights.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> plan, float bottom, float top) =>
        Facets([.. plan.Select(p => new Vector3(p.X, bottom, p.Y))], [.. plan.Select(p => new Vector3(p.X, top, p.Y))]);

    /// <summary>Like a loft, but with flat faces, and closed at both ends. The end rings must be convex.</summary>
    public MeshBuilder Facets(params ReadOnlySpan<Vector3[]> rings)
    {
        for (var r = 1; r < rings.Length; r++)
        {
            var (below, above) = (rings[r - 1], rings[r]);
            for (int i = 0, last = below.Length - 1; i < below.Length; last = i++) Face(below[last], below[i], above[i], above[last]);
        }
        return Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]);
    }
}
