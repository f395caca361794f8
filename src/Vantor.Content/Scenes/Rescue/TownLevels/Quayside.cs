/*
 * Builds rescue level 8, a stretcher rescue on the promenade whose step texts come from
 * RescueLevel.Stretchered, given just the patient's name and her condition.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    private static RescueLevel Quayside => new(8, "Overboard", Town.Theme)
    {
        Instruction = "From the air you spotted a woman who was pulled out of the surf. Take the ambulance to the promenade.",
        Patient = Casualty.Person(Cast.Pedestrians[9], HumanClips.Lie),
        Seconds = 190,
        WayThere = Town.Way((0, 1.5f), (0, 3), (2, 3), (2, 5), (4.25f, 5), (4.6f, 5.07f)),
        WayBack = [.. Town.Way((4.25f, 5), (1, 5), (1, 4)), .. Town.Hospital],
        Texts = RescueLevel.Stretchered("the woman", "She has swallowed half the bay, but she is breathing."),
        Dress = site =>
        {
            site.Work = site.At(16, -10, site.Bearings.AtPatient + SiteBearings.SideOn);
            // A mark alone, with nothing put there by this callback. It lies 4.8 from the work
            // place on the same east coordinate, turned by 180.
            site.Marks["Brink"] = site.At(16, -14.8f, 180);
            site.Put(AccidentProps.Puddle, site.InView(0.4f, 0.2f), site.Aftermath);
            site.Put(AccidentProps.Lifebuoy, site.InView(-1.5f, 0.8f), site.Aftermath);
            // The chair, parasol and palm are put without the Aftermath parent that the puddle and
            // lifebuoy get, which keeps the beach's furniture apart from the traces of the
            // accident.
            site.Put(AccidentProps.LifeguardChair, site.InView(-1.6f, 5, -106));
            site.Put(StreetProps.Parasol, site.InView(1.2f, 7.5f));
            site.Put(CityTrees.Palm, site.InView(-2, 9));
            site.Onlooker(Cast.Pedestrians[4], HumanClips.Kneel, site.InView(-1, 1.9f));
            site.Onlooker(Cast.Pedestrians[7], HumanClips.Beckon, site.InView(-2.8f, 2.8f));
        },
    };
}
