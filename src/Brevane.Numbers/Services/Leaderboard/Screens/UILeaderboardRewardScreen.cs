using Brevane.Numbers.Screens.Game;
using Brevane.PlayFab;
using Brevane.Tools.Vibration;
using Brevane.Words.Inventory;

namespace Brevane.Screens.Leaderboard;

/// <summary>
/// Last week's board, and the reward for the player's place on it. The reward is granted once for a week, and also to
/// a player who closes the popup without claiming it.
/// </summary>
public sealed partial class UILeaderboardRewardScreen : IResourcesPopupScreen<UILeaderboardRewardScreen>
{
    private const int MaxFlyingCoins = 12;

    private (string Text, int Version)? _unclaimed;

    protected override ScreenEvents BusEvents => ScreenEvents.Popup;

    protected override bool VibratesOnClose => true;

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        var backend = PlayFabController.Instance;
        if (backend.PreviousLeaderboardUserStats is { } row
            && !LeaderboardReward.IsClaimed(row.Version)
            && backend.GetLeaderboardReward(row.Position, row.Score) is { } reward)
        {
            _unclaimed = (reward, row.Version);
            _placeText.SetParameter("PLACE", UILeaderboardPositionItem.GetPositionText(row.Position));
        }

        _prize.Active = _unclaimed is not null;
        _claimButton.Label.Term = _prize.Active ? "LEADERBOARD_REWARD_Claim" : "BUTTON_Ok";
        _leaderboard.InitializeLeaderboard();
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (_unclaimed is { } reward)
            LeaderboardReward.Claim(reward.Text, reward.Version);

        _unclaimed = null;
    }

    // Hiding is what grants the reward; the button only adds the show.
    private void OnClaimClick()
    {
        VibrationManager.Play(EVibrationMode.Light);
        if (_unclaimed is { } reward
            && LeaderboardReward.Decode(reward.Text).GetValueOrDefault(EInventoryItem.COINS) is > 0 and var coins)
        {
            var from = CamerasController.Required.GetCamera(ECameraType.UI)?.WorldToScreen(_claimButton.WorldCenter);
            UIPlayerCoinsPanel.Instance?.EmitFlyingEffect(from ?? default, Math.Min(coins, MaxFlyingCoins));
        }

        Hide();
    }
}
