using Brevane.AppEvents;

namespace Brevane.Screens.Achievements;

/// <summary>Tells what one achievement asks for. It lives inside the achievements popup.</summary>
public sealed partial class UIAchievementInfoScreen : IPopupScreen
{
    public void Show(AchievementItem item, bool animated = true, bool force = false)
    {
        _achievementItem.SetModel(item);
        _titleText.Text = item.GetTitleText();
        _messageText.Text = item.GetDescriptionText();
        _titleText.Color = _messageText.Color = UIAchievementItem.GetTextColor(item);
        Show(animated, force);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        AppEventsController.LogAction(EAppEvent.UI_SCREEN_SHOW);
    }

    protected override void OnAfterHide()
    {
        if (ShowEvent)
            AppEventsController.LogAction(EAppEvent.UI_SCREEN_HIDE);

        base.OnAfterHide();
    }
}
