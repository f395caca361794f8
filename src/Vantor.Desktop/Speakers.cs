using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Feeds a world's sound to the audio device from a thread of its own, so that a slow frame is never heard.</summary>
public sealed class Speakers : IDisposable
{
    // The device holds two of these, 43 ms each: enough to ride out a garbage collection.
    private const int BufferFrames = 2048;
    private const int PollMilliseconds = 4;

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;
    private readonly Thread? feeder;
    private volatile bool closing;

    /// <summary>Without a device the world stays silent, and makes no samples.</summary>
    public Speakers(World world)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(Mixer.Rate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(stream);
        world.Get<Listener>().Mixer = mixer;
        feeder = new(Feed) { Name = nameof(Speakers), IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    public void Dispose()
    {
        if (feeder is null || closing) return;
        closing = true;
        feeder.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Feed()
    {
        var buffer = new float[BufferFrames * 2];
        while (!closing)
        {
            if (Raylib.IsAudioStreamProcessed(stream))
            {
                mixer.Mix(buffer);
                fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, BufferFrames);
            }
            else
            {
                Thread.Sleep(PollMilliseconds);
            }
        }
    }
}
