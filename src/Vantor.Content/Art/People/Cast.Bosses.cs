/*
 * Defines the remaining bosses and the array that puts all of them in playing order. The array is
 * filled once, when the class is initialised, by reading each boss property; reading a property
 * again would call Star for another figure. Each call gives Star the proportions, the skin and a
 * function that dresses the body in a chain of steps. Ooze returns a mesh callback, used for the
 * slime that runs down one boss from head to shins.
 */
using static Vantor.Content.FaceMood;
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public static partial class Cast
{
    /// <summary>
    /// Being a constant, this can be used by figures in any part of the class without depending on
    /// the order in which static fields are initialised.
    /// </summary>
    private const int Ivory = 0xf0e6c8;

    /// <summary>In the order of their numbers: boss 1 comes first.</summary>
    public static readonly Figure[] Bosses =
        [BlueDemon, DoctorArmstrong, SlimeLord, Termite, Zappy, Sloth, Alligator, GoblinKing, Grunt, Reptilian, JuggerHead];

    /// <summary>
    /// The tube along the wing follows the fin's upper edge through (0.3, 1.3, -0.2), so the two
    /// must be moved together. The tail thins to 0.01, then widens to 0.04 by 0.03 within a short
    /// step and closes at zero, which forms the barbed tip.
    /// </summary>
    private static Figure BlueDemon =>
        Star("Blue Demon", Physique.Heroic with { Chest = 1.3f, Shoulders = 0.2f, Arms = 1.3f, Fists = 1.15f }, Satin(0x2f62e8), k => k
            .Sinews(0x1c3a9c).Trousers(0x1a1630, 0.3f).Belt(Gold, 0xe02828).Boots(Gloss(Black), 0.1f).Gloves(Gloss(Gold), 0.73f, 0x2f62e8)
            .Glare(0xffe030, 1.15f).Nose().Grin()
            .Horns(Ivory, 0.03f, new(0.04f, 1.25f, 0.02f), new(0.11f, 1.28f, 0.02f), new(0.145f, 1.35f, 0.02f), new(0.11f, 1.45f, 0.03f))
            .Spike(Head, 0x2f62e8, 0.02f, new(0.06f, 1.19f, 0), new(0.13f, 1.22f, -0.03f))
            .Spike(Head, Black, 0.02f, new(0, 1.115f, 0.06f), new(0, 1.04f, 0.1f))
            .Fin(Chest, 0x232a8c, new(0.3f, 1.3f, -0.2f), new(0.55f, 1.02f, -0.24f), new(0.42f, 1.02f, -0.21f), new(0.38f, 0.8f, -0.19f),
                new(0.27f, 0.92f, -0.17f), new(0.05f, 0.88f, -0.1f), new(0.05f, 1, -0.1f))
            .Pair(Chest, 0x2f62e8, m =>
                m.Tube(5, (new(0.05f, 0.99f, -0.09f), 0.022f), (new(0.3f, 1.3f, -0.2f), 0.018f), (new(0.56f, 1.01f, -0.24f), 0)))
            .Gear(Hips, m => Sculpt.Along(m, 6, 0x2f62e8, new(-0.05f, 0.7f, 0.025f, 0.025f), new(-0.18f, 0.5f, 0.016f, 0.016f),
                new(-0.34f, 0.46f, 0.01f, 0.01f),
                new(-0.37f, 0.48f, 0.04f, 0.03f), new(-0.46f, 0.56f, 0, 0))));

    /// <summary>
    /// All is one piece without planes, so it holds every point and the whole arm turns to steel
    /// before the bands are dyed. The bands at 0.79 to 0.84, 0.87 to 0.885 and 0.93 to 0.95 don't
    /// overlap, so their own order is free.
    /// </summary>
    private static Figure DoctorArmstrong =>
        Star("Doctor Armstrong", Physique.Slim with { Shoulders = 0.225f, Chest = 1.05f, Arms = 1.85f, Fists = 1.45f, Head = 1.15f }, Pale,
            k => k
            .Shirt(0x7a2a3a).Tie(Black).Trousers(Black).Shoes(Black).Jacket(White, 0.03f, SleeveCut.None).Skirt(White, 0.36f, 1.1f, 0.09f)
            .OnArms(a => a.Dye(All, Gloss(Steel)).Dye(Band(0.79f, 0.84f) | Band(0.93f, 0.95f), Iron)
                .Dye(Band(0.87f, 0.885f), Lit(0xff5030)))
            .Gloves(Gloss(0xd88a30), 0.77f, Gloss(Steel)).Pauldrons(Gloss(0xd88a30), Iron, 0.92f)
            .Nose(1.4f).Mouth(Fierce).Ears().Balding(White).Goggles(Iron, 0xff5030)
            .Spike(Head, White, 0.034f, new(0.05f, 1.22f, -0.02f), new(0.16f, 1.3f, -0.04f))
            .Spike(Head, White, 0.03f, new(0.05f, 1.2f, -0.03f), new(0.16f, 1.21f, -0.06f)));

    /// <summary>
    /// The glowing spots on the body have no Front, so their ovals cut right through and mark the
    /// back as well, and without Both they stay lopsided. The puddle's outline starts and ends at
    /// radius 0, which closes it below and above.
    /// </summary>
    private static Figure SlimeLord =>
        Star("Slime Lord", Physique.Stout with
        {
            Waist = 2,
            Hips = 1.55f,
            Chest = 1.4f,
            Shoulders = 0.235f,
            Stance = 0.1f,
            Legs = 1.55f,
            Arms = 1.4f,
            Neck = 2.1f,
            Belly = 0.07f,
            Head = 1.45f,
            Jaw = 1.3f,
            Fists = 1.3f
        },
            Gloss(0x6fd820), k => k.Glare(0xff40c8, 1.15f).Grin(0.055f)
            .Crown(Gloss(0x9a40d8), 1.268f, 0.052f, 0.085f, 5).Gear(Head, Gloss(0x58c018), Ooze(new(0, 1.24f, -0.01f), 0.066f, 0.5f))
            .Pair(RightArm, Gloss(0x58c018), Ooze(new(0.01f, 1.03f, 0), 0.055f, 1))
            .Pair(RightForearm, Gloss(0x58c018), Ooze(new(0, 0.74f, 0), 0.04f, 0.8f))
            .Gear(Spine, m => Sculpt.Along(m, 18, Gloss(0x6fd820), new(0.03f, 0.52f, 0, 0), new(0.04f, 0.62f, 0.19f, 0.18f),
                new(0.04f, 0.78f, 0.205f, 0.2f), new(0.01f, 1, 0.13f, 0.11f))
                .Dye(Oval(0.05f, 0.76f, 0.05f, 0.05f) | Oval(-0.07f, 0.83f, 0.03f, 0.03f) | Oval(-0.05f, 0.68f, 0.024f, 0.024f),
                    Lit(0xc8f860)))
            .Gear(Spine, Gloss(0x58c018), Ooze(new(0, 0.63f, 0.04f), 0.17f, 1.4f))
            .Pair(RightShin, Gloss(0x58c018), Ooze(new(0, 0.3f, 0), 0.056f, 1.1f))
            .Pair(RightFoot, Gloss(0x58c018),
                m => m.Revolve(new(0.01f, 0, 0.05f), 10, (0, 0), (0.13f, 0), (0.135f, 0.02f), (0.08f, 0.06f), (0, 0.1f))));

    /// <summary>
    /// Shape takes only convex outlines, so the bolt is two of them joined with |, overlapping
    /// between y = 0.91 and 0.95. Without that overlap it would break in two.
    /// </summary>
    private static Figure Zappy =>
        Star("Zappy", Physique.Slim with { Arms = 0.8f, Legs = 0.8f, Waist = 0.8f, Head = 1.15f }, 0xcfe6f4, k => k.Suit(Gloss(0x24204a))
            .OnTorso(t => t.Dye(Shape((0.06f, 1.05f), (-0.01f, 1.05f), (-0.06f, 0.91f), (0, 0.91f))
                | Shape((0.06f, 0.95f), (-0.01f, 0.95f), (-0.04f, 0.77f)), Lit(0xffe820)))
            .Gloves(Gloss(0xffd818), 0.78f).Boots(Gloss(0xffd818), 0.3f, 0x40e8ff).Belt(0xd87838, 0x40e8ff).Glare(0x40e8ff).Nose()
            .Grin(0.04f).Spikes(Lit(0xfff060), 0.13f)
            .Pair(Chest, Gloss(0xd87838), m =>
            {
                // The glowing ball below is centred about 0.027 from this rod's upper end and has
                // a radius of 0.042, so it hides the end.
                m.Rod(new(0.05f, 0.88f, -0.09f), new(0.22f, 1.25f, -0.1f), 0.014f);
                // Three discs threaded on the rod, shrinking from radius 0.048 to 0.041 and 0.034.
                // Their step of (0.02, 0.043) keeps to the rod's slope, so a new slope needs a new
                // step.
                for (var i = 0; i < 3; i++)
                    m.Rod(new(0.155f + i * 0.02f, 1.11f + i * 0.043f, -0.1f), new(0.161f + i * 0.02f, 1.123f + i * 0.043f, -0.1f),
                        0.048f - i * 0.007f);
            })
            .Pair(Chest, Lit(0x40e8ff), m => m.Ball(new(0.23f, 1.275f, -0.1f), 0.042f, 10)));

    /// <summary>
    /// The pointed ears are made with Horns in the skin colour, and the gloves take that colour as
    /// well, so a new skin must be changed in all three places. The last argument of Cape is a
    /// function that whitens the hem below 0.26.
    /// </summary>
    private static Figure GoblinKing =>
        Star("Goblin King", Physique.Stout with { Arms = 0.95f, Legs = 0.8f, Head = 1.4f, Jaw = 0.95f, Belly = 0.07f, Fists = 1.25f },
            0xa4b048, k => k
            .Shirt(0x6a4a2c).Trousers(0x3a2c28, 0.3f).Belt(Black, Gold).Boots(Leather, 0.16f).Sash(Gloss(Gold), 0.03f)
            .Gloves(Gloss(Gold), 0.69f, 0xa4b048)
            .Eyes(Fierce, 0xe02020).Brows(Fierce, Black).Grin(0.048f)
            .Spike(Head, 0xb0a048, 0.02f, new(0, 1.185f, 0.065f), new(0, 1.155f, 0.16f))
            .Horns(0xa4b048, 0.028f, new(0.06f, 1.19f, -0.005f), new(0.12f, 1.2f, -0.015f), new(0.21f, 1.24f, -0.03f))
            .Crown(Gloss(Gold), 1.255f, 0.072f, 0.12f).Scarf(White, 1.65f)
            .Cape(0xa81c2c, 0x7c1424, 0.2f, 0.27f, 0, cape => cape.Dye(Below(0.26f), White)));

    /// <summary>
    /// Chest stripes are 0.042 thick and 0.09 apart, so 0.048 of yellow shows between them. In the
    /// helmet's outline the first and last rings have no size and share their neighbour's height,
    /// which makes flat ends; the jump from 0.125 to 0.2 between 1.26 and 1.31 forms the
    /// overhanging top.
    /// </summary>
    private static Figure JuggerHead =>
        Star("Jugger Head", Physique.Brute with
        {
            Shoulders = 0.26f,
            Chest = 1.65f,
            Arms = 1.8f,
            Legs = 1.4f,
            Stance = 0.095f,
            Fists = 1.3f,
            Head = 1
        }, Fair, k => k
            .Suit(0x34343e).Sweater(Gloss(0xf0b818)).OnTorso(t => Enumerable.Range(0, 3)
                .Aggregate(t, (plate, i) => plate.Dye(Chevron(0.76f + i * 0.09f, 0.24f, 0.12f, 0.042f), Black)))
            .Belt(Iron, Steel).Gloves(Gloss(Iron), 0.78f).Boots(Gloss(Iron), 0.32f, 0xf0b818).KneePads(Gloss(0xf0b818))
            .Pauldrons(Gloss(Iron), 0xf0b818, 1.05f)
            .Spike(RightArm, Gloss(Steel), 0.03f, new(0.03f, 1.08f, 0), new(0.1f, 1.19f, 0))
            .Gear(Head, m => Sculpt.Upright(m, 16, Gloss(Steel),
                [new(1.09f, 0, 0, 0), new(1.09f, 0.115f, 0.125f, -0.1f, 0.55f), new(1.11f, 0.125f, 0.135f, -0.11f, 0.55f),
                new(1.26f, 0.125f, 0.125f, -0.11f, 0.55f), new(1.31f, 0.2f, 0.16f, -0.13f, 0.65f),
                new(1.41f, 0.21f, 0.165f, -0.135f, 0.65f), new(1.425f, 0.19f, 0.15f, -0.12f, 0.65f), new(1.425f, 0, 0, 0)])
                .Dye(Band(1.31f, 1.41f), Gloss(Iron)).Stamp(Chevron(1.195f, 0.1f, 0.02f, 0.045f).Front, Black)
                .Stamp(Stroke(0.018f, (0.025f, 1.222f), (0.085f, 1.236f)).Both.Front, Lit(0xff3820))
                .Stamp((Oblong(0.02f, 1.145f, 0.008f, 0.026f) | Oblong(0.06f, 1.145f, 0.008f, 0.026f)).Both.Front, Black))
            .Spike(Head, Gloss(Iron), 0.05f, new(0.19f, 1.36f, 0.01f), new(0.31f, 1.39f, 0.01f)));

    // Drops of several lengths that run from a ring.
    private static Action<MeshBuilder> Ooze(Vector3 centre, float radius, float size) => mesh =>
    {
        // Meshes with a Detail below 1 get no drops at all; otherwise there are always six,
        // whatever the radius.
        for (var i = 0; i < (mesh.Detail < 1 ? 0 : 6); i++)
        {
            // The angles run from 55 to 305 degrees, even on both sides of the back, and leave a
            // gap of 110 degrees at the front, where a face stays clear.
            var top = centre + Quaternion.Yaw(55 + i * 50) * Vector3.Forward * radius;
            // i * 2 % 3 gives 0, 2, 1, 0, 2, 1, so at size 1 the drops fall 0.09, 0.16 and 0.125
            // in turn. The outward direction needs a radius above zero.
            var end = top + ((top - centre).Unit * 0.02f + Vector3.Down * (0.09f + i * 2 % 3 * 0.035f)) * size;
            // The drop thins to 0.012 at 60% of its length and swells to 0.019 near the end, like
            // a bead about to fall. Zero radii close both tips.
            mesh.Tube(6, (top + Vector3.Up * 0.025f * size, 0), (top, 0.028f * size), (top.LerpTo(end, 0.6f), 0.012f * size),
                (end, 0.019f * size), (end + Vector3.Down * 0.018f * size, 0));
        }
    };
}
