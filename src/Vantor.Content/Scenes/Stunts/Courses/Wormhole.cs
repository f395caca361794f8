namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Lit tunnels that dive and coil, with narrow leaps from each mouth to the next.</summary>
    private static StuntCourse Wormhole => new("Wormhole", seconds: 110, StuntPalette.Dusk, StuntPalette.Teal, track => track
        .Wide(9).Sign("TUNNEL").Tunnel(7).Slope(-12).Bend(100, 60, banked: 16).Barrier(0).Straight(20)
        .Bend(-100, 60, banked: 16).Level().Flat(9)
        .Checkpoint().Straight(50).Jump(28).Bend(-90, 34).Checkpoint().Hammer(3.4f).Straight(20)
        .Tunnel(7).Slope(8).Bend(-380, 48, banked: 26).Level().Flat(9)
        .Checkpoint().Trick().Straight(50).Twist(360).Straight(30).Bend(100, 32)
        .Checkpoint().Straight(45).Gap(18).Checkpoint().Beam(5.5f, beam => beam.Bend(-50, 60).Bend(50, 60)));
}
