/*
 * Finds out whether one damaged value can hurt anything beyond itself. The tests differ in what
 * they damage and in the callback that writes the harm. Sweep applies each chosen damage to a
 * fresh copy of a seasoned player's device and hands it to PlayOn. PlayOn starts the game,
 * compares what is stored, runs errands, checks the player's belongings and then starts the game
 * once more.
 */
using System.Text;
using System.Text.Json;
using Brevane.Numbers.Data;
using Brevane.Platform;
using Brevane.RemoteConfigs;
using Brevane.Screens.Achievements;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Tests;

/// <summary>
/// Damages each preference, file and remote value of a seasoned player in turn, and plays on. An ordinary run tries
/// one kind of damage on each; with <c>NUMBERS_DAMAGE=all</c> in the environment it tries them all, for some minutes.
/// </summary>
public sealed class DamageSweepTests
{
    /// <summary>
    /// Built on first use and then shared by the cases that need it, so a test may harm only copies
    /// of its device, never the veteran itself.
    /// </summary>
    private static readonly Lazy<Veteran> Payer = new(() => new(hasNoAds: true));
    private static readonly Lazy<Veteran> AdWatcher = new(() => new(hasNoAds: false));

    /// <summary>Sound texts for the remote values whose defaults are empty, or lose against what is stored.</summary>
    private static readonly Dictionary<string, string> RemoteSamples = new()
    {
        ["app_campaign"] = """[{"Key":"spring","Value":[{"Key":"ads_coins_for_rewarded_video","Value":"70"}]}]""",
        ["achievements_items"] = """
            [{"achievement_id":"boosters_use_lightning_25","achievement_type":"COUNTER","max_value":25}]
            """,
        ["shop_items"] = """
            {"items":[{"Key":"C_COINS_T1","Value":{"profit_text":"+10%","rewards":{"COINS":550}}},
              {"Key":"C_OFFER_BEGINNER","Value":{"discount":70,"rewards":{"COINS":900,"BOOSTER_X2":3}}}]}
            """,
        ["shop_subscriptions"] = """
            {"items":[{"Key":"S_SUBS3_1M_1","Value":{"subscription_period":"MONTH","trial_period":7,"discount":5,
              "rewards":{"once":[{"item":"COINS","count":900},{"item":"BOOSTER_X2","count":3}],
                "daily":[{"item":"COINS","count":9}],"boosters":[{"item":"NO_ADS","count":1}]}}}]}
            """,
    };

    /// <summary>
    /// Preferences are stored under an underscore and the enum's name. Enum.GetNames sorts by
    /// value, and Skip(1) leaves out the first; the client's own key is added as it stands.
    /// </summary>
    public static TheoryData<string> PreferenceNames =>
        [.. Enum.GetNames<EPrefsKey>().Skip(1).Select(name => $"_{name}"), RemoteValuesClient.PreferenceKey];

    public static TheoryData<string> RemoteNames => [.. Enum.GetNames<ERemoteConfigKey>().Skip(1)];

    [Theory]
    [MemberData(nameof(PreferenceNames))]
    public void A_damaged_preference_harms_nothing_else(string name)
    {
        var player = PlayerFor(name);

        // A key with a postfix is stored several times over.
        foreach (var key in player.Preferences.Keys.Where(key => IsStoredAs(name, key)).DefaultIfEmpty(name))
        {
            // A name that the player has never stored is still swept once, with null as its sound
            // value.
            Sweep(player, key, Damage.OfPreference(player.Preferences.GetValueOrDefault(key)),
                (device, value) => device.Preferences.Set(key, value));
        }

        // The postfix must begin with a capital, so "_achievement_completeX" belongs to
        // "_achievement_complete", while "_player_leaderboard_score_temp" is not taken for a form
        // of "_player_leaderboard_score". The index is in range, because a different key with this
        // prefix must be longer.
        static bool IsStoredAs(string name, string key) =>
            key == name || (key.StartsWith(name, StringComparison.Ordinal) && char.IsUpper(key[name.Length]));
    }

    [Theory]
    [MemberData(nameof(RemoteNames))]
    public void A_damaged_remote_value_harms_nothing_else(string name)
    {
        var player = PlayerFor(name);
        // A sample goes before the player's own value. A name found in neither place throws here,
        // so a new remote key needs a default or a sample.
        var sound = RemoteSamples.GetValueOrDefault(name) ?? player.RemoteValues[name];

        // Only the value is damaged; it is wrapped in well-formed JSON. The next test damages the
        // JSON of the file itself.
        Sweep(player, name, Damage.OfText(sound), (device, value) =>
            Serve(device, JsonSerializer.Serialize(new Dictionary<string, object> { [name] = value })));
    }

    [Fact]
    public void A_damaged_file_of_remote_values_harms_nothing_else() =>
        Sweep(Payer.Value, "remote-config.json", Damage.OfText("""{"lucky_wheel_new_spin":2}"""),
            (device, value) => Serve(device, (string)value));

