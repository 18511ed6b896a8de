namespace Brevane.Platform;

/// <summary>Sells the game's products. Every answer comes in a later frame, on the main thread.</summary>
public interface IStore
{
    event Action? onInitialized;

    event Action? onInitializeFailed;

    /// <summary>
    /// Raised with the id of every product that is delivered, whether or not this run asked for it. A purchase counts
    /// as taken once the listeners have returned; until then the store delivers it again at each start.
    /// </summary>
    event Action<string>? onPurchaseCompleted;

    /// <summary>Raised with the id of a product whose payment waits for approval. It may come at any time.</summary>
    event Action<string>? onPurchaseDeferred;

    /// <summary>Raised with the product's id and one of the texts of <see cref="PurchaseFailure"/>.</summary>
    event Action<string, string>? onPurchaseFailed;

    event Action? onRestoreCompleted;

    event Action? onRestoreFailed;

    bool IsInitialized { get; }

    /// <summary>Starts the store, which then delivers what the player owns or has paid for.</summary>
    void Initialize(IEnumerable<ProductDefinition> products);

    void Purchase(string productId);

    /// <summary>Delivers again every product that the player owns.</summary>
    void Restore();

    /// <summary>None for an id that <see cref="Initialize"/> wasn't given.</summary>
    ProductDefinition? FindDefinition(string productId);

    /// <summary>None until the store has started.</summary>
    StoreProduct? FindProduct(string productId);

    /// <summary>None until the store has started.</summary>
    ProductMetadata? FindMetadata(string productId);
}
