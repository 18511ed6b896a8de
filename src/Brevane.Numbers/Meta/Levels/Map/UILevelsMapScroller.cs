using static Brevane.Screens.LevelsMap.LevelsMapMetrics;

namespace Brevane.Screens.LevelsMap;

/// <summary>The scrolling map of levels. Only the locations in or near the viewport are built, from pools.</summary>
public sealed partial class UILevelsMapScroller : Component
{
    private const float VisibleSpace = 200;

    /// <summary>The cells of the built locations.</summary>
    private readonly OrderedDictionary<LevelsMapItemData, UILevelsMapCellItem> _activeItems = [];

    /// <summary>The cells that were set aside, oldest first.</summary>
    private readonly OrderedDictionary<LevelsMapItemData, UILevelsMapCellItem> _inactiveItems = [];

    private LevelsMapItemData[] _items = [];

    public LevelsMapScrollContext Context { get; }

    /// <summary>How far the map is scrolled from its top.</summary>
    private float Offset => _scrollView.Content.Position.Y;

    private float ViewHeight => Context.ViewPortSize.Y;

    public void UpdateData(IEnumerable<LevelsMapItemData> locations)
    {
        StopFade();
        foreach (var cell in _activeItems.Values)
            cell.SetActive(false);

        _activeItems.Clear();
        _inactiveItems.Clear();
        Context.LevelsItemPoolManager.ClearUsedObjects();

        _items = [.. locations];
        UpdateItemData();
        _currentLevelItemPosition = null;
        HideCurrentItemButton(animated: false, force: true);
    }

    /// <summary>How far the bottom of a level's row is from the top of the map; none for a level not on it.</summary>
    /// <param name="checkHidden">Whether to look beyond the locations that are built.</param>
    public Vector2? GetPositionByLevel(int level, bool checkHidden = true)
    {
        IEnumerable<LevelsMapItemData> locations = checkHidden ? _items : _activeItems.Keys;
        return locations.FirstOrDefault(item => item.ContainsLevel(level)) is { } location
            ? new Vector2(0, GetHeight(location.LevelItems.IndexOf(level) + 1) - location.StartPosition)
            : null;
    }

    private void UpdateItemData()
    {
        var start = -ScrollPadding;
        foreach (var location in _items)
        {
            location.StartPosition = start;
            start -= location.ItemSize + LocationsSpace;
        }

        _scrollView.Content.Size = _scrollView.Content.Size with { Y = -start - LocationsSpace + ScrollPadding };
    }

    private void OnScrollValueChanged()
    {
        CheckDisabledItems();
        CheckEnabledItems();
        CheckVisibleCurrentLevelItem();
    }

    private bool IsNearViewport(LevelsMapItemData location) =>
        location.StartPosition > -Offset - ViewHeight - VisibleSpace && location.EndPosition < VisibleSpace - Offset;

    private void CheckDisabledItems()
    {
        foreach (var location in _items)
        {
            if (IsNearViewport(location) || !_activeItems.Remove(location, out var cell))
                continue;

            cell.Visible = false;
            cell.BreakData();
            _inactiveItems.Add(location, cell);
        }
    }

    private void CheckEnabledItems()
    {
        foreach (var location in _items)
        {
            if (!_activeItems.ContainsKey(location) && IsNearViewport(location))
                CreateItem(location);
        }
    }

    private void CreateItem(LevelsMapItemData location)
    {
        // The cell set aside last is spared, for a player who turns back.
        if (!_inactiveItems.Remove(location, out var cell) && _inactiveItems.Count >= 2)
            _inactiveItems.Remove(_inactiveItems.GetAt(0).Key, out cell);

        cell ??= Context.LevelsItemPoolManager.GetObject(_scrollView.Content);
        _activeItems.Add(location, cell);
        cell.SetActive(true);
        cell.Visible = true;
        cell.UpdateContent(location);
    }
}
