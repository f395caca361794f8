/*
 * Steps an iterator of waits, noting at each yield when the next resume is due. Scheduler asks
 * IsDue and then calls Resume, while Stop only marks the routine as done and lowers the owner's
 * count once.
 */
namespace Vantor.Engine;

/// <summary>The handle of a timed routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private WaitKind kind;
    private double due;
    private int since;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (Owner, this.steps) = (owner, steps);
        owner.RoutineCount++;
    }

    public bool Done { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        if (Done) return;
        Done = true;
        Owner.RoutineCount--;
    }

    /// <summary>
    /// A step wait is due only inside a physics step. Other waits need a later frame than their
    /// yield, so a wait of 0 still lasts one frame.
    /// </summary>
    internal bool IsDue(Clock clock) => !Done && (clock.InStep
        ? kind == WaitKind.Step
        : kind != WaitKind.Step && clock.Frame > since && Now(clock) >= due);

    internal void Resume() => Owner.World.Guard(Owner, this, static (_, routine) => routine.RunToNextWait());

    private double Now(Clock clock) => kind == WaitKind.Real ? clock.RealNow : clock.Now;

    private void RunToNextWait()
    {
        // A routine that has thrown reports no further step, and so ends here next time.
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        var clock = Owner.World.Clock;
        // Set before the due time, because Now picks the real or scaled clock by kind.
        kind = steps.Current.Kind;
        due = steps.Current.DueFrom(Now(clock));
        since = clock.Frame;
    }
}
