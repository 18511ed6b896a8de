/*
 * Runs the settings popup, wiring its buttons on the first frame and refreshing its content before
 * each showing. Each row reads from and writes to SettingsController through a getter and a
 * setter, except that music is written through SoundManager. Purchases are listened to only
 * between showing and hiding. Restart and Menu act on the running game and then close the popup.
 */
using Brevane.IAP;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Shop;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.Screens;
using Brevane.Social;
using Brevane.Sounds;
using Brevane.Tools.Vibration;

namespace Brevane.Numbers.Screens.Settings;

/// <summary>The settings, which are also a running game's pause menu.</summary>
public sealed partial class UISettingsScreen : IResourcesPopupScreen<UISettingsScreen>
{
    protected override ScreenEvents BusEvents => ScreenEvents.Screen with { Id = EScreenId.SETTINGS };

    protected override bool VibratesOnClose => true;

    /// <summary>
    /// Handlers are attached here and not in OnBeforeShow, which runs at every opening and would
    /// add them again each time.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _gameRestartButton.onClick += WhileOpen(OnGameRestartClick);
        _gameCloseButton.onClick += WhileOpen(OnGameCloseClick);
        _facebookLoginButton.onClick += OnFacebookLoginClick;
        _noAdsShopItemsButton.onClick += OnBuyButtonClick;
        // Hides the no-ads card while the screen is still open, as soon as the purchase has been
        // recorded in the player's data.
        _purchases.onSucceed += _ => CheckShopButtons();
        _purchases.onError += PurchaseMessages.ShowError;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _purchases.Subscribe();
        CheckShopButtons();
        CheckGameButtons();
        CheckFacebookButtons();
        CheckItems();
    }

    /// <summary>
    /// Pairs with Subscribe in OnBeforeShow; without it, each reopening would subscribe once more.
    /// </summary>
    protected override void OnAfterHide()
    {
        _purchases.Unsubscribe();
        base.OnAfterHide();
    }

    // Every opening sets the rows again, and switching the music on starts it from its beginning.
    private static void SetMusic(bool value)
    {
        if (value != SoundManager.Required.MusicOn)
            SoundManager.Required.MusicOn = value;
    }

    private void InitializeItems(SettingsController settings)
    {
        _soundToggler.Initialize(() => settings.Sound.Value, value => settings.Sound.Value = value);
        // The setter goes to the sound manager and not to the setting, unlike in the other rows.
        _musicToggler.Initialize(() => settings.Music.Value, SetMusic);
        _vibrationToggler.Initialize(() => settings.Vibration.Value, value => settings.Vibration.Value = value);
        _languageSettings.Initialize(() => settings.Language.Value, value => settings.Language.Value = value);
    }

    /// <summary>
    /// The accessors must be in place before UpdateValue: without a getter a row would show its
    /// type's default, such as off, and store nothing.
    /// </summary>
    private void CheckItems()
    {
        InitializeItems(SettingsController.Instance);
        // Hides the row on devices without vibration; its value is still refreshed below.
        _vibrationToggler.Active = VibrationManager.IsAvailable;
        _soundToggler.UpdateValue();
        _musicToggler.UpdateValue();
        _vibrationToggler.UpdateValue();
        _languageSettings.UpdateValue();
    }

    private void CheckShopButtons() => _noAdsPanel.Active = !PlayerDataController.Instance.Data.HasNoAds;

    /// <summary>
    /// The tutorial counts as no game here, so it cannot be restarted or left from this screen.
    /// </summary>
    private void CheckGameButtons() =>
        _gameButtonsPanel.Active = UIGameController.Required.IsGame && !GameTutorController.IsActive;

    private void CheckFacebookButtons()
    {
        var social = FacebookController.Instance;
        _facebookButtonsPanel.Active = social.IsInitialized;
        _facebookLoginButton.Active = !social.IsLogin;
        _loggedInMark.Active = social.IsLogin;
    }

    private void OnBuyButtonClick(EInAppPurchaseItem item)
    {
        VibrationManager.Play(EVibrationMode.Light);
        _purchases.Buy(item);
    }

    private void OnGameRestartClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIGameController.Required.RestartGame(force: true, fromSettings: true);
        Hide(force: true);
    }

    /// <summary>
    /// Saves the game before leaving it, whereas a restart asks for no save.
    /// </summary>
    private void OnGameCloseClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIGameController.Required.StopGame(save: true, close: true, force: true);
        Hide(force: true);
    }

    private void OnFacebookLoginClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        // Raised before the call, so that an answer arriving at once still finds the cover up and
        // takes it down.
        _blockPanel.Active = true;
        FacebookController.Instance.LogIn(_ =>
        {
            _blockPanel.Active = false;
            // The login's result is ignored and the state read afresh, so after a failed attempt
            // the login button is still there to try again.
            CheckFacebookButtons();
        });
    }
}
