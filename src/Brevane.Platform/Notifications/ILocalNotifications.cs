namespace Brevane.Platform;

/// <summary>Messages that the device shows to the player at a set time.</summary>
public interface ILocalNotifications
{
    event Action<LocalNotification>? onDelivered;

    /// <summary>Raised when a delivered notification has had its time without being dismissed.</summary>
    event Action<LocalNotification>? onExpired;

    bool IsInitialized { get; }

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <exception cref="ArgumentException">The notification's group is none of the channels.</exception>
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    /// <summary>Cancels every notification that has not been delivered yet.</summary>
    void CancelAll();

    /// <summary>Takes the delivered notifications off the screen.</summary>
    void DismissAll();
}
