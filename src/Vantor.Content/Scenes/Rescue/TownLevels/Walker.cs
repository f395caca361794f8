/*
 * Builds rescue level 6, a run on foot to the park and back, with no vehicle, work place or cordon
 * to set up.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    private static RescueLevel Walker => new(6, "A walk in the park", Town.Theme)
    {
        Instruction = "A walker has fainted by the bandstand in Cherry Gardens. Run there, examine her and carry her to the hospital.",
        Patient = Casualty.Person(Cast.Pedestrians[5]),
        Seconds = 120,
        WayThere = Town.Way((7.5f, 3.15f), (5.15f, 3.15f), (5.15f, 3.46f), (5.34f, 3.5f)),
        WayBack = [.. Town.Way((5.15f, 3.54f), (5.15f, 3.85f), (3.5f, 3.85f)), Town.Hospital[^1]],
        Texts = new()
        {
            [0] = "Follow the arrows to the park. Hold Shift to sprint.",
            [1] = "Heatstroke, and a weak pulse. Lift her gently.",
            [2] = "Carry her to the hospital!",
        },
        Dress = site =>
        {
            // Bench and onlookers are placed by InView, so they keep their arrangement round the
            // patient if the end of the way there is moved.
            site.Put(StreetProps.Bench, site.InView(-2.6f, 1.4f, 120));
            site.Onlooker(Cast.Pedestrians[8], HumanClips.Beckon, site.InView(2.3f, 1.9f));
            site.Onlooker(Cast.Pedestrians[7], HumanClips.Phone, site.InView(-1.2f, 2.6f));
        },
    };
}
