/*
 * Draws an on/off row and moves its knob in one of two ways. SetValue(bool), which UpdateValue
 * also reaches, snaps to the new state, while a tap goes through SlideTo and animates. Both stop a
 * slide in progress first and then hand the value to the base row, which publishes and stores it.
 */
using Brevane.Extensions;
using Brevane.Sounds;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Settings;

/// <summary>A row with a switch. A tap anywhere on the row flips it.</summary>
public sealed class UISettingsToggler : UIBaseSettingsItem<bool>
{
    private const float TrackWidth = 152;
    /// <summary>
    /// A share of the knob's width, to either side of the centre: 128 * 0.25 = 32. The 68 wide disc
    /// then ends at 66 of the track's half width of 76, leaving the same gap of 10 as above and
    /// below it.
    /// </summary>
    private const float DeltaPosition = 0.25f;
    private const float TimeAnimation = 0.25f;

    private readonly Button _button;
    private readonly SceneObject _knob;
    private readonly Shape _activeImage;
    private readonly Shape _inactiveImage;
    private Sequence? _sequence;

    public UISettingsToggler(Drawing icon, string term) => _button = Add(new FlatButton
    {
        IsSilent = true,
        Children =
        [
            new SettingsCard(icon, term, TrackWidth),
            new SceneObject
            {
                Place = SettingsCard.ControlPlace(TrackWidth, 88),
                Children =
                [
                    _inactiveImage = new Shape(Theme.Well, Shape.Round),
                    _activeImage = new Shape(Theme.Go, Shape.Round),
                    _knob = new SceneObject
                    {
                        Name = "Knob",
                        Place = Place.Center(128, 68),
                        Children = [new Shape(Theme.Text, Shape.Round) { Place = Place.Center(68, 68) }],
                    },
                ],
            },
        ],
    });

    /// <summary>
    /// Kills the slide before placing anything, or its tweens would go on moving the knob and
    /// fading the tracks away from the state set here.
    /// </summary>
    public override void SetValue(bool value)
    {
        _sequence.SafeKill();
        _knob.Position = GetKnobPosition(value);
        _activeImage.Alpha = value ? 1 : 0;
        _inactiveImage.Alpha = value ? 0 : 1;
        base.SetValue(value);
    }

    /// <summary>
    /// Both ways publish and store the value; only the movement and the switch sound differ.
    /// </summary>
    public void SetValue(bool status, bool animated)
    {
        if (animated)
            SlideTo(status);
        else
            SetValue(status);
    }

    protected override void OnCreated() => _button.onClick += OnButtonClick;

    private Vector2 GetKnobPosition(bool status) => new(_knob.Size.X * (status ? DeltaPosition : -DeltaPosition), 0);

    /// <summary>
    /// Flips Value, which changes before the slide starts, so a second tap during the slide turns
    /// the switch back.
    /// </summary>
    private void OnButtonClick()
    {
        SetValue(!Value, animated: true);
        VibrationManager.Play(EVibrationMode.Light);
    }

    // The value comes first, so that switching sounds on is heard and switching them off is not.
    private void SlideTo(bool status)
    {
        // The new slide starts from wherever the stopped one left the knob and the tracks.
        _sequence.SafeKill();
        // Calls the base directly, because this class's own override would snap the knob to its
        // end and leave nothing to animate.
        base.SetValue(status);
        _sequence = new Sequence(this)
            .Append(_knob.MoveTo(GetKnobPosition(status), TimeAnimation))
            .Join(_activeImage.FadeTo(status ? 1 : 0, TimeAnimation))
            .Join(_inactiveImage.FadeTo(status ? 0 : 1, TimeAnimation));
        SoundManager.Instance?.PlaySound(ESound.menu_button_switch);
    }
}
