using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Dev;
using Brevane.Extensions;

namespace Brevane.Numbers;

/// <summary>Holds the application's state, tracks launches, runs the minute clock and reloads the game.</summary>
public sealed class ApplicationController : BoundCreateSingleton<ApplicationController>, IDisposable
{
    private const int AppTimeSeconds = 60;

    private readonly DevPage _devPage;
    private Routine? _appTimeCoroutine;

    public ApplicationController() => _devPage = new(EDevGroup.APP, "ApplicationController", DrawDevGUIContent);

    /// <summary>Raised with the new state and the old one.</summary>
    public event Action<EApplicationState, EApplicationState>? onChangeState;

    public event Action? onClearData;

    /// <summary>True while the developer overlay is switched on.</summary>
    public static bool IsDevUser { get; set; }

    public EApplicationState State
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (value != previous)
                onChangeState?.Invoke(value, previous);
        }
    }

    /// <summary>True from the clearing of all data until the reload is over. Nothing is saved meanwhile.</summary>
    public bool IsClearing { get; private set; }

    public static void ReloadApp() => Scenes.Load(0);

    public static void ReloadScene() => Scenes.Load(Scenes.Active?.BuildIndex ?? 0);

    /// <summary>Reports a launch or a resume, and counts the days in a row on which the game was opened.</summary>
    public static void LogOpenGame()
    {
        AppEventsController.LogAction(EAppEvent.APP_LAUNCH);

        var now = Time.Now;
        var lastTime = PrefsManager.GetDateTime(EPrefsKey.app_launch_last_time);
        var lastDate = PrefsManager.GetDateTime(EPrefsKey.app_launch_last_date);
        var combo = PrefsManager.GetInt(EPrefsKey.app_launch_days_combo);

        if (lastTime.Date < now.Date)
        {
            PrefsManager.SetDateTime(EPrefsKey.app_launch_last_time, now);
            AppEventsController.LogAction(EAppEvent.APP_LAUNCH_NEW_DAY);
            combo = Math.Abs((now.Date - lastDate.Date).Days) < 2 ? combo.Plus(1) : 0;
        }
        else if (lastTime.Date > now.Date)
        {
            // The clock went back.
            combo = 0;
        }

        if (lastDate.Date != now.Date)
        {
            PrefsManager.SetDateTime(EPrefsKey.app_launch_last_date, now);
            AppEventsController.LogAction(EAppEvent.APP_LAUNCH_DIFF_DAY);
            AnalyticsController.TrackAppLaunchInDay();
        }

        PrefsManager.SetInt(EPrefsKey.app_launch_days_combo, combo);
        AppEventsController.LogAction(EAppEvent.APP_LAUNCH_DAYS_COMBO, combo);
    }

    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    [Inject]
    public void Initialize(LifecycleRelay lifecycleRelay) =>
        lifecycleRelay.onApplicationPause += OnApplicationPauseHandler;

    /// <summary>Runs in every loading sequence: at launch, and again when the application is reloaded.</summary>
    public void Init()
    {
        IsClearing = false;
        LogOpenGame();
        StartAppTime();
    }

    public void ClearData(bool reload)
    {
        IsClearing = true;
        onClearData?.Invoke();
        if (reload)
            ReloadApp();
    }

    public void StartAppTime()
    {
        StopAppTime();
        _appTimeCoroutine = RoutineExecutor.GlobalExecute(AppTimeCoroutine());
    }

    public void StopAppTime() => RoutineExecutor.Stop(_appTimeCoroutine);

    public void Dispose()
    {
        _devPage.Unregister();
        if (LifecycleRelay.HasInstance)
            LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;

        StopAppTime();
    }

    private static IEnumerator<Wait> AppTimeCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(AppTimeSeconds);
            OnAppTime(AppTimeSeconds);
        }
    }

    private static void OnAppTime(int seconds) => AppEventsController.LogAction(EAppEvent.APP_TIME_SECONDS, seconds);

    private static void SaveLastSessionTime() => PrefsManager.SetDateTime(EPrefsKey.app_session_time, Time.Now);

    private static void OnApplicationPauseHandler(bool pauseStatus)
    {
        if (pauseStatus)
            SaveLastSessionTime();
        else
            LogOpenGame();
    }

    private void DrawDevGUIContent()
    {
        using (Gui.Row())
        {
            if (Gui.Button("Reload App"))
                ReloadApp();

            if (Gui.Button("Reload Scene"))
                ReloadScene();
        }

        if (Gui.Button("Clear Data"))
            ClearData(reload: true);

        // The game schedules no notifications of its own, so this button has nothing to generate.
        Gui.Button("GenerateNotifications");
    }
}
