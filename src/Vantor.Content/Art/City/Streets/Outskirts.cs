/*
 * Paves a promenade as wide as a pavement, spreads grass and trees over the cells beyond it and a
 * belt 36 deep, then runs meadow 2500 further. The unseen fence stands halfway through the belt,
 * so its outer trees can be seen but not reached.
 */
namespace Vantor.Content;

/// <summary>Ends a town inland: a pavement, woods, meadows and hills, inside an unseen boundary.</summary>
public static class Outskirts
{
    private const float Woods = 36, Horizon = 2500;

    public static void Surround(StreetGrid grid)
    {
        var (scenery, edge, dice) = (grid.Scenery, new TownEdge(grid, grid.PavementWidth), new Dice(3));
        foreach (var (plot, _) in edge.Promenade) Waterfront.Pave(scenery, plot);
        var woods = edge.Area.Inset(-Woods);
        foreach (var plot in edge.Outside.Concat(woods.Round(edge.Area)))
        {
            scenery.Ground(plot, Covering.Grass);
            foreach (var cell in plot.Cells((int)(plot.Width / 11), (int)(plot.Depth / 11)))
            {
                var at = cell.At(dice.Range(0.2f, 0.8f), dice.Range(0.2f, 0.8f), StreetGrid.KerbHeight);
                if (dice.Chance(0.6f)) grid.Put(dice.Pick(CityTrees.Grown), new(at, 90 * dice.Range(0, 4)));
            }
        }
        foreach (var meadow in woods.Inset(-Horizon).Round(woods)) scenery.Ground(meadow, Covering.Grass);
        // The corner lies farthest from the centre, so hills starting 10 past it stay clear of the
        // woods.
        TownEdge.Hills(scenery, (woods.At(1, 1) - woods.Centre).Length() + 10, 70, 0);
        TownEdge.Fence(scenery, woods.Inset(Woods / 2));
    }
}
