namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A half-pipe that snakes downhill, with barriers to be passed up its walls, and an open shelf.</summary>
    private static StuntCourse Bobsleigh => new("Bobsleigh", seconds: 80, StuntPalette.Noon, StuntPalette.Teal, track => track
        .Wide(14).Sign("HALF-PIPE").HalfPipe(9).Slope(-6)
        .Bend(70, 60, banked: 14).Bend(-140, 52, banked: 22).Barrier(0).Straight(16)
        .Bend(140, 52, banked: 22).Barrier(0).Straight(16).Bend(-140, 52, banked: 22)
        .Level().Flat(14).Checkpoint().Trick().Straight(50).Gap(16)
        .Checkpoint().Straight(20).Bend(130, 50).Barrier(-1).Barrier(1).Straight(30)
        .HalfPipe(8).Slope(-8).Bend(130, 50, banked: 22).Level().Flat(14));
}
