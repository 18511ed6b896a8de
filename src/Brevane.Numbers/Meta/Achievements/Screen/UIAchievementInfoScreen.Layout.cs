/*
 * Builds the dialog's contents once, around a portrait achievement item without a button; Show
 * then refills these same objects for each achievement.
 */
namespace Brevane.Screens.Achievements;

public sealed partial class UIAchievementInfoScreen
{
    private readonly Label _titleText;
    private readonly UIAchievementItem _achievementItem;
    private readonly Label _messageText;

    public UIAchievementInfoScreen()
    {
        var header = new DialogHeader(term: null);
        // The header gets no term because the title changes: Show writes each achievement's title
        // into this label.
        _titleText = header.Title;
        Panel.Add(new Dialog
        {
            Padding = (60, 66),
            Children =
            [
                header,
                _achievementItem = new UIAchievementItem(isPortrait: true),
                _messageText = new Paragraph(),
                Closing(new TextButton("BUTTON_Ok", Theme.Go, width: 480) { Name = "Ok" }),
            ],
        });
    }
}
