/*
 * Draws developer buttons that call the controller's public methods. Activation is offered only
 * before the manager is initialized, and the two clean-ups only after.
 */
namespace Brevane.Notifications;

// The developer page.
public sealed partial class NotificationsController
{
    private void DrawDevGUIContent()
    {
        using (Gui.EnabledIf(!IsInitialized))
        {
            if (Gui.Button("Enable"))
                Activate();
        }

        using (Gui.EnabledIf(IsInitialized))
        using (Gui.Row())
        {
            if (Gui.Button("CancelPending"))
                CancelAllPendingLocalNotifications();

            if (Gui.Button("ClearDelivered"))
                ClearAllDeliveredNotifications();
        }

        DrawTestButtons(ENotificationCategory.Default);
        DrawTestButtons(ENotificationCategory.Game);
    }

    /// <summary>
    /// These buttons stay enabled before activation, when a press only logs an error, since no
    /// content can be created yet.
    /// </summary>
    private void DrawTestButtons(ENotificationCategory category)
    {
        Gui.Label($"{category}:");
        // Lives until the method ends, so both buttons share the row.
        using var row = Gui.Row();
        if (Gui.Button("Test 5s"))
            ScheduleLocalNotification("TEST", "TEST", "TEST", TimeSpan.FromSeconds(5), category);

        if (Gui.Button("Test tomorrow"))
            ScheduleLocalNotification("TEST", "TEST", "TEST", TimeSpan.FromDays(1), category);
    }
}
