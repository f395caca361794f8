namespace Vantor.Desktop;

/// <summary>Turns panels and images into triangles. Edges fade out over one pixel, which smooths them at no cost per pixel.</summary>
internal sealed class ShapePainter(UiTriangles triangles, UiAtlas atlas)
{
    // A shape with more pixels than this is worth a draw call of its own, without a texture.
    private const float LargeArea = 30000;

    private UiItem item;
    private ShapeOutline outline;
    private float pixel;

    public void Draw(in UiItem placed, UiPanel panel)
    {
        if (!Begin(placed, panel, placed.Box.Size)) return;
        var size = item.Box.Size;
        var plain = size.X * size.Y / (pixel * pixel) > LargeArea ? Brush(Features.None, 0) : Brush(Features.Textured, atlas.Id);
        var border = panel.BorderColour.A > 0 ? panel.Border : 0;
        if (panel.Shadow != default)
        {
            triangles.Use(plain);
            Solid(new Coat(panel.ShadowColour, atlas.White) { Shift = panel.Shadow });
        }

        triangles.Use(Shining(plain, panel));
        var axis = panel.Sideways ? new Vector2(1 / size.X, 0) : new Vector2(0, -1 / size.Y);
        var body = new Coat(panel.Colour, atlas.White) { To = panel.FadeTo ?? panel.Colour, Axis = axis };
        // A border hides the body's edge, which then needs no smoothing of its own.
        if (border > 0) Fan(body, MathF.Max(border - pixel / 2, pixel / 2));
        else Solid(body);
        if (panel.Dots.A > 0)
        {
            triangles.Use(Brush(Features.Dots, 0));
            Fan(new Coat(panel.Dots, atlas.White) { ToUv = new(0.62f / size.X, 0, -0.3f / size.Y, 0, 0.04f, 0) }, border);
        }
        if (border <= 0) return;

        triangles.Use(Brush(Features.Textured, atlas.Id));
        var ink = new Coat(panel.BorderColour, atlas.White);
        Band(ink, -pixel / 2, 0, pixel / 2, 1);
        Band(ink, pixel / 2, 1, MathF.Max(border - pixel / 2, pixel / 2), 1);
        Band(ink, MathF.Max(border - pixel / 2, pixel / 2), 1, border + pixel / 2, 0);
    }

    /// <summary>Stretches a patch of a texture over a box of a size.</summary>
    public void Draw(in UiItem placed, UiImage image, Vector2 size, uint texture, Patch patch)
    {
        if (!Begin(placed, image, size)) return;
        var toUv = Matrix3x2.CreateScale(new Vector2(1, -1) / size) * Matrix3x2.CreateTranslation(UiRect.Middle) * image.Window
            * Matrix3x2.CreateScale(patch.UvSize) * Matrix3x2.CreateTranslation(patch.Uv);
        triangles.Use(Shining(Brush(Features.Textured, texture), image));
        var coat = new Coat(image.Colour, atlas.White) { ToUv = toUv };
        if (image.Corner > 0 || image.Slant != 0) Solid(coat);
        else Fan(coat, 0);
    }

    private bool Begin(in UiItem placed, UiShape shape, Vector2 size)
    {
        (item, pixel) = (placed, 1 / placed.Box.Scale);
        outline = new(shape, size, placed.Box.Scale);
        return !outline.IsEmpty;
    }

    private UiBrush Brush(Features features, uint texture) => new(features, texture, item.Clip);

    private UiBrush Shining(UiBrush brush, UiShape shape)
    {
        if (shape.GetFloat(UiShape.ShineWidth) is not (> 0 and var width)) return brush;
        var direction = new Vector2(1, 0.45f) / (item.Box.Size.X * item.Box.Scale);
        var at = Vector2.Dot(item.Box.Centre, direction) + shape.GetFloat(UiShape.ShinePosition) - 0.5f;
        return brush with { Features = brush.Features | Features.Shine, Shine = new(direction, at, width / 2) };
    }

    private void Solid(in Coat coat)
    {
        Fan(coat, pixel / 2);
        Band(coat, -pixel / 2, 0, pixel / 2, 1);
    }

    private void Fan(in Coat coat, float inset)
    {
        if (coat.From.A <= 0 && coat.To.A <= 0) return;
        var points = outline.Trace(stackalloc Vector2[ShapeOutline.MostPoints], inset);
        var (hub, last) = (Corner(coat, outline.Centre, 1), Corner(coat, points[0], 1));
        foreach (var point in points[1..])
        {
            var next = Corner(coat, point, 1);
            triangles.Add(hub, last, next);
            last = next;
        }
    }

    private void Band(in Coat coat, float outerInset, float outerAlpha, float innerInset, float innerAlpha)
    {
        var outer = outline.Trace(stackalloc Vector2[ShapeOutline.MostPoints], outerInset);
        var inner = outline.Trace(stackalloc Vector2[ShapeOutline.MostPoints], innerInset);
        var (a, b) = (Corner(coat, outer[0], outerAlpha), Corner(coat, inner[0], innerAlpha));
        for (var i = 1; i < outer.Length; i++)
        {
            var (c, d) = (Corner(coat, inner[i], innerAlpha), Corner(coat, outer[i], outerAlpha));
            triangles.Add(a, b, c, d);
            (a, b) = (d, c);
        }
    }

    private UiCorner Corner(in Coat coat, Vector2 point, float alpha)
    {
        var colour = coat.From.LerpTo(coat.To, Vector2.Dot(point, coat.Axis) + 0.5f);
        var at = Vector2.Transform(point + coat.Shift, item.Box.ToScreen);
        return new(at, Vector2.Transform(point, coat.ToUv), colour.Alpha(colour.A * alpha * item.Alpha).ToVector());
    }

    /// <summary>One layer of a shape: a gradient along an axis, and texture coordinates for each point.</summary>
    private record struct Coat(Colour From, Vector2 White)
    {
        public Colour To = From;
        public Vector2 Axis, Shift;
        public Matrix3x2 ToUv = new(0, 0, 0, 0, White.X, White.Y);
    }
}
