/*
 * Checks how a game is stored in the preferences, loaded back onto a board and priced for
 * boosters. Most tests build a RulesTable from a picture, in which a slash parts the rows and a
 * dot is an empty cell, then go through GameDataController to load or save. Saves hold blocks as
 * powers of two while pictures show their values, so 4 in a save is 16 on the board. Two helpers
 * at the end write a raw save and load it, or read the stored one back as a model.
 */
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Tests;

public sealed class GameSaveTests
{
    /// <summary>
    /// Key order and number format matter, since the text is compared whole after a round trip. The
    /// cells have powers 15, 4 and 5, that is 32768 (shown as 33K), 16 and 32.
    /// </summary>
    private const string Save =
        """{"gm":"CLASSIC","fm":"RANDOM","h":7,"w":5,"cNum":3,"trNum":16,"cs":[""" +
        """{"r":0,"c":1,"n":15,"a":true},{"r":0,"c":4,"n":4,"a":true},{"r":1,"c":1,"n":5,"a":true}]""" +
        ""","score":900,"time":61.5,"matches":1,"rev":2,"mnpm":15,"mnpmfd":14,"ws":3,"ba":70,"sspend":220""" +
        ""","loose":false,"initialNum":9,"psn":6""" +
        ""","boosters":{"revert_used":1,"hammer_used":2,"x2_used":3,"swap_used":4}}""";

    [Fact]
    public void A_save_is_loaded_and_written_back_letter_for_letter()
    {
        using var table = new RulesTable("");

        Assert.True(Load(table, Save));
        Assert.Equal(". 33K . . 16 / . 32", table.Picture);
        Assert.Equal(3, table.Data.GetBoosterUse(EInventoryItem.BOOSTER_X2));

        // The stored text is cleared first, so what is read back can only come from SaveData.
        GameDataController.ClearData(EGameMode.CLASSIC);
        GameDataController.SaveData(table.Field, GameDataController.Instance);
        Assert.Equal(Save, Preferences.GetString("_game_save_dataCLASSIC", ""));
    }

    /// <summary>
    /// Each case swaps one sound piece for a broken one. The board has 7 rows and 5 columns counted
    /// from 0, so row 7 and column 5 lie just outside it, while turning row 1 into 0 puts two
    /// blocks in one cell.
    /// </summary>
    [Theory]
    [InlineData("{\"gm\"", "{{")]
    [InlineData("\"RANDOM\"", "\"REPEAT_1\"")]
    [InlineData("\"h\":7", "\"h\":6")]
    [InlineData("\"cs\"", "\"other\"")]
    [InlineData("\"cs\":[", "\"cs\":[null,")]
    [InlineData("\"loose\":false", "\"loose\":true")]
    [InlineData("\"c\":4", "\"c\":5")]
    [InlineData("\"r\":1", "\"r\":7")]
    [InlineData("\"r\":1", "\"r\":0")]
    [InlineData("\"n\":4", "\"n\":0")]
    [InlineData("\"n\":4", "\"n\":101")]
    [InlineData("\"cNum\":3", "\"cNum\":0")]
    [InlineData("\"cNum\":3", "\"cNum\":101")]
    [InlineData("\"trNum\":16", "\"trNum\":102")]
    public void A_save_that_cannot_go_on_is_deleted_and_leaves_the_board_empty(string sound, string broken)
    {
        // Replace returns the text unchanged if the sound piece is not in it. The save would then
        // load and the case fail, so a change to the Save text cannot quietly empty these cases.
        using var table = new RulesTable("");

        Assert.False(Load(table, Save.Replace(sound, broken)));

        Assert.Equal("", table.Picture);
        Assert.False(GameDataController.HasSaves(EGameMode.CLASSIC));
    }

