/*
 * Lists what the shop offers as three static arrays of ShopItem, filled when ShopStock is
 * initialised. Skins and playable heroes go through Outfit, which gives them the same idle pose
 * and camera, while Power builds its own picture from a move frozen at a chosen second. An item
 * carries a Dress function that puts the figure on a node, and its portrait calls the same kind of
 * function on its own root. Numbers start at 1 and double as positions in the cast's lists, so the
 * order of the entries there matters here.
 */
namespace Vantor.Content;

/// <summary>
/// The member names are written into ShopItem.Id, so renaming one changes the ids of its items.
/// </summary>
public enum ShopKind
{
    Skin,
    Power,
    Playable,
}

/// <summary>Something that the shop sells. Its number counts from 1 within its kind, and a price of 0 marks a starter item.</summary>
public sealed record ShopItem(ShopKind Kind, int Number, string Name, int Price, Colour Colour, string Blurb, Func<Node, Rig> Dress,
    Portrait Picture)
{
    /// <summary>
    /// Stays empty for skins and playable heroes; Power fills it with the moves that the power
    /// gives and their keys.
    /// </summary>
    public (string Text, Key[] Keys)[] Keys { get; init; } = [];

    /// <summary>
    /// The first skin gives "Skin_1". The kind is part of the text because numbers repeat from one
    /// kind to the next.
    /// </summary>
    public string Id => $"{Kind}_{Number}";

    /// <summary>
    /// Exactly one of the three is true for a kind that the enum declares.
    /// </summary>
    public (bool Skin, bool Power, bool Playable) Flags => (Kind == ShopKind.Skin, Kind == ShopKind.Power, Kind == ShopKind.Playable);
}

/// <summary>Everything in the shop. A street mission pays 3 to 8 coins, and a villain 30 to 80.</summary>
public static class ShopStock
{
    /// <summary>
    /// Must stay above the arrays. Static initialisers run from top to bottom, and Outfit reads
    /// this place while Skins and Playables are being filled; further down it would still hold its
    /// default value.
    /// </summary>
    private static readonly Place FromKnees = Place.Looking(new(0.75f, 0.85f, 2.05f), new(0, 0.9f, 0));

    /// <summary>
    /// The number picks the name and material from Cast.VantorSkins at number - 1, so an entry
    /// needs its counterpart there. Name and material are not repeated here.
    /// </summary>
    public static readonly ShopItem[] Skins =
    [
        Skin(1, 0, 0xE89A2A, "Deep teal and amber: the suit that the whole city knows."),
        Skin(2, 10, 0x4C8FD8, "Dark weave and a cold blue visor, for the late shift."),
        Skin(3, 15, 0xF0A030, "Flames from boots to cape. It only looks as if it burns."),
        Skin(4, 20, 0x2F62B8, "White as new snow, and twice as cool under pressure."),
        Skin(5, 25, 0xC9A458, "Perfect cover, for anyone who stands very still in the park."),
        Skin(6, 30, 0xD8483A, "Fair warning to every crook on the street."),
        Skin(7, 40, 0x1FA8B8, "The brightest thing on Zenith Avenue, signs included."),
        Skin(8, 50, 0xC868B8, "A piece of the night sky, cut to fit."),
        Skin(9, 75, 0x9A2B4C, "Gold and crimson, for a hero with nothing left to prove."),
    ];

    /// <summary>
    /// Works like Skins, with Cast.Heroes as the list: number 1 is the hero at index 0.
    /// </summary>
    public static readonly ShopItem[] Playables =
    [
        Playable(1, 0, 0xE89A2A, "The city's own guardian, and the only hero who wears the suits."),
        Playable(2, 20, 0x6A3C9E, "A fire-eater from the funfair, with a temper to match."),
        Playable(3, 25, 0xC8483A, "He walked out of the museum one night, and has been on guard ever since."),
        Playable(4, 30, 0x6FA8DC, "She waits on the roofs without a sound, and strikes once."),
        Playable(5, 35, 0x3858B0, "Crooks find her manners perfect and her welcome frosty."),
        Playable(6, 40, 0x38A0D8, "A mail pilot who lost the plane and kept the wings."),
        Playable(7, 45, 0xD8863A, "He bends with every blow, and then he bends back."),
        Playable(8, 50, 0x34408C, "Home from a long orbit, and still not used to staying on the ground."),
        Playable(9, 55, 0xD8684A, "He rode in at sundown. This town is just big enough."),
        Playable(10, 60, 0x2F9E88, "Unbeaten in forty fights, most of them in alleys."),
        Playable(11, 70, 0x3C8C9C, "With those ears, no whispered plan is safe."),
        Playable(12, 80, 0xE8B04A, "He rose from the harbour to complain about the noise."),
        Playable(13, 90, 0x48A868, "She has read your fortune. It involves her fist."),
        Playable(14, 100, 0x7A4AD8, "The whole block hears him coming. It does not help them."),
        Playable(15, 120, 0xB83058, "Ruler of the brightest hour, when no crook has a shadow to hide in."),
    ];

