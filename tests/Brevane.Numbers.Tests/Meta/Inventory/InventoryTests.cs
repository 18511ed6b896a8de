/*
 * Starts a headless game on chosen stored JSON, changes counts through the singleton inventory
 * controller and checks what is announced, kept and written to the device's preferences. A game
 * has to be started before the controller is used. The quitting test starts two games in turn on
 * one device, so what the first leaves in its preferences is what the second reads.
 */
using Brevane.Words.Inventory;
using static Brevane.Words.Inventory.EInventoryItem;

namespace Brevane.Numbers.Tests;

public sealed class InventoryTests
{
    private const string Key = "_player_data_inventory";

    private static InventoryController Inventory => InventoryController.Instance;

    [Fact]
    public void Changes_are_announced_and_written_through_and_never_go_below_nothing()
    {
        using var game = HeadlessGame.Start(new() { Stored = { [Key] = """{"items":{"151":{"count":1}}}""" } });
        var heard = new List<(EInventoryItem, int)>();
        Inventory.onChangeInventoryItemCount += (item, count) => heard.Add((item, count));

        // Swaps go 0 to 2, stay at 2 because taking 3 is refused whole, then reach 0. The refused
        // calls still announce the unchanged count.
        Inventory.Increment(BOOSTER_SWAP, 2);
        Inventory.Decrement(BOOSTER_SWAP, 3);
        Inventory.Decrement(BOOSTER_SWAP, 2);
        Inventory.Decrement(BOOSTER_X2);

        Assert.Equal([(BOOSTER_SWAP, 2), (BOOSTER_SWAP, 2), (BOOSTER_SWAP, 0), (BOOSTER_X2, 0)], heard);
        // The stored id 151 is written back by name. The second literal starts with a space
        // because a quote there would lengthen its opening delimiter, and TrimStart drops it.
        Assert.Equal(
            """{"items":{"LUCKY_WHEEL_SPIN":{"count":1,"default_count":0,"coins_price":25},"""
            + """ "BOOSTER_SWAP":{"count":0,"default_count":0,"coins_price":25}}}""".TrimStart(),
            game.Device.Preferences.Get(Key));
    }

    [Theory]
    [InlineData("""{"items":{"booster_hammer":{"count":3},"SPANNER":{"count":1}}}""", 3)]
    [InlineData("""{"items":{"253":{"count":3},"BOOSTER_X2":null}}""", 3)]
    [InlineData("""{"items":{"BOOSTER_X2":{"count":"many"},"BOOSTER_HAMMER":{"count":3}}}""", 3)]
    [InlineData("""{"items":{"BOOSTER_HAMMER":null}}""", 0)]
    [InlineData("""{"items":null}""", 0)]
    [InlineData("not JSON", 0)]
    public void What_can_be_read_of_a_stored_inventory_is_kept(string stored, int hammers)
    {
        using var game = HeadlessGame.Start(new() { Stored = { [Key] = stored } });

        Inventory.Increment(BOOSTER_HAMMER);
        // A second Init must neither lose nor repeat the increment: 3 stored hammers give 4,
        // unreadable data gives 1.
        Inventory.Init();

        Assert.Equal(hammers + 1, game.Owned(BOOSTER_HAMMER));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Quitting_saves_an_unsaved_change_unless_data_is_being_cleared(bool isClearing, int expected)
    {
        using var device = new TestDevice();
        using (HeadlessGame.Start(new() { Device = device }))
        {
            Inventory.Increment(BOOSTER_X2, autoSave: false);
            if (isClearing)
                ApplicationController.Instance.ClearData(reload: false);
        }

        using var second = HeadlessGame.Start(new() { Device = device });
        Assert.Equal(expected, second.Owned(BOOSTER_X2));
    }
}
