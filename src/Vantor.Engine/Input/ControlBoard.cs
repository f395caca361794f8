/*
 * Collects what controls publish into one signal per name or key code, and answers reads from it.
 * Gather opens the signals, lets controls publish or rest, then closes them. OpenStep then hands
 * each physics step what it is owed, so reads inside a step differ from the frame's.
 */
namespace Vantor.Engine;

/// <summary>Asks each running on-screen control what it publishes, at the start of every frame.</summary>
internal sealed class ControlBoard
{
    // At or below this time scale the view stands still, and mouse movement must not pile up for it.
    private const float FrozenScale = 0.05f;

    private readonly Clock clock = World.Current.Clock;
    private readonly Devices devices = World.Current.Get<Devices>();
    private readonly Dictionary<string, Signal> named = [];
    /// <summary>
    /// Indexed by the key's number, so the values of Key must run from 0 without gaps.
    /// </summary>
    private readonly Signal?[] coded = new Signal?[Enum.GetValues<Key>().Length];
    private readonly List<Signal> signals = [];

    public ControlBoard()
    {
        World.Current.On(Phase.Input, Gather);
        World.Current.On(Phase.BeforeStep, OpenStep);
    }

    public List<ScreenControl> Running { get; } = [];

    /// <summary>
    /// A signal made while Gather runs misses OpenFrame, but its fields start at the same zeros.
    /// </summary>
    public Signal this[string name] => named.TryGetValue(name, out var signal) ? signal : named[name] = Make();

    public Signal this[Key code] => coded[(int)code] ??= Make();

    public Reading Read(string name) => Read(named.GetValueOrDefault(name));

    public Reading Read(Key code) => Read(coded[(int)code]);

    /// <summary>
    /// What has never been published reads as idle, and reading makes no signal.
    /// </summary>
    private Reading Read(Signal? signal) => signal is null ? default : clock.InStep ? signal.Step : signal.Frame;

    private Signal Make()
    {
        signals.Add(new());
        return signals[^1];
    }

    private void Gather()
    {
        foreach (var signal in signals) signal.OpenFrame();
        var covered = devices.Panels.Exists(static panel => panel.MutesControls && UiCanvas.Shows(panel));
        foreach (var control in Running)
        {
            if (!covered && control.Publishes && UiCanvas.Shows(control)) control.Publish(this, devices);
            else control.Rest();
        }
        // Closing waits for every control, since their tilts add up: -1 and 1 leave 0.
        foreach (var signal in signals) signal.CloseFrame(clock.Scale <= FrozenScale);
    }

    private void OpenStep()
    {
        foreach (var signal in signals) signal.OpenStep();
    }
}
