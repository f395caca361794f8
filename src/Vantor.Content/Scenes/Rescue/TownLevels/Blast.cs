namespace Vantor.Content;

public static partial class TownLevels
{
    private static readonly VehicleModel BurntVan = Vehicles.Van.Repainted(CityPalette.Iron).Wrecked();

    private static RescueLevel Blast => new(2, "Blast at the docks", Town.Theme)
    {
        Instruction = "A transformer has blown up between the warehouses. Put out both fires, then revive the electrician.",
        Patient = Casualty.Person(Cast.Worker, HumanClips.Lie),
        Seconds = 270,
        WayThere = Town.Way((2, 3.5f), (2, 2), (4, 2), (4, 1), (6.4f, 1)),
        WayBack = [.. Town.Way((5, 1), (5, 3), (4, 3), (4, 4)), .. Town.Hospital],
        Texts = new()
        {
            [0] = "Go to the back of the ambulance and open the doors.",
            [1] = "Take the extinguisher.",
            [2] = "Go to the burning van.",
            [3] = "Hold Enter to spray until the fire is out.",
            [4] = "One down. Now the transformer.",
            [5] = "Hold Enter to spray until the fire is out.",
            [6] = "Both fires are out. Go to the electrician.",
            [9] = "Kneel down and examine him.",
            [10] = "No pulse! Hold Enter to pump, and do not let go.",
            [11] = "He is breathing. Lift him gently.",
            [12] = "Carry him to the stretcher.",
            [14] = "Safely aboard. Go round to the cab and get in.",
            [15] = "Drive to the hospital!",
        },
        Dress = site =>
        {
            site.Work = site.At(9.5f, -3.6f, site.Bearings.AtPatient + SiteBearings.SideOn);
            site.Vehicle("Van", BurntVan, site.At(13.3f, 1.2f, 10));
            site.Fire(site.At(12.5f, 1.4f), camera: 77);
            site.Put(AccidentProps.Transformer, site.Marks["Transformer"] = site.At(18.4f, 8.9f, 270));
            site.Fire(site.At(17.5f, 8.9f), camera: 98);

            site.Put(AccidentProps.Scorch, site.At(16, 4.6f), site.Aftermath);
            site.Put(AccidentProps.Shards, site.At(11.6f, -1.2f), site.Aftermath);
            site.Put(AccidentProps.Drums, site.At(21.5f, 10.6f));
            site.Put(AccidentProps.Crates, site.At(7, 11.6f, 8));
            site.Put(AccidentProps.BrokenPlanks, site.InView(2, 0.8f), site.Aftermath);
            site.Onlooker(Cast.Pedestrians[2], HumanClips.Kneel, site.InView(-1.5f, 1.3f));
            Cordon(site, site.At(23, 6), site.At(23, -6), 6);
        },
    };
}
