/*
 * Builds sheets that show the icons, the widget set and the ad screens. The icon and widget cells
 * each run a method that fills a screen with sample content, and their buttons call Nothing, so no
 * game state is needed behind them. The ad cells start from the Mainmenu scene instead and go
 * through Show, which triggers the screen and then lets the session run on.
 */
namespace Vantor.Drive;

public static class WidgetSheets
{
    public static IEnumerable<Sheet> All =>
    [
        new("ui/icons", 1, new(1280, 720), [new("icons", EveryIcon)]),
        new("ui/widgets", 2, new(1280, 720),
        [
            new("menu", Menu) { Delay = 0.5f },
            new("in play", Hud) { Delay = 0.5f, Then = session => session.World.Get<Devices>().Press(Key.W) },
            new("dialog", Question) { Delay = 0.5f },
            new("loading", () => Widgets.Loading("Loading", 4, "Jump again in the air to go higher.").Active = true) { Delay = 2.5f },
        ]),
        new("ui/ads", 2, new(960, 540),
        [
            Cell.OfScene("poster", "Mainmenu", session => Show(session, ads => ads.ShowInterstitial(Interstitial.Pause), 0.5f)),
            Cell.OfScene("trailer", "Mainmenu", session => Show(session, ads => ads.ShowRewarded(), 3)) with { Pictures = 4,
                Interval = 1.8f },
            Cell.OfScene("notice", "Mainmenu", session => Show(session, _ => Pages.Open(""), 0.5f)),
        ]),
    ];

    /// <summary>
    /// Runs the action first and waits afterwards, so the session has moved on by the given seconds
    /// when this returns. The notice cell ignores the Ads argument and opens a page instead.
    /// </summary>
    private static void Show(Session session, Action<Ads> show, float seconds)
    {
        show(session.World.Get<Ads>());
        session.Wait(seconds);
    }

    private static void EveryIcon()
    {
        // Thirteen cells of 96 from a margin of 16 end at 1264, inside the 1280 width of the
        // sheet's cell. Six rows end at 694 of 720, so a 79th icon would start a row that runs
        // over the bottom.
        const int columns = 13;
        var screen = Widgets.Screen("Icons");
        screen.Add(new UiPanel { Colour = Theme.Slate });
        foreach (var (i, icon) in Icons.All.Index())
        {
            // The remainder picks the column and the whole division the row: icon 14 lands in
            // column 1, row 1, at 112 across and 134 down.
            var cell = screen.Ui("Cell", Spot.TopLeft(16 + i % columns * 96, 20 + i / columns * 114, 96, 104));
            cell.Picture(icon, Spot.Top(0, 0, 76, 76));
            // Takes the second word of the name, so an icon whose name holds no space would throw
            // here.
            cell.Label(icon.Name.Split(' ')[1], Spot.AlongBottom(0, 24), 14);
        }
    }

    /// <summary>
    /// Puts the widgets side by side in their differing states: enabled and locked buttons, a
    /// toggle on and one off, owned and priced cards.
    /// </summary>
    private static void Menu()
    {
        var menu = Widgets.Screen("Menu");
        menu.Backdrop();
        menu.Heading("Widget set");
        menu.Coins().Text.Show(12500);
        var column = menu.Column(Spot.Left(40, 10, 300, 440));
        column.Primary("Play", "Play", Spot.Sized(300, 68), Nothing, Icons.Play);
        column.Button("Shop", "Shop", Spot.Sized(300, 60), Nothing, Icons.Shop);
        column.Button("Off", "Locked", Spot.Sized(300, 60), Nothing, Icons.Lock).Interactable = false;
        column.Toggle("Tutorial", "Tutorial", Spot.Sized(290, 44), on: true);
        column.Toggle("Shadows", "Shadows", Spot.Sized(290, 44));
        column.Slider("Volume", Spot.Sized(280, 40), 0.6f);
        menu.Back("Back", Nothing);

        // The list is made before the tabs because the Heroes tab takes its content node as its
        // page; the other two tabs get empty nodes.
        var cards = menu.ScrollList("Cards", Spot.Fill(380, 190, 0, 210)).Content;
        menu.Tabs(Spot.TopLeft(396, 140, 480, 46), ("Heroes", cards), ("Skins", menu.Ui("Skins", default)),
            ("Powers", menu.Ui("Powers", default)));
        foreach (var (i, hero) in Cast.Heroes.Take(5).Index())
        {
            // The third card takes an icon rather than a portrait, so the sheet shows a card with
            // either kind of picture.
            Texture picture = i == 2 ? Icons.Bolt : new Portrait(new(hero.Name, node => hero.Wear(node)), 186, 186);
            var card = cards.Card("Card", hero.Name, picture, Spot.Sized(200, 280), Nothing, i % 2 == 0 ? Theme.Teal : Theme.Orange);
            // The first card is marked as owned and the rest are priced by index, giving 500,
            // 1000, 1500 and 2000 when five heroes are there.
            if (i == 0) card.Footer.Badge("Owned", Spot.Sized(130, 32));
            else card.Footer.Counter("Price", Icons.Coin, Spot.Sized(140, 34), $"{i * 500}");
        }
        var panel = menu.Panel("Panel", Spot.BottomRight(36, 36, 850, 150));
        panel.Paragraph("A panel holds wrapped text, such as the story of a mission or what a power does.", Spot.AlongLeft(24, 300, 16),
            20, TextAlign.Left);
        var shining = panel.Picture(Logo.Emblem, Spot.Centre(-30, 0, 110, 110));
        // Width and position are set by hand, so the band of shine stands at a chosen point of the
        // emblem.
        shining.SetFloat(UiShape.ShineWidth, 0.3f);
        shining.SetFloat(UiShape.ShinePosition, 0.45f);
        panel.Ui("Dial", Spot.Centre(90, 0, 90, 90))
            .Add(new UiPanel { Colour = Theme.Amber, Corner = UiShape.Round, FillMode = FillMode.Radial, Fill = 0.65f });
        var row = panel.Row(Spot.Right(30, 0, 220, 60));
        foreach (var icon in new[] { Icons.Cog, Icons.Home, Icons.Video }) row.IconButton("Icon", icon, Spot.Sized(58, 58), Nothing);
    }

