namespace Brevane.Numbers.Screens.Game;

/// <summary>A stopwatch that counts from whenever it is enabled. It knows nothing of the game's play time.</summary>
public sealed class UIGameTimerController : Component
{
    private const float TickTime = 0.25f;

    private readonly Label _timerText;
    private Routine? _ticking;

    public UIGameTimerController() => _timerText = Add(new Label(TextStyle.Caption));

    protected override void OnEnabled()
    {
        _ticking?.Stop();
        _ticking = StartRoutine(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        for (var time = TimeSpan.Zero; ; time += TimeSpan.FromSeconds(TickTime))
        {
            _timerText.Text = time.ToString(time.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss");
            yield return Wait.Seconds(TickTime);
        }
    }
}
