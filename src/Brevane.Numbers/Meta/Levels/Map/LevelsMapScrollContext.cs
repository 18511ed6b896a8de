/*
 * Carries the current level, the viewport and two object pools to the cells, and brings level
 * presses back as one event. Each pool's factory hands this same context to what it creates, so
 * all cells share one state.
 */
using Brevane.Screens.Levels;

namespace Brevane.Screens.LevelsMap;

/// <summary>What the map shares with its locations and points.</summary>
public sealed class LevelsMapScrollContext
{
    /// <param name="itemsDisabledPanel">Where free locations and points wait.</param>
    public LevelsMapScrollContext(SceneObject viewPort, SceneObject itemsDisabledPanel)
    {
        ViewPort = viewPort;
        LevelsItemPoolManager = new(() => new UILevelsMapCellItem(this), itemsDisabledPanel);
        LevelPointsPoolManager = new(() => new UILevelCellItem(this), itemsDisabledPanel);
    }

    public event Action<LevelItemData>? onLevelItemClick;

    /// <summary>
    /// Setting this notifies nobody: cells read it when their content is updated, so set it before
    /// refreshing them.
    /// </summary>
    public int CurrentLevelItem { get; set; }

    public SceneObject ViewPort { get; }

    public Vector2 ViewPortSize => ViewPort.Size;

    public PoolManager<UILevelsMapCellItem> LevelsItemPoolManager { get; }

    public PoolManager<UILevelCellItem> LevelPointsPoolManager { get; }

    public void OnLevelItemClick(LevelItemData item) => onLevelItemClick?.Invoke(item);
}
