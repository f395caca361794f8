namespace Vantor.Content;

/// <summary>A pose at a time in seconds, and how the body gets there. Written as a tuple: <c>(0.2f, strike, Ease.In)</c>.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.Flow)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}

/// <summary>
/// The poses between keys. A limb that is pinned at both keys travels by its end, so a planted foot stays put.
/// Any other swings in arcs.
/// </summary>
internal sealed class PoseCurve
{
    private readonly PoseKey[] keys;
    private readonly KeyCurve shift;
    private readonly KeyCurve[] angles;
    private readonly (KeyCurve At, KeyCurve Bend, KeyCurve Angles)[] limbs;
    private readonly SolvedPose[] solved;

    public PoseCurve(PoseKey[] keys, bool closed)
    {
        this.keys = keys;
        var (plan, skeleton) = (keys[0].Pose.Plan, keys[0].Pose.Plan.Skeleton);
        solved = [.. keys.Select(key => new SolvedPose(key.Pose))];
        shift = Through(k => keys[k].Pose.Shift);
        angles = [.. Enumerable.Range(0, skeleton.Count).Select(bone => Through(k => keys[k].Pose.Angles[bone]))];
        limbs = [.. plan.Limbs.Select((limb, i) => (
            Through(k => solved[k].Places[limb.End].Position),
            Through(k => solved[k].Bend(skeleton, limb)),
            Through(k => keys[k].Pose.Pins[i]?.Angles ?? AnglesOf(solved[k].Places[limb.End].Rotation))))];

        KeyCurve Through(Func<int, Vector3> value) =>
            new([.. keys.Select((key, k) => new CurveKey(key.Time, value(k), key.Ease))], closed);
    }

    public Pose At(float time)
    {
        var from = Math.Clamp(Array.FindLastIndex(keys, key => key.Time <= time), 0, keys.Length - 2);
        var pose = keys[0].Pose with
        {
            Shift = shift.At(time),
            Angles = [.. angles.Select(curve => curve.At(time))],
            Pins = [.. limbs.Select((_, limb) => PinAt(limb, from, time))],
        };
        // Where a limb is pinned or let go, the keys have no angles in common, so its joints turn the shortest way.
        var share = keys[from + 1].Ease.At(Scalar.InverseLerp(keys[from].Time, keys[from + 1].Time, time));
        for (var limb = 0; limb < limbs.Length; limb++)
        {
            if (pose.Pins[limb]?.Angles is not null || (keys[from].Pose.Pins[limb] ?? keys[from + 1].Pose.Pins[limb]) is null) continue;
            for (int joint = 0, bone = pose.Plan.Limbs[limb].End; joint < 3; joint++, bone = pose.Plan.Skeleton[bone].Parent)
                pose.Angles[bone] = AnglesOf(solved[from].Turns[bone].SlerpTo(solved[from + 1].Turns[bone], share));
        }
        return pose;
    }

    /// <summary>The inverse of <see cref="Pose.Rotation"/>.</summary>
    private static Vector3 AnglesOf(Quaternion turn)
    {
        var up = turn * Vector3.Up;
        var (pitch, roll) = (Scalar.Atan2(up.Z, up.Y), Scalar.Atan2(-up.X, MathF.Sqrt(up.Y * up.Y + up.Z * up.Z)));
        return new(pitch, (Quaternion.Euler(pitch, 0, roll).Inverted * turn * Vector3.Forward).Heading, roll);
    }

    private LimbPin? PinAt(int limb, int from, float time)
    {
        var (before, after) = (keys[from].Pose.Pins[limb], keys[from + 1].Pose.Pins[limb]);
        if (before is null || after is null) return null;
        var (at, bend, turn) = limbs[limb];
        return new(at.At(time), before?.Angles is null || after?.Angles is null ? null : turn.At(time), bend.At(time));
    }
}
