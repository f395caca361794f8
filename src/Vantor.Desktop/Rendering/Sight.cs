namespace Vantor.Desktop;

/// <summary>A view that can be seen, and which of its meshes shows.</summary>
internal readonly record struct Sighting(DrawnView View, Mesh Mesh, float Distance);

/// <summary>Works out what a camera sees: what is in its field, near enough, large enough and not behind a wall.</summary>
internal sealed class Sight(GpuStore store)
{
    // By quality: what distances are multiplied by, and the least radius in pixels of a view worth drawing.
    private static readonly (float Reach, float Speck)[] Levels = [(0.5f, 2.5f), (1, 1.5f), (1.6f, 0.8f)];

    // Meshes are made in the background once they are within this much of the distance at which they show.
    private const float Foresight = 1.2f;

    // A view with a larger radius is culled part by part.
    private const float LargeView = 15;

    // Small things this near are seldom hidden, so they are drawn while the walls are still being worked out.
    private const float CloseBy = 22;

    // Parts get a plainer shader where a pixel spans this much, but only beyond the reach of blobs, lamps and the nearest shadows.
    private const float DistantPixel = 0.14f, LeastDistant = 70;

    // A view shows its middle mesh from this many of its own radii on.
    private const float MiddleRadii = 3;

    // A figure whose radius spans fewer pixels than this is drawn as blocks, if it has them.
    private const float DistantPixels = 16;

    // How many times further than its middle mesh a figure's far one draws its outline.
    private const float FarInkFrom = 2.5f;

    private const float FewFigures = 4;

    // Backdrops come first in each round, near before far, and then flat floors, the higher top before the lower (a floor reaches down
    // to whatever its chunk holds), though all that stands on them hides some of their pixels: both cover much of the picture in few
    // triangles, and their pixels are best begun while the rest of the round is worked out. Hilly ground, layer by layer, follows
    // the floors in a large picture, for the same reason; in a small one its pixels cost less than those it would shade in vain, and
    // it comes last, once all that stands on it is drawn.
    private const float FloorFlatness = 8, FloorOrder = 100_000, HillsAmongFloors = -0.9f * FloorOrder, HillLayer = FloorOrder / 20;

    private readonly Sieve sieve = new();
    private readonly List<Sighting> close = [], small = [];
    private readonly List<Piece> hills = [];
    private readonly List<(Mesh, Material)> coming = [];
    private Verdict[] verdicts = [];
    private Lens lens;
    private float reach, distant;

    private enum Seen : byte
    {
        Not,
        Divided,
        Close,
        Small,
    }

    /// <param name="Later">The mesh to make ready, or null if the view is too far off to need one soon.</param>
    private readonly record struct Verdict(Seen Seen, Mesh? Mesh, Mesh? Later, float Distance);

    public Occlusion Walls => sieve.Walls;

    public List<Sighting> Blended { get; } = [];

    public List<Sighting> Inked { get; } = [];

    /// <summary>Sets about finding what is behind walls, on another thread.</summary>
    public void Look(Scenery scenery, in Lens through, int layers)
    {
        Blended.Clear();
        Inked.Clear();
        hills.Clear();
        lens = through;
        // A long lens brings things nearer.
        reach = Levels[scenery.Quality].Reach * MathF.Max(1, 0.5f / MathF.Abs(lens.Spread.Y));
        var finest = scenery.Quality == Quality.Highest;
        distant = finest ? float.PositiveInfinity : MathF.Max(LeastDistant, DistantPixel / lens.PixelSize);
        // Gaps of a few pixels between walls are taken for closed, which the finest quality does not risk.
        sieve.Begin(lens, reach, useWalls: !finest);
        Gather(scenery, layers);
        sieve.Start();
    }

    /// <summary>Puts the solid things close by on a list. What is see-through or outlined is kept for later.</summary>
    public void AddClose(DrawList list)
    {
        foreach (var sighting in close) Add(sighting, list);
    }

    /// <summary>The same for the next round of what lies further off and is not hidden. True if another follows.</summary>
    public bool AddFurther(DrawList list)
    {
        foreach (var piece in sieve.Take())
        {
            if (piece.View.View.GroundLayer > 0 && list.IsSmall) hills.Add(piece);
            else Add(piece, list);
        }
        if (!sieve.IsDone) return true;

        foreach (var piece in hills) Add(piece, list);
        foreach (var sighting in small)
            if (!Walls.Hides(sighting.View.Centre, sighting.View.Half)) Add(sighting, list);
        return false;
    }

    /// <summary>Starts on the meshes that a step or a turn of the head would show. Call it once those in sight are done.</summary>
    public void LookAhead()
    {
        foreach (var (mesh, material) in coming) store.Mesh(mesh, material);
    }

    internal static float Order(DrawnView drawn, float distance, bool small) =>
        drawn.View.GroundLayer > 0
            ? small ? 2 * FloorOrder * drawn.View.GroundLayer + distance : HillsAmongFloors + HillLayer * drawn.View.GroundLayer + distance
        : drawn.View.Backdrop ? -3 * FloorOrder + distance
        : IsFloor(drawn) ? -FloorOrder - (drawn.Centre.Y + drawn.Half.Y) : distance;

    /// <summary>Whether a batch of this order is among the backdrops and floors that begin a round.</summary>
    public static bool IsGroundwork(float order) => order < -FloorOrder / 2;

    /// <summary>Backdrops and floors, then all that stands, then each layer of hilly ground: the steps of a small picture's round that keep their order.</summary>
    public static int StepOf(float order) => IsGroundwork(order) ? -1 : (int)MathF.Floor(order / (2 * FloorOrder));

