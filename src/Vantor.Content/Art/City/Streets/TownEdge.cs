namespace Vantor.Content;

/// <summary>
/// The ground round a street grid, cut into cells: a promenade along the outer roads, and whatever lies beyond it.
/// Along each axis the cells come in fours: promenade, road, promenade, and the middle of a block.
/// </summary>
public sealed class TownEdge(StreetGrid grid, float width)
{
    private const float Ceiling = 520, WallThickness = 20;
    private static readonly (int X, int Y)[] Steps = [(0, -1), (1, 0), (0, 1), (-1, 0)];
    private static readonly (float Radius, float Height)[] Hillside = [(1, -0.02f), (0.6f, 0.42f), (0.35f, 0.78f), (0.15f, 0.96f), (0, 1)];

    /// <summary>All the cells together.</summary>
    public Plot Area => grid.Area.Inset(-grid.RoadHalf - width);

    /// <summary>The cells of the promenade, each with the sides on which the town ends.</summary>
    public IEnumerable<(Plot Plot, Compass[] Brinks)> Promenade =>
        from cell in Cells
        where !InTown(cell.X, cell.Y) && !Beyond(cell.X, cell.Y)
        select (PlotOf(cell), Array.FindAll(Plot.Sides, side => Beyond(cell.X + Steps[(int)side].X, cell.Y + Steps[(int)side].Y)));

    public IEnumerable<Plot> Outside => Cells.Where(cell => Beyond(cell.X, cell.Y)).Select(PlotOf);

    private IEnumerable<(int X, int Y)> Cells =>
        from y in Enumerable.Range(0, grid.Rows * 4 + 3) from x in Enumerable.Range(0, grid.Columns * 4 + 3) select (x, y);

    /// <summary>Unseen walls and a lid. Casts ignore them, so no web sticks to thin air.</summary>
    public static void Fence(Scenery scenery, Plot plot)
    {
        var node = new Node("Boundary", scenery.Root) { Layer = Layers.Unprobed };
        var outer = plot.Inset(-WallThickness);
        var lid = outer.Raised(Ceiling, Ceiling + WallThickness);
        foreach (var box in outer.Round(plot).Select(wall => wall.Raised(-50, Ceiling)).Append(lid))
            node.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
    }

    /// <summary>A ring of hills that closes the horizon.</summary>
    public static void Hills(Scenery scenery, float radius, float height, float foot)
    {
        var dice = new Dice(7);
        for (var heading = 0; heading < 360; heading += 12)
        {
            var (width, rise) = (MathF.Max(radius * 0.2f, height * 1.7f) * dice.Range(0.85f, 1.4f), height * dice.Range(0.35f, 1));
            var at = Quaternion.Yaw(heading) * new Vector3(0, foot, radius + width * dice.Range(1, 1.9f));
            var woods = Covering.Grass with { Colour = CityPalette.Pine.LerpTo(CityPalette.Lawn, dice.Range(0.15f, 0.7f)) };
            scenery.Shell(Plot.Around(at, 2 * width, 2 * width).Raised(foot - 5, rise), mesh => mesh.Cover(woods)
                .Revolve(at, 13, [.. Hillside.Select(point => (point.Radius * width, point.Height * rise))]));
        }
    }

    private bool InTown(int x, int y) =>
        grid.Find((x - 1) >> 2, (y - 1) >> 2) is not null || grid.Find((x - 2) >> 2, (y - 2) >> 2) is not null
        || grid.Find((x - 1) >> 2, (y - 2) >> 2) is not null || grid.Find((x - 2) >> 2, (y - 1) >> 2) is not null;

    private bool Beyond(int x, int y)
    {
        for (var i = 0; i < 9; i++)
            if (InTown(x + i % 3 - 1, y + i / 3 - 1)) return false;
        return true;
    }

    private Plot PlotOf((int X, int Y) cell) => Plot.Between(Corner(cell.X, cell.Y), Corner(cell.X + 1, cell.Y + 1));

    private Vector3 Corner(int x, int y) => grid.Crossing(x / 4, y / 4) + new Vector3(Offset(x), 0, -Offset(y));

    private float Offset(int index) => (index % 4 < 2 ? -1 : 1) * (grid.RoadHalf + (index % 4 is 0 or 3 ? width : 0));
}
