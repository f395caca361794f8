/*
 * Holds the sky settings for the worlds and for a plain studio, and puts one of them into a scene.
 * Each preset names only the values it wants to change, and whatever it leaves out keeps the
 * default of Sky; Studio, for one, sets no sun direction. Raise makes a node under the given
 * parent, adds an Atmosphere that holds the chosen sky, and returns that component.
 */
namespace Vantor.Content;

/// <summary>The light of each world.</summary>
public static class Skies
{
    /// <summary>Golden hour.</summary>
    public static readonly Sky City = new()
    {
        SunHeading = 187,
        SunHeight = 36,
        Sunlight = Colour.Hex(0xFFE9BC),
        SkyLight = Colour.Hex(0xB8C6F6),
        GroundLight = Colour.Hex(0xDCC2B8),
        Zenith = Colour.Hex(0x2F74CC),
        Horizon = Colour.Hex(0xF2D5C2),
        SunGlow = Colour.Hex(0xFFD08A),
        CloudLight = Colour.Hex(0xFFF0D8),
        CloudShade = Colour.Hex(0xC4B2D0),
        HazeDistance = 850,
    };

    /// <summary>
    /// The haze is set to 420 here, about half of the city's 850, and the cloud cover to 0.55
    /// against 0.25 for Stunt. CloudLight is not set, so it follows the default.
    /// </summary>
    public static readonly Sky Jungle = new()
    {
        SunHeading = 140,
        SunHeight = 50,
        Sunlight = Colour.Hex(0xFFF0C4),
        SkyLight = Colour.Hex(0xB4D2DC),
        GroundLight = Colour.Hex(0xB4C098),
        Zenith = Colour.Hex(0x2488D4),
        Horizon = Colour.Hex(0xC6EAE0),
        SunGlow = Colour.Hex(0xFFF4C8),
        CloudShade = Colour.Hex(0xA8C8DC),
        CloudCover = 0.55f,
        HazeDistance = 420,
    };

    /// <summary>High over a sea of cloud.</summary>
    public static readonly Sky Stunt = new()
    {
        SunHeading = 120,
        SunHeight = 34,
        SkyLight = Colour.Hex(0xA0B4E4),
        GroundLight = Colour.Hex(0xC4BCD0),
        Zenith = Colour.Hex(0x1A5ED0),
        Horizon = Colour.Hex(0xD4E6FA),
        SunGlow = Colour.Hex(0xFFE8C8),
        CloudLight = Colour.Hex(0xFFF8EE),
        CloudShade = Colour.Hex(0xA4B6E6),
        CloudCover = 0.25f,
        CloudSea = -60,
        HazeDistance = 1400,
    };

    /// <summary>A plain backdrop, and a light for models that face +Z.</summary>
    public static readonly Sky Studio = new()
    {
        Zenith = Colour.Hex(0x5C7CA8),
        Horizon = Colour.Hex(0xC2CEDC),
        SunGlow = Colour.Hex(0xDCDCDC),
        CloudCover = 0,
    };

    /// <summary>Puts a sky over the scene that is being built.</summary>
    public static Atmosphere Raise(Sky sky, Node? parent = null) => new Node("Atmosphere", parent).Add(new Atmosphere { Sky = sky });
}