    private static bool IsFloor(DrawnView drawn) => drawn.Half.Y * FloorFlatness < MathF.Min(drawn.Half.X, drawn.Half.Z);

    private void Add(in Piece piece, DrawList list) =>
        list.AddPart(piece.View, piece.Mesh, piece.Part!, Order(piece.View, piece.Distance, list.IsSmall), piece.Distance > distant);

    private void Add(Sighting sighting, DrawList list)
    {
        var (drawn, mesh, distance) = sighting;
        var material = drawn.View.Material;
        if (material.IsBlended) Blended.Add(new(drawn, mesh, drawn.Centre.DistanceTo(lens.Eye)));
        else list.Add(drawn, mesh, Order(drawn, distance, list.IsSmall));
        if (material.Shading == Shading.Figure && drawn.IsWorthInk(distance / reach)) Inked.Add(InkOf(sighting));
    }

    /// <summary>
    /// A figure's outline is a pixel or two wide. Unless the figure fills the picture, the outline of its middle mesh cannot be told
    /// from that of its near one, and once it is a few dozen pixels tall, that of its far mesh from that of its middle one.
    /// </summary>
    private Sighting InkOf(Sighting sighting)
    {
        var (view, middleFrom) = (sighting.View.View, sighting.View.Radius * MiddleRadii * reach);
        if (sighting.Mesh == view.Mesh && sighting.Distance > middleFrom / 2 && view.MiddleMesh is { } middle)
            return sighting with { Mesh = middle };
        if (sighting.Mesh == view.MiddleMesh && sighting.Distance > middleFrom * FarInkFrom && view.FarMesh is { } far)
            return sighting with { Mesh = far };
        return sighting;
    }

    private void Gather(Scenery scenery, int layers)
    {
        var speck = lens.PixelSize * Levels[scenery.Quality].Speck;
        var figureReach = reach * CrowdShare(scenery);
        close.Clear();
        small.Clear();
        coming.Clear();
        var views = scenery.Views;
        if (verdicts.Length < views.Count) verdicts = new Verdict[views.Count * 2];
        // Each view is judged on its own, which threads share. What they found is acted on in order.
        Shares.For(views.Count, (start, end) =>
        {
            for (var i = start; i < end; i++) verdicts[i] = Judge(views[i], layers, speck, figureReach);
        });
        for (var i = 0; i < views.Count; i++)
        {
            var (seen, mesh, later, distance) = verdicts[i];
            if (later is null) continue;
            var drawn = views[i];
            coming.Add((later, drawn.View.Material));
            if (seen == Seen.Divided)
                sieve.Add(new(drawn, store.Mesh(mesh!, drawn.View.Material), null, Bounds.Around(drawn.Centre, drawn.Half * 2)));
            else if (seen != Seen.Not) (seen == Seen.Close ? close : small).Add(new(drawn, mesh!, distance));
        }
        Array.Clear(verdicts, 0, views.Count);
    }

    /// <summary>Whether a view is in sight and how, which mesh shows, and which will show a little nearer. It only reads.</summary>
    private Verdict Judge(DrawnView drawn, int layers, float speck, float figureReach)
    {
        var (view, distance) = (drawn.View, drawn.DistanceTo(lens.Eye));
        if (drawn.Radius < distance * speck) return default;
        var gone = MathF.Min(view.DrawDistance * reach, lens.Far);
        var plain = view.FarMesh is null ? float.PositiveInfinity : view.FarDistance * (drawn.Rig is null ? reach : figureReach);
        var handedOver = drawn.ClusterShare(lens.Eye, reach);
        if (distance > gone * Foresight || handedOver > Foresight || !Layers.Holds(layers, view.Node.Layer)) return default;
        var later = MeshAt(drawn, distance / Foresight, plain);
        if (distance > gone || handedOver > 1 || !lens.Sees(drawn.Centre, drawn.Half)) return new(Seen.Not, null, later, distance);

        var divided = drawn is { Radius: > LargeView, Rig: null, Mirrored: false }
            && view.Material.Shading is Shading.Lit or Shading.City or Shading.Water;
        // Hilly ground never goes with the close things drawn before the walls are known, however near.
        var seen = divided ? Seen.Divided : distance < CloseBy && drawn.Radius < LargeView && view.GroundLayer == 0 ? Seen.Close : Seen.Small;
        return new(seen, MeshAt(drawn, distance, plain), later, distance);
    }

    private Mesh MeshAt(DrawnView drawn, float distance, float plain) =>
        distance > plain ? Blocks(drawn, distance, lens) ?? drawn.View.FarMesh!
        : distance > (drawn.View.MiddleDistance ?? drawn.Radius * MiddleRadii) * reach ? drawn.View.MiddleMesh ?? drawn.View.Mesh
        : drawn.View.Mesh;

    /// <summary>The blocks that stand for a figure this far off, if it has them and is that small.</summary>
    /// <param name="pixels">Below how many pixels of radius the blocks will do.</param>
    public static Mesh? Blocks(DrawnView drawn, float distance, in Lens lens, float pixels = DistantPixels) =>
        drawn.View is SkinnedView { DistantMesh: { } blocks } && drawn.Radius < distance * lens.PixelSize * pixels ? blocks : null;

    /// <summary>In a crowd, figures change to their plain models sooner.</summary>
    private float CrowdShare(Scenery scenery)
    {
        var near = 0;
        foreach (var drawn in scenery.Movers)
            if (drawn.Rig is not null && drawn.DistanceTo(lens.Eye) < drawn.View.FarDistance && lens.Sees(drawn.Centre, drawn.Half)) near++;
        return scenery.Quality == Quality.Highest ? 1 : Math.Clamp(FewFigures / Math.Max(near, 1), 0.6f, 1);
    }
}
