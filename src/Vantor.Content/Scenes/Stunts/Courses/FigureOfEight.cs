namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Two wall rides make an eight, whose second half jumps over its first.</summary>
    private static StuntCourse FigureOfEight => new("Figure of Eight", seconds: 90, StuntPalette.Noon, StuntPalette.Violet, track => track
        .Wide(13).Open().Bend(-30, 80).Drop(10, 60).Checkpoint().Straight(110)
        .WallRide(250, 46).Checkpoint().Climb(14, 6).Jump(30, fall: 2)
        .Checkpoint().Straight(50).WallRide(-230, 46).Trick().Drop(14, 70)
        .Checkpoint().Straight(20).Bend(70, 48).Slider().Slider().Straight(30));
}
