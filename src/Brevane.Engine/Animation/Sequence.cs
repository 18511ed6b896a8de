namespace Brevane.Engine.Animation;

/// <summary>
/// Tweens and callbacks on one time line. Steps that fall due in one frame run in the order of their times.
/// </summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<(float At, Tween Step)> _steps = [];
    private float _end;
    private float _lastAppendedAt;

    private protected override float Duration => _end;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _end, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        _end = Math.Max(_end, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _end;
        _end += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Moment(callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, Moment(callback));

    private protected override void Apply(float time, bool callbacks)
    {
        for (var i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Step.GoTo(time - _steps[i].At, callbacks, callbacks);
    }

    private protected override void RewindSteps() => _steps.ForEach(static step => step.Step.Rewind());

    private Sequence Moment(Action callback) => new(Owner) { Completed = callback };
}
