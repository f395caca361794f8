/*
 * Holds the colours and skies that the stunt courses share, as static read-only values. TrackLook,
 * Trackside and SkyProps take the colours by bare name through a static using. The skies form a
 * chain: Noon adjusts a common stunt sky, and Dawn, Sunset and Dusk each copy Noon and replace
 * what differs.
 */
namespace Vantor.Content;

/// <summary>The colours and the hours of the stunt courses.</summary>
public static class StuntPalette
{
    /// <summary>
    /// TrackLook alternates Orange and Apricot every three rows on plain road, so the two must stay
    /// distinct for the bands to show.
    /// </summary>
    public static readonly Colour Orange = Colour.Hex(0xF87A1C), Apricot = Colour.Hex(0xFF8E2E), White = Colour.Hex(0xFAF6EE);
    public static readonly Colour Rust = Colour.Hex(0xC8540E);
    public static readonly Colour Navy = Colour.Hex(0x232C4E), Slate = Colour.Hex(0x56648C), Steel = Colour.Hex(0xD2D8E6);
    public static readonly Colour Red = Colour.Hex(0xE4302C), Yellow = Colour.Hex(0xFFD22E), Green = Colour.Hex(0x28B860);
    public static readonly Colour Teal = Colour.Hex(0x10A8B4), Blue = Colour.Hex(0x2462DC), Violet = Colour.Hex(0x7C48DC);

    /// <summary>Bright enough in the shade to read the inside of a loop.</summary>
    public static readonly Sky Noon = Skies.Stunt with
    {
        SunHeight = 46,
        SkyLight = Colour.Hex(0xC4CCEE),
        GroundLight = Colour.Hex(0xE6DCE4),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Noon must stay above this and the
    /// later skies. SkyLight and GroundLight come from Noon unchanged.
    /// </summary>
    public static readonly Sky Dawn = Noon with
    {
        SunHeading = 250,
        SunHeight = 28,
        Sunlight = Colour.Hex(0xFFF0E0),
        Zenith = Colour.Hex(0x3C8CDC),
        Horizon = Colour.Hex(0xFADCE0),
        SunGlow = Colour.Hex(0xFFE6C0),
        CloudLight = Colour.Hex(0xFFF2F0),
        CloudShade = Colour.Hex(0xC4B4E4),
    };

    /// <summary>
    /// Also sets CloudCover, which Dawn and Dusk leave as Noon has it.
    /// </summary>
    public static readonly Sky Sunset = Noon with
    {
        SunHeading = 60,
        SunHeight = 22,
        Sunlight = Colour.Hex(0xFFE4B8),
        Zenith = Colour.Hex(0x3850B4),
        Horizon = Colour.Hex(0xFAC8B0),
        SunGlow = Colour.Hex(0xFFD488),
        CloudLight = Colour.Hex(0xFFE8D4),
        CloudShade = Colour.Hex(0xA894D0),
        CloudCover = 0.35f,
    };

    /// <summary>
    /// Its CloudLight also tints the cloud meshes that Skyscape places, so changing it recolours
    /// those too.
    /// </summary>
    public static readonly Sky Dusk = Noon with
    {
        SunHeading = 300,
        SunHeight = 20,
        Sunlight = Colour.Hex(0xFFDCCC),
        Zenith = Colour.Hex(0x1C2070),
        Horizon = Colour.Hex(0xB888CC),
        SunGlow = Colour.Hex(0xFFB098),
        CloudLight = Colour.Hex(0xDCB8E4),
        CloudShade = Colour.Hex(0x5C58AC),
    };
}
