using Brevane.Screens.Levels;

namespace Brevane.Screens.LevelsMap;

/// <summary>One location on the map: its landscape and name, and its levels along a winding road.</summary>
public sealed partial class UILevelsMapCellItem : Component
{
    private readonly List<UILevelCellItem> _createdLevelPointItems = [];

    public LevelsMapScrollContext Context { get; }

    public void UpdateContent(LevelsMapItemData location)
    {
        Place = Place.Hanging(location.ItemSize, down: -location.StartPosition);
        var scenery = Scenery.Of(location.ItemIndex);
        ShowScenery(scenery);
        _locationObject.Active = !location.ContainsLevel(Context.CurrentLevelItem);
        _locationNameText.SetParameter("VALUE", location.ItemIndex + 1);
        _placeNameText.Term = Scenery.GetNameTerm(location.ItemIndex);
        _road.Points = location.LevelItems.LevelItems.Count(level => level is not null);

        BreakData();
        for (var i = 0; i < location.PointsCount; i++)
        {
            var point = Context.LevelPointsPoolManager.GetObject(_pointsGrid);
            point.UpdateContent(location.GetLevelItem(i), scenery.LockedPoint);
            _createdLevelPointItems.Add(point);
        }

        Context.LevelPointsPoolManager.DisableCreatedObjects();
    }

    /// <summary>A location that is switched off gives its points back hidden.</summary>
    public void SetActive(bool value)
    {
        if (!value)
            BreakData(disable: true, resetParent: true);

        Active = value;
    }

    /// <summary>Gives the points back to their pool. By default they stay put until they are taken again.</summary>
    public void BreakData(bool disable = false, bool resetParent = false)
    {
        foreach (var point in _createdLevelPointItems)
            Context.LevelPointsPoolManager.EnqueueCreatedObject(point, disable, resetParent);

        _createdLevelPointItems.Clear();
    }

    private void ShowScenery(Scenery scenery)
    {
        _sky.Color = scenery.Sky;
        _ground.Color = scenery.Ground;
        _landscape.Drawing = scenery.Landscape;
        _road.Color = scenery.Road;
    }
}
