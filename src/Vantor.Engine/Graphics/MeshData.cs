namespace Vantor.Engine;

/// <summary>Triangles. The front of one is the side from which its corners run clockwise: its normal is (b - a) × (c - a).</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour, Finish Finish, SkinWeight Skin);

/// <summary>How a surface takes light. It goes with the vertex, so that one draw can hold paint, glass and lamps.</summary>
/// <param name="Gloss">0 is matt, 1 mirrors the sun and the sky.</param>
/// <param name="Glow">0 is lit by the sun alone, 1 shines in its own colour.</param>
/// <param name="Pattern">Which drawn pattern covers it, for the shadings that have any; 0 is none.</param>
/// <param name="Variant">A number in 0..1 that the pattern may vary by.</param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, byte Pattern = 0, float Variant = 0)
{
    public static readonly Finish Matt = new();
    public static readonly Finish Satin = new(Gloss: 0.35f);
    public static readonly Finish Glossy = new(Gloss: 0.8f);
    public static readonly Finish Glass = new(Gloss: 1);
    public static readonly Finish Lamp = new(Glow: 1);
}

/// <summary>The two bones that carry a vertex, and the second one's share.</summary>
public readonly record struct SkinWeight(byte Bone, byte Other, float Share)
{
    public static implicit operator SkinWeight(int bone) => new((byte)bone, (byte)bone, 0);
}
