/*
 * Shows a reward text as a coin amount and a row of item pictures with one count. All parts are
 * made once in the constructor, and SetRewards then only switches them on or off and changes the
 * numbers, so that a reused cell can go from one reward to the next.
 */
using Brevane.PlayFab;
using Brevane.Words.Inventory;

namespace Brevane.Screens.Leaderboard;

/// <summary>The line under a name that shows what the place would earn: coins, then any other items.</summary>
public sealed class UILeaderboardRewardsItems : RowLayout
{
    private const float Height = 44;

    private static readonly EInventoryItem[] PicturedItems =
    [
        EInventoryItem.BOOSTER_HAMMER,
        EInventoryItem.BOOSTER_SWAP,
        EInventoryItem.BOOSTER_X2,
        EInventoryItem.BOOSTER_REVERT,
        EInventoryItem.LUCKY_WHEEL_SPIN,
    ];

    /// <summary>
    /// One picture for each item above, also used as the list of what SetRewards has to switch.
    /// </summary>
    private readonly Dictionary<EInventoryItem, Picture> _items =
        PicturedItems.ToDictionary(item => item, item => new Picture(item.GetArt()) { Place = Place.Tall(Height) });

    private readonly Amount _coinsPanel;
    private readonly RowLayout _itemsPanel;
    private readonly Label _boosterCount;

    public UILeaderboardRewardsItems()
    {
        Place = Place.Left(0, Height, x: 0) with { Pivot = new(0, 0.5f) };
        Spacing = 22;
        Add(
            _coinsPanel = new Amount(TextStyle.Tag with { Color = Theme.Gold }, maxTextWidth: 140),
            _itemsPanel = new RowLayout
            {
                Spacing = 6,
                Children =
                [
                    .. _items.Values,
                    _boosterCount = new Label(TextStyle.Tag) { Place = Place.Tall(0), Fit = TextFit.GrowWidth },
                ],
            });
    }

    /// <param name="reward">A text of the reward table, or null for no reward.</param>
    public void SetRewards(string? reward)
    {
        Active = reward is not null;
        if (reward is null)
            return;

        var counts = LeaderboardReward.Decode(reward);
        // Items missing from the reward count as 0, which hides pictures left on from an earlier
        // row.
        foreach (var (item, icon) in _items)
            icon.Active = counts.GetValueOrDefault(item) > 0;

        // One label serves all the pictures, with the count of the last entry that isn't coins.
        // Two hammers and two swaps give two pictures and "x2". With no such entry the default's
        // Value is 0, which hides the panel.
        var boosters = counts.LastOrDefault(entry => entry is { Key: not EInventoryItem.COINS, Value: > 0 }).Value;
        _itemsPanel.Active = boosters > 0;
        _boosterCount.Text = $"x{boosters}";

        var coins = counts.GetValueOrDefault(EInventoryItem.COINS);
        _coinsPanel.Active = coins > 0;
        _coinsPanel.Label.SetNumber(coins);
    }
}
