namespace Brevane.Numbers.Screens.Game;

/// <summary>One row of the board, with its cells from left to right.</summary>
public sealed record FieldScrollRowData(byte RowIndex, FieldScrollCellData[] Cells);
