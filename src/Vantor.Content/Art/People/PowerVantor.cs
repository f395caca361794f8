using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>A look for Power Vantor: a material for his one mesh.</summary>
public sealed record VantorSkin(string Name, Material Material);

/// <summary>The hero's costume. All its colours come from a livery, so a skin is only another material.</summary>
internal static class PowerVantor
{
    private static readonly Pigment Suit = Pigment.FromLivery(1).Satin, Flanks = Pigment.FromLivery(2), Armour = Pigment.FromLivery(3).Glossy;
    private static readonly Pigment Visor = Pigment.FromLivery(4).Lit, Cloth = Pigment.FromLivery(5), Lining = Pigment.FromLivery(6);
    private static readonly Pigment Piping = Pigment.FromLivery(7).Satin;

    // Suit, flanks, armour, visor, cape, lining, piping.
    public static readonly VantorSkin[] Skins =
    [
        Skin("Classic", new(0x0b7480, 0x11969c, Livery.Fade(0.5f, 1.05f)), 0x123246, 0xffa81e, 0xffd768, new(0xf58414, 0xffb226, Livery.Fade(0.55f, 1)), 0x0d4654, 0xf6ecd2),
        Skin("Midnight", new(0x1c2038, 0x3a4478, Livery.Lattice(0.06f)), 0x101220, 0xb9c4dc, 0x6fe6ff, 0x2b3266, 0x101220, 0x6fe6ff),
        Skin("Wildfire", new(0x8f1a1c, 0xff8a1e, Livery.Flames(0.62f)), 0x2a1416, 0x34282a, 0xffe24a, new(0xc42820, 0xffc02a, Livery.Flames(0.86f)), 0x2a1416, 0xffc02a),
        Skin("Glacier", new(0x8fcdf0, 0xf4fbff, Livery.Fade(0.3f, 0.95f)), 0x3f74b0, 0x58c4f4, 0x2f6bff, new(0xeaf6ff, 0x9fd6f6, Livery.Lattice(0.09f)), 0x3f74b0, 0xffffff),
        Skin("Jungle", new(0x66803a, 0x2f4826, Livery.Blotches(0.07f)), 0x2c2a1c, 0xb08a4e, 0xc8ff5a, new(0xa89858, 0x5c6a34, Livery.Blotches(0.09f)), 0x2c2a1c, 0xe2d6a4),
        Skin("Hazard", new(0xffd21e, 0x22222a, Livery.Stripes(0.12f, 0.045f, 0.9f)), 0x22222a, 0x3c3e48, 0xff4a2a, new(0xffd21e, 0x22222a, Livery.Stripes(0.1f, 0.04f, 0.7f)), 0x22222a, 0xffffff),
        Skin("Neon", new(0x2a1250, 0xff3fb4, Livery.Stripes(0.05f, 0.008f)), 0x140a2a, 0x22e8e0, 0xff5ac8, new(0xff3fb4, 0x5a28c8, Livery.Fade(0.65f, 1)), 0x140a2a, 0xffffff),
        Skin("Starfall", new(0x3a2a8c, 0xffffff, Livery.Dots(0.06f, 0.006f)), 0x1a1444, 0xf0eaff, 0xffe98a, new(0x1a1444, 0xffe98a, Livery.Dots(0.08f, 0.009f)), 0x8a5ae0, 0xffe98a),
        Skin("Champion", new(0xe0a020, 0xffd860, Livery.Stripes(0.06f, 0.03f, 0.6f)), 0xf6f0e2, 0xfff6dc, 0x3ae0d0, 0xb01c34, 0xf6f0e2, 0xb01c34),
    ];

    public static FigureKit Dress(FigureKit kit) => kit.Suit(Suit)
        .OnTorso(Chest).OnArms(Sleeve).OnLegs(Legging)
        .Gloves(Armour, 0.765f, fingers: Flanks).Boots(Armour, 0.3f, cuff: Piping)
        .Pauldrons(Armour, Piping, 0.98f)
        .Mouth(FaceMood.Calm).Nose(0.95f).Cowl(Suit.Glossy, 0.006f).OnHead(Helmet)
        .Pair(Head, Flanks, m => m.Ball(new(0.074f, 1.195f, -0.008f), new Vector3(0.012f, 0.027f, 0.027f), 10))
        .Fin(Head, Armour, new(0.083f, 1.19f, 0.008f), new(0.083f, 1.218f, 0.012f), new(0.098f, 1.275f, -0.085f), new(0.087f, 1.195f, -0.035f))
        .Cape(Cloth, Lining, hem: 0.665f, halfWidth: 0.185f, point: 0.115f, trim: cape => cape
            .Dye(Chevron(0.6f, 0.2f, 0.125f, 0.098f), Suit).Dye(Chevron(0.698f, 0.2f, 0.125f, 0.01f), Piping)
            .Dye(Chevron(0.86f, 0.085f, 0.075f, 0.05f), Suit));

    private static void Chest(Sculpt torso) => torso
        .Dye(Shape((0.052f, 0.75f), (0.2f, 0.75f), (0.2f, 1.02f), (0.125f, 0.95f)).Both | Below(0.75f), Flanks)
        .Dye(Over(1.072f, -0.35f), Flanks)
        .Dye(Chevron(0.85f, 0.06f, 0.04f, 0.014f).Front | Chevron(0.815f, 0.045f, 0.03f, 0.012f).Front, Piping)
        .Raise(Chevron(0.885f, 0.135f, 0.105f, 0.058f).Front, Armour, 0.007f)
        .Raise(Over(0.735f, -0.12f) & Under(0.768f, -0.12f), Armour, 0.008f)
        .Raise(Shape((0, 0.712f), (0.03f, 0.74f), (0.03f, 0.768f), (-0.03f, 0.768f), (-0.03f, 0.74f)).Front, Piping, 0.005f);

    private static void Sleeve(Sculpt arm) => arm.Dye(Below(0.85f) | LeftOf(-0.018f), Flanks);

    private static void Legging(Sculpt leg) => leg
        .Dye(Past(new(0, 0.66f, 0), new(-0.9f, 1, 0)) | LeftOf(-0.03f) | Below(0.39f), Flanks)
        .Dye(Profile((-0.007f, 0.39f), (0.007f, 0.39f), (0.007f, 0.7f), (-0.007f, 0.7f)) & RightOf(0), Piping)
        .Raise(Shape((0, 0.325f), (0.03f, 0.36f), (0, 0.415f), (-0.03f, 0.36f)).Front, Suit.Glossy, 0.007f);

    private static void Helmet(Sculpt head) => head
        .Dye(Under(1.19f, 0.45f).Back, Flanks)
        .Raise(Chevron(1.1765f, 0.085f, 0.014f, 0.047f) & Ahead(0.005f), Flanks, 0.003f)
        .Raise(Chevron(1.182f, 0.07f, 0.014f, 0.033f) & Ahead(0.015f), Visor, 0.003f)
        .Raise(Middle(0.011f) & (Over(1.215f, 0.25f)), Armour, p => 0.004f + 0.16f * MathF.Max(p.Y - 1.22f, 0));

    private static VantorSkin Skin(string name, params LiverySwatch[] swatches) =>
        new(name, new(Shading.Figure) { MainTexture = Livery.Paint("Vantor " + name, swatches) });
}
