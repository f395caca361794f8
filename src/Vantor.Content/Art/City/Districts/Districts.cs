using static Vantor.Content.BuildingFamilies;

namespace Vantor.Content;

/// <summary>The kinds of built-up block, and the letters that stand for all kinds on a map.</summary>
public static class Districts
{
    public static readonly (char Letter, District District)[] Legend =
    [
        ('g', Financial), ('d', Deco), ('m', Midtown), ('b', BrickQuarter), ('o', OldTown), ('w', Docks), ('s', Suburb),
        ('p', Parks.Park), ('q', Squares.Plaza), ('l', Squares.CarPark), ('c', Squares.Courts), ('e', Empty),
        ('h', CivicBlocks.Hospital), ('j', CivicBlocks.PoliceStation),
    ];

    private const float TowerWidth = 36, TerraceWidth = 15;
    private static readonly BuildingFamily[] Terraces = [WalkUp, WalkUp, WalkUp, Mansion];

    /// <summary>The tallest towers, mostly of glass.</summary>
    public static void Financial(CityBlock block) =>
        Towers(block, block.Lot, 0.95f, 52, 102, GlassTower, GlassTower, GlassTower, GlassTower, Offices);

    public static void Deco(CityBlock block) =>
        Towers(block, block.Lot, 0.9f, 50, 92, DecoTower, DecoTower, DecoTower, DecoTower, Apartments);

    /// <summary>Towers of every family, with old terraces left between them.</summary>
    public static void Midtown(CityBlock block) => Towers(block, block.Lot, 0.72f, 40, 72, DecoTower, GlassTower, Offices, Apartments);

    public static void BrickQuarter(CityBlock block) =>
        Towers(block, block.Lot, 0.62f, 37, 60, Apartments, Apartments, Apartments, DecoTower, Offices);

    /// <summary>Low terraces round a yard.</summary>
    public static void OldTown(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Pavement);
        Terrace(block, block.Lot, 4, 8, WalkUp, WalkUp, Mansion, Mansion);
    }

    public static void Docks(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Asphalt);
        var plots = block.Lot.Cells(TowerWidth);
        var yard = plots.Length > 1 ? block.Dice.Range(0, plots.Length) : -1;
        foreach (var (index, plot) in plots.Index())
        {
            if (index == yard) HarbourProps.Stack(block, plot.Inset(3));
            else block.Raise(Warehouse, plot.Inset(0.9f), block.Dice.Range(3, 9));
        }
    }

    /// <summary>Houses in gardens.</summary>
    public static void Suburb(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Grass);
        foreach (var garden in block.Lot.Cells(17))
        {
            if (block.StreetSides(garden) is not [var front, ..])
            {
                block.Scatter(CityTrees.OfParks, garden, 8, 0.7f);
                continue;
            }
            block.Raise(House, Plot.Around(garden.Centre, block.Dice.Range(8f, 11f), block.Dice.Range(8f, 10f)), block.Dice.Range(2, 4),
                front);
            var edge = garden.Side(front, StreetGrid.KerbHeight);
            foreach (var way in (int[])[-1, 1]) block.Grid.Put(ParkProps.Fence, edge.At(way * 4.2f, -0.3f));
            block.Grid.Put(CityTrees.Bush, edge.At(-3, -2.4f));
            block.Grid.Put(block.Dice.Pick(CityTrees.OfParks), edge.At(edge.Length / 2 - 1.4f, -2));
        }
    }

    /// <summary>A bare paved lot, for a level to build on.</summary>
    public static void Empty(CityBlock block) => block.Scenery.Ground(block.Lot, Covering.Pavement);

    /// <summary>Paves a plot and gives a share of it to towers, so many storeys high, and the rest to terraces.</summary>
    public static void Towers(CityBlock block, Plot area, float share, int lowest, int highest, params BuildingFamily[] families)
    {
        block.Scenery.Ground(area, Covering.Pavement);
        foreach (var plot in area.Cells(TowerWidth))
        {
            if (block.Dice.Chance(share)) block.Raise(block.Dice.Pick(families), plot, block.Dice.Range(lowest, highest + 1));
            else Terrace(block, plot, 5, 11, Terraces);
        }
    }

    /// <summary>Narrow buildings, wall to wall, wherever a plot lies on the street. The ground is the caller's to lay.</summary>
    public static void Terrace(CityBlock block, Plot area, int lowest, int highest, params BuildingFamily[] families)
    {
        foreach (var plot in area.Cells(TerraceWidth))
        {
            if (block.StreetSides(plot).Length > 0) block.Raise(block.Dice.Pick(families), plot, block.Dice.Range(lowest, highest + 1));
            else block.Scatter(CityTrees.OfParks, plot.Inset(2), 12);
        }
    }
}
