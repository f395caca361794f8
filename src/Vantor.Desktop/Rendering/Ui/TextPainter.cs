/*
 * Draw fits the text to its box, then adds its layers from back to front: shadow, outline,
 * letters. Each layer walks the same fitted lines, moves a pen along each, and takes a patch from
 * the atlas for every visible letter. The brush is set once beforehand, so that all the quads join
 * a run with the atlas's texture and the item's clip.
 */
namespace Vantor.Desktop;

/// <summary>Turns a text into one quad a letter. At rest, the atlas's pixels fall exactly on the screen's.</summary>
internal sealed class TextPainter(UiTriangles triangles, UiAtlas atlas)
{
    // Larger letters than this gain nothing from being placed between pixels.
    private const float FineSize = 30;

    // Leaning letters reach past their pen, and are moved back by this much to look centred.
    private const float LeanShift = 0.05f;

    private readonly TextLines lines = new();

    /// <param name="sharpness">The pixels to a unit for which letters are painted.</param>
    public void Draw(in UiItem item, UiText text, float sharpness)
    {
        if (text.Text.Length == 0) return;
        lines.Fit(text, item.Box.Size);
        triangles.Use(new(Features.Textured, atlas.Id, item.Clip));
        var shrunk = lines.Size / text.Size;
        if (text.Shadow != default) Layer(item, text, sharpness, text.OutlineColour, text.Outline * shrunk, text.Shadow * shrunk);
        if (text.Outline > 0) Layer(item, text, sharpness, text.OutlineColour, text.Outline * shrunk, default);
        // The colour goes in opaque because Layer multiplies in the text's own alpha, which also
        // makes shadow and outline fade along with the letters.
        Layer(item, text, sharpness, text.Colour.Alpha(1), 0, default);
    }

    private void Layer(in UiItem item, UiText text, float sharpness, Colour colour, float outline, Vector2 shift)
    {
        var tint = colour.Alpha(colour.A * text.Colour.A * item.Alpha).ToVector();
        var (room, size, toScreen) = (item.Box.Size, lines.Size, item.Box.ToScreen);
        // The screen steps for one atlas pixel. The box's y points up and a patch's down, hence
        // the minus. With a box scale and sharpness of 2, they are (1, 0) and (0, 1).
        var (across, down) = (new Vector2(toScreen.M11, toScreen.M12) / sharpness, -new Vector2(toScreen.M21, toScreen.M22) / sharpness);
        var atRest = Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < 0.002f;
        // Align counts in rows of three: 5 gives side 1 and level 0.5, so flush right and halfway
        // down.
        var (side, level) = ((int)text.Align % 3 / 2f, (int)text.Align / 3 / 2f);
        var padding = size * 0.2f;
        // Level 0 puts the first line's capitals a padding below the top, and level 1 the last
        // baseline a padding above the bottom.
        var baseline = room.Y / 2 - padding - (room.Y - 2 * padding - lines.Height) * level - Lettering.CapHeight * size;

        foreach (var (start, end, width) in lines.Lines)
        {
            var pen = (room.X - width * size) * side - room.X / 2 - (text.Face == Typeface.Heavy ? LeanShift * size : 0);
            for (var (i, before) = (start, ' '); i < end; i++)
            {
                var character = TextLines.At(text, i);
                var letter = Lettering.Of(text.Face, character);
                pen += Lettering.Kerning(before, character) * size;
                var at = Vector2.Transform(new Vector2(pen, baseline) + shift, toScreen);
                (pen, before) = (pen + letter.Advance * size, character);
                // Skipped only after the pen has moved on, so that the gap stays.
                if (char.IsWhiteSpace(character)) continue;

                // The fraction is painted into the patch, and the quad lands on a whole pixel. At
                // 10.6 the phase is 0.6, which the atlas cuts down to 0.5, and the quad is placed
                // from 10.
                var phase = atRest && size * sharpness < FineSize ? at.X - MathF.Floor(at.X) : 0;
                if (atRest) at = Vector2.Round(at - new Vector2(phase, 0));
                var patch = atlas.Of(letter, size * sharpness, outline * sharpness, phase);
                var corner = at + across * patch.Offset.X + down * patch.Offset.Y;
                var (wide, high) = (across * patch.Size.X, down * patch.Size.Y);
                triangles.Add(
                    new(corner, patch.Uv, tint),
                    new(corner + wide, patch.Uv + patch.UvSize * Vector2.UnitX, tint),
                    new(corner + wide + high, patch.Uv + patch.UvSize, tint),
                    new(corner + high, patch.Uv + patch.UvSize * Vector2.UnitY, tint));
            }
            baseline -= TextLines.Spacing * size;
        }
    }
}
