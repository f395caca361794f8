using System.Collections.Concurrent;

namespace Vantor.Content;

/// <summary>Builds a mesh like a pen: set the paint, the bone and the place, then add shapes.</summary>
public sealed partial class MeshBuilder
{
    // The lists are handed on from one mesh to the next: growing them afresh for each made most of a scene's garbage.
    private static readonly ConcurrentStack<(List<Vertex>, List<int>)> SpareLists = [];

    private readonly List<Vertex> vertices;
    private readonly List<int> indices;
    private Matrix4x4 space = Matrix4x4.Identity, normalSpace = Matrix4x4.Identity;
    private bool mirrored;

    public MeshBuilder() => (vertices, indices) = SpareLists.TryPop(out var spare) ? spare : ([], []);

    public Colour Colour { get; set; } = Colour.White;

    public Finish Finish { get; set; }

    public SkinWeight Skin { get; set; }

    /// <summary>1 for a near model. A far model lowers it, and round shapes get fewer sides.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Below 1, round shapes get fewer sides and rings, but nothing is left out.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>
    /// Whether the smallest things are drawn in full: each finger, every layer of an eye, every lock of hair. A model that is seen
    /// small draws them plainly, with the same outline and colours.
    /// </summary>
    public bool Fine { get; init; } = true;

    /// <summary>Lets the collector have the spare lists, which are worth keeping only while a scene is being built.</summary>
    public static void LetSparesGo() => SpareLists.Clear();

    /// <summary>How many vertices there are so far: a mark for <see cref="Edit"/>.</summary>
    public int Mark => vertices.Count;

    /// <summary>A mesh that is built on first use. One of less than full detail is never <see cref="Fine"/>.</summary>
    public static Mesh Mesh(string name, Action<MeshBuilder> shape, float detail = 1, Bounds? bounds = null, float roundness = 1,
        bool fine = true) =>
        new(name, () =>
        {
            var builder = new MeshBuilder { Detail = detail, Roundness = roundness, Fine = fine && detail >= 1 };
            shape(builder);
            return builder.HandOver();
        }, bounds);

    public MeshBuilder Paint(Colour colour, Finish finish = default)
    {
        (Colour, Finish) = (colour, finish);
        return this;
    }

    public MeshBuilder On(SkinWeight skin)
    {
        Skin = skin;
        return this;
    }

    /// <summary>Shapes are moved, turned and scaled until the scope ends: <c>using (mesh.At(place)) ...</c></summary>
    public Scope At(Place place, Vector3? scale = null)
    {
        var scope = new Scope(this, space);
        Enter(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(place.Rotation)
            * Matrix4x4.CreateTranslation(place.Position) * space);
        return scope;
    }

    /// <summary>Draws the right side (+X, side 1) and then its mirror image (side -1) with the same code.</summary>
    public void Mirror(Action<int> half)
    {
        half(1);
        using (At(Place.Origin, new(-1, 1, 1))) half(-1);
    }

    /// <summary>Reworks every vertex added since a mark, in the mesh's own space.</summary>
    public void Edit(int mark, Func<Vertex, Vertex> change)
    {
        for (var i = mark; i < vertices.Count; i++) vertices[i] = change(vertices[i]);
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new(Vector3.Transform(position, space), Vector3.TransformNormal(normal, normalSpace).Unit, uv, Colour, Finish, Skin));
        return vertices.Count - 1;
    }

    /// <summary>Corners run clockwise, seen from the front.</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    /// <summary>A flat convex face, its corners clockwise seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero) return this;

        var first = Mark;
        foreach (var corner in corners) Vertex(corner, Vector3.Normalize(normal));
        for (var i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A four-sided face with a picture on it, given from the picture's top left corner, clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        var first = Vertex(a, normal, uvMin);
        Vertex(b, normal, new(uvMax.X, uvMin.Y));
        Vertex(c, normal, uvMax);
        Vertex(d, normal, new(uvMin.X, uvMax.Y));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public void Stamp(MeshData model)
    {
        var first = Mark;
        foreach (var vertex in model.Vertices) Paint(vertex.Colour, vertex.Finish).Vertex(vertex.Position, vertex.Normal, vertex.Uv);
        for (var i = 0; i < model.Indices.Length; i += 3)
            Triangle(first + model.Indices[i], first + model.Indices[i + 1], first + model.Indices[i + 2]);
    }

    private MeshData HandOver()
    {
        DropFlat();
        var data = new MeshData([.. vertices], [.. indices]);
        vertices.Clear();
        indices.Clear();
        SpareLists.Push((vertices, indices));
        return data;
    }

    // A triangle with no area shows nothing, yet costs as much to draw as any other. A leaf, for one, closes to a point at its tip.
    private void DropFlat()
    {
        // Flat means less high than a hundred-thousandth of its longest side; this is that share squared.
        const float Flatness = 1e-10f;
        var kept = 0;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var longest = MathF.Max((b - a).LengthSquared(), MathF.Max((c - a).LengthSquared(), (c - b).LengthSquared()));
            if (Vector3.Cross(b - a, c - a).LengthSquared() <= Flatness * longest * longest) continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            kept += 3;
        }
        indices.RemoveRange(kept, indices.Count - kept);
    }

    private void Enter(Matrix4x4 next)
    {
        space = next;
        mirrored = next.GetDeterminant() < 0;
        normalSpace = Matrix4x4.Invert(next, out var inverse) ? Matrix4x4.Transpose(inverse) : next;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Enter(outer);
    }
}
