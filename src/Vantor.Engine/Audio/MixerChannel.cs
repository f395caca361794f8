namespace Vantor.Engine;

/// <summary>The mixer's side of a voice. Its volume and pitch glide to the voice's, so that no change clicks.</summary>
internal sealed class MixerChannel(Voice voice)
{
    private const float Glide = 1 / (0.006f * Mixer.Rate);
    private const float PitchGlide = 1 / (0.03f * Mixer.Rate);
    private const float Silence = 0.0005f;
    private const double Stride = (double)Recording.Rate / Mixer.Rate;

    // In samples of the recording.
    private double cursor;
    private float pitch = voice.Pitch;
    private Vector2 gain;

    public Sound Sound => voice.Sound;

    public Recording? Recording { get; set; }

    public bool Audible => Wanted.Length() > Silence;

    private Vector2 Wanted => voice.Stopped || voice.Held ? Vector2.Zero : new(voice.Left, voice.Right);

    /// <summary>Adds its next samples to the output, and tells whether it has more.</summary>
    public bool Mix(Span<float> output)
    {
        if (!Audible && gain.Length() <= Silence) return Skip(output.Length / 2);
        // Its samples are still being made, and it starts late rather than hold up the others.
        if (Recording is not { } recording) return true;

        var (wanted, wantedPitch, loop, count) = (Wanted, voice.Pitch, voice.Loop, recording.Count);
        // An effect starts from silence by itself, and gliding in would blunt its attack.
        if (cursor == 0 && !Sound.Seamless) gain = wanted;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (cursor >= count && !loop) return false;
            if (cursor >= count) cursor %= count;
            gain += (wanted - gain) * Glide;
            pitch += (wantedPitch - pitch) * PitchGlide;
            var left = Read(recording.Left);
            output[i] += left * gain.X;
            output[i + 1] += (recording.Right == recording.Left ? left : Read(recording.Right)) * gain.Y;
            cursor += pitch * Stride;
        }
        return true;
    }

    private bool Skip(int frames)
    {
        (gain, pitch) = (Vector2.Zero, voice.Pitch);
        if (!voice.Held) cursor += frames * pitch * Stride;
        return !voice.Stopped && (voice.Loop || cursor < Sound.Length * Recording.Rate);
    }

    /// <summary>A cubic through the four samples round the cursor.</summary>
    private float Read(short[] samples)
    {
        var (at, count) = ((int)cursor, samples.Length);
        var t = (float)(cursor - at);
        float a = samples[at == 0 ? count - 1 : at - 1], b = samples[at], c = samples[(at + 1) % count], d = samples[(at + 2) % count];
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }
}