    /// <summary>
    /// The float after the clip is the second of the move that the portrait shows. Web shots are
    /// caught at the clip's impact, and the uppercut 0.04 seconds after it.
    /// </summary>
    public static readonly ShopItem[] Powers =
    [
        Power(1, "Web Swing", 0, 0x2F86C8, HumanClips.Swing, 0.55f,
            "Cast a line to the towers and swing down the avenues, or zip straight to a wall.",
            ("Hold in the air: swing", [Key.MouseRight]), ("Zip to the crosshair", [Key.R])),
        Power(2, "Toxic Web", 20, 0x48A848, HumanClips.WebShot, HumanClips.WebShot.Impact,
            "Throw a web that stings a criminal and wraps him up, before he gets near you.", ("Shoot, from the ground", [Key.G])),
        Power(3, "Super Strength", 30, 0xD8483A, HumanClips.Uppercut, HumanClips.Uppercut.Impact + 0.04f,
            "Every blow lands much harder. Switch it off if you want a longer fight.", ("Punch", [Key.MouseLeft, Key.F])),
        Power(4, "Super Speed", 40, 0xE8A020, HumanClips.Sprint, 0.3f,
            "Your sprint leaves the traffic standing. Without it you still sprint, at about half the pace.",
            ("Run", [Key.W, Key.A, Key.S, Key.D]), ("Hold to sprint", [Key.LeftShift])),
        Power(5, "Flight", 50, 0x8A5AE0, HumanClips.Hover, 0.4f,
            "Leave the ground whenever you like, and cross the island above its tallest towers.",
            ("Take off, or land", [Key.E]), ("Rise, sink", [Key.X, Key.Z])),
    ];

    /// <summary>
    /// Makes a state machine out of the single clip, so the figure has no other state to go to.
    /// </summary>
    public static void Pose(Rig figure, Clip clip) => figure.Node.Add(new Animator { Machine = StateMachine.Of(clip) });

    /// <summary>
    /// The skin is looked up at once, so a number without an entry fails as the array is filled,
    /// not when the item is worn. The returned function keeps that skin and applies it on each
    /// call.
    /// </summary>
    private static ShopItem Skin(int number, int price, int colour, string blurb)
    {
        var skin = Cast.VantorSkins[number - 1];
        return Outfit(ShopKind.Skin, number, skin.Name, price, colour, blurb, node =>
        {
            var rig = Cast.Vantor.Wear(node);
            // Comes after Wear, so that the skin's material is the one left on the node's view.
            node.Need<SkinnedView>().Material = skin.Material;
            return rig;
        });
    }

    private static ShopItem Playable(int number, int price, int colour, string blurb) =>
        Outfit(ShopKind.Playable, number, Cast.Heroes[number - 1].Name, price, colour, blurb, node => Cast.Heroes[number - 1].Wear(node));

    /// <summary>
    /// The same dress function serves the item and its portrait, so the picture shows what the
    /// buyer gets. The portrait poses the rig that dress returns.
    /// </summary>
    private static ShopItem Outfit(ShopKind kind, int number, string name, int price, int colour, string blurb, Func<Node, Rig> dress) =>
        new(kind, number, name, price, Colour.Hex(colour), blurb, dress,
            new(new(name, root => Pose(dress(root), HumanClips.HeroIdle)), 204, 285) { From = FromKnees, FieldOfView = 32 });

    /// <summary>
    /// A power has no look of its own: both the item and the picture dress the figure as
    /// Cast.Vantor, and the move alone tells the pictures apart.
    /// </summary>
    private static ShopItem Power(int number, string name, int price, int colour, Clip move, float moment, string blurb,
        params (string, Key[])[] keys)
    {
        var picture = new Portrait(new(name, root => Pose(Cast.Vantor.Wear(root), move)), 204, 285)
        {
            // Stands further off and more to the side than FromKnees, and keeps the portrait's
            // default field of view, as none is set here.
            From = Place.Looking(new(1.7f, 0.7f, 2.7f), new(0, 0.78f, 0.08f)),
            Seconds = moment,
        };
        return new(ShopKind.Power, number, name, price, Colour.Hex(colour), blurb, node => Cast.Vantor.Wear(node), picture) { Keys = keys };
    }
}
