/*
 * Fills a reused cell with a row and lets go of the old one. SetData and BreakData are the two
 * halves of that: one takes a picture and may mark the cell as the player's own, the other undoes
 * both.
 */
using Brevane.PlayFab;

namespace Brevane.Screens.Leaderboard;

/// <summary>One player on a board: place, picture, name, score, and the reward that the place would earn.</summary>
public sealed partial class UILeaderboardCellItem : ListCell<LeaderboardItemData>
{
    /// <summary>The row shown; none while the cell is spare.</summary>
    public LeaderboardItemData? ItemData { get; private set; }

    public override void UpdateContent(LeaderboardItemData item)
    {
        // An update for the same player keeps the picture and the mark, so neither flickers.
        if (item.PlayFabId != ItemData?.PlayFabId)
            BreakData(destroyTexture: false);

        SetData(item);
    }

    public override void SetVisible(bool visible)
    {
        if (!visible)
            BreakData(destroyTexture: false);

        base.SetVisible(visible);
    }

    protected override void OnDestroyed() => BreakData(destroyTexture: true);

    private void SetData(LeaderboardItemData item)
    {
        // Must come before the mark below, whose setter raises an event at once; the pinned panel
        // then reads the place from ItemData.
        ItemData = item;
        if (item.PlayFabId == _context?.MainPlayFabId)
            _context.MainCellItem = this;

        _nameText.Text = item.UserName;
        _scoreText.SetNumber(item.Score);
        _avatar.Show(item.PlayFabId, item.AvatarUrl);
        SetPositions(item.Position);
        _rewardsItems.SetRewards(PlayFabController.Instance.GetLeaderboardReward(item.Position, item.Score));
    }

    private void SetPositions(int place)
    {
        var chosen = Array.Find(_positionItems, badge => badge.CheckPosition(place));
        chosen?.SetPosition(place);
        foreach (var badge in _positionItems)
            badge.Active = badge == chosen;
    }

    private void BreakData(bool destroyTexture)
    {
        _avatar.Release(destroyTexture);
        // Another cell may hold the mark by now, and must keep it.
        if (_context?.MainCellItem == this)
            _context.MainCellItem = null;

        ItemData = null;
    }
}
