/*
 * Drives one frame in a fixed order: input, physics steps, frame hooks, after-frame hooks, then
 * the removal of doomed entities and any requested scene load. Services join through On, and
 * components through Enlist, which puts them on the list of each hook. Pending starts are run
 * before each of the other hook lists.
 */
namespace Vantor.Engine;

public sealed partial class World
{
    private readonly Action?[] phases = new Action?[Enum.GetValues<Phase>().Length];
    private readonly HookList starts = new(Hook.Start, Start);
    private readonly HookList steps = new(Hook.Step, static c => c.OnStep());
    private readonly HookList frames = new(Hook.Frame, static c => c.OnFrame());
    private readonly HookList afterFrames = new(Hook.AfterFrame, static c => c.OnAfterFrame());

    /// <summary>Has a service work at one point of every frame.</summary>
    public void On(Phase phase, Action work) => phases[(int)phase] += work;

    /// <summary>Runs one frame: a fiftieth of a real second.</summary>
    public void Advance()
    {
        MakeCurrent();
        Clock.BeginFrame();
        Run(Phase.Input);
        RunStarts();
        while (Clock.BeginStep())
        {
            Run(Phase.BeforeStep);
            Run(steps);
            Run(Phase.Simulate);
            Scheduler.AfterStep();
        }
        Run(Phase.Ui);
        Run(frames);
        Scheduler.AfterFrameHooks();
        RunStarts();
        Run(Phase.Animate);
        Run(afterFrames);
        Run(Phase.Effects);
        RemoveDoomed();
        LoadRequested();
        Run(Phase.EndOfFrame);
    }

    /// <summary>Runs as many frames as fit into a span of real seconds.</summary>
    public void Advance(float seconds)
    {
        // Rounds to the nearest count, and a half goes to the even one: at 50 frames a second,
        // 0.25 seconds is 12.5 and runs 12. Zero or less runs none.
        for (var left = (int)MathF.Round(seconds * Clock.FramesPerSecond); left > 0; left--) Advance();
    }

    internal void Enlist(Component component)
    {
        if (!component.Started) starts.Add(component);
        steps.Add(component);
        frames.Add(component);
        afterFrames.Add(component);
    }

    private static void Start(Component component)
    {
        if (component.Started) return;
        // Set before the call, so that an OnStart that throws is not run a second time.
        component.Started = true;
        component.OnStart();
    }

    private void Run(Phase phase) => phases[(int)phase]?.Invoke();

    private void Run(HookList hooks)
    {
        RunStarts();
        hooks.Run(this);
    }

    /// <summary>
    /// A start hook may bring in further components, so this repeats until no newcomers are left.
    /// </summary>
    private void RunStarts()
    {
        while (starts.HasNewcomers) starts.Run(this);
    }
}
