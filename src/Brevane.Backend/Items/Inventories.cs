/*
 * Lists an account's items and spends their uses. Both requests read through ItemsOf, which hides
 * items with no uses left.
 */
namespace Brevane.Backend;

/// <summary>The items that accounts hold. No request grants one: the operator adds them to the database.</summary>
internal sealed class Inventories(Database database)
{
    public List<Item> Get(Caller caller, GetInventoryRequest request) => ItemsOf(caller);

    public Item Consume(Caller caller, ConsumeItemRequest request)
    {
        // The search covers the caller's own items, so another account's item or a used-up one
        // counts as not found.
        var item = ItemsOf(caller).Find(item => item.ItemId == request.ItemId)
            ?? throw new BackendException(BackendError.NotFound, "The account has no such item.");
        Require.That(
            request.ConsumeCount > 0 && request.ConsumeCount <= item.RemainingUses,
            $"Spend 1 to {item.RemainingUses} uses.");

        // An item spent to zero keeps its row but is no longer listed. Spending 2 of 5 uses
        // returns 3.
        database.Execute("UPDATE items SET uses = uses - $2 WHERE id = $1", item.ItemId, request.ConsumeCount);
        return item with { RemainingUses = item.RemainingUses - request.ConsumeCount };
    }

    private List<Item> ItemsOf(Caller caller) => database.Rows(
        "SELECT id, name, uses FROM items WHERE account = $1 AND uses > 0",
        row => new Item(row.GetInt64(0), row.GetString(1), row.GetInt32(2)),
        caller.Account);
}
