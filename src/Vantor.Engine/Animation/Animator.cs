namespace Vantor.Engine;

/// <summary>Runs a state machine. Until a fade is over, the state that it leaves still counts as the current one.</summary>
public sealed class Animator : Playback
{
    private AnimatorState? leaving;
    private float leavingPasses, leavingRate;

    public required StateMachine Machine
    {
        get;
        set
        {
            field = value;
            Values.Clear();
            Rewind();
        }
    }

    public string State => (leaving ?? Newest!.State).Name;

    /// <summary>The state being faded to, or else the current one.</summary>
    public string NextState => Newest!.State.Name;

    /// <summary>1 for each pass through the current state. It goes on growing after the end.</summary>
    public float NormalisedTime => leaving is null ? Newest!.Passes : leavingPasses;

    /// <summary>The machine's transition under way, as "Movement -> Falling". Null otherwise, and in a fade that code asked for.</summary>
    public string? TransitionName { get; private set; }

    private protected override IEnumerable<Clip> AllClips => Machine.States.SelectMany(state => state.Clips);

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, float value)
    {
        if (Values.ContainsKey(parameter)) Values[parameter] = value;
        else Complain("parameter", parameter);
    }

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public float GetFloat(string parameter)
    {
        if (!Values.TryGetValue(parameter, out var value)) Complain("parameter", parameter);
        return value;
    }

    /// <summary>Goes to a state at once. One that is playing already goes on undisturbed, unless a normalised time is given.</summary>
    public void Play(string state, float? from = null)
    {
        if (from is null && leaving is null && State == state) return;
        Enter(state, 0, from ?? 0);
    }

    /// <summary>Fades to the start of a state, over a share of the current state's length.</summary>
    public void CrossFade(string state, float share)
    {
        // Asked for again in every step until it is current, a state would never arrive.
        if (share > 0 && NextState == state && State != state) return;
        Enter(state, share / (leaving is null ? Newest!.Rate : leavingRate));
    }

    /// <summary>Fades to the start of a state, over so many seconds.</summary>
    public void FadeTo(string state, float seconds) => Enter(state, seconds);

    public override IEnumerable<string> Faults() => Machine.Faults().Concat(base.Faults());

    private protected override void Rewind()
    {
        base.Rewind();
        foreach (var parameter in Machine.Declared) Values[parameter] = 0;
        (leaving, TransitionName) = (null, null);
        Begin(Machine.States[0], 0);
    }

    private protected override float SpeedOf(AnimatorState state) =>
        state.Speed * (state.SpeedFrom is null ? 1 : Values.GetValueOrDefault(state.SpeedFrom));

    private protected override void Decide()
    {
        var take = Newest!;
        foreach (var transition in Machine.Transitions)
        {
            var open = transition.From is null
                ? transition.To != take.State.Name
                : leaving is null && transition.From == take.State.Name && take.Passes >= transition.ExitTime;
            if (!open || !transition.Holds(Values)) continue;
            Enter(transition.To, transition.Fade);
            if (leaving is not null) TransitionName = transition.Name;
            return;
        }
    }

    private protected override void Advanced(float delta)
    {
        if (leaving is null) return;
        leavingPasses += delta * leavingRate * SpeedOf(leaving);
        if (Newest!.Weight >= 1) (leaving, TransitionName) = (null, null);
    }

    private void Enter(string name, float fade, float passes = 0)
    {
        if (Machine.Find(name) is not { } state)
        {
            Complain("state", name);
            return;
        }
        if (fade <= 0) leaving = null;
        else if (leaving is null) (leaving, leavingPasses, leavingRate) = (Newest!.State, Newest.Passes, Newest.Rate);
        TransitionName = null;
        Begin(state, fade, passes);
    }
}
