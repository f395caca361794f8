/*
 * Draws sailing boats and a sunshade as props, and piles containers straight into a block's
 * scenery. Yacht builds its body and deck from outlines that Hull returns at several heights.
 * Stack works on a given yard and rolls the block's own dice, so its rolls also move on whatever
 * else draws from them.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What stands on the docks and along the shore.</summary>
public static class HarbourProps
{
    private static readonly Vector3 Container = new(2.4f, 2.4f, 7);

    public static readonly Prop[] Boats = [Yacht(Chalk), Yacht(Harbour), Yacht(Crimson)];

    public static readonly Prop Sunshade = new("Sunshade", mesh =>
    {
        mesh.Paint(Teal).Floor(new(0.4f, -0.7f, 1.1f, 0.9f), 0.03f);
        StreetProps.Canopy(mesh, Gold, 1.9f);
    })
    { SeenFromAfar = true };

    /// <summary>The outline of a hull at one height, with the bow toward +Z.</summary>
    public static Vector3[] Hull(float halfBeam, float halfLength, float height) =>
    [
        new(0, height, halfLength), new(halfBeam, height, halfLength - 2.2f * halfBeam), new(halfBeam, height, -halfLength),
        new(-halfBeam, height, -halfLength), new(-halfBeam, height, halfLength - 2.2f * halfBeam),
    ];

    /// <summary>Rows of shipping containers, piled up to three high, with lanes between them.</summary>
    public static void Stack(CityBlock block, Plot yard)
    {
        // A cell of 5 by 10 round a container of 2.4 by 7 leaves lanes of 2.6 and 3.
        foreach (var cell in yard.Cells(Frontage.Parts(yard.Width, 5), Frontage.Parts(yard.Depth, 10)))
        {
            var plot = Plot.Around(cell.Centre, Container.X, Container.Z);
            // The number of levels is rolled once per cell, and a roll of 0 leaves the cell bare.
            // Level 2 has its foot 4.8 above the kerb.
            for (int level = 0, levels = block.Dice.Range(0, 4); level < levels; level++)
            {
                var foot = StreetGrid.KerbHeight + level * Container.Y;
                block.Scenery.Slab(plot.Raised(foot, foot + Container.Y), new(block.Dice.Pick(Accents), CityPattern.Ribs));
            }
        }
    }

    private static Prop Yacht(Colour paint) => new("Yacht", mesh =>
    {
        // Both outlines come from Hull, so their five points match in order and can be joined into
        // sides. The lower one lies at -0.2, which sinks the bottom below the prop's origin.
        mesh.Paint(paint, Finish.Satin).Facets(Hull(0.8f, 3, -0.2f), Hull(1.2f, 3.6f, 0.65f));
        // The deck lies 0.03 above the hull's upper outline and a little inside it, so the two
        // faces do not share a plane.
        mesh.Paint(Timber).Face(Hull(1.05f, 3.4f, 0.68f)).Paint(Chalk).Block(new(0, 0.65f, -0.4f), new(1.4f, 0.5f, 2.2f), 0.12f);
        // Mast and mainsail keep the Chalk paint set for the cabin. The sail's lower rear corner
        // is pushed 0.3 sideways, as if filled by wind.
        mesh.Bar(new(0, 0.6f, 0.9f), new(0, 8.2f, 0.9f), 0.1f).Sheet(new(0, 8, 0.8f), new(0.3f, 1.6f, -2.9f), new(0, 1.6f, 0.8f));
        mesh.Paint(Cream).Sheet(new(0, 7, 1), new(0, 0.9f, 3.4f), new(0.4f, 1.2f, 1.1f));
    })
    { Reach = 9, SeenFromAfar = true };
}
