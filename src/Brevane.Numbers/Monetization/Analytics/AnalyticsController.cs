/*
 * Sends events and keeps the counters they draw on. An event passes from Send or SendAtOnce
 * through TrackEvent, which adds the A/B group, to the injected bridge. Separately, the injected
 * Initialize overloads subscribe to the application's pauses, the event bus and the remote
 * settings, and Dispose undoes those subscriptions. The bus handler updates the counters in
 * AnalyticsAdditionalData, which the ad rules read as well.
 */
using Brevane.AppEvents;
using Brevane.Extensions;
using Brevane.RemoteConfigs;
using static Brevane.Analytics.EAnalyticsFlags;

namespace Brevane.Analytics;

/// <summary>
/// The vocabulary of analytics: one static operation an event, whose mask defaults to the services that usually
/// hear it. The controller also owns the counters, and keeps them current from the event bus.
/// </summary>
public sealed partial class AnalyticsController : BoundCreateSingleton<AnalyticsController>, IDisposable
{
    /// <summary>The services that follow what players do in the game.</summary>
    public const EAnalyticsFlags GameplayFlags = Facebook | AppMetrica | Firebase;

    private readonly AnalyticsAdditionalData _additional = new();
    /// <summary>
    /// Null until injection, and events are dropped until then. From then on the bridge itself
    /// queues what comes before it has listeners.
    /// </summary>
    private AnalyticsBridge? _analyticsBridge;

    public static AnalyticsAdditionalData AdditionalData => Instance._additional;

    public bool IsInitialize => _analyticsBridge is not null;

    private static AnalyticsBridge? Bridge => HasInstance ? Instance._analyticsBridge : null;

    /// <summary>Adds the player's A/B group and sends. Before the controller is injected, events are dropped.</summary>
    public static void TrackEvent(
        EAnalyticsEvent eventId, OrderedDictionary<string, object> parameters, EAnalyticsFlags flags)
    {
        if (Bridge is not { } bridge)
            return;

        // Set by the indexer, which replaces an existing value, so a map sent twice doesn't throw.
        // The caller's own map is changed.
        parameters["ab_group"] = AdditionalData.AbTestName;
        bridge.TrackEvent(eventId, parameters, flags);
    }

    [Inject]
    public void Initialize(AnalyticsBridge analyticsBridge) => _analyticsBridge = analyticsBridge;

    [Inject]
    public void Initialize(LifecycleRelay lifecycleRelay) =>
        lifecycleRelay.onApplicationPause += OnApplicationPauseHandler;

    [Inject]
    public void Initialize(AppEventsController appEventsController) =>
        AppEventsController.onHappenedGlobalAction += OnHappenedActionHandler;

    [Inject]
    public void Initialize(RemoteConfigController remoteConfigController) =>
        remoteConfigController.onSetParameter += OnSetRemoteParameterHandler;

    public void Dispose()
    {
        // The event is static and would keep this instance alive and counting if the handler
        // stayed on it.
        AppEventsController.onHappenedGlobalAction -= OnHappenedActionHandler;
        // The relay and the remote settings may already be gone at shutdown, so each is asked for
        // only while it exists.
        if (LifecycleRelay.HasInstance)
            LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;

        if (RemoteConfigController.HasInstance)
            RemoteConfigController.Instance.onSetParameter -= OnSetRemoteParameterHandler;
    }

    private static void Send(
        EAnalyticsEvent eventId, EAnalyticsFlags flags, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        // The extra place is for the A/B group that TrackEvent adds, which comes last in the
        // order. Add throws on a repeated key, so an event's parameters must have distinct names.
        var map = new OrderedDictionary<string, object>(parameters.Length + 1);
        foreach (var (key, value) in parameters)
            map.Add(key, value);

        TrackEvent(eventId, map, flags);
    }

    // For events that a funnel can't do without, should the player leave before the buffer is next sent.
    private static void SendAtOnce(
        EAnalyticsEvent eventId, EAnalyticsFlags flags, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        Send(eventId, flags, parameters);
        // Must follow Send, or the new event would miss this flush. It empties this one service's
        // buffer; the others keep their own pace.
        YandexAppMetricaAnalyticsManagerCore.Instance.SendEventsBuffer();
    }

    private static void OnApplicationPauseHandler(bool pause)
    {
        // A return to the foreground counts as a launch; leaving for the background reports
        // nothing.
        if (!pause)
            TrackAppLaunch();
    }

    private void OnHappenedActionHandler(EAppEvent action, object? data)
    {
        switch (action)
        {
            case EAppEvent.APP_SESSION_START:
                // Must come before the day's count. Raising the number sets SessionStartTime,
                // which on a new day resets SessionNumberPerDay to 0. After three sessions
                // yesterday, today's first goes from 3 to 0 and then to 1; in the reverse order it
                // would go to 4 and end at 0.
                _additional.SessionNumber = _additional.SessionNumber.Plus(1);
                _additional.SessionNumberPerDay = _additional.SessionNumberPerDay.Plus(1);
                break;
            case EAppEvent.FULLSCREEN_ADS_STARTED or EAppEvent.FULLSCREEN_ADS_FINISHED:
                // True from the start event until the finish event, for interstitials and rewarded
                // videos alike.
                _additional.BackgroundFromAds = action == EAppEvent.FULLSCREEN_ADS_STARTED;
                break;
            case EAppEvent.GAME_CONTINUE or EAppEvent.GAME_START:
                // A continued game counts like a new one. This counter lives in memory, while
                // setting GamesNumber below also writes it to the preferences.
                _additional.GamesInCurrentSessionStarted++;
                _additional.GamesNumber = _additional.GamesNumber.Plus(1);
                break;
            case EAppEvent.GAME_MOVE_END:
                _additional.MoveEndedInSession++;
                break;
            case EAppEvent.BOOSTER_USE:
                // As with games, the session's count stays in memory and the total is stored at
                // every use.
                _additional.BoosterUsedInSession++;
                _additional.BoosterUsed = _additional.BoosterUsed.Plus(1);
                break;
        }
    }
}
