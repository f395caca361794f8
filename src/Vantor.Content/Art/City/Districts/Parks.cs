/*
 * Fills a park block with a grid of lawns, each given one planting from a fixed cycle. Park lays
 * the walks, grass, lamps and benches that all lawns share, then hands the lawn to a method from
 * the table. Those methods add only what stands on the grass. A first-aid kiosk near the south
 * side completes the block.
 */
namespace Vantor.Content;

/// <summary>Lawns between gravel walks.</summary>
public static class Parks
{
    private const float LawnWidth = 46, WalkWidth = 4;

    /// <summary>
    /// The order is the layout: neighbours in the list land on cells that follow each other, and
    /// repeats make a planting more common.
    /// </summary>
    private static readonly Action<CityBlock, Plot>[] Lawns = [Grove, Meadow, Pond, Grove, Garden, Grove, Grove, Pond, Orchard];

    public static void Park(CityBlock block)
    {
        foreach (var (index, cell) in Cells(block).Index())
        {
            // Each cell gives up half a walk on every side, so two neighbours together make one of
            // full width.
            var lawn = cell.Inset(WalkWidth / 2);
            foreach (var walk in cell.Round(lawn)) block.Scenery.Ground(walk, Covering.Sand);
            block.Scenery.Ground(lawn, Covering.Grass);
            block.Line(StreetProps.ParkLamp, lawn.Inset(0.4f), 20);
            block.Line(StreetProps.Bench, lawn.Inset(0.6f), lawn.Width);
            // The shift of 4 gives the first cell the Garden, so a park of one cell has the
            // bandstand. The sixth cell wraps round to the first entry.
            Lawns[(index + 4) % Lawns.Length](block, lawn);
        }
        CivicBlocks.FirstAidKiosk(block, block.Lot.Side(Compass.South).At(8, -5));
    }

    /// <summary>Each is a lawn with its half of the walks round it.</summary>
    public static Plot[] Cells(CityBlock park) => park.Lot.Cells(LawnWidth);

    private static void Grove(CityBlock block, Plot lawn)
    {
        block.Scatter(CityTrees.Grown, lawn.Inset(2), 10, 0.8f);
        block.Scatter([CityTrees.Bush, CityTrees.Bush, ParkProps.Boulder], lawn.Inset(2), 12, 0.6f);
    }

    private static void Meadow(CityBlock block, Plot lawn)
    {
        foreach (var corner in lawn.Inset(4).Corners()) block.Put(block.Dice.Pick(CityTrees.Grown), corner);
        // Marked as open ground only where the stage fits with 2 to spare on each side.
        if (MathF.Min(lawn.Width, lawn.Depth) > 2 * CityBlock.StageRadius + 4) block.Mark(Venue.OpenGround, lawn.Centre);
    }

    private static void Pond(CityBlock block, Plot lawn)
    {
        ParkProps.Pond(block.Scenery, lawn.At(0.5f, 0.5f, StreetGrid.KerbHeight), MathF.Min(lawn.Width, lawn.Depth) * 0.34f);
        foreach (var corner in lawn.Inset(5).Corners()) block.Put(block.Dice.Pick(CityTrees.Grown), corner);
    }

    private static void Garden(CityBlock block, Plot lawn)
    {
        block.Put(ParkProps.Bandstand, lawn.Centre);
        block.Line(StreetProps.Planter, Plot.Around(lawn.Centre, 16, 16), 5);
        block.Line(CityTrees.Cherry, lawn.Inset(5), 9);
    }

    private static void Orchard(CityBlock block, Plot lawn) =>
        block.Scatter([CityTrees.Cherry, CityTrees.Maple, CityTrees.Fir], lawn.Inset(2), 8, 0.8f);
}
