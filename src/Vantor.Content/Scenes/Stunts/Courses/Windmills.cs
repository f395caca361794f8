namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A square of things that spin: a side each of sails, turntables, sweepers, and all three.</summary>
    private static StuntCourse Windmills => new("Windmills", seconds: 85, StuntPalette.Dawn, StuntPalette.Green, track => track
        .Wide(14).Sign("MIND THE SAILS").Windmill(35).Straight(14).Windmill(-35).Straight(14).Windmill(45).Straight(30)
        .Bend(-90, 45).Checkpoint().Turntable(14).Straight(20).Turntable(-18).Straight(20).Turntable(22).Straight(30)
        .Open().Bend(-90, 45).Checkpoint().Sweeper(70).Straight(10).Sweeper(-80).Straight(10).Sweeper(90).Straight(30).Trick().Climb(8, 60)
        .Bend(-90, 45).Checkpoint().Windmill(-50).Straight(10).Turntable(20).Sweeper(-90).Straight(30));
}
