/*
 * Gives queries the triangles of a mesh that lie near them. AddPieces takes the swath into mesh
 * space, searches a tree of triangles there, and turns what it finds into world-space solids. The
 * tree knows nothing of the node's place or scale, so colliders with the same MeshData share one.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// The triangles of a mesh, for ramps and tracks. Rays see their fronts; all else is stopped from both sides. It gives a body no shape.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<MeshData, BoxTree<int>> Trees = [];

    private readonly List<int> near = [];

    public Mesh Mesh { get; set => Reshape(ref field, value); } = null!;

    internal override void AddPieces(in Swath swath, List<Piece> pieces)
    {
        var (data, matrix, origin) = (Mesh.Data, Node.Matrix, Node.ToWorld(Centre));
        matrix.Translation = origin;
        // A node scaled to zero along an axis has no inverse, and so gives no pieces.
        if (!Matrix4x4.Invert(matrix, out var inverse)) return;
        near.Clear();
        Trees.GetValue(data, Index).Collect(swath.Transformed(inverse), near);

        // Mirroring reverses the winding, so two corners are swapped to keep the fronts on the
        // same side.
        var mirrored = matrix.GetDeterminant() < 0 ? 1 : 0;
        foreach (var first in near)
        {
            var (a, b, c) = (Corner(data, first), Corner(data, first + 1 + mirrored), Corner(data, first + 2 - mirrored));
            var triangle = Solid.Triangle(
                origin, Vector3.TransformNormal(a, matrix), Vector3.TransformNormal(b, matrix), Vector3.TransformNormal(c, matrix));
            if (triangle.Y.Finite && swath.Meets(triangle.Bounds)) pieces.Add(new(this, triangle, first / 3));
        }
    }

    /// <summary>
    /// The signed scale puts the box on the right side of a mirrored node, while its size takes the
    /// scale without sign.
    /// </summary>
    private protected override Solid Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Box(centre + rotation * (Mesh.Data.Bounds.Centre * Node.Scale), rotation, Mesh.Data.Bounds.Size * scale / 2);

    private static Vector3 Corner(MeshData data, int index) => data.Vertices[data.Indices[index]].Position;

    private static BoxTree<int> Index(MeshData data)
    {
        var tree = new BoxTree<int>();
        for (var first = 0; first < data.Indices.Length; first += 3)
        {
            var (a, b, c) = (Corner(data, first), Corner(data, first + 1), Corner(data, first + 2));
            // The cross product's length is twice the area, so triangles of about 5e-8 or less are
            // left out.
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f) tree.Add(first, new Bounds(a, a).Including(b).Including(c));
        }
        // Placed now, while no other thread can search it.
        tree.Settle();
        return tree;
    }
}
