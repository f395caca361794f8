/*
 * Supplies gestures and carrying for people in the street. Cheer, Phone, Talk and Point are
 * variations on private base poses, which are declared above them because static fields are set in
 * textual order. The carrying clips all pass through Cradling, which lays the arms over whatever
 * pose it is given, whether standing or from a gait.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// What people do in the street.
public static partial class HumanClips
{
    /// <summary>
    /// On the toes, with heels and hips raised. Cheer shifts this whole pose up by 0.09 at 0.36 for
    /// the hop.
    /// </summary>
    private static readonly Pose Cheering = Standing.Foot(Both, 0.12f, 0, 35, 14).Hips(0.745f).Torso(-12).Gaze(-22).Arm(Both, 168, 26, 10);

    /// <summary>
    /// The keys of Phone move only the left arm, the head and the breath, so the right hand keeps
    /// its place by the head throughout.
    /// </summary>
    private static readonly Pose Phoning = Standing.Hips(0.694f, 0, 0.02f).Tilt(0, 0, -3).Torso(2, 0, 5).Gaze(6, -8, 8)
        .Hand(Right, 0.115f, 1.07f, 0.07f, 0.1f).Wrist(Right, 10);

    private static readonly Pose Explaining = Standing.Hips(0.695f, 0, -0.015f).Torso(2, 6).Arm(Right, 14, 14, 85, -10)
        .Wrist(Right, -10, -50);

    private static readonly Pose Pointing = Proud.Tilt(3, -8).Torso(3, -22).Arm(Right, 96, 28, 4).Wrist(Right, 0, 50)
        .Arm(Left, -10, 14, 25);

    public static readonly Clip Cheer = Loop("Cheer", 0.8f,
        (0, Standing.Foot(Both, 0.12f, 0, 0, 14).Hips(0.6f, -0.03f).Tilt(10).Torso(6).Arm(Both, 62, 36, 115)),
        (0.2f, Cheering), (0.36f, Cheering.Moved(0, 0.09f, 0).Arm(Both, 174, 32, 6)), (0.54f, Cheering.Arm(Both, 150, 30, 40)));

    public static readonly Clip Phone = Loop("Phone", 3.6f,
        (0, Phoning), (0.7f, Phoning.Arm(Left, 16, 18, 85, -20).Wrist(Left, -10, -50).Gaze(-4, -16, 8)),
        (1.1f, Phoning.Arm(Left, 22, 24, 62, -34).Wrist(Left, -20, -60).Gaze(8, -12, 8).Breath(1)),
        (1.6f, Phoning.Arm(Left, 18, 18, 92, -12).Wrist(Left, -10, -50).Gaze(-2, 4, 10)),
        (2.1f, Phoning.Arm(Left, 26, 22, 60, -30).Wrist(Left, -20, -60).Gaze(10, 10, 8).Breath(1)), (2.9f, Phoning.Gaze(2, 0, 8)));

    /// <summary>
    /// At 2.3 the base pose is mirrored and the gesture passes to the other arm, which is why the
    /// key after it adjusts the left arm and not the right.
    /// </summary>
    public static readonly Clip Talk = Loop("Talk", 3.2f,
        (0, Explaining), (0.4f, Explaining.Arm(Right, 24, 20, 62, -30).Gaze(8, 5)),
        (0.8f, Explaining.Arm(Right, 16, 14, 98).Gaze(-4, 0, 4)),
        (1.3f, Explaining.Arm(Both, 18, 24, 78, -38).Wrist(Both, -20, -60).Torso(-4).Gaze(-3, -6, -7)),
        (1.8f, Explaining.Arm(Both, 14, 18, 66, -22).Wrist(Both, -10, -50).Gaze(7, -4)), (2.3f, Explaining.Mirrored()),
        (2.7f, Explaining.Mirrored().Arm(Left, 22, 18, 60, -25).Gaze(7)));

    /// <summary>
    /// The forearm's wave is offset by 0.08 from the upper arm's, so the two do not turn back at
    /// the same instant and the arm looks loose.
    /// </summary>
    public static readonly Clip Greet = Cycle("Greet", 0.7f, phase => Standing.Hips(0.695f, 0, -0.015f)
        .Torso(-3, 0, -6 + 2 * Wave(phase)).Gaze(-4, 0, -5).Arm(Right, 10, 122 + 9 * Wave(phase), 48 + 26 * Wave(phase, 0.08f), -85)
        .Wrist(Right, 0, 70));

    /// <summary>With both arms, for help.</summary>
    public static readonly Clip Beckon = Cycle("Beckon", 0.75f, phase => Standing.Hips(0.68f + 0.012f * Wave(phase)).Torso(-5).Gaze(-10)
        .Arm(Both, 12, 126 + 26 * Wave(phase), 32 + 22 * Wave(phase, 0.1f), -85).Wrist(Both, 0, 70));

    /// <summary>
    /// Ends still pointing, not back in Proud, so whatever plays next starts from an outstretched
    /// arm.
    /// </summary>
    public static readonly Clip Point = Once("Point",
        (0, Proud), (0.2f, Pointing.Torso(-2, 6).Arm(Right, 60, 20, 115)), (0.42f, Pointing, Ease.Back), (1.2f, Pointing.Breath(1)));

    public static readonly Clip Kneel = Cycle("Kneel", 2.8f, phase => OnOneKnee.Gaze(16).Breath(Wave(phase)));

    /// <summary>Low in a car's seat, whose cushion is 0.14 above the origin, with the hands on a wheel.</summary>
    public static readonly Clip Drive = Cycle("Drive", 3, phase => Loose.Hips(0.22f).Tilt(-20).Torso(14).Gaze(0, 5 * Wave(phase, 0.1f))
        .Foot(Both, 0.1f, 0.5f, -35).Hand(Left, 0.11f, 0.5f + 0.02f * Wave(phase), 0.25f)
        .Hand(Right, 0.11f, 0.5f - 0.02f * Wave(phase), 0.25f));

    /// <summary>Standing, with somebody in the arms.</summary>
    public static readonly Clip Carry = Cycle("Carry", 2.4f, phase => Cradling(Standing.Hips(0.675f, 0.015f), phase).Breath(Wave(phase)));

    /// <summary>
    /// The gait drives the legs and hands each pose to Cradling, which then sets the trunk, head
    /// and arms.
    /// </summary>
    public static readonly Clip CarryWalk = HumanGaits.Walk.ToClip("CarryWalk", Cradling);

    public static readonly Clip CarryJog = (HumanGaits.Jog with { Lean = 4, Twist = 4 }).ToClip("CarryJog", Cradling);

    /// <summary>
    /// The signature is the one ToClip calls, so the method can be passed directly. The result
    /// depends on the pose alone, which is why Lift can pass 0 and still end with the arms as Carry
    /// holds them.
    /// </summary>
    private static Pose Cradling(Pose pose, float phase) => pose.Torso(-9).Gaze(6).Arm(Both, 18, 14, 72, 4).Wrist(Both, 15, -70);
}
