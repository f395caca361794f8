/*
 * Runs the main menu's buttons. Play shows the loading panel and changes scene after a delay,
 * while the car and stickman buttons open the showroom through JX_CarSelection on the matching
 * panel. The rest report to analytics, ask to quit or open pages.
 */
namespace Vantor.Game;

/// <summary>The second world's main menu.</summary>
public sealed class JX_MainManager : Component
{
    public UiText coinsText = null!;
    public Node Loadingpanel = null!;

    public void OnStickManSelection() => JX_CarSelection.Open(onStickman: true);

    public void OnCarSelection() => JX_CarSelection.Open(onStickman: false);

    public void MenuPlayBt()
    {
        Analytics.Send("Menu_Play");
        Loadingpanel.Active = true;
        // The same 8 seconds that JX_LoadingAds waits before it closes its panel.
        After(JX_LoadingAds.Seconds, AfterLoading);
    }

    public void AfterLoading() => Scene.Load(RescueMode.SelectionScene);

    public void ExitBt() => Analytics.Send("Exit");

    public void ExitNo() => Analytics.Send("Exit_No");

    public void Quit()
    {
        Analytics.Send("Exit_Yes");
        Quitting.Request();
    }

    public void RateUs() => Pages.Open(Settings.Current.StorePage);

    public void MoreGames() => Pages.Open(Settings.Current.MakerPage);

    public void Privacy() => Pages.Open(Settings.Current.PrivacyPage);

    protected override void OnStart()
    {
        Time.Scale = 1;
        coinsText.Show(Wallet.Coins);
        Analytics.Send("MainMenu_Started");
    }
}
