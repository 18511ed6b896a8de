namespace Brevane.Screens.Leaderboard;

/// <summary>What the cells of one list share: who the player is, and which of them shows that row.</summary>
public sealed class LeaderboardScrollContext
{
    public event Action<UILeaderboardCellItem?>? onChangeMainCellItem;

    public string? MainPlayFabId { get; set; }

    /// <summary>None while the player's row is out of view.</summary>
    public UILeaderboardCellItem? MainCellItem
    {
        get;
        set
        {
            field = value;
            onChangeMainCellItem?.Invoke(value);
        }
    }
}
