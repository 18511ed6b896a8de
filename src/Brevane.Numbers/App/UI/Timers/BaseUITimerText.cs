namespace Brevane.UI;

/// <summary>A countdown to a moment on the clock. It is hidden while it is stopped.</summary>
public abstract class BaseUITimerText(BaseUITimerText.ETimerStyle timerStyle) : Component
{
    private const float TickTime = 0.25f;

    private Routine? _timerCoroutine;

    /// <summary>Raised when a running timer reaches its alarm.</summary>
    public event Action? onAlarm;

    /// <summary>Which parts of the time are shown. The first part takes whatever the others can't.</summary>
    public enum ETimerStyle
    {
        HH_MM_SS = 0,
        MM_SS = 1,
        SS = 2,
        HH_MM = 3,
    }

    public bool IsActive => _timerCoroutine is { IsRunning: true };

    /// <summary>Replaces a running countdown. An alarm in the past only calls back, at once.</summary>
    public void StartTimer(DateTime alarmTime, bool useUtcTime, Action? callback = null)
    {
        Func<DateTime> getDateTime = useUtcTime ? () => Time.UtcNow : () => Time.Now;
        StopTimer();
        if (alarmTime < getDateTime())
        {
            callback?.Invoke();
            return;
        }

        // An alarm that is due at once may call back and start the timer again before this call returns.
        var routine = RoutineExecutor.LocalExecute(TimerCoroutine(alarmTime, getDateTime, callback), this);
        if (routine is { IsRunning: true })
            _timerCoroutine = routine;
    }

    public void StopTimer()
    {
        RoutineExecutor.Stop(_timerCoroutine);
        SetVisible(false);
    }

    protected override void OnDisabled() => StopTimer();

    protected abstract void SetVisible(bool visible);

    protected abstract void SetTimerText(TimeSpan left);

    /// <summary>The numbers to show. Without seconds, a begun minute counts, except the hour's last.</summary>
    protected int[] Split(TimeSpan left)
    {
        var (hours, minutes, seconds) = ((int)left.TotalHours, left.Minutes, left.Seconds);
        return timerStyle switch
        {
            ETimerStyle.HH_MM_SS => [hours, minutes, seconds],
            ETimerStyle.MM_SS => [(int)left.TotalMinutes, seconds],
            ETimerStyle.SS => [(int)left.TotalSeconds],
            _ => [hours, minutes < 59 && seconds > 0 ? minutes + 1 : minutes],
        };
    }

    protected string Format(TimeSpan left) => string.Join(':', Split(left).Select(part => $"{part:D2}"));

    private IEnumerator<Wait> TimerCoroutine(DateTime alarmTime, Func<DateTime> getDateTime, Action? callback)
    {
        SetVisible(true);
        while (alarmTime - getDateTime() is { Ticks: > 0 } left)
        {
            SetTimerText(left);
            yield return Wait.Seconds(TickTime);
        }

        StopTimer();
        callback?.Invoke();
        onAlarm?.Invoke();
    }
}
