/*
 * Paints the animal clinic's name board once, as a shared drawing.
 */
namespace Vantor.Content;

public static class ValleySigns
{
    public static readonly Drawing Clinic = Painter.Sign("ANIMAL CLINIC", 768, 112, JunglePalette.Gloom, JunglePalette.Whitewash, Typeface.Heavy);
}
