/*
 * Turns a vehicle model into a car node that starts inactive, with hidden figures hung on it that
 * wear the robot's own body and head. Build makes the car drivable, then hands one rider figure to
 * two components: HeroStunt, with a low and a high point for it, and CarMorph, with the folding
 * robot and, in an open car, a driver.
 */
namespace Vantor.Content;

/// <summary>The cars that the robot turns into, each with the rider that climbs out of it.</summary>
public static class StuntCars
{
    // Small enough to see the track past.
    private const float RiderSize = 0.9f;

    /// <summary>
    /// One machine serves the riders of all cars. Random values 1 to 4 reach a state from any
    /// other, and BackFlip loops through a copy, so the clip in HumanClips keeps its own setting.
    /// </summary>
    private static readonly StateMachine RiderStates = new StateMachine().Parameters("Magic", "Random")
        .State("Surf", HumanClips.Surf).State("Magic", HumanClips.Handstand)
        .State("Cheer", HumanClips.Cheer).State("Flex", HumanClips.Flex).State("Dance", HumanClips.Dance)
        .State("BackFlip", HumanClips.BackFlip with { Loops = true })
        .Toggle("Surf", "Magic", "Magic")
        .FromAny("Cheer", 0.2f, When.Is("Random", 1)).FromAny("Flex", 0.2f, When.Is("Random", 2))
        .FromAny("Dance", 0.2f, When.Is("Random", 3)).FromAny("BackFlip", 0.2f, When.Is("Random", 4));

    public static Node Build(VehicleModel model, RescueRobot robot)
    {
        var car = new Node(model.Name) { Active = false, Tag = "Player" };
        // A car on offer must not answer the robot's stick.
        model.Drivable(car).PlayerControl = false;
        car.Add<HandleTyreGrip>();
        car.Add<AllAudioSources>();

        // Height of the rider's high point: an open car 1.4 high gives 1.19, below its top, and a
        // closed one 1.46, just clear of the roof.
        var roof = model.IsOpen ? model.Size.Y * 0.85f : model.Size.Y + 0.06f;
        var perch = model.Seat.Z - (model.IsOpen ? 0.6f : 0.2f);
        var (low, high) = (new Vector3(0, -0.05f, perch), new Vector3(0, roof, perch));
        var rider = Figure("Rider", low, RiderStates);
        rider.LocalScale = new(RiderSize);
        car.Add(new HeroStunt { hero = rider, startPos = car.Child("Low", low), targetPos = car.Child("High", high) });
        car.Add(new CarMorph
        {
            Folding = Figure("Folding robot", default, StateMachine.Of(HumanClips.Flip.Lasting(CarMorph.Seconds))),
            Driver = model.IsOpen ? Figure("Driver", model.Seat, StateMachine.Of(HumanClips.Drive)) : null,
            Rider = rider,
        });
        return car;

        Node Figure(string name, Vector3 at, StateMachine states)
        {
            var figure = car.Child(name, at).Hidden();
            Robot.Wear(figure, robot.Body, robot.Head, cape: null);
            return figure.Add(new Animator { Machine = states }).Node;
        }
    }
}
