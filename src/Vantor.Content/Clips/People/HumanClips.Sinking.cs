using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// Falls that end on the back, as a patient is found.
public static partial class HumanClips
{
    /// <summary>How far behind the feet the hips come to lie.</summary>
    public const float SinksBack = 0.4f;

    // Made on first use: the poses belong to other files, whose fields may not be set yet.
    public static Clip Faint =>
        field ??= Once("Faint", [(0, Standing), (0.2f, Standing.Torso(-8, 8, 8).Gaze(-25, 10, 15)), .. Sinking(0.4f)]);

    public static Clip ClutchAndSink => field ??= Once("ClutchAndSink",
    [
        (0, Standing), (0.25f, Standing.Torso(-16).Gaze(-32).Hand(Right, 0.01f, 0.93f, 0.12f, 0.7f).Wrist(Right, 35)
            .Arm(Left, -10, 35, 20)),
        (0.8f, Clutching), (1.4f, Clutching.Nudge(0.04f, 0.02f, 0).Torso(14, 10, 10).Gaze(-6, 20).Arm(Left, 90, 20, 14)), .. Sinking(2.1f),
    ]);

    /// <summary>Arms going round, on the edge of a drop.</summary>
    public static Clip Teeter =>
        field ??= Cycle("Teeter", 0.55f, phase => Standing.Hips(0.67f, 0.04f).Tilt(-14 + 6 * Wave(phase)).Torso(-10)
        .Gaze(-20).Arm(Left, 50 * Wave(phase), 95 + 35 * Wave(phase, 0.25f), 15)
        .Arm(Right, -50 * Wave(phase), 95 - 35 * Wave(phase, 0.25f), 15));

    private static PoseKey[] Sinking(float squatsAt) =>
    [
        (squatsAt, Squat.Hips(0.42f, -0.16f).Tilt(14).Gaze(35).Arm(Both, 30, 30, 20), Ease.In),
        (squatsAt + 0.22f, OnBack.Hips(0.11f, -SinksBack).Tilt(-30).Torso(30).Gaze(20).Arm(Both, 40, 35, 20).Foot(Both, 0.11f, 0),
            Ease.Linear),
        (squatsAt + 0.5f, Hurt.Moved(0, 0, -SinksBack), Ease.In), (squatsAt + 1.1f, OnBack.Moved(0, 0, -SinksBack)),
    ];
}
