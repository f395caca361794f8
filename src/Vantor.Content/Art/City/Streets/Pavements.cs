/*
 * Builds the raised ring between a block's kerb and its lot, then furnishes it. Lay makes the
 * solid strips and the visible shell, then has Furnish set out props and parked cars for each side
 * in turn. The dice are the block's own and its district draws from them first, so one draw more
 * or fewer changes what follows. Props go through the grid's Put, which drops those in cleared
 * plots after their draws are made.
 */
namespace Vantor.Content;

/// <summary>The pavement round a block, with all that stands along its kerb.</summary>
public static class Pavements
{
    private const float KerbWidth = 0.3f, FurnitureLine = -0.85f, FurnitureSpacing = 4.6f, SpaceLength = 4.6f, CornerGap = 7;

    // A verge stops short of the corners, where people cross.
    private const float VergeFrom = -0.35f, VergeTo = -1.45f, VergeGap = 8;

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
            // The edit below starts at this mark, so it leaves the kerb and outer paving alone.
            // With one lane the pavement is 4.5 wide and this last strip runs from 2.9 to 4.5
            // behind the kerb. Just its inner edge lies in the lot widened by 0.1, so the shade
            // fades in across 1.6.
            var mark = mesh.Mark;
            mesh.Moulding(kerb, top, (1.6f - width, 0), (-width, 0));
            // The paving darkens toward the feet of the walls.
            mesh.Edit(mark, vertex =>
                lot.Inset(-0.1f).Contains(vertex.Position) ? vertex with { Colour = vertex.Colour.Shade(0.8f) } : vertex);
            if (block.Grid.Verges) Verges(mesh, kerb);
        });
        foreach (var side in Plot.Sides) Furnish(block, side);
    }

    private static void Furnish(CityBlock block, Compass side)
    {
        var (grid, dice, kerb) = (block.Grid, block.Dice, block.Kerb.Side(side, StreetGrid.KerbHeight));
        grid.Put(StreetProps.TrafficLight, kerb.At(kerb.Length / 2 - 4.6f, -0.5f));

        grid.Put(StreetProps.Manhole, block.Lane(side, kerb.Length * dice.Range(-0.4f, 0.4f), dice.Range(0, grid.Lanes)));

        var tree = dice.Pick(CityTrees.OfStreets);
        // Picked without the dice, so that a verge leaves the rest of the street as it was.
        var hedge = StreetProps.Hedges[(block.Column + 3 * block.Row + (int)side) % StreetProps.Hedges.Length];
        // Slot 5 leaves 1 when divided by 4, so a bus stop takes the place of small furniture, not
        // of a lamp or a tree. No slot matches -1.
        var stop = dice.Chance(0.3f) ? 5 : -1;
        foreach (var (index, along) in kerb.Spaced(FurnitureSpacing, CornerGap).Index())
        {
            var at = kerb.At(along, FurnitureLine);
            if (index % 4 == 0) grid.Put(StreetProps.Lamp, at);
            else if (index == stop) grid.Put(StreetProps.BusStop, at);
            else if (index % 4 == 2) Plant(grid, tree, kerb.At(along, FurnitureLine - 0.1f, 90 * dice.Range(0, 4)));
            else if (dice.Chance(0.65f)) grid.Put(dice.Pick(StreetProps.Small), kerb.At(along, FurnitureLine, 180));

            // A hedge stands in the gap before each tree, as far as the verge goes.
            var gap = along + FurnitureSpacing / 2;
            // On a kerb 60 long the verge ends 22 from the middle, and a hedge must be centred
            // less than 20.7 from it, which leaves 1.3 for its own half.
            if (grid.Verges && index % 4 == 1 && index != stop && MathF.Abs(gap) < kerb.Length / 2 - VergeGap - 1.3f)
                grid.Put(hedge, kerb.At(gap, (VergeFrom + VergeTo) / 2));
        }
        foreach (var along in kerb.Spaced(SpaceLength, CornerGap + 2))
            if (dice.Chance(grid.Parking)) grid.Put(dice.Pick(ParkedCars.All), block.Space(side, along));
    }

    private static void Plant(StreetGrid grid, Prop tree, Place at)
    {
        grid.Put(tree, at);
        if (!grid.Verges) grid.Put(StreetProps.TreePit, at);
    }

    private static void Verges(MeshBuilder mesh, Plot kerb)
    {
        mesh.Cover(Covering.Grass);
        foreach (var side in Plot.Sides.Select(side => kerb.Side(side, StreetGrid.KerbHeight)))
        {
            var reach = side.Length / 2 - VergeGap;
            if (reach <= 0) continue;
            var verge = Plot.Between(side.At(-reach, VergeFrom).Position, side.At(reach, VergeTo).Position);
            // Lifted by 0.004, because grass in the same plane as the paving would flicker.
            mesh.Floor(verge, StreetGrid.KerbHeight + 0.004f);
        }
    }
}
