/*
 * Builds the bare torso, head, arm and leg as stacks of rings from bottom to top, sized by a
 * Physique, and gives the bone weights for each point of torso and limbs. FigureKit makes the four
 * surfaces first, clothes alter them, and Finish then adds them with the weight functions here.
 * The weights depend on height alone, and ring heights hardly change with the build, so the same
 * limits serve thin and heavy figures. Moving a ring therefore means checking the matching blend
 * limits, and the heights used by clothes.
 */
using static Vantor.Content.Human;

namespace Vantor.Content;

/// <summary>
/// The cross-sections of a person, and the bones that carry them. Limbs are the right ones, about their own upright axis.
/// </summary>
public static class HumanForm
{
    private const bool Minor = true;

    /// <summary>
    /// The body starts at 0.590, below the top of the legs, and ends at 1.165, inside the skull, so
    /// that the joins are hidden by overlap.
    /// </summary>
    public static Sculpt Torso(MeshBuilder mesh, int sides, Physique p, Pigment skin)
    {
        var (hips, waist, chest, neck) = (p.Hips, p.Waist, p.Chest, p.Neck);
        // The pelvis is as wide as the thighs and the yoke as high as the shoulder caps, so that the limbs flow out of the body.
        var (seat, yoke, rise) = (p.Stance + 0.051f * (p.Legs + hips) / 2, p.Shoulders, 0.03f * MathF.Max(p.Arms - 1, 0));
        // Rings written with a half of 0 get their width from the joints through with, while their
        // depth still follows hips or chest. Thick arms lift the shoulder rings: Arms of 1.65
        // gives a rise of 0.0195. The ring at 1.090 rises with them but the one at 1.118 is fixed,
        // so Arms beyond about 2.16 would put the rings out of order.
        Girth[] sections =
        [
            new(0.590f, 0, 0, 0),
            Ring(0.600f, 0.030f, 0.040f, -0.044f, hips, Minor),
            Ring(0.636f, 0, 0.063f, -0.072f, hips) with { Half = seat - 0.004f, Squareness = 0.22f },
            Ring(0.685f, 0, 0.069f, -0.077f, hips, Minor) with { Half = seat, Squareness = 0.16f },
            Ring(0.730f, 0.115f, 0.070f, -0.070f, (2 * hips + waist) / 3),
            Ring(0.770f, 0.102f, 0.070f, -0.061f, (hips + 3 * waist) / 4, Minor),
            Ring(0.810f, 0.099f, 0.072f, -0.058f, waist),
            Ring(0.855f, 0.107f, 0.078f, -0.063f, (waist + chest) / 2, Minor),
            Ring(0.900f, 0.119f, 0.083f, -0.071f, (waist + 4 * chest) / 5, Minor),
            Ring(0.925f, 0.125f, 0.085f, -0.074f, chest, Minor),
            Ring(0.960f, 0.133f, 0.086f, -0.077f, chest),
            Ring(1.000f, 0, 0.079f, -0.076f, chest, Minor) with { Half = yoke * 0.92f },
            Ring(1.030f + rise / 2, 0, 0.063f, -0.068f, chest) with { Half = yoke + 0.012f },
            Ring(1.052f + rise, 0, 0.046f, -0.058f, chest, Minor) with { Half = yoke * 0.9f },
            Ring(1.073f + rise, 0.080f, 0.034f, -0.051f, (chest + neck) / 2, Minor),
            new(1.090f + rise * 0.8f, 0.041f * neck, 0.030f * neck, -0.044f * neck),
            new(1.118f, 0.035f * neck, 0.031f * neck, -0.039f * neck, 0, Minor),
            new(1.165f, 0.034f * neck, 0.031f * neck, -0.037f * neck),
        ];
        // These swellings are laid over the rings. The fifth value is the amount, so with no
        // muscle, bust or belly the matching ones vanish, while the last is the same for every
        // build. Their places move with chest or hips to stay on the widened body.
        return Sculpt.Upright(mesh, sides, skin, sections,
            new(0.06f * chest, 0.96f, 0.075f * chest, 0.062f, 0.014f * p.Muscle),
            new(0.048f, 0.94f, 0.062f, 0.06f, p.Bust),
            new(0, 0.80f, 0.2f, 0.17f, p.Belly),
            new(0.065f * chest, 0.97f, 0.065f * chest, 0.1f, 0.01f * p.Muscle, Behind: true),
            new(0.055f * hips, 0.675f, 0.065f * hips, 0.07f, 0.012f, Behind: true));

        // Depth grows more slowly than width: a scale of 1.5 widens a ring by 1.5 but deepens it
        // by about 1.41. Physique.Depth uses the same power for the chest, so things hung on the
        // back keep up with it.
        static Girth Ring(float y, float half, float front, float back, float scale, bool minor = false) =>
            new(y, half * scale, front * MathF.Pow(scale, 0.85f), back * MathF.Pow(scale, 0.85f), 0.14f, minor);
    }

