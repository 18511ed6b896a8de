using Brevane.Screens.LuckyWheel;
using Brevane.UI;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>Opens the lucky wheel. It shows the spins that the player owns, or the time until the free one.</summary>
public sealed class UILuckyWheelButton : UIBaseBoosterButton
{
    private readonly SceneObject _timePanel;
    private readonly BaseUITimerText _timeText;

    public UILuckyWheelButton() : base(EInventoryItem.LUCKY_WHEEL_SPIN, new IconButton(Icons.Wheel))
    {
        _timeText = new UITimerText(new Label(TextStyle.Tag with { Size = 30 }), BaseUITimerText.ETimerStyle.HH_MM);
        _timePanel = Add(new Shape(Theme.Well, Shape.Round)
        {
            Place = Place.Bottom(108, 42, up: 2),
            Children = [_timeText],
        });
    }

    protected override void OnEnabled()
    {
        PrefsManager.onChangeValue += OnChangePreference;
        UILuckyWheelScreen.CheckDailySpin();
        UpdateButtonInfo();
    }

    protected override void OnDisabled() => PrefsManager.onChangeValue -= OnChangePreference;

    protected override BaseFieldBooster? CreateBooster() => null;

    protected override bool IsActivate() => true;

    protected override void UseItem(Action<bool> onComplete) => onComplete(true);

    protected override void OnUseItem() => UILuckyWheelScreen.Instance.Show();

    protected override void UpdateButtonInfo()
    {
        base.UpdateButtonInfo();
        CoinsPanel.Active = false;
        _timeText.StopTimer();

        // The largest date stands for a countdown that the wheel has not started yet.
        var nextSpin = FreeSpin.NextTime;
        _timePanel.Active = !CountPanel.Active && nextSpin > Time.Now && nextSpin.Date < DateTime.MaxValue.Date;
        if (_timePanel.IsActiveInScene)
            _timeText.StartTimer(nextSpin, useUtcTime: false, UILuckyWheelScreen.CheckDailySpin);
    }

    // The wheel starts the countdown only after it has taken the last spin from the inventory.
    private void OnChangePreference(EPrefsKey key, object value)
    {
        if (key == EPrefsKey.inv_lucky_wheel_spin_next_time)
            UpdateButtonInfo();
    }
}
