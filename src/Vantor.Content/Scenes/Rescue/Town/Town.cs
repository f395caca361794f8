namespace Vantor.Content;

/// <summary>
/// Marigold Bay, the harbour town of the first ten rescues. Places in it are given in blocks, from its north-west corner.
/// </summary>
public static class Town
{
    private const float Pitch = 70, RoadHalf = 2 * StreetGrid.LaneWidth + StreetGrid.ParkingWidth;

    // How far round a site the street furniture is cleared away.
    private const float SiteRoom = 13, KneelingRoom = 4.5f;

    // The marked ways swing through a crossing from one side to the other, so that its bend can be driven at a fair speed. Round each
    // of their turns the kerbs are left without parked cars or furniture, for a driver who comes in too fast and runs wide.
    private const float CornerCut = 12, RunWide = 32;

    // The letters are those of Districts.Legend and TownDistricts.Legend. The harbour cuts in from the south.
    private static readonly string[] Plan =
    [
        "sssrroww",
        "sprrkoww",
        "rroqrrrw",
        "rorhrprr",
        "orrrmrrs",
        "scur  ys",
        "ssFF  rs",
    ];

    /// <summary>A clear morning, with the sun over the sea.</summary>
    public static readonly Sky Morning = Skies.City with
    {
        SunHeading = 215,
        SunHeight = 52,
        Sunlight = Colour.Hex(0xFFF4DC),
        Zenith = Colour.Hex(0x2A82DC),
        Horizon = Colour.Hex(0xD6ECF4),
        CloudShade = Colour.Hex(0xB4C8E4),
    };

    public static readonly RescueTheme Theme = new("CityTheme", Morning, Ground, Build) { CornerCut = CornerCut };

    /// <summary>The last corners of every way back: off the street, and up the hospital's forecourt.</summary>
    public static readonly Vector3[] Hospital = [At(3.5f, 4), At(3.5f, 3.73f)];

    /// <summary>Whole numbers are the middles of crossings.</summary>
    public static Vector3 At(float column, float row) => new((column - Plan[0].Length / 2f) * Pitch, 0, (Plan.Length / 2f - row) * Pitch);

    public static Vector3[] Way(params (float Column, float Row)[] corners) => [.. corners.Select(corner => At(corner.Column, corner.Row))];

    private static float Ground(Vector3 point)
    {
        var offset = point - At(0, 0);
        return OnRoad(offset.X) || OnRoad(offset.Z) ? 0 : StreetGrid.KerbHeight;

        static bool OnRoad(float along) => MathF.Abs(MathF.IEEERemainder(along, Pitch)) < RoadHalf;
    }

    private static MapBackdrop Build(Node root, RescueSite site)
    {
        var grid = new StreetGrid("Town", Plan, Pitch, lanes: 2, seed: 4) { Parking = 0.2f, Verges = true };
        var room = Plot.Between(site.Parking.Position, site.Work.Position)
            .Inset(ZR_GameManager.IsOnFoot(site.Level.Number) ? -KneelingRoom : -SiteRoom);
        grid.KeepClear(room);
        grid.KeepClear(Plot.Around(Hospital[0], 16, 28));
        var turnRoom = 2 * (RoadHalf + grid.PavementWidth + RunWide);
        if (!ZR_GameManager.IsOnFoot(site.Level.Number))
            foreach (var turn in Turns(site.Level.WayThere).Concat(Turns(site.Level.WayBack)))
                grid.KeepClear(Plot.Around(turn, turnRoom, turnRoom));
        grid.Build(TownDistricts.Legend);
        Waterfront.Surround(grid);
        TownLandmarks.Furnish(grid, root);
        grid.Scenery.Root.FindChild("Sea")!.Tag = "Water";
        grid.Scenery.Root.SetParent(root);

        // Traffic keeps to the kerb lanes, which leaves the middle of the road to the ambulance, and away from the site and the hospital.
        var life = Civilization.Fill(grid, traffic: false);
        var cars = Traffic.Loops(grid).Take(grid.Blocks.Count).Where(loop => !Near(loop, Hospital[^1], 1));
        life.Loops = [.. life.Loops.Concat(cars).Where(loop => !Near(loop, room.Centre, 14))];
        life.Node.SetParent(root);

        var map = grid.Scenery.Map;
        return new(map.Texture, new(map.Area.Centre.X, map.Area.Centre.Z), new(map.Area.Width));
    }

    private static IEnumerable<Vector3> Turns(Vector3[] way) =>
        way.Skip(1).SkipLast(1).Where((corner, i) => (corner - way[i]).Flat.AngleTo((way[i + 2] - corner).Flat) > 45);

    private static bool Near(StreetLoop loop, Vector3 point, float reach) =>
        point.DistanceTo(Vector3.Clamp(point, loop.Area.Min, loop.Area.Max)) < reach;
}
