namespace Vantor.Content;

/// <summary>
/// The plan of the jungle valley. A river runs from the falls in the north to a lake in the south; the clinic lies north-east.
/// </summary>
public static partial class Valley
{
    public const float WaySpacing = 7;

    public static readonly TrackStop Clinic = new(165, 150), Falls = new(58, 116), Crossroads = new(72, 0), TempleFork = new(150, 12);
    public static readonly TrackStop SouthFork = new(88, -98), Ridge = new(-68, 132), Market = new(-78, 8), LakeFork = new(-52, -88);

    // The sites of the accidents. Each is headed the way that leads to the clinic.
    public static readonly TrackStop BearWood = new(142, -160, -30), Farm = new(-140, -48, 99), Shore = new(-88, -160, 80);
    public static readonly TrackStop Village = new(-122, 26, 112), Rocks = new(-192, 74, 120), Paddock = new(106, 134, 75);
    public static readonly TrackStop Salt = new(-168, -146, 90), Pasture = new(165, 84, 0), Grove = new(196, -72, -38),
        Pylons = new(-150, 168, 68);

    public static readonly DirtTrack[] Tracks =
    [
        new(Clinic, Paddock, (146, 145)),
        new(Paddock, Falls, (72, 123)),
        new(Clinic, Pasture, (165, 125)),
        new(Pasture, TempleFork, (170, 45), (165, 27)),
        new(TempleFork, Crossroads, (128, -4), (102, 10)),
        new(Falls, Crossroads, (62, 90), (40, 62), (48, 30)),
        new(Falls, Ridge, (36, 116), (-6, 130), (-36, 116)),
        new(Crossroads, Market, (44, -10), (16, 12), (-32, 4), (-56, -4)),
        new(Crossroads, SouthFork, (88, -26), (66, -54), (72, -78)),
        new(SouthFork, LakeFork, (58, -118), (26, -108), (-22, -86)),
        new(SouthFork, BearWood, (114, -104), (122, -126)),
        new(BearWood, Grove, (166, -194), (196, -186), (202, -152), (220, -118)),
        new(Grove, TempleFork, (164, -44), (172, -14)),
        new(Ridge, Market, (-52, 100), (-82, 72), (-66, 38)),
        new(Ridge, Pylons, (-80, 162), (-106, 182)),
        new(Pylons, Rocks, (-196, 152), (-200, 122), (-222, 100)),
        new(Rocks, Village, (-158, 48)),
        new(Village, Market, (-92, 14)),
        new(Market, LakeFork, (-72, -22), (-48, -50)),
        new(LakeFork, Farm, (-80, -68), (-102, -55)),
        new(Farm, Salt, (-190, -48), (-214, -76), (-200, -108), (-208, -134)),
        new(Salt, Shore, (-128, -158)),
        new(Shore, LakeFork, (-50, -144), (-58, -114)),
    ];

    /// <summary>A long, open strip of grass from the salt lick to where the poacher waits.</summary>
    public static readonly Spline Ride = new([Salt.Point(0, -2), new(-76, 0, -80)]);

    private static readonly Place FallsFoot = new(14, Terrain.WaterLevel, 212, 180), TempleFoot = new(122, 0, -38, 20);
    private static readonly Spline River = new([new(14, 0, 200), new(22, 0, 155), new(2, 0, 92), new(-14, 0, 44), new(0, 0, -22),
        new(14, 0, -66), new(-12, 0, -128), new(-24, 0, -175)]);
    private static readonly Disc[] Waters = [.. Disc.Along(River, 9), new(new(14, 0, 196), 22), new(new(-26, 0, -194), 36),
        new(Shore.Point(35, -3), 23)];
    private static readonly TrackStop[] Stops = [.. Tracks.SelectMany(track => new[] { track.From, track.To }).Distinct()];

    /// <summary>Level ground without trees.</summary>
    private static readonly Disc[] Glades =
    [
        .. Stops.Select(stop => new Disc(stop.Position, stop.Heading is null ? 9 : 17)), .. Disc.Along(Ride, 7),
        new(Clinic.Point(0, 10), 25), new(Village.Position, 27), new(Market.Position, 21), new(Paddock.Point(-13, -6), 14),
        new(Pasture.Point(-21, -4), 26), new(Farm.Point(-10, 0), 16), new(Pylons.Point(13, 2), 16), new(Grove.Point(9, -4), 12),
            new(Farm.Point(8, -8), 12), new(TempleFoot.Point(new(0, 0, 12)), 26),
    ];

    /// <summary>Bare earth, where there is room to turn.</summary>
    private static readonly Disc[] Yards =
    [
        .. Stops.Where(stop => stop.Heading is null).Select(stop => new Disc(stop.Position, 8)),
        new(Clinic.Point(0, 4), 13), new(Market.Position, 12), new(Village.Position, 11),
    ];

    public static readonly Terrain Land = new(Tracks, Waters, Glades);

    private static readonly TimberBridge[] Bridges = [.. Tracks.Select(track => TimberBridge.Of(track, Land)).OfType<TimberBridge>()];
    private static readonly (Mesh Near, Mesh Far)[] TrackPieces = [.. Tracks.SelectMany((track, i) => TrackSurface.Of(track, i, Land, Yards))];
    private static readonly Mesh[] YardSurfaces = [.. Yards.Select(yard => TrackSurface.Of(yard, Land))];

    // Far off, the track and the land are drawn a cluster at a time.
    private static readonly Clusters FarTracks = Clusters.Gather("Far tracks", TrackPieces, piece => piece.Far, LandCluster, GroundMiddle);
    private static readonly Clusters FarLand = Clusters.Gather("Far ground", Land.FarTiles, tile => tile, LandCluster, GroundFar);
    private static readonly Forest Trees = new(Land, Yards);

    /// <summary>The middle of the track from stop to stop, with its heights, and rounded at the forks.</summary>
    public static Vector3[] Way(params TrackStop[] stops)
    {
        const float Rounding = 5;
        var points = stops.Zip(stops.Skip(1)).SelectMany(leg =>
        {
            var track = Tracks.Single(track => (track.From, track.To) == leg || (track.To, track.From) == leg);
            var along = track.Curve.Every(WaySpacing).Select(place => place.Position);
            return (track.From == leg.First ? along : along.Reverse()).Skip(1);
        });
        return [.. points.Prepend(stops[0].Position)
            .Where(point => stops[1..^1].All(stop => stop.Heading is not null || stop.Position.DistanceTo(point) > Rounding))
            .Select(point => point with { Y = HeightOfWay(point) })];
    }

    /// <summary>The top of a track or a bridge, and elsewhere of the land.</summary>
    private static float HeightOfWay(Vector3 point) =>
        Bridges.Max(bridge => bridge.HeightAt(point)) ?? (Land.Height[point] is > 0 and var hill ? hill + TrackSurface.Lift : 0);
}
