/*
 * Offers one view of the jungle valley, built by Clearing and given a second to settle. Clearing
 * calls Show for the sky, valley and camera, then places its cast relative to the village street.
 */
namespace Vantor.Drive;

public static class JungleViews
{
    public static IEnumerable<View> All =>
    [
        new("jungle", session =>
        {
            World.Current.Build(Clearing);
            session.Wait(1);
        }),
    ];

    public static void Show(Vector3 from, Vector3 at)
    {
        Skies.Raise(Skies.Jungle);
        Valley.Build(new("Valley"));
        Studio.Look(from, at);
    }

    /// <summary>The village street with people, animals and vehicles in it, looking down the valley.</summary>
    public static void Clearing()
    {
        var street = Valley.Village;
        Show(street.Point(1, -13, 2.6f), street.Point(0, 10, 1.8f));
        Vehicles.Ambulances[0].Spawn(At("Ambulance", -3, -4, 150));
        Vehicles.Lorry.Spawn(At("Lorry", 3, 12, 185));
        Robot.Wear(At("Robot", -0.6f, -6.5f, 140), 0).Node.Add(new Animator { Machine = StateMachine.Of(HumanClips.Idle) });
        Casualty.Pose(At("Doctor", 2.6f, -6.8f, 230), Cast.Doctor, HumanClips.Talk);
        Animals.Tiger.Wear(At("Tiger", 1.2f, -7.6f, 100), "Injured");
        Animals.Elephant.Wear(At("Elephant", 6, 1, 230), "Walk");
        Animals.Dog.Wear(At("Dog", 4, -6, 250));

        // Offsets are in the street's own frame, and the yaw adds to its heading: the ambulance,
        // at -3 and -4, stands 3 to the left and 4 behind the street's place.
        Node At(string name, float right, float ahead, float yaw) => new(name) { Place = street.Place.Then(new(right, 0, ahead, yaw)) };
    }
}
