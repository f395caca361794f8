namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Beams hardly wider than two cars, each narrower and more crooked than the last.</summary>
    private static StuntCourse Tightrope => new("Tightrope", seconds: 95, StuntPalette.Sunset, StuntPalette.Blue, track => track
        .Wide(10).Beam(6, beam => beam.Straight(40).Bend(35, 90).Bend(-70, 90).Straight(20))
        .Checkpoint().Straight(24).Bend(125, 30)
        .Beam(5, beam => beam.Hump(12).Bend(-45, 70).Bend(45, 70).Straight(20))
        .Checkpoint().Trick().Straight(30).Bend(100, 28)
        .Beam(5, beam => beam.Slope(-5).Bend(-200, 50, banked: 12).Level())
        .Checkpoint().Straight(40).Gap(16).Checkpoint()
        .Beam(4, beam => beam.Straight(30).Bend(30, 70).Bend(-60, 70).Bend(30, 70).Straight(30)));
}
