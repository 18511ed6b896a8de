using Brevane.Localization;
using static Brevane.Localization.LocalizationController;

namespace Brevane.Screens.Message;

/// <summary>The game's message box. A call while it is open replaces what it says.</summary>
public sealed partial class UIMessageScreen : IResourcesPopupScreen<UIMessageScreen>
{
    private const float AutoHideTime = 2;

    private bool _autohide;
    private Routine? _showMessageCoroutine;

    protected override ScreenEvents BusEvents => ScreenEvents.Screen;

    /// <summary>Shows a text without title or button, which goes away by itself.</summary>
    public void ShowWithAutoHide(string text, bool animated = true, bool force = false)
    {
        SetContent(title: null, text, autohide: true);
        Show(animated, force);
    }

    public void Show(string text, bool animated = true, bool force = false)
    {
        SetContent(title: null, text, autohide: false);
        Show(animated, force);
    }

    public void Show(
        ELocalizationItem titleKey, ELocalizationItem messageKey, bool animated = true, bool force = false) =>
        Show(GetLocalization(titleKey), GetLocalization(messageKey), animated, force);

    public void Show(string title, string text, bool animated = true, bool force = false)
    {
        SetContent(title, text, autohide: false);
        Show(animated, force);
    }

    /// <summary>Tells the player that no video is ready.</summary>
    public void ShowAdsAbsent() =>
        Show(ELocalizationItem.MESSAGE_ads_absent_Title, ELocalizationItem.MESSAGE_ads_absent_Message);

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        RoutineExecutor.Stop(_showMessageCoroutine);
        if (_autohide)
            StartAutoHide();
    }

    private void SetContent(string? title, string text, bool autohide)
    {
        _autohide = autohide;
        _header.Active = title is not null;
        _header.Title.Text = title ?? "";
        _messageText.Text = text;
        _okButton.Active = !autohide;

        // An open box that loses its button would otherwise have no way out.
        if (autohide && ShowEvent && _showMessageCoroutine is not { IsRunning: true })
            StartAutoHide();
    }

    private void StartAutoHide() => _showMessageCoroutine = RoutineExecutor.Perform(OnCloseClick, AutoHideTime, this);
}
