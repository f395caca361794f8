/*
 * Passes the offer to RewardedVideoCaller, whose reward listener calls textupdate on the instance
 * enabled last; the coins are added there and the label is redrawn from the wallet.
 */
namespace Vantor.Game;

/// <summary>The scene's offer of coins for watching a video.</summary>
public sealed class rewardedvideoQN : Component
{
    public const int Reward = 100;

    public UiText coinstxt = null!;

    public static rewardedvideoQN? instance => Instance<rewardedvideoQN>.Value;

    public void showreward() => RewardedVideoCaller.instance?.showvideo();

    public void textupdate()
    {
        Wallet.Add(Reward);
        coinstxt.Show(Wallet.Coins);
    }

    protected override void OnEnable() => Instance<rewardedvideoQN>.Value = this;
}