    /// <summary>
    /// The jaw's effect fades upward, from its square at the chin through its plain value and its
    /// root to nothing from 1.184 up. A jaw of 1.2 gives 1.44, 1.2, 1.10 and 1, so hats fit
    /// whatever the jaw. The size of the head isn't applied here but in FigureKit.In, when the head
    /// is drawn.
    /// </summary>
    public static Sculpt Skull(MeshBuilder mesh, int sides, Physique p, Pigment skin) => Sculpt.Upright(mesh, sides, skin,
    [
        new(1.100f, 0, 0.04f, 0.04f),
        new(1.102f, 0.024f * p.Jaw * p.Jaw, 0.068f, 0.012f, 0.1f, Minor),
        new(1.114f, 0.043f * p.Jaw * p.Jaw, 0.077f, -0.016f, 0.05f),
        new(1.136f, 0.058f * p.Jaw, 0.079f, -0.042f, 0.08f, Minor),
        new(1.160f, 0.065f * MathF.Sqrt(p.Jaw), 0.080f, -0.062f, 0.12f),
        new(1.184f, 0.070f, 0.079f, -0.076f, 0.15f, Minor),
        new(1.205f, 0.070f, 0.077f, -0.082f, 0.15f, Minor),
        new(1.226f, 0.071f, 0.079f, -0.084f, 0.15f),
        new(1.250f, 0.067f, 0.073f, -0.080f, 0.1f, Minor),
        new(1.270f, 0.056f, 0.060f, -0.068f, 0.05f),
        new(1.285f, 0.035f, 0.036f, -0.046f, 0, Minor),
        new(1.292f, 0, -0.005f, -0.005f),
    ]);

    /// <summary>It ends in a ball about the shoulder joint, which keeps its shape wherever the arm points.</summary>
    public static Sculpt Arm(MeshBuilder mesh, int sides, Physique p, Pigment skin)
    {
        // Muscle swells only the fleshy rings; those at the wrist and about the elbow use size
        // alone, so the joints stay slim.
        var (size, bulge) = (p.Arms, 1 + 0.1f * p.Muscle);
        // It also scales the heights of the rings above 1.012, not just their widths, so the
        // shoulder stays a ball as it grows. With Arms 1.22 and Muscle 1 it is 1.342, and the top
        // lies at 1.060.
        var cap = size * bulge;
        return Sculpt.Upright(mesh, sides, skin,
        [
            new(0.630f, 0, 0, 0, 0, Minor),
            Limb(0.636f, 0.019f, 0.022f, -0.022f, size),
            Limb(0.680f, 0.022f, 0.025f, -0.025f, size, Minor),
            Limb(0.735f, 0.029f, 0.031f, -0.031f, cap, Minor),
            Limb(0.775f, 0.031f, 0.033f, -0.033f, cap, Minor),
            Limb(0.803f, 0.030f, 0.029f, -0.033f, size),
            Limb(0.827f, 0.029f, 0.029f, -0.033f, size, Minor),
            Limb(0.865f, 0.031f, 0.036f, -0.034f, cap, Minor),
            Limb(0.905f, 0.033f, 0.040f, -0.038f, cap, Minor),
            Limb(0.948f, 0.035f, 0.038f, -0.040f, size * (1 + bulge) / 2, Minor),
            Limb(0.980f, 0.038f, 0.042f, -0.042f, cap, Minor),
            Limb(1.010f, 0.038f, 0.042f, -0.042f, cap),
            Limb(1.012f + 0.018f * cap, 0.032f, 0.036f, -0.036f, cap, Minor),
            Limb(1.012f + 0.031f * cap, 0.019f, 0.021f, -0.021f, cap, Minor),
            new(1.012f + 0.036f * cap, 0, 0, 0),
        ]);
    }

