/*
 * Draws what Sight finds for a camera, in lots that go through one shared DrawList. Look comes
 * first, then DrawSolid, which draws the close things, their outlines, the further things lot by
 * lot and the remaining outlines. DrawBlended comes last, once the sky is drawn. For each batch,
 * Use picks the shader and its features and binds the textures, and Draw sets culling and winding.
 */
namespace Vantor.Desktop;

/// <summary>Draws the views that a camera sees, each with the shader that its material asks for.</summary>
internal sealed class MeshPass(GpuStore store, DrawList list)
{
    private readonly Sight sight = new(store);
    /// <summary>
    /// Set by DrawSolid and read by Use, so DrawBlended relies on DrawSolid having run for the same
    /// picture.
    /// </summary>
    private Features lighting;

    /// <summary>The walls among the solid things that were last drawn.</summary>
    public Occlusion Walls => sight.Walls;

    /// <summary>Call it early: the work goes on until <see cref="DrawSolid"/> needs it.</summary>
    public void Look(Scenery scenery, in Lens lens, int layers) => sight.Look(scenery, lens, layers);

    public void DrawSolid(Scenery scenery, in Lens lens, Features features)
    {
        lighting = features;
        list.Begin(lens.Eye);
        sight.AddClose(list);
        DrawListed(scenery, lens);
        // Outlines lie behind their figures, so the depths sort them out whenever they are drawn. Those close by are drawn now, so
        // that the driver does their pixels while the rest is drawn, not after it.
        var inked = DrawInk(scenery, lens, 0);
        // The last lot is drawn too, as the loop looks at the answer only after drawing.
        for (var more = true; more;)
        {
            list.Begin(lens.Eye);
            more = sight.AddFurther(list);
            DrawListed(scenery, lens);
        }
        sight.LookAhead();
        // Starts where the first call stopped, so outlines found since then are drawn and none is
        // drawn twice.
        DrawInk(scenery, lens, inked);
    }

    public void DrawBlended(Scenery scenery, in Lens lens)
    {
        // Distances are negated here, to draw from far to near. Among blended things only
        // one-sided glass has its back faces culled.
        foreach (ref readonly var batch in Queue(sight.Blended, lens, -1))
            Draw(batch, Use(batch), scenery, lens, batch.Material.TwoSided || batch.Material.Shading != Shading.Glass);
    }

    public static Features Skinning(in Batch batch) => batch.Rig is null ? Features.None : Features.Skinned;

    private void DrawListed(Scenery scenery, in Lens lens)
    {
        var before = float.NegativeInfinity;
        foreach (ref readonly var batch in list.Finish(solid: true))
        {
            if (Sight.IsGroundwork(before) && !Sight.IsGroundwork(batch.Order)) list.Flush();
            before = batch.Order;
            Draw(batch, Use(batch), scenery, lens, batch.Material.TwoSided);
        }
    }

    /// <summary>Draws the outlines from the given one on, and says how many there are.</summary>
    private int DrawInk(Scenery scenery, in Lens lens, int from)
    {
        // Only the back faces of an outline are drawn, so that it shows round its figure without
        // covering it. Culling must go back to back faces afterwards, as Draw only switches it on
        // or off.
        Gl.CullFace(GLEnum.Front);
        foreach (ref readonly var batch in Queue(sight.Inked, lens, 1, from))
            Draw(batch, store.Shaders.Use("ink", Skinning(batch)), scenery, lens, false);
        Gl.CullFace(GLEnum.Back);
        return sight.Inked.Count;
    }

    /// <summary>
    /// The sign of the direction sets both the order and whether the list is finished as solid.
    /// </summary>
    private ReadOnlySpan<Batch> Queue(List<Sighting> views, in Lens lens, int direction, int from = 0)
    {
        list.Begin(lens.Eye);
        for (var i = from; i < views.Count; i++) list.AddWhole(views[i].View, views[i].Mesh, views[i].Distance * direction);
        return list.Finish(solid: direction > 0);
    }

    private void Draw(in Batch batch, ShaderProgram program, Scenery scenery, in Lens lens, bool twoSided)
    {
        Switch(GLEnum.CullFace, !twoSided);
        // A mirrored view reverses the winding and so does a flipped picture; both together cancel
        // out. With neither, clockwise is the front.
        Gl.FrontFace(batch.Mirrored == lens.Flipped ? GLEnum.CW : GLEnum.Ccw);
        list.Draw(batch, program, scenery.Blend);
    }

    private ShaderProgram Use(in Batch batch)
    {
        var material = batch.Material;
        // In these cases "and" binds before "or": features are first taken away from the lighting,
        // then the shading's own are added. City batches lose the blobs only if their pattern has
        // fronts or shops.
        var (file, features) = material.Shading switch
        {
            Shading.Lit => ("lit", lighting),
            Shading.Figure => ("lit", lighting & ~Features.Blobs | Features.Figure),
            Shading.City => ("lit",
                ((batch.Pattern & (Features.Fronts | Features.Shops)) == 0 ? lighting : lighting & ~Features.Blobs) | batch.Pattern),
            Shading.Glass => ("lit", lighting & ~Features.Blobs | Features.Glass),
            Shading.Water => ("water", lighting & ~(Features.Lamps | Features.Blobs)),
            _ => ("unlit", lighting & (Features.CloudSea | Features.Graded) | (material.IsBlended ? Features.Glass : 0)),
        };
        // These come after the switch so that they overrule it for every shading.
        if ((batch.Pattern & Features.Distant) != 0) features = features & ~(Features.Blobs | Features.Lamps) | Features.Distant;
        // Unshadowed is only a mark on the batch: it takes the shadows away and is then removed
        // itself, so no shader is asked for with it.
        if ((batch.Pattern & Features.Unshadowed) != 0) features &= ~(Features.Shadows | Features.Unshadowed);
        var (emission, detail) = (Map(material, Material.EmissionMap), Map(material, Material.DetailMap));
        var (textured, mapped) = (material.MainTexture is not null, emission != 0 || detail != 0);
        if (textured) features |= Features.Textured;
        if (mapped) features |= Features.Maps;
        if (material.TwoSided) features |= Features.TwoSided;

        var program = store.Shaders.Use(file, features | Skinning(batch));
        // CameraPass blends with colours already multiplied by alpha, where an alpha of 0 adds
        // light without dimming what is behind.
        if (file == "unlit") program.Set("cover", new Vector4(material.Shading == Shading.Additive ? 0 : 1));
        // Only the fraction of the offset is sent, 7.25 as 0.25, so an offset that keeps growing
        // loses no precision in the shader.
        if (textured || mapped) program.Set("tiling", new Vector4(material.Tiling, material.Offset.X % 1, material.Offset.Y % 1));
        if (textured) BindTexture(TextureUnit.Main, store.Textures[material.MainTexture!].Id);
        if (!mapped) return program;
        BindTexture(TextureUnit.Emission, emission);
        BindTexture(TextureUnit.Detail, detail);
        // Both maps share one feature, so when just one exists the weight of 0 tells the shader to
        // leave the other out.
        program.Set("mapWeights", new Vector4(emission == 0 ? 0 : 1, detail == 0 ? 0 : 1, 0, 0));
        return program;
    }

    /// <summary>
    /// Gives 0, which is no texture's id, unless the material has both the keyword and a texture of
    /// that name.
    /// </summary>
    private uint Map(Material material, string name) =>
        material.HasKeyword(name) && material.GetTexture(name) is { } map ? store.Textures[map].Id : 0;
}
