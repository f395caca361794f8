/*
 * Sculpts a costumed figure and paints the textures that colour it, two halves joined only by
 * swatch numbers. Dress takes a FigureKit through one chain and hands the torso, arms, legs and
 * head to Chest, Sleeve, Legging and Helmet, which dye or raise regions in numbered pigments. Skin
 * turns seven colours into one texture and its material; the first colour answers to pigment 1,
 * the last to pigment 7. A new pigment therefore needs a swatch at the same position in each entry
 * of Skins.
 */
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>A look for Power Vantor: a material for his one mesh.</summary>
public sealed record VantorSkin(string Name, Material Material);

/// <summary>The hero's costume. All its colours come from a livery, so a skin is only another material.</summary>
internal static class PowerVantor
{
    /// <summary>
    /// A skin supplies the colour behind each number, while Satin, Glossy and Lit are chosen here
    /// on the pigment. Dress still overrides one of them, with Suit.Glossy for the cowl.
    /// </summary>
    private static readonly Pigment Suit = Pigment.FromLivery(1).Satin, Flanks = Pigment.FromLivery(2),
        Armour = Pigment.FromLivery(3).Glossy;
    private static readonly Pigment Visor = Pigment.FromLivery(4).Lit, Cloth = Pigment.FromLivery(5), Lining = Pigment.FromLivery(6);
    private static readonly Pigment Piping = Pigment.FromLivery(7).Satin;

    // Suit, flanks, armour, visor, cape, lining, piping.
    public static readonly VantorSkin[] Skins =
    [
        Skin("Classic", new(0x086470, 0x0c8690, Livery.Fade(0.5f, 1.05f)), 0x122c40, 0xf79a14, 0xffd768,
            new(0xe8700c, 0xf9a01a, Livery.Fade(0.55f, 1)), 0x0d4654, 0xf6ecd2),
        Skin("Midnight", new(0x1c2038, 0x3a4478, Livery.Lattice(0.06f)), 0x101220, 0xb9c4dc, 0x6fe6ff, 0x2b3266, 0x101220, 0x6fe6ff),
        Skin("Wildfire", new(0x8f1a1c, 0xff8a1e, Livery.Flames(0.62f)), 0x2a1416, 0x34282a, 0xffe24a,
            new(0xc42820, 0xffc02a, Livery.Flames(0.86f)), 0x2a1416, 0xffc02a),
        Skin("Glacier", new(0x8fcdf0, 0xf4fbff, Livery.Fade(0.3f, 0.95f)), 0x3f74b0, 0x58c4f4, 0x2f6bff,
            new(0xeaf6ff, 0x9fd6f6, Livery.Lattice(0.09f)), 0x3f74b0, 0xffffff),
        Skin("Jungle", new(0x66803a, 0x2f4826, Livery.Blotches(0.07f)), 0x2c2a1c, 0xb08a4e, 0xc8ff5a,
            new(0xa89858, 0x5c6a34, Livery.Blotches(0.09f)), 0x2c2a1c, 0xe2d6a4),
        Skin("Hazard", new(0xffd21e, 0x22222a, Livery.Stripes(0.12f, 0.045f, 0.9f)), 0x22222a, 0x3c3e48, 0xff4a2a,
            new(0xffd21e, 0x22222a, Livery.Stripes(0.1f, 0.04f, 0.7f)), 0x22222a, 0xffffff),
        Skin("Neon", new(0x2a1250, 0xff3fb4, Livery.Stripes(0.05f, 0.008f)), 0x140a2a, 0x22e8e0, 0xff5ac8,
            new(0xff3fb4, 0x5a28c8, Livery.Fade(0.65f, 1)), 0x140a2a, 0xffffff),
        Skin("Starfall", new(0x3a2a8c, 0xffffff, Livery.Dots(0.06f, 0.006f)), 0x1a1444, 0xf0eaff, 0xffe98a,
            new(0x1a1444, 0xffe98a, Livery.Dots(0.08f, 0.009f)), 0x8a5ae0, 0xffe98a),
        Skin("Champion", new(0xe0a020, 0xffd860, Livery.Stripes(0.06f, 0.03f, 0.6f)), 0x6a1426, 0xf6f0e2, 0x3ae0d0, 0xb01c34, 0xf6f0e2,
            0xb01c34),
    ];

