/*
 * Puts the hero world's menu together. Build sets up the saved state, sounds and music, then the
 * waiting panel and the menu, and gives both to ForFPSLoading. The constructor makes the empty
 * screens first, because the later steps refer to one another's nodes, and then fills them.
 * Everything hangs from panel, which starts inactive. Bind is where a button meets its
 * UIButton_QN; Leads, Opens and Closes are the three usual ways of calling it.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The hero world's main menu and shop. Each screen is built in a file of its own.</summary>
public sealed partial class HeroMenu
{
    private const float Margin = Theme.Margin;

    /// <summary>
    /// Field initialisers run before the constructor's body, so panel, the trackers and the whole
    /// roof scene are there before any screen is made.
    /// </summary>
    private readonly Node panel = new("Menu_Panel") { Active = false };
    private readonly Node main, skins, powers, playables;
    private readonly CanvasTracker itemScreens = Tracker("Character_Canvas_Management"), powerScreens = Tracker("Buying_Super_Powers");
    private readonly MenuRoof roof = new();
    private readonly Dialog noCoins;
    private readonly PlayTutorial tutorial = new Node(PlayTutorial.ObjectName).Add<PlayTutorial>();

    private HeroMenu()
    {
        main = Widgets.Screen("MainMenu_Canvas", parent: panel);
        (skins, powers, playables) = (Screen("Skins_Canvas"), Screen("Powers_Canvas"), Screen("Playables_Canvas"));
        // The order matters: the shop's handlers and hints read noCoins.Root, and the tutorial
        // arrows look up buttons and cards by name, so they come after both have been built.
        noCoins = NoCoinsPanel();
        Decorate();
        BuildMain();
        BuildShop();
        LayTutorialArrows();
    }

    public static void Build()
    {
        SavedState.Template.SpawnIn(null);
        MenuSounds.Build();
        new Node("Music").Add(AudioSource.Looping(Music.Menu)).Node.Add<MusicApply>();
        // The initialiser runs in the order written, so the waiting panel is built before the
        // menu. The menu's panel is still inactive when it is handed over.
        new Node("Menu_Loading").Add(new ForFPSLoading { loading = MenuWait.Build(), menuPanel = new HeroMenu().panel });
    }

    // Trackers run after the screens have changed, and the decoration after the trackers, so no frame shows a mixture.
    private static CanvasTracker Tracker(string name) => new Node(name).Add(new CanvasTracker { Order = 1 });

    /// <summary>Gives a button its handler, which plays the click itself.</summary>
    private static UiButton Bind(UiButton button, UIButton_QN handler, Func<UIButton_QN, Action> step)
    {
        // The step is called once, here, on the handler that Add returns. It only picks the method
        // to run; a condition inside it is settled now and not at each click.
        button.OnClick = step(button.Silent().Node.Add(handler));
        return button;
    }

    private static UiButton Leads(UiButton button, Node from, Node to) =>
        Bind(button, new() { This_Canvas = from, Next_Canvas = to }, handler => handler.MenuSwitch);

    /// <summary>
    /// Names no screen to leave and uses MenuAdd, so the dialog is added over the present screen,
    /// whereas Leads swaps one screen for another.
    /// </summary>
    private static UiButton Opens(UiButton button, Dialog dialog) =>
        Bind(button, new() { Next_Canvas = dialog.Root }, handler => handler.MenuAdd);

    /// <summary>
    /// The mirror of Opens: it names the screen to leave and none to go to. The button is called
    /// after the dialog, such as "Power_1_Canvas_Back", and LayTutorialArrows finds it by that
    /// name.
    /// </summary>
    private static void Closes(Dialog dialog, string text = "Back") => Bind(
        dialog.Buttons.Back($"{dialog.Root.Name}_Back", null, text, Spot.Sized(190, 60)),
        new() { This_Canvas = dialog.Root },
        handler => handler.MenuSwitch);

    private Node Screen(string name) => Widgets.Screen(name, parent: panel, active: false);

    /// <summary>Dims the city and adds a heading and the way back to the main menu.</summary>
    private void Frame(Node screen, string heading, float width)
    {
        screen.Add(new UiPanel { Colour = Theme.Ink.Alpha(0.5f), FadeTo = Theme.Ink.Alpha(0.8f) });
        screen.Heading(heading, width);
        // Back leads to main from whichever screen was framed. The powers screen is flagged, as
        // its Back also has to do with the power dialogs that powerScreens tracks.
        var back = new UIButton_QN
        {
            This_Canvas = screen,
            Next_Canvas = main,
            isBackButton = true,
            isSuperPowersCanvas = screen == powers,
            Buying_Super_Powers = powerScreens,
        };
        Bind(screen.Back("Back_Button", null), back, handler => handler.MenuSwitch);
    }

    private Dialog NoCoinsPanel()
    {
        // One order above the dialogs, since Handler gives it to buttons that stand on a dialog
        // themselves.
        var dialog = Widgets.Dialog("VantorCoins_Error", "Not enough coins", 640, 290, Theme.Red, CanvasOrder.Dialog + 1, panel);
        dialog.Say("Every mission in the city pays coins: double if you end it unhurt, and far more for a villain.");
        Closes(dialog, "OK");
        return dialog;
    }

    private void Decorate()
    {
        Widgets.Screen("Coins_Canvas", CanvasOrder.Menu + 1, panel).Coins().Text.Node.Add<VantorCoinsDisplay>();

        // The vignette lies one order below the menu and starts inactive. It carries the preview
        // camera in OnOffObjects, which ties that camera to the shade.
        var vignette = Widgets.Screen("Vignette", CanvasOrder.Menu - 1, panel, active: false);
        vignette.Ui("Shade", Spot.AlongRight(0, 820))
            .Add(new UiPanel { Colour = Theme.DeepTeal.Alpha(0), FadeTo = Theme.Ink.Alpha(0.8f), Sideways = true });
        vignette.Add(new OnOffObjects { objects = [roof.PreviewCamera] });
        panel.Add(new CharacterCanvasVignette { Character_Canvas_Management = itemScreens, Vignette = vignette, Order = 2 });
        // Like the vignette's component, this has Order 2 and reads itemScreens, which runs at
        // Order 1, so it sees the trackers' result of the same frame.
        panel.Add(new BackgroundDisplay
        {
            MainMenu_Canvas = main,
            MainMenu_Background = roof.WornHero,
            Blank_Background = roof.MenuCamera,
            Character_Canvas_Management = itemScreens,
            Order = 2,
        });
    }
}
