namespace Vantor.Content;

/// <summary>One plant or stone in its place.</summary>
public readonly record struct Planting(Prop Prop, Place Place, float Scale, Colour Tint)
{
    /// <summary>Turned, sized and tinted a little by chance, so that no two look the same.</summary>
    public static Planting Of(Prop prop, Vector3 at, Dice dice, float scale = 1) => new(
        prop, new(at, dice.Range(0f, 360f)), scale * dice.Range(0.8f, 1.2f), new(dice.Range(0.78f, 1f), dice.Range(0.88f, 1f), dice.Range(0.8f, 1f)));

    public Bounds Bounds => new(Place.Position - new Vector3(0.6f, 0.1f, 0.6f) * Prop.Reach * Scale, Place.Position + new Vector3(0.6f, 1, 0.6f) * Prop.Reach * Scale);
}

/// <summary>The plants of one patch of ground, merged into a near mesh and a far one. It is immutable, and so is shared by every world.</summary>
public sealed class Thicket(Bounds bounds, Func<IEnumerable<Planting>> plants)
{
    public Mesh Near { get; } = Merged(bounds, plants, near: true);
    public Mesh Far { get; } = Merged(bounds, plants, near: false);

    /// <summary>Sorts plants into square patches.</summary>
    public static Thicket[] Of(IEnumerable<Planting> plants, float patch) =>
    [
        .. plants.GroupBy(plant => (MathF.Floor(plant.Place.Position.X / patch), MathF.Floor(plant.Place.Position.Z / patch)))
            .Select(group => new Thicket(group.Aggregate(Bounds.Empty, (all, plant) => all.Including(plant.Bounds)), () => group)),
    ];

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
