namespace Vantor.Content;

/// <summary>
/// Collects everything in a place that never moves. Colliders are added at once. Shapes are only noted down, by the chunk
/// that they lie in, and a chunk's mesh is made when it is first seen, so a run without a window makes none.
/// </summary>
public sealed class Scenery(string name)
{
    public const float FarDetail = 0.5f;

    // A chunk of detail is near while any of it is, so a smaller one spends fewer triangles on what lies beyond the near sight.
    private const float ShellChunk = 200, DetailChunk = 35, SignChunk = 100;
    private const float NearSight = 62, DetailSight = 300, SignSight = 150, ApartSight = 140;

    // Signs of this height and more are seen at any distance.
    private const float PosterHeight = 1.4f;

    private readonly Dictionary<(Layer, int, int, int), Chunk> chunks = [];

    private enum Layer
    {
        Ground,
        Shell,
        Detail,
        Sign,
        Poster,
    }

    public Node Root { get; } = new(name);

    public CityMap Map { get; } = new();

    /// <summary>Drawn at any distance: walls, roofs and the ground. Keep it plain.</summary>
    public void Shell(Bounds bounds, Action<MeshBuilder> draw) => Add(bounds.Max.Y < 1 ? Layer.Ground : Layer.Shell, bounds, draw);

    /// <summary>Drawn nearby, and more plainly in the middle distance; see <c>mesh.IsNear</c>.</summary>
    public void Detail(Bounds bounds, Action<MeshBuilder> draw) => Add(Layer.Detail, bounds, draw);

    /// <summary>A detail that is modelled about a place, and stays within a reach of it.</summary>
    public void Detail(Place at, float reach, Action<MeshBuilder> draw) => Detail(Bounds.Around(at.Position, new(2 * reach)), mesh =>
    {
        using (mesh.At(at)) draw(mesh);
    });

    /// <summary>A detail that is drawn only nearby.</summary>
    public void Fine(Place at, float reach, Action<MeshBuilder> draw) => Detail(at, reach, mesh =>
    {
        if (mesh.IsNear) draw(mesh);
    });

    public void Put(Prop prop, Place at)
    {
        if (prop.Solid != Vector3.Zero) Solid(at, prop.Solid);
        if (prop.StandsApart)
        {
            Root.Child(prop.Near.Name, at).Add(new MeshView { Mesh = prop.Near, FarMesh = prop.Far, DrawDistance = ApartSight });
            return;
        }
        Detail(at, prop.Reach, mesh =>
        {
            if (mesh.IsNear || prop.SeenFromAfar) mesh.Stamp((mesh.IsNear ? prop.Near : prop.Far).Data);
        });
    }

    /// <summary>A sign that faces forward from a place, which is the middle of its foot.</summary>
    public void Sign(CitySign sign, Place at, float height)
    {
        var width = height * sign.Aspect;
        Add(height < PosterHeight ? Layer.Sign : Layer.Poster, Bounds.Around(at.Position, new(width, 2 * height, width)), mesh =>
        {
            using (mesh.At(at)) mesh.Paint(Colour.White, new(Glow: 0.45f)).Panel(default, width, height, sign.UvMin, sign.UvMax);
        });
    }

    /// <summary>An unseen box that can be stood on and bumped into.</summary>
    public void Solid(Bounds box, string tag = Node.Untagged) =>
        new Node("Solid", Root) { Tag = tag }.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });

    /// <summary>The box along the axes round one that stands on a place.</summary>
    public void Solid(Place foot, Vector3 size, string tag = Node.Untagged) => Solid(
        Plot.Around(default, size.X, size.Z).Raised(0, size.Y)
            .Transformed(Matrix4x4.CreateFromQuaternion(foot.Rotation) * Matrix4x4.CreateTranslation(foot.Position)), tag);

    /// <summary>Level ground: drawn, solid and on the map.</summary>
    public void Ground(Plot plot, Covering covering, float height = StreetGrid.KerbHeight)
    {
        if (plot.Width <= 0 || plot.Depth <= 0) return;
        Shell(plot.Raised(height, height), mesh => mesh.Cover(covering).Floor(plot, height));
        Solid(plot.Raised(StreetGrid.Bedrock, height), covering.Pattern == CityPattern.Grass ? "Grass" : Node.Untagged);
        Chart(plot, CityMap.GroundColour(covering));
    }

    /// <summary>A plain solid box that can be climbed: a wall, a plinth, a container.</summary>
    public void Slab(Bounds box, Covering covering)
    {
        Detail(box, mesh =>
        {
            var mark = mesh.Mark;
            mesh.Cover(covering).Box(box.Centre, box.Size).Darken(mark, 0.8f, box.Min.Y, box.Max.Y);
        });
        Solid(box, box.Size.Y > 2 ? Building.Climbable : Node.Untagged);
    }

    public void Chart(Plot plot, Colour colour) => Map.Fill(plot, colour);

    private void Add(Layer layer, Bounds bounds, Action<MeshBuilder> draw)
    {
        var cell = bounds.Centre / layer switch { Layer.Detail => DetailChunk, Layer.Sign => SignChunk, _ => ShellChunk };
        // Roofs are chunked apart from the street below them, so that each is near only when the camera is.
        var key = (layer, (int)MathF.Floor(cell.X), layer == Layer.Detail ? (int)MathF.Round(cell.Y) : 0, (int)MathF.Floor(cell.Z));
        if (!chunks.TryGetValue(key, out var chunk)) chunks[key] = chunk = Open(layer);
        chunk.Add(bounds, draw);
    }

    private Chunk Open(Layer layer) => new(Root.Child(layer.ToString()).Add(layer switch
    {
        Layer.Ground => new MeshView { Material = Material.City, CastsShadow = false },
        Layer.Shell => new MeshView { Material = Material.City, Backdrop = true },
        Layer.Detail => new MeshView { Material = Material.City, FarDistance = NearSight, DrawDistance = DetailSight },
        Layer.Sign => new MeshView { Material = CitySigns.Material, DrawDistance = SignSight, CastsShadow = false },
        _ => new MeshView { Material = CitySigns.Material, CastsShadow = false },
    }), hasFarModel: layer == Layer.Detail);

    private sealed class Chunk(MeshView view, bool hasFarModel)
    {
        private readonly List<Action<MeshBuilder>> shapes = [];
        private Bounds extent = Bounds.Empty;

        public void Add(Bounds bounds, Action<MeshBuilder> draw)
        {
            shapes.Add(draw);
            if (extent.Including(bounds) == extent) return;
            // A mesh that knows its bounds can be culled without being made.
            extent = extent.Including(bounds);
            view.Mesh = MeshBuilder.Mesh(view.Node.Name, Draw, 1, extent);
            if (hasFarModel) view.FarMesh = MeshBuilder.Mesh(view.Node.Name, Draw, FarDetail, extent);
        }

        private void Draw(MeshBuilder mesh)
        {
            foreach (var shape in shapes) shape(mesh);
        }
    }
}
