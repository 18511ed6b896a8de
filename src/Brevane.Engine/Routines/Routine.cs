/*
 * Drives an iterator of waits: Start runs it to its first wait, and ResumeAll moves on the
 * routines whose wait is over, at most once a frame each. Stopping only clears a flag; stopped
 * routines leave the shared list after the loop.
 */
namespace Brevane.Engine;

/// <summary>Steps that wait over frames, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private long _waitingSinceFrame;
    private double _dueAt;
    private bool _waitsInRealTime;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; }

    private static List<Routine> All => field ??= [];

    private double Now => _waitsInRealTime ? Time.RealElapsed : Time.Elapsed;

    public void Stop() => IsRunning = false;

    internal static void ResumeAll()
    {
        var all = All;
        // Goes by index because a resumed step may start another routine, which adds to this list.
        for (var i = 0; i < all.Count; i++)
        {
            var routine = all[i];
            if (routine.IsRunning && routine._waitingSinceFrame < Time.Frame && routine.Now >= routine._dueAt)
                routine.Resume();
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Start()
    {
        IsRunning = true;
        All.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception);
            return;
        }

        _waitsInRealTime = _steps.Current.IsRealTime;
        _waitingSinceFrame = Time.Frame;
        // Now depends on the clock chosen above, so that must be set first. The tolerance keeps a
        // tiny rounding error from costing a whole extra frame.
        _dueAt = Now + _steps.Current.Duration - Time.Tolerance;
    }
}
