/*
 * Pictures the city and a small town from fixed eyes, and the pieces they are built of, building
 * families and props, alone in the studio. All only describes the cells; the lambdas inside them
 * build a scene when they are called. City views go through CityViews, while each town view goes
 * through Town, which builds the whole town again for every angle. The views of city and town
 * carry a Delay of 1, the studio pieces none.
 */
using System.Reflection;

namespace Vantor.Drive;

public static class CitySheets
{
    /// <summary>
    /// From is the eye and At the point it looks at, both in world coordinates, so moving a
    /// landmark in the city means moving its sight too.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 At)[] Sights =
    [
        ("start", new(0, 2.2f, -114), new(0, 14, 0)),
        ("swinging", new(3, 60, -20), new(0, 62, 100)),
        ("rooftops", new(-150, 200, -330), new(0, 120, 100)),
        ("from the sea", new(-420, 150, -1020), new(0, 60, -300)),
        ("park", new(-40, 24, -310), new(0, 10, -200)),
        ("hospital", new(-462, 5, -404), new(-450, 11, -350)),
        ("police station", new(-338, 5, 296), new(-350, 11, 350)),
        ("plaza", new(-222, 9, -4), new(-250, 2, 40)),
        ("beach", new(10, 7, -868), new(120, 14, -760)),
        ("port", new(-90, 40, 960), new(-220, 12, 820)),
        ("suburb", new(-262, 8, -803), new(-235, 2, -760)),
        ("roof", new(-128, 30, -530), new(-60, 20, -450)),
        ("fair", new(120, 4, -712), new(150, 26, -640)),
        ("city hall", new(-20, 4, -296), new(-50, 28, -360)),
        ("quay", new(835, 6, 10), new(800, 3, 70)),
    ];

    private static readonly (string Name, Vector3 From, Vector3 At)[] TownSights =
    [
        ("from above", new(-90, 90, -190), new(0, 0, -10)),
        ("main street", new(1.4f, 2.2f, -28), new(0, 3, 10)),
        ("the edge of town", new(120, 2.2f, -36), new(160, 4, -45)),
        ("hospital", new(-92, 4, -40), new(-105, 5, 0)),
    ];

    /// <summary>
    /// Width is the side of a square plot. Together with Storeys it also sets the framed height in
    /// All, the larger of 3.6 per storey and 1.5 times the width: WalkUp gets max(18, 22.5) = 22.5,
    /// which leaves room for its sides, and DecoTower max(180, 54) = 180.
    /// </summary>
    private static readonly (BuildingFamily Family, float Width, int Storeys)[] Families =
    [
        (BuildingFamilies.WalkUp, 15, 5), (BuildingFamilies.Mansion, 15, 5), (BuildingFamilies.Warehouse, 26, 6),
        (BuildingFamilies.House, 9, 2),
        (BuildingFamilies.DecoTower, 36, 50), (BuildingFamilies.GlassTower, 36, 56), (BuildingFamilies.Offices, 36, 40),
        (BuildingFamilies.Apartments, 36, 40),
    ];

    public static IEnumerable<Sheet> All =>
    [
        new("city/street", 1, new(1280, 720), [new("street", CityViews.Street) { Delay = 1 }]),
        new("city/island", 3, new(640, 360), Sights.Select(sight => Sight(sight.Name, sight.From, sight.At))),
        new("city/town", 2, new(800, 450),
            TownSights.Select(sight => new Cell(sight.Name, () => Town(sight.From, sight.At)) { Delay = 1 })),
        new("city/buildings", 4, new(420, 480), Families.Select(family => Studio.Of(
            family.Family.Method.Name,
            _ => family.Family(new(new("Sample"), Plot.Around(default, family.Width, family.Width), new(4), Compass.North, Compass.East),
                family.Storeys),
            MathF.Max(family.Storeys * 3.6f, family.Width * 1.5f), pitch: 2))),
        new("city/props", 9, new(200, 220), Props.Select(prop => Studio.Of(
            prop.Near.Name, node => node.Add(new MeshView { Mesh = prop.Near, Material = Material.City }),
            prop.Near.Bounds.Size.Length() * 1.15f, pitch: 15))),
    ];

    /// <summary>
    /// Reflection collects the public static fields typed exactly Prop from the assembly that
    /// declares it, so a new prop joins the sheet without being listed here. One held in a property
    /// or a private field does not appear.
    /// </summary>
    private static IEnumerable<Prop> Props => typeof(Prop).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(member => member.FieldType == typeof(Prop)))
        .Select(member => (Prop)member.GetValue(null)!);

    private static void Town(Vector3 from, Vector3 at)
    {
        // The grid comes first because Outskirts and Civilization both work on the town that Build
        // returns.
        var town = new StreetGrid("Town", ["sobs", "hooj", "wqpl"]).Build();
        Outskirts.Surround(town);
        Civilization.Fill(town);
        Skies.Raise(Skies.City);
        Studio.Look(from, at);
    }

    private static Cell Sight(string name, Vector3 from, Vector3 at) => new(name, () => CityViews.Show(from, at)) { Delay = 1 };
}
