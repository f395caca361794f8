/*
 * Dresses a body by dyeing or raising regions of the Torso, Arm and Leg sculpts, each region
 * picked by a stencil in the skeleton's own heights. Only Skirt adds a sculpt of its own to the
 * mesh. Every garment returns the kit, so that calls chain, and the later call wins wherever two
 * overlap. Shirt, Jacket and Sweater finish through Sleeves, while Suit and Gloves also set the
 * shared hands colour. Near and Fine decide how much detail is drawn.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>Where a sleeve ends.</summary>
public enum SleeveCut { None, Short, Rolled, Long }

public sealed partial class FigureKit
{
    /// <summary>
    /// Shirt colours down to this height and Trousers and Tights up to it, so no skin shows between
    /// them. Belt covers the seam.
    /// </summary>
    private const float Waistline = 0.752f;

    /// <summary>
    /// Thick arms raise the collar, but thin ones never lower it: Arms of 1.1 gives 1.0824, and 0.9
    /// still gives 1.08.
    /// </summary>
    private float Collar => 1.08f + 0.024f * MathF.Max(Build.Arms - 1, 0);

    /// <summary>Skin-tight from the chin to the toes.</summary>
    public FigureKit Suit(Pigment cloth)
    {
        foreach (var part in (Sculpt[])[Torso, Arm, Leg]) part.Dye(All, cloth);
        hands = cloth;
        return this;
    }

    public FigureKit Shirt(Pigment cloth, SleeveCut sleeves = SleeveCut.Short)
    {
        // The vest is everything below 0.93 joined to a shape that narrows toward the straps; the
        // two overlap by 0.01, so no line of skin shows. The shape's peak at 1.2 is above the
        // collar, which cuts it off. When Near is false a sleeveless shirt covers the whole torso,
        // though the arms stay bare.
        var body = Above(Waistline) & Under(Collar, -0.4f);
        var (armpit, strap) = (0.135f * Build.Chest, 0.085f * Build.Chest);
        var vest = Below(0.93f) | Shape((-armpit, 0.92f), (armpit, 0.92f), (strap, 1.06f), (0, 1.2f), (-strap, 1.06f));
        Torso.Dye(sleeves == SleeveCut.None && Near ? body & vest : body, cloth);
        return Sleeves(cloth, sleeves);
    }

    /// <summary>Draws the lines under the chest muscles and between those of the belly.</summary>
    public FigureKit Sinews(Pigment line)
    {
        var c = Build.Chest;
        // Only the right half is drawn, and Both mirrors it. The chest line widens with the build;
        // the belly lines do not.
        var lines = Stroke(0.005f, (0, 1.02f), (0.002f, 0.935f), (0.03f * c, 0.915f), (0.075f * c, 0.916f), (0.11f * c, 0.945f))
            | Stroke(0.004f, (0, 0.9f), (0, 0.79f)) | Stroke(0.004f, (0, 0.87f), (0.04f, 0.866f))
                | Stroke(0.004f, (0, 0.83f), (0.036f, 0.826f));
        return OnTorso(torso => torso.Dye(lines.Both.Front, line));
    }

    public FigureKit Stripes(Pigment cloth)
    {
        // Stripes are 0.028 tall with 0.032 between them, on the torso only, so sleeves stay
        // plain.
        for (var y = 0.79f; Near && y < 1.03f; y += 0.06f) Torso.Dye(Band(y, y + 0.028f), cloth);
        return this;
    }

    public FigureKit Tie(Pigment silk) =>
        OnTorso(torso => torso.Dye(Shape((0.006f, 1.06f), (0.017f, 0.89f), (0, 0.865f), (-0.017f, 0.89f), (-0.006f, 1.06f)).Front, silk));

    /// <summary>Open down the front by so much; at 0 it is buttoned up to the lapels.</summary>
    public FigureKit Jacket(Pigment cloth, float gap = 0.03f, SleeveCut sleeves = SleeveCut.Long, float hem = 0.715f)
    {
        // The slanted edge opens the jacket by a quarter of the height above 0.9: with a gap of
        // 0.03 it stands at 0.07 by height 1.06. Below 0.9 the slant would close the front, so
        // RightOf holds the edge at the gap. The lapel's inner side follows the same slant.
        var fronts = Past(new(gap, 0.9f, 0), new(1, -0.25f, 0)) & RightOf(gap);
        Torso.Raise(Near ? Above(hem) & Under(Collar + 0.012f, -0.3f) & (Behind(0) | fronts.Both) : Band(hem, 1.088f), cloth, 0.008f);
        if (Near) Torso.Dye(Shape((gap, 0.9f), (gap + 0.062f, 1.01f), (gap + 0.04f, 1.06f)).Both.Front, cloth.Shade(0.76f));
        return Sleeves(cloth, sleeves);
    }

    public FigureKit Sweater(Pigment wool) => OnTorso(torso => torso
        .Raise(Above(0.715f) & Under(Collar + 0.014f, -0.3f), wool, 0.008f).Dye(Band(0.712f, 0.738f), wool.Shade(0.8f)))
        .Sleeves(wool, SleeveCut.Long);

    /// <summary>They hang straight from the knee to the hem, hiding the calf.</summary>
    public FigureKit Trousers(Pigment cloth, float hem = 0.08f)
    {
        // Call this before Sweater or Jacket: both reach down to 0.715 by default, and this dye
        // would recolour their lowest part.
        Torso.Dye(Below(Waistline), cloth);
        Leg.Raise(Above(hem), cloth, p => 0.013f * Scalar.InverseLerp(0.27f, 0.1f, p.Y) + 0.007f * Scalar.InverseLerp(0.62f, 0.4f, p.Y));
        return this;
    }

    public FigureKit Tights(Pigment cloth) => OnTorso(torso => torso.Dye(Below(Waistline), cloth)).OnLegs(leg => leg.Dye(All, cloth));

    public FigureKit Shoes(Pigment upper, Pigment? sole = null) =>
        OnLegs(leg => leg.Dye(Below(0.08f), upper.Satin).Dye(Below(Near ? 0.014f : 0), sole ?? upper.Shade(0.5f)));

    public FigureKit Boots(Pigment leather, float top = 0.26f, Pigment? cuff = null)
    {
        // Both edges of the cuff get the same climb, so they stay parallel to the boot's top.
        var climb = Near ? 0.4f : 0;
        Leg.Raise(Under(top, climb) & Above(Near ? 0.014f : 0), leather, 0.004f).Dye(Below(Near ? 0.014f : 0), leather.Shade(0.35f));
        // A plain model leaves out a cuff of the boots' own leather.
        if (Fine || Near && cuff is not null) Leg.Raise(Under(top + 0.004f, climb) & Over(top - 0.024f, climb), cuff ?? leather, 0.004f);
        return this;
    }

    /// <summary>They flare toward the elbow.</summary>
    public FigureKit Gloves(Pigment leather, float top = 0.68f, Pigment? fingers = null)
    {
        // Replaces any hands colour set by Suit, so Gloves must come after it.
        hands = fingers ?? leather;
        return OnArms(arm => arm.Raise(Under(top, -0.35f), leather, p => 0.003f + 0.05f * MathF.Max(p.Y - 0.66f, 0)));
    }

    public FigureKit Belt(Pigment leather, Pigment? buckle = null)
    {
        if (!Near) return this;
        // The buckle reaches 0.0149 either side of 0.753, just inside the edges of the belt.
        Torso.Raise(Band(0.738f, 0.768f), leather, 0.006f)
            .Raise(Oblong(0, 0.753f, 0.02f, 0.0149f).Front, (buckle ?? 0xc9b26a).Glossy, 0.004f);
        return this;
    }

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public FigureKit Sash(Pigment cloth, float width = 0.035f) =>
        OnTorso(torso => torso.Raise(Stroke(width, (0.115f * Build.Chest, 1.08f), (-0.14f * Build.Waist, 0.76f)), cloth, 0.005f));

    /// <summary>A skirt, or the tails of a coat. Its hem follows the thighs.</summary>
    public FigureKit Skirt(Pigment cloth, float hem = 0.42f, float flare = 1, float slit = 0)
    {
        // The waist leans three parts to one toward Build.Waist: hips of 1.12 and a waist of 1.2
        // give 1.18.
        var (waist, hips) = ((Build.Hips + 3 * Build.Waist) / 4, Build.Hips);
        // The first ring is a point inside the skirt, which closes it from below. The rest must
        // rise in order, so the hem has to stay below 0.576, where the second and third rings from
        // the hem would meet.
        var skirt = Sculpt.Upright(mesh, 16, cloth,
        [
            new(hem + 0.06f, 0, 0, 0, 0, true), Ring(hem, 0.16f * flare, 0.1f * flare, hips) with { Minor = true },
            Ring(hem + 0.012f, 0.16f * flare, 0.1f * flare, hips),
            Ring((hem + 0.6f) / 2, 0.08f * (1 + flare), 0.05f * (1 + flare), hips) with { Minor = true },
            Ring(0.6f, 0.15f, 0.096f, hips), Ring(0.69f, 0.14f, 0.093f, hips), Ring(0.765f, 0.109f, 0.071f, waist),
        ], new Swelling(0, 0.8f, 0.2f, 0.17f, Build.Belly));
        // The wedge starts above the skirt's top, so the slit is open all the way up. It must be
        // cut before AddTo puts the skirt into the mesh.
        if (slit > 0 && Near) skirt.Remove(Shape((0, 0.9f), (slit, hem - 0.01f), (-slit, hem - 0.01f)) & Ahead(-0.01f));
        skirt.AddTo(mesh, p => p.Y > 0.65f ? Human.Hips : HumanForm.Blend(Human.LeftThigh, Human.RightThigh, -0.07f, 0.07f, p.X));
        return this;

        static Girth Ring(float y, float half, float depth, float scale) =>
            new(y, half * scale, depth * scale - 0.004f, -depth * scale - 0.003f, 0.22f);
    }

    /// <summary>
    /// Long sleeves end just above the wrist at 0.635, and rolled ones just below the elbow at
    /// 0.815.
    /// </summary>
    private FigureKit Sleeves(Pigment cloth, SleeveCut cut) => cut == SleeveCut.None ? this : OnArms(arm => arm.Raise(
        Above(cut switch { SleeveCut.Short => 0.905f, SleeveCut.Rolled => 0.775f, _ => Near ? 0.655f : 0.636f }),
        cloth, p => 0.001f + 0.005f * Scalar.InverseLerp(1, 0.9f, p.Y)));
}
