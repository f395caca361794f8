namespace Vantor.Engine;

public enum Shading
{
    /// <summary>Sun, sky light and gloss. Where its texture is less than half opaque, it is cut out.</summary>
    Lit,

    /// <summary>Lit, with a rim light, and an ink outline when near.</summary>
    Figure,

    /// <summary>Lit, with the drawn patterns that <see cref="Finish.Pattern"/> chooses.</summary>
    City,

    Unlit,

    /// <summary>Unlit, seen from both sides, and blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit, seen from both sides, and added to what lies behind.</summary>
    Additive,

    /// <summary>Lit and blended by its alpha, with the sky mirrored in it.</summary>
    Glass,

    /// <summary>A level surface with ripples and glitter, in the colour of its depths. Vertex alpha below 1 brings foam.</summary>
    Water,
}

/// <summary>
/// How a mesh is drawn. Colour and main texture multiply the vertex colours. One that the game changes is made per scene.
/// </summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    /// <summary>The name of <see cref="MainTexture"/> among the named textures.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>A named texture that shines by itself, while the keyword of the same name is on.</summary>
    public const string EmissionMap = "_EmissionMap";

    /// <summary>A named texture that is laid over the main one by its alpha, while the keyword of the same name is on.</summary>
    public const string DetailMap = "_DetailAlbedoMap";

    // Shared by everything that has its colours in its vertices. Never change these.
    public static readonly Material Lit = new();
    public static readonly Material Figure = new(Shading.Figure);
    public static readonly Material City = new(Shading.City);
    public static readonly Material Unlit = new(Shading.Unlit);
    public static readonly Material Transparent = new(Shading.Transparent);
    public static readonly Material Additive = new(Shading.Additive);
    public static readonly Material Glass = new(Shading.Glass);
    public static readonly Material Water = new(Shading.Water);

    private Dictionary<string, Texture?>? textures;
    private Dictionary<string, float>? floats;
    private HashSet<string>? keywords;

    public Shading Shading => shading;

    public Colour Colour { get; set; } = Colour.White;

    public Texture? MainTexture { get; set; }

    /// <summary>Where every texture of the material begins, in its own widths.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Drawn from behind too, as leaves and flags are.</summary>
    public bool TwoSided { get; init; }

    public bool IsBlended => shading is Shading.Transparent or Shading.Additive or Shading.Glass;

    public Texture? GetTexture(string name) => name == MainTex ? MainTexture : textures?.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        if (name == MainTex) MainTexture = texture;
        else (textures ??= [])[name] = texture;
    }

    /// <summary>The offset of a named texture. The others are laid as the main one is, so only its offset can be set.</summary>
    public Vector2 GetTextureOffset(string name) => name == MainTex ? Offset : throw NotMain(name);

    public void SetTextureOffset(string name, Vector2 offset) => Offset = name == MainTex ? offset : throw NotMain(name);

    private static ArgumentException NotMain(string name) =>
        new($"\"{name}\" is laid at the main texture's offset, and has none of its own.", nameof(name));

    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public bool HasKeyword(string name) => keywords?.Contains(name) ?? false;

    public void EnableKeyword(string name) => (keywords ??= []).Add(name);
}
