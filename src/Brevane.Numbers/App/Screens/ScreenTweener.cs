namespace Brevane.Screens;

/// <summary>Moves a popup's panel through its keyframes, and owns the popup's state.</summary>
public sealed class ScreenTweener : Component
{
    private Sequence? _sequence;

    /// <summary>Raised on every assignment of the state, also of the one it has.</summary>
    public event Action<EScreenState>? onScreenStateChange;

    public IReadOnlyList<Point> PointsShow { get; init; } =
        [new() { Scale = 0.85f, Alpha = 0 }, new() { Delay = 0.25f, ScaleEase = Ease.OutBack }];

    public IReadOnlyList<Point> PointsHide { get; init; } =
        [new(), new() { Delay = 0.15f, Scale = 0.85f, ScaleEase = Ease.InQuad, Alpha = 0 }];

    /// <summary>The seconds for which an animated show stands still at its end before the state is open.</summary>
    public float Settle { get; set; }

    public EScreenState ScreenState
    {
        get;
        set
        {
            field = value;
            onScreenStateChange?.Invoke(value);
        }
    } = EScreenState.CLOSE;

    public bool CanShow => ScreenState == EScreenState.CLOSE;

    public bool CanHide => ScreenState == EScreenState.OPEN;

    /// <param name="callback">Runs once the state is open; never when the call is refused or interrupted.</param>
    public void Show(bool animated, bool force, Action? callback)
    {
        if (!CanShow && !force)
            return;

        var points = Settle > 0 ? [.. PointsShow, new() { Delay = Settle }] : PointsShow;
        Play(animated ? points : null, Vector2.Zero, EScreenState.OPENING, EScreenState.OPEN, callback);
    }

    /// <param name="callback">Runs once the state is closed; never when the call is refused or interrupted.</param>
    public void Hide(bool animated, bool force, Action? callback)
    {
        var rest = PointsHide[^1].AnchoredPosition;
        if (CanHide || force)
            Play(animated ? PointsHide : null, rest, EScreenState.CLOSING, EScreenState.CLOSE, callback);
    }

    private void Play(
        IReadOnlyList<Point>? points, Vector2 rest, EScreenState during, EScreenState after, Action? callback)
    {
        _sequence?.Kill();
        ScreenState = during;
        if (points is not null)
        {
            RunTween(points, Finish);
            return;
        }

        JumpTo(new Point { AnchoredPosition = rest });
        Finish();

        void Finish()
        {
            ScreenState = after;
            callback?.Invoke();
        }
    }

    private void RunTween(IReadOnlyList<Point> points, Action callback)
    {
        _sequence = new Sequence(this);
        JumpTo(points[0]);
        foreach (var point in points.Skip(1))
        {
            _sequence
                .Append(this.MoveTo(point.AnchoredPosition, point.Delay).WithEase(point.AnchoredPositionEase))
                .Join(this.ScaleTo(point.Scale, point.Delay).WithEase(point.ScaleEase))
                .Join(this.FadeTo(point.Alpha, point.Delay).WithEase(point.Alpha > 0 ? Ease.OutCubic : Ease.InQuad));
        }

        _sequence.AppendCallback(callback);
    }

    private void JumpTo(Point point) => (Position, Scale, Alpha) = (point.AnchoredPosition, point.Scale, point.Alpha);

    /// <summary>One keyframe of the panel.</summary>
    public sealed record Point
    {
        /// <summary>The seconds that the step to this keyframe takes.</summary>
        public float Delay { get; init; }

        public Vector2 AnchoredPosition { get; init; }

        public Ease AnchoredPositionEase { get; init; } = Ease.Linear;

        public float Scale { get; init; } = 1;

        public Ease ScaleEase { get; init; } = Ease.Linear;

        public float Alpha { get; init; } = 1;
    }
}
