/*
 * Plays the chest scene as a chain in which each step starts the next. Show resets the amount and
 * fades the canvas in, and the end of that fade plays "Open". The "open" event throws the
 * confetti, runs onRewarded and plays "CoinText_Show", whose "finish" event fades the canvas out
 * and hands over onFinish.
 */
using Brevane.Extensions;

namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>A chest that shakes, bursts open and shows the coins in it. It pays nothing itself.</summary>
public sealed class UIGameRewardsScreen : Component
{
    private const float FadeTime = 0.5f;

    private readonly CanvasGroup _canvasGroup;
    private readonly ConfettiBurst _confetti;
    private readonly Picture _chest;
    private readonly Amount _coins;
    private readonly Animator _animator;
    /// <summary>
    /// Kept in fields because the animator's events, which run them, arrive after Show has
    /// returned; onShown is captured by the fade's callback instead.
    /// </summary>
    private Action? _onRewarded;
    private Action? _onFinish;

    public UIGameRewardsScreen()
    {
        _canvasGroup = Add(new Canvas(Layers.Popup)).Add(new CanvasGroup
        {
            Children =
            [
                new Shape(Theme.Well.WithAlpha(0.8f)) { CatchesPointer = true },
                _confetti = new ConfettiBurst(),
                _chest = new Picture(Art.Chest) { Place = Place.Center(460, 460) },
                _coins = new Amount(TextStyle.Figure with { Color = Theme.Gold }) { Position = new(0, -340) },
            ],
        });
        // The event names here must match those in OnAnimationEvent, or the chain stops there.
        // "open" is set at 0.8, where the shake of 0.8 ends; "finish" at 1.5 leaves 1.2 to read
        // the amount after it has grown for 0.3.
        _animator = Add(new Animator
        {
            States =
            {
                ["Empty"] = new(_ => _coins.Scale = 0),
                ["Open"] = new(sequence => sequence.Append(_chest.PunchRotation(10, 0.8f)), (0.8f, "open")),
                ["CoinText_Show"] = new(
                    sequence => sequence.Append(_coins.ScaleTo(1, 0.3f).WithEase(Ease.OutBack)), (1.5f, "finish")),
            },
        });
    }

    /// <param name="onShown">Runs when the chest has faded in.</param>
    /// <param name="onRewarded">Runs when it opens.</param>
    /// <param name="onFinish">Runs when it has faded out.</param>
    public void Show(int coins, Action? onShown = null, Action? onRewarded = null, Action? onFinish = null)
    {
        (_onRewarded, _onFinish) = (onRewarded, onFinish);
        _coins.Label.Text = $"+{coins}";
        // The last run left the amount at scale 1; without this reset it would be seen during the
        // fade and have nothing left to grow.
        _animator.Play("Empty");
        _canvasGroup.Show(FadeTime, callback: () =>
        {
            onShown?.Invoke();
            _animator.Play("Open");
        });
    }

    protected override void OnCreated()
    {
        _canvasGroup.Hide();
        new AnimatorEventReceiver(_animator).OnEvent(OnAnimationEvent);
    }

    private void OnAnimationEvent(string name)
    {
        if (name == "open")
        {
            _confetti.Throw();
            _onRewarded?.Invoke();
            _animator.Play("CoinText_Show");
        }
        else if (name == "finish")
        {
            _canvasGroup.Hide(FadeTime, callback: _onFinish);
        }
    }
}
