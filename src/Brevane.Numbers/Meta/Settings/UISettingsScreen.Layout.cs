namespace Brevane.Numbers.Screens.Settings;

public sealed partial class UISettingsScreen
{
    private const float ControlWidth = 260;
    private const float ControlHeight = 104;

    private readonly UISettingsToggler _soundToggler;
    private readonly UISettingsToggler _musicToggler;
    private readonly UISettingsToggler _vibrationToggler;
    private readonly UILanguageSettings _languageSettings;
    private readonly SceneObject _facebookButtonsPanel;
    private readonly Button _facebookLoginButton;
    private readonly SceneObject _loggedInMark;
    private readonly BusyCover _blockPanel;

    public UISettingsScreen() => Panel.Add(
        new Dialog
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
                        _facebookButtonsPanel = new SettingsCard(Icons.People, "SETTINGS_Friends", ControlWidth)
                        {
                            Place = SettingsCard.RowPlace,
                            Children =
                            [
                                _facebookLoginButton = new TextButton(
                                    "SETTINGS_LogIn", Theme.Go, width: ControlWidth, height: ControlHeight)
                                {
                                    Name = "LogIn",
                                    Place = SettingsCard.ControlPlace(ControlWidth, ControlHeight),
                                },
                                _loggedInMark = new Label(TextStyle.Caption, "SETTINGS_LoggedIn")
                                {
                                    Place = SettingsCard.ControlPlace(ControlWidth, ControlHeight),
                                },
                            ],
                        },
                    ],
                },
            ],
        },
        _blockPanel = new BusyCover());
}
