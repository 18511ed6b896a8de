/*
 * Shows the star button of the top bar and keeps its badge in step with the count of unseen
 * completions. While enabled, the panel listens to the achievements controller and hands each
 * count to the badge. A click opens the achievements screen, with pages that depend on the running
 * game.
 */
using Brevane.Screens.Achievements;
using Brevane.Tools.Vibration;
using static Brevane.Screens.Achievements.UIAchievementsScreen;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The top bar's way to the achievements, with a badge for the completions not seen yet.</summary>
public sealed class UIGameAchievementsPanel : Component
{
    private readonly Badge _notificationPanel;

    public UIGameAchievementsPanel()
    {
        var button = new IconButton(Icons.Star) { Name = "Achievements", Clicked = OnButtonClick };
        Place = button.Place;
        Add(button, _notificationPanel = new Badge(Theme.Warning));
    }

    public void SetValue(int value)
    {
        // A count of 0 hides the badge, while 3 shows it with a 3.
        _notificationPanel.Active = value > 0;
        _notificationPanel.Label.SetNumber(value);
    }

    protected override void OnEnabled()
    {
        AchievementsController.Instance.onAchievementsNotification += SetValue;
        // The event brings only later changes, so the present count is read once here; it may have
        // moved while the panel was disabled.
        SetValue(AchievementsController.Instance.Notifications);
    }

    protected override void OnDisabled()
    {
        if (AchievementsController.HasInstance)
            AchievementsController.Instance.onAchievementsNotification -= SetValue;
    }

    private static void OnButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        // The pattern also fails on a null game controller, field controller or config, so without
        // a classic game in progress the levels page is left out.
        if (UIGameController.Instance is { IsGame: true, FieldController.FieldConfig.GameMode: EGameMode.CLASSIC })
            UIAchievementsScreen.Instance.Show(EPage.ACHIEVEMENTS | EPage.LEVELS, EPage.LEVELS);
        else
            UIAchievementsScreen.Instance.Show(EPage.ACHIEVEMENTS, EPage.ACHIEVEMENTS);
    }
}
