/*
 * Fills the map with generated levels each time the tab is activated, and answers clicks on them.
 * Activation deals the levels into locations, hands these to the scroller, sets the current level
 * and jumps to it. A click comes back through the scroller's context and either shows a message or
 * goes on to hide the achievements screen, starting a new classic game first if the level is high
 * enough.
 */
using Brevane.Localization;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Menu;
using Brevane.Screens.Achievements;
using Brevane.Screens.LevelsMap;
using Brevane.Screens.Message;
using Brevane.Tools.Vibration;
using Brevane.UI;

namespace Brevane.Screens.Levels;

/// <summary>The levels tab: a map on which the current level never moves, and choosing it starts a new game.</summary>
public sealed class UILevelsPage : TabPanelPage
{
    private const int CurrentLevel = 1;
    private const int LevelsCount = 1000;
    private const int PartSize = 10;
    private const int PartGrowth = 5;
    private const int MaxPartSize = 50;

    private readonly UILevelsMapScroller _scrollView;

    public UILevelsPage() => _scrollView = Add(new UILevelsMapScroller());

    /// <summary>Deals the levels out to locations that grow from <paramref name="partSize"/> slots.</summary>
    public static List<LevelItemsData> GenerateItems(int count, int partSize)
    {
        // For 1000 levels from 10 slots, the sizes run 10, 15, 20 up to 50, stay at 50, and end
        // with 30 in the 24th location.
        List<LevelItemsData> locations = [];
        for (var level = 0; level < count;)
        {
            var slots = new LevelItemData?[partSize];
            for (var i = 0; i < slots.Length && level < count; i++)
                slots[i] = new LevelItemData(level++);

            locations.Add(new LevelItemsData(locations.Count, slots));
            // Capped by the levels left, so only the first location can have empty slots: 4 levels
            // dealt into 10 slots leave six null.
            partSize = Math.Min(count - level, Math.Min(partSize + PartGrowth, MaxPartSize));
        }

        return locations;
    }

    /// <summary>
    /// Whole division, so level 25 in parts of 10 gives 2; a part of 0 throws.
    /// </summary>
    public static int GetLevelPart(int level, int part) => level / part;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (!value)
            return;

        var locations = GenerateItems(LevelsCount, PartSize);
        // The order matters: the level's position is looked up in the new locations, and the jump
        // builds the cells, whose points read the current level as they are filled.
        _scrollView.UpdateData([.. locations.Select((levels, index) => new LevelsMapItemData(index, levels))]);
        _scrollView.SetCurrentLevelId(CurrentLevel);
        _scrollView.JumpTo(CurrentLevel);
    }

    /// <summary>
    /// Subscribing in SetActive instead would add the handler again on each activation.
    /// </summary>
    protected override void OnFirstFrame() => _scrollView.Context.onLevelItemClick += OnLevelCellSelect;

    private static void StartNewGame()
    {
        GameDataController.ClearData(EGameMode.CLASSIC);
        if (UIGameController.Instance is { IsGame: true } game)
            game.StopGame(save: false, close: false, force: true);

        UIMenuController.Required.StartClassicGame();
    }

    private void OnLevelCellSelect(LevelItemData item)
    {
        VibrationManager.Play(EVibrationMode.Light);
        if (item.LevelNumber > _scrollView.Context.CurrentLevelItem)
        {
            UIMessageScreen.Instance.Show(
                ELocalizationItem.MESSAGE_Level_Unavailable_Title, ELocalizationItem.MESSAGE_Level_Unavailable_Message);
            return;
        }

        if (item.LevelNumber >= CurrentLevel)
            StartNewGame();

        UIAchievementsScreen.Instance.Hide(force: true);
    }
}