    /// <summary>
    /// The method names passed here are the private ones below: this class's Chest hides the bone
    /// of that name imported from Human. On the cape each piping chevron has to follow the suit
    /// chevron it edges. The lower suit chevron starts at 0.55 and is 0.085 tall, so its piping
    /// starts at 0.55 + 0.085 = 0.635; move or resize one and the other must follow.
    /// </summary>
    public static FigureKit Dress(FigureKit kit) => kit.Suit(Suit)
        .OnTorso(Chest).Gloves(Armour, 0.768f).OnArms(Sleeve).OnLegs(Legging)
        .Pauldrons(Armour, Piping, 0.94f)
        .Fin(RightForearm, Armour, new(0.022f, 0.68f, -0.012f), new(0.034f, 0.765f, -0.015f), new(0.05f, 0.815f, -0.06f))
        .Mouth(FaceMood.Calm).Nose(0.95f).Cowl(Suit.Glossy, 0.005f).OnHead(Helmet)
        .Pair(Head, Piping, m => m.Ball(new(0.074f, 1.195f, -0.008f), new Vector3(0.012f, 0.026f, 0.026f), 10))
        .Fin(Head, Armour, new(0.084f, 1.183f, -0.004f), new(0.084f, 1.212f, 0.008f), new(0.104f, 1.275f, -0.095f),
            new(0.09f, 1.195f, -0.04f))
        .Cape(Cloth, Lining, hem: 0.6f, halfWidth: 0.215f, point: 0.11f, trim: cape => cape
            .Dye(Chevron(0.55f, 0.23f, 0.118f, 0.085f), Suit).Dye(Chevron(0.635f, 0.23f, 0.118f, 0.01f), Piping)
            .Dye(Chevron(0.865f, 0.1f, 0.085f, 0.055f), Suit).Dye(Chevron(0.825f, 0.06f, 0.051f, 0.02f), Piping));

    /// <summary>
    /// Regions overlap, so the order of the steps counts. The flank chevron spans 0.877 to 0.953
    /// and the armour raised over it 0.885 to 0.945, which leaves a rim of 0.008 above and below.
    /// The buckle comes last because it lies across the belt.
    /// </summary>
    private static void Chest(Sculpt torso) => torso
        .Dye(Shape((0.056f, 0.75f), (0.2f, 0.75f), (0.2f, 1.03f), (0.125f, 0.94f)).Both | Below(0.75f), Flanks)
        .Dye(Over(1.082f, -0.45f), Flanks)
        .Dye(Chevron(0.852f, 0.062f, 0.046f, 0.014f).Front | Chevron(0.82f, 0.044f, 0.033f, 0.011f).Front, Piping)
        .Dye(Chevron(0.877f, 0.15f, 0.115f, 0.076f).Front, Flanks)
        .Raise(Chevron(0.885f, 0.15f, 0.115f, 0.06f).Front, Armour, 0.007f)
        .Raise(Over(0.735f, -0.12f) & Under(0.768f, -0.12f), Armour, 0.008f)
        .Raise(Shape((0, 0.708f), (0.034f, 0.738f), (0.026f, 0.757f), (-0.026f, 0.757f), (-0.034f, 0.738f)).Front, Visor, 0.005f);

    /// <summary>
    /// The piping and the lower edge of the flank cuff share the slope -0.35, so they run parallel,
    /// 0.015 apart. Change the slope in all three places together.
    /// </summary>
    private static void Sleeve(Sculpt arm) => arm
        .Dye((Band(0.785f, 0.98f) & LeftOf(-0.022f)) | (Over(0.77f, -0.35f) & Under(0.85f, 0.5f)), Flanks)
        .Dye(Over(0.745f, -0.35f) & Under(0.755f, -0.35f), Piping);

    // The boots rise to a point below the knee, and have a dark ankle and sole.
    private static void Legging(Sculpt leg) => leg
        .Dye(Past(new(0, 0.64f, 0), new(-0.9f, 1, 0)) | LeftOf(-0.034f) | Under(0.41f, -0.5f), Flanks)
        .Dye(Profile((-0.003f, 0.41f), (0.003f, 0.41f), (0.012f, 0.7f), (-0.012f, 0.7f)) & RightOf(0), Armour)
        .Raise(Under(0.29f, 1.1f), Armour, p => 0.003f + 0.025f * MathF.Max(p.Y - 0.12f, 0))
        .Dye(Over(0.255f, 1.1f) & Under(0.267f, 1.1f), Piping)
        .Dye(Below(0.016f) | (Over(0.062f, 0.25f) & Under(0.1f, -0.55f)) | Under(0.03f, -0.7f), Flanks);

    /// <summary>
    /// The visor is raised after the darker chevron and is smaller, so that a rim shows round it.
    /// The crest grows with height: up to 1.23 it stands out by 0.003, and at 1.28 by 0.003 + 0.14
    /// * 0.05 = 0.01. The Max keeps the lower part from sinking into the head.
    /// </summary>
    private static void Helmet(Sculpt head) => head
        .Dye(Under(1.18f, 0.3f).Back, Flanks)
        .Raise(Chevron(1.1765f, 0.085f, 0.014f, 0.047f) & Ahead(0.005f), Flanks, 0.003f)
        .Raise(Chevron(1.182f, 0.07f, 0.014f, 0.033f) & Ahead(0.015f), Visor, 0.003f)
        .Raise((Middle(0.014f) & Above(1.27f)) | Shape((0, 1.228f), (0.014f, 1.27f), (-0.014f, 1.27f)).Front
            | Shape((0, 1.17f), (0.014f, 1.27f), (-0.014f, 1.27f)).Back,
            Armour, p => 0.003f + 0.14f * MathF.Max(p.Y - 1.23f, 0));

    /// <summary>
    /// Runs while Skins is initialised, so each texture is painted once and its material stays in
    /// the record.
    /// </summary>
    private static VantorSkin Skin(string name, params LiverySwatch[] swatches) =>
        new(name, new(Shading.Figure) { MainTexture = Livery.Paint("Vantor " + name, swatches) });
}
