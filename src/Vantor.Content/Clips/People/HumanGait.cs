using static Vantor.Content.Keyed;

namespace Vantor.Content;

/// <summary>
/// A way of walking or running. The left foot lands at phase 0 and the right at 0.5, so all gaits blend. A planted foot moves
/// back at exactly the gait's speed.
/// </summary>
public sealed record HumanGait(float Speed, float Seconds)
{
    /// <summary>The share of the cycle for which a foot is down, and how far ahead it lands.</summary>
    public required (float Share, float Ahead) Planted { get; init; }

    /// <summary>The way of a lifted foot: phase, and how far ahead and how high it is.</summary>
    public required (float Phase, float Ahead, float Height)[] Swing { get; init; }

    /// <summary>The raising of the heel over the cycle.</summary>
    public required CurveKey[] Heel { get; init; }

    /// <summary>The pelvis: its mean height, its rise and fall, and the phase at which it is highest.</summary>
    public required (float Height, float Bob, float Peak) Hips { get; init; }

    /// <summary>The upper arms' mean swing and reach to either side of it, and the phase at which the right one is in front.</summary>
    public required (float Mean, float Reach, float Peak) Arms { get; init; }

    /// <summary>The elbows' bend behind the body and in front of it.</summary>
    public required (float Back, float Front) Elbows { get; init; }

    public float Lean { get; init; }

    /// <summary>How far the hips turn with the stride. The shoulders turn farther, against them.</summary>
    public float Twist { get; init; }

    public float Sway { get; init; }

    public float Track { get; init; } = 0.06f;

    /// <param name="busy">Changes the pose of each phase, for one who carries or pushes something.</param>
    public Clip ToClip(string name, Func<Pose, float, Pose>? busy = null)
    {
        var path = new KeyCurve(
        [
            (0, new Vector3(0, 0, Planted.Ahead)),
            (Planted.Share, new Vector3(0, 0, Planted.Ahead - Speed * Seconds * Planted.Share), Ease.Linear),
            .. Swing.Select(key => new CurveKey(key.Phase, new(0, key.Height, key.Ahead))),
            (1, new Vector3(0, 0, Planted.Ahead)),
        ], closed: true);
        var heel = new KeyCurve([.. Heel, Heel[0] with { Time = 1 }], closed: true);
        var clip = Cycle(name, Seconds, phase =>
        {
            var pose = Side(Side(Trunk(phase), Limbs.Left, phase), Limbs.Right, (phase + 0.5f) % 1);
            return busy?.Invoke(pose, phase) ?? pose;
        });
        return clip with { Travel = Vector3.Forward * Speed * Seconds, Beats = [0.01f, 0.51f] };

        Pose Side(Pose pose, Limbs side, float phase)
        {
            var (foot, arm) = (path.At(phase), -Wave(phase, Arms.Peak));
            var elbow = Scalar.Lerp(Elbows.Back, Elbows.Front, 0.5f - Wave(phase, Arms.Peak + 0.06f) / 2);
            return pose.Foot(side, Track, foot.Z, heel.At(phase).X, 5, foot.Y)
                .Arm(side, Arms.Mean + Arms.Reach * arm, 6 + Twist * (1.1f - 0.5f * arm), elbow, 4 + Twist * 0.7f * arm);
        }
    }

    private Pose Trunk(float phase)
    {
        var (stride, weight) = (Wave(phase, Arms.Peak), Wave(phase, Planted.Share / 2));
        var bounce = Wave(phase * 2, Hips.Peak * 2);
        return Stances.Loose.Hips(Hips.Height + Hips.Bob * bounce, Lean * 0.0005f, -Sway * weight)
            .Tilt(Lean * 0.7f, Twist * stride, 3 * weight)
            .Torso(Lean * (0.3f - 0.08f * bounce), -2.5f * Twist * stride, -4.5f * weight)
            .Gaze(Lean * 0.2f - bounce);
    }
}
