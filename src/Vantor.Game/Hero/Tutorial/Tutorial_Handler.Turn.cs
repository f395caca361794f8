namespace Vantor.Game;

// The turn: the tutorial steers the hero round a corner in slow motion, while the camera swings in behind.
public sealed partial class Tutorial_Handler
{
    private const float SlowMotion = 0.4f, FloatingGravity = 1, UsualGravity = 15;

    public Node lookpadarrowleft = null!, lookpadarrowright = null!, button_arrowright = null!;

    /// <summary>The camera is being turned.</summary>
    public bool rotationtutorial;

    /// <summary>The tutorial steers in place of the stick, and walks the hero forward.</summary>
    public bool control_player_direction, moveforward;

    public void rotation_tutorial_start()
    {
        Say(5);
        webinstance.WebStart = webinstance.Allow_Web = webinstance.Allow_Web_Input = false;
        ShowTurnPrompt(true);
        (lookpad.Enabled, web_swing.Enabled, rotationtutorial, Time.Scale) = (true, false, false, TurnFreeze);
    }

    public void lookpadrightbtn()
    {
        if (rotationtutorial) return;
        rotationtutorial = control_player_direction = moveforward = true;
        ShowTurnPrompt(false);
        Time.Scale = SlowMotion;
        PlayerController_QN.instance?.gravity = FloatingGravity;
    }

    public IEnumerable<Wait> rotation_tutorial_endFinal()
    {
        yield return 2f;
        moveforward = control_player_direction = false;
        Log.Debug("call end rotation");
        joystick.Enabled = checkpoitns[0].Active = true;
    }

    public void rotation_tutorial_end()
    {
        (Time.Scale, rotationtutorial, lookpadarrowleft.Active) = (1, false, false);
        PlayerController_QN.instance?.gravity = UsualGravity;
        ShowTurnPrompt(false);
        (web_swing.Enabled, lookpad.Enabled) = (false, true);
        After(6, firtscheckpointaudio);
    }

    public void firtscheckpointaudio() => Say(11);

    private void ShowTurnPrompt(bool shown) => button_arrowright.Active = lookpadarrowright.Active = black_panel1.Active = shown;
}
