/*
 * Builds rescue level 0, where a jammed car door has to be cut off before the driver can be lifted
 * out. Dress works outward from one place: the pillar fixes the car, and the car fixes the van,
 * the door and the seated patient. The door in turn fixes where the player works, so these steps
 * have to keep their order.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    /// <summary>
    /// First throws if no showroom model is open, and in a static field that would make the whole
    /// of TownLevels unusable.
    /// </summary>
    private static readonly VehicleModel WreckedCabriolet = Vehicles.Showroom.First(model => model.IsOpen).Wrecked();
    private static readonly VehicleModel WreckedVan = Vehicles.Van.Wrecked();

    private static RescueLevel TrappedDriver => new(0, "Trapped", Town.Theme)
    {
        Instruction =
            "A car has been rammed into a pillar on Dock Road, and its driver cannot get out. Free him and bring him to the hospital.",
        Patient = Casualty.Person(Cast.Pedestrians[7], HumanClips.Drive),
        Seconds = 200,
        WayThere = Town.Way((2, 4.5f), (2, 3), (4, 3), (4, 2), (5.7f, 2), (6, 1.94f)),
        WayBack = [.. Town.Way((6, 3), (5, 3), (5, 4)), .. Town.Hospital],
        Texts = new()
        {
            [0] = "Go to the wreck and try the door.",
            [1] = "It is jammed! Fetch the cutter from the back of the ambulance.",
            [2] = "Take the cutter.",
            [3] = "Back to the wreck, and cut the door off.",
            [4] = "The door is off. Lift the driver out.",
            [5] = "Carry him to the stretcher.",
            [6] = "Safely aboard. Go round to the cab and get in.",
            [7] = "Drive to the hospital!",
        },
        Dress = site =>
        {
            // The heading of 28 is applied first, so the 2.2 step back runs along the car's own
            // axis and leaves its nose towards the pillar. Y is cleared to stand the car at ground
            // level.
            var car = new Place(TownLandmarks.PillarFoot with { Y = 0 }, 28).Then(Vector3.Back * 2.2f);
            Smoking(site, "Cabriolet", WreckedCabriolet, car);
            // Offset and angle are relative to the car, so the van's heading is 28 - 62 = -34.
            Smoking(site, "Van", WreckedVan, car.Then(new(2.7f, 0, -0.9f, -62)));
            site.Marks["Pillar"] = TownLandmarks.PillarFoot;
            site.Put(AccidentProps.LeaningPillar, TownLandmarks.PillarFoot, site.Aftermath);

            // Half the car's width to the left puts the doorway on its flank, level with the seat.
            var door = car.Then(new(-WreckedCabriolet.Size.X / 2, 0, WreckedCabriolet.Seat.Z + 0.1f));
            // The door takes the wreck's paint, so it matches the car it hangs on.
            site.Objects.AddRange(JammedDoor.Hang(site.Aftermath.Child("Doorway", door), WreckedCabriolet.Paint));
            site.Work = door.Then(new(-0.46f, 0, 0, 90));
            // Seats the patient in the wreck, which his Drive clip calls for.
            site.PatientPlace = car.Then(WreckedCabriolet.Seat);

            site.Onlooker(Cast.Pedestrians[1], HumanClips.Phone, site.InView(-1.6f, 4.4f));
            site.Onlooker(Cast.Police, HumanClips.Talk, site.InView(4.6f, 1));
            Cordon(site, site.At(19, 2), site.At(19, -10), 6);
        },
    };
}
