namespace Brevane.UI;

/// <summary>A countdown in whole seconds, rounded.</summary>
public sealed class UITimerSecondsText(Label timerText) : UITimerText(timerText, ETimerStyle.SS)
{
    protected override void SetTimerText(TimeSpan left) => TimerText.Text = $"{left.TotalSeconds:F0}";
}
