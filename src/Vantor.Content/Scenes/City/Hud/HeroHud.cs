/*
 * The constructor makes the canvas first, because the helpers below all build on it, and then
 * binds the hero's rig to it: the control screen, health bar, buttons and detectors.
 * AbilityDisplay receives these parts together with the prompts and the timer, which start hidden.
 * The hurt veil and the block warning are moved by clips that find their target by node name, so
 * the names in the clips and in the node tree must agree.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The HUD of a hero who fights, in either world: the controls, health, the prompts, the timer and the signs of a fight.
/// </summary>
public sealed class HeroHud
{
    private const float PromptWidth = 380;

    /// <summary>
    /// The red is clear out to half the gradient's radius, then thickens. In the middle of an edge,
    /// 0.5 / 0.72 = 0.69 of the way out, its opacity is about 0.33; in the corners it nears the
    /// full 0.85, so the centre of the view stays readable.
    /// </summary>
    private static readonly Drawing Vignette = Painter.Svg("Hurt vignette", 256, 144,
        "<radialGradient id='g' r='0.72'><stop offset='0.5' stop-color='#e01818' stop-opacity='0'/>"
        + "<stop offset='1' stop-color='#c00808' stop-opacity='0.85'/></radialGradient><rect width='256' height='144' fill='url(#g)'/>");

    /// <summary>
    /// The veil is switched off at 0.54, just inside the clip's length of 0.55, by which time its
    /// alpha has almost reached zero. The first key switches it on again, so the clip can be
    /// replayed from any state.
    /// </summary>
    private static readonly Clip BloodHit = new("Blood_Hit", 0.55f, ClipTrack.Active("Veil", (0, true), (0.54f, false)),
        ClipTrack.Float<UiImage>("Veil", (veil, alpha) => veil.Colour = Colour.White.Alpha(alpha), (0, 1), (0.55f, 0, Ease.Linear)));

    /// <summary>
    /// Each state holds a single key that sets the prompt on or off, and the "Warn" parameter moves
    /// between the two. "Prompt" is the toast that WarnOfGuards names.
    /// </summary>
    private static readonly StateMachine Warning = new StateMachine().Parameters("Warn")
        .State("Calm", new Clip("Calm", 1, ClipTrack.Active("Prompt", (0, false))))
        .State("Warn", new Clip("Warn", 1, ClipTrack.Active("Prompt", (0, true))))
        .Toggle("Calm", "Warn", "Warn", 0);

    public HeroHud(HeroRig hero, Node? parent = null)
    {
        Canvas = Widgets.Screen(AbilityDisplay.ObjectName, CanvasOrder.Hud, parent);
        var blood = Canvas.Ui("Player_Blood_FX", Spot.Fill());
        blood.Ui("Veil", Spot.Fill()).Hidden().Add(new UiImage { Texture = Vignette });
        blood.Add(new ClipPlayer(BloodHit));
        // Under the canvas, the controls vanish along with the rest of the HUD when the canvas is
        // switched off.
        hero.ControlScreen.SetParent(Canvas);
        hero.Health.InGame_Canvas = Canvas;
        hero.Health.Health_Bar = Canvas.Bar("Health_Bar", Spot.TopLeft(Theme.Margin + 4, Theme.Margin, 290, 26), Theme.Red, Icons.Heart);
        WarnOfGuards(hero);

        // The wings are taken as an image found under the fly button, before the person icon is
        // added beside them. Were that icon there already, the search might return the wrong one.
        var (buttons, wings) = (hero.Buttons, hero.Buttons.Fly.Node.GetInChildren<UiImage>()!.Node);
        // Both first-aid prompts take their price from HealthActivator.Price, the same value that
        // MissionGuide compares with the player's coins, so the words and the rule change
        // together.
        Display = Canvas.Add(new AbilityDisplay
        {
            Player_Controller = hero.Player,
            Secondary_Ground_Detector = hero.GroundDetector,
            Web_Button = hero.WebShotButton,
            Main_Control_Parts = [hero.PunchButton, hero.BlockButton, buttons.Sprint.Node, buttons.Crouch.Node, buttons.Jump.Node],
            Movement_Controls = [buttons.Stick.Node, buttons.Look.Node],
            Fly_Button = buttons.Fly.Node,
            Fly_Control_Parts = [buttons.Up.Node, buttons.Down.Node],
            Fly_Icons = [wings, wings.Parent!.Picture(Icons.Person, Spot.Fill(10)).Node.Hidden()],
            Canvas_Minimap_Parts = [Canvas.Ui("Map_Corner", Spot.Fill()), Canvas.Ui("Map_Guide", Spot.Fill())],
            Hostage_Button = Prompt("Hostage_Button", "Hold to free the hostage", Icons.Hostage, Key.T),
            Heal_Canvas = Prompt("Heal_Canvas", $"Heal for {HealthActivator.Price} coins", Icons.FirstAid, Key.Y),
            No_Heal_Canvas = Prompt("No_Heal_Canvas", $"First aid costs {HealthActivator.Price} coins. Win a mission!", Icons.Coin),
            Timer_Canvas = Timer(),
        });
    }

    /// <summary>The object "InGame_Canvas".</summary>
    public Node Canvas { get; }

    public AbilityDisplay Display { get; }

    /// <summary>
    /// Without a key the prompt is a mere notice, such as the one for too few coins. With a key it
    /// also gets a pointer area and a ButtonControl, so it can be clicked as well as pressed.
    /// </summary>
    private Node Prompt(string name, string text, Texture icon, Key key = Key.None)
    {
        var prompt = Canvas.Toast(name, text, Spot.Bottom(0, 90, PromptWidth, 58), icon, key).Root.Hidden();
        if (key == Key.None) return prompt;
        prompt.Add<UiPointerArea>();
        return prompt.Add(new ButtonControl { Code = key, Keys = [key] }).Node;
    }

    /// <summary>
    /// The text "01:30" is just what the label holds at first; TimerUI is given that label to write
    /// to.
    /// </summary>
    private TimerUI Timer()
    {
        var timer = Canvas.Counter("Timer_Canvas", Icons.Timer, Spot.Top(0, Theme.Margin - 8, 190, 56), "01:30");
        return timer.Root.Slides(0, 24).Hidden().Add(new TimerUI { Timer_Label = timer.Text });
    }

    // The warning stays as it was when its target is lost, so it is shown only while there is one.
    private void WarnOfGuards(HeroRig hero)
    {
        var warning = Canvas.Ui("Defend_Warning", Spot.Fill());
        warning.Toast("Prompt", "Incoming! Block", Spot.Bottom(0, 26, 320, 54), Icons.Shield, Key.Q).Root.Hidden();
        warning.Add(new Animator { Machine = Warning });
        warning.Add(new DefendDisplay { Player_Controller = hero.Player });
        // The check sits on the canvas and not on the warning, so that hiding the warning does not
        // also stop the check that must bring it back.
        Canvas.Add(new ShownWhen { Target = warning, Condition = () => hero.Melee.Target_Enemy != null });
    }
}
