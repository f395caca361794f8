using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>Makes a town an island: a promenade on a quay, beaches to the south, steps everywhere else, and the sea.</summary>
public static class Waterfront
{
    public const float SeaLevel = -1.2f;

    /// <summary>How far beyond the outermost roads the unseen boundary lies.</summary>
    public const float Offing = 170;

    public const float PromenadeWidth = 12;

    private const float Horizon = 5000;

    // Any slope makes a walker slide, so a shore is a flight of low level steps, down to below a swimmer's feet.
    private const int Steps = 22;
    private const float Rise = 0.14f, StairTread = 0.45f, BeachTread = 1.3f, BeachDepth = 18, SurfWidth = 11;

    public static void Surround(StreetGrid grid)
    {
        var (scenery, dice) = (grid.Scenery, new Dice(5));
        foreach (var (plot, brinks) in new TownEdge(grid, PromenadeWidth).Promenade)
        {
            Pave(scenery, plot);
            foreach (var side in brinks)
            {
                var quay = plot.Side(side, StreetGrid.KerbHeight);
                Furnish(grid, quay, side == Compass.South ? CityTrees.Palm : CityTrees.Plane);
                if (quay.Length <= 2 * grid.RoadHalf + 1 || quay.Length <= PromenadeWidth + 1) continue;
                if (side == Compass.South) Beach(scenery, plot.Strip(side, -BeachDepth), dice);
                else Stairs(scenery, Plot.Between(quay.At(-4, 0).Position, quay.At(4, 1.5f).Position));
                if (side != Compass.South && dice.Chance(0.6f))
                    scenery.Put(dice.Pick(HarbourProps.Boats), Afloat(quay.At(22, dice.Range(4f, 12f), 90)));
            }
        }
        Flood(scenery, grid.Area.Inset(-Offing));
    }

    public static Place Afloat(Place at) => at with { Position = at.Position with { Y = SeaLevel } };

    /// <summary>A piece of paving on a stone wall that goes down to the sea bed.</summary>
    public static void Pave(Scenery scenery, Plot plot)
    {
        scenery.Ground(plot, Covering.Pavement);
        scenery.Shell(plot.Raised(SeaLevel - 1, 0), mesh =>
        {
            var mark = mesh.Mark;
            mesh.Cover(Covering.Ashlar).Moulding(plot, 0, (0, SeaLevel - 1), (0, StreetGrid.KerbHeight))
                .Darken(mark, 0.45f, SeaLevel - 1, 0);
        });
    }

    private static void Furnish(StreetGrid grid, Frontage quay, Prop tree)
    {
        foreach (var along in quay.Spaced(13))
        {
            grid.Put(StreetProps.Bollard, quay.At(along, -0.5f));
            if (quay.Length < 26) continue;
            grid.Put(tree, quay.At(along, 2.5f - PromenadeWidth, along * 37));
            grid.Put(StreetProps.Bench, quay.At(along - 2.5f, -3));
            grid.Put(StreetProps.ParkLamp, quay.At(along + 2.5f, -3));
        }
    }

    private static void Stairs(Scenery scenery, Plot landing)
    {
        Descend(scenery, landing, StairTread);
        scenery.Detail(landing.Inset(-Steps * StairTread).Raised(SeaLevel, 0), mesh =>
        {
            var mark = mesh.Mark;
            for (var step = 1; StepHeight(step) > SeaLevel - Rise; step++)
            {
                mesh.Paint(Cream).Moulding(landing.Inset(-step * StairTread), StepHeight(step), (0, -Rise), (0, 0),
                    (step == 1 ? -1.2f : -StairTread, 0));
            }
            mesh.Darken(mark, 0.65f, SeaLevel, -0.4f);
        });
    }

    private static void Beach(Scenery scenery, Plot sand, Dice dice)
    {
        Descend(scenery, sand, BeachTread);
        var (dry, run) = (StepHeight(1), (Steps - 1) * BeachTread);
        scenery.Chart(sand.Inset(-9 * BeachTread, 0) with { South = sand.South - 9 * BeachTread }, Sand);
        scenery.Shell(sand.Inset(-run).Raised(StepHeight(Steps), dry), mesh =>
        {
            var mark = mesh.Mark;
            var top = sand.Inset(-BeachTread / 2);
            // Just under the road, which the sides of a beach may run beneath.
            mesh.Cover(Covering.Sand).Floor(top, dry).Moulding(top, 0, (run, StepHeight(Steps)), (0, dry))
                .Darken(mark, 0.6f, StepHeight(Steps), dry);
        });
        Surf(scenery, sand.Inset(-BeachTread * ((dry - SeaLevel) / Rise + 0.5f)));
        foreach (var cell in sand.Cells(8, 2))
        {
            var at = new Place(cell.At(dice.Next(), dice.Range(0.1f, 0.8f), dry), dice.Range(0, 360));
            if (dice.Chance(0.5f)) scenery.Put(dice.Pick([HarbourProps.Sunshade, HarbourProps.Sunshade, CityTrees.Palm]), at);
        }
    }

    /// <summary>Foam at a waterline, which fades through the shallows into the sea.</summary>
    private static void Surf(Scenery scenery, Plot waterline) => scenery.Root.Child("Surf").Add(new MeshView
    {
        Mesh = MeshBuilder.Mesh("Surf", mesh =>
        {
            mesh.Moulding(waterline, SeaLevel + 0.04f, (SurfWidth, 0), (-0.5f, 0));
            mesh.Edit(0, vertex => vertex with { Colour = waterline.Contains(vertex.Position) ? Shallows.Alpha(0.3f) : Sea });
        }),
        Material = Material.Water,
        DrawDistance = 200,
        CastsShadow = false,
    });

    private static void Descend(Scenery scenery, Plot top, float tread)
    {
        for (var step = 1; step <= Steps; step++) scenery.Solid(top.Inset(-step * tread).Raised(StreetGrid.Bedrock, StepHeight(step)));
    }

    private static float StepHeight(int step) => StreetGrid.KerbHeight - step * Rise;

    private static void Flood(Scenery scenery, Plot bounds)
    {
        var depths = bounds.Inset(-50).Raised(StreetGrid.Bedrock, SeaLevel);
        var sea = new Node("Sea", scenery.Root) { Layer = Layers.Water };
        sea.Add(new BoxCollider { Centre = depths.Centre, Size = depths.Size, IsTrigger = true });
        // In tiles: one vast quad would lose the precision that keeps it under the streets.
        var tiles = bounds.Inset(-Horizon).Cells(24, 24);
        sea.Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Sea", mesh => Array.ForEach(tiles, tile => mesh.Paint(Sea).Floor(tile, SeaLevel))),
            Material = Material.Water,
            CastsShadow = false,
        });
        // The bed lies one step below the shores, so that even a diver meets no cliff on the way in.
        scenery.Solid(bounds.Inset(-50).Raised(StreetGrid.Bedrock, StepHeight(Steps + 1)));
        scenery.Map.Background = CityMap.Sea;
        TownEdge.Hills(scenery, bounds.Width / 2 + 620, 210, SeaLevel);
        TownEdge.Fence(scenery, bounds);
    }
}
