/*
 * Tests where a remote config value comes from: the built-in default, the cache in the
 * preferences, the fetched file or a campaign's override. Most cases share one device between
 * runs, let a first run fill the cache, move the clock on and then check what a second run reads.
 * Launch returns while the game is still loading, which leaves room to subscribe or set state
 * before the fetch; Start goes on to the menu.
 */
using System.Globalization;
using Brevane.Platform;
using Brevane.RemoteConfigs;
using Brevane.Suite;
using static Brevane.RemoteConfigs.ERemoteConfigKey;

namespace Brevane.Numbers.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so stored preferences pass between
    /// the runs of one case but not between cases.
    /// </summary>
    private readonly TestDevice _device = new();

    private static int VideoCoins => RemoteConfigValues.GetInt(ads_coins_for_rewarded_video);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void Every_key_that_the_game_reads_has_a_default()
    {
        using var game = HeadlessGame.Launch();

        // Only these two keys may lack a default. A new key without one fails here, and reading it
        // gives the fallback passed by the caller, as the 5 for NONE shows.
        Assert.Equal(
            [NONE, app_notifications_daily_days],
            Enum.GetValues<ERemoteConfigKey>().Where(key => RemoteConfig.Required.GetItem(key) is null));
        Assert.Equal(5, RemoteConfigValues.GetInt(NONE, 5));
        Assert.Equal(1.5f, RemoteConfigValues.GetFloat(double_screen_close_delay));
        Assert.True(RemoteConfigValues.GetBool(leaderboard_enable));
    }

    [Fact]
    public void A_setups_values_are_in_force_before_the_menu_exists_in_every_launch()
    {
        // The second launch follows at once on the same device, so it would still show 70 if a
        // setup's values were subject to the reuse of an earlier fetch.
        foreach (var coins in new[] { 70, 80 })
        {
            using var game = HeadlessGame.Launch(
                new() { Device = _device, Remote = { ["ads_coins_for_rewarded_video"] = $"{coins}" } });

            game.Until(() => RemoteConfigController.Instance.IsRemoteLoaded);

            // Loading must still be running, as the menu may read values while it is built.
            Assert.IsType<LoadingScene>(Scenes.Active);
            Assert.Equal(coins, VideoCoins);
            Assert.Equal(Default(booster_revert_inprice), RemoteConfigValues.GetInt(booster_revert_inprice));
        }
    }

    [Theory]
    [InlineData(3.9, false, 70)]
    [InlineData(4.1, false, 80)]
    [InlineData(0.1, true, 80)]
    public void A_fetch_is_reused_for_four_hours_except_by_developers(double hours, bool isDeveloper, int expected)
    {
        Start("""{ "ads_coins_for_rewarded_video": 70 }""").Dispose();
        _device.Clock.Advance(TimeSpan.FromHours(hours));

        using var game = Launch("""{ "ads_coins_for_rewarded_video": 80 }""");
        // The developer flag has to be set after launching and before loading gets to the fetch,
        // which decides by it whether 70 may be reused.
        game.Until(() => Scenes.Active is LoadingScene);
        ApplicationController.IsDevUser = isDeveloper;
        game.WaitForMenu();

        Assert.Equal(expected, VideoCoins);
    }

    [Theory]
    [InlineData("{ oops")]
    [InlineData(null)]
    public void A_malformed_file_is_a_failed_fetch_that_leaves_the_cached_values(string? served)
    {
        Start("""{ "ads_coins_for_rewarded_video": 70 }""").Dispose();
        // Moves past the four hours of reuse; otherwise no fetch would be tried and nothing could
        // fail.
        _device.Clock.Advance(TimeSpan.FromDays(1));

        // No file stands for a folder in its place.
        if (served is null)
        {
            File.Delete(_device.RemoteValuesPath);
            // A folder under the file's name makes the read itself fail, whereas the other case
            // fails in parsing.
            Directory.CreateDirectory(_device.RemoteValuesPath);
        }

        using var game = served is null
            ? HeadlessGame.Launch(new() { Device = _device, ShowsInterstitials = true })
            : Launch(served);
        var results = new List<bool>();
        RemoteConfigController.Instance.onInitialized += results.Add;
        game.WaitForMenu();

        Assert.Equal([false], results);
        Assert.Equal(70, VideoCoins);
        Assert.Contains(
            game.Logs, entry => entry.Type == LogType.Error && entry.Message.Contains("remote-config.json"));
    }

    [Fact]
    public void Hooks_hear_a_known_key_from_the_cache_and_from_the_fetch_but_not_from_a_reload()
    {
        // Written straight to the device, where the name has a leading underscore that
        // EPrefsKey.frc_data lacks. Only the last entry is a key the game accepts: names must
        // match in case, and a number doesn't count as a name.
        _device.Preferences.Set("_frc_data", """
            [{"Key":"APP_SEGMENT_NAME","Value":"case"},{"Key":"101","Value":"number"},
             {"Key":"app_segment_name","Value":"cached"}]
            """);
        using var game = Launch("""{ "app_segment_name": "fetched", "newer_key": [1] }""");
        var heard = new List<string?>();
        // Subscribed before loading reads the cache, or "cached" would be missed.
        RemoteConfigController.Instance.onSetParameter += (key, value) =>
            heard.AddRange(key == app_segment_name ? [value] : []);

        game.WaitForMenu();
        ApplicationController.ReloadApp();
        game.Advance(3);

        Assert.Equal(["cached", "fetched"], heard);
        // The fetch replaces the whole cache, so the two odd entries are gone, and a value that
        // isn't a string is kept as its JSON text.
        Assert.Equal(
            """[{"Key":"app_segment_name","Value":"fetched"},{"Key":"newer_key","Value":"[1]"}]""",
            PrefsManager.GetString(EPrefsKey.frc_data));
    }

    [Fact]
    public void A_withdrawn_override_gives_way_to_the_default_at_the_next_fetch()
    {
        Start("""{ "ads_coins_for_rewarded_video": 70 }""").Dispose();
        Assert.Equal("""[{"Key":"ads_coins_for_rewarded_video","Value":"70"}]""", _device.Preferences.Get("_frc_data"));
        _device.Clock.Advance(TimeSpan.FromDays(1));

        // An empty object is a successful fetch, unlike a malformed file, and so it clears the 70
        // instead of keeping it.
        using var game = Start("{}");

        Assert.Equal(Default(ads_coins_for_rewarded_video), VideoCoins);
        Assert.Equal("[]", PrefsManager.GetString(EPrefsKey.frc_data));
    }

    [Fact]
    public void A_cache_that_an_earlier_build_filled_with_its_defaults_keeps_only_what_the_server_gave()
    {
        Start("""{ "ads_coins_for_rewarded_video": 70 }""").Dispose();
        // Puts entries the server never gave beside the 70 it did give. The run below has no
        // suite, so no fetch can replace this cache and the 45 has to be dropped while reading it.
        _device.Preferences.Set("_frc_data", """
            [{"Key":"NONE","Value":""},{"Key":"booster_revert_inprice","Value":"45"},
             {"Key":"ads_coins_for_rewarded_video","Value":"70"}]
            """);

        using var game = HeadlessGame.Start(new()
        {
            Device = _device,
            ShowsInterstitials = true,
            Services = services => services with { Suite = new MissingSuite() },
        });

        Assert.Equal(
            (70, Default(booster_revert_inprice)),
            (VideoCoins, RemoteConfigValues.GetInt(booster_revert_inprice)));
    }

    /// <summary>
    /// The cases are an object where a list belongs, text that isn't JSON, and valid JSON with a
    /// null inside. The fetch must still succeed after each, and the 1 in the first must not be
    /// used.
    /// </summary>
    [Theory]
    [InlineData("_frc_data", """{"ads_coins_for_rewarded_video":"1"}""")]
    [InlineData(RemoteValuesClient.PreferenceKey, "{ oops")]
    [InlineData(RemoteValuesClient.PreferenceKey, """{"Activated":null}""")]
    public void A_damaged_cache_gives_way_to_the_defaults(string preference, string text)
    {
        _device.Preferences.Set(preference, text);

        using var game = Start("{}");

        Assert.True(RemoteConfigController.Instance.IsRemoteLoaded);
        Assert.Equal(Default(ads_coins_for_rewarded_video), VideoCoins);
    }

    [Fact]
    public void Without_the_suite_the_game_starts_on_its_cache_and_sends_nothing()
    {
        using var game = HeadlessGame.Start(new()
        {
            Stored = { ["_frc_data"] = """[{"Key":"ads_coins_for_rewarded_video","Value":"70"}]""" },
            Remote = { ["ads_coins_for_rewarded_video"] = "80" },
            Services = services => services with { Suite = new MissingSuite() },
        });

        // Setting a user property would normally be delivered to the suite; here it must neither
        // fail nor send.
        FirebaseController.Instance.SetUserProperty(EFirebaseUserProperty.dev_user, "TRUE");

        Assert.Equal(70, VideoCoins);
        Assert.DoesNotContain(game.TakeDeliveries(), delivery => delivery.Service == "suite");
    }

    /// <summary>
    /// SPRING is found in eu_spring_sale regardless of case and is the first match to count, so
    /// coins become 90 and not 1 or 2. A value that can't be read as a number, such as "free",
    /// reads as 0 and not as the default.
    /// </summary>
    [Fact]
    public void The_first_campaign_whose_key_is_in_the_name_overrides_values_in_this_run_and_the_next()
    {
        const string Served = """
            { "app_campaign": [
              { "Key": "", "Value": [{ "Key": "ads_coins_for_rewarded_video", "Value": 1 }] },
              { "Key": "SPRING", "Value": [
                { "Key": "ads_coins_for_rewarded_video", "Value": 90 },
                { "Key": "leaderboard_enable", "Value": false },
                { "Key": "booster_x2_inprice", "Value": "free" },
                { "Key": "newer_key", "Value": 1 }] },
              { "Key": "spring_sale", "Value": [{ "Key": "ads_coins_for_rewarded_video", "Value": 2 }] }] }
            """;

        using (var first = Launch(Served))
        {
            // The name arrives ahead of the table.
            RemoteConfigController.Instance.SetCampaign("eu_spring_sale");
            first.WaitForMenu();

            Assert.Equal(90, VideoCoins);
            Assert.False(RemoteConfigValues.GetBool(leaderboard_enable));
            Assert.Equal(0, RemoteConfigValues.GetInt(booster_x2_inprice));
            Assert.Equal(Default(booster_x2_factor), RemoteConfigValues.GetInt(booster_x2_factor));
        }

        // A day later the file is fetched again, but its campaign entry is no list. The 90
        // therefore has to come from what the first run stored.
        _device.Clock.Advance(TimeSpan.FromDays(1));
        using var second = Start("""{ "app_campaign": { "an object": "is no table" } }""");
        Assert.Equal(90, VideoCoins);

        // No entry matches this name, so the stored overrides are withdrawn.
        RemoteConfigController.Instance.SetCampaign("autumn");
        Assert.Equal(Default(ads_coins_for_rewarded_video), VideoCoins);
    }

    /// <summary>
    /// Each type reads the text by its own rules: 1.5e1 is 15 as a float but 0 as an int, and 1 is
    /// not true. Spaces and case don't matter for a flag. A colour takes 3 or 8 digits or a name,
    /// with #f80 doubled to FF8800 and made opaque; anything else is white.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", -12, -12f, false, "#FFFFFFFF")]
    [InlineData("1", 1, 1f, false, "#FFFFFFFF")]
    [InlineData("1.5e1", 0, 15f, false, "#FFFFFFFF")]
    [InlineData("1,5", 0, 0f, false, "#FFFFFFFF")]
    [InlineData("NaN", 0, 0f, false, "#FFFFFFFF")]
    [InlineData(" TRUE ", 0, 0f, true, "#FFFFFFFF")]
    [InlineData("#f80", 0, 0f, false, "#FF8800FF")]
    [InlineData("#80102030", 0, 0f, false, "#80102030")]
    [InlineData("#12345", 0, 0f, false, "#FFFFFFFF")]
    [InlineData("navy", 0, 0f, false, "#000080FF")]
    [InlineData(null, 0, 0f, false, "#FFFFFFFF")]
    public void Texts_read_the_same_where_the_decimal_mark_is_a_comma(
        string? text, int whole, float real, bool flag, string colour)
    {
        var item = new RemoteConfigItem(text);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture =
            new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        var read = (item.GetValue<int>(), item.GetValue<float>(), item.GetValue<bool>(), $"{item.GetValue<Color>()}");
        // Restored before the assertion, so that a mismatch can't leave the comma culture to later
        // code.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((whole, real, flag, colour), read);
    }

    /// <summary>
    /// Parses the default's text apart from the reading code under test, and throws if the key has
    /// no whole number as its default.
    /// </summary>
    private static int Default(ERemoteConfigKey key) =>
        int.Parse(RemoteConfig.Required.GetDefaultValue(key)!, CultureInfo.InvariantCulture);

    // A setup with no remote values of its own leaves the served file and the client's cache to the test.
    private HeadlessGame Launch(string served)
    {
        // The file must be in place before the launch, since loading fetches from it.
        File.WriteAllText(_device.RemoteValuesPath, served);
        return HeadlessGame.Launch(new() { Device = _device, ShowsInterstitials = true });
    }

    /// <summary>
    /// The caller owns the returned game. Disposing it at once, as several cases do, ends the run
    /// but leaves its cache on the device.
    /// </summary>
    private HeadlessGame Start(string served)
    {
        var game = Launch(served);
        game.WaitForMenu();
        return game;
    }

    /// <summary>
    /// Reports the suite as unavailable. The answer is posted instead of given inside the call, so
    /// callers get it later, as from a real check.
    /// </summary>
    private sealed class MissingSuite : IServiceSuite
    {
        public void CheckDependencies(Action<DependencyStatus> onDone) =>
            Dispatcher.Post(() => onDone(DependencyStatus.Unavailable));
    }
}
