/*
 * Plays the subscription popups in a headless game: a test opens a screen, taps nodes by name or
 * path, answers the store's sheet with ConfirmPurchase and compares the coins and boosters that
 * arrive. The game must be started first, since the purchase manager, the shop's data and some
 * popups are reached through static members. Setting the store's Condition before a purchase
 * decides whether it succeeds, fails or stays pending. The last test leaves the store aside and
 * checks how a two-faced card settles.
 */
using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Shop;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.Message;
using Brevane.Screens.Subscriptions;
using static Brevane.IAP.EInAppPurchaseItem;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

public sealed class SubscriptionScreenTests
{
    [Fact]
    public void The_shop_leads_to_three_plans_and_a_tap_on_one_buys_its_gift()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        game.Open<UIShopScreen>();
        game.Tap("UIShopScreen/Plans");
        var plans = game.WaitFor<UISubscription3Screen>();

        // Nothing has been tapped in the popup yet, so this is the plan it selects by itself.
        Assert.Equal(S_SUBS3_6M_1, plans.CurrentItem?.ItemId);
        Assert.Equal(["3-day free trial", "3000", "4", "then", "$4.99 / month", "Popular"], game.Texts("S_SUBS3_1M_1"));
        Assert.Equal(["6 months", "15000", "16", "$19.99 / 6 mo", "Save 34%"], game.Texts("S_SUBS3_6M_1"));
        Assert.Equal(["1 year", "25000", "30", "$29.99 / year", "Save 51%"], game.Texts("S_SUBS3_12M_1"));

        game.Tap("S_SUBS3_12M_1");
        game.ConfirmPurchase();
        game.WaitUntilClosed<UISubscription3Screen>();

