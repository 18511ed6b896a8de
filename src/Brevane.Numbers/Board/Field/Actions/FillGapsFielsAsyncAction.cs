/*
 * PlanMoves lists a column's moves from row 0 down, and InvokeAsync carries them out as swaps,
 * then calls back after the time of one move. ChangedCells ends up with the topmost target of each
 * column that moved, and stays empty if none did.
 */
namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Moves blocks up into the gaps above them. One pass lifts only one block more than the gap is high, so a long
/// column follows in waves over several passes.
/// </summary>
public sealed class FillGapsFielsAsyncAction : IFieldAsyncAction
{
    public void InvokeAsync(
        FieldController fieldController, EFieldAction action, IReadOnlyList<BaseFieldCellData> cells, Action callback)
    {
        if (action != EFieldAction.FILL_GAPS)
            return;

        var board = fieldController.FieldCells;
        fieldController.ChangedCells.Clear();
        for (var column = 0; column < board.Size.Columns; column++)
        {
            var moves = PlanMoves(board, column);
            if (moves.Count > 0)
            {
                Log.Message($"FillGaps {string.Join(',', moves)}");
                fieldController.ChangedCells.Add(board[moves[0].Target, column]);
            }

            foreach (var (target, source) in moves)
            {
                if (board[source, column] is { Active: false, NumberPow: 0 })
                    Log.Error($"FillGapsFielsAsyncAction -> {source},{column} - wrong cell");

                // The order matters: a later target may be a cell that an earlier swap has just
                // vacated.
                board[source, column].SwapTo(board[target, column]);
            }

            board.PrintCells();
        }

        fieldController.Steps.Delay(callback, UIFieldScrollCell.MoveToCellTime);
    }

    /// <summary>
    /// With row 1 empty and blocks in rows 2 to 4, the moves are 2 to 1 and 3 to 2. The block in
    /// row 4 waits for the next pass.
    /// </summary>
    private static List<(int Target, int Source)> PlanMoves(FieldScrollCells board, int column)
    {
        var moves = new List<(int Target, int Source)>();
        var emptyCells = 0;
        int? nextTarget = null;
        for (var row = 0; row < board.Size.Rows; row++)
        {
            if (!board[row, column].Active)
            {
                emptyCells++;
                nextTarget ??= row;
            }
            else if (nextTarget is { } target)
            {
                moves.Add((target, row));
                // A spent gap count still allows the move just added, but ends the run after it.
                nextTarget = emptyCells > 0 ? target + 1 : null;
                emptyCells = Math.Max(emptyCells - 1, 0);
            }
        }

        return moves;
    }
}
