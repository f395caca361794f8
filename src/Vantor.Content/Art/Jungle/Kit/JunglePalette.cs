/*
 * Holds the colours that the jungle's props and plants share, so a change here shows in all that
 * use them.
 */
namespace Vantor.Content;

/// <summary>The colours of the jungle: deep greens, ochre tracks and turquoise water.</summary>
public static class JunglePalette
{
    /// <summary>
    /// Gloom is also what leaves and domes are blended toward for shade, as Shoot is for sunlit
    /// tips.
    /// </summary>
    public static readonly Colour Gloom = Colour.Hex(0x1B5648), Emerald = Colour.Hex(0x2E8B4E), Jade = Colour.Hex(0x2F9470);
    public static readonly Colour Frond = Colour.Hex(0x58A83E), Shoot = Colour.Hex(0xA2CC4C), Meadow = Colour.Hex(0x7FB046);
    public static readonly Colour Moss = Colour.Hex(0x4C8C3E), Dirt = Colour.Hex(0xCE9F66), Beach = Colour.Hex(0xE6CF96);
    public static readonly Colour Bark = Colour.Hex(0x80593C), PaleBark = Colour.Hex(0xB39C7A), Plank = Colour.Hex(0xAC7848);
    public static readonly Colour Thatch = Colour.Hex(0xDDB663), Clay = Colour.Hex(0xD08554), Whitewash = Colour.Hex(0xF6EFDD);
    /// <summary>
    /// Doorway paints flat panels that pass for openings, since the walls behind them have no
    /// holes.
    /// </summary>
    public static readonly Colour Crag = Colour.Hex(0xA39E90), Steel = Colour.Hex(0xB4BEC4), Doorway = Colour.Hex(0x33261F);
    public static readonly Colour Lagoon = Colour.Hex(0x14A3AE), Shoal = Colour.Hex(0x63DCC8);
    public static readonly Colour Blaze = Colour.Hex(0xEE6A38), Orchid = Colour.Hex(0xE478B4), Pollen = Colour.Hex(0xF6D14A);
}
