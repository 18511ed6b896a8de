/*
 * Shows the hours and minutes that the base timer's ticks pass to SetTimerText, while SetVisible
 * starts the blinking with the countdown and ends it when the timer stops.
 */
namespace Brevane.UI;

/// <summary>A countdown in hours and minutes with a blinking colon between them.</summary>
public sealed class UIBlinkTimerHM : BaseUITimerText
{
    private readonly Label _hText;
    private readonly Label _mText;
    private readonly Label _blinkText;
    private Tween? _blinkTween;

    public UIBlinkTimerHM(TextStyle style) : base(ETimerStyle.HH_MM)
    {
        Visible = false;
        Add(new RowLayout
        {
            Children =
            [
                _hText = new Label(style) { Place = Place.Tall(0), Fit = TextFit.GrowWidth },
                _blinkText = new Label(style) { Place = Place.Tall(style.Size * 0.35f) },
                _mText = new Label(style) { Place = Place.Tall(0), Fit = TextFit.GrowWidth },
            ],
        });
    }

    protected override void SetVisible(bool visible)
    {
        Visible = visible;
        // Needed when showing again too, or two tweens would drive the colon at once.
        _blinkTween?.Kill();
        if (visible)
            _blinkTween = this.Animate(0, 1, 1, Blink).WithEase(Ease.Linear).Repeating();
    }

    protected override void SetTimerText(TimeSpan left)
    {
        // With 1:05:30 left the parts are 1 and 6, and the minutes read 06. With 0:59:30 left they
        // stay at 59, so they never read 60.
        var parts = Split(left);
        _hText.SetNumber(parts[0]);
        _mText.Text = $"{parts[1]:00}";
    }

    private void Blink(float phase) => _blinkText.Text = phase < 0.5f ? "" : ":";
}
