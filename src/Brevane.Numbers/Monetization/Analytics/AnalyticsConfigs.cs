namespace Brevane.Analytics;

/// <summary>Which services hear events and payments, and what they need to start.</summary>
public sealed class AnalyticsConfigs : BoundAssetSingleton<AnalyticsConfigs>
{
    public EAnalyticsFlags EventFlags { get; init; } = EAnalyticsFlags.ALL;

    public EAnalyticsFlags PurchaseFlags { get; init; } = EAnalyticsFlags.ALL;

    public KeysModel Keys { get; init; } = new();

    /// <summary>The settings of single services.</summary>
    public sealed class KeysModel
    {
        /// <summary>The template of a scene object that the metrics service needs; empty when it needs none.</summary>
        public string YandexMetricaPrefabName { get; init; } = "";

        /// <summary>The attribution service's developer key.</summary>
        public string Appsflyer { get; init; } = "";
    }
}
