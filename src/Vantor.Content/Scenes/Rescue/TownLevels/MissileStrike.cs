/*
 * Builds rescue level 9, the longest chain of tasks here: put out a lorry fire, bandage three
 * wounded, then carry the driver to the ambulance. Dress sets the work place, the burning lorry, a
 * second wreck, the craters and the wounded. The keys of Texts are step numbers, so they have to
 * keep pace with what Dress puts on the site.
 */
namespace Vantor.Content;

public static partial class TownLevels
{
    private static readonly VehicleModel BurntLorry = Vehicles.Lorry.Wrecked();
    /// <summary>
    /// One shared material, handed to site.Vehicle for the lorry alone; the saloon goes without it.
    /// </summary>
    private static readonly Material Charred = new(Shading.Lit) { MainTexture = VehicleTextures.Broken, Colour = Colour.Hex(0x8C8480) };

    private static RescueLevel MissileStrike => new(9, "Out of the blue", Town.Theme)
    {
        Instruction =
            "Missiles have struck the fuel depot. Put out the fire, bandage the wounded and bring the worst hurt to the hospital.",
        Patient = Casualty.Person(Cast.Pedestrians[4]),
        Seconds = 260,
        WayThere = Town.Way((2, 1.5f), (2, 3), (3, 3), (3, 5), (6, 5), (6.3f, 5.05f)),
        WayBack = [.. Town.Way((6, 5), (2, 5), (2, 4)), .. Town.Hospital],
        Texts = new()
        {
            [0] = "Go to the back of the ambulance and open the doors.",
            [1] = "Take the extinguisher.",
            [2] = "Go to the burning lorry.",
            [3] = "Hold Enter to spray until the fire is out.",
            [4] = "The fire is out. Fetch the first-aid kit from the ambulance.",
            [5] = "Bandage the three wounded, one after the other.",
            [6] = "They will be fine. Now go to the lorry driver.",
            [7] = "He needs a surgeon. Lift him gently.",
            [8] = "Carry him to the stretcher.",
            [10] = "Safely aboard. Go round to the cab and get in.",
            [11] = "Drive to the hospital!",
        },
        Dress = site =>
        {
            site.Work = site.At(7.5f, -13, site.Bearings.AtPatient + SiteBearings.SideOn);
            site.Vehicle("Lorry", BurntLorry, site.At(12.4f, -13.2f, 70), Charred);
            site.Put(AccidentProps.Scorch, site.At(11.4f, -12.8f), site.Aftermath);
            // Less than 1.3 from the lorry's own place; the two are set apart, so move them
            // together.
            site.Fire(site.At(11.6f, -12.2f), camera: 174, size: 2);
            Smoking(site, "Saloon", WreckedSaloon, site.At(-3.5f, -17.5f, 130));

            // The float pair comes first, and the whole numbers in the others convert to match it.
            // Index 0 gives mark "Crater 1" at angle 0, and index 3 gives "Crater 4" at 240. The
            // mark and the crater share one place, and the smoke rises from the node that Put
            // returns.
            foreach (var (index, (east, north)) in new[] { (15f, -18f), (3, -22), (-6, -12), (19, -10.5f) }.Index())
                Fx.Smoke(site.Put(AccidentProps.Crater, site.Marks[$"Crater {index + 1}"] = site.At(east, north, index * 80),
                    site.Aftermath));

            // These three calls match the "three wounded" of text 5; change the number of one and
            // the other has to follow.
            Bandaging.Await(site, Cast.Pedestrians[1], site.At(1.5f, -7.5f, 215));
            Bandaging.Await(site, Cast.Worker, site.At(1.6f, -12.5f, 225));
            Bandaging.Await(site, Cast.Pedestrians[7], site.At(5, -17, 205));
        },
    };
}
