/*
 * Builds a plated robot as one mesh and splits it by bone into body, head and cape, so that each
 * can wear its own material. Dress cuts away parts of a human figure and covers the gaps with
 * casings from Shell. Wear shows the parts on a node and adds one Rig with the skeleton of the
 * whole, which moves them together. Static fields are initialised in the order they are written,
 * so Build must stay above Whole, and Whole above its parts.
 */
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>The rescue robot: plates over a dark frame. Its body, head and cape are separate views, each with four liveries.</summary>
public static class Robot
{
    /// <summary>
    /// The numbers are places in a livery's list of swatches. The cape has textures of its own, in
    /// which 1, 2 and 3 mean cloth, border and lining instead.
    /// </summary>
    private static readonly Pigment Plate = Pigment.FromLivery(1).Glossy, Accent = Pigment.FromLivery(2).Glossy,
        Frame = Pigment.FromLivery(3).Satin;
    /// <summary>
    /// Chrome is a fixed colour without a swatch number, so it stays the same whichever livery is
    /// worn.
    /// </summary>
    private static readonly Pigment Lamp = Pigment.FromLivery(4).Lit, Chrome = ((Pigment)0xaab4c2).Glossy;

    /// <summary>
    /// Shoulders and Stance are used twice, for the skeleton's proportions and for the mesh that
    /// Dress works on. Reading both from here keeps the joints inside the limbs.
    /// </summary>
    private static readonly Physique Build =
        Physique.Heroic with
        {
            Shoulders = 0.2f,
            Stance = 0.08f,
            Chest = 1.2f,
            Waist = 0.7f,
            Hips = 0.85f,
            Arms = 0.8f,
            Legs = 0.75f,
            Neck = 0.75f,
            Muscle = 0,
            Fists = 1.6f
        };

    /// <summary>All of it in one mesh, without a livery.</summary>
    public static readonly Figure Whole =
        new("Robot", Proportioned(Build.Shoulders, Build.Stance), mesh => Dress(new(mesh, Build, Frame, 0.7f)).Finish());

    /// <summary>
    /// The head is picked by a skin's first bone, the cape by its second, which counts as cape from
    /// the bone Cape upwards.
    /// </summary>
    public static readonly Figure HeadPart = Whole.Part("Head", skin => skin.Bone == Head),
        CapePart = Whole.Part("Cape", skin => skin.Other >= Cape);
    /// <summary>
    /// The exact opposite of the two tests above, so nothing in the mesh is left without a part.
    /// Change the three together.
    /// </summary>
    public static readonly Figure BodyPart = Whole.Part("Body", skin => skin.Bone != Head && skin.Other < Cape);

    // Plates, accent, frame, lamps.
    public static readonly Texture[] BodyTextures =
    [
        Livery.Paint("White robot", 0xf4f4f0, 0xe8342c, 0x2c303c, 0x58e8ff),
        Livery.Paint("Yellow robot", 0xffcc20, new(0x1f9c58, 0xf4f4f0, Livery.Stripes(0.07f, 0.02f, 0.8f)), 0x28302c, 0xb8ffe0),
        Livery.Paint("Blue robot", 0x2868d8, 0xf4f4f0, 0x1c2238, 0xffe060),
        Livery.Paint("Black robot", 0x383c48, 0xff7a1a, 0x16181e, 0xffb040),
    ];

    /// <summary>
    /// The same array, not a copy: replacing an element changes it for both parts. It must stay
    /// below BodyTextures, or it would be initialised to null.
    /// </summary>
    public static readonly Texture[] HeadTextures = BodyTextures;

    // Cloth, border, lining. They are deep, because the game also makes them shine.
    public static readonly Texture[] CapeTextures =
    [
        Livery.Paint("Red cape", 0xa81c1c, 0xd8d8d4, 0x601014),
        Livery.Paint("Green cape", 0x14703c, 0xd8a818, 0x0c4024),
        Livery.Paint("Silver cape", 0xa8b0c0, 0x1c4ca8, 0x1c2238),
        Livery.Paint("Orange cape", 0xc05410, 0x282a32, 0x282a32),
    ];

