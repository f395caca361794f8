/*
 * Holds the layout of the training yard and builds it. The plots and heights at the top are the
 * shared measurements, and Lay passes them station by station to a YardBuilder, which makes the
 * solids and their looks. Other code reads Start to place the hero and Corner to place the
 * workshop, so moving either moves more than this yard. Signs are placed by hand and do not follow
 * their station when its plot changes.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>Where everything in the yard stands. The hero starts in the south, looking up the running track.</summary>
public static class TrainingYard
{
    public const float TerraceHeight = 1.6f, HillHeight = 2.4f, ShaftHeight = 10.5f, TowerHeight = 7, BlockHeight = 12;
    /// <summary>
    /// Heights count from the yard's ground at 0, so the water's surface lies a quarter of a unit
    /// below it.
    /// </summary>
    public const float WaterLevel = -0.25f, PoolDepth = 4;

    public static readonly Vector3 Start = new(0, 0, -36);

    /// <summary>
    /// A plot is given as west, south, east, north, with north toward positive Z. The track thus
    /// runs from -38 to 8, and Start lies just inside its south end.
    /// </summary>
    public static readonly Plot Track = new(-2.5f, -38, 2.5f, 8), Terrace = new(-5, 20, 5, 28);
    public static readonly Plot Tunnel = new(7, -24, 10, -17), Hilltop = new(8, 2, 15, 8);
    public static readonly Plot Pool = new(20, -32, 35, -8);
    public static readonly Plot Shaft = new(-24.5f, -22, -21.5f, -17), Tower = new(-26, -2, -21, 3);
    public static readonly Plot Block = new(-36, 24, -18, 35), Wing = new(-36, 16, -28, 24);
    public static readonly Plot FarDeck = new(-3, 38, 3, 42);

    /// <summary>The workshop and its exhibits.</summary>
    public static readonly Plot Corner = new(20, 20, 40, 40);

    /// <summary>Each as much higher than the last as one more jump of the chain allows; the last gap takes a double jump.</summary>
    public static readonly (Plot Plot, float Height)[] JumpBlocks =
    [
        (new(-15, -25, -8, -18), 0.55f), (new(-15, -16, -8, -9), 1.6f), (new(-15, -5, -8, 3), 4.2f), (new(-15, 12, -8, 19), 4.2f),
    ];

    public static void Lay(YardBuilder yard)
    {
        yard.Floor(Pool);
        RunningTrack(yard);
        Jumps(yard);
        Slopes(yard);
        Walls(yard);
        Platforms(yard);
        Swimming(yard);
        // Only the gateway is made here, in the middle of the corner's south edge. Workshop.Build
        // adds the exhibits later.
        yard.Gantry("WORKSHOP", new(Corner.At(0.5f, 0), 180), width: 6);
        yard.Greenery();
    }

    private static void RunningTrack(YardBuilder yard)
    {
        yard.Track(Track, lanes: 4);
        yard.Gantry("TRAINING GROUND", new(0, 0, -26, 180), width: 7);
        yard.Sign(TrainingSigns.Run, new(3.6f, 0, -31, 200));
        yard.Pad(new(-2.5f, 9, 2.5f, 10), 0.1f, Gold);
        yard.Pad(new(-2.5f, 11, 2.5f, 12), 0.2f, Gold);
        // Ten steps of 0.16 climb to 1.6, so the last tread is level with the terrace it meets.
        yard.Stairs(new(-2.5f, 14, 2.5f, Terrace.South), TerraceHeight, steps: 10);
        yard.Pad(Terrace, TerraceHeight, Teal);
    }

    private static void Jumps(YardBuilder yard)
    {
        foreach (var (index, (plot, height)) in JumpBlocks.Index()) yard.Pad(plot, height, index % 2 == 0 ? Harbour : Gold);
        yard.Sign(TrainingSigns.Jump, new(-6.4f, 0, -27, 160));
        // Stands on the third block near its north edge, in front of the gap from 3 to 12. The
        // fourth block is equally high, so that jump is all distance.
        yard.Sign(TrainingSigns.DoubleJump, new(-13.5f, JumpBlocks[2].Height, 2.4f, 170));
    }

    private static void Slopes(YardBuilder yard)
    {
        yard.Tunnel(Tunnel, headroom: 1.1f, Crimson);
        yard.Sign(TrainingSigns.Crouch, new(12, 0, -25.5f, 200));
        yard.Pad(Hilltop, HillHeight, Teal);
        // The same 2.4 of height over two lengths: 12 gives about 11 degrees on the south side, 4
        // gives about 31 on the north.
        yard.Ramp(Hilltop, Compass.South, HillHeight, length: 12, Sage);
        yard.Ramp(Hilltop, Compass.North, HillHeight, length: 4, Crimson);
        yard.Sign(TrainingSigns.Slope, new(6.2f, 0, -11, 190));
    }

    private static void Walls(YardBuilder yard)
    {
        // Negative widths put the walls outside the plot, which stays open as a shaft 3 wide. The
        // west wall reaches 13.5 and the east 10.5, so there is still a wall to kick from when the
        // east roof comes within reach.
        yard.Pad(Shaft.Strip(Compass.West, -3), ShaftHeight + 3, Harbour);
        yard.Pad(Shaft.Strip(Compass.East, -4.5f), ShaftHeight, Gold);
        yard.Sign(TrainingSigns.WallJump, new(-19.6f, 0, -24, 170));

        yard.Pad(Tower, TowerHeight, Crimson);
        yard.Ladder(Tower.Side(Compass.South).Place, TowerHeight);
        yard.Sign(TrainingSigns.Ladder, new(-20.6f, 0, -4, 170));

        // Block and Wing share the edge at 24 and the same height, so they form an L with an inner
        // corner to climb round.
        yard.IvyWall(Block, BlockHeight);
        yard.IvyWall(Wing, BlockHeight);
        yard.Sign(TrainingSigns.Climb, new(-19, 0, 19, 160));
    }

    private static void Platforms(YardBuilder yard)
    {
        yard.Pad(FarDeck, TerraceHeight, Teal);
        // The deck is 3 wide, so its centre stops 1.55 from each edge: half the deck and a gap of
        // 0.05. It travels from 29.55 to 36.45, with its top level with both ends. Change the size
        // and the 1.55 must change too.
        yard.Platform("Shuttle", 3, new()
        {
            movement =
            {
                startPosition = new(0, TerraceHeight, Terrace.North + 1.55f),
                endPosition = new(0, TerraceHeight, FarDeck.South - 1.55f),
            },
        });
        // Start and end are the same point, so this platform only turns. Positions are those of
        // the deck's top, and Platform makes it 0.25 thick, so its underside is at ground level.
        var hub = new Vector3(9.5f, 0.25f, 24);
        yard.Platform("Turntable", 5, new()
        {
            movement = { startPosition = hub, endPosition = hub },
            rotation = { rotationDirection = new(0, 0.8f, 0) },
        });
        yard.Sign(TrainingSigns.Platform, new(3.4f, TerraceHeight, 27, 190));
    }

    private static void Swimming(YardBuilder yard)
    {
        yard.Pool(Pool, PoolDepth, WaterLevel, shallows: 9);
        yard.Sign(TrainingSigns.Swim, new(18, 0, -33, 215));
    }
}
