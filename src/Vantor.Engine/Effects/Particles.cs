namespace Vantor.Engine;

/// <summary>
/// Throws particles along its node's up axis. Only their births are kept: where one is now is worked out when it is drawn,
/// so they cost next to nothing without a window. Playing, stopping and being alive take in the emitters below it too.
/// </summary>
public sealed partial class Particles : Effect
{
    private readonly Queue<Birth> births = new();
    private readonly Dice dice;
    private float clock, owed;
    private bool burstDue;

    public Particles() => dice = new(Id);

    public bool PlayOnEnable = true;
    public bool Looping;

    /// <summary>Seconds from being played to the first particle, and for how long they then come. A loop bursts again after that.</summary>
    public float Delay, Duration;

    /// <summary>How many come at once at the start, and how many a second after that.</summary>
    public int Burst;
    public float Rate;
    public int MaxParticles = 200;

    /// <summary>The longest life, in seconds.</summary>
    public float Lifetime = 1;

    /// <summary>False holds back new particles while it goes on playing.</summary>
    public bool Emitting = true;

    public bool IsPlaying { get; private set; }

    public int Count => births.Count;

    /// <summary>It, or an emitter below it, is playing or has a particle left.</summary>
    public bool IsAlive => AnyAlive(Node);

    public void Play() => Each(Node, static emitter => emitter.Begin());

    /// <summary>The particles that are out live on.</summary>
    public void Stop() => Each(Node, static emitter => emitter.IsPlaying = false);

    public void Clear() => Each(Node, static emitter => emitter.births.Clear());

    /// <summary>Throws some at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (; count > 0 && Running && births.Count < MaxParticles; count--) Bear(1);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        births.Clear();
    }

    protected internal override void OnAfterFrame()
    {
        if (!IsPlaying && births.Count == 0) return;
        while (births.TryPeek(out var oldest) && World.Clock.Now - oldest.Time >= oldest.Life) births.Dequeue();
        if (!IsPlaying || (clock += Time.Delta) < Delay) return;

        if (burstDue && Emitting) Emit(Burst);
        burstDue = false;
        if (Emitting) owed += Rate * Time.Delta;
        // Spread over the frame, so that a fast emitter leaves no gaps.
        for (var due = (int)owed; owed >= 1; owed--)
            if (births.Count < MaxParticles) Bear(1 - (MathF.Floor(owed) - 1) / due);
        if (clock < Delay + Duration) return;
        (IsPlaying, burstDue, clock) = (Looping, Duration > 0, Delay);
    }

    private static void Each(Node node, Action<Particles> act)
    {
        foreach (var component in node.Components)
            if (component is Particles { Running: true } emitter) act(emitter);
        foreach (var child in node.Children) Each(child, act);
    }

    private static bool AnyAlive(Node node)
    {
        foreach (var component in node.Components)
            if (component is Particles { IsPlaying: true } or Particles { Count: > 0 }) return true;
        foreach (var child in node.Children)
            if (AnyAlive(child)) return true;
        return false;
    }

    private void Begin()
    {
        if (!(IsPlaying && Looping)) (IsPlaying, burstDue, clock, owed) = (true, true, 0, 0);
    }

    private void Bear(float moment) => births.Enqueue(
        new(DrawnTime(moment), Lifetime * (1 - Variation * dice.Next()), Local ? Place.Origin : Node.DrawnPlace(moment),
            dice.Range(0, int.MaxValue)));

    private readonly record struct Birth(double Time, float Life, Place Place, int Seed);
}
