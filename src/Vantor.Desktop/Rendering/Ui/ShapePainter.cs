namespace Vantor.Desktop;

/// <summary>
/// Turns panels and images into quads, one for each layer. The shader finds how far inside the shape each pixel lies, and fades the
/// edge out over one pixel there: a software renderer sets up each triangle on one thread, and a pixel costs it far less.
/// </summary>
internal sealed class ShapePainter(UiTriangles triangles, UiAtlas atlas)
{
    // A shape with more pixels than this is worth a draw call of its own, without a texture.
    private const float LargeArea = 30000;

    private static readonly Vector2[] Sides = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    private UiItem item;
    private ShapeOutline outline;
    private float pixel;

    public void Draw(in UiItem placed, UiPanel panel)
    {
        if (!Begin(placed, panel, placed.Box.Size)) return;
        var size = item.Box.Size;
        var plain = size.X * size.Y / (pixel * pixel) > LargeArea ? Brush(Features.None, 0) : Brush(Features.Textured, atlas.Id);
        var border = panel.BorderColour.A > 0 ? panel.Border * placed.Box.Scale : 0;
        if (panel.Shadow != default)
        {
            triangles.Use(plain);
            Layer(new Coat(panel.ShadowColour, atlas.White) { Shift = panel.Shadow }, UiCover.Soft);
        }

        triangles.Use(Shining(plain, panel));
        var axis = panel.Sideways ? new Vector2(1 / size.X, 0) : new Vector2(0, -1 / size.Y);
        var body = new Coat(panel.Colour, atlas.White) { To = panel.FadeTo ?? panel.Colour, Axis = axis };
        // A border hides the body's edge, which then needs no smoothing of its own.
        Layer(body, border > 0 ? UiCover.Sharp(MathF.Max(border - 0.5f, 0.5f)) : UiCover.Soft);
        if (panel.Dots.A > 0)
        {
            triangles.Use(Brush(Features.Dots, 0));
            Layer(new Coat(panel.Dots, atlas.White) { ToUv = new(0.62f / size.X, 0, -0.3f / size.Y, 0, 0.04f, 0) }, UiCover.Sharp(border));
        }
        if (border <= 0) return;

        triangles.Use(Brush(Features.Textured, atlas.Id));
        Layer(new Coat(panel.BorderColour, atlas.White), UiCover.Band(border));
    }

    /// <summary>Stretches a patch of a texture over a box of a size.</summary>
    public void Draw(in UiItem placed, UiImage image, Vector2 size, uint texture, Patch patch)
    {
        if (!Begin(placed, image, size)) return;
        var toUv = Matrix3x2.CreateScale(new Vector2(1, -1) / size) * Matrix3x2.CreateTranslation(UiRect.Middle) * image.Window
            * Matrix3x2.CreateScale(patch.UvSize) * Matrix3x2.CreateTranslation(patch.Uv);
        triangles.Use(Shining(Brush(Features.Textured, texture), image));
        // Square corners stay sharp, so that a picture at rest keeps its pixels exactly where they are.
        var cover = !outline.IsSquare ? UiCover.Soft : outline.Sweep < 360 ? UiCover.Sharp(0) : UiCover.Whole;
        Layer(new Coat(image.Colour, atlas.White) { ToUv = toUv }, cover);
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

    /// <summary>One quad over the shape and the pixel around it, of which the shader keeps what the cover asks for.</summary>
    private void Layer(in Coat coat, in UiCover cover)
    {
        if (coat.From.A <= 0 && coat.To.A <= 0) return;
        var margin = cover.Margin * pixel;
        var (shape, sweep) = (outline.InPixels, outline.Sweep);
        var (from, to) = (coat.From.ToVector(), coat.To.ToVector());
        Span<UiCorner> corners = stackalloc UiCorner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var point = outline.Unslanted(Sides[i], margin);
            var inBox = outline.InBox(point);
            // Unclamped, so that the colour runs on evenly to the pixels just outside the shape.
            var colour = from + (to - from) * (Vector2.Dot(inBox, coat.Axis) + 0.5f);
            colour.W *= item.Alpha;
            corners[i] = new(Vector2.Transform(inBox + coat.Shift, item.Box.ToScreen), Vector2.Transform(inBox, coat.ToUv), colour,
                new(point * item.Box.Scale, shape.X, shape.Y), cover.Steps, new(shape.Z, sweep));
        }
        triangles.Add(corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>One layer of a shape: a gradient along an axis, and texture coordinates for each point.</summary>
    private record struct Coat(Colour From, Vector2 White)
    {
        public Colour To = From;
        public Vector2 Axis, Shift;
        public Matrix3x2 ToUv = new(0, 0, 0, 0, White.X, White.Y);
    }
}
