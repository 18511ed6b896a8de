/*
 * Tracks whether the current level's row is inside the viewport and fades a button in or out when
 * that changes. The check runs after a scroll and compares its result with the last one, so a fade
 * starts only on a change. The button has a flag of its own, because a click hides it while the
 * row is still out of view.
 */
using Brevane.Extensions;
using Brevane.Tools.Vibration;

namespace Brevane.Screens.LevelsMap;

// The floating button that leads back to the current level once it has been scrolled away.
public sealed partial class UILevelsMapScroller
{
    private const float ButtonShowTime = 0.5f;
    private const float ButtonHideTime = 0.15f;

    private Vector2? _currentLevelItemPosition;
    private bool _visibleCurrentLevelItem;
    private bool _visibleCurrentButton;
    private Tween? _buttonTween;

    /// <summary>
    /// Needs UpdateData first, since the position is looked up in its locations. The level is
    /// assumed to be in view, so the next check shows the button if it isn't.
    /// </summary>
    public void SetCurrentLevelId(int level)
    {
        Context.CurrentLevelItem = level;
        _currentLevelItemPosition = GetPositionByLevel(level);
        _visibleCurrentLevelItem = true;
        HideCurrentItemButton(animated: false, force: true);
    }

    private void CheckVisibleCurrentLevelItem()
    {
        if (_currentLevelItemPosition is not { Y: var y })
            return;

        var isVisible = y >= Offset && y <= Offset + ViewHeight;
        if (isVisible == _visibleCurrentLevelItem)
            return;

        _visibleCurrentLevelItem = isVisible;
        if (isVisible)
            HideCurrentItemButton();
        else
            ShowCurrentItemButton();
    }

    private void OnCurrentItemClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        ScrollTo(Context.CurrentLevelItem);
        // The row still counts as out of view, so checks during the ride back see no change and
        // leave the button hidden.
        HideCurrentItemButton(force: true);
    }

    private void ShowCurrentItemButton()
    {
        if (_visibleCurrentButton)
            return;

        _visibleCurrentButton = true;
        // A hiding fade left running would switch the button off again when it completes.
        _buttonTween.SafeKill();
        _currentItemButton.Active = true;
        _buttonTween = _currentItemButton.FadeTo(1, ButtonShowTime);
    }

    private void HideCurrentItemButton(bool animated = true, bool force = false)
    {
        if (!_visibleCurrentButton && !force)
            return;

        _visibleCurrentButton = false;
        _buttonTween.SafeKill();
        _buttonTween = _currentItemButton.FadeTo(0, ButtonHideTime).OnComplete(() => _currentItemButton.Active = false);
        if (!animated)
            _buttonTween.Kill(complete: true);
    }
}
