namespace Vantor.Content;

/// <summary>Moves a thing on a stunt course. Where it is depends on the time alone, so a player can learn its beat.</summary>
public sealed class StuntObstacle : Component
{
    public ObstacleModel Model = null!;
    public Func<float, Place> Path = null!;

    /// <summary>How far along the track it stands.</summary>
    public float Along;

    private float clock;

    public Place PlaceIn(float seconds) => Path(clock + seconds);

    protected override void OnCreate() => Node.Place = PlaceIn(0);

    protected override void OnStep()
    {
        clock += Clock.Step;
        Node.Place = PlaceIn(0);
    }
}

/// <summary>An obstacle's look, and the boxes that are solid.</summary>
public sealed record ObstacleModel(string Name, Action<MeshBuilder> Draw, params (Place Place, Vector3 Size)[] Boxes)
{
    private readonly Mesh mesh = MeshBuilder.Mesh(Name, Draw);

    /// <summary>It is driven on, not steered round.</summary>
    public bool IsFloor { get; init; }

    public Node Fit(Node node)
    {
        node.Add(new MeshView { Mesh = mesh, DrawDistance = 600 });
        foreach (var (place, size) in Boxes) node.Child("Solid", place).Add(new BoxCollider { Size = size, Friction = 0.05f });
        return node;
    }
}
