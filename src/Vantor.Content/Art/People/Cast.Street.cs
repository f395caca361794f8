/*
 * Builds the people of the street, from criminals to passers-by, police, a doctor and a worker, as
 * figures held in static fields. Each entry hands Person a build, a skin colour and a function
 * that dresses the bare body through a chain of FigureKit calls. The order of a chain matters,
 * because a later call colours over what an earlier one left. Person gives them all the crowd's
 * fineness rather than a hero's. Cast.Everyone takes the thugs, toughs and gunman by way of
 * Criminals, and names the pedestrians, police, doctor and worker itself.
 */
using static Vantor.Content.FaceMood;
using static Vantor.Content.Human;
using static Vantor.Content.Stencil;

namespace Vantor.Content;

public static partial class Cast
{
    // Every criminal wears some of this, so that they are known in a crowd.
    private const int GangRed = 0xe0282c;

    /// <summary>
    /// Where a glove is given a third colour it is the wearer's own skin, as with the Punk's Pale,
    /// so the fingers look bare; change both together. The white line on the Mugger's trousers must
    /// follow Trousers, which would otherwise colour over it. It starts at 0.09, just above the hem
    /// at 0.08, and is 0.016 wide.
    /// </summary>
    public static readonly Figure[] Thugs =
    [
        Person("Hoodlum", Physique.Slim, Fair, k => k.Trousers(Black).Shoes(White, GangRed).Sweater(GangRed).Face(Fierce).Crop(Black, 0)
            .Hood(GangRed)),
        Person("Burglar", Physique.Average, Pale, k => k.Shirt(White, SleeveCut.Long).Stripes(Black).Trousers(Black).Shoes(Black)
            .Belt(GangRed).Gloves(Black)
            .EyeMask(Black).Eyes(Stern, Chestnut).Nose(1.3f).Mouth(Fierce).Ears().Beanie(GangRed)),
        Person("Punk", Physique.Slim with { Muscle = 0.7f }, Pale, k => k.Shirt(GangRed, SleeveCut.None).Trousers(0x5a2a80)
            .Boots(Black, 0.22f).Belt(Black, Steel)
            .Jacket(Satin(Black), 0.04f, SleeveCut.None, 0.79f).Gloves(Black, 0.69f, Pale).Face(Fierce).Mohawk(0x58e030)),
        Person("Bandit", Physique.Woman, Tan, k => k.Shirt(Black, SleeveCut.None).Tights(0x30303c).Boots(Satin(Black), 0.32f).Belt(Steel)
            .Jacket(Satin(GangRed), 0.03f, SleeveCut.Rolled, 0.8f)
            .Gloves(Black).Eyes(Fierce, Chestnut).Brows(Fierce, Black).Ponytail(Black, 0.24f).Kerchief(GangRed)),
        Person("Mugger", Physique.Average with { Muscle = 0.8f, Arms = 1.1f }, Brown, k => k.Shirt(White, SleeveCut.None).Trousers(GangRed)
            .Shoes(White)
            .OnLegs(l => l.Dye(RightOf(0) & Ahead(-0.008f) & Behind(0.008f) & Above(0.09f), White)).Face(Fierce, Black).Crop(Black, 0)
            .Cap(Black, backward: true).Scarf(Gloss(Gold), 0.8f)),
    ];

    /// <summary>
    /// The two dark bands on the Bruiser's arms lie between 0.89 and 0.93, on the upper arm between
    /// elbow (0.815) and shoulder (1.015). They show because his shirt has no sleeves; even a short
    /// one would reach down to 0.905 and hide the upper band.
    /// </summary>
    public static readonly Figure[] Toughs =
    [
        Person("Bruiser", Physique.Brute, Fair, k => k.Shirt(GangRed, SleeveCut.None).Trousers(0x30343c).Boots(Black, 0.18f)
            .Belt(Black, Steel).Gloves(Black, 0.72f, Fair)
            .OnArms(a => a.Dye(Band(0.89f, 0.905f) | Band(0.92f, 0.93f), 0x2c4060)).Face(Fierce, Ginger, nose: 1.4f)
            .Beard(Ginger, 0.012f)),
        Person("Wrecker", Physique.Brute with { Belly = 0.06f, Waist = 1.6f }, Dark, k => k.Shirt(Black).Trousers(0x50483c)
            .Boots(Iron, 0.24f).KneePads(Gloss(GangRed)).Sash(Leather).Belt(Leather, Steel)
            .Pauldrons(Gloss(GangRed), Iron).Spike(RightArm, Gloss(Steel), 0.022f, new(0.03f, 1.07f, 0), new(0.08f, 1.16f, 0))
            .Gloves(Iron, 0.75f)
            .Eyes(Fierce, Black).Brows(Fierce, Black).Helmet(Gloss(Iron)).Kerchief(GangRed)),
    ];

