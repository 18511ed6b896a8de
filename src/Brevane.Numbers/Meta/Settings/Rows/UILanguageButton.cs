/*
 * Shows one language as a round button and reports taps on it together with itself, so that a
 * listener can read which language was meant. It keeps no chosen state of its own: the owning row
 * calls SetState on each button whenever the value changes.
 */
using Brevane.Localization;

namespace Brevane.Numbers.Screens.Settings;

/// <summary>One choice of the language row. It names its language in that language, whichever is current.</summary>
public sealed class UILanguageButton : Component
{
    private readonly Button _button;
    private readonly SceneObject _activeObject;
    private readonly Label _label;

    public UILanguageButton(ELanguage language, string ownName)
    {
        Language = language;
        Name = language.ToString();
        // Silent because the language row plays its own switch sound.
        _button = Add(new FlatButton
        {
            IsSilent = true,
            Children =
            [
                _activeObject = new Shape(Theme.Go, Shape.Round) { Place = Place.Fill(8) },
                _label = new Label(TextStyle.Tag with { Size = 40 }) { Place = Place.Fill(20), Text = ownName },
            ],
        });
    }

    public event Action<UILanguageButton>? onClick;

    public ELanguage Language { get; }

    /// <summary>
    /// Changes the look only and raises no event, so the row can call it while handling a tap.
    /// </summary>
    public void SetState(bool isChosen)
    {
        _activeObject.Active = isChosen;
        _label.Color = isChosen ? Theme.TextOn(Theme.Go) : Theme.MutedText;
    }

    protected override void OnCreated() => _button.onClick += () => onClick?.Invoke(this);
}
