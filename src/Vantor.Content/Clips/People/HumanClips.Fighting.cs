/*
 * Holds the blows, the guard they start from and what they do to the one who is hit. Each private
 * pose is the extreme of a movement, and the clips reach it from Guard and leave it again with
 * small variations. Jab, Cross, Uppercut, Kick, WebShot, Haymaker and Hit end in Guard, so another
 * move can follow, while Block, WindUp and Death end in a pose of their own. Beats are set by hand
 * at the strike key or 0.01 before it, so retiming a strike means changing its beat too.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// Blows and their effects. Each blow has a wind-up, a strike that is its beat, a follow-through and a way back to the guard.
public static partial class HumanClips
{
    /// <summary>
    /// The right foot stays 0.14 out and 0.3 back here and in Crossing, Rising, Shooting and
    /// WoundUp. Only its angles change, so it pivots on the spot instead of sliding as the keys
    /// blend.
    /// </summary>
    private static readonly Pose Jabbing = Guard.Hips(0.585f, 0.13f).Tilt(18, 48).Torso(6, 24).Gaze(8).Foot(Right, 0.14f, -0.3f, 34, 40)
        .Hand(Left, 0.02f, 0.93f, 0.88f).Wrist(Left, 0, 70).Arm(Right, 5, 22, 130, 20);

    /// <summary>
    /// The strike of both Cross and Haymaker. The trunk turns the opposite way to Jabbing, -46
    /// against 24, to bring the right shoulder forward.
    /// </summary>
    private static readonly Pose Crossing = Guard.Hips(0.59f, 0.15f, -0.01f).Tilt(26, -12).Torso(6, -46).Gaze(8)
        .Foot(Right, 0.14f, -0.3f, 42, 14).Hand(Right, 0, 0.9f, 0.95f).Wrist(Right, 0, 70).Arm(Left, -38, 26, 112, 10);

    /// <summary>
    /// The top of the uppercut, not its impact: the beat falls at 0.19 on a lower variant with the
    /// arm at 76, and this pose, with the arm at 140, follows at 0.32.
    /// </summary>
    private static readonly Pose Rising = Guard.Hips(0.655f, 0.1f).Tilt(10, 36).Torso(-14, 34, 12).Gaze(-24)
        .Foot(Left, 0.11f, 0.22f, 16, -8).Foot(Right, 0.14f, -0.3f, 58, 30).Arm(Left, 140, 38, 42, -10).Arm(Right, -42, 24, 100);

    /// <summary>
    /// The foot is pinned to a point 0.93 high and 0.8 ahead, and Bend gives the direction of the
    /// knee. The standing foot turns out to 65, from 25 in the key before, so that the hips can
    /// come round.
    /// </summary>
    private static readonly Pose Kicking = Guard.Hips(0.68f, 0.17f, -0.05f).Tilt(-52, -72).Torso(10, 20, 14).Gaze(6)
        .Foot(Left, 0.11f, 0.22f, 8, 65).Arm(Left, 35, 25, 115, 20).Arm(Right, -40, 62, 20)
        .Pin(Human.RightFoot, new(new(-0.02f, 0.93f, 0.8f), Bend: new(-1, 0.3f, 0))).Turn(Human.RightFoot, 35);

    /// <summary>
    /// The negative outward values carry each hand over the middle line, so the forearms cross.
    /// Their heights and depths differ a little to keep one in front of the other.
    /// </summary>
    private static readonly Pose Blocking = Guard.Hips(0.54f, -0.05f).Tilt(14, 16).Torso(16, -14).Gaze(24)
        .Hand(Left, -0.04f, 0.95f, 0.3f, 0.55f).Hand(Right, -0.04f, 0.93f, 0.26f, 0.55f);

    private static readonly Pose Shooting = Guard.Hips(0.6f, 0.1f).Tilt(14, -6).Torso(2, -44).Gaze(4).Foot(Right, 0.14f, -0.3f, 40, 20)
        .Hand(Right, 0.03f, 0.93f, 0.8f).Wrist(Right, -55, 85).Arm(Left, -35, 48, 45);

    /// <summary>
    /// WindUp trembles around this pose, its trunk turned between 26 and 38, and Haymaker starts
    /// from it, so a change must suit both.
    /// </summary>
    private static readonly Pose WoundUp = Guard.Hips(0.57f, -0.1f, 0.02f).Tilt(0, 48).Torso(-8, 30, -6).Gaze(14)
        .Foot(Right, 0.14f, -0.3f, 0, 40).Arm(Right, -12, 100, 112, -62).Arm(Left, 32, 58, 28, 0);

    /// <summary>
    /// Hit and Death both snap to this pose within 0.08 seconds and differ only after it, so the
    /// first moment of a blow looks the same either way.
    /// </summary>
    private static readonly Pose Reeling = Guard.Hips(0.61f, -0.11f).Tilt(-14, 18).Torso(-24, -22, 6).Gaze(-38, -28, 10)
        .Foot(Left, 0.11f, 0.22f, -22, -8).Arm(Left, 50, 52, 45).Arm(Right, 30, 44, 62);

    /// <summary>
    /// Lies 0.4 back because Death throws the body that way: its hips pass -0.24, -0.35 and -0.39
    /// before they settle here.
    /// </summary>
    private static readonly Pose Sprawled = OnBack.Moved(0, 0, -0.4f).Gaze(-86, -35).Arm(Left, -6, 72, 25, -70).Arm(Right, -5, 48, 12)
        .Leg(Left, 22, 14, 46, 35, 35).Leg(Right, -1, 12, 4, 30, 30);

    /// <summary>
    /// Sways once sideways and bobs twice per cycle. TurnMore adds to the angles Guard already has,
    /// so a change to Guard carries through.
    /// </summary>
    public static readonly Clip FightIdle = Cycle("FightIdle", 1.1f, phase => Guard
        .Nudge(0.012f * Wave(phase), 0.013f * Wave(phase * 2), 0.012f * Wave(phase))
        .TurnMore(Human.Chest, -2 * Wave(phase * 2, 0.15f), 3 * Wave(phase)).TurnMore(Human.LeftForearm, -6 * Wave(phase * 2, 0.2f))
        .TurnMore(Human.RightForearm, -4 * Wave(phase * 2, 0.3f)));

    /// <summary>With the left hand.</summary>
    public static readonly Clip Jab = Once("Jab",
        (0, Guard), (0.06f, Guard.Hips(0.595f, -0.025f).Torso(8, -22).Arm(Left, 25, 22, 125, 8)),
        (0.13f, Jabbing, Ease.In), (0.21f, Jabbing.Nudge(0, -0.006f, 0.015f), Ease.Out), (0.4f, Guard)).WithBeats(0.12f);

    /// <summary>With the right hand.</summary>
    public static readonly Clip Cross = Once("Cross",
        (0, Guard), (0.08f, Guard.Hips(0.585f, -0.045f).Tilt(4, 46).Torso(4, 20).Arm(Right, -28, 38, 122, 10).Arm(Left, 62, 35, 60, 10)),
        (0.16f, Crossing, Ease.In), (0.26f, Crossing.Nudge(0, -0.01f, 0.02f).Torso(11, -48), Ease.Out), (0.46f, Guard)).WithBeats(0.15f);

    /// <summary>With the left hand, from the knees.</summary>
    public static readonly Clip Uppercut = Once("Uppercut",
        (0, Guard), (0.11f, Guard.Hips(0.47f, 0.03f, -0.03f).Tilt(24, 0).Torso(16, -34, -12).Arm(Left, -22, 20, 95)),
        (0.19f, Rising.Hips(0.61f, 0.13f).Tilt(10, 30).Torso(0, 20, 4).Gaze(0).Arm(Left, 76, 40, 68, -10), Ease.In),
        (0.32f, Rising, Ease.Out), (0.56f, Guard)).WithBeats(0.19f);

    /// <summary>A roundhouse with the right leg.</summary>
    public static readonly Clip Kick = Once("Kick",
        (0, Guard), (0.08f, Guard.Hips(0.57f, 0.07f, -0.04f).Tilt(12, 42).Torso(8, 12).Foot(Right, 0.14f, -0.3f, 40, 40)),
        (0.17f, Kicking.Tilt(-14, -20, -18).Foot(Left, 0.11f, 0.22f, 8, 25).Leg(Right, 70, 48, 120, 45, -30).Arm(Right, 10, 40, 70)),
        (0.24f, Kicking, Ease.In), (0.34f, Kicking.Tilt(-56, -82).Nudge(0, 0, 0.01f), Ease.Out),
        (0.47f, Guard.Hips(0.66f, 0.11f, -0.05f).Tilt(-8, -10, -8).Foot(Left, 0.11f, 0.22f, 6, 25).Leg(Right, 55, 25, 110, 40)),
        (0.66f, Guard)).WithBeats(0.23f);

    /// <summary>
    /// Overshoots by 0.02 down and back at 0.1, settles by 0.3, and ends with the arms still up.
    /// </summary>
    public static readonly Clip Block = Once("Block",
        (0, Guard), (0.1f, Blocking.Nudge(0, -0.02f, -0.02f), Ease.Out), (0.3f, Blocking), (0.85f, Blocking.Breath(1)), (1, Blocking));

    /// <summary>
    /// The hand kicks up from 0.93 to 1.02 and back from 0.8 to 0.6 just after the beat, then
    /// returns to the aim before the guard is taken up.
    /// </summary>
    public static readonly Clip WebShot = Once("WebShot",
        (0, Guard), (0.1f, Guard.Hips(0.59f, -0.04f).Tilt(2, 42).Torso(0, 20).Arm(Right, -15, 40, 130, 10).Arm(Left, 65, 30, 40)),
        (0.18f, Shooting, Ease.In), (0.25f, Shooting.Nudge(0, 0, -0.03f).Hand(Right, 0.03f, 1.02f, 0.6f), Ease.Out),
        (0.38f, Shooting), (0.58f, Guard)).WithBeats(0.18f);

    /// <summary>A criminal's warning: the fist goes far back and shakes there. It leads into <see cref="Haymaker"/>.</summary>
    public static readonly Clip WindUp = Once("WindUp",
        (0, Guard), (0.3f, WoundUp), (0.45f, WoundUp.Torso(-6, 26, -6).Nudge(0, -0.012f, 0)), (0.6f, WoundUp.Torso(-9, 34, -7)),
        (0.75f, WoundUp.Torso(-7, 29, -6).Nudge(0, -0.012f, 0)), (1, WoundUp.Torso(-11, 38, -8)));

    /// <summary>
    /// Strikes at 0.34 where Cross needs 0.16, and then swings past the target: the hand crosses to
    /// -0.25 and drops to 0.62 before the slow return, which ends at 1.1.
    /// </summary>
    public static readonly Clip Haymaker = Once("Haymaker",
        (0, WoundUp), (0.2f, WoundUp.Hips(0.59f, -0.13f, 0.02f).Torso(-15, 44, -10)),
        (0.34f, Crossing, Ease.In),
        (0.52f, Crossing.Hips(0.57f, 0.18f, -0.04f).Tilt(34, -24).Torso(20, -52).Gaze(24, -20).Hand(Right, -0.25f, 0.62f, 0.55f, 0.8f),
            Ease.Out),
        (0.72f, Crossing.Tilt(22, -20).Torso(16, -30).Arm(Right, 50, 0, 70, 40)), (1.1f, Guard)).WithBeats(0.33f);

    /// <summary>
    /// The trunk whips back to -24, then folds forward to 20 before the guard returns.
    /// </summary>
    public static readonly Clip Hit = Once("Hit",
        (0, Guard), (0.07f, Reeling, Ease.Out), (0.17f, Reeling.Nudge(0, -0.03f, -0.02f).Torso(-14, -14, 4).Gaze(-20, -18)),
        (0.34f, Guard.Hips(0.57f, -0.05f).Torso(20, -8).Gaze(22)), (0.55f, Guard));

    /// <summary>Bound with the arms to the sides, and wriggling.</summary>
    public static readonly Clip Webbed = Cycle("Webbed", 1.3f, phase => Loose
        .Hips(0.672f + 0.014f * Wave(phase * 4), 0, 0.03f * Wave(phase)).Tilt(0, 12 * Wave(phase * 2), -6 * Wave(phase))
        .Torso(4 + 7 * Wave(phase * 3), -30 * Wave(phase * 2, 0.1f), 13 * Wave(phase, 0.1f))
        .Gaze(-8 + 12 * Wave(phase * 3, 0.2f), -35 * Wave(phase * 2, 0.25f)).Arm(Both, 2, 3, 30, 50).Foot(Both, 0.05f, 0, toesOut: -4));

    /// <summary>Knocked off the feet and flat on the back. The beat is the thud.</summary>
    public static readonly Clip Death = Once("Death",
        (0, Guard), (0.08f, Reeling, Ease.Out),
        (0.3f, Loose.Hips(0.76f, -0.24f).Tilt(-58, -12).Torso(-20).Gaze(-95).Arm(Both, 75, 45, 25).Leg(Left, 35, 10, 30)
            .Leg(Right, 8, 8, 50)),
        (0.54f, Sprawled.Hips(0.15f, -0.35f).Tilt(-100).Torso(10).Arm(Both, 45, 60, 25).Leg(Left, 55, 12, 25).Leg(Right, 38, 10, 35),
            Ease.In),
        (0.68f, Sprawled.Hips(0.17f, -0.39f).Tilt(-94).Torso(16).Gaze(-60, -10).Arm(Both, 6, 70, 30).Leg(Left, 58, 14, 55)
            .Leg(Right, 40, 12, 20), Ease.Out),
        (0.9f, Sprawled.Gaze(-88, -15), Ease.In), (1.3f, Sprawled)).WithBeats(0.54f);
}
