namespace Vantor.Content;

/// <summary>One plant or stone in its place.</summary>
public readonly record struct Planting(Prop Prop, Place Place, float Scale, Colour Tint)
{
    /// <summary>Turned, sized and tinted a little by chance, so that no two look the same.</summary>
    public static Planting Of(Prop prop, Vector3 at, Dice dice, float scale = 1) => new(
        prop, new(at, dice.Range(0f, 360f)), scale * dice.Range(0.8f, 1.2f),
            new(dice.Range(0.78f, 1f), dice.Range(0.88f, 1f), dice.Range(0.8f, 1f)));

    public Bounds Bounds => new(Place.Position - new Vector3(0.6f, 0.1f, 0.6f) * Prop.Reach * Scale,
        Place.Position + new Vector3(0.6f, 1, 0.6f) * Prop.Reach * Scale);
}

/// <summary>The plants of one patch of ground, merged into meshes for three distances. It is immutable, so every world shares it.</summary>
public sealed class Thicket(Bounds bounds, Func<IEnumerable<Planting>> plants)
{
    // Half as many domes still read as a canopy when each is this much larger.
    private const float RemoteScale = 1.3f;

    public Mesh Near { get; } = Merged(bounds, plants, near: true);
    public Mesh Far { get; } = Merged(bounds, plants, near: false);

    public Bounds Bounds => bounds;

    /// <summary>Each plant as a plain dome in its own colour.</summary>
    public Mesh Distant { get; } = MeshBuilder.Mesh("Distant thicket", mesh =>
    {
        foreach (var plant in plants())
            using (mesh.At(plant.Place, new(plant.Scale))) Dome(mesh, plant.Prop.Far.Data, plant.Tint);
    }, bounds: bounds);

    /// <summary>Every other plant as a larger dome: far off, where the domes are a few pixels across, a canopy needs only half of them.</summary>
    public Mesh Remote { get; } = MeshBuilder.Mesh("Remote thicket", mesh =>
    {
        foreach (var plant in plants().Where((_, i) => i % 2 == 0))
            using (mesh.At(plant.Place, new(plant.Scale * RemoteScale))) Dome(mesh, plant.Prop.Far.Data, plant.Tint);
    }, bounds: bounds);

    /// <summary>Nothing, in the same space: what a view shows while another one stands in for it.</summary>
    public Mesh Blank { get; } = MeshBuilder.Mesh("No thicket", _ => { }, bounds: bounds);

    /// <summary>Sorts plants into square patches.</summary>
    public static Thicket[] Of(IEnumerable<Planting> plants, float patch) =>
    [
        .. plants.GroupBy(plant => (MathF.Floor(plant.Place.Position.X / patch), MathF.Floor(plant.Place.Position.Z / patch)))
            .Select(group => new Thicket(group.Aggregate(Bounds.Empty, (all, plant) => all.Including(plant.Bounds)), () => group)),
    ];

    private static void Dome(MeshBuilder mesh, MeshData model, Colour tint)
    {
        const int Sides = 3;
        var top = model.Vertices.MaxBy(vertex => vertex.Position.Y);
        var (leaf, radius, height) = (top.Colour * tint, MathF.Min(model.Bounds.Size.X * 0.58f, 4.6f), top.Position.Y);
        var apex = mesh.Paint(leaf.Shade(0.95f)).Vertex(Vector3.Up * height, Vector3.Up);
        for (var i = 0; i < Sides; i++)
        {
            var (shoulder, hem) = (Quaternion.Yaw(360f * i / Sides) * Vector3.Forward,
                Quaternion.Yaw(360f * (i + 0.5f) / Sides) * Vector3.Forward);
            var here = mesh.Paint(leaf.LerpTo(JunglePalette.Gloom, 0.3f))
                .Vertex(shoulder * radius * 0.75f + Vector3.Up * (height - 1), shoulder + Vector3.Up);
            mesh.Paint(leaf.LerpTo(JunglePalette.Gloom, 0.9f)).Vertex(hem * radius * 1.1f + Vector3.Up * height * 0.45f, hem);
            var next = apex + 1 + (i + 1) % Sides * 2;
            mesh.Triangle(apex, here, next);
            mesh.Triangle(here, here + 1, next);
            mesh.Triangle(next, here + 1, next + 1);
        }
    }

    private static Mesh Merged(Bounds bounds, Func<IEnumerable<Planting>> plants, bool near) => MeshBuilder.Mesh("Thicket", mesh =>
    {
        foreach (var plant in plants().Where(plant => near || plant.Prop.SeenFromAfar))
        {
            var mark = mesh.Mark;
            using (mesh.At(plant.Place, new(plant.Scale))) mesh.Stamp((near ? plant.Prop.Near : plant.Prop.Far).Data);
            mesh.Edit(mark, vertex => vertex with { Colour = vertex.Colour * plant.Tint });
        }
    }, bounds: bounds);
}
