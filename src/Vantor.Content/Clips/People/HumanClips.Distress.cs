/*
 * Defines fright, injury and falling, partly as cycles computed from phase and partly as keyed
 * poses. The private poses come first because clips below read them during static initialisation,
 * which runs in textual order within a file. Collapse and HeartAttack each add their own opening
 * and then append the keys of Dropped, so both fall in the same way. Hurt and Clutching also serve
 * the falls that end on the back, which are built on first use for the sake of that order.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// Fright, illness and accidents. Those who lie on their backs have the pelvis at the origin and the head toward -Z.
public static partial class HumanClips
{
    /// <summary>
    /// LieInjured builds its keys on this pose without touching the right arm, so that hand keeps
    /// its hold on the body while the left limbs, trunk and head move.
    /// </summary>
    private static readonly Pose Hurt = OnBack.Gaze(-84, 18).Leg(Left, 48, 6, 100, 50).Hand(Right, 0.05f, 0.21f, -0.14f, 1);

    /// <summary>
    /// Shared by HeartAttack and ClutchAndSink, so a change here shows in both.
    /// </summary>
    private static readonly Pose Clutching = Standing.Hips(0.63f, -0.04f).Tilt(14).Torso(24, -10).Gaze(34)
        .Hand(Right, 0, 0.83f, 0.24f, 0.6f).Wrist(Right, 35).Arm(Left, 40, 28, 30);

    /// <summary>
    /// Shifted ahead so that the fall keeps going forward: Dropped next puts the hips 0.24 and then
    /// 0.42 ahead, and Fallen lies at 0.53.
    /// </summary>
    private static readonly Pose Slumped = OnKnees.Hips(0.33f, -0.08f).Tilt(14).Torso(26).Gaze(55).Arm(Both, 36, 12, 12)
        .Moved(0, 0, 0.24f);

    private static readonly Pose Fallen = OnFront.Moved(0, 0, 0.53f);

    /// <summary>
    /// The jog supplies the legs and the callback replaces gaze and arms. The arms take opposite
    /// signs, so when the wave is 1 the left stands at 166 and the right at 126.
    /// </summary>
    public static readonly Clip PanicRun = (HumanGaits.Jog with { Lean = 3 }).ToClip("PanicRun", (pose, phase) => pose
        .Gaze(-14, 16 * Wave(phase)).Arm(Left, 146 + 20 * Wave(phase), 36, 42 + 26 * Wave(phase, 0.15f))
        .Arm(Right, 146 - 20 * Wave(phase), 36, 42 - 26 * Wave(phase, 0.15f)));

    /// <summary>On the knees with the hands behind the head, glancing about.</summary>
    public static readonly Clip Hostage = Cycle("Hostage", 4, phase => OnKnees.Hips(0.33f, -0.13f).Tilt(8)
        .Torso(6, 7 * Wave(phase) + Wave(phase * 22)).Gaze(20, 26 * MathF.Tanh(3 * Wave(phase))).Hand(Both, 0.1f, 0.81f, -0.09f, 1.4f)
        .Wrist(Both, 30).Breath(0.5f * Wave(phase * 5)));

    /// <summary>
    /// The tremors use whole multiples of phase, 12 and 13, so that each is back at its start when
    /// the cycle closes. A fraction would make the body jump at the seam.
    /// </summary>
    public static readonly Clip Cower = Cycle("Cower", 2, phase => Squat.Hips(0.27f, -0.1f, 0.003f * Wave(phase * 12))
        .Foot(Both, 0.11f, -0.03f, 24, 16).Tilt(30).Torso(36, 1.5f * Wave(phase * 13)).Gaze(62, 18 * Wave(phase))
        .Arm(Both, 128, 20, 112, 28).Breath(Wave(phase * 3)));

    public static readonly Clip Lie = Cycle("Lie", 3.5f, phase => OnBack.Arm(Both, -3, 7, 6).Leg(Both, 0, 2, 3, 20, 14)
        .Breath(0.5f * Wave(phase)));

    /// <summary>
    /// The last key is at 2.7 of 4 seconds, which leaves 1.3 for the way back to the first pose.
    /// </summary>
    public static readonly Clip LieInjured = Loop("LieInjured", 4,
        (0, Hurt), (1, Hurt.Tilt(-90, 10).Torso(18, 10).Gaze(-58, 10).Leg(Left, 56, 0, 116, 50).Arm(Left, 70, 20, 40)),
        (1.7f, Hurt.Torso(14, 6).Gaze(-64, -12).Arm(Left, 55, 26, 55)), (2.7f, Hurt.Gaze(-86, -28).Leg(Left, 38, 14, 80, 45)));

    /// <summary>In the arms of one who plays <see cref="Carry"/> at the same place.</summary>
    public static readonly Clip CarriedInArms = Cycle("CarriedInArms", 2.4f, phase => Loose.Hips(0.82f, 0.23f, 0.05f).Tilt(0, 90, -58)
        .Torso(14).Gaze(-10, 60, -50).Arm(Right, 20, 35, 15).Arm(Left, 12, 0, 70, 60).Leg(Left, 58, 2, 92 + 3 * Wave(phase), 45)
        .Leg(Right, 50, 2, 76, 45));

    /// <summary>On the back of one who stands at the same place.</summary>
    public static readonly Clip CarriedOnBack = Cycle("CarriedOnBack", 2.4f, phase => Loose.Hips(0.78f, -0.25f).Tilt(8).Torso(12, 0, 18)
        .Gaze(20, 14, 20).Hand(Both, 0.11f, 1.02f, 0.19f, 0.9f).Wrist(Both, 40).Leg(Both, 78, 34, 84 + 4 * Wave(phase), 35));

    /// <summary>From lying on the back to standing.</summary>
    public static readonly Clip GetUp = Once("GetUp",
        (0, OnBack), (0.5f, OnBack.Hips(0.1f).Tilt(-38).Torso(34).Gaze(10).Palm(Both, 0.24f, 0.04f, -0.14f, flare: 0.4f)
            .Foot(Both, 0.11f, 0.36f)),
        (0.95f, Squat.Hips(0.25f, 0.17f).Tilt(32).Torso(28).Foot(Both, 0.11f, 0.36f).Arm(Both, 60, 18, 30)),
        (1.35f, Standing.Moved(0, 0, 0.36f).Hips(0.56f, 0.27f).Tilt(32).Torso(14).Gaze(18).Hand(Both, 0.12f, 0.48f, 0.42f)),
        (1.9f, Standing.Moved(0, 0, 0.36f)));

    /// <summary>The knees give way, and the body drops on its front. The beat is the thud.</summary>
    public static readonly Clip Collapse =
        Once("Collapse", [(0, Standing), (0.35f, Standing.Foot(Both, 0.095f, 0, 4).Hips(0.65f).Torso(-8, 8, 8).Gaze(-25, 10, 15)),
            .. Dropped(0.9f)]).WithBeats(1.75f);

    /// <summary>
    /// The beat is tied to the argument of Dropped: the body lands 0.85 after the knees, and 2.6 +
    /// 0.85 = 3.45. Move one and the other must follow.
    /// </summary>
    public static readonly Clip HeartAttack = Once("HeartAttack",
    [
        (0, Standing), (0.25f, Standing.Torso(-16).Gaze(-32).Hand(Right, 0.01f, 0.93f, 0.12f, 0.7f).Wrist(Right, 35)
            .Arm(Left, -10, 35, 20)),
        (0.9f, Clutching), (1.4f, Clutching.Nudge(0.04f, 0.02f, 0).Torso(14, 10, 10).Gaze(-6, 20).Arm(Left, 90, 20, 14)),
        (2, Clutching.Nudge(-0.02f, -0.04f, 0).Torso(30, -14, -8)), .. Dropped(2.6f),
    ]).WithBeats(3.45f);

    /// <summary>
    /// Left and right limbs swing by the same amounts with opposite signs. At a wave of 1 the left
    /// thigh is at 10 and the right at 74.
    /// </summary>
    public static readonly Clip Tumble = Cycle("Tumble", 0.7f, phase => Loose.Hips(0.6f).Tilt(-52, 10 * Wave(phase))
        .Torso(12, -14 * Wave(phase)).Gaze(-40).Arm(Left, 105 + 48 * Wave(phase), 42 + 22 * Wave(phase, 0.25f), 30)
        .Arm(Right, 105 - 48 * Wave(phase), 42 - 22 * Wave(phase, 0.25f), 30)
        .Leg(Left, 42 - 32 * Wave(phase), 12, 60 - 35 * Wave(phase, 0.85f))
        .Leg(Right, 42 + 32 * Wave(phase), 12, 60 + 35 * Wave(phase, 0.85f)));

    /// <summary>
    /// Trunk, head and each arm shake at different multiples of phase, from 3 to 7, so they do not
    /// move as one, yet all of them meet again at the end of the cycle.
    /// </summary>
    public static readonly Clip Shock = Cycle("Shock", 0.6f, phase => Standing.Foot(Both, 0.17f, 0, 30, 18)
        .Hips(0.715f + 0.012f * Wave(phase * 7), 0.03f).Torso(-18 + 7 * Wave(phase * 5), 9 * Wave(phase * 4), 6 * Wave(phase * 3))
        .Gaze(-32 + 10 * Wave(phase * 6), 14 * Wave(phase * 5)).Arm(Left, 8, 98 + 16 * Wave(phase * 5), 48 + 26 * Wave(phase * 4), -70)
        .Arm(Right, 8, 72 + 16 * Wave(phase * 4), 48 - 26 * Wave(phase * 6), 70));

    /// <summary>
    /// Times are counted from the moment the knees land, and callers must put their own last key
    /// before it. The body hits the ground at +0.85, rebounds by 0.015 at +1 and is still at +1.4.
    /// For Collapse, with 0.9, that gives a thud at 1.75 and an end at 2.3.
    /// </summary>
    private static PoseKey[] Dropped(float kneesAt) =>
    [
        (kneesAt, Slumped, Ease.In), (kneesAt + 0.35f, Slumped.Hips(0.365f, 0.24f).Tilt(22).Torso(16, 8).Gaze(40, 15)),
        (kneesAt + 0.65f, Slumped.Hips(0.29f, 0.42f).Tilt(62).Torso(4).Gaze(60, 40).Arm(Both, 25, 50, 70), Ease.In),
        (kneesAt + 0.85f, Fallen.Leg(Left, 6, 4, 30, 60), Ease.Linear), (kneesAt + 1, Fallen.Nudge(0, 0.015f, 0).Leg(Left, 6, 4, 48, 60)),
        (kneesAt + 1.4f, Fallen),
    ];
}
