namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>One wide S between rails, down to a first jump and a set of skittles.</summary>
    private static StuntCourse FirstFlight => new("First Flight", seconds: 70, StuntPalette.Noon, StuntPalette.Teal, track => track
        .Wide(18).Straight(20).Drop(14, 30).Trick().Straight(30)
        .Bend(70, 70, banked: 10).Skittles()
        .Checkpoint().Bend(-160, 60, banked: 22).Straight(20).Hump(10)
        .Bend(150, 60, banked: 22)
        .Checkpoint().Drop(12, 20).Sign("JUMP").Straight(20).Jump(20)
        .Skittles());
}
