/*
 * Builds a swimming pool in the hole that the yard's floor leaves open: a tiled basin with a slope
 * at its south end, lane stripes, a coping and sunshades. The still parts go into the shared
 * scenery, while the water gets a node of its own for its layer, trigger and ripples. Heights
 * count from the yard's floor, so the basin lies at negative ones.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

public sealed partial class YardBuilder
{
    /// <summary>
    /// How far the slope drops. The pool must be deeper than this, or the shelf under the slope has
    /// no height: a depth of 3 leaves 1.3.
    /// </summary>
    private const float ShallowDepth = 1.7f;

    private static readonly Colour Water = Colour.Hex(0x1FA6C8).Alpha(0.36f);
    private static readonly Covering Tiles = new(Colour.Hex(0x6CC6DE), CityPattern.Paving);

    /// <summary>Fills the hole in the floor. Its south end is a gentle slope, so many units long, to walk in and out by.</summary>
    public void Pool(Plot plot, float depth, float level, float shallows)
    {
        var shelf = plot.Strip(Compass.South, shallows).Raised(-depth, -ShallowDepth);
        scenery.Ground(plot, Tiles, -depth);
        scenery.Solid(shelf);
        var slope = Incline(plot.Side(Compass.South).At(0, 0, 180), plot.Width, ShallowDepth, shallows);
        scenery.Shell(plot.Inset(-1).Raised(-depth, 0), mesh =>
        {
            mesh.Cover(Tiles).Box(shelf.Centre, shelf.Size);
            // The face is the hypotenuse of drop and run: shallows of 8 make it 8.18 long.
            using (mesh.At(slope)) mesh.Floor(new(-plot.Width / 2, 0, plot.Width / 2, float.Hypot(ShallowDepth, shallows)), 0);
            foreach (var side in Plot.Sides.Select(side => plot.Side(side, -depth)))
                using (mesh.At(side.At(0, 0, 180))) mesh.Panel(default, side.Length, depth);
            // Stripes stop one unit short of each end of their lane.
            foreach (var lane in plot.Less(Compass.South, shallows).Cells(6, 1))
                mesh.Paint(Harbour).Floor(Plot.Around(lane.Centre, 0.3f, lane.Depth - 2), Paint - depth);
            foreach (var coping in plot.Inset(-0.6f).Round(plot)) mesh.Paint(Chalk).Floor(coping, Paint);
        });

        var water = new Node("Water", scenery.Root) { Layer = Layers.Water };
        // The trigger starts one unit under the bottom and ends at the surface, so it must share
        // its level with the sheet and the ripples.
        var volume = plot.Raised(-depth - 1, level);
        water.Add(new BoxCollider { Centre = volume.Centre, Size = volume.Size, IsTrigger = true });
        water.Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Pool water", mesh => mesh.Paint(Water, new(Gloss: 0.8f)).Sheet(plot.Corners(level))),
            Material = Material.Glass,
            CastsShadow = false,
        });
        water.Add(new SwimmerRipples { Ripples = Fx.Ripples(water), Level = level });
        foreach (var along in plot.Side(Compass.East).Spaced(6))
            scenery.Put(HarbourProps.Sunshade, plot.Side(Compass.East).At(along, 2.6f, 180));
    }
}
