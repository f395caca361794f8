namespace Vantor.Drive;

public static class AnimalSheets
{
    private const int Pictures = 6;

    public static IEnumerable<Sheet> All =>
    [
        new("animals/models", 4, new(480, 340), new[] { Studio.ThreeQuarter, Studio.Side }.SelectMany(from =>
            Animals.All.Select(animal => Studio.Of(animal.Name, node => animal.Wear(node), Frame(animal), from)))),
        .. Animals.All.Select(animal => new Sheet("animals/clips-" + animal.Name.ToLowerInvariant(), 2 * Pictures, new(160, 135), animal.Clips.All.Select(clip =>
            Studio.Of(clip.Name, node => animal.Wear(node, clip.Name), Frame(animal) * 1.25f, 70) with
            {
                Pictures = Pictures,
                Interval = clip.Length / (clip.Loops ? Pictures : Pictures - 1),
            }))),
    ];

    private static float Frame(Animal animal)
    {
        var size = animal.Figure.Mesh.Data.Bounds.Size;
        return MathF.Max(size.Y * 1.25f, size.Z * 0.82f);
    }
}