    [Fact]
    public void A_save_without_booster_uses_counts_none()
    {
        using var table = new RulesTable("");

        // The real counts move under an unknown key and "boosters" becomes null, so the text stays
        // valid JSON.
        Assert.True(Load(table, Save.Replace("\"boosters\":", "\"boosters\":null,\"other\":")));

        Assert.Equal(0, table.Data.GetBoosterUse(EInventoryItem.BOOSTER_X2));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    [InlineData(0.9)]
    public void Saving_in_the_middle_of_a_move_stores_its_outcome(double seconds)
    {
        using var table = new RulesTable("256 2 / . 256");
        // Powers 1, 5 and 6 are the blocks 2, 32 and 64. The shot 2 joins the 2 beside it into a
        // 4, the lower 256 moves up into the gap, and the two 256 make 512, power 9. The save must
        // hold this outcome, with power 5 next, at whichever moment of the move it is taken.
        table.Generator.SetFirstCells([1, 5, 6]);
        table.Shoot(2);
        table.Game.Advance(seconds);

        GameDataController.SaveData(table.Field, GameDataController.Instance);

        var save = Stored();
        Assert.Equal((". 512 4", 11, 9, 5), (save.ToPicture(), save.Score, save.MaxNumPowMerged, save.CurrentNumber));
        Assert.Equal(0, table.MoveEnds);

        // Saving must not have cut the running move short: it plays to its end and reaches the
        // same score and next block, ending once.
        table.Game.Advance(2);
        Assert.Equal((11, 5, 1), (table.Data.Score, table.Generator.CurrentNewPow, table.MoveEnds));
    }

    [Fact]
    public void A_game_saved_during_its_losing_move_is_saved_as_lost()
    {
        // Six full rows alternate 4 and 8, and the seventh has one free cell in column 4. The shot
        // 2 fills it and has no equal neighbour to merge with. The save is taken before the move
        // has played out.
        using var table = new RulesTable(string.Concat(Enumerable.Repeat("4 8 4 8 4 / 8 4 8 4 8 / ", 3)) + "4 8 4 8");
        table.Generator.SetFirstCells([1, 5]);
        table.Shoot(4);

        GameDataController.SaveData(table.Field, GameDataController.Instance);

        Assert.True(Stored().Loose);
    }

    [Fact]
    public void A_stored_board_with_gaps_or_groups_is_settled_as_it_loads()
    {
        // The pair of 2 becomes a 4 in column 3. The 4 of the second row moves up into the gap in
        // column 0 and merges there with its neighbour into 8.
        using var table = new RulesTable(". 4 . 2 2 / 4");

        Assert.Equal("8 . . 4", table.Picture);
        table.Finish();
        Assert.Equal(1, table.MoveEnds);
    }

    [Theory]
    [InlineData(8, EInventoryItem.BOOSTER_HAMMER, 100)]
    [InlineData(15, EInventoryItem.BOOSTER_HAMMER, 220)]
    [InlineData(10, EInventoryItem.BOOSTER_SWAP, 140)]
    [InlineData(10, EInventoryItem.BOOSTER_X2, 160)]
    [InlineData(200, EInventoryItem.BOOSTER_REVERT, 1060)]
    [InlineData(11, EInventoryItem.BOOSTER_HINT, 220)]
    public void Boosters_grow_dearer_with_the_highest_block(int highest, EInventoryItem item, int price)
    {
        // The highest block is a power set straight in the save, so the single 2 on the board does
        // not decide the price. A hammer goes from 100 at power 8 to 220 at power 15.
        using var table = new RulesTable(
            "2", change: save => save.MaxNumPowMerged = highest, setup: new() { Remote = Prices.Remote });

        Assert.Equal(price, GameDataController.Instance.GetPriceForBooster(item));
    }

    /// <summary>
    /// IsType fails on null, so a missing save ends the test here and not in a later comparison.
    /// </summary>
    private static GameDataSaveModel Stored() =>
        Assert.IsType<GameDataSaveModel>(GameDataController.LoadData(EGameMode.CLASSIC));

    private static bool Load(RulesTable table, string text)
    {
        Preferences.SetString(BoardPicture.SaveKey, text);
        return GameDataController.LoadData(table.Field, GameDataController.Instance);
    }
}
