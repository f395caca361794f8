namespace Vantor.Content;

/// <summary>Makes clips from poses. Nothing is worked out until a clip is first shown.</summary>
public static class Keyed
{
    private const int FramesPerSecond = 40, LeastFrames = 60, MostFrames = 200;

    /// <summary>Plays through its keys, and stays at the last.</summary>
    public static Clip Once(string name, params PoseKey[] keys) => Bake(name, keys[^1].Time, () => new PoseCurve(keys, closed: false).At);

    /// <summary>Plays through its keys, the first at 0, and is back at the first when its time is up.</summary>
    public static Clip Loop(string name, float seconds, params PoseKey[] keys) =>
        Bake(name, seconds, () => new PoseCurve([.. keys, keys[0] with { Time = seconds }], closed: true).At) with { Loops = true };

    /// <summary>A loop whose pose is a function of the phase, 0 to 1: for gaits, strokes and trembling.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> pose) =>
        Bake(name, seconds, () => time => pose(time / seconds)) with { Loops = true };

    /// <summary>A cosine of a phase: 1 at <paramref name="peak"/>, and -1 half a cycle later.</summary>
    public static float Wave(float phase, float peak = 0) => Scalar.Cos((phase - peak) * 360);

    /// <summary>
    /// A stepping foot that is set down at phase 0. It goes steadily from 1 (in front) to -1 while it bears weight, for the
    /// share <paramref name="planted"/> of the cycle, and then swings back with a lift of up to 1.
    /// </summary>
    public static (float Along, float Lift) Step(float phase, float planted)
    {
        phase = Scalar.Repeat(phase, 1);
        if (phase < planted) return (1 - 2 * phase / planted, 0);
        var swing = (phase - planted) / (1 - planted);
        return (2 * Scalar.Smooth(swing) - 1, Scalar.Sin(swing * 180));
    }

    private static Clip Bake(string name, float seconds, Func<Func<float, Pose>> prepare) => new(name, seconds)
    {
        Bones = new(() =>
        {
            var (poseAt, frames) = (prepare(), Math.Clamp((int)(seconds * FramesPerSecond), LeastFrames, MostFrames));
            var poses = Enumerable.Range(0, frames + 1).Select(frame => poseAt(seconds * frame / frames)).ToArray();
            return new([.. poses.SelectMany(pose => new SolvedPose(pose).Turns)], [.. poses.Select(pose => pose.Shift)]);
        }),
    };
}
