using Brevane.AppEvents;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Tests;

public sealed class CascadeTests
{
    private const string DeadBoard = """
        4 8 4 8 4
        8 4 8 4 8
        4 8 4 8 4
        8 4 8 4 8
        4 8 4 8 4
        8 4 8 4 8
        4 8 4 8 16
        """;

    [Theory]
    // Diagonal neighbours never join.
    [InlineData("2 8", "2", 1, "2 8 / . 2", "", 0.2)]
    // A vertical pair merges upward, a horizontal one into the dropped block.
    [InlineData("8 / 2", "2", 0, "8 / 4", "4", 0.5)]
    [InlineData("2", "2", 1, ". 4", "4", 0.5)]
    // A larger group stays at the dropped block, a step higher for each block, and the gap above it closes.
    [InlineData("4 2 / 2", "2", 1, "4 8", "8", 0.7)]
    [InlineData("4 2 4 / 2 . 2", "2", 1, "4 16 4", "16", 0.7)]
    // The survivor is tried before the rest of the board, so the chain stays in its column.
    [InlineData("8 4 / . 2", "2", 1, ". 16", "4 8 16", 1.1)]
    // Four blocks below one gap take two passes.
    [InlineData("2 / 8 / 16 / 32 / 64", "2", 1, "8 4 / 16 / 32 / 64", "4", 0.9)]
    // A block that rose into a gap survives over the equal one that the scan would meet first.
    [InlineData("8 2 / . 8", "2", 2, ". 16 4", "4 16", 1.0)]
    // The scan runs from the left, so of two blocks that met further down the left one survives.
    [InlineData("32 2 / 8 16 / . 8", "2", 2, "32 16 4 / 16", "4 16", 1.0)]
    // A full column takes only a block that equals its lowest, which earns nothing by itself.
    [InlineData("4 / 8 / 4 / 8 / 4 / 8 / 2", "2", 0, "4 / 8 / 4 / 8 / 4 / 8 / 4", "", 0)]
    [InlineData("4 / 8 / 4 / 8 / 16 / 4 / 2", "2", 0, "4 / 8 / 4 / 8 / 16 / 8", "8", 0.3)]
    [InlineData("4 / 8 / 4 / 8 / 4 / 8 / 4", "2", 0, "4 / 8 / 4 / 8 / 4 / 8 / 4", "", 0)]
    public void A_drop_cascades_in_order_and_on_time(
        string before, string next, int column, string after, string merges, double seconds)
    {
        using var table = new RulesTable(before, next);

        var took = table.Drop(column);

        Assert.Equal(after, table.Picture);
        Assert.Equal(merges, string.Join(' ', table.Merges));
        Assert.Equal(table.Merges.Sum(BoardPicture.Exponent), table.Data.Score);
        Assert.Equal(seconds, took, tolerance: 0.001);
    }

    [Fact]
    public void The_survivor_learns_the_sides_its_group_came_from()
    {
        using var table = new RulesTable("4 2 / 2");
        var heard = new List<(int, EMoveDirection)>();
        table.Field.FieldCells[1, 1].onMerge += (pow, sides) => heard.Add((pow, sides));

        table.Drop(1);

        Assert.Equal([(3, EMoveDirection.TOP | EMoveDirection.LEFT)], heard);
    }

    [Theory]
    [InlineData("128", 7, 1, 0)]
    [InlineData("256", 8, 1, 50)]
    [InlineData("256", 9, 1, 0)]
    [InlineData("256", 8, 9, 0)]
    [InlineData("512", 9, 9, 53)]
    public void Only_a_new_highest_block_from_512_on_pays(string block, int highest, int start, int coins)
    {
        using var table = new RulesTable(
            block, next: block, save => (save.MaxNumPowMerged, save.InitialNumber) = (highest, start));
        Action? triple = null;
        table.Field.onNewMaxMerged += (_, reward) => triple = reward;

        table.Drop(0);
        Assert.Equal(coins, table.Game.Coins);
        Assert.Equal(coins > 0, table.Game.Events.Exists(entry => entry.Action == EAppEvent.GAME_NEW_MAX_MERGE));

        triple?.Invoke();
        Assert.Equal(3 * coins, table.Game.Coins);
    }

    [Fact]
    public void Reaching_the_trigger_raises_the_smallest_blocks_within_the_same_move()
    {
        using var table = new RulesTable("8192 . . 2 4", next: "8192");

        table.Drop(0);

        Assert.Equal("16K . . 8", table.Picture);
        Assert.Equal([2, 3, 4, 5, 6, 7], table.Generator.NumbersPool);
        Assert.False(table.Data.CanRevertMove.Value);
        Assert.Equal(1, table.MoveEnds);
    }

    [Fact]
    public void No_block_grows_past_the_largest()
    {
        using var table = new RulesTable("634Oi . 634Oi");
        table.Generator.DevNumber = 99;

        table.Drop(1);

        Assert.Equal(". Inf", table.Picture);
        Assert.True(GameDataController.Validate(new GameDataSaveModel(table.Field, GameDataController.Instance)));
    }

    [Theory]
    [InlineData("2", false)]
    [InlineData("16", true)]
    public void A_full_board_has_a_move_only_when_a_lowest_block_equals_the_next(string next, bool hasMove)
    {
        using var table = new RulesTable(DeadBoard, next);

        Assert.Equal(hasMove, table.Field.HavePossibleMoves());
    }

    [Fact]
    public void The_revive_clears_fifteen_blocks_and_settles_the_rest()
    {
        using var table = new RulesTable(DeadBoard);

        table.Field.DestroyCellsOnRevive1();
        Assert.Equal(20, table.Field.FieldCells.GetActiveCells().Count);

        table.Finish();
        Assert.False(table.Field.CheckGaps());
        Assert.Equal(1, table.MoveEnds);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    public void A_new_game_hears_nothing_of_the_move_that_was_running(double seconds)
    {
        using var table = new RulesTable("8 2 / . 8");
        table.Shoot(2);
        table.Game.Advance(seconds);
        table.Merges.Clear();

        UIGameController.Required.RestartGame();
        var next = table.Generator.CurrentNewPow;
        table.Game.Advance(2);

        Assert.Equal(("", next, 0), (table.Picture, table.Generator.CurrentNewPow, table.MoveEnds));
        Assert.Empty(table.Merges);
        Assert.False(table.Field.IsMoving);
    }
}
