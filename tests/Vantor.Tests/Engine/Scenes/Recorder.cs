/*
 * Turns the life of a component into words in a list that the test owns, each with an optional
 * name in front so that several recorders can share one list.
 */
namespace Vantor.Tests;

/// <summary>Writes down each of its hooks, and may act in them.</summary>
public sealed class Recorder(List<string> calls, string name = "") : Component
{
    public Action<string>? Then { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // The word is written before the action runs, so hooks set off by the action come after it
        // in the list, and a throwing action still leaves its hook on record.
        calls.Add(name + hook);
        Then?.Invoke(hook);
    }
}
