namespace Vantor.Engine;

/// <summary>
/// The states and transitions that animators share. Each call gives a new machine with one thing more. The first state is the entry,
/// transitions are tried in the order written, and their fades are in seconds.
/// </summary>
public sealed record StateMachine
{
    internal string[] Declared { get; private init; } = [];

    internal AnimatorState[] States { get; private init; } = [];

    internal Transition[] Transitions { get; private init; } = [];

    /// <summary>A machine that only plays one clip, as the state of that name.</summary>
    public static StateMachine Of(Clip clip) => new StateMachine().State(clip.Name, clip);

    /// <summary>Bools, ints and floats alike. Each starts as false or 0.</summary>
    public StateMachine Parameters(params string[] names) => this with { Declared = [.. Declared, .. names] };

    /// <param name="speedFrom">A parameter that multiplies the speed.</param>
    public StateMachine State(string name, Playable plays, float speed = 1, string? speedFrom = null) =>
        this with { States = [.. States, new(name, plays, speed, speedFrom)] };

    /// <summary>A transition as soon as all its conditions hold.</summary>
    public StateMachine Go(string from, string to, float fade, params When[] conditions) => Add(new(from, to, 0, fade, conditions));

    /// <summary>A transition that also waits until a share of the state has played.</summary>
    public StateMachine After(string from, float exitTime, string to, float fade, params When[] conditions) =>
        Add(new(from, to, exitTime, fade, conditions));

    /// <summary>A transition from every state but its target. It may break into a fade.</summary>
    public StateMachine FromAny(string to, float fade, params When[] conditions) => Add(new(null, to, 0, fade, conditions));

    /// <summary>There when a bool is set, and back when it is cleared.</summary>
    public StateMachine Toggle(string from, string to, string parameter, float fade = 0.2f) =>
        Go(from, to, fade, When.On(parameter)).Go(to, from, fade, When.Off(parameter));

    public bool Has(string state) => Find(state) is not null;

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }

    internal IEnumerable<string> Faults()
    {
        var parameters = Transitions.SelectMany(transition => transition.Conditions.Select(condition => condition.Parameter))
            .Concat(States.SelectMany(state => state.Plays.Parameters))
            .Concat(States.Select(state => state.SpeedFrom).OfType<string>());
        var states = Transitions.SelectMany(transition => new[] { transition.From, transition.To }).OfType<string>();
        var doubled = States.CountBy(state => state.Name).Where(same => same.Value > 1).Select(same => same.Key);
        return parameters.Except(Declared).Select(name => $"the parameter \"{name}\" is not declared")
            .Concat(states.Distinct().Where(name => !Has(name)).Select(name => $"a transition names the missing state \"{name}\""))
            .Concat(doubled.Select(name => $"two states are named \"{name}\""));
    }

    private StateMachine Add(Transition transition) => this with { Transitions = [.. Transitions, transition] };
}

internal sealed class AnimatorState(string name, Playable plays, float speed = 1, string? speedFrom = null)
{
    public string Name => name;
    public Playable Plays => plays;
    public float Speed => speed;
    public string? SpeedFrom => speedFrom;
    public Clip[] Clips { get; } = plays.Clips;
}

internal sealed record Transition(string? From, string To, float ExitTime, float Fade, When[] Conditions)
{
    public string Name { get; } = $"{From ?? "Any"} -> {To}";

    public bool Holds(Dictionary<string, float> parameters)
    {
        foreach (var condition in Conditions)
            if (!condition.Holds(parameters)) return false;
        return true;
    }
}
