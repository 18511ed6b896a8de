namespace Brevane.Screens.Achievements;

/// <summary>Tells what one achievement asks for. It lives inside the achievements popup.</summary>
public sealed partial class UIAchievementInfoScreen : IPopupScreen
{
    protected override ScreenEvents BusEvents => ScreenEvents.Screen;

    public void Show(AchievementItem item, bool animated = true, bool force = false)
    {
        _achievementItem.SetModel(item);
        _titleText.Text = item.GetTitleText();
        _messageText.Text = item.GetDescriptionText();
        _titleText.Color = _messageText.Color = UIAchievementItem.GetTextColor(item);
        Show(animated, force);
    }
}
