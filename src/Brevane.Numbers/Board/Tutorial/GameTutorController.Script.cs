using Brevane.AppEvents;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Screens.Tutorial;

// The classic lesson. Two 2s make a 4; a 4 between that and a preset 4 makes a 16; a 16 onto that makes a 32.
public sealed partial class GameTutorController
{
    private const int PresetColumn = 3;

    private static readonly int[] InitialNumbers = [1, 1, 2, 4, 2, 1, 3, 2];

    /// <summary>The column that each of the four messages points at.</summary>
    private static readonly int[] GuidedColumns = [1, 1, 2, 2];

    private int _initialNumbersAdded;

    private static UIGameTutorScreen Screen => UIGameTutorScreen.Instance;

    private static void PointAt(int message, bool immediate)
    {
        var column = UIFieldController.Required.GetColumnRectTr(GuidedColumns[message - 1]);
        Screen.SetHoleToRect(column, immediate);
        Screen.MoveHand(column);
    }

    private void BeginScript(FieldController field)
    {
        _initialNumbersAdded = 0;
        field.NewCellGeneratorController.SetFirstCells([.. InitialNumbers]);
        Screen.Show();
        PointAt(message: 1, immediate: true);
    }

    private void FieldControllerOnNewCellAdded(int newNum)
    {
        var message = ++_initialNumbersAdded;
        if (message > GuidedColumns.Length)
        {
            Finish();
            return;
        }

        // A skip is already opening the spotlight, and finishes when it has.
        if (Screen.IsSkipping)
            return;

        Screen.FadeText(message, fadeOut: true);
        Screen.HideHand();
        if (message < GuidedColumns.Length)
        {
            Screen.DeactivateHole(turnOffOnComplete: false, () => ShowMessage(message + 1));
            return;
        }

        Screen.DeactivateHole(turnOffOnComplete: true);
        Screen.HideSkip();
        SetComplete(ActiveGameMode, true);
        AppEventsController.LogAction(EAppEvent.TUTORIAL_COMPLETED);
    }

    private void ShowMessage(int message)
    {
        if (message == 3)
            PlacePresetBlock();

        PointAt(message, immediate: false);
        Screen.FadeText(message, fadeOut: false);
    }

    // It takes the number of the next block, which at this point of the lesson is a 4.
    private void PlacePresetBlock()
    {
        if (_fieldController?.FieldCells[0, PresetColumn] is { Active: false } cell)
            UIFieldController.Required.CreateNewUICell(PresetColumn, row: 0).SetCellRectPosition(cell);
    }
}
