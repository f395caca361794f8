namespace Vantor.Content;

public static class DrivableCars
{
    /// <summary>
    /// Makes a node a car that can be driven: the model, its chassis and controller, its sounds, and smoke and marks in a slide.
    /// </summary>
    public static CarController Drivable(
        this VehicleModel model, Node car, CarTuning? tuning = null, Sound? engine = null, Material? material = null)
    {
        var (look, own) = (model.Spawn(car, material), CarHandling.Of(model));
        var driver =
            new CarChassis { Tuning = tuning ?? own.Tuning, Size = model.Size, Wheels = look.Wheels, Shell = look.Body }.FitTo(car);
        var sounds = car.Child("All Audio Sources");
        car.Add(new CarNoise
        {
            Engine = sounds.Add(AudioSource.Looping(engine ?? own.Engine, volume: 0)),
            Tyres = sounds.Add(AudioSource.Looping(Sounds.Skid, volume: 0)),
            Knocks = Sounds.Crashes,
        });
        // A little above the ground, so that a mark stays on the road when the springs give.
        var treads = model.Hubs.Skip(2).Select(hub => car.Child("Tread", hub with { Y = 0.05f })).ToArray();
        car.Add(new SkidTraces { Smoke = [.. treads.Select(Fx.SkidSmoke)], Marks = [.. treads.Select(Fx.SkidMark)] });
        return driver;
    }
}
