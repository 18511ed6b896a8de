using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Data;

/// <summary>One block of a saved game.</summary>
public sealed class GameSaveCellModel : BaseFieldCellData
{
    public GameSaveCellModel()
    {
    }

    public GameSaveCellModel(BaseFieldCellData cell) : base(cell)
    {
    }
}
