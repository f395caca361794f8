using System.Runtime.InteropServices;
using GL = Silk.NET.OpenGL.GL;

namespace Vantor.Desktop;

/// <summary>OpenGL itself, in the window's context: the window library offers neither shadow samplers nor 32-bit indices.</summary>
internal static unsafe class OpenGl
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly GL Gl = GL.GetApi(Find);

    public static void Switch(GLEnum feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    public static void BindTexture(TextureUnit unit, uint texture)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + (int)unit);
        Gl.BindTexture(GLEnum.Texture2D, texture);
    }

    /// <summary>Points an attribute into the bound buffer. Whole-number types are read as fractions unless told otherwise.</summary>
    public static void Attribute(uint index, int count, GLEnum type, int stride, int offset, bool fractions = true)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, count, type, fractions && type != GLEnum.Float, (uint)stride, (void*)offset);
    }

    /// <summary>
    /// Fills the bound buffer, a piece at a time. A driver that does its share on a thread of its own copies a small call on to
    /// that thread, but waits for everything drawn before it to be done when handed a large one.
    /// </summary>
    public static void Upload<T>(GLEnum target, ReadOnlySpan<T> data, GLEnum usage) where T : unmanaged
    {
        const int Piece = 8000;
        var bytes = MemoryMarshal.AsBytes(data);
        Gl.BufferData(target, (nuint)bytes.Length, null, usage);
        fixed (byte* first = bytes)
        {
            for (var at = 0; at < bytes.Length; at += Piece)
                Gl.BufferSubData(target, at, (nuint)Math.Min(Piece, bytes.Length - at), first + at);
        }
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;
        var finder = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}

/// <summary>Each has a sampler in the shaders, named like "mainMap".</summary>
internal enum TextureUnit
{
    Main,
    Emission,
    Detail,
    Shadow,
    Blob,
    Noise,
}
