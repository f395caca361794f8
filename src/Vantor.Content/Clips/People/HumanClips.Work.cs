using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// Rescuers at work, and a gunman. Tools belong in the right hand.
public static partial class HumanClips
{
    /// <summary>Where somebody lies, on the back, to have the chest under the hands of one who kneels at the origin.</summary>
    public static readonly Place PatientPlace = new(0.2f, 0, 0.38f, yaw: 90);

    private static readonly Pose Braced = Loose.Hips(0.63f).Tilt(8, 18).Torso(4, -12).Gaze(10).Foot(Left, 0.13f, 0.17f, toesOut: 0)
        .Foot(Right, 0.14f, -0.17f, toesOut: 35);

    private static readonly Pose Tending = OnOneKnee.Hips(0.35f, -0.08f).Foot(Left, 0.17f, 0.16f, toesOut: 22).Tilt(36).Torso(26).Gaze(55);

    private static readonly Pose Lifting = Squat.Hips(0.31f, -0.11f).Tilt(46).Torso(20).Gaze(40).Hand(Both, 0.16f, 0.17f, 0.3f);

    private static readonly Pose Aiming = Braced.Hips(0.65f).Tilt(3, 12).Torso(4, -22).Gaze(6, 0, 6).Hand(Right, 0.03f, 0.98f, 0.42f)
        .Hand(Left, 0.01f, 0.95f, 0.37f, 0.5f);

    /// <summary>Heaves at a stuck door.</summary>
    public static readonly Clip Pull = Loop("Pull", 1.1f,
        (0, Braced.Hips(0.62f, 0.05f).Tilt(14, 10).Hand(Both, 0.07f, 0.74f, 0.36f)),
        (0.3f, Braced.Hips(0.52f, -0.08f).Tilt(-2, 14).Torso(14).Gaze(-16).Foot(Left, 0.13f, 0.17f, -20, 0)
            .Hand(Both, 0.07f, 0.73f, 0.32f), Ease.Out),
        (0.7f, Braced.Hips(0.5f, -0.1f).Tilt(-4, 18).Torso(12, -8, 5).Gaze(-22, 18).Foot(Left, 0.13f, 0.17f, -24, 0)
            .Hand(Both, 0.07f, 0.72f, 0.3f)));

    /// <summary>Leans on a shuddering tool, and draws it down.</summary>
    public static readonly Clip Cut = Cycle("Cut", 1.6f, phase =>
    {
        var (height, buzz) = (0.72f + 0.1f * Wave(phase), 0.006f * Wave(phase * 15));
        return Braced.Hips(0.59f + 0.03f * Wave(phase), 0.03f).Tilt(16, 18).Torso(8 - 5 * Wave(phase), -12 + 150 * buzz).Gaze(24)
            .Hand(Right, 0.05f, height + buzz, 0.3f + buzz, 0.6f).Hand(Left, 0.02f, height + 0.07f + buzz, 0.38f + buzz, 0.7f);
    });

    public static readonly Clip Spray = Cycle("Spray", 1.8f, phase => Braced.Torso(2, -10 + 12 * Wave(phase) + Wave(phase * 14))
        .Gaze(8, 9 * Wave(phase)).Hand(Right, 0.1f + 0.03f * Wave(phase), 0.76f, 0.2f, 0.4f)
        .Hand(Left, -0.03f - 0.07f * Wave(phase), 0.8f + 0.004f * Wave(phase * 14), 0.33f));

    /// <summary>Kneels by somebody who lies ahead, and feels for a pulse.</summary>
    public static readonly Clip CheckUp = Loop("CheckUp", 3.6f,
        (0, Tending.Hand(Right, 0.05f, 0.26f, 0.36f)), (0.9f, Tending.Torso(32, -12).Gaze(62, -22).Hand(Right, -0.06f, 0.24f, 0.38f)),
        (1.6f, Tending.Torso(31, -10).Gaze(60, -18).Hand(Right, -0.06f, 0.245f, 0.38f)),
        (2.4f, Tending.Tilt(26).Torso(14, 14).Gaze(2, 45).Hand(Right, 0.1f, 0.32f, 0.28f)),
        (2.9f, Tending.Tilt(28).Torso(16, 8).Gaze(8, 25).Hand(Right, 0.1f, 0.3f, 0.29f)));

    public static readonly Clip KneelDown = Once("KneelDown",
        (0, Standing), (0.35f, Standing.Hips(0.6f, -0.04f, -0.03f).Tilt(14).Gaze(30).Foot(Right, 0.09f, -0.28f, 40, 0, 0.04f)),
        (0.8f, Tending.Tilt(20).Torso(14).Foot(Left, 0.13f, 0.05f)), (1.2f, Tending.Hand(Right, 0.05f, 0.26f, 0.36f)));

    /// <summary>Presses a chest with straight arms. The beat is the press.</summary>
    public static readonly Clip Pump = Cycle("Pump", 0.55f, phase =>
    {
        var press = MathF.Pow(0.5f - Wave(phase) / 2, 1.5f);
        return OnKnees.Moved(0, 0, 0.1f).Hips(0.385f, 0.11f).Tilt(30 + 9 * press).Torso(14 + 5 * press).Gaze(62 + 6 * press)
            .Palm(Left, 0.015f, 0.24f - 0.04f * press, 0.35f).Palm(Right, 0.015f, 0.27f - 0.04f * press, 0.35f);
    }) with
    { Beats = [0.5f] };

    /// <summary>Winds a bandage.</summary>
    public static readonly Clip Patch = Cycle("Patch", 0.8f, phase => Tending.Torso(26, -8 + 5 * Wave(phase))
        .Hand(Left, 0.07f, 0.26f, 0.35f, 0.6f).Hand(Right, 0.08f, 0.31f + 0.06f * Wave(phase, 0.25f), 0.32f + 0.07f * Wave(phase), 0.7f));

    /// <summary>Picks a load off the ground, and ends as <see cref="Carry"/> begins. The beat is the grip.</summary>
    public static readonly Clip Lift = Once("Lift",
        (0, Standing), (0.38f, Lifting), (0.52f, Lifting.Nudge(0, -0.02f, 0).Gaze(15)),
        (0.95f, Cradling(Standing.Hips(0.56f, -0.05f).Tilt(20), 0)), (1.35f, Cradling(Standing.Hips(0.675f, 0.015f), 0))).WithBeats(0.4f);

    /// <summary>Walks behind a stretcher whose bar is 0.72 high and 0.42 ahead.</summary>
    public static readonly Clip Push = (HumanGaits.Walk with { Lean = 20, Twist = 3 }).ToClip("Push", (pose, _) => pose
        .Nudge(0, -0.015f, 0).Hand(Both, 0.16f, 0.75f, 0.38f));

    public static readonly Clip Aim = Cycle("Aim", 2.4f, phase => Aiming.Breath(0.6f * Wave(phase)));

    public static readonly Clip Shoot = Loop("Shoot", 0.6f,
        (0, Aiming), (0.05f, Aiming.Nudge(0, 0, -0.02f).Torso(-5, -18).Hand(Right, 0.03f, 1.08f, 0.31f)
            .Hand(Left, 0.01f, 1.03f, 0.28f, 0.5f), Ease.Out),
        (0.32f, Aiming)).WithBeats(0);
}
