/*
 * Fit tries a size, has Break refill Lines with index ranges into the text, and shrinks until
 * widest line and height fit the box. LineFrom measures at size 1, so the room is divided by Size
 * beforehand and widths multiplied by it afterwards. Lines and Size hold one text's result, until
 * the next Fit replaces them.
 */
namespace Vantor.Desktop;

/// <summary>Breaks a text into lines, at the largest size up to its own at which it fits its box.</summary>
internal sealed class TextLines
{
    public const float Spacing = 1.28f;

    private const float ShrinkStep = 0.94f, LeastSize = 7;

    /// <summary>Widths are at size 1.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Size { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => ((Lines.Count - 1) * Spacing + Lettering.CapHeight) * Size;

    public static char At(UiText text, int index) => text.Capitals ? char.ToUpperInvariant(text.Text[index]) : text.Text[index];

    public void Fit(UiText text, Vector2 room)
    {
        for (Size = text.Size; ; Size *= ShrinkStep)
        {
            var widest = Break(text, text.Wraps ? room.X / Size : float.MaxValue);
            // The floor is tested after the lines are laid out, so 7.2 shrinks to 6.768 and is
            // then kept, fitting or not.
            if (!text.Shrinks || Size < LeastSize || widest * Size <= room.X && Height + Size * 0.2f <= room.Y) return;
        }
    }

    private float Break(UiText text, float room)
    {
        Lines.Clear();
        var widest = 0f;
        // End is the space or newline that ended the line, and the step past it drops that
        // character. Since start may equal the length, "a\n" gives (0, 1) and an empty (2, 2).
        for (var start = 0; start <= text.Text.Length; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(text, start, room));
            widest = MathF.Max(widest, Lines[^1].Width);
        }
        return widest;
    }

    private static (int Start, int End, float Width) LineFrom(UiText text, int start, float room)
    {
        var (width, before, space, widthAtSpace) = (0f, ' ', -1, 0f);
        for (var i = start; i < text.Text.Length; i++)
        {
            var character = At(text, i);
            if (character == '\n') return (start, i, width);
            if (character == ' ') (space, widthAtSpace) = (i, width);
            width += Lettering.Kerning(before, character) + Lettering.Of(text.Face, character).Advance;
            // Without a space to break at, a long word runs on past the room, and its width then
            // makes Fit shrink the text.
            if (width > room && space >= 0) return (start, space, widthAtSpace);
            before = character;
        }
        return (start, text.Text.Length, width);
    }
}
