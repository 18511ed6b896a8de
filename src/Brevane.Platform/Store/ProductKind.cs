namespace Brevane.Platform;

/// <summary>What the store does with a product once it is paid for.</summary>
public enum ProductKind
{
    /// <summary>Delivered once and forgotten.</summary>
    Consumable,

    /// <summary>Owned for good, and never sold twice.</summary>
    Permanent,

    /// <summary>Owned, and renewed by buying it again.</summary>
    Subscription,
}
