/*
 * Fills and opens the alert through a chain of Show overloads. Those that take localization keys
 * resolve them and pass strings on, the ones without a button text add the localized OK, and the
 * six-argument-style variants all end in the string overload that writes the controls. That one
 * then calls the inherited Show.
 */
using Brevane.Localization;
using static Brevane.Localization.LocalizationController;

namespace Brevane.Screens.Message;

/// <summary>A message box whose button can say something other than OK.</summary>
public sealed partial class UIAlertScreen : IResourcesPopupScreen<UIAlertScreen>
{
    protected override ScreenEvents BusEvents => ScreenEvents.Screen;

    public void Show(ELocalizationItem messageKey, bool animated = true, bool force = false) =>
        Show(GetLocalization(messageKey), animated, force);

    /// <summary>
    /// The empty title is the signal for no header, which the last overload tests by length.
    /// </summary>
    public void Show(string messageText, bool animated = true, bool force = false) =>
        Show(titleText: "", messageText, animated, force);

    public void Show(
        ELocalizationItem titleKey, ELocalizationItem messageKey, bool animated = true, bool force = false) =>
        Show(GetLocalization(titleKey), GetLocalization(messageKey), animated, force);

    public void Show(string titleText, string messageText, bool animated = true, bool force = false) =>
        Show(titleText, messageText, GetLocalization(ELocalizationItem.BUTTON_Ok), animated, force);

    public void Show(
        ELocalizationItem titleKey,
        ELocalizationItem messageKey,
        ELocalizationItem buttonKey,
        bool animated = true,
        bool force = false) =>
        Show(GetLocalization(titleKey), GetLocalization(messageKey), GetLocalization(buttonKey), animated, force);

    /// <summary>
    /// Pass an empty title, not null, to leave the header out, since its length is read. The texts
    /// are written before the inherited Show, so the box opens with the new content.
    /// </summary>
    public void Show(string titleText, string messageText, string buttonText, bool animated = true, bool force = false)
    {
        _header.Active = titleText.Length > 0;
        _header.Title.Text = titleText;
        _messageText.Text = messageText;
        _button.Label.Text = buttonText;
        Show(animated, force);
    }
}
