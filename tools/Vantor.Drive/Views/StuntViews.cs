namespace Vantor.Drive;

public static class StuntViews
{
    /// <summary>
    /// From the car, on the run-up to the first loop of the last and longest course. The car is brought to a stand there, as nobody
    /// drives while the frames are timed, and a car left to run would leave the loop and change the view.
    /// </summary>
    public static IEnumerable<View> All =>
    [
        new("stunt", session => StuntRoutes.In(14, "stunt", p =>
        {
            p.DriveCourse(until: () => p.StuntCar.Node.Position.Z > 60);
            p.ReleaseAll();
            p.Hold(Key.Space);
            p.Until("the car stands", 8, () => MathF.Abs(p.StuntCar.Speed) < 0.2f);
            p.ReleaseAll();
            p.Wait(1);
        }).Run(session)),
    ];

    public static IEnumerable<Workload> Work => [new("stunt", StuntRoutes.In(14, "stunt", p => p.DriveCourse()))];
}
