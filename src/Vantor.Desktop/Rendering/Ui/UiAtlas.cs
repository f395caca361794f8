using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>A patch of the atlas, and where its top left corner lies from the pen, in pixels.</summary>
internal readonly record struct Patch(Vector2 Uv, Vector2 UvSize, Vector2 Offset, Vector2 Size);

/// <summary>One texture that holds letters and icons, each painted for the very size at which it is shown.</summary>
internal sealed class UiAtlas
{
    public const int LargestPatch = 320;

    /// <summary>Sizes and pen positions are told apart down to this part of a pixel.</summary>
    public const float Steps = 4;

    // A software renderer holds every texel from the start, and most screens need only the smaller size.
    private const int FirstSide = 1024, LargestSide = 2048, Gap = 1, WhiteSide = 4;

    private GpuTexture texture = new(FirstSide, FirstSide);
    private readonly Dictionary<(Letter Letter, int Size, int Outline, int Phase), Patch> letters = [];
    private readonly Dictionary<(Drawing Drawing, int Width, int Height), Patch> drawings = [];
    private int x, y, shelf;

    public UiAtlas() => Empty();

    public uint Id => texture.Id;

    /// <summary>A plain white spot, so that shapes and text can share a draw call.</summary>
    public Vector2 White => new((Gap + WhiteSide / 2f) / Side);

    /// <summary>Something did not fit, and was left blank.</summary>
    public bool Full { get; private set; }

    private int Side => texture.Width;

    /// <summary>Makes room for more, if it may, and then holds nothing. False if it is as large as it gets.</summary>
    public bool Grow()
    {
        if (Side >= LargestSide) return false;
        texture.Dispose();
        texture = new(Side * 2, Side * 2);
        Empty();
        return true;
    }

    public void Empty()
    {
        letters.Clear();
        drawings.Clear();
        (x, y, shelf, Full) = (0, 0, 0, false);
        Put(new(WhiteSide, WhiteSide, [.. Enumerable.Repeat(byte.MaxValue, WhiteSide * WhiteSide * 4)]), default);
    }

    public Patch Of(Drawing drawing, int width, int height) => drawings.TryGetValue((drawing, width, height), out var patch)
        ? patch
        : drawings[(drawing, width, height)] = Put(drawing.Paint(width, height), default);

    /// <summary>A letter, swollen by an outline and shifted right by part of a pixel.</summary>
    public Patch Of(Letter letter, float size, float outline, float shift)
    {
        var key = (letter, (int)(size * Steps), (int)(outline * Steps), (int)(shift * Steps));
        return letters.TryGetValue(key, out var patch)
            ? patch
            : letters[key] = Paint(letter, key.Item2 / Steps, key.Item3 / Steps, key.Item4 / Steps);
    }

    private Patch Paint(Letter letter, float size, float outline, float shift)
    {
        using var path = new SKPath(letter.Outline);
        path.Transform(SKMatrix.CreateScaleTranslation(size, size, shift, 0));
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = Colour.White.Pen(outline * 2);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        if (outline > 0) canvas.DrawPath(path, paint);
        paint.IsStroke = false;
        canvas.DrawPath(path, paint);

        // White even where it is clear, so that a scaled letter gets no dark fringe.
        var rgba = bitmap.Bytes;
        for (var i = 0; i < rgba.Length; i += 4) rgba[i] = rgba[i + 1] = rgba[i + 2] = byte.MaxValue;
        return Put(new(area.Width, area.Height, rgba), new(area.Left, area.Top));
    }

    private Patch Put(Pixels pixels, Vector2 offset)
    {
        var (width, height) = (pixels.Width + 2 * Gap, pixels.Height + 2 * Gap);
        if (x + width > Side) (x, y, shelf) = (0, y + shelf, 0);
        Full |= y + height > Side || width > Side;
        if (Full) return default;

        var (framed, row) = (new byte[width * height * 4], pixels.Width * 4);
        for (var i = 0; i < pixels.Height; i++) pixels.Rgba.AsSpan(i * row, row).CopyTo(framed.AsSpan(((i + Gap) * width + Gap) * 4));
        BindTexture(TextureUnit.Main, Id);
        Gl.TexSubImage2D<byte>(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, in framed[0]);

        var size = new Vector2(pixels.Width, pixels.Height);
        var patch = new Patch(new Vector2(x + Gap, y + Gap) / Side, size / Side, offset, size);
        (x, shelf) = (x + width, Math.Max(shelf, height));
        return patch;
    }
}
