namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Three leaves, joined by bridges that will not keep still.</summary>
    private static StuntCourse Cloverleaf => new("Cloverleaf", seconds: 90, StuntPalette.Dawn, StuntPalette.Green, track => track
        .Wide(10).Open().Sign("MOVING BRIDGES").Ferry(3.5f).Straight(20)
        .Slope(-4).Bend(270, 40, banked: 16).Level().Checkpoint().Ferry(5).Straight(30)
        .Slope(-4).Bend(270, 36, banked: 12).Level().Checkpoint().Ferry(6).Ferry(6, seconds: 7).Trick().Straight(20)
        .Slope(-5).Bend(270, 32).Level().Checkpoint().Ferry(6.5f).Straight(20).Gap(18));
}
