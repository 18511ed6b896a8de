/*
 * Shows the score of a finished game and makes sure that leaving leads to one new game. The
 * restart button restarts at once and then hides the popup; the close button just hides it, and
 * OnBeforeHide does the restart. _sentRestart tells the two paths apart, and _openedAt screens out
 * presses that began too early.
 */
using Brevane.Notifications;
using Brevane.Numbers.Data;
using Brevane.Screens;
using Brevane.Sounds;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Game.Victory;

/// <summary>The result of a finished game. Both ways out start a new one.</summary>
public sealed partial class UIGameVictoryScreen : IResourcesPopupScreen<UIGameVictoryScreen>
{
    private bool _sentRestart;
    /// <summary>
    /// Infinity refuses every press until OnAfterShow has first set a real time.
    /// </summary>
    private double _openedAt = double.PositiveInfinity;

    protected override bool VibratesOnClose => true;

    public void Show(GameData gameData, bool animated = true, bool force = false)
    {
        _sentRestart = false;
        _scoreText.SetNumber(gameData.Score);
        // Read from the stored preferences and not from gameData, so a new record must be stored
        // before Show is called.
        _bestScoreText.SetNumber(PrefsManager.GetInt(EPrefsKey.game_best_scores));
        Log.Message($"UIGameVictoryScreen -> SetGameInfo -> score = '{gameData.Score}'");
        SoundManager.Instance?.PlaySound(ESound.game_over);
        Show(animated, force);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _restartGameButton.onClick += () =>
        {
            if (TookPress(_restartGameButton))
                RestartGame();
        };
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        // If the result stands open at 12.0, a press begun at 11.8 is ignored and one begun at
        // 12.1 counts.
        _openedAt = Time.Elapsed;
    }

    protected override void OnCloseClick()
    {
        if (TookPress(_closeButton))
            base.OnCloseClick();
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (!ShowEvent)
            return;

        if (NotificationsController.Instance is { IsInitialized: false } notifications && notifications.CanActive())
            notifications.Activate();

        // The flag is read when this callback runs, so a restart already made by the button is not
        // made twice.
        UIGameController.Activate(withFade: true, () =>
        {
            if (!_sentRestart)
                UIGameController.Required.RestartGame(force: true);
        });
    }

    // A press that began before the result stood open was meant for what stood there before it.
    private bool TookPress(Button button) => IsOpen && button.PressedAt >= _openedAt;

    private void RestartGame()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIGameController.Required.RestartGame(force: true);
        // Must be set before Hide, which leads to the check in OnBeforeHide.
        _sentRestart = true;
        Hide(force: true);
    }
}
