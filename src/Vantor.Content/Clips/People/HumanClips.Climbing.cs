/*
 * Builds the looping and one-shot clips for a body on a wall. The steady climbs come from one
 * factory, Climb, which turns a reach vector into a cycle; the rest are written out key by key or
 * as a function of phase. Grip and Toehold place hands and feet relative to WallAhead, so moving
 * the wall moves the holds with it. WallCling has its wall behind and so subtracts the same
 * constant.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// On a wall, which lies just ahead of the body.
public static partial class HumanClips
{
    /// <summary>How far ahead of the origin the climbing clips put hands and toes.</summary>
    public const float WallAhead = 0.27f;

    private const float ClimbSeconds = 0.6f;

    /// <summary>
    /// PullUp reads this pose while the static fields are being set, which happens in textual
    /// order, so it has to stay above that clip.
    /// </summary>
    private static readonly Pose OnWall = Loose.Hips(0.62f, 0.03f).Tilt(12).Torso(-6).Gaze(-28);

    /// <summary>
    /// The holds do not depend on phase, so hands and feet stay put while the head and breath move.
    /// </summary>
    public static readonly Clip ClimbIdle = Cycle("ClimbIdle", 2.6f, phase => OnWall.Gaze(-22, 24 * Wave(phase, 0.25f))
        .Grip(Left, 0.27f, 1.18f).Grip(Right, 0.3f, 0.98f).Toehold(Left, 0.2f, 0.2f).Toehold(Right, 0.22f, 0.4f)
        .Breath(1.5f * Wave(phase)));

    public static readonly Clip ClimbUp = Climb("ClimbUp", new(0, 0.19f));

    /// <summary>The same, beginning with the other arm.</summary>
    public static readonly Clip ClimbUpOther = Climb("ClimbUpOther", new(0, 0.19f), start: 0.5f);

    public static readonly Clip ClimbDown = Climb("ClimbDown", new(0, -0.17f));

    /// <summary>Over an edge, while the game lifts the body onto it.</summary>
    public static readonly Clip PullUp = Once("PullUp",
        (0, OnWall.Grip(Both, 0.22f, 1.22f).Toehold(Left, 0.18f, 0.2f).Toehold(Right, 0.2f, 0.36f)),
        (0.16f, OnWall.Tilt(24).Torso(16).Gaze(0).Palm(Both, 0.24f, 0.78f, 0.3f).Toehold(Left, 0.14f, 0.12f, 0.1f)
            .Leg(Right, 70, 25, 110)),
        (0.32f, Loose.Hips(0.56f).Tilt(42).Torso(22).Gaze(15).Palm(Both, 0.23f, 0.38f, 0.27f).Toehold(Left, 0.14f, 0.14f, 0.2f)
            .Leg(Right, 125, 24, 130, 0)),
        (0.48f, Proud.Hips(0.46f, -0.04f).Tilt(28).Torso(14).Arm(Both, -20, 30, 40)),
        (0.7f, Proud));

    /// <summary>Coiled against a wall behind, by the left hand and both feet, and reaching for the leap.</summary>
    public static readonly Clip WallCling = Cycle("WallCling", 1.6f, phase => Loose.Hips(0.6f, -0.08f).Tilt(16, -10).Torso(8, -20).Gaze(-14)
        .Hand(Left, 0.34f, 0.8f, 0.05f - WallAhead, 0.8f).Arm(Right, 55, 38, 50).Leg(Left, 42, 22, 112, 40).Leg(Right, 14, 14, 58, 45)
        .Breath(1.5f * Wave(phase)));

    public static readonly Clip WallJump = Once("WallJump",
        (0, Tucked.Tilt(16).Torso(24).Leg(Both, 70, 14, 120).Arm(Both, -40, 25, 40)),
        (0.14f, Stretched.Tilt(32).Torso(-20).Arm(Both, 150, 28, 14), Ease.Out),
        (0.4f, Leaping.Mirrored().Tilt(18, -10)),
        (0.8f, Dropping));

    // Each hand moves with the opposite foot, and the spine curves toward the side that is gathered.
    private static Clip Climb(string name, Vector2 reach, float start = 0)
    {
        var clip = Cycle(name, ClimbSeconds, share =>
        {
            var phase = share + start;
            // Dividing by 0.19 makes ClimbUp's reach the full curve of 1; ClimbDown gets -0.17 /
            // 0.19, about -0.89, so its spine bends the other way. The second value is 1 for any
            // vertical reach and 0 for none, which leaves the upward gaze at -12 instead of -42.
            var (curve, rising) = (Wave(phase) * reach.Y / 0.19f, MathF.Abs(MathF.Sign(reach.Y)));
            var body = OnWall.Nudge(0.035f * curve, 0.015f * Wave(phase * 2, 0.6f), 0).Tilt(12, 0, -13 * curve + 50 * reach.X)
                .Torso(-6, 8 * curve, 24 * curve).Gaze(reach.Y < 0 ? 35 : -12 - 30 * rising, reach.Y < 0 ? 40 : 420 * reach.X);
            return Pair(Pair(body, Left, Right, phase), Right, Left, phase + 0.5f);
        });
        // Travel follows from reach, 0.76 up for ClimbUp and 0.68 down for ClimbDown, so stride
        // and movement change together. The beats lie half a cycle apart, like the two pairs, and
        // so also suit a start of 0.5.
        return clip with { Travel = new Vector3(reach, 0) * 4, Beats = [0.01f, 0.51f] };

        Pose Pair(Pose pose, Limbs hand, Limbs foot, float phase)
        {
            var (along, lift) = Step(phase, 0.5f);
            var way = reach * along;
            // The side is multiplied in here and again in Toehold. With a side of 1 or -1 the two
            // cancel, so way.X carries both feet the same way along the wall rather than apart.
            return pose.Grip(hand, 0.27f + (int)hand * way.X + 0.04f * lift, 1.08f + way.Y, 0.07f * lift)
                .Toehold(foot, 0.2f + (int)foot * way.X + 0.03f * lift, 0.27f + way.Y, 0.06f * lift);
        }
    }

    private static Pose Grip(this Pose pose, Limbs arms, float outward, float height, float off = 0) =>
        pose.Palm(arms, outward, height, WallAhead - 0.03f - off, slope: 86, flare: 0.6f);

    private static Pose Toehold(this Pose pose, Limbs leg, float outward, float height, float off = 0)
    {
        var side = (int)leg;
        // Takes one foot at a time: any value but Left pins the right foot.
        return pose.Pin(leg == Left ? Human.LeftFoot : Human.RightFoot,
            new(new(side * outward, height, WallAhead - 0.11f - off), new(10, side * 45, 0), new(side, 0.45f, 0.3f)));
    }
}
