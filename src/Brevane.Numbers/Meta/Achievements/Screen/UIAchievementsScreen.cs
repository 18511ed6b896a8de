/*
 * Opens the popup on a chosen set of pages and switches between them. Show decides which tabs
 * exist for this opening, and Select then turns one page on and titles the header. A press on a
 * tab goes through OnTabPageClick to the same Select.
 */
using Brevane.Tools.Vibration;
using Brevane.UI;

namespace Brevane.Screens.Achievements;

/// <summary>The popup with the achievements and the levels map, each on a tab that its caller may leave out.</summary>
public sealed partial class UIAchievementsScreen : IResourcesPopupScreen<UIAchievementsScreen>
{
    /// <summary>A set of the popup's pages.</summary>
    [Flags]
    public enum EPage
    {
        NONE = 0,
        ACHIEVEMENTS = 1,
        LEVELS = 2,
        /// <summary>
        /// All bits are set, so HasFlag holds for each page.
        /// </summary>
        ALL = -1,
    }

    protected override ScreenEvents BusEvents => ScreenEvents.Screen with { Id = EScreenId.ACHIEVMENTS };

    /// <summary>Shows the achievements alone.</summary>
    public override void Show(bool animated = true, bool force = false) =>
        Show(EPage.ACHIEVEMENTS, EPage.ACHIEVEMENTS, animated, force);

    public void Show(EPage pages, EPage firstPage, bool animated = true, bool force = false)
    {
        base.Show(animated, force);
        _achievementsTab.SetActive(pages.HasFlag(EPage.ACHIEVEMENTS));
        _levelTab.SetActive(pages.HasFlag(EPage.LEVELS));
        // With a single page there is nothing to choose, so the strip is hidden. Select reads this
        // state for the title and must therefore come after it.
        _tabStrip.Active = _achievementsTab.Active && _levelTab.Active;
        Select(firstPage);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var tab in new[] { _achievementsTab, _levelTab })
        {
            tab.Initialize();
            tab.onClick += OnTabPageClick;
        }
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        AchievementsController.Instance.ResetNotificationState();
    }

    private void OnTabPageClick(TabPanelButton tab)
    {
        VibrationManager.Play(EVibrationMode.Light);
        Select(tab == _levelTab ? EPage.LEVELS : EPage.ACHIEVEMENTS);
    }

    /// <summary>
    /// Takes a single page, since it compares for equality: a combination such as ALL would match
    /// neither tab. With both tabs offered the title is the common one, otherwise the page's own.
    /// </summary>
    private void Select(EPage page)
    {
        _achievementsTab.SetVisible(page == EPage.ACHIEVEMENTS);
        _levelTab.SetVisible(page == EPage.LEVELS);
        _header.Title.Term = _tabStrip.Active ? "ACHIEVEMENTS_Progress"
            : page == EPage.LEVELS ? "LEVELS_Title"
            : "ACHIEVEMENTS_Title";
    }
}
