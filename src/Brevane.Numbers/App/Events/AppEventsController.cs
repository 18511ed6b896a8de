using Brevane.Ads;
using Brevane.Dev;
using Brevane.IAP;
using Brevane.Social;

namespace Brevane.AppEvents;

/// <summary>
/// The application's event bus, and the spine between its features. It also tells where sessions begin: at launch,
/// and after a long pause.
/// </summary>
public sealed class AppEventsController : BoundCreatedComponentSingleton<AppEventsController>
{
    /// <summary>The seconds of pause after which a resume starts a new session.</summary>
    public const int SESSIONS_DELAY = 1800;

    private DateTime? _timeWhenPaused;

    /// <summary>The scene channel. It hears each event first, and is emptied whenever a scene is unloaded.</summary>
    public static event Action<EAppEvent, object?>? onHappenedAction;

    /// <summary>The global channel, for listeners that live for the whole run.</summary>
    public static event Action<EAppEvent, object?>? onHappenedGlobalAction;

    public static bool EnableLogs => GUIDevController.IsOn;

    protected override bool OutlivesScenes => true;

    public static void LogAction(EAppEvent action, object? data = null)
    {
        if (Instance is null)
            return;

        if (EnableLogs)
            Log.Message($"AppEventsController -> LogActionHandler -> action = {action}");

        onHappenedAction?.Invoke(action, data);
        onHappenedGlobalAction?.Invoke(action, data);
    }

    [Inject]
    public void Initialize(LifecycleRelay lifecycleRelay)
    {
        lifecycleRelay.onApplicationPause += OnApplicationPauseHandler;
        lifecycleRelay.onSceneUnloaded += OnSceneUnloadedHandler;
    }

    protected override void OnFirstFrame() => OnNewSession();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!LifecycleRelay.HasInstance)
            return;

        LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;
        LifecycleRelay.Required.onSceneUnloaded -= OnSceneUnloadedHandler;
    }

    private static void OnNewSession()
    {
        if (EnableLogs)
            Log.Message($"AppEventsController -> OnNewSession -> SESSIONS_DELAY = {SESSIONS_DELAY}");

        LogAction(EAppEvent.APP_SESSION_START);
    }

    private void OnSceneUnloadedHandler(Scene scene) => onHappenedAction = null;

    private void OnApplicationPauseHandler(bool pauseStatus)
    {
        if (pauseStatus)
        {
            _timeWhenPaused = Time.Now;
            return;
        }

        if (_timeWhenPaused is not { } pausedAt)
            return;

        if ((Time.Now - pausedAt).TotalSeconds > SESSIONS_DELAY)
            OnNewSession();

        if (!AdsController.IsShowVideoAd && !InAppPurchasesManager.WaitPurchase && !FacebookController.WaitLogin)
            LogAction(EAppEvent.APP_FROM_PAUSE);
    }
}
