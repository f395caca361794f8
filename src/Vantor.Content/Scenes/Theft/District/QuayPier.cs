/*
 * Builds the pier northward from the yard: paving, ship and crane, then the tower, the container
 * lane, the rows of cars and the open-fronted lock-up. Build makes everything that stays, while
 * Shutter separately makes the door that closes the lock-up, so that its caller can hold on to the
 * node. All of it is in town coordinates. BombSpot matters beyond the pier, since Quay places the
 * whole town so that this point meets the bomb's fixed spot.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>
/// The pier behind the yard: a lookout tower, a lane between containers, and the freighter's berth with a lock-up at its end.
/// </summary>
public static class QuayPier
{
    public const float TowerHeight = 27, LaneWidth = 6, LockUpHeight = 3.2f;

    public static readonly Plot Deck = new(-70, 319.8f, -30, 462);
    public static readonly Plot Tower = Plot.Around(Quay.At(-50, 346), 18, 18);
    public static readonly Plot Lane = Plot.Around(Quay.At(-50, 394), LaneWidth, 14);
    public static readonly Plot LockUp = Plot.Around(Quay.At(-50, 456), 12, 6);

    /// <summary>
    /// These read the plots above, and static fields are set in the order they are written, so the
    /// plots must stay first.
    /// </summary>
    public static readonly Vector3 TowerTop = Tower.At(0.5f, 0.5f, Quay.Ground + TowerHeight);
    /// <summary>
    /// A second share of 0 is the south edge, so the mouth is where the lane is entered from the
    /// tower's side, at z = 387.
    /// </summary>
    public static readonly Vector3 LaneMouth = Lane.At(0.5f, 0, Quay.Ground), Store = LockUp.At(0.5f, 0.5f, Quay.Ground);

    /// <summary>Where the hero stands to defuse the bomb, which lies to the west.</summary>
    public static readonly Vector3 BombSpot = Quay.At(-50, 424);

    public static void Build(Scenery scenery)
    {
        // The pier has its own dice, so rolls made for the town's blocks do not alter it.
        var dice = new Dice(11);
        Waterfront.Pave(scenery, Deck);
        var apron = Deck.Inset(2.2f);
        // Lifted 0.006 over the ground height, to keep the asphalt from flickering through the
        // paving in the same plane.
        scenery.Shell(apron.Raised(0, 0), mesh =>
            mesh.Cover(Covering.Asphalt with { Colour = Slate.LerpTo(Concrete, 0.4f) }).Floor(apron, Quay.Ground + 0.006f));
        Berth(scenery);
        Port.Crane(scenery, Quay.At(-50, 372));

        // The storeys add up to TowerHeight: 4, 5 times 3, TowerHeight - 22 and 3. TowerTop and
        // the helipad rest on that sum.
        new Building(scenery, Tower, dice, Compass.South).Storeys(1, new(Concrete, CityPattern.Stone), 4).Course(Crimson)
            .Storeys(5, new(Chalk, CityPattern.RibbonWindows), 3).Storeys(1, new(Crimson, CityPattern.Ribs), TowerHeight - 22)
            .Storeys(1, new(Teal, CityPattern.CurtainWall), 3).Cornice(Chalk, 0.25f).Close().Clutter(RoofProps.Mast, RoofProps.Dish);

        // Two walls of containers leave only the lane.
        foreach (var side in (int[])[-1, 1])
        {
            // Half the lane plus half a container puts the first pile's face right at the lane's
            // edge. ContainerHeight serves as the width too, so the piles stand side by side out
            // to the edge of the deck.
            for (var x = (LaneWidth + QuayProps.ContainerHeight) / 2; x < Deck.Width / 2; x += QuayProps.ContainerHeight)
                foreach (var z in (float[])[-3.5f, 3.5f])
                    QuayProps.Containers(scenery, dice, Quay.At(-50 + side * x, Lane.Centre.Z + z), dice.Range(2, 4));
            var edge = Deck.Side(side < 0 ? Compass.West : Compass.East, Quay.Ground);
            foreach (var along in edge.Spaced(6)) scenery.Put(StreetProps.Bollard, edge.At(along, -0.5f));
            foreach (var along in edge.Spaced(36)) scenery.Put(QuayProps.Floodlight, edge.At(along + 9, -1, 180));
        }
        foreach (var (x, z) in new[] { (-36, 410), (-63, 409), (-35, 436), (-64, 442), (-41, 452), (-59, 452), (-42, 383), (-60, 382) })
        {
            scenery.Put(QuayProps.Drums, new(Quay.At(x, z), z * 90));
            scenery.Put(QuayProps.Crate, Quay.At(x + 1.4f, z + 0.3f));
        }
        foreach (var z in (float[])[414, 428, 446]) QuayProps.Containers(scenery, dice, Quay.At(-33.5f, z), dice.Range(1, 3));

        // The stolen cars wait in rows to be loaded.
        foreach (var z in (float[])[408, 411, 414, 417, 420, 433, 436, 439, 442])
        {
            scenery.Put(dice.Pick(ParkedCars.All), new(Quay.At(-39.5f, z), 270));
            // The west row starts only beyond the bomb, which leaves the space south-west of the
            // hero's spot open.
            if (z > BombSpot.Z) scenery.Put(dice.Pick(ParkedCars.All), new(Quay.At(-60.5f, z), 90));
        }
        foreach (var x in (float[])[-54, -46])
            QuayProps.Paintwork(scenery, Quay.At(x, Tower.North), Quay.At(x, LockUp.South), Gold, dash: 1.5f);
        foreach (var x in (float[])[Deck.West + 1.4f, Deck.East - 1.4f])
            QuayProps.Paintwork(scenery, Quay.At(x, Deck.South), Quay.At(x, Deck.North), Chalk);
        foreach (var z in (float[])[406, 436, 447]) Lanterns.OnPoles(scenery, Quay.At(-57, z), Quay.At(-43, z + 2), 5.2f);
        scenery.Put(RoofProps.Helipad, TowerTop);

        var sheet = new Covering(Harbour, CityPattern.Ribs);
        // The south side gets no wall, as that is where Shutter goes.
        foreach (var side in (Compass[])[Compass.North, Compass.East, Compass.West])
            scenery.Slab(LockUp.Strip(side, 0.3f).Raised(0, LockUpHeight), sheet);
        scenery.Slab(LockUp.Inset(-0.1f).Raised(LockUpHeight, LockUpHeight + 1.2f), sheet);
        QuayProps.Board(scenery.Root, LockUp.Side(Compass.South, LockUpHeight + 0.1f).At(0, 0.15f), "BONDED STORE", Iron, 6.4f);
    }

    /// <summary>The freighter, and what shows of it from the pier: its name, its portholes, its ropes and a gangway.</summary>
    private static void Berth(Scenery scenery)
    {
        // The plane of the hull that faces the pier, 0.95 off the deck. The name, rail, portholes
        // and ropes are all set by it, so it has to move with the freighter.
        const float Side = -70.95f, Rail = 5;
        Port.Freighter(scenery, new(Deck.West - 10, 0, 410), Teal.LerpTo(Chalk, 0.15f));
        QuayProps.Board(scenery.Root, new(Side, 2.9f, 433, 90), "MORNING TIDE", Harbour, 9);
        scenery.Detail(new Plot(Side - 1, 400, Side + 5, 440).Raised(0, Rail + 2), mesh =>
        {
            mesh.Paint(Chalk).Box(new(Side, Rail - 0.2f, 420), new(0.14f, 0.4f, 40));
            for (var z = 403f; z < 428; z += 3)
            {
                mesh.Paint(Gold, Finish.Satin).Rod(new(Side - 0.4f, 3.6f, z), new(Side, 3.6f, z), 0.36f, sides: 12);
                // The dark disc stands 0.02 proud of the gold one and is 0.1 smaller in radius,
                // which leaves a gold rim.
                mesh.Paint(Iron, Finish.Satin).Rod(new(Side, 3.6f, z), new(Side + 0.02f, 3.6f, z), 0.26f, sides: 12);
            }
            foreach (var z in (float[])[406, 439])
                mesh.Paint(Sand).Curl(5, (new(Side, Rail, z), 0.07f), (new(Side + 0.9f, 2, z + 2), 0.07f), (Quay.At(-69.5f, z + 6), 0.07f));

            var (foot, head) = (Quay.At(-69, 409), new Vector3(-70.1f, Rail, 419));
            // The 25 treads are about 0.42 apart along z and 0.45 deep, so they overlap and show
            // no gaps.
            for (var step = 0; step <= 24; step++) mesh.Paint(Timber).Box(foot.LerpTo(head, step / 24f), new(1.3f, 0.08f, 0.45f));
            foreach (var rail in (Vector3[])[new(0.65f, 0, 0), new(0.65f, 0.8f, 0), new(-0.65f, 0.8f, 0)])
                mesh.Paint(Chalk).Bar(foot + rail, head + rail, 0.08f);
        });
    }

    /// <summary>The door of the lock-up, which is there for as long as its node is shown.</summary>
    public static Node Shutter(Node parent)
    {
        // The width is the lock-up's 12 less two side walls of 0.3. Box and collider are centred
        // on the node, so it sits at half the height, and 0.03 of the depth sets it 0.18 inside
        // the front.
        var (shutter, size) = (parent.Child("Shutter", LockUp.At(0.5f, 0.03f, LockUpHeight / 2)), new Vector3(11.4f, LockUpHeight, 0.2f));
        var slats = MeshBuilder.Mesh("Shutter", mesh => mesh.Cover(new(Gold, CityPattern.Boards)).Box(default, size));
        shutter.Add(new BoxCollider { Size = size });
        shutter.Add(new MeshView { Mesh = slats, Material = Material.City });
        return shutter;
    }
}
