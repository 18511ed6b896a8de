/*
 * Builds the popup's header, its two tabs and the pages they switch, which lie in one shared area
 * below the strip. The fields keep just the parts that change after building; each page is reached
 * through its tab.
 */
using Brevane.Screens.Levels;
using Brevane.UI;

namespace Brevane.Screens.Achievements;

public sealed partial class UIAchievementsScreen
{
    private readonly DialogHeader _header;
    private readonly TabStrip _tabStrip;
    private readonly TabPanelButton _achievementsTab;
    private readonly TabPanelButton _levelTab;

    public UIAchievementsScreen()
    {
        // The details screen is added to this screen and not to the dialog, and the page gets it
        // to open on a press.
        var achievementsPage = new UIAchievementsPage(Add(new UIAchievementInfoScreen()));
        // Both pages fill the same area, so the second starts inactive.
        var levelsPage = new UILevelsPage { Active = false };
        Panel.Add(new Dialog
        {
            Children =
            [
                _header = new DialogHeader("ACHIEVEMENTS_Title", Closing(new CloseButton())),
                _tabStrip = new TabStrip
                {
                    Children =
                    [
                        _achievementsTab = new("ACHIEVEMENTS_Title", achievementsPage) { Name = "AchievementsTab" },
                        _levelTab = new("LEVELS_Title", levelsPage) { Name = "LevelsTab" },
                    ],
                },
                new SceneObject
                {
                    Place = Place.Wide(1340, margin: Dialog.Margin),
                    Children = [achievementsPage, levelsPage],
                },
            ],
        });
    }
}
