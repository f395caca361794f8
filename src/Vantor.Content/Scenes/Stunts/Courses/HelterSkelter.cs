namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Three turns down round a striped tower, and out over a jump.</summary>
    private static StuntCourse HelterSkelter => new("Helter Skelter", seconds: 90, StuntPalette.Dawn, StuntPalette.Red, track => track
        .Wide(14).Climb(14, 50).Checkpoint().Straight(20)
        .Tower(aside: 46, ahead: 12, radius: 17, depth: 190).Slope(-5).Bend(990, 45, banked: 24).Level()
        .Checkpoint().Trick().Straight(40).Sign("JUMP").Straight(10).Jump(26)
        .Checkpoint().Open().Straight(20).Bend(-80, 55).Bend(80, 55).Skittles());
}
