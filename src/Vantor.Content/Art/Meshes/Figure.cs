namespace Vantor.Content;

/// <summary>A person or an animal: a skeleton, and the near, middle and far meshes that bend with it.</summary>
public sealed record Figure(string Name, Skeleton Skeleton, Mesh Mesh, Mesh MiddleMesh, Mesh FarMesh)
{
    private const float MiddleRoundness = 0.6f, FarDetail = 0.34f;

    /// <summary>A figure whose three meshes are drawn by the same code.</summary>
    /// <param name="detail">That of the near mesh.</param>
    /// <param name="fineMiddle">Whether the middle mesh keeps the smallest things in full, or draws them plainly.</param>
    public Figure(string name, Skeleton skeleton, Action<MeshBuilder> shape, float detail = 1, bool fineMiddle = true)
        : this(name, skeleton, MeshBuilder.Mesh(name, shape, detail),
            MeshBuilder.Mesh(name + ", middle", shape, roundness: MiddleRoundness, fine: fineMiddle),
            MeshBuilder.Mesh(name + ", far", shape, FarDetail))
    { }

    public Material Material { get; init; } = Material.Figure;

    /// <summary>Blocks for far off, for a figure that is seen by the dozen; see <see cref="DistantModel"/>.</summary>
    public Mesh? DistantMesh { get; init; }

    /// <summary>The same with blocks for far off. Its colours are those of its mesh, so it must not wear a texture.</summary>
    /// <param name="merged">Bones too small for blocks of their own, each with the bone whose block takes them in.</param>
    public Figure SeenInCrowds(IReadOnlyDictionary<int, int> merged) =>
        this with { DistantMesh = DistantModel.Of($"{Name}, distant", FarMesh, Skeleton, merged) };

    /// <summary>Gives a node the figure's rig and view.</summary>
    public Rig Wear(Node node)
    {
        var rig = node.Add(new Rig { Skeleton = Skeleton });
        Show(node);
        return rig;
    }

    /// <summary>Wears the figure on a new child that bears its name.</summary>
    public Rig Spawn(Node parent) => Wear(parent.Child(Name));

    /// <summary>The view alone, which bends with the rig at or above the node.</summary>
    public SkinnedView Show(Node node, Material? material = null) =>
        node.Add(new SkinnedView
        {
            Mesh = Mesh,
            MiddleMesh = MiddleMesh,
            FarMesh = FarMesh,
            DistantMesh = DistantMesh,
            Material = material ?? Material,
        });

    /// <summary>The same figure with only the triangles whose bones pass a test.</summary>
    public Figure Part(string name, Func<SkinWeight, bool> keep) => this with
    {
        Name = name,
        Mesh = Filter(Mesh, name, keep),
        MiddleMesh = Filter(MiddleMesh, name, keep),
        FarMesh = Filter(FarMesh, name, keep),
        DistantMesh = DistantMesh is null ? null : Filter(DistantMesh, name, keep),
    };

    public override string ToString() => Name;

    private static Mesh Filter(Mesh whole, string name, Func<SkinWeight, bool> keep) => new($"{whole.Name}, {name}", () =>
    {
        var vertices = whole.Data.Vertices;
        var corners = whole.Data.Indices.Chunk(3).Where(triangle => keep(vertices[triangle[0]].Skin)).SelectMany(triangle => triangle)
            .ToArray();
        var used = corners.Distinct().Order().ToArray();
        return new([.. used.Select(i => vertices[i])], [.. corners.Select(i => Array.BinarySearch(used, i))]);
    });
}
