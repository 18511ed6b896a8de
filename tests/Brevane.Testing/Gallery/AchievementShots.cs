/*
 * Stages the achievements screen, its details and the levels map as named shots, each with an
 * action that brings a headless game to the moment to draw. Veteran adds stored progress, while
 * Open and OpenDetails lead to a page or to one achievement and then let half a second pass.
 */
using Brevane.Screens.Achievements;
using Brevane.Screens.Levels;
using Brevane.Screens.LevelsMap;
using static Brevane.Screens.Achievements.UIAchievementsScreen;

namespace Brevane.Testing;

/// <summary>The achievements, their details and the levels map.</summary>
public sealed class AchievementShots : IShots
{
    /// <summary>
    /// Progress by position: the first belongs to achievement 1 and the twelfth to achievement 12.
    /// </summary>
    private static readonly int[] Percents = [100, 50, 100, 8, 3, 72, 100, 24, 41, 0, 60, 15];

    public IEnumerable<Shot> Shots =>
    [
        new("UIAchievementsScreen", game => game.Open<UIAchievementsScreen>()),
        Veteran("UIAchievementsScreen-tabs", game => Open(game, EPage.ACHIEVEMENTS)),
        Veteran("UIAchievementsScreen-end", game =>
        {
            Open(game, EPage.ACHIEVEMENTS);
            game.Scroll(Viewport.WorldSize / 2, -20);
        }),
        Veteran("UIAchievementInfoScreen", game => OpenDetails(game, EAchievementId.player_coins_1k)),
        Veteran("UIAchievementInfoScreen-completed", game => OpenDetails(game, EAchievementId.app_time_1h)),
        Shot.InGame("UIGameAchievementsPanel", game =>
        {
            // Completes two achievements in a row, without opening the achievements screen, so
            // that the panel appears over the game.
            AchievementsController.Instance.OnComplete(EAchievementId.app_time_1h);
            AchievementsController.Instance.OnComplete(EAchievementId.game_classic_win_1);
        }),
        Shot.InGame("UILevelsPage", game => Open(game, EPage.LEVELS)),
        Shot.InGame("UILevelsPage-far", game =>
        {
            Open(game, EPage.LEVELS);
            game.Find<UILevelsMapScroller>().JumpTo(970);
            game.Advance(0.5);
        }),
        new("UILevelsScrollView", game =>
        {
            // Builds the list by hand in a dialog of its own, outside the levels page, with level
            // 12 as the current one.
            var list = new UILevelsScrollView
            {
                Place = Place.Sized(Dialog.RowWidth, 1300),
                Context = { CurrentLevelItem = 12 },
            };
            var dialog = new Dialog { Children = [new DialogHeader("LEVELS_Title", new CloseButton()), list] };
            Scenes.Add(new Canvas(Layers.Popup) { Children = [new Shape(Theme.Well.WithAlpha(0.8f)), dialog] });
            list.SetItems(UILevelsPage.GenerateItems(count: 1000, partSize: 10));
            game.Step();
        }),
    ];

    /// <summary>A picture of a player who has all twelve achievements, at various stages.</summary>
    private static Shot Veteran(string name, Action<HeadlessGame> stage)
    {
        // Whole-number division makes "completed" 1 only at 100: 72 / 100 gives 0. With a maximum
        // of 100, the percent is also the current value.
        var entries = Percents.Select((percent, index) => $$"""
            { "achievement_id": {{index + 1}}, "max_value": 100, "current_value": {{percent}},
              "completed": {{percent / 100}} }
            """);
        return new(name, stage)
        {
            Setup = new() { Coins = 1240, Stored = { ["_achievements_items"] = $"[{string.Join(',', entries)}]" } },
        };
    }

    private static void Open(HeadlessGame game, EPage page)
    {
        UIAchievementsScreen.Instance.Show(EPage.ALL, page);
        game.Advance(0.5);
    }

    /// <summary>
    /// The achievement's row is tapped by the name of its enum member, so renaming a member changes
    /// what is looked for.
    /// </summary>
    private static void OpenDetails(HeadlessGame game, EAchievementId id)
    {
        game.Open<UIAchievementsScreen>();
        game.Tap(id.ToString());
        game.Advance(0.5);
    }
}
