/*
 * Fills a scrolling column with one pooled row for each achievement whenever the page is switched
 * on. A press travels from the row to OnItemClick, which opens the shared details screen with the
 * row's achievement. Switching the page off leaves the rows as they are.
 */
using Brevane.UI;

namespace Brevane.Screens.Achievements;

/// <summary>The list of achievements. A row opens its details.</summary>
public sealed class UIAchievementsPage : TabPanelPage
{
    private readonly UIAchievementInfoScreen _infoScreen;
    private readonly ScrollArea _scrollRect;
    private readonly PoolManager<UIAchievementItem> _itemsPoolManager;

    public UIAchievementsPage(UIAchievementInfoScreen infoScreen)
    {
        _infoScreen = infoScreen;
        _scrollRect = Add(new ScrollArea(new ColumnLayout { Spacing = 16 }));
        _itemsPoolManager = new(() => new UIAchievementItem(), _scrollRect.Content);
    }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (!value)
            return;

        FillItems();
        _scrollRect.JumpTo(0);
    }

    private void FillItems()
    {
        // The rows in use must go back first, or each refill would add a second set below them.
        _itemsPoolManager.ClearUsedObjects(resetParents: false);
        foreach (var achievement in AchievementsController.Instance.GetAchievements())
        {
            var row = _itemsPoolManager.GetObject();
            row.SetModel(achievement);
            // This replaces the listener, so a reused row still opens the details once for each
            // press.
            row.OnButtonClick(OnItemClick);
        }
    }

    private void OnItemClick(UIAchievementItem row)
    {
        if (row.AchievementItem is { } achievement)
            _infoScreen.Show(achievement);
    }
}
