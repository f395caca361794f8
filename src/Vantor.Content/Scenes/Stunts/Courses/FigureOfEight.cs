namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Two wall rides make an eight, whose second half jumps over its first.</summary>
    private static StuntCourse FigureOfEight => new("Figure of Eight", seconds: 80, StuntPalette.Noon, StuntPalette.Violet, track => track
        .Wide(13).Open().Bend(-30, 80).Drop(10, 60).Checkpoint().Straight(96).Slope(4)
        .WallRide(250, 46).Jump(32, fall: 2)
        .Checkpoint().Straight(40).Slope(-3).WallRide(-230, 46).Straight(10).Trick().Drop(16, 60)
        .Checkpoint().Straight(20).Bend(70, 48).Slider().Slider().Straight(30));
}
