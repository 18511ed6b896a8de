using Brevane.Sounds;

namespace Brevane.Screens.LuckyWheel;

/// <summary>Presents one kind of prize over the wheel's hub. It is hidden while it isn't playing.</summary>
public partial class LuckyWheelAnimationItem : Component
{
    private const string PlayState = "play";

    private Action? _invokeCallback;
    private Action? _nextCallback;
    private Action? _finishCallback;

    protected ESound Sound { get; set; }

    /// <param name="invokeCallback">Called when the prize is handed over.</param>
    /// <param name="nextCallback">Called when the player may go on, as the prize begins to leave.</param>
    public virtual void Play(
        LuckyWheelItemModel model, Action invokeCallback, Action nextCallback, Action? finishCallback = null)
    {
        (_invokeCallback, _nextCallback, _finishCallback) = (invokeCallback, nextCallback, finishCallback);
        _countText.Text = $"+{model.Count}";
        Active = true;
        _animator.SetTrigger(PlayState);
    }

    protected override void OnCreated() => _animator.onEvent += AnimationHandle;

    // The popup may close before the clip's end, and must not open on its remains.
    protected override void OnDisabled() => Active = false;

    protected virtual void Celebrate()
    {
        SoundManager.Instance?.PlaySound(Sound);
        _confetti.Throw();
    }

    private void AnimationHandle(string key)
    {
        switch (key)
        {
            case "invoke":
                _invokeCallback?.Invoke();
                break;
            case "next":
                _nextCallback?.Invoke();
                break;
            case "finish":
                Active = false;
                _finishCallback?.Invoke();
                break;
        }
    }
}
