/*
 * Defines the clips for the time a person spends off the ground, and for coming back to it. A few
 * private poses are the shared starting points, and each key of a clip restates only what differs
 * from one of them. Static fields are initialised from top to bottom, so a pose must stay above
 * the clips that use it. HumanClips.All finds clips by reflection over public static fields: a new
 * clip declared as such a field is included by itself, while one written as a property would be
 * missed.
 */
using static Vantor.Content.Keyed;
using static Vantor.Content.Limbs;
using static Vantor.Content.Stances;

namespace Vantor.Content;

// Jumping, falling, landing, swinging and flying.
public static partial class HumanClips
{
    /// <summary>
    /// Opens Jump, Leap and, with raised arms, Flip; LetGo also twists in it, so a change here
    /// shows in all four.
    /// </summary>
    private static readonly Pose Stretched = Loose.Hips(0.76f).Tilt(4).Torso(-12).Gaze(-14).Arm(Both, -30, 20, 20).Leg(Both, -6, 2, 6, 55);

    /// <summary>
    /// The left leg leads. Leap mirrors this pose to take off from the other foot, and the calls
    /// after Mirrored name the sides as they are once swapped, so there the right leg leads.
    /// </summary>
    private static readonly Pose Leaping = Loose.Hips(0.76f).Tilt(14, 12, 4).Torso(-10, -24, -8).Gaze(-8).Arm(Right, 48, 48, 85, 10)
        .Arm(Left, -62, 44, 24).Leg(Left, 104, 20, 124, 35).Leg(Right, -18, 6, 22, 55);

    private static readonly Pose Tucked = Loose.Hips(0.66f).Torso(48).Arm(Both, 48, 20, 70, 35).Leg(Both, 122, 9, 138, 45);

    /// <summary>
    /// The meeting point of the air clips: Jump, Leap, Flip and LetGo all end in it and Fall sways
    /// around it, so Fall can take over from any of them without a visible jump.
    /// </summary>
    private static readonly Pose Dropping = Loose.Hips(0.72f).Tilt(16, -10, 6).Torso(8, 14, -2).Gaze(24).Arm(Left, -8, 118, 42, -72)
        .Arm(Right, -28, 62, 58, -30).Leg(Left, 78, 28, 118, 35).Leg(Right, 22, 14, 40, 45);

    /// <summary>
    /// Only the right arm holds the line. Every key of Swing and the first of LetGo start from
    /// here.
    /// </summary>
    private static readonly Pose Hanging = Loose.Hips(0.7f).Torso(-4, -12, -16).Arm(Right, 176, 12, 6).Arm(Left, -25, 74, 38);

    /// <summary>
    /// The first four keys of HeroLanding are this pose, nudged up or down by a little, so the
    /// impact and the rebound come from the nudges alone.
    /// </summary>
    private static readonly Pose ThreePoint = Loose.Hips(0.3f, -0.08f).Tilt(48, -12).Torso(26, -22).Gaze(55)
        .Foot(Left, 0.23f, 0.1f, toesOut: 28).Foot(Right, 0.2f, -0.66f, 66, 10).Hand(Right, 0.08f, 0.1f, 0.24f, 0.6f)
        .Arm(Left, -48, 62, 14);

    public static readonly Clip Jump = Once("Jump",
        (0, Stretched), (0.2f, Leaping, Ease.Out),
        (0.45f, Leaping.Arm(Right, 20, 62, 70).Arm(Left, -40, 80, 30, -30).Leg(Right, 20, 14, 105, 50).Gaze(4)), (0.8f, Dropping));

    /// <summary>A longer jump: a hurdler's split, off the other foot.</summary>
    public static readonly Clip Leap = Once("Leap",
        (0, Stretched), (0.22f, Leaping.Mirrored().Tilt(24, -12).Leg(Right, 108, 14, 35, 20).Leg(Left, -34, 22, 70, 55), Ease.Out),
        (0.5f, Leaping.Mirrored().Tilt(20, -8).Gaze(8).Arm(Right, -45, 80, 25).Leg(Right, 92, 16, 60).Leg(Left, -10, 22, 100, 55)),
        (0.9f, Dropping));

