/*
 * Gathers coloured rectangles of the town and rasterises them into one square RGBA picture. Paint
 * is handed to Texture as a callback and reads the fills and Area when it runs, so both have to be
 * set by then. It paints in list order, later fills over earlier ones.
 */
namespace Vantor.Content;

/// <summary>A town seen from above, in flat colours, for the mini-map.</summary>
public sealed class CityMap
{
    public static readonly Colour Road = Colour.Hex(0xE9E4D6), Sea = Colour.Hex(0x2A7396), Green = Colour.Hex(0x6FA768);

    private const int Resolution = 1536;
    private static readonly Colour Paved = Colour.Hex(0x8E9BA6), LowRoof = Colour.Hex(0x62748A), HighRoof = Colour.Hex(0x2F3F5A);

    private readonly List<(Plot Plot, Colour Colour)> fills = [];

    public CityMap() => Texture = new("Town map", Paint);

    /// <summary>The square of the world that the picture shows. North is at its top.</summary>
    public Plot Area { get; set; }

    public Colour Background { get; set; } = Green;

    public Texture Texture { get; }

    /// <summary>
    /// A roof at height 50 lies a quarter of the way from LowRoof to HighRoof.
    /// </summary>
    public static Colour RoofColour(float height) => LowRoof.LerpTo(HighRoof, height / 200);

    public static Colour GroundColour(Covering covering) => covering.Pattern switch
    {
        CityPattern.Grass => Green,
        CityPattern.Earth => CityPalette.Sand,
        _ => Paved,
    };

    /// <summary>Later fills cover earlier ones.</summary>
    public void Fill(Plot plot, Colour colour) => fills.Add((plot, colour));

    private Pixels Paint()
    {
        var bytes = new byte[Resolution * Resolution * 4];
        // Background goes first, as a fill of the whole Area, so it shows only where nothing
        // covers it.
        foreach (var (plot, colour) in fills.Prepend((Area, Background)))
        {
            ReadOnlySpan<byte> pixel = [(byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255];
            var (left, right) = (Pixel(plot.West - Area.West), Pixel(plot.East - Area.West));
            // Row 0 is the north edge, so rows count down from Area.North. The end is exclusive,
            // so plots that share an edge neither overlap nor leave a gap.
            for (var y = Pixel(Area.North - plot.North); y < Pixel(Area.North - plot.South); y++)
                for (var x = left; x < right; x++) pixel.CopyTo(bytes.AsSpan((y * Resolution + x) * 4));
        }
        return new(Resolution, Resolution, bytes);

        // Area.Width scales both axes, which is why Area must be square. With a width of 768, an
        // offset of 10 lands on pixel 20. Clamping cuts off whatever lies outside the picture.
        int Pixel(float offset) => Math.Clamp((int)MathF.Round(offset / Area.Width * Resolution), 0, Resolution);
    }
}
