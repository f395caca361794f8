/*
 * Builds the walled yard on its block: ground, walls and gate first, then the warehouse, the
 * containers and the loose props, and last the scrap. Quay hands Lay to the grid for the one block
 * lettered y. The walls follow the block's lot, but most of the rest is placed in town
 * coordinates, so the yard fits only the block from x = -100 to 0 and z = 200 to 300.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The gang's walled yard: a gate in the south, containers and stolen cars within, and a warehouse at the back.</summary>
public static class GangYard
{
    public const float GateWidth = 8, WallHeight = 4, ShedHeight = 17;

    public static readonly Vector3 Gate = Quay.At(-50, 214), Middle = Quay.At(-50, 240);
    public static readonly Plot Shed = new(-74, 264, -26, 284);

    /// <summary>Piles of containers, each one higher than the last, that lead up toward the warehouse.</summary>
    public static readonly (Vector3 Foot, int High)[] Stairs = [(Quay.At(-63, 228), 1), (Quay.At(-63, 238), 2), (Quay.At(-63, 248), 3)];

    public static void Lay(CityBlock block)
    {
        var (scenery, lot, dice) = (block.Scenery, block.Lot, block.Dice);
        scenery.Ground(lot, Covering.Asphalt with { Colour = Asphalt.LerpTo(Sandstone, 0.3f) });
        var south = lot.Strip(Compass.South, 1.4f);
        // The south side is cut in two at the gate: 8 wide about x = -50, it ends one wall at -54
        // and starts the next at -46.
        Plot[] walls =
        [
            south with { East = Gate.X - GateWidth / 2 }, south with { West = Gate.X + GateWidth / 2 },
            lot.Strip(Compass.East, 1), lot.Strip(Compass.West, 1), lot.Strip(Compass.North, 1),
        ];
        foreach (var wall in walls) Wall(scenery, wall);
        QuayProps.Arch(scenery, new(Gate + Vector3.Back, 180), "RUSTJAW SALVAGE", Iron, GateWidth + 0.8f);

        // The builder ignores the storey count, hence the 0. The heights add up to ShedHeight as
        // 5, 3 times 3 and ShedHeight - 14, so a change to it alters only the ribbed top, and it
        // must stay above 14.
        block.Raise((shed, _) => shed.Storeys(1, new(Brick, CityPattern.Brick), 5).Course(Concrete)
            .Storeys(3, new(Brick, CityPattern.FactoryWindows, 4), 3).Storeys(1, new(Slate, CityPattern.Ribs), ShedHeight - 14)
            .Cornice(Iron, 0.2f).Close().Clutter(RoofProps.Skylight, RoofProps.Cooler, RoofProps.WaterTank), Shed, 0, Compass.South);
        var front = Shed.Side(Compass.South, Quay.Ground);
        foreach (var along in (float[])[-18, -9, 9, 18]) scenery.Put(WallProps.RollerDoor, front.At(along, 0));
        QuayProps.Board(scenery.Root, front.At(-13, 0.1f, up: 14.2f), "NO QUESTIONS ASKED", Crimson, 15);

        foreach (var (foot, high) in Stairs) QuayProps.Containers(scenery, dice, foot, high);
        foreach (var x in (float[])[-80, -74, -68, -32, -26, -20])
            foreach (var z in (float[])[223, 233, 243, 253]) QuayProps.Containers(scenery, dice, Quay.At(x, z), dice.Range(1, 4));
        for (var i = 0; i < 6; i++) scenery.Put(dice.Pick(ParkedCars.All), new(Quay.At(-37, 226 + i * 3.2f), 270));
        foreach (var (x, z) in new[] { (-57, 217), (-44, 217), (-41, 243), (-58, 252), (-60, 233) })
        {
            // A whole x times 90 is a quarter turn, which varies the props without the dice: -57
            // comes to 270 degrees and -44 to 0.
            scenery.Put(QuayProps.Drums, new(Quay.At(x, z), x * 90));
            scenery.Put(QuayProps.Crate, Quay.At(x + 0.2f, z + 1.5f));
        }
        foreach (var corner in Plot.Around(Middle, 30, 42).Corners(Quay.Ground))
            scenery.Put(QuayProps.Floodlight, new(corner, (Middle - corner).Heading));
        Scrap(scenery, dice);
    }

    private static void Scrap(Scenery scenery, Dice dice)
    {
        foreach (var (x, z, high) in new[] { (-58.5f, 224f, 3), (-41.5f, 221.5f, 2), (-59, 244, 2), (-40, 256, 4), (-42.5f, 259, 2),
            (-57, 260.5f, 3) })
        {
            // A z that ends in a half sets its heap askew: 221.5 * 90 comes to 135 degrees and 224
            // * 90 to 0, before the dice add up to 14 either way.
            for (var i = 0; i < high; i++)
                scenery.Put(dice.Pick(ParkedCars.All), new(Quay.At(x, z, i * 0.92f), z * 90 + dice.Range(-14f, 14f)));
            scenery.Put(QuayProps.Tyres, new(Quay.At(x + (x < Middle.X ? -0.5f : 1), z - 3), x * 90));
        }
        foreach (var at in (Vector3[])[Quay.At(-56, 236), Quay.At(-43, 248)])
        {
            scenery.Detail(at, 1, mesh => QuayProps.Drum(mesh, default, Umber));
            scenery.Solid(at, new(0.6f, 0.9f, 0.6f));
            Fx.Fire(scenery.Root.Child("Brazier", at + Vector3.Up * 0.85f)).Node.LocalScale = new(0.35f);
        }
        foreach (var x in (float[])[-4, 4])
            QuayProps.Paintwork(scenery, Gate + Vector3.Right * x, Quay.At(Gate.X + x, Shed.South), Gold, dash: 1.5f);

        // A jib with a car on its magnet.
        var (foot, tip) = (Quay.At(-37, 248), Quay.At(-46, 253, 11));
        scenery.Solid(foot, new(1, 12, 1), Building.Climbable);
        scenery.Detail(Plot.Between(foot, tip).Inset(-3).Raised(0, 15), mesh =>
        {
            // The boom is level, as both its ends are 11 up. The small block hangs on the far side
            // of the mast from the tip, 0.9 east and 0.5 south against 9 west and 5 north, so it
            // has to move if the tip does.
            mesh.Paint(Gold, Finish.Satin).Block(foot, new(1, 12, 1)).Bar(foot + Vector3.Up * 11, tip, 0.55f)
                .Block(foot + new Vector3(0.9f, 9.6f, -0.5f), new(2, 2, 2), 0.15f);
            mesh.Paint(Iron).Bar(foot + Vector3.Up * 14, tip, 0.07f).Bar(foot + Vector3.Up * 12, foot + Vector3.Up * 14, 0.25f);
            mesh.Bar(tip, tip + Vector3.Down * 3.4f, 0.07f).Rod(tip + Vector3.Down * 3.7f, tip + Vector3.Down * 3.4f, 0.7f, sides: 12);
        });
        scenery.Put(ParkedCars.All[1], new(tip + Vector3.Down * 4.7f, 70));
    }

    private static void Wall(Scenery scenery, Plot plot)
    {
        scenery.Solid(plot.Raised(0, WallHeight), Building.Climbable);
        scenery.Shell(plot.Raised(0, WallHeight), mesh =>
        {
            // Taken before the brick, so that Darken can reach back to it. The coping is drawn
            // after the darkening and keeps its colour; it starts 0.3 below the top, just where
            // the brick ends.
            var mark = mesh.Mark;
            mesh.Cover(new(Umber, CityPattern.Brick)).Moulding(plot, 0, (0, 0), (0, WallHeight - 0.3f)).Darken(mark, 0.75f, 0, WallHeight);
            mesh.Paint(Concrete).Moulding(plot, WallHeight, (0, -0.3f), (0.12f, -0.3f), (0.12f, 0)).Floor(plot.Inset(-0.12f), WallHeight);
        });
    }
}
