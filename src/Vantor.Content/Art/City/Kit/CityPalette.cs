/*
 * Names the colours that coverings, signs and the map draw on, so that one change here reaches
 * them together. Accents copies some of these fields when the class initialises, so it has to stay
 * below them; CitySigns picks from it by index, which makes its order matter too.
 */
namespace Vantor.Content;

/// <summary>The colours of the city at golden hour. None is fully saturated: that is kept for the hero, enemies and goals.</summary>
public static class CityPalette
{
    public static readonly Colour Sandstone = Colour.Hex(0xDDB888);
    public static readonly Colour Cream = Colour.Hex(0xEFE2C6);
    public static readonly Colour Ochre = Colour.Hex(0xD49A5E);
    public static readonly Colour Rose = Colour.Hex(0xD09580);
    public static readonly Colour Brick = Colour.Hex(0xBC6648);
    public static readonly Colour Umber = Colour.Hex(0x935A48);
    public static readonly Colour Teal = Colour.Hex(0x35949A);
    public static readonly Colour Harbour = Colour.Hex(0x3C6F9C);
    public static readonly Colour Sage = Colour.Hex(0x93B09A);
    public static readonly Colour Concrete = Colour.Hex(0xC4C0B8);
    public static readonly Colour Chalk = Colour.Hex(0xF3F0E8);
    public static readonly Colour Slate = Colour.Hex(0x5C687C);
    public static readonly Colour Iron = Colour.Hex(0x2B3A44);
    public static readonly Colour Timber = Colour.Hex(0xA06E46);
    public static readonly Colour Asphalt = Colour.Hex(0x757A87);
    public static readonly Colour Paving = Colour.Hex(0xD2C8B8);
    /// <summary>
    /// Covers grass on the ground only; the map paints grass in CityMap.Green.
    /// </summary>
    public static readonly Colour Lawn = Colour.Hex(0x7CA652);
    public static readonly Colour Leaf = Colour.Hex(0x5E9A48);
    public static readonly Colour Pine = Colour.Hex(0x2F6B52);
    /// <summary>
    /// Also the map's colour for ground with the Earth pattern, through CityMap.GroundColour.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xEAD3A0);
    public static readonly Colour Sea = Colour.Hex(0x23778F);
    public static readonly Colour Shallows = Colour.Hex(0x4DB2BA);
    public static readonly Colour Crimson = Colour.Hex(0xC9473C);
    /// <summary>
    /// CitySigns compares a board's ground with this colour to choose Iron lettering instead of
    /// Chalk.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xE5B04A);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE2A6);

    /// <summary>The paints of shop fronts, awnings, doors and containers.</summary>
    public static readonly Colour[] Accents = [Crimson, Pine, Harbour, Gold, Teal, Colour.Hex(0x7D4062)];
}
