namespace Vantor.Drive;

public static class StuntViews
{
    /// <summary>From the car, on the run-up to the first loop of the last and longest course.</summary>
    public static IEnumerable<View> All =>
    [
        new("stunt", session =>
            StuntRoutes.In(14, "stunt", p => p.DriveCourse(until: () => p.StuntCar.Node.Position.Z > 90)).Run(session)),
    ];

    public static IEnumerable<Workload> Work => [new("stunt", StuntRoutes.In(14, "stunt", p => p.DriveCourse()))];
}
