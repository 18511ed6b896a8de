/*
 * Keeps waiting notifications sorted by delivery time and lets one routine show them. Schedule
 * inserts in order and starts the routine if none is running. The routine takes the earliest once
 * it is due, holds its toast until a dismissal or the end of its time, and stops when nothing is
 * pending. Initialize must come first, since Schedule refuses a group without a channel.
 */
namespace Brevane.Platform;

/// <summary>
/// Shows notifications as toasts in the game's window, one after another. They are kept only for as long as the game
/// runs.
/// </summary>
public sealed class ToastNotifications : ILocalNotifications
{
    private const float ToastSeconds = 4;

    private readonly List<LocalNotification> _pending = [];
    private IReadOnlyList<NotificationChannel> _channels = [];
    private Routine? _delivery;
    private NotificationToast? _toast;

    public event Action<LocalNotification>? onDelivered;

    public event Action<LocalNotification>? onExpired;

    public bool IsInitialized => _channels.Count > 0;

    private Component Host => field ??= Stage.Root.Add(new ToastHost());

    public void Initialize(IReadOnlyList<NotificationChannel> channels) => _channels = channels;

    public void Schedule(LocalNotification notification)
    {
        if (_channels.All(channel => channel.Id != notification.Group))
            throw new ArgumentException($"There is no channel '{notification.Group}'.", nameof(notification));

        // Goes behind those due earlier or at the same time: with 10:00 and 10:05 waiting, another
        // for 10:00 gets index 1.
        var earlier = _pending.Count(other => other.DeliveryTime <= notification.DeliveryTime);
        _pending.Insert(earlier, notification);
        if (_delivery is not { IsRunning: true })
            _delivery = Host.StartRoutine(Deliver());
    }

    public void Cancel(int id) => _pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => _pending.Clear();

    public void DismissAll() => _toast?.Dismiss();

    private IEnumerator<Wait> Deliver()
    {
        while (_pending.Count > 0)
        {
            yield return Wait.Frame;
            // Read anew after each wait, since Cancel or Schedule may have changed the head
            // meanwhile.
            if (_pending is not [var next, ..] || next.DeliveryTime > Time.Now)
                continue;

            // From here on Cancel no longer reaches it, but DismissAll does.
            _pending.RemoveAt(0);
            var toast = _toast = Host.Add(new NotificationToast(next));
            onDelivered?.Invoke(next);

            for (var shown = 0f; shown < ToastSeconds && !toast.IsDismissed; shown += Time.RealDelta)
                yield return Wait.Frame;

            if (!toast.IsDismissed)
                onExpired?.Invoke(next);

            toast.Dismiss();
        }
    }

    private sealed class ToastHost : Component;
}
