namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Hairpins up a mountain of air, then the steepest drop and the longest flight.</summary>
    private static StuntCourse SkiJump => new("Ski Jump", seconds: 100, StuntPalette.Noon, StuntPalette.Blue, track => track
        .Wide(11).Open().Bend(90, 44)
        .Repeat(4, (pass, side) => pass.Climb(14, 30).Checkpoint().Straight(40).Bend(-180 * side, 25, banked: 10))
        .Climb(10, 20).Straight(20).Bend(-90, 34).Railed().Wide(14).Checkpoint().Sign("FULL SPEED").Trick()
        .Drop(38, 90).Jump(80, ramp: 20, fall: 16, speed: 35)
        .Checkpoint().Open().Straight(30).Bend(100, 50, banked: 14).Skittles());
}
