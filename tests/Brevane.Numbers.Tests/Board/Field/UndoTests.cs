/*
 * Compares the two undo boosters on a rules table, without the pointer. One takes back the last
 * move in a single use; the other steps through stored states, the newest of which is the board as
 * it stands. Both must also bring back the right waiting block, even when the pool has moved on.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Tests;

public sealed class UndoTests
{
    [Fact]
    public void Reverting_a_move_brings_back_the_board_and_both_numbers_but_keeps_the_score()
    {
        using var table = new RulesTable("4 2 / 2");
        var booster = new FieldRevertMoveBooster(EInventoryItem.BOOSTER_REVERT);
        table.Generator.SetFirstCells([1, 5]);
        Assert.False(Use(table, booster));
        table.Drop(1);

        Assert.True(Use(table, booster));

        Assert.Equal(("4 2 / 2", 1), (table.Picture, table.Generator.CurrentNewPow));
        // The score keeps the 3 points for making the 8, so an undo does not take back what a
        // merge earned.
        Assert.Equal((3, 2), (table.Data.Score, table.Data.BlocksAdded));
        Assert.False(Use(table, booster));

        table.Drop(4);
        // The undone move had already drawn 5, so that number is owed and comes next instead of a
        // new random one.
        Assert.Equal(5, table.Generator.CurrentNewPow);
        Assert.True(Use(table, booster));
        Assert.Equal("4 2 / 2", table.Picture);
    }

    [Fact]
    public void The_plain_revert_reaches_the_earlier_board_on_its_second_use()
    {
        using var table = new RulesTable("8");
        var booster = new FieldRevertBooster(EInventoryItem.BOOSTER_REVERT);
        table.Generator.SetFirstCells([1, 5]);
        table.Drop(1);
        table.Drop(2);

        Assert.True(Use(table, booster));
        // The first use leaves the board alone and only puts 32 back as the waiting block. The
        // second removes the 32.
        Assert.Equal(("8 2 32", 5), (table.Picture, table.Generator.CurrentNewPow));

        Assert.True(Use(table, booster));
        Assert.Equal("8 2", table.Picture);

        Assert.Null(Use(table, booster));
        Assert.False(table.Field.IsMoving);
    }

    [Theory]
    [InlineData(false, "8192 . . 4")]
    [InlineData(true, "16K . . 4")]
    public void An_undo_offers_the_dropped_block_even_after_the_pool_outgrew_the_next_one(bool plain, string board)
    {
        using var table = new RulesTable("8192 . . 4");
        // Two 8192 blocks make 16K, exponent 14, which moves the pool to 2 to 7 and so rules out
        // the waiting 1.
        table.Generator.SetFirstCells([13, 1]);
        table.Drop(0);
        Assert.DoesNotContain(1, table.Generator.NumbersPool);

        BaseFieldBooster booster = plain
            ? new FieldRevertBooster(EInventoryItem.BOOSTER_REVERT)
            : new FieldRevertMoveBooster(EInventoryItem.BOOSTER_REVERT);
        Assert.True(Use(table, booster));
        table.Finish();

        Assert.Equal((board, "8192"), (table.Game.Board, table.Game.NextBlock));
    }

    private static bool? Use(RulesTable table, BaseFieldBooster booster)
    {
        // Stays null when the booster returns without calling back, which the tests tell apart
        // from a refusal, false.
        bool? result = null;
        booster.SetFieldController(table.Field);
        booster.Invoke(used => result = used);
        return result;
    }
}
