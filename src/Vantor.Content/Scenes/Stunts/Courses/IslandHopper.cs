namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A ring of islands, with a longer jump from each to the next.</summary>
    private static StuntCourse IslandHopper => new("Island Hopper", seconds: 70, StuntPalette.Sunset, StuntPalette.Teal, track => track
        .Wide(13).Open().Sign("JUMP").Straight(20).Gap(14)
        .Bend(60, 55).Checkpoint().Straight(45).Jump(22)
        .Bend(60, 55).Checkpoint().Straight(45).Gap(18).Gap(18)
        .Bend(75, 50).Checkpoint().Trick().Straight(50).Jump(30, ramp: 14)
        .Bend(75, 50).Checkpoint().Straight(55).Jump(38, ramp: 16, fall: 6));
}
