namespace Vantor.Engine;

/// <summary>Plays clips by name, with no state machine. A clip that does not loop stays in its last pose.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Playback
{
    private readonly AnimatorState[] states = [.. clips.Select(clip => new AnimatorState(clip.Name, clip))];
    private readonly Dictionary<string, float> speeds = [];

    /// <summary>The clip that starts by itself whenever the node is activated.</summary>
    public string? Opening { get; init; }

    /// <summary>The clip that is playing, if any.</summary>
    public string? Playing => Newest is { } take && (take.Passes < 1 || take.State.Clips[0].Loops) ? take.State.Name : null;

    private protected override IEnumerable<Clip> AllClips => clips;

    public bool IsPlaying(string clip) => Playing == clip;

    /// <summary>A clip that is playing already goes on undisturbed.</summary>
    public void Play(string clip) => CrossFade(clip, 0);

    public void CrossFade(string clip, float seconds = 0.3f)
    {
        if (!IsPlaying(clip) && Find(clip) is { } state) Begin(state, seconds);
    }

    /// <summary>Leaves plain nodes where they are, and a figure at rest.</summary>
    public void Stop() => Rewind();

    public void SetSpeed(string clip, float speed)
    {
        if (Find(clip) is not null) speeds[clip] = speed;
    }

    public override IEnumerable<string> Faults() =>
        Opening is null || clips.Any(clip => clip.Name == Opening) ? base.Faults() : [$"the opening clip \"{Opening}\" is missing"];

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (Newest is null && Opening is not null) Play(Opening);
    }

    private protected override float SpeedOf(AnimatorState state) => speeds.GetValueOrDefault(state.Name, 1);

    private AnimatorState? Find(string clip)
    {
        foreach (var state in states)
            if (state.Name == clip) return state;
        Complain("clip", clip);
        return null;
    }
}
