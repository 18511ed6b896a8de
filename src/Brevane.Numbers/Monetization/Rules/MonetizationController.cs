using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.RemoteConfigs;
using Brevane.Screens;

namespace Brevane.Controllers;

/// <summary>
/// Decides from the event bus when interstitials appear and when offers are pushed. Every threshold is a remote
/// value. It is bound ahead of analytics, so it hears each event before the counters have counted it.
/// </summary>
public sealed partial class MonetizationController : BoundCreateSingleton<MonetizationController>, IDisposable
{
    /// <summary>Lets a booster's effect play out before anything covers it.</summary>
    private const float BoosterDelay = 2;

    public static bool EnableLogs { get; set; }

    private static AnalyticsAdditionalData Data => AnalyticsController.AdditionalData;

    [Inject]
    public void Initialize()
    {
        Trace("Initialize");
        AppEventsController.onHappenedGlobalAction += OnAppActionHandler;
    }

    public void Dispose()
    {
        Trace("Dispose");
        AppEventsController.onHappenedGlobalAction -= OnAppActionHandler;
    }

    private static void OnAppActionHandler(EAppEvent action, object? data)
    {
        switch (action)
        {
            case EAppEvent.APP_FROM_PAUSE:
                OnFromPauseOrLaunch();
                break;
            case EAppEvent.ADS_INTERSTITIAL_SHOWN:
                OnInterstitialShow();
                break;
            case EAppEvent.GAME_MOVE_END:
                OnMoveEnd();
                break;
            case EAppEvent.BOOSTER_USE:
                RoutineExecutor.Perform(OnBoosterUse, BoosterDelay);
                break;
            case EAppEvent.UI_SCREEN_SHOW when data is EScreenId screen:
                OnScreenShow(screen);
                break;
            case EAppEvent.UI_GRATS_SCREEN_CLOSED_WITHOUT_TRIPLE:
                OnGratsScreenClosed();
                break;
            case EAppEvent.UI_START_FROM_SCREEN_FREE:
                OnStartFromFree();
                break;
        }
    }

    private static bool CheckStartDay(ERemoteConfigKey key) =>
        AnalyticsAdditionalData.CurrentGameDay >= RemoteConfigValues.GetInt(key);

    private static bool CheckSessionStart(ERemoteConfigKey key) => Data.SessionNumber >= RemoteConfigValues.GetInt(key);

    /// <summary>An N of -1 always holds, and one of 0 only while the counter is 0.</summary>
    private static bool IsEveryNth(int counter, ERemoteConfigKey key) => RemoteConfigValues.GetInt(key) switch
    {
        -1 => true,
        0 => counter == 0,
        var n => counter % n == 0,
    };

    private static void Trace(string detail)
    {
        if (EnableLogs)
            Log.Message($"MonetizationController -> {detail}");
    }
}
