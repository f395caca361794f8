namespace Vantor.Engine;

/// <summary>One running game: its nodes, clock and services. Two worlds share nothing.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private static int serviceKinds;

    private readonly List<object> made = [];
    private readonly HashSet<(Type, string)> reported = [];
    private object?[] services = new object?[64];
    private int lastId;

    /// <summary>Makes a world, and makes it current on this thread.</summary>
    public World(IReadOnlyList<Scene>? scenes = null, int seed = 0)
    {
        Scenes = scenes ?? [];
        GameDice = new(seed);
        CosmeticDice = new(~seed);
        Scheduler = new(this);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Clock Clock { get; } = new();

    public NodeIndex Names { get; } = new();

    public NodeIndex Tags { get; } = new(Node.Untagged);

    /// <summary>An exception in a hook escapes from the frame. When false, it is logged once and the game goes on.</summary>
    public bool Strict { get; set; } = true;

    internal Dice GameDice { get; }

    internal Dice CosmeticDice { get; }

    internal Scheduler Scheduler { get; }

    public void MakeCurrent() => current = this;

    /// <summary>This world's one service of a kind, made on first use.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    public T? Find<T>() where T : class => Kind<T>.Slot < services.Length ? (T?)services[Kind<T>.Slot] : null;

    /// <summary>Supplies a service that the host has set up. One that is disposable ends with the world.</summary>
    public T Provide<T>(T service) where T : class
    {
        if (Kind<T>.Slot >= services.Length) Array.Resize(ref services, Kind<T>.Slot * 2);
        services[Kind<T>.Slot] = service;
        made.Add(service);
        return service;
    }

    /// <summary>Calls into game code under the world's rule for exceptions.</summary>
    public void Guard<T>(T target, Action<T> call) where T : Entity => Guard(target, call, static (target, call) => call(target));

    /// <inheritdoc cref="Guard{T}(T, Action{T})"/>
    public void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call) where T : Entity
    {
        try
        {
            call(target, argument);
        }
        catch (Exception error) when (error is not HookException)
        {
            if (Strict) throw new HookException(target, error);
            if (reported.Add((target.GetType(), error.Message))) Log.Error($"{target}: {error}");
        }
    }

    public void Dispose()
    {
        MakeCurrent();
        for (var i = made.Count - 1; i >= 0; i--) (made[i] as IDisposable)?.Dispose();
        made.Clear();
        current = null;
    }

    internal int NextId() => ++lastId;

    private static class Kind<T>
    {
        public static readonly int Slot = Interlocked.Increment(ref serviceKinds);
    }
}

/// <summary>An exception from game code, with the object that it came from.</summary>
public sealed class HookException(Entity source, Exception cause) : Exception($"{source}: {cause.Message}", cause);
