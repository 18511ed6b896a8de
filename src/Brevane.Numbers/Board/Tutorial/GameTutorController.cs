using Brevane.AppEvents;
using Brevane.Dev;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Screens.Tutorial;

/// <summary>Makes a player's first classic game a guided one, and remembers that it has been played.</summary>
public sealed partial class GameTutorController : BoundCreateSingleton<GameTutorController>, IDisposable
{
    private static readonly GameTutorStep[] ClassicSteps = [.. Enumerable.Repeat(new GameTutorStep(), 12)];

    private readonly DevPage _devPage;
    private IReadOnlyList<GameTutorStep> _currentSteps = [];
    private FieldController? _fieldController;

    public GameTutorController() =>
        _devPage = new(EDevGroup.GAME, "Tutorial Controller", DrawDevGUIContent, startsUnfolded: false);

    /// <summary>Raised with a step's number, and the step unless the number is past the last.</summary>
    public event Action<int, GameTutorStep?>? onEnableStep;

    public event Action? onComplete;

    /// <summary>While the tutorial runs, nothing is saved, scored on the leaderboard, offered or achieved.</summary>
    public static bool IsActive { get; private set; }

    public static EGameMode ActiveGameMode { get; private set; }

    public static int StartedCount
    {
        get => PrefsManager.GetInt(EPrefsKey.player_tutor_start);
        private set => PrefsManager.SetInt(EPrefsKey.player_tutor_start, value);
    }

    public int CurrentStepId { get; private set; }

    public GameTutorStep? CurrentStep => _currentSteps.ElementAtOrDefault(CurrentStepId);

    public static bool IsComplete(EGameMode gameMode) =>
        PrefsManager.GetBool(EPrefsKey.player_tutor_complete, postfix: gameMode.ToString());

    public static void SetComplete(EGameMode gameMode, bool complete) =>
        PrefsManager.SetBool(EPrefsKey.player_tutor_complete, complete, gameMode.ToString());

    public static IReadOnlyList<GameTutorStep>? GetSteps(EGameMode gameMode, EFieldMode fieldMode) =>
        gameMode == EGameMode.CLASSIC ? ClassicSteps : null;

    [Inject]
    public void Initialize(UIFieldController uiFieldController) => uiFieldController.onFieldInitialize += Initialize;

    /// <summary>Decides whether the next game of a mode is its tutorial.</summary>
    public void CheckActive(EGameMode gameMode)
    {
        if (IsComplete(gameMode))
        {
            // The lesson may be learnt while its overlay is still up.
            if (IsActive)
                Dismiss();

            ActiveGameMode = EGameMode.NONE;
            return;
        }

        CurrentStepId = 0;
        IsActive = true;
        ActiveGameMode = gameMode;
        StartedCount++;
        _devPage.Register();
    }

    public void SetStep(int stepId)
    {
        CurrentStepId = stepId;
        onEnableStep?.Invoke(stepId, CurrentStep);
        if (stepId >= _currentSteps.Count)
            Finish();
        else if (CurrentStep?.Cells is { } cells)
            _fieldController?.SetHighlighted(cells);
    }

    /// <summary>Ends the tutorial. Its game goes on as an ordinary one.</summary>
    public void Finish()
    {
        AppEventsController.LogAction(EAppEvent.TUTORIAL_COMPLETED);
        SetComplete(ActiveGameMode, true);
        Dismiss();
    }

    public void Dispose() => _devPage.Unregister();

    // Not before: the game screen saves as it is disposed, and must still see that its game is a lesson.
    public override void LateDispose()
    {
        IsActive = false;
        base.LateDispose();
    }

    private void Initialize(FieldController field)
    {
        if (!IsActive)
            return;

        _fieldController?.onNewCellAdded -= FieldControllerOnNewCellAdded;
        _fieldController = field;
        field.onNewCellAdded += FieldControllerOnNewCellAdded;
        _currentSteps = GetSteps(field.FieldConfig.GameMode, field.FieldConfig.FieldMode) ?? [];
        BeginScript(field);
        SetStep(0);
    }

    private void Dismiss()
    {
        onComplete?.Invoke();
        IsActive = false;
        _fieldController?.onNewCellAdded -= FieldControllerOnNewCellAdded;
        _devPage.Unregister();
    }

    private void DrawDevGUIContent()
    {
        using var enabled = Gui.EnabledIf(IsActive);
        using var row = Gui.Row();
        if (Gui.Button("Next Step"))
            SetStep(CurrentStepId + 1);

        if (Gui.Button("Skip"))
            Finish();
    }
}
