namespace Vantor.Engine;

/// <summary>
/// What an animator and a clip player share: a pile of takes, each fading in over those below it. A frame moves only times,
/// events and plain nodes. Bones are posed when somebody asks.
/// </summary>
public abstract class Playback : Component, IChecked
{
    private const int MostTakes = 4;

    private readonly Take[] takes = [new(), new(), new(), new()];
    private readonly List<Event> due = [];
    private int count;
    private bool? posesBones;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, as a menu must in a pause.</summary>
    public bool RealTime { get; set; }

    /// <summary>The clips carry the node along by their travel.</summary>
    public bool RootMotion { get; set; }

    /// <summary>The figure that is posed. Unless one is given, it is the first active rig on the node or below it.</summary>
    public Rig? Avatar
    {
        get;
        set
        {
            if (ReferenceEquals(field?.Driver, this)) field.Driver = null;
            field = value;
            value?.Driver = this;
        }
    }

    internal bool Enlisted { get; set; }

    private protected Dictionary<string, float> Values { get; } = [];

    private protected Take? Newest => count > 0 ? takes[count - 1] : null;

    private protected abstract IEnumerable<Clip> AllClips { get; }

    public virtual IEnumerable<string> Faults() => AllClips.SelectMany(clip => Enumerable.Concat(
        clip.Events.Where(call => call.ReceiverOn(Node) is null)
            .Select(call => $"the clip \"{clip}\" calls a missing {call.Receiver.Name}"),
        clip.Tracks.Where(track => !track.Fits(Node)).Select(track => $"the clip \"{clip}\" finds nothing to move at \"{track.Path}\"")));

    internal void Animate()
    {
        if (Newest is { Fresh: true }) FindAvatar();
        var delta = (RealTime ? Clock.Step : World.Clock.Delta) * MathF.Max(Speed, 0);
        Decide();
        Advance(delta);
        Advanced(delta);
        // By index: a call may switch this node off, which empties the list.
        for (var i = 0; i < due.Count; i++) due[i].Send(Node);
        due.Clear();
        if (Avatar is { Running: true } rig) rig.Follow(this, delta);
    }

    internal void Pose(float blend, Span<Quaternion> turns, out Vector3 shift)
    {
        turns.Fill(Quaternion.Identity);
        shift = Vector3.Zero;
        if (count > 0) takes[0].Pose(blend, turns, out shift);
        Span<Quaternion> upper = stackalloc Quaternion[turns.Length];
        for (var t = 1; t < count; t++)
        {
            takes[t].Pose(blend, upper, out var upperShift);
            var weight = takes[t].PoseWeight(blend);
            shift = Vector3.Lerp(shift, upperShift, weight);
            for (var i = 0; i < turns.Length; i++) turns[i] = Quaternion.Lerp(turns[i], upper[i], weight);
        }
    }

    protected internal override void OnEnable()
    {
        World.Get<Playbacks>().Add(this);
        FindAvatar();
    }

    /// <summary>Switching the component off only pauses it. Deactivating its node rewinds it.</summary>
    protected internal override void OnDisable()
    {
        if (!Node.ActiveInTree) Rewind();
    }

    private protected virtual void Rewind()
    {
        count = 0;
        due.Clear();
    }

    private protected virtual void Decide() { }

    private protected virtual void Advanced(float delta) { }

    private protected abstract float SpeedOf(AnimatorState state);

    private protected void Begin(AnimatorState state, float fade, float passes = 0)
    {
        // A take that was never shown has nothing to fade from.
        if (Newest is { Fresh: true } && (count > 1 || fade <= 0)) count--;
        if (count == MostTakes) DropOldest();
        takes[count++].Begin(state, fade, passes, Values);
    }

    private protected void Complain(string kind, string name)
    {
        var message = $"{this} has no {kind} \"{name}\".";
        if (World.Strict) throw new ArgumentException(message);
        if (World.Get<Playbacks>().Complaints.Add(message)) Log.Error(message);
    }

    // One that only moves plain nodes must not take over a figure that happens to stand below it.
    private void FindAvatar()
    {
        if (Avatar == null && (posesBones ??= AllClips.Any(clip => clip.Bones is not null))) Avatar = Node.GetInChildren<Rig>();
    }

    private void Advance(float delta)
    {
        while (count > 1 && takes[1].PoseWeight(1) >= 1) DropOldest();
        // Takes that are fading out keep their blend, as the parameters by now belong to the next state.
        Newest?.Weigh(Values, delta);
        var way = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var take = takes[i];
            take.Advance(delta, MathF.Max(SpeedOf(take.State), 0));
            if (RootMotion) way = Vector3.Lerp(way, take.Travelled(), i == 0 ? 1 : take.Weight);
        }
        var shown = Math.Max(count - 1, 0);
        while (shown > 0 && takes[shown].Weight < 1) shown--;
        for (var i = shown; i < count; i++)
        {
            if (i == count - 1 || (i == count - 2 && takes[i + 1].Weight < 0.5f)) takes[i].CollectEvents(due);
            // Once a lone clip is over, its nodes are free for others to move.
            if (count > 1 || !takes[i].Over) takes[i].MoveNodes(Node, i == shown ? 1 : takes[i].Weight);
        }
        if (way != Vector3.Zero) Node.Translate(way * (Avatar?.Node ?? Node).Scale);
    }

    private void DropOldest()
    {
        var oldest = takes[0];
        Array.Copy(takes, 1, takes, 0, MostTakes - 1);
        takes[^1] = oldest;
        count--;
    }
}
