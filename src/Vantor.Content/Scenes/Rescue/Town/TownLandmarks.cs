/*
 * Holds the fixed places that the town's levels depend on, and builds what stands at them. Furnish
 * adds the waterfront, the pillar and the doctors to the town as a whole, while Church and
 * BuildingSite are block builders that run for one lot. Scaffold and Crane are mesh callbacks of
 * BuildingSite and draw in local coordinates. The scaffold's constants serve both its mesh and
 * ScaffoldTop, so a change of size moves the boards and the person on them together.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>What the town is steered by, and the fixtures that its levels are built round.</summary>
public static class TownLandmarks
{
    private const float FloorHeight = 2.4f, ScaffoldGap = 3, BayWidth = 2;
    private const int Floors = 3, Bays = 7;

    public static readonly Vector3 PillarFoot = Town.At(6, 2) + new Vector3(12.4f, StreetGrid.KerbHeight, 8.6f);

    /// <summary>
    /// ScaffoldTop is worked out from this field, and static fields are set in the order they are
    /// written, so this one has to stay above it.
    /// </summary>
    public static readonly Vector3 UnderScaffold = Town.At(2.42f, 5.55f);

    /// <summary>On the highest boards, facing the drop.</summary>
    public static readonly Place ScaffoldTop =
        new(UnderScaffold + new Vector3(0.4f, StreetGrid.KerbHeight + Floors * FloorHeight, ScaffoldGap + 0.4f), 180);

    /// <summary>The wharf, the lighthouse, the pillar that the first level knocks over, and the doctors at the hospital.</summary>
    public static void Furnish(StreetGrid grid, Node root)
    {
        // From the middle of a road to the water's edge: half the road and then the promenade.
        // Both the wharf and the mole start at this distance from a crossing.
        var shore = grid.RoadHalf + Waterfront.PromenadeWidth;
        Port.Wharf(grid.Scenery, grid.Crossing(7, 0) + Vector3.Forward * shore);
        Port.Mole(grid.Scenery, grid.Crossing(grid.Columns, 5) + Vector3.Right * shore);

        // The pillar is a node of its own, with its own mesh and collider, so that OffPillar can
        // be given a hold on it.
        var pillar = root.Child("Pillar", PillarFoot);
        pillar.Add(new MeshView { Mesh = AccidentProps.Pillar.Near, Material = Material.City, DrawDistance = 120 });
        pillar.Add(new CapsuleCollider { Radius = 0.5f, Height = 3, Centre = Vector3.Up });
        root.Add(new OffPillar { pillar = pillar });

        // The two stand on either side of the last hospital place, 3.9 to the west and 4.1 to the
        // east, and face south.
        foreach (var (figure, clip, east) in new[] { (Cast.Doctor, HumanClips.Beckon, -3.9f), (Cast.Doctor, HumanClips.Greet, 4.1f) })
            Casualty.Pose(root.Child(figure.Name, new(Town.Hospital[^1] + new Vector3(east, StreetGrid.KerbHeight, 4), 180)), figure, clip);
    }

    public static void Church(CityBlock block)
    {
        var (stone, copper) = (new Covering(Cream, CityPattern.Stone), new Covering(Sage.LerpTo(Teal, 0.4f), CityPattern.Ribs));
        var (wall, nave) = (new Covering(Cream, CityPattern.DecoWindows, 3.2f), Plot.Around(block.Lot.At(0.5f, 0.6f), 15, 26));
        block.Scenery.Ground(block.Lot, Covering.Grass);
        // The builder ignores the number of storeys it is offered, so the 0 passed with the plot
        // has no effect; the heights are set inside.
        block.Raise((building, _) =>
            building.Storeys(1, stone, 2).Storeys(1, wall, 7).Cornice(Chalk).Hip(copper, 6, 7, eaves: 0.5f).Close(),
            nave, 0, Compass.South);
        block.Raise((tower, _) =>
        {
            tower.Entrance(Umber, width: 3).Storeys(4, wall, 4.5f).Cornice(Chalk).Storeys(1, stone, 7)
                .Quoins(new(Sandstone, CityPattern.Stone), 0);
            // Top is read here because the five storeys are up and the roof is not. The clocks
            // hang 6.2 below it, within the last storey, which is 7 high.
            foreach (var side in Plot.Sides) block.Scenery.Sign(CitySigns.Clock, tower.Plot.Side(side, tower.Top - 6.2f).At(0, 0.2f), 4.8f);
            // The tower is 15 - 2 * 3.5 = 8 wide, so an inset of 3.8 brings the roof almost to a
            // point, where the spire takes over.
            tower.Cornice(Chalk, 0.6f).Hip(copper, 19, 3.8f).Close().Spire(4, Gold, 0.25f);
        }, nave.Strip(Compass.South, -8).Inset(3.5f, 0), 0, Compass.South);
        foreach (var side in (Compass[])[Compass.East, Compass.West]) block.Scatter(CityTrees.OfParks, block.Lot.Strip(side, 11), 8, 0.9f);
    }

    /// <summary>The shell of the new library, behind its scaffold, under a crane.</summary>
    public static void BuildingSite(CityBlock block)
    {
        // The corner is measured from UnderScaffold and not from the lot, so the shell, scaffold
        // and crane stay with the film's places. The letter for this block has to lie on the map
        // where UnderScaffold falls.
        var (scenery, corner) = (block.Scenery, UnderScaffold + new Vector3(-1.6f, StreetGrid.KerbHeight, ScaffoldGap));
        // The shell starts 1 behind the scaffold's front edge. The boards are 0.9 deep, so they
        // just clear the wall.
        var shell = Plot.Between(corner + Vector3.Forward, corner + new Vector3(Bays * BayWidth, 0, 11));
        scenery.Ground(block.Lot, new(Timber.LerpTo(Concrete, 0.5f), CityPattern.Earth));
        block.Raise((building, _) =>
            building.Storeys(Floors, new(Brick, CityPattern.SashWindows)).Course(Concrete, 0.4f).Close(), shell, 0, Compass.South);
        scenery.Detail(corner, Bays * BayWidth + 1, Scaffold);

        var mast = shell.At(1, 1) + new Vector3(4, 0, 3);
        scenery.Solid(Plot.Around(mast, 1.8f, 1.8f).Raised(0, 26));
        // The jib reaches 24 from the mast and the bounds reach 28, so the crane fits inside them
        // whichever way it is turned. Its top, at 31, is under the limit of 32.
        scenery.Shell(Plot.Around(mast, 56, 56).Raised(0, 32), mesh => Crane(mesh, mast));
        block.Scatter([AccidentProps.Crates, AccidentProps.Drums, AccidentProps.BrokenPlanks], block.Lot.Strip(Compass.South, 10), 5, 0.6f);
        scenery.Put(AccidentProps.Crates, corner + new Vector3(7, 0, -0.8f));
        scenery.Slab(Plot.Around(block.Lot.At(0.08f, 0.7f), 2.6f, 7).Raised(0, 2.5f), new(Harbour, CityPattern.Ribs));
    }

    private static void Scaffold(MeshBuilder mesh)
    {
        // Seven bays need eight pairs of poles, hence the inclusive end. The poles rise 0.9 above
        // the top boards to carry the rail.
        for (var bay = 0; bay <= Bays; bay++)
            foreach (var z in (float[])[0, 0.9f])
                mesh.Paint(Concrete).Block(new(bay * BayWidth, 0, z), new(0.07f, Floors * FloorHeight + 0.9f, 0.07f));
        for (var floor = 1; floor <= Floors; floor++)
        {
            var y = floor * FloorHeight;
            // The box is centred 0.04 below the floor height and is 0.08 thick, so its upper face
            // is exactly at that height. On the third floor this is 7.2, where ScaffoldTop puts
            // the builder's feet.
            mesh.Paint(Timber).Box(new(Bays * BayWidth / 2, y - 0.04f, 0.45f), new(Bays * BayWidth + 0.3f, 0.08f, 0.9f));
            // The top rail is missing where the builder falls.
            mesh.Paint(Theme.Orange).Bar(new(floor == Floors ? 2 * BayWidth : 0, y + 0.7f, 0), new(Bays * BayWidth, y + 0.7f, 0), 0.06f);
            // Braces fill every second bay, and start one bay later on odd floors, so they
            // alternate from floor to floor.
            for (var bay = floor % 2; bay < Bays; bay += 2)
                mesh.Paint(Concrete).Bar(new(bay * BayWidth, y - FloorHeight, 0), new((bay + 1) * BayWidth, y, 0), 0.05f);
        }
    }

    private static void Crane(MeshBuilder mesh, Vector3 foot)
    {
        // The placement lasts until the method returns, so all the points below are relative to
        // the foot and turn with it.
        using var placed = mesh.At(new(foot, 235));
        var legs = Plot.Around(default, 1.6f, 1.6f).Corners();
        for (var leg = 0; leg < 4; leg++)
        {
            mesh.Paint(Gold).Bar(legs[leg], legs[leg] + Vector3.Up * 26, 0.22f);
            // A brace climbs 2 on its way to the next leg, and the remainder leads from the fourth
            // leg back to the first. This needs the corners in order round the mast.
            for (var y = 0; y < 26; y += 2) mesh.Bar(legs[leg] + Vector3.Up * y, legs[(leg + 1) % 4] + Vector3.Up * (y + 2), 0.12f);
        }
        mesh.Bar(new(0, 26.4f, -8), new(0, 26.4f, 24), 0.9f).Bar(new(0, 26, 0), new(0, 31, 0), 0.5f);
        mesh.Paint(Iron).Bar(new(0, 31, 0), new(0, 27, 21), 0.1f).Bar(new(0, 31, 0), new(0, 27, -7), 0.1f)
            .Bar(new(0, 26, 12), new(0, 13, 12), 0.08f);
        mesh.Paint(Concrete).Box(new(0, 25.4f, -7), new(1.6f, 2.2f, 2.4f)).Paint(Crimson).Box(new(0, 12.8f, 12), new(4, 0.4f, 0.4f));
    }
}
