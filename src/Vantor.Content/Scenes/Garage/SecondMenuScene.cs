/*
 * Builds the second world's main menu: a column of buttons, three dialogs and the components that
 * answer the clicks. JX_MainManager handles navigation, JX_Buttonsound handles the volumes and the
 * click sound, and rewardedvideoQN handles the coin reward. The dialogs are built before the
 * buttons that open them. The closing loop walks the screen and the three dialog trees, silences
 * each button's own click and adds onsoundclick instead, so a button added after that loop would
 * not follow the sound slider.
 */
namespace Vantor.Content;

/// <summary>The second world's main menu.</summary>
public static class SecondMenuScene
{
    /// <summary>
    /// Wide suits the main column, where Play is a little larger at 380 by 80, and Small suits the
    /// lesser link in the options.
    /// </summary>
    private static readonly Spot Wide = Spot.Sized(360, 62), Small = Spot.Sized(190, 46);

    public static void Build()
    {
        FilmReel.Build();
        new Node("RewardedVideoCaller").Add<RewardedVideoCaller>();

        var screen = Widgets.Screen("Menu_Canvas");
        screen.Shade();
        screen.Heading("Rescue & stunts", 520);
        var coins = screen.Coins().Text;
        var menu =
            screen.Add(new JX_MainManager { coinsText = coins, Loadingpanel = TipPanel.Loading("Loading_Panel", JX_LoadingAds.Seconds) });
        var reward = screen.Add(new rewardedvideoQN { coinstxt = coins });
        var volumes = screen.Add(new JX_Buttonsound
        {
            music = DisplayStage.Play(Music.SecondMenu),
            sound = new Node("Click_Sound").Add(new AudioSource { Clip = Sounds.Click }),
        });
        // These need menu and volumes, and the buttons below need their Open methods, so this line
        // has to stay between the two.
        var (options, rating, exit) = (Options(menu, volumes), Rating(menu), ExitQuestion(menu));

        var column = screen.Column(Spot.Left(56, 4, 380, 420), gap: 18).Slides();
        column.Primary("Play_Button", "Play", Spot.Sized(380, 80), menu.MenuPlayBt, Icons.Play);
        column.Button("Stickman_Button", "Stickmen", Wide, menu.OnStickManSelection, Icons.Person);
        column.Button("Cars_Button", "Cars", Wide, menu.OnCarSelection, Icons.Car);
        column.Button("Options_Button", "Options", Wide, options.Open, Icons.Cog);
        // The combined delegate runs in order: the question opens first, then ExitBt is told. The
        // cast gives the method group a delegate type, without which the two could not be added.
        column.Button("Exit_Button", "Exit", Wide, exit.Open + (Action)menu.ExitBt, Icons.Power, colour: Theme.Slate);
        screen.Back("Title_Button", () => Scene.Load("Mainmenu"), "Title");
        screen.Button("Rate_Button", "Rate us", Spot.BottomRight(Theme.Margin, Theme.Margin, 210, 54), rating.Open, Icons.Star,
            colour: Theme.Slate);
        // With ads off the button is not built at all. The setting is read once, as the menu is
        // built, so a later change shows when the scene is built again.
        if (Settings.Current.Ads)
        {
            screen.Button("Reward_Button", $"+{rewardedvideoQN.Reward} coins", Spot.TopRight(Theme.Margin, 96, 240, 54), reward.showreward,
                Icons.Video, colour: Theme.Violet).Node.Pulses(0.02f);
        }

        // Every click here follows the sound slider.
        foreach (var root in (Node[])[screen, options.Root, rating.Root, exit.Root])
            foreach (var node in root.Tree()) node.Get<UiButton>()?.Silent().OnClick += volumes.onsoundclick;
    }

