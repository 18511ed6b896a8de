namespace Brevane.Numbers.Screens.Game;

/// <summary>The board's measures in canvas units. Heights count down from the top of the screen.</summary>
public static class BoardLayout
{
    public const int Columns = 5;
    public const int Rows = 7;

    public const float BlockSide = 168;
    public const float ColumnPitch = 188;
    public const float RowPitch = LaneHeight / Rows;

    public const float LaneWidth = 176;
    public const float LaneHeight = 1284;
    public const float LaneRadius = 34;

    public const float BackTop = 300;
    public const float BackWidth = 982;

    /// <summary>The middle of the top row.</summary>
    public const float FirstRowDown = 410;

    /// <summary>The middle of the next block, and of the row from which dropped blocks set off.</summary>
    public const float LaunchDown = 1700;

    /// <summary>The rectangle of the five lanes.</summary>
    public static Place Lanes =>
        Place.Top(Columns * ColumnPitch, LaneHeight, down: FirstRowDown + (LaneHeight - RowPitch) / 2);

    /// <summary>How far the middle of a column is from the middle of the screen.</summary>
    public static float ColumnX(int column) => (column - Columns / 2) * ColumnPitch;

    public static float RowDown(int row) => FirstRowDown + row * RowPitch;
}
