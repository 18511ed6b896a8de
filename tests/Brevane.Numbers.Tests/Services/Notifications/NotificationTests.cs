/*
 * Schedules local notifications in a headless game and watches the toast that presents them. The
 * cases cover the queue when two fall due close together, the clean-up on returning to the game,
 * and the refusal before loading has activated the controller.
 */
using Brevane.Notifications;
using Brevane.Platform;

namespace Brevane.Numbers.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// Throws if two toasts are open at once, so every read also checks that they take turns.
    /// </summary>
    private static LocalNotification? Toast =>
        Stage.Root.Subtree().OfType<NotificationToast>().SingleOrDefault(toast => !toast.IsDismissed)?.Notification;

    [Fact]
    public void Notifications_show_one_after_another_as_they_fall_due()
    {
        using var game = HeadlessGame.Start();
        Schedule("later", seconds: 6, (ENotificationCategory)5);
        Schedule("sooner", seconds: 5, ENotificationCategory.Game);
        // Stops game time; the notifications must still fall due.
        Time.Scale = 0;

        Assert.Equal(5, game.Until(() => Toast is not null), 0.05);
        Assert.Equal(("sooner", "Game"), (Toast?.Title, Toast?.Group));

        // Due only one second after the first, this one appears 4 to 4.5 seconds after it because
        // it waits for that toast to leave.
        Assert.InRange(game.Until(() => Toast?.Title == "later"), 4, 4.5);
        Assert.Equal("Default", Toast?.Group);
        game.Until(() => Toast is null);
    }

    [Fact]
    public void Coming_back_removes_the_shown_and_the_scheduled_ones()
    {
        using var game = HeadlessGame.Start();
        Schedule("now", seconds: 0);
        Schedule("in an hour", seconds: 3600);
        game.Until(() => Toast is not null);

        game.Pause();
        game.Resume(after: TimeSpan.FromDays(1));
        game.Advance(1);

        Assert.Null(Toast);
    }

    [Fact]
    public void Scheduling_is_refused_until_the_loading_has_activated_notifications()
    {
        using var game = HeadlessGame.Launch();
        Schedule("too early", seconds: 0);
        game.WaitForMenu();

        // The refused notification isn't kept for later, so nothing appears even after activation.
        Assert.Null(Toast);
        Assert.Single(game.Logs, entry => entry.Message.EndsWith("LocalNotification -> IsInitialized = 'False'"));
        Assert.True(NotificationsController.IsEnabled);
    }

    private static void Schedule(string title, int seconds, ENotificationCategory category = default) =>
        NotificationsController.Required.ScheduleLocalNotification(
            title, "", "", TimeSpan.FromSeconds(seconds), category);
}
