/*
 * Lays out the row of buttons over the board and opens the settings or the leaderboard from it.
 * The constructor builds the row and keeps the two buttons whose clicks are handled here, and the
 * creation step attaches their handlers. The achievements panel handles its own click and is only
 * placed in the row.
 */
using Brevane.Numbers.Screens.Settings;
using Brevane.Screens.Leaderboard;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The buttons over the board. None of them pauses the game.</summary>
public sealed class UITopBarController : Component
{
    private readonly Button _pauseButton;
    private readonly Button _leaderboardButton;

    public UITopBarController() => Add(new RowLayout
    {
        Place = Place.Left(0, 122, x: 40) with { Pivot = new(0, 0.5f) },
        Spacing = 20,
        Children =
        [
            _pauseButton = new IconButton(Icons.Pause) { Name = "Pause" },
            _leaderboardButton = new IconButton(Icons.Trophy) { Name = "Leaderboard" },
            new UILuckyWheelButton { Name = "Wheel" },
            new UIGameAchievementsPanel(),
        ],
    });

    protected override void OnCreated()
    {
        _pauseButton.onClick += OnPauseButtonClick;
        _leaderboardButton.onClick += OnLeaderboardButtonClick;
    }

    private static void OnPauseButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        // The pause button leads to the settings screen, and no call here stops the game.
        UISettingsScreen.Instance.Show();
    }

    private static void OnLeaderboardButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UILeaderboardScreen.Instance.Show();
    }
}
