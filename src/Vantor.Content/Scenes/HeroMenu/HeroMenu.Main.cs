/*
 * Builds the menu's front page on main: the play button, a slanted column of rows leading to the
 * other screens, the title and exit buttons, the video channel's offer and the banner. BuildMain
 * runs once from the constructor, when skins, powers and playables exist as empty nodes, so the
 * rows can point at them before BuildShop fills them. Buttons that move between screens are made
 * without an action and then go through Bind, Leads or Opens, which attach a UIButton_QN and set
 * the click. Dialogs hang from panel beside main, not inside it.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    private const float RowPitch = 68, RowWidth = 350;

    private void BuildMain()
    {
        main.Shade(700);
        var menu = main.Ui("Menu", Spot.Left(40, 0, 520, 720));
        var logo = menu.Picture(Logo.Full, Spot.TopLeft(20, 6, 400, 200));
        logo.Node.Slides(0, 40).Add(new Gleam { Shape = logo });

        var tip = "Look for the amber beams: that is where the trouble is.";
        var play = new UIButton_QN { This_Canvas = main, Next_Canvas = Widgets.Loading("Game_Loading", 1, tip), Using_Game_Data = true };
        // Bind sets OnClick itself, so the button is made with null. It gives the button back,
        // which lets the slide and pulse be chained on.
        Bind(menu.Primary("Play_Button", "Play", Spot.TopLeft(62, 222, 390, 92), null, Icons.Play), play, handler => handler.PlayGame)
            .Node.Slides(delay: 0.05f).Pulses(0.012f);

        (string Name, string Text, Texture Icon, Node Screen)[] rows =
        [
            ("Skins_Button", "Suits", Icons.Suit, skins), ("Playables_Button", "Heroes", Icons.Mask, playables),
            ("Powers_Button", "Powers", Icons.Bolt, powers), ("Achievements_Button", "Achievements", Icons.Trophy, Achievements()),
            ("Options_Button", "Options", Icons.Cog, Options()),
        ];
        // Rows are 60 apart (RowPitch less 8) and 50 high, so five of them run from 336 to 626 and
        // clear the Title and Exit buttons at 654. A sixth, from 636 to 686, would overlap them.
        foreach (var (row, (name, text, icon, screen)) in rows.Index())
        {
            // Each stands a little left of the one above, along the slant of their sides.
            var at = Spot.TopLeft(48 - row * RowPitch * Theme.Slant / 1.4f, 336 + row * (RowPitch - 8), RowWidth, 50);
            var button = Leads(menu.Button(name, text, at, null, icon), main, screen);
            (button.Words.Align, button.Words.Size) = (TextAlign.Left, 24);
            button.Words.Node.LocalPosition = new(12, 0, 0);
            button.Node.Slides(delay: 0.1f + row * 0.03f);
        }

        menu.Button("Title_Button", "Title", Spot.TopLeft(-4, 654, 172, 46), () => Scene.Load("Mainmenu"), Icons.Back, Key.Escape,
            Theme.Slate);
        Opens(menu.Button("Exit_Button", "Exit", Spot.TopLeft(174, 654, 172, 46), null, Icons.Power, colour: Theme.Slate), ExitQuestion());
        Subscription();
        MenuBanners.Build(main, Spot.BottomRight(Margin, Margin, 290, 100));
    }

    private Dialog ExitQuestion()
    {
        var dialog = Widgets.Dialog("Exit_Panel", "Leave the game?", 620, 250, parent: panel);
        dialog.Say("Your progress is kept as you play.");
        Closes(dialog, "Stay");
        Bind(dialog.Buttons.Primary("Leave_Button", "Leave", Widgets.ButtonSize, null), new(), handler => handler.Exit);
        return dialog;
    }

    private void Subscription()
    {
        var offer = Widgets.Dialog("Subscribe_Canvas", "One free item", 700, 330, Theme.Violet, parent: panel);
        offer.Body.Picture(Icons.Video, Spot.Left(0, 0, 130, 130)).Node.Pulses();
        offer.Body.Paragraph("Subscribe to our video channel, and take any one suit or hero from the shop for nothing. "
            + "The channel's page opens in your browser.", Spot.Fill(160, 0, 0, 0), 23, TextAlign.Left);
        Closes(offer, "Later");
        // The joined delegate runs Subscribe first and MenuSwitch second on one click; the cast is
        // needed because two method groups cannot be added. The switch names This_Canvas and no
        // next one, just as Closes does.
        Bind(offer.Buttons.Primary("Subscribe_Button", "Subscribe", Widgets.ButtonSize, null),
            new() { This_Canvas = offer.Root, Using_Game_Data = true }, handler => (Action)handler.Subscribe + handler.MenuSwitch);

        var at = Spot.TopRight(Margin, 104, 240, 54);
        // Button and mark both start hidden and go together to SubscribeReminderDisplay. The mark
        // sits 14 further right and 16 higher than the button's corner, so it overlaps it. The
        // gift button below takes the same spot and starts hidden too.
        var reminder = Opens(main.Button("Reminder_Button", "Free item", at, null, Icons.Video, colour: Theme.Violet), offer).Node.Hidden();
        var mark = main.Picture(Icons.Alert, Spot.TopRight(Margin - 14, 88, 36, 36)).Node.Pulses(0.12f).Hidden();
        panel.Add(new SubscribeReminderDisplay { Reminder_Parts = [reminder, mark], MainMenu_Canvas = main });
        WhileRewardWaits(Leads(main.Button("Claim_Button", "Pick your gift", at, null, Icons.Star, colour: Theme.Green), main,
            playables).Node);
    }

    /// <summary>
    /// The display is added to panel and not to the node it is given, because that node starts
    /// hidden. Hints uses this for its badges as well.
    /// </summary>
    private void WhileRewardWaits(Node shown) => panel.Add(new SubFreeButtonDisplay { isSuperPowers = true, Free_Button = shown.Hidden() });
}
