/*
 * Wraps the platform's notification manager, which holds the real state: whether it is
 * initialized, and what is scheduled or shown. Init listens for pauses and activates; Activate
 * builds the channels, initializes the manager and clears old notifications. Until that has
 * worked, scheduling logs an error and the cancel and clear methods do nothing. Each return from a
 * pause clears everything again, so a scheduled notification can appear only if the player stays
 * away, or never leaves, until it is due.
 */
using Brevane.Dev;
using Brevane.Platform;

namespace Brevane.Notifications;

/// <summary>
/// Sets up the device's local notifications, and removes the scheduled and the shown ones whenever the player comes
/// back. So far only the developer page schedules any.
/// </summary>
public sealed partial class NotificationsController
    : BoundCreatedComponentSingleton<NotificationsController>, IDisposable
{
    /// <summary>
    /// Filled by CreateCategories during activation, and empty until then.
    /// </summary>
    private readonly Dictionary<ENotificationCategory, NotificationChannel> _categories = [];
    private readonly DevPage _devPage;

    public NotificationsController() => _devPage = new(EDevGroup.SDK, "Notifications Controller", DrawDevGUIContent);

    /// <summary>Whether notifications were ever activated on this device.</summary>
    public static bool IsEnabled
    {
        get => PrefsManager.GetBool(EPrefsKey.player_notifications_enable);
        set => PrefsManager.SetBool(EPrefsKey.player_notifications_enable, value);
    }

    public bool IsInitialized => Manager.IsInitialized;

    protected override bool OutlivesScenes => true;

    private static ILocalNotifications Manager => PlatformServices.Current.Notifications;

    /// <summary>
    /// Only registers the developer page. Notifications themselves start with Init.
    /// </summary>
    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    public void Init()
    {
        // Removing a handler that isn't there does nothing, so repeated calls to Init still leave
        // just one.
        LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;
        LifecycleRelay.Required.onApplicationPause += OnApplicationPauseHandler;
        ActivateIfCan();
    }

    /// <summary>The device asks the player for no permission, so any moment will do.</summary>
    public bool CanActive() => true;

    public void ActivateIfCan()
    {
        if (!IsInitialized && CanActive())
            Activate();
    }

    public void Activate()
    {
        // Stored before anything can return or throw, so the setting is kept even if the set-up
        // below fails.
        IsEnabled = true;
        if (IsInitialized)
        {
            Log.Error($"NotificationsController -> Activate -> IsInitialized = '{IsInitialized}'");
            return;
        }

        UnsubscribeManager();
        Manager.onDelivered += OnLocalNotificationDelivered;
        Manager.onExpired += OnLocalNotificationExpired;
        // An exception is logged and goes no further, so callers learn the outcome only from
        // IsInitialized.
        try
        {
            CreateCategories();
            // Needs the channels from the line above, and must come before the two clean-ups,
            // which return at once while the manager isn't initialized.
            Manager.Initialize([.. _categories.Values]);
            CancelAllPendingLocalNotifications();
            ClearAllDeliveredNotifications();
        }
        catch (Exception exception)
        {
            Log.Error("NotificationsController -> Activate");
            Log.Exception(exception);
        }

        Log.Message($"NotificationsController -> Activate -> IsInitialized = '{IsInitialized}'");
    }

    /// <returns>None before the activation. An unknown category gets the default channel.</returns>
    public LocalNotification? CreateNotificationContent(
        string title, string subtitle, string body, ENotificationCategory category)
    {
        if (!IsInitialized)
            return null;

        // The default channel is there because activation adds one for each category before it
        // initializes the manager.
        var channel = _categories.GetValueOrDefault(category) ?? _categories[ENotificationCategory.Default];
        // The mask clears the sign bit of the hash, so that an id is never negative: -1 would
        // become 2147483647.
        return new LocalNotification(Guid.NewGuid().GetHashCode() & int.MaxValue, title, subtitle, body, channel.Id);
    }

    /// <summary>
    /// Turns the delay into a moment: 5 seconds asked for at 10:00:00 gives 10:00:05.
    /// </summary>
    public void ScheduleLocalNotification(
        string title, string subtitle, string body, TimeSpan delay, ENotificationCategory category) =>
        ScheduleLocalNotification(title, subtitle, body, Time.Now + delay, category);

    public void ScheduleLocalNotification(
        string title, string subtitle, string body, DateTime trigger, ENotificationCategory category)
    {
        if (CreateNotificationContent(title, subtitle, body, category) is not { } content)
        {
            Log.Error($"NotificationsController -> ScheduleLocalNotification -> IsInitialized = '{IsInitialized}'");
            return;
        }

        // Delivery is set in local time, while the log below gives the trigger as the caller
        // passed it.
        Manager.Schedule(content with { DeliveryTime = ToLocalTime(trigger) });
        Log.Message(
            "NotificationsController -> ScheduleLocalNotification -> " +
            $"id = '{content.Id}', triggerDate = '{trigger:G}'");
    }

    public void CancelPendingLocalNotification(int id)
    {
        if (!IsInitialized)
            return;

        Log.Message($"NotificationsController -> CancelPendingLocalNotification -> id = '{id}'");
        Manager.Cancel(id);
    }

    public void CancelAllPendingLocalNotifications()
    {
        if (!IsInitialized)
            return;

        Log.Message("NotificationsController -> CancelAllPendingLocalNotifications");
        Manager.CancelAll();
    }

    public void ClearAllDeliveredNotifications()
    {
        if (!IsInitialized)
            return;

        Log.Message("NotificationsController -> ClearAllDeliveredNotifications");
        Manager.DismissAll();
    }

    public void Dispose()
    {
        _devPage.Unregister();
        // The relay may be gone before this object is, and then there is nothing to unsubscribe
        // from.
        if (LifecycleRelay.HasInstance)
            LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;
    }

    /// <summary>
    /// Converts only times marked as UTC: 12:00 becomes 14:00 in a zone two hours ahead. Local and
    /// unspecified times are taken as local already.
    /// </summary>
    private static DateTime ToLocalTime(DateTime time) =>
        time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, Time.Provider.LocalTimeZone) : time;

    // An activation that failed is tried again, and must not subscribe twice.
    private static void UnsubscribeManager()
    {
        Manager.onDelivered -= OnLocalNotificationDelivered;
        Manager.onExpired -= OnLocalNotificationExpired;
    }

    private static void OnLocalNotificationDelivered(LocalNotification notification) =>
        Log.Message($"NotificationsController -> OnLocalNotificationDelivered -> VAR = '{notification.Id}'");

    private static void OnLocalNotificationExpired(LocalNotification notification) =>
        Log.Message($"NotificationsController -> OnLocalNotificationExpired -> VAR = '{notification.Id}'");

    private void CreateCategories()
    {
        // Goes through the enum, so a new member gets its channel without a change here, and
        // renaming one changes its channel id. Setting by key lets a repeated activation overwrite
        // the entries instead of throwing.
        foreach (var category in Enum.GetValues<ENotificationCategory>())
        {
            var name = category.ToString();
            _categories[category] = new NotificationChannel(Id: name, Name: name, Description: name);
        }
    }

    private void OnApplicationPauseHandler(bool pauseStatus)
    {
        // True means that the game is going into the background, when scheduled notifications have
        // to stay.
        if (pauseStatus)
            return;

        CancelAllPendingLocalNotifications();
        ClearAllDeliveredNotifications();
    }
}
