/*
 * Builds the playable heroes as one array of figures, filled once when the class is initialised.
 * Each entry gives Star a name, body proportions, a skin and a function that dresses the body
 * through a chain of steps. Within a chain, Stencil regions choose where a surface is dyed, raised
 * or stamped, and mesh callbacks add free parts such as tails, crests and backpacks. The first
 * entry differs: its clothes and its material come from PowerVantor, and two properties give
 * direct access to that hero and its skins.
 */
using static Vantor.Content.FaceMood;
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public static partial class Cast
{
    /// <summary>
    /// Passes on PowerVantor's own array instead of keeping a second list, so a skin is added or
    /// reordered there. The first hero takes its material from element 0, which means the array
    /// must hold at least one skin, and that moving another skin to the front changes how this hero
    /// looks in Heroes. Because Heroes is filled only once, a later change to the array doesn't
    /// reach the figure already built.
    /// </summary>
    public static VantorSkin[] VantorSkins => PowerVantor.Skins;

    /// <summary>
    /// Found by position, not by name: whichever figure stands first in Heroes is returned, so a
    /// hero inserted before Power Vantor would silently take its place. Repeated reads give the
    /// same element, since the array is built only once. An initialiser that runs before Heroes is
    /// assigned must not read this, as the field is still null then.
    /// </summary>
    public static Figure Vantor => Heroes[0];

    /// <summary>
    /// Power Vantor must stay first, because Vantor reads index 0. An exception in any entry fails
    /// the initialisation of the whole class, the bosses included. The order of static fields
    /// across parts of a class isn't defined, so entries shouldn't read Bosses. Stencils can slant
    /// too: Fennec Flint's tail is dyed where y - z is at least 0.66 + 0.33 = 0.99. Its point at z
    /// = -0.38, y = 0.72 gives 1.10 and turns pale, while the one at z = -0.29, y = 0.62 gives 0.91
    /// and stays orange.
    /// </summary>
    public static readonly Figure[] Heroes =
    [
        Star("Power Vantor", Physique.Heroic with { Fists = 1.05f, Head = 1.02f }, Tan,
            PowerVantor.Dress) with { Material = PowerVantor.Skins[0].Material },

        Star("Cinder Belle", Physique.Woman, Fair, k => k.Suit(Satin(0x2b2028)).Shirt(Satin(0xd8341f), SleeveCut.None)
            .OnTorso(t => t.Dye(Shape((0, 0.8f), (0.03f, 0.86f), (0, 0.98f), (-0.03f, 0.86f)), Lit(0xffc53a)))
            .Gloves(Gloss(0xff7a1a), 0.78f).Boots(Gloss(0xd8341f), 0.46f, 0xffc53a).Belt(0xffc53a)
            .Face(Stern, 0xa02a10, 0xe08a10).Spikes(Lit(0xff6a14), 0.12f)
            .Spike(RightForearm, Lit(0xffc53a), 0.02f, new(0.012f, 0.72f, -0.01f), new(0.06f, 0.85f, -0.05f))),

        Star("Sir Bastion", Physique.Brute, Fair, k => k.Suit(0x2c3450).Sweater(Gloss(Steel))
            .OnTorso(t => t.Dye(Middle(0.075f) & Band(0.7f, 1.05f), 0x2858c0)
                .Dye(Shape((-0.04f, 0.84f), (0.04f, 0.84f), (0.028f, 0.95f), (-0.028f, 0.95f)) | Oblong(0, 0.955f, 0.048f, 0.012f)
                    | (Oblong(0.038f, 0.978f, 0.01f, 0.012f) | Oblong(0.005f, 0.978f, 0.005f, 0.012f)).Both, Gold))
            .Skirt(0x2858c0, 0.5f, slit: 0.03f).Belt(Leather).Pauldrons(Gloss(Steel), Gold, 1.18f).Gloves(Gloss(Steel), 0.77f)
            .Boots(Gloss(Steel), 0.4f, Gold)
            .Gear(Head, m => Sculpt.Upright(m, 14, Gloss(Steel), [new(1.09f, 0.08f, 0.1f, -0.085f), new(1.19f, 0.086f, 0.108f, -0.095f),
                new(1.26f, 0.08f, 0.095f, -0.09f), new(1.3f, 0.05f, 0.055f, -0.06f), new(1.315f, 0, 0, 0)])
                .Raise(Band(1.222f, 1.24f), Gloss(Gold), 0.004f)
                .Stamp((Oblong(0, 1.205f, 0.065f, 0.009f) | Oblong(0, 1.16f, 0.008f, 0.04f)).Front, Black))
            .Gear(Head, m => Sculpt.Along(m, 8, 0xd03030, new(0.03f, 1.3f, 0, 0), new(0, 1.35f, 0.02f, 0.035f),
                new(-0.08f, 1.36f, 0.026f, 0.04f), new(-0.17f, 1.24f, 0, 0)))),

        Star("Night Heron", Physique.Slim with { Muscle = 0.8f }, 0x191830, k => k.Suit(0x39386e).Sash(0x191830).Belt(Steel, Steel)
            .Gloves(0x191830, 0.76f).Boots(0x191830, 0.33f, Steel).Glare(0x9ff4ff).Hood(0x4b4a94).Scarf(0x4b4a94, 1.3f)
            .Gear(Head, m => Sculpt.Along(m, 8, Gloss(0xe8dcc0), new(0.06f, 1.165f, 0.034f, 0.026f), new(0.13f, 1.155f, 0.017f, 0.014f),
                new(0.22f, 1.13f, 0, 0)))
            .Cape(0x4b4a94, 0x191830, 0.3f, 0.24f, 0.2f, cape => cape.Dye(Chevron(0.2f, 0.26f, 0.215f, 0.16f), 0xc9cdf0))),

        Star("Rime Duchess", Physique.Woman, Pale, k => k.Suit(Satin(0xeef8ff)).Shirt(Gloss(0x5ab4ec), SleeveCut.None)
            .Skirt(Gloss(0x8fd4f8), 0.47f, 1.45f)
            .Belt(White, 0x2f6bff).Boots(Gloss(0x5ab4ec), 0.3f, White).Gloves(0x5ab4ec, 0.75f).Face(Calm, 0x8aa4c0, 0x2f8be0)
            .LongHair(0xe4eefc, 1.02f)
            .Crown(Lit(0x9fe8ff), 1.275f, 0.055f, 0.11f, 5)
            .Spike(RightArm, Lit(0x9fe8ff), 0.028f, new(0, 1.02f, 0), new(0.08f, 1.14f, 0))
            .Spike(RightArm, Lit(0x9fe8ff), 0.024f, new(0, 1.01f, 0), new(0.11f, 1.05f, 0))),

        Star("Captain Kestrel", Physique.Average with { Muscle = 0.7f }, Fair, k => k.Shirt(White).Trousers(0xc8b48a)
            .Jacket(Satin(0x8a4a24), 0.012f).Boots(Satin(0x4a2a18), 0.3f)
            .Gloves(0x4a2a18).Scarf(0xd83a30, 1.1f).Face(Glad).Moustache(Chestnut).Helmet(0x6b3a1c, 0.008f).Goggles(Gold, 0x8fe0ff, 1.25f)
            .Gear(Chest, Gloss(Steel), m => m.Ball(new(0, 0.94f, -0.11f), new Vector3(0.06f, 0.12f, 0.05f), 10))
            .Fin(Chest, Gloss(0xd83a30), new(0.03f, 0.98f, -0.125f), new(0.2f, 1.12f, -0.15f), new(0.43f, 1.16f, -0.19f),
                new(0.34f, 1.03f, -0.17f))
            .Fin(Chest, Gloss(White), new(0.03f, 0.95f, -0.12f), new(0.35f, 1.02f, -0.165f), new(0.27f, 0.9f, -0.15f),
                new(0.12f, 0.84f, -0.13f))),

        Star("Quiet Reed", Physique.Slim, Tan, k => k.Shirt(0xe8e0c8).Trousers(0x2c3a34, 0.16f).Jacket(0x3f8a52, 0.004f, SleeveCut.Rolled)
            .Skirt(0x3f8a52, 0.4f, 1.15f, 0.05f)
            .Belt(0xc03428, 0xc03428).Boots(0xe8e0c8, 0.18f).Gloves(0xe8e0c8, 0.73f, Tan).Face(Stern).Crop(Black, 0).Kerchief(0xc03428)
            .Gear(Head, 0xdcbc6c, m => m.Revolve(new(0, 1.238f, 0), 16, (0, 0.03f), (0.2f, 0), (0.2f, 0), (0.1f, 0.055f), (0, 0.105f)))
            .Gear(Chest, 0xa8b848, m => m.Rod(new(-0.26f, 0.55f, -0.1f), new(0.27f, 1.26f, -0.1f), 0.012f))),

        Star("Apogee", Physique.Stout with { Belly = 0.01f, Waist = 1.25f }, Brown, k => k.Suit(Satin(White))
            .OnLegs(l => l.Raise(Band(0.32f, 0.4f), 0x7a48d8, 0.006f))
            .Belt(0x7a48d8, Steel).Gloves(0x7a48d8, 0.75f).Boots(0x7a48d8, 0.2f, Steel).Backpack(Satin(Steel))
            .OnTorso(t => t.Raise(Oblong(0, 0.93f, 0.05f, 0.035f).Front, Iron, 0.012f)
                .Stamp(Oval(0.022f, 0.93f, 0.012f, 0.012f).Both.Front, Lit(0x5affc0)))
            .Gear(Head, m => Sculpt.Along(m, 16, Gloss(White), new(0, 1.08f, 0.06f, 0.06f), new(0, 1.14f, 0.11f, 0.112f),
                new(0, 1.22f, 0.12f, 0.122f),
                new(0, 1.3f, 0.078f, 0.08f), new(0, 1.33f, 0, 0)).Raise(Oval(0, 1.195f, 0.095f, 0.06f, 12).Front, Gloss(0x2a1a5c), 0.004f)
                .Stamp(Oval(0.036f, 1.2f, 0.012f, 0.02f).Both.Front, Lit(0x5affc0)))
            .Hoop(Head, Lit(0xffb84a), new(new(0, 1.27f, 0), Quaternion.Euler(-8, 0, 16)), 0.18f, 0.009f)),

        Star("Marshal Dusk", Physique.Average with { Muscle = 0.6f, Jaw = 1.12f }, Tan, k => k.Shirt(0xe0c898).Trousers(Denim)
            .Belt(Leather, Gold).Boots(Satin(Leather), 0.24f)
            .Jacket(0xa8562c, 0.04f).Skirt(0xa8562c, 0.27f, 1.2f, 0.13f).Gloves(0xd8b070, 0.7f).Scarf(0x7a2a78)
            .Gear(Chest, Gloss(Gold), m => m.Ball(new(-0.085f, 0.95f, 0.09f), new Vector3(0.02f, 0.02f, 0.008f), 6))
            .Face(Stern, Grey).Moustache(Grey).Crop(Grey, 0).Hat(0x4a3226, Gold, 0.175f, 0.095f)),

        Star("Southpaw Sam", Physique.Heroic with { Chest = 1.25f, Arms = 1.3f, Shoulders = 0.195f }, Dark, k => k.Sinews(0x4e2c1c)
            .Trousers(Gloss(0x1f9c58), 0.46f)
            .OnLegs(l => l.Dye(Band(0.455f, 0.49f), White)).Boots(White, 0.24f, 0x1f9c58)
            .OnTorso(t => t.Raise(Band(0.725f, 0.785f), Black, 0.008f).Raise(Oval(0, 0.757f, 0.055f, 0.045f).Front, Gloss(Gold), 0.008f))
            .Gloves(White, 0.7f).Pair(RightHand, Gloss(0xe02828), m => m.Ball(new(0, 0.575f, 0), new Vector3(0.066f, 0.082f, 0.07f))
                .Ball(new(-0.02f, 0.59f, 0.058f), 0.03f, 8))
            .Face(Stern, Black, nose: 1.25f).Crop(Black, 0.03f).Headband(0xe02828)),

        Star("Fennec Flint", Physique.Woman with { Bust = 0.018f }, Tan, k => k.Suit(Satin(0xe8943a))
            .OnTorso(t => t.Dye(Oval(0, 0.92f, 0.06f, 0.17f).Front, 0xfff0d8))
            .Gloves(0x4a2c20, 0.77f).Boots(0x4a2c20, 0.3f, 0xfff0d8).Belt(0x4a2c20).Scarf(0x2aa8a0).Face(Glad, iris: 0x2a9860)
            .Helmet(0xe8943a, 0.008f)
            .Horns(0xe8943a, 0.046f, new(0.04f, 1.25f, -0.01f), new(0.085f, 1.32f, -0.01f), new(0.14f, 1.42f, -0.01f))
            .Horns(0xfff0d8, 0.026f, new(0.05f, 1.27f, 0.016f), new(0.085f, 1.32f, 0.008f), new(0.125f, 1.39f, 0))
            .Gear(Hips, m => Sculpt.Along(m, 10, 0xe8943a, new(-0.05f, 0.71f, 0.015f, 0.015f), new(-0.16f, 0.62f, 0.045f, 0.045f),
                new(-0.29f, 0.62f, 0.066f, 0.066f),
                new(-0.38f, 0.72f, 0.04f, 0.04f), new(-0.4f, 0.81f, 0, 0)).Dye(Past(new(0, 0.66f, -0.33f), new(0, 1, -1)), 0xfff0d8))),

        Star("Tide Warden", Physique.Heroic with { Chest = 1.08f }, 0x7fd0d8, k => k.Suit(Gloss(0x1c4fb8)).Stripes(Gloss(0x2f86e0))
            .Belt(0xff7a68, White)
            .Gloves(Gloss(0xff7a68), 0.74f).Boots(Gloss(0xff7a68), 0.22f).Eyes(Stern, 0xffd040).Nose().Mouth(Stern)
            .Helmet(Gloss(0x1c4fb8), 0.007f)
            .Fin(Head, Gloss(0xff7a68), new(0, 1.22f, -0.02f), new(0, 1.27f, 0.075f), new(0, 1.41f, 0), new(0, 1.34f, -0.03f),
                new(0, 1.39f, -0.12f), new(0, 1.3f, -0.1f), new(0, 1.28f, -0.2f), new(0, 1.15f, -0.08f))
            .Fin(Head, Gloss(0xff7a68), new(0.07f, 1.19f, 0.01f), new(0.14f, 1.27f, -0.03f), new(0.15f, 1.19f, -0.04f),
                new(0.12f, 1.13f, -0.03f))
            .Fin(RightForearm, Gloss(0xff7a68), new(0.02f, 0.67f, 0), new(0.03f, 0.77f, 0), new(0.12f, 0.85f, -0.04f))
            .Fin(RightShin, Gloss(0xff7a68), new(0.02f, 0.1f, -0.01f), new(0.04f, 0.24f, -0.01f), new(0.13f, 0.32f, -0.07f))),

        Star("Madam Rune", Physique.Woman, Brown, k => k.Tights(0x2a1838).Shirt(0x8a2a88, SleeveCut.Long)
            .Skirt(0x8a2a88, 0.24f, 1.25f, 0.07f).Belt(Gold, 0x5affc0)
            .Boots(Satin(0x2a1838), 0.24f, Gold).Gloves(Gold, 0.72f, Brown).Face(Calm, White, 0x30c890).LongHair(White, 1.08f)
            .Hat(0x3a2058, Gold, 0.165f, 0.05f)
            .Gear(Head, 0x3a2058, m => m.Tube(10, (new(0, 1.275f, 0), 0.078f), (new(0, 1.36f, -0.01f), 0.045f),
                (new(0.01f, 1.43f, -0.04f), 0.022f), (new(0.05f, 1.46f, -0.1f), 0)))
            .Cape(0x3a2058, Gold, 0.8f, 0.19f, 0.03f)),

        Star("Bassline", Physique.Slim, Dark, k => k.Shirt(Black).Trousers(0x22b8d8).Shoes(White, 0xf03c98)
            .Jacket(Gloss(0xf03c98), 0.035f, SleeveCut.Rolled).Gloves(White, 0.66f)
            .Nose(1.2f).Mouth(Glad).Spectacles(Gold, 0x22e8ff).Curls(Black)
            .Pair(Head, Gloss(0xd8f030), m => m.Rod(new(0.06f, 1.19f, 0), new(0.112f, 1.19f, 0), 0.042f, 0.034f, 10))
            .Gear(Chest, Satin(Iron), m => m.Box(new(0, 1, -0.14f), new(0.46f, 0.2f, 0.11f), 0.02f))
            .Pair(Chest, Lit(0xd8f030), m => m.Ball(new(0.14f, 1, -0.195f), new Vector3(0.07f, 0.07f, 0.014f), 10)
                .Ball(new(0.17f, 1.04f, -0.085f), new Vector3(0.04f, 0.04f, 0.01f), 8))),

        Star("Noon Regent", Physique.Heroic, Brown, k => k.Suit(Satin(White))
            .OnTorso(t => t.Raise(Oval(0, 1.06f, 0.15f, 0.125f, 12) & Below(1.085f), Gloss(Gold), 0.008f))
            .Skirt(White, 0.48f, 1.05f).Belt(0xd83a30, Gold).Gloves(Gloss(Gold), 0.77f).Boots(Gloss(Gold), 0.32f, 0xd83a30)
            .Face(Calm, White, 0xe0a020).Beard(White).Helmet(Gloss(Gold), 0.008f).Cape(0xd83a30, Gold, 0.36f, 0.2f, 0)
            .Hoop(Chest, Lit(0xffd040), new(new(0, 1.22f, -0.135f), Quaternion.Euler(90, 0, 0)), 0.15f, 0.013f)
            .Pair(Chest, Lit(0xffd040), m =>
            {
                // Five rays, at 0, 25, 50, 75 and 100 degrees; the limit is included, so 100 is
                // drawn too. The angles keep to x >= 0, as the other points given to Pair do. The
                // angle is a whole number, so the steps are exact and no ray is lost to rounding.
                for (var angle = 0; angle <= 100; angle += 25)
                {
                    // Sine goes to x and cosine to y, so 0 degrees points straight up and larger
                    // angles lean outward. At 90 the ray is level, and at 100 it dips a little,
                    // with y at about -0.17. The length is 1, so the factors in the next step are
                    // plain distances from the centre, and z = 0 keeps the rays in one upright
                    // plane.
                    var ray = new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0);
                    // The centre and the distance of 0.15 repeat those of the hoop above, so that
                    // each ray grows out of the ring; change them in both places or the rays come
                    // loose. Each ray is 0.1 long and narrows from 0.02 to a point: the one at 0
                    // degrees runs from y = 1.37 to y = 1.47. With z at -0.135 the halo stands
                    // behind the body.
                    m.Tube(4, (new Vector3(0, 1.22f, -0.135f) + ray * 0.15f, 0.02f), (new Vector3(0, 1.22f, -0.135f) + ray * 0.25f, 0));
                }
            })),
    ];
}
