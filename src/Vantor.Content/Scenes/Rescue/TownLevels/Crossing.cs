/*
 * Builds rescue level 4, a collision of two cars whose wrecks, witnesses and cones are nearly all
 * placed relative to the patient's view by InView.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    /// <summary>
    /// MissileStrike also uses WreckedSaloon, so a change to it shows in both levels.
    /// </summary>
    private static readonly VehicleModel WreckedTaxi = Vehicles.Taxi.Wrecked(), WreckedSaloon = Vehicles.Saloon.Wrecked();

    private static RescueLevel Crossing => new(4, "Red light", Town.Theme)
    {
        Instruction =
            "A taxi and a saloon have collided at the Mill Street crossing, and a woman was thrown clear. Bring her to the hospital.",
        Patient = Casualty.Person(Cast.Pedestrians[3]),
        Seconds = 170,
        WayThere = Town.Way((5, 0.5f), (5, 1), (3, 1), (3, 2), (1, 2), (1, 4.93f)),
        WayBack = [.. Town.Way((1, 3), (3, 3), (3, 4)), .. Town.Hospital],
        Texts = RescueLevel.Stretchered("the woman", "A broken leg, but she is awake."),
        Dress = site =>
        {
            // Smoking adds bonnet smoke and broken glass, which the saloon below does without. The
            // cars stand 3.1 apart, turned 70 and -75.
            Smoking(site, "Taxi", WreckedTaxi, site.InView(-1.4f, 3.4f, 70));
            site.Vehicle("Saloon", WreckedSaloon, site.InView(1.7f, 3.7f, -75));
            site.Onlooker(Cast.Pedestrians[0], HumanClips.Phone, site.InView(3.2f, 1.2f));
            site.Onlooker(Cast.Police, HumanClips.Beckon, site.InView(-3.2f, 5.6f));
            // Five cones over a length of 10 stand 2.5 apart.
            Cordon(site, site.InView(6, 4), site.InView(6, -6), 5);
        },
    };
}
