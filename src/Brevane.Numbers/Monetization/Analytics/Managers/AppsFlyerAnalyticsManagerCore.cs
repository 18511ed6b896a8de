/*
 * Starts the attribution service, tells it of payments and learns from it which campaign brought
 * the player. Payments arrive through the base class and leave as "af_purchase" events, while
 * ordinary events are dropped. Campaign data flows the other way, from OnConversionDataSuccess to
 * AnalyticsController.
 */
using System.Globalization;
using Brevane.Extensions;
using Brevane.Numbers;
using Brevane.Platform;
using Newtonsoft.Json.Linq;

namespace Brevane.Analytics;

/// <summary>Reports payments, and no events, to the attribution service.</summary>
public sealed class AppsFlyerAnalyticsManagerCore : BaseAnalyticsManagerCoreBase<AppsFlyerAnalyticsManagerCore>
{
    public override EAnalyticsFlags Flag => EAnalyticsFlags.AppsFlyer;

    public override bool IsInitialized => true;

    protected override IAnalyticsService Service => PlatformServices.Current.Analytics.Attribution;

    /// <summary>
    /// Initialize must have run before, since Keys holds only an empty model until then.
    /// </summary>
    public void Init() => CallService(() => Service.Start(Keys.Appsflyer, NumbersGame.Identifier));

    /// <summary>Takes the service's account, in JSON, of where the installation came from.</summary>
    public void OnConversionDataSuccess(string conversionData)
    {
        var data = JsonExtensions.SafeDeserializeObject<JObject>(conversionData);
        // A missing, empty or non-text campaign is ignored. Lower case makes "Summer" and "summer"
        // one campaign, so a change of case is not taken for news.
        if (data?["campaign"] is JValue { Value: string { Length: > 0 } campaign })
            AnalyticsController.TrackCampaign(campaign.ToLowerInvariant());
    }

    protected override void SendEvent(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        // Only revenue counts toward a campaign.
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 4.99 is sent as "4.99", not "4,99", on any
    /// device.
    /// </summary>
    protected override void SendPayment(string productId, float price, string currency) =>
        Service.LogEvent("af_purchase", new OrderedDictionary<string, object>
        {
            ["af_currency"] = currency,
            ["af_revenue"] = price.ToString(CultureInfo.InvariantCulture),
            ["af_quantity"] = "1",
            ["af_content_type"] = productId,
        });
}
