/*
 * Builds the animal-like bosses that the Bosses array of this class gathers. Each one is a
 * property that calls Star again on every read, so the lasting instances are those the array
 * keeps. Star receives a name, body proportions, a skin and a function that chains clothes and
 * body parts. Marks on a surface are chosen with Stencil regions, in which positive z is the
 * front, and extra parts come from mesh callbacks. Shag makes such a callback for the sloth's fur.
 */
using static Vantor.Content.FaceMood;
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public static partial class Cast
{
    /// <summary>
    /// Aggregate passes the abdomen from one Dye to the next, giving four stripes. Stripe i covers
    /// z from -0.145 - 0.08i to -0.12 - 0.08i, so the last runs from -0.385 to -0.36 and still
    /// falls short of the end at -0.47.
    /// </summary>
    private static Figure Termite =>
        Star("Termite", Physique.Slim with
        {
            Waist = 0.7f,
            Chest = 1.1f,
            Shoulders = 0.17f,
            Arms = 0.8f,
            Legs = 0.75f,
            Head = 1.6f,
            Jaw = 0.8f
        }, Gloss(0xc8601c), k => k
            .Suit(Gloss(0xe0b878)).Stripes(Gloss(0x9a5a28)).Gloves(Gloss(0x5a2a14), 0.78f).Boots(Gloss(0x5a2a14), 0.3f)
            .Pauldrons(Gloss(0xc8601c), 0x5a2a14, 1.35f)
            .Pair(Head, Gloss(0x1a1014), m => m.Ball(new(0.046f, 1.205f, 0.052f), new Vector3(0.028f, 0.033f, 0.028f), 10))
            .Horns(Gloss(0x3a1a10), 0.018f, new(0.03f, 1.14f, 0.05f), new(0.062f, 1.115f, 0.1f), new(0.045f, 1.085f, 0.145f),
                new(0.006f, 1.07f, 0.16f))
            .Horns(0x5a2a14, 0.008f, new(0.02f, 1.26f, 0.04f), new(0.04f, 1.34f, 0.06f), new(0.09f, 1.38f, 0.09f),
                new(0.15f, 1.35f, 0.12f))
            .Pair(Spine, Gloss(0x5a2a14), m => m.Tube(6, (new(0.06f, 0.86f, -0.04f), 0.02f), (new(0.27f, 0.88f, -0.08f), 0.016f),
                (new(0.33f, 0.74f, 0.03f), 0.012f), (new(0.3f, 0.68f, 0.1f), 0)))
            .Gear(Hips, m => Enumerable.Range(0, 4).Aggregate(
                Sculpt.Along(m, 12, Gloss(0xf0d8a0), new(-0.03f, 0.72f, 0.05f, 0.05f), new(-0.16f, 0.66f, 0.13f, 0.11f),
                    new(-0.33f, 0.56f, 0.12f, 0.1f), new(-0.47f, 0.44f, 0, 0)),
                (abdomen, i) => abdomen.Dye(Behind(-0.12f - i * 0.08f) & Ahead(-0.145f - i * 0.08f), 0x9a5a28))));

    /// <summary>
    /// The eye oval reaches up to 1.209 but Below(1.202) slices its top off, which gives a
    /// half-shut look. Both comes before Front, so the mirrored piece also gets the z &gt;= 0 plane
    /// and nothing is stamped on the back of the head.
    /// </summary>
    private static Figure Sloth =>
        Star("Sloth", Physique.Stout with
        {
            Arms = 1.4f,
            Shoulders = 0.215f,
            Waist = 1.6f,
            Hips = 1.3f,
            Legs = 1.3f,
            Neck = 2,
            Head = 1.4f,
            Jaw = 1.25f,
            Belly = 0.06f
        }, 0x8a6c4a, k => k
            .OnTorso(t => t.Dye(Oval(0, 0.84f, 0.105f, 0.15f, 12).Front, 0xc4a878))
            .OnHead(h => h.Dye(Oval(0, 1.18f, 0.064f, 0.056f, 12).Front, 0xeadcb8)
                .Stamp(Stroke(0.026f, (0.02f, 1.204f), (0.066f, 1.182f)).Both.Front, 0x3a281c)
                .Stamp((Oval(0.031f, 1.2f, 0.011f, 0.009f) & Below(1.202f)).Both.Front, Lit(0xffc860)))
            .Mouth(Glad).Gear(Head, Gloss(Black), m => m.Ball(new(0, 1.17f, 0.08f), new Vector3(0.018f, 0.012f, 0.014f), 8))
            .Gear(Chest, 0x6f7a44, Shag(1.05f, 0.14f, 0.1f, 12)).Gear(Hips, 0x75593c, Shag(0.73f, 0.15f, 0.11f, 12))
            .Pair(RightArm, 0x75593c, Shag(0.99f, 0.035f, 0.035f, 6)).Pair(RightForearm, 0x75593c, Shag(0.8f, 0.025f, 0.025f, 6))
            .Pair(RightHand, Gloss(Ivory), m =>
            {
                // Runs for z = -0.03, 0 and 0.03; the limit of 0.04 sits between steps, so float
                // rounding can't change the count. The growing factors on z fan the claws out: an
                // outer one starts at 0.03 and ends at 0.048.
                for (var z = -0.03f; z < 0.04f; z += 0.03f)
                    m.Tube(5, (new(0.005f, 0.58f, z), 0.015f), (new(0.02f, 0.48f, z * 1.4f), 0.014f), (new(0, 0.4f, z * 1.6f), 0.009f),
                        (new(-0.04f, 0.35f, z * 1.6f), 0));
            }));

    /// <summary>
    /// Belly plates are 0.04 high and 0.046 apart, which leaves 0.006 of skin between them. The eye
    /// is three nested balls whose fronts reach z = 0.068, 0.072 and 0.074, so each shows through
    /// the one before; move or resize them together.
    /// </summary>
    private static Figure Alligator =>
        Star("Alligator", Physique.Brute with { Neck = 1.9f, Head = 1.2f, Belly = 0.02f }, Satin(0x3f7a3a), k => k
            .OnTorso(t => Enumerable.Range(0, 6)
                .Aggregate(t, (belly, i) => belly.Raise(Oblong(0, 0.79f + i * 0.046f, 0.07f + i * 0.008f, 0.02f).Front, 0xdcd490, 0.004f)))
            .Trousers(0x6a4a34, 0.4f).Belt(Black, Steel).Gloves(Iron, 0.7f, 0x3f7a3a)
            .Gear(Head, m => Sculpt.Along(m, 10, Satin(0x3f7a3a), new(0, 1.205f, 0.07f, 0.055f, 0.3f),
                new(0.11f, 1.19f, 0.056f, 0.028f, 0.4f), new(0.25f, 1.19f, 0.048f, 0.024f, 0.4f), new(0.285f, 1.19f, 0, 0)))
            .Gear(Head, m => Sculpt.Along(m, 10, 0xdcd490, new(0, 1.145f, 0.066f, 0.04f, 0.3f), new(0.11f, 1.13f, 0.05f, 0.018f, 0.4f),
                new(0.23f, 1.11f, 0.042f, 0.014f, 0.4f), new(0.26f, 1.105f, 0, 0)))
            .Trinkets(Head, White, m =>
            {
                // Seven teeth, at z = 0.08 to 0.26. The x position shrinks from about 0.046 to
                // 0.034 on the way, to follow the narrowing snout.
                for (var z = 0.08f; z < 0.27f; z += 0.03f)
                    m.Tube(4, (new(0.052f - z * 0.07f, 1.176f, z), 0.009f), (new(0.054f - z * 0.07f, 1.138f, z), 0));
            })
            .Pair(Head, 0x3f7a3a, m => m.Ball(new(0.042f, 1.262f, 0.04f), 0.028f, 8))
            .Trinkets(Head, Lit(0xffd020), m => m.Ball(new(0.047f, 1.262f, 0.055f), 0.017f, 8))
            .Trinkets(Head, Black, m => m.Ball(new(0.05f, 1.262f, 0.066f), new Vector3(0.004f, 0.012f, 0.008f), 6)
                .Ball(new(0.02f, 1.211f, 0.25f), 0.008f, 6))
            .Pair(Chest, 0x28502a, m =>
            {
                // Four spines, at y = 0.86, 0.93, 1.00 and 1.07, each with its tip 0.03 higher and
                // 0.11 further back than its base.
                for (var y = 0.86f; y < 1.08f; y += 0.07f) m.Tube(4, (new(0.05f, y, -0.08f), 0.04f), (new(0.06f, y + 0.03f, -0.19f), 0));
            })
            .Gear(Hips, m => Sculpt.Along(m, 10, Satin(0x3f7a3a), new(-0.02f, 0.72f, 0.08f, 0.08f), new(-0.2f, 0.52f, 0.075f, 0.08f),
                new(-0.38f, 0.3f, 0.05f, 0.055f), new(-0.68f, 0.22f, 0, 0))));

    /// <summary>
    /// The snout rod ends at z = 0.118, and the nostrils reach 0.117 + 0.004 = 0.121, so they stay
    /// visible in front of it.
    /// </summary>
    private static Figure Grunt =>
        Star("Grunt", Physique.Brute with { Belly = 0.05f, Waist = 1.5f, Head = 1.25f, Jaw = 1.35f, Fists = 1.2f }, 0xd8907c, k => k
            .Shirt(0x5c6838, SleeveCut.None).Trousers(0x7a7048).Boots(Black, 0.2f).Belt(Leather, Steel).Sash(Leather, 0.05f)
            .Gloves(Black, 0.7f, 0xd8907c)
            .Eyes(Fierce, 0xa02010).Brows(Fierce, Black).Mouth(Stern).HardHat(0x4c5830)
            .Gear(Head, 0xe8a098, m => m.Rod(new(0, 1.172f, 0.06f), new(0, 1.172f, 0.118f), 0.026f, 0.03f, 10))
            .Trinkets(Head, 0x5a2624, m => m.Ball(new(0.012f, 1.172f, 0.117f), new Vector3(0.007f, 0.011f, 0.004f), 6))
            .Horns(Ivory, 0.014f, new(0.035f, 1.13f, 0.06f), new(0.062f, 1.14f, 0.095f), new(0.075f, 1.205f, 0.105f))
            .Horns(0xd8907c, 0.026f, new(0.065f, 1.21f, -0.01f), new(0.115f, 1.215f, 0), new(0.15f, 1.17f, 0.02f))
            .Gear(Chest, Gloss(Gold), m =>
            {
                // Five rods step up the chest by (0.034, 0.028), while each one runs along (0.036,
                // -0.04), nearly square to that line. Changing one slope without the other would
                // skew the row.
                for (var i = -2; i <= 2; i++)
                    m.Rod(new(0.02f + i * 0.034f - 0.018f, 0.955f + i * 0.028f + 0.02f, 0.142f),
                        new(0.02f + i * 0.034f + 0.018f, 0.955f + i * 0.028f - 0.02f, 0.146f), 0.011f, 0.007f, 6);
            }));

    /// <summary>
    /// The tights are dyed back to the skin colour below 0.38, so the skin value is repeated there,
    /// on the gloves, snout and tail; change them together. The tail's last point goes back from z
    /// = -0.56 to -0.5 while still rising, which curls the tip.
    /// </summary>
    private static Figure Reptilian =>
        Star("Reptilian", Physique.Slim with { Muscle = 1, Waist = 0.75f, Head = 1.15f, Jaw = 0.85f }, Gloss(0x1fb890), k => k
            .Shirt(Gloss(0x2a2e38), SleeveCut.None).Tights(Gloss(0x2a2e38)).OnLegs(l => l.Dye(Below(0.38f), Gloss(0x1fb890)))
            .Belt(Steel, 0xff7020)
            .Pauldrons(Gloss(Steel), 0xff7020, 1.15f).Gloves(Gloss(Steel), 0.74f, 0x1fb890).Glare(0xffe030, 1.25f)
            .Gear(Head, m => Sculpt.Along(m, 10, Gloss(0x1fb890), new(0.02f, 1.155f, 0.055f, 0.045f), new(0.1f, 1.15f, 0.038f, 0.028f),
                new(0.145f, 1.145f, 0, 0)).Dye(Band(1.138f, 1.143f), Black))
            .Trinkets(Head, 0xe83058,
                m => m.Tube(4, (new(0, 1.14f, 0.13f), 0.005f), (new(0.002f, 1.115f, 0.18f), 0.005f), (new(0.018f, 1.11f, 0.215f), 0)))
            .Fin(Head, 0xff7020, new(0, 1.18f, -0.035f), new(0, 1.39f, -0.06f), new(0.06f, 1.32f, -0.05f), new(0.15f, 1.34f, -0.04f),
                new(0.15f, 1.25f, -0.04f),
                new(0.23f, 1.2f, -0.03f), new(0.15f, 1.15f, -0.03f), new(0.16f, 1.07f, -0.02f), new(0.04f, 1.09f, -0.025f))
            .Gear(Hips, m => Sculpt.Along(m, 8, Gloss(0x1fb890), new(-0.03f, 0.7f, 0.04f, 0.04f), new(-0.2f, 0.5f, 0.034f, 0.034f),
                new(-0.42f, 0.42f, 0.022f, 0.022f),
                new(-0.56f, 0.56f, 0.013f, 0.013f), new(-0.5f, 0.7f, 0, 0))));

    // Locks of fur that hang from a ring.
    private static Action<MeshBuilder> Shag(float y, float halfWidth, float halfDepth, int locks) => mesh =>
    {
        // Detail scales the number of locks, and the angle below divides by it too, so they still
        // go right round: 12 locks at a Detail of 0.5 become 6, set 60 degrees apart. At zero the
        // loop doesn't run, so that division is never reached.
        for (var i = 0; i < locks * mesh.Detail; i++)
        {
            // A unit direction; lock 0 points to the front.
            var outward = Quaternion.Yaw(360f * i / locks / mesh.Detail) * Vector3.Forward;
            // The product is taken per component, which turns the circle into an ellipse: the
            // front root lies halfDepth out, a side root halfWidth.
            var root = outward * new Vector3(halfWidth, 0, halfDepth) + Vector3.Up * y;
            // Zero radius closes both ends. Odd locks hang 0.17 below the root and even ones 0.13,
            // so the fringe looks ragged.
            mesh.Tube(5, (root - outward * 0.02f + Vector3.Up * 0.04f, 0), (root, 0.038f),
                (root + outward * 0.055f + Vector3.Down * (0.13f + i % 2 * 0.04f), 0));
        }
    };
}
