namespace Brevane.Numbers.Screens.Game;

/// <summary>Puts the board back as a move end's snapshot shows it, and offers the last dropped block again.</summary>
public sealed class MoveEndFieldAction : IFieldAction
{
    public void Invoke(FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells)
    {
        if (action != EFieldAction.REVERT_MOVE)
            return;

        var board = fieldController.FieldCells;
        var view = UIFieldController.Required;
        fieldController.NewCellGeneratorController.RestoreLastNewPow();

        foreach (var saved in cells)
        {
            if (!board[saved].Active)
                view.CreateNewUICell(saved.ColumnIndex, saved.RowIndex).SetCellRectPosition(saved);

            board[saved].SetNumberPow(saved.NumberPow);
        }

        foreach (var added in board.GetActiveCells().Except(cells.Select(saved => board[saved])))
            added.Active = false;
    }
}
