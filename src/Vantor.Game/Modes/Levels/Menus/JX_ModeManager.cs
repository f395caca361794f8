/*
 * Stores the chosen mode and leads on to the menu or the showroom. OnClick takes one choice and
 * hides the panel, and further clicks are ignored until OnEnable clears the guard.
 * GoToAutotheftMode shows the loading panel, waits, then opens the showroom on its stickman side.
 */
namespace Vantor.Game;

/// <summary>The choice of mode. It sits on its own panel, so that showing the panel again frees the buttons.</summary>
public sealed class JX_ModeManager : Component
{
    public Node modeSelection = null!, LoadingPanel = null!;
    public UiText coinsText = null!;
    public bool pressed;

    public void OnClick(int n)
    {
        if (pressed) return;
        pressed = true;
        Prefs.SetInt("Mode", n);
        Analytics.Send("Selected_Mode" + n);
        modeSelection.Active = false;
    }

    public void GotoMenu()
    {
        Analytics.Send("ModeSelection_Back");
        Scene.Load("AT_MainSene");
    }

    public void GoToAutotheftMode()
    {
        LoadingPanel.Active = true;
        After(JX_LoadingAds.Seconds, Loadingstart);
    }

    public void Loadingstart() => JX_CarSelection.Open(onStickman: true);

    protected override void OnEnable()
    {
        Time.Scale = 1;
        Listener.Paused = pressed = false;
        // A saved 0 is turned into 1 before a choice is made.
        if (Prefs.GetInt("Mode") == 0) Prefs.SetInt("Mode", 1);
    }

    protected override void OnStart() => coinsText.Show(Wallet.Coins);
}
