/*
 * Checks the shop catalogue: that its items agree with the store's products, how remote texts
 * alter items and plans, and how a price is read from display text. The catalogue is reached
 * through one shared property and belongs to the running game, so every test starts a game before
 * touching it. Describe turns an item into a short text, so discount and rewards are compared
 * together.
 */
using Brevane.IAP;
using Brevane.Platform;
using static Brevane.IAP.EInAppPurchaseItem;

namespace Brevane.Numbers.Tests;

public sealed class CatalogueTests
{
    private static ShopDataConfigs Catalogue => ShopDataConfigs.Required;

    [Fact]
    public void Every_item_has_a_price_a_name_an_entry_and_the_store_kind_that_its_number_implies()
    {
        using var game = HeadlessGame.Start();

        // NONE is left out because it stands for no item and has nothing to sell.
        Assert.All(Enum.GetValues<EInAppPurchaseItem>().Except([NONE]), item =>
        {
            var product = Assert.IsType<ProductDefinition>(InAppPurchasesManager.GetProductByItemId(item));
            // A missing entry gives null, and null > 0 is false, so this line fails for an absent
            // item as well as for a price of zero.
            Assert.True(Catalogue.GetStoreItemByIds(item)?.GetPriceNumber() > 0);
            Assert.NotNull(Terms.Translate(product.Title));
            // The two comparisons work in both directions: an item that is neither consumable nor
            // no-ads must have some other kind of product.
            Assert.Equal(item.IsConsumable(), product.Kind == ProductKind.Consumable);
            Assert.Equal(item.IsNoAds(), product.Kind == ProductKind.Permanent);
        });
    }

    /// <summary>
    /// An item can be named by its exact name or its number, 12 here. An entry without a discount
    /// resets it to 0, but one without rewards keeps them. Given rewards replace the old ones, and
    /// unknown names are skipped. A lower-case item name matches nothing, so the built-in 40%
    /// stays, whereas the reward name "coins" is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"Key":"R_NO_ADS_OFFER1","Value":{"discount":10}}""", "10%: 1 NO_ADS, 500 COINS")]
    [InlineData("""{"Key":"12","Value":{}}""", "0%: 1 NO_ADS, 500 COINS")]
    [InlineData("""{"Key":"12","Value":{"rewards":{"253":2,"GEMS":9,"coins":7}}}""", "0%: 2 BOOSTER_HAMMER, 7 COINS")]
    [InlineData("""{"Key":"r_no_ads_offer1","Value":{}}""", "40%: 1 NO_ADS, 500 COINS")]
    [InlineData("""{"Key":"GEMS","Value":{}},{"Key":"12","Value":{"discount":5}}""", "5%: 1 NO_ADS, 500 COINS")]
    public void A_shop_text_changes_what_it_names(string entries, string expected)
    {
        using var game = HeadlessGame.Start();

        Catalogue.SetShopInfo($$"""{"items":[{{entries}}]}""");

        Assert.Equal(expected, Describe(Catalogue.GetStoreItemById(R_NO_ADS_OFFER1)!));
    }

    /// <summary>
    /// The rows break the text in different ways: cut short, items as an object, a null value, and
    /// an amount that is not a number.
    /// </summary>
    [Theory]
    [InlineData("{\"items\":[")]
    [InlineData("""{"items":{"C_COINS_T1":{"discount":5}}}""")]
    [InlineData("""{"items":[{"Key":"7","Value":null}]}""")]
    [InlineData("""{"items":[{"Key":"C_COINS_T1","Value":{"rewards":{"COINS":"many"}}}]}""")]
    public void A_broken_text_is_logged_and_changes_nothing(string text)
    {
        using var game = HeadlessGame.Start();
        // ToList takes the snapshot now. A lazy query would run after the change and compare the
        // catalogue with itself.
        var before = Catalogue.ShopItems.Select(Describe).ToList();

        Catalogue.SetShopInfo(text);

        Assert.Equal(before, Catalogue.ShopItems.Select(Describe));
        Assert.Single(game.Logs, entry => entry.Type == LogType.Exception);
    }

    /// <summary>
    /// The month plan names no trial and loses it, but keeps its period and its one-time rewards.
    /// The null among its daily rewards is skipped, leaving one entry of 100.
    /// </summary>
    [Fact]
    public void A_plan_text_ends_the_trial_unless_it_names_one_and_keeps_whatever_else_it_leaves_out()
    {
        using var game = HeadlessGame.Start();

        Catalogue.SetSubscriptionsInfo("""
            {"items":[
              {"Key":"S_SUBS3_1M_1","Value":{"rewards":{"daily":[null,{"item":"COINS","count":100}]}}},
              {"Key":"1301","Value":{"trial_period":7,"subscription_period":"DAY"}}]}
            """);

        var month = Catalogue.GetSubscriptionItemByItemId(S_SUBS3_1M_1)!;
        Assert.Equal((false, ESubscriptionPeriod.MONTH), (month.HasTrial, month.SubscriptionPeriod));
        Assert.Equal(100, Assert.Single(month.DailyRewards).Count);
        Assert.NotEmpty(month.OnceRewards);

        // The plan with number 1301 must come last in the list, with the trial and period from its
        // entry.
        var added = Catalogue.SubscriptionItems[^1];
        Assert.Equal(
            (1301, 7, ESubscriptionPeriod.DAY), ((int)added.ItemId, added.TrialPeriod, added.SubscriptionPeriod));
    }

    /// <summary>
    /// The text splits into what stands before the number, the number, and what follows. "2,99" is
    /// recognised as the number but gives a price of 0, and a text without digits gives three empty
    /// parts.
    /// </summary>
    [Theory]
    [InlineData("$2.99", "$|2.99|", 2.99f)]
    [InlineData("US$ 15 a year", "US$ |15| a year", 15f)]
    [InlineData("2,99 €", "|2,99| €", 0f)]
    [InlineData("free", "||", 0f)]
    public void A_price_that_the_store_does_not_know_is_read_from_its_text(string text, string parts, float price)
    {
        using var game = HeadlessGame.Launch();
        var product = new ProductDefinition("unlisted", ProductKind.Consumable, "", text);

        product.TryGetPriceString(out var number, out var prefix, out var postfix);

        Assert.Equal((parts, price), ($"{prefix}|{number}|{postfix}", product.GetPriceNumber()));
    }

    /// <summary>
    /// An item with 10% off reads "10%: 1 NO_ADS, 500 COINS", with rewards in the catalogue's
    /// order.
    /// </summary>
    private static string Describe(ShopItem item) => $"{item.Discount}%: "
        + string.Join(", ", item.GetRewards().Select(reward => $"{reward.EntityCount} {reward.EntityType}"));
}
