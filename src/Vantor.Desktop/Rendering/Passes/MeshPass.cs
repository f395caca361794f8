namespace Vantor.Desktop;

/// <summary>Picks the views that a camera can see, and draws them.</summary>
internal sealed class MeshPass(GpuStore store, DrawList list)
{
    // By quality: what distances are multiplied by, and the least radius in pixels of a view worth drawing.
    private static readonly (float Sight, float Speck)[] Reach = [(0.7f, 2.5f), (1, 1.5f), (1.6f, 0.8f)];

    // Meshes are made in the background once they are within this much of the distance at which they show.
    private const float Foresight = 1.25f;

    // Radii in pixels, for a picture 720 high at 60 degrees, above which a figure is inked.
    private const float InkedFrom = 26 * 0.0016f;

    // Floors lie behind all that stands on them, though their nearest point is nearer.
    private const float FloorFlatness = 8, FloorOrder = 100_000;

    private readonly List<(DrawnView View, Mesh Mesh, float Distance)> blended = [], inked = [];
    private Features lighting;

    public void DrawSolid(Scenery scenery, in Lens lens, int layers, Features features)
    {
        lighting = features;
        Choose(scenery, lens, layers);
        foreach (ref readonly var batch in list.Finish()) Draw(batch, Use(batch), scenery, lens, batch.Material.TwoSided);

        Gl.CullFace(GLEnum.Front);
        foreach (ref readonly var batch in Queue(inked, lens, 1)) Draw(batch, store.Shaders.Use("ink", Skinning(batch)), scenery, lens, false);
        Gl.CullFace(GLEnum.Back);
    }

    public void DrawBlended(Scenery scenery, in Lens lens)
    {
        foreach (ref readonly var batch in Queue(blended, lens, -1))
            Draw(batch, Use(batch), scenery, lens, batch.Material.TwoSided || batch.Material.Shading != Shading.Glass);
    }

    public static Features Skinning(in Batch batch) => batch.Rig is null ? Features.None : Features.Skinned;

    private void Choose(Scenery scenery, in Lens lens, int layers)
    {
        var (sight, speck) = Reach[scenery.Quality];
        // A long lens brings things nearer.
        sight *= MathF.Max(1, 0.5f / MathF.Abs(lens.Spread.Y));
        list.Begin(lens.Eye);
        blended.Clear();
        inked.Clear();
        foreach (var drawn in scenery.Views)
        {
            var (view, distance) = (drawn.View, drawn.DistanceTo(lens.Eye));
            var (gone, plain) = (view.DrawDistance * sight, view.FarMesh is null ? float.MaxValue : view.FarDistance * sight);
            if (distance > gone && distance < gone * Foresight) list.Prepare(view.FarMesh ?? view.Mesh, view.Material);
            if (distance > gone || distance > lens.Far || drawn.Radius < distance * lens.PixelSize * speck) continue;
            if (distance > plain && distance < plain * Foresight) list.Prepare(view.Mesh, view.Material);
            if (!lens.Sees(drawn.Centre, drawn.Half) || !Layers.Holds(layers, view.Node.Layer)) continue;

            var mesh = distance > plain ? view.FarMesh! : view.Mesh;
            if (view.Material.IsBlended)
            {
                blended.Add((drawn, mesh, drawn.Centre.DistanceTo(lens.Eye)));
                continue;
            }
            var floor = drawn.Half.Y * FloorFlatness < MathF.Min(drawn.Half.X, drawn.Half.Z);
            list.Add(drawn, mesh, floor ? FloorOrder - drawn.Centre.Y : distance);
            if (view.Material.Shading == Shading.Figure && distance <= plain && drawn.Radius * sight > distance * InkedFrom)
                inked.Add((drawn, mesh, distance));
        }
    }

    private ReadOnlySpan<Batch> Queue(List<(DrawnView View, Mesh Mesh, float Distance)> views, in Lens lens, int direction)
    {
        list.Begin(lens.Eye);
        foreach (var (view, mesh, distance) in views) list.Add(view, mesh, distance * direction);
        return list.Finish();
    }

    private void Draw(in Batch batch, ShaderProgram program, Scenery scenery, in Lens lens, bool twoSided)
    {
        Switch(GLEnum.CullFace, !twoSided);
        Gl.FrontFace(batch.Mirrored == lens.Flipped ? GLEnum.CW : GLEnum.Ccw);
        list.Draw(batch, program, scenery.Blend);
    }

    private ShaderProgram Use(in Batch batch)
    {
        var material = batch.Material;
        var (file, features) = material.Shading switch
        {
            Shading.Lit => ("lit", lighting),
            Shading.Figure => ("lit", lighting | Features.Figure),
            Shading.City => ("lit", lighting | Features.City),
            Shading.Glass => ("lit", lighting | Features.Glass),
            Shading.Water => ("water", lighting & ~Features.Lamps),
            _ => ("unlit", lighting & Features.CloudSea | (material.IsBlended ? Features.Glass : 0)),
        };
        var (emission, detail) = (Map(material, Material.EmissionMap), Map(material, Material.DetailMap));
        var (textured, mapped) = (material.MainTexture is not null, emission != 0 || detail != 0);
        if (textured) features |= Features.Textured;
        if (mapped) features |= Features.Maps;
        if (material.TwoSided) features |= Features.TwoSided;

        var program = store.Shaders.Use(file, features | Skinning(batch));
        if (file == "unlit") program.Set("cover", new Vector4(material.Shading == Shading.Additive ? 0 : 1));
        if (textured || mapped) program.Set("tiling", new Vector4(material.Tiling, material.Offset.X % 1, material.Offset.Y % 1));
        if (textured) BindTexture(TextureUnit.Main, store.Textures[material.MainTexture!].Id);
        if (!mapped) return program;
        BindTexture(TextureUnit.Emission, emission);
        BindTexture(TextureUnit.Detail, detail);
        program.Set("mapWeights", new Vector4(emission == 0 ? 0 : 1, detail == 0 ? 0 : 1, 0, 0));
        return program;
    }

    private uint Map(Material material, string name) => material.HasKeyword(name) && material.GetTexture(name) is { } map ? store.Textures[map].Id : 0;
}
