namespace Vantor.Game;

/// <summary>Shows an interstitial after every two minutes of play, each with a notice just ahead of it.</summary>
public sealed class AdsCall_Gamplay : Component
{
    public const float Period = 120, Lead = 2;

    public Node adimage = null!;

    public void ads()
    {
        adimage.Active = false;
        World.Get<Ads>().ShowInterstitial(Interstitial.LevelEnd);
    }

    public void loadingadimage() => adimage.Active = true;

    protected override void OnStart()
    {
        Every(Period, Period, ads);
        Every(Period - Lead, Period, loadingadimage);
    }
}

/// <summary>Marks the notice of a coming ad.</summary>
public sealed class AdInstructionPanel : Component;

/// <summary>Marks a scene that shows no ads.</summary>
public sealed class HideNative : Component
{
    protected override void OnStart() => Log.Debug("Hide All Ads");
}
