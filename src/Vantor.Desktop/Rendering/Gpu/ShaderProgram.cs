/*
 * Compiles one source as both a vertex and a fragment stage, links them, and sets uniforms by
 * name. The constructor throws with the driver's log if a stage or the link fails, and otherwise
 * leaves the program in use. Set writes to whichever program is current, so this one must be in
 * use first.
 */
namespace Vantor.Desktop;

internal sealed class ShaderProgram
{
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(string name, string source)
    {
        var vertex = Attach(GLEnum.VertexShader, "VERTEX", name, source);
        var fragment = Attach(GLEnum.FragmentShader, "FRAGMENT", name, source);
        Gl.LinkProgram(Id);
        // The driver keeps the compiled stages, which are large, for as long as they are attached.
        Gl.DetachShader(Id, vertex);
        Gl.DetachShader(Id, fragment);
        if (Gl.GetProgram(Id, GLEnum.LinkStatus) == 0) throw new InvalidOperationException($"Shader {name}: {Gl.GetProgramInfoLog(Id)}");

        Gl.UseProgram(Id);
        // Set once, as a program keeps its uniform values. Names it lacks locate as -1, which
        // OpenGL ignores.
        foreach (var unit in Enum.GetValues<TextureUnit>()) Gl.Uniform1(Locate($"{unit.ToString().ToLowerInvariant()}Map"), (int)unit);
        if (Gl.GetUniformBlockIndex(Id, "Frame") is var block and not uint.MaxValue) Gl.UniformBlockBinding(Id, block, FrameBlock.Binding);
    }

    public uint Id { get; } = Gl.CreateProgram();

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// Absent names are cached as -1 too, so each is asked for once.
    /// </summary>
    private int Locate(string name) => uniforms.TryGetValue(name, out var at) ? at : uniforms[name] = Gl.GetUniformLocation(Id, name);

    private uint Attach(GLEnum kind, string stage, string name, string source)
    {
        var shader = Gl.CreateShader(kind);
        Gl.ShaderSource(shader,
            $"#version 330 core\n#define {stage}\n#define between {(kind == GLEnum.VertexShader ? "out" : "in")}\n{source}");
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name}: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(Id, shader);
        // The shader stays alive while attached, and goes when the constructor detaches it.
        Gl.DeleteShader(shader);
        return shader;
    }
}
