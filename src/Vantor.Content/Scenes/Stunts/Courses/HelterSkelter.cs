namespace Vantor.Content;

public static partial class StuntCourses
{
    /// <summary>Twice round a striped tower, and out over a jump to the first long stretch without rails.</summary>
    private static StuntCourse HelterSkelter => new("Helter Skelter", seconds: 80, StuntPalette.Dawn, StuntPalette.Blue, track => track
        .Wide(14).Climb(14, 50).Checkpoint().Straight(20)
        .Tower(aside: 45, ahead: 28, radius: 33, depth: 190).Slope(-7).Bend(630, 45, banked: 24).Level()
        .Checkpoint().Trick().Straight(40).Sign("JUMP").Straight(10).Jump(26)
        .Checkpoint().Open().Straight(20).Bend(-80, 55).Barrier(1).Straight(20).Hump(12).Bend(80, 55).Skittles());
}
