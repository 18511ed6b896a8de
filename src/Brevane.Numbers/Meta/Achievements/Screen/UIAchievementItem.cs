/*
 * Copies an achievement into the item's parts and keeps it for whoever handles the press. The
 * parts do not follow the achievement afterwards, so a change shows only after another SetModel. A
 * press gives a light vibration and passes the item itself to the listener.
 */
using Brevane.Tools.Vibration;

namespace Brevane.Screens.Achievements;

/// <summary>One achievement's picture, title and progress.</summary>
public sealed partial class UIAchievementItem : Component
{
    public event Action<UIAchievementItem>? onButtonClick;

    public AchievementItem? AchievementItem { get; private set; }

    public void SetModel(AchievementItem item)
    {
        AchievementItem = item;
        Name = item.AchievementId.ToString();
        _iconImage.Show(item.AchievementId, item.Completed);
        _progressImage.Amount = item.Progress;
        _progressImage.Color = item.Completed ? Theme.Gold : Theme.Go;
        // The cast cuts the fraction off, so 0.996 shows 99% and an unfinished achievement is not
        // rounded up to 100%.
        _progressText.Text = $"{(int)(item.Progress * 100)}%";
        _titleText.Text = item.GetTitleText();
        _titleText.Color = GetTextColor(item);
    }

    /// <summary>Makes <paramref name="callback"/> the only listener of <see cref="onButtonClick"/>.</summary>
    public void OnButtonClick(Action<UIAchievementItem>? callback) => onButtonClick = callback;

    internal static Color GetTextColor(AchievementItem item) => item.Completed ? Theme.Gold : Theme.Text;

    private void OnClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        onButtonClick?.Invoke(this);
    }
}
