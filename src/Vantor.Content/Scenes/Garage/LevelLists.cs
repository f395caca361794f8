/*
 * Builds three level screens, one per mode, under a root that stays hidden until Open. Strip makes
 * the two scrolling lists of rescue levels and the constructor lays out the stunt grid; both go
 * through Screen for the frame and Bind for the cards. Picking a card or pressing Continue closes
 * the lists and shows the chosen node.
 */
namespace Vantor.Content;

/// <summary>The level list of each mode. A level's button makes it the current one and leads on to the choice of vehicle.</summary>
public sealed class LevelLists
{
    private static readonly Portrait[] Patients =
        [.. RescueScene.Levels.Select(level => new Portrait(new(level.Name, level.Patient.Lying), 160, 170)
    {
        From = Place.Looking(new(1.5f, 2, 1.5f), new(0, 0.15f, 0)),
    })];

    private readonly Node root = new("Level_Lists") { Active = false };
    private readonly Dictionary<RescueMode, Node> screens = [];
    private readonly Action back;
    private readonly Node chosen;

    /// <param name="chosen">What appears once a level is picked.</param>
    public LevelLists(Action back, Node chosen)
    {
        (this.back, this.chosen) = (back, chosen);
        // Both fields must be set before this point, because Screen reads back at once when it
        // joins it to Close.
        root.Add(new LevelsScrollPosition
        {
            content = Strip(RescueMode.City, "City rescue", 0, Theme.Teal),
            content2 = Strip(RescueMode.Jungle, "Jungle rescue", ZR_GameManager.LevelsInMode, Colour.Hex(0x3FA34D)),
        });

        var grid = Screen(RescueMode.Stunts, "Sky stunts").Ui("Courses", Spot.Centre(0, -4, 1180, 440));
        foreach (var (level, course) in StuntCourses.All.Index())
        {
            // Five cards to a row: level 7 lands in column 2 of row 1, at 476, 150.
            var at = Spot.TopLeft(level % 5 * 238, level / 5 * 150, 222, 136);
            var card = grid.Card($"Level_{level}", course.Name, null, at, null, Theme.Orange, footer: 4);
            card.Picture.Node.Picture(Icons.Ramp, Spot.Fill(8));
            Bind(card, RescueMode.Stunts, level);
        }
    }

    public void Open()
    {
        foreach (var (mode, screen) in screens) screen.Active = mode == RescueMode.Current;
        root.Active = true;
    }

    private Node Screen(RescueMode mode, string title)
    {
        var screen = screens[mode] = Widgets.Screen(title, parent: root);
        screen.Veil();
        screen.Heading(title);
        screen.Back("Back_Button", Close + back);
        // The number is read while the screen is built, so this text does not follow a later
        // change of level.
        screen.Primary("Continue_Button", $"Level {mode.Level + 1}", Spot.BottomRight(Theme.Margin, Theme.Margin, 270, 70), Proceed,
            Icons.Play);
        return screen;
    }

    private Node Strip(RescueMode mode, string title, int first, Colour colour)
    {
        var screen = Screen(mode, title);
        var list = screen.ScrollList("Levels", Spot.Fill(0, 200, 0, 200), gap: 14);
        // Index counts from 0 within the mode, while Patients covers all levels, hence first +
        // level for the portrait. If fewer levels remain than Take asks for, the list is merely
        // shorter.
        foreach (var (level, rescue) in RescueScene.Levels.Skip(first).Take(ZR_GameManager.LevelsInMode).Index())
        {
            var card = list.Content.Card($"Level_{level}", "", Patients[first + level], Spot.Sized(160, 270), null, colour, footer: 30);
            card.Face.Label(rescue.Name, Spot.AlongBottom(10, 58, 10), 19).Wraps = true;
            Bind(card, mode, level);
        }
        screen.IconButton("Earlier_Button", Icons.Left, Spot.Bottom(-44, 110, 56, 56), () => list.Glide(-500), Key.Left);
        screen.IconButton("Later_Button", Icons.Right, Spot.Bottom(44, 110, 56, 56), () => list.Glide(500), Key.Right);
        return list.Content;
    }

    private void Bind(Card card, RescueMode mode, int level)
    {
        var locked = card.Face.Ui("Locked", Spot.Fill()).Add(new UiPanel { Colour = Theme.Ink.Alpha(0.55f), Corner = 12 }).Node;
        locked.Picture(Icons.Lock, Spot.Centre(0, 20, 56, 56));
        card.Face.Title($"{level + 1}", Spot.TopLeft(16, 10, 60, 44), 36, TextAlign.Left, level == mode.Level ? Theme.Amber : Theme.Paper);
        var done = card.Face.Picture(Icons.Tick, Spot.TopRight(12, 12, 36, 36)).Node;
        var choice = card.Root.Add(new LevelChoice { mode = mode, level = level, lockedMark = locked, doneMark = done });
        // Choose runs before Proceed, so the level is handled before the next screen appears. The
        // cast gives the compiler a delegate type, which two bare method names lack.
        card.Button.OnClick = choice.Choose + (Action)Proceed;
    }

    private void Proceed()
    {
        Close();
        chosen.Active = true;
    }

    private void Close() => root.Active = false;
}
