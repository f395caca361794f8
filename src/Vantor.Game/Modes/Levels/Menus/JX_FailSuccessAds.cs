namespace Vantor.Game;

/// <summary>Shows an interstitial when a level-end or pause panel opens.</summary>
public sealed class JX_FailSuccessAds : Component
{
    /// <summary>True on a level-end panel.</summary>
    public bool F_S_Check;

    protected override void OnEnable() => World.Get<Ads>().ShowInterstitial(F_S_Check ? Interstitial.LevelEnd : Interstitial.Pause);
}
