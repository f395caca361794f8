using System.Text.RegularExpressions;

namespace Vantor.Desktop;

/// <summary>What a shader is built with. Each becomes a macro in capitals: a software renderer pays for a branch even when not taking it.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1,
    Textured = 1 << 1,
    Maps = 1 << 2,
    TwoSided = 1 << 3,
    Blobs = 1 << 4,
    Shadows = 1 << 5,
    Fine = 1 << 6,
    Lamps = 1 << 7,
    Figure = 1 << 8,
    City = 1 << 9,
    Glass = 1 << 10,
    CloudSea = 1 << 11,

    // With City, the patterns that need sums of their own.
    Fronts = 1 << 12,
    Shops = 1 << 13,
    Roads = 1 << 14,
    Dots = 1 << 20,
    Shine = 1 << 21,
}

/// <summary>Builds each shader when it is first needed. A file holds both stages, under VERTEX and FRAGMENT.</summary>
internal sealed partial class ShaderLibrary
{
    private readonly Dictionary<(string File, Features Features), ShaderProgram> programs = [];

    public ShaderProgram Use(string file, Features features = Features.None)
    {
        if (!programs.TryGetValue((file, features), out var program)) programs[(file, features)] = program = Build(file, features);
        Gl.UseProgram(program.Id);
        return program;
    }

    private static ShaderProgram Build(string file, Features features)
    {
        var macros = Enum.GetValues<Features>().Where(one => (features & one) != 0).Select(one => $"#define {one.ToString().ToUpperInvariant()}\n");
        return new($"{file} ({features})", string.Concat(macros) + Read($"{file}.glsl"));
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+?)\"")]
    private static partial Regex Include { get; }
}
