/*
 * Draw gathers the whole screen's triangles before it draws any of them. Gather skips what can't
 * be seen and hands each item to the painter for its kind, and the painters fill the shared
 * triangles and atlas. Triangles hold coordinates into the atlas, so whenever that is emptied or
 * grown, everything must be gathered again before the final draw.
 */
namespace Vantor.Desktop;

/// <summary>Draws the canvases over the picture of the world.</summary>
internal sealed class UiPass
{
    // While a node's scale changes, its letters and icons are painted afresh only at steps of this factor.
    private const float ScaleStep = 1.3f;
    private const int LargestDrawing = 1600, DrawsPerSweep = 60, SweepsKept = 10;

    /// <summary>
    /// Only the coordinates matter here, as the shape painter reads no offset or size from a patch.
    /// </summary>
    private static readonly Patch WholeTexture = new(Vector2.Zero, Vector2.One, default, default);

    private readonly UiTriangles triangles = new();
    private readonly UiAtlas atlas = new();
    private readonly GpuCache<(Drawing Drawing, int Width, int Height), GpuTexture> large =
        new(key => new(key.Drawing.Paint(key.Width, key.Height), repeats: false, mipmapped: false));

    private readonly Func<Texture, GpuTexture> textures;
    private readonly ShaderLibrary shaders;
    private readonly ShapePainter shapes;
    private readonly TextPainter texts;
    private int draws;

    public UiPass(ShaderLibrary shaders, Func<Texture, GpuTexture> textures) =>
        (this.shaders, this.textures, shapes, texts) = (shaders, textures, new(triangles, atlas), new(triangles, atlas));

    /// <summary>Frees the large drawings of the scene before.</summary>
    public void Forget() => large.Sweep(patience: 0);

    public void Draw(World world, Vector2 screen)
    {
        if (world.Find<UiLayout>() is not { } layout) return;
        if (++draws % DrawsPerSweep == 0) large.Sweep(SweepsKept);
        var scale = UiBox.OfScreen(screen).Scale;
        Gather(layout.Items(), screen, scale);
        // Patches left from earlier screens may be taking up the room, so the atlas is first
        // emptied and refilled with just what this screen shows. If it is still full at its
        // largest, the screen is drawn with the patches that did not fit left blank.
        if (atlas.Full)
        {
            atlas.Empty();
            Gather(layout.Items(), screen, scale);
        }
        // What this one screen shows needs more room than there is.
        while (atlas.Full && atlas.Grow()) Gather(layout.Items(), screen, scale);
        triangles.Draw(shaders, screen, scale);
    }

    private void Gather(ReadOnlySpan<UiItem> items, Vector2 screen, float scale)
    {
        triangles.Clear();
        foreach (ref readonly var item in items)
        {
            // Written as a negated comparison so that a scale that is not a number is skipped too.
            // Later steps take its logarithm and divide by it.
            if (item.Element is not UiGraphic || item.Alpha <= 0 || !(item.Box.Scale > 0.01f) || IsOutOfSight(item, screen)) continue;
            // Rounds the node's own scaling to a power of the step. With a screen scale of 2, a
            // box at 2.2 is still painted for 2, and one at 2.4 for 2.6. An unscaled node gets the
            // screen's scale exactly.
            var sharpness = scale * MathF.Pow(ScaleStep, MathF.Round(MathF.Log(item.Box.Scale / scale, ScaleStep)));
            switch (item.Element)
            {
                case UiPanel panel: shapes.Draw(item, panel); break;
                case UiText text: texts.Draw(item, text, sharpness); break;
                case UiImage image: Draw(item, image, sharpness); break;
            }
        }
    }

    private static bool IsOutOfSight(in UiItem item, Vector2 screen)
    {
        // Text that does not shrink may reach any distance out of its box.
        if (item.Element is UiText { Shrinks: false }) return false;
        // The full diagonal, twice what a box turned to any angle needs around its centre, which
        // leaves some room for shadows.
        var reach = new Vector2(item.Box.Size.Length() * item.Box.Scale);
        return Vector2.LessThanAny(item.Box.Centre + reach, Vector2.Max(item.Clip.Min, default))
            || Vector2.GreaterThanAny(item.Box.Centre - reach, Vector2.Min(item.Clip.Max, screen));
    }

    private void Draw(UiItem item, UiImage image, float sharpness)
    {
        if (image.Texture is null)
        {
            // The patch has no extent, so every point of the box reads the atlas's white spot and
            // shows the image's plain colour.
            if (!image.KeepAspect) shapes.Draw(item, image, item.Box.Size, atlas.Id, new(atlas.White, default, default, default));
        }
        else if (image.Texture is Drawing drawing && image.Window.IsIdentity)
        {
            var size = Fitted(image, item.Box.Size, drawing.Size);
            var longest = MathF.Max(size.X, size.Y) * sharpness;
            // One factor shrinks both sides, which keeps the proportions: 2000 by 500 becomes 1600
            // by 400. At least one pixel is left each way, however small the box.
            var pixels = Vector2.Max(Vector2.Round(size * sharpness * MathF.Min(1, LargestDrawing / longest)), Vector2.One);
            var (width, height) = ((int)pixels.X, (int)pixels.Y);
            // Only an unturned box within a pixel of the painted size is snapped, so that texels
            // and screen pixels match one to one. During a scale change the sizes differ by more,
            // and the picture is stretched instead.
            if (item.Box.ToScreen.M12 == 0 && Vector2.Distance(size * item.Box.Scale, pixels) < 1)
                (item, size) = (OnWholePixels(item, pixels), pixels / item.Box.Scale);
            if (longest > UiAtlas.LargestPatch) shapes.Draw(item, image, size, large[(drawing, width, height)].Id, WholeTexture);
            else shapes.Draw(item, image, size, atlas.Id, atlas.Of(drawing, width, height));
        }
        else
        {
            // Drawings whose window is not the identity come here as well.
            var texture = textures(image.Texture);
            shapes.Draw(item, image, Fitted(image, item.Box.Size, new(texture.Width, texture.Height)), texture.Id, WholeTexture);
        }
    }

    /// <summary>
    /// The smaller ratio wins, so that nothing sticks out: 100 by 50 in a room of 200 by 200
    /// becomes 200 by 100.
    /// </summary>
    private static Vector2 Fitted(UiImage image, Vector2 room, Vector2 natural) =>
        image.KeepAspect ? natural * MathF.Min(room.X / natural.X, room.Y / natural.Y) : room;

    private static UiItem OnWholePixels(in UiItem item, Vector2 pixels)
    {
        // Rounds the corner, not the centre, since an odd size needs its centre on a half pixel. A
        // width of 5 around 10.2 starts at 8 and gets its centre at 10.5.
        var centre = Vector2.Round(item.Box.Centre - pixels / 2) + pixels / 2;
        return item with { Box = item.Box with { ToScreen = item.Box.ToScreen with { Translation = centre } } };
    }
}
