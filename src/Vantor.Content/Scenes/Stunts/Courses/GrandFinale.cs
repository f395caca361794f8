namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A narrow spiral inward, through everything that the others have taught.</summary>
    private static StuntCourse GrandFinale => new("Grand Finale", seconds: 120, StuntPalette.Dusk, StuntPalette.Teal, track => track
        .Wide(9).Open().Drop(24, 20).Straight(20).Loop(18).Straight(50).Jump(32, ramp: 14)
        .Bend(90, 40).Checkpoint().Hammer(3.2f).Straight(10).Ferry(6).Windmill(50).Straight(50)
        .Checkpoint().Straight(40).WallRide(120, 48).Straight(20)
        .Checkpoint().Straight(50).Twist(-360).Straight(10).Checkpoint().Beam(5, beam => beam.Bend(70, 60).Straight(20))
        .Checkpoint().Slider(3).Straight(40).Bend(100, 30).Climb(16, 56)
        .Checkpoint().Trick().Straight(50).Loop(20).Straight(40).Jump(36, ramp: 15, fall: 5));
}
