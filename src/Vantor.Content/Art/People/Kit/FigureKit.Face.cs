/*
 * Draws faces, mostly as flat stencils stamped on the Head sculpt, with solid pieces for the nose,
 * ears and moustache. Face is the usual way in and calls the five basic parts in turn; a figure
 * with dark lenses or a mask can call the parts it needs instead. Stamps lie in the order they are
 * made, so each part works from the back layer to the front, and Spectacles belong after Eyes.
 * Most shapes are drawn for the right side and mirrored with Both.
 */
using static Vantor.Content.Stencil;

namespace Vantor.Content;

/// <summary>
/// The order matters: Eyes compares with &gt;=, so a mood from Stern onward gets the hard, slanting
/// lid.
/// </summary>
public enum FaceMood { Calm, Glad, Stern, Fierce }

public sealed partial class FigureKit
{
    private const float EyeX = 0.031f, EyeY = 1.199f, MouthY = 1.142f;
    private const int LineColour = 0x221a22, EyeWhite = 0xfafaf4;

    public FigureKit Face(FaceMood mood, int brows = 0x33241c, int iris = 0x4a3020, float nose = 1) =>
        Eyes(mood, iris).Brows(mood, brows).Nose(nose).Mouth(mood).Ears();

    public FigureKit Eyes(FaceMood mood, Pigment iris)
    {
        // Here the eyes are a plain dark pair, and both mood and iris are ignored.
        if (!Near)
            return Pair(Human.Head, LineColour,
                m => m.Face(new(0.015f, 1.192f, 0.076f), new(0.045f, 1.192f, 0.061f), new(0.04f, 1.216f, 0.064f)));

        // The upper lid comes down toward the nose as the mood hardens. A plain eye has rougher ovals, and no pupil.
        var lid = Past(new(EyeX, EyeY + (mood >= FaceMood.Stern ? 0.006f : 0.0095f), 0), new(mood >= FaceMood.Stern ? 0.28f : 0, -1, 0));
        var sides = Fine ? 8 : 6;
        // The lid trims the white and the iris but not the dark oval behind them, which is left
        // showing as the lash line. A hard lid stands 0.006 above the eye's centre, but only about
        // 0.0017 at the corner by the nose.
        var opening = Oval(EyeX, EyeY, 0.0155f, 0.0105f, sides) & lid;
        // The oval moves outward by as much as it widens, so its inner edge stays put and only the
        // outer corner grows.
        var lashes = Build.Bust > 0 ? 0.003f : 0;
        Head.Stamp(Oval(EyeX + lashes, EyeY + 0.002f, 0.018f + lashes, 0.0112f, sides).Both.Front,
                mood >= FaceMood.Stern ? Skin.Shade(0.4f) : LineColour)
            .Stamp(opening.Both.Front, EyeWhite)
            .Stamp((Oval(EyeX - 0.002f, EyeY, 0.0078f, 0.0095f, sides) & lid).Both.Front, iris);
        // The pupil is small enough to fit under even the hard lid, so it is not trimmed.
        if (Fine) Head.Stamp(Oval(EyeX - 0.002f, EyeY, 0.004f, 0.0052f, 6).Both.Front, LineColour);
        return this;
    }

    /// <summary>Blank slanting eyes that shine, for a mask or a monster.</summary>
    public FigureKit Glare(Pigment light, float size = 1)
    {
        // The larger dark slit goes first and leaves a rim round the light. Both grow from the
        // eye's centre, so above a size of about 1.4 the two rims meet in the middle of the face.
        Head.Stamp(Slit(size * 1.3f), LineColour).Stamp(Slit(size), light.Lit);
        return this;

        static Stencil Slit(float s) => Shape((EyeX - 0.017f * s, EyeY - 0.001f * s), (EyeX - 0.006f * s, EyeY - 0.008f * s),
            (EyeX + 0.012f * s, EyeY - 0.005f * s), (EyeX + 0.019f * s, EyeY + 0.012f * s)).Both.Front;
    }

    public FigureKit Brows(FaceMood mood, Pigment hair)
    {
        // Only the inner end moves with the mood; the outer stays at 0.02 above the eye. Fierce
        // puts the inner end 0.013 below it, and Glad 0.003 above.
        var inner = EyeY + mood switch { FaceMood.Fierce => 0.007f, FaceMood.Stern => 0.011f, FaceMood.Calm => 0.02f, _ => 0.023f };
        var weight = Build.Bust > 0 ? 0.0045f : 0.008f;
        Head.Stamp(Shape((0.011f, inner), (0.053f, EyeY + 0.02f), (0.042f, EyeY + 0.022f + weight), (0.012f, inner + weight)).Both.Front,
            hair);
        return this;
    }

