/*
 * Defines the level in which two fires must be put out before the electrician can be revived.
 * Three props dress the warehouse yard, and each is drawn once by its own mesh function and given
 * a solid size. Blast ties together the patient, the routes, the texts and the Dress step, which
 * places the burnt van, the transformer and the fires. The film of the explosion looks up the Van
 * and Transformer marks by name, so the names and places set here also steer that film.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

public static partial class TownLevels
{
    private static readonly VehicleModel BurntVan = Vehicles.Van.Repainted(CityPalette.Iron).Wrecked();

    /// <summary>What waits along a warehouse wall to be loaded: a forklift, a pallet of sacks, a coil of rope and a lifebuoy.</summary>
    private static readonly Prop LoadingBay = new("Loading bay", mesh =>
    {
        // Until the block closes, positions are measured in the forklift's own frame, which is
        // turned by 90 degrees. The pallet and the rest are drawn in the prop's frame again.
        using (mesh.At(new(new(-1.6f, 0, -0.2f), 90)))
        {
            mesh.Paint(Gold, Finish.Satin).Block(new(0, 0.3f, 0.1f), new(1, 0.55f, 1.5f), 0.06f)
                .Paint(Iron).Block(new(0, 0.3f, -0.62f), new(1, 0.75f, 0.36f), 0.05f).Block(new(0, 0.85f, 0.1f), new(0.5f, 0.1f, 0.45f));
            foreach (var post in Plot.Around(new(0, 0, 0.05f), 0.9f, 1.2f).Corners())
                mesh.Paint(Iron).Bar(post + Vector3.Up * 0.85f, post + Vector3.Up * 2, 0.06f);
            mesh.Paint(Gold).Block(new(0, 2, 0.05f), new(1, 0.06f, 1.3f));
            // Only the right half of the mast and the fork is written out; Mirror supplies the
            // left.
            mesh.Mirror(_ => mesh.Paint(Iron).Block(new(0.3f, 0.05f, 0.9f), new(0.1f, 2.2f, 0.1f))
                .Block(new(0.25f, 0.05f, 1.4f), new(0.12f, 0.05f, 0.9f)));
            // Scaling x alone gives each wheel its width along the axle, on either side: a corner
            // at x = 0.5 gives a rod from 0.42 to 0.58.
            foreach (var wheel in Plot.Around(default, 1, 1).Corners(0.26f))
                mesh.Paint(Iron.Shade(0.6f)).Rod(wheel * new Vector3(0.84f, 1, 1), wheel * new Vector3(1.16f, 1, 1), 0.26f, sides: 10);
        }
        mesh.Cover(new(Timber, CityPattern.Boards)).Block(new(0.9f, 0, 0), new(1.2f, 0.14f, 1));
        for (var sack = 0; sack < 6; sack++)
        {
            // The first four sacks lie two by two on the pallet, and the last two go on top of the
            // back row. Sack 5, for example, has x = 0.6 + 0.6, y = 0.3 + 0.3 and z = -0.22. The
            // lowest centre, 0.3, is the pallet's height of 0.14 plus half a sack, 0.16.
            var at = new Vector3(0.6f + sack % 2 * 0.6f, 0.3f + sack / 4 * 0.3f, sack / 2 % 2 * 0.45f - 0.22f);
            mesh.Paint(Cream.Shade(1 - sack % 3 * 0.06f)).Ball(at, new Vector3(0.3f, 0.16f, 0.22f), 6);
        }
        // The pairs are radius and height, and the outline returns to its first point, which
        // leaves a closed ring with a hole of radius 0.2.
        mesh.Paint(Ochre).Revolve(new(2.3f, 0, 0.1f), 10, (0.2f, 0), (0.42f, 0.02f), (0.45f, 0.12f), (0.4f, 0.2f), (0.2f, 0.2f), (0.2f, 0));
        mesh.Paint(Chalk).Bar(new(3.1f, 0, 0.3f), new(3.1f, 1.5f, 0.3f), 0.1f);
        // Stamps the finished mesh of the lifebuoy into this one, tipped by 90 degrees so that it
        // hangs upright against the post.
        using (mesh.At(new(new(3.1f, 0.95f, 0.36f), Quaternion.Euler(-90, 0, 0)))) mesh.Stamp(AccidentProps.Lifebuoy.Near.Data);
    })
    { Solid = new(3.8f, 1, 1.2f) };

    /// <summary>The electricity board's drums of cable, chocked where the lorry left them.</summary>
    private static readonly Prop CableReels = new("Cable reels", mesh =>
    {
        foreach (var (x, wound) in new[] { (-0.7f, Iron), (0.7f, Crimson) })
        {
            // A rod along y lies along x in this frame, so the drum rests on its rim; its centre
            // is as high as the rim's radius, 0.6. The frame ends with each pass of the loop, so
            // the next drum does not inherit it.
            using var across = mesh.At(new(new(x, 0.6f, 0), Quaternion.Euler(0, 0, 90)));
            mesh.Cover(new(Timber, CityPattern.Boards)).Rod(new(0, -0.5f, 0), new(0, -0.42f, 0), 0.6f, sides: 12)
                .Rod(new(0, 0.42f, 0), new(0, 0.5f, 0), 0.6f, sides: 12)
                .Paint(wound, Finish.Satin).Rod(new(0, -0.42f, 0), new(0, 0.42f, 0), 0.45f, sides: 12);
        }
        // Each drum is 1 long and stands 0.7 from the middle, so the pair reaches from -1.2 to
        // 1.2. That is the chock's length of 2.4, and the width of the solid box as well.
        mesh.Paint(Gold).Block(new(0, 0, 0.62f), new(2.4f, 0.12f, 0.14f));
    })
    { Solid = new(2.4f, 1.2f, 1.2f) };

    /// <summary>Goods wrapped for shipping on pallets, two high, beside a fire hose in its cabinet.</summary>
    private static readonly Prop WrappedPallets = new("Wrapped pallets", mesh =>
    {
        // A level rises by 0.95: 0.14 of pallet and 0.78 of goods, with 0.03 to spare, so that the
        // faces of two levels do not touch. The second level is always gold, whatever wrap the row
        // names.
        foreach (var (x, high, wrap) in new[] { (-0.7f, 2, Harbour), (0.7f, 1, Teal) })
            for (var level = 0; level < high; level++)
                mesh.Cover(new(Timber, CityPattern.Boards)).Block(new(x, level * 0.95f, 0), new(1.2f, 0.14f, 1))
                    .Paint(level == 1 ? Gold : wrap, Finish.Glossy).Block(new(x, level * 0.95f + 0.14f, 0), new(1.1f, 0.78f, 0.9f), 0.04f);
        mesh.Paint(Crimson, Finish.Satin).Block(new(2, 0, 0), new(0.8f, 1.5f, 0.4f), 0.03f)
            .Paint(Chalk).Rod(new(2, 1, 0.2f), new(2, 1, 0.25f), 0.28f, sides: 10);
    })
    { Solid = new(2.6f, 1.9f, 1) };

    /// <summary>
    /// Each read builds a new level, and Dress runs only when it is called with a site. The texts
    /// are found by number, so an entry has to keep its key when others are added or removed.
    /// </summary>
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
            // The assignment inside the call stores the place as a mark and passes it on, so that
            // the prop and the film's Transformer mark cannot drift apart.
            site.Put(AccidentProps.Transformer, site.Marks["Transformer"] = site.At(18.4f, 8.9f, 270));
            // The fire burns 0.9 to the side of the transformer's centre, so moving the
            // transformer means moving this place by hand as well.
            site.Fire(site.At(17.5f, 8.9f), camera: 98);

            // What the blast leaves behind, namely the scorch, the shards and the broken planks,
            // goes under the Aftermath node. The other goods are not put there, because they
            // belong to the yard from the start.
            site.Put(AccidentProps.Scorch, site.At(16, 4.6f), site.Aftermath);
            site.Put(AccidentProps.Shards, site.At(11.6f, -1.2f), site.Aftermath);
            site.Put(AccidentProps.Drums, site.At(21.5f, 10.6f));
            site.Put(AccidentProps.Crates, site.At(7, 11.6f, 8));
            site.Put(LoadingBay, site.At(1.2f, 12.2f));
            site.Put(CableReels, site.At(20.6f, 12.3f));
            site.Put(WrappedPallets, site.At(12.8f, 12.5f, 180));
            site.Put(AccidentProps.Drums, site.At(15.6f, 12.4f));
            site.Put(AccidentProps.BrokenPlanks, site.InView(2, 0.8f), site.Aftermath);
            site.Onlooker(Cast.Pedestrians[2], HumanClips.Kneel, site.InView(-1.5f, 1.3f));
            Cordon(site, site.At(23, 6), site.At(23, -6), 6);
        },
    };
}
