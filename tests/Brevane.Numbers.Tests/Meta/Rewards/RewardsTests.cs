/*
 * Checks how rewards are granted, singly, in bundles read from JSON and through purchases.
 * RewardsController answers whether an item was accepted or what a bundle gave in sum, and the
 * tests compare that with the balances of a headless game. The purchase tests go through the
 * simulated store, and the last one starts a second game on the same device to see an interrupted
 * purchase completed.
 */
using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.IAP;
using Brevane.Platform;
using Brevane.Rewards;
using Brevane.Screens;
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

public sealed class RewardsTests
{
    /// <summary>
    /// Refused are a count of 0 or less, the hint even with a good count, and a value outside the
    /// enum. NO_ADS has no use for a count, so 0 is accepted there.
    /// </summary>
    [Theory]
    [InlineData(COINS, 0, false)]
    [InlineData(BOOSTER_SWAP, -1, false)]
    [InlineData(BOOSTER_HINT, 5, false)]
    [InlineData((EInventoryItem)999, 1, false)]
    [InlineData(NO_ADS, 0, true)]
    public void Some_grants_change_nothing(EInventoryItem item, int count, bool isAccepted)
    {
        using var game = HeadlessGame.Start(new() { Coins = 10 });
        // Drops the lines of the start, so the single one left tells how the grant went.
        game.Logs.Clear();

        Assert.Equal(isAccepted, RewardsController.AddReward(item, count, updateCoins: true, ERewardsReason.DEV));
        Assert.Equal(isAccepted ? LogType.Log : LogType.Error, Assert.Single(game.Logs).Type);
        Assert.Equal((10, 0), (game.Coins, game.Owned(item)));
    }

    [Fact]
    public void A_bundle_answers_with_the_sums_of_what_was_granted()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });
        var bundle = new RewardModel(
            "a",
            "chest",
            [new(COINS, 50), new(BOOSTER_HINT, 3), new(BOOSTER_HAMMER, 2), new(NO_ADS, 0), new(COINS, 10)]);

        var granted = RewardsController.AddReward(bundle, ERewardsReason.DEV);

        // Coins add up to 50 + 10 = 60. The refused hint is missing from the answer, and so is
        // NO_ADS, which was accepted but adds nothing to count.
        Assert.Equal(new() { [COINS] = 60, [BOOSTER_HAMMER] = 2 }, granted);
        Assert.Equal((60, 2), (game.Coins, game.Owned(BOOSTER_HAMMER)));
        // A bundle without items answers null, not an empty dictionary.
        Assert.Null(RewardsController.AddReward(new RewardModel("b", "empty"), ERewardsReason.DEV));
    }

    [Fact]
    public void Bundles_are_read_from_objects_with_one_member_an_item()
    {
        using var game = HeadlessGame.Start();

        // The 7 is no object and is passed over, and "spanner" names no item. Names match in any
        // letter case, and the items do not come out in the order of the text.
        var bundles = JsonSettings.Deserialize<List<RewardModel>>(
            """[7, { "uid": "a", "id": "chest", "active": true, "booster_x2": 2, "Coins": 50, "spanner": 1 }]""");

        var bundle = Assert.Single(bundles ?? []);
        Assert.Equal(("a", "chest", true), (bundle.UID, bundle.RewardId, bundle.Active));
        Assert.Equal(
            [(COINS, 50), (BOOSTER_X2, 2)],
            bundle.RewardItems.Select(item => (item.EntityType, item.EntityCount)));
    }

    [Fact]
    public void A_product_pays_when_bought_but_not_again_when_restored()
    {
        using var game = HeadlessGame.Start(new() { Coins = 0 });

        game.Buy(EInAppPurchaseItem.R_NO_ADS_OFFER1);
        InAppPurchasesManager.Instance.RestorePurchases(EScreenId.SETTINGS);
        game.Advance(1);

        Assert.Equal(500, game.Coins);
        // One event in all: restoring neither pays again nor announces coins.
        Assert.Equal(500, Assert.Single(game.Events, entry => entry.Action == EAppEvent.SHOP_BUY_COINS).Data);
    }

    [Fact]
    public void An_offer_that_was_paid_for_as_the_game_closed_is_granted_in_full_at_the_next_start()
    {
        using var device = new TestDevice();
        using (var first = HeadlessGame.Start(new() { Device = device, Coins = 0 }))
        {
            // The store holds its answer back, so the first game ends with the purchase still
            // open.
            first.Store.Condition = StoreCondition.Stalled;
            first.Buy(EInAppPurchaseItem.C_OFFER_BEGINNER, EScreenId.OFFER_BEGINNER);
        }

        // Nothing was granted in the first run, so what the second game holds was given at its
        // start.
        Assert.Equal(0, device.Preferences.Get("_player_data_coins"));
        using var second = HeadlessGame.Start(new() { Device = device });
        Assert.Equal((1000, 2), (second.Coins, second.Owned(BOOSTER_HAMMER)));
    }
}
