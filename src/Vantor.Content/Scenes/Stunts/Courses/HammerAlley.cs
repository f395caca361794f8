namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A zigzag of alleys, under hammers and between sliding blocks.</summary>
    private static StuntCourse HammerAlley => new("Hammer Alley", seconds: 80, StuntPalette.Dusk, StuntPalette.Blue, track => track
        .Wide(12).Sign("HAMMERS").Hammer().Straight(10).Hammer().Straight(20).Sign("BRAKE ON RED").Straight(34)
        .Open().Bend(110, 34).Checkpoint().Slider().Straight(8).Slider(3.4f).Straight(8).Slider(3).Straight(40)
        .Bend(-130, 32).Checkpoint().Hammer(3.4f).Straight(8).Hammer(4).Straight(8).Hammer(3.2f).Straight(40)
        .Bend(130, 30).Checkpoint().Trick().Straight(50).Gap(18).Straight(20)
        .Bend(-120, 30).Checkpoint().Slider(3).Straight(8).Hammer(3).Straight(8).Slider(3).Straight(30));
}
