namespace Vantor.Game;

/// <summary>Shows the rewarded video, and pays once for each that is watched to its end. The first one lives on across scenes.</summary>
public sealed class RewardedVideoCaller : Component
{
    public static RewardedVideoCaller? instance => Instance<RewardedVideoCaller>.Value;

    private Ads Ads => World.Get<Ads>();

    public void showvideo()
    {
        Ads.RemoveRewardListeners();
        Ads.AddRewardListener(increasetext);
        Ads.ShowRewarded();
    }

    public void increasetext()
    {
        rewardedvideoQN.instance?.textupdate();
        Ads.RemoveRewardListeners();
    }

    protected override void OnStart()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        Node.Persistent = true;
        Instance<RewardedVideoCaller>.Value = this;
    }
}
