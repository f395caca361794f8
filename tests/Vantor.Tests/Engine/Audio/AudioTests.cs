/*
 * Checks when sounds play and what reaches the speakers. Most tests go through Hear, which joins
 * the mixer to the world's listener, advances frame by frame and collects the mixed samples as
 * left and right in turn. Steady supplies a sound of constant level, so a change in the output
 * comes from the source, the listener or the mixer and not from the sound itself.
 */
namespace Vantor.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly World world = new();
    /// <summary>
    /// Renders at once and hands over a finished task, so a sound is ready as soon as it is wanted
    /// and the tests never wait for a loader.
    /// </summary>
    private readonly Mixer mixer = new(sound => Task.FromResult(sound.Render()));
    private readonly AudioSource source = new Node("Source").Add<AudioSource>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(1, 0, 1)]
    public void PlaysForItsLengthInRealTimeWithoutMakingSamples(float pitch, float timeScale, float seconds)
    {
        (source.Pitch, Time.Scale) = (pitch, timeScale);
        // The sound would throw if its samples were made. No mixer listens here, so the length
        // must come from the stated second alone: pitch 2 halves it, and time scale 0 leaves it as
        // it is.
        source.Play(new("Unheard", 1, () => throw new InvalidOperationException()));
        world.Advance(seconds - Clock.Step);
        Assert.True(source.IsPlaying);
        world.Advance();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APauseHoldsItsPlaceAndSwitchingOffEndsIt()
    {
        source.Play(Steady(1));
        Hear(0.5f);
        Listener.Paused = true;
        // The sound lasts only 1 s, so had these 2 s or the 2 s below counted, nothing would be
        // left to resume.
        Assert.Equal(0, Hear(2)[^1]);
        Listener.Paused = false;
        source.Pause();
        Hear(2);
        source.Play();
        Assert.Equal(0.5f, source.Position, 0.001f);
        Assert.Equal(0.5f, Hear(0.2f)[^1], 0.01f);

        source.PlayOnce(Steady(5));
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Hear(0.2f)[^1]);
    }

    [Fact]
    public void StartingLoopingMutingAndStoppingNeverClickAndStoppedMusicIsForgotten()
    {
        source.Loop = true;
        source.Play(Steady(7));
        // Eight seconds of a 7 s loop run across its seam once.
        var heard = Hear(8);
        Assert.Equal((0.5f, 1), (MathF.Round(heard[^1], 2), mixer.Remembered));
        foreach (var change in new Action[] { () => source.Mute = true, () => source.Mute = false, source.Stop })
        {
            change();
            heard.AddRange(Hear(0.2f));
        }
        // Neighbouring samples of one channel lie two apart, hence Skip(2). The first sample is
        // added to check the start from silence. A hard cut at this level would be a step of 0.5,
        // a hundred times what is allowed.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Append(heard[0]).Max(), 0, 0.005f);
        Assert.Equal(0, mixer.Remembered);
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClip()
    {
        for (var i = 0; i < 20; i++) source.PlayOnce(Steady(1));
        // Twenty sounds at 0.5 would add up to 10, yet the mix must stay loud and below 1.
        Assert.InRange(Hear(0.5f).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void ASoundFadesWithDistanceAndComesFromItsSideOfTheCamera()
    {
        // With yaw 90 the camera looks along +X and has -Z on its right, so negative z must be
        // louder in the right ear.
        new Node("Camera") { Place = new(100, 0, 0, yaw: 90) }.Add<Camera>();
        source.Range = 50;
        source.Play(Steady(5));
        (float Left, float Right) From(float z)
        {
            source.Node.Position = new(100, 0, z);
            var heard = Hear(0.2f);
            return (heard[^2], heard[^1]);
        }
        var (near, far) = (From(-10), From(-30));
        Assert.True(near.Right > near.Left * 2 && near.Right > far.Right * 2 && far.Right > 0);
        // Just beyond the range of 50 nothing at all may be heard.
        Assert.Equal((0, 0), From(51));
    }

    private static Sound Steady(float seconds) => new("Steady", seconds, () =>
    {
        // Half of the largest sample value comes out of the mixer as about 0.5, the level the
        // tests look for.
        var samples = Enumerable.Repeat((short)(short.MaxValue / 2), (int)(seconds * Recording.Rate)).ToArray();
        return new(samples, samples);
    }, seamless: true);

    private List<float> Hear(float seconds)
    {
        world.Get<Listener>().Mixer = mixer;
        // Holds one frame of stereo, so mixing once per world frame keeps sound and game time in
        // step.
        var (heard, frame) = (new List<float>(), new float[2 * Mixer.Rate / Clock.FramesPerSecond]);
        for (var i = 0; i < MathF.Round(seconds * Clock.FramesPerSecond); i++)
        {
            world.Advance();
            mixer.Mix(frame);
            heard.AddRange(frame);
        }
        return heard;
    }
}
