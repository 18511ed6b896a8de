/*
 * Plays purchases through a test store, from the first request to the coins in the player's data,
 * including those that are cancelled, deferred, interrupted or restored. Tests about interruption
 * keep one TestDevice and run several games on it in turn, since preferences and the store's
 * ledger live on the device and outlast a game. The recurring rule is that a payment is granted
 * once: neither lost nor given twice. Start brings a game to the menu and records purchase
 * callbacks in a list that the tests read.
 */
using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Platform;
using Brevane.Screens;
using Brevane.Words.Inventory;
using Microsoft.Data.Sqlite;
using static Brevane.AppEvents.EAppEvent;
using static Brevane.IAP.EInAppPurchaseItem;

namespace Brevane.Numbers.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Filled by the callbacks that Start attaches, and emptied by each Start, so it covers the
    /// latest game begun that way.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// Looked up on each use, because a test may run a second game after the first has ended.
    /// </summary>
    private static InAppPurchasesManager Purchases => InAppPurchasesManager.Instance;

    private static PlayerData Player => PlayerDataController.Instance.Data;

    [Fact]
    public void A_purchase_is_counted_granted_announced_and_reported_in_that_order()
    {
        using var game = Start();
        var countedWhenGranted = 0;
        // Reads the purchase count at the moment the coins change. A 1 proves that the purchase
        // was counted before it was granted; the other order would leave 0.
        Player.onChangeCoins += (_, _, _) => countedWhenGranted = TimesBought(C_OFFER_BEGINNER);

        game.Buy(C_OFFER_BEGINNER, EScreenId.OFFER_BEGINNER);

        Assert.Equal(["started C_OFFER_BEGINNER OFFER_BEGINNER", "succeed C_OFFER_BEGINNER OFFER_BEGINNER"], _heard);
        Assert.Equal(
            (1, 1000, 2),
            (countedWhenGranted, Player.Coins, InventoryController.Instance.GetCount(EInventoryItem.BOOSTER_SWAP)));
        // The coins are announced first as a plain gain, then as a gain by purchase, and the shop
        // event follows.
        Assert.Equal([PLAYER_DATA_COINS_ADD, PLAYER_DATA_COINS_ADD_BY_PURCHASE, SHOP_BUY_COINS], game.TakeEvents());

        var analytics = game.TakeAnalytics();
        Assert.Equal(
            ["CoinsIncrease", "purchase", "payment_succeed", "PurchaseComplete"],
            analytics.Select(entry => entry.Event));
        Assert.StartsWith(
            "payment_succeed currency=USD money=1.99 inapp_type=offer inapp_id=C_OFFER_BEGINNER", $"{analytics[2]}");
    }

    [Theory]
    [InlineData(false, "PROCESSING_PURCHASE_ABORT")]
    [InlineData(true, PurchaseFailure.PaymentDeclined)]
    public void A_cancelled_or_declined_purchase_gives_nothing_now_or_later(bool confirms, string reason)
    {
        // The device is created outside the game's block, so its data is still there for the
        // second game.
        using var device = new TestDevice();
        using (var game = Start(device))
        {
            // The failing store matters only when the purchase is confirmed. A cancelled one ends
            // before any payment is tried.
            game.Store.Condition = StoreCondition.Failing;
            Purchases.MakePurchase(C_COINS_T1, EScreenId.SHOP);
            if (confirms)
                game.ConfirmPurchase();
            else
                game.CancelPurchase();

            Assert.Equal($"failed C_COINS_T1 {reason} SHOP", _heard[^1]);
            // A failure has to end the waiting state too, not just report the reason.
            Assert.False(InAppPurchasesManager.WaitPurchase);
            Assert.Empty(game.TakeAnalytics());
        }

        // A second start would hand over anything the store had kept, so zero coins here shows
        // that nothing was left behind.
        using var next = HeadlessGame.Start(new() { Device = device });
        Assert.Equal((0, 0), (Player.Coins, TimesBought(C_COINS_T1)));
    }

    [Fact]
    public void A_deferred_purchase_frees_its_screen_and_is_granted_once_approved()
    {
        using var game = Start();
        var flow = new PurchaseFlow(EScreenId.SHOP, new SceneObject());
        // Turns any error callback into a failure, since deferral must free the screen without
        // one.
        flow.onError += _ => Assert.Fail("A deferred purchase is no error.");
        flow.Subscribe();
        game.Store.Condition = StoreCondition.Deferring;

        flow.Buy(C_COINS_T1);
        Assert.True(flow.IsPending);
        game.ConfirmPurchase();
        // After confirming, the flow is no longer pending although no coins have come: the screen
        // does not wait for the approval.
        Assert.Equal((false, 0), (flow.IsPending, Player.Coins));

        // The store can now approve, and a single step is enough to deliver the 500 coins.
        game.Store.Condition = StoreCondition.Working;
        game.Step();
        Assert.Equal(500, Player.Coins);
        Assert.Single(game.TakeAnalytics(), entry => entry.Event == "PurchaseComplete");
    }

    [Theory]
    [InlineData(C_COINS_T2, 1200)]
    [InlineData(R_NO_ADS_OFFER1, 500)]
    [InlineData(S_SUBS3_1M_1, 3000)]
    public void Coins_that_were_paid_for_and_never_taken_come_at_the_next_start_and_only_then(
        EInAppPurchaseItem item, int coins)
    {
        using var device = new TestDevice();
        using (var game = Start(device))
        {
            // A stalled store takes the payment but does not hand it over, as when a game closes
            // at the wrong moment.
            game.Store.Condition = StoreCondition.Stalled;
            game.Buy(item);
            Assert.Equal(0, Player.Coins);
        }

        // The first start must grant the coins and the second must leave them alone. With
        // C_COINS_T2 both passes expect 1200, so a second grant would show as 2400.
        for (var start = 0; start < 2; start++)
        {
            using var game = HeadlessGame.Start(new() { Device = device });
            Assert.Equal((coins, 1), (Player.Coins, TimesBought(item)));
            // A late grant is not reported as a completed purchase.
            Assert.DoesNotContain(game.TakeAnalytics(), entry => entry.Event == "PurchaseComplete");
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Coins_bought_while_nothing_can_be_saved_are_taken_from_the_store_only_once_a_save_stores_them(
        bool diskFrees, bool realFile)
    {
        // The real file is written beside the headless game's preferences, and refuses writes as a full disk does.
        SqlitePreferenceStore? file = null;
        // The lambda reads the variable when it is called, not here. The file needs the device's
        // folder and so can be opened only once the device exists; until then the plain memory
        // preferences are returned.
        using var device = new TestDevice
        {
            PreferencesOfGame = memory => file is null ? memory : new WrittenPreferences(memory, file),
        };
        file = realFile ? SqlitePreferenceStore.Open(device.DataFolder) : null;
        // Locals are disposed in reverse order, so the file closes before its device goes. When no
        // real file is used this does nothing.
        using var closing = file;

        using (var game = Start(device))
        {
            // Saving is blocked before the purchase, so the coins exist only in memory when they
            // are granted.
            Fill(true);
            game.Buy(C_COINS_T1);
            Assert.Equal(500, Player.Coins);
            if (diskFrees)
            {
                // Space alone stores nothing here; the explicit save writes the coins and lets the
                // store regard the payment as taken.
                Fill(false);
                PrefsManager.Save();
            }

            game.Kill();
        }

        var ledger = File.ReadAllText(Path.Combine(device.DataFolder, TestStore.LedgerFile));
        // An empty untaken list means that the store has let go of the payment. That may happen
        // only when a save succeeded; otherwise it must still be listed.
        Assert.Equal(diskFrees, ledger.Contains("\"untaken\":[]"));

        using var next = HeadlessGame.Start(new() { Device = device });
        // Both ways lead to the same end: the coins were either saved, or are handed over again by
        // the store. Neither may give 1000.
        Assert.Equal((500, 1), (Player.Coins, TimesBought(C_COINS_T1)));

        // Blocks or frees saving in whichever storage this case uses: a flag for memory, a trigger
        // for the real file.
        void Fill(bool isFull)
        {
            if (file is null)
                device.Preferences.IsFull = isFull;
            else
                RefuseWrites(device.DataFolder, isFull);
        }
    }

    [Fact]
    public void No_ads_is_sold_once_and_comes_back_without_its_coins_after_the_data_is_lost()
    {
        using var device = new TestDevice();
        using (var game = Start(device))
        {
            game.Buy(R_NO_ADS_OFFER1);
            // The second purchase of the same item must be refused. The reload that follows must
            // not grant the coins again either.
            Purchases.MakePurchase(R_NO_ADS_OFFER1, EScreenId.SHOP);
            ApplicationController.ReloadApp();
            game.Advance(3);

            Assert.Equal($"failed R_NO_ADS_OFFER1 {PurchaseFailure.ProductUnavailable} SHOP", _heard[^1]);
            Assert.Equal((true, 500), (Player.HasNoAds, Player.Coins));
        }

        // Wipes the player's preferences but not the store's ledger, which is a file in the data
        // folder. Ownership can therefore still be found.
        device.Preferences.DeleteAll();
        using var next = Start(device);
        // No-ads is back before any restore is requested.
        Assert.True(Player.HasNoAds);

        Purchases.RestorePurchases(EScreenId.SETTINGS);
        next.Step();
        // Restoring announces the item as a success and then finishes, yet it adds no coins, no
        // purchase count and no analytics.
        Assert.Equal(["succeed R_NO_ADS_OFFER1 SETTINGS", "restored True SETTINGS"], _heard);
        Assert.Equal((0, 0), (Player.Coins, TimesBought(R_NO_ADS_OFFER1)));
        Assert.Empty(next.TakeAnalytics());
    }

    /// <summary>
    /// The limit is inclusive: at 89 seconds the player is still returning from the store, and at
    /// 90 it counts as a return from a pause.
    /// </summary>
    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void Coming_back_from_the_store_is_no_return_from_a_pause_for_ninety_seconds(int seconds, bool isReturn)
    {
        using var game = Start();
        // The purchase is left unconfirmed, so the pause falls while the store is still open.
        Purchases.MakePurchase(C_COINS_T1, EScreenId.SHOP);

        game.Pause();
        game.Resume(after: TimeSpan.FromSeconds(seconds));

        Assert.Equal(isReturn, game.TakeEvents().Contains(APP_FROM_PAUSE));
    }

    [Theory]
    [InlineData(StoreCondition.Failing)]
    [InlineData(StoreCondition.Stalled)]
    public void A_store_that_does_not_start_holds_nothing_up_and_sells_once_it_does(StoreCondition condition)
    {
        // The condition is passed to Start because it has to be in place while the game is still
        // loading.
        using var game = Start(condition: condition);
        Purchases.MakePurchase(C_COINS_T1, EScreenId.SHOP);
        game.Step();
        // A request made before the store is up brings no callback, neither started nor failed.
        Assert.Empty(_heard);

        game.Store.Condition = StoreCondition.Working;
        Purchases.Init();
        game.Step();
        game.Buy(C_COINS_T1);

        // Exactly 500 also shows that the early request was not kept and fulfilled later.
        Assert.Equal(500, Player.Coins);
    }

    /// <summary>
    /// The words "deleted" and "a folder" choose a setup, null leaves no ledger, and other texts
    /// become the file's content. Unknown or null entries inside well-formed lists are tolerated
    /// without an alarm, while wrong types, a cut text or a bare null are reported.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("deleted", true)]
    [InlineData("{\"payments\":", true)]
    [InlineData("""{"payments":1,"owned":null,"untaken":[]}""", true)]
    [InlineData("null", true)]
    [InlineData("a folder", true)]
    [InlineData("""{"payments":1,"owned":[null,"GEMS"],"untaken":[null]}""", false)]
    public void A_lost_or_damaged_ledger_is_told_once_and_the_next_payment_is_still_handed_over(
        string? ledger, bool isTold)
    {
        using var device = new TestDevice();

        // What a game leaves that died after noting its first payment as handed over, before the ledger took it.
        device.Preferences.Set(TestStore.HandedOverKey, "test-1");
        var path = Path.Combine(device.DataFolder, TestStore.LedgerFile);
        if (ledger == "deleted")
        {
            // The ledger goes with a payment that was taken and not yet handed over.
            using (var before = Start(device))
            {
                before.Store.Condition = StoreCondition.Stalled;
                before.Buy(C_COINS_T1);
            }

            File.Delete(path);
        }
        else if (ledger == "a folder")
        {
            // The inner folder keeps the path from being an empty directory, so the ledger can be
            // neither read as a file nor simply removed.
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else if (ledger is not null)
        {
            File.WriteAllText(path, ledger);
        }

        using (var game = Start(device))
        {
            var alarms = game.Logs.Where(entry => entry.IsAlarm).Select(entry => entry.Message);
            // The first 25 characters are exactly "StoreLedger -> the ledger"; the rest of the
            // message is left free. Comparing lists also demands a single alarm.
            Assert.Equal(isTold ? ["StoreLedger -> the ledger"] : [], alarms.Select(alarm => alarm[..25]));
        }

        // The alarm belongs to the start that found the damage, so this later one must be silent.
        using var next = Start(device);
        next.Buy(C_COINS_T1);

        // The preferences already note "test-1" as handed over. The new payment must not be
        // mistaken for that one, or its coins would never come.
        Assert.Equal(500, Player.Coins);
        Assert.DoesNotContain(next.Logs, entry => entry.IsAlarm);
        var kept = Path.Combine(device.DataFolder, "store.damaged-1.json");
        // A damaged ledger is set aside unchanged under another name, even when it is a folder. A
        // deleted one leaves nothing to keep, and an accepted one is not moved.
        Assert.Equal(
            isTold && ledger != "deleted" ? ledger : null,
            Directory.Exists(kept) ? "a folder" : File.Exists(kept) ? File.ReadAllText(kept) : null);
    }

    [Fact]
    public void Remote_catalogues_decide_what_a_purchase_gives()
    {
        // The catalogues arrive as remote values at launch, so the purchase must give the 777
        // coins named there rather than the usual 500.
        using var game = HeadlessGame.Start(new()
        {
            Coins = 0,
            Remote =
            {
                ["shop_items"] = """{"items":[{"Key":"C_COINS_T1","Value":{"rewards":{"COINS":777}}}]}""",
                ["shop_subscriptions"] = """{"items":[{"Key":"S_SUBS_WEEK_T1","Value":{"trial_period":2}}]}""",
            },
        });

        game.Buy(C_COINS_T1);

        Assert.Equal(777, Player.Coins);
        Assert.Equal(2, ShopDataConfigs.Required.GetSubscriptionItemByItemId(S_SUBS_WEEK_T1)?.TrialPeriod);
    }

    /// <summary>
    /// Each item has its own counter, stored under the shared key with the item's name as postfix.
    /// </summary>
    private static int TimesBought(EInAppPurchaseItem item) =>
        PrefsManager.GetInt(EPrefsKey.shop_iap_item, postfix: item.ToString());

    /// <summary>A player without coins at the menu, with everything heard so far forgotten.</summary>
    private static void RefuseWrites(string folder, bool refuses)
    {
        var path = Path.Combine(folder, SqlitePreferenceStore.FileName);
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // after the test.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The trigger is stored in the database itself, so it also stops inserts made through the
        // game's own connection. It stays until dropped, even across a restart. Dropping fails if
        // it does not exist, so a call with false has to follow one with true.
        command.CommandText = refuses
            ? "CREATE TRIGGER no_room BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'disk is full'); END"
            : "DROP TRIGGER no_room";
        command.ExecuteNonQuery();
    }

    private HeadlessGame Start(TestDevice? device = null, StoreCondition condition = StoreCondition.Working)
    {
        var game = HeadlessGame.Launch(new() { Device = device, Coins = 0 });
        // Set between launch and menu, so the store meets this condition while it starts up.
        game.Store.Condition = condition;
        game.WaitForMenu();
        // Discards what the start itself produced, so tests see only their own events and
        // analytics.
        game.TakeEvents();
        game.TakeAnalytics();

        // The list is emptied before the callbacks are attached, which drops entries from an
        // earlier game in the same test. Attaching them after the menu keeps purchases handled
        // during loading out of the list.
        _heard.Clear();
        Purchases.onPurchaseStarted += (item, screen) => _heard.Add($"started {item} {screen}");
        Purchases.onPurchaseSucceed += (item, screen) => _heard.Add($"succeed {item} {screen}");
        Purchases.onPurchaseFailed += (item, reason, screen) => _heard.Add($"failed {item} {reason} {screen}");
        Purchases.onPurchasesRestoreFinish += (success, screen) => _heard.Add($"restored {success} {screen}");
        return game;
    }
}