    /// <summary>
    /// The long coat is a Jacket and a Skirt of one colour, which must be changed together. The
    /// jacket ends at 0.715 and the skirt begins at 0.765, so they overlap and leave no gap. Eyes
    /// and Brows are not called, since the black lenses cover the eyes.
    /// </summary>
    public static readonly Figure Gunman = Person("Gunman", Physique.Average with { Jaw = 1.1f }, Tan, k => k.Shirt(GangRed).Tie(Black)
        .Trousers(0x2a2a34).Shoes(Black)
        .Jacket(0x34323e, 0.025f).Skirt(0x34323e, 0.33f, 1.05f, 0.08f).Gloves(Black).Nose(1.2f).Mouth(Stern).Ears()
        .Spectacles(Black, Black).Crop(Black, 0).Hat(0x24222c, GangRed));

    /// <summary>
    /// Wears the gang's red in the kerchief, yet is not part of Criminals, so code that goes
    /// through that array does not meet this figure.
    /// </summary>
    public static readonly Figure Poacher = Person("Poacher", Physique.Average with { Jaw = 1.15f }, Fair,
        k => k.Shirt(0xb8a070, SleeveCut.Rolled)
        .Trousers(0x5c6040).Boots(Leather, 0.24f).Sash(Leather).Belt(Leather, Steel).Eyes(Fierce, Black).Brows(Fierce, Black).Ears()
        .Crop(Black, 0).Kerchief(GangRed).Hat(0x8a7448, Leather, 0.15f));

    /// <summary>
    /// Must stay below Thugs, Toughs and Gunman. Static fields are initialised in the order they
    /// are written, so higher up it would read them while they are still null.
    /// </summary>
    public static readonly Figure[] Criminals = [.. Thugs, .. Toughs, Gunman];

    /// <summary>
    /// None of these wears GangRed, and a new one should not either, or the colour would no longer
    /// tell criminals apart. The Jogger's bare calves are tights dyed over in Tan below 0.24, so
    /// that colour has to match the skin passed to Person, and Shoes has to come afterwards. The
    /// Tourist's trousers stop at 0.4, above the knee at 0.36, which makes them shorts.
    /// </summary>
    public static readonly Figure[] Pedestrians =
    [
        Person("Clerk", Physique.Average, Fair, k => k.Shirt(White).Tie(0x8a4a48).Trousers(0x59616f).Shoes(Black).Jacket(0x59616f, 0.008f)
            .Face(Calm).Quiff(Chestnut)),
        Person("Shopper", Physique.Woman, Pale, k => k.Shirt(0xc99a92).Skirt(0xc99a92, 0.4f, 1.15f).Belt(White).Shoes(0x7a5548)
            .Face(Glad, 0x8a6a30, 0x4a7aa8).LongHair(Blond, 1.06f)),
        Person("Student", Physique.Slim, Brown, k => k.Shirt(0xc8b26a).Trousers(Denim).Shoes(White, Grey).Backpack(0x5f7a68)
            .Face(Glad, Black).Curls(Black)),
        Person("Manager", Physique.Woman, Dark, k => k.Shirt(White).Tights(0x4a3a38).Skirt(0x6c6480, 0.44f, 0.92f).Jacket(0x6c6480, 0.015f)
            .Shoes(Black).Face(Calm, Black).Bun(Black)),
        Person("Grocer", Physique.Stout, Tan, k => k.Shirt(0xa9bcc4, SleeveCut.Rolled).Trousers(0x6e5c48).Belt(Leather).Shoes(Leather)
            .Face(Glad, Black, nose: 1.3f).Moustache(Black).Balding(0x3a3230)),
        Person("Jogger", Physique.Woman with { Bust = 0.02f }, Tan, k => k.Shirt(0x7fb0a4, SleeveCut.None).Tights(0x474c5c)
            .OnLegs(l => l.Dye(Below(0.24f), Tan)).Shoes(White, 0x7fb0a4)
            .Face(Calm).Ponytail(Chestnut)),
        Person("Pensioner", Physique.Average with { Belly = 0.02f, Waist = 1.2f, Muscle = 0 }, Pale, k => k.Shirt(0xd8d0bc)
            .Trousers(0x77736a).Shoes(Leather).Jacket(0x9a8262, 0.02f, hem: 0.69f)
            .Face(Calm, White, nose: 1.25f).Beard(White, 0.005f).Balding(White).Hat(0x6e6658, 0x45403a, 0.115f, 0.06f)),
        Person("Tourist", Physique.Average with { Waist = 1.2f }, Fair, k => k.Shirt(0xe4ddcc).Stripes(0x7c9ab8).Trousers(0xb3a582, 0.4f)
            .Shoes(0x8a7a62, White)
            .Nose().Mouth(Glad).Ears().Spectacles(Black, 0x30384a).Crop(Ginger, 0).Cap(0x7c9ab8)),
        Person("Grandmother", Physique.Woman with { Waist = 1.2f, Hips = 1.12f, Chest = 0.95f, Shoulders = 0.16f, Arms = 0.9f, Jaw = 1 },
            Fair, k => k.Shirt(0xe0d6c4).Tights(0xb8a290)
            .Skirt(0x6f7f66, 0.26f).Jacket(0xa98ca4, 0.02f).Shoes(Leather).Face(Glad, Grey).Spectacles(0x7a5548).Bun(0xd4d2d6)),
        Person("Artist", Physique.Woman with { Bust = 0.016f }, Pale, k => k.Trousers(Denim).Boots(0x7a5548, 0.17f).Sweater(0xb9805a)
            .Scarf(0xdfd5bd, 1.35f)
            .Face(Calm, Ginger, 0x4a8a58).LongHair(Ginger, 1.13f)),
    ];

