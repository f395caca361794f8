/*
 * Decides where each plant of the land stands and shows the result at several levels of detail.
 * The constructor scatters three belts by land.Cover, merges them into Thicket patches, and
 * gathers the tree patches into clusters for distant views. Build then only adds views and
 * colliders under a parent, and changes nothing in the Forest. The undergrowth differs: Floor
 * gives each patch a function that lays out its plants from a seed of its own.
 */
namespace Vantor.Content;

/// <summary>
/// Plants a piece of land: thickly along tracks, glades and banks, where a driver looks, and with fewer, larger trees behind.
/// </summary>
public sealed class Forest
{
    /// <summary>
    /// In each group, Patch is the width of a merged square, and the other values are distances
    /// from the viewer at which a view changes mesh or ends.
    /// </summary>
    private const float VergePatch = 16, VergeNear = 20, VergeSight = 85;
    private const float TreePatch = 24, TreesNear = 24, TreesFar = 75, HillPatch = 50, ClusterSize = 120, ForestRemote = 220;
    private const float FloorPatch = 12, FloorNear = 14, FloorSight = 32;

    // How deep into the forest each belt reaches.
    private const float Verge = 2.5f, Edge = 8, Deep = 20;

    private readonly Terrain land;
    /// <summary>
    /// Circles in which the floor grows only gravel.
    /// </summary>
    private readonly Disc[] yards;
    private readonly Planting[] solids;
    private readonly Thicket[] verges, belt, hills, floor;
    private readonly Clusters clusters;

    public Forest(Terrain land, Disc[] yards)
    {
        (this.land, this.yards) = (land, yards);
        // One sequence of chance serves all three belts, which are drawn in turn into arrays. An
        // extra draw, or another order, moves everything that comes after it. The arrays also fix
        // the plants, which the patches go through more than once.
        var dice = new Dice(21);
        var all = Plot.Around(default, 2 * GroundField.Half, 2 * GroundField.Half);
        // Small plants fill cover 2.5 to 8, and larger shrubs 8 to 16. The trees below start at 6,
        // so the belts overlap and leave no bare strip.
        Planting[] low =
        [
            .. Scatter(all, 4.9f, dice).Where(at => land.Cover(at) is > Verge and < Edge)
                .Select(at => Planting.Of(dice.Chance(0.07f) ? Undergrowth.Boulder : dice.Pick(JungleTrees.OfVerges), at, dice)),
            .. Scatter(all, 7, dice).Where(at => land.Cover(at) is > Edge and < 2 * Edge)
                .Select(at => Planting.Of(JungleTrees.Shrub, at, dice, 1.5f)),
        ];
        Planting[] tall =
        [
            .. Scatter(all, 8.6f, dice).Where(at => land.Cover(at) is > Edge - 2 and < Deep)
                .Select(at => Planting.Of(dice.Pick(dice.Chance(0.05f) ? JungleTrees.InBloom : JungleTrees.OfForest), at, dice, 1.2f)),
        ];

        // These stand sunk to their crowns, which cover the slopes.
        Planting[] far =
        [
            .. Scatter(all, 14, dice).Where(at => land.Cover(at) > Deep)
                .Select(at => Planting.Of(dice.Pick(dice.Chance(0.025f) ? JungleTrees.InBloom : JungleTrees.OfHills), at + Vector3.Down * 6,
                dice, 2.3f)),
        ];
        // Only the low and tall belts give colliders; the sunken trees on the hills get none.
        solids = [.. low.Concat(tall).Where(plant => plant.Prop.Solid != Vector3.Zero)];
        (verges, belt, hills) = (Thicket.Of(low, VergePatch), Thicket.Of(tall, TreePatch), Thicket.Of(far, HillPatch));
        // Beyond the trees' reach every patch shows its domes, and a whole cluster of them is drawn at once.
        clusters = Clusters.Gather("Distant thickets", [.. belt, .. hills], patch => patch.Distant, ClusterSize, TreesFar, patch => patch.Remote);
        // Rounding the number of cells down makes each at least 12 wide. Half a patch is added to
        // the limit, so a cell whose centre has a cover of 13 is kept, as its near side may still
        // lie within the edge.
        floor = [.. all.Cells((int)(all.Width / FloorPatch), (int)(all.Depth / FloorPatch)).Where(plot =>
            land.Cover(plot.Centre) < Edge + FloorPatch / 2).Select(Floor)];
    }

