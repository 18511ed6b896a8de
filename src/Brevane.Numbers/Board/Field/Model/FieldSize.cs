namespace Brevane.Numbers.Screens.Game;

/// <summary>The width and height of a board, in cells.</summary>
public readonly record struct FieldSize(int Columns, int Rows)
{
    public static readonly FieldSize Classic = new(Columns: 5, Rows: 7);

    public bool Contains(int row, int column) => row >= 0 && row < Rows && column >= 0 && column < Columns;
}
