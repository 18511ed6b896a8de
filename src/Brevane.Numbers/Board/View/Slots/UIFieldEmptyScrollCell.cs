namespace Brevane.Numbers.Screens.Game;

/// <summary>One slot of the board: a place that blocks fly to.</summary>
public sealed class UIFieldEmptyScrollCell : SceneObject
{
    public FieldScrollCellData? Data { get; set; }
}
