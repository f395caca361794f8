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
        Plot[] walls =
        [
            south with { East = Gate.X - GateWidth / 2 }, south with { West = Gate.X + GateWidth / 2 },
            lot.Strip(Compass.East, 1), lot.Strip(Compass.West, 1), lot.Strip(Compass.North, 1),
        ];
        foreach (var wall in walls) Wall(scenery, wall);
        QuayProps.Arch(scenery, new(Gate + Vector3.Back, 180), "RUSTJAW SALVAGE", Iron, GateWidth + 0.8f);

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
        foreach (var (x, z) in new[] { (-58, 219), (-41, 219), (-39, 252), (-58, 257), (-60, 233) })
        {
            scenery.Put(QuayProps.Drums, new(Quay.At(x, z), x * 90));
            scenery.Put(QuayProps.Crate, Quay.At(x + 0.2f, z + 1.5f));
        }
        foreach (var corner in Plot.Around(Middle, 30, 42).Corners(Quay.Ground))
            scenery.Put(QuayProps.Floodlight, new(corner, (Middle - corner).Heading));
    }

    private static void Wall(Scenery scenery, Plot plot)
    {
        scenery.Solid(plot.Raised(0, WallHeight), Building.Climbable);
        scenery.Shell(plot.Raised(0, WallHeight), mesh =>
        {
            var mark = mesh.Mark;
            mesh.Cover(new(Umber, CityPattern.Brick)).Moulding(plot, 0, (0, 0), (0, WallHeight - 0.3f)).Darken(mark, 0.75f, 0, WallHeight);
            mesh.Paint(Concrete).Moulding(plot, WallHeight, (0, -0.3f), (0.12f, -0.3f), (0.12f, 0)).Floor(plot.Inset(-0.12f), WallHeight);
        });
    }
}