    /// <summary>From the sole to a ball about the hip joint.</summary>
    public static Sculpt Leg(MeshBuilder mesh, int sides, Physique p, Pigment skin)
    {
        // Feet follow the root of the leg's thickness, so heavy legs don't get huge feet: Legs of
        // 1.36 gives 1.17. A build with a bust has them 0.86 as large.
        var (size, calf, foot) = (p.Legs, p.Legs * (1 + 0.07f * p.Muscle), MathF.Sqrt(p.Legs) * (p.Bust > 0 ? 0.86f : 1));
        // Two rings at height 0 make the flat sole. Toward the top the scale passes from the leg's
        // to the hips', so that the thigh fits into the pelvis, where it closes out of sight.
        return Sculpt.Upright(mesh, sides, skin,
        [
            new(0, 0, 0.03f, 0.03f, 0, Minor),
            Limb(0, 0.036f, 0.114f, -0.040f, foot) with { Squareness = 0.3f },
            Limb(0.014f, 0.038f, 0.118f, -0.042f, foot, Minor) with { Squareness = 0.3f },
            Limb(0.035f, 0.035f, 0.106f, -0.041f, foot, Minor) with { Squareness = 0.25f },
            Limb(0.052f, 0.031f, 0.066f, -0.037f, foot, Minor) with { Squareness = 0.1f },
            Limb(0.080f, 0.027f, 0.033f, -0.032f, size),
            Limb(0.130f, 0.028f, 0.029f, -0.032f, size, Minor),
            Limb(0.200f, 0.036f, 0.033f, -0.044f, calf, Minor),
            Limb(0.260f, 0.042f, 0.036f, -0.053f, calf, Minor),
            Limb(0.310f, 0.040f, 0.038f, -0.047f, calf, Minor),
            Limb(0.345f, 0.039f, 0.044f, -0.039f, size),
            Limb(0.377f, 0.041f, 0.047f, -0.039f, size, Minor),
            Limb(0.430f, 0.047f, 0.052f, -0.046f, calf, Minor),
            Limb(0.510f, 0.055f, 0.061f, -0.056f, calf, Minor),
            Limb(0.590f, 0.059f, 0.063f, -0.063f, size),
            Limb(0.660f, 0.055f, 0.057f, -0.063f, (size + p.Hips) / 2, Minor),
            Limb(0.700f, 0.040f, 0.042f, -0.046f, p.Hips, Minor),
            new(0.725f, 0, 0, 0),
        ]);
    }

    /// <summary>
    /// Each blend is finished before its case ends and the next hasn't begun, so weights don't jump
    /// at the limits. At 0.82 both cases give Spine alone; at 0.78 Hips and Spine share evenly.
    /// </summary>
    public static SkinWeight TorsoBones(Vector3 p) => p.Y switch
    {
        < 0.82f => Blend(Hips, Spine, 0.74f, 0.82f, p.Y),
        < 1.06f => Blend(Spine, Chest, 0.83f, 0.925f, p.Y),
        < 1.10f => Blend(Chest, Neck, 1.07f, 1.10f, p.Y),
        _ => Blend(Neck, Head, 1.10f, 1.17f, p.Y),
    };

    // No ring lies on an elbow or a knee: one shared evenly by two bones would collapse in a deep bend.
    public static SkinWeight ArmBones(Vector3 p, int arm) =>
        p.Y < 0.7f ? Blend(arm + 2, arm + 1, 0.61f, 0.66f, p.Y) : Blend(arm + 1, arm, 0.795f, 0.835f, p.Y);

    /// <summary>
    /// Relies on the two bones below a thigh having the next two numbers, on either side. The rings
    /// next to the knee, at 0.345 and 0.377, get about 0.19 and 0.81 of the thigh, so each mainly
    /// follows one bone. The top passes to Hips, as the bottom of the torso does, so the two move
    /// together there.
    /// </summary>
    public static SkinWeight LegBones(Vector3 p, int thigh) => p.Y switch
    {
        < 0.2f => Blend(thigh + 2, thigh + 1, 0.05f, 0.095f, p.Y),
        < 0.5f => Blend(thigh + 1, thigh, 0.335f, 0.387f, p.Y),
        _ => Blend(thigh, Hips, 0.645f, 0.725f, p.Y),
    };

    /// <summary>Passes from one bone to the next as a value goes from one limit to the other.</summary>
    public static SkinWeight Blend(int bone, int other, float from, float to, float value) =>
        new((byte)bone, (byte)other, Scalar.InverseLerp(from, to, value));

    /// <summary>
    /// Unlike a torso ring, width and depth take the same scale, so a limb keeps its cross-section
    /// as it thickens.
    /// </summary>
    private static Girth Limb(float y, float half, float front, float back, float scale, bool minor = false) =>
        new(y, half * scale, front * scale, back * scale, 0, minor);
}
