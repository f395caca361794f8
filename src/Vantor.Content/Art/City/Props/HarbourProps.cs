using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What stands on the docks and along the shore.</summary>
public static class HarbourProps
{
    private static readonly Vector3 Container = new(2.4f, 2.4f, 7);

    /// <summary>Rows of shipping containers, piled up to three high, with lanes between them.</summary>
    public static void Stack(CityBlock block, Plot yard)
    {
        foreach (var cell in yard.Cells(Frontage.Parts(yard.Width, 5), Frontage.Parts(yard.Depth, 10)))
        {
            var plot = Plot.Around(cell.Centre, Container.X, Container.Z);
            for (int level = 0, levels = block.Dice.Range(0, 4); level < levels; level++)
            {
                var foot = StreetGrid.KerbHeight + level * Container.Y;
                block.Scenery.Slab(plot.Raised(foot, foot + Container.Y), new(block.Dice.Pick(Accents), CityPattern.Ribs));
            }
        }
    }
}
