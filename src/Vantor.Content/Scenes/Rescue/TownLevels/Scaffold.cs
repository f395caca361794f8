/*
 * Builds rescue level 3, a run on foot to a building site and back with the patient in the
 * player's arms.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    private static RescueLevel Scaffold => new(3, "The scaffold", Town.Theme)
    {
        Instruction = "A builder has fallen from the scaffold of the new library. Run to the building site and carry him to the hospital.",
        Patient = Casualty.Person(Cast.Worker),
        Seconds = 120,
        WayThere = [.. Town.Way((4.7f, 4.85f), (2.85f, 4.85f), (2.85f, 5.58f)), TownLandmarks.UnderScaffold],
        WayBack = [.. Town.Way((2.35f, 5.53f), (2.35f, 5.15f), (2.85f, 5.15f), (2.85f, 3.85f), (3.5f, 3.85f)), Town.Hospital[^1]],
        Texts = new()
        {
            [0] = "Follow the arrows to the building site. Hold Shift to sprint.",
            [1] = "His hard hat saved him, but his leg is broken. Lift him gently.",
            [2] = "Carry him to the hospital!",
        },
        Dress = site =>
        {
            // The ledge and the end of the way there both come from TownLandmarks, so the place of
            // the fall follows the scaffold if that is moved.
            site.Marks["Ledge"] = TownLandmarks.ScaffoldTop;
            site.Put(AccidentProps.BrokenPlanks, site.InView(1.7f, 0.8f, 20), site.Aftermath);
            // The same cast member as the patient, so a change to Cast.Worker alters both.
            site.Onlooker(Cast.Worker, HumanClips.Beckon, site.InView(3, 1.9f));
            site.Onlooker(Cast.Pedestrians[0], HumanClips.Phone, site.InView(-1.7f, 2));
        },
    };
}
