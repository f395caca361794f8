namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Beams three or four cars wide, each narrower and more crooked than the last.</summary>
    private static StuntCourse Tightrope => new("Tightrope", seconds: 100, StuntPalette.Sunset, StuntPalette.Blue, track => track
        .Wide(10).Beam(6.5f, beam => beam.Straight(16).Bend(35, 90).Bend(-70, 90).Straight(20))
        .Checkpoint().Straight(24).Bend(125, 30)
        .Beam(6, beam => beam.Hump(12).Bend(-45, 70).Bend(45, 70).Straight(20))
        .Checkpoint().Trick().Straight(30).Bend(100, 28)
        .Beam(5.5f, beam => beam.Slope(-5).Bend(-200, 50, banked: 12).Level())
        .Checkpoint().Straight(40).Gap(16).Checkpoint()
        .Beam(4.5f, beam => beam.Straight(10).Bend(30, 70).Bend(-60, 70).Bend(30, 70).Straight(30)));
}
