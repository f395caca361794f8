namespace Vantor.Engine;

/// <summary>Evenly spaced poses from the start of a clip to its end: each bone's turn within its parent, and the root's shift.</summary>
public sealed class BoneFrames(Quaternion[] turns, Vector3[] shifts)
{
    private readonly int bones = turns.Length / shifts.Length;

    /// <summary>Blends the pose at a share of the clip's length into a pose.</summary>
    public void Mix(float share, float weight, Span<Quaternion> pose, ref Vector3 shift)
    {
        var position = Scalar.Clamp01(share) * (shifts.Length - 1);
        var (frame, next) = ((int)position, Math.Min((int)position + 1, shifts.Length - 1));
        var between = position - frame;
        shift = Vector3.Lerp(shift, Vector3.Lerp(shifts[frame], shifts[next], between), weight);
        for (var i = 0; i < Math.Min(bones, pose.Length); i++)
        {
            var turn = Quaternion.Lerp(turns[frame * bones + i], turns[next * bones + i], between);
            pose[i] = weight >= 1 ? turn : Quaternion.Lerp(pose[i], turn, weight);
        }
    }
}
