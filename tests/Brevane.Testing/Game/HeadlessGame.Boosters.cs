using Brevane.Numbers.Screens.Game;

namespace Brevane.Testing;

// The booster bar.
public sealed partial class HeadlessGame
{
    /// <summary>Taps a button of the bar, and taps again to get past its first-use bubble.</summary>
    public void TapBooster<T>() where T : UIBaseGameButton => Do(() =>
    {
        var button = Find<T>($"{nameof(UIBottomBarController)}/{typeof(T).Name}");
        Tap(button);
        if (button.BubbleHint is { IsShowing: true })
            Tap(button);
    });

    public void TapCell(int row, int column) => TapAt(CellPoint(row, column));
}
