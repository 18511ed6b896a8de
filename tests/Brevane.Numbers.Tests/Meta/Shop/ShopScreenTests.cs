/*
 * Covers buying, free videos and the popups around the shop, with a test store and a test ad
 * network whose answers each test controls. OpenShop starts a game and shows the shop, and Close
 * leaves it and waits until it has gone. In between, a test sets the condition of the store or the
 * ads, taps a card and then confirms, cancels or watches. The condition has to be set before the
 * step that asks for an answer. Coins, messages and popups show the outcome.
 */
using Brevane.IAP;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Offers;
using Brevane.Numbers.Screens.Shop;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.Message;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class ShopScreenTests
{
    /// <summary>
    /// Remote value that decides how few coins bring the video popup when the shop closes. The
    /// cases below show that the popup needs fewer coins than the limit, and that -1 lifts the
    /// limit.
    /// </summary>
    private const string CoinsLimit = "ads_rewrd_shop_close_show_less_gems_count";
    private const string InterstitialOnClose = "ads_inter_watch_ads_popup_close_enabled";

    [Theory]
    [InlineData("UIMenuController/Shop")]
    [InlineData("UIPlayerCoinsPanel/Coins")]
    public void The_menu_and_the_coins_counter_lead_to_the_shop(string button)
    {
        using var game = HeadlessGame.Start();

        game.Tap(button);

        game.WaitFor<UIShopScreen>();
    }

    [Fact]
    public void A_pack_gives_what_its_card_says_and_the_shop_is_blocked_until_the_store_answers()
    {
        using var game = OpenShop();
        Assert.Equal(["1200", "$1.99"], game.Texts("C_COINS_T2"));
        // A stalled store gives no answer after the confirmation, which keeps the purchase pending
        // while the Close button is tested.
        game.Store.Condition = StoreCondition.Stalled;

        game.Tap("C_COINS_T2");
        Assert.Contains("$1.99", game.Texts("StoreSheet"));
        game.ConfirmPurchase();
        Assert.False(game.CanReach(game.Find<Button>("UIShopScreen/Close")));

        game.Store.Condition = StoreCondition.Working;
        // One step is enough for the pending purchase to be answered once the store works again.
        game.Step();
        Close(game);

        Assert.Equal(1200, game.Coins);
        // The filter relies on the order of the enum: it keeps SHOP_BUY_COINS and everything from
        // UI_SCREEN_SHOW upwards. The purchase has to fall between the showing and the hiding of
        // the shop.
        Assert.Equal(
            [UI_SCREEN_SHOW, UI_SCREEN_SHOP_SHOW, SHOP_BUY_COINS, UI_SCREEN_HIDE, UI_SCREEN_SHOP_HIDE],
            game.TakeEvents().Where(action => action is SHOP_BUY_COINS or >= UI_SCREEN_SHOW));
    }

    [Fact]
    public void Only_a_real_failure_of_its_own_purchase_brings_a_message()
    {
        using var game = OpenShop();
        game.Store.Condition = StoreCondition.Failing;

        // This purchase fails as well, but it was made in the name of the settings screen, so the
        // open shop must stay silent about it.
        game.Buy(EInAppPurchaseItem.R_NO_ADS1, EScreenId.SETTINGS);
        game.Tap("C_COINS_T1");
        game.CancelPurchase();
        Assert.False(game.IsUp<UIMessageScreen>());

        game.Tap("C_COINS_T1");
        game.ConfirmPurchase();
        game.WaitFor<UIMessageScreen>();
        game.WaitUntilClosed<UIMessageScreen>();
        Close(game);
    }

    [Fact]
    public void A_purchase_that_nothing_could_save_says_that_nothing_was_charged()
    {
        using var game = OpenShop();

        // What a full disk does to the store's ledger: its draft can't be written.
        var draft = Path.Combine(game.Device.DataFolder, TestStore.LedgerFile + ".new");
        // A folder that isn't empty now holds the draft's path, so no file can be created there,
        // and a plain delete of the folder would fail too.
        Directory.CreateDirectory(Path.Combine(draft, "inside"));
        // The preferences have to refuse as well, so that neither place can keep a record of the
        // purchase.
        game.Device.Preferences.IsFull = true;
        game.Tap("C_COINS_T1");
        game.ConfirmPurchase();

        game.WaitFor<UIMessageScreen>();
        var message = Assert.Single(game.Texts("UIMessageScreen"));
        Assert.StartsWith("Nothing could be saved on this device, so nothing was charged.", message);
        Assert.Equal(0, game.Coins);
        game.WaitUntilClosed<UIMessageScreen>();

        Directory.Delete(draft, recursive: true);
        game.Device.Preferences.IsFull = false;
        // With both obstacles gone the same card must work again, and exactly 500 coins show that
        // the failed attempt is not paid out later.
        game.Tap("C_COINS_T1");
        game.ConfirmPurchase();
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void Without_a_store_a_tap_does_not_block_the_shop()
    {
        // Launch returns before the menu is reached, so the store can already be failing while the
        // game starts up.
        using var game = HeadlessGame.Launch();
        game.Store.Condition = StoreCondition.Failing;
        game.WaitForMenu();
        game.Open<UIShopScreen>();

        game.Tap("C_COINS_T1");

        Assert.False(game.IsShowing("StoreSheet"));
        // Closing is the real check: a shop still waiting for an answer could not be left.
        Close(game);
    }

    [Fact]
    public void No_ads_leaves_the_shelf_once_it_is_bought()
    {
        using var game = OpenShop();

        game.Tap("UIShopScreen/R_NO_ADS1");
        game.ConfirmPurchase();

        Assert.False(game.IsShowing("UIShopScreen/R_NO_ADS1"));
    }

    /// <summary>
    /// With a limit of 50, 49 coins bring the popup and 50 do not. With -1 even 9000 coins bring
    /// it, so the other rows depend on the visit alone: buying or watching to the end prevents the
    /// popup, and skipping the video does not.
    /// </summary>
    [Theory]
    [InlineData(49, "50", "nothing", true)]
    [InlineData(50, "50", "nothing", false)]
    [InlineData(9000, "-1", "nothing", true)]
    [InlineData(0, "-1", "buys", false)]
    [InlineData(0, "-1", "watches", false)]
    [InlineData(0, "-1", "skips the video", true)]
    public void Leaving_empty_handed_and_short_of_coins_brings_the_video_popup(
        int coins, string limit, string visit, bool isOffered)
    {
        using var game = OpenShop(coins, new() { [CoinsLimit] = limit });
        if (visit != "nothing")
        {
            game.Tap(visit == "buys" ? "C_COINS_T1" : "UIShopScreen/Video");
            Action finish = visit switch
            {
                "buys" => game.ConfirmPurchase,
                "watches" => game.WatchAd,
                _ => game.CloseAdEarly,
            };
            finish();
            // These visits start with 0 coins, so still having 0 means leaving empty-handed, which
            // is when the popup is due.
            Assert.Equal(isOffered, game.Coins == 0);
        }

        Close(game);

        Assert.Equal(isOffered, game.IsUp<UIWatchAdsPopup>());
    }

    [Fact]
    public void The_video_card_is_off_when_a_video_pays_nothing()
    {
        using var game = OpenShop(remote: new() { ["ads_coins_for_rewarded_video"] = "0" });

        game.Tap("UIShopScreen/Video");
        game.Advance(0.5);

        // The tap must start no ad even after half a second, and the card must promise no amount,
        // only "Free".
        Assert.Null(game.Ads.Card);
        Assert.Equal(["Free"], game.Texts("UIShopScreen/Video"));
    }

    [Theory]
    [InlineData(true, Prices.Video)]
    [InlineData(false, 0)]
    public void The_video_popup_closes_and_either_pays_afterwards_or_says_that_there_is_no_video(bool hasAds, int coins)
    {
        using var game = HeadlessGame.Start(new() { Coins = 0, Remote = Prices.Remote });
        game.Ads.HasAds = hasAds;
        game.Open<UIWatchAdsPopup>();
        Assert.Contains($"Watch a short video and get {Prices.Video} coins.", game.Texts("UIWatchAdsPopup"));

        game.Tap("UIWatchAdsPopup/Watch");
        // The popup has to be gone before the video is watched, so the coins arrive when it is no
        // longer there to receive them.
        game.WaitUntilClosed<UIWatchAdsPopup>();
        if (hasAds)
            game.WatchAd();

        // With a video the player gets the coins and no message. Without one it is the reverse: 0
        // coins and a message.
        Assert.Equal((coins, !hasAds), (game.Coins, game.IsUp<UIMessageScreen>()));
    }

    [Theory]
    [InlineData("true", false, true)]
    [InlineData("true", true, false)]
    [InlineData("false", false, false)]
    public void Declining_the_video_brings_an_interstitial_if_asked_for_but_never_after_no_ads(
        string isEnabled, bool hasNoAds, bool showsAd)
    {
        using var game = HeadlessGame.Start(new() { Remote = { [InterstitialOnClose] = isEnabled } });
        // The purchase comes before the popup opens, so the enabled interstitial is held back by
        // the purchase alone.
        if (hasNoAds)
            game.Buy(EInAppPurchaseItem.R_NO_ADS1);

        game.Open<UIWatchAdsPopup>();
        game.Tap("UIWatchAdsPopup/Close");
        // Gives an unwanted interstitial a full second to appear, so that finding no card means
        // something.
        game.Advance(1);

        Assert.Equal(showsAd, game.Ads.Card is not null);
    }

    [Fact]
    public void The_shop_is_let_go_when_an_offer_asks_the_store_before_it_has_answered()
    {
        using var game = OpenShop();
        game.Store.Condition = StoreCondition.Stalled;
        game.Tap("C_COINS_T2");
        game.ConfirmPurchase();

        // The offer turns to the store while the shop's own purchase is still unanswered.
        // Cancelling the offer must not cancel that purchase as well.
        game.Open<UIOfferBeginnerScreen>();
        game.Tap("UIOfferBeginnerScreen/Buy");
        game.CancelPurchase();
        game.Store.Condition = StoreCondition.Working;
        game.DismissPopups();

        // The 1200 coins are those of C_COINS_T2, paid once the store works again.
        Assert.Equal(1200, game.Coins);
    }

    /// <summary>
    /// Clears the events after the start but before the shop opens, so its own show events are
    /// kept. The caller must dispose the game.
    /// </summary>
    private static HeadlessGame OpenShop(int coins = 0, Dictionary<string, string>? remote = null)
    {
        var game = HeadlessGame.Start(new() { Coins = coins, Remote = remote ?? [] });
        game.Events.Clear();
        game.Open<UIShopScreen>();
        return game;
    }

    private static void Close(HeadlessGame game)
    {
        game.Tap("UIShopScreen/Close");
        game.WaitUntilClosed<UIShopScreen>();
    }
}
