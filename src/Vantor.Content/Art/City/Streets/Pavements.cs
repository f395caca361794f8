namespace Vantor.Content;

/// <summary>The pavement round a block, with all that stands along its kerb.</summary>
public static class Pavements
{
    private const float KerbWidth = 0.3f, FurnitureLine = -0.85f, FurnitureSpacing = 4.6f, SpaceLength = 4.6f, CornerGap = 7;

    public static void Lay(CityBlock block)
    {
        var (kerb, lot, top) = (block.Kerb, block.Lot, StreetGrid.KerbHeight);
        block.Scenery.Chart(kerb, CityMap.GroundColour(Covering.Pavement));
        foreach (var strip in kerb.Round(lot)) block.Scenery.Solid(strip.Raised(StreetGrid.Bedrock, top));
        block.Scenery.Shell(kerb.Raised(0, top), mesh =>
        {
            var width = block.Grid.PavementWidth;
            mesh.Paint(CityPalette.Concrete.Shade(1.08f)).Moulding(kerb, 0, (0, -0.1f), (0, top), (-KerbWidth, top));
            mesh.Cover(Covering.Pavement).Moulding(kerb, top, (-KerbWidth, 0), (1.6f - width, 0));
            var mark = mesh.Mark;
            mesh.Moulding(kerb, top, (1.6f - width, 0), (-width, 0));
            // The paving darkens toward the feet of the walls.
            mesh.Edit(mark, vertex =>
                lot.Inset(-0.1f).Contains(vertex.Position) ? vertex with { Colour = vertex.Colour.Shade(0.8f) } : vertex);
        });
        foreach (var side in Plot.Sides) Furnish(block, side);
    }

    private static void Furnish(CityBlock block, Compass side)
    {
        var (grid, dice, kerb) = (block.Grid, block.Dice, block.Kerb.Side(side, StreetGrid.KerbHeight));
        grid.Put(StreetProps.TrafficLight, kerb.At(kerb.Length / 2 - 4.6f, -0.5f));

        grid.Put(StreetProps.Manhole, block.Lane(side, kerb.Length * dice.Range(-0.4f, 0.4f), dice.Range(0, grid.Lanes)));

        var tree = dice.Pick(CityTrees.OfStreets);
        var stop = dice.Chance(0.3f) ? 5 : -1;
        foreach (var (index, along) in kerb.Spaced(FurnitureSpacing, CornerGap).Index())
        {
            var at = kerb.At(along, FurnitureLine);
            if (index % 4 == 0) grid.Put(StreetProps.Lamp, at);
            else if (index == stop) grid.Put(StreetProps.BusStop, at);
            else if (index % 4 == 2) Plant(grid, tree, kerb.At(along, FurnitureLine - 0.1f, 90 * dice.Range(0, 4)));
            else if (dice.Chance(0.65f)) grid.Put(dice.Pick(StreetProps.Small), kerb.At(along, FurnitureLine, 180));
        }
        foreach (var along in kerb.Spaced(SpaceLength, CornerGap + 2))
            if (dice.Chance(grid.Parking)) grid.Put(dice.Pick(ParkedCars.All), block.Space(side, along));
    }

    private static void Plant(StreetGrid grid, Prop tree, Place at)
    {
        grid.Put(tree, at);
        grid.Put(StreetProps.TreePit, at);
    }
}
