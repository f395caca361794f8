namespace Vantor.Desktop;

/// <summary>What the passes share: shaders, meshes and textures.</summary>
internal sealed class GpuStore
{
    private const int DrawsPerSweep = 60, SettledDraws = 30, SweepsKept = 30, MuchGarbage = 16 << 20;

    private readonly uint emptyArray = Gl.GenVertexArray();
    private readonly GpuCache<(Mesh Mesh, Shading Shading), GpuMesh> meshes = new(key => new(key.Mesh, key.Shading));
    private int draws;
    private long allocated;

    public GpuStore() => Targets = new(texture => new(Textures[texture], GpuTexture.Depth(texture.Width, texture.Height)));

    public ShaderLibrary Shaders { get; } = new();

    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(texture => new(texture.Paint(), texture.Repeats, texture is not CameraTexture));

    /// <summary>Whoever asks for a target must ask for its texture too, so that the two are freed together.</summary>
    public GpuCache<CameraTexture, RenderTarget> Targets { get; }

    /// <summary>A mesh as a material needs it. The first call starts making it, and does not wait.</summary>
    public GpuMesh Mesh(Mesh mesh, Material material) => meshes[(mesh, material.Shading)];

    /// <summary>Draws strips of corners that the shader in use makes up from their numbers, and those of the strips.</summary>
    public void DrawCorners(uint count, uint strips = 1)
    {
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArraysInstanced(GLEnum.TriangleStrip, 0, count, strips);
    }

    /// <summary>Call before each picture. A new scene starts with no meshes, and soon frees the textures that it does not use.</summary>
    public void Age(bool newScene)
    {
        draws = newScene ? 0 : draws + 1;
        if (newScene) meshes.Sweep(0);
        else if (draws % DrawsPerSweep == 0) meshes.Sweep(SweepsKept);
        if (draws % DrawsPerSweep == 0 || draws == SettledDraws)
        {
            var patience = draws == SettledDraws ? 1 : SweepsKept;
            Targets.Sweep(patience);
            Textures.Sweep(patience);
        }
        // Once after the first picture, and again when the meshes round it have been made in the background.
        // By then the mesh builders' spare lists are of no more use.
        if (draws == SettledDraws) MeshBuilder.LetSparesGo();
        if (draws is 1 or SettledDraws) ReturnLoadingGarbage();
    }

    // Play allocates next to nothing, so the collector would never come round to it by itself.
    private void ReturnLoadingGarbage()
    {
        if (GC.GetTotalAllocatedBytes() - allocated >= MuchGarbage)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            allocated = GC.GetTotalAllocatedBytes();
        }
        NativeHeap.Trim();
    }
}
