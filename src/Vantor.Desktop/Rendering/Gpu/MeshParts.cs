using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>A run of a mesh's indices: triangles that lie near each other and need the same shader.</summary>
/// <param name="Walls">The corners of its large triangles, in threes. They are what hides other things.</param>
/// <param name="Facings">The same triangles, in runs that face one way; none where they all face different ways.</param>
internal sealed record MeshPart(Features Pattern, int First, int Count, Bounds Bounds, Vector3[] Walls, Facing[] Facings);

/// <summary>
/// Triangles of a part that all face along one axis, so that they can be left out together when the eye is behind them.
/// Those that face other ways are in a run of their own, which is always drawn.
/// </summary>
/// <param name="Plane">The least dot product of the axis with their corners. An eye below it is behind every one of them.</param>
internal readonly record struct Facing(int First, int Count, int Axis, float Plane)
{
    /// <summary>How far from an axis a normal may lean and still count as along it, as the sine of the angle.</summary>
    public const float Lean = 0.01f;

    /// <summary>The number of the run of triangles that face no one axis.</summary>
    public const int Askew = 6;

    private static readonly Vector3[] Axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Whether any of them can be seen from an eye, in the mesh's own space.</summary>
    public bool IsSeen(Vector3 eye, float reach) => Axis == Askew || Vector3.Dot(Axes[Axis], eye) >= Plane - Lean * reach;

    /// <summary>The axis that a triangle faces along, or <see cref="Askew"/>.</summary>
    public static int AxisOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        if (!(length > 1e-12f)) return Askew;
        normal /= length;
        for (var i = 0; i < Axes.Length; i++)
            if (Vector3.Dot(normal, Axes[i]) > 1 - Lean * Lean / 2) return i;
        return Askew;
    }

    public static Vector3 Along(int axis) => axis == Askew ? Vector3.Zero : Axes[axis];
}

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
        // Pattern, column and row, the way it faces, and last the triangle's own number, which keeps their order.
        // Triangles that lie on one another face the same way, so the later still comes later.
        var keys = new long[source.Length / 3];
        for (var i = 0; i < keys.Length; i++)
        {
            var (a, b, c) = (vertices[source[i * 3]].Position, vertices[source[i * 3 + 1]].Position, vertices[source[i * 3 + 2]].Position);
            var at = ((a + b + c) / 3 - data.Bounds.Min) / cell;
            var pattern = patterned ? ShaderOf((CityPattern)vertices[source[i * 3 + 2]].Finish.Pattern) : Features.None;
            keys[i] = (long)pattern << 43 | (long)at.X << 38 | (long)at.Z << 33 | (long)Facing.AxisOf(a, b, c) << 30 | (uint)i;
        }
        Array.Sort(keys);

        var indices = new int[source.Length];
        List<MeshPart> parts = [];
        List<Vector3> walls = [];
        List<Facing> facings = [];
        var (bounds, first, facingFirst, plane) = (Bounds.Empty, 0, 0, float.PositiveInfinity);
        for (var i = 0; i < keys.Length; i++)
        {
            var corners = source.AsSpan((int)(keys[i] & (1 << 30) - 1) * 3, 3);
            corners.CopyTo(indices.AsSpan(i * 3));
            var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            bounds = new(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, bounds.Min)),
                Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, bounds.Max)));
            if (occludes && Vector3.Cross(b - a, c - a).Length() > SmallestWall * 2) walls.AddRange(a, b, c);
            var axis = (int)(keys[i] >> 30 & 7);
            var along = Facing.Along(axis);
            plane = MathF.Min(plane, MathF.Min(Vector3.Dot(along, a), MathF.Min(Vector3.Dot(along, b), Vector3.Dot(along, c))));
            var last = i + 1 == keys.Length;
            if (!last && keys[i + 1] >> 30 == keys[i] >> 30) continue;

            facings.Add(new(facingFirst, i * 3 + 3 - facingFirst, axis, plane));
            (facingFirst, plane) = (i * 3 + 3, float.PositiveInfinity);
            if (!last && keys[i + 1] >> 33 == keys[i] >> 33) continue;

            // Most parts of round things face every way, and need no runs.
            Facing[] runs = facings is [{ Axis: Facing.Askew }] ? [] : [.. facings];
            parts.Add(new((Features)(keys[i] >> 43), first, i * 3 + 3 - first, bounds, [.. walls], runs));
            (bounds, first) = (Bounds.Empty, i * 3 + 3);
            walls.Clear();
            facings.Clear();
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
