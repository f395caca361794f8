/*
 * Fills the blocks that Quay maps to its own letters, each method laying ground, buildings and
 * props on the block it is given. Forecourt, Market and ClockSquare mix the block's lot with fixed
 * town coordinates, so each fits only the one block that has its letter in the plan. Stacks works
 * from the lot alone, because its letter appears twice. The fixed places are public so that other
 * code can use them, as Quay does to keep streets clear.
 */
using static Vantor.Content.BuildingFamilies;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The blocks that are the quay's own, and the places in them that the level needs.</summary>
public static class QuayBlocks
{
    public const int ClockStoreys = 14;
    /// <summary>
    /// The 6 is the ashlar storey that ClockSquare sets on top of the brick ones. The two must
    /// agree, because the clock faces are hung by this height.
    /// </summary>
    public const float ClockHeight = ClockStoreys * Building.Storey + 6;

    /// <summary>The middle of the row of cars on the forecourt.</summary>
    public static readonly Vector3 Showground = Quay.At(150, -228);

    public static readonly Vector3 MarketArch = Quay.At(50, 15), MarketMiddle = Quay.At(50, 42);
    public static readonly Vector3 SquareMiddle = Quay.At(-155, -58);
    public static readonly Plot ClockTower = Plot.Around(Quay.At(-123, -30), 14, 14);

    /// <summary>Where a car stands, with its nose to the road.</summary>
    public static Place Bay(int car) => new(Showground + Vector3.Right * (car - 3.5f) * 7);

    public static void Forecourt(CityBlock block)
    {
        var (scenery, front) = (block.Scenery, block.Lot.Strip(Compass.North, 28));
        // From the road inward the lot is cut into 28 of forecourt, 16 of showroom and the rest
        // for houses, so the 44 is 28 + 16 and has to follow both.
        var (hall, back) = (block.Lot.Less(Compass.North, 28).Strip(Compass.North, 16), block.Lot.Less(Compass.North, 44));
        // The cars stand on a paved band, so that the row reads as a showground and not as a bare yard.
        var band = Plot.Around(Showground, 66, 10);
        foreach (var rest in front.Round(band)) scenery.Ground(rest, Covering.Asphalt with { Colour = Slate.LerpTo(Concrete, 0.45f) });
        scenery.Ground(band, Covering.Terracotta);
        scenery.Ground(block.Lot.Less(Compass.North, 28), Covering.Pavement);
        Districts.Terrace(block, back, 4, 7, WalkUp, Mansion);
        block.Raise((building, _) =>
            building.Storeys(2, new(Teal, CityPattern.CurtainWall), 2.6f).Storeys(1, new(Chalk, CityPattern.Ribs), 3.6f)
            .Cornice(Crimson, 0.3f).Close().Clutter(RoofProps.Cooler, RoofProps.Skylight), hall.Inset(6, 0), 0, Compass.North);
        QuayProps.Board(scenery.Root, hall.Side(Compass.North).At(0, 0.1f, up: 5.4f), "QUAYSIDE MOTORS", Crimson, 18);
        // Bay centres the row of eight on Showground: cars 0 and 7 stand 24.5 to either side,
        // within the band's 33.
        for (var car = 0; car < 8; car++)
        {
            var bay = Bay(car);
            // Drawn about the bay's own origin, which is why the plot is centred on default and
            // not on Showground.
            scenery.Detail(bay, 4, mesh => mesh.Paint(Gold).Moulding(Plot.Around(default, 3, 5), 0.015f, (0.14f, 0), (0, 0)));
            scenery.Put(StreetProps.Planter, bay.Then(new(0, 0, -11)));
        }
        foreach (var z in (float[])[-4, 9])
            Lanterns.OnPoles(scenery, Showground + new Vector3(-31, 0, z), Showground + new Vector3(31, 0, z), 7.5f);
        foreach (var side in (Compass[])[Compass.East, Compass.West])
            foreach (var along in front.Side(side).Spaced(8))
                scenery.Put(CityTrees.Palm, front.Side(side, Quay.Ground).At(along, -2, along * 40));
    }

