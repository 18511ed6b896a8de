/*
 * Builds the settings dialog: a column of setting rows, then cards for logging in and for removing
 * ads, and below them the buttons of a running game. Panels, buttons and rows that must be shown,
 * hidden or wired up later are kept in fields, and the screen's logic decides which of them are
 * active at each opening. The busy cover goes over the whole dialog and is shared by purchases and
 * the login.
 */
using Brevane.IAP;
using Brevane.Numbers.Screens.Shop;
using Brevane.Screens;

namespace Brevane.Numbers.Screens.Settings;

public sealed partial class UISettingsScreen
{
    /// <summary>
    /// The card's name leaves this width free plus an inset of 24 on both sides of the control: 260
    /// + 48 = 308.
    /// </summary>
    private const float ControlWidth = 260;
    private const float ControlHeight = 104;
    private const float ButtonGap = 24;

    private readonly UISettingsToggler _soundToggler;
    private readonly UISettingsToggler _musicToggler;
    private readonly UISettingsToggler _vibrationToggler;
    private readonly UILanguageSettings _languageSettings;
    /// <summary>
    /// Active only once the social service is initialized. Within it, either the login button or
    /// the mark is shown, never both.
    /// </summary>
    private readonly SceneObject _facebookButtonsPanel;
    private readonly Button _facebookLoginButton;
    private readonly SceneObject _loggedInMark;
    private readonly SceneObject _noAdsPanel;
    private readonly UIBaseShopItemButton _noAdsShopItemsButton;
    /// <summary>
    /// Holds Continue as well as Restart and Menu, so hiding it outside a game removes all three
    /// and leaves the header's close button.
    /// </summary>
    private readonly SceneObject _gameButtonsPanel;
    private readonly Button _gameRestartButton;
    private readonly Button _gameCloseButton;
    private readonly BusyCover _blockPanel;
    private readonly PurchaseFlow _purchases;

    public UISettingsScreen()
    {
        // Made ahead of the tree because the shop item button needs both the button and its label.
        // It gets no term of its own here.
        var buy = CreateCardButton(term: null, name: "Buy");
        Panel.Add(new Dialog
        {
            Children =
            [
                new DialogHeader("SETTINGS_Title", Closing(new CloseButton())),
                new ColumnLayout
                {
                    Spacing = 16,
                    Children =
                    [
                        _soundToggler = new(Icons.Sound, "SETTINGS_Sound") { Name = "Sound" },
                        _musicToggler = new(Icons.Music, "SETTINGS_Music") { Name = "Music" },
                        _vibrationToggler = new(Icons.Vibration, "SETTINGS_Vibration") { Name = "Vibration" },
                        _languageSettings = new(),
                        _facebookButtonsPanel = CreateCard(
                            Icons.People,
                            "SETTINGS_Friends",
                            _facebookLoginButton = CreateCardButton("SETTINGS_LogIn", name: "LogIn"),
                            _loggedInMark = new Label(TextStyle.Caption, "SETTINGS_LoggedIn") { Place = ControlPlace }),
                        _noAdsPanel = CreateCard(
                            Art.NoAds,
                            "PRODUCT_NoAds",
                            _noAdsShopItemsButton = new(EInAppPurchaseItem.R_NO_ADS1, buy, buy.Label)),
                    ],
                },
                _gameButtonsPanel = new ColumnLayout
                {
                    Spacing = ButtonGap,
                    Children =
                    [
                        new RowLayout
                        {
                            // As high as the two game buttons it holds; change both together.
                            Place = Place.Sized(0, 140),
                            Spacing = ButtonGap,
                            Children =
                            [
                                _gameRestartButton = CreateGameButton("SETTINGS_Restart", Icons.Restart, "Restart"),
                                _gameCloseButton = CreateGameButton("SETTINGS_Menu", Icons.Home, "Menu"),
                            ],
                        },
                        Closing(new TextButton("SETTINGS_Continue", Theme.Go, width: Dialog.RowWidth)
                        {
                            Name = "Continue",
                        }),
                    ],
                },
            ],
        });
        // Added after the dialog so that it lies on top of it, and before the purchase flow, which
        // takes it as an argument.
        _blockPanel = Panel.Add(new BusyCover());
        _purchases = new PurchaseFlow(EScreenId.SETTINGS, _blockPanel);
    }

    /// <summary>
    /// Centres the control 24 + 260 / 2 = 154 from the card's right edge. The login button and the
    /// logged-in mark both use it and so take the same spot.
    /// </summary>
    private static Place ControlPlace => SettingsCard.ControlPlace(ControlWidth, ControlHeight);

    /// <summary>
    /// The controls are added to the card's own icon and name. They are not laid out side by side,
    /// so each must bring its own place.
    /// </summary>
    private static SettingsCard CreateCard(Drawing icon, string term, params SceneObject[] controls) =>
        new(icon, term, ControlWidth) { Place = SettingsCard.RowPlace, Children = controls };

    private static TextButton CreateCardButton(string? term, string name) =>
        new(term, Theme.Go, width: ControlWidth, height: ControlHeight) { Name = name, Place = ControlPlace };

    /// <summary>
    /// Two of these and the gap between them fill a dialog row exactly: twice (RowWidth - 24) / 2,
    /// plus 24.
    /// </summary>
    private static TextButton CreateGameButton(string term, Drawing icon, string name) =>
        new(term, Theme.Raised, icon, width: (Dialog.RowWidth - ButtonGap) / 2, height: 140) { Name = name };
}
