using Brevane.PlayFab;

namespace Brevane.Screens.Leaderboard;

/// <summary>
/// The player's own row, pinned over a list. It rides on its place in the list, and waits at the nearer edge while
/// that is out of view.
/// </summary>
public sealed class UILeaderboardCurrentPlayerPanel : SceneObject
{
    /// <summary>How far the panel reaches past an edge of the list when it waits there.</summary>
    public const float Overhang = Height * (0.5f - LimitFactor);

    /// <summary>How much of the list it hides when it waits at an edge.</summary>
    public const float Cover = Height - Overhang + Gap;

    private const float Height = UILeaderboardScrollView.CellSize;
    private const float LimitFactor = 0.25f;

    /// <summary>The room that sets the waiting panel apart from rows that aren't its neighbours.</summary>
    private const float Gap = 60;

    private readonly UILeaderboardScrollView _list;
    private readonly Shape _backing;
    private readonly UILeaderboardCellItem _cellItem;
    private UILeaderboardCellItem? _mainCellItem;
    private int _mainCellItemPosition;
    private float _limit;

    /// <param name="list">Shares its middle with the panel's parent.</param>
    public UILeaderboardCurrentPlayerPanel(UILeaderboardScrollView list)
    {
        _list = list;
        list.onChangeMainCellItem += OnChangeMainCellItem;
        list.onPositionChanged += OnPositionChanged;
        Active = false;
        Place = Place.Sized(Dialog.RowWidth, Height);
        Add(_backing = new Shape(Theme.Panel), _cellItem = new UILeaderboardCellItem(context: null));
    }

    /// <summary>Forgets where the player's row was, and goes to the lower edge.</summary>
    public void Initialize()
    {
        _mainCellItem = null;
        _mainCellItemPosition = int.MaxValue;
        _limit = _list.Size.Y / 2 - LimitFactor * Height;
        MoveToward(float.NegativeInfinity);
    }

    public void Show(LeaderboardItemData row)
    {
        Active = true;
        _cellItem.SetVisible(true);
        _cellItem.UpdateContent(row);

        // The list may jump past the row without ever giving it a cell.
        _mainCellItemPosition = row.Position;
        OnPositionChanged(_list.ScrollPosition);
    }

    public void Hide()
    {
        _cellItem.SetVisible(false);
        Active = false;
    }

    private void OnChangeMainCellItem(UILeaderboardCellItem? cell)
    {
        _mainCellItem = cell;
        _mainCellItemPosition = cell?.ItemData?.Position ?? _mainCellItemPosition;
        OnPositionChanged(_list.ScrollPosition);
    }

    // The cell's height is added up by hand, since world points say nothing while the popup is scaled to a point.
    private void OnPositionChanged(float position) => MoveToward(
        _mainCellItem is { } cell ? _list.Size.Y / 2 + _list.Content.Position.Y + cell.Position.Y
        : position <= _mainCellItemPosition ? float.NegativeInfinity
        : float.PositiveInfinity);

    private void MoveToward(float height)
    {
        Position = new Vector2(0, Math.Clamp(height, -_limit, _limit));
        var gap = Math.Clamp(height - Position.Y, -Gap, Gap);
        _backing.Place = Place.Fill(left: -2, top: Math.Min(gap, 0), right: -2, bottom: Math.Min(-gap, 0));
    }
}
