namespace Vantor.Engine;

public sealed partial class World
{
    private readonly List<Node> dormant = [];
    private readonly Queue<Entity> doomed = [];
    private int building;
    private Scene? requested;

    public IReadOnlyList<Scene> Scenes { get; }

    public Scene? Scene { get; private set; }

    /// <summary>How many scenes have been loaded, so that a reload can be told from staying.</summary>
    public int Loads { get; private set; }

    public Listing<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    /// <summary>Components whose nodes were just switched. Nested switches stack theirs on top.</summary>
    internal List<Component> Changed { get; } = [];

    /// <summary>Every node, active or not, parents first.</summary>
    public IEnumerable<Node> Nodes() => RootList.SelectMany(root => root.Tree());

    /// <summary>Runs code that makes nodes, and holds back their hooks until all of them stand and are wired.</summary>
    public void Build(Action build)
    {
        building++;
        try
        {
            build();
        }
        finally
        {
            building--;
        }
        if (building > 0) return;

        var mark = Changed.Count;
        foreach (var node in dormant) node.Dormant = false;
        foreach (var node in dormant) node.Settle(Changed);
        dormant.Clear();
        RunLifeHooks(mark);
    }

    /// <summary>For a host, between frames. Game code uses <see cref="Scene.Load(string)"/>.</summary>
    public void LoadNow(Scene scene)
    {
        MakeCurrent();
        // Parting hooks may leave new roots behind, and those go too.
        while (RootList.FindLast(root => !root.Persistent) is { } root) root.Remove();
        RemoveDoomed();
        Run(Phase.BetweenScenes);
        (Scene, requested) = (scene, null);
        Loads++;
        Build(scene.Build);
    }

    internal bool Request(Func<Scene, bool> match, string asked)
    {
        var scene = Scenes.FirstOrDefault(match);
        if (scene is null) Log.Error($"There is no scene \"{asked}\".");
        requested = scene ?? requested;
        return scene is not null;
    }

    internal bool HoldDormant(Node node)
    {
        if (building > 0) dormant.Add(node);
        return building > 0;
    }

    /// <summary>Every creation hook of a batch runs before its first enable hook.</summary>
    internal void RunLifeHooks(int from)
    {
        var end = Changed.Count;
        // An insertion sort: stable, and nearly every order is 0.
        for (var i = from + 1; i < end; i++)
            for (var j = i; j > from && Changed[j - 1].Order > Changed[j].Order; j--)
                (Changed[j - 1], Changed[j]) = (Changed[j], Changed[j - 1]);

        for (var i = from; i < end; i++) Changed[i].Create();
        for (var i = from; i < end; i++) Changed[i].Refresh();
        Changed.RemoveRange(from, end - from);
    }

    internal void Doom(Entity entity) => doomed.Enqueue(entity);

    private void RemoveDoomed()
    {
        while (doomed.TryDequeue(out var entity)) entity.Remove();
    }

    private void LoadRequested()
    {
        if (requested is not null) LoadNow(requested);
    }
}
