/*
 * Shows the animals idling from two angles, as near and as middle models, then gives each animal a
 * sheet of its own with its clips as strips of pictures. All lists the sheets and Shot makes every
 * cell.
 */
namespace Vantor.Drive;

public static class AnimalSheets
{
    private const int Pictures = 6;

    /// <summary>
    /// A looping clip's pictures are spaced by a sixth of its length, since its end looks like its
    /// start: 1.2 s gives 0.2. Other clips use a fifth, 0.24, so that the last picture shows the
    /// end pose. Twelve columns put two clips in a row.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        new("animals/models", 4, new(480, 340), new[] { Studio.Front - 40, Studio.Side }.SelectMany(from =>
            Animals.All.Select(animal => Shot(animal, "Idle", animal.Name, 1, from)))),
        new("animals/middle", 4, new(480, 340), new[] { Studio.Front - 40, Studio.Side }.SelectMany(from =>
            Animals.All.Select(animal => Shot(animal, "Idle", animal.Name, 1, from, middle: true)))),
        .. Animals.All.Select(animal => new Sheet("animals/clips-" + animal.Name.ToLowerInvariant(), 2 * Pictures, new(160, 135),
            animal.Clips.All.Select(clip =>
            Shot(animal, clip.Name, clip.Name, 1.35f, 70) with
            {
                Pictures = Pictures,
                Interval = clip.Length / (clip.Loops ? Pictures : Pictures - 1),
            }))),
    ];

    private static Cell Shot(Animal animal, string clip, string label, float room, float from, bool middle = false)
    {
        var box = animal.Figure.Mesh.Data.Bounds;
        // Tall and long animals both fit: a box 1 high and 2 long gives max(1.3, 1.6) = 1.6, times
        // room.
        var height = room * MathF.Max(box.Size.Y * 1.3f, box.Size.Z * 0.8f);
        // Moving the animal back by its box's centre puts the middle of its body, not its own
        // origin, at the turning point of the view.
        Action<Node> subject = node => animal.Wear(node.Child(animal.Name, Vector3.Back * box.Centre.Z), clip);
        return Studio.Of(label, middle ? Studio.Middle(subject) : subject, height, from, aim: room * box.Centre.Y);
    }
}
