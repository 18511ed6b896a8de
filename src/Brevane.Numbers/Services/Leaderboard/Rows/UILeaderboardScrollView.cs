using Brevane.PlayFab;

namespace Brevane.Screens.Leaderboard;

/// <summary>A board's rows, which tells where the player's own row is as it scrolls.</summary>
public sealed class UILeaderboardScrollView : RecyclingList<LeaderboardItemData>
{
    public const float CellSize = 140;
    public const float Spacing = 16;

    private readonly LeaderboardScrollContext _context = new();

    public UILeaderboardScrollView() : base(CellSize, Spacing) =>
        _context.onChangeMainCellItem += cell => onChangeMainCellItem?.Invoke(cell);

    public event Action<UILeaderboardCellItem?>? onChangeMainCellItem;

    /// <summary>Raised on every scroll, with the index of the row at the top edge.</summary>
    public event Action<float>? onPositionChanged;

    /// <summary>Where in the view a row is brought to.</summary>
    public enum Alignment
    {
        Upper = 0,
        Middle = 1,
        Lower = 2,
    }

    public void UpdateData(IReadOnlyList<LeaderboardItemData> rows) => SetItems(rows);

    public void SetMainItemId(string? playFabId)
    {
        _context.MainPlayFabId = playFabId;
        _context.MainCellItem = null;
        Refresh();
    }

    public Tween ScrollTo(int index, float duration, Alignment alignment = Alignment.Middle)
    {
        Refresh();
        return ScrollTo(index, duration, GetAlignment(alignment));
    }

    public void JumpTo(int index, Alignment alignment)
    {
        Refresh();
        JumpTo(index, GetAlignment(alignment));
    }

    protected override ListCell<LeaderboardItemData> CreateCell() => new UILeaderboardCellItem(_context);

    protected override void OnScrolled()
    {
        base.OnScrolled();
        onPositionChanged?.Invoke(ScrollPosition);
    }

    private static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Lower => 1,
        _ => 0.5f,
    };
}
