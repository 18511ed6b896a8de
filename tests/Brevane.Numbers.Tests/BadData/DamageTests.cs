/*
 * Starts games on damaged input and checks what becomes of the damage: a price or score held in
 * range, a debt counted as nothing, a bad entry that spares its neighbours, a broken file moved
 * aside. The damage goes in where the game reads its data: remote settings, stored preferences,
 * the saved board and the backend's files. The file tests hand a TestDevice from one run to the
 * next, so a run has to be disposed before its files are changed or another game starts on the
 * same folder.
 */
using Brevane.Numbers.Data;
using Brevane.PlayFab;
using Brevane.Screens.Achievements;
using Brevane.Screens.Game;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Tests;

/// <summary>What becomes of the damaged value itself, where carrying on is not enough.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// The price is held between 0 and int.MaxValue: a negative base or factor ends at 0, and the
    /// largest factor ends at int.MaxValue instead of wrapping round to a negative price that would
    /// add coins.
    /// </summary>
    [Theory]
    [InlineData("-500", "20", 0)]
    [InlineData("100", "-2147483648", 0)]
    [InlineData("100", "2147483647", int.MaxValue)]
    public void A_booster_never_pays_the_player(string basePrice, string factor, int price)
    {
        using var game = HeadlessGame.Continue(Boards.Midgame, setup: new()
        {
            Remote = { ["booster_lighting_inprice"] = basePrice, ["booster_lighting_factor"] = factor },
        });

        Assert.Equal(price, GameDataController.Instance.GetPriceForBooster(EInventoryItem.BOOSTER_HAMMER));
    }

    /// <summary>
    /// Added as stored, the debts would give -9000 + 500 = -8500 coins and -9 + 1 = -8 spins. The
    /// expected 500 and 1 show that a negative amount counts as 0 before anything is added to it.
    /// </summary>
    [Fact]
    public void A_debt_swallows_neither_a_purchase_nor_the_free_spin()
    {
        using var game = HeadlessGame.Start(new()
        {
            Coins = -9000,
            Stored = { ["_player_data_inventory"] = """{"items":{"LUCKY_WHEEL_SPIN":{"count":-9}}}""" },
        });

        game.Buy(IAP.EInAppPurchaseItem.C_COINS_T1);

        Assert.Equal((500, 1), (game.Coins, game.Owned(EInventoryItem.LUCKY_WHEEL_SPIN)));
    }

    /// <summary>
    /// A full score must not wrap when the merge adds its points. A score of -70 counts as 0, so
    /// the 2 points of the merge leave 2 and not -68.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-70, 2)]
    public void The_score_and_the_counters_stay_in_range(int saved, int afterMerge)
    {
        var save = BoardPicture.ToSave("2");
        save.Score = saved;
        // Stored takes the raw key, which is the name of the EPrefsKey with an underscore before
        // it; the assertion below reads the same value through the enum.
        using var game = HeadlessGame.Start(
            new GameSetup { Stored = { ["_app_session_number"] = int.MaxValue } }.WithSave(save));

        game.PressPlay();
        game.Drop(0);

        Assert.Equal(afterMerge, game.GameData.Score);
        Assert.Equal(int.MaxValue, PrefsManager.GetInt(EPrefsKey.app_session_number));
    }

    [Fact]
    public void One_bad_entry_leaves_the_rest_of_the_inventory_and_of_the_achievements()
    {
        using var game = HeadlessGame.Start();

        // ENTRY stands outside quotes, so the text becomes JSON only once a damaged entry replaces
        // it. The sound neighbour carries the number 3, which isKept looks for through a newly
        // made controller that has to read the text again.
        Assert.Empty(Losses(
            EPrefsKey.player_data_inventory,
            text: """{"items":{"BOOSTER_X2":ENTRY,"BOOSTER_SWAP":{"count":3}}}""",
            entry: """{"count":1,"coins_price":25}""",
            isKept: () => new InventoryController().GetCount(EInventoryItem.BOOSTER_SWAP) == 3));
        Assert.Empty(Losses(
            EPrefsKey.achievements_items,
            text: """[ENTRY,{"achievement_id":"game_win_50","current_value":3}]""",
            entry: """{"achievement_id":"app_time_1h","achievement_type":"COUNTER","completed":true}""",
            isKept: () => new AchievementsController().GetAchievements().Any(item => item.CurrentValue == 3)));

        // Yields the names of the damages that cost the neighbour, so a failure says which ones.
        // Being an iterator, it does nothing until Assert.Empty enumerates it, and each text is
        // written and checked before the next replaces it.
        static IEnumerable<string> Losses(EPrefsKey key, string text, string entry, Func<bool> isKept)
        {
            // Nesting without end makes the whole text unreadable.
            foreach (var damage in Damage.OfMembers(entry).Where(damage => !damage.What.Contains("deep")))
            {
                PrefsManager.SetString(key, text.Replace("ENTRY", (string)damage.Value));
                if (!isKept())
                    yield return damage.What;
            }
        }
    }

    [Fact]
    public void No_delay_shuts_the_player_in_a_popup()
    {
        // 3e38 is finite even as a float, whose limit is about 3.4e38, so a check for infinity or
        // NaN alone would let this delay through.
        using var game = HeadlessGame.Start(new() { Remote = { ["double_screen_close_delay"] = "3e38" } });

        UIDoubleCellSuggestionScreen.Instance.Show(pow: 10);

        game.DismissPopups();
    }

    /// <summary>
    /// With 0 the whole file is overwritten. With 4096 its start stays sound, including the header
    /// that SQLite reads first, so the damage shows only further in. The file must be at least
    /// soundBytes long, or Array.Fill gets a negative count and throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_backend_is_kept_aside_and_the_player_gets_a_new_account(int soundBytes)
    {
        using var device = new TestDevice();
        var path = Path.Combine(device.DataFolder, "backend.db");
        using (var backend = new Backend.BackendService(new(device.DataFolder, device.Clock)))
            backend.Open();

        var damaged = File.ReadAllBytes(path);
        Array.Fill(damaged, (byte)'x', soundBytes, damaged.Length - soundBytes);
        File.WriteAllBytes(path, damaged);

        using var game = HeadlessGame.Start(new() { Device = device });

        Assert.True(PlayFabController.Instance.IsAvailable);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(device.DataFolder, "backend.damaged-1.db")));
    }

    [Theory]
    [InlineData("backend.db", "backend.db was damaged and is kept as 'backend.damaged-1.db': backend.db is a folder")]
    [InlineData("backend.db-wal", "backend.db-wal was a folder, not a file, and is kept as 'backend.damaged-1.db-wal'")]
    [InlineData("backend.db-shm", "backend.db-shm was a folder, not a file, and is kept as 'backend.damaged-1.db-shm'")]
    public void A_folder_in_the_place_of_a_backend_file_is_told_in_one_line_and_only_the_main_file_costs_the_account(
        string name, string told)
    {
        using var device = new TestDevice();
        string account;
        using (HeadlessGame.Start(new() { Device = device }))
            account = Assert.IsType<string>(PlayFabAuthController.PlayFabId);

        var place = Path.Combine(device.DataFolder, name);
        // File.Delete accepts a missing file, which matters for the -wal file: a clean close has
        // already removed it.
        File.Delete(place);
        // The inner folder makes the place non-empty, and finding it under the new name at the end
        // proves that the folder was moved with its content.
        Directory.CreateDirectory(Path.Combine(place, "inside"));

        using var game = HeadlessGame.Start(new() { Device = device });

        Assert.True(PlayFabController.Instance.IsAvailable);
        // Works both ways: a lost main file must give another account, while a lost side file must
        // keep the old one.
        Assert.Equal(name != "backend.db", PlayFabAuthController.PlayFabId == account);
        Assert.Contains(told, Assert.Single(game.Logs, entry => entry.IsAlarm).Message);
        var keptAs = name.Replace("backend.db", "backend.damaged-1.db", StringComparison.Ordinal);
        Assert.True(Directory.Exists(Path.Combine(device.DataFolder, keptAs, "inside")));
    }

    [Fact]
    public void The_backend_is_whole_in_its_file_after_closing_and_a_file_lost_after_a_kill_is_kept_aside()
    {
        using var device = new TestDevice();
        using var wreck = new TestDevice();
        var backend = Path.Combine(device.DataFolder, "backend.db");
        using (var first = HeadlessGame.Start(new() { Device = device }))
            first.LogInSocially("Ada");

        // A clean close folds SQLite's write-ahead log into the main file; a log still here would
        // mean data outside backend.db.
        Assert.False(File.Exists(backend + "-wal"));
        using (var running = HeadlessGame.Start(new() { Device = device }))
        {
            // What a kill leaves, less the main file: all that was written since the game started is in the log.
            foreach (var file in Directory.GetFiles(device.DataFolder).Where(file => file != backend))
                File.Copy(file, Path.Combine(wreck.DataFolder, Path.GetFileName(file)));
        }

        // Read before the next start, which moves the log to its damaged name.
        var log = File.ReadAllBytes(Path.Combine(wreck.DataFolder, "backend.db-wal"));
        using var game = HeadlessGame.Start(new() { Device = wreck });

        Assert.True(PlayFabController.Instance.IsAvailable);
        Assert.Equal(log, File.ReadAllBytes(Path.Combine(wreck.DataFolder, "backend.damaged-1.db-wal")));
        // The quote right after .db keeps a message that names only the -wal file from matching.
        Assert.Contains(game.Logs, entry => entry.IsAlarm && entry.Message.Contains("'backend.damaged-1.db'"));
        Assert.True(File.Exists(Path.Combine(wreck.DataFolder, "social-login.json")));
    }
}
