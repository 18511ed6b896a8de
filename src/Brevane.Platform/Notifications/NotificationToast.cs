namespace Brevane.Platform;

/// <summary>A delivered notification at the top of the window. A tap dismisses it.</summary>
public sealed class NotificationToast(LocalNotification notification) : Component
{
    public LocalNotification Notification => notification;

    public bool IsDismissed { get; private set; }

    public void Dismiss()
    {
        IsDismissed = true;
        Destroy();
    }
}
