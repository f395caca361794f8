namespace Vantor.Engine;

/// <summary>What a state plays: a clip, or a blend of several.</summary>
public abstract record Playable
{
    /// <summary>Every clip within, in a fixed order.</summary>
    internal abstract Clip[] Clips { get; }

    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Shares a weight out among <see cref="Clips"/>.</summary>
    internal abstract void Weigh(Dictionary<string, float> parameters, float weight, Span<float> weights);

    internal abstract int ClipCount { get; }
}

/// <summary>An animation of bones, plain nodes or both. Its length is in seconds. Vary one with <c>with</c>.</summary>
public sealed record Clip(string Name, float Length, params ClipTrack[] Tracks) : Playable
{
    /// <summary>For a state in which nothing moves.</summary>
    public static readonly Clip Still = new("Still", 1);

    public bool Loops { get; init; }

    /// <summary>Made when the clip is first posed, which most never are in a run without a window.</summary>
    public Lazy<BoneFrames>? Bones { get; init; }

    /// <summary>The way that the figure covers in one pass, along its own axes. Root motion moves its node by that.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>The moments that matter, as shares of the length: a gait's footfalls, a blow's impact.</summary>
    public float[] Beats { get; init; } = [];

    public Event[] Events { get; init; } = [];

    /// <summary>The speed over the ground, in units a second, at which the feet do not skate.</summary>
    public float Speed => Travel.Length() / Length;

    /// <summary>The first beat, in seconds.</summary>
    public float Impact => Beats[0] * Length;

    internal override Clip[] Clips => [this];

    internal override int ClipCount => 1;

    public Clip With(params Event[] events) => this with { Events = [.. Events, .. events] };

    public Clip OnBeats<T>(Action<T> call) where T : Component => With([.. Beats.Select(beat => Event.At(beat * Length, call))]);

    public Clip WithBeats(params float[] seconds) => this with { Beats = [.. seconds.Select(time => time / Length)] };

    public Clip Named(string name) => this with { Name = name };

    /// <summary>The same poses, faster or slower. Events and node tracks keep their seconds, so add those afterwards.</summary>
    public Clip Lasting(float seconds) => this with { Length = seconds };

    /// <summary>A gait, timed so that the feet keep up with a speed over the ground.</summary>
    public Clip AtSpeed(float speed) => Lasting(Travel.Length() / speed);

    public override string ToString() => Name;

    /// <summary>The share of the length shown after some number of passes.</summary>
    internal float Share(float passes) => Loops ? passes - MathF.Floor(passes) : Scalar.Clamp01(passes);

    internal override void Weigh(Dictionary<string, float> parameters, float weight, Span<float> weights) => weights[0] = weight;
}
