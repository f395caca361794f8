/*
 * Builds rescue level 5, where a bus fire has to be put out before a thrown passenger is carried
 * to the hospital. Each read of BurningBus makes a fresh level, and TownLevels.All reads it and
 * adds the intro film by its number. The Dress callback lays out the wreck, the fire and the
 * bystanders on the site it is given.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    private static readonly VehicleModel WreckedBus = Vehicles.Bus.Wrecked();

    private static RescueLevel BurningBus => new(5, "The number 9 bus", Town.Theme)
    {
        Instruction = "A bus has lost a wheel and its engine is on fire. Put the fire out, and help the passenger who was thrown off.",
        Patient = Casualty.Person(Cast.Pedestrians[2]),
        Seconds = 210,
        WayThere = Town.Way((3.5f, 0), (2, 0), (2, 1), (1, 1), (1, 2), (1.96f, 1.96f)),
        WayBack = [.. Town.Way((1.98f, 2.4f), (2, 3), (5, 3), (5, 4)), .. Town.Hospital],
        Texts = new()
        {
            [0] = "Go to the back of the ambulance and open the doors.",
            [1] = "Take the extinguisher.",
            [2] = "Go to the bus, and hold Enter to spray its engine.",
            [3] = "The fire is out. Go to the passenger and kneel down.",
            [6] = "Cuts and a cracked rib. Lift him gently.",
            [7] = "Carry him to the stretcher.",
            [9] = "Safely aboard. Go round to the cab and get in.",
            [10] = "Drive to the hospital!",
        },
        Dress = site =>
        {
            site.Work = site.At(4.6f, -11.6f, site.Bearings.AtPatient + SiteBearings.SideOn);
            var bus = site.Vehicle("Bus", WreckedBus, site.At(10.8f, -8.8f, 84));
            // Only the body node leans; the place given to the bus above stays level.
            bus.Body.LocalAngles = new(-1.5f, 0, -4);
            // The assignment runs from right to left, so the mark and the wheel get the same
            // place: laid flat by the 90 degree roll and raised 0.13 off the ground.
            bus.Wheels[3].Place = site.Marks["Wheel"] = site.At(6.4f, -13.6f).Then(new(Vector3.Up * 0.13f, Quaternion.Euler(0, 0, 90)));
            // The fire has its own coordinates and does not follow the bus, so move both together.
            site.Fire(site.At(8.2f, -8), camera: 176, size: 2);

            // It shares the bus's angle of 84, so the marks line up with the wreck.
            site.Put(AccidentProps.Skid, site.At(7.4f, -9.1f, 84), site.Aftermath);
            site.Put(AccidentProps.SpiltShopping, site.InView(-1.2f, 1.2f), site.Aftermath);
            site.Onlooker(Cast.Pedestrians[8], HumanClips.Talk, site.At(12.4f, -12.6f));
            site.Onlooker(Cast.Pedestrians[5], HumanClips.Phone, site.At(11.6f, -14));
            Cordon(site, site.At(17, -9), site.At(15, -3));
        },
    };
}
