/*
 * Builds the pause, fail and complete panels and stores their roots in the ZR_Ui_Handler that
 * Build returns and whose methods the buttons call. Leave gives the three their Home and Restart
 * buttons, and Result adds a jingle to the two endings. Next on the complete panel only opens the
 * loading panel, whose Go button calls the handler's Next.
 */
namespace Vantor.Content;

/// <summary>The panels that pause and end a level, in every mode.</summary>
public static class ResultPanels
{
    private static readonly Spot Wide = Spot.Sized(220, 60);

    public static ZR_Ui_Handler Build()
    {
        var panels = new Node("Ui_Handler").Add<ZR_Ui_Handler>();

        var pause = Widgets.Dialog("Pause_Panel", "Paused", 800, 250);
        pause.Say("The clock is stopped.");
        Leave(pause, "Pause", panels.PauseHome, panels.PauseRestart);
        pause.Buttons.Primary("Resume_Button", "Resume", Wide, panels.Resume, Icons.Play);
        pause.Root.IconButton("Close_Button", Icons.Close, Spot.Centre(392, 106, 44, 44), panels.Resume, Key.Escape);

        var fail = Result("Fail_Panel", "Level failed", Theme.Red, Sounds.Fail);
        // The mode is read while the panel is built, so RescueMode has to be settled before Build
        // runs.
        fail.Say(RescueMode.InStunts
            ? "The course won this time. Have another go!"
            : "The patient is still waiting. Beat the clock, and stay dry!");
        // This dialog has no primary button, so Restart gets Enter, and with it the amber colour.
        Leave(fail, "Fail", panels.FailHome, panels.FailRestart, restartKey: Key.Enter);

        var complete = Result("Complete_Panel", "Level complete", Theme.Green, Sounds.Success);
        complete.Body.Label(RescueMode.InStunts ? "What a ride!" : "Your patient is in good hands.", Spot.Top(0, 0, 600, 34), 26);
        complete.Body.Counter("Reward", Icons.Coin, Spot.Bottom(0, 0, 230, 60), $"+{ZR_Ui_Handler.Reward}").Root.Pulses(0.03f);
        Leave(complete, "Success", panels.SuccessHome, panels.SuccessRestart);
        var loading = Loading(panels);
        complete.Buttons.Primary("Next_Button", "Next", Wide, () => loading.Active = true, Icons.Next);

        (panels.Pause_Pannel, panels.Fail_Pannel, panels.Complete_Pannel) = (pause.Root, fail.Root, complete.Root);
        return panels;

        void Leave(Dialog dialog, string prefix, Action home, Action restart, Key restartKey = Key.R)
        {
            // The panel's own method runs before the shared MainMenu, and likewise before
            // GameRestart below, in the order of the +.
            dialog.Buttons.Button($"{prefix}Home_Button", "Home", Wide, home + panels.MainMenu, Icons.Home, Key.H, Theme.Slate);
            dialog.Buttons.Button($"{prefix}Restart_Button", "Restart", Wide, restart + panels.GameRestart, Icons.Restart, restartKey,
                restartKey == Key.Enter ? Theme.Amber : Theme.Teal);
        }
    }

    private static Dialog Result(string name, string title, Colour colour, Sound jingle)
    {
        var dialog = Widgets.Dialog(name, title, 800, 280, colour);
        dialog.Root.Add(new AudioSource { Clip = jingle, PlayOnEnable = true });
        return dialog;
    }

    private static Node Loading(ZR_Ui_Handler panels)
    {
        // The length comes from Loadingonnext, so that the widget and the component added below
        // work to the same number.
        var loading = Widgets.Loading("Loading_Panel", Loadingonnext.Seconds);
        // Relies on Widgets.Loading making a child named "Label" that has a UiText.
        loading.Add(new ShowTip { text = loading.FindChild("Label")!.Need<UiText>(), tips = TipPanel.Tips });
        loading.Add<Loadingonnext>();
        loading.Primary("Go_Button", "Go", Spot.BottomRight(Theme.Margin, Theme.Margin, 170, 54), panels.Next, Icons.Next);
        return loading;
    }
}