    [Fact]
    public void A_damaged_file_harms_nothing_else()
    {
        foreach (var (name, sound) in Payer.Value.Files)
        {
            // Text files are damaged both as bytes and as text, the others only as bytes.
            var isText = name.EndsWith(".json", StringComparison.Ordinal)
                || name.StartsWith("device-id", StringComparison.Ordinal);
            var texts = isText ? Damage.OfText(Encoding.UTF8.GetString(sound)) : [];

            Sweep(Payer.Value, name, [.. Damage.OfBytes(sound), .. texts], (device, value) => File.WriteAllBytes(
                Path.Combine(device.DataFolder, name), value as byte[] ?? Encoding.UTF8.GetBytes((string)value)));
        }
    }

    /// <summary>
    /// The first word of the name decides: "_ads_..." gives "ads" and goes to the player who still
    /// sees ads, while "app_campaign" gives "app" and goes to the payer.
    /// </summary>
    private static Veteran PlayerFor(string name) =>
        name.TrimStart('_').Split('_')[0] is "ads" or "offer" or "take" ? AdWatcher.Value : Payer.Value;

    private static void Serve(TestDevice device, string remoteValues)
    {
        File.WriteAllText(device.RemoteValuesPath, remoteValues);
        // Deletes the cached copy, so that the harm in the file is what the game reads.
        device.Preferences.Delete(RemoteValuesClient.PreferenceKey);
    }

    private static void Sweep(Veteran player, string name, IEnumerable<Damage> damages, Action<TestDevice, object> harm)
    {
        var all = damages.ToList();
        var triesAll = Environment.GetEnvironmentVariable("NUMBERS_DAMAGE") == "all";
        List<string> failures = [];
        // The sum of the letters picks the same damage for a name on every run, which a string's
        // hash code would not do between processes. For example, "ads" sums to 312, and with 5
        // kinds of damage that picks index 2. The list must not be empty, or the remainder would
        // divide by zero.
        foreach (var damage in triesAll ? all : [all[name.Sum(letter => letter) % all.Count]])
        {
            // A new copy for each damage, so that damages do not add up.
            using var device = player.CopyDevice();
            harm(device, damage.Value);
            // Failed asserts are exceptions too, so one bad case is noted and the sweep goes on to
            // the next.
            if (Record.Exception(() => PlayOn(player, device, name, damage)) is { } failure)
                failures.Add($"{name}: {damage.What}: {failure}");
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static void PlayOn(Veteran player, TestDevice device, string name, Damage damage)
    {
        // Read again after the games below have run, so the checks rely on it showing later
        // writes.
        var stored = device.Preferences.Values;
        var setup = new GameSetup { Device = device, ShowsInterstitials = true, LogLevel = null };
        using (var game = HeadlessGame.Start(setup))
        {
            game.Advance(0.2);
            // Compares before the errands, which change stored values rightfully. The damaged
            // entry itself is left out.
            Assert.Empty(KeysOf(player.Preferences, sound => sound.Key != name && HasSuffered(sound)));

            Errands.Run(game, name);

            Assert.True(game.Coins >= 0, "The player is in debt.");
            Assert.All(Enum.GetValues<EInventoryItem>(), item =>
                Assert.True(game.Owned(item) >= 0 && GameDataController.Instance.GetPriceForBooster(item) >= 0));
            // The achievements may be lost only when their own record is the damaged one.
            Assert.True(name == "_achievements_items" || KeepsAchievements(), "Progress on achievements was lost.");
            // Only the payer owns the no-ads product, so the damage may neither take it away nor
            // give it to the other player.
            Assert.Equal(player == Payer.Value, PlayerDataController.Instance.Data.HasNoAds);
        }

        // What that run has stored and cached is read in turn.
        HeadlessGame.Start(setup).Dispose();

        // No counter has wrapped around.
        Assert.Empty(KeysOf(stored, entry => entry.Value is < 0 && !(entry.Key == name && damage.Value is < 0)));

        // A launch rewrites its own records, and leaves every other value as it was.
        bool HasSuffered(KeyValuePair<string, object> sound) => !stored.TryGetValue(sound.Key, out var value)
            || (!value.Equals(sound.Value) && !IsRewrittenByLaunch(sound.Key));

        // Progress may have grown during the errands, so the score is only a lower bound.
        bool KeepsAchievements() => AchievementsController.Instance.GetAchievements()
            .Any(item => item.AchievementId == EAchievementId.player_score_1kk && item.CurrentValue >= player.Score);
    }

    /// <summary>
    /// Returns the keys, so that a failed Assert.Empty names the entries concerned.
    /// </summary>
    private static IEnumerable<string> KeysOf(
        IEnumerable<KeyValuePair<string, object>> values, Func<KeyValuePair<string, object>, bool> test) =>
        values.Where(test).Select(entry => entry.Key);

    /// <summary>
    /// A launch that starts to write a further key needs it listed here, or every sweep will report
    /// that key as harmed. The two prefixes cover whole families of keys.
    /// </summary>
    private static bool IsRewrittenByLaunch(string key) =>
        key is "_frc_data" or RemoteValuesClient.PreferenceKey or "_achievements_items"
            or "_player_leaderboard_score" or "_player_leaderboard_score_temp"
        || key.StartsWith("_app_session", StringComparison.Ordinal)
        || key.StartsWith("_app_launch", StringComparison.Ordinal);
}
