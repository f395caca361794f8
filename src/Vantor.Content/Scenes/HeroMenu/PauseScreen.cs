/*
 * Builds the pause canvas with its key list and buttons, and the notice that comes with an ad
 * break. Build is the entry point: it makes the pause canvas inactive, then wires two UIButton_QN
 * components that point opposite ways, one from the play canvas to the pause canvas and one back.
 * KeyList lays out the Keys table on a panel whose size Build works out from the same row and
 * column constants. AdBreak makes a canvas of its own, apart from the pause canvas. The
 * PauseTracker that Build returns holds the pause canvas.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>What interrupts play in the city: the pause screen with its list of keys, and the ad break.</summary>
public static class PauseScreen
{
    private const float RowHeight = 33, ColumnWidth = 350;

    /// <summary>
    /// The nesting is columns, then titled groups, then lines. The panel has room for two columns
    /// of ten rows and two titles, and the first column fills that with 6 + 4 rows, so a longer
    /// column or a third one needs a bigger panel in Build.
    /// </summary>
    private static readonly (string Title, (string Text, Key[] Keys)[] Lines)[][] Keys =
    [
        [
            ("On foot", [("Run, climb", [Key.W, Key.A, Key.S, Key.D]), ("Look", []), ("Jump, twice for more", [Key.Space]),
                ("Sprint", [Key.LeftShift]), ("Crouch", [Key.LeftControl]), ("First person", [Key.V])]),
            ("In the air", [("Hold to swing", [Key.MouseRight]), ("Zip to a wall", [Key.R]), ("Fly, or land", [Key.E]),
                ("Rise, sink", [Key.X, Key.Z])]),
        ],
        [
            ("Fighting", [("Punch", [Key.MouseLeft, Key.F]), ("Web shot", [Key.G]), ("Block", [Key.Q]), ("Free a hostage", [Key.T]),
                ("First aid, at a kiosk", [Key.Y]), ("Talk on, confirm", [Key.Enter])]),
            ("Screen", [("Pause", [Key.Escape]), ("Hold for the pointer", [Key.LeftAlt]), ("Full screen", [Key.F11])]),
        ],
    ];

    /// <param name="hud">The canvas that a pause hides. It gets the pause button.</param>
    public static PauseTracker Build(Node hud)
    {
        MenuSounds.Build();
        var screen = Widgets.Screen("Pause_Canvas", CanvasOrder.Menu, active: false);
        screen.Add<UiModal>();
        screen.Add(new UiPanel { Colour = Theme.Ink.Alpha(0.4f) });
        screen.Shade();
        screen.Heading("Paused", 340);
        screen.Coins().Text.Node.Add<VantorCoinsDisplay>();
        // The height comes to 92 + 330 + 56 = 478. In the first column KeyList's y runs 20, 66,
        // 264, 278, 324 and ends its last row at 456, which leaves a margin of about 20.
        KeyList(screen.Panel("Keys", Spot.Right(44, -26, 2 * ColumnWidth + 50, 2 * 46 + 10 * RowHeight + 56)).Slides(60));

        var open = new UIButton_QN { This_Canvas = hud, Next_Canvas = screen };
        // Escape is bound here and again on Continue_Button. The two buttons sit on different
        // canvases, so the same key pauses from one and resumes from the other.
        hud.IconButton("Pause_Button", Icons.Pause, Spot.TopRight(232, Theme.Margin, 46, 46), open.Pause, Key.Escape)
            .Silent().Node.Add(open);

        var resume = new UIButton_QN { This_Canvas = screen, Next_Canvas = hud, isContinueButton = true };
        // Restart and Main menu share this component, and both have the loading canvas as the next
        // one.
        var leave = screen.Add(new UIButton_QN { Next_Canvas = Widgets.Loading("Pause_Loading", 1) });
        var column = screen.Column(Spot.Left(64, -10, 350, 400), gap: 26).Slides();
        column.Button("Continue_Button", "Continue", Spot.Sized(350, 76), resume.Continue, Icons.Play, Key.Escape, Theme.Amber)
            .Silent().Node.Add(resume);
        column.Button("Restart_Button", "Restart", Spot.Sized(350, 60), leave.Restart, Icons.Restart).Silent();
        column.Button("Menu_Button", "Main menu", Spot.Sized(350, 60), leave.MainMenu, Icons.Home).Silent();

        AdBreak();
        return new Node("Pause_Tracker").Add(new PauseTracker { Pause_Canvas = screen });
    }

    private static void KeyList(Node panel)
    {
        foreach (var (column, groups) in Keys.Index())
        {
            var (x, y) = (25 + column * ColumnWidth, 20f);
            foreach (var (title, lines) in groups)
            {
                panel.Title(title, Spot.TopLeft(x + 20, y, ColumnWidth - 40, 36), 25, TextAlign.Left, Theme.Amber);
                y += 46;
                foreach (var (text, keys) in lines)
                {
                    panel.KeyHint(text, Spot.TopLeft(x, y, ColumnWidth, RowHeight - 3), keys);
                    y += RowHeight;
                }
                y += 14;
            }
        }
    }

    private static void AdBreak()
    {
        // The ads setting is read once, while the scene is built, and decides whether the toast
        // inside the notice is active. The notice canvas itself starts inactive either way.
        var notice = Widgets.Screen("Ad_Notice", CanvasOrder.Dialog, active: false).Add<AdInstructionPanel>().Node;
        notice.Toast("Toast", "A short ad in 2 seconds", Spot.Centre(0, 150, 370, 58), Icons.Video).Root.Active = Settings.Current.Ads;
        new Node("Ad_Break").Add(new AdsCall_Gamplay { adimage = notice });
    }
}
