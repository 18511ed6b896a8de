using Brevane.Numbers.Screens.Game;

namespace Brevane.Workbench;

/// <summary>Plays well enough to reach the big numbers now and then.</summary>
internal static class Tactics
{
    private const int MergeWorth = 20;
    private const int BuryingCost = 8;

    public static int BestColumn(FieldController field) =>
        Enumerable.Range(0, BoardLayout.Columns).MaxBy(column => Worth(field, column));

    // Best is to merge, and next best to hang below a block that is only a little bigger.
    private static int Worth(FieldController field, int column)
    {
        var next = field.NewCellGeneratorController.CurrentNewPow;
        var (_, row, hasRoom) = field.FieldCells.GetLastEmptyCellCoordinatesInColumn(column);
        if (!hasRoom)
            return At(row, column) == next ? int.MaxValue : int.MinValue;

        var above = At(row - 1, column);
        var merges = new[] { above, At(row, column - 1), At(row, column + 1) }.Count(pow => pow == next);
        var step = above - next ?? 2;
        return merges * MergeWorth - row - (step < 0 ? BuryingCost - step : Math.Min(step, 3));

        int? At(int row, int column) =>
            field.FieldCells.GetCell(row, column) is { Active: true } cell ? cell.NumberPow : null;
    }
}