    /// <summary>
    /// Angles grow past 360 instead of wrapping, so that blending between keys keeps turning
    /// forward. The last tilt, 376, is the 16 of Dropping plus a full turn, and its gaze of 384 is
    /// 24 plus 360; writing 16 would unwind the somersault. The gaze runs ahead of the body, 130
    /// against 62 and 262 against 190, so the head leads the turn.
    /// </summary>
    public static readonly Clip Flip = Once("Flip",
        (0, Stretched.Arm(Both, 150, 25, 25)),
        (0.13f, Tucked.Hips(0.82f, -0.06f).Tilt(62).Gaze(130)),
        (0.27f, Tucked.Hips(0.92f, 0.06f).Tilt(190).Gaze(262)),
        (0.41f, Tucked.Hips(0.74f, 0.04f).Tilt(310).Gaze(368).Leg(Both, 100, 9, 110, 45)),
        (0.62f, Dropping.Tilt(376, -10, 6).Gaze(384)));

    /// <summary>
    /// Opposite signs make the arms and the thighs work against each other, and the differing
    /// offsets keep the limbs from moving in step. The phase is not scaled, so every wave closes
    /// with the loop.
    /// </summary>
    public static readonly Clip Fall = Cycle("Fall", 0.9f, phase => Dropping
        .TurnMore(Human.Hips, 2 * Wave(phase), 0, 3 * Wave(phase, 0.3f))
        .TurnMore(Human.LeftArm, 9 * Wave(phase), 0, 7 * Wave(phase, 0.25f))
        .TurnMore(Human.RightArm, -9 * Wave(phase), 0, 7 * Wave(phase, 0.2f)).TurnMore(Human.LeftThigh, 9 * Wave(phase))
        .TurnMore(Human.RightThigh, -11 * Wave(phase)).TurnMore(Human.LeftShin, -9 * Wave(phase, 0.1f))
        .TurnMore(Human.RightShin, 12 * Wave(phase, 0.1f)));

    /// <summary>
    /// The hips drop from 0.65 to 0.46 within 0.1, slowing as they go, and take the remaining 0.32
    /// to rise. The clip ends in plain Proud.
    /// </summary>
    public static readonly Clip Land = Once("Land",
        (0, Proud.Hips(0.65f).Arm(Both, 0, 60, 35)),
        (0.1f, Proud.Hips(0.46f, -0.06f).Tilt(26, 10).Torso(16).Gaze(18).Arm(Both, 22, 36, 50), Ease.Out),
        (0.42f, Proud));

    /// <summary>Down on one knee and a fist; he looks up, then rises.</summary>
    public static readonly Clip HeroLanding = Once("HeroLanding",
        (0, ThreePoint.Nudge(0, 0.16f, 0).Torso(8, -10).Hand(Right, 0.14f, 0.42f, 0.26f).Arm(Left, -20, 95, 25)),
        (0.07f, ThreePoint.Nudge(0, -0.025f, 0).Gaze(70), Ease.Out),
        (0.28f, ThreePoint),
        (0.46f, ThreePoint.Nudge(0, 0.01f, 0).Gaze(0)),
        (0.64f, Proud.Hips(0.54f, -0.03f).Tilt(22).Torso(8).Foot(Left, 0.21f, 0.09f, toesOut: 22)
            .Foot(Right, 0.16f, -0.2f, 30, 20, 0.03f)),
        (0.85f, Proud)).WithBeats(0.05f);

