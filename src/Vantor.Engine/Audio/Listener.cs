namespace Vantor.Engine;

/// <summary>A world's ears, which are at the main camera. It keeps every playing sound's time, with or without a mixer.</summary>
public sealed class Listener : IDisposable
{
    private const float HighestPitch = 8;

    private readonly List<Voice> voices = [];
    private bool paused;
    private float volume = 1;
    private Place ear = Place.Origin;
    private AudioSource? anywhere;

    public Listener() => World.Current.On(Phase.EndOfFrame, Advance);

    /// <summary>Holds every sound where it is, across scene loads too.</summary>
    public static bool Paused { get => Current.paused; set => Current.paused = value; }

    public static float Volume { get => Current.volume; set => Current.volume = Scalar.Clamp01(value); }

    /// <summary>Where sounds go. Without one, no samples are ever made.</summary>
    public Mixer? Mixer { get; set; }

    private static Listener Current => World.Current.Get<Listener>();

    /// <summary>Plays a sound that has no place, such as a click. It outlasts a scene load, and is heard in a pause.</summary>
    public static void Play(Sound sound, float volume = 1)
    {
        var listener = Current;
        if (listener.anywhere == null) listener.anywhere = new Node("Interface sounds") { Persistent = true }.Add<AudioSource>();
        listener.anywhere.PlayOnce(sound, volume);
    }

    /// <summary>Plays a sound at a point, for something that is about to vanish.</summary>
    public static void PlayAt(Sound sound, Vector3 point, float range = 60, float volume = 1)
    {
        var node = new Node("Passing sound") { Position = point };
        node.Add(new AudioSource { Range = range }).PlayOnce(sound, volume);
        node.Destroy(sound.Length * MathF.Max(Time.Scale, 1));
    }

    public void Dispose()
    {
        foreach (var voice in voices) voice.Stopped = true;
    }

    internal Voice Start(AudioSource source, Sound sound, float level, bool once)
    {
        // The mixer gets it at the end of the frame, when its volume and place are settled.
        var voice = new Voice(source, sound, level, once) { Loop = source.Loop && !once };
        voices.Add(voice);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            if (ReferenceEquals(voice.Source, source)) voice.Stopped = true;
    }

    private void Advance()
    {
        if (Mixer is not null && Camera.Main is { } camera) ear = camera.Node.Place;
        foreach (var voice in voices)
        {
            if (!voice.Stopped) Advance(voice);
            if (voice is { Once: true, Stopped: false, Over: true }) voice.Source.OverlayEnded();
        }
        voices.RemoveAll(static voice => voice.Over);
    }

    private void Advance(Voice voice)
    {
        var source = voice.Source;
        if (source.Destroyed) voice.Stopped = true;
        voice.Held = source.Paused || (paused && !ReferenceEquals(source, anywhere));
        if (voice.Held || voice.Stopped) return;

        voice.Pitch = source.Pitch > 0.01f ? MathF.Min(source.Pitch, HighestPitch) : 0.01f;
        if (voice.Loop && !source.Loop) voice.Played %= voice.Sound.Length;
        voice.Loop = source.Loop && !voice.Once;
        if (Mixer is not null)
        {
            var loudness = source.Loudness(ear) * voice.Volume * volume;
            (voice.Left, voice.Right) = (loudness.X, loudness.Y);
            if (!voice.Handed) Mixer.Add(voice);
            voice.Handed = true;
        }
        voice.Played += Clock.Step * voice.Pitch;
    }
}
