/*
 * Builds the postures on Loose, which must stay the first field because static fields are set in
 * written order. Hips, Tilt and Torso set values rather than add to them, so a clip that starts
 * from a posture overrides just what it names and keeps the rest, pinned feet included.
 */
using static Vantor.Content.Limbs;

namespace Vantor.Content;

/// <summary>The postures that people's clips start from and come back to.</summary>
public static class Stances
{
    /// <summary>Off the ground, with nothing pinned.</summary>
    public static readonly Pose Loose = HumanPosing.Plan.Rest.Arm(Both, 0, 9, 14);

    public static readonly Pose Standing = Loose.Hips(0.697f).Foot(Both, 0.095f, 0, toesOut: 12);

    public static readonly Pose Proud = Loose.Hips(0.686f, 0.005f).Tilt(4, 10).Torso(-10, -4).Arm(Both, -16, 25, 46, 20)
        .Foot(Left, 0.15f, 0.05f, toesOut: 10).Foot(Right, 0.16f, -0.05f, toesOut: 26);

    /// <summary>
    /// The pelvis turns 32 to the right and the spine 8 back, while the face still points straight
    /// ahead.
    /// </summary>
    public static readonly Pose Guard = Loose.Hips(0.61f).Tilt(8, 32).Torso(8, -8).Gaze(6).Arm(Left, 48, 20, 100, 8)
        .Arm(Right, 22, 16, 128, 22).Foot(Left, 0.11f, 0.22f, toesOut: -8).Foot(Right, 0.14f, -0.3f, heel: 14, toesOut: 40);

    public static readonly Pose Squat = Loose.Hips(0.4f, -0.08f).Tilt(32).Torso(16).Gaze(10).Arm(Both, 40, 28, 50)
        .Foot(Both, 0.13f, 0, toesOut: 22);

    public static readonly Pose OnOneKnee = Loose.Hips(0.375f, -0.05f).Tilt(8).Torso(10).Foot(Left, 0.11f, 0.22f)
        .Foot(Right, 0.09f, -0.43f, 72, 0).Hand(Left, 0.1f, 0.44f, 0.21f, 0.7f).Arm(Right, 14, 12, 25);

    public static readonly Pose OnKnees = Loose.Hips(0.37f, -0.04f).Tilt(2).Foot(Both, 0.09f, -0.37f, 72, 4);

    /// <summary>
    /// The gaze has to follow the tilt, because the head's angles count in the model's space: at 0
    /// the head would strain toward upright, bent 85 degrees from the body.
    /// </summary>
    public static readonly Pose OnBack = Loose.Hips(0.095f).Tilt(-90).Gaze(-86).Arm(Both, -4, 18, 10).Leg(Both, -1, 6, 4, 25, 20);

    public static readonly Pose OnFront = Loose.Hips(0.1f).Tilt(90).Gaze(88, 65).Arm(Left, 6, 20, 8).Arm(Right, 6, 100, 70, -84)
        .Leg(Left, 4, 4, 6, 65).Leg(Right, 4, 22, 14, 60, 50);
}
