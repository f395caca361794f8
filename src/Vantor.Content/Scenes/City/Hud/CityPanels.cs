/*
 * Build makes the controls card, the death screen and three speech screens, then hands them to the
 * hero's health, the tutorial display and the HUD's ability display. The speech screens form a
 * chain: the display receives the first, and the button handler on a screen holds the next one.
 * Speech and ControlsCard make their screens inactive, so nothing of them shows until other code
 * switches them on. The HUD must have its Canvas and Display before Build is called, since both
 * are used here.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The panels that lie over the city: the card of controls, the boss dialog and the death screen.</summary>
public static class CityPanels
{
    /// <summary>
    /// Integer division by this picks the column and the remainder picks the row, so the twelve
    /// lessons fill two columns of six.
    /// </summary>
    private const int LessonRows = 6;

    /// <summary>
    /// The order here is the layout, read down the first column and then the second. A thirteenth
    /// entry would begin a third column at x 500, on a card that is 540 wide. An empty key list
    /// still gets its hint, with no keys to pass on.
    /// </summary>
    private static readonly (string Text, Key[] Keys)[] Lessons =
    [
        ("Run", [Key.W, Key.A, Key.S, Key.D]), ("Look", []), ("Sprint", [Key.LeftShift]), ("Jump", [Key.Space]),
        ("Swing, in the air", [Key.MouseRight]), ("Zip to a wall", [Key.R]),
        ("Punch", [Key.MouseLeft, Key.F]), ("Web shot", [Key.G]), ("Block", [Key.Q]),
        ("Fly, or land", [Key.E]), ("Rise, sink", [Key.X, Key.Z]), ("First person", [Key.V]),
    ];

    private static readonly Portrait HeroPortrait = Bust(Cast.Vantor), OfficerPortrait = Bust(Cast.Police);

    public static void Build(HeroHud hud, HeroRig hero)
    {
        new Node("Tutorial_Display").Add(new DisplayTutorial { Tutorial_Canvas = ControlsCard(), InGame_Canvas = hud.Canvas });
        hero.Health.Death_Canvas = DeathScreen();
        // The condition reads hud.Display at the time of the check, so it follows the dialog state
        // as it changes and keeps the hero's controls away while someone is talking.
        hud.Canvas.Add(new ShownWhen { Target = hero.ControlScreen, Condition = () => !hud.Display.Using_Dialog });
        // The speeches are made from last to first, because each needs the node of the one that
        // follows. In play they run 1, 2, 3: hero, officer, hero.
        var answer = Speech(3, "Power Vantor", Cast.Vantor, next: null, hud);
        var briefing = Speech(2, "Officer", Cast.Police, answer, hud);
        hud.Display.Dialog_Canvas_1 = Speech(1, "Power Vantor", Cast.Vantor, briefing, hud).Need<RandomDialog>();
    }

    // It is not modal and keeps to the side: a player who knows the keys simply sets off beside it.
    private static Node ControlsCard()
    {
        var screen = Widgets.Screen("Tutorial_Canvas", CanvasOrder.Hud + 2, active: false);
        var card = screen.Panel("Card", Spot.Top(30, 30, 540, 330)).Slides(0, 30);
        card.Title("Be a hero", Spot.AlongTop(10, 36, 20), 28, colour: Theme.Amber);
        var tip = card.Label("Stop crimes under the amber beams to earn Respect. At 100% the police send you after a villain.",
            Spot.BottomLeft(22, 14, 310, 62), 15, TextAlign.TopLeft);
        tip.Wraps = true;
        tip.Node.Add<AutoType>();
        for (var index = 0; index < Lessons.Length; index++)
        {
            // Index 7, "Web shot", falls in column 1, row 1, which gives x 250 and y 52 + 32 = 84.
            // Rows are 32 apart and hints 28 high, which leaves a gap of 4.
            var hint = card.KeyHint(Lessons[index].Text, Spot.TopLeft(index / LessonRows * 250, 52 + index % LessonRows * 32, 280, 28),
                Lessons[index].Keys);
            // This relies on KeyHint naming its text node "Label"; a rename there breaks the card
            // as it is being built.
            hint.FindChild("Label")!.Need<UiText>().Size = 16;
        }
        var handler = card.Add(new UIButton_QN { Using_Game_Data = true });
        card.Primary("End_Tutorial_Button", "Got it", Spot.BottomRight(20, 22, 180, 48), handler.End_Tutorial).Silent();
        return screen;
    }

    private static Node DeathScreen()
    {
        var dialog = Widgets.Dialog("Death_Canvas", "Knocked out", 640, 300, Theme.Red);
        dialog.Say("Even heroes go down. Block with Q when a criminal glows yellow, and heal at a first-aid kiosk.");
        // The handler gets the loading screen as its next canvas, and both buttons below share
        // that one handler.
        var handler = dialog.Root.Add(new UIButton_QN { Next_Canvas = Widgets.Loading("Death_Loading", 1) });
        dialog.Buttons.Back("Death_Menu_Button", handler.MainMenu, "Menu", Widgets.ButtonSize).Silent();
        dialog.Buttons.Primary("Death_Restart_Button", "Try again", Widgets.ButtonSize, handler.Restart, Icons.Restart).Silent();
        return dialog.Root;
    }

    private static Node Speech(int number, string speaker, Figure figure, Node? next, HeroHud hud)
    {
        var screen = Widgets.Screen($"Dialog_Canvas_{number}", CanvasOrder.Dialog, active: false);
        screen.Add<UiModal>();
        // Whoever is not the police figure is treated as the hero, so a third speaker would need a
        // portrait and a side of his own.
        var (box, officer) = (screen.Ui("Box", Spot.Bottom(0, 36, 940, 170)), figure == Cast.Police);
        var frame = box.Plate("Frame", officer ? Spot.Right(0, 0, 170, 170) : Spot.Left(0, 0, 170, 170),
            officer ? Theme.Slate : Theme.Teal, 0);
        frame.Node.Picture(officer ? OfficerPortrait : HeroPortrait, Spot.Fill(3));
        // The inset of 190 is the portrait's 170 plus a gap of 20, on whichever side the portrait
        // stands.
        var caption = box.Caption("Speech", "", speaker, officer ? Spot.Fill(0, 20, 190, 0) : Spot.Fill(190, 20, 0, 0));
        screen.Add(new RandomDialog { Which_Character = number, Dialog_Speech = caption.Text });
        // The sound is tied to enabling, so it plays when the speech comes up and needs no call
        // from the button handlers.
        screen.Add(new AudioSource { Clip = Sounds.Speech, PlayOnEnable = true });
        var handler = screen.Add(
            new UIButton_QN { This_Canvas = screen, Next_Canvas = next, InGame_Canvas = hud.Canvas, Using_Game_Data = true });
        // The offset of -66 lifts the button out of the box: its height of 52 and a gap of 14
        // above the top edge.
        var at = Spot.TopRight(20, -66, 220, 52);
        // A missing next screen marks the end of the talk, and it must switch both the label and
        // the handler, or "Let's go" would try to open another speech.
        box.Primary($"Dialog_Button_{number}", next == null ? "Let's go" : "Next", at,
            next == null ? handler.Final_Dialog_Switch : handler.Dialog_Switch).Silent();
        return screen;
    }

    /// <summary>
    /// The figure is dressed under the root that the portrait supplies and set to idle, so that it
    /// is not drawn in a bare modelling pose. The camera stands about a metre away at chest height,
    /// which frames the upper body.
    /// </summary>
    private static Portrait Bust(Figure figure) =>
        new(new(figure.Name, root => figure.Wear(root).Node.Add(new Animator { Machine = StateMachine.Of(HumanClips.Idle) })), 256, 256)
        {
            From = Place.Looking(new(0.3f, 1.18f, 0.95f), new(0, 1.1f, 0)),
        };
}
