namespace Vantor.Engine;

public enum PathLoop
{
    Once,
    Repeat,
}

/// <summary>A point of a path. On reaching it the follower runs its event, and then waits its delay in seconds.</summary>
public sealed record Waypoint(Vector3 Position, Action? Event = null, float Delay = 0)
{
    public static implicit operator Waypoint(Vector3 position) => new(position);
}

/// <summary>Takes its node along waypoints, on scaled time. Switching it off holds it where it is.</summary>
public abstract class PathFollower : Component
{
    /// <summary>In the space of the node's parent. They are read when a run starts.</summary>
    [AtLeast(2)]
    public Waypoint[] Path = [];

    /// <summary>The path goes on from its last point back to its first.</summary>
    public bool Closed;

    /// <summary>Read at the end of each lap, so it can be changed on the way.</summary>
    public PathLoop Loop;

    /// <summary>Starts a run when it is switched on, unless one is under way.</summary>
    public bool StartOnEnable = true;

    public Action? OnFinished;

    private float waiting;

    /// <summary>A run is under way, paused or not.</summary>
    public bool Moving { get; private set; }

    public bool Paused => waiting > 0;

    /// <summary>The point that it is heading for. On a closed path's last leg, this is the number of points.</summary>
    public int Next { get; private set; }

    /// <summary>Starts afresh. The first point's event runs in a frame, never inside this call.</summary>
    public void StartMove()
    {
        (Moving, Next, waiting) = (true, 0, 0);
        Begin();
    }

    /// <summary>For 0 seconds, it waits until it is resumed.</summary>
    public void Pause(float seconds = 0)
    {
        waiting = seconds > 0 ? seconds : float.PositiveInfinity;
        Halt();
    }

    public void Resume() => waiting = 0;

    public void Stop()
    {
        (Moving, waiting) = (false, 0);
        Halt();
    }

    protected internal override void OnEnable()
    {
        if (StartOnEnable && !Moving) StartMove();
    }

    protected internal override void OnDisable() => Halt();

    protected internal override void OnFrame()
    {
        var time = Time.Delta;
        // At most a lap in a frame, so that a path of no length cannot hang it.
        for (var i = 0; i <= Path.Length && Moving && Running && time > 0; i++)
        {
            var waited = MathF.Min(waiting, time);
            (waiting, time) = (waiting - waited, time - waited);
            if (Paused || !Travel(ref time)) return;
            Arrive();
        }
    }

    private protected virtual void Begin() { }

    private protected virtual void Halt() { }

    /// <summary>Heads for the next point, using up time. True on reaching it.</summary>
    private protected abstract bool Travel(ref float time);

    private void Arrive()
    {
        var reached = Next++;
        if (reached < Path.Length)
        {
            if (Path[reached].Delay > 0) Pause(Path[reached].Delay);
            Path[reached].Event?.Invoke();
        }
        if (!Moving || Next < Path.Length + (Closed ? 1 : 0)) return;
        Next = 0;
        if (Loop == PathLoop.Repeat) return;
        Stop();
        OnFinished?.Invoke();
    }
}
