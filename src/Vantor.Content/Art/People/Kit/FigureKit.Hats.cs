/*
 * Makes headwear and face coverings in two ways. Close-fitting ones are raised from the head's
 * surface inside a stencil, so they follow its form and must be called before Finish adds the
 * head. Those with a form of their own, such as brimmed hats and hoods, are built as separate
 * sculpts or balls on the head bone, which Gear scales along with the head. Some join both, and
 * Peak serves the two caps.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public sealed partial class FigureKit
{
    /// <summary>Covers the head but for the mouth and chin.</summary>
    public FigureKit Cowl(Pigment cloth, float thickness = 0.005f) =>
        OnHead(head => head.Raise(Above(1.176f) | Under(1.085f, -4) | CheekGuards, cloth, thickness));

    /// <summary>Covers the head but for the face.</summary>
    public FigureKit Helmet(Pigment shell, float thickness = 0.013f) =>
        OnHead(head => head.Raise(Above(1.234f) | Behind(0.03f), shell, thickness));

    /// <summary>A band right across the eyes.</summary>
    public FigureKit EyeMask(Pigment cloth) => OnHead(head => head.Raise(Chevron(1.178f, 0.09f, 0.012f, 0.04f), cloth, 0.002f));

    /// <summary>
    /// Both edges have the same slope, so the band stays 0.02 high all the way round.
    /// </summary>
    public FigureKit Headband(Pigment cloth) => OnHead(head => head.Raise(Over(1.226f, 0.1f) & Under(1.246f, 0.1f), cloth, 0.004f));

    /// <summary>A cloth tied over the nose and mouth.</summary>
    public FigureKit Kerchief(Pigment cloth) => OnHead(head => head.Raise(Under(1.168f, 0.18f), cloth, 0.006f))
        .Gear(Human.Head, cloth, m =>
        m.Loft(6, new(new(0, 1.06f, 0.075f), 0, 0), new(new(0, 1.12f, 0.05f), 0.05f, 0.038f), new(new(0, 1.178f, 0.06f), 0.025f, 0.036f)));

    /// <summary>
    /// The wool is 0.007 thick up to 1.22 and then gains 0.2 per unit of height, about 0.021 at
    /// 1.29, so the top stands off the skull. The cuff is a second layer over its lower part.
    /// </summary>
    public FigureKit Beanie(Pigment wool) => OnHead(head => head
        .Raise(Over(1.218f, 0.22f), wool, p => 0.007f + 0.2f * MathF.Max(p.Y - 1.22f, 0))
        .Raise(Over(1.2181f, 0.22f) & Under(1.244f, 0.22f), wool.Shade(0.82f), 0.005f));

    /// <summary>
    /// The shell's edge at 1.233 lies just under the peak's middle at 1.238, so the two meet.
    /// </summary>
    public FigureKit Cap(Pigment cloth, bool backward = false) =>
        OnHead(head => head.Raise(Above(1.233f), cloth, 0.009f)).Peak(cloth.Shade(0.8f), backward ? -0.085f : 0.078f);

    /// <summary>
    /// The cast is needed because a bare number has no Glossy. This cap is a sculpt of its own and
    /// leaves the head's surface unchanged.
    /// </summary>
    public FigureKit PeakedCap(Pigment cloth, Pigment badge) => Peak(((Pigment)0x15161c).Glossy, 0.066f)
        .Gear(Human.Head, m => Sculpt.Upright(m, 14, cloth,
            [new(1.236f, 0.079f, 0.086f, -0.092f), new(1.264f, 0.078f, 0.086f, -0.09f), new(1.294f, 0.098f, 0.112f, -0.1f),
             new(1.308f, 0.088f, 0.1f, -0.09f, 0, true), new(1.315f, 0, 0, 0)])
            .Dye(Below(1.254f), 0x15161c).Stamp(Oval(0, 1.274f, 0.014f, 0.016f, 6).Front, badge.Glossy));

    /// <summary>
    /// The first rings run out under the brim, up its edge and back in, making it 0.007 thick
    /// there. The crown is measured from 1.245, so it must exceed 0.029 for the next ring to clear
    /// the ribbon's top at 1.274.
    /// </summary>
    public FigureKit Hat(Pigment felt, Pigment ribbon, float brim = 0.13f, float crown = 0.075f) =>
        Gear(Human.Head, m => Sculpt.Upright(m, 14, felt,
        [new(1.246f, 0.06f, 0.06f, -0.06f), new(1.24f, brim, brim + 0.008f, -brim - 0.008f),
            new(1.247f, brim, brim + 0.008f, -brim - 0.008f, 0, true),
         new(1.254f, 0.08f, 0.086f, -0.092f), new(1.274f, 0.078f, 0.084f, -0.09f, 0, true), new(1.245f + crown, 0.068f, 0.074f, -0.08f),
         new(1.252f + crown, 0, 0, 0)]).Dye(Band(1.254f, 1.274f), ribbon));

    /// <summary>A plain one has no ridge.</summary>
    public FigureKit HardHat(Pigment shell) => OnHead(head =>
        {
            head.Raise(Above(1.236f), shell.Glossy, 0.018f);
            // Raise alters the head in place, so the ridge adds its 0.007 to the shell's 0.018 and
            // has to come second.
            if (Fine) head.Raise(Above(1.25f) & Middle(0.012f), shell.Glossy, 0.007f);
        })
        .Gear(Human.Head, shell.Glossy, m => m.Ball(new(0, 1.24f, 0.01f), new Vector3(0.1f, 0.007f, 0.122f), 12));

    /// <summary>
    /// A wider opening is raised and darkened first, then a narrower one is cut out of it, leaving
    /// a rim 0.013 wide at the sides. Cutting first would leave the rim no surface in the middle to
    /// work from.
    /// </summary>
    public FigureKit Hood(Pigment cloth) => Gear(Human.Head, m => Sculpt.Upright(m, 14, cloth,
        [new(1.085f, 0.06f, 0.06f, -0.065f), new(1.12f, 0.08f, 0.082f, -0.088f, 0.1f, true), new(1.18f, 0.092f, 0.095f, -0.106f, 0.15f),
         new(1.245f, 0.086f, 0.104f, -0.112f, 0.15f), new(1.29f, 0.058f, 0.085f, -0.11f, 0, true), new(1.322f, 0, -0.03f, -0.03f)])
        .Raise(Opening(0.075f, 1.268f), cloth.Shade(0.7f), 0.002f).Remove(Opening(0.062f, 1.252f)));

    /// <summary>A pair of horns, ears or feelers along a path from the head's right side, tapering to a point.</summary>
    public FigureKit Horns(Pigment horn, float radius, params Vector3[] path) =>
        Pair(Human.Head, horn, m =>
            m.Curl(6, [.. path.Select((point, i) => (point, radius * MathF.Pow(1 - i / (path.Length - 1f), 0.7f)))]));

    /// <summary>
    /// Behind 0.02 the whole height is covered; from there forward to 0.06 only what lies above a
    /// sloping line, which leaves the mouth free.
    /// </summary>
    private static Stencil CheekGuards => Behind(0.02f) | (Over(1.115f, 1.05f) & Behind(0.06f));

    /// <summary>
    /// The sides run straight from 0.035 below the top down to 1.15, so the top must be above 1.185
    /// or the outline crosses itself. Taking only the front keeps the back of the hood whole.
    /// </summary>
    private static Stencil Opening(float half, float top) =>
        Shape((0, top), (half, top - 0.035f), (half, 1.15f), (half / 2, 1.09f), (-half / 2, 1.09f), (-half, 1.15f),
            (-half, top - 0.035f)).Front;

    /// <summary>
    /// A flat ball sunk partly into the head, so only the part that sticks out serves as the peak;
    /// z puts it in front or behind.
    /// </summary>
    private FigureKit Peak(Pigment cloth, float z) =>
        Gear(Human.Head, cloth, m => m.Ball(new(0, 1.238f, z), new Vector3(0.064f, 0.007f, 0.066f), 10));
}
