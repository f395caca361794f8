using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>What every shader knows about the picture. It mirrors the block in frame.glsl, where the fields are explained.</summary>
internal struct FrameBlock
{
    public const uint Binding = 0;
    public const int MostLamps = 4;

    public Matrix4x4 ViewProjection;
    public Vector4 EyeAndTime, Haze, Grade, Pixel, BlobSquare;
    public InlineArray3<Vector4> Cascades;
    public InlineArray4<Vector4> LampPlaces, LampColours;

    public readonly void Upload(uint buffer)
    {
        Gl.BindBufferBase(GLEnum.UniformBuffer, Binding, buffer);
        OpenGl.Upload(GLEnum.UniformBuffer, new ReadOnlySpan<FrameBlock>(in this), GLEnum.StreamDraw);
    }
}
