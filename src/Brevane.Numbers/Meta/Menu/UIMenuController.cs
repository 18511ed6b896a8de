/*
 * Runs the main menu: it is revealed by Activate, wires its buttons to the other screens, and
 * gives way to the game. Activate sets the application state and calls Show, which may lead on to
 * the lucky wheel. The way out is StartClassicGame, then the long StartGame, whose callback hides
 * the menu and starts the game once the game screen's activation runs it.
 * GameTutorController.IsActive steers both directions: it suppresses the rewards check and makes a
 * classic game ignore saves.
 */
using Brevane.Analytics;
using Brevane.Dev;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Settings;
using Brevane.Numbers.Screens.Shop;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.Screens.Achievements;
using Brevane.Screens.Fade;
using Brevane.Screens.Leaderboard;
using Brevane.Screens.LuckyWheel;
using Brevane.Sounds;
using Brevane.Tools.Vibration;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Menu;

/// <summary>The main menu. It and the game screen replace each other behind the fade cover, within one scene.</summary>
public sealed partial class UIMenuController : BoundComponentSingleton<UIMenuController>
{
    private readonly DevPage _devPage;
    /// <summary>
    /// Null until Initialize has run, hence the null check in StartGame.
    /// </summary>
    private UIGameController? _gameController;
    private EFieldMode _fieldMode = EFieldMode.RANDOM;
    private bool _ignoreSaves;

    /// <summary>Brings the menu up, behind the fade cover if asked, and then calls back.</summary>
    public static void Activate(bool withFade, Action? callback = null)
    {
        // With the fade, Reveal is handed over for the fade screen to run; without it, the menu is
        // up and the callback has run before Activate returns.
        if (withFade)
            UIFadeScreen.Instance.Show(0, Reveal);
        else
            Reveal();

        void Reveal()
        {
            // The state changes before Show, and the callback comes last, so it finds the menu
            // already active.
            ApplicationController.Instance.State = EApplicationState.MENU;
            Required.Show();
            callback?.Invoke();
        }
    }

    /// <summary>Grants the free spin if it is due, and shows a newcomer the wheel.</summary>
    public static void CheckRewardsScreens()
    {
        // This must come before the count is read, so that a spin granted just now is found. A
        // player with a spin in session 1 sees the wheel at once; in session 2 the spin just stays
        // in the inventory.
        UILuckyWheelScreen.CheckDailySpin();
        if (InventoryController.Instance.HasCount(EInventoryItem.LUCKY_WHEEL_SPIN)
            && AnalyticsController.AdditionalData.SessionNumber <= 1)
        {
            UILuckyWheelScreen.Instance.Show();
        }
    }

    [Inject]
    public void Initialize(UIGameController gameController) => _gameController = gameController;

    public void StartClassicGame()
    {
        // The check goes before the read of IsActive in the next line, so that ignoreSaves follows
        // the tutorial's present state.
        GameTutorController.Instance.CheckActive(EGameMode.CLASSIC);
        StartGame(EGameMode.CLASSIC, EFieldMode.RANDOM, FieldSize.Classic, ignoreSaves: GameTutorController.IsActive);
    }

    /// <summary>Every mode is played as the classic one.</summary>
    public void StartGame(EGameMode gameMode) => StartClassicGame();

    /// <summary>
    /// Hiding the menu is part of the callback, not done up front, so the menu stays until the game
    /// screen's activation gets that far. It is hidden before the game starts.
    /// </summary>
    public void StartGame(
        EGameMode gameMode, EFieldMode fieldMode, FieldSize size, int firstRows = 0, bool ignoreSaves = false,
        bool force = false) =>
        UIGameController.Activate(withFade: true, () =>
        {
            Hide();
            _gameController?.StartGame(gameMode, fieldMode, size, firstRows, ignoreSaves, force);
        });

    /// <summary>
    /// Registers the dev page for as long as the menu is up; Hide is the counterpart. During the
    /// tutorial the rewards check is skipped, so the wheel does not open over it.
    /// </summary>
    public void Show()
    {
        _devPage.Register();
        _rootObject.Active = true;
        if (!GameTutorController.IsActive)
            CheckRewardsScreens();
    }

    public void Hide()
    {
        _rootObject.Active = false;
        _devPage.Unregister();
    }

    /// <summary>
    /// The handlers are attached here and not in Show, which runs again on each return to the menu
    /// and would add them a second time.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        _playClassicButton.onClick += OnPlayClassicButtonClick;
        _settingsButton.onClick += OnSettingsButtonClick;
        _shopButton.onClick += OnShopButtonClick;
        _leaderboardButton.onClick += OnLeaderboardButtonClick;
        _achievementsButton.onClick += OnAchievementsButtonClick;
    }

    /// <summary>
    /// The menu is activated in either case. When the tutorial is active, the classic game is
    /// requested first, and Show then leaves out the rewards check.
    /// </summary>
    protected override void OnFirstFrame()
    {
        SoundManager.Instance?.PlayMusic(ESoundGroup.MUSIC_GAME, ESound.game_music);
        GameTutorController.Instance.CheckActive(EGameMode.CLASSIC);
        if (GameTutorController.IsActive)
            StartClassicGame();

        Activate(withFade: false);
    }

    /// <summary>
    /// Destruction need not be preceded by Hide, so the dev page is unregistered here as well.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _devPage.Unregister();
    }

    private static void OnSettingsButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UISettingsScreen.Instance.Show();
    }

    private static void OnShopButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIShopScreen.Instance.Show();
    }

    private static void OnLeaderboardButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UILeaderboardScreen.Instance.Show();
    }

    private static void OnAchievementsButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        UIAchievementsScreen.Instance.Show();
    }

    private void OnPlayClassicButtonClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        StartClassicGame();
    }

    private void DrawDevGUIContent()
    {
        // The local starts at NONE on each draw, so a choice acts as a button press and is not
        // remembered. Whatever mode is picked, the overload called here starts the classic game.
        var gameMode = EGameMode.NONE;
        if (GUIExtensions.PrintEnumToggle("GameMode", ref gameMode, width: 2))
            StartGame(gameMode);

        GUIExtensions.PrintEnumToggle("FieldMode", ref _fieldMode, width: 1);
        GUIExtensions.PrintBoolToggle("ForceRestart:", ref _ignoreSaves);
    }
}
