namespace Vantor.Engine;

public enum Interstitial
{
    Exit,
    Pause,
    LevelEnd,
}

/// <summary>Shows the game's own posters and trailer, one at a time. The game's time stands still under them.</summary>
public sealed class Ads
{
    private Action? rewarded;
    private Node? shown;
    private bool rewardOwed;
    private int postersShown;

    public Ads() => World.Current.On(Phase.EndOfFrame, () => World.Current.Clock.Suspended = Showing);

    /// <summary>Shown in turn; the way out of each calls <see cref="Close"/>. With none, no ad is available.</summary>
    public Template[] Posters { get; set; } = [];

    /// <summary>Calls <see cref="Finish"/> at its end.</summary>
    public Template? Trailer { get; set; }

    public bool Showing => shown != null;

    public void ShowInterstitial(Interstitial occasion)
    {
        if (Settings.Current.Ads && !Showing && Posters.Length > 0) Show(Posters[((int)occasion + postersShown++) % Posters.Length]);
    }

    public void ShowRewarded()
    {
        if (Showing) return;
        rewardOwed = Settings.Current.Ads && Trailer is not null;
        if (rewardOwed) Show(Trailer!);
        else World.Current.Get<Notices>().Post("There is no video to show: ads are switched off in the settings.");
    }

    public void AddRewardListener(Action listener) => rewarded += listener;

    public void RemoveRewardListeners() => rewarded = null;

    /// <summary>The trailer was watched to its end. The listeners hear of it once.</summary>
    public void Finish()
    {
        if (!rewardOwed) return;
        rewardOwed = false;
        rewarded?.Invoke();
    }

    public void Close()
    {
        shown.OrNull()?.Destroy();
        rewardOwed = false;
    }

    private void Show(Template advert) => (shown = advert.SpawnIn(null)).Persistent = true;
}
