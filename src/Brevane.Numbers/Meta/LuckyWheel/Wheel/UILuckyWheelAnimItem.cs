/*
 * Turns a prize's picture round once on request and reports two moments of the turn. Play stores
 * the caller's callbacks and starts the animator's play state, whose timed events come back
 * through onEvent and run whichever callback is stored then.
 */
namespace Brevane.Screens.LuckyWheel;

/// <summary>A prize's look that can turn round once. It starts at rest whenever it is enabled.</summary>
public sealed class UILuckyWheelAnimItem : UILuckyWheelRuntimeItem
{
    private const string EmptyState = "Empty";
    private const string PlayState = "Play";
    private const float TurnTime = 0.6f;

    private readonly Animator _animator;
    private Action? _invokeCallback;
    private Action? _finishCallback;

    public UILuckyWheelAnimItem(ELuckyWheelItem item) : base(item) => _animator = Add(new Animator
    {
        EntryState = EmptyState,
        States =
        {
            [EmptyState] = new(_ => Picture.Rotation = 0),
            [PlayState] = new(
                clip => clip.Append(Picture.Animate(0, -360, TurnTime, angle => Picture.Rotation = angle)),
                (TurnTime / 2, "invoke"),
                (TurnTime, "finish")),
        },
    });

    /// <param name="invokeCallback">Called halfway through the turn.</param>
    public void Play(Action? invokeCallback = null, Action? finishCallback = null)
    {
        (_invokeCallback, _finishCallback) = (invokeCallback, finishCallback);
        // The callbacks are stored first, so a second Play replaces both of the earlier ones, with
        // null where none is given.
        _animator.Play(PlayState);
    }

    /// <summary>
    /// Every key but "invoke" runs the finish callback, so another event in the clip would run it
    /// as well.
    /// </summary>
    protected override void OnCreated() =>
        _animator.onEvent += key => (key == "invoke" ? _invokeCallback : _finishCallback)?.Invoke();
}
