/*
 * Asks the platform whether the suite's dependencies are available, records the answer in
 * IsInitialized and then passes it on through onInitialized. RemoteConfigController waits for that
 * event before it fetches, and user properties are held back by the same flag. A developer page,
 * registered by injection and removed by Dispose, sets the dev_user property by hand.
 */
using Brevane.Dev;
using Brevane.Platform;

namespace Brevane.Suite;

/// <summary>Starts the service suite. Remote configuration and the suite's analytics wait for its answer.</summary>
public sealed class FirebaseController : BoundCreateSingleton<FirebaseController>, IDisposable
{
    private readonly DevPage _devPage;

    public FirebaseController() =>
        _devPage = new(EDevGroup.SDK, nameof(FirebaseController), DrawDevGUIContent, startsUnfolded: false);

    /// <summary>Raised with whether the suite may be used.</summary>
    public event Action<bool>? onInitialized;

    public static bool EnableLogs { get; set; } = true;

    public bool IsInitialized { get; private set; }

    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    public void Init()
    {
        // After a failed check a later call asks again; after a successful one it does nothing.
        if (!IsInitialized)
            PlatformServices.Current.Suite.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>
    /// The member's name becomes the property's key, so renaming a member changes what analytics
    /// receives.
    /// </summary>
    public void SetUserProperty(EFirebaseUserProperty property, string value) =>
        SetUserProperty(property.ToString(), value);

    /// <summary>Does nothing until the suite is ready.</summary>
    public void SetUserProperty(string key, string value)
    {
        // The value is dropped, not queued, so a caller that is too early must send it again.
        if (!IsInitialized)
            return;

        if (EnableLogs)
            Log.Message($"FirebaseController -> SetUserProperty -> key = {key} value = {value}");

        PlatformServices.Current.Analytics.Suite.SetUserProperty(key, value);
    }

    public void Dispose() => _devPage.Unregister();

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // Set before the event is raised, so its handlers can already set user properties.
        IsInitialized = status == DependencyStatus.Available;
        if (!IsInitialized)
            Log.Error($"FirebaseController -> Init -> could not resolve all dependencies -> status = '{status}'");
        else if (EnableLogs)
            Log.Message($"FirebaseController -> Init -> initialized -> status = '{status}'");

        // Raised after a failure too, so handlers must look at the argument.
        onInitialized?.Invoke(IsInitialized);
    }

    private void DrawDevGUIContent()
    {
        Gui.Label("Dev User:");
        // The row stays open until the method ends, which puts both buttons in it.
        using var row = Gui.Row();
        if (Gui.Button("Enable"))
            SetUserProperty(EFirebaseUserProperty.dev_user, "TRUE");

        if (Gui.Button("Disable"))
            SetUserProperty(EFirebaseUserProperty.dev_user, "FALSE");
    }
}
