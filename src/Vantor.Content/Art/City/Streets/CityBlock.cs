namespace Vantor.Content;

/// <summary>One block of a street grid: a pavement round a lot. Traffic keeps right, so it runs clockwise round the block.</summary>
public sealed class CityBlock(StreetGrid grid, char letter, int column, int row, Plot kerb, Dice dice)
{
    public const float StageRadius = 15;

    private readonly List<Building> buildings = [];

    public StreetGrid Grid => grid;

    public Scenery Scenery => grid.Scenery;

    public char Letter => letter;

    public int Column => column;

    public int Row => row;

    public Dice Dice => dice;

    public Plot Kerb => kerb;

    /// <summary>What lies inside the pavement.</summary>
    public Plot Lot => kerb.Inset(grid.PavementWidth);

    public IReadOnlyList<Building> Buildings => buildings;

    /// <summary>The middle of the pavement, so far clockwise from the middle of a side, facing the road.</summary>
    public Place Pavement(Compass side, float along = 0) => kerb.Side(side, StreetGrid.KerbHeight).At(along, -grid.PavementWidth / 2);

    /// <summary>In the road beside a side, facing the way that the traffic goes. Lane 0 is nearest to the kerb.</summary>
    public Place Lane(Compass side, float along = 0, int lane = 0) =>
        kerb.Side(side).At(along, StreetGrid.ParkingWidth + (lane + 0.5f) * StreetGrid.LaneWidth, 90);

    /// <summary>A parking space at the kerb.</summary>
    public Place Space(Compass side, float along = 0) => kerb.Side(side).At(along, StreetGrid.ParkingWidth / 2, 90);

    /// <summary>Raises a building. Its fronts are the sides that lie on the pavement, unless they are given.</summary>
    public Building Raise(BuildingFamily family, Plot plot, int storeys, params Compass[] fronts)
    {
        var building = new Building(Scenery, plot, dice, fronts.Length > 0 ? fronts : StreetSides(plot));
        family(building, storeys);
        buildings.Add(building);
        return building;
    }

    public Compass[] StreetSides(Plot plot) => [.. Plot.Sides.Where(side => plot.GapTo(Lot, side) < 1)];

    /// <summary>Stands a prop on the ground of the block.</summary>
    public void Put(Prop prop, Vector3 at, float yaw = 0) => grid.Put(prop, new(at with { Y = StreetGrid.KerbHeight }, yaw));

    /// <summary>Strews props over a plot, about a spacing apart.</summary>
    public void Scatter(IReadOnlyList<Prop> props, Plot plot, float spacing, float share = 1)
    {
        foreach (var cell in plot.Cells(spacing))
            if (dice.Chance(share)) Put(dice.Pick(props), cell.At(dice.Range(0.2f, 0.8f), dice.Range(0.2f, 0.8f)), 90 * dice.Range(0, 4));
    }

    /// <summary>Lines the edge of a plot with a prop, facing inward.</summary>
    public void Line(Prop prop, Plot plot, float spacing, float margin = 0)
    {
        foreach (var side in Plot.Sides.Select(side => plot.Side(side, StreetGrid.KerbHeight)))
            foreach (var along in side.Spaced(spacing, margin)) grid.Put(prop, side.At(along, 0, 180));
    }

    public void Mark(Venue venue, Vector3 at, float yaw = 0) => grid.Mark(venue, new(at with { Y = StreetGrid.KerbHeight }, yaw));
}
