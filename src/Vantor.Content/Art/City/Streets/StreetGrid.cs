namespace Vantor.Content;

/// <summary>What stands on a block: it lays the ground of the lot and builds on it.</summary>
public delegate void District(CityBlock block);

/// <summary>
/// A town of blocks with roads round them, laid out from a map with north at the top and one letter for each block. A space is no block,
/// and equal capitals that touch make one large block. The middle of the map is the origin. Ask it questions, then <see cref="Build"/> it.
/// </summary>
public sealed class StreetGrid
{
    public const float KerbHeight = 0.12f, LaneWidth = 2.8f, ParkingWidth = 2.2f, Bedrock = -8;

    private readonly CityBlock?[,] cells;
    private readonly List<CityBlock> blocks = [];
    private readonly List<Plot> cleared = [];
    private readonly List<(Venue Venue, Place Place)> venues = [];

    /// <param name="pitch">From one crossing to the next.</param>
    /// <param name="lanes">Each way: 1 or 2.</param>
    public StreetGrid(string name, string[] map, float pitch = 70, int lanes = 1, int seed = 1)
    {
        (Scenery, Pitch, Lanes, Columns, Rows) = (new(name), pitch, lanes, map.Max(row => row.Length), map.Length);
        cells = new CityBlock?[Columns, Rows];
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                if (Letter(column, row) != ' ' && cells[column, row] is null) Lay(column, row);
        var span = (Math.Max(Columns, Rows) + 3) * pitch;
        Scenery.Map.Area = Plot.Around(default, span, span);

        char Letter(int column, int row) => row < Rows && column < map[row].Length ? map[row][column] : ' ';

        void Lay(int column, int row)
        {
            var (letter, east, south) = (Letter(column, row), column + 1, row + 1);
            while (char.IsUpper(letter) && Letter(east, row) == letter) east++;
            while (char.IsUpper(letter) && Letter(column, south) == letter) south++;
            var kerb = Plot.Between(Crossing(column, row), Crossing(east, south)).Inset(RoadHalf);
            blocks.Add(new(this, letter, column, row, kerb, new(seed * 65536 + row * 256 + column)));
            for (var r = row; r < south; r++)
                for (var c = column; c < east; c++) cells[c, r] = blocks[^1];
        }
    }

    public Scenery Scenery { get; }

    public float Pitch { get; }

    public int Lanes { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>From the centre line to the kerb.</summary>
    public float RoadHalf => Lanes * LaneWidth + ParkingWidth;

    public float PavementWidth => 3.5f + Lanes;

    /// <summary>The share of the spaces along the kerbs that hold a parked car.</summary>
    public float Parking { get; init; } = 0.25f;

    /// <summary>A strip of grass along each kerb, where hedges stand in place of planters and trees need no pits.</summary>
    public bool Verges { get; init; }

    public IReadOnlyList<CityBlock> Blocks => blocks;

    /// <summary>Between the centre lines of the outermost roads.</summary>
    public Plot Area => Plot.Between(Crossing(0, 0), Crossing(Columns, Rows));

    public CityBlock this[int column, int row] => Find(column, row) ?? throw new ArgumentException($"No block lies at {column}, {row}.");

    public CityBlock? Find(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows ? cells[column, row] : null;

    /// <summary>The middle of the crossing at the north-west corner of a block.</summary>
    public Vector3 Crossing(int column, int row) => new((column - Columns / 2f) * Pitch, 0, (Rows / 2f - row) * Pitch);

    /// <summary>
    /// Keeps furniture, trees and parked cars out of a plot, for something that is staged there. Call it before building.
    /// </summary>
    public void KeepClear(Plot plot) => cleared.Add(plot);

    /// <summary>Puts a prop down, unless its spot is kept clear.</summary>
    public void Put(Prop prop, Place at)
    {
        if (!cleared.Exists(plot => plot.Contains(at.Position))) Scenery.Put(prop, at);
    }

    public void Mark(Venue venue, Place at) => venues.Add((venue, at));

    /// <summary>The places of one kind that the districts have marked, from the north-west, row by row.</summary>
    public Place[] Places(Venue venue) => [.. venues.Where(marked => marked.Venue == venue).Select(marked => marked.Place)];

    /// <summary>
    /// Paves the roads and fills every block. The letters of <see cref="Districts.Legend"/> hold, unless given other meanings.
    /// </summary>
    public StreetGrid Build(params (char Letter, District District)[] legend)
    {
        Roads.Pave(this);
        foreach (var block in blocks)
        {
            var letter = char.ToLowerInvariant(block.Letter);
            var district = legend.Concat(Districts.Legend).FirstOrDefault(entry => entry.Letter == letter).District;
            (district ?? throw new ArgumentException($"No district has the letter '{block.Letter}'."))(block);
            Pavements.Lay(block);
        }
        return this;
    }
}

/// <summary>The kinds of place that a game may want to find in a town.</summary>
public enum Venue
{
    /// <summary>On the forecourt before the door, facing the street.</summary>
    Hospital,

    /// <summary>On the forecourt before the door, facing the street.</summary>
    PoliceStation,

    /// <summary>Before the counter of a kiosk, facing away from it.</summary>
    FirstAid,

    /// <summary>The middle of level ground that is clear for <see cref="CityBlock.StageRadius"/> all round.</summary>
    OpenGround,
}
