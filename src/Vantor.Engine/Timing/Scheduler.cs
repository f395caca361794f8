/*
 * Holds delayed calls and routines in two lists and runs the due ones through World.Guard. Both
 * passes share ResumeRoutines, where the clock's InStep decides which waits can be due. Cancelling
 * or stopping only marks an entry, so indexes stay valid during a pass, and AfterFrameHooks drops
 * the marked ones.
 */
namespace Vantor.Engine;

/// <summary>Delayed calls and routines. Those due in one frame run in the order in which they were made, calls first.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public void Call(Entity owner, float seconds, Action step, float interval = 0) =>
        calls.Add(new(owner, step, ((Wait)seconds).DueFrom(world.Clock.Now), interval));

    public void CancelCalls(Entity owner, Action? step)
    {
        for (var i = 0; i < calls.Count; i++)
            if (ReferenceEquals(calls[i].Owner, owner) && (step is null || calls[i].Step == step)) calls[i] = calls[i] with { Step = null };
    }

    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (owner.Destroyed || !owner.Node.ActiveInTree)
        {
            // The caller still gets a handle, already done, and the count that the constructor
            // raised is lowered again.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        // Runs to the first wait within this call, not at the next pass.
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (ReferenceEquals(routine.Owner, owner)) routine.Stop();
    }

    public void AfterStep() => ResumeRoutines();

    public void AfterFrameHooks()
    {
        // The count is taken first, so a call added by a callback waits for the next frame.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Step is null || call.Owner.Destroyed || world.Clock.Now < call.Due) continue;
            // Stored before the step runs, so that a step can cancel its own repeat. The next time
            // counts from the last due time: 0.5 s after 2.0 is about 2.5, even if this run came
            // late.
            calls[i] = call.Interval > 0 ? call with { Due = ((Wait)call.Interval).DueFrom(call.Due) } : call with { Step = null };
            world.Guard(call.Owner, call.Step, static (_, step) => step());
        }
        calls.RemoveAll(static call => call.Step is null || call.Owner.Destroyed);
        ResumeRoutines();
        routines.RemoveAll(static routine => routine.Done);
    }

    private void ResumeRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(world.Clock)) routines[i].Resume();
    }

    private readonly record struct DelayedCall(Entity Owner, Action? Step, double Due, float Interval);
}
