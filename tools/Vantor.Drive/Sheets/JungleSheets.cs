/*
 * Pictures the jungle from fixed eyes and from points along four of the valley's tracks, all
 * through JungleViews.
 */
namespace Vantor.Drive;

public static class JungleSheets
{
    private static readonly (string Name, Vector3 From, Vector3 At)[] Sights =
    [
        ("clinic", new(160, 3, 136), new(165, 4, 168)),
        ("falls", new(16, 4, 122), new(14, 12, 212)),
        ("bridge", new(40, 4, -8), new(-10, 0, 12)),
        ("temple", new(146, 4, 10), new(122, 7, -38)),
        ("lake", new(-70, 4, -158), new(-20, 2, -200)),
        ("pylons", new(-132, 3, 176), new(-150, 6, 157)),
        ("from the air", new(120, 44, 20), new(-40, 0, 60)),
        ("market", new(-56, 4, -4), new(-100, 2, 16)),
    ];

    public static IEnumerable<Sheet> All =>
    [
        new("jungle/clearing", 1, new(1280, 720), [new("clearing", JungleViews.Clearing) { Delay = 1 }]),
        new("jungle/valley", 3, new(640, 360),
        [
            .. Sights.Select(sight => new Cell(sight.Name, () => JungleViews.Show(sight.From, sight.At)) { Delay = 2 }),
            .. new[] { 5, 11, 13, 20 }.Select(Drive),
        ]),
    ];

    /// <summary>
    /// The eye is 2.6 above the seventh point of the way and looks at the ninth, so the view
    /// follows the track. A way with fewer than nine points would throw, and it does so while the
    /// sheets are being listed, since the way is worked out before the cell is made.
    /// </summary>
    private static Cell Drive(int track)
    {
        var way = Valley.Way(Valley.Tracks[track].From, Valley.Tracks[track].To);
        return new($"track {track}", () => JungleViews.Show(way[6] + Vector3.Up * 2.6f, way[8] + Vector3.Up * 1.5f));
    }
}
