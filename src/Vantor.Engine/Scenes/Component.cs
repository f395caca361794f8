namespace Vantor.Engine;

/// <summary>A piece of behaviour on a node. Override the hooks that it needs; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    private bool created;

    protected Component() => Hooks = HookTable.Of(GetType());

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Switched on, on an active node, and so receiving its hooks.</summary>
    public bool Running { get; private set; }

    /// <summary>Within each hook, lower orders run first, and equal ones in the order of their making.</summary>
    public int Order { get; init; }

    /// <summary>The hooks that this class overrides.</summary>
    internal Hook Hooks { get; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal Hook Listed { get; set; }

    internal bool Started { get; set; }

    internal int RoutineCount { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Starts a routine, which runs up to its first wait at once. It ends when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Scheduler.Run(this, steps);

    public void StopRoutines() => World.Scheduler.StopRoutines(this);

    /// <summary>A delayed call, in scaled seconds. It outlasts switching off and deactivation.</summary>
    public void After(float seconds, Action step) => World.Scheduler.Call(this, seconds, step);

    public void Every(float first, float interval, Action step) => World.Scheduler.Call(this, first, step, interval);

    /// <summary>Cancels the pending calls of one step, or all of them.</summary>
    public void CancelCalls(Action? step = null) => World.Scheduler.CancelCalls(this, step);

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>When the node is first active, even if the component is switched off.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, when switched on, before its first step or frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each physics step, before the simulation.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after routines and animation.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// The node's place in the world has changed since it was last read. Only note it down here: the tree is in mid-change.
    /// </summary>
    protected internal virtual void OnMoved() { }

    internal void Create()
    {
        if (created || Destroyed || !Node.ActiveInTree) return;
        created = true;
        World.Guard(this, static c => c.OnCreate());
    }

    internal void Refresh()
    {
        if (!Node.ActiveInTree && RoutineCount > 0) StopRoutines();
        SetRunning(created && Enabled && Node.ActiveInTree && !Destroyed);
    }

    internal override void Remove()
    {
        if (Destroyed) return;
        SetRunning(false);
        if (created) World.Guard(this, static c => c.OnDestroy());
        if (RoutineCount > 0) StopRoutines();
        Destroyed = true;
        Node.Forget(this);
    }

    private void SetRunning(bool running)
    {
        if (Running == running) return;
        Running = running;
        if (running)
        {
            World.Enlist(this);
            World.Guard(this, static c => c.OnEnable());
        }
        else
        {
            World.Guard(this, static c => c.OnDisable());
        }
    }
}
