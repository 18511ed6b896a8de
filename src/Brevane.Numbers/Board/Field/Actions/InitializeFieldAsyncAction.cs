namespace Brevane.Numbers.Screens.Game;

/// <summary>Lets the blocks that a board starts with slide and fade in from below.</summary>
public sealed class InitializeFieldAsyncAction : IFieldAction, IFieldAsyncAction
{
    private const float Duration = 0.5f;

    /// <summary>Without the animation there is nothing to do: the blocks are on the board already.</summary>
    public void Invoke(FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells)
    {
    }

    public void InvokeAsync(
        FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells, Action callback)
    {
        var sequence = new Sequence(Scenes.Active ?? Stage.Root);
        foreach (var cell in cells.Select(cell => fieldController.FieldCells[cell]))
        {
            cell.OnMoveByDirection(sequence, EAnimDirection.BOTTOM_TO_MID, offset: 2, delay: 0, Duration);
            cell.OnChangeAlpha(sequence, startAlpha: 0, endAlpha: 1, delay: 0, Duration);
        }

        sequence.InsertCallback(Duration, fieldController.Steps.Defer(callback));
    }
}
