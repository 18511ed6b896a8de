/*
 * Writes a countdown into a single label, which the constructor adds as a child and keeps hidden
 * until SetVisible turns it on.
 */
namespace Brevane.UI;

/// <summary>A countdown in one label.</summary>
public class UITimerText : BaseUITimerText
{
    public UITimerText(Label timerText, ETimerStyle timerStyle = ETimerStyle.HH_MM_SS) : base(timerStyle)
    {
        TimerText = Add(timerText);
        TimerText.Visible = false;
    }

    protected Label TimerText { get; }

    protected override void SetVisible(bool visible) => TimerText.Visible = visible;

    protected override void SetTimerText(TimeSpan left) => TimerText.Text = Format(left);
}
