namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>A triangle with a loop on every side, and the first bends without rails.</summary>
    private static StuntCourse LoopTheLoop => new("Loop the Loop", seconds: 65, StuntPalette.Noon, StuntPalette.Blue, track => track
        .Wide(14).Drop(12, 16).Sign("LOOP").Straight(24).Loop(16).Straight(50)
        .Checkpoint().Open().Straight(20).Bend(120, 62, banked: 12)
        .Railed().Checkpoint().Straight(60).Loop(22, side: -1).Straight(30).Trick().Straight(40)
        .Open().Bend(120, 56, banked: 12)
        .Railed().Checkpoint().Straight(60).Loop(18).Straight(16).Loop(15).Straight(40));
}
