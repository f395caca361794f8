namespace Vantor.Game;

/// <summary>
/// The guided first run. It locks every control, then teaches them one at a time, and freezes the world until the player acts.
/// </summary>
public sealed partial class Tutorial_Handler : Component
{
    /// <summary>The places in <see cref="arrows"/>.</summary>
    public const int JumpArrow = 0, PunchArrow = 2, BlockArrow = 3, WebShotArrow = 4, WebArrow = 5, FlightArrow = 7;

    /// <summary>From the first jump to the cut-scene, and the length of each half of that.</summary>
    public const float SecondsToFilm = 9.6f, FilmHalf = 7;

    private const float JumpFreeze = 0.001f, WebFreeze = 0.0001f, TurnFreeze = 0.0002f;

    public ButtonControl jump = null!, attack = null!, defend = null!, sprint = null!, web_swing = null!, web_thow = null!;
    public ButtonControl fly_control = null!, fly_up = null!, fly_down = null!;
    public StickControl joystick = null!;
    public LookPad lookpad = null!;
    public Node pause = null!, Player_Cam = null!, minimap = null!;

    /// <summary>What dims the world behind a prompt.</summary>
    public Node black_panel = null!, black_panel1 = null!;

    [AtLeast(8)] public Node?[] arrows = [];
    [AtLeast(1)] public Node[] Timelines = [], checkpoitns = [];
    [AtLeast(17)] public AudioSource[] tutorial_audio = [];
    public WebMechanic webinstance = null!;

    /// <summary>The web step has begun; and "Web" has been held since it last asked for one.</summary>
    public bool swing_start, webbing1;

    /// <summary>0 until it has first asked for another web.</summary>
    public int swing;

    private bool jumped;

    public static Tutorial_Handler? instance => Instance<Tutorial_Handler>.Value;

    private bool SwingIsOver => webinstance is
    {
        Webbing: false, Webcompleted: true, ContinueWeb: true, Set_LetGo_Anim: true, Allow_Web: true, Allow_Web_Input: true,
    };

    protected override void OnStart()
    {
        Instance<Tutorial_Handler>.Value = this;
        minimap.Active = pause.Active = false;
        Switch(false, lookpad, jump, defend, attack, sprint, web_swing, web_thow, fly_control, fly_up, fly_down, joystick);
        Run(Jumpedd());
    }

    protected override void OnAfterFrame()
    {
        if (arrows[FlightArrow] is { Active: true } prompt && Controls.Down(Key.E))
            (prompt.Active, black_panel1.Active, joystick.Enabled) = (false, false, true);

        if (!swing_start)
        {
            if (jumped || !Controls.Held("Jump")) return;
            (jumped, jump.Enabled) = (true, false);
            Run(Jumped());
            Answer(JumpArrow);
        }
        else if (Controls.Held("Web"))
        {
            webbing1 = true;
            Answer(WebArrow);
        }
        else if (Player_Detector.instance is not { tutorial_rightturn: true } && webbing1 && SwingIsOver)
        {
            webbing1 = false;
            Run(WebButton());
            Log.Debug("+++Web false");
        }
    }

    private static void Switch(bool on, params ReadOnlySpan<ScreenControl> controls)
    {
        foreach (var control in controls) control.Enabled = on;
    }

    private void Say(int line) => tutorial_audio[line].Play();

    private void Ask(int arrow) => arrows[arrow]?.Active = black_panel.Active = true;

    private void Answer(int arrow)
    {
        arrows[arrow]?.Active = black_panel.Active = false;
        if (Time.Scale != TurnFreeze) Time.Scale = 1;
    }

    private IEnumerable<Wait> Jumpedd()
    {
        Say(0);
        yield return 1.5f;
        Say(1);
        Ask(JumpArrow);
        jump.Enabled = true;
        yield return 0.2f;
        // A quick player has jumped already, and nothing would thaw the world again.
        if (!jumped) Time.Scale = JumpFreeze;
    }

    private IEnumerable<Wait> Jumped()
    {
        yield return SecondsToFilm;
        (Timelines[0].Active, Player_Cam.Active) = (true, false);
        Say(2);
        yield return FilmHalf;
        Say(3);
        yield return FilmHalf;
        (Timelines[0].Active, Player_Cam.Active, web_swing.Enabled, swing_start) = (false, true, true, true);
        arrows[WebArrow]?.Active = true;
        yield return 1f;
        Say(4);
    }

    private IEnumerable<Wait> WebButton()
    {
        var first = swing == 0;
        swing = 1;
        yield return first ? 0.7f : 0.01f;
        Log.Debug(first ? "+++WebButton Call1" : "+++WebButton Call2");
        // Once the turn step has locked the web, a freeze that waits for one would never end.
        if (webbing1 || !web_swing.Enabled) yield break;
        Ask(WebArrow);
        Time.Scale = WebFreeze;
        Log.Debug("+++Web Running");
    }
}
