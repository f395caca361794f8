/*
 * Builds rescue level 7, a stretcher rescue beside a robbed van, with the shared texts of
 * RescueLevel.Stretchered and a scene laid out mostly from the patient's view.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    /// <summary>
    /// Repainted but not wrecked, since the van was robbed and not crashed.
    /// </summary>
    private static readonly VehicleModel MoneyVan = Vehicles.Van.Repainted(CityPalette.Pine);

    private static RescueLevel Robbery => new(7, "The hold-up", Town.Theme)
    {
        Instruction = "A gunman has held up the money van on High Street and shot its guard. The street is safe now: bring the guard in.",
        Patient = Casualty.Person(Cast.Pedestrians[0]),
        Seconds = 180,
        WayThere = Town.Way((1, 3.5f), (1, 2), (3, 2), (3, 1), (4.7f, 1), (5, 0.97f)),
        WayBack = [.. Town.Way((5, 2), (3, 2), (3, 4)), .. Town.Hospital],
        Texts = RescueLevel.Stretchered("the guard", "The bullet only went through his arm."),
        Dress = site =>
        {
            site.Work = site.At(15, 0.6f, site.Bearings.AtPatient + SiteBearings.SideOn);
            // The van names Scenery as its parent, while the police car below leaves the parent at
            // its default.
            site.Vehicle("Money van", MoneyVan, site.InView(2.6f, 3.8f, 90), parent: site.Scenery);
            site.Vehicle("Police car", Vehicles.Police, site.InView(-3.4f, 3.6f, 62));
            site.Put(AccidentProps.MoneyBags, site.InView(0.2f, 2.6f), site.Aftermath);
            site.Onlooker(Cast.Police, HumanClips.Phone, site.InView(2.7f, 1.4f));
            site.Onlooker(Cast.Pedestrians[1], HumanClips.Cower, site.InView(-0.6f, 6.4f));
            // Both ends have east 22, so the five cones form a straight line, 2.5 apart.
            Cordon(site, site.At(22, 3), site.At(22, -7), 5);
        },
    };
}
