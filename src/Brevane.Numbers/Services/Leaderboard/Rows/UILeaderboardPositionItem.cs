namespace Brevane.Screens.Leaderboard;

/// <summary>The badge that shows a row's place. Places count from 0, and are shown from 1.</summary>
public class UILeaderboardPositionItem : SceneObject
{
    private const int LastShownPlace = 9999;

    private readonly int _maxPlace;
    private readonly Label _text;

    /// <param name="maxPlace">The last place that this badge is for; negative for any.</param>
    /// <param name="backing">What lies behind the number.</param>
    public UILeaderboardPositionItem(int maxPlace, Color textColor, params ReadOnlySpan<SceneObject> backing)
    {
        _maxPlace = maxPlace;
        Add(backing);
        _text = Add(new Label(TextStyle.Strong with { Size = 42, Color = textColor }));
    }

    public static string GetPositionText(int place) => place < LastShownPlace ? $"{place + 1}" : "10k+";

    public bool CheckPosition(int place) => _maxPlace < 0 || place <= _maxPlace;

    public virtual void SetPosition(int place) => _text.Text = GetPositionText(place);
}
