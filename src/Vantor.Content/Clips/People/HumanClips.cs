/*
 * Builds looping clips for standing, crouching, sliding and swimming as functions of a phase from
 * 0 to 1, and takes the walking and running ones from HumanGaits. Each wave runs a whole number of
 * times per cycle, so the last frame meets the first. Hips, Torso and Arm replace what was set
 * before, while Nudge and Breath add to it and so must come after them.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

/// <summary>
/// The clips of people. All play on the spot, facing +Z, with the origin on the ground. This file holds standing and getting about.
/// </summary>
public static partial class HumanClips
{
    /// <summary>
    /// The hyperbolic tangent flattens the wave, so the weight lingers near 0.96 on one side and
    /// then crosses quickly. The feet stay where Standing pins them.
    /// </summary>
    public static readonly Clip Idle = Cycle("Idle", 7, phase =>
    {
        var weight = MathF.Tanh(2 * Wave(phase, 0.25f));
        return Standing.Hips(0.694f, 0, 0.022f * weight).Tilt(0, -3 * weight, -3 * weight).Torso(1, 2 * weight, 5 * weight)
            .Gaze(2, 16 * MathF.Tanh(3 * Wave(phase, 0.35f)) * Wave(phase, 0.3f) * Wave(phase, 0.3f)).Breath(Wave(phase * 2));
    });

    public static readonly Clip HeroIdle = Cycle("HeroIdle", 2.4f, phase =>
        Proud.Nudge(0.005f * Wave(phase, 0.3f), 0, 0).Gaze(1 - Wave(phase, 0.1f)).Breath(1.4f * Wave(phase)));

    public static readonly Clip Walk = HumanGaits.Walk.ToClip("Walk");

    public static readonly Clip Jog = HumanGaits.Jog.ToClip("Jog");

    public static readonly Clip Run = HumanGaits.Run.ToClip("Run");

    public static readonly Clip Sprint = HumanGaits.Sprint.ToClip("Sprint");

    public static readonly Clip CrouchIdle = Cycle("CrouchIdle", 2.2f, phase => Loose.Hips(0.29f, -0.08f).Tilt(34, 14).Torso(24, -18)
        .Gaze(4).Foot(Left, 0.17f, 0.1f, toesOut: 24).Foot(Right, 0.15f, -0.17f, 42, 28).Hand(Right, 0.06f, 0.13f, 0.24f, 0.6f)
        .Arm(Left, -10, 42, 70, 20).Breath(1.3f * Wave(phase)));

    /// <summary>Knees bent, feet apart and arms out for balance.</summary>
    public static readonly Clip SlopeSlide = Cycle("SlopeSlide", 0.9f, phase => Loose.Hips(0.53f, -0.05f).Tilt(14, 22).Torso(10, -16)
        .Gaze(6).Foot(Left, 0.17f, 0.2f, toesOut: 10).Foot(Right, 0.17f, -0.16f, toesOut: 40)
        .Arm(Left, 20, 68 + 10 * Wave(phase), 25).Arm(Right, -12, 62 - 10 * Wave(phase), 35));

    public static readonly Clip CrouchWalk = HumanGaits.Sneak.ToClip("CrouchWalk");

    /// <summary>
    /// The hands are pinned without angles, so Wrist still turns them. The legs alternate: at phase
    /// 0 the left thigh swings to 70, the right to 20.
    /// </summary>
    public static readonly Clip TreadWater = Cycle("TreadWater", 1.5f, phase => Loose.Hips(0.73f + 0.018f * Wave(phase, 0.6f)).Tilt(10)
        .Gaze(-6)
        .Hand(Both, 0.33f + 0.13f * Wave(phase, 0.5f), 0.9f + 0.03f * Wave(phase, 0.2f), 0.2f + 0.09f * Wave(phase, 0.12f), 0.7f)
        .Wrist(Both, 0, 60).Leg(Left, 45 + 25 * Wave(phase), 16, 65 + 35 * Wave(phase, 0.9f))
        .Leg(Right, 45 - 25 * Wave(phase), 16, 65 - 35 * Wave(phase, 0.9f)));

    /// <summary>A crawl along the up axis: the game lays a swimmer level by pitching the whole body.</summary>
    public static readonly Clip Swim = Cycle("Swim", 1.1f, phase =>
    {
        var roll = Wave(phase, 0.1f);
        var body = Loose.Hips(0.72f, -0.3f).Tilt(0, 22 * roll).Torso(-8, 14 * roll).Gaze(-40, 22 * roll);
        return Stroke(Stroke(body, Left, phase), Right, (phase + 0.5f) % 1);
    });

    /// <summary>
    /// The arm turns full circle, from 175 at phase 0 to -185 at 1, which is the same direction, so
    /// the loop closes. The three kicks per cycle are an odd number, so the other side, half a
    /// cycle later, kicks the opposite way; an even number would move both legs together.
    /// </summary>
    private static Pose Stroke(Pose pose, Limbs side, float phase)
    {
        // Each is 0 for half the cycle. At 0.25 the pull bends the elbow to 53, and at 0.75 the
        // recovery spreads the arm to 50.
        var (pull, recovery) = (MathF.Max(Wave(phase, 0.25f), 0), MathF.Max(Wave(phase, 0.75f), 0));
        return pose.Arm(side, 175 - 360 * phase + 14 * Wave(phase * 2, 0.25f), 8 + 42 * recovery * recovery,
            8 + 45 * pull * pull + 25 * recovery).Leg(side, 16 * Wave(phase * 3), 3, 22 + 18 * Wave(phase * 3, 0.8f), 55);
    }
}
