namespace Vantor.Content;

/// <summary>The carriageways of a grid. Their markings are drawn by the road pattern.</summary>
public static class Roads
{
    public static void Pave(StreetGrid grid)
    {
        for (var row = 0; row <= grid.Rows; row++)
        {
            for (var column = 0; column <= grid.Columns; column++)
            {
                var crossing = grid.Crossing(column, row);
                if (RunsEast(grid, column, row)) Stretch(grid, new(crossing, 90));
                if (RunsSouth(grid, column, row)) Stretch(grid, new(crossing, 180));
                if (!Meet(grid, column, row)) continue;
                var square = Plot.Around(crossing, 2 * grid.RoadHalf, 2 * grid.RoadHalf);
                grid.Scenery.Shell(square.Raised(0, 0), mesh => mesh.Cover(Covering.Asphalt).Floor(square, 0));
            }
        }
    }

    /// <summary>Whether any roads meet at a crossing.</summary>
    public static bool Meet(StreetGrid grid, int column, int row) =>
        RunsEast(grid, column, row) || RunsSouth(grid, column, row) || RunsEast(grid, column - 1, row) || RunsSouth(grid, column, row - 1);

    /// <summary>Whether a road leaves a crossing toward the east.</summary>
    public static bool RunsEast(StreetGrid grid, int column, int row) => grid.Find(column, row) != grid.Find(column, row - 1);

    public static bool RunsSouth(StreetGrid grid, int column, int row) => grid.Find(column, row) != grid.Find(column - 1, row);

    private static void Stretch(StreetGrid grid, Place start)
    {
        var (half, length) = (grid.RoadHalf, grid.Pitch / 2 - grid.RoadHalf);
        var middle = start.Then(new(0, 0, grid.Pitch / 2));
        var plot = Plot.Between(start.Point(new(-half, 0, -half)), start.Point(new(half, 0, grid.Pitch + half)));
        grid.Scenery.Solid(plot.Raised(StreetGrid.Bedrock, 0));
        grid.Scenery.Chart(plot, CityMap.Road);
        grid.Scenery.Shell(plot.Raised(0, 0), mesh =>
        {
            mesh.Cover(new(CityPalette.Asphalt, CityPattern.Road, Variant: grid.Lanes - 1));
            // Two halves, each counted from its own crossing.
            foreach (var way in (int[])[1, -1])
                mesh.Quad(Corner(-way, way), Corner(way, way), Corner(way, 0), Corner(-way, 0), new(-half, 0), new(half, length));
        });

        // Rounded, so that neighbouring pieces share their corners exactly and no crack opens between them.
        Vector3 Corner(int across, int along) => Vector3.Round(middle.Point(new(across * half, 0, along * length)) * 100) / 100;
    }
}
