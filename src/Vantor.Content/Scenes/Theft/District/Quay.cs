using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// Lantern Quay, a harbour town at sunrise. Everything in it is laid out about the town's middle, under a root that brings the end of
/// the pier to the bomb's fixed spot.
/// </summary>
public sealed class Quay
{
    public const float Pitch = 100, Ground = StreetGrid.KerbHeight;

    /// <summary>Where the middle of the town lies in the world.</summary>
    public static readonly Vector3 Origin = bombdiffuse.Spot.Position - QuayPier.BombSpot;

    // The letters are those of Districts.Legend, and of the blocks below. Roads run along x and z = -300, -200 .. 300.
    private static readonly string[] Plan =
    [
        "wkywkw",
        "wookwl",
        "ofoxpo",
        "oudmdg",
        " dmgdd",
        "  soao",
    ];

    public static readonly Sky Sunrise = Skies.City with
    {
        SunHeading = 101,
        SunHeight = 32,
        Sunlight = Colour.Hex(0xFFD9A6),
        SkyLight = Colour.Hex(0xC2B8F2),
        GroundLight = Colour.Hex(0xE6B8B4),
        Zenith = Colour.Hex(0x4C55BC),
        Horizon = Colour.Hex(0xFFB896),
        SunGlow = Colour.Hex(0xFFB860),
        CloudLight = Colour.Hex(0xFFD6BA),
        CloudShade = Colour.Hex(0xB284BE),
        CloudCover = 0.5f,
    };

    /// <summary>The evening before, when the tutorial plays.</summary>
    public static readonly Sky Sunset = Sunrise with { SunHeading = 268, SunHeight = 30 };

    public Quay()
    {
        Grid.KeepClear(Plot.Around(QuayBlocks.Showground, 70, 50));
        foreach (var way in (Vector3[])[QuayBlocks.MarketArch, GangYard.Gate]) Grid.KeepClear(Plot.Around(way, 24, 18));
        Grid.KeepClear(QuayPier.Deck.Inset(0, -16));
        Grid.Build(('a', QuayBlocks.Forecourt), ('x', QuayBlocks.Market), ('u', QuayBlocks.ClockSquare), ('k', QuayBlocks.Stacks),
            ('y', GangYard.Lay), ('f', Landmarks.Funfair));
        Waterfront.Surround(Grid);
        QuayPier.Build(Grid.Scenery);
        Port.Mole(Grid.Scenery, Grid.Crossing(Grid.Columns, 3) + Vector3.Right * (Grid.RoadHalf + Waterfront.PromenadeWidth));
        Lanterns.OverStreets(Grid, "ofxuawk");

        // The traffic keeps to the kerb lanes, and leaves the middle of every road to the player.
        Life = Civilization.Fill(Grid, traffic: false);
        Life.Loops = [.. Life.Loops, .. Traffic.Loops(Grid).Take(Grid.Blocks.Count)];
        Grid.Scenery.Root.SetParent(Root, keepWorldPlace: false);
        Life.Node.SetParent(Root, keepWorldPlace: false);
    }

    public Node Root { get; } = new("Lantern Quay") { LocalPosition = Origin };

    public StreetGrid Grid { get; } = new("Streets", Plan, Pitch, lanes: 2, seed: 4) { Parking = 0.2f };

    public Atmosphere Air { get; } = Skies.Raise(Sunrise);

    public StreetLife Life { get; }

    public MapBackdrop Map => new(Grid.Scenery.Map.Texture, new(Origin.X, Origin.Z), new(Grid.Scenery.Map.Area.Width));

    /// <summary>A point on a pavement, or so far above one.</summary>
    public static Vector3 At(float x, float z, float up = 0) => new(x, Ground + up, z);

    /// <summary>The middle of the crossing nearest to a point of the town.</summary>
    public Vector3 CrossingNear(Vector3 point) =>
        (from column in Enumerable.Range(0, Grid.Columns + 1)
         from row in Enumerable.Range(0, Grid.Rows + 1)
         where Roads.Meet(Grid, column, row)
         select Grid.Crossing(column, row)).MinBy(crossing => crossing.DistanceTo(point));
}