    /// <summary>
    /// The dark patches on the chest are mirrored and kept to the front, while those on the
    /// shoulders have no Front and so run over the back too. The gold badge is not mirrored: at x
    /// -0.07 it sits on the left breast alone. All of them are drawn after Shirt, which would
    /// colour over them.
    /// </summary>
    public static readonly Figure Police =
        Person("Police officer", Physique.Average with { Chest = 1.08f, Shoulders = 0.175f, Muscle = 0.6f }, Brown, k => k
        .Shirt(0x6f9fe0).Tie(0x1c2848).Trousers(0x1c2848).Shoes(Black).Belt(Black, Steel)
        .OnTorso(t => t.Dye(Oblong(0.07f, 0.935f, 0.026f, 0.008f).Both.Front | (Above(1.05f) & RightOf(0.07f)).Both, 0x1c2848)
            .Stamp(Oval(-0.07f, 0.975f, 0.016f, 0.02f, 6).Front, Gloss(Gold)))
        .Trinkets(Hips, Black, m => m.Box(new(0.11f, 0.73f, 0.04f), new(0.035f, 0.07f, 0.04f), 0.008f)).Face(Stern, Black).Moustache(Black)
        .Crop(Black, 0).PeakedCap(0x1c2848, Gold));

    /// <summary>
    /// A white Jacket and Skirt together make the long coat, open below by the slit of 0.07. The
    /// tube round the neck ends at height 0.94, just where the steel ball begins: its centre is at
    /// 0.925 and its radius 0.015. Move one and the other must follow.
    /// </summary>
    public static readonly Figure Doctor = Person("Doctor", Physique.Average, Fair, k => k.Shirt(0x4fb8b0).Trousers(0x4fb8b0).Shoes(White)
        .Jacket(White, 0.03f).Skirt(White, 0.42f, 1, 0.07f)
        .Trinkets(Chest, Iron, m => m.Tube(4, (new(0.02f, 1.09f, -0.05f), 0.006f), (new(0.055f, 1.08f, 0.01f), 0.006f),
            (new(0.05f, 1.02f, 0.084f), 0.006f), (new(0, 0.94f, 0.097f), 0.006f)))
        .Gear(Chest, Gloss(Steel), m => m.Ball(new(0, 0.925f, 0.094f), 0.015f, 6)).Face(Calm).Spectacles(Iron).Quiff(0x4a4440));

    /// <summary>
    /// The sleeveless jacket is open by 0.012 on each side, and the shining bands start at 0.014,
    /// so they stay on its cloth and off the shirt. Both applies to RightOf alone; the bands
    /// already run all the way round. They must come after Jacket, whose own colour would cover
    /// them.
    /// </summary>
    public static readonly Figure Worker = Person("Worker", Physique.Stout with { Belly = 0.015f, Waist = 1.25f }, Tan,
        k => k.Shirt(0x8a96a4, SleeveCut.Rolled).Trousers(Denim).Boots(0xa8783c, 0.15f)
        .Jacket(0xff7a1a, 0.012f, SleeveCut.None)
        .OnTorso(t => t.Dye((Band(0.8f, 0.82f) | Band(0.86f, 0.88f)) & RightOf(0.014f).Both, Lit(0xeef0d8))).Gloves(0xd8c080)
        .Face(Calm).Beard(Chestnut, 0.003f).Crop(Chestnut, 0).HardHat(0xffd020));
}
