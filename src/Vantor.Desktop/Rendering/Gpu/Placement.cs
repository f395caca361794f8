namespace Vantor.Desktop;

/// <summary>
/// One copy of a mesh in a draw: the rows of its matrix, and its tint. It is measured from the eye, to stay exact far out.
/// </summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    private const uint FirstAttribute = 8, Attributes = 4;
    private const int Bytes = 64;

    public static Placement Of(in Matrix4x4 matrix, Vector3 eye, Vector4 tint) => new(
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M41 - eye.X),
        new(matrix.M12, matrix.M22, matrix.M32, matrix.M42 - eye.Y),
        new(matrix.M13, matrix.M23, matrix.M33, matrix.M43 - eye.Z), tint);

    public static void Describe()
    {
        for (var i = 0u; i < Attributes; i++) Gl.VertexAttribDivisor(FirstAttribute + i, 1);
    }

    /// <summary>Has the bound vertex array read its copies from the bound buffer, starting at one of them.</summary>
    public static void ReadFrom(int first)
    {
        for (var i = 0; i < Attributes; i++) Attribute(FirstAttribute + (uint)i, 4, GLEnum.Float, Bytes, first * Bytes + i * 16);
    }
}
