/*
 * Models a smooth figure from rings and splits it by bone into a head and a body that wear
 * separate textures. Shape builds the torso, the head and then the mirrored limbs, binding each
 * piece to its bones as it is added. Wear shows both parts on a node under one Rig, while Wardrobe
 * only prepares the component that holds the textures and a first pair of materials. Names,
 * BodyTextures and HeadTextures are parallel, so one index must mean the same livery in all of
 * them.
 */
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>The smooth, glossy hero of the car-theft level. His head and body are separate views, each with four liveries.</summary>
public static class Stickman
{
    /// <summary>
    /// Both the skeleton and Shape use these, so that the arms and legs are modelled exactly where
    /// their joints are.
    /// </summary>
    private const float Shoulders = 0.128f, Stance = 0.062f;

    /// <summary>
    /// The body is painted with the first three only, which is why its liveries stop at three
    /// swatches while those of the head have six.
    /// </summary>
    private static readonly Pigment Main = Swatch(1), Ends = Swatch(2), Trim = Swatch(3), Eyes = Swatch(4), Pupils = Swatch(5),
        Mask = Swatch(6);

    /// <summary>Head and body in one mesh, without a livery.</summary>
    public static readonly Figure Whole = new("Stickman", Proportioned(Shoulders, Stance), Shape);

    /// <summary>
    /// The two tests are opposites, so each piece of the mesh falls into exactly one part.
    /// </summary>
    public static readonly Figure HeadPart = Whole.Part("Head", skin => skin.Bone == Head),
        BodyPart = Whole.Part("Body", skin => skin.Bone != Head);

    public static readonly string[] Names = ["Plum Rascal", "Blue Streak", "Shadow", "Goldie"];

    // Main, hands and feet, trim; and on the head also eyes, pupils and mask.
    public static readonly Texture[] BodyTextures =
    [
        Livery.Paint("Plum stickman", 0x9a3cf0, 0xffffff, 0xffffff),
        Livery.Paint("Blue stickman", new(0x1f78f0, 0x8fe4ff, Livery.Stripes(0.14f, 0.03f, 0.9f)), 0xffd820, 0xffd820),
        Livery.Paint("Black stickman", new(0x24242e, 0x50f078, Livery.Lattice(0.11f)), 0x50f078, 0x50f078),
        Livery.Paint("Gold stickman", new(0xffc020, 0xff5a18, Livery.Flames(0.62f)), 0x7a28c8, 0x7a28c8),
    ];

    /// <summary>
    /// A feature disappears when its swatch repeats the colour under it. The plum head has no
    /// visible mask, since swatch 6 equals swatch 1, and the black one has no visible pupils, since
    /// 5 equals 4.
    /// </summary>
    public static readonly Texture[] HeadTextures =
    [
        Livery.Paint("Plum stickman's head", 0x9a3cf0, 0xffffff, 0xffffff, 0xffffff, 0x20202a, 0x9a3cf0),
        Livery.Paint("Blue stickman's head", 0x1f78f0, 0xffffff, 0x1f78f0, 0xffffff, 0x20202a, 0xffd820),
        Livery.Paint("Black stickman's head", 0x24242e, 0x50f078, 0x50f078, 0xc8ffd4, 0xc8ffd4, 0x24242e),
        Livery.Paint("Gold stickman's head", 0xffc020, 0x20202a, 0xff5a18, 0xffffff, 0x20202a, 0x7a28c8),
    ];

    /// <summary>A material of the scene's own, since the game changes its texture.</summary>
    public static Material NewMaterial(Texture livery) => new(Shading.Figure) { MainTexture = livery };

    /// <summary>The component that keeps a scene's stickman in the chosen livery, with materials to wear.</summary>
    public static JX_STICKMAN_SEL_Tex Wardrobe() => new()
    {
        head = NewMaterial(HeadTextures[0]),
        body = NewMaterial(BodyTextures[0]),
        Headtextures = HeadTextures,
        BodyTextures = BodyTextures,
    };

    public static Rig Wear(Node node, int livery = 0) => Wear(node, NewMaterial(HeadTextures[livery]), NewMaterial(BodyTextures[livery]));

    /// <summary>
    /// The head's material comes first here, unlike in Robot.Wear. Both are of type Material, so
    /// the compiler won't notice a swap.
    /// </summary>
    public static Rig Wear(Node node, Material head, Material body)
    {
        HeadPart.Show(node, head);
        BodyPart.Show(node, body);
        return node.Add(new Rig { Skeleton = Whole.Skeleton });
    }

