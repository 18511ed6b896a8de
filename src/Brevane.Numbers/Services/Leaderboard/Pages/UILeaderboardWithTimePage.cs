/*
 * Adds a countdown strip to the board. The base page calls SetResetTime with null at each reset
 * and with the week's end once an answer has come; that picks the day label, the running timer or
 * neither, and records the choice in _timerActive. SetVisible and Hide then move the panel in or
 * out of its clipped strip according to that flag.
 */
using Brevane.UI;

namespace Brevane.Screens.Leaderboard;

/// <summary>A board that says how long its week still runs: in days, and on the last day to the second.</summary>
public abstract class UILeaderboardWithTimePage : UILeaderboardPage
{
    private const float SlideTime = 0.5f;
    private const float TimerHeight = Headroom - UILeaderboardCurrentPlayerPanel.Overhang;

    private static readonly Vector2 TimerShowPosition = Vector2.Zero;
    private static readonly Vector2 TimerHidePosition = new(0, TimerHeight);

    private readonly SceneObject _timerPanel;
    private readonly Label _leftDaysText;
    private readonly BaseUITimerText _timerText;
    private bool _timerActive;

    protected UILeaderboardWithTimePage(ELeaderboardType type) : base(type) => Board.Add(new SceneObject
    {
        Name = "Countdown",
        Place = Place.Hanging(TimerHeight),
        ClipsChildren = true,
        Children =
        [
            _timerPanel = new SceneObject
            {
                Position = TimerHidePosition,
                Children =
                [
                    _leftDaysText = new Label(TextStyle.Caption) { Active = false },
                    _timerText = new MeshTextTimerText(new Label(TextStyle.Caption, "LEADERBOARD_EndsIn")),
                ],
            },
        ],
    });

    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        if (value)
            ShowTimer();
        else
            HideTimer();
    }

    public override void Hide()
    {
        base.Hide();
        // The base call has already cleared _timerActive through SetResetTime(null), but that
        // doesn't move the panel.
        HideTimer();
    }

    protected override void SetResetTime(DateTime? resetTime)
    {
        _timerActive = false;
        _timerText.StopTimer();
        _leftDaysText.Active = false;
        // An unknown end, or one that has been reached, leaves the countdown off.
        if (resetTime is not { } end || end - Time.UtcNow is not { Ticks: > 0 } left)
            return;

        _timerActive = true;
        // Days counts whole days: 2 days and 5 hours reads as 2, while 23 hours gives 0 and starts
        // the timer instead.
        if (left.Days > 0)
        {
            _leftDaysText.Active = true;
            _leftDaysText.Term = left.Days == 1 ? "LEADERBOARD_EndsInDay" : "LEADERBOARD_EndsInDays";
            _leftDaysText.SetParameter("COUNT", left.Days);
        }
        else
        {
            _timerText.StartTimer(end, useUtcTime: true, InitializeLeaderboard);
        }

        // The answer may come after the page was made visible, when SetVisible had nothing to
        // show. A page not yet visible waits for SetVisible.
        if (IsVisible)
            ShowTimer();
    }

    private void ShowTimer()
    {
        _timerPanel.KillTweens();
        _timerPanel.MoveTo(_timerActive ? TimerShowPosition : TimerHidePosition, SlideTime);
    }

    // It is hidden only together with its page, so nobody would see it slide.
    private void HideTimer()
    {
        _timerPanel.KillTweens();
        _timerPanel.Position = TimerHidePosition;
    }
}
