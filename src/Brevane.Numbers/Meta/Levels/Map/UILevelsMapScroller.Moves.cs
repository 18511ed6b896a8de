using Brevane.Extensions;

namespace Brevane.Screens.LevelsMap;

// The ways of bringing a level to the middle of the viewport, or as near as the map's ends allow.
public sealed partial class UILevelsMapScroller
{
    private const float ScrollTime = 0.5f;
    private const float ApproachTime = 1;
    private const float FadeSpeed = 0.5f;

    private Tween? _scrollTween;
    private Tween? _fadeTween;

    public void JumpTo(int level, bool useFade = false)
    {
        StopScroll();
        if (GetPositionByLevel(level) is { Y: var y })
            Jump(() => SetOffset(y - ViewHeight / 2), useFade);
    }

    /// <summary>Glides to a level nearby, and gets to one far away behind the cover.</summary>
    public void ScrollTo(int level)
    {
        StopScroll();
        if (GetPositionByLevel(level, checkHidden: false) is { Y: var y })
            Glide(y - ViewHeight / 2, ScrollTime);
        else
            JumpAndScrollTo(level, useFade: true);
    }

    /// <summary>Jumps to where the level is at the viewport's bottom, and glides the rest of the way.</summary>
    public void JumpAndScrollTo(int level, bool useFade = false)
    {
        StopScroll();
        if (GetPositionByLevel(level) is not { Y: var y })
            return;

        Jump(
            () =>
            {
                SetOffset(y - ViewHeight);
                Glide(y - ViewHeight / 2, ApproachTime);
            },
            useFade);
    }

    private void SetOffset(float offset)
    {
        _scrollView.JumpTo(offset);
        OnScrollValueChanged();
    }

    private void Glide(float offset, float time)
    {
        _blockerObject.Active = true;
        _scrollTween = this.Animate(Offset, Math.Clamp(offset, 0, _scrollView.MaxOffset), time, SetOffset)
            .OnComplete(() => _blockerObject.Active = false);
    }

    private void StopScroll()
    {
        _scrollTween.SafeKill();
        _blockerObject.Active = false;
    }

    private void Jump(Action jump, bool useFade)
    {
        if (useFade)
            Fade(jump);
        else
            jump();
    }

    private void Fade(Action whileCovered)
    {
        StopFade();
        _fadeObject.Active = true;
        _fadeTween = _fadeObject.FadeTo(1, FadeSpeed).OnComplete(() =>
        {
            whileCovered();
            _fadeTween = _fadeObject.FadeTo(0, FadeSpeed).OnComplete(() => _fadeObject.Active = false);
        });
    }

    private void StopFade()
    {
        _fadeTween.SafeKill();
        (_fadeObject.Active, _fadeObject.Alpha) = (false, 0);
    }
}
