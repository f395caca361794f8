namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A roller coaster: up the lift hill, then out and back over ever smaller humps.</summary>
    private static StuntCourse BigDipper => new("Big Dipper", seconds: 80, StuntPalette.Dawn, StuntPalette.Blue, track => track
        .Wide(16).Climb(18, 50).Sign("HOLD TIGHT").Drop(34, 30)
        .Hump(22).Checkpoint().Hump(16)
        .Bend(200, 48, banked: 40).Trick().Straight(20)
        .Hump(14).Hump(10).Bend(-40, 80)
        .Checkpoint().Barrier(1).Barrier(-1).Straight(30).Sign("JUMP").Straight(10).Jump(24)
        .Bend(-110, 50, banked: 30).Skittles());
}
