using Brevane.Ads;
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Menu;
using Brevane.Numbers.Screens.Tutorial;
using Brevane.PlayFab;
using Brevane.Screens.Fade;
using Brevane.Sounds;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// The game screen. It starts, continues, pauses, saves and stops games; the rules are the field's, and the blocks
/// the field view's.
/// </summary>
public sealed partial class UIGameController : BoundComponentSingleton<UIGameController>, IDisposable
{
    private bool _continuedGame;

    public event Action<bool>? onGameChange;

    public event Action<bool>? onPauseChange;

    public bool IsGame
    {
        get;
        private set
        {
            field = value;
            onGameChange?.Invoke(value);
        }
    }

    public bool IsPause
    {
        get;
        private set
        {
            field = value;
            onPauseChange?.Invoke(value);
        }
    }

    /// <summary>The field of the running game, or of the last one; none before the first.</summary>
    public FieldController? FieldController { get; private set; }

    /// <summary>The view of the block that the player drops next.</summary>
    public UIFieldScrollCell CurrentCell => _uiFieldController.CurrentCell;

    private static GameData Data => GameDataController.Instance.Data;

    private FieldController Field => FieldController ?? throw new InvalidOperationException("No game has started.");

    /// <summary>Brings the game screen up, behind the fade cover if asked, and then calls back.</summary>
    public static void Activate(bool withFade, Action? callback = null)
    {
        var screen = Required;
        screen.SetState(active: true);
        if (withFade)
            UIFadeScreen.Instance.Show(0, Reveal);
        else
            Reveal();

        void Reveal()
        {
            ApplicationController.Instance.State = EApplicationState.GAME;
            screen.SetState(active: true, visible: true);
            callback?.Invoke();
        }
    }

    public static bool HasGame(EGameMode gameMode) => GameDataController.HasSaves(gameMode, validate: true);

    public static void ClearSaves(EGameMode gameMode) => GameDataController.ClearData(gameMode);

    [Inject]
    public void Initialize(GameDataController gameDataController) => gameDataController.Data.onAddScore += OnAddScore;

    [Inject]
    public void Initialize(LifecycleRelay lifecycleRelay) =>
        lifecycleRelay.onApplicationPause += OnApplicationPauseHandler;

    /// <summary>Continues the saved game of a mode if there is one that can go on, and else starts a new one.</summary>
    /// <param name="force">Also replaces a running game.</param>
    public void StartGame(
        EGameMode gameMode, EFieldMode fieldMode, FieldSize size, int firstRows = 0, bool ignoreSaves = false,
        bool force = false)
    {
        if (IsGame && !force)
            return;

        EndMove();
        FieldController = _uiFieldController.CreateField(gameMode, fieldMode, size, firstRows);
        CurrentCell.UpdateContent(Field.CurrentCellData);
        InitGame();

        if (ignoreSaves || !ContinueGame(gameMode) || Data.Loose)
        {
            Data.ClearData();
            ClearSaves(gameMode);
            AppEventsController.LogAction(EAppEvent.GAME_START);
            HandleNewGame(gameMode, fieldMode);
            return;
        }

        _continuedGame = true;
        _uiFieldController.SetLoadedState();
        AnalyticsController.TrackGameContinue(gameMode, fieldMode);
        AnalyticsController.TrackLevelStart(newGame: false);
        AppEventsController.LogAction(EAppEvent.GAME_CONTINUE);
        ResumeGameEnd();
    }

    /// <summary>Starts a new game on the same field.</summary>
    /// <param name="force">Also when no game runs.</param>
    public void RestartGame(bool force = false, bool fromSettings = false)
    {
        if ((!IsGame && !force) || FieldController?.FieldConfig is not { } config)
            return;

        BaseActivatedFieldBooster.CancelBoostersActivation();
        var (previousBest, isBest) = UpdateBestScore();
        if (fromSettings)
            AnalyticsController.TrackLevelFinish(_continuedGame, previousBest, isBest, Data, EGameFinishStatus.restart);

        ClearSaves(config.GameMode);
        StopGame(save: false, close: false, force: true);
        InitGame();
        AppEventsController.LogAction(EAppEvent.GAME_START);
        HandleNewGame(config.GameMode, config.FieldMode);
    }

    /// <param name="close">Returns to the menu.</param>
    /// <param name="force">Also when no game runs.</param>
    public void StopGame(bool save, bool close, bool force = false)
    {
        if (!IsGame && !force)
            return;

        PauseGame(true);
        if (Data.Loose)
            GameDataController.ClearData(FieldController);

        if (save)
            SaveSaves();

        EndMove();
        IsGame = false;
        if (close)
            Close();
    }

    public bool LoadSaves() => GameDataController.LoadData(FieldController, GameDataController.Instance);

    public void Dispose()
    {
        Log.Message($"UIGameController -> Dispose -> IsGame = '{IsGame}'");
        SaveSaves();
        FieldController?.AbortMove();
        _devPage.Unregister();
        if (LifecycleRelay.HasInstance)
            LifecycleRelay.Required.onApplicationPause -= OnApplicationPauseHandler;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetState(active: false, visible: false);
        SoundManager.Instance?.PlayMusic(ESoundGroup.MUSIC_GAME, ESound.game_music);
    }

    protected override void OnEnabled()
    {
        AppEventsController.onHappenedGlobalAction += OnAppEventHandler;
        BaseActivatedFieldBooster.OnBoosterDeactivated += OnBoosterDeactivated;
        _devPage.Register();
    }

    protected override void OnDisabled()
    {
        AppEventsController.onHappenedGlobalAction -= OnAppEventHandler;
        BaseActivatedFieldBooster.OnBoosterDeactivated -= OnBoosterDeactivated;
        _devPage.Unregister();
    }

    private void SetState(bool? active = null, bool? visible = null)
    {
        _canvas.Active = active ?? _canvas.Active;
        _canvas.Visible = visible ?? _canvas.Visible;
    }

    private void Close() => UIMenuController.Activate(withFade: true, () => SetState(active: false, visible: false));

    private bool ContinueGame(EGameMode gameMode) => HasGame(gameMode) && LoadSaves();

    private void InitGame()
    {
        CheckTime(save: false);
        _uiFieldController.InitializeItems();
        FollowField();
        AdsController.CheckShowAdsBanner();
        IsGame = true;
        PauseGame(false);
    }

    private bool IsStoring => IsGame && !GameTutorController.IsActive && !ApplicationController.Instance.IsClearing;

    private void SaveSaves()
    {
        if (IsStoring)
            GameDataController.SaveData(FieldController, GameDataController.Instance);
    }

    private void PauseGame(bool pause)
    {
        if (!IsGame || pause == IsPause)
            return;

        IsPause = pause;
        CheckTime(save: pause);
        PlayFabController.Instance.UploadLeaderboardTempScore();
    }

    private void OnApplicationPauseHandler(bool pauseStatus)
    {
        Log.Message($"UIGameController -> OnApplicationPauseHandler -> pauseStatus = '{pauseStatus}'");

        // A move is settled at a pause whether or not the game is stored, as in the tutorial: a minimised window
        // plays no frames, and the move would keep every save back until it did.
        if (pauseStatus && IsStoring)
            SaveSaves();
        else if (pauseStatus)
            FieldController?.SettleMove();

        PauseGame(pauseStatus);
    }
}
