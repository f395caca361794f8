/*
 * Island registers these three builders with its street grid under the letters v, t and f, and
 * each receives the block to fill. They share a pattern: cover the ground, raise the main
 * structure, then set out trees and props around it. Only the funfair draws its own mesh, through
 * Wheel, which works relative to the foot of the wheel. The town hall and the funfair also give
 * the game something to use: open ground for missions and a first-aid kiosk.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The blocks that the island is steered by.</summary>
public static class Landmarks
{
    /// <summary>
    /// The two go together: the rim's lowest point is 39 - 34 = 5 above the foot, and a gondola
    /// hangs 4 below the rim, which leaves 1 clear of the ground.
    /// </summary>
    private const float WheelRadius = 34, HubHeight = 39;
    private const int Gondolas = 16;

    /// <summary>The tallest tower, white and gold, across the end of the main avenue.</summary>
    public static void ZenithSpire(CityBlock block)
    {
        // This inset leaves a site 88 wide in the middle, whatever the lot's width: a lot of 180
        // loses 46 on either side. The lot must therefore be wider than 88 to leave room for the
        // wings.
        var site = block.Lot.Inset(block.Lot.Width / 2 - 44, 0);
        // The site takes the lot's full depth, so the pieces before and behind it have no depth
        // and are skipped; ordinary towers go on those at the sides.
        foreach (var wing in block.Lot.Round(site).Where(wing => wing.Depth > 0))
            Districts.Towers(block, wing, 1, 36, 46, BuildingFamilies.DecoTower);
        block.Scenery.Ground(site, Covering.Terracotta);
        var (piers, glass) = (new Covering(Chalk, CityPattern.DecoWindows, 2.6f), new Covering(Teal, CityPattern.CurtainWall, 2));
        block.Raise((tower, _) =>
        {
            tower.Entrance(Gold, CitySigns.Spire, 14).Storeys(1, piers, 6).Storeys(6, piers).Cornice(Gold, 0.7f);
            // The storeys of a tier include its three of glass, but not the ribbed gold one on
            // top: the first has 23 with piers, 3 of glass and 1 of gold.
            foreach (var (storeys, inset) in ((int, float)[])[(26, 5), (26, 4), (20, 4), (12, 3.5f), (7, 3)])
            {
                // The height is taken before the tier is raised, since Top moves up with each
                // storey and the corner stones must start at the tier's foot.
                var foot = tower.Top;
                tower.SetBack(inset, inset).Storeys(storeys - 3, piers, stripe: new(Gold, CityPattern.CurtainWall)).Storeys(3, glass)
                    .Storeys(1, new(Gold, CityPattern.Ribs), 3);
                tower.Quoins(new(Cream, CityPattern.Stone), foot, 2.4f).Cornice(Gold, 0.6f);
            }
            tower.SetBack(3, 3).Storeys(3, glass).Hip(new(Gold, CityPattern.Ribs), 20, 6).Close().Spire(46, Gold, 1.6f);
        }, Plot.Around(site.Centre, 64, 64), 0, Compass.South);
        block.Line(CityTrees.Cherry, site.Inset(3, 2), 12, 2);
    }

    /// <summary>A stone hall with a clock tower, behind a forecourt. It faces the park.</summary>
    public static void CityHall(CityBlock block)
    {
        var (stone, wall) = (new Covering(Sandstone, CityPattern.Stone), new Covering(Sandstone, CityPattern.SashWindows, 3.2f, 1));
        // The 34 taken off the north is the forecourt, cut out again below as a strip of the same
        // depth. Change both together, or the hall and its court will overlap or drift apart.
        var hall = block.Lot.Less(Compass.North, 34).Inset(3);
        block.Scenery.Ground(block.Lot, Covering.Terracotta);
        block.Raise((building, _) =>
        {
            building.Entrance(Pine, CitySigns.CityHall, 9).Storeys(4, wall, 3.8f).Storeys(1, stone, 1.5f).Cornice(Cream, 0.8f);
            // From here on the building is only the clock tower, 14 square over the middle of the
            // hall.
            building.Hip(new(Sage, CityPattern.Ribs), 4, 3).SetBack(Plot.Around(hall.Centre, 14, 14));
            building.Storeys(18, wall with { Pattern = CityPattern.DecoWindows }, 3).Cornice(Cream, 0.7f).Storeys(1, stone, 14);
            // The clocks hang from a point 13 below the top, within the blank stone storey of 14
            // just added. They have to be placed before the cornice and roof, which would raise
            // Top.
            foreach (var side in Plot.Sides)
                block.Scenery.Sign(CitySigns.Clock, building.Plot.Side(side, building.Top - 13).At(0, 0.2f), 11);
            building.Cornice(Cream, 0.9f).Hip(new(Sage, CityPattern.Ribs), 17, 6).Close().Spire(9, Gold, 0.5f);
        }, hall, 0, Compass.North);
        var court = block.Lot.Strip(Compass.North, 34);
        foreach (var side in (float[])[0.16f, 0.84f]) block.Put(ParkProps.Fountain, court.At(side, 0.5f));
        // The mark makes the forecourt one of the places that Island offers as mission sites.
        block.Mark(Venue.OpenGround, court.Centre);
    }

    /// <summary>A big wheel by the southern beaches.</summary>
    public static void Funfair(CityBlock block)
    {
        var (scenery, foot) = (block.Scenery, block.Lot.At(0.5f, 0.7f, StreetGrid.KerbHeight));
        scenery.Ground(block.Lot, Covering.Terracotta);
        // The bounds are centred on the hub and must enclose all that the wheel draws; 80 across
        // leaves room for the rim's diameter of 68 and the gondolas on it.
        scenery.Shell(Bounds.Around(foot + Vector3.Up * HubHeight, new(80, 80, 16)), mesh =>
        {
            // The using block limits the shift of origin to the wheel, whose coordinates count
            // from its foot.
            using (mesh.At(foot)) Wheel(mesh);
        });
        scenery.Slab(Plot.Around(foot + Vector3.Back * 9, 14, 3).Raised(0, 3), new(Cream, CityPattern.Boards));
        scenery.Sign(CitySigns.Funfair, new(foot + new Vector3(0, 2.9f, -10.4f), 180), 2);
        block.Line(CityTrees.Palm, block.Lot.Inset(2), 10);
        foreach (var side in (float[])[0.15f, 0.85f]) block.Put(ParkProps.Bandstand, block.Lot.At(side, 0.2f));
        block.Line(StreetProps.Parasol, block.Lot.Inset(5), 12);
        CivicBlocks.FirstAidKiosk(block, new(block.Lot.At(0.5f, 0.3f), 180));
    }

    private static void Wheel(MeshBuilder mesh)
    {
        var hub = Vector3.Up * HubHeight;
        mesh.Paint(Gold, Finish.Satin).Rod(hub + Vector3.Back * 3.5f, hub + Vector3.Forward * 3.5f, 2.4f);
        // The wheel has two faces, 1.6 to either side of its middle. The legs use multiples of the
        // same offset: they stand 6.4 out at the ground and lean in to 3.2 at the hub, still
        // within the axle's half length of 3.5.
        foreach (var face in (Vector3[])[Vector3.Back * 1.6f, Vector3.Forward * 1.6f])
        {
            mesh.Mirror(_ => mesh.Paint(Crimson).Bar(new Vector3(17, 0, 0) + face * 4, hub + face * 2, 1.4f));
            for (var i = 0; i < Gondolas; i++)
            {
                // The last piece joins Rim(15) to Rim(16), which is a full turn and so the same
                // point as Rim(0). That closes the ring with no special case.
                mesh.Paint(Chalk).Bar(hub + face, Rim(i, 1) + face, 0.35f).Bar(Rim(i, 1) + face, Rim(i + 1, 1) + face, 0.8f);
                mesh.Paint(Lamplight, Finish.Lamp).Bar(Rim(i, 0.66f) + face, Rim(i + 1, 0.66f) + face, 0.45f);
            }
        }
        // The gondolas hang between the faces, so they are drawn once each, outside the loop over
        // faces.
        for (var i = 0; i < Gondolas; i++)
        {
            // The numbers are radius and height below the rim: a tub from -4 to -2.6, a roof from
            // -1.4 to -0.3, and glass in the gap between. Sixteen is a multiple of the four
            // colours, so the pattern also meets evenly at the top.
            mesh.Paint(Accents[i % 4], Finish.Satin).Revolve(Rim(i, 1), 6, (0, -4), (1.5f, -3.8f), (1.8f, -2.6f));
            mesh.Revolve(Rim(i, 1), 6, (2, -1.4f), (0, -0.3f))
                .Paint(Iron, Finish.Glass).Revolve(Rim(i, 1), 6, (1.6f, -2.6f), (1.6f, -1.4f));
        }

        // Angles are in degrees from the top: i = 0 is the highest point, 4 lies at x +34 and 8 is
        // the lowest. A share below 1 gives an inner ring, such as the lamps at 0.66.
        Vector3 Rim(int i, float share) =>
            hub + new Vector3(Scalar.Sin(i * 360f / Gondolas), Scalar.Cos(i * 360f / Gondolas), 0) * WheelRadius * share;
    }
}