    /// <summary>
    /// Needs a sky, a small built town and a camera as well as the screen, because the HUD lies
    /// over a world and its map draws on the town's scenery.
    /// </summary>
    private static void Hud()
    {
        Skies.Raise(Skies.City);
        var town = new StreetGrid("Town", ["obo", "hpo", "oqo"]).Build();
        // Texture and area come from the same scenery map, and the area's centre and size go with
        // the texture into the large map below.
        var (map, area) = (town.Scenery.Map.Texture, town.Scenery.Map.Area);
        new Node("Camera") { Place = new(town.Crossing(1, 2) + Vector3.Up * 2, 20) }.Add<Camera>();
        var hud = Widgets.Screen("Hud", CanvasOrder.Hud);
        hud.Bar("Health", Spot.TopLeft(32, 32, 300, 26), Theme.Red, Icons.Heart, 0.7f);
        hud.Bar("Respect", Spot.TopLeft(34, 76, 240, 20), Theme.Amber, Icons.Star, 0.4f);
        hud.Counter("Timer", Icons.Timer, Spot.Top(0, 24, 170, 50), "01:30");
        hud.Toast("Objective", "Free the hostage", Spot.Top(0, 96, 440, 54), Icons.Hostage, Key.T);
        hud.IconButton("Pause", Icons.Pause, Spot.TopRight(240, 28, 52, 52), Nothing, Key.Escape);
        hud.MiniMap("Map", 90, new(map, new(area.Centre.X, area.Centre.Z), new(area.Width, area.Depth)));
        hud.MiniMap("Radar", at: Spot.TopLeft(36, 130, 140, 140));
        new Node("Near") { Position = new(0, 0, 0) }.Add(new MapIcon { Picture = Icons.Alert });
        // Lies about 412 units from the origin and is set to clamp to the edge, unlike the icon at
        // the origin, so the two show both kinds of marker.
        new Node("Far") { Position = new(-400, 0, -100) }.Add(new MapIcon { Picture = Icons.Hospital, ClampsToEdge = true });
        hud.Caption("Caption", "Somebody help! They have locked the doors and taken the keys.", "Witness");
        hud.Stick("Stick");
        hud.LookArea("Look");
        hud.ActionButton("Jump", "Jump", Icons.Jump, Widgets.ActionSlot(0), "Jump", Key.Space);
        hud.ActionButton("Punch", "Punch", Icons.Punch, Widgets.ActionSlot(1), Key.F);
        hud.ActionButton("Block", "Block", Icons.Shield, Widgets.ActionSlot(2), Key.Q).Enabled = false;
        // Slots 0 and 1 are used again here with a second argument of 1, which keeps Swing and
        // Sprint apart from Jump and Punch.
        hud.ActionButton("Swing", "Swing", Icons.Swing, Widgets.ActionSlot(0, 1), "Web", Key.MouseRight);
        hud.ActionButton("Sprint", "Sprint", Icons.Sprint, Widgets.ActionSlot(1, 1), "Sprint", Key.LeftShift);
    }

    private static void Question()
    {
        Skies.Raise(Skies.City);
        new Node("Camera").Add<Camera>();
        var dialog = Widgets.Dialog("Dialog", "Controls", 640, 380);
        var hints = dialog.Body.Column(Spot.Fill(), gap: 8);
        hints.KeyHint("Move", Spot.Sized(400, 32), Key.W, Key.A, Key.S, Key.D);
        // Passes no keys, which shows how a hint looks with its text alone.
        hints.KeyHint("Look around", Spot.Sized(400, 32));
        hints.KeyHint("Jump, and jump again in the air", Spot.Sized(400, 32), Key.Space);
        hints.KeyHint("Hold to swing", Spot.Sized(400, 32), Key.MouseRight);
        dialog.Buttons.Back("No", Nothing, "Later", Widgets.ButtonSize);
        dialog.Buttons.Primary("Yes", "Got it", Widgets.ButtonSize, Nothing);
        // Comes last, once the body and the buttons are filled.
        dialog.Open();
    }

    /// <summary>
    /// Serves wherever a widget asks for an action, so pressing such a button on a sheet changes
    /// nothing.
    /// </summary>
    private static void Nothing() { }
}
