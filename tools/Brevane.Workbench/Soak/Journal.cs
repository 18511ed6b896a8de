/*
 * Keeps the last 60 notes and a count for each kind of event, from which Latest and Summary build
 * their text on demand. The caller advances Frames, and must do so before Note, which stamps each
 * line with it.
 */
using Brevane.AppEvents;

namespace Brevane.Workbench;

/// <summary>What a soak has been through: the latest steps for a failure's report, and totals for a pass's.</summary>
internal sealed class Journal
{
    private const int LinesKept = 60;

    private readonly Queue<string> _latest = [];
    private readonly Dictionary<EAppEvent, int> _events = [];
    /// <summary>
    /// Holds each name once and in ordinal order, however often a popup is met.
    /// </summary>
    private readonly SortedSet<string> _popups = new(StringComparer.Ordinal);

    public long Frames { get; set; }

    public int Moves => Total(EAppEvent.GAME_MOVE_END);

    public string Latest => string.Join('\n', _latest);

    public string Summary =>
        $"{Moves} moves in {Frames} frames, {Total(EAppEvent.APP_SESSION_START)} sessions, "
        + $"{Total(EAppEvent.GAME_END)} games lost, {Total(EAppEvent.BOOSTER_USE)} boosters, "
        + $"{Total(EAppEvent.ADS_INTERSTITIAL_SHOWN)} interstitials, {Total(EAppEvent.ADS_REWARDED_SHOWN)} videos, "
        + $"{Total(EAppEvent.SHOP_BUY_COINS)} purchases of coins.\nPopups met: {string.Join(", ", _popups)}.";

    public void Note(string what)
    {
        _latest.Enqueue($"  frame {Frames}: {what}");
        // The 61st note pushes out the first.
        if (_latest.Count > LinesKept)
            _latest.Dequeue();
    }

    public void Count(EAppEvent action) => _events[action] = Total(action) + 1;

    public void Meet(IEnumerable<SceneObject> popups) => _popups.UnionWith(popups.Select(popup => popup.Name));

    /// <summary>
    /// An event not yet counted gives 0, from which Count starts.
    /// </summary>
    private int Total(EAppEvent action) => _events.GetValueOrDefault(action);
}
