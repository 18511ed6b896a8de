using System.Globalization;
using System.Text.RegularExpressions;
using Brevane.Platform;

namespace Brevane.IAP;

/// <summary>A product's price and record: the store's own once it has started, the designers' until then.</summary>
public static partial class IAPProductExtensions
{
    [GeneratedRegex(@"([\s\S]*?)(\d+[\.\,]?\d*)([\s\S]*?)($)")]
    private static partial Regex PricePattern { get; }

    public static ProductMetadata? GetMetadata(this ProductDefinition product) =>
        InAppPurchasesManager.Store.FindMetadata(product.Id);

    public static StoreProduct? GetProduct(this ProductDefinition product) =>
        InAppPurchasesManager.Store.FindProduct(product.Id);

    /// <summary>Empty when the product has no id of its own in that store.</summary>
    public static string StoreSpecificId(this ProductDefinition product, string store) =>
        product.StoreIds?.GetValueOrDefault(store) ?? "";

    public static string GetPriceString(this ProductDefinition product) =>
        product.GetMetadata()?.PriceText ?? product.PriceText;

    /// <summary>0 when the price isn't known.</summary>
    public static float GetPriceNumber(this ProductDefinition product)
    {
        var price = (float)(product.GetMetadata()?.Price ?? 0);
        if (price > float.Epsilon)
            return price;

        product.TryGetPriceString(out var number, out _, out _);
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out price) ? price : 0;
    }

    public static bool TryGetPriceString(
        this ProductDefinition product, out string number, out string prefix, out string postfix) =>
        TryGetPriceString(product.GetPriceString(), out number, out prefix, out postfix);

    /// <summary>Splits a price text around its number. All three parts are empty when it has none.</summary>
    public static bool TryGetPriceString(string? text, out string number, out string prefix, out string postfix)
    {
        var match = PricePattern.Match(text ?? "");
        (prefix, number, postfix) = (match.Groups[1].Value, match.Groups[2].Value, match.Groups[3].Value);
        return match.Success;
    }
}