    private static Dialog Options(JX_MainManager menu, JX_Buttonsound volumes)
    {
        var dialog = Widgets.Dialog("Options_Panel", "Options", 720, 400);
        // The lambda looks up volumes.musiccontroller when the slider changes, not when it is
        // created, so it finds the slider that this same statement assigns. The sound line below
        // works in the same way.
        volumes.musiccontroller = Volume(dialog.Body, 0, "Music", Icons.Music, () => volumes.OnClickMusic(volumes.musiccontroller));
        volumes.soundcontroller = Volume(dialog.Body, 1, "Sound", Icons.Speaker, () => volumes.OnClickSound(volumes.soundcontroller));
        var pages = dialog.Body.Row(Spot.AlongBottom(8, 46));
        pages.Button("More_Button", "More games", Spot.Sized(240, 46), menu.MoreGames, Icons.Globe, colour: Theme.DeepTeal);
        pages.Button("Privacy_Button", "Privacy", Small, menu.Privacy, Icons.Info, colour: Theme.DeepTeal);
        dialog.Buttons.Back("Close_Button", dialog.Close, "Done", Widgets.ButtonSize);
        return dialog;
    }

    /// <summary>
    /// Builds one line with an icon, a title and a slider. Lines are 48 high and 72 apart, so row 0
    /// starts at 14 and row 1 at 86. The slider's new value is dropped, which is why the callers
    /// hand the slider itself to the handler.
    /// </summary>
    private static UiSlider Volume(Node body, int row, string text, Texture icon, Action changed)
    {
        var line = body.Ui(text + "_Line", Spot.AlongTop(14 + row * 72, 48));
        line.Picture(icon, Spot.Left(0, 0, 44, 44));
        line.Title(text, Spot.Left(56, 0, 130, 44), 28, TextAlign.Left);
        return line.Slider(text + "_Slider", Spot.Fill(200, 10, 16, 10), change: _ => changed());
    }

    /// <summary>
    /// Each star is a button holding two pictures in the same place, the grey one showing and the
    /// coloured one hidden over it. ZR_MainMenuScript gets both arrays at full length, and the loop
    /// fills them slot by slot. Names count from 1 but ActivateStars counts from 0: Star_3 sends 2.
    /// </summary>
    private static Dialog Rating(JX_MainManager menu)
    {
        var dialog = Widgets.Dialog("Rating_Panel", "Enjoying it?", 680, 330);
        var rating = dialog.Root.Add(new ZR_MainMenuScript { EmptyStars = new Node[5], FilledStars = new Node[5] });
        var row = dialog.Body.Row(Spot.AlongTop(14, 84));
        foreach (var i in Enumerable.Range(0, 5))
        {
            var star = row.Ui($"Star_{i + 1}", Spot.Sized(84, 84)).Add(new UiButton { OnClick = () => rating.ActivateStars(i) }).Node;
            rating.EmptyStars[i] = star.Picture(Icons.Star, Spot.Fill(), Theme.Slate).Node;
            rating.FilledStars[i] = star.Picture(Icons.Star, Spot.Fill()).Node.Hidden().Pulses();
        }
        rating.ThanksText = dialog.Body.Label("Thanks for telling us!", Spot.AlongBottom(8, 40), 24).Node.Hidden();
        // Closing comes first and OnReset after it, so the rating is reset on the way out and not
        // while the dialog is being used.
        dialog.Buttons.Back("Close_Button", dialog.Close + (Action)rating.OnReset, "Close", Widgets.ButtonSize);
        rating.submitButton = dialog.Buttons.Primary("Submit_Button", "Submit", Widgets.ButtonSize, menu.RateUs).Node.Hidden();
        return dialog;
    }

    /// <summary>
    /// Both answers go through the manager: staying closes the dialog and then calls ExitNo, while
    /// leaving calls Quit directly.
    /// </summary>
    private static Dialog ExitQuestion(JX_MainManager menu)
    {
        var dialog = Widgets.Dialog("Exit_Panel", "Leave the game?", 620, 250, Theme.Red);
        dialog.Root.Add<JX_ExitAd>();
        dialog.Say("Your progress is kept as you play.");
        dialog.Buttons.Back("No_Button", dialog.Close + (Action)menu.ExitNo, "Stay", Widgets.ButtonSize);
        dialog.Buttons.Primary("Yes_Button", "Leave", Widgets.ButtonSize, menu.Quit);
        return dialog;
    }
}
