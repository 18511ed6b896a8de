/*
 * Opens offer popups against a simulated store and checks what they show, what a purchase gives
 * and when they close. An offer closes after its own purchase succeeds, and stays open through its
 * own failure or through the answer to another purchase. The tests steer this by the store's
 * Condition, whose order of changes decides which answer comes when. A deferred or stalled
 * purchase is answered once the store works again and time advances.
 */
using System.Globalization;
using Brevane.IAP;
using Brevane.Numbers.Screens.Offers;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Screens.Message;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Tests;

public sealed class OfferScreenTests
{
    [Theory]
    [InlineData(EScreenId.OFFER_NOADS)]
    [InlineData(EScreenId.OFFER_BEGINNER)]
    [InlineData(EScreenId.OFFER_SPECIAL)]
    [InlineData(EScreenId.OFFER_NEW_YEAR)]
    public void An_offer_gives_exactly_what_it_shows_and_then_closes(EScreenId screenId)
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        // Open needs the screen's type at compile time, hence one arm for each; the last arm takes
        // the New Year offer.
        IPopupScreen offer = screenId switch
        {
            EScreenId.OFFER_NOADS => game.Open<UIOfferNoadsScreen>(),
            EScreenId.OFFER_BEGINNER => game.Open<UIOfferBeginnerScreen>(),
            EScreenId.OFFER_SPECIAL => game.Open<UIOfferSpecialScreen>(),
            _ => game.Open<UIOfferNewYearScreen>(),
        };
        var items = Enum.GetValues<EInventoryItem>();
        // Amounts are read from the texts under the object named after each item. An item without
        // such texts counts as 0, so giving something that is not shown fails below.
        var shown = items.Select(item => game.Texts($"{offer.Name}/{item}").Sum(int.Parse)).ToList();
        // Balances are taken before the purchase, since the game may start with some items, and
        // the offer is judged by the differences.
        var before = items.Select(Owned).ToList();
        var buyer = EScreenId.NONE;
        InAppPurchasesManager.Instance.onPurchaseSucceed += (_, screen) => buyer = screen;
        Assert.False(game.Ads.IsBannerVisible);

        game.Tap($"{offer.Name}/Buy");
        game.ConfirmPurchase();
        game.Until(() => offer.ScreenState == EScreenState.CLOSE);

        Assert.Equal(screenId, buyer);
        Assert.Equal(shown, items.Zip(before, (item, had) => Owned(item) - had));

        int Owned(EInventoryItem item) => item == EInventoryItem.COINS ? game.Coins : game.Owned(item);
    }

    /// <summary>
    /// The old price is worked back from the discount: 2.99 / (1 - 0.40) = 4.98. At 0 there is
    /// nothing to show, and at 100 the division has no result, so the percentage stands alone.
    /// </summary>
    [Theory]
    [InlineData(40, "-40% $4.98 $2.99")]
    [InlineData(0, "$2.99")]
    [InlineData(100, "-100% $2.99")]
    public void The_discount_and_the_old_price_show_only_when_they_mean_something(int discount, string expected)
    {
        using var game = HeadlessGame.Start();
        // Must be set before the offer opens. Three dollar signs make three braces open a value,
        // so the JSON's own braces stay text.
        ShopDataConfigs.Required.SetShopInfo($$$"""{"items":[{"Key":"12","Value":{"discount":{{{discount}}}}}]}""");

        game.Open<UIOfferNoadsScreen>();

        var figures = game.Texts("UIOfferNoadsScreen").Where(text => text[0] is '-' or '$');
        // Prices follow the machine's culture, so its decimal separator is replaced before
        // comparing.
        var separator = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        Assert.Equal(expected, string.Join(' ', figures).Replace(separator, "."));
    }

    [Fact]
    public void An_offer_stays_open_through_a_failure_and_a_delivery_that_it_is_not_waiting_for()
    {
        using var game = HeadlessGame.Start();
        game.Store.Condition = StoreCondition.Deferring;
        // Leaves a coin purchase pending, to be delivered later while the offer is open.
        game.Buy(EInAppPurchaseItem.C_COINS_T1);
        var offer = game.Open<UIOfferSpecialScreen>();

        game.Store.Condition = StoreCondition.Failing;
        game.Tap("UIOfferSpecialScreen/Buy");
        game.ConfirmPurchase();
        game.WaitFor<UIMessageScreen>();
        // The store works again while the failure message is still up, so the coins can arrive
        // before it closes.
        game.Store.Condition = StoreCondition.Working;
        game.WaitUntilClosed<UIMessageScreen>();

        Assert.True(offer.IsOpen);
        // Being open is not enough: nothing may cover the button, so the player can try again.
        Assert.True(game.CanReach(game.Find<SceneObject>("UIOfferSpecialScreen/Buy")));
    }

    [Fact]
    public void A_coin_pack_approved_while_an_offer_waits_leaves_the_offer_waiting_for_its_own()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        game.Store.Condition = StoreCondition.Deferring;
        game.Buy(EInAppPurchaseItem.C_COINS_T1);
        var offer = game.Open<UIOfferBeginnerScreen>();
        // From here on the offer waits for its own purchase, which is not confirmed until the
        // coins have come.
        game.Tap("UIOfferBeginnerScreen/Buy");

        game.Store.Condition = StoreCondition.Working;
        game.Advance(1);
        Assert.True(offer.IsOpen);
        Assert.True(game.Coins > 0);

        game.ConfirmPurchase();
        game.WaitUntilClosed<UIOfferBeginnerScreen>();
    }

    [Fact]
    public void A_coin_pack_refused_while_an_offer_waits_leaves_the_offer_waiting_for_its_own()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        // Asked for directly, so that the store's sheet stays open and can be answered by hand
        // below.
        InAppPurchasesManager.Instance.MakePurchase(EInAppPurchaseItem.C_COINS_T1, EScreenId.SHOP);
        game.Advance(StoreSheet.SlideTime);
        game.Store.Condition = StoreCondition.Failing;
        game.Tap("StoreSheet/Buy");
        // The order matters: the coins are confirmed while the store is failing, then the answer
        // is held back until the offer has asked for its own purchase.
        game.Store.Condition = StoreCondition.Stalled;
        var offer = game.Open<UIOfferBeginnerScreen>();
        game.Tap("UIOfferBeginnerScreen/Buy");

        // The refusal of the coins comes with the id of the screen that asked last.
        game.Store.Condition = StoreCondition.Working;
        game.Advance(1);
        // The refusal of the coins must not bring up a failure message over the offer.
        Assert.False(game.IsUp<UIMessageScreen>());
        Assert.Equal(0, game.Coins);

        game.ConfirmPurchase();
        game.WaitUntilClosed<UIOfferBeginnerScreen>();
        Assert.False(offer.IsOpen);
    }
}
