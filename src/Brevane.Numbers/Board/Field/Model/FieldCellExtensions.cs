namespace Brevane.Numbers.Screens.Game;

/// <summary>Tests for a cell that holds a real number, which is more than having its flag set.</summary>
public static class FieldCellExtensions
{
    public static bool IsActive(this BaseFieldCellData cell) => cell is { Active: true, NumberPow: > 0 };

    public static bool IsNumber(this BaseFieldCellData cell) => cell.IsActive();
}
