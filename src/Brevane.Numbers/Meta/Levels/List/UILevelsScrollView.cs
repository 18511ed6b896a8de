using Brevane.Screens.LevelsMap;

namespace Brevane.Screens.Levels;

/// <summary>The levels as a plain list with a row for each location, for a page that has no room for the map.</summary>
public sealed class UILevelsScrollView : RecyclingList<LevelItemsData>
{
    /// <summary>The alignments of a row that is jumped or scrolled to.</summary>
    public const float Top = 0, Middle = 0.5f, Bottom = 1;

    public UILevelsScrollView() : base(cellHeight: 100, spacing: 0) =>
        Context = new LevelsMapScrollContext(this, itemsDisabledPanel: Add(new SceneObject { Active = false }));

    public LevelsMapScrollContext Context { get; }

    protected override ListCell<LevelItemsData> CreateCell() => new UILevelCellsItem(Context);
}
