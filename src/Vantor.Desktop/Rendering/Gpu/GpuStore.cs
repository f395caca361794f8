namespace Vantor.Desktop;

/// <summary>What the passes share: shaders, meshes and textures.</summary>
internal sealed class GpuStore
{
    private const int DrawsPerSweep = 60, SweepsKept = 30;

    private readonly uint emptyArray = Gl.GenVertexArray();
    private readonly GpuCache<(Mesh Mesh, Shading Shading), GpuMesh> meshes = new(key => new(key.Mesh, key.Shading));
    private int draws;
    private bool sceneChanged;

    public GpuStore() => Targets = new(texture => new(Textures[texture], GpuTexture.Depth(texture.Width, texture.Height)));

    public ShaderLibrary Shaders { get; } = new();

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(texture.Paint(), texture.Repeats, texture is not CameraTexture));

    /// <summary>Whoever asks for a target must ask for its texture too, so that the two are freed together.</summary>
    public GpuCache<CameraTexture, RenderTarget> Targets { get; }

    /// <summary>A mesh as a material needs it. The first call starts making it, and does not wait.</summary>
    public GpuMesh Mesh(Mesh mesh, Material material) => meshes[(mesh, material.Shading)];

    /// <summary>Draws a strip of corners that the shader in use makes up from their numbers.</summary>
    public void DrawCorners(uint count)
    {
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(GLEnum.TriangleStrip, 0, count);
    }

    /// <summary>Call before each picture. What a new scene does not use at once is soon freed; otherwise things last half a minute.</summary>
    public void Age(bool newScene)
    {
        if (newScene) Sweep(SweepsKept);
        else if (++draws % DrawsPerSweep == 0) Sweep(sceneChanged ? 1 : SweepsKept);
        sceneChanged |= newScene;
        if (newScene) draws = 0;
    }

    private void Sweep(int patience)
    {
        meshes.Sweep(patience);
        Targets.Sweep(patience);
        Textures.Sweep(patience);
        sceneChanged = false;
    }
}
