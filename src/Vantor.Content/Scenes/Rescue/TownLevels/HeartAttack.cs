/*
 * Builds rescue level 1, which is played on foot: the player runs into the market, revives the
 * patient and carries him to the hospital. The way back therefore takes just the last point of
 * Town.Hospital instead of the whole drive. Dress puts witnesses round the patient and then fills
 * the aisle with shoppers.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    private static RescueLevel HeartAttack => new(1, "Market day", Town.Theme)
    {
        Instruction = "An old man has collapsed in the market. No ambulance fits between the stalls: run there and restart his heart.",
        Patient = Casualty.Person(Cast.Pedestrians[6], HumanClips.Lie),
        Seconds = 120,
        WayThere = Town.Way((6.6f, 4.15f), (4.85f, 4.15f), (4.85f, 4.5f), (4.4f, 4.5f)),
        WayBack = [.. Town.Way((4.15f, 4.5f), (4.15f, 3.85f), (3.5f, 3.85f)), Town.Hospital[^1]],
        Texts = new()
        {
            [0] = "Follow the arrows to the market. Hold Shift to sprint.",
            [1] = "No pulse! Hold Enter to pump, and do not let go.",
            [2] = "His heart is beating again. Lift him gently.",
            [3] = "Carry him to the hospital!",
        },
        Dress = site =>
        {
            site.Put(AccidentProps.SpiltShopping, site.InView(1.3f, 0.9f), site.Aftermath);
            site.Onlooker(Cast.Pedestrians[8], HumanClips.Kneel, site.InView(-1.3f, 1.5f));
            site.Onlooker(Cast.Pedestrians[4], HumanClips.Phone, site.InView(2.4f, 2.2f));
            site.Onlooker(Cast.Pedestrians[9], HumanClips.Beckon, site.InView(-2.4f, 2.9f));

            // The market goes on further down the aisle.
            foreach (var (i, shopper) in Cast.Pedestrians.Take(6).Index())
            {
                // Even indices give -1 and odd ones 1, so shoppers alternate between the two sides
                // of the aisle.
                var side = i % 2 * 2 - 1;
                // Each shopper stands 2.9 further on, from 7 to 21.5. The angle is 0 on side 1 and
                // 180 on side -1, so the two rows face opposite ways.
                var stall = site.At(7 + i * 2.9f, side * 3.1f, 90 - side * 90);
                // Shoppers 0 and 3 idle and the rest talk.
                Casualty.Pose(site.Scenery.Child(shopper.Name, stall), shopper, i % 3 == 0 ? HumanClips.Idle : HumanClips.Talk);
            }
        },
    };
}
