/*
 * Fills the town's lots with buildings and props, through builders that Legend ties to letters of
 * the map. A block builder lays the ground on its lot, then raises houses or puts props on it.
 * HarbourHouse works one level lower: Painted and HighStreet hand it on as a method, to be run for
 * a plot with a number of storeys. Random choices come from the dice of the block or building,
 * while a stall seeds its own.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The blocks that make the town its own: low painted houses under red roofs, a church, a market and a depot.</summary>
public static class TownDistricts
{
    public static readonly (char Letter, District District)[] Legend =
    [
        ('r', Painted), ('o', HighStreet), ('k', TownLandmarks.Church), ('m', Market), ('u', TownLandmarks.BuildingSite), ('y', Depot),
        ('f', Landmarks.Funfair),
    ];

    /// <summary>
    /// The last wash repeats the fourth, so an even pick from the seven entries lands on it two
    /// times in seven.
    /// </summary>
    private static readonly Colour[] Washes =
        [.. new[] { 0xF2C14E, 0xE98A6B, 0x7FB8D4, 0xF4EBD8, 0x8CC7A8, 0xE8A5AE, 0xF4EBD8 }.Select(Colour.Hex)];

    /// <summary>
    /// Select passes the index as the second argument, so each accent gives one stall whose seed is
    /// its position in Accents.
    /// </summary>
    private static readonly Prop[] Stalls = [.. Accents.Select(Stall)];

    /// <summary>A narrow house in a bright wash, most often over a shop.</summary>
    public static void HarbourHouse(Building building, int storeys)
    {
        var dice = building.Dice;
        var wall = new Covering(dice.Pick(Washes), CityPattern.ShutteredWindows, 2.5f, dice.Next());
        var door = building.Front.Place;
        if (dice.Chance(0.6f)) building.Shops(Chalk, awnings: 0.8f);
        else building.Storeys(1, wall, 3).Course(Chalk).Scenery.Put(WallProps.Porch, door);
        // The inset stops 0.4 short of half the shorter side, so the slopes can't meet or cross.
        // On a plot of 10 by 12 it is 5 - 0.4 = 4.6, and the 0.65 factor gives 2.99, which keeps
        // the same pitch on wide and narrow houses.
        var inset = MathF.Min(building.Plot.Width, building.Plot.Depth) / 2 - 0.4f;
        // The ground floor is already built on either branch above, so one is taken off the count
        // here.
        building.Storeys(storeys - 1, wall).Quoins(new(Chalk, CityPattern.Stone), 3.4f, 0.5f)
            .Hip(new(Brick.Shade(dice.Range(0.95f, 1.2f)), CityPattern.Boards), inset * 0.65f, inset, eaves: 0.45f).Close();
        building.Scenery.Put(RoofProps.Chimneys, building.Roof + new Vector3(1.2f, -1, 1));
    }

    private static void Painted(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Grass);
        // Plots without a street side are left as grass. With streets all round the lot, 12 of the
        // 16 cells get a house and the inner four become a shared garden.
        foreach (var plot in block.Lot.Cells(4, 4).Where(plot => block.StreetSides(plot).Length > 0))
            block.Raise(HarbourHouse, plot, block.Dice.Range(2, 5));
    }

    private static void HighStreet(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Pavement);
        Districts.Terrace(block, block.Lot, 3, 5, BuildingFamilies.Mansion, BuildingFamilies.Mansion, BuildingFamilies.WalkUp,
            HarbourHouse);
    }

    /// <summary>Rows of stalls, with an aisle from east to west between them.</summary>
    private static void Market(CityBlock block)
    {
        var middle = block.Lot.At(0.5f, 0.5f, StreetGrid.KerbHeight);
        block.Scenery.Ground(block.Lot, Covering.Terracotta);
        // Four rows of nine stalls, 4 apart and 2.8 wide, leave gaps of 1.2. The northern rows
        // turn round, so the two halves mirror each other. Canopies reach 1 to either side, which
        // leaves 6.8 clear between the inner rows at -4.4 and 4.4.
        foreach (var north in (float[])[-14, -4.4f, 4.4f, 14])
            for (var east = -16; east <= 16; east += 4)
                block.Scenery.Put(block.Dice.Pick(Stalls), new(middle + new Vector3(east, 0, north), north > 0 ? 180 : 0));
        foreach (var corner in block.Lot.Inset(2).Corners()) block.Put(CityTrees.Palm, corner);
    }

    private static void Depot(CityBlock block)
    {
        block.Scenery.Ground(block.Lot, Covering.Asphalt with { Colour = Asphalt.LerpTo(Concrete, 0.35f) });
        // Three tanks stand along the south side, and a fourth in the middle cell of the east
        // side.
        foreach (var plot in block.Lot.Strip(Compass.South, 14).Cells(3, 1).Append(block.Lot.Strip(Compass.East, 14).Cells(1, 3)[1]))
        {
            block.Scenery.Solid(plot.Inset(2.4f).Raised(0, 8));
            block.Scenery.Chart(plot.Inset(2), CityMap.RoofColour(8));
            // The pairs are radius and height: a wall of radius 5.4 up to 8, then a cone closing
            // at 9.2, inside the bounds of 10. The bands are slightly wider than the wall, or they
            // would be hidden in it.
            block.Scenery.Shell(plot.Raised(0, 10), mesh => mesh.Paint(Chalk, Finish.Satin)
                .Revolve(plot.Centre, 20, (5.4f, 0), (5.4f, 8), (5.4f, 8), (0, 9.2f))
                .Paint(Crimson).Revolve(plot.Centre, 20, (5.45f, 5.4f), (5.45f, 6.6f))
                .Paint(Iron).Revolve(plot.Centre, 20, (5.6f, 0), (5.6f, 0.6f), (5.4f, 0.6f)));
        }
        block.Scatter([AccidentProps.Drums, AccidentProps.Crates], block.Lot.Strip(Compass.East, 12).Strip(Compass.North, 12), 4, 0.7f);
    }

    private static Prop Stall(Colour stripe, int seed) => new("Market stall", mesh =>
    {
        const int Stripes = 8;
        const float Width = 2.8f, Stripe = Width / Stripes;
        // A fixed seed gives a stall the same fruit colours whenever its mesh is built.
        var dice = new Dice(seed);
        mesh.Cover(new(Timber, CityPattern.Boards)).Block(default, new(Width - 0.3f, 0.62f, 1.1f));
        foreach (var post in Plot.Around(default, Width - 0.2f, 1.4f).Corners())
            mesh.Paint(Chalk).Bar(post, post + Vector3.Up * 1.8f, 0.06f);
        for (var i = 0; i < Stripes; i++)
        {
            // Stripes are 0.35 wide and centred on the stall: the first runs from -1.4 to -1.05,
            // and the eighth ends at 1.4.
            var (left, right) = (i * Stripe - Width / 2, (i + 1) * Stripe - Width / 2);
            mesh.Paint(i % 2 == 0 ? stripe : Chalk);
            foreach (var side in (float[])[-1, 1])
            {
                // One sheet slopes from the ridge at 2.2 to the eave at 1.72, and the next hangs a
                // pointed flap from that edge.
                mesh.Sheet(new(left, 2.2f, 0), new(right, 2.2f, 0), new(right, 1.72f, side), new(left, 1.72f, side));
                mesh.Sheet(new(left, 1.72f, side), new(right, 1.72f, side), new((left + right) / 2, 1.52f, side));
            }
        }
        foreach (var tray in Plot.Around(default, Width - 0.5f, 0.9f).Cells(4, 1))
        {
            mesh.Paint(dice.Pick([Theme.Orange, Crimson, Leaf, Gold, Accents[5]]));
            // The colour is picked once for a tray, so its six fruits match. They are left out of
            // the distant mesh, which saves 24 balls a stall.
            if (mesh.IsNear) foreach (var fruit in tray.Inset(0.05f).Cells(2, 3)) mesh.Ball(fruit.At(0.5f, 0.5f, 0.68f), 0.13f, 5);
        }
    })
    { Solid = new(2.5f, 1.6f, 1.1f), SeenFromAfar = true };
}
