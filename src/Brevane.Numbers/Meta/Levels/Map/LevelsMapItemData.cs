using Brevane.Screens.Levels;

namespace Brevane.Screens.LevelsMap;

/// <summary>One location and where it lies on the map. Positions fall from 0 at the map's top.</summary>
public sealed class LevelsMapItemData(int itemIndex, LevelItemsData levelItems)
{
    public int ItemIndex { get; } = itemIndex;

    public LevelItemsData LevelItems { get; } = levelItems;

    public int PointsCount => LevelItems.LevelItems.Length;

    public float ItemSize => LevelsMapMetrics.GetHeight(PointsCount);

    public float StartPosition { get; set; }

    public float EndPosition => StartPosition - ItemSize;

    public LevelItemData? GetLevelItem(int index) => LevelItems.GetLevelItem(index);

    public bool ContainsLevel(int levelNumber) => LevelItems.ContainsLevel(levelNumber);
}
