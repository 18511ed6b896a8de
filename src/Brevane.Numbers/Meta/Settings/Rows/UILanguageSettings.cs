/*
 * Lets the player choose between the languages in its button array. A tap and a refresh from the
 * stored value both end in SetValue, which repaints the buttons and then lets the base row publish
 * and store the value.
 */
using Brevane.Localization;
using Brevane.Sounds;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Settings;

/// <summary>The row in which the player picks a language.</summary>
public sealed class UILanguageSettings : UIBaseSettingsItem<ELanguage>
{
    private const float ButtonWidth = 212;

    /// <summary>
    /// The row's width follows from this array: two buttons of 212 make 424, which the card's name
    /// must leave free.
    /// </summary>
    private readonly UILanguageButton[] _buttons =
    [
        new(ELanguage.English, "English") { Place = Place.Tall(ButtonWidth) },
        new(ELanguage.Russian, "Русский") { Place = Place.Tall(ButtonWidth) },
    ];

    public UILanguageSettings()
    {
        var width = ButtonWidth * _buttons.Length;
        Add(
            new SettingsCard(Icons.Globe, "SETTINGS_Language", width),
            new Shape(Theme.Well, Shape.Round)
            {
                Place = SettingsCard.ControlPlace(width, Theme.MinTarget),
                Children = [new RowLayout { Children = _buttons }],
            });
    }

    /// <summary>
    /// Marks each button by comparison, so a value without a button leaves none marked, yet is
    /// still passed on to the setter.
    /// </summary>
    public override void SetValue(ELanguage value)
    {
        foreach (var button in _buttons)
            button.SetState(isChosen: button.Language == value);

        base.SetValue(value);
    }

    protected override void OnCreated()
    {
        foreach (var button in _buttons)
            button.onClick += OnLanguageButtonClick;
    }

    /// <summary>
    /// Tapping the current language goes the same way and sets it again.
    /// </summary>
    private void OnLanguageButtonClick(UILanguageButton button)
    {
        VibrationManager.Play(EVibrationMode.Light);
        SetValue(button.Language);
        SoundManager.Instance?.PlaySound(ESound.menu_button_switch);
    }
}
