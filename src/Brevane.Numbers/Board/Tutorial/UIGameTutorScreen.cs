using Brevane.Extensions;
using Brevane.Screens;

namespace Brevane.Numbers.Screens.Tutorial;

/// <summary>The tutorial's overlay: a spotlight, a tapping hand and four messages. It never stops a touch.</summary>
public sealed partial class UIGameTutorScreen : IResourcesScreen<UIGameTutorScreen>
{
    private const float HoleTime = 1;
    private const float TapTime = 0.55f;

    /// <summary>How far up its column the hand taps.</summary>
    private const float HandHeight = 3f / 14;

    private static readonly Vector2 HiddenHoleSize = new(1500, 2500);

    private Tween? _holeSequence;
    private Routine? _handItemCoroutine;
    private Tween? _circlePulse;
    private Tween? _handTap;

    /// <summary>True from a tap on the skip button until the overlay is gone.</summary>
    public bool IsSkipping { get; private set; }

    public void SetHoleToRect(SceneObject rect, bool immediate, Action? onComplete = null)
    {
        _holeRect.Active = true;
        _holeRect.WorldPosition = rect.WorldCenter;
        ResizeHole(rect.Size, onComplete);
        if (immediate)
            _holeSequence.SafeKill(complete: true);
    }

    /// <summary>Opens the spotlight wider than the screen.</summary>
    public void DeactivateHole(bool turnOffOnComplete, Action? onComplete = null) => ResizeHole(HiddenHoleSize, () =>
    {
        onComplete?.Invoke();
        if (turnOffOnComplete)
            _holeRect.Active = false;
    });

    public void MoveHand(SceneObject column)
    {
        _circleItem.WorldPosition = column.ToWorld(column.Size * new Vector2(0.5f, HandHeight));
        _circleItem.KillTweens();
        _circleItem.FadeTo(1, 0.5f);
        StartTapping();
    }

    // A hand that can't be seen stops tapping, so that the board at rest after the lesson is not drawn again.
    public void HideHand()
    {
        _circleItem.KillTweens();
        _circleItem.FadeTo(0, 0.3f).OnComplete(StopTapping);
    }

    /// <param name="index">The message, from 1 to 4.</param>
    public void FadeText(int index, bool fadeOut)
    {
        var message = _messages.ElementAtOrDefault(index - 1) ?? _messages[0];
        if (fadeOut)
            message.FadeOut();
        else
            message.FadeIn();
    }

    public void HideSkip()
    {
        _skipPanel.SetInteractable(false);
        _skipPanel.Hide(0.5f);
    }

    /// <summary>Acts out a gesture after a delay, in place of one that is still to come.</summary>
    public void StartHandItemCoroutine(float delay, EHandMove move, IReadOnlyList<Vector2> points)
    {
        _handItemCoroutine?.Stop();
        _handItemCoroutine = StartRoutine(ShowLater());

        IEnumerator<Wait> ShowLater()
        {
            yield return Wait.Seconds(delay);
            _handItem.Show(move, points);
        }
    }

    /// <summary>Goes on to the next step, unless this one waits for the player to use its cells.</summary>
    public void OnNextButtonClick()
    {
        if (GameTutorController.Instance is { CurrentStep.Cells: null } tutor)
            tutor.SetStep(tutor.CurrentStepId + 1);
    }

    protected override void OnFirstFrame()
    {
        GameTutorController.Instance.onComplete += OnComplete;
        _skipButton.onClick += OnSkipClick;
        StartTapping();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (GameTutorController.HasInstance)
            GameTutorController.Instance.onComplete -= OnComplete;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        ScreenState = EScreenState.OPENING;
        IsSkipping = false;
        _skipPanel.KillTweens();
        _skipPanel.Show();
        foreach (var message in _messages)
            message.SetShown(message == _messages[0]);
    }

    // It counts as closed while it is up, so that a tutorial started again can show it again.
    protected override void OnAfterShow() => ScreenState = EScreenState.CLOSE;

    protected override void OnBeforeHide()
    {
        _handItemCoroutine?.Stop();
        _handItem.Hide();
        ScreenState = EScreenState.CLOSING;
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        ScreenState = EScreenState.CLOSE;
    }

    private void StartTapping()
    {
        if (_circlePulse is { IsActive: true })
            return;

        _circlePulse = _circlePanel.ScaleTo(0.87f, TapTime).WithEase(Ease.InOutSine).BackAndForth();
        _handTap = _handPanel.MoveTo(UIHandItem.FromFingertip, TapTime).WithEase(Ease.InOutSine).BackAndForth();
    }

    private void StopTapping()
    {
        _circlePulse.SafeKill();
        _handTap.SafeKill();
        (_circlePanel.Scale, _handPanel.Position) = (1, HandStart);
    }

    private void ResizeHole(Vector2 size, Action? onComplete)
    {
        _holeSequence.SafeKill();
        _holeSequence = _holeRect.ResizeTo(size, HoleTime).OnComplete(onComplete);
    }

    private void OnSkipClick()
    {
        IsSkipping = true;
        foreach (var message in _messages)
            message.FadeOut();

        HideHand();
        HideSkip();
        DeactivateHole(turnOffOnComplete: true, GameTutorController.Instance.Finish);
    }

    private void OnComplete()
    {
        Hide(animated: false, force: true);
        Destroy();
    }
}
