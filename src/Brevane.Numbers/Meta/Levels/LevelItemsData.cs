namespace Brevane.Screens.Levels;

/// <summary>The levels of one location.</summary>
/// <param name="LevelsId">The location's number, counted from 0.</param>
/// <param name="LevelItems">Its slots, of which the last may be empty.</param>
public sealed record LevelItemsData(int LevelsId, LevelItemData?[] LevelItems)
{
    public LevelItemData? GetLevelItem(int index) => LevelItems.ElementAtOrDefault(index);

    /// <summary>The level's slot, or -1.</summary>
    public int IndexOf(int levelNumber) => Array.FindIndex(LevelItems, item => item?.LevelNumber == levelNumber);

    public bool ContainsLevel(int levelNumber) => IndexOf(levelNumber) >= 0;

    public bool ContainsLevel(LevelItemData item) => ContainsLevel(item.LevelNumber);
}
