namespace Brevane.Numbers.Screens.Game;

/// <summary>The row of booster buttons under the board, one below each column.</summary>
public sealed class UIBottomBarController : RowLayout
{
    // The player may go on playing under a bubble, so every bubble stands beside the next block, clear of it, and
    // leaves the taps on the columns to them. That of the middle button reaches under the block to it.
    private const float SideBubbleShift = 63;

    public UIBottomBarController()
    {
        Spacing = 12;
        var pitch = BoardLayout.ColumnPitch;
        Add(
            Hammer = new UIHammerBoosterButton { BubbleHint = new("BOOSTER_bubble_hammer", SideBubbleShift) },
            new UISwapBoosterButton { BubbleHint = new("BOOSTER_bubble_swap", SideBubbleShift - pitch) },
            new UIX2BoosterButton
            {
                BubbleHint = new(
                    "BOOSTER_bubble_x2",
                    UIBottomBubbleHint.ShiftToReach(-BoardLayout.LaneWidth / 2 + 20),
                    isSlanted: true),
            },
            new UIRevertMoveBoosterButton { BubbleHint = new("BOOSTER_bubble_revert", pitch - SideBubbleShift) },
            new UIAdsRewardedBoosterButton());
    }

    public UIHammerBoosterButton Hammer { get; }
}
