/*
 * Shows the stunt courses from above, the first moments of play and each stunt car on the road.
 * Playing leaves a cell's setup empty and lets a StuntRoutes route do everything in Then;
 * FromAbove only spawns a course's template, without play.
 */
using Vantor.Content;

namespace Vantor.Drive;

public static class StuntSheets
{
    public static IEnumerable<Sheet> All =>
    [
        new("stunts/courses", 3, new(640, 400), StuntCourses.All.Select(FromAbove)),
        new("stunts/starts", 5, new(400, 225),
        [
            Playing(0, "dive", _ => { }) with { Pictures = 5, Interval = 0.82f },
            Playing(0, "leap", p => p.HoldFor(5.2f, Key.W)) with { Pictures = 5, Interval = 0.36f },
            Playing(2, "transformation", _ => { }) with { Pictures = 10, Interval = 0.14f },
        ]),
        new("stunts/riders", 4, new(480, 270), Vehicles.Stunt.Select((model, car) => Playing(5, model.Name, p =>
        {
            var stunt = p.StuntCar.Node.Need<HeroStunt>();
            // Drives on until the car's stunt reports up, then 0.9 s more before the picture.
            p.DriveCourse(until: () => stunt.up);
            p.Wait(0.9f);
        }, car))),
    ];

    private static Cell Playing(int level, string label, Action<Pilot> play, int car = 0) =>
        new(label, () => { }) { Then = session => StuntRoutes.In(level, label, play, car).Run(session) };

    /// <summary>
    /// The level indexes both StuntCourses.All and Templates, so the two must keep the same order.
    /// </summary>
    private static Cell FromAbove(StuntCourse course, int level) => new($"{level} {course.Name}", () =>
    {
        StuntCourses.Templates[level].SpawnIn(null);
        var box = course.Track.Points.Aggregate(Bounds.Empty, (all, point) => all.Including(point.Position));
        // Turns the eye so that the longer side of the course lies across the wide picture.
        var across = box.Size.X > box.Size.Z ? 15 : 75;
        // The distance grows with the box's diagonal: 500 puts the eye 550 away, looking down at
        // 48 degrees.
        var eye = box.Centre + Quaternion.Euler(48, across, 0) * Vector3.Back * box.Size.Length() * 1.1f;
        Studio.Look(eye, box.Centre + Vector3.Down * 30, 40);
    });
}
