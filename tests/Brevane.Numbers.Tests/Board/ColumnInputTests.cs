/*
 * Drives the board through a simulated pointer and checks which gestures drop a block, which only
 * preview it, and how long a move takes. A test continues a game from a text picture, with rows
 * split by slashes and a dot for an empty cell, then taps, drags or holds. Game time passes only
 * as the test advances it, so delays and animations can be checked at exact moments.
 */
using Brevane.Numbers.Screens.Game;
using static Brevane.Testing.HeadlessGame;

namespace Brevane.Numbers.Tests;

public sealed class ColumnInputTests
{
    private const string FullFirstColumn = "128 / 64 / 32 / 16 / 8 / 64 / 4";

    [Fact]
    public void A_block_drops_by_a_tap_on_a_column_by_a_tap_on_itself_and_by_a_drag()
    {
        using var game = Continue("512");
        // The first preset becomes the waiting block at once: 4 and 8 go to column 0, 16 drops
        // from the tap on the holder, 32 is dragged to column 4, and 64 is left waiting.
        game.Field.NewCellGeneratorController.SetFirstCells([2, 3, 4, 5, 6]);
        var holder = game.Find<UIResultCellDragable>();
        var home = holder.WorldPosition;

        game.Drop(0);
        game.Drop(0);
        game.Tap(holder);
        game.WaitForMoveEnd();
        game.Drag(home, CellPoint(5, 4));
        game.WaitForMoveEnd();

        Assert.Equal("512 . 16 . 32 / 4 / 8", game.Board);
        Assert.Equal((home, "64"), (holder.WorldPosition, game.NextBlock));
    }

    [Fact]
    public void Holding_previews_sliding_follows_and_leaving_the_board_drops_nothing()
    {
        using var game = Continue(FullFirstColumn);
        var ghost = game.Find<UIFieldScrollCell>("Ghost");

        game.Press(CellPoint(3, 1));
        // The preview needs a hold of between 0.25 and 0.35 seconds, so it is still hidden here
        // and shown after the next step.
        game.Advance(0.25);
        Assert.False(ghost.IsShown);
        game.Advance(0.1);
        Assert.Equal(0, Vector2.Distance(CellPoint(0, 1), ghost.WorldPosition), precision: 1);

        game.MoveTo(CellPoint(3, 3));
        Assert.Equal(0, Vector2.Distance(CellPoint(0, 3), ghost.WorldPosition), precision: 1);

        // Column 0 holds seven blocks and ends in 4, which the waiting 2 can't join, so there is
        // no landing cell to preview.
        game.MoveTo(CellPoint(3, 0));
        Assert.True(ghost.IsShown, "A full column leaves the preview where it was.");

        game.MoveTo(new Vector2(540, 2000));
        game.Release();
        game.Advance(1);
        Assert.Equal((false, FullFirstColumn), (ghost.IsShown, game.Board));

        game.Drag(CellPoint(3, 1), CellPoint(3, 3));
        game.WaitForMoveEnd();
        Assert.StartsWith("128 . . 2 /", game.Board);
    }

    [Theory]
    [InlineData("4", "128 / 64 / 32 / 16 / 8 / 64 / 8")]
    [InlineData("2", FullFirstColumn)]
    public void A_full_column_takes_only_a_block_that_equals_its_last(string next, string after)
    {
        using var game = Continue(FullFirstColumn, next);

        game.Drop(0);

        Assert.Equal(after, game.Board);
    }

    [Fact]
    public void A_waiting_booster_takes_only_a_quick_tap_and_lets_no_block_drop()
    {
        using var game = Continue("4 16", setup: new() { Coins = Prices.Double, Remote = Prices.Remote });
        game.TapBooster<UIX2BoosterButton>();

        // A press of 0.3 seconds on a block is too long to count as the booster's tap. The empty
        // cell, the next block and the drag must not use up the booster either.
        game.Press(CellPoint(0, 0));
        game.Advance(0.3);
        game.Release();
        game.TapAt(CellPoint(3, 3));
        game.Tap("NextBlock");
        game.Drag(game.Find<UIResultCellDragable>().WorldCenter, CellPoint(3, 4));
        game.Advance(1);
        Assert.Equal("4 16", game.Board);

        game.TapCell(0, 0);
        Assert.Equal("8 16", game.Board);
    }

    [Fact]
    public void A_cascade_takes_its_time_lets_no_tap_through_and_leaves_the_views_on_their_cells()
    {
        using var game = Continue("4 2 / 2");

        game.Tap("Column1");
        // The tap helper throws when a tap can't get through, which shows that input is blocked
        // from the first frame of the move.
        Assert.Throws<InvalidOperationException>(() => game.Tap("Column4"));
        Assert.Throws<InvalidOperationException>(() => game.Tap("NextBlock"));

        // The flight, the merge, and one closing of gaps.
        Assert.Equal(0.2 + 0.3 + 0.2, game.Until(() => !game.Field.IsMoving), precision: 2);
        game.Advance(0.5);
        Assert.Equal("4 8", game.Board);
        Assert.Equal(["3"], game.Texts("UIGameScorePanel"));
    }

    [Fact]
    public void A_merge_hides_its_number_changes_it_and_swells_on_time()
    {
        using var game = Continue("8192 2 / . 4", next: "8192");
        var block = UIFieldController.Required.FindUICellByData(game.Field.FieldCells[0, 0])!;
        game.Tap("Column0");
        // After the flight of 0.2 seconds the merge starts, and the piece points down because the
        // partner came from below.
        game.Advance(0.2);
        var piece = Assert.Single(block.Children.OfType<DirectionSprite>(), piece => piece.Active);
        Assert.Equal(EMoveDirection.BOTTOM, piece.Direction);

        game.Advance(0.1);
        // The text has already changed, but it stays hidden until the swelling is over, hence the
        // empty list of visible texts.
        Assert.Equal("16K", block.Text);
        Assert.Empty(game.Texts($"Blocks/{block.Name}"));

        game.Advance(0.12);
        Assert.InRange(block.Scale, 1.1, 1.14);
        game.WaitForMoveEnd();
        Assert.Equal(1, block.Scale);
        Assert.Equal(["16K"], game.Texts($"Blocks/{block.Name}"));
    }
}
