using Vantor.Content;

namespace Vantor.Drive;

public static class StuntSheets
{
    public static IEnumerable<Sheet> All => [new("stunts/courses", 3, new(640, 400), StuntCourses.All.Select(FromAbove))];

    private static Cell FromAbove(StuntCourse course, int level) => new($"{level} {course.Name}", () =>
    {
        StuntCourses.Templates[level].SpawnIn(null);
        var box = course.Track.Points.Aggregate(Bounds.Empty, (all, point) => all.Including(point.Position));
        var across = box.Size.X > box.Size.Z ? 15 : 75;
        Studio.Look(box.Centre + Quaternion.Euler(48, across, 0) * Vector3.Back * box.Size.Length() * 1.02f, box.Centre + Vector3.Down * 30, 40);
    });
}
