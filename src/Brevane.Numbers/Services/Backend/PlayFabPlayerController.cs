using Brevane.Backend;

namespace Brevane.PlayFab;

/// <summary>The items that the player's account holds on the backend.</summary>
public static class PlayFabPlayerController
{
    /// <param name="callback">Is given null when the request failed.</param>
    public static void GetUserInventory(Action<List<Item>?> callback) => BackendRequests.Send(
        nameof(PlayFabPlayerController), nameof(GetUserInventory), new GetInventoryRequest(), callback);

    /// <param name="callback">Is given the uses that remain, or -1 when the request failed.</param>
    public static void ConsumeItem(long itemId, int count, Action<int> callback) => BackendRequests.Send(
        nameof(PlayFabPlayerController),
        nameof(ConsumeItem),
        new ConsumeItemRequest(itemId, count),
        item => callback(item?.RemainingUses ?? -1));
}
