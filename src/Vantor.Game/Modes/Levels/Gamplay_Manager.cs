namespace Vantor.Game;

/// <summary>Runs the car-theft level: its start, its pauses and its result. A level ends once, and its first result holds.</summary>
public sealed class Gamplay_Manager : Component
{
    public const string TutorialKey = "Tutorial_Done", HostageKey = "Hostage_Free";

    private const float LoadingSeconds = 2, BlackSeconds = 1, FootPauseScale = 0.0001f;

    public Node Pause_Canvas = null!, DrvCanvasPause = null!, DrvCanvas = null!, Complete_Canvas = null!, Fail_Canvas = null!;
    public Node TC2_Canvas = null!, Loading_Canvas = null!, Statement_Canvas = null!, Black_Canvas = null!, Drvcanvas = null!;

    /// <summary>The whole hero rig, the hero's own object, and its camera.</summary>
    public Node Player = null!, Player_Controller = null!, player_cam = null!;

    /// <summary>The tutorial's script and its course. Both are shown on a first run only.</summary>
    public Node Tutorial = null!, Tutorial_obejct = null!;

    /// <summary>The button that opens a gate.</summary>
    public Node Doorbuton = null!;

    /// <summary>The hero switches these two on and off round a zip.</summary>
    public ButtonControl zip = null!, web_swing = null!;

    public ButtonControl? jump, attack, defend, sprint, web_thow, fly_control, fly_up, fly_down;
    public StickControl? joystick;
    public LookPad? lookpad;

    /// <summary>The level's criminals attack on sight.</summary>
    public bool AttackPlayer;

    /// <summary>The main instruction line, and the side objective's.</summary>
    public UiText Ins_helathbar = null!, Ins_Objective = null!;

    /// <summary>The panel of the side objective.</summary>
    public Node Ins_Objec = null!;

    public AudioSource music = null!, sound = null!;

    public static Gamplay_Manager? instance => Instance<Gamplay_Manager>.Value;

    public static bool TutorialDone => Prefs.GetInt(TutorialKey) != 0;

    public bool Ended { get; private set; }

    public void pause_click() => (Pause_Canvas.Active, TC2_Canvas.Active, Time.Scale) = (true, false, FootPauseScale);

    public void pause_click2() => (DrvCanvasPause.Active, Drvcanvas.Active, Time.Scale) = (true, true, 0);

    public void resume_click() => (Pause_Canvas.Active, TC2_Canvas.Active, Time.Scale) = (false, true, 1);

    public void resume_click2() => (DrvCanvasPause.Active, Drvcanvas.Active, Time.Scale) = (false, true, 1);

    public void restart_click() => Leave(Scene_Load_Gamplay);

    public void home_click() => Leave(Scene_Load_Home);

    /// <summary>Goes to the title. Should there be none, the level starts again.</summary>
    public void next_click()
    {
        Scene.Load("Mainmenu");
        Time.Scale = 1;
        After(LoadingSeconds, Scene_Load_Gamplay);
    }

    public void Scene_Load_Gamplay() => Scene.Load("AT_GamePlayScene");

    public void Scene_Load_Home() => Scene.Load("AT_MainSene");

    public void Level_Completed() => End(Complete_Canvas);

    public void Level_Fail() => End(Fail_Canvas);

    /// <summary>Notes that the tutorial has been played to its end.</summary>
    public void Tutorial_Finished() => Prefs.SetInt(TutorialKey, 1);

    /// <summary>Puts the tutorial away, and starts the level as any later run does.</summary>
    public void Open_Level()
    {
        Tutorial.Active = Tutorial_obejct.Active = false;
        Run(Begin());
    }

    protected override void OnCreate()
    {
        Instance<Gamplay_Manager>.Value = this;
        Prefs.SetInt(HostageKey, 0);
    }

    protected override void OnStart()
    {
        (Player.Active, Time.Scale, Loading_Canvas.Active, Listener.Paused) = (false, 1, true, true);
        Prefs.SetInt("Level_Numb", 0);
        (music.Volume, sound.Volume) = (JX_Buttonsound.SavedVolume("Music"), JX_Buttonsound.SavedVolume("Sound"));
        After(LoadingSeconds, () =>
        {
            Loading_Canvas.Active = Listener.Paused = false;
            Run(TutorialDone ? Begin() : Jumped());
        });
    }

    private IEnumerable<Wait> Begin()
    {
        Black_Canvas.Active = Statement_Canvas.Active = true;
        (player_cam.Active, Player.Active) = (false, true);
        yield return BlackSeconds;
        (Black_Canvas.Active, TC2_Canvas.Active, player_cam.Active) = (false, true, true);
    }

    /// <summary>The start of a first run, which leads into the tutorial.</summary>
    private IEnumerable<Wait> Jumped()
    {
        Black_Canvas.Active = Tutorial_obejct.Active = Player.Active = true;
        yield return BlackSeconds;
        (Black_Canvas.Active, TC2_Canvas.Active, Tutorial.Active) = (false, true, true);
    }

    private void Leave(Action load)
    {
        (Ended, Loading_Canvas.Active, Time.Scale) = (true, true, 1);
        After(LoadingSeconds, load);
    }

    private void End(Node panel)
    {
        if (Ended) return;
        Ended = true;
        TC2_Canvas.Active = DrvCanvas.Active = false;
        panel.Active = true;
    }
}
