namespace Vantor.Game;

/// <summary>Plays a portion's opening shot, with the player's camera and controls off until an event of the clip ends it.</summary>
public sealed class levelanioff : Component
{
    /// <summary>Hidden when the shot ends.</summary>
    public Node off = null!;

    /// <summary>Shown when the shot ends.</summary>
    public Node? on, Instructions;

    public UiCanvas? controls;
    public Camera? cam;
    public Animator? ani;

    /// <summary>The screen is black for <see cref="delaytime"/> seconds first.</summary>
    public bool delay;
    public float delaytime;

    public void thisobjectoff()
    {
        off.Active = false;
        on?.Active = true;
        GivePlayer(true);
        Instructions?.Active = true;
    }

    protected override void OnEnable()
    {
        var level = Gamplay_Manager.instance;
        cam = level?.player_cam.Get<UniqueCamera>()?.Raw_Camera ?? level?.player_cam.Get<Camera>();
        (controls, ani) = (level?.TC2_Canvas.Get<UiCanvas>(), Get<Animator>());
        if (!delay)
        {
            Roll();
            return;
        }
        level?.Black_Canvas.Active = true;
        After(delaytime, () =>
        {
            level?.Black_Canvas.Active = false;
            Roll();
        });
    }

    private void Roll()
    {
        GivePlayer(false);
        ani?.Enabled = true;
    }

    private void GivePlayer(bool given)
    {
        controls?.Enabled = given;
        cam?.Enabled = given;
    }
}
