using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The level's HUD: the hero's own, the car's, and what both share, which is coins, map, marker, instructions and pop-ups.
/// </summary>
public sealed class TheftHud
{
    private const float Left = Theme.Margin + 4, LetterSeconds = 0.02f;

    private static readonly Spot PauseSpot = Spot.TopRight(240, Theme.Margin, 48, 48), OfferSpot = Spot.Bottom(0, 28, 260, 56);

    private readonly Gamplay_Manager level;

    public TheftHud(Gamplay_Manager level, HeroRig hero, Quay quay, Func<Node> player)
    {
        this.level = level;
        // The stickman has its powers from the start, so the city's rules for showing their buttons do not run.
        Fighting = new(hero);
        Fighting.Display.Enabled = false;
        var keys = hero.Buttons;
        foreach (var unused in (ButtonControl[])[keys.View, keys.Crouch, keys.Fly, keys.Up, keys.Down]) unused.Node.Active = false;
        // The buttons of a fight close the gap that those leave.
        foreach (var (column, button) in new[] { hero.PunchButton, hero.WebShotButton, hero.BlockButton }.Index())
            button.Need<UiRect>().Position = new UiRect(Widgets.ActionSlot(column, 1)).Position;
        Pause = hero.ControlScreen.IconButton("Pause_Button", Icons.Pause, PauseSpot, level.pause_click, Key.Escape).Node;
        Enter = hero.ControlScreen.Primary("Enter_Car_Button", "Get in", OfferSpot, null, Icons.CarDoor);
        // With a car parked at the gate, this one lies on top and takes the key.
        Gate = hero.ControlScreen.Primary("Gate_Button", "Open gate", OfferSpot, null, Icons.Gate);
        Enter.Node.Active = Gate.Node.Active = false;

        Driving = Widgets.Screen("DrvCanvas", CanvasOrder.Hud, active: false);
        Driving.DrivingControls("VehicleControls");
        Driving.IconButton("Car_Pause_Button", Icons.Pause, PauseSpot, level.pause_click2, Key.Escape);
        Tow = Driving.Button("Tow_Button", "Tow", Spot.BottomRight(120, 46, 150, 46), null, Icons.Wrench, Key.R, Theme.Slate);
        Leave = Driving.Primary("Leave_Car_Button", "Get out", Spot.BottomRight(30, 150, 240, 54), null, Icons.CarDoor);

        Shared = Widgets.Screen("Level_Canvas", CanvasOrder.Hud);
        Coins = Shared.Counter("Coins", Icons.Coin, Spot.TopLeft(Left - 6, 66, 150, 38)).Text;
        Map = Shared.MiniMap("MiniMap", 150, quay.Map);
        Guide(player);
        PopUps = [.. Pickups.Looks.Select((look, kind) => PopUp(look.Name, look.Icon, look.Colour, DisablePickup.Kinds[kind].Coins))];

        level.Ins_helathbar = Typed(TaskLine(Shared), side: false);
        var story = Shared.Caption("Objective", "", TutorialLines.Speaker, Spot.TopLeft(Left - 6, 140, 330, 112));
        (story.Text.Size, level.Ins_Objec) = (17, story.Root.Hidden().Add<sideins>().Node);
        level.Ins_Objective = Typed(story, side: true);
    }

    public HeroHud Fighting { get; }

    /// <summary>The car's controls.</summary>
    public Node Driving { get; }

    public Node Shared { get; }

    public Node Pause { get; }

    public UiButton Enter { get; }

    public UiButton Leave { get; }

    public UiButton Tow { get; }

    public UiButton Gate { get; }

    public UiText Coins { get; }

    public MapView Map { get; }

    public Node[] PopUps { get; }

    /// <summary>What a camera shot puts away.</summary>
    public Node?[] HiddenInShots => [Shared, Fighting.Canvas];

    /// <summary>The strip along the top that says what to do.</summary>
    public static Message TaskLine(Node screen)
    {
        var line = screen.Toast("Task", "", Spot.Top(20, 22, 620, 62), Icons.Flag);
        line.Text.Size = 19;
        return line;
    }

    /// <summary>Clears both instruction lines, so that the next ones are typed afresh.</summary>
    public void ClearLines() => level.Ins_helathbar.Node.Active = level.Ins_Objec.Active = false;

    private void Guide(Func<Node> player)
    {
        var marker = Shared.Ui("Waypoint", Spot.Centre(0, 0, 42, 42));
        var waypoint = Shared.Add(new GoalPointer
        {
            Hero = Shared,
            Marker = marker,
            Icon = marker.Picture(Icons.Pin, Spot.Fill()),
            Distance = marker.Label("", Spot.Bottom(0, -22, 90, 22), 16),
        });
        var pin = new Node("Goal pin").Add(new MapIcon { Picture = Icons.Pin, ClampsToEdge = true, Enabled = false });
        Shared.Add(new GoalFinder { Waypoint = waypoint, Pin = pin, Map = Map, Player = player });
    }

    private UiText Typed(Message line, bool side)
    {
        var typing = line.Text.Node.Add(new typing_text
        {
            Main = Shared.Need<UiCanvas>(),
            speed = side ? 2 * LetterSeconds : LetterSeconds,
            side = side,
        });
        line.Root.Add(new TypedLook { Typing = typing, Group = line.Root.Need<UiGroup>(), Order = 1 });
        typing.Node.Active = false;
        return line.Text;
    }

    private Node PopUp(string name, Texture icon, Colour colour, int coins)
    {
        var root = Shared.Ui($"{name} pop-up", Spot.Top(0, 120, 360, 64)).Hidden();
        root.Add(new AudioSource { Clip = Sounds.Coin, PlayOnEnable = true });
        root.Picture(icon, Spot.Left(0, 0, 60, 60));
        root.Title($"{name} +{coins}", Spot.Fill(68, 0, 0, 0), 36, TextAlign.Left, colour);
        return root;
    }
}
