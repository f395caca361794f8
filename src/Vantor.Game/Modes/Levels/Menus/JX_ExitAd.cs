namespace Vantor.Game;

/// <summary>Shows an interstitial when the exit question opens.</summary>
public sealed class JX_ExitAd : Component
{
    protected override void OnEnable() => World.Get<Ads>().ShowInterstitial(Interstitial.Exit);
}