    public FigureKit Nose(float size = 1, Pigment? pigment = null)
    {
        if (!Near) return this;
        var s = size * (Build.Bust > 0 ? 0.75f : 1);
        // The top of the nose is not scaled, so a large nose still narrows to the same bridge.
        return Gear(Human.Head, pigment ?? Skin.Shade(0.96f), m => m.Loft(6,
            new(new(0, 1.162f, 0.078f), 0, 0), new(new(0, 1.168f, 0.079f), 0.0135f * s, 0.015f * s),
            new(new(0, 1.177f, 0.078f), 0.011f * s, 0.017f * s), new(new(0, 1.208f, 0.072f), 0.006f, 0.006f)));
    }

    public FigureKit Mouth(FaceMood mood)
    {
        var curl = mood switch { FaceMood.Glad => 0.007f, FaceMood.Calm => 0.003f, FaceMood.Stern => -0.001f, _ => -0.005f };
        var corner = (0.021f, MouthY + curl);
        if (Build.Bust > 0) Head.Stamp(Oval(0, MouthY, 0.016f, 0.0068f, 6).Front, 0xb8505a);
        else Head.Stamp(Oblong(0, MouthY - 0.011f, 0.008f, 0.0014f).Front, Skin.Shade(0.78f));
        // A fierce mouth is open and has no use for the curl. Its dark oval is wider and taller
        // than the lips stamped before it, and hides them.
        if (mood == FaceMood.Fierce)
        {
            Head.Stamp(Oval(0, MouthY, 0.024f, 0.0085f, 6).Front, LineColour).Stamp(Oblong(0, MouthY, 0.018f, 0.0035f).Front, EyeWhite);
            return this;
        }
        Head.Stamp(Stroke(0.003f, (0, MouthY), (0.011f, MouthY + curl / 4), corner).Both.Front, 0x5a2624);
        return this;
    }

    /// <summary>A monster's wide mouth, full of pointed teeth.</summary>
    public FigureKit Grin(float halfWidth = 0.045f)
    {
        var mouth = Shape((-halfWidth, 1.16f), (halfWidth, 1.16f), (halfWidth * 0.55f, 1.127f), (-halfWidth * 0.55f, 1.127f)).Front;
        // Three teeth fill the right half and Both makes them six. With a half width of 0.045 each
        // is 0.015 wide.
        var pitch = halfWidth / 3;
        var teeth = Enumerable.Range(0, 3).Select(i => Shape((i * pitch, 1.16f), ((i + 1) * pitch, 1.16f), ((i + 0.4f) * pitch, 1.141f)));
        Head.Stamp(mouth, 0x3a0c18).Stamp(teeth.Aggregate((a, b) => a | b).Both.Front, EyeWhite);
        return this;
    }

    public FigureKit Ears() =>
        Trinkets(Human.Head, Skin.Shade(0.94f), m => m.Ball(new(0.071f, 1.188f, -0.004f), new Vector3(0.01f, 0.02f, 0.013f), 6));

    /// <summary>
    /// Hair thickens below 1.14: at 1.12 it is 1.6 times the given thickness.
    /// </summary>
    public FigureKit Beard(Pigment hair, float thickness = 0.008f) => OnHead(head => head
        .Raise(Under(1.172f, -0.52f) & Ahead(-0.012f), hair, p => thickness * (1 + 30 * MathF.Max(1.14f - p.Y, 0))));

    public FigureKit Moustache(Pigment hair) => Trinkets(Human.Head, hair, m =>
        m.Tube(5, (new(0, 1.157f, 0.081f), 0.006f), (new(0.016f, 1.154f, 0.079f), 0.0075f), (new(0.034f, 1.143f, 0.07f), 0)));

    public FigureKit Spectacles(Pigment frame, Pigment? lens = null)
    {
        // The frame is stamped here as side arms and a bridge, for both kinds of spectacles. A
        // tinted lens then covers the eye and returns without a rim.
        Head.Stamp(Band(EyeY + 0.005f, EyeY + 0.009f) & Ahead(-0.005f) & (RightOf(0.05f).Both | Middle(0.012f)), frame);
        if (lens is { } tint)
            return OnHead(head => head.Stamp((Oval(EyeX, EyeY + 0.002f, 0.025f, 0.018f, 8) & Below(EyeY + 0.013f)).Both.Front,
                tint.Glossy));
        (float, float)[] rim = [(0.011f, 1.212f), (0.052f, 1.212f), (0.048f, 1.185f), (0.015f, 1.185f), (0.011f, 1.212f)];
        // The rim repeats its first point at the end, because the stroke would otherwise leave the
        // inner side open.
        return OnHead(head => head.Stamp(Stroke(0.0035f, rim).Both.Front, frame));
    }
}
