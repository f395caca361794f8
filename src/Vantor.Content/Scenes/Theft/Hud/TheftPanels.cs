/*
 * Builds the level's full-screen panels in code and wires their buttons. Supply stores each
 * panel's root in a field of the level manager, which supplies the actions for resume, home,
 * restart and next. Its local functions Pause and Leave share what the panels have in common,
 * while Result and List serve as private helpers for the dialogs. Recap stands apart: it returns
 * its root to the caller and hands over to the node it is given.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The panels of the car-theft level: loading, the opening statement, the two pauses and the two results.</summary>
public static class TheftPanels
{
    private static readonly Spot Wide = Spot.Sized(220, 60);

    /// <summary>
    /// These are only the hints to be read, listed in pairs from left to right. They bind nothing,
    /// so a key that changes in the controls has to be changed here as well.
    /// </summary>
    private static readonly (string Text, Key[] Keys)[] OnFoot =
    [
        ("Run, climb", [Key.W, Key.A, Key.S, Key.D]), ("Punch", [Key.F]), ("Jump", [Key.Space]), ("Shoot a web", [Key.G]),
        ("Zip to a wall", [Key.R]), ("Block", [Key.Q]), ("Swing", [Key.MouseRight]), ("Car door, gate", [Key.Enter]),
    ];

    /// <summary>
    /// Tow and Get out have to agree with the buttons that TheftHud puts on the driving screen.
    /// </summary>
    private static readonly (string Text, Key[] Keys)[] AtTheWheel =
    [
        ("Drive, brake", [Key.W, Key.S]), ("Handbrake", [Key.Space]), ("Steer", [Key.A, Key.D]), ("Tow to a crossing", [Key.R]),
        ("Get out", [Key.Enter]),
    ];

    public static void Supply(Gamplay_Manager level)
    {
        level.Loading_Canvas = Widgets.Loading("Loading_Canvas", 2, "The marker on the screen always shows your next goal.");
        // The hero's camera is off until the level has loaded.
        level.Loading_Canvas.Child("Loading Camera").Add(new Camera { Depth = -10, LayerMask = 0 });
        level.Black_Canvas = Widgets.Screen("Black_Canvas", CanvasOrder.Fade, active: false);
        level.Black_Canvas.Add(new UiPanel { Colour = Theme.Ink });
        // The two pauses differ in their hints and in the action that resumes, as the level has
        // one for walking and one for driving.
        level.Pause_Canvas = Pause("Pause_Canvas", OnFoot, level.resume_click);
        level.DrvCanvasPause = Pause("DrvCanvasPause", AtTheWheel, level.resume_click2);

        var statement = Widgets.Dialog("Statement_Canvas", "The Rustjaw job", 760, 340, Theme.Orange);
        statement.Say("The Rustjaw gang steals cars all over Lantern Quay, and ships them out on the morning tide. "
            + "The dockers who refused to load them have vanished. "
            + "Take your car, pick up the trail at the market, and bring everyone home.");
        // Start only closes the dialog; it calls nothing on the level.
        statement.Buttons.Primary("Start_Button", "Start", Wide, statement.Close, Icons.Play);
        level.Statement_Canvas = statement.Root;

        var fail = Result("Fail_Canvas", "Level failed", Theme.Red, Sounds.Fail);
        // The keys named in this text repeat those in OnFoot, and have to change with them.
        fail.Say("The Rustjaws got the better of you. Block their blows with Q, and never touch a laser: web its switch with G.");
        Leave(fail, Key.Enter);
        level.Fail_Canvas = fail.Root;

        var complete = Result("Complete_Canvas", "Level complete", Theme.Green, Sounds.Success);
        complete.Body.Label("The dockers are free, and the freighter sails empty.", Spot.Top(0, 0, 700, 34), 25);
        var coins = complete.Body.Counter("Coins", Icons.Coin, Spot.Bottom(0, 0, 230, 60));
        // The wallet is read inside the callback, so the counter shows the coins held at that
        // moment and not those held when the panel was built.
        complete.Root.Add(new SceneSignal { Shown = () => coins.Text.Show(Wallet.Coins) });
        Leave(complete, Key.R);
        complete.Buttons.Primary("Next_Button", "Next", Wide, level.next_click, Icons.Next);
        level.Complete_Canvas = complete.Root;

        Node Pause(string name, (string Text, Key[] Keys)[] hints, Action resume)
        {
            // The height grows by 36 for each row of two hints, the same step that List uses.
            // Adding 1 before halving rounds up: 8 hints make 4 rows and a height of 334, 5 make 3
            // rows and 298.
            var pause = Widgets.Dialog(name, "Paused", 800, 190 + (hints.Length + 1) / 2 * 36);
            List(pause.Body, hints);
            pause.Root.Add<JX_FailSuccessAds>();
            Leave(pause, Key.R);
            pause.Buttons.Button("Resume_Button", "Resume", Wide, resume, Icons.Play, Key.Escape, Theme.Amber);
            return pause.Root;
        }

        // Adds the two ways out that pauses and results share. The fail panel offers no way
        // onward, so there restart takes Enter and the amber colour; elsewhere it is on R, in
        // teal.
        void Leave(Dialog dialog, Key restart)
        {
            dialog.Buttons.Button("Home_Button", "Home", Wide, level.home_click, Icons.Home, Key.H, Theme.Slate);
            var colour = restart == Key.Enter ? Theme.Amber : Theme.Teal;
            dialog.Buttons.Button("Restart_Button", "Restart", Wide, level.restart_click, Icons.Restart, restart, colour);
        }
    }

    /// <summary>
    /// The night between the tutorial and the level: a reminder of the keys, which gives way to a node. It starts hidden.
    /// </summary>
    public static Node Recap(Node then)
    {
        var recap = Widgets.Dialog("Recap_Canvas", "The next morning", 800, 390, order: CanvasOrder.Loading);
        // Siblings are drawn in order, so the backdrop has to come first or it would cover the
        // dialog.
        recap.Root.Backdrop().SiblingIndex = 0;
        recap.Root.Add(new LevelLoading { EverythingPanel = then });
        List(recap.Body, OnFoot);
        var bar = recap.Body.Bar("Progress", Spot.Bottom(0, 26, 600, 22), value: 0);
        var percent = recap.Body.Label("", Spot.Bottom(0, 0, 300, 22), 15);
        // The bar takes its time from LevelLoading, the component added above, so that the two
        // cannot drift apart.
        recap.Root.Add(new TimedProgress { Seconds = LevelLoading.Seconds, Bar = bar, Percent = percent });
        // The assignments run from left to right: the next node is switched on before the recap
        // goes, so there is no moment with neither.
        recap.Buttons.Primary("Ready_Button", "Ready", Wide, () => (then.Active, recap.Root.Active) = (true, false), Icons.Play);
        return recap.Root;
    }

    private static void List(Node body, (string Text, Key[] Keys)[] hints)
    {
        // Even indices go left and odd ones right. Index 3 lands in the second column of the
        // second row, at 360, 42.
        foreach (var (index, (text, keys)) in hints.Index())
            body.KeyHint(text, Spot.TopLeft(20 + index % 2 * 340, 6 + index / 2 * 36, 330, 30), keys);
    }

    private static Dialog Result(string name, string title, Colour colour, Sound jingle)
    {
        // The jingle plays on enabling, so it is heard whenever the level switches the panel's
        // root on.
        var dialog = Widgets.Dialog(name, title, 800, 280, colour);
        dialog.Root.Add(new AudioSource { Clip = jingle, PlayOnEnable = true });
        dialog.Root.Add(new JX_FailSuccessAds { F_S_Check = true });
        return dialog;
    }
}
