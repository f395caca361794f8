/*
 * Poses the human skeleton at many moments and checks the motion for sinking, jerks, bad loops and
 * sliding feet, and a pose for true mirroring. PoseOf turns a clip and a share of its length into
 * bone places for the first two tests; the mirror test solves its poses directly.
 */
namespace Vantor.Tests;

public sealed class HumanClipTests
{
    private const int Samples = 120;

    /// <summary>
    /// Measured from the foot's joint, so it follows the foot's rotation as well as its position.
    /// </summary>
    private static readonly Vector3 Toe = new(0, -0.06f, 0.12f);

    [Fact]
    public void No_clip_sinks_into_the_ground_jerks_or_jumps_where_it_loops()
    {
        // Faults are gathered and reported together, so one run shows them for all clips.
        List<string> faults = [];
        foreach (var clip in HumanClips.All)
        {
            // One pose more than Samples, so the last falls at share 1 and can be compared with
            // the first where the clip loops.
            var poses = Enumerable.Range(0, Samples + 1).Select(i => PoseOf(clip, (float)i / Samples)).ToArray();
            for (var bone = 0; bone < Human.Cape; bone++)
            {
                var name = $"{clip} {Human.Skeleton[bone].Name}";
                var tip = bone is Human.LeftFoot or Human.RightFoot ? Toe : Vector3.Zero;
                var (depth, deepest) = poses.Select((pose, i) => (pose[bone].Point(tip).Y, i)).Min();
                // Skip(1) shifts the numbering, so poses[i] is the pose just before this one.
                var (jerk, at) = poses.Skip(1).Select((pose, i) => (pose[bone].Rotation.AngleTo(poses[i][bone].Rotation), i)).Max();
                // Written as a negation so that a depth of NaN is a fault too.
                if (!(depth > -0.02f)) faults.Add($"{name} sinks to {depth:F2} at {clip.Length * deepest / Samples:F2} s");
                if (jerk > 35) faults.Add($"{name} jerks by {jerk:F0} degrees at {clip.Length * at / Samples:F2} s");
                if (clip.Loops && poses[0][bone].Rotation.AngleTo(poses[^1][bone].Rotation) > 1) faults.Add($"{name} jumps at the loop");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_foot_that_bears_weight_does_not_skate()
    {
        foreach (var gait in new[] { HumanGaits.Walk, HumanGaits.Sneak, HumanGaits.Jog, HumanGaits.Run, HumanGaits.Sprint })
        {
            var clip = gait.ToClip($"The gait of speed {gait.Speed}");
            // Seven moments from 0.3 to 0.9 of the time the foot is planted, which leaves out
            // landing and lift-off. Adding the travel turns a place relative to the body into one
            // on the ground.
            var toes = Enumerable.Range(3, 7).Select(tenth => gait.Planted.Share * tenth / 10)
                .Select(share => PoseOf(clip, share)[Human.LeftFoot].Point(Toe) + clip.Travel * share).ToArray();
            // Flat puts the reference at height 0, so a toe that rises or sinks fails as well as
            // one that slides.
            Assert.All(toes, toe => Assert.True(toe.DistanceTo(toes[0].Flat) < 0.02f, $"{clip} slips from {toes[0]} to {toe}."));
        }
    }

    [Fact]
    public void A_mirrored_pose_puts_every_joint_opposite_its_twin()
    {
        var pose = Stances.OnOneKnee.Tilt(10, 25, 8).Gaze(5, 30).Nudge(0.03f, 0, 0);
        var (plain, mirrored) = (new SolvedPose(pose).Places, new SolvedPose(pose.Mirrored()).Places);
        // The twin's point must match the plain one with X negated. Using a point off the joint
        // lets a wrong rotation show, not just a wrong position.
        for (var bone = 0; bone < plain.Length; bone++)
            Assert.Equal(0, mirrored[pose.Plan.Twin(bone)].Point(Toe).DistanceTo(plain[bone].Point(Toe) * new Vector3(-1, 1, 1)), 0.001f);
    }

    private static Place[] PoseOf(Clip clip, float share)
    {
        var (turns, places, shift) = (new Quaternion[Human.Skeleton.Count], new Place[Human.Skeleton.Count], Vector3.Zero);
        clip.Bones!.Value.Mix(share, 1, turns, ref shift);
        Human.Skeleton.Locate(turns, shift, places);
        return places;
    }
}
