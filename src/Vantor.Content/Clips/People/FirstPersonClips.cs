using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;

namespace Vantor.Content;

/// <summary>For the arms alone, as seen from <see cref="Eye"/> with a field of view of about 60 and a near plane of 0.05.</summary>
public static class FirstPersonClips
{
    public static readonly Vector3 Eye = new(0, 1.2f, 0);

    // The shoulders stand a little ahead of the eye, below the picture, so that the hands reach well into it.
    private static readonly Pose Ready = Stances.Loose.Nudge(0, 0, 0.12f).Hand(Both, 0.17f, 1.02f, 0.38f).Wrist(Both, 0, 25);

    private static readonly Pose Punching = Ready.Torso(0, -14).Hand(Right, 0.04f, 1.12f, 0.54f, 0.7f).Wrist(Right, 0, 75)
        .Hand(Left, 0.2f, 0.96f, 0.3f);

    private static readonly Pose Wide = Ready.Hand(Right, 0.36f, 1.08f, 0.34f, 0.8f);

    private static readonly Pose Hooking = Punching.Hand(Right, -0.04f, 1.13f, 0.42f, 1);

    private static readonly Pose Shooting = Punching.Hand(Right, 0.08f, 1.09f, 0.52f).Wrist(Right, -50, 80);

    public static readonly Clip Idle = Cycle("Idle", 2.4f, phase =>
        Ready.Moved(0.003f * Wave(phase, 0.25f), 0.006f * Wave(phase), 0));

    public static readonly Clip Run = Cycle("Run", 0.48f, phase => Ready.Pump(Left, Wave(phase)).Pump(Right, -Wave(phase)));

    public static readonly Clip Fall = Cycle("Fall", 0.7f, phase => Ready.Wrist(Both, -10, 60)
        .Hand(Left, 0.28f, 1.12f + 0.02f * Wave(phase), 0.41f, 0.6f).Hand(Right, 0.28f, 1.1f - 0.02f * Wave(phase), 0.41f, 0.6f));

    /// <summary>The line is in the left hand.</summary>
    public static readonly Clip Swing = Cycle("Swing", 1.2f, phase =>
        Ready.Hand(Left, 0.22f, 1.25f + 0.015f * Wave(phase), 0.41f).Hand(Right, 0.26f, 1 + 0.015f * Wave(phase, 0.3f), 0.38f));

    public static readonly Clip Fly = Cycle("Fly", 1.3f, phase =>
        Ready.Hand(Both, 0.14f, 1.08f, 0.49f).Wrist(Both, 0, 70).Moved(0.004f * Wave(phase), 0.004f * Wave(phase * 2), 0));

    /// <summary>Right and left straights, right and left hooks, and an uppercut.</summary>
    public static readonly Clip[] Attacks =
    [
        Blow("Cross", Ready, Punching), Blow("Jab", Ready, Punching.Mirrored()),
        Blow("RightHook", Wide, Hooking), Blow("LeftHook", Wide.Mirrored(), Hooking.Mirrored()),
        Blow("Uppercut", Ready.Hand(Right, 0.14f, 0.88f, 0.36f), Punching.Hand(Right, 0.03f, 1.19f, 0.46f).Wrist(Right, 25, -60)),
    ];

    public static readonly Clip WebShot = Once("WebShot",
        (0, Ready), (0.07f, Shooting, Ease.Out), (0.14f, Shooting.Hand(Right, 0.09f, 1.13f, 0.46f)), (0.24f, Shooting), (0.4f, Ready));

    private static Clip Blow(string name, Pose drawn, Pose struck) =>
        Once(name, (0, Ready), (0.05f, drawn), (0.13f, struck, Ease.Out), (0.19f, struck), (0.38f, Ready)).WithBeats(0.1f);

    private static Pose Pump(this Pose pose, Limbs arm, float ahead) =>
        pose.Hand(arm, 0.17f - 0.05f * ahead, 0.98f + 0.1f * ahead, 0.34f + 0.08f * ahead);
}
