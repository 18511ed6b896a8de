/*
 * Checks when the banner may appear, what takes it away and how layouts make room for it. The
 * remote values and the test network's answer time are set before the banner is due. AdsController
 * then decides, the test network tells what is visible, and onBannerShow tells layouts about
 * changes. That event is static, so the tests subscribe only after their own game has started or
 * launched.
 */
using Brevane.Ads;
using Brevane.Numbers.Screens.Offers;
using Brevane.UI;

namespace Brevane.Numbers.Tests;

public sealed class BannerTests
{
    /// <summary>
    /// The clock moves one minute, so a delay of 0.5 has passed and one of 1.5 has not. A fresh
    /// start satisfies a session threshold of 2 but not of 3.
    /// </summary>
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
    public void The_banner_comes_with_its_first_load_and_goes_with_the_purchase_that_its_cross_offers()
    {
        using var game = HeadlessGame.Start();
        var changes = new List<bool>();
        // Subscribed after the banner is up, so the list should hold just the one change made by
        // the purchase.
        AdsController.onBannerShow += changes.Add;
        Assert.True(game.Ads.IsBannerVisible);
        Assert.Single(game.TakeAnalytics(), sent => sent.Event == "video_ads_watch" && sent["ad_type"] == "banner");

        game.Tap("RemoveAds");
        game.WaitFor<UIOfferNoadsScreen>();
        game.Tap("UIOfferNoadsScreen/Buy");
        game.ConfirmPurchase();
        game.WaitUntilClosed<UIOfferNoadsScreen>();

        Assert.False(game.Ads.IsBannerVisible);
        Assert.False(game.IsShowing("RemoveAds"));
        Assert.Equal([false], changes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_keeps_the_banner_hidden_until_it_closes(bool loadsFirst)
    {
        using var game = HeadlessGame.Launch();
        // With 0 the banner loads before the popup opens. With 2 the load ends while the popup is
        // up, within the five seconds below.
        game.Ads.AnswerSeconds = loadsFirst ? 0 : 2;
        game.WaitForMenu();
        var popup = UIOfferNoadsScreen.Instance;
        AdsController.onBannerShow += _ => Assert.Fail("The layouts keep the banner's room meanwhile.");

        popup.Show();
        game.Advance(5);
        Assert.False(game.Ads.IsBannerVisible);

        popup.Hide(animated: false);
        Assert.True(game.Ads.IsBannerVisible);
    }

    [Fact]
    public void Views_make_room_once_and_give_it_back_even_while_inactive()
    {
        using var game = HeadlessGame.Start();
        // Fixes the scale. The banner takes 153 units on a canvas without a reference size, and
        // 153 * 720 / 1080 = 102 on the canvas that is 720 wide.
        Viewport.Resize(1080, 2160);
        var grown = new UIAdsBannerLayoutView { Place = Place.Standing(200), AddSize = true };
        // DefaultState means that its 353 already include the banner: it stays at 353 when the
        // banner shows and drops to 353 - 153 = 200 when it hides.
        var prebuilt = new UIAdsBannerLayoutView { Place = Place.Standing(353), AddSize = true, DefaultState = true };
        var lifted = new UIAdsBannerOffsetView();
        var scaled = new UIAdsBannerLayoutView { Place = Place.Standing() };
        var canvas = Scenes.Add(new Canvas(0) { Children = [grown, prebuilt, lifted] });
        Scenes.Add(new Canvas(0) { ReferenceSize = new(720, 1440), Children = [scaled] });
        float[] Measures() => [grown.Size.Y, prebuilt.Size.Y, lifted.Position.Y, scaled.Size.Y];

        AdsController.ShowBanner(EAdsPlacement.banner_all_game, force: true);
        Assert.Equal([353, 353, 153, 102], Measures());

        // Deactivated before the banner hides, so these three views must follow the change while
        // inactive.
        canvas.Active = false;
        AdsController.HideBanner();
        Assert.Equal([200, 200, 0, 0], Measures());
    }
}
