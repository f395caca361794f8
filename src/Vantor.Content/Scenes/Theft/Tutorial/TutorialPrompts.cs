/*
 * Builds the tutorial's canvas and hands its parts to the tutor: the dims, the key cards, the
 * cards and button for the turn, and the voices. The parts start hidden, and other code shows them
 * by switching their nodes on. Only the task line is driven from here, through Task.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The tutorial's screen: the task in hand along the top, and a big card for each key that it asks for.</summary>
public sealed class TutorialPrompts
{
    private const float CapScale = 2;

    private readonly Message task;

    public TutorialPrompts(Tutorial_Handler tutor, Node parent)
    {
        // Comes first, because the dims, cards and captions are all added to this screen.
        Screen = Widgets.Screen("Tutorial_Canvas", CanvasOrder.Hud + 3, parent);
        (tutor.black_panel, tutor.black_panel1) = (Dim(), Dim());
        task = TheftHud.TaskLine(Screen);
        task.Root.Active = false;

        // Slots that are not set below stay null, which is why the elements are nullable.
        tutor.arrows = new Node?[8];
        tutor.arrows[Tutorial_Handler.JumpArrow] = Card("Press to jump", Icons.Jump, Key.Space);
        tutor.arrows[Tutorial_Handler.PunchArrow] = Card("Punch", Icons.Punch, Key.F);
        tutor.arrows[Tutorial_Handler.BlockArrow] = Card("Hold to block", Icons.Shield, Key.Q);
        tutor.arrows[Tutorial_Handler.WebShotArrow] = Card("Shoot a web", Icons.Web, Key.G);
        tutor.arrows[Tutorial_Handler.WebArrow] = Card("Hold to swing", Icons.Swing, Key.MouseRight);
        tutor.arrows[Tutorial_Handler.FlightArrow] = Card("Press to fly", Icons.Fly, Key.E);

        tutor.lookpadarrowleft = Swipe(Icons.Left);
        tutor.lookpadarrowright = Swipe(Icons.Right);
        // A mouse movement above 1 to the right does the same as the turn button, as both call
        // lookpadrightbtn. The cue then switches itself off, so one swipe counts once.
        tutor.lookpadarrowright.Add(new SceneCue { When = () => Controls.Axis(Controls.MouseX) > 1, Then = tutor.lookpadrightbtn });
        tutor.button_arrowright = Screen.Button("Turn_Button", "Turn right", Spot.Top(0, 250, 280, 62), tutor.lookpadrightbtn,
            Icons.Next, Key.D, Theme.Amber).Node.Hidden();

        Lines = TutorialLines.Build(Screen);
        tutor.tutorial_audio = Lines.Voices;
    }

    public Node Screen { get; }

    public TutorialLines Lines { get; }

    /// <summary>Says what to do now and with which keys, until the next task. None clears it.</summary>
    public void Task(string? text) => (task.Root.Active, task.Text.Text) = (text is not null, text ?? "");

    private Node Dim() => Screen.Ui("Dim", Spot.Fill()).Hidden().Slides(0)
        .Add(new UiPanel { Colour = Theme.Ink.Alpha(0.55f), FadeTo = Theme.Ink.Alpha(0.1f) }).Node;

    private Node Card(string text, Texture icon, Key key)
    {
        var cap = Widgets.CapWidth(key) * CapScale + 14;
        var card = Screen.Panel($"{text} prompt", Spot.Top(0, 130, 400 + cap, 96)).Hidden().Slides(0, 30);
        card.KeyCap(key, Spot.Left(24, 0, cap, Widgets.CapHeight * CapScale + 8)).Pulses(0.06f);
        // The card is wider by the cap and the title starts further in by the same amount, so the
        // title has 264 of width for any key: 400 less 40 on the left and 96 on the right, where
        // the picture goes.
        card.Title(text, Spot.Fill(cap + 40, 0, 96, 0), 34, colour: Theme.Amber);
        card.Picture(icon, Spot.Right(20, 0, 64, 64));
        return card;
    }

    private Node Swipe(Texture arrow)
    {
        var card = Screen.Panel("Turn prompt", Spot.Top(0, 130, 460, 96)).Hidden().Slides(0, 30);
        card.Picture(Icons.Mouse, Spot.Left(20, 0, 64, 64));
        card.Title("Move the mouse", Spot.Fill(90, 0, 90, 0), 32, colour: Theme.Amber);
        card.Picture(arrow, Spot.Right(20, 0, 64, 64)).Node.Pulses(0.12f);
        return card;
    }
}
