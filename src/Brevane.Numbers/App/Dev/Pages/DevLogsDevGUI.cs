/*
 * Draws two foldable pages in the overlay's DEV group, one for logging and one for vibration.
 * Initialize registers them, the overlay then calls their drawing while that group is chosen, and
 * Dispose takes them out again. The log page keeps no state: each pass reads the settings from the
 * classes that own them and writes the choices back. Only the vibration strength is held here.
 */
using Brevane.Ads;
using Brevane.Connectivity;
using Brevane.PlayFab;
using Brevane.RemoteConfigs;
using Brevane.Suite;
using Brevane.Tools.Vibration;

namespace Brevane.Dev;

/// <summary>The developer page of the log levels, the chatty classes' log switches and the vibration test.</summary>
public sealed class DevLogsDevGUI : BoundCreateSingleton<DevLogsDevGUI>, IDisposable
{
    private const int OptionsInARow = 3;

    private readonly DevPage _logsPage = new(EDevGroup.DEV, "Dev Logs", DrawLogs);
    private readonly DevPage _vibrationPage;
    private int _tempVibro = 30;

    /// <summary>
    /// Made here because DrawVibration is an instance method, which a field initializer can't refer
    /// to; DrawLogs is static.
    /// </summary>
    public DevLogsDevGUI() =>
        _vibrationPage = new(EDevGroup.DEV, "Vibration settings:", DrawVibration, startsUnfolded: false);

    [Inject]
    public void Initialize(GUIDevController? guiDevController = null)
    {
        _logsPage.Register(guiDevController);
        _vibrationPage.Register(guiDevController);
    }

    public void Dispose()
    {
        _logsPage.Unregister();
        _vibrationPage.Unregister();
    }

    private static void DrawLogs()
    {
        Gui.Label($"InternetConnection - {InternetConectionController.HasConection}");

        var logger = DebugLogger.Instance;
        // Copies, since a property can't be passed by ref. They are written back only after a
        // choice, because the setters also store the value in the preferences.
        var (logLevel, stackTraceLevel) = (logger.LogLevel, logger.StackTraceLogType);
        if (GUIExtensions.PrintEnumToggle("LogLevel: ", ref logLevel, OptionsInARow))
            logger.LogLevel = logLevel;

        if (GUIExtensions.PrintEnumToggle("StackTraceLogType: ", ref stackTraceLevel, OptionsInARow))
            logger.StackTraceLogType = stackTraceLevel;

        RemoteConfigController.EnableLogs =
            Gui.Toggle(nameof(RemoteConfigController), RemoteConfigController.EnableLogs);
        FirebaseController.EnableLogs = Gui.Toggle(nameof(FirebaseController), FirebaseController.EnableLogs);
        AdsController.EnableLogs = Gui.Toggle(nameof(AdsController), AdsController.EnableLogs);
        PlayFabController.EnableLogs = Gui.Toggle(nameof(PlayFabController), PlayFabController.EnableLogs);
        LifecycleRelay.EnableLogs = Gui.Toggle(nameof(LifecycleRelay), LifecycleRelay.EnableLogs);
        InternetConectionController.EnableLogs =
            Gui.Toggle(nameof(InternetConectionController), InternetConectionController.EnableLogs);
    }

    private void DrawVibration()
    {
        // Starts at None on every pass, so the grid works as a set of buttons: another mode plays
        // once when chosen, and None does nothing.
        var mode = EVibrationMode.None;
        if (GUIExtensions.PrintEnumToggle("", ref mode, OptionsInARow))
            VibrationManager.Play(mode, force: true);

        // The slider's position is rounded to a whole number, so 42.6 is kept as 43.
        _tempVibro = (int)MathF.Round(Gui.Slider(_tempVibro, min: 1, max: 100));
        using var row = Gui.Row();
        Gui.Label($"Vibro: {_tempVibro}");
        if (Gui.Button("Play"))
            VibrationManager.Vibrate(_tempVibro);
    }
}