    public static void Market(CityBlock block)
    {
        var (scenery, square) = (block.Scenery, block.Lot.Less(Compass.North, 16).Inset(15, 0));
        scenery.Ground(square, Covering.Pavement with { Colour = Sandstone });
        var rows = block.Lot.Round(square);
        // Round gives the north, east, south and west rows in that order. The south one is
        // skipped, since the square runs right to that edge of the lot and leaves the way in from
        // the arch open.
        foreach (var (row, facing) in new[] { (rows[0], Compass.South), (rows[1], Compass.West), (rows[3], Compass.East) })
        {
            scenery.Ground(row, Covering.Pavement);
            foreach (var plot in row.Cells(Frontage.Parts(row.Width, 15), Frontage.Parts(row.Depth, 15)))
            {
                // Low in the east, to let the sun in.
                var storeys = facing == Compass.West ? 3 : block.Dice.Range(4, 6);
                block.Raise(block.Dice.Pick<BuildingFamily>([Mansion, Mansion, WalkUp]), plot, storeys,
                    [facing, .. block.StreetSides(plot)]);
            }
        }
        // Stalls line three edges of the ring; the south edge stays free towards the arch.
        var ring = Plot.Around(MarketMiddle, 26, 34);
        foreach (var edge in ((Compass[])[Compass.North, Compass.East, Compass.West]).Select(side => ring.Side(side, Quay.Ground)))
        {
            foreach (var along in edge.Spaced(5.6f, 1))
            {
                scenery.Put(block.Dice.Pick(QuayProps.Stalls), edge.At(along, 0, 180));
                if (block.Dice.Chance(0.5f)) scenery.Put(QuayProps.Crate, edge.At(along + 1, 1.6f));
            }
        }
        // The strings zigzag up the ring, each starting at the height where the last one ended: 0
        // to 1/6, then 2/6 to 1/6, then 2/6 to 3/6. The ends lie 5% outside the ring, which puts
        // the poles behind the stalls.
        for (var i = 0; i < 6; i++)
            Lanterns.OnPoles(scenery, ring.At(-0.05f, (i + i % 2) / 6f, Quay.Ground), ring.At(1.05f, (i + 1 - i % 2) / 6f, Quay.Ground),
                5.4f);
        block.Put(ParkProps.CompassRose, MarketMiddle);
        foreach (var corner in square.Inset(4).Corners()) block.Put(CityTrees.Cherry, corner);
        QuayProps.Arch(scenery, new(MarketArch, 180), "LANTERN MARKET", Crimson, 11);
    }

    /// <summary>An open square under a clock tower, where the tutorial teaches the climb and the fight.</summary>
    public static void ClockSquare(CityBlock block)
    {
        var green = Plot.Around(SquareMiddle, 34, 34);
        foreach (var walk in block.Lot.Round(green)) block.Scenery.Ground(walk, Covering.Pavement);
        block.Scenery.Ground(green, Covering.Terracotta);
        block.Put(ParkProps.CompassRose, SquareMiddle);
        block.Line(CityTrees.Cherry, green.Inset(-3), 13);
        block.Line(StreetProps.Bench, green.Inset(-1), 17);
        // The 26 left off in the east keeps the houses out of the corner where ClockTower stands.
        foreach (var plot in block.Lot.Strip(Compass.North, 14).Less(Compass.East, 26).Cells(3, 1))
            block.Raise(Mansion, plot, block.Dice.Range(3, 6), Compass.South, Compass.North);
        block.Raise((tower, storeys) => tower.Storeys(storeys, new(Brick, CityPattern.DecoWindows, 2.8f)).Cornice(Cream, 0.15f)
            .Storeys(1, Covering.Ashlar, 6).Quoins(new(Cream, CityPattern.Stone), 0, 1.4f).Cornice(Cream, 0.3f).Close(), ClockTower,
                ClockStoreys);
        foreach (var side in Plot.Sides) block.Scenery.Sign(CitySigns.Clock, ClockTower.Side(side, ClockHeight - 5.4f).At(0, 0.06f), 4.6f);
    }

    /// <summary>A block of nothing but containers.</summary>
    public static void Stacks(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Asphalt);
        // The filter runs lazily, so each cell's chance is rolled just before its pile is.
        // Gathering the cells into a list first would change the order of the rolls, and with it
        // the layout.
        foreach (var cell in block.Lot.Inset(2).Cells(10, 6).Where(_ => block.Dice.Chance(0.75f)))
            QuayProps.Containers(block.Scenery, block.Dice, cell.At(0.5f, 0.5f, Quay.Ground), block.Dice.Range(1, 5));
        block.Line(QuayProps.Floodlight, block.Lot, 36);
    }
}
