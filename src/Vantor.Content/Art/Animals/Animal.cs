namespace Vantor.Content;

/// <summary>A kind of animal: its figure, and the clips made for its proportions.</summary>
public sealed class Animal
{
    // Animals are few, and the camera comes close to them. Seen whole, they need no more than people.
    private const float CloseUpDetail = 1.15f;

    /// <param name="inBlocks">Whether it can be drawn as a block per bone far off: not if long horns would stand as a column.</param>
    public Animal(string name, Quadruped form, AnimalManner manner, Pigment coat, Func<AnimalKit, AnimalKit> shape, bool inBlocks = true)
    {
        Form = form;
        var figure = new Figure(name, form.MakeSkeleton(), mesh => shape(new(mesh, form, coat)), CloseUpDetail, fineMiddle: false);
        Figure = inBlocks ? figure.SeenInCrowds(Quadruped.DistantMerges) : figure;
        Clips = new(new AnimalPoses(form, Figure.Skeleton, manner));
    }

    public string Name => Figure.Name;

    public Quadruped Form { get; }

    public Figure Figure { get; }

    public AnimalClips Clips { get; }

    /// <summary>Gives a node the animal's rig and view, and a player with all its clips.</summary>
    public ClipPlayer Wear(Node node, string opening = "Idle")
    {
        Figure.Wear(node).Node.Get<SkinnedView>()!.FarDistance *= MathF.Max(1.5f, 3 * Form.Length);
        return node.Add(new ClipPlayer(Clips.All) { Opening = opening });
    }

    public override string ToString() => Name;
}