    public void Build(Node parent)
    {
        foreach (var patch in verges)
            Show("Verge", new() { Mesh = patch.Near, FarMesh = patch.Far, FarDistance = VergeNear, DrawDistance = VergeSight });
        // Two views share each patch of trees: the first ends at TreesFar, where the second goes
        // from its blank mesh to domes. Both must use the same distance, or the trees would double
        // or leave a gap.
        for (var i = 0; i < belt.Length; i++)
        {
            var patch = belt[i];
            Show("Trees", new() { Mesh = patch.Near, FarMesh = patch.Far, FarDistance = TreesNear, DrawDistance = TreesFar });
            Show("Distant trees", new()
            {
                Mesh = patch.Blank,
                FarMesh = patch.Distant,
                FarDistance = TreesFar,
                CastsShadow = false,
                ReceivesShadows = false,
                Cluster = clusters.Of[i],
            });
        }
        // The clusters were gathered from the belt first and the hills after it, so with 40 belt
        // patches hill 0 has index 40. One view is enough here, as the hills use the far mesh even
        // close up.
        for (var i = 0; i < hills.Length; i++)
        {
            Show("Canopy", new()
            {
                Mesh = hills[i].Far,
                FarMesh = hills[i].Distant,
                FarDistance = TreesFar,
                CastsShadow = false,
                ReceivesShadows = false,
                Cluster = clusters.Of[belt.Length + i],
            });
        }
        foreach (var (blank, domes, sparse) in clusters.StandIns)
        {
            Show("Distant forest", new()
            {
                Mesh = blank,
                MiddleMesh = domes,
                MiddleDistance = TreesFar,
                FarMesh = sparse,
                FarDistance = ForestRemote,
                CastsShadow = false,
                ReceivesShadows = false,
            });
        }
        foreach (var patch in floor)
            Show("Undergrowth",
                new() { Mesh = patch.Near, FarMesh = patch.Far, FarDistance = FloorNear, DrawDistance = FloorSight, CastsShadow = false });
        foreach (var plant in solids)
        {
            // The box grows with the plant's scale but does not turn with it. A solid 2 high at
            // scale 1.2 becomes 2.4 high, with its centre 1.2 above the foot.
            var size = plant.Prop.Solid * plant.Scale;
            parent.Add(new BoxCollider { Size = size, Centre = plant.Place.Position + Vector3.Up * size.Y / 2 });
        }

        void Show(string name, MeshView view) => parent.Child(name).Add(view).Material = Material.City;
    }

    /// <summary>Flowers grow in drifts, and not by the tracks, where patients lie.</summary>
    private bool IsMeadow(Vector3 point) => land.ToTrack[point] > 7 && Lumps.At(point, 6, 8) > 0.55f;

    /// <summary>Points on the ground, about so far apart.</summary>
    private IEnumerable<Vector3> Scatter(Plot plot, float spacing, Dice dice) =>
        plot.Cells(Frontage.Parts(plot.Width, spacing), Frontage.Parts(plot.Depth, spacing))
            .Select(cell => land.On(cell.At(dice.Range(0.1f, 0.9f), dice.Range(0.1f, 0.9f))));

    /// <summary>Nothing in it blocks the way, so it is not even laid out until it is seen.</summary>
    private Thicket Floor(Plot plot)
    {
        // The bounds come from five sampled heights instead of the plants, which would have to be
        // laid out first. The margins leave room for leaves that hang over the side and for ground
        // between the samples.
        var heights = plot.Corners().Append(plot.Centre).Select(point => land.Height[point]).ToArray();
        return new(plot.Inset(-1.5f).Raised(heights.Min() - 1, heights.Max() + 2.5f), Plants);

        IEnumerable<Planting> Plants()
        {
            // The seed depends only on the plot's place, so each mesh of the patch, and each run,
            // gets the same plants.
            var dice = new Dice((int)(plot.West * 977 + plot.South));
            foreach (var at in Scatter(plot, 1.8f, dice))
            {
                // The first case that fits wins: water, track or yard, bank, open ground, then
                // shade. In shade the chance falls as the cover grows, from 0.7 at 1.2 to 0.3 at 6
                // and none from 9.6, while the plants get larger.
                var cover = land.Cover(at);
                if (at.Y < Terrain.WaterLevel)
                {
                    // Lilies grow in drifts where the water is less than 1.9 deep, and are lifted
                    // from the bed to the surface.
                    if (at.Y > Terrain.WaterLevel - 1.9f && Lumps.At(at, 11) > 0.6f && dice.Chance(0.3f))
                        yield return Planting.Of(WaysideProps.Lilies, at with { Y = Terrain.WaterLevel }, dice);
                }
                else if (land.ToTrack[at] < 0.6f || yards.Any(yard => yard.Centre.DistanceTo(at) < yard.Radius))
                {
                    if (dice.Chance(0.22f)) yield return Planting.Of(Undergrowth.Gravel, at, dice);
                }
                else if (land.ToWater[at] < 2.5f)
                {
                    if (Lumps.At(at, 6) > 0.55f) yield return Planting.Of(Undergrowth.Reeds, at, dice);
                }
                else if (cover < 1.2f) yield return Planting.Of(IsMeadow(at) ? dice.Pick(Undergrowth.OfMeadows) : Undergrowth.Tuft, at,
                    dice, 0.8f);
                else if (dice.Chance(0.8f - cover / 12)) yield return Planting.Of(dice.Pick(Undergrowth.OfShade), at, dice, 1 + cover / 10);
            }
        }
    }
}
