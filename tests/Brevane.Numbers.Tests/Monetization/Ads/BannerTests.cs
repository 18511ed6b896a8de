using Brevane.Ads;
using Brevane.IAP;

namespace Brevane.Numbers.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData("ads_banner_start_session", "2", true)]
    [InlineData("ads_banner_start_session", "3", false)]
    [InlineData("ads_banner_start_day", "1", false)]
    [InlineData("ads_banner_enable", "false", false)]
    [InlineData("ads_banner_start_after_time", "0.5", true)]
    [InlineData("ads_banner_start_after_time", "1.5", false)]
    public void The_gate_follows_the_remote_values(string key, string value, bool showsAfterAMinute)
    {
        using var game = HeadlessGame.Start(new() { Remote = { [key] = value } });
        game.Device.Clock.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal(showsAfterAMinute, AdsController.CheckShowAdsBanner());
        Assert.Equal(showsAfterAMinute, game.Ads.IsBannerVisible);
    }

    [Fact]
    public void The_banner_comes_with_its_first_load_and_goes_with_a_no_ads_purchase()
    {
        using var game = HeadlessGame.Start();
        var changes = new List<bool>();
        AdsController.onBannerShow += changes.Add;
        Assert.True(game.Ads.IsBannerVisible);
        Assert.Single(game.TakeAnalytics(), sent => sent.Event == "video_ads_watch" && sent["ad_type"] == "banner");

        game.Buy(EInAppPurchaseItem.R_NO_ADS1);

        Assert.False(game.Ads.IsBannerVisible);
        Assert.Equal([false], changes);
    }
}
