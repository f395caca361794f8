using static Vantor.Content.BuildingFamilies;

namespace Vantor.Content;

/// <summary>Open ground where something can happen, with a row of buildings behind it on the north side.</summary>
public static class Squares
{
    // The side of the paved island in a car park: it leaves the stage clear and the rows of bays free.
    private const float IslandSize = 36;

    public static void Plaza(CityBlock block)
    {
        var square = OpenUp(block);
        var middle = square.Inset(5);
        foreach (var border in square.Round(middle)) block.Scenery.Ground(border, Covering.Pavement);
        block.Scenery.Ground(middle, Covering.Terracotta);
        if (middle.Depth > 26) block.Put(ParkProps.CompassRose, square.Centre);
        block.Line(CityTrees.Cherry, square.Inset(2.5f), 11, 3);
        block.Line(StreetProps.Bench, square.Inset(4.2f), 11, 7);
        block.Line(StreetProps.ParkLamp, middle, 20);
        var wing = (square.Width / 2 + CityBlock.StageRadius) / 2 - 0.5f;
        block.Put(ParkProps.Fountain, square.Centre + Vector3.Left * wing);
        block.Scatter([StreetProps.Parasol], Plot.Around(square.Centre + Vector3.Right * wing, 7, square.Depth / 2), 4.5f, 0.8f);
        CivicBlocks.FirstAidKiosk(block, middle.Side(Compass.South).At(-middle.Width / 2 + 3, -2.5f));
    }

    public static void CarPark(CityBlock block)
    {
        var lot = OpenUp(block);
        // A paved island in the middle, ringed with trees and planters, gives a fight there a floor and the lot a landmark.
        var island = Plot.Around(lot.Centre, IslandSize, MathF.Min(IslandSize, lot.Depth - 10));
        foreach (var rest in lot.Round(island)) block.Scenery.Ground(rest, Covering.Asphalt);
        block.Scenery.Ground(island, Covering.Terracotta);
        if (island.Depth > 26) block.Put(ParkProps.CompassRose, island.Centre);
        block.Line(CityTrees.Plane, island.Inset(1.2f), 11, 4);
        block.Line(StreetProps.Planter, island.Inset(1.2f), 11, 9.5f);
        foreach (var row in ((Compass[])[Compass.East, Compass.West]).Select(side => lot.Side(side, StreetGrid.KerbHeight)))
        {
            foreach (var along in row.Spaced(2.4f, 2))
            {
                block.Grid.Put(ParkProps.ParkingBay, row.At(along, -3));
                if (block.Dice.Chance(0.55f)) block.Grid.Put(block.Dice.Pick(ParkedCars.All), row.At(along, -3));
            }
        }
        foreach (var corner in lot.Inset(8, 2).Corners()) block.Put(StreetProps.Lamp, corner, corner.Z < lot.Centre.Z ? 0 : 180);
    }

    /// <summary>A painted ball court on a green.</summary>
    public static void Courts(CityBlock block)
    {
        var green = OpenUp(block);
        var court = Plot.Around(green.Centre, 36, 22);
        foreach (var verge in green.Round(court)) block.Scenery.Ground(verge, Covering.Grass);
        block.Scenery.Ground(court, Covering.Asphalt with { Colour = CityPalette.Teal.LerpTo(CityPalette.Slate, 0.5f) });
        block.Put(ParkProps.Court, court.Centre);
        block.Line(CityTrees.Plane, green.Inset(2), 10);
        block.Line(StreetProps.Bench, court.Inset(-1, -5), 18);
    }

    /// <summary>Builds the row at the back, towering where there is room for it, and marks the middle of what is left.</summary>
    private static Plot OpenUp(CityBlock block)
    {
        var roomy = block.Lot.Depth > 65;
        var depth = roomy ? 26 : 11;
        var (back, open) = (block.Lot.Strip(Compass.North, depth), block.Lot.Less(Compass.North, depth));
        block.Scenery.Ground(back, Covering.Pavement);
        foreach (var plot in back.Cells(Frontage.Parts(back.Width, roomy ? 36 : 15), 1))
        {
            var family = block.Dice.Pick<BuildingFamily>(roomy ? [GlassTower, Apartments, Offices] : [WalkUp, Mansion]);
            block.Raise(family, plot, roomy ? block.Dice.Range(40, 62) : block.Dice.Range(4, 8),
                [Compass.South, .. block.StreetSides(plot)]);
        }
        block.Mark(Venue.OpenGround, open.Centre);
        return open;
    }
}
