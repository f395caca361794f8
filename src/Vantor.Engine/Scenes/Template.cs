namespace Vantor.Engine;

/// <summary>A recipe for a branch of nodes. Each copy is built afresh, so its inner references point into that copy.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>The tag of each copy's root.</summary>
    public string Tag { get; init; } = Node.Untagged;

    /// <summary>The rotation of a copy that is given only a position.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Node Spawn(Vector3 position) => Spawn(new Place(position, Rotation));

    /// <summary>A copy at a place in the world. Its creation and enable hooks run before this returns.</summary>
    public Node Spawn(Place place, Node? parent = null) => Build(parent, root => root.Place = place);

    /// <summary>A copy at a place relative to its parent. Inside a scene or another template, it wakes together with them.</summary>
    public Node SpawnIn(Node? parent, Place? at = null) => Build(parent, root => root.LocalPlace = at ?? new(Vector3.Zero, Rotation));

    public override string ToString() => name;

    private Node Build(Node? parent, Action<Node> put)
    {
        Node root = null!;
        World.Current.Build(() =>
        {
            root = new(name, parent) { Tag = Tag };
            put(root);
            build(root);
        });
        return root;
    }
}
