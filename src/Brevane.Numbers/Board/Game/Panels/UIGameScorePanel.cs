/*
 * Shows the score held by the game data: injection subscribes to its changes and sets the first
 * value without counting, since no change is raised for a score that is already there.
 */
using Brevane.Numbers.Data;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The running game's score.</summary>
public sealed class UIGameScorePanel : Component
{
    private readonly CounterText _valueText;

    public UIGameScorePanel() => _valueText = Add(new CounterText(TextStyle.Figure));

    [Inject]
    public void Initialize(GameDataController gameDataController)
    {
        gameDataController.Data.onChangeScore += OnChangeValue;
        SetValue(gameDataController.Data.Score, animated: false);
    }

    public void SetValue(int score, bool animated) => _valueText.SetValue(score, animated);

    private void OnChangeValue(int score, bool update, bool animated)
    {
        // A change sent without the update flag leaves the old figure on show until a later one
        // carries it.
        if (update)
            SetValue(score, animated);
    }
}