        // The player began with 0 coins, so the totals must equal the gift on the tapped card;
        // granted twice, it would give 50000 and 60.
        Assert.Equal((25000, 30), (game.Coins, game.Owned(BOOSTER_HAMMER)));
    }

    [Fact]
    public void A_gift_is_granted_once_with_several_popups_open_and_never_by_a_restore()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        game.Open<UISubscriptionVipN1>();
        game.Open<UISubscription1Screen>();

        // In this popup a tap on a plan opens no store sheet; the Buy button does. In the
        // three-plan popup the tap on the card itself buys.
        game.Tap("S_SUBS_WEEK_T1");
        Assert.False(game.IsShowing("StoreSheet"));
        game.Tap("UISubscription1Screen/Buy");
        game.ConfirmPurchase();
        game.WaitUntilClosed<UISubscription1Screen>();
        Assert.True(game.IsUp<UISubscriptionVipN1>());

        // Both popups were open during the purchase, and the restore reports the same plan again.
        // A second grant from either would show as 1000 coins and 2 hammers.
        InAppPurchasesManager.Instance.RestorePurchases(EScreenId.SUBSCRIPTION1VIP);
        game.WaitUntilClosed<UISubscriptionVipN1>();
        Assert.Equal((500, 1), (game.Coins, game.Owned(BOOSTER_HAMMER)));
    }

    [Fact]
    public void A_plan_that_is_approved_after_its_popup_has_closed_still_brings_its_gift()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        game.Store.Condition = StoreCondition.Deferring;
        game.Open<UISubscription3Screen>();
        game.Tap("S_SUBS3_1M_1");
        game.ConfirmPurchase();
        game.DismissPopups();
        Assert.Equal(0, game.Coins);

        // The purchase is still pending and no popup is left to hear of its approval, so the gift
        // must come without one.
        game.Store.Condition = StoreCondition.Working;
        game.Step();

        Assert.Equal((3000, 4), (game.Coins, game.Owned(BOOSTER_HAMMER)));
    }

    [Fact]
    public void The_no_ads_button_beside_a_plan_gets_its_answers()
    {
        using var game = HeadlessGame.Start();
        game.Open<UISubscription1WithNoadsScreen>();

        // After the failure and its message the popup must still be open with a working button,
        // because the same button is tapped again below.
        game.Store.Condition = StoreCondition.Failing;
        game.Tap("R_NO_ADS2");
        game.ConfirmPurchase();
        game.WaitFor<UIMessageScreen>();
        game.Tap("UIMessageScreen/Ok");
        game.WaitUntilClosed<UIMessageScreen>();

        game.Store.Condition = StoreCondition.Working;
        game.Tap("R_NO_ADS2");
        game.ConfirmPurchase();
        game.WaitUntilClosed<UISubscription1WithNoadsScreen>();
        Assert.True(PlayerDataController.Instance.Data.HasNoAds);
    }

    [Fact]
    public void A_popup_that_is_leaving_sells_nothing()
    {
        using var game = HeadlessGame.Start();
        // Hide starts the closing but doesn't finish it, so the tap falls on a popup that is on
        // its way out.
        game.Open<UISubscriptionVipN1>().Hide();
        game.Tap("S_SUBS1_1M_2");
        game.WaitUntilClosed<UISubscriptionVipN1>();

        game.Open<UISubscription1WithNoadsScreen>().Hide();
        game.Tap("R_NO_ADS2");

        Assert.False(game.IsShowing("StoreSheet"));
    }

    [Fact]
    public void A_remote_gift_never_takes_anything_away()
    {
        using var game = HeadlessGame.Start(new() { Coins = 100 });
        // The null entry is skipped, the count of -70 leaves the coins at 100 instead of 30, and
        // the valid entry after them still brings its 2 boosters.
        ShopDataConfigs.Required.SetSubscriptionsInfo("""
            {"items":[{"Key":"S_SUBS1_1M_2","Value":{"rewards":{"once":[
              null,{"item":"COINS","count":-70},{"item":"BOOSTER_X2","count":2}]}}}]}
            """);
        game.Open<UISubscriptionVipN1>();

        game.Tap("S_SUBS1_1M_2");
        game.ConfirmPurchase();

        Assert.Equal((100, 2), (game.Coins, game.Owned(BOOSTER_X2)));
    }

    [Fact]
    public void Unknown_plans_are_dropped_and_a_popup_without_any_stays_closed()
    {
        using var game = HeadlessGame.Start();
        var popup = UISubscription3Screen.Instance;

        popup.Show(C_COINS_T1);
        Assert.False(game.IsUp<UISubscription3Screen>());

        // One of the three items is no plan, which leaves two buttons. It is also the default
        // asked for, so the selection falls to the yearly plan, not to the first in the list.
        popup.Show([S_SUBS_MONTH_T1, C_COINS_T1, S_SUBS_YEAR_T1], defaultItem: C_COINS_T1);
        Assert.Equal(S_SUBS_YEAR_T1, popup.CurrentItem?.ItemId);
        Assert.Equal(2, popup.Subtree().Count(node => node is UISubscriptionButton { Active: true }));
    }

    [Fact]
    public void Only_a_link_with_an_address_is_shown()
    {
        using var game = HeadlessGame.Start(new() { Remote = { ["app_terms_conditions"] = "https://example.com/t" } });
        game.Open<UISubscriptionVipN1>();

        game.Tap("UISubscriptionVipN1/Terms");

        Assert.Equal([new Uri("https://example.com/t")], game.Device.OpenedAddresses);
        Assert.False(game.IsShowing("UISubscriptionVipN1/Privacy"));
    }

    [Fact]
    public void A_card_with_two_faces_ends_on_the_one_asked_for_last()
    {
        using var game = HeadlessGame.Start();
        UISubscriptionButtonInfo chosen = new(Art.Crown), other = new(Art.Coin);
        var card = Scenes.Add(new UISubscriptionSelectButton(chosen, other));

        // The second call comes 0.2 seconds after the first; another 0.6 seconds are enough for
        // the card to settle with the second face fully opaque.
        card.SetActive(true);
        game.Advance(0.2);
        card.SetActive(false);
        game.Advance(0.6);

        Assert.Equal((false, true, 1f), (chosen.Active, other.IsShown, other.Alpha));
    }
}
