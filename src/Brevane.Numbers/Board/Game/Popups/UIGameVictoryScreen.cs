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

    protected override bool VibratesOnClose => true;

    public void Show(GameData gameData, bool animated = true, bool force = false)
    {
        _sentRestart = false;
        _scoreText.SetNumber(gameData.Score);
        _bestScoreText.SetNumber(PrefsManager.GetInt(EPrefsKey.game_best_scores));
        Log.Message($"UIGameVictoryScreen -> SetGameInfo -> score = '{gameData.Score}'");
        SoundManager.Instance?.PlaySound(ESound.game_over);
        Show(animated, force);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _restartGameButton.onClick += WhileOpen(RestartGame);
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (!ShowEvent)
            return;

        if (NotificationsController.Instance is { IsInitialized: false } notifications && notifications.CanActive())
            notifications.Activate();

        UIGameController.Activate(withFade: true, () =>
        {
            if (!_sentRestart)
                UIGameController.Required.RestartGame(force: true);
        });
    }

    private void RestartGame()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIGameController.Required.RestartGame(force: true);
        _sentRestart = true;
        Hide(force: true);
    }
}
