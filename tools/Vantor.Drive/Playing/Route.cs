namespace Vantor.Drive;

/// <summary>A player written in code. It may arrange its start; from then on it acts through its pilot alone.</summary>
public sealed record Route(string Name, string Scene, Action<Pilot> Play) : INamed
{
    /// <summary>What the save holds at the start.</summary>
    public (string Key, SavedValue Value)[] Keys { get; init; } = [];

    /// <summary>Runs before the scene is built, to choose settings or a variant of the scene.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>Runs after the scene is built and before its first frame, to choose the start place or what is drawn.</summary>
    public Action? Arrange { get; init; }

    /// <summary>It measures the process's memory, so nothing else may run in that process meanwhile.</summary>
    public bool WeighsMemory { get; init; }

    /// <summary>For <see cref="Prepare"/>: a long stay in the city without its ad break every two minutes.</summary>
    public static void WithoutAds(World world) => world.Get<Settings>().Ads = false;

    /// <summary>Plays from start to end in a fresh session, and throws when the route is lost.</summary>
    public void Run(Session session, Action<string>? beat = null)
    {
        Load(session);
        Arrange?.Invoke();
        session.Step();
        Play(new(session, beat));
    }

    public void Load(Session session)
    {
        foreach (var (key, value) in Keys) session.World.Get<PreferenceStore>().Set(key, value);
        Prepare?.Invoke(session.World);
        session.Load(Scene);
    }
}
