using System.Collections.Concurrent;

namespace Vantor.Engine;

/// <summary>Adds the playing sounds into one stereo stream. It runs on the speakers' thread, and never waits for the game's.</summary>
/// <param name="render">Starts the making of a sound's samples; on a worker thread unless given.</param>
public sealed class Mixer(Func<Sound, Task<Recording>>? render = null)
{
    public const int Rate = 48000;

    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.25f * Rate);

    // Longer sounds, which is to say music, are forgotten when they stop.
    private const float KeptSeconds = 6;

    private readonly ConcurrentQueue<Voice> arrivals = [];
    private readonly List<MixerChannel> channels = [];
    private readonly Dictionary<Sound, Task<Recording>> recordings = [];
    private float limit = 1;

    /// <summary>How many sounds' samples are in memory.</summary>
    public int Remembered => recordings.Count;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        while (arrivals.TryDequeue(out var voice)) channels.Add(new(voice));
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            var channel = channels[i];
            if (channel.Recording is null && channel.Audible) channel.Recording = Fetch(channel.Sound);
            if (channel.Mix(output)) continue;
            channels.RemoveAt(i);
            if (channel.Sound.Length > KeptSeconds && !IsPlaying(channel.Sound)) recordings.Remove(channel.Sound);
        }
        Limit(output);
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    private bool IsPlaying(Sound sound)
    {
        foreach (var channel in channels)
            if (channel.Sound == sound) return true;
        return false;
    }

    private Recording? Fetch(Sound sound)
    {
        if (!recordings.TryGetValue(sound, out var making)) recordings[sound] = making = Make(sound);
        return making.IsCompletedSuccessfully ? making.Result : null;
    }

    private Task<Recording> Make(Sound sound) => render?.Invoke(sound) ?? Task.Run(sound.Render);

    /// <summary>Turns the whole mix down at once under a peak, and lets it come back slowly.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limit += (1 - limit) * Recovery;
            if (peak * limit > Ceiling) limit = Ceiling / peak;
            output[i] *= limit;
            output[i + 1] *= limit;
        }
    }
}
