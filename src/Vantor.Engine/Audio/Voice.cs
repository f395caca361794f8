namespace Vantor.Engine;

/// <summary>One playing of a sound. The game's thread writes the settings and the mixer's thread reads them.</summary>
internal sealed class Voice(AudioSource source, Sound sound, float volume, bool once)
{
    public volatile float Left, Right, Pitch = 1;
    public volatile bool Loop, Held, Stopped;

    public AudioSource Source => source;

    public Sound Sound => sound;

    public float Volume => volume;

    /// <summary>Laid over the source's own clip, and never looped.</summary>
    public bool Once => once;

    /// <summary>Seconds played by the game's count, which is the same with and without a device.</summary>
    public double Played { get; set; }

    /// <summary>The mixer has it.</summary>
    public bool Handed { get; set; }

    public bool Over => Stopped || (!Loop && Played >= sound.Length - 1e-4);
}
