namespace Brevane.Numbers.Screens.Game;

/// <summary>The row of booster buttons under the board, one below each column.</summary>
public sealed class UIBottomBarController : RowLayout
{
    // The player may go on playing under a bubble, so those of the outer buttons stand beside the next block, clear
    // of it and of the columns, each on its own side of it.
    private const float SideBubbleWidth = 406;
    private const float SideBubbleShift = 63;

    public UIBottomBarController()
    {
        Spacing = 12;
        var pitch = BoardLayout.ColumnPitch;
        Add(
            new UIHammerBoosterButton { BubbleHint = Beside("BOOSTER_bubble_hammer", SideBubbleShift) },
            new UISwapBoosterButton { BubbleHint = Beside("BOOSTER_bubble_swap", SideBubbleShift - pitch) },
            new UIX2BoosterButton { BubbleHint = new("BOOSTER_bubble_x2") },
            new UIRevertMoveBoosterButton { BubbleHint = Beside("BOOSTER_bubble_revert", pitch - SideBubbleShift) },
            new UIAdsRewardedBoosterButton());
    }

    private static UIBottomBubbleHint Beside(string term, float shift) => new(term, SideBubbleWidth, shift);
}
