/*
 * Checks when a rewarded trailer pays and how a poster affects game time. xUnit makes a new
 * instance for each case, so every case has its own world and Ads, which Dispose ends.
 */
namespace Vantor.Tests;

public sealed class AdvertTests : IDisposable
{
    private readonly World world = new Launch().CreateWorld();
    private readonly Ads ads;

    public AdvertTests() => ads = world.Get<Ads>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 7.5f, 0)]
    [InlineData(true, 8.5f, 1)]
    [InlineData(false, 8.5f, 0)]
    public void TheTrailerPaysOnceAndOnlyAtItsEnd(bool adsOn, float watched, int payments)
    {
        var paid = 0;
        Settings.Current.Ads = adsOn;
        ads.AddRewardListener(() => paid++);
        ads.ShowRewarded();
        world.Advance(0.02f);
        Assert.Equal(!adsOn, Node.Find("Notice") != null);
        world.Advance(watched);
        Tap(Key.Escape);
        // Ten more seconds would reveal a payment that came late or twice.
        world.Advance(10);
        Assert.Equal((payments, false), (paid, ads.Showing));
    }

    [Fact]
    public void APosterStopsTimeAndLeavesTheGamesOwnScaleAlone()
    {
        ads.ShowInterstitial(Interstitial.Pause);
        world.Advance();
        var then = Time.Now;
        world.Advance(1);
        Assert.Equal(then, Time.Now);

        Time.Scale = 0.5f;
        Tap(Key.Enter);
        world.Advance(1);
        // One second at the scale set while the poster was up adds 0.5 to the clock; the tolerance
        // leaves room for the frame that Tap advances.
        Assert.Equal(then + 0.5f, Time.Now, 0.03f);
    }

    private void Tap(Key key)
    {
        world.Get<Devices>().Press(key);
        world.Get<Devices>().Release(key);
        world.Advance();
    }
}
