using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>A run of a mesh's indices: triangles that lie near each other and need the same shader.</summary>
/// <param name="Walls">The corners of its large triangles, in threes. They are what hides other things.</param>
internal sealed record MeshPart(Features Pattern, int First, int Count, Bounds Bounds, Vector3[] Walls);

/// <summary>
/// Divides a mesh into parts, so that a large one can be culled piece by piece, and no pixel runs patterns that it does not show.
/// </summary>
internal static class MeshParts
{
    private const float SmallestCell = 18, LargestCell = 34, MostCellsAcross = 24, SmallestWall = 12;

    /// <summary>The parts, those of one pattern together, and the indices in their order. Water hides nothing that matters.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (MeshPart[] Parts, int[] Indices) Divide(MeshData data, bool patterned, bool occludes = true)
    {
        var (vertices, source) = (data.Vertices, data.Indices);
        var extent = MathF.Max(data.Bounds.Size.X, data.Bounds.Size.Z);
        var cell = MathF.Max(Math.Clamp(extent / 3, SmallestCell, LargestCell), extent / MostCellsAcross);
        // Pattern, column and row, and last the triangle's own number, which keeps their order.
        var keys = new long[source.Length / 3];
        for (var i = 0; i < keys.Length; i++)
        {
            var centre = (vertices[source[i * 3]].Position + vertices[source[i * 3 + 1]].Position
                + vertices[source[i * 3 + 2]].Position) / 3;
            var at = (centre - data.Bounds.Min) / cell;
            var pattern = patterned ? ShaderOf((CityPattern)vertices[source[i * 3 + 2]].Finish.Pattern) : Features.None;
            keys[i] = (long)pattern << 40 | (long)at.X << 35 | (long)at.Z << 30 | (uint)i;
        }
        Array.Sort(keys);

        var indices = new int[source.Length];
        List<MeshPart> parts = [];
        List<Vector3> walls = [];
        var (bounds, first) = (Bounds.Empty, 0);
        for (var i = 0; i < keys.Length; i++)
        {
            var corners = source.AsSpan((int)(keys[i] & (1 << 30) - 1) * 3, 3);
            corners.CopyTo(indices.AsSpan(i * 3));
            var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            bounds = new(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, bounds.Min)),
                Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, bounds.Max)));
            if (occludes && Vector3.Cross(b - a, c - a).Length() > SmallestWall * 2) walls.AddRange(a, b, c);
            if (i + 1 < keys.Length && keys[i + 1] >> 30 == keys[i] >> 30) continue;

            parts.Add(new((Features)(keys[i] >> 40), first, i * 3 + 3 - first, bounds, [.. walls]));
            (bounds, first) = (Bounds.Empty, i * 3 + 3);
            walls.Clear();
        }
        return ([.. parts], indices);
    }

    private static Features ShaderOf(CityPattern pattern) => pattern switch
    {
        CityPattern.None => Features.None,
        CityPattern.ShopWindows => Features.City | Features.Shops,
        < CityPattern.ShopWindows => Features.City | Features.Fronts,
        CityPattern.Road => Features.City | Features.Roads,
        _ => Features.City,
    };
}
