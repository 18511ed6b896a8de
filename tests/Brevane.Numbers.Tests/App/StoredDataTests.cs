/*
 * Checks how preferences and JSON turn stored data into typed values and back, and what unusable
 * data gives. The preference tests set or inspect raw entries on the headless device and use
 * PrefsManager for the typed side. The JSON tests go through the Safe helpers of JsonExtensions,
 * with Bag as the type whose map carries the enum key converter.
 */
using System.Globalization;
using Brevane.Extensions;
using Brevane.Words.Inventory;
using Newtonsoft.Json;

namespace Brevane.Numbers.Tests;

public sealed class StoredDataTests
{
    /// <summary>
    /// The Thai culture counts years in the Buddhist calendar, where 2024 is 2567. In Turkish a
    /// small i has a dotted capital, so a culture-bound comparison would not match "coins" with
    /// COINS.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    [InlineData("tr-TR")]
    public void What_is_stored_is_the_same_in_every_culture(string culture)
    {
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = HeadlessGame.Start();
            var time = new DateTime(2024, 3, 5, 14, 7, 9, 45);
            PrefsManager.SetDateTime(EPrefsKey.rate_us_last_show, time);
            PrefsManager.SetBool(EPrefsKey.achievement_complete, true, postfix: "X");

            // Fixed-width fields from the year down to milliseconds, which take three digits: 45
            // becomes 045.
            Assert.Equal("20240305140709045", game.Device.Preferences.Get("_rate_us_last_show"));
            Assert.Equal(1, game.Device.Preferences.Get("_achievement_completeX"));
            Assert.Equal(time, PrefsManager.GetDateTime(EPrefsKey.rate_us_last_show));
            Assert.Equal([EInventoryItem.COINS], ItemsIn("""{"Items":{"coins":5}}"""));
        }
        finally
        {
            // Restored even when an assert fails, or later tests on this thread would run in the
            // foreign culture.
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void An_unusable_preference_reads_as_its_default_and_a_shared_one_moves_to_its_user()
    {
        using var game = HeadlessGame.Launch(new()
        {
            Stored = { ["_rate_us_shown"] = 2, ["_rate_us_last_show"] = "2024-03-05", ["_game_best_scores"] = 70 },
        });
        PrefsManager.UserID = "ann";

        // A stored 2 reads as false even though true is passed in; the malformed date on the next
        // line gives back the default passed with it.
        Assert.False(PrefsManager.GetBool(EPrefsKey.rate_us_shown, true));
        Assert.Equal(DateTime.MaxValue, PrefsManager.GetDateTime(EPrefsKey.rate_us_last_show, DateTime.MaxValue));
        // This read has a side effect: it finds the shared value and moves it under the user's
        // key, which the next assert checks. The user ID must be set first.
        Assert.Equal(70, PrefsManager.GetInt(EPrefsKey.game_best_scores, withUserId: true));
        Assert.Equal(
            (true, false), (PrefsManager.HasKey("ann_game_best_scores"), PrefsManager.HasKey("_game_best_scores")));
    }

    [Fact]
    public void A_map_is_an_array_of_pairs_unless_it_carries_the_enum_key_reader()
    {
        using var game = HeadlessGame.Start();
        var items = new Dictionary<EInventoryItem, int> { [EInventoryItem.BOOSTER_SWAP] = 2 };

        Assert.Equal("""[{"Key":"BOOSTER_SWAP","Value":2}]""", JsonExtensions.SafeSerializeObject(items));
        Assert.Equal("""{"Items":{"BOOSTER_SWAP":2}}""", JsonExtensions.SafeSerializeObject(new Bag { Items = items }));
        // Names match whatever their case, and the pair with the numeric key 203 does not reach
        // the result.
        Assert.Equal(items, JsonExtensions.SafeDeserializeObject<Dictionary<EInventoryItem, int>>(
            """[{"Key":"booster_swap","Value":2},{"Key":203,"Value":9}]"""));
        // The converter is more lenient: it takes names in other case and numbers written as text,
        // and keeps 999 as a bare cast value. Only the unknown name "what" is dropped.
        Assert.Equal(
            [EInventoryItem.BOOSTER_HAMMER, EInventoryItem.LUCKY_WHEEL_SPIN, (EInventoryItem)999],
            ItemsIn("""{"Items":{"booster_hammer":1,"151":2,"999":3,"what":4}}"""));
    }

    /// <summary>
    /// Empty text counts as nothing stored and is not logged. Broken JSON, an object in place of
    /// the pairs, and a pair without a key each log two lines.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("{oops", 2)]
    [InlineData("""{"a":"b"}""", 2)]
    [InlineData("""[{"Value":"b"}]""", 2)]
    public void Unreadable_json_gives_the_default(string text, int logLines)
    {
        using var game = HeadlessGame.Start();
        var fallback = new Dictionary<string, string>();
        game.Logs.Clear();

        // The caller gets back the very instance it passed, not a copy or a half-filled map.
        Assert.Same(fallback, JsonExtensions.SafeDeserializeObject(text, fallback));
        Assert.Equal(logLines, game.Logs.Count);
    }

    private static List<EInventoryItem> ItemsIn(string json) =>
        JsonExtensions.SafeDeserializeObject<Bag>(json)?.Items?.Keys.ToList() ?? [];

    private sealed class Bag
    {
        [JsonConverter(typeof(DictionaryWithSpecialEnumKeyConverter<EInventoryItem>))]
        public Dictionary<EInventoryItem, int>? Items { get; set; }
    }
}
