namespace Brevane.Numbers.Screens.Game;

/// <summary>The row of booster buttons under the board, one below each column.</summary>
public sealed class UIBottomBarController : RowLayout
{
    private const float BubbleShift = 188;

    public UIBottomBarController()
    {
        Spacing = 12;
        Add(
            new UIHammerBoosterButton { BubbleHint = new("BOOSTER_bubble_hammer", shift: BubbleShift) },
            new UISwapBoosterButton { BubbleHint = new("BOOSTER_bubble_swap") },
            new UIX2BoosterButton { BubbleHint = new("BOOSTER_bubble_x2") },
            new UIRevertMoveBoosterButton { BubbleHint = new("BOOSTER_bubble_revert") },
            new UIAdsRewardedBoosterButton());
    }
}
