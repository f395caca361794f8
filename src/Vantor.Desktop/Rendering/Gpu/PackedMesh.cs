/*
 * Packs a mesh's vertices into 44-byte corners and pairs them with indices and parts. Of first
 * gathers swell normals if the shading is Figure, then packs each vertex, and for some shadings
 * has MeshParts divide the indices. Describe gives the same byte layout to OpenGL, so the field
 * order of Corner and the offsets there must change together.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vantor.Desktop;

/// <summary>A mesh in the form that the graphics card takes. Packing needs no context, so any thread may do it.</summary>
internal sealed record PackedMesh(PackedMesh.Corner[] Corners, int[] Indices, MeshPart[] Parts)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PackedMesh Of(Mesh mesh, Shading shading)
    {
        var data = mesh.Borrow();
        // An outline swells along the mean of the normals at a point, so that it stays whole across creases.
        var inked = shading == Shading.Figure;
        Dictionary<Vector3, Vector3> swells = [];
        if (inked)
        {
            // Sums normals by exact position; a missing key starts at zero, so the first normal
            // needs no special case.
            foreach (ref readonly var vertex in data.Vertices.AsSpan())
                CollectionsMarshal.GetValueRefOrAddDefault(swells, vertex.Position, out _) += vertex.Normal;
        }

        var corners = new Corner[data.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (position, normal, uv, colour, finish, skin) = data.Vertices[i];
            corners[i] = new(
                position, uv, finish.Variant, Signed(normal), Signed(inked ? swells[position].Unit : normal), Unsigned(colour.ToVector()),
                Unsigned(new(finish.Gloss, finish.Glow, finish.Pattern / 255f, 0)),
                    Unsigned(new(skin.Bone / 255f, skin.Other / 255f, skin.Share, 0)));
        }
        // Other shadings keep the borrowed indices as they are and get no parts.
        if (shading is not (Shading.Lit or Shading.City or Shading.Water)) return new(corners, data.Indices, []);
        var (parts, indices) = MeshParts.Divide(data, shading == Shading.City, occludes: shading != Shading.Water);
        return new(corners, indices, parts);
    }

    /// <summary>Describes a corner to the bound vertex array, as mesh.glsl reads it.</summary>
    public static void Describe()
    {
        var stride = Unsafe.SizeOf<Corner>();
        Attribute(0, 3, GLEnum.Float, stride, 0);
        // Three floats from byte 12 take in Uv and then Variant, at byte 20.
        Attribute(1, 3, GLEnum.Float, stride, 12);
        Attribute(2, 4, GLEnum.Byte, stride, 24);
        Attribute(3, 4, GLEnum.Byte, stride, 28);
        Attribute(4, 4, GLEnum.UnsignedByte, stride, 32);
        Attribute(5, 4, GLEnum.UnsignedByte, stride, 36);
        Attribute(6, 4, GLEnum.UnsignedByte, stride, 40);
    }

    /// <summary>
    /// Nothing clamps here, so components must stay within -1 to 1: 1 becomes 127, but 1.01 would
    /// round to 128 and read back as -128.
    /// </summary>
    private static uint Signed(Vector3 direction) => Bytes(new Vector4(direction, 0) * 127);

    private static uint Unsigned(Vector4 fractions) => Bytes(Vector4.Clamp(fractions, Vector4.Zero, Vector4.One) * 255);

    /// <summary>
    /// Narrowing twice keeps each number's low byte, so -127 becomes 0x81. X lands lowest: the
    /// direction (0, 1, 0) gives 0x00007F00.
    /// </summary>
    private static uint Bytes(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32Native(Vector128.Round(values.AsVector128())).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    public readonly record struct Corner(
        Vector3 Position, Vector2 Uv, float Variant, uint Normal, uint Swell, uint Colour, uint Finish, uint Skin);
}