    /// <summary>One arc on a line held in the right hand: legs trailing, through the bottom, then kicked up ahead.</summary>
    public static readonly Clip Swing = Once("Swing",
        (0, Hanging.Hips(0.76f, -0.2f).Tilt(38).Torso(-20, -14, -16).Leg(Left, -6, 20, 95, 50).Leg(Right, -24, 8, 35, 55)),
        (0.5f, Hanging.Tilt(4, 0, 6).Gaze(6).Arm(Left, -35, 62, 45).Leg(Left, 84, 30, 128, 45).Leg(Right, 12, 8, 50, 55)),
        (0.95f, Hanging.Hips(0.76f, 0.2f).Tilt(-44).Torso(16, -12, -14).Gaze(-12).Arm(Right, 152, 10, 14).Leg(Left, 66, 20, 70, 50)
            .Leg(Right, 42, 8, 8, 55)),
        (1.4f, Hanging.Hips(0.84f, 0.26f).Tilt(-52).Torso(6, -8, -10).Gaze(-26).Arm(Right, 140, 8, 30).Arm(Left, -45, 70, 20)
            .Leg(Left, 34, 14, 55, 55).Leg(Right, 16, 5, 8, 55)));

    /// <summary>Flung off the line: a full twist with the arms drawn in, opening into a swallow dive.</summary>
    public static readonly Clip LetGo = Once("LetGo",
        (0, Hanging.Hips(0.8f, 0.1f).Tilt(-30).Gaze(-20).Leg(Both, 30, 3, 12, 55)),
        (0.2f, Stretched.Hips(0.8f).Tilt(8, -130).Gaze(0, -160).Arm(Both, 25, 8, 125, 40).Leg(Left, 30, 0, 65, 55)),
        (0.4f, Stretched.Hips(0.8f).Tilt(38, -300).Gaze(22, -330).Arm(Both, 15, 30, 100, 30).Leg(Left, 30, 0, 65, 55)),
        (0.62f, Stretched.Hips(0.8f).Tilt(55, -360).Torso(-30).Gaze(5, -360).Arm(Both, -48, 66, 14).Leg(Left, 22, 16, 95, 55)),
        (1.15f, Dropping.Tilt(16, -370, 6).Gaze(24, -360)));

    /// <summary>
    /// Gaze is counted apart from Tilt, so 0 keeps the eyes level while the body leans 52 degrees.
    /// </summary>
    public static readonly Clip Zip = Cycle("Zip", 0.5f, phase => Loose.Hips(0.76f, -0.12f).Tilt(52, 3 * Wave(phase)).Torso(-12, -14)
        .Gaze(0).Arm(Right, 138, 0, 6).Arm(Left, 105, -4, 75, 30).Leg(Left, 55 + 4 * Wave(phase), 8, 110, 50)
        .Leg(Right, -12 - 4 * Wave(phase), 3, 14 + 5 * Wave(phase, 0.2f), 60));

    /// <summary>
    /// The second argument of Wave delays it, so the arms and legs trail the rise and fall of the
    /// hips. The right shin bends by 10 - 4 to 10 + 4 degrees, which never lets the knee straighten
    /// fully or bend the wrong way.
    /// </summary>
    public static readonly Clip Hover = Cycle("Hover", 2.2f, phase => Loose.Hips(0.8f + 0.03f * Wave(phase)).Tilt(3, 8).Torso(-10, -8)
        .Gaze(5).Arm(Both, -10, 27 - 4 * Wave(phase, 0.15f), 34, 12)
        .Leg(Left, 46 - 5 * Wave(phase, 0.15f), 5, 92 - 6 * Wave(phase, 0.25f), 55).Leg(Right, -3, 0, 10 - 4 * Wave(phase, 0.2f), 60));

    /// <summary>Flat out, behind one fist.</summary>
    public static readonly Clip Fly = Cycle("Fly", 1.3f, phase => Loose.Hips(0.78f + 0.012f * Wave(phase), -0.1f)
        .Tilt(74, -10 + 6 * Wave(phase, 0.2f)).Torso(-16, -6, -5).Gaze(16).Arm(Right, 160, 16, 4).Wrist(Right, 0, 60)
        .Arm(Left, -16, 38, 30, 10).Leg(Left, 34 + 3 * Wave(phase * 2), 14, 84, 58)
        .Leg(Right, -2 - 2 * Wave(phase * 2), 4, 5 + 3 * Wave(phase * 2, 0.2f), 62));
}
