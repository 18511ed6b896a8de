/*
 * Checks which analytics services receive an event, when, and what happens if one of them throws.
 * Events pass through AnalyticsBridge, which logs them and hands them on to its listeners. Most
 * tests play a whole game and read the recorded deliveries, while one drives a bare bridge to see
 * what it holds back. Broken takes the place of a single service and leaves a logged exception for
 * each call it receives.
 */
using Brevane.Analytics;
using Brevane.Dev;
using Brevane.Platform;
using static Brevane.Analytics.EAnalyticsEvent;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Numbers.Tests;

public sealed class AnalyticsDeliveryTests
{
    /// <summary>
    /// The default depends on who is playing: players send and developers do not. ENABLE and
    /// DISABLE override it.
    /// </summary>
    [Theory]
    [InlineData(false, EDevAnalytics.DEFAULT, true)]
    [InlineData(false, EDevAnalytics.DISABLE, false)]
    [InlineData(true, EDevAnalytics.DEFAULT, false)]
    [InlineData(true, EDevAnalytics.ENABLE, true)]
    public void Developers_send_nothing_unless_they_ask_to(bool isDeveloper, EDevAnalytics setting, bool isSent)
    {
        using var game = HeadlessGame.Start();
        game.TakeAnalytics();
        // Set after the launch events were drained, so the app_launch judged below comes from the
        // pause and return.
        ApplicationController.IsDevUser = isDeveloper;
        DevProperties.DevAnalytics.Value = setting;

        game.Pause();
        game.Resume();

        Assert.Equal(isSent, game.TakeAnalytics().Exists(delivery => delivery.Event == "app_launch"));
        // The bridge logs the event in each case, even when nothing is sent.
        Assert.Contains(game.Logs, entry => entry.Message == "AnalyticsBridge -> LogEvent -> eventName = app_launch");
    }

    [Fact]
    public void Services_that_start_late_get_what_they_missed_in_order()
    {
        using var game = HeadlessGame.Launch();
        game.TakeDeliveries();

        AnalyticsController.TrackFirstAppLaunch();
        AnalyticsController.TrackAppLaunch();
        // Only these two services are running this early. The other two have to catch up once the
        // menu is reached.
        Assert.Equal(["engine", "metrics"], game.TakeDeliveries().Select(delivery => delivery.Service).Distinct());

        game.WaitForMenu();
        var heard = game.TakeDeliveries().ToLookup(delivery => delivery.Service, delivery => delivery.Event);
        // Looks at the first two entries alone: missed events must arrive before newer ones,
        // whatever follows.
        Assert.Equal(["app_launch_first", "app_launch"], heard["suite"].Take(2));
        Assert.Equal(["app_launch_first", "app_launch"], heard["social"].Take(2));
    }

    [Fact]
    public void The_bridge_keeps_calls_until_their_own_channel_has_a_listener()
    {
        using var host = new HeadlessHost(new BareGame());
        var bridge = new AnalyticsBridge();
        var heard = new List<string>();

        bridge.TrackPayment("receipt-1", "coins", 1, "USD", ALL);
        bridge.TrackEvent(GameStart, null, ALL);
        bridge.onEvent += (_, name, _) => heard.Add(name);
        bridge.TrackEvent(GameFinish, null, ALL);
        bridge.onPurchaseEvent += (_, transaction, _, _, _) => heard.Add(transaction);
        bridge.TrackPayment("receipt-2", "coins", 1, "USD", ALL);

        // Payments and events wait separately. GameStart is released when onEvent gets a listener
        // and GameFinish goes straight through, while receipt-1, though sent first, waits for
        // onPurchaseEvent.
        Assert.Equal(["GameStart", "GameFinish", "receipt-1", "receipt-2"], heard);
    }

    [Fact]
    public void A_broken_service_is_logged_and_the_others_still_hear()
    {
        using var game = HeadlessGame.Start(new()
        {
            Services = services => services with { Analytics = services.Analytics with { Engine = new Broken() } },
        });

        Assert.Contains(game.TakeAnalytics(), delivery => delivery.Event == "app_launch_in_day");
        Assert.Contains(game.Logs, entry => entry.Message == "IOException: LogEvent");
    }

    [Fact]
    public void Only_level_events_flush_the_metrics_service()
    {
        using var game = HeadlessGame.Start(new()
        {
            Services = services => services with { Analytics = services.Analytics with { Metrics = new Broken() } },
        });
        // Starting the game has already made the broken service log exceptions, which would spoil
        // the exact list below.
        game.Logs.Clear();

        AnalyticsController.TrackAppLaunch();
        AnalyticsController.TrackLevelStart(newGame: true);

        // The first LogEvent belongs to the app launch, which flushes nothing. The level start
        // adds the other two, so Flush is still called after its LogEvent has thrown.
        Assert.Equal(
            ["IOException: LogEvent", "IOException: LogEvent", "IOException: Flush"],
            game.Logs.Where(entry => entry.Type == LogType.Exception).Select(entry => entry.Message));
    }

    /// <summary>Fails every call with the call's name.</summary>
    private sealed class Broken : IAnalyticsService
    {
        public bool IsEnabled => true;

        public void Start(string developerKey, string applicationId) => throw new IOException(nameof(Start));

        /// <summary>
        /// The method's name becomes the exception message, and the tests compare the log with it,
        /// so renaming the method changes what they must expect.
        /// </summary>
        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
            throw new IOException(nameof(LogEvent));

        public void LogPurchase(decimal price, string currency, string? productId) =>
            throw new IOException(nameof(LogPurchase));

        public void SetUserProperty(string name, string value) => throw new IOException(nameof(SetUserProperty));

        public void Flush() => throw new IOException(nameof(Flush));
    }
}
