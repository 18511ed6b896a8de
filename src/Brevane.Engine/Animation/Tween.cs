namespace Brevane.Engine.Animation;

/// <summary>
/// A change over time. It belongs to a scene object and dies with it, starts by itself in the frame after it was
/// made, and is shaped with the methods of <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    private readonly long _bornInFrame = Time.Frame;
    private double _elapsed;
    private long _loop;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        All.Add(this);
    }

    /// <summary>True until the tween has ended or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal SceneObject Owner { get; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal float Loops { get; set; } = 1;

    internal bool GoesBackAndForth { get; set; }

    internal bool IsRealTime { get; set; }

    /// <summary>Whether a sequence drives this tween in place of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalDuration => Delay + Duration * Loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Duration { get; }

    private static List<Tween> All => field ??= [];

    /// <param name="complete">
    /// First jumps to the end values and runs the completion callback, but no callbacks inside a sequence.
    /// An endless tween has no end to jump to.
    /// </param>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;

        if (complete && float.IsFinite(TotalDuration))
            GoTo(TotalDuration, innerCallbacks: false, ownCallback: true);

        IsActive = false;
    }

    internal static void KillAllOf(SceneObject owner, bool complete)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i] is { IsNested: false } tween && tween.Owner == owner)
                tween.Kill(complete);
        }
    }

    internal static void AdvanceAll()
    {
        var all = All;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is { IsActive: true, IsNested: false } tween && tween._bornInFrame < Time.Frame)
                Faults.Contain(tween, static tween => tween.Advance());
        }

        all.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    internal void GoTo(double elapsed, bool innerCallbacks, bool ownCallback)
    {
        if (!Owner.IsAlive)
            IsActive = false;

        var time = elapsed - Delay;
        if (!IsActive || time < -Time.Tolerance)
            return;

        var isOver = elapsed >= TotalDuration - Time.Tolerance;
        var loop = isOver ? (long)Loops - 1 : Loops > 1 ? (long)(Math.Max(time, 0) / Duration) : 0;
        if (loop != _loop && !GoesBackAndForth)
        {
            Apply(Duration, innerCallbacks);
            RewindSteps();
        }

        _loop = loop;
        var local = isOver ? Duration : (float)Math.Max(loop == 0 ? time : time - loop * Duration, 0);
        Apply(GoesBackAndForth && loop % 2 == 1 ? Duration - local : local, innerCallbacks);

        // A callback may have killed the tween on its last step.
        if (!isOver || !IsActive)
            return;

        IsActive = false;
        if (ownCallback)
            Completed?.Invoke();
    }

    internal void Rewind()
    {
        _elapsed = 0;
        _loop = 0;
        IsActive = true;
        RewindSteps();
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Apply(float time, bool callbacks);

    private protected virtual void RewindSteps()
    {
    }

    private void Advance()
    {
        _elapsed += IsRealTime ? Time.RealDelta : Time.Delta;
        GoTo(_elapsed, innerCallbacks: true, ownCallback: true);
    }
}
