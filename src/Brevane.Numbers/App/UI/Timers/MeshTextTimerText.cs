namespace Brevane.UI;

/// <summary>A countdown inside a sentence: a label with a term gets the time as its parameter "TIME".</summary>
public sealed class MeshTextTimerText(Label timerText, BaseUITimerText.ETimerStyle timerStyle = default)
    : UITimerText(timerText, timerStyle)
{
    protected override void SetTimerText(TimeSpan left)
    {
        if (TimerText.Term is null)
            base.SetTimerText(left);
        else
            TimerText.SetParameter("TIME", Format(left));
    }
}
