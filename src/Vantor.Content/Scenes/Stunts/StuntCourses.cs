namespace Vantor.Content;

/// <summary>The fifteen stunt courses, from wide with rails to narrow and open. Each has its own file.</summary>
public static partial class StuntCourses
{
    public static readonly StuntCourse[] All =
    [
        FirstFlight, BigDipper, LoopTheLoop, HelterSkelter, Bobsleigh, IslandHopper, FigureOfEight, Windmills,
        Corkscrew, HammerAlley, SkiJump, Cloverleaf, Tightrope, Wormhole, GrandFinale,
    ];

    public static readonly Template[] Templates =
    [
        .. All.Select((course, level) => new Template($"Level{level}", root =>
        {
            course.Build(root);
            StuntDeck.FitStart(root, level);
        })),
    ];
}
