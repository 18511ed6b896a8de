/*
 * Runs the whole game headless to check the coin balance, its storage and announcements, the
 * no-ads flag and the first-launch report. Each test starts a game, acts on the player data that
 * the controller holds for it, then reads back coins, preferences, events or analytics. A
 * TestDevice handed to two games in turn carries stored preferences from one to the next. Player
 * and Spend go through a static instance, so they are used only while a game is running.
 */
using System.Globalization;
using Brevane.AppEvents;
using Brevane.Dev;
using Brevane.Numbers.Data;
using Brevane.RemoteConfigs;
using Brevane.Rewards;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Numbers.Tests;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Looked up on each access instead of being kept in a field, so it follows whichever game is
    /// running at that moment.
    /// </summary>
    private static PlayerData Player => PlayerDataController.Instance.Data;

    [Fact]
    public void The_starting_balance_holds_until_a_change_is_stored()
    {
        using var device = new TestDevice();
        // The block ends the first game before the second starts, while the device outlives both.
        using (var first = HeadlessGame.Start(new() { Device = device }))
        {
            // The balance is made before any remote value is in force, so it starts from the shipped one.
            var shipped = RemoteConfig.Required.GetDefaultValue(ERemoteConfigKey.player_coins_start);
            var starting = int.Parse(shipped!, CultureInfo.InvariantCulture);
            Assert.Equal(starting, first.Coins);
            // One coin more than the balance is refused, and a refusal stores nothing, so the key
            // is still missing on the next line.
            Assert.False(Spend(starting + 1));
            Assert.False(PrefsManager.HasKey(EPrefsKey.player_data_coins));
            Assert.True(Spend(starting));
        }

        using var second = HeadlessGame.Start(new() { Device = device });
        // The stored 0 must count as a balance. If it were taken for a missing value, the starting
        // coins would come back here.
        Assert.Equal(0, second.Coins);
    }

    [Theory]
    [InlineData(ERewardsReason.ADS_REWARDED, new[] { PLAYER_DATA_COINS_ADD, PLAYER_DATA_COINS_ADD_BY_ADS })]
    [InlineData(ERewardsReason.APP_SHOP_ITEM, new[] { PLAYER_DATA_COINS_ADD, PLAYER_DATA_COINS_ADD_BY_PURCHASE })]
    [InlineData(ERewardsReason.GAME_LEADERBOARD_REWARD, new[] { PLAYER_DATA_COINS_ADD, PLAYER_DATA_COINS_ADD_BY_GAME })]
    [InlineData(ERewardsReason.APP_LUCKY_WHEEL, new[] { PLAYER_DATA_COINS_ADD })]
    public void A_grant_is_announced_by_where_it_came_from(ERewardsReason reason, EAppEvent[] expected)
    {
        using var game = HeadlessGame.Start(new() { Coins = 10 });
        var changes = new List<(int, bool, bool)>();
        Player.onChangeCoins += (coins, update, animated) => changes.Add((coins, update, animated));
        // Drops whatever the start-up announced, so the asserts below see the grant alone.
        game.Events.Clear();
        game.TakeAnalytics();

        Player.AddCoins(50, update: false, animated: true, reason);

        // Listeners get the new total, 10 + 50 = 60, with both flags passed through, while the
        // events carry the amount granted, 50.
        Assert.Equal([(60, false, true)], changes);
        Assert.Equal(expected.Select(action => (action, (object?)50)), game.Events);
        Assert.Equal("CoinsIncrease", game.TakeAnalytics()[0].Event);
    }

    [Fact]
    public void A_tester_with_unlimited_coins_pays_nothing()
    {
        using var game = HeadlessGame.Start(new() { Coins = 30 });
        DevProperties.UnlimCoins.Value = true;

        // 30 coins would cover 10, so with this flag on a false result does not mean that the
        // player is too poor.
        Assert.False(Spend(10));
        Assert.Equal(30, game.Coins);
    }

    [Fact]
    public void A_huge_grant_never_wraps_the_balance_into_debt()
    {
        using var game = HeadlessGame.Start(new() { Coins = 30 });

        Player.AddCoins(int.MaxValue, update: true, animated: false, ERewardsReason.DEV);

        // Plain int addition of 30 would wrap to -2147483619; the balance stops at int.MaxValue
        // instead.
        Assert.Equal(int.MaxValue, game.Coins);
    }

    [Fact]
    public void Clearing_data_brings_back_the_starting_balance()
    {
        using var game = HeadlessGame.Start(new() { Coins = 5000, Remote = { ["player_coins_start"] = "300" } });

        ApplicationController.Instance.ClearData(reload: true);
        game.Advance(3);
        // The starting balance is not stored until it changes, so one coin is spent to force a
        // write: 300 - 1 = 299, where a kept balance would give 4999.
        Spend(1);

        Assert.Equal(299, PrefsManager.GetInt(EPrefsKey.player_data_coins));
    }

    [Theory]
    [InlineData("_shop_iap_itemR_NO_ADS_OFFER1", true)]
    [InlineData("_shop_noads_bought", true)]
    [InlineData("_shop_iap_itemC_OFFER_SPECIAL", false)]
    public void Ads_are_off_after_a_bought_or_a_restored_no_ads_product(string record, bool expected)
    {
        using var game = HeadlessGame.Launch(new() { Stored = { [record] = 1 } });

        Assert.Equal(expected, Player.HasNoAds);
    }

    [Fact]
    public void Only_the_very_first_launch_is_reported_and_dates_the_installation()
    {
        using var device = new TestDevice();
        var installed = device.Clock.GetUtcNow().DateTime;

        // The values are the expected numbers of reports, 1 for the first run and 0 for the
        // second. IsNewPlayer is true both times, so the difference has to come from what the
        // device has stored.
        foreach (var reports in new[] { 1, 0 })
        {
            using var game = HeadlessGame.Start(new() { Device = device, IsNewPlayer = true });

            Assert.Equal(reports, game.TakeAnalytics().Count(delivery => delivery.Event == "app_launch_first"));
            // On the second pass this shows that a later launch neither moves the installation
            // date nor, on the next line, lists the same version twice.
            Assert.Equal(installed, PrefsManager.GetDateTime(EPrefsKey.app_install_time));
            Assert.Equal([Application.Version], AppDataController.Instance.BuildVersions);
        }
    }

    private static bool Spend(int coins) =>
        Player.DecCoins(coins, update: true, animated: true, ERewardsReason.DEFAULT);
}
