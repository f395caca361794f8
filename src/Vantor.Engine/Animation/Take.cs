namespace Vantor.Engine;

/// <summary>One playing of a state: how far it has got, how far it has faded in, and the weights of its clips. Takes are reused.</summary>
internal sealed class Take
{
    // Bones never snap: even a change that the game asks for at once is shown over this many seconds.
    private const float LeastPoseFade = 0.1f;

    // Seconds in which a blend follows its parameters, since those may jump.
    private const float WeightLag = 0.07f;

    private const float Faint = 0.004f;

    private float[] weights = [];
    private float passesBefore, ageBefore;

    public AnimatorState State { get; private set; } = null!;

    /// <summary>The normalised time: 1 for each pass through the state.</summary>
    public float Passes { get; private set; }

    public float Age { get; private set; }

    public float Fade { get; private set; }

    public bool Fresh { get; private set; }

    /// <summary>It had come to its end before this frame.</summary>
    public bool Over => passesBefore >= 1 && ageBefore > 0 && State.Plays is Clip { Loops: false };

    public float Weight => Fade <= 0 ? 1 : Scalar.Clamp01(Age / Fade);

    /// <summary>The blend's own pace, in passes a second.</summary>
    public float Rate
    {
        get
        {
            var rate = 0f;
            for (var i = 0; i < State.Clips.Length; i++) rate += weights[i] / State.Clips[i].Length;
            return rate;
        }
    }

    public void Begin(AnimatorState state, float fade, float passes, Dictionary<string, float> parameters)
    {
        (State, Fade, Fresh) = (state, fade, true);
        (Passes, passesBefore, Age, ageBefore) = (passes, passes, 0, 0);
        if (weights.Length < state.Clips.Length) weights = new float[state.Clips.Length];
        Weigh(parameters, 0);
    }

    public void Weigh(Dictionary<string, float> parameters, float delta)
    {
        Span<float> wanted = stackalloc float[State.Clips.Length];
        State.Plays.Weigh(parameters, 1, wanted);
        var follow = Fresh ? 1 : 1 - MathF.Exp(-delta / WeightLag);
        for (var i = 0; i < wanted.Length; i++) weights[i] = Scalar.Lerp(weights[i], wanted[i], follow);
    }

    public void Advance(float delta, float speed)
    {
        (passesBefore, ageBefore, Fresh) = (Passes, Age, false);
        Passes += delta * speed * Rate;
        Age += delta;
    }

    public float PoseWeight(float blend) => Scalar.Smooth(Scalar.Lerp(ageBefore, Age, blend) / MathF.Max(Fade, LeastPoseFade));

    public Vector3 Travelled()
    {
        var way = Vector3.Zero;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            var clip = State.Clips[i];
            way += clip.Travel * weights[i] * (clip.Loops ? Passes - passesBefore : clip.Share(Passes) - clip.Share(passesBefore));
        }
        return way;
    }

    /// <summary>
    /// The events passed in the last advance. Only a blend's heaviest clip has a say, or each footstep would sound twice.
    /// </summary>
    public void CollectEvents(List<Event> due)
    {
        var heaviest = 0;
        for (var i = 1; i < State.Clips.Length; i++)
            if (weights[i] > weights[heaviest]) heaviest = i;
        var clip = State.Clips[heaviest];
        if (clip.Events.Length == 0) return;

        var (first, last) = clip.Loops ? ((int)passesBefore, (int)Passes) : (0, 0);
        for (var pass = first; pass <= last; pass++)
        {
            foreach (var call in clip.Events)
            {
                var share = MathF.Min(call.Time / clip.Length, 0.9999f);
                if (share >= passesBefore - pass && share < Passes - pass) due.Add(call);
            }
        }
    }

    public void MoveNodes(Node root, float weight)
    {
        var total = 0f;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            if (weights[i] < Faint) continue;
            var clip = State.Clips[i];
            total += weights[i];
            foreach (var track in clip.Tracks) track.Apply(root, clip.Share(Passes) * clip.Length, weight * weights[i] / total);
        }
    }

    public void Pose(float blend, Span<Quaternion> turns, out Vector3 shift)
    {
        turns.Fill(Quaternion.Identity);
        shift = Vector3.Zero;
        var (passes, total) = (Scalar.Lerp(passesBefore, Passes, blend), 0f);
        for (var i = 0; i < State.Clips.Length; i++)
        {
            if (weights[i] < Faint) continue;
            total += weights[i];
            State.Clips[i].Bones?.Value.Mix(State.Clips[i].Share(passes), weights[i] / total, turns, ref shift);
        }
    }
}
