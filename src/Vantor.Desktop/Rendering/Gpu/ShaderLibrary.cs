using System.Text.RegularExpressions;

namespace Vantor.Desktop;

/// <summary>
/// What a shader is built with. Each becomes a macro in capitals: a software renderer pays for a branch even when not taking it.
/// </summary>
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
    Graded = 1 << 12,

    // With City, the patterns that need sums of their own.
    Fronts = 1 << 13,
    Shops = 1 << 14,
    Roads = 1 << 15,

    // Too far off for grit, joints and the depth of windows to show.
    Distant = 1 << 16,
    Dots = 1 << 20,
    Shine = 1 << 21,

    // Marks a batch whose views take no shadows; no shader is built with it.
    Unshadowed = 1 << 22,
}

/// <summary>Builds each shader when it is first needed. A file holds both stages, under VERTEX and FRAGMENT.</summary>
internal sealed partial class ShaderLibrary
{
    private readonly Dictionary<string, Dictionary<(string File, Features Features), ShaderProgram>> bySky = [];
    private readonly Dictionary<Sky, string> skyMacros = [];
    private Dictionary<(string File, Features Features), ShaderProgram> programs = [];
    private string macros = "";

    /// <summary>Chooses the sky that the following shaders are built for.</summary>
    public void Under(Sky sky)
    {
        if (!skyMacros.TryGetValue(sky, out macros!)) skyMacros[sky] = macros = SkyMacros.Of(sky);
        if (!bySky.TryGetValue(macros, out programs!)) bySky[macros] = programs = [];
    }

    /// <summary>Frees every shader. A software renderer holds megabytes for each, and one scene has little use for another's.</summary>
    public void Clear()
    {
        Gl.UseProgram(0);
        foreach (var built in bySky.Values)
        {
            foreach (var program in built.Values) Gl.DeleteProgram(program.Id);
            built.Clear();
        }
    }

    public ShaderProgram Use(string file, Features features = Features.None)
    {
        if (!programs.TryGetValue((file, features), out var program)) programs[(file, features)] = program = Build(file, features);
        Gl.UseProgram(program.Id);
        return program;
    }

    private ShaderProgram Build(string file, Features features)
    {
        var chosen = Enum.GetValues<Features>().Where(one => (features & one) != 0)
            .Select(one => $"#define {one.ToString().ToUpperInvariant()}\n");
        return new($"{file} ({features})", macros + string.Concat(chosen) + Read($"{file}.glsl"));
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+?)\"")]
    private static partial Regex Include { get; }
}
