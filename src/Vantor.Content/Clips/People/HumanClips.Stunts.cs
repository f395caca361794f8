/*
 * Collects the tricks and dances, from cycles that sway with phase to long keyed acrobatics. The
 * private poses are starting points that the clips bend further, and they stand first because the
 * keyed clips read them as the static fields are set in order. BackFlip and Handstand carry their
 * own rise and turn in the hips' height and tilt.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// Showing off: a rider's tricks and a winner's dances.
public static partial class HumanClips
{
    /// <summary>
    /// Surf changes only the hips, trunk and arms, so the feet stay where they are set here, one
    /// ahead and one behind.
    /// </summary>
    private static readonly Pose Surfing = Loose.Hips(0.55f).Tilt(12, 55).Torso(6, -20).Arm(Left, 15, 78, 18).Arm(Right, -10, 72, 28)
        .Foot(Left, 0.06f, 0.2f, toesOut: -35).Foot(Right, 0.08f, -0.24f, toesOut: 70);

    private static readonly Pose Coiled = Proud.Hips(0.44f, -0.08f).Tilt(36).Torso(14).Arm(Both, -55, 14, 15);

    /// <summary>
    /// The palms have the same target as in the keys at 0.3 and 2.55 of Handstand, so the hands
    /// stay planted while the body goes over them. The hips, 0.24 ahead, stand almost exactly above
    /// the palms at 0.25.
    /// </summary>
    private static readonly Pose OnHands = Loose.Hips(0.71f, 0.24f).Tilt(180).Torso(-8).Gaze(135).Palm(Both, 0.19f, 0.035f, 0.25f);

    private static readonly Pose Flexing = Proud.Hips(0.63f).Tilt(0).Torso(-12).Arm(Both, 4, 92, 112, -88).Wrist(Both, 25, -60);

    /// <summary>Head first from a great height, arms swept back.</summary>
    public static readonly Clip Dive = Cycle("Dive", 0.9f, phase => Loose.Hips(0.85f).Tilt(148, 7 * Wave(phase)).Torso(-16).Gaze(95)
        .Arm(Both, -22, 32 + 2 * Wave(phase * 5), 10).Leg(Left, -4, 5, 26 + 5 * Wave(phase * 3), 60)
        .Leg(Right, -6, 4, 8 - 4 * Wave(phase * 3), 60));

    public static readonly Clip Surf = Cycle("Surf", 1.8f, phase => Surfing.Nudge(0.025f * Wave(phase), 0.025f * Wave(phase * 2), 0)
        .Torso(6, -20, -12 * Wave(phase, 0.1f)).TurnMore(Human.LeftArm, 0, 0, -12 * Wave(phase, 0.2f))
        .TurnMore(Human.RightArm, 0, 0, -12 * Wave(phase, 0.2f)));

    /// <summary>
    /// Angles keep counting down to -360 instead of wrapping, so each key carries on backward.
    /// Ending at 0 would unwind the whole turn. The last pose looks like the first, which lets the
    /// clip loop although it is built with Once.
    /// </summary>
    public static readonly Clip BackFlip = Once("BackFlip",
        (0, Proud), (0.22f, Coiled),
        (0.44f, Loose.Hips(0.92f).Tilt(-18).Torso(-22).Gaze(-50).Arm(Both, 165, 15, 15).Leg(Both, -8, 4, 12, 55)),
        (0.64f, Loose.Hips(1.25f, 0.04f).Tilt(-140).Torso(42).Gaze(-125).Arm(Both, 55, 20, 70, 35).Leg(Both, 118, 9, 135, 45)),
        (0.82f, Loose.Hips(1.1f, -0.06f).Tilt(-275).Torso(36).Gaze(-235).Arm(Both, 45, 30, 60, 25).Leg(Both, 105, 9, 110, 35)),
        (0.98f, Coiled.Hips(0.63f, -0.07f).Tilt(-335).Gaze(-335).Arm(Both, 40, 55, 25), Ease.Linear),
        (1.1f, Coiled.Tilt(-328).Gaze(-350).Arm(Both, 70, 35, 20), Ease.Out),
        (1.5f, Proud.Tilt(-360).Torso(-14).Gaze(-375).Arm(Both, 165, 35, 6)),
        (1.9f, Proud.TurnMore(Human.Hips, -360).Gaze(-360))) with
    { Loops = true };

    /// <summary>Up onto the hands, the splits there, and down again.</summary>
    public static readonly Clip Handstand = Once("Handstand",
        (0, Proud), (0.3f, Proud.Hips(0.47f, -0.02f).Tilt(88).Torso(26).Gaze(85).Palm(Both, 0.19f, 0.035f, 0.25f)),
        (0.55f, OnHands.Hips(0.67f, 0.1f).Tilt(150).Leg(Left, 80, 4, 60, 50).Leg(Right, -15, 4, 15, 55)),
        (0.9f, OnHands.Leg(Both, -6, 2, 6, 60)), (1.35f, OnHands.Leg(Both, 5, 62, 4, 60)),
        (1.85f, OnHands.Leg(Left, 58, 4, 8, 60).Leg(Right, -42, 4, 70, 60)),
        (2.3f, OnHands.Hips(0.67f, 0.1f).Tilt(150).Leg(Left, 85, 4, 50, 40).Leg(Right, 10, 4, 25, 55)),
        (2.55f, Proud.Hips(0.47f, -0.02f).Tilt(88).Torso(26).Gaze(85).Palm(Both, 0.19f, 0.035f, 0.25f)), (3, Proud));

    public static readonly Clip Flex = Loop("Flex", 2.6f,
        (0, Proud), (0.3f, Flexing.Arm(Both, 4, 105, 30, -88)), (0.55f, Flexing.Gaze(0, 45), Ease.Back),
        (1.1f, Flexing.Gaze(0, 50).Breath(1)),
        (1.4f, Flexing.Torso(-12, -20).Gaze(0, -50)), (2.05f, Flexing.Torso(-14, -24).Gaze(0, -55).Breath(1)));

    public static readonly Clip Dance = Cycle("Dance", 1.1f, phase =>
    {
        // The tanh flattens the wave's peaks: an input of 1 gives about 0.99, so the pointing arm
        // lingers at both ends and hurries between them, while side stays a smooth sway.
        var (side, point) = (Wave(phase), MathF.Tanh(2.5f * Wave(phase, 0.05f)));
        // The last angle of the right arm is about 10 at either end, where point squared is near
        // 1, and 98 midway, so the elbow folds as the arm passes from one point to the other.
        return Proud.Hips(0.615f + 0.035f * Wave(phase * 2), 0, 0.06f * side).Tilt(4, 12 * side, -10 * side)
            .Torso(-4 - 10 * point, 14 * point, 12 * side).Gaze(-22 * point, 25 * point)
            .Hand(Left, 0.14f - 0.06f * side, 0.7f, 0.02f, 1).Arm(Right, 92 + 62 * point, 10 + 32 * point, 8 + 90 * (1 - point * point));
    });
}
