namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A long Z that rolls the car over and over, and hangs it from the ceiling.</summary>
    private static StuntCourse Corkscrew => new("Corkscrew", seconds: 85, StuntPalette.Sunset, StuntPalette.Green, track => track
        .Wide(12).Drop(10, 10).Sign("FULL SPEED").Straight(10).Twist(360).Straight(30)
        .Open().Checkpoint().Bend(140, 46, banked: 28)
        .Checkpoint().Sign("CEILING").Straight(30).Twist(-180).Straight(70).Twist(-180).Straight(30).Trick()
        .Bend(-140, 44, banked: 20)
        .Checkpoint().Straight(60).Twist(360).Straight(20).Loop(17).Straight(40)
        .Checkpoint().Straight(50).Jump(26));
}