    private static void Shape(MeshBuilder mesh)
    {
        Sculpt.Along(mesh, 16, Main, new(0, 0.615f, 0, 0), new(0, 0.65f, 0.08f, 0.052f), new(0, 0.71f, 0.092f, 0.06f),
            new(0, 0.8f, 0.074f, 0.054f),
                new(0, 0.91f, 0.092f, 0.062f), new(0, 1.005f, 0.135f, 0.062f), new(0, 1.05f, 0.11f, 0.045f),
                new(0, 1.075f, 0.028f, 0.028f), new(0, 1.13f, 0.026f, 0.026f))
            .Raise(Band(0.735f, 0.765f), Trim, 0.004f).Dye(Oval(0, 0.95f, 0.036f, 0.036f, 14), Trim).AddTo(mesh, HumanForm.TorsoBones);
        // Nine rings, 22.5 degrees apart, make a ball from 1.087 to 1.323 that swallows the top of
        // the neck at 1.13. Ring 4 is the widest, at height 1.205. The first and last radius are
        // set to 0 outright, so that rounding in the sine can't leave a hole at the poles. Eyes go
        // on after the mask and pupils after the eyes, because each lies on the one before.
        Sculpt.Along(mesh, 24, Main,
            [.. Enumerable.Range(0, 9).Select(i => (Y: -Scalar.Cos(i * 22.5f), R: i % 8 == 0 ? 0 : Scalar.Sin(i * 22.5f)))
                .Select(ring => new Hoop(0, 1.205f + 0.118f * ring.Y, 0.118f * ring.R, 0.115f * ring.R))])
            .Dye(Band(1.178f, 1.25f), Mask).Dye(Band(1.258f, 1.28f), Trim)
            .Stamp((Oval(0.042f, 1.214f, 0.027f, 0.028f, 14) & Past(new(0.042f, 1.233f, 0), new(0.3f, -1, 0))).Both.Front, Eyes)
            .Stamp(Oval(0.038f, 1.211f, 0.011f, 0.014f).Both.Front, Pupils)
            .Stamp((Oval(0, 1.162f, 0.034f, 0.022f, 14) & Below(1.158f)).Front, Ends).AddTo(mesh, _ => Head);
        // Both sides are modelled at positive X, and side only chooses the bones. The arm's offset
        // is closed before the leg's is opened, or the two would add up; the leg's lasts to the
        // end, so it also places the foot.
        mesh.Mirror(side =>
        {
            var (arm, thigh) = side > 0 ? (RightArm, RightThigh) : (LeftArm, LeftThigh);
            using (mesh.At(Vector3.Right * Shoulders))
                Stick(mesh, (0.555f, 0), (0.57f, 0.032f), (0.605f, 0.042f), (0.65f, 0.025f), (0.79f, 0.028f), (0.84f, 0.029f),
                    (1.005f, 0.036f), (1.045f, 0))
                    .Dye(Below(0.65f), Ends).AddTo(mesh, p => HumanForm.ArmBones(p, arm));
            using var leg = mesh.At(Vector3.Right * Stance);
            Stick(mesh, (0.03f, 0.03f), (0.1f, 0.03f), (0.33f, 0.035f), (0.39f, 0.037f), (0.62f, 0.046f), (0.68f, 0.038f), (0.71f, 0))
                .Dye(Below(0.13f), Ends).AddTo(mesh, p => HumanForm.LegBones(p, thigh));
            // The foot runs along Z from heel to toe and hides the open lower end of the leg. Its
            // bone is reached by counting, so it must stay two places after the thigh.
            Sculpt.Along(mesh, 10, Ends, new(-0.045f, 0.034f, 0, 0), new(-0.02f, 0.034f, 0.035f, 0.033f),
                new(0.075f, 0.031f, 0.042f, 0.03f), new(0.12f, 0.028f, 0, 0))
                .AddTo(mesh, _ => thigh + 2);
        });
    }

    private static Sculpt Stick(MeshBuilder mesh, params (float Y, float Radius)[] rings) =>
        Sculpt.Along(mesh, 12, Main, [.. rings.Select(ring => new Hoop(0, ring.Y, ring.Radius, ring.Radius))]);

    private static Pigment Swatch(int number) => Pigment.FromLivery(number).Glossy;
}
