namespace Vantor.Content;

/// <summary>
/// What patterns.glsl draws on a surface; the numbers are shared with it. On the fronts, texture coordinates count bays and storeys.
/// Masonry and ground take their coordinates from the world, so they fit any shape.
/// </summary>
public enum CityPattern : byte
{
    None,
    SashWindows,
    DecoWindows,
    CurtainWall,
    RibbonWindows,
    ShutteredWindows,
    FactoryWindows,
    ShopWindows,
    Brick,
    Stone,
    Boards,
    Ribs,
    Leaves,
    Road,
    Asphalt,
    Paving,
    Grass,
    Earth,
    Roof,
}

/// <summary>A colour with a pattern: the covering of a wall or of the ground.</summary>
/// <param name="Bay">The width of one window with its share of wall.</param>
public readonly record struct Covering(Colour Colour, CityPattern Pattern = CityPattern.None, float Bay = 2.2f, float Variant = 0)
{
    public static readonly Covering Pavement = new(CityPalette.Paving, CityPattern.Paving);
    public static readonly Covering Terracotta = new(CityPalette.Rose, CityPattern.Paving);
    public static readonly Covering Asphalt = new(CityPalette.Asphalt, CityPattern.Asphalt);
    public static readonly Covering Grass = new(CityPalette.Lawn, CityPattern.Grass);
    public static readonly Covering Sand = new(CityPalette.Sand, CityPattern.Earth);
    public static readonly Covering Ashlar = new(CityPalette.Sandstone, CityPattern.Stone);
}
