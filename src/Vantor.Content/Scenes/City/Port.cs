/*
 * Builds the wharf and the mole beyond the promenade, starting from two crossings on the edge of
 * the street grid. Build finds both roots; Wharf then adds two cranes and a freighter, and Mole
 * adds the lighthouse and the yacht. Shell draws a shape and Solid makes it an obstacle, so most
 * structures need both, with matching boxes. Forward is positive z and Right positive x
 * throughout.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>
/// What reaches out into the sea: a wharf with cranes and a freighter in the north, and a mole with a lighthouse in the east.
/// </summary>
public static class Port
{
    private const float Top = StreetGrid.KerbHeight;

    public static void Build(StreetGrid grid, int size)
    {
        var shore = grid.RoadHalf + Waterfront.PromenadeWidth;
        Wharf(grid.Scenery, grid.Crossing(6 * size, 0) + Vector3.Forward * shore);
        Mole(grid.Scenery, grid.Crossing(grid.Columns, 8 * size) + Vector3.Right * shore);
    }

    /// <summary>A yacht that comes in from the open sea, and stops beside the mole.</summary>
    private static void Homecoming(Scenery scenery, Vector3 berth)
    {
        var yacht = scenery.Root.Child("Yacht");
        yacht.Add(new MeshView { Mesh = HarbourProps.Boats[0].Near });
        var mooring = yacht.Add<StopCar>();
        // The yacht's course starts 700 units off and ends 10 past the berth, so it is StopIt at
        // the berth that halts the yacht, not the end of the path. StopCar is added first because
        // the path needs its method.
        Vector3[] course = [berth + new Vector3(-20, 0, -700), berth + new Vector3(110, 0, -250), berth + new Vector3(30, 0, -8)];
        yacht.Add(new SplineFollower { Speed = 2.5f, Path = [.. course, new(berth, Event: mooring.StopIt), berth + Vector3.Left * 10] });
    }

    public static void Wharf(Scenery scenery, Vector3 root)
    {
        var wharf = Plot.Between(root + Vector3.Left * 15, root + new Vector3(15, 0, 125));
        Waterfront.Pave(scenery, wharf);
        foreach (var along in (float[])[0.35f, 0.72f]) Crane(scenery, wharf.At(0.5f, along, Top));
        // The hull is 18 wide, so a centre 12 beyond the wharf's edge leaves 3 units of water
        // between them.
        Freighter(scenery, wharf.At(1, 0.58f) + Vector3.Right * 12, Iron);
    }

    public static void Crane(Scenery scenery, Vector3 foot)
    {
        var steel = new Covering(Crimson, CityPattern.Ribs);
        // Legs 1.6 thick stand on the corners of a 20 by 14 plot. The cross girders are therefore
        // 21.6 long and the top frame 21.6 by 15.6, flush with the legs' outer faces.
        foreach (var leg in Plot.Around(foot, 20, 14).Corners()) Girder(Plot.Around(leg, 1.6f, 1.6f).Raised(Top, 34));
        foreach (var side in (float[])[-7, 7]) Girder(Plot.Around(foot + Vector3.Forward * side, 21.6f, 1.6f).Raised(15, 16.6f));
        Girder(Plot.Around(foot, 21.6f, 15.6f).Raised(34, 35.5f));
        Girder(Plot.Around(foot + Vector3.Right * 13, 70, 3).Raised(35.5f, 38));
        scenery.Shell(Plot.Around(foot, 100, 16).Raised(20, 56), mesh =>
        {
            using var local = mesh.At(foot);
            mesh.Paint(Chalk).Block(new(-12, 38, 0), new(10, 4, 6)).Bar(new(8, 38, 0), new(4, 55, 0), 1)
                .Bar(new(-4, 38, 0), new(4, 55, 0), 1);
            mesh.Paint(Iron).Bar(new(4, 55, 0), new(46, 38, 0), 0.3f).Bar(new(4, 55, 0), new(-21, 38, 0), 0.3f)
                .Bar(new(27, 36, 0), new(27, 22, 0), 0.2f);
            mesh.Cover(new(Gold, CityPattern.Ribs)).Box(new(27, 21, 0), new(2.4f, 2.4f, 7));
        });

        void Girder(Bounds box)
        {
            scenery.Shell(box, mesh => mesh.Cover(steel).Box(box.Centre, box.Size));
            scenery.Solid(box, Building.Climbable);
        }
    }

    public static void Freighter(Scenery scenery, Vector3 at, Colour paint)
    {
        const float Deck = 5;
        // The constant seed gives the same cargo on every build. Each bay draws a height first and
        // a colour second, so an extra draw changes all bays after it.
        var (hull, dice) = (Plot.Around(at, 18, 100), new Dice(2));
        scenery.Shell(hull.Raised(-2, Deck), mesh =>
        {
            using var local = mesh.At(at);
            // The two strips share the ring (8.3, 47, 0.3). Change it in both calls, or a gap
            // opens between the crimson bottom and the painted side.
            mesh.Paint(Crimson).Facets(HarbourProps.Hull(8, 46, -2), HarbourProps.Hull(8.3f, 47, 0.3f));
            mesh.Paint(paint).Facets(HarbourProps.Hull(8.3f, 47, 0.3f), HarbourProps.Hull(9, 50, Deck));
        });
        scenery.Solid(hull.Less(Compass.North, 17).Raised(StreetGrid.Bedrock, Deck), Building.Climbable);
        scenery.Chart(hull, Iron);
        var bridge = hull.Strip(Compass.South, 14).Inset(2);
        scenery.Solid(bridge.Raised(Deck, 19), Building.Climbable);
        scenery.Shell(bridge.Raised(Deck, 23), mesh => mesh.Walls(bridge, Deck, 19, 5, new(Chalk, CityPattern.RibbonWindows))
            .Paint(Chalk).Floor(bridge, 19).Paint(Gold).Rod(bridge.At(0.5f, 0.3f, 19), bridge.At(0.5f, 0.3f, 23), 1.5f));
        // An inset of 19 at both ends keeps the cargo clear of the bridge, which ends 12 from the
        // stern.
        foreach (var bay in hull.Inset(1.5f, 19).Cells(5, 8))
            scenery.Slab(bay.Inset(0.2f).Raised(Deck, Deck + 2.4f * dice.Range(1, 4)), new(dice.Pick(Accents), CityPattern.Ribs));
    }

    public static void Mole(Scenery scenery, Vector3 root)
    {
        const int Bands = 6;
        const float Band = 6.5f, Gallery = Bands * Band;
        var mole = Plot.Between(root + Vector3.Back * 4, root + new Vector3(90, 0, 4));
        var head = Plot.Around(mole.At(1, 0.5f) + Vector3.Right * 11, 22, 22);
        Waterfront.Pave(scenery, mole);
        Waterfront.Pave(scenery, head);
        Homecoming(scenery, mole.At(0.5f, 0, Waterfront.SeaLevel) + Vector3.Back * 3);
        foreach (var along in mole.Side(Compass.North).Spaced(12))
            scenery.Put(StreetProps.ParkLamp, mole.Side(Compass.North, Top).At(along, -0.6f));
        scenery.Solid(Plot.Around(head.Centre, 7, 7).Raised(0, Gallery), Building.Climbable);
        scenery.Shell(head.Raised(0, Gallery + 9), mesh =>
        {
            // Each band's top radius equals the next one's bottom: 4.25 follows 4.4, then 4.1. The
            // sixth ends at 3.5 and height 39, where the gallery's profile begins with the same
            // radius.
            for (var i = 0; i < Bands; i++)
                mesh.Paint(i % 2 == 0 ? Chalk : Crimson)
                    .Revolve(head.Centre, 14, (4.4f - i * 0.15f, i * Band), (4.25f - i * 0.15f, (i + 1) * Band));
            var lantern = head.At(0.5f, 0.5f, Gallery);
            mesh.Paint(Iron).Revolve(lantern, 14, (3.5f, -1.2f), (4.8f, -0.2f), (4.8f, 0), (4.8f, 0), (0, 0));
            mesh.Paint(Lamplight, Finish.Lamp).Revolve(lantern, 10, (2, 0), (2, 4))
                .Paint(Crimson).Revolve(lantern, 10, (0, 4), (2.8f, 4), (2.8f, 4), (0, 7.5f));
        });
    }
}
