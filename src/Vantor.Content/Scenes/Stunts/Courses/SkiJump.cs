namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Hairpins up a mountain of air, then the steepest drop and the longest flight.</summary>
    private static StuntCourse SkiJump => new("Ski Jump", seconds: 90, StuntPalette.Noon, StuntPalette.Blue, track => track
        .Wide(11).Open().Bend(90, 40)
        .Repeat(4, (pass, side) => pass.Climb(13, 44).Checkpoint().Straight(24).Bend(-180 * side, 25, banked: 10))
        .Climb(10, 20).Bend(-90, 34).Railed().Wide(14).Checkpoint().Sign("SKI JUMP").Trick().Straight(16)
        .Drop(38, 90).Jump(80, ramp: 20, fall: 16, speed: 35)
        .Checkpoint().Open().Straight(30).Bend(100, 50, banked: 14).Skittles());
}
