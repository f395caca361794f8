/*
 * Renders the sounds held by Sounds and Music and checks the samples of both channels. All
 * collects them by reflection, so a new public field is tested without a change here, but it must
 * hold a Sound or an array of them, or the cast throws.
 */
namespace Vantor.Tests;

public sealed class SoundKitTests
{
    [Fact]
    public void NoSoundIsSilentOrClippedOrClicksAtItsEnds() => Assert.Empty(All(typeof(Sounds)).Concat(All(typeof(Music)))
        .AsParallel().WithDegreeOfParallelism(2).SelectMany(sound =>
        {
            var recording = sound.Render();
            return Faults(sound, recording.Left).Concat(Faults(sound, recording.Right)).Select(fault => $"{sound} {fault}");
        }));

    [Fact]
    public void EveryTrackLoopsAndLastsLongEnough() =>
        Assert.All(All(typeof(Music)), track => Assert.True(track is { Seamless: true, Length: >= 45 }, track.Name));

    private static IEnumerable<Sound> All(Type kit) =>
        kit.GetFields().Select(field => field.GetValue(null)!).SelectMany(value => value as Sound[] ?? [(Sound)value]);

    private static IEnumerable<string> Faults(Sound sound, short[] samples)
    {
        if (MathF.Abs(samples.Length - sound.Length * Recording.Rate) > 1) yield return "is not as long as it says";
        // Negating a short gives an int, so a sample of -32768 does not overflow.
        var peak = Math.Max(samples.Max(), -samples.Min()) / (float)short.MaxValue;
        if (peak < 0.05f) yield return "is silent";
        if (peak > 0.95f) yield return "is clipped";
        if (!sound.Seamless && (samples[0] != 0 || samples[^1] != 0)) yield return "does not start and end at rest";

        // The step over the join may be no steeper than the wave is just before and after it.
        int[] round = [.. samples[^200..], .. samples[..200]];
        var steps = round.Zip(round[1..], (a, b) => Math.Abs(a - b)).ToList();
        // The 400 samples make 399 steps, and step 199 leads from the last sample to the first. If
        // the steepest other step is 100, the join may be up to 180.
        if (steps[199] > 1.5f * steps.Where((_, i) => i != 199).Max() + 30) yield return "jumps at its loop point";
    }
}
