/*
 * Plays the merge and collapse effects directly on the board's view, with no move behind them.
 * Both get the same three blocks and raise one shared counter when they finish, so the checks on
 * their pooled items wait until it reaches 2.
 */
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Tests;

public sealed class BlockFlightTests
{
    [Fact]
    public void Flown_blocks_arrive_return_to_their_pool_and_leave_the_board_alone()
    {
        using var game = HeadlessGame.Continue("4 8 16");
        var view = UIFieldController.Required;
        var blocks = game.Field.FieldCells.GetActiveCells();
        var merge = view.Add(new UIMergeEffectController());
        var collapse = view.Add(new UICollapseEffectController(
            [.. Enumerable.Range(0, 5).Select(column => view.GetCellRect(3, column))], view.GetCellRect(6, 4)));
        var finished = 0;

        merge.Show(blocks, () => finished++);
        collapse.Show(blocks, () => finished++);
        // The last block given is the target, so just 4 and 8 fly, towards the 16 at row 0, column
        // 2.
        Assert.Equal(["4", "8"], game.Texts(nameof(UIMergeEffectController)));
        game.Until(() => finished == 2);

        Assert.All(merge.Children, item => AssertFreeAt(item, 0, 2));
        Assert.All(collapse.Children, item => AssertFreeAt(item, 6, 4));
        Assert.Equal("4 8 16", game.Board);

        static void AssertFreeAt(SceneObject item, int row, int column)
        {
            Assert.False(item.Active);
            Assert.Equal(0, Vector2.Distance(HeadlessGame.CellPoint(row, column), item.WorldPosition), precision: 1);
        }
    }
}
