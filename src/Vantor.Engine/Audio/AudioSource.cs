namespace Vantor.Engine;

/// <summary>Plays sounds, in real time whatever the time scale. Switching it or its node off stops them.</summary>
public sealed class AudioSource : Component
{
    // How much of a sound straight to one side is taken from the other ear.
    private const float PanDepth = 0.7f;

    public Sound? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;

    /// <summary>The distance at which it has faded to nothing. At 0 it has no place, and is heard alike everywhere.</summary>
    public float Range;

    private Voice? voice;
    private int overlaid;

    /// <summary>Also true while a sound from <see cref="PlayOnce"/> lasts.</summary>
    public bool IsPlaying => !Paused && (voice is { Over: false } || overlaid > 0);

    public bool Paused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position => voice is { Over: false } ? (float)(voice.Played % voice.Sound.Length) : 0;

    // Not Running: another component's enable hook may call before this one's has run.
    private bool CanPlay => Enabled && Node.ActiveInTree && !Destroyed;

    /// <summary>A source that plays round and round for as long as its node is active.</summary>
    public static AudioSource Looping(Sound clip, float volume = 1, float range = 0) =>
        new() { Clip = clip, Volume = volume, Range = range, Loop = true, PlayOnEnable = true };

    /// <summary>Starts the clip from its beginning, or goes on after <see cref="Pause"/>. Does nothing while switched off.</summary>
    public void Play()
    {
        var resumes = Paused && voice is { Over: false } && voice.Sound == Clip;
        Paused = false;
        if (resumes) return;
        voice?.Stopped = true;
        voice = Clip is not null && CanPlay ? World.Get<Listener>().Start(this, Clip, 1, once: false) : null;
    }

    public void Play(Sound clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound over whatever is playing already.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (!CanPlay) return;
        World.Get<Listener>().Start(this, sound, volume, once: true);
        overlaid++;
    }

    public void Pause() => Paused = voice is { Over: false } || overlaid > 0;

    public void Stop()
    {
        if (voice is not null || overlaid > 0) World.Get<Listener>().Stop(this);
        (voice, overlaid, Paused) = (null, 0, false);
    }

    internal void OverlayEnded() => overlaid--;

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 Loudness(Place ear)
    {
        var volume = Mute ? 0 : Scalar.Clamp01(Volume);
        if (Range <= 0 || volume == 0) return new(volume);

        var offset = Node.Position - ear.Position;
        var distance = offset.Length();
        // Full within the first tenth of the range, where a following camera sits.
        var nearness = Scalar.InverseLerp(Range, Range / 10, distance);
        var side = Vector3.Dot(offset, ear.Rotation * Vector3.Right) / (distance + 1) * PanDepth;
        return new Vector2(MathF.Min(1 - side, 1), MathF.Min(1 + side, 1)) * volume * nearness * nearness;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
}