    /// <summary>A material of the scene's own, since the game changes its texture.</summary>
    public static Material NewMaterial(Texture livery) => new(Shading.Figure) { MainTexture = livery };

    /// <summary>
    /// The livery is an index from 0 to 3 into all three arrays, and any other value throws. Each
    /// call makes three new materials, so the parts can change texture separately, and separately
    /// from other robots.
    /// </summary>
    public static Rig Wear(Node node, int livery = 0) =>
        Wear(node, NewMaterial(BodyTextures[livery]), NewMaterial(HeadTextures[livery]), NewMaterial(CapeTextures[livery]));

    /// <summary>Without a material for it, there is no cape.</summary>
    public static Rig Wear(Node node, Material body, Material head, Material? cape)
    {
        // The order of the materials is body, head, cape. Stickman.Wear takes the head first, and
        // a swapped pair would still compile.
        BodyPart.Show(node, body);
        HeadPart.Show(node, head);
        if (cape != null) CapePart.Show(node, cape);
        // One Rig serves all the parts, because they were cut from one mesh and share its bones.
        return node.Add(new Rig { Skeleton = Whole.Skeleton });
    }

    /// <summary>
    /// What is removed must be covered again. The torso loses 0.88 to 1.06, which the chest casing
    /// hides from 0.85 to 1.07, and all below 0.72, hidden by the hip casing up to 0.755. The
    /// chrome rings at 0.775 and 0.81 show in the gap between the casings. Shell closes its ends
    /// with rings of no size, one at the first height and one 0.004 above the last, so the thigh
    /// casing ends at 0.634. On the cape the small chevron comes last, since it lies on the oval.
    /// </summary>
    private static FigureKit Dress(FigureKit kit) => kit
        .OnTorso(torso => torso.Remove(Band(0.88f, 1.06f) | Below(0.72f)).Raise(Band(0.775f, 0.79f) | Band(0.81f, 0.825f), Chrome, 0.006f))
        .OnHead(head => head.Remove(All))
        .Gear(Head, m => Shell(m, Plate, (1.105f, 0.045f, 0.075f, -0.04f), (1.15f, 0.072f, 0.088f, -0.075f),
            (1.25f, 0.078f, 0.088f, -0.085f), (1.295f, 0.052f, 0.055f, -0.06f))
            .Dye(Band(1.178f, 1.236f) & Ahead(0.02f), Frame.Glossy).Stamp(Oval(0.033f, 1.207f, 0.02f, 0.014f, 8).Both.Front, Lamp)
            .Stamp((Oblong(0, 1.152f, 0.026f, 0.003f) | Oblong(0, 1.14f, 0.02f, 0.003f)).Front, Frame)
            .Raise(Middle(0.02f) & Above(1.245f), Accent, 0.008f))
        .Gear(Head, Lamp, m => m.Ball(new(0, 1.305f, 0), new Vector3(0.018f, 0.026f, 0.03f), 8))
        .Pair(Head, Accent, m => m.Rod(new(0.07f, 1.2f, -0.005f), new(0.098f, 1.2f, -0.005f), 0.036f, 0.028f, 10))
        .Trinkets(Head, Chrome, m => m.Rod(new(0.09f, 1.21f, -0.01f), new(0.1f, 1.33f, -0.045f), 0.006f, 0.003f, 5))
        .Gear(Chest, m => Shell(m, Plate, (0.85f, 0.105f, 0.082f, -0.062f), (0.92f, 0.15f, 0.118f, -0.08f),
            (1.02f, 0.17f, 0.108f, -0.076f), (1.07f, 0.14f, 0.06f, -0.046f))
            .Dye(Chevron(0.8f, 0.2f, 0.09f, 0.075f), Accent).Raise(Oval(0, 0.97f, 0.054f, 0.054f, 12).Front, Accent, 0.008f)
            .Stamp((Oblong(0, 0.97f, 0.036f, 0.012f) | Oblong(0, 0.97f, 0.012f, 0.036f)).Front, Lamp)
            .Stamp((Oblong(0.105f, 0.995f, 0.026f, 0.004f) | Oblong(0.105f, 0.978f, 0.026f, 0.004f)).Both.Front, Frame))
        .Gear(Hips, m => Shell(m, Plate, (0.61f, 0.03f, 0.045f, -0.05f), (0.7f, 0.11f, 0.072f, -0.082f), (0.755f, 0.105f, 0.068f, -0.07f))
            .Dye(Above(0.725f), Accent))
        .Pair(RightArm, m => Shell(m, Accent, (0.975f, 0.06f, 0.066f, -0.066f), (1.045f, 0.062f, 0.068f, -0.068f),
            (1.08f, 0.038f, 0.046f, -0.046f)).Dye(Below(0.995f), Plate))
        .Pair(RightArm, m => Shell(m, Plate, (0.85f, 0.034f, 0.038f, -0.038f), (0.96f, 0.04f, 0.044f, -0.044f)))
        .Pair(RightForearm, m => Shell(m, Plate, (0.65f, 0.034f, 0.036f, -0.036f), (0.75f, 0.048f, 0.048f, -0.052f),
            (0.79f, 0.04f, 0.034f, -0.05f)).Dye(Below(0.685f), Accent))
        .Pair(RightThigh, m => Shell(m, Plate, (0.405f, 0.042f, 0.05f, -0.038f), (0.56f, 0.058f, 0.064f, -0.06f),
            (0.63f, 0.05f, 0.052f, -0.054f)))
        .Pair(RightShin, m => Shell(m, Plate, (0.085f, 0.054f, 0.056f, -0.06f), (0.15f, 0.044f, 0.046f, -0.052f),
            (0.26f, 0.052f, 0.05f, -0.064f), (0.325f, 0.042f, 0.048f, -0.04f))
            .Dye(Below(0.135f), Accent).Stamp(Oblong(0, 0.23f, 0.007f, 0.04f).Front, Lamp))
        .Pair(RightFoot, m => Shell(m, Plate, (0, 0.052f, 0.13f, -0.055f), (0.035f, 0.052f, 0.125f, -0.055f),
            (0.075f, 0.04f, 0.05f, -0.045f)).Dye(Below(0.018f), Frame))
        .Pair(RightShin, Accent, m => m.Box(new(0, 0.355f, 0.042f), new(0.06f, 0.08f, 0.04f), 0.014f))
        .Trinkets(RightForearm, Chrome, m => m.Rod(new(-0.036f, 0.815f, 0), new(0.036f, 0.815f, 0), 0.026f))
        .Trinkets(RightShin, Chrome, m => m.Rod(new(-0.044f, 0.36f, 0), new(0.044f, 0.36f, 0), 0.033f))
        .Cape(Pigment.FromLivery(1), Pigment.FromLivery(3), 0.56f, 0.2f, 0.03f, cape => cape
            .Dye(Chevron(0.5f, 0.22f, 0.03f, 0.095f) | Oval(0, 0.84f, 0.06f, 0.06f, 14), Pigment.FromLivery(2))
            .Dye(Chevron(0.812f, 0.036f, 0.03f, 0.022f), Pigment.FromLivery(1)));

    // A boxy casing, closed at both ends.
    private static Sculpt Shell(MeshBuilder mesh, Pigment pigment, params (float Y, float Half, float Front, float Back)[] rings) =>
        Sculpt.Upright(mesh, 16, pigment,
            [new(rings[0].Y, 0, 0, 0), .. rings.Select(r => new Girth(r.Y, r.Half, r.Front, r.Back, 0.5f)),
                new(rings[^1].Y + 0.004f, 0, 0, 0)]);
}
