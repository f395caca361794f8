namespace Vantor.Content;

/// <summary>Something in the game that its own posters and trailer show off.</summary>
public sealed record Feature(string Headline, string Blurb, Colour Colour, Texture Icon, Action<Node> Dress, Clip Clip)
{
    public static readonly Feature[] All =
    [
        new("Own the skyline", "Swing, climb and fly across an island of towers.", Theme.DeepTeal, Icons.City,
            node => Cast.Vantor.Wear(node), HumanClips.HeroIdle),
        new("Eleven bosses", "Earn the city's respect, and its worst will come out to meet you.", Colour.Hex(0x9A2B3C), Icons.Skull,
            node => Cast.Bosses[0].Wear(node), HumanClips.FightIdle),
        new("Twenty rescues", "Take the ambulance through city and jungle. Every second counts.", Colour.Hex(0x2F7D48), Icons.Ambulance,
            node => Robot.Wear(node, 0), HumanClips.Jog),
        new("Fifteen heroes", "Win coins on missions, and meet the whole team in the shop.", Colour.Hex(0x5B3C9E), Icons.Mask,
            node => Cast.Heroes[1].Wear(node), HumanClips.Cheer),
    ];

    /// <summary>Where a camera stands to see the whole figure.</summary>
    public static readonly Place Viewpoint = Place.Looking(new(1.1f, 0.6f, 3.1f), new(0, 0.76f, 0));

    public Portrait Picture => field ??= new(new(Headline, Perform), 480, 560) { From = Viewpoint, Seconds = 0.4f };

    /// <summary>Puts the figure on a node. It moves in real time, since the game's own stands still under an ad.</summary>
    public void Perform(Node node)
    {
        Dress(node);
        node.Add(new Animator { Machine = StateMachine.Of(Clip), RealTime = true });
    }

    /// <summary>Fills a box of about 900 by 500 with a picture of the figure and the words.</summary>
    public Node Page(Node box, Texture picture)
    {
        var page = box.Ui(Headline, Spot.Fill());
        page.Backdrop(Colour);
        page.Picture(picture, Spot.Left(0, 0, 420, 490)).Node.Slides(-120);
        var words = page.Ui("Words", Spot.Fill(400, 0, 40, 0)).Slides(120, delay: 0.1f);
        words.Picture(Logo.Full, Spot.Top(0, 24, 280, 140));
        words.Title(Headline, Spot.AlongTop(180, 70), 54, colour: Theme.Amber).Node.LocalAngles = new(0, 0, 3);
        words.Label(Blurb, Spot.AlongTop(262, 84, 16), 25).Wraps = true;
        words.Picture(Icon, Spot.Top(0, 362, 84, 84)).Node.Pulses();
        return page;
    }
}
